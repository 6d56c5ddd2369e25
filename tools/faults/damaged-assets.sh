#!/usr/bin/env bash
# Shipped files damaged under a real window (Xvfb): the menu's background picture with its body
# scrambled behind its real header, the menu's music deleted, the font cut short. The game must
# name each file and run its frames; then, with the dialogue file cut short, it must not start
# (a message naming the file, exit 1).
#   tools/faults/damaged-assets.sh
set -uo pipefail
cd "$(dirname "$0")/../.."
dotnet build src/Tilda.Desktop -v q -nologo >/dev/null || { echo "damaged-assets: the build failed" >&2; exit 1; }
WORK=$(mktemp -d /tmp/tilda-assets.XXXXXX)
cp -r src/Tilda.Desktop/bin/Debug/net10.0 "$WORK/game"
A="$WORK/game/assets"
failures=0

picture="$A/sprites/ui/menu/background.png"
head -c 64 "$picture" >"$WORK/png"; head -c 20000 /dev/urandom >>"$WORK/png"; mv "$WORK/png" "$picture"
rm "$A/sounds/Tilda.wav"
font="$A/fonts/NotoSansCJKsc-Regular-subset.otf"
head -c 3000 "$font" >"$WORK/font"; mv "$WORK/font" "$font"

mkdir -p "$WORK/home"
printf 'pcm.!default { type null }\nctl.!default { type hw card 0 }\n' >"$WORK/home/.asoundrc"
HOME="$WORK/home" timeout 300 xvfb-run -a -s "-screen 0 1280x720x24" \
  dotnet "$WORK/game/tilda.dll" --data-dir "$WORK/data" --frames 150 2>&1 | grep -v '^ALSA lib' >"$WORK/window.log"
code=${PIPESTATUS[0]}
for named in "$picture" "$A/sounds/Tilda.wav" "$font"; do
  if grep -q "^\[error\].*$named" "$WORK/window.log"; then
    echo "damaged-assets: named: $(grep -m1 "^\[error\].*$named" "$WORK/window.log")"
  else
    echo "damaged-assets: NOT named: $named"; failures=$((failures + 1))
  fi
done
if [ "$code" -eq 0 ] && grep -q '^run: frames=150 ' "$WORK/window.log"; then
  echo "damaged-assets: the window ran its 150 frames (exit 0)"
else
  echo "damaged-assets: the window run failed (exit $code)"; failures=$((failures + 1))
fi

head -c 2000 "$A/dialogue/dialogue.xml" >"$WORK/dialogue"; mv "$WORK/dialogue" "$A/dialogue/dialogue.xml"
dotnet "$WORK/game/tilda.dll" --data-dir "$WORK/data" --headless --frames 10 >"$WORK/story.log" 2>&1
code=$?
if [ "$code" -eq 1 ] && grep -q "dialogue file $A/dialogue/dialogue.xml" "$WORK/story.log"; then
  echo "damaged-assets: without its story: $(cat "$WORK/story.log") (exit 1)"
else
  echo "damaged-assets: a cut dialogue file gave exit $code: $(cat "$WORK/story.log")"; failures=$((failures + 1))
fi

echo "damaged-assets: $failures failures (files in $WORK)"
[ "$failures" -eq 0 ]
