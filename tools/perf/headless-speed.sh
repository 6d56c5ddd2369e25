#!/usr/bin/env bash
# Headless whole-game speed: the skilled bot plays whole games one after another (seeds 1-5 by
# default) and each run line's game_seconds / wall_seconds is printed, with the median and the load.
# Usage: tools/perf/headless-speed.sh [SEED...]
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
dotnet build "$root/src/Tilda.Desktop" -c Release -v quiet -nologo >/dev/null
tilda="$root/src/Tilda.Desktop/bin/Release/net10.0/tilda.dll"
seeds=("$@"); [ ${#seeds[@]} -eq 0 ] && seeds=(1 2 3 4 5)
speeds=()
for seed in "${seeds[@]}"; do
  data="$(mktemp -d)"
  line="$( (dotnet "$tilda" --headless --autoplay --seed "$seed" --data-dir "$data" || true) | tail -1)"
  rm -rf "$data"
  speed="$(echo "$line" | python3 -c 'import re,sys; l=sys.stdin.read(); g=float(re.search(r"game_seconds=([\d.]+)",l)[1]); w=float(re.search(r"wall_seconds=([\d.]+)",l)[1]); print(f"{g/w:.0f}")')"
  speeds+=("$speed")
  echo "seed $seed: $line  -> ${speed}x"
done
printf '%s\n' "${speeds[@]}" | sort -n | awk '{a[NR]=$1} END {print "median: " a[int((NR+1)/2)] "x real time"}'
echo "load: $(cut -d' ' -f1-3 /proc/loadavg), cores: $(nproc)"
