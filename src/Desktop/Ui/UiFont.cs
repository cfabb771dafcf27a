using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The anti-aliased UI font: a TTF rendered into an atlas for the characters seen so far. When
/// text shows characters that are not in the atlas, it is made again with them on the next frame.
/// It also measures text for the engine's layout, so layout and drawing agree.
/// </summary>
sealed class UiFont : ITextMeasurer
{
    /// <summary>Pixel size of the glyphs in the atlas; drawing scales from it, with mipmaps for small sizes.</summary>
    const int AtlasSize = 64;
    const float BoldExtra = 0.04f;

    byte[]? fontData;
    Font font;
    bool loaded;
    bool usingDefault;
    readonly HashSet<int> codepoints = new();
    readonly HashSet<int> pending = new();
    readonly ApproximateTextMeasurer approx = new();

    public Font Font => font;
    public bool IsDefault => usingDefault;

    public void Load()
    {
        for (int c = 32; c < 127; c++) codepoints.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) codepoints.Add(c);
        foreach (var c in "–—‘’“”…•·×÷￥€¥，。！？：；、（）《》【】「」…") codepoints.Add(c);
        var path = FontLocator.Find(out var reason);
        if (path != null)
        {
            try
            {
                var bytes = File.ReadAllBytes(path);
                fontData = TtcExtractor.IsCollection(bytes) ? TtcExtractor.FirstFace(bytes) : bytes;
                if (fontData == null) reason = $"'{path}' is a damaged font collection";
            }
            catch (IOException e) { reason = $"'{path}' could not be read: {e.Message}"; }
            catch (UnauthorizedAccessException e) { reason = $"'{path}' could not be read: {e.Message}"; }
        }
        if (fontData == null || !Rebuild())
        {
            Log.Warning($"UI font: {reason ?? "no font file"}; using the built-in font, which has no Chinese characters");
            fontData = null;
            font = Raylib.GetFontDefault();
            usingDefault = true;
            loaded = true;
            return;
        }
        Log.Info($"UI font loaded from {path} ({reason})");
        TextMetrics.Measurer = this;
    }

    /// <summary>Notes the characters of a text; unseen ones go into the atlas at the next <see cref="Flush"/>.</summary>
    public void See(string text)
    {
        if (usingDefault || fontData == null) return;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length) { cp = char.ConvertToUtf32(text[i], text[i + 1]); i++; }
            else if (char.IsSurrogate(text[i]) || cp < 32) continue;
            if (!codepoints.Contains(cp)) pending.Add(cp);
        }
    }

    /// <summary>Makes the atlas again when new characters were seen; layouts are then measured anew.</summary>
    public void Flush()
    {
        if (pending.Count == 0 || fontData == null) return;
        foreach (var cp in pending) codepoints.Add(cp);
        pending.Clear();
        Rebuild();
        TextMetrics.Measurer = this; // new metrics for the new glyphs
    }

    bool Rebuild()
    {
        var cps = codepoints.ToArray();
        var made = Raylib.LoadFontFromMemory(".ttf", fontData!, AtlasSize, cps, cps.Length);
        if (made.GlyphCount == 0 || made.Texture.Id == 0)
        {
            if (made.Texture.Id != 0) Raylib.UnloadFont(made);
            return false;
        }
        var tex = made.Texture;
        Raylib.GenTextureMipmaps(ref tex);
        made.Texture = tex;
        Raylib.SetTextureFilter(made.Texture, TextureFilter.Trilinear);
        if (loaded && !usingDefault) Raylib.UnloadFont(font);
        font = made;
        loaded = true;
        return true;
    }

    public void Unload()
    {
        if (loaded && !usingDefault) Raylib.UnloadFont(font);
        loaded = false;
        if (ReferenceEquals(TextMetrics.Measurer, this)) TextMetrics.Measurer = new ApproximateTextMeasurer();
    }

    // ---- measuring ----

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        if (!loaded || text.IsEmpty) return approx.MeasureWidth(text, fontSize, bold);
        var s = text.ToString();
        See(s);
        if (pending.Count > 0 && HasPending(s)) return approx.MeasureWidth(text, fontSize, bold);
        float w = Raylib.MeasureTextEx(font, s, fontSize, Spacing(fontSize)).X;
        return bold ? w + fontSize * BoldExtra : w;
    }

    bool HasPending(string s)
    {
        for (int i = 0; i < s.Length; i++)
            if (pending.Contains(s[i])) return true;
        return false;
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    /// <summary>Space between glyphs: none for a TTF, a little for the built-in pixel font.</summary>
    public float Spacing(float fontSize) => usingDefault ? fontSize / 10f : 0f;
}
