#!/usr/bin/env bash
# Kills headless autoplay runs with SIGKILL, at random moments and in the middle of saves, and
# checks after each kill that game.dat and persistent.dat are absent or whole, that no stray file
# is read as a save, and that the next start reads the game back.
#   tools/faults/kill-test.sh [KILLS] [SEED]        (default 60 kills, seed 1)
# One data folder (with a space and non-ASCII letters in its name) serves the whole run, so each
# killed game is resumed by the next run; a game that reaches its end starts a new one.
set -uo pipefail
cd "$(dirname "$0")/../.."
KILLS="${1:-60}"
SEED="${2:-1}"
RANDOM=$SEED

dotnet build src/Tilda.Desktop -v q -nologo >/dev/null || { echo "kill-test: the build failed" >&2; exit 1; }
TILDA=(dotnet src/Tilda.Desktop/bin/Debug/net10.0/tilda.dll)
WORK=$(mktemp -d /tmp/tilda-kill.XXXXXX)
DATA="$WORK/données de Tilda 夜"
mkdir -p "$DATA"

kills=0 inside_write=0 during_save=0 at_random=0 finished=0 bad_files=0 lost=0 not_resumed=0 crashed=0 checked_files=0
fail() { echo "kill-test: kill $kills: $*" >&2; }

# Whether a save file is absent or read whole by `tilda save show`.
check_file() {
  local file="$DATA/$1"
  [ -e "$file" ] || return 0
  checked_files=$((checked_files + 1))
  if ! "${TILDA[@]}" save show "$file" >"$WORK/show.json" 2>"$WORK/show.err"; then
    fail "$1 is not readable: $(cat "$WORK/show.err")"
    cp "$file" "$WORK/bad-$kills-$1"
    bad_files=$((bad_files + 1))
  fi
}

run=0
while [ "$kills" -lt "$KILLS" ]; do
  run=$((run + 1))
  had_persistent=0; [ -e "$DATA/persistent.dat" ] && had_persistent=1
  rm -f "$DATA/game.dat.tmp"
  touch "$WORK/saved"
  "${TILDA[@]}" --headless --data-dir "$DATA" --autoplay --bot skilled --until menu --seed $((SEED * 1000 + run)) \
    >"$WORK/run.log" 2>&1 &
  pid=$!
  if [ $((RANDOM % 2)) -eq 0 ]; then
    # In a save, or just after one: wait for the n-th write of game.dat (its temporary file
    # showing, or the file replaced), then kill at once.
    mode=save
    skip=$((RANDOM % 60))
    deadline=$((SECONDS + 20))
    while kill -0 "$pid" 2>/dev/null && [ "$SECONDS" -lt "$deadline" ]; do
      if [ -e "$DATA/game.dat.tmp" ] || [ "$DATA/game.dat" -nt "$WORK/saved" ]; then
        if [ "$skip" -eq 0 ]; then break; fi
        skip=$((skip - 1))
        touch "$WORK/saved"
        while [ -e "$DATA/game.dat.tmp" ]; do :; done
      fi
    done
  else
    mode=random
    sleep "$((RANDOM % 4)).$((RANDOM % 1000))"
  fi
  if kill -9 "$pid" 2>/dev/null; then
    wait "$pid" 2>/dev/null
    kills=$((kills + 1))
    if [ "$mode" = save ]; then during_save=$((during_save + 1)); else at_random=$((at_random + 1)); fi
    # A temporary file left behind means the kill landed inside the write itself.
    [ -e "$DATA/game.dat.tmp" ] && inside_write=$((inside_write + 1))
  else
    wait "$pid"; code=$?
    finished=$((finished + 1))
    if [ "$code" -ne 0 ] && [ "$code" -ne 3 ]; then
      crashed=$((crashed + 1)); fail "an unkilled run exited $code: $(tail -3 "$WORK/run.log")"
    fi
    continue
  fi

  check_file game.dat
  check_file persistent.dat
  if [ "$had_persistent" -eq 1 ] && [ ! -e "$DATA/persistent.dat" ]; then
    lost=$((lost + 1)); fail "persistent.dat was there before the run and is gone"
  fi
  ls "$DATA" | grep -q '\.damaged$' && { lost=$((lost + 1)); fail "a save was moved aside as damaged: $(ls "$DATA")"; }

  # The next start reads back what was left: the menu loads both files and names no damage.
  "${TILDA[@]}" --headless --data-dir "$DATA" --frames 5 >"$WORK/resume.log" 2>&1; code=$?
  if [ "$code" -ne 0 ]; then
    crashed=$((crashed + 1)); fail "the next start exited $code: $(tail -3 "$WORK/resume.log")"
  elif [ -e "$DATA/game.dat" ] && ! grep -q "Progression loaded." "$WORK/resume.log"; then
    not_resumed=$((not_resumed + 1)); fail "the next start did not load game.dat: $(grep -m3 -e error -e Failed "$WORK/resume.log")"
  elif ! grep -q -e "Persistent data loaded." -e "No persistent data found." "$WORK/resume.log"; then
    not_resumed=$((not_resumed + 1)); fail "the next start did not load persistent.dat"
  fi
done

echo "kill-test: kills=$kills (timed to a save: $during_save, of which inside the write: $inside_write; at random: $at_random) runs_that_ended_first=$finished" \
  "files_checked=$checked_files unreadable=$bad_files lost=$lost not_resumed=$not_resumed crashed=$crashed data=$WORK"
[ $((bad_files + lost + not_resumed + crashed)) -eq 0 ]
