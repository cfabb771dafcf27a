/*
 * Turns simple shapes into Raylib calls, keeping no state, so each call stands alone and later
 * ones paint over earlier ones. Curved and many-sided shapes are cut into triangles that all pass
 * through Tri, which settles the winding; callers may therefore give points or sweeps in either
 * direction. The filled rectangles and sectors skip empty sizes and fully transparent colours.
 * Square and Inflate only compute rectangles.
 */
using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>Flat 2D primitives in target pixels (y down): rounded rectangles, ellipses, sectors, thick lines.</summary>
static class Paint
{
    /// <summary>
    /// Clamps before the cast, as a float outside the byte range has no defined result there. Alpha
    /// scales only the A channel, and fractions are cut off: 0.5 gives 127.
    /// </summary>
    public static RayColor Rl(Engine.Color c, float alpha = 1f) => new(
        (byte)Math.Clamp(c.R * 255f, 0, 255), (byte)Math.Clamp(c.G * 255f, 0, 255),
        (byte)Math.Clamp(c.B * 255f, 0, 255), (byte)Math.Clamp(c.A * alpha * 255f, 0, 255));

    public static void Rect(Rectangle r, RayColor c)
    {
        if (r.Width <= 0 || r.Height <= 0 || c.A == 0) return;
        Raylib.DrawRectangleRec(r, c);
    }

    public static void Rounded(Rectangle r, float radius, RayColor c)
    {
        if (r.Width <= 0 || r.Height <= 0 || c.A == 0) return;
        float m = MathF.Min(r.Width, r.Height);
        // Corners this small would not show, so a plain rectangle is drawn.
        if (radius < 0.75f || m < 2f) { Raylib.DrawRectangleRec(r, c); return; }
        // Raylib takes roundness as a share of half the shorter side: radius 8 in a 100 by 40 box
        // gives 16 / 40 = 0.4, and 20 or more gives full round ends.
        float roundness = Math.Clamp(2f * radius / m, 0f, 1f);
        Raylib.DrawRectangleRounded(r, roundness, Math.Clamp((int)(radius / 2f), 4, 16), c);
    }

    public static void Ellipse(Rectangle r, RayColor c) => Sector(r, -90f, 360f, c);

    /// <summary>A slice of the ellipse inscribed in r, from an angle (degrees, 0 = right, clockwise on screen) over a sweep.</summary>
    public static void Sector(Rectangle r, float startDeg, float sweepDeg, RayColor c)
    {
        if (r.Width <= 0 || r.Height <= 0 || c.A == 0 || MathF.Abs(sweepDeg) < 0.01f) return;
        var center = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        float rx = r.Width / 2, ry = r.Height / 2;
        // Steps grow with size and sweep: a full circle of radius 50 takes 40, a quarter of it 10.
        int steps = Math.Clamp((int)(MathF.Abs(sweepDeg) / 360f * MathF.Max(24, MathF.Max(rx, ry) * 0.8f)), 3, 180);
        Vector2 P(float deg) => center + new Vector2(MathF.Cos(deg * MathF.PI / 180f) * rx, MathF.Sin(deg * MathF.PI / 180f) * ry);
        var prev = P(startDeg);
        for (int i = 1; i <= steps; i++)
        {
            // Worked out from the start angle each time, so rounding errors do not add up and the
            // last point lands on the end angle.
            var next = P(startDeg + sweepDeg * i / steps);
            Tri(center, prev, next, c);
            prev = next;
        }
    }

    /// <summary>A slice of a rectangle around its centre (for radial fills of rectangular images).</summary>
    public static void RectSector(Rectangle r, float startDeg, float sweepDeg, RayColor c)
    {
        if (r.Width <= 0 || r.Height <= 0 || c.A == 0 || MathF.Abs(sweepDeg) < 0.01f) return;
        var center = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        float hw = r.Width / 2, hh = r.Height / 2;
        Vector2 P(float deg)
        {
            float a = deg * MathF.PI / 180f;
            float dx = MathF.Cos(a), dy = MathF.Sin(a);
            // Distance along the ray to the nearer side. In a 100 by 40 box at 45 degrees it is
            // the smaller of 70.7 and 28.3, a point 20 right and 20 down. A ray almost parallel to
            // a side skips that side, avoiding a division by zero.
            float t = MathF.Min(MathF.Abs(dx) < 1e-5f ? float.MaxValue : hw / MathF.Abs(dx), MathF.Abs(dy) < 1e-5f ? float.MaxValue : hh / MathF.Abs(dy));
            return center + new Vector2(dx, dy) * t;
        }
        int steps = Math.Clamp((int)(MathF.Abs(sweepDeg) / 2f), 2, 180);
        var prev = P(startDeg);
        for (int i = 1; i <= steps; i++)
        {
            var next = P(startDeg + sweepDeg * i / steps);
            Tri(center, prev, next, c);
            prev = next;
        }
    }

    /// <summary>A triangle in any winding (the batch culls one of them).</summary>
    public static void Tri(Vector2 a, Vector2 b, Vector2 c, RayColor col)
    {
        // With y down, a positive cross product means clockwise on screen, as for (0,0), (1,0),
        // (0,1); Raylib wants the other order, so two corners are swapped.
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) Raylib.DrawTriangle(a, c, b, col);
        else Raylib.DrawTriangle(a, b, c, col);
    }

    public static void Line(Vector2 a, Vector2 b, float thick, RayColor c)
    {
        // The circles round off the ends, so the stroke reaches half its thickness past a and b.
        Raylib.DrawLineEx(a, b, thick, c);
        Raylib.DrawCircleV(a, thick / 2, c);
        Raylib.DrawCircleV(b, thick / 2, c);
    }

    public static void Polygon(ReadOnlySpan<Vector2> pts, RayColor c)
    {
        // Fan from the first point: fine for the convex shapes drawn here.
        for (int i = 1; i + 1 < pts.Length; i++) Tri(pts[0], pts[i], pts[i + 1], c);
    }

    public static Rectangle Inflate(Rectangle r, float d) => new(r.X - d, r.Y - d, r.Width + 2 * d, r.Height + 2 * d);

    public static Rectangle Square(Rectangle r)
    {
        // A 100 by 40 area at the origin gives a 40 pixel square at x = 30.
        float s = MathF.Min(r.Width, r.Height);
        return new Rectangle(r.X + (r.Width - s) / 2, r.Y + (r.Height - s) / 2, s, s);
    }
}
