#!/usr/bin/env python3
"""Reads the autoplay logs of a balance run, prints the table and the targets, and draws
courage through the nights (one line per skilled seed) as a PNG, with the standard library only."""
import glob, os, re, struct, sys, zlib

NIGHT = re.compile(r"^autoplay: night=(\d+) courage=([\d.]+)")
RESULT = re.compile(r"^autoplay: result=(\w+) .*night=(\d+) gameover=(\d) ending=(\w+) courage=([\d.]+) errors=(\d+) exceptions=(\d+)")
RUN = re.compile(r"^run: frames=(\d+) game_seconds=([\d.]+) wall_seconds=([\d.]+)")


def read(path):
    name, seed = os.path.basename(path)[:-4].rsplit("-", 1)
    game = {"name": name, "seed": int(seed), "nights": [], "result": None, "exit": None, "speed": 0.0}
    for line in open(path, encoding="utf-8", errors="replace"):
        line = line.rstrip("\n")
        if m := NIGHT.match(line):
            game["nights"].append((int(m[1]), float(m[2])))
        elif m := RESULT.match(line):
            game["result"] = dict(outcome=m[1], night=int(m[2]), gameover=m[3] == "1", ending=m[4],
                                  courage=float(m[5]), errors=int(m[6]), exceptions=int(m[7]))
        elif m := RUN.match(line):
            wall = float(m[3])
            game["speed"] = float(m[2]) / wall if wall > 0 else 0.0
        elif line.startswith("exit="):
            game["exit"] = int(line[5:])
    return game


def main(folder):
    games = sorted((read(p) for p in glob.glob(os.path.join(folder, "*.log"))), key=lambda g: (g["name"], g["seed"]))
    print(f"{'run':<9}{'seed':>5}{'night':>7}  {'end':<10}{'courage':>8}{'exit':>6}{'speed':>9}")
    for g in games:
        r = g["result"] or dict(night=0, gameover=False, ending="?", courage=0.0)
        end = r["ending"] if r["ending"] != "none" else ("game over" if r["gameover"] else "-")
        print(f"{g['name']:<9}{g['seed']:>5}{r['night']:>7}  {end:<10}{r['courage']:>8.1f}{g['exit'] if g['exit'] is not None else '?':>6}{g['speed']:>8.0f}x")

    def share(kind, test):
        runs = [g for g in games if g["name"] == kind and g["result"]]
        return sum(1 for g in runs if test(g["result"])), len(runs)

    ended, n = share("skilled", lambda r: r["ending"] != "none")
    past7, _ = share("skilled", lambda r: r["ending"] != "none" or r["night"] > 7)
    lost3, p = share("passive", lambda r: r["gameover"] and r["night"] <= 3)
    print()
    if n:
        print(f"skilled: ending reached {ended}/{n} ({100 * ended / n:.0f} %, target >= 60 %), past night 7 {past7}/{n} ({100 * past7 / n:.0f} %, target >= 90 %)")
    if p:
        print(f"passive: lost within three nights {lost3}/{p} (target: all)")
    for answers in ("good", "bad", "neutral"):
        runs = [g for g in games if g["name"] == answers and g["result"]]
        if runs:
            endings = ", ".join(f"seed {g['seed']}: {g['result']['ending']}" for g in runs)
            hit = sum(1 for g in runs if g["result"]["ending"] == answers)
            print(f"--answers {answers}: {endings} ({hit}/{len(runs)} reach the {answers} ending)")
    errors = sum(g["result"]["errors"] for g in games if g["result"])
    print(f"error lines in all runs: {errors}")
    chart = os.path.join(folder, "courage.png")
    draw_chart([g for g in games if g["name"] == "skilled"], chart)
    print(f"chart: {chart}")


# ---- a small PNG painter ----

W, H, LEFT, BOTTOM, TOP, RIGHT = 960, 540, 60, 40, 20, 20
DIGITS = {  # 3x5 pixel digits for the axis labels
    "0": "111101101101111", "1": "010110010010111", "2": "111001111100111", "3": "111001111001111",
    "4": "101101111001001", "5": "111100111001111", "6": "111100111101111", "7": "111001001001001",
    "8": "111101111101111", "9": "111101111001111",
}
COLOURS = [(230, 25, 75), (60, 180, 75), (255, 225, 25), (0, 130, 200), (245, 130, 48), (145, 30, 180),
           (70, 240, 240), (240, 50, 230), (210, 245, 60), (250, 190, 212), (0, 128, 128), (220, 190, 255),
           (170, 110, 40), (255, 250, 200), (128, 0, 0), (170, 255, 195), (128, 128, 0), (255, 215, 180),
           (0, 0, 128), (200, 200, 200)]


def draw_chart(games, path):
    pixels = bytearray(bytes((24, 22, 40)) * (W * H))

    def put(x, y, c):
        if 0 <= x < W and 0 <= y < H:
            i = (y * W + x) * 3
            pixels[i:i + 3] = bytes(c)

    def line(x0, y0, x1, y1, c, thick=1):
        dx, dy = abs(x1 - x0), -abs(y1 - y0)
        sx, sy = (1 if x0 < x1 else -1), (1 if y0 < y1 else -1)
        err = dx + dy
        while True:
            for ox in range(thick):
                for oy in range(thick):
                    put(x0 + ox, y0 + oy, c)
            if x0 == x1 and y0 == y1:
                return
            e2 = 2 * err
            if e2 >= dy:
                err += dy; x0 += sx
            if e2 <= dx:
                err += dx; y0 += sy

    def text(x, y, s, c, scale=2):
        for k, ch in enumerate(s):
            bits = DIGITS.get(ch)
            if bits:
                for i, b in enumerate(bits):
                    if b == "1":
                        for ox in range(scale):
                            for oy in range(scale):
                                put(x + k * 4 * scale + (i % 3) * scale + ox, y + (i // 3) * scale + oy, c)

    px = lambda night: LEFT + int((night - 1) / 31 * (W - LEFT - RIGHT))
    py = lambda courage: H - BOTTOM - int(courage / 100 * (H - BOTTOM - TOP))
    grid = (60, 58, 80)
    for c in range(0, 101, 20):
        line(LEFT, py(c), W - RIGHT, py(c), grid)
        text(LEFT - 34, py(c) - 5, str(c), (200, 200, 210))
    for night in (1, 7, 14, 21, 28, 32):
        line(px(night), TOP, px(night), H - BOTTOM, grid)
        text(px(night) - 6, H - BOTTOM + 10, str(night), (200, 200, 210))
    for k, g in enumerate(games):
        colour = COLOURS[k % len(COLOURS)]
        points = [(px(n), py(c)) for n, c in g["nights"]]
        for (a, b), (c2, d) in zip(points, points[1:]):
            line(a, b, c2, d, colour, 2)
        if points and g["result"] and g["result"]["gameover"]:
            x, y = points[-1]
            for o in range(-4, 5):
                put(x + o, y + o, colour); put(x + o, y - o, colour)
    raw = b"".join(b"\x00" + bytes(pixels[y * W * 3:(y + 1) * W * 3]) for y in range(H))

    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

    with open(path, "wb") as f:
        f.write(b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", W, H, 8, 2, 0, 0, 0))
                + chunk(b"IDAT", zlib.compress(raw, 9)) + chunk(b"IEND", b""))


if __name__ == "__main__":
    main(sys.argv[1] if len(sys.argv) > 1 else "artifacts/balance")
