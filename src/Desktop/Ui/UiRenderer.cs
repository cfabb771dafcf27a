/*
 * Turns the engine's laid-out UI nodes into Raylib draw calls. Load must run first, once a window
 * exists; then in each frame Prepare refreshes the layout and the font atlas, and Draw walks the
 * same UiLayout.Nodes in list order, setting each node's clip before DrawNode picks a painter by
 * graphic type. Layout rects have y pointing up and Raylib's have it pointing down, so ToRl flips
 * them with the height Prepare stored. The scissor field mirrors the clip active on the GPU, so
 * clip changes have to go through SetScissor.
 */
using System.Numerics;
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Draws the canvases over the world, in sort order: images with their shapes, icons and fills,
/// raw images, text with its outline and the input caret, clipped to masks and scroll viewports,
/// faded by canvas groups.
/// </summary>
sealed class UiRenderer
{
    readonly UiFont font = new();
    readonly TextureCache textures = new();
    readonly OutlinedText outlined = new();
    /// <summary>
    /// The string last scanned for each Text object, so unchanged labels are not searched for new
    /// characters every frame.
    /// </summary>
    readonly Dictionary<Engine.Text, string> seen = new(ReferenceEqualityComparer.Instance);
    int height;
    /// <summary>
    /// The active clip in layout coordinates (y up); null means no clipping.
    /// </summary>
    Rect? scissor;

    /// <summary>Loads fonts and other drawing resources once the window exists.</summary>
    public void Load() => font.Load();

    /// <summary>
    /// Lays the canvases out for this frame and readies their text; returns the index of the
    /// first node that dims the whole frame (a window's dimmer; -1 for none).
    /// </summary>
    public int Prepare(int width, int height)
    {
        // ToRl needs this before anything is drawn: at height 1080, a rect spanning y 100 to 150
        // gets its top edge at 1080 - 150 = 930.
        this.height = height;
        outlined.BeginFrame(width, height);
        UiLayout.Refresh();
        var nodes = UiLayout.Nodes;
        NoteCharacters(nodes);
        return UnderCover.FindDimmer(nodes, width, height);
    }

    /// <summary>The object of a node laid out by <see cref="Prepare"/>.</summary>
    public static GameObject NodeObject(int index) => UiLayout.Nodes[index].GameObject;

    /// <summary>Draws the nodes laid out by <see cref="Prepare"/>.</summary>
    public void Draw()
    {
        var nodes = UiLayout.Nodes;
        scissor = null;
        // Ordinary alpha blending for colour, but the target's own alpha only grows: translucent
        // UI must not punch see-through holes into the frame (or the screenshot).
        const int SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, One = 1, Add = 0x8006;
        // The factors must be set before the custom mode begins. For a half-transparent pixel over
        // an opaque one, alpha becomes 0.5 * 1 + 1 * 0.5 = 1; the ordinary source factor would
        // give 0.5 * 0.5 + 0.5 = 0.75.
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        for (int i = 0; i < nodes.Count; i++)
        {
            var n = nodes[i];
            if (!n.Drawn || n.Alpha <= 0.001f) continue;
            if (n.Clipped && (n.Clip.Width <= 0 || n.Clip.Height <= 0)) continue;
            SetScissor(n.Clipped ? n.Clip : null);
            // Caught per node, so one failing graphic is logged and the nodes after it are still
            // drawn.
            try { DrawNode(n); }
            catch (Exception e) { Log.Error($"Drawing '{n.GameObject.Name}' failed: {e.Message}"); }
        }
        SetScissor(null);
        Raylib.EndBlendMode();
    }

    public void Unload()
    {
        // These hold GPU resources, so this has to run while the window is still open.
        textures.Clear();
        outlined.Clear();
        font.Unload();
    }

    /// <summary>Puts new characters into the font atlas before anything is measured for drawing.</summary>
    void NoteCharacters(IReadOnlyList<UiNode> nodes)
    {
        // The keys keep their Text objects alive, so the map is emptied when it grows large. That
        // costs only a new scan, as See ignores characters already in the atlas.
        if (seen.Count > 4096) seen.Clear();
        for (int i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Graphic is not Engine.Text t) continue;
            var v = t.Value;
            // Comparing references is cheap; an equal string in a new instance is merely scanned
            // again.
            if (seen.TryGetValue(t, out var last) && ReferenceEquals(last, v)) continue;
            seen[t] = v;
            font.See(v);
        }
        // Flushing after the loop rebuilds the atlas once for all new characters, including those
        // that measuring noted as pending.
        font.Flush();
    }

    // ---- clipping ----

    Rectangle ToRl(Rect r) => new(r.X, height - r.YMax, r.Width, r.Height);

    void SetScissor(Rect? clip)
    {
        // Neighbouring nodes with the same clip cause no GPU call.
        if (clip == scissor) return;
        if (scissor != null) Raylib.EndScissorMode();
        scissor = clip;
        ReapplyScissor();
    }

    /// <summary>Sets the current clip on the GPU again (after drawing elsewhere turned it off).</summary>
    void ReapplyScissor()
    {
        if (scissor is not { } c) return;
        var r = ToRl(c);
        // Rounds outward so partly covered edge pixels are kept: x 10.4 with width 5.2 ends at
        // 15.6 and gives columns 10 to 16, a width of 6.
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.X + r.Width), y1 = (int)MathF.Ceiling(r.Y + r.Height);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>Draws inside the current clip narrowed to a rect (linear fills of shaped images).</summary>
    void WithNarrowClip(Rect narrow, Action draw)
    {
        // The previous clip is remembered and put back, so the narrowing lasts for this one draw.
        // If nothing is left of the clip, draw is not called at all.
        var before = scissor;
        var clip = before is { } b ? b.Intersect(narrow) : narrow;
        if (clip.Width <= 0 || clip.Height <= 0) return;
        SetScissor(clip);
        draw();
        SetScissor(before);
    }

    // ---- nodes ----

    void DrawNode(in UiNode n)
    {
        var go = n.GameObject;
        var outline = go.GetComponent<Outline>();
        if (outline != null && !outline.Enabled) outline = null;
        // Text is drawn upright whatever its node's rotation.
        bool rotated = MathF.Abs(n.RotationZ) > 0.01f && n.Graphic is not Engine.Text;
        if (rotated)
        {
            var c = ToRl(n.ScreenRect);
            // Turns about the rect's centre: the last translation acts first, moving the centre to
            // the origin, and the first one moves it back. The angle is negated because y points
            // down here.
            Rlgl.PushMatrix();
            Rlgl.Translatef(c.X + c.Width / 2, c.Y + c.Height / 2, 0);
            Rlgl.Rotatef(-n.RotationZ, 0, 0, 1);
            Rlgl.Translatef(-(c.X + c.Width / 2), -(c.Y + c.Height / 2), 0);
        }
        switch (n.Graphic)
        {
            case Engine.Image img: DrawImage(img, n, outline); break;
            case RawImage raw: DrawRaw(raw, n, outline); break;
            case Engine.Text text: DrawText(text, n, outline); break;
        }
        if (rotated) Rlgl.PopMatrix();
    }

    void DrawImage(Engine.Image img, UiNode n, Outline? outline)
    {
        var rect = n.ScreenRect;
        var r = ToRl(rect);
        float unit = n.Scale.Y;
        var sprite = img.Sprite;
        var shape = sprite?.Shape ?? SpriteShape.Rect;
        float radius = (sprite?.CornerRadius ?? 0f) * unit;
        var color = img.DrawColor;
        if (outline != null)
        {
            // The outline is a larger filled shape painted beneath the image, grown by the bigger
            // of the two distances and at least one pixel: (2, -3) at scale 1.5 gives 4.5.
            float d = MathF.Max(1f, MathF.Max(MathF.Abs(outline.EffectDistance.X), MathF.Abs(outline.EffectDistance.Y)) * unit);
            var oc = Paint.Rl(outline.EffectColor, n.Alpha);
            var big = Paint.Inflate(r, d);
            switch (shape)
            {
                case SpriteShape.Rect: Paint.Rect(big, oc); break;
                case SpriteShape.RoundedRect: Paint.Rounded(big, radius + d, oc); break;
                case SpriteShape.Circle: Paint.Ellipse(big, oc); break;
                default: Paint.Ellipse(Paint.Square(big), oc); break;
            }
        }
        // Paints the complete shape. Linear fills pass it to WithNarrowClip, so a partial fill
        // cuts the shape off instead of squeezing its corners or icon.
        void Whole()
        {
            var col = Paint.Rl(color, n.Alpha);
            switch (shape)
            {
                case SpriteShape.Rect: Paint.Rect(r, col); break;
                case SpriteShape.RoundedRect: Paint.Rounded(r, radius, col); break;
                case SpriteShape.Circle: Paint.Ellipse(r, col); break;
                default: IconPainter.Draw(shape, r, color, n.Alpha, font); break;
            }
        }
        if (img.Type != ImageType.Filled || img.FillAmount >= 1f) { Whole(); return; }
        float f = img.FillAmount;
        if (f <= 0f) return;
        switch (img.FillMethod)
        {
            case FillMethod.Horizontal:
            {
                // Origin 1 fills from the right: x 100, width 200 and amount 0.25 show 250 to 300,
                // while other origins show 100 to 150.
                var part = img.FillOrigin == 1
                    ? new Rect(rect.XMax - rect.Width * f, rect.Y, rect.Width * f, rect.Height)
                    : new Rect(rect.X, rect.Y, rect.Width * f, rect.Height);
                WithNarrowClip(part, Whole);
                break;
            }
            case FillMethod.Vertical:
            {
                // Still in layout coordinates, where YMax is the top, so origin 1 fills downward
                // from the top edge; SetScissor does the flip.
                var part = img.FillOrigin == 1
                    ? new Rect(rect.X, rect.YMax - rect.Height * f, rect.Width, rect.Height * f)
                    : new Rect(rect.X, rect.Y, rect.Width, rect.Height * f);
                WithNarrowClip(part, Whole);
                break;
            }
            default:
            {
                // Remaining fill methods draw a sector: origins 0 to 3 start at -90, 0, 90 and 180
                // degrees, and amount 0.25 sweeps 90 degrees, negative when not clockwise.
                float start = -90f + 90f * Math.Clamp(img.FillOrigin, 0, 3);
                float sweep = 360f * f * (img.FillClockwise ? 1f : -1f);
                var col = Paint.Rl(color, n.Alpha);
                if (shape == SpriteShape.Circle) Paint.Sector(r, start, sweep, col);
                else Paint.RectSector(r, start, sweep, col);
                break;
            }
        }
    }

    void DrawRaw(RawImage raw, in UiNode n, Outline? outline)
    {
        var r = ToRl(n.ScreenRect);
        if (outline != null)
        {
            // For equal x and y distances the factor brings the diagonal length back to about one
            // component: (2, 2) has length 2.83 and gives 1.98.
            float d = MathF.Max(1f, outline.EffectDistance.Length() * 0.7f * n.Scale.Y);
            Paint.Rect(Paint.Inflate(r, d), Paint.Rl(outline.EffectColor, n.Alpha));
        }
        var col = Paint.Rl(raw.DrawColor, n.Alpha);
        // Without a texture the graphic is a plain rect in its own colour.
        if (raw.Texture == null) { Paint.Rect(r, col); return; }
        var tex = textures.Get(raw.Texture);
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), r, Vector2.Zero, 0f, col);
    }

    void DrawText(Engine.Text t, in UiNode n, Outline? outline)
    {
        // An empty label goes on only when its input field is focused, because the caret must
        // still be drawn.
        if (t.Value.Length == 0 && !IsFocusedLabel(t, out _)) return;
        var rect = ToRl(n.ScreenRect);
        float sx = n.Scale.X == 0 ? 1 : n.Scale.X, sy = n.Scale.Y == 0 ? 1 : n.Scale.Y;
        var layout = t.GetLayout(rect.Width / sx);
        float lineH = layout.LineHeight * sy;
        float px = t.FontSize * sy;
        if (px < 1f) return;
        float total = layout.Lines.Count * lineH;
        // Alignment packs row and column as row * 3 + column: 5 gives column 2 and row 1, so
        // right-aligned and vertically centred.
        int a = (int)t.Alignment;
        int col = a % 3, row = a / 3;
        float y = row switch { 0 => rect.Y, 1 => rect.Y + (rect.Height - total) / 2, _ => rect.Y + rect.Height - total };

        bool field = IsFocusedLabel(t, out var input);
        // A long entry is moved left as far as its field says, so the caret stays in view.
        float shift = input != null ? input.ScrollOffset * sx : 0f;

        var baseColor = t.DrawColor;
        float spacing = font.Spacing(px);
        float boldOffset = MathF.Max(1f, px * 0.035f);
        for (int li = 0; li < layout.Lines.Count; li++)
        {
            var line = layout.Lines[li];
            float lw = line.Width * sx;
            float x = col switch { 0 => rect.X, 1 => rect.X + (rect.Width - lw) / 2, _ => rect.X + rect.Width - lw };
            // A scrolled entry is pinned to the left edge and ignores its alignment; the caret
            // below follows the same rule so that both stay together.
            if (shift > 0) x = rect.X - shift;
            float ty = y + li * lineH + (lineH - px) / 2;
            foreach (var run in line.Runs)
            {
                var pos = new Vector2(x + run.X * sx, ty);
                // A run's own colour replaces the base colour, but its alpha is multiplied by the
                // base alpha, so fading the label fades coloured runs too.
                var c = Paint.Rl(run.Color is { } rc ? rc with { A = rc.A * baseColor.A } : baseColor, n.Alpha);
                if (outline != null)
                {
                    var oc = Paint.Rl(outline.EffectColor, n.Alpha * (c.A / 255f));
                    float dx = MathF.Max(1f, MathF.Abs(outline.EffectDistance.X) * sx), dy = MathF.Max(1f, MathF.Abs(outline.EffectDistance.Y) * sy);
                    // Leaves out the node's alpha, which TryDraw receives as a separate argument.
                    var fill = Paint.Rl(run.Color is { } fc ? fc with { A = fc.A * baseColor.A } : baseColor);
                    if (outlined.TryDraw(font.Font, run.Text, pos, px, spacing, fill, Paint.Rl(outline.EffectColor, fill.A / 255f),
                            dx, dy, run.Bold, boldOffset, n.Alpha, out bool made))
                    {
                        // Making the outlined picture turned the GPU clip off while the scissor
                        // field still holds it, so SetScissor would see no change and skip the
                        // call.
                        if (made) ReapplyScissor();
                        continue;
                    }
                    // When TryDraw declines, eight copies 45 degrees apart form the outline and
                    // the text goes on top. With both distances 2, the second copy is offset by
                    // about (1.41, 1.41).
                    for (int k = 0; k < 8; k++)
                    {
                        float ang = k * MathF.PI / 4;
                        var off = new Vector2(MathF.Round(MathF.Cos(ang), 3) * dx, MathF.Round(MathF.Sin(ang), 3) * dy);
                        Raylib.DrawTextEx(font.Font, run.Text, pos + off, px, spacing, oc);
                        if (run.Bold) Raylib.DrawTextEx(font.Font, run.Text, pos + off + new Vector2(boldOffset, 0), px, spacing, oc);
                    }
                }
                Raylib.DrawTextEx(font.Font, run.Text, pos, px, spacing, c);
                // Bold is a second copy shifted right by 3.5% of the size, at least one pixel: 1.4
                // at size 40, 1 at size 20.
                if (run.Bold) Raylib.DrawTextEx(font.Font, run.Text, pos + new Vector2(boldOffset, 0), px, spacing, c);
            }
        }

        if (field && input!.CaretVisible)
        {
            int caret = input.CaretPosition;
            // Measures the text before the caret in layout units, then scales it. The caret
            // position must lie between 0 and the text's length, or AsSpan throws.
            float cx = TextMetrics.MeasureWidth(input.Text.AsSpan(0, caret), t.FontSize, t.Bold) * sx;
            // Only the first line places the caret. With no lines the width is 0, so a centred
            // empty field shows it in the middle.
            float lw = layout.Lines.Count > 0 ? layout.Lines[0].Width * sx : 0f;
            float x0 = col switch { 0 => rect.X, 1 => rect.X + (rect.Width - lw) / 2, _ => rect.X + rect.Width - lw };
            if (shift > 0) x0 = rect.X - shift;
            float cy = row switch { 0 => rect.Y, 1 => rect.Y + (rect.Height - lineH) / 2, _ => rect.Y + rect.Height - lineH };
            // The caret covers the middle 76% of the line height, leaving 12% above and below.
            Paint.Rect(new Rectangle(x0 + cx, cy + lineH * 0.12f, MathF.Max(2f, px * 0.07f), lineH * 0.76f), Paint.Rl(baseColor, n.Alpha));
        }
    }

    /// <summary>Whether the label shows a focused input field's text.</summary>
    static bool IsFocusedLabel(Engine.Text t, out InputField? field)
    {
        // The field is looked up on the label's own object, then on its parent, and counts only if
        // this label is its TextComponent. An unfocused field is still handed back with a false
        // result, so DrawText applies its scroll offset but draws no caret.
        field = null;
        var parent = t.Transform.Parent;
        var f = t.GameObject.GetComponent<InputField>() ?? parent?.GameObject.GetComponent<InputField>();
        if (f == null || !ReferenceEquals(f.TextComponent, t)) return false;
        field = f;
        return f.IsFocused;
    }
}
