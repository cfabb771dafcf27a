using Microsoft.Data.Sqlite;

namespace Engine;

/// <summary>
/// Preference values held in memory, with the changes made since the last commit and, for an open
/// profile, the file and lock they belong to. Without a file a commit only forgets the changes.
/// </summary>
internal sealed class PrefStore : IDisposable
{
    /// <summary>Longest stretch of play between two checkpoints of the write-ahead log.</summary>
    public static readonly TimeSpan CheckpointInterval = TimeSpan.FromSeconds(3);

    /// <summary>
    /// How long saves must go on working before a run of failed saves counts as over. A full disk makes
    /// saves fail and work by turns (each failure's checkpoint frees a little room), so one working save
    /// does not end it.
    /// </summary>
    public static readonly TimeSpan FailureRunEnd = TimeSpan.FromSeconds(10);

    readonly Dictionary<string, PrefValue> values;
    readonly Dictionary<string, PrefValue?> pending = new(StringComparer.Ordinal); // null: deleted
    readonly PrefDatabase? database;
    readonly ProfileLock? profileLock;
    readonly TimeProvider clock;
    long lastCheckpoint;
    bool clearPending;
    bool checkpointFailing;
    // The run of failed saves being told: open from its first failure until saves have worked for FailureRunEnd.
    bool failureRun, savedSinceFailure;
    int failuresInRun;
    long runStart, lastFailure;

    PrefStore(Dictionary<string, PrefValue> values, PrefDatabase? database, ProfileLock? profileLock, TimeProvider clock)
    {
        this.values = values;
        this.database = database;
        this.profileLock = profileLock;
        this.clock = clock;
        lastCheckpoint = clock.GetTimestamp();
    }

    public static PrefStore InMemory() => new(new(StringComparer.Ordinal), null, null, TimeProvider.System);

    /// <summary>
    /// Locks the profile, then opens and loads its file (creating the folder and file when missing).
    /// Throws <see cref="ProfileInUseException"/> when another holder has the file and
    /// <see cref="ProfileUnavailableException"/> when it cannot be opened at all.
    /// </summary>
    public static PrefStore OpenFile(string dataDir, string profile, TimeProvider clock)
    {
        string path = ProfileFiles.DatabasePath(dataDir, profile);
        try
        {
            Directory.CreateDirectory(dataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ProfileUnavailableException($"the folder {dataDir} cannot be made: {e.Message}", e);
        }
        var profileLock = ProfileLock.Acquire(dataDir, profile);
        try
        {
            var database = PrefDatabase.Open(path, out var values);
            return new PrefStore(values, database, profileLock, clock);
        }
        catch (SqliteException e) when (PrefDatabase.IsBusy(e))
        {
            profileLock?.Dispose();
            throw new ProfileInUseException(dataDir, profile, e);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            profileLock?.Dispose();
            throw new ProfileUnavailableException("preference store", path, Why(path, e), e);
        }
        catch
        {
            profileLock?.Dispose();
            throw;
        }
    }

    // SQLite says only "unable to open database file"; the usual causes are worth naming. Never throws:
    // looking at a link loop fails too, and this runs while an error is already on its way.
    static string Why(string path, Exception e)
    {
        try
        {
            if (Directory.Exists(path)) return "it is a folder";
            var info = new FileInfo(path);
            if (info.LinkTarget is { } target)
            {
                FileSystemInfo? final;
                try { final = info.ResolveLinkTarget(returnFinalTarget: true); }
                catch (IOException) { return $"it is a link to {target} in a loop of links"; }
                if (final is not { Exists: true }) return $"it is a link to {target}, which does not exist";
            }
            if (path.Length > ProfileFiles.LongestDatabasePath) return $"its path is {path.Length} characters long, more than the store can open ({ProfileFiles.LongestDatabasePath})";
        }
        catch (Exception probe) when (probe is IOException or UnauthorizedAccessException) { }
        return e.Message;
    }

    /// <summary>The file behind the store, or null for an in-memory store.</summary>
    public string? FilePath => database?.Path;

    public int Count => values.Count;

    /// <summary>Whether anything was ever set or deleted (used to warn when such changes are dropped).</summary>
    public bool EverChanged { get; private set; }

    /// <summary>Whether the last commit failed, so changes are piling up unsaved.</summary>
    public bool Failing { get; private set; }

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
    /// Writes the changes since the last commit in one transaction, and checkpoints the write-ahead
    /// log every <see cref="CheckpointInterval"/>. On failure the changes are kept for the next try
    /// and false is returned; the error is logged once per run of failures. Never waits on a lock.
    /// </summary>
    public bool Commit()
    {
        if (database is null)
        {
            pending.Clear();
            clearPending = false;
            return true;
        }
        if (pending.Count > 0 || clearPending)
        {
            try
            {
                database.Commit(clearPending, pending);
            }
            catch (SqliteException e)
            {
                Failed(e);
                // A full disk may only lack room for the log to grow: folding it into the file frees that room.
                if (PrefDatabase.IsFull(e)) database.Checkpoint(out _);
                return false;
            }
            Failing = false;
            savedSinceFailure = true;
            pending.Clear();
            clearPending = false;
        }
        if (failureRun && savedSinceFailure && clock.GetElapsedTime(lastFailure) >= FailureRunEnd) EndFailureRun();
        if (clock.GetElapsedTime(lastCheckpoint) >= CheckpointInterval) Checkpoint();
        return true;
    }

    // One error line for a whole run of failures, however often saving fails and works within it.
    void Failed(SqliteException e)
    {
        Failing = true;
        savedSinceFailure = false;
        lastFailure = clock.GetTimestamp();
        failuresInRun++;
        if (failureRun) return;
        failureRun = true;
        runStart = lastFailure;
        Log.Error($"Could not save preferences to {database!.Path}: {e.Message}; retrying every frame");
    }

    void EndFailureRun()
    {
        var lasted = clock.GetElapsedTime(runStart, lastFailure);
        Log.Info($"Preferences saved to {database!.Path} again, after {failuresInRun} failed save(s) over {lasted.TotalSeconds.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture)} s");
        failureRun = false;
        failuresInRun = 0;
    }

    void Checkpoint()
    {
        lastCheckpoint = clock.GetTimestamp();
        if (database!.Checkpoint(out var error))
        {
            if (checkpointFailing) Log.Info($"Preference store {database.Path} checkpointed again");
            checkpointFailing = false;
        }
        else
        {
            if (!checkpointFailing) Log.Warning($"Could not checkpoint the preference store {database.Path}: {error}; trying again later");
            checkpointFailing = true;
        }
    }

    /// <summary>Commits what is left and checkpoints, then releases the file and the profile lock.</summary>
    public void Dispose()
    {
        try
        {
            if (!Commit())
                Log.Error($"{pending.Count + (clearPending ? 1 : 0)} preference change(s) could not be saved to {database!.Path} and are lost");
            else if (database is not null)
            {
                if (failureRun) EndFailureRun();
                Checkpoint();
            }
        }
        finally
        {
            database?.Dispose();
            profileLock?.Dispose();
        }
    }
}
