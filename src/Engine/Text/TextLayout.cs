using System.Text;

namespace Engine;

/// <summary>
/// Text broken into lines of styled runs for a width, measured with <see cref="TextMetrics"/>.
/// Line feeds always break; with a finite width, lines wrap between words, and between any two
/// wide (CJK) characters; a word wider than the line is broken between characters.
/// </summary>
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
        l.LineHeight = TextMetrics.LineHeight(fontSize) * lineSpacing;
        l.Run();
        return l;
    }

    /// <summary>A word or a gap: the unit that wrapping keeps together.</summary>
    readonly record struct Piece(string Text, Color? Color, bool Bold, bool Space, float Width);

    void Run()
    {
        if (source.Length == 0) return;
        var pieces = new List<Piece>();
        var line = new List<Piece>();
        float lineW = 0f;
        foreach (var run in RichText.Parse(source, rich, bold))
        {
            int start = 0;
            var t = run.Text;
            for (int i = 0; i <= t.Length; i++)
            {
                if (i < t.Length && t[i] != '\n') continue;
                Split(t.AsSpan(start, i - start), run, pieces);
                if (i < t.Length) pieces.Add(new Piece("\n", null, false, false, 0f));
                start = i + 1;
            }
        }

        foreach (var p in pieces)
        {
            if (p.Text == "\n")
            {
                EndLine(line);
                lineW = 0f;
                continue;
            }
            if (lineW + p.Width > maxWidth && line.Count > 0)
            {
                if (p.Space) continue; // a gap at a wrap point disappears
                EndLine(line);
                lineW = 0f;
            }
            if (!p.Space && p.Width > maxWidth && line.Count == 0)
            {
                // A word longer than the line: as many characters as fit on each line.
                BreakLongWord(p, line, ref lineW);
                continue;
            }
            line.Add(p);
            lineW += p.Width;
        }
        EndLine(line);
        Height = Lines.Count * LineHeight;
    }

    void BreakLongWord(Piece p, List<Piece> line, ref float lineW)
    {
        var sb = new StringBuilder();
        float w = 0f;
        for (int i = 0; i < p.Text.Length; i++)
        {
            int len = char.IsHighSurrogate(p.Text[i]) && i + 1 < p.Text.Length ? 2 : 1;
            var ch = p.Text.AsSpan(i, len);
            float cw = TextMetrics.MeasureWidth(ch, fontSize, p.Bold);
            if (w + cw > maxWidth && sb.Length > 0)
            {
                line.Add(p with { Text = sb.ToString(), Width = w });
                EndLine(line);
                sb.Clear();
                w = 0f;
            }
            sb.Append(ch);
            w += cw;
            i += len - 1;
        }
        if (sb.Length > 0)
        {
            line.Add(p with { Text = sb.ToString(), Width = w });
            lineW = w;
        }
    }

    void Split(ReadOnlySpan<char> text, TextRun run, List<Piece> pieces)
    {
        int i = 0;
        while (i < text.Length)
        {
            int start = i;
            char c = text[i];
            bool space = c == ' ' || c == '\t';
            if (space)
            {
                while (i < text.Length && (text[i] == ' ' || text[i] == '\t')) i++;
            }
            else if (ApproximateTextMeasurer.IsWide(c))
            {
                i += char.IsHighSurrogate(c) && i + 1 < text.Length ? 2 : 1;
                // Closing punctuation stays with the character before it.
                while (i < text.Length && IsClosingPunctuation(text[i])) i++;
            }
            else
            {
                while (i < text.Length && text[i] != ' ' && text[i] != '\t' && !ApproximateTextMeasurer.IsWide(text[i])) i++;
            }
            var s = text[start..i];
            pieces.Add(new Piece(s.ToString(), run.Color, run.Bold, space, TextMetrics.MeasureWidth(s, fontSize, run.Bold)));
        }
    }

    static bool IsClosingPunctuation(char c) => c is '，' or '。' or '、' or '！' or '？' or '：' or '；' or '）' or '”' or '’' or ',' or '.' or '!' or '?';

    void EndLine(List<Piece> pieces)
    {
        var line = new TextLine();
        // Trailing gaps do not count toward the width used for alignment.
        int end = pieces.Count;
        while (end > 0 && pieces[end - 1].Space) end--;
        float x = 0f;
        var sb = new StringBuilder();
        Color? color = null;
        bool b = false;
        float runX = 0f, runW = 0f;
        for (int i = 0; i < end; i++)
        {
            var p = pieces[i];
            if (sb.Length > 0 && (p.Color != color || p.Bold != b))
            {
                line.Runs.Add(new PlacedRun(sb.ToString(), runX, runW, color, b));
                sb.Clear();
            }
            if (sb.Length == 0) { runX = x; runW = 0f; color = p.Color; b = p.Bold; }
            sb.Append(p.Text);
            runW += p.Width;
            x += p.Width;
        }
        if (sb.Length > 0) line.Runs.Add(new PlacedRun(sb.ToString(), runX, runW, color, b));
        line.Width = x;
        Lines.Add(line);
        if (x > Width) Width = x;
        pieces.Clear();
    }
}
