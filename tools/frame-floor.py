#!/usr/bin/env python3
"""Measures the game's frame against the floor of the renderer it runs on.

The floor (tools/floor) is the least the game's pipeline needs a frame: a window-sized off-screen
target cleared and copied into the window, uncapped. The game runs with the full-hall profile
(tools/full-hall.json) in a fresh data folder; the two are run alternately at each size, so a busy
machine weighs on both alike, and the game's work a frame is printed as multiples of the floor's
frame (its p50) measured in the same round.

    python3 tools/frame-floor.py [--seconds 60] [--rounds 1] [--sizes 540x960,1080x1920]
                                 [--cases full] [--display :N]

Cases: "full" (the full hall), "fresh" (a first start), "map" and "cash" (the full hall with the
world map or the cash-out task list open over it from the third second). The display needs a
screen of at least 1080x1920 for the large size (e.g. Xvfb :N -screen 0 1200x2000x24). The game
is published by ./run.sh (as a player starts it) and run from a copy.
"""
import argparse
import importlib.util
import os
import re
import shutil
import signal
import subprocess
import sys
import tempfile
import time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))

_spec = importlib.util.spec_from_file_location("full_hall", os.path.join(ROOT, "tools", "full-hall.py"))
full_hall = importlib.util.module_from_spec(_spec)
_spec.loader.exec_module(full_hall)

FLOOR = os.path.join(ROOT, "tools", "floor", "bin", "Release", "net10.0", "Floor.dll")
SUMMARY = re.compile(r"Frame times over (\d+) frames after the first second: mean ([\d.]+) ms \(([\d.]+) fps\), "
                     r"p50 ([\d.]+), p99 ([\d.]+), worst ([\d.]+) ms, (\d+) over 33 ms; "
                     r"work p50 ([\d.]+), p99 ([\d.]+), worst ([\d.]+) ms")
FLOOR_LINE = re.compile(r"p50 ([\d.]+), p99 ([\d.]+)")
# Where a window is opened from, as a share of the letterboxed frame (x from the left, y from the top).
OPENERS = {"map": (0.915, 0.755), "cash": (0.19, 0.14)}


def load():
    with open("/proc/loadavg") as f:
        return " ".join(f.read().split()[:3])


def run_floor(size, seconds, env):
    w, h = size
    out = subprocess.run(["dotnet", FLOOR, str(w), str(h), str(seconds)], env=env, capture_output=True, text=True)
    m = FLOOR_LINE.search(out.stdout)
    if not m:
        raise SystemExit(f"frame-floor: the floor printed no figures:\n{out.stdout}{out.stderr}")
    return float(m.group(1)), float(m.group(2))


def window_of(env, timeout=30):
    end = time.time() + timeout
    while time.time() < end:
        out = subprocess.run(["xdotool", "search", "--onlyvisible", "--name", "Idle Dance Hall"],
                             env=env, capture_output=True, text=True)
        ids = out.stdout.split()
        if ids:
            return ids[0]
        time.sleep(0.05)
    raise SystemExit("frame-floor: the game's window did not open")


def click(env, window, size, at):
    x, y = int(size[0] * at[0]), int(size[1] * at[1])
    subprocess.run(["xdotool", "mousemove", "--window", window, str(x), str(y)], env=env)
    subprocess.run(["xdotool", "mousedown", "1"], env=env)
    time.sleep(0.1)
    subprocess.run(["xdotool", "mouseup", "1"], env=env)


def run_game(game_dir, case, size, seconds, env):
    folder = tempfile.mkdtemp(prefix="frame-floor-")
    try:
        if case != "fresh":
            with open(os.devnull, "w") as quiet:
                old, sys.stdout = sys.stdout, quiet
                try:
                    full_hall.main(["full-hall.py", folder])
                finally:
                    sys.stdout = old
        game = subprocess.Popen(["dotnet", os.path.join(game_dir, "IdleDanceHall.dll"), "--data-dir", folder, "--seed", "1"],
                                env=env, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        window = window_of(env)
        started = time.time()
        if size != (540, 960):
            subprocess.run(["xdotool", "windowsize", window, str(size[0]), str(size[1])], env=env)
        if case in OPENERS:
            time.sleep(max(0.0, started + 3.0 - time.time()))
            click(env, window, size, OPENERS[case])
        time.sleep(max(0.0, started + seconds - time.time()))
        game.send_signal(signal.SIGTERM)  # SIGINT may be ignored in a background job
        game.wait(timeout=60)
        with open(os.path.join(folder, "game.log"), encoding="utf-8") as f:
            log = f.read()
        m = SUMMARY.search(log)
        if not m:
            raise SystemExit(f"frame-floor: the game logged no frame times ({folder})")
        return {"fps": float(m.group(3)), "p99": float(m.group(5)), "worst": float(m.group(6)),
                "slow": int(m.group(7)), "work50": float(m.group(8)), "work99": float(m.group(9))}
    finally:
        shutil.rmtree(folder, ignore_errors=True)


def main():
    p = argparse.ArgumentParser(description="The game's frame as multiples of the renderer's floor.")
    p.add_argument("--seconds", type=float, default=60)
    p.add_argument("--rounds", type=int, default=1)
    p.add_argument("--sizes", default="540x960,1080x1920")
    p.add_argument("--cases", default="full")
    p.add_argument("--display", default=os.environ.get("DISPLAY"))
    a = p.parse_args()
    if not a.display:
        raise SystemExit("frame-floor: no display (set DISPLAY or pass --display)")
    env = dict(os.environ, DISPLAY=a.display)
    sizes = [tuple(int(v) for v in s.split("x")) for s in a.sizes.split(",")]
    cases = a.cases.split(",")
    subprocess.run(["dotnet", "build", os.path.join(ROOT, "tools", "floor", "Floor.csproj"), "-c", "Release",
                    "-nologo", "-v", "quiet"], check=True, stdout=subprocess.DEVNULL)
    # The game as ./run.sh publishes it, copied, so an edit made while measuring changes nothing.
    subprocess.run([os.path.join(ROOT, "run.sh"), "--help"], env=env, check=True, stdout=subprocess.DEVNULL)
    game_dir = tempfile.mkdtemp(prefix="frame-floor-game-")
    shutil.copytree(os.path.join(ROOT, "out", "game"), game_dir, dirs_exist_ok=True)
    commit = subprocess.run(["git", "-C", ROOT, "log", "-1", "--format=%h %s"], capture_output=True, text=True).stdout.strip()
    print(f"commit {commit}; {os.cpu_count()} cores; load {load()}; {a.seconds:g} s a run")
    print(f"{'case':<6} {'size':>9} {'load':>15} {'floor p50/p99':>14} {'fps':>5} {'work p50':>13} {'work p99':>13} {'p99':>5} {'>33ms':>5} {'worst':>6}")
    for r in range(a.rounds):
        for size in sizes:
            for case in cases:
                # Floor and game alternate, each beside the other in time.
                f50, f99 = run_floor(size, a.seconds, env)
                g = run_game(game_dir, case, size, a.seconds, env)
                print(f"{case:<6} {size[0]:>4}x{size[1]:<4} {load():>15} {f50:>6.2f}/{f99:<6.2f} {g['fps']:>5.1f} "
                      f"{g['work50']:>5.1f} {g['work50'] / f50:>4.1f}x  {g['work99']:>5.1f} {g['work99'] / f50:>4.1f}x  "
                      f"{g['p99']:>5.1f} {g['slow']:>5} {g['worst']:>6.1f}", flush=True)
    print(f"load at the end {load()}")
    shutil.rmtree(game_dir, ignore_errors=True)


if __name__ == "__main__":
    main()
