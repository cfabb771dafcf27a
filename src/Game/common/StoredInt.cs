using Engine;

namespace Game.Common;

/// <summary>
/// Reads stored integers that only make sense in a known range. A value of the wrong kind or out
/// of range reads as the caller's default; each bad value is logged once, not at every read.
/// </summary>
public static class StoredInt
{
    static readonly HashSet<string> reported = new();

    /// <summary>The value under the key, or the default when it is missing, not an integer or not valid.</summary>
    public static int Read(string key, int defaultValue, Func<int, bool> valid)
    {
        if (!Prefs.HasKey(key)) return defaultValue;
        int value = Prefs.GetInt(key, int.MinValue);
        // Two different defaults both coming back means the key holds another kind of value.
        if (value == int.MinValue && Prefs.GetInt(key, int.MaxValue) == int.MaxValue)
        {
            Report(key, "is not a number");
            return defaultValue;
        }
        if (!valid(value))
        {
            Report(key, "holds " + value + ", which is out of range");
            return defaultValue;
        }
        return value;
    }

    static void Report(string key, string what)
    {
        if (reported.Add(key + " " + what)) Log.Warning($"Stored \"{key}\" {what}; the default is used");
    }

    /// <summary>Forgets which bad values were logged.</summary>
    internal static void ResetReports() => reported.Clear();
}
