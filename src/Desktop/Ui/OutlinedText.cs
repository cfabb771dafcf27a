using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Outlined text runs kept as pictures. An outline is the run drawn eight times around its place
/// under the fill, which a software renderer pays for in every frame; a run that stays as it is
/// (same text, size, colours and place within a pixel) is drawn once into a small picture of its
/// own and then copied, one quad a frame. The picture holds premultiplied colour, so copying it
/// gives the same pixels as drawing the passes straight onto the frame; fading is applied when copying.
/// </summary>
sealed class OutlinedText
{
    const int Eighths = 8; // the run's place within a pixel, in eighths
    const int MaxWidth = 2048, MaxHeight = 512, MaxLength = 256;

    readonly record struct Key(string Text, int Px, uint Fill, uint Outline, int Dx, int Dy, bool Bold, int Fx, int Fy);

    sealed class Entry
    {
        public RenderTexture2D Picture;
        public int Margin;
    }

    readonly RunCache<Key, Entry> cache;
    Font font;
    float spacing, boldOffset;
    int targetWidth, targetHeight;

    public OutlinedText() => cache = new RunCache<Key, Entry>(Make, e => Raylib.UnloadRenderTexture(e.Picture));

    public int Count => cache.Count;

    public void BeginFrame(int width, int height)
    {
        targetWidth = width;
        targetHeight = height;
        cache.BeginFrame();
    }

    /// <summary>
    /// Draws the run with its outline from its picture, at the node's alpha; false when it is to be
    /// drawn pass by pass (it changes from frame to frame, or is too large for a picture). Making a
    /// picture switches the target and turns the scissor off: the caller sets its scissor again.
    /// </summary>
    public bool TryDraw(Font font, string text, Vector2 pos, float px, float spacing, RayColor fill, RayColor outline,
        float dx, float dy, bool bold, float boldOffset, float alpha, out bool madePicture)
    {
        madePicture = false;
        if (text.Length == 0 || text.Length > MaxLength) return false;
        var whole = new Vector2(MathF.Floor(pos.X), MathF.Floor(pos.Y));
        var key = new Key(text, (int)MathF.Round(px * 16f), Pack(fill), Pack(outline), (int)MathF.Round(dx * 16f), (int)MathF.Round(dy * 16f), bold,
            (int)((pos.X - whole.X) * Eighths), (int)((pos.Y - whole.Y) * Eighths));
        this.font = font;
        this.spacing = spacing;
        this.boldOffset = boldOffset;
        int before = cache.Count;
        if (!cache.TryGet(key, out var entry)) return false;
        madePicture = cache.Count != before;
        var tex = entry.Picture.Texture;
        var dst = new Rectangle(whole.X - entry.Margin, whole.Y - entry.Margin, tex.Width, tex.Height);
        byte a = (byte)Math.Clamp(alpha * 255f, 0f, 255f);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Pictures are drawn upside down in their buffer.
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), dst, Vector2.Zero, 0f, new RayColor(a, a, a, a));
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        return true;
    }

    Entry? Make(Key key)
    {
        float px = key.Px / 16f, dx = key.Dx / 16f, dy = key.Dy / 16f;
        float width = Raylib.MeasureTextEx(font, key.Text, px, spacing).X + (key.Bold ? boldOffset : 0f);
        int margin = (int)MathF.Ceiling(MathF.Max(dx, dy)) + 2;
        int w = (int)MathF.Ceiling(width) + 2 * margin + 1, h = (int)MathF.Ceiling(px * 1.4f) + 2 * margin;
        if (w > MaxWidth || h > MaxHeight) return null;
        uint frame = Rlgl.GetActiveFramebuffer(); // before the new buffer's making binds the window's
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadRenderTexture(w, h);
        if (picture.Id == 0)
        {
            Rebind(frame);
            return null;
        }
        Raylib.SetTextureFilter(picture.Texture, TextureFilter.Point);

        Rlgl.EnableFramebuffer(picture.Id);
        Rlgl.Viewport(0, 0, w, h);
        // Set and restored as a whole: the matrix stack is shared by both modes.
        var projection = Rlgl.GetMatrixProjection();
        var modelview = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, w, h, 0, 0, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableScissorTest();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();

        var pos = new Vector2(margin + key.Fx / (float)Eighths, margin + key.Fy / (float)Eighths);
        var fill = Unpack(key.Fill);
        var outline = Unpack(key.Outline);
        for (int k = 0; k < 8; k++)
        {
            float ang = k * MathF.PI / 4;
            var off = new Vector2(MathF.Round(MathF.Cos(ang), 3) * dx, MathF.Round(MathF.Sin(ang), 3) * dy);
            Raylib.DrawTextEx(font, key.Text, pos + off, px, spacing, outline);
            if (key.Bold) Raylib.DrawTextEx(font, key.Text, pos + off + new Vector2(boldOffset, 0), px, spacing, outline);
        }
        Raylib.DrawTextEx(font, key.Text, pos, px, spacing, fill);
        if (key.Bold) Raylib.DrawTextEx(font, key.Text, pos + new Vector2(boldOffset, 0), px, spacing, fill);

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelview);
        Rebind(frame);
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
        return new Entry { Picture = picture, Margin = margin };
    }

    static void Rebind(uint frame)
    {
        if (frame == 0) Rlgl.DisableFramebuffer();
        else Rlgl.EnableFramebuffer(frame);
    }

    static uint Pack(RayColor c) => (uint)(c.R | c.G << 8 | c.B << 16 | c.A << 24);

    static RayColor Unpack(uint v) => new((byte)v, (byte)(v >> 8), (byte)(v >> 16), (byte)(v >> 24));

    public void Clear() => cache.Clear();
}
