#!/usr/bin/env bash
# Usage: check-sounds.sh [FOLDER]   (default: the repository's assets/sounds)
# Measures every sound with sox and prints one line per file:
# duration, peak and RMS in dBFS, loudness (the RMS of the loudest 0.4 s window), DC offset, and for loops the step across the loop point
# next to the biggest step found near it (a seamless loop's wrap step is no bigger than its neighbours).
# Fails when a name is missing, a file is not 16-bit PCM at 44.1 kHz, a peak reaches -1 dBFS,
# the DC offset is audible, or a loop point jumps.
set -euo pipefail
cd "${1:-$(dirname "$0")/../../assets/sounds}"

NAMES="Tilda BackGroundMusic Shop Survived GameOver Victory
Breathing ClockTicking Heartbeat HeartbeatFaster HeartbeatFastest Tentacle
Mom BoogiemanEnter BoogiemanExit BatteryInsert PlushClick ChoicePoof PageTurn CurseLong CurseShort Ghost DoorOpen DoorClose
Thunder LightningCrack GhostDeath TentacleHit BogeymanLaugh BogeymanGrowl ButtonClick Purchase Chocolate Scream Typing Heart Toast NightStart Dawn"
LOOPS=" Tilda BackGroundMusic Shop Breathing ClockTicking Heartbeat HeartbeatFaster HeartbeatFastest Tentacle "

failed=0
fail() { echo "FAIL: $*"; failed=1; }

for name in $NAMES; do
  [ -f "$name.wav" ] || fail "$name.wav is missing"
done

# Largest step across the wrap (last sample -> first sample) and largest step inside the 10 ms on
# either side of it, over all channels.
loop_jump() {
  { sox "$1" -t dat - trim -0.01; echo "WRAP"; sox "$1" -t dat - trim 0 0.01; } | awk '
    { sub(/\r$/, "") }
    /^;/ { next }
    /^WRAP/ { for (c = 2; c <= nc; c++) last[c] = prev[c]; wrap = 1; first = 1; next }
    {
      nc = NF
      for (c = 2; c <= NF; c++) {
        if (have[c] && !(first && wrap)) { d = $c - prev[c]; if (d < 0) d = -d; if (d > local) local = d }
        if (first && wrap) { d = $c - last[c]; if (d < 0) d = -d; if (d > jump) jump = d }
        prev[c] = $c; have[c] = 1
      }
      first = 0
    }
    END { printf "%.5f %.5f\n", jump, local }'
}

# (sox writes its text samples with CR LF line ends, hence the sub.)
# RMS in dBFS of the loudest 0.4 s (eight 50 ms blocks, sliding by one block), power averaged over channels.
loudest() {
  sox "$1" -t dat - | awk '
    { sub(/\r$/, "") }
    /^;/ { next }
    { p = 0; for (c = 2; c <= NF; c++) p += $c * $c; block += p / (NF - 1); n++
      if (n == 2205) { b[k++] = block; block = 0; n = 0 } }
    END {
      if (n > 0) b[k++] = block
      w = (k < 8) ? k : 8; best = 0
      for (i = 0; i + w <= k; i++) { s = 0; for (j = 0; j < w; j++) s += b[i + j]; if (s > best) best = s }
      printf "%.2f", 10 * log(best / (w * 2205) + 1e-20) / log(10) }'
}

printf "%-18s %8s %9s %9s %9s %8s %-4s %10s %10s\n" name seconds "peak dB" "rms dB" "loud dB" dc loop "wrap step" "near step"
total=0
for file in *.wav; do
  name="${file%.wav}"
  bits=$(soxi -b "$file"); rate=$(soxi -r "$file"); enc=$(soxi -e "$file")
  [ "$bits" = 16 ] && [ "$rate" = 44100 ] && [[ "$enc" == Signed* ]] || fail "$file is $bits-bit $enc at $rate Hz"
  stats=$(sox "$file" -n stat 2>&1)
  get() { echo "$stats" | awk -F: -v k="$1" '$1 ~ k { gsub(/ /, "", $2); print $2 }'; }
  len=$(get "Length"); max=$(get "Maximum amplitude"); min=$(get "Minimum amplitude")
  rms=$(get "RMS +amplitude"); mean=$(get "Mean +amplitude")
  loud=$(loudest "$file")
  read -r peakdb rmsdb <<<"$(awk -v a="$max" -v b="$min" -v r="$rms" 'BEGIN {
    p = (a > -b) ? a : -b; printf "%.2f %.2f", 20 * log(p) / log(10), 20 * log(r) / log(10) }')"
  awk -v p="$peakdb" 'BEGIN { exit !(p >= -1.0) }' && fail "$name peaks at $peakdb dBFS"
  awk -v m="$mean" 'BEGIN { exit !(m > 0.002 || m < -0.002) }' && fail "$name has a DC offset of $mean"
  loop="no"; wrap="-"; near="-"
  if [[ "$LOOPS" == *" $name "* ]]; then
    loop="yes"
    read -r wrap near <<<"$(loop_jump "$file")"
    awk -v w="$wrap" -v n="$near" 'BEGIN { exit !(w > 1.5 * n + 0.001) }' && fail "$name jumps by $wrap at its loop point"
  fi
  printf "%-18s %8.2f %9s %9s %9s %8.5f %-4s %10s %10s\n" "$name" "$len" "$peakdb" "$rmsdb" "$loud" "$mean" "$loop" "$wrap" "$near"
  total=$((total + $(stat -c %s "$file")))
done
echo "total size: $((total / 1024)) KiB"
if [ "$failed" != 0 ]; then
  echo "check failed"
  exit 1
fi
echo "all sounds pass"
