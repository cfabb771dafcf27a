namespace Engine;

/// <summary>
/// The engine's preference store: typed values under string keys, read from memory and saved per
/// profile in the data folder. Writes made during a frame are committed together by <see cref="EndFrame"/>.
/// Until <see cref="Open"/> (and after <see cref="Close"/>) it is an empty in-memory store.
/// Main thread only.
/// </summary>
[ProcessWide] // opened by the host before the game boots
public static class Prefs
{
    static PrefStore store = PrefStore.InMemory();

    /// <summary>Whether a profile file is open (false for the in-memory store).</summary>
    public static bool IsOpen => store.FilePath is not null;

    /// <summary>Whether the open profile's last commit failed: changes are kept in memory but not on disk.</summary>
    public static bool SavingFails => store.Failing;

    /// <summary>Clock for the store's checkpoints; tests replace it before <see cref="Open"/>.</summary>
    internal static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>
    /// Opens the profile's store in dataDir (created when missing) and loads all its values.
    /// Throws <see cref="ProfileInUseException"/> when another running copy holds the profile, and
    /// <see cref="ProfileUnavailableException"/> when its file cannot be opened at all.
    /// </summary>
    public static void Open(string dataDir, string profile = "default")
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataDir);
        ProfileFiles.CheckName(profile);
        if (IsOpen)
            throw new InvalidOperationException($"Prefs are already open at {store.FilePath}; call Prefs.Close first");

        string dir = Path.GetFullPath(dataDir);
        var opened = PrefStore.OpenFile(dir, profile, Clock);
        if (store.EverChanged)
            Log.Warning("Prefs.Open: values written before the profile was opened are dropped");
        store = opened;
        Log.Info($"Prefs: profile \"{profile}\" open at {dir} ({opened.Count} keys)");
    }

    /// <summary>Saves what is left, releases the profile and goes back to an empty in-memory store.</summary>
    public static void Close()
    {
        var old = store;
        store = PrefStore.InMemory();
        old.Dispose();
    }

    /// <summary>Switches to a fresh, empty in-memory store with no file (closing an open profile first).</summary>
    public static void UseMemory() => Close();

    /// <summary>Commits this frame's writes and deletions to the profile file in one transaction.</summary>
    public static void EndFrame() => store.Commit();

    public static int GetInt(string key, int defaultValue = 0) =>
        store.TryGet(Checked(key), PrefType.Int, out var v) ? v.Int : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        store.TryGet(Checked(key), PrefType.Float, out var v) ? v.Float : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        store.TryGet(Checked(key), PrefType.String, out var v) ? v.Text : defaultValue;

    public static void SetInt(string key, int value) => store.Set(Checked(key), PrefValue.Of(value));

    public static void SetFloat(string key, float value) => store.Set(Checked(key), PrefValue.Of(value));

    public static void SetString(string key, string value) => store.Set(Checked(key), PrefValue.Of(value ?? ""));

    public static bool HasKey(string key) => store.HasKey(Checked(key));

    public static void DeleteKey(string key) => store.Delete(Checked(key));

    public static void DeleteAll() => store.DeleteAll();

    static string Checked(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key;
    }
}
