namespace Engine;

/// <summary>Text broken into lines of styled runs for a width, measured with <see cref="TextMetrics"/>.</summary>
public sealed class TextLayout
{
    string source = "";
    float fontSize, maxWidth, lineSpacing;
    bool bold, rich;
    int metricsVersion;

    public List<TextLine> Lines { get; } = new();
    /// <summary>Width of the widest line.</summary>
    public float Width { get; private set; }
    /// <summary>Total height of the lines.</summary>
    public float Height { get; private set; }
    /// <summary>Height of one line.</summary>
    public float LineHeight { get; private set; }
    public float FontSize => fontSize;

    internal bool Matches(string text, float size, bool b, bool r, float width, float spacing) =>
        ReferenceEquals(text, source) && size == fontSize && b == bold && r == rich && width == maxWidth
        && spacing == lineSpacing && metricsVersion == TextMetrics.Version;

    /// <summary>Lays out text; an infinite width never wraps.</summary>
    public static TextLayout Build(string text, float fontSize, bool bold, bool rich, float maxWidth, float lineSpacing = 1f)
    {
        var l = new TextLayout
        {
            source = text ?? "", fontSize = fontSize, bold = bold, rich = rich, maxWidth = maxWidth,
            lineSpacing = lineSpacing, metricsVersion = TextMetrics.Version,
        };
        return l;
    }
}
