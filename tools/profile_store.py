"""Opens (or creates) the game's store file "default.db" in a data folder, for the tools that
write profiles by hand. The rows are (key, type, value); type 1 is an integer, 2 a float kept
as its 32 bits, 3 a text."""
import os
import sqlite3

APPLICATION_ID = 0x49444848  # the game's mark on its store files
SCHEMA_VERSION = 1
INT, FLOAT, TEXT = 1, 2, 3


class NotAStore(Exception):
    pass


def open_store(folder):
    """The store of the folder's "default" profile, created when missing; raises NotAStore for
    a file of another program or version."""
    os.makedirs(folder, exist_ok=True)
    path = os.path.join(folder, "default.db")
    db = sqlite3.connect(path, isolation_level=None)
    blank = (db.execute("PRAGMA application_id").fetchone()[0] == 0
             and db.execute("SELECT count(*) FROM sqlite_master").fetchone()[0] == 0)
    if blank:
        db.execute("CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID")
        db.execute(f"PRAGMA application_id = {APPLICATION_ID}")
        db.execute(f"PRAGMA user_version = {SCHEMA_VERSION}")
    elif (db.execute("PRAGMA application_id").fetchone()[0] != APPLICATION_ID
          or db.execute("PRAGMA user_version").fetchone()[0] != SCHEMA_VERSION):
        db.close()
        raise NotAStore(f"{path} is not an Idle Dance Hall store of this version")
    return db


def put(db, key, type_, value):
    db.execute("INSERT INTO prefs (key, type, value) VALUES (?, ?, ?) "
               "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value",
               (key, type_, value))
