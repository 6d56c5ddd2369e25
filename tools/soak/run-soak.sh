#!/usr/bin/env bash
# Soak: 100 headless games (seeds 1-100) with mixed bots, answers and goals; prints the counts of
# outcomes, endings, exceptions and error lines. Exits 1 when any game crashed, hit an exception
# or logged an error line that is not on the list of errors the game means to log.
# Usage: tools/soak/run-soak.sh [OUT_DIR]   (default: artifacts/soak)
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
out="${1:-$root/artifacts/soak}"
count="${GAMES:-100}"
jobs="${JOBS:-$(nproc)}"
mkdir -p "$out"
rm -f "$out"/*.log

dotnet build "$root/src/Tilda.Desktop" -c Release -v quiet -nologo >/dev/null
tilda="$root/src/Tilda.Desktop/bin/Release/net10.0/tilda.dll"

soak() { # seed bot answers goal
  local seed="$1" bot="$2" answers="$3" goal="$4" data
  data="$(mktemp -d)"
  set +e
  dotnet "$tilda" --headless --autoplay --seed "$seed" --data-dir "$data" --bot "$bot" --answers "$answers" --until "$goal" \
    --max-frames 400000 >"$out/game-$seed.log" 2>&1
  echo "exit=$?" >>"$out/game-$seed.log"
  [ -f "$data/crash.log" ] && cp "$data/crash.log" "$out/crash-$seed.log"
  rm -rf "$data"
}
export -f soak
export tilda out

answers=(good bad neutral random)
goals=(ending ending menu ending gameover)
for seed in $(seq 1 "$count"); do
  bot=skilled; (( seed % 4 == 0 )) && bot=passive
  goal="${goals[$((seed % 5))]}"
  [ "$bot" = passive ] && (( seed % 8 == 0 )) && goal=menu
  echo "$seed $bot ${answers[$(( (seed / 2) % 4 ))]} $goal"
done | xargs -P "$jobs" -L 1 bash -c 'soak "$@"' _

python3 "$root/tools/soak/soak_report.py" "$out"
