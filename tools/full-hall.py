#!/usr/bin/env python3
"""Writes the full-hall profile (tools/full-hall.json, which the benchmarks read too) into a data
folder: every upgrade and extra upgrade of the first city at its cap, and the tutorial's hints
done (main level 3: the level-up hint shows while the total level is below 3). Used to measure the
renderer on the state the game leads to:

    python3 tools/full-hall.py /tmp/full-hall
    ./run.sh --data-dir /tmp/full-hall

The folder's "default" profile is created when missing; an existing one keeps its other keys.
"""
import json
import os
import sqlite3
import sys

from profile_store import INT, NotAStore, open_store, put

with open(os.path.join(os.path.dirname(os.path.abspath(__file__)), "full-hall.json"), encoding="utf-8") as _f:
    KEYS = json.load(_f)


def main(argv):
    if len(argv) != 2 or argv[1].startswith("-"):
        print("usage: full-hall.py DATA_DIR", file=sys.stderr)
        return 2
    folder = os.path.abspath(argv[1])
    path = os.path.join(folder, "default.db")
    db = None
    try:
        db = open_store(folder)
        db.execute("BEGIN IMMEDIATE")
        for key, value in KEYS.items():
            put(db, key, INT, value)
        db.execute("COMMIT")
    except NotAStore as e:
        print(f"full-hall.py: {e}", file=sys.stderr)
        return 1
    except sqlite3.OperationalError as e:
        print(f"full-hall.py: could not write {path} ({e}); is the game running on it?", file=sys.stderr)
        return 1
    finally:
        if db is not None:
            db.close()
    print(f"full-hall profile written to {path}")
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv))
