#!/usr/bin/python3
"""Regenerates the game's font: Noto Sans CJK SC cut down to the characters the game shows.

Every non-ASCII character in the game's text files (assets/**/*.xml, .json, .txt, .md) and in the
string and character literals of the C# code under src/ is kept (the font's own licence in
assets/fonts/ is not game text), plus printable ASCII and the
common Chinese punctuation. Re-run it whenever texts change:

    tools/fonts/subset-font.sh

Needs Debian's fonts-noto-cjk and python3-fonttools (run with /usr/bin/python3).
"""
import pathlib
import subprocess
import sys

ROOT = pathlib.Path(__file__).resolve().parents[2]
SOURCE = pathlib.Path("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc")
SOURCE_INDEX = 2  # Noto Sans CJK SC in the collection
OUTPUT = ROOT / "assets" / "fonts" / "NotoSansCJKsc-Regular-subset.otf"
TEXT_SUFFIXES = {".xml", ".json", ".txt", ".md"}
# Always there, so that a new line of dialogue rarely needs a new cut of the font.
BASE = "".join(chr(c) for c in range(0x20, 0x7F)) + "，。！？：；、…—·“”‘’（）《》「」『』【】～＋－×÷％　"


def literal_text(source: str) -> str:
    """The contents of the string and character literals of a C# file (comments skipped)."""
    out = []
    i, n = 0, len(source)
    while i < n:
        c = source[i]
        if source.startswith("//", i):
            j = source.find("\n", i)
            i = n if j < 0 else j
        elif source.startswith("/*", i):
            j = source.find("*/", i + 2)
            i = n if j < 0 else j + 2
        elif c == '"' and source.startswith('"""', i):
            quotes = 3
            while i + quotes < n and source[i + quotes] == '"':
                quotes += 1
            end = source.find('"' * quotes, i + quotes)
            end = n if end < 0 else end
            out.append(source[i + quotes:end])
            i = end + quotes
        elif c == '"':
            verbatim = i > 0 and source[i - 1] == "@" or i > 1 and source[i - 2:i] in ("@$", "$@")
            j = i + 1
            while j < n:
                if verbatim and source.startswith('""', j):
                    j += 2
                    continue
                if not verbatim and source[j] == "\\":
                    j += 2
                    continue
                if source[j] == '"' or (not verbatim and source[j] == "\n"):
                    break
                j += 1
            out.append(source[i + 1:j])
            i = j + 1
        elif c == "'":
            j = i + 1
            while j < n and source[j] != "'" and source[j] != "\n":
                j += 2 if source[j] == "\\" else 1
            out.append(source[i + 1:j])
            i = j + 1
        else:
            i += 1
    return "".join(out)


def game_text() -> str:
    parts = [BASE]
    for path in sorted((ROOT / "assets").rglob("*")):
        if path.is_file() and path.suffix.lower() in TEXT_SUFFIXES and "fonts" not in path.relative_to(ROOT / "assets").parts:
            parts.append(path.read_text(encoding="utf-8"))
    for path in sorted((ROOT / "src").rglob("*.cs")):
        if "bin" in path.parts or "obj" in path.parts:
            continue
        parts.append(literal_text(path.read_text(encoding="utf-8")))
    return "".join(parts)


def main() -> int:
    if not SOURCE.exists():
        print(f"{SOURCE} is missing: apt-get install fonts-noto-cjk", file=sys.stderr)
        return 1
    from fontTools.ttLib import TTCollection

    cmap = TTCollection(str(SOURCE)).fonts[SOURCE_INDEX].getBestCmap()
    wanted = sorted({ord(ch) for ch in game_text() if ord(ch) >= 0x20})
    missing = [cp for cp in wanted if cp not in cmap]
    kept = [cp for cp in wanted if cp in cmap]
    for cp in missing:
        print(f"warning: U+{cp:04X} {chr(cp)!r} is not in the source font; it cannot be shown", file=sys.stderr)

    unicodes = ",".join(f"U+{cp:04X}" for cp in kept)
    OUTPUT.parent.mkdir(parents=True, exist_ok=True)
    subprocess.run(
        [
            sys.executable, "-m", "fontTools.subset", str(SOURCE),
            f"--font-number={SOURCE_INDEX}",
            "--unicodes=U+0020-007E," + unicodes,
            "--layout-features=",
            "--no-hinting",
            "--desubroutinize",
            "--name-IDs=*",
            f"--output-file={OUTPUT}",
        ],
        check=True,
    )
    print(f"{OUTPUT.relative_to(ROOT)}: {len(kept)} characters, {OUTPUT.stat().st_size // 1024} KB")
    return 1 if missing else 0


if __name__ == "__main__":
    sys.exit(main())
