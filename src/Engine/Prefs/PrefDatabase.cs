using Microsoft.Data.Sqlite;

namespace Engine;

/// <summary>
/// A profile's SQLite file: checked and loaded whole at open, then written one transaction per commit,
/// in WAL mode with synchronous=FULL so a killed process loses at most its last uncommitted changes.
/// The connection holds the file exclusively from open to close (locking_mode=EXCLUSIVE), so no
/// second copy of the game and no other program can read or write it meanwhile.
/// </summary>
internal sealed class PrefDatabase : IDisposable
{
    const long ApplicationId = 0x49444848; // "IDHH": tells our files from other SQLite files
    const long SchemaVersion = 1;
    const int SqliteBusy = 5, SqliteLocked = 6, SqliteCorrupt = 11, SqliteFull = 13, SqliteNotADatabase = 26;

    readonly SqliteConnection connection;
    readonly SqliteCommand upsert, delete, deleteAll;

    PrefDatabase(SqliteConnection connection, string path, bool readOnly)
    {
        this.connection = connection;
        Path = path;
        ReadOnly = readOnly;
        upsert = Command("INSERT INTO prefs (key, type, value) VALUES ($key, $type, $value) "
            + "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value");
        upsert.Parameters.Add("$key", SqliteType.Text);
        upsert.Parameters.Add("$type", SqliteType.Integer);
        upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" }); // untyped: stored as the value bound
        delete = Command("DELETE FROM prefs WHERE key = $key");
        delete.Parameters.Add("$key", SqliteType.Text);
        deleteAll = Command("DELETE FROM prefs");
    }

    /// <summary>File path of the store.</summary>
    public string Path { get; }

    /// <summary>Whether the file could only be opened for reading: every commit fails until the next start.</summary>
    public bool ReadOnly { get; }

    /// <summary>
    /// Opens (or creates) the store at path and reads every value. A file that is not a valid store
    /// is moved aside with an error logged, and a fresh store is started in its place.
    /// </summary>
    public static PrefDatabase Open(string path, out Dictionary<string, PrefValue> values)
    {
        PrefDatabase database;
        try
        {
            database = OpenChecked(path, out values);
        }
        catch (Exception e) when (IsInvalidStore(e))
        {
            string aside = FileQuarantine.MoveAside(path, DateTime.Now);
            Log.Error($"Preference store {path} is not a valid store ({e.Message}); moved it to {aside} and started a fresh one");
            database = OpenChecked(path, out values);
        }
        return database;
    }

    /// <summary>Whether the error means another connection holds the file.</summary>
    public static bool IsBusy(SqliteException e) => (e.SqliteErrorCode & 0xFF) is SqliteBusy or SqliteLocked;

    /// <summary>Whether the error means the disk (or the file's quota) is full.</summary>
    public static bool IsFull(SqliteException e) => (e.SqliteErrorCode & 0xFF) is SqliteFull;

    /// <summary>
    /// Copies the write-ahead log into the main file and empties it, so the file on disk is whole by
    /// itself and the log takes no space. Returns false (and leaves everything as it was) on failure.
    /// </summary>
    public bool Checkpoint(out string? error)
    {
        error = null;
        if (ReadOnly) return true;
        try
        {
            using var cmd = connection.CreateCommand();
            cmd.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
            using var reader = cmd.ExecuteReader();
            // The first column is 1 when the checkpoint could not run to the end.
            if (reader.Read() && reader.GetInt64(0) != 0) { error = "the checkpoint was blocked"; return false; }
            return true;
        }
        catch (SqliteException e)
        {
            error = e.Message;
            return false;
        }
    }

    /// <summary>Writes one frame's changes atomically: an optional wipe first, then each key's new value or deletion.</summary>
    public void Commit(bool clearAll, IEnumerable<KeyValuePair<string, PrefValue?>> changes)
    {
        using var transaction = connection.BeginTransaction();
        upsert.Transaction = delete.Transaction = deleteAll.Transaction = transaction;
        if (clearAll) deleteAll.ExecuteNonQuery();
        foreach (var (key, value) in changes)
        {
            if (value is { } v)
            {
                upsert.Parameters["$key"].Value = key;
                upsert.Parameters["$type"].Value = (int)v.Type;
                upsert.Parameters["$value"].Value = Stored(v);
                upsert.ExecuteNonQuery();
            }
            else if (!clearAll)
            {
                delete.Parameters["$key"].Value = key;
                delete.ExecuteNonQuery();
            }
        }
        transaction.Commit();
    }

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }

    static PrefDatabase OpenChecked(string path, out Dictionary<string, PrefValue> values)
    {
        bool readOnly = IsReadOnlyFile(path);
        // No pooling: closing must really release the file, so it can be moved aside or locked by the next copy.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            // Waits for a lock only while opening: from then on the file is held exclusively, so no commit can find it busy.
            DefaultTimeout = 1,
        }.ToString());
        try
        {
            connection.Open();
            if (readOnly)
            {
                // Nothing can be written, so nothing needs holding: the progress is read and the player told it is not saved.
                Log.Warning($"Preference store {path} is read-only: progress is loaded from it but cannot be saved");
                if (IsBlank(connection)) values = new(StringComparer.Ordinal);
                else
                {
                    CheckSchema(connection);
                    values = Loaded(connection, path, readOnly);
                }
                return new PrefDatabase(connection, path, readOnly);
            }
            // Exclusive from the first read on: held by the OS for this connection, dropped if the process dies.
            Execute(connection, "PRAGMA locking_mode = EXCLUSIVE");
            Execute(connection, "BEGIN EXCLUSIVE; COMMIT");
            KeepDamagedLog(path);
            Execute(connection, "PRAGMA synchronous = FULL");
            // Small automatic checkpoints, and a log file cut back after each, so it never needs much disk.
            Execute(connection, "PRAGMA wal_autocheckpoint = 64");
            Execute(connection, "PRAGMA journal_size_limit = 262144");
            if (IsBlank(connection)) CreateSchema(connection);
            else CheckSchema(connection);
            if (!"wal".Equals(Scalar(connection, "PRAGMA journal_mode = WAL") as string, StringComparison.OrdinalIgnoreCase))
                Log.Warning($"Preference store {path} could not use WAL; it keeps a rollback journal");
            values = Loaded(connection, path, readOnly);
            return new PrefDatabase(connection, path, readOnly);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // SQLite reads a log up to its first bad frame and overwrites the rest at its next write, without a
    // word: a damaged log is told and kept (with the file it belongs to) while nothing has been written yet.
    static void KeepDamagedLog(string path)
    {
        string log = path + "-wal";
        string? damage;
        try
        {
            damage = File.Exists(log) ? WriteAheadLog.Damage(log) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preference store {path}: its write-ahead log could not be checked ({e.Message})");
            return;
        }
        if (damage == null) return;
        string lost = $"Preference store {path}: its write-ahead log is damaged ({damage}); the changes saved in it from there on are lost";
        try
        {
            string copy = FileQuarantine.CopyAside(path, DateTime.Now, withLog: true);
            Log.Error($"{lost}; the files as they were are kept at {copy} and {copy}-wal");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{lost}; no copy of them could be kept ({e.Message})");
        }
    }

    // Every readable value; unreadable rows are dropped from the file (a copy kept), or only skipped when it is read-only.
    static Dictionary<string, PrefValue> Loaded(SqliteConnection c, string path, bool readOnly)
    {
        var values = Load(c, out var skipped);
        if (skipped.Count == 0) return values;
        if (readOnly)
            foreach (var key in skipped)
                Log.Warning($"Preference store {path}: skipped the unreadable value under key \"{Shown(key)}\"");
        else DropSkipped(c, path, skipped);
        return values;
    }

    // A file that exists but cannot be opened for writing (its mode, a read-only mount); folders and links are left to SQLite.
    static bool IsReadOnlyFile(string path)
    {
        if (!File.Exists(path)) return false;
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            return false;
        }
        catch (UnauthorizedAccessException) { return true; }
        catch (IOException) { return true; }
    }

    static bool IsInvalidStore(Exception e) =>
        e is InvalidStoreException
        || e is SqliteException s && (s.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase;

    // An empty file or one SQLite has only just created: nothing in it yet.
    static bool IsBlank(SqliteConnection c) =>
        (long)Scalar(c, "PRAGMA application_id")! == 0
        && (long)Scalar(c, "PRAGMA user_version")! == 0
        && (long)Scalar(c, "SELECT count(*) FROM sqlite_master")! == 0;

    static void CreateSchema(SqliteConnection c)
    {
        using var transaction = c.BeginTransaction();
        Execute(c, "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID", transaction);
        Execute(c, $"PRAGMA application_id = {ApplicationId}", transaction);
        Execute(c, $"PRAGMA user_version = {SchemaVersion}", transaction);
        transaction.Commit();
    }

    static void CheckSchema(SqliteConnection c)
    {
        if ((long)Scalar(c, "PRAGMA application_id")! != ApplicationId)
            throw new InvalidStoreException("not an Idle Dance Hall preference file");
        long version = (long)Scalar(c, "PRAGMA user_version")!;
        if (version != SchemaVersion)
            throw new InvalidStoreException($"unknown store version {version}");
        if (Scalar(c, "PRAGMA quick_check") is not "ok")
            throw new InvalidStoreException("integrity check failed");
        var columns = new List<string>();
        using (var cmd = c.CreateCommand())
        {
            cmd.CommandText = "SELECT name FROM pragma_table_info('prefs') ORDER BY cid";
            using var reader = cmd.ExecuteReader();
            while (reader.Read()) columns.Add(reader.GetString(0));
        }
        if (!columns.SequenceEqual(["key", "type", "value"]))
            throw new InvalidStoreException("the prefs table is missing or has other columns");
    }

    /// <summary>Every readable row; a row of the wrong kind is left out and its raw key returned in skipped.</summary>
    static Dictionary<string, PrefValue> Load(SqliteConnection c, out List<object> skipped)
    {
        var values = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        skipped = new List<object>();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT key, type, value FROM prefs";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            object key = reader.GetValue(0), type = reader.GetValue(1), value = reader.GetValue(2);
            PrefValue? read = (key, type, value) switch
            {
                (string, (long)PrefType.Int, long i) when i is >= int.MinValue and <= int.MaxValue => PrefValue.Of((int)i),
                (string, (long)PrefType.Float, long b) when b is >= int.MinValue and <= int.MaxValue => PrefValue.Of(BitConverter.Int32BitsToSingle((int)b)),
                (string, (long)PrefType.String, string s) => PrefValue.Of(s),
                _ => null,
            };
            if (read is { } v) values[(string)key] = v;
            else skipped.Add(key);
        }
        return values;
    }

    // Keeps a copy of the file as it was, then removes the unreadable rows so the next start is clean.
    static void DropSkipped(SqliteConnection c, string path, List<object> skipped)
    {
        Execute(c, "PRAGMA wal_checkpoint(TRUNCATE)");
        string copy = FileQuarantine.CopyAside(path, DateTime.Now);
        using var transaction = c.BeginTransaction();
        using var cmd = c.CreateCommand();
        cmd.Transaction = transaction;
        cmd.CommandText = "DELETE FROM prefs WHERE key = $key";
        var keyParameter = cmd.Parameters.Add(new SqliteParameter { ParameterName = "$key" });
        foreach (var key in skipped)
        {
            keyParameter.Value = key;
            cmd.ExecuteNonQuery();
            Log.Warning($"Preference store {path}: skipped the unreadable value under key \"{Shown(key)}\"; the file as it was is kept at {copy}");
        }
        transaction.Commit();
    }

    static string Shown(object key)
    {
        string text = key as string ?? Convert.ToString(key, System.Globalization.CultureInfo.InvariantCulture) ?? "";
        return text.Length <= 80 ? text : text[..80] + "…";
    }

    // Floats are kept as their 32 bits: exact, and SQLite would turn a NaN REAL into NULL.
    static object Stored(PrefValue v) => v.Type switch
    {
        PrefType.Int => (long)v.Int,
        PrefType.Float => (long)BitConverter.SingleToInt32Bits(v.Float),
        _ => v.Text,
    };

    SqliteCommand Command(string sql)
    {
        var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        return cmd;
    }

    static void Execute(SqliteConnection c, string sql, SqliteTransaction? transaction = null)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.Transaction = transaction;
        cmd.ExecuteNonQuery();
    }

    static object? Scalar(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar();
    }
}
