using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>Builds the meshes Raylib has no generator for (rounded box, capsule) and uploads them.</summary>
static class MeshBuilder
{
    /// <summary>A box of the given size whose edges are rounded with radius r, centred on the origin.</summary>
    public static Mesh RoundedBox(Vector3 size, float r, int segments = 4)
    {
        var h = size / 2f;
        r = Math.Clamp(r, 0.0001f, Math.Min(h.X, Math.Min(h.Y, h.Z)));
        var pos = new List<Vector3>();
        var nor = new List<Vector3>();
        var idx = new List<int>();
        var axes = new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ };
        for (int a = 0; a < 3; a++)
        {
            for (int sign = -1; sign <= 1; sign += 2)
            {
                var n = axes[a] * sign;
                var u = axes[(a + 1) % 3];
                var v = axes[(a + 2) % 3];
                var us = Samples(Dot(h, u), r, segments);
                var vs = Samples(Dot(h, v), r, segments);
                int start = pos.Count;
                foreach (var sv in vs)
                    foreach (var su in us)
                    {
                        var p = n * Dot(h, n * sign) + u * su + v * sv;
                        var inner = Vector3.Clamp(p, -h + new Vector3(r), h - new Vector3(r));
                        var d = p - inner;
                        var dn = d.LengthSquared() < 1e-12f ? n : Vector3.Normalize(d);
                        pos.Add(inner + dn * r);
                        nor.Add(dn);
                    }
                int w = us.Length;
                for (int j = 0; j + 1 < vs.Length; j++)
                    for (int i = 0; i + 1 < w; i++)
                    {
                        int a0 = start + j * w + i, a1 = a0 + 1, b0 = a0 + w, b1 = b0 + 1;
                        Tri(pos, nor, idx, a0, a1, b1);
                        Tri(pos, nor, idx, a0, b1, b0);
                    }
            }
        }
        return Upload(pos, nor, idx);
    }

    /// <summary>A capsule standing on Y: diameter and total height; the middle is a cylinder.</summary>
    public static Mesh Capsule(float diameter, float height, int slices = 24, int capRings = 8)
    {
        float r = diameter / 2f;
        float half = Math.Max(0f, height / 2f - r);
        var pos = new List<Vector3>();
        var nor = new List<Vector3>();
        var idx = new List<int>();
        var rings = new List<(float Lat, float Shift)>();
        for (int i = 0; i <= capRings; i++) rings.Add((-MathF.PI / 2 + MathF.PI / 2 * i / capRings, -half));
        for (int i = 0; i <= capRings; i++) rings.Add((MathF.PI / 2 * i / capRings, half));
        foreach (var (lat, shift) in rings)
            for (int s = 0; s <= slices; s++)
            {
                float lon = MathF.Tau * s / slices;
                var n = new Vector3(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon));
                pos.Add(n * r + new Vector3(0, shift, 0));
                nor.Add(n);
            }
        int w = slices + 1;
        for (int j = 0; j + 1 < rings.Count; j++)
            for (int i = 0; i < slices; i++)
            {
                int a0 = j * w + i, a1 = a0 + 1, b0 = a0 + w, b1 = b0 + 1;
                Tri(pos, nor, idx, a0, a1, b1);
                Tri(pos, nor, idx, a0, b1, b0);
            }
        return Upload(pos, nor, idx);
    }

    /// <summary>
    /// The same triangles, in the same order, drawn through an index over vertices that are equal
    /// in position and normal: Raylib's sphere, cylinder and cone come with every corner repeated,
    /// and a software GL shades each one. The source mesh is unloaded.
    /// </summary>
    public static unsafe Mesh Welded(Mesh source)
    {
        if (source.Indices != null || source.Vertices == null || source.Normals == null) return source;
        var pos = new List<Vector3>();
        var nor = new List<Vector3>();
        var idx = new List<int>();
        var seen = new Dictionary<(Vector3, Vector3), int>();
        for (int i = 0; i < source.VertexCount; i++)
        {
            var p = new Vector3(source.Vertices[i * 3], source.Vertices[i * 3 + 1], source.Vertices[i * 3 + 2]);
            var n = new Vector3(source.Normals[i * 3], source.Normals[i * 3 + 1], source.Normals[i * 3 + 2]);
            if (!seen.TryGetValue((p, n), out var at))
            {
                at = pos.Count;
                if (at > ushort.MaxValue) return source;
                seen[(p, n)] = at;
                pos.Add(p);
                nor.Add(n);
            }
            idx.Add(at);
        }
        var mesh = Upload(pos, nor, idx);
        Raylib.UnloadMesh(source);
        return mesh;
    }

    static float Dot(Vector3 a, Vector3 b) => MathF.Abs(Vector3.Dot(a, b));

    /// <summary>Coordinates along one side: dense near both ends (the rounded part), none in the flat middle.</summary>
    static float[] Samples(float half, float r, int segments)
    {
        var list = new List<float>();
        for (int k = 0; k <= segments; k++) list.Add(-half + r * (1f - MathF.Cos(MathF.PI / 2 * k / segments)));
        for (int k = segments; k >= 0; k--) list.Add(half - r * (1f - MathF.Cos(MathF.PI / 2 * k / segments)));
        return list.Distinct().ToArray();
    }

    /// <summary>Adds a triangle wound counter-clockwise as seen from outside (along its normals).</summary>
    static void Tri(List<Vector3> pos, List<Vector3> nor, List<int> idx, int a, int b, int c)
    {
        var face = Vector3.Cross(pos[b] - pos[a], pos[c] - pos[a]);
        if (face.LengthSquared() < 1e-14f) return;
        if (Vector3.Dot(face, nor[a] + nor[b] + nor[c]) < 0) (b, c) = (c, b);
        idx.Add(a); idx.Add(b); idx.Add(c);
    }

    static unsafe Mesh Upload(List<Vector3> pos, List<Vector3> nor, List<int> idx)
    {
        var mesh = new Mesh { VertexCount = pos.Count, TriangleCount = idx.Count / 3 };
        mesh.Vertices = Raylib.New<float>((uint)(pos.Count * 3));
        mesh.Normals = Raylib.New<float>((uint)(pos.Count * 3));
        mesh.TexCoords = Raylib.New<float>((uint)(pos.Count * 2));
        mesh.Indices = Raylib.New<ushort>((uint)idx.Count);
        for (int i = 0; i < pos.Count; i++)
        {
            mesh.Vertices[i * 3] = pos[i].X; mesh.Vertices[i * 3 + 1] = pos[i].Y; mesh.Vertices[i * 3 + 2] = pos[i].Z;
            mesh.Normals[i * 3] = nor[i].X; mesh.Normals[i * 3 + 1] = nor[i].Y; mesh.Normals[i * 3 + 2] = nor[i].Z;
            mesh.TexCoords[i * 2] = 0; mesh.TexCoords[i * 2 + 1] = 0;
        }
        for (int i = 0; i < idx.Count; i++) mesh.Indices[i] = (ushort)idx[i];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
