using System.Numerics;
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Draws the world's text meshes after the world, at their projected position and size, so they
/// always face the camera. Each block is depth-tested at its anchor's depth, so the world in front
/// of that point hides it while the block itself stays flat and whole. One mipmapped atlas, made
/// when the window opens (so a scene's first frame does not raster glyphs), holding the characters
/// seen so far; it is made again when a text brings new ones. The font file is the UI's; without it
/// the default font is used (one warning).
/// </summary>
sealed class WorldText
{
    /// <summary>Glyph size in the atlas; blocks are drawn scaled from it (mipmaps for the small ones).</summary>
    const int AtlasSize = 64;
    readonly HashSet<int> codepoints = new(Enumerable.Range(32, 95));
    Font font;
    bool made;
    readonly Dictionary<string, string[]> splitLines = new();
    byte[]? face;
    bool looked, warned;
    Matrix4x4 worldToClip;

    /// <summary>Keeps the 3D pass's view and projection (call inside it) to place each block's depth.</summary>
    public void CaptureDepth() =>
        // Raylib's matrices are for column vectors; transposed they apply to System.Numerics' row vectors.
        worldToClip = Matrix4x4.Transpose(Rlgl.GetMatrixModelview()) * Matrix4x4.Transpose(Rlgl.GetMatrixProjection());

    public void Draw(Engine.Camera cam, Camera3D camera, int width, int height, List<TextMesh> texts)
    {
        if (texts.Count == 0) return;
        int before = codepoints.Count;
        foreach (var t in texts)
            foreach (var rune in (t.Text ?? "").EnumerateRunes())
                codepoints.Add(rune.Value);
        if (codepoints.Count != before || !made) Make();

        float tan = MathF.Tan(cam.FieldOfView * 0.5f * MathUtil.Deg2Rad);
        var screenProjection = Rlgl.GetMatrixProjection();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        // Blocks do not hide one another, as before: each is only tested against the world.
        Rlgl.DisableDepthMask();
        foreach (var t in texts)
        {
            if (!t.Enabled || string.IsNullOrEmpty(t.Text)) continue;
            var world = t.Transform.Position;
            float depth = cam.WorldToViewportPoint(world).Z;
            if (depth <= cam.NearClip) continue;
            float px = t.WorldLineHeight / (2f * depth * tan) * height;
            if (px < 2f) continue;
            var mirrored = WorldRenderer.Mirror(world);
            var screen = Raylib.GetWorldToScreenEx(mirrored, camera, width, height);
            var clip = Vector4.Transform(new Vector4(mirrored, 1f), worldToClip);
            Rlgl.SetMatrixProjection(AtDepth(width, height, Math.Clamp(clip.Z / clip.W, -1f, 1f)));
            DrawBlock(t, screen, px);
            Rlgl.DrawRenderBatchActive();
        }
        Rlgl.SetMatrixProjection(screenProjection);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    /// <summary>The screen's pixel projection (origin top left), with every point put at one depth.</summary>
    static Matrix4x4 AtDepth(int width, int height, float ndcDepth) => new(
        2f / width, 0f, 0f, -1f,
        0f, -2f / height, 0f, 1f,
        0f, 0f, 0f, ndcDepth,
        0f, 0f, 0f, 1f);

    void DrawBlock(TextMesh t, Vector2 anchor, float px)
    {
        var lines = LinesOf(t.Text);
        float spacing = px * 0.02f;
        float blockH = px * lines.Length;
        int col = (int)t.Anchor % 3, row = (int)t.Anchor / 3;
        float top = anchor.Y - blockH * row / 2f;
        var color = WorldRenderer.ToRl(t.Color);
        var shadow = new RayColor((byte)0, (byte)0, (byte)0, (byte)(color.A * 0.45f));
        for (int i = 0; i < lines.Length; i++)
        {
            float width = col == 0 ? 0f : Raylib.MeasureTextEx(font, lines[i], px, spacing).X;
            float x = col switch { 0 => anchor.X, 1 => anchor.X - width / 2f, _ => anchor.X - width };
            var pos = new Vector2(x, top + i * px);
            Raylib.DrawTextEx(font, lines[i], pos + new Vector2(px * 0.05f, px * 0.06f), px, spacing, shadow);
            Raylib.DrawTextEx(font, lines[i], pos, px, spacing, color);
        }
    }

    /// <summary>A text's lines, split once per distinct text (labels keep their text), so a frame allocates nothing.</summary>
    string[] LinesOf(string text)
    {
        if (splitLines.TryGetValue(text, out var split)) return split;
        if (splitLines.Count > 512) splitLines.Clear();
        return splitLines[text] = text.Replace("\r", "").Split('\n');
    }

    /// <summary>Draws a character once in the blocks' depth state (see <see cref="Draw"/>), so its shaders are built ahead.</summary>
    public void WarmUp()
    {
        if (!made) Make();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Raylib.DrawTextEx(font, "0", Vector2.Zero, 8f, 0f, RayColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    /// <summary>Makes the atlas for the characters seen so far (the window's start calls it once ahead).</summary>
    public void Make()
    {
        Unload();
        font = Load();
        made = true;
    }

    Font Load()
    {
        if (!looked)
        {
            looked = true;
            face = ReadFace(out var reason);
            if (face == null) WarnOnce($"World text font: {reason}; using the built-in font, which has no Chinese characters");
        }
        if (face == null) return Raylib.GetFontDefault();
        var points = codepoints.ToArray();
        var loaded = Raylib.LoadFontFromMemory(".ttf", face, AtlasSize, points, points.Length);
        if (!Raylib.IsFontValid(loaded) || loaded.GlyphCount == 0)
        {
            WarnOnce("The world's text font could not be loaded; using the default font");
            face = null;
            return Raylib.GetFontDefault();
        }
        var tex = loaded.Texture;
        Raylib.GenTextureMipmaps(ref tex);
        loaded.Texture = tex;
        Raylib.SetTextureFilter(loaded.Texture, TextureFilter.Trilinear);
        return loaded;
    }

    /// <summary>The same font file as the UI (its setting, else fontconfig), as one TrueType face.</summary>
    static byte[]? ReadFace(out string reason)
    {
        var path = FontLocator.Find(out reason);
        if (path == null) return null;
        try
        {
            var bytes = File.ReadAllBytes(path);
            var single = TtcExtractor.IsCollection(bytes) ? TtcExtractor.FirstFace(bytes) : bytes;
            if (single == null) reason = $"'{path}' is a damaged font collection";
            return single;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = $"'{path}' could not be read: {e.Message}";
            return null;
        }
    }

    void WarnOnce(string text)
    {
        if (warned) return;
        warned = true;
        Log.Warning(text);
    }

    public void Unload()
    {
        if (made && font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
        made = false;
    }
}
