namespace Game.Hall;

/// <summary>TEMPORARY stand-in until the store lands on main; delete on merge.</summary>
public static class PrefsHelper
{
    internal static readonly Dictionary<string, int> Ints = new();
    public static int GetInt(string key, int def = 0) => Ints.TryGetValue(key, out var v) ? v : def;
    public static void SetInt(string key, int value) { Ints[key] = value; Writes.Add(key); }
    public static bool HasKey(string key) => Ints.ContainsKey(key);
    public static void DeleteAll() { Ints.Clear(); Writes.Clear(); }
    internal static readonly List<string> Writes = new();
}
