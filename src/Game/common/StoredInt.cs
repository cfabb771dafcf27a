using Engine;

namespace Game.Common;

/// <summary>
/// Reads stored integers that only make sense in a known range. A value of the wrong kind or out
/// of range reads as the caller's default; each bad value is logged once, not at every read.
/// </summary>
public static class StoredInt
{
    // Key and bad value of each warning given; a value that is not a number counts as NotANumber.
    static readonly HashSet<(string Key, long Value)> reported = new();
    const long NotANumber = long.MaxValue;

    /// <summary>The value under the key, or the default when it is missing, not an integer or not valid.</summary>
    public static int Read(string key, int defaultValue, Func<int, bool> valid)
    {
        if (!TryRead(key, out int value)) return defaultValue;
        return valid(value) ? value : OutOfRange(key, value, defaultValue);
    }

    /// <summary>The value under the key, or the default when it is missing, not an integer or outside min..max.</summary>
    public static int Read(string key, int defaultValue, int min, int max)
    {
        if (!TryRead(key, out int value)) return defaultValue;
        return value >= min && value <= max ? value : OutOfRange(key, value, defaultValue);
    }

    static bool TryRead(string key, out int value)
    {
        value = 0;
        if (!Prefs.HasKey(key)) return false;
        value = Prefs.GetInt(key, int.MinValue);
        // Two different defaults both coming back means the key holds another kind of value.
        if (value == int.MinValue && Prefs.GetInt(key, int.MaxValue) == int.MaxValue)
        {
            Report(key, NotANumber, "is not a number");
            return false;
        }
        return true;
    }

    static int OutOfRange(string key, int value, int defaultValue)
    {
        Report(key, value, null);
        return defaultValue;
    }

    // The text is made only for the first warning, so a bad value read every frame costs no garbage.
    static void Report(string key, long value, string? what)
    {
        if (reported.Add((key, value)))
            Log.Warning($"Stored \"{key}\" {what ?? "holds " + value + ", which is out of range"}; the default is used");
    }

    /// <summary>Forgets which bad values were logged.</summary>
    internal static void ResetReports() => reported.Clear();
}
