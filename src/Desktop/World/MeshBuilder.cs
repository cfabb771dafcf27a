using System.Numerics;

namespace Desktop;

/// <summary>
/// Builds the shapes' meshes on the CPU side, each at a given number of segments: unit box, plane,
/// sphere, cylinder and cone (scaled per shape), and capsules and rounded boxes built per size so
/// their rounding stays round. Triangles are wound counter-clockwise seen from outside.
/// </summary>
static class MeshBuilder
{
    /// <summary>A unit cube centred on the origin, flat faces.</summary>
    public static MeshData Box()
    {
        var m = new Builder();
        for (int a = 0; a < 3; a++)
            for (int sign = -1; sign <= 1; sign += 2)
            {
                var n = Axis(a) * sign;
                var u = Axis((a + 1) % 3) * 0.5f;
                var v = Axis((a + 2) % 3) * 0.5f;
                var c = n * 0.5f;
                m.Quad(m.Add(c - u - v, n), m.Add(c + u - v, n), m.Add(c + u + v, n), m.Add(c - u + v, n));
            }
        return m.Build();
    }

    /// <summary>A unit square on XZ facing up.</summary>
    public static MeshData Plane()
    {
        var m = new Builder();
        var n = Vector3.UnitY;
        m.Quad(m.Add(new(-0.5f, 0, -0.5f), n), m.Add(new(0.5f, 0, -0.5f), n), m.Add(new(0.5f, 0, 0.5f), n), m.Add(new(-0.5f, 0, 0.5f), n));
        return m.Build();
    }

    /// <summary>A sphere of diameter 1 with smooth normals: rings from pole to pole, slices around Y.</summary>
    public static MeshData Sphere(int rings, int slices)
    {
        var m = new Builder();
        for (int j = 0; j <= rings; j++)
        {
            float lat = -MathF.PI / 2 + MathF.PI * j / rings;
            for (int s = 0; s <= slices; s++)
            {
                var n = OnSphere(lat, MathF.Tau * s / slices);
                m.Add(n * 0.5f, n);
            }
        }
        m.Grid(0, rings + 1, slices + 1);
        return m.Build();
    }

    /// <summary>A cylinder of diameter 1 standing on Y from 0 to 1, smooth side and flat caps.</summary>
    public static MeshData Cylinder(int slices)
    {
        var m = new Builder();
        int side = m.Count;
        for (int y = 0; y <= 1; y++)
            for (int s = 0; s <= slices; s++)
            {
                var n = Around(MathF.Tau * s / slices);
                m.Add(n * 0.5f + new Vector3(0, y, 0), n);
            }
        m.Grid(side, 2, slices + 1);
        Disc(m, 0f, -1f, slices);
        Disc(m, 1f, 1f, slices);
        return m.Build();
    }

    /// <summary>A cone of base diameter 1 on Y = 0 with its tip at Y = 1, smooth side and a flat base.</summary>
    public static MeshData Cone(int slices)
    {
        var m = new Builder();
        // The side's normal leans up by the slope: for radius 0.5 and height 1 it is (2, 1) normalised.
        var slope = Vector2.Normalize(new Vector2(1f, 0.5f));
        for (int s = 0; s < slices; s++)
        {
            float a0 = MathF.Tau * s / slices, a1 = MathF.Tau * (s + 1) / slices, mid = (a0 + a1) / 2;
            var n0 = Around(a0) * slope.X + Vector3.UnitY * slope.Y;
            var n1 = Around(a1) * slope.X + Vector3.UnitY * slope.Y;
            var nt = Around(mid) * slope.X + Vector3.UnitY * slope.Y;
            m.Tri(m.Add(Around(a0) * 0.5f, n0), m.Add(Around(a1) * 0.5f, n1), m.Add(Vector3.UnitY, nt));
        }
        Disc(m, 0f, -1f, slices);
        return m.Build();
    }

    /// <summary>A capsule standing on Y: diameter and total height; the middle is a cylinder.</summary>
    public static MeshData Capsule(float diameter, float height, int slices, int capRings)
    {
        float r = diameter / 2f;
        float half = Math.Max(0f, height / 2f - r);
        var m = new Builder();
        for (int cap = 0; cap < 2; cap++)
            for (int i = 0; i <= capRings; i++)
            {
                float lat = cap == 0 ? -MathF.PI / 2 + MathF.PI / 2 * i / capRings : MathF.PI / 2 * i / capRings;
                float shift = cap == 0 ? -half : half;
                for (int s = 0; s <= slices; s++)
                {
                    var n = OnSphere(lat, MathF.Tau * s / slices);
                    m.Add(n * r + new Vector3(0, shift, 0), n);
                }
            }
        m.Grid(0, 2 * (capRings + 1), slices + 1);
        return m.Build();
    }

    /// <summary>A box of the given size whose edges are rounded with radius r, centred on the origin.</summary>
    public static MeshData RoundedBox(Vector3 size, float r, int segments)
    {
        var h = size / 2f;
        r = Math.Clamp(r, 0.0001f, Math.Min(h.X, Math.Min(h.Y, h.Z)));
        var m = new Builder();
        Span<float> us = stackalloc float[2 * segments + 2], vs = stackalloc float[2 * segments + 2];
        for (int a = 0; a < 3; a++)
        {
            for (int sign = -1; sign <= 1; sign += 2)
            {
                var n = Axis(a) * sign;
                var u = Axis((a + 1) % 3);
                var v = Axis((a + 2) % 3);
                int nu = Samples(Dot(h, u), r, segments, us), nv = Samples(Dot(h, v), r, segments, vs);
                int start = m.Count;
                for (int j = 0; j < nv; j++)
                    for (int i = 0; i < nu; i++)
                    {
                        var p = n * Dot(h, n) + u * us[i] + v * vs[j];
                        var inner = Vector3.Clamp(p, -h + new Vector3(r), h - new Vector3(r));
                        var d = p - inner;
                        var dn = d.LengthSquared() < 1e-12f ? n : Vector3.Normalize(d);
                        m.Add(inner + dn * r, dn);
                    }
                m.Grid(start, nv, nu);
            }
        }
        return m.Build();
    }

    static void Disc(Builder m, float y, float facing, int slices)
    {
        var n = new Vector3(0, facing, 0);
        int centre = m.Add(new Vector3(0, y, 0), n);
        int first = m.Count;
        for (int s = 0; s <= slices; s++) m.Add(Around(MathF.Tau * s / slices) * 0.5f + new Vector3(0, y, 0), n);
        for (int s = 0; s < slices; s++) m.Tri(centre, first + s, first + s + 1);
    }

    static Vector3 Axis(int a) => a == 0 ? Vector3.UnitX : a == 1 ? Vector3.UnitY : Vector3.UnitZ;

    static Vector3 Around(float lon) => new(MathF.Cos(lon), 0, MathF.Sin(lon));

    static Vector3 OnSphere(float lat, float lon) => new(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon));

    static float Dot(Vector3 a, Vector3 b) => MathF.Abs(Vector3.Dot(a, b));

    /// <summary>Coordinates along one side: dense near both ends (the rounded part), none in the flat middle.</summary>
    static int Samples(float half, float r, int segments, Span<float> into)
    {
        int n = 0;
        for (int k = 0; k <= 2 * segments + 1; k++)
        {
            float value = k <= segments
                ? -half + r * (1f - MathF.Cos(MathF.PI / 2 * k / segments))
                : half - r * (1f - MathF.Cos(MathF.PI / 2 * (2 * segments + 1 - k) / segments));
            if (n > 0 && MathF.Abs(into[n - 1] - value) < 1e-7f) continue;
            into[n++] = value;
        }
        return n;
    }

    /// <summary>Vertices and triangles as they are added; degenerate triangles are dropped.</summary>
    sealed class Builder
    {
        readonly List<Vector3> pos = new(), nor = new();
        readonly List<ushort> idx = new();

        public int Count => pos.Count;

        public int Add(Vector3 p, Vector3 n)
        {
            pos.Add(p);
            nor.Add(n);
            return pos.Count - 1;
        }

        /// <summary>Adds a triangle wound counter-clockwise as seen from outside (along its normals).</summary>
        public void Tri(int a, int b, int c)
        {
            var face = Vector3.Cross(pos[b] - pos[a], pos[c] - pos[a]);
            if (face.LengthSquared() < 1e-14f) return;
            if (Vector3.Dot(face, nor[a] + nor[b] + nor[c]) < 0) (b, c) = (c, b);
            idx.Add((ushort)a); idx.Add((ushort)b); idx.Add((ushort)c);
        }

        public void Quad(int a, int b, int c, int d)
        {
            Tri(a, b, c);
            Tri(a, c, d);
        }

        /// <summary>Two triangles per cell of a rows × columns block of vertices added row by row.</summary>
        public void Grid(int start, int rows, int columns)
        {
            for (int j = 0; j + 1 < rows; j++)
                for (int i = 0; i + 1 < columns; i++)
                {
                    int a0 = start + j * columns + i, b0 = a0 + columns;
                    Quad(a0, a0 + 1, b0 + 1, b0);
                }
        }

        public MeshData Build()
        {
            var p = new float[pos.Count * 3];
            var n = new float[pos.Count * 3];
            for (int i = 0; i < pos.Count; i++)
            {
                p[i * 3] = pos[i].X; p[i * 3 + 1] = pos[i].Y; p[i * 3 + 2] = pos[i].Z;
                n[i * 3] = nor[i].X; n[i * 3 + 1] = nor[i].Y; n[i * 3 + 2] = nor[i].Z;
            }
            return new MeshData(p, n, idx.ToArray());
        }
    }
}
