using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>
/// The in-game debug console: an overlay above every scene and window that lists the newest
/// lines of the log ring. F1 (or the backquote key, outside a text field) opens and closes it.
/// </summary>
public sealed class DebugConsole : Behaviour
{
    public const Key ToggleKey = Key.F1;
    public const Key AlternateKey = Key.BackQuote;

    /// <summary>Lines shown at once, newest at the bottom.</summary>
    public const int VisibleLines = 42;

    /// <summary>Characters kept of each line, so one line never wraps over the next.</summary>
    public const int LineLength = 100;

    /// <summary>The panel shown while the console is open; editor-set.</summary>
    public GameObject? panel;

    /// <summary>The label that shows the lines; editor-set.</summary>
    public Text? txtLog;

    LogLine? lastShown;
    int lastCount = -1;

    public bool IsOpen => panel != null && panel.ActiveSelf;

    protected override void Awake() => DontDestroyOnLoad(GameObject);

    protected override void Update()
    {
        if (Input.GetKeyDown(ToggleKey) || (Input.GetKeyDown(AlternateKey) && !Typing())) Toggle();
        if (IsOpen) Refresh();
    }

    /// <summary>A text field has the keyboard: the backquote is a character there.</summary>
    static bool Typing() =>
        EventSystem.Current?.CurrentSelected?.GetComponent<InputField>() is { IsFocused: true };

    public void Toggle()
    {
        if (IsOpen) Close();
        else Open();
    }

    public void Open()
    {
        if (panel == null) return;
        panel.SetActive(true);
        lastCount = -1;
        Refresh();
    }

    public void Close() => panel?.SetActive(false);

    /// <summary>Opens the console that stands, if any (a failure the player should see).</summary>
    public static void ShowIfPresent() => EngineObject.FindFirst<DebugConsole>()?.Open();

    /// <summary>Rewrites the label when the log has grown since the last look.</summary>
    void Refresh()
    {
        if (txtLog == null) return;
        var lines = Log.Recent();
        var newest = lines.Count > 0 ? lines[^1] : (LogLine?)null;
        if (lines.Count == lastCount && Equals(newest, lastShown)) return;
        lastCount = lines.Count;
        lastShown = newest;
        txtLog.Value = Format(lines, VisibleLines);
    }

    /// <summary>The newest lines, oldest first, each cut to <see cref="LineLength"/>.</summary>
    public static string Format(IReadOnlyList<LogLine> lines, int count)
    {
        var sb = new System.Text.StringBuilder();
        for (int i = Math.Max(0, lines.Count - count); i < lines.Count; i++)
        {
            var l = lines[i];
            var text = $"{l.Time:HH:mm:ss} {Letter(l.Level)} {l.Text.ReplaceLineEndings(" ")}";
            if (text.Length > LineLength) text = text[..(LineLength - 1)] + "…";
            if (sb.Length > 0) sb.Append('\n');
            var color = l.Level switch
            {
                LogLevel.Error => "#FF7A7A",
                LogLevel.Warning => "#FFD54F",
                _ => null,
            };
            text = Literal(text);
            sb.Append(color == null ? text : $"<color={color}>{text}</color>");
        }
        return sb.ToString();
    }

    /// <summary>Keeps a logged text from reading as markup: the label colours the lines.</summary>
    static string Literal(string text)
    {
        if (text.IndexOf('<') < 0) return text;
        foreach (var tag in MarkupTags)
            text = text.Replace(tag, "‹" + tag[1..], StringComparison.OrdinalIgnoreCase);
        return text;
    }

    static readonly string[] MarkupTags = ["<color", "</color", "<b>", "</b>"];

    static char Letter(LogLevel level) => level switch
    {
        LogLevel.Error => 'E',
        LogLevel.Warning => 'W',
        _ => 'I',
    };

    /// <summary>Makes the console (closed) under the parent: its canvas, dark panel, title and log label.</summary>
    public static DebugConsole Build(Transform? parent)
    {
        var root = new GameObject("DebugConsole", rect: true);
        if (parent != null) root.Transform.SetParent(parent, false);
        root.RectTransform!.Stretch();
        root.AddComponent<Canvas>().SortOrder = CanvasLayers.Console;

        var panel = UiFactory.Rect("Panel", root.Transform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(1040, 1300)).GameObject;
        UiFactory.Rounded(panel, 24f, Palette.ConsoleBack);
        var title = UiFactory.Rect("txtTitle", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -12), new Vector2(1000, 56)).GameObject;
        UiFactory.Label(title, "Debug console · F1 or ` closes", 34f, Palette.Gold, TextAnchor.MiddleLeft, bold: true).RaycastTarget = false;
        var body = UiFactory.Rect("txtLog", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 16), new Vector2(1000, 1210)).GameObject;
        var log = UiFactory.Label(body, "", 24f, Palette.ConsoleText, TextAnchor.LowerLeft);
        log.Wrap = false;
        log.RichText = true;
        log.RaycastTarget = false;

        var console = root.AddComponent<DebugConsole>();
        console.panel = panel;
        console.txtLog = log;
        panel.SetActive(false);
        return console;
    }
}
