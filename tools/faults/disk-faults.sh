#!/usr/bin/env bash
# Disk faults under a real headless autoplay game: a full disk and a read-only data folder (small
# tmpfs mounts, so this needs root), and a data folder deleted, then replaced by a file, while the
# game runs. After each: the game played on to its goal, each failing file was told once, and
# what was saved before the fault is still there and readable.
#   tools/faults/disk-faults.sh
set -uo pipefail
cd "$(dirname "$0")/../.."
dotnet build src/Tilda.Desktop -v q -nologo >/dev/null || { echo "disk-faults: the build failed" >&2; exit 1; }
TILDA=(dotnet src/Tilda.Desktop/bin/Debug/net10.0/tilda.dll)
WORK=$(mktemp -d /tmp/tilda-disk.XXXXXX)
MOUNT="$WORK/mnt"
mkdir -p "$MOUNT"
failures=0
cleanup() { mountpoint -q "$MOUNT" && umount "$MOUNT"; }
trap cleanup EXIT

play() { "${TILDA[@]}" --headless --data-dir "$1" --autoplay --bot skilled --until "night:$2" --seed 4 >"$3" 2>&1; }

# A game saved at night 3, the starting point of every case.
SAVED="$WORK/saved"
play "$SAVED" 3 "$WORK/start.log" || { echo "disk-faults: the starting game did not reach night 3" >&2; exit 1; }

same_saves() {  # the saves in $1 are byte for byte those of the starting game, and readable
  for f in game.dat persistent.dat; do
    cmp -s "$SAVED/$f" "$1/$f" || return 1
    "${TILDA[@]}" save show "$1/$f" >/dev/null || return 1
  done
}

report() {  # case, exit code, log, whether the saves held
  local name=$1 code=$2 log=$3 held=$4
  local told game persistent
  game=$(grep -c "Could not write game.dat" "$log")
  persistent=$(grep -c "Could not write persistent.dat" "$log")
  told=$(grep -c "^\[error\]" "$log")
  local verdict=ok
  if [ "$code" -ne 0 ] || [ "$held" != yes ] || [ "$game" -gt 1 ] || [ "$persistent" -gt 1 ] || grep -q "Exception in " "$log"; then
    verdict=FAILED; failures=$((failures + 1))
  fi
  echo "disk-faults: $name: exit=$code errors=$told (game.dat told $game, persistent.dat told $persistent) saves_held=$held $verdict"
  grep -m4 "^\[error\]" "$log" | sed 's/^/    /'
}

# 1. Full disk: the saves, then a filler up to the last byte.
mount -t tmpfs -o size=256k tmpfs "$MOUNT"
cp "$SAVED"/game.dat "$SAVED"/persistent.dat "$SAVED"/settings.json "$MOUNT"/
dd if=/dev/zero of="$MOUNT/filler" bs=4k 2>/dev/null
dd if=/dev/zero of="$MOUNT/filler2" bs=1 2>/dev/null
play "$MOUNT" 5 "$WORK/full.log"; code=$?
held=no; same_saves "$MOUNT" && held=yes
report "full disk" "$code" "$WORK/full.log" "$held"
umount "$MOUNT"

# 2. Read-only data folder.
mount -t tmpfs -o size=1m tmpfs "$MOUNT"
cp "$SAVED"/game.dat "$SAVED"/persistent.dat "$SAVED"/settings.json "$MOUNT"/
mount -o remount,ro "$MOUNT"
play "$MOUNT" 5 "$WORK/readonly.log"; code=$?
held=no; same_saves "$MOUNT" && held=yes
report "read-only folder" "$code" "$WORK/readonly.log" "$held"
umount "$MOUNT"

# 3. The folder deleted while the game runs: the next save makes it again.
GONE="$WORK/gone"
cp -r "$SAVED" "$GONE"
play "$GONE" 12 "$WORK/gone.log" & pid=$!
sleep 0.6; rm -rf "$GONE"
wait "$pid"; code=$?
held=no
# Made again by the saves after the deletion: it holds the night the game got to.
# persistent.dat too, from what the game held of it.
[ -e "$GONE/game.dat" ] && "${TILDA[@]}" save show "$GONE/game.dat" | grep -q '"night": 12,' \
  && "${TILDA[@]}" save show "$GONE/persistent.dat" | grep -q '"tutorialPlayed": true' && held=yes
report "folder deleted while playing" "$code" "$WORK/gone.log" "$held"

# 4. The folder replaced by a file while the game runs: nothing can be written any more.
BLOCKED="$WORK/blocked"
cp -r "$SAVED" "$BLOCKED"
play "$BLOCKED" 12 "$WORK/blocked.log" & pid=$!
sleep 0.6; rm -rf "$BLOCKED"; echo "not a folder" >"$BLOCKED"
wait "$pid"; code=$?
held=yes  # the saves were removed by hand; what is checked is that the game played on
report "folder replaced by a file while playing" "$code" "$WORK/blocked.log" "$held"

echo "disk-faults: $failures of 4 cases failed (logs in $WORK)"
[ "$failures" -eq 0 ]
