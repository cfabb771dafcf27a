using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Shapes that have stopped changing, merged into one mesh in world (mirrored) space with their
/// colours per vertex, so they cost one draw call together. Rebuilt when a member leaves or joins.
/// </summary>
sealed class ShapeBatch
{
    /// <summary>Indices are 16-bit, so a batch stays well under 65,536 vertices (and cheap to rebuild).</summary>
    public const int MaxVertices = 32000;

    public readonly List<ShapeState> Members = new();
    /// <summary>Members still drawn by this batch (the others have left and are dropped on rebuild).</summary>
    public int Live;
    /// <summary>Live members seen this frame.</summary>
    public int Seen;
    public int Vertices;
    public bool Dirty;
    Mesh mesh;

    public bool Visible => Live > 0 && Seen == Live && mesh.VertexCount > 0;

    /// <summary>Vertices a shape's mesh adds to a batch (unindexed meshes are merged as they are).</summary>
    public static int CostOf(in Mesh m) => m.VertexCount;

    public void Join(ShapeState s)
    {
        s.Batch = this;
        Members.Add(s);
        Live++;
        Seen++;
        Vertices += CostOf(s.Mesh);
        Dirty = true;
    }

    public void Leave(ShapeState s)
    {
        s.Batch = null;
        Live--;
        Dirty = true;
    }

    /// <summary>Drops the members that left and builds the merged mesh anew.</summary>
    public unsafe void Rebuild()
    {
        int keep = 0;
        for (int i = 0; i < Members.Count; i++)
            if (Members[i].Batch == this) Members[keep++] = Members[i];
        Members.RemoveRange(keep, Members.Count - keep);
        Dirty = false;
        Unload();
        int verts = 0, indices = 0;
        foreach (var m in Members)
        {
            verts += m.Mesh.VertexCount;
            indices += m.Mesh.Indices != null ? m.Mesh.TriangleCount * 3 : m.Mesh.VertexCount;
        }
        Vertices = verts;
        if (verts == 0) return;

        var merged = new Mesh { VertexCount = verts, TriangleCount = indices / 3 };
        merged.Vertices = Raylib.New<float>((uint)verts * 3);
        merged.Normals = Raylib.New<float>((uint)verts * 3);
        merged.TexCoords = Raylib.New<float>((uint)verts * 2);
        merged.Colors = Raylib.New<byte>((uint)verts * 4);
        merged.Indices = Raylib.New<ushort>((uint)indices);
        int v = 0, k = 0;
        foreach (var m in Members)
        {
            var src = m.Mesh;
            var model = m.Model;
            // Normals as the shader's normal matrix turns them: by the inverse transpose of the model matrix.
            Matrix4x4.Invert(model, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (int i = 0; i < src.VertexCount; i++)
            {
                var p = Vector3.Transform(new Vector3(src.Vertices[i * 3], src.Vertices[i * 3 + 1], src.Vertices[i * 3 + 2]), model);
                var n = Vector3.Normalize(Vector3.TransformNormal(new Vector3(src.Normals[i * 3], src.Normals[i * 3 + 1], src.Normals[i * 3 + 2]), normalMatrix));
                int o = (v + i) * 3;
                merged.Vertices[o] = p.X; merged.Vertices[o + 1] = p.Y; merged.Vertices[o + 2] = p.Z;
                merged.Normals[o] = n.X; merged.Normals[o + 1] = n.Y; merged.Normals[o + 2] = n.Z;
                merged.TexCoords[(v + i) * 2] = 0; merged.TexCoords[(v + i) * 2 + 1] = 0;
                int c = (v + i) * 4;
                merged.Colors[c] = m.Color.R; merged.Colors[c + 1] = m.Color.G; merged.Colors[c + 2] = m.Color.B; merged.Colors[c + 3] = m.Color.A;
            }
            if (src.Indices != null)
                for (int i = 0; i < src.TriangleCount * 3; i++) merged.Indices[k++] = (ushort)(v + src.Indices[i]);
            else
                for (int i = 0; i < src.VertexCount; i++) merged.Indices[k++] = (ushort)(v + i);
            v += src.VertexCount;
        }
        Raylib.UploadMesh(ref merged, false);
        // The GPU holds the copy that is drawn; only the indices stay, as Raylib draws indexed only while it sees them.
        Raylib.MemFree(merged.Vertices); merged.Vertices = null;
        Raylib.MemFree(merged.Normals); merged.Normals = null;
        Raylib.MemFree(merged.TexCoords); merged.TexCoords = null;
        Raylib.MemFree(merged.Colors); merged.Colors = null;
        mesh = merged;
    }

    public int Triangles => mesh.TriangleCount;

    public void Draw(Material material) => Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);

    public void Unload()
    {
        if (mesh.VertexCount > 0) Raylib.UnloadMesh(mesh);
        mesh = default;
    }
}
