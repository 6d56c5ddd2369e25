#!/usr/bin/env python3
"""Counts what the soak's games came to: exit codes, outcomes, endings, exceptions, error lines."""
import collections, glob, os, re, sys

# Error lines the game means to log for what a player does (none of them should come from the bot's
# taps, but they are not faults of the game when they do).
EXPECTED = [
    re.compile(r"is negative\. Should be positive\."),
]
RESULT = re.compile(r"^autoplay: result=(\w+) goal=(\S+) bot=(\w+) answers=(\w+) night=(\d+) gameover=(\d) ending=(\w+)")


def main(folder):
    exits, outcomes, endings, bots = collections.Counter(), collections.Counter(), collections.Counter(), collections.Counter()
    unexpected, expected, exceptions, crashes, games, stuck = [], 0, 0, 0, 0, []
    for path in sorted(glob.glob(os.path.join(folder, "game-*.log"))):
        games += 1
        seed = os.path.basename(path)[5:-4]
        for line in open(path, encoding="utf-8", errors="replace"):
            line = line.rstrip("\n")
            if line.startswith("exit="):
                exits[line[5:]] += 1
            elif m := RESULT.match(line):
                outcomes[(m[3], m[2], m[1])] += 1
                bots[m[3]] += 1
                endings["game over" if m[6] == "1" else m[7]] += 1
            elif line.startswith("autoplay: stuck"):
                stuck.append(f"seed {seed}: {line}")
            elif line.startswith("[error]"):
                if "Exception in " in line or "stopped on an unexpected error" in line:
                    exceptions += 1
                if any(p.search(line) for p in EXPECTED):
                    expected += 1
                else:
                    unexpected.append(f"seed {seed}: {line[:200]}")
    crashes = len(glob.glob(os.path.join(folder, "crash-*.log")))
    print(f"games: {games}   bots: {dict(bots)}")
    print(f"exit codes: {dict(sorted(exits.items()))}   (0 goal reached, 3 ended otherwise, 1 error)")
    for (bot, goal, result), n in sorted(outcomes.items()):
        print(f"  {bot:<8} --until {goal:<9} {result:<6} {n}")
    print(f"how the games ended: {dict(endings)}")
    print(f"crashes: {crashes}   exceptions: {exceptions}   stuck: {len(stuck)}")
    print(f"error lines: {len(unexpected) + expected} ({expected} expected for the input, {len(unexpected)} unexpected)")
    for line in (unexpected + stuck)[:20]:
        print("  " + line)
    bad = crashes or exceptions or unexpected or stuck or exits.get("1", 0)
    sys.exit(1 if bad else 0)


if __name__ == "__main__":
    main(sys.argv[1] if len(sys.argv) > 1 else "artifacts/soak")
