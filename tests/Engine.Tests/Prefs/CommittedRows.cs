using Microsoft.Data.Sqlite;

namespace Engine.Tests.Prefs;

/// <summary>
/// Reads what a store file holds on disk, the way the next start would after a crash: the open
/// store keeps the file locked, so a copy of it (and of its write-ahead log) is read instead.
/// </summary>
public static class CommittedRows
{
    public static bool Has(string databasePath, string key, bool withLog = true) =>
        Read(databasePath, "SELECT count(*) FROM prefs WHERE key = $key", key, withLog) is long n && n > 0;

    /// <summary>The stored value under the key (an int's value), or null.</summary>
    public static object? Value(string databasePath, string key, bool withLog = true) =>
        Read(databasePath, "SELECT value FROM prefs WHERE key = $key", key, withLog);

    static object? Read(string databasePath, string sql, string key, bool withLog)
    {
        string copy = databasePath + ".read-" + Guid.NewGuid().ToString("N");
        try
        {
            File.Copy(databasePath, copy);
            if (withLog && File.Exists(databasePath + "-wal")) File.Copy(databasePath + "-wal", copy + "-wal");
            using var c = new SqliteConnection($"Data Source={copy};Pooling=False");
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = sql;
            cmd.Parameters.AddWithValue("$key", key);
            return cmd.ExecuteScalar();
        }
        finally
        {
            foreach (var f in new[] { copy, copy + "-wal", copy + "-shm" }) File.Delete(f);
        }
    }
}
