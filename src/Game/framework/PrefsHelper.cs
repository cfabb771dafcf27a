/*
 * Passes typed reads and writes on to Prefs and stores nothing itself. Object keys go through
 * KeyOf to become strings, and booleans share the integer entries as 1 or 0.
 */
using Engine;

namespace Game.Framework;

/// <summary>Typed wrappers over the preference store; each getter returns its default for a missing key.</summary>
public static class PrefsHelper
{
    public static int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);
    public static int GetInt(object key, int defaultValue = 0) => Prefs.GetInt(KeyOf(key), defaultValue);
    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);
    public static void SetInt(object key, int value) => Prefs.SetInt(KeyOf(key), value);
    public static float GetFloat(string key, float defaultValue = 0f) => Prefs.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Prefs.SetString(key, value);
    /// <summary>
    /// Exactly 1 is true: an entry holding 2 reads as false, even with a default of true.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;
    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
    public static bool HasKey(string key) => Prefs.HasKey(key);
    public static void DeleteAll() => Prefs.DeleteAll();

    /// <summary>
    /// An enum key is stored under its member name, so renaming the member loses sight of the saved
    /// value. A null key becomes an empty one.
    /// </summary>
    static string KeyOf(object key) => key?.ToString() ?? "";
}
