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

APPLICATION_ID = 0x49444848  # the game's mark on its store files
SCHEMA_VERSION = 1
INT = 1
with open(os.path.join(os.path.dirname(os.path.abspath(__file__)), "full-hall.json"), encoding="utf-8") as _f:
    KEYS = json.load(_f)


def main(argv):
    if len(argv) != 2 or argv[1].startswith("-"):
        print("usage: full-hall.py DATA_DIR", file=sys.stderr)
        return 2
    folder = os.path.abspath(argv[1])
    os.makedirs(folder, exist_ok=True)
    path = os.path.join(folder, "default.db")
    db = sqlite3.connect(path, isolation_level=None)
    try:
        blank = (db.execute("PRAGMA application_id").fetchone()[0] == 0
                 and db.execute("SELECT count(*) FROM sqlite_master").fetchone()[0] == 0)
        if blank:
            db.execute("CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID")
            db.execute(f"PRAGMA application_id = {APPLICATION_ID}")
            db.execute(f"PRAGMA user_version = {SCHEMA_VERSION}")
        elif (db.execute("PRAGMA application_id").fetchone()[0] != APPLICATION_ID
              or db.execute("PRAGMA user_version").fetchone()[0] != SCHEMA_VERSION):
            print(f"full-hall.py: {path} is not an Idle Dance Hall store of this version", file=sys.stderr)
            return 1
        db.execute("BEGIN IMMEDIATE")
        for key, value in KEYS.items():
            db.execute("INSERT INTO prefs (key, type, value) VALUES (?, ?, ?) "
                       "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value",
                       (key, INT, value))
        db.execute("COMMIT")
    except sqlite3.OperationalError as e:
        print(f"full-hall.py: could not write {path} ({e}); is the game running on it?", file=sys.stderr)
        return 1
    finally:
        db.close()
    print(f"full-hall profile written to {path}")
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv))
