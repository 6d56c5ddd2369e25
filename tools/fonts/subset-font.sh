#!/usr/bin/env bash
# Cuts the game's font down to the characters its texts use; run after any text changes.
set -euo pipefail
if ! /usr/bin/python3 -c 'import fontTools' 2>/dev/null || [ ! -e /usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc ]; then
    apt-get install -y python3-fonttools fonts-noto-cjk >/dev/null
fi
exec /usr/bin/python3 "$(dirname "$0")/subset-font.py" "$@"
