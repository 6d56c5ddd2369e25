#!/usr/bin/env bash
# Balance check: the skilled bot over seeds 1-20, the passive bot over the same seeds, and the
# good, bad and neutral answers; prints the table and draws courage through the nights per seed.
# Usage: tools/balance/run-balance.sh [OUT_DIR]   (default: artifacts/balance)
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
out="${1:-$root/artifacts/balance}"
seeds="${SEEDS:-$(seq 1 20)}"
jobs="${JOBS:-$(nproc)}"
mkdir -p "$out"
rm -f "$out"/*.log

dotnet build "$root/src/Tilda.Desktop" -c Release -v quiet -nologo >/dev/null
tilda="$root/src/Tilda.Desktop/bin/Release/net10.0/tilda.dll"

play() { # name seed args...
  local name="$1" seed="$2"; shift 2
  local data; data="$(mktemp -d)"
  set +e
  dotnet "$tilda" --headless --autoplay --seed "$seed" --data-dir "$data" "$@" >"$out/$name-$seed.log" 2>&1
  echo "exit=$?" >>"$out/$name-$seed.log"
  rm -rf "$data"
}
export -f play
export tilda out

{
  for s in $seeds; do echo "skilled $s --bot skilled"; done
  for s in $seeds; do echo "passive $s --bot passive --until gameover"; done
  for a in good bad neutral; do for s in 1 2 3; do echo "$a $s --answers $a"; done; done
} | xargs -P "$jobs" -L 1 bash -c 'play "$@"' _

python3 "$root/tools/balance/balance_report.py" "$out"
