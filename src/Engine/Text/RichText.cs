using System.Text;

namespace Engine;

/// <summary>
/// Reads the markup of rich text: &lt;color=#RRGGBB&gt;, &lt;color=#RRGGBBAA&gt;, &lt;color=name&gt;
/// (the value may be quoted), &lt;/color&gt;, &lt;b&gt; and &lt;/b&gt;. Anything else, including a
/// malformed tag or a closing tag with nothing open, stays as text. Tags left open run to the end.
/// </summary>
public static class RichText
{
    [ProcessWide] static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Hex(0x00FFFF), ["cyan"] = Hex(0x00FFFF), ["black"] = Hex(0x000000), ["blue"] = Hex(0x0000FF),
        ["brown"] = Hex(0xA52A2A), ["darkblue"] = Hex(0x0000A0), ["fuchsia"] = Hex(0xFF00FF), ["magenta"] = Hex(0xFF00FF),
        ["green"] = Hex(0x008000), ["grey"] = Hex(0x808080), ["gray"] = Hex(0x808080), ["lightblue"] = Hex(0xADD8E6),
        ["lime"] = Hex(0x00FF00), ["maroon"] = Hex(0x800000), ["navy"] = Hex(0x000080), ["olive"] = Hex(0x808000),
        ["orange"] = Hex(0xFFA500), ["purple"] = Hex(0x800080), ["red"] = Hex(0xFF0000), ["silver"] = Hex(0xC0C0C0),
        ["teal"] = Hex(0x008080), ["white"] = Hex(0xFFFFFF), ["yellow"] = Hex(0xFFFF00),
    };

    static Color Hex(int rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>A colour by name (red, green, blue, white, black, yellow, orange, …); null if unknown.</summary>
    public static Color? NamedColor(string name) => name != null && Names.TryGetValue(name, out var c) ? c : null;

    /// <summary>Splits text into styled runs; without rich text the whole text is one plain run.</summary>
    public static List<TextRun> Parse(string text, bool rich, bool bold = false)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text)) return runs;
        if (!rich || text.IndexOf('<') < 0)
        {
            runs.Add(new TextRun(text, null, bold));
            return runs;
        }
        var colors = new List<Color>();
        int boldDepth = 0;
        var sb = new StringBuilder();

        void Flush()
        {
            if (sb.Length == 0) return;
            runs.Add(new TextRun(sb.ToString(), colors.Count > 0 ? colors[^1] : null, bold || boldDepth > 0));
            sb.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > i)
                {
                    var tag = text.AsSpan(i + 1, close - i - 1);
                    if (TryTag(tag, colors, ref boldDepth, Flush))
                    {
                        i = close + 1;
                        continue;
                    }
                }
            }
            sb.Append(c);
            i++;
        }
        Flush();
        return runs;
    }

    /// <summary>Markup removed, as the reader sees the text.</summary>
    public static string Strip(string text, bool rich)
    {
        if (!rich) return text ?? "";
        var sb = new StringBuilder();
        foreach (var r in Parse(text, true)) sb.Append(r.Text);
        return sb.ToString();
    }

    static bool TryTag(ReadOnlySpan<char> tag, List<Color> colors, ref int boldDepth, Action flush)
    {
        if (tag.SequenceEqual("b"))
        {
            flush();
            boldDepth++;
            return true;
        }
        if (tag.SequenceEqual("/b"))
        {
            if (boldDepth == 0) return false;
            flush();
            boldDepth--;
            return true;
        }
        if (tag.SequenceEqual("/color"))
        {
            if (colors.Count == 0) return false;
            flush();
            colors.RemoveAt(colors.Count - 1);
            return true;
        }
        if (tag.StartsWith("color="))
        {
            var value = tag["color=".Length..].Trim();
            if (value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0]) value = value[1..^1];
            var s = value.ToString();
            var color = s.StartsWith('#') ? Color.FromHex(s) : NamedColor(s);
            if (color == null) return false;
            flush();
            colors.Add(color.Value);
            return true;
        }
        return false;
    }
}
