/*
 * Paints each icon as a stack of flat shapes, back to front, so a later shape covers part of an
 * earlier one and the order of calls is part of the picture. Draw first cuts the area down to a
 * centred square, then places everything in fractions of its side, which lets one set of numbers
 * serve every size. Colours pass through C for tint and alpha, shapes go to Paint or Raylib, and
 * characters go through Glyph. Nothing is kept between calls, and a shape without a case draws
 * nothing.
 */
using System.Numerics;
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>Draws the icon sprites procedurally in a square, in their own colours tinted by the image colour.</summary>
static class IconPainter
{
    /// <summary>
    /// Splits 0xRRGGBB by shifting and keeping the low byte: 0xC98A12 gives 201, 138 and 18.
    /// </summary>
    static RayColor C(int rgb, Engine.Color tint, float alpha) =>
        Paint.Rl(Engine.Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) * tint, alpha);

    public static void Draw(SpriteShape shape, Rectangle area, Engine.Color tint, float alpha, UiFont font)
    {
        var r = Paint.Square(area);
        float s = r.Width;
        // Below two pixels a side no detail would show, and empty areas end here too.
        if (s < 2f) return;
        var o = new Vector2(r.X, r.Y);
        // P maps a point and R a box from fractions of the square to pixels, y down: in a 50 pixel
        // square at x = 10, a fraction of 0.5 lands on 35.
        Vector2 P(float x, float y) => o + new Vector2(x, y) * s;
        Rectangle R(float x, float y, float w, float h) => new(r.X + x * s, r.Y + y * s, w * s, h * s);
        switch (shape)
        {
            case SpriteShape.Coin:
                // Each disc is inset evenly in the one before (0.06 + 0.88 + 0.06 = 1), so the
                // larger ones remain as rings.
                Paint.Ellipse(r, C(0xC98A12, tint, alpha));
                Paint.Ellipse(R(0.06f, 0.06f, 0.88f, 0.88f), C(0xFFC83D, tint, alpha));
                Paint.Ellipse(R(0.18f, 0.18f, 0.64f, 0.64f), C(0xF2A91E, tint, alpha));
                Glyph(font, "$", R(0.18f, 0.14f, 0.64f, 0.7f), C(0xFFF1B8, tint, alpha));
                break;
            case SpriteShape.Cash:
                Paint.Rounded(R(0.02f, 0.2f, 0.96f, 0.6f), s * 0.08f, C(0x2E8B3E, tint, alpha));
                Paint.Rounded(R(0.08f, 0.26f, 0.84f, 0.48f), s * 0.05f, C(0x5CC46A, tint, alpha));
                Paint.Ellipse(R(0.36f, 0.3f, 0.28f, 0.4f), C(0x2E8B3E, tint, alpha));
                Glyph(font, "$", R(0.36f, 0.29f, 0.28f, 0.42f), C(0xDFF7C8, tint, alpha));
                break;
            case SpriteShape.Gear:
            {
                var col = C(0x9AA4B5, tint, alpha);
                var c = P(0.5f, 0.5f);
                // One buffer is refilled for each tooth; a stackalloc inside the loop would take
                // more stack on every pass, freed only when the method returns.
                Span<Vector2> tooth = stackalloc Vector2[4];
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.PI / 4f;
                    var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    var n = new Vector2(-d.Y, d.X) * (s * 0.09f);
                    var inner = c + d * (s * 0.28f);
                    var outer = c + d * (s * 0.48f);
                    // A trapezoid along d, half as wide as n at the root and three quarters of
                    // that at the tip. Its root, 0.28 from the centre, lies under the disc of
                    // radius 0.35 painted next.
                    tooth[0] = inner - n; tooth[1] = outer - n * 0.75f; tooth[2] = outer + n * 0.75f; tooth[3] = inner + n;
                    Paint.Polygon(tooth, col);
                }
                Paint.Ellipse(R(0.15f, 0.15f, 0.7f, 0.7f), col);
                // The hub is a darker disc painted on top, not a hole showing the background.
                Paint.Ellipse(R(0.34f, 0.34f, 0.32f, 0.32f), C(0x4A5263, tint, alpha));
                break;
            }
            case SpriteShape.Close:
            {
                var col = C(0xFFFFFF, tint, alpha);
                Paint.Line(P(0.22f, 0.22f), P(0.78f, 0.78f), s * 0.13f, col);
                Paint.Line(P(0.78f, 0.22f), P(0.22f, 0.78f), s * 0.13f, col);
                break;
            }
            case SpriteShape.Check:
            {
                var col = C(0xFFFFFF, tint, alpha);
                // Both strokes share the point (0.4, 0.76), where the round ends of Paint.Line
                // close the joint.
                Paint.Line(P(0.16f, 0.52f), P(0.4f, 0.76f), s * 0.13f, col);
                Paint.Line(P(0.4f, 0.76f), P(0.84f, 0.26f), s * 0.13f, col);
                break;
            }
            case SpriteShape.Arrow:
            {
                var col = C(0xFFFFFF, tint, alpha);
                // The shaft ends at 0.58 and the head starts at 0.5, so their overlap leaves no
                // seam.
                Paint.Rect(R(0.12f, 0.4f, 0.46f, 0.2f), col);
                Span<Vector2> head = stackalloc Vector2[] { P(0.5f, 0.16f), P(0.9f, 0.5f), P(0.5f, 0.84f) };
                Paint.Polygon(head, col);
                break;
            }
            case SpriteShape.Lock:
            {
                // With y down, 180 to 360 degrees is the upper half of the ring. Its radii put the
                // ends at 0.23 to 0.33 and 0.67 to 0.77 across, just where the two legs below
                // continue them into the body.
                Raylib.DrawRing(P(0.5f, 0.42f), s * 0.17f, s * 0.27f, 180f, 360f, 24, C(0xB8C0CC, tint, alpha));
                Paint.Rect(R(0.23f, 0.4f, 0.1f, 0.08f), C(0xB8C0CC, tint, alpha));
                Paint.Rect(R(0.67f, 0.4f, 0.1f, 0.08f), C(0xB8C0CC, tint, alpha));
                Paint.Rounded(R(0.16f, 0.44f, 0.68f, 0.5f), s * 0.08f, C(0xF0B429, tint, alpha));
                Paint.Ellipse(R(0.43f, 0.56f, 0.14f, 0.14f), C(0x7A5200, tint, alpha));
                Paint.Rect(R(0.47f, 0.64f, 0.06f, 0.16f), C(0x7A5200, tint, alpha));
                break;
            }
            case SpriteShape.Star:
            {
                var col = C(0xFFD23F, tint, alpha);
                // Set below the middle because the star reaches 0.5 up but only about 0.4 down, so
                // it spans roughly 0.04 to 0.94.
                var c = P(0.5f, 0.54f);
                Span<Vector2> pts = stackalloc Vector2[10];
                for (int i = 0; i < 10; i++)
                {
                    // Starts straight up and turns 36 degrees a step, even points on the outer
                    // radius and odd ones on the inner.
                    float a = -MathF.PI / 2 + i * MathF.PI / 5;
                    float rad = (i % 2 == 0 ? 0.5f : 0.2f) * s;
                    pts[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * rad;
                }
                // Fanned from the centre because the star is not convex, which Paint.Polygon
                // relies on. The modulo joins point 9 back to point 0.
                for (int i = 0; i < 10; i++) Paint.Tri(c, pts[i], pts[(i + 1) % 10], col);
                break;
            }
            case SpriteShape.Play:
            {
                Paint.Ellipse(r, C(0xFF5A5F, tint, alpha));
                Span<Vector2> tri = stackalloc Vector2[] { P(0.4f, 0.28f), P(0.74f, 0.5f), P(0.4f, 0.72f) };
                Paint.Polygon(tri, C(0xFFFFFF, tint, alpha));
                break;
            }
            case SpriteShape.Hand:
            {
                var skin = C(0xFFD9B3, tint, alpha);
                var edge = C(0xC98F66, tint, alpha);
                // Each edge shape is 0.02 larger on its sides than the skin shape over it, which
                // leaves an outline. The palm comes after the finger to cover its lower end.
                Paint.Rounded(R(0.38f, 0.04f, 0.2f, 0.56f), s * 0.1f, edge);
                Paint.Rounded(R(0.4f, 0.06f, 0.16f, 0.54f), s * 0.08f, skin);
                Paint.Rounded(R(0.24f, 0.42f, 0.56f, 0.5f), s * 0.16f, edge);
                Paint.Rounded(R(0.26f, 0.44f, 0.52f, 0.46f), s * 0.14f, skin);
                // Has no edge shape, and covers the palm's left outline where the two meet.
                Paint.Rounded(R(0.12f, 0.46f, 0.22f, 0.14f), s * 0.07f, skin);
                Paint.Rect(R(0.56f, 0.44f, 0.02f, 0.16f), edge);
                Paint.Rect(R(0.67f, 0.46f, 0.02f, 0.14f), edge);
                break;
            }
            case SpriteShape.Question:
                Paint.Ellipse(r, C(0xE5484D, tint, alpha));
                Glyph(font, "?", R(0.2f, 0.12f, 0.6f, 0.76f), C(0xFFFFFF, tint, alpha));
                break;
        }
    }

    /// <summary>One character centred in a box, as tall as the box.</summary>
    static void Glyph(UiFont font, string text, Rectangle box, RayColor col)
    {
        float size = box.Height;
        var m = Raylib.MeasureTextEx(font.Font, text, size, font.Spacing(size));
        var pos = new Vector2(box.X + (box.Width - m.X) / 2, box.Y + (box.Height - m.Y) / 2);
        Raylib.DrawTextEx(font.Font, text, pos, size, font.Spacing(size), col);
        // A second copy shifted right thickens the strokes: 2 pixels at size 50, and never less
        // than 1.
        Raylib.DrawTextEx(font.Font, text, pos + new Vector2(MathF.Max(1f, size * 0.04f), 0), size, font.Spacing(size), col);
    }
}
