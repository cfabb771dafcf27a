using System.Globalization;

namespace Engine;

/// <summary>Facts about the running program and the device.</summary>
public static class Application
{
    // Index = language number; "" marks numbers with no ISO code of their own.
    [ProcessWide] static readonly string[] Codes =
    {
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he",
        "hu", "is", "id", "it", "ja", "ko", "lv", "lt", "nb", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv",
        "th", "tr", "uk", "vi",
    };

    // Read once, before the property below takes it as its start value.
    static readonly int DeviceLanguage = LanguageNumber(CultureInfo.CurrentUICulture);

    /// <summary>False on the desktop; tests may set it.</summary>
    public static bool IsMobilePlatform { get; set; }

    /// <summary>Where the store and the log live (set by the host).</summary>
    [field: ProcessWide]
    public static string DataPath { get; set; } = "";

    /// <summary>Once asked for, a quit stays asked for: the host ends.</summary>
    [field: ProcessWide]
    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>The device language as the platform's language number (10 English, 40 Chinese Simplified…).</summary>
    public static int SystemLanguage { get; set; } = DeviceLanguage;

    /// <summary>The device facts tests may pretend otherwise, back as the process found them.</summary>
    internal static void ResetDevice()
    {
        IsMobilePlatform = false;
        SystemLanguage = DeviceLanguage;
    }

    /// <summary>Maps a culture to the language numbering the game's data uses.</summary>
    public static int LanguageNumber(CultureInfo culture)
    {
        string two = culture.TwoLetterISOLanguageName;
        if (two == "zh")
        {
            string n = culture.Name;
            bool traditional = n.Contains("Hant") || n.EndsWith("-TW") || n.EndsWith("-HK") || n.EndsWith("-MO");
            return traditional ? 41 : 40;
        }
        int i = Array.IndexOf(Codes, two);
        return i >= 0 ? i : 42;
    }

}
