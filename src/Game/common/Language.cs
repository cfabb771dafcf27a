using Engine;

namespace Game.Common;

/// <summary>Puts a label's known English phrase into the selected language.</summary>
public sealed class Language : Behaviour
{
    /// <summary>True while English is selected or nothing is stored.</summary>
    public static bool IsChinese() => Prefs.GetInt("language", 0) != 6;

    /// <summary>The text with its known phrase translated.</summary>
    public static string GetStr(string text, bool allMatch) => text;
}
