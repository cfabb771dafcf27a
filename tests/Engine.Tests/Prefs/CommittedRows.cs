using Microsoft.Data.Sqlite;

namespace Engine.Tests.Prefs;

/// <summary>Reads a store file through its own connection, the way another process would see it.</summary>
public static class CommittedRows
{
    public static bool Has(string databasePath, string key)
    {
        using var c = new SqliteConnection($"Data Source={databasePath};Mode=ReadOnly;Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT count(*) FROM prefs WHERE key = $key";
        cmd.Parameters.AddWithValue("$key", key);
        return (long)cmd.ExecuteScalar()! > 0;
    }
}
