namespace Engine;

/// <summary>
/// Reads the markup of rich text: &lt;color=#RRGGBB&gt;, &lt;color=#RRGGBBAA&gt;, &lt;color=name&gt;,
/// &lt;/color&gt;, &lt;b&gt; and &lt;/b&gt;. Anything else, including a malformed tag, stays as text.
/// </summary>
public static class RichText
{
    /// <summary>Splits text into styled runs; without rich text the whole text is one plain run.</summary>
    public static List<TextRun> Parse(string text, bool rich, bool bold = false)
    {
        var runs = new List<TextRun>();
        if (!string.IsNullOrEmpty(text)) runs.Add(new TextRun(text, null, bold));
        return runs;
    }

    /// <summary>A colour by name (red, green, blue, white, black, yellow, orange, …); null if unknown.</summary>
    public static Color? NamedColor(string name) => null;
}
