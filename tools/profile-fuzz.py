#!/usr/bin/env python3
"""Starts the game headless on hostile profiles: each run writes random rows (random type and
value) under the keys the game reads into a fresh data folder, runs N frames and checks that the
game ends in time with exit code 0, leaves no stack trace in its log or error output, and that
the hall earned (the wallet of the city it ran grew).

    dotnet build IdleDanceHall.sln -c Release
    python3 tools/profile-fuzz.py --runs 300 --jobs 4

A failing run's folder is kept (under --keep) with its profile as written ("written.db"),
the game's output and the log; every other folder is removed. Ends with exit code 1 when a run failed.
"""
import argparse
import concurrent.futures
import glob
import os
import random
import re
import shutil
import sqlite3
import struct
import subprocess
import sys
import tempfile
import time

from profile_store import FLOAT, INT, TEXT, open_store, put

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
GAME = os.path.join(ROOT, "src", "Desktop", "bin", "Release", "net10.0", "IdleDanceHall.dll")
CITIES = 6
MAX_WALLET = 2**31 - 1

GLOBAL_KEYS = ["Country", "CountryId", "Time", "volume", "Vibrate", "language", "skillGuide", "firstGuide",
               "UpSpeedGuide", "danceGuide", "DanceTimes"]
GLOBAL_KEYS += [f"Country{c}" for c in range(CITIES)] + [f"CID{c}" for c in range(CITIES)]
CITY_WORDS = ["Coin", "MainLevel", "MainLevelProgress", "UpLevelPrice", "UpLevelSpeed", "UpLevelDevices",
              "ExtUpUI0", "ExtUpUI1", "ExtUpUI2", "ExtUpUI3", "ExtUpUI4"]
KEYS = GLOBAL_KEYS + [f"{c}{w}" for c in range(CITIES) for w in CITY_WORDS]

# The edges of every range the game knows, and of the integer kinds around them.
EDGE_INTS = [-2**63, -2**31 - 1, -2**31, -1_200_000_000, -100_000, -2, -1, 0, 1, 2, 5, 6, 10, 19, 20, 21, 26, 27,
             28, 50, 51, 99, 100, 101, 200, 1000, 100_000, 1_000_000, 1_000_001, 10**9, 2**31 - 1, 2**31, 2**63 - 1]
STACK_TRACE = re.compile(r"^\s+at \S+\(.*\)|Unhandled exception|^\S*Exception: ", re.M)


def random_int(rng):
    return rng.choice(EDGE_INTS) if rng.random() < 0.7 else rng.randint(-2**31, 2**31 - 1)


def random_text(rng):
    return rng.choice([
        "", "0", "1", "-1", "20", " 7", "1e3", "0x10", "NaN", "null", "∞", "中文", "\x00", "a" * 5000,
        str(random_int(rng)),
        str(rng.randint(0, 2**63 - 1)),  # a moment in ticks, or far beyond
        str(int((time.time() - rng.choice([30, 120, 3600, 86400 * 400])) * 10**7) + 621355968000000000),
    ])


def random_row(rng):
    """A (type, value) pair: mostly the right shape with a hostile value, sometimes the wrong shape."""
    kind = rng.random()
    if kind < 0.25:
        return INT, rng.randint(0, 27)  # a value play could leave, so the hostile rows meet varied halls
    if kind < 0.55:
        return INT, random_int(rng)
    if kind < 0.65:
        bits = rng.choice([0x7FC00000, 0x7F800000, 0xFF800000, 0, rng.getrandbits(32)])
        return FLOAT, struct.unpack("<i", struct.pack("<I", bits))[0]
    if kind < 0.8:
        return TEXT, random_text(rng)
    type_ = rng.choice([INT, FLOAT, TEXT, 0, 4, -1, 2**40])
    value = rng.choice([1.5, -0.0, float("inf"), b"\x01\x02", b"", "12", 2**62, random_int(rng)])
    return type_, value


def write_profile(folder, rng):
    db = open_store(folder)
    try:
        db.execute("BEGIN")
        for key in KEYS:
            if key in ("Country", "CountryId") and rng.random() < 0.5:
                put(db, key, INT, rng.randrange(CITIES))  # so that every city's hall gets its share of runs
            elif rng.random() < 0.5:
                put(db, key, *random_row(rng))
        db.execute("COMMIT")
    finally:
        db.close()


def read_int(path, key):
    """The integer the game would read under the key of the store file, None when it has none there."""
    db = sqlite3.connect(path)
    try:
        row = db.execute("SELECT type, value FROM prefs WHERE key = ?", (key,)).fetchone()
    finally:
        db.close()
    if row is None or row[0] != INT or not isinstance(row[1], int) or not -2**31 <= row[1] < 2**31:
        return None
    return row[1]


def play(folder, index, args):
    """Runs the game on the folder; its exit code ("timeout" when it hung), output, log and seconds."""
    command = args.game + ["--headless", "--frames", str(args.frames), "--data-dir", folder, "--seed", str(index)]
    started = time.monotonic()
    try:
        done = subprocess.run(command, capture_output=True, text=True, errors="replace", timeout=args.timeout)
        code, output = done.returncode, done.stdout + done.stderr
    except subprocess.TimeoutExpired as e:
        code, output = "timeout", (e.stdout or b"").decode(errors="replace") + (e.stderr or b"").decode(errors="replace")
    seconds = time.monotonic() - started
    log = ""
    for path in sorted(glob.glob(os.path.join(folder, "game.log*"))):
        with open(path, encoding="utf-8", errors="replace") as f:
            log += f.read()
    return code, " ".join(command) + "\n" + output, log, seconds


def wallet(folder, store):
    """The city the game ran and the wallet the game reads there, from a store file of the folder."""
    country = read_int(os.path.join(folder, "default.db"), "Country")
    city = country if country is not None and 0 <= country < CITIES else 0
    return city, read_int(os.path.join(folder, store), f"{city}Coin") or 0


def run_one(index, args):
    rng = random.Random(args.seed * 1_000_003 + index)
    folder = tempfile.mkdtemp(prefix=f"profile-fuzz-{index}-", dir=args.work)
    write_profile(folder, rng)
    shutil.copy(os.path.join(folder, "default.db"), os.path.join(folder, "written.db"))
    code, output, log, seconds = play(folder, index, args)

    faults = []
    if code != 0:
        faults.append(f"exit {code}")
    if STACK_TRACE.search(output) or STACK_TRACE.search(log):
        faults.append("stack trace")
    if code == 0 and f"Headless run ended after {args.frames} frames" not in log:
        faults.append("ended early")
    errors = len(re.findall(r"\[Error\]", log))
    city, full = None, False
    if code != "timeout":
        city, before = wallet(folder, "written.db")
        _, after = wallet(folder, "default.db")
        full = before == MAX_WALLET
        if full:
            # A full wallet cannot show a payment: the same profile once more with that wallet empty.
            db = open_store(folder)
            put(db, f"{city}Coin", INT, 0)
            db.close()
            code, more, log, extra = play(folder, index, args)
            output += "\n--- again with an empty wallet ---\n" + more
            seconds += extra
            before, (_, after) = 0, wallet(folder, "default.db")
            if code != 0:
                faults.append(f"exit {code} with an empty wallet")
        if after <= before:
            faults.append(f"wallet of city {city} did not grow ({before} -> {after})")
    if faults:
        with open(os.path.join(folder, "output.txt"), "w", encoding="utf-8") as f:
            f.write(output)
        kept = os.path.join(args.keep, os.path.basename(folder))
        shutil.move(folder, kept)
        folder = kept
    else:
        shutil.rmtree(folder, ignore_errors=True)
    return {"index": index, "faults": faults, "seconds": seconds, "errors": errors, "full": full,
            "city": city, "folder": folder if faults else None}


def main(argv):
    parser = argparse.ArgumentParser(description="Runs the headless game on random hostile profiles.")
    parser.add_argument("--runs", type=int, default=300)
    parser.add_argument("--jobs", type=int, default=4, help="games at once")
    parser.add_argument("--frames", type=int, default=2400, help="frames a run lasts (40 s of game time)")
    parser.add_argument("--timeout", type=float, default=60, help="seconds after which a run counts as hung")
    parser.add_argument("--seed", type=int, default=1)
    parser.add_argument("--keep", default=os.path.join(tempfile.gettempdir(), "profile-fuzz-failed"))
    parser.add_argument("--game", default=None, help="the command that starts the game (default: dotnet the Release build)")
    args = parser.parse_args(argv[1:])
    args.game = args.game.split() if args.game else ["dotnet", GAME]
    os.makedirs(args.keep, exist_ok=True)
    args.work = tempfile.mkdtemp(prefix="profile-fuzz-")

    results = []
    with concurrent.futures.ThreadPoolExecutor(max_workers=args.jobs) as pool:
        for result in pool.map(lambda i: run_one(i, args), range(args.runs)):
            results.append(result)
            if result["faults"]:
                print(f"run {result['index']}: {', '.join(result['faults'])} (kept in {result['folder']})", flush=True)
    shutil.rmtree(args.work, ignore_errors=True)

    seconds = sorted(r["seconds"] for r in results)
    failed = [r for r in results if r["faults"]]
    kinds = {}
    for r in failed:
        for fault in r["faults"]:
            kind = re.sub(r"city \d+", "a city", fault.split(" (")[0])
            kinds[kind] = kinds.get(kind, 0) + 1
    print(f"{len(results)} runs of {args.frames} frames, seed {args.seed}: {len(results) - len(failed)} passed, {len(failed)} failed"
          + (f" ({', '.join(f'{k}: {n}' for k, n in sorted(kinds.items()))})" if kinds else ""))
    print(f"run time: mean {sum(seconds) / len(seconds):.2f} s, median {seconds[len(seconds) // 2]:.2f} s, "
          f"worst {seconds[-1]:.2f} s (limit {args.timeout:.0f} s)")
    print(f"runs with error lines in the log: {sum(1 for r in results if r['errors'])}; "
          f"runs whose wallet was full and ran again emptied: {sum(1 for r in results if r['full'])}; "
          f"cities run: {', '.join(str(sum(1 for r in results if r['city'] == c)) for c in range(CITIES))}")
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv))
