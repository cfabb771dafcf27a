using Microsoft.Data.Sqlite;

namespace Engine;

/// <summary>
/// Preference values held in memory, with the changes made since the last commit and, for an open
/// profile, the file and lock they belong to. Without a file a commit only forgets the changes.
/// </summary>
internal sealed class PrefStore : IDisposable
{
    readonly Dictionary<string, PrefValue> values;
    readonly Dictionary<string, PrefValue?> pending = new(StringComparer.Ordinal); // null: deleted
    readonly PrefDatabase? database;
    readonly ProfileLock? profileLock;
    bool clearPending;
    bool commitFailing;

    PrefStore(Dictionary<string, PrefValue> values, PrefDatabase? database, ProfileLock? profileLock)
    {
        this.values = values;
        this.database = database;
        this.profileLock = profileLock;
    }

    public static PrefStore InMemory() => new(new(StringComparer.Ordinal), null, null);

    /// <summary>Locks the profile, then opens and loads its file (creating the folder and file when missing).</summary>
    public static PrefStore OpenFile(string dataDir, string profile)
    {
        Directory.CreateDirectory(dataDir);
        var profileLock = ProfileLock.Acquire(dataDir, profile);
        try
        {
            var database = PrefDatabase.Open(ProfileFiles.DatabasePath(dataDir, profile), out var values);
            return new PrefStore(values, database, profileLock);
        }
        catch
        {
            profileLock.Dispose();
            throw;
        }
    }

    /// <summary>The file behind the store, or null for an in-memory store.</summary>
    public string? FilePath => database?.Path;

    public int Count => values.Count;

    /// <summary>Whether anything was ever set or deleted (used to warn when such changes are dropped).</summary>
    public bool EverChanged { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The value under key if it exists with the given type.</summary>
    public bool TryGet(string key, PrefType type, out PrefValue value) =>
        values.TryGetValue(key, out value) && value.Type == type;

    public void Set(string key, PrefValue value)
    {
        EverChanged = true;
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        pending[key] = value;
    }

    public void Delete(string key)
    {
        EverChanged = true;
        if (values.Remove(key)) pending[key] = null;
    }

    public void DeleteAll()
    {
        EverChanged = true;
        values.Clear();
        pending.Clear();
        clearPending = true;
    }

    /// <summary>
    /// Writes the changes since the last commit in one transaction. On failure they are kept for the
    /// next try and false is returned; the error is logged once per run of failures.
    /// </summary>
    public bool Commit()
    {
        if (pending.Count == 0 && !clearPending) return true;
        if (database is not null)
        {
            try
            {
                database.Commit(clearPending, pending);
            }
            catch (SqliteException e)
            {
                if (!commitFailing)
                    Log.Error($"Could not save preferences to {database.Path}: {e.Message}; retrying every frame");
                commitFailing = true;
                return false;
            }
            if (commitFailing) Log.Info($"Preferences saved to {database.Path} again");
            commitFailing = false;
        }
        pending.Clear();
        clearPending = false;
        return true;
    }

    /// <summary>Commits what is left, then releases the file and the profile lock.</summary>
    public void Dispose()
    {
        try
        {
            if (!Commit())
                Log.Error($"{pending.Count + (clearPending ? 1 : 0)} preference change(s) could not be saved to {database!.Path} and are lost");
        }
        finally
        {
            database?.Dispose();
            profileLock?.Dispose();
        }
    }
}
