using Engine;

namespace Game.Common;

/// <summary>
/// Puts a label's known English phrase into the selected language and follows every later switch.
/// The selected language is stored under "language": 10 English, 6 Chinese.
/// </summary>
public sealed class Language : Behaviour
{
    public const int English = 10;
    public const int Chinese = 6;
    const string Key = "language";

    /// <summary>Phrase to its entries, one per code of <see cref="LanguageList"/>; the order decides which phrase wins.</summary>
    public static readonly OrderedDictionary<string, IReadOnlyList<string>> LanguageDictionary = Table(new[]
    {
        ("Income X2", "收入翻倍"),
        ("Increase income", "增加收入"),
        ("Speed frequency", "速度频率"),
        ("Increase the price", "提高价格"),
        ("People count", "人数"),
        ("Increase frequency", "提高频率"),
        ("Offline earnings", "离线收益"),
        ("Seaside City", "海滨城"),
        ("Device upgrade", "设备升级"),
        ("Waiting", "等待中"),
        ("Cherry City", "樱桃城"),
        ("Guest frequency", "客流频率"),
        ("Gold City", "黄金城"),
        ("Adventure City", "冒险城"),
        ("Giftbox machine", "礼盒机"),
        ("For 3 Min", "持续3分钟"),
        ("Beverage machine", "饮料机"),
        ("Gashapon machine", "扭蛋机"),
        ("Price", "价格"),
        ("Upgrade", "升级"),
        ("Country", "城市"),
        ("Speed", "速度"),
        ("Devices", "设备"),
        ("Setup", "设置"),
        ("Dance Rank", "舞蹈排名"),
        ("Dance", "跳舞"),
        ("No, Thanks", "不了，谢谢"),
        ("Get", "领取"),
        ("Touch to speed up", "点击屏幕加速"),
        ("Your", "你"),
        ("Coming soon", "敬请期待"),
        ("Business center", "商业中心"),
        ("Ice Park", "冰雪乐园"),
        ("Western City", "西部城"),
    });

    /// <summary>The codes that have table entries; a code's position is its index into every entry list.</summary>
    public static readonly List<int> LanguageList = new() { Chinese };

    /// <summary>The refresh callbacks of every enabled label, in the order they were enabled.</summary>
    public static readonly List<Action> UpdateActions = new();

    /// <summary>True: the whole text must be a phrase. False: a phrase anywhere in the text is replaced.</summary>
    public bool AllMatch;

    [NonSerialized] Text? label;
    [NonSerialized] Action? refresh;

    /// <summary>On a first run, picks Chinese on a Chinese device and English everywhere else.</summary>
    public static void InitLanguage()
    {
        if (Prefs.HasKey(Key)) return;
        int system = Application.SystemLanguage;
        StaticChangeLanguage(system is Chinese or 40 or 41 ? Chinese : English);
    }

    /// <summary>Stores the code and refreshes every enabled label.</summary>
    public static void StaticChangeLanguage(int code)
    {
        Prefs.SetInt(Key, code);
        foreach (var action in UpdateActions.ToArray()) action();
    }

    public void ChangeLanguage(int code) => StaticChangeLanguage(code);

    /// <summary>
    /// True while English is selected or nothing is stored, false while Chinese is selected. The
    /// rivals' names rely on exactly this reading.
    /// </summary>
    public static bool IsChinese() => StoredCode(English) == English;

    /// <summary>The stored code when it is one the game writes (English or Chinese), else the fallback.</summary>
    static int StoredCode(int fallback) => StoredInt.Read(Key, fallback, static c => c is English or Chinese);

    /// <summary>The text with the first matching phrase (in table order) put into the selected language.</summary>
    public static string GetStr(string text, bool allMatch)
    {
        if (!FindLanguage(text, allMatch, out var entries, out var phrase, out int start, out int end)) return text;
        int code = StoredCode(0);
        if (code == 0) code = Application.SystemLanguage;
        string replacement;
        if (code == English) replacement = phrase!;
        else
        {
            int position = LanguageList.IndexOf(code);
            if (position < 0 || entries == null || position >= entries.Count) return text;
            replacement = entries[position];
        }
        if (start == -1) return replacement;
        return string.Concat(text.AsSpan(0, start), replacement, text.AsSpan(end));
    }

    /// <summary>Finds the first table entry whose phrase (or, in part matching, one of its translations) the text holds.</summary>
    public static bool FindLanguage(string text, bool allMatch, out IReadOnlyList<string>? entries, out string? phrase, out int start, out int end)
    {
        foreach (var (key, list) in LanguageDictionary)
        {
            entries = list;
            phrase = key;
            if (allMatch)
            {
                start = end = -1;
                if (string.Equals(text, key, StringComparison.InvariantCultureIgnoreCase)) return true;
                // A label already showing a translation must find its way back to English.
                foreach (var entry in list)
                    if (string.Equals(text, entry, StringComparison.InvariantCultureIgnoreCase)) return true;
                continue;
            }
            if (Compare(text, key, out start, out end)) return true;
            foreach (var entry in list)
                if (Compare(text, entry, out start, out end)) return true;
        }
        entries = null;
        phrase = null;
        start = end = -1;
        return false;
    }

    /// <summary>Case-insensitive containment; start and end mark the first occurrence.</summary>
    public static bool Compare(string? text, string? phrase, out int start, out int end)
    {
        start = end = -1;
        if (text == null || string.IsNullOrEmpty(phrase)) return false;
        // Ordinal, so the match is exactly as long as the phrase and end is right for any text.
        int at = text.IndexOf(phrase, StringComparison.OrdinalIgnoreCase);
        if (at < 0) return false;
        start = at;
        end = at + phrase.Length;
        return true;
    }

    protected override void Awake()
    {
        label = GetComponent<Text>();
        refresh = OnTextUpdate;
        OnTextUpdate();
    }

    protected override void OnEnable()
    {
        if (refresh == null) return;
        UpdateActions.Add(refresh);
        OnTextUpdate();
    }

    protected override void OnDisable()
    {
        if (refresh != null) UpdateActions.Remove(refresh);
    }

    /// <summary>Puts the label's text into the selected language.</summary>
    public void OnTextUpdate()
    {
        if (label == null) return;
        string now = label.Value;
        string translated = GetStr(now, AllMatch);
        if (!string.Equals(translated, now, StringComparison.Ordinal)) label.Value = translated;
    }

    static OrderedDictionary<string, IReadOnlyList<string>> Table((string Phrase, string Chinese)[] rows)
    {
        var table = new OrderedDictionary<string, IReadOnlyList<string>>();
        foreach (var (phrase, chinese) in rows) table.Add(phrase, new[] { chinese });
        return table;
    }
}
