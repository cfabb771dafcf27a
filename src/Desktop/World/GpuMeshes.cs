using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// GPU copies of the CPU-side meshes: shared meshes uploaded once, merged ones into buffers that
/// are refilled in place (and grown when they run short), so a frame allocates no GPU memory.
/// </summary>
static class GpuMeshes
{
    /// <summary>The shared mesh's GPU copy, uploaded on first use.</summary>
    public static unsafe Mesh For(MeshData data)
    {
        if (data.Gpu.VaoId != 0 || data.Gpu.VboId != null) return data.Gpu;
        var mesh = Allocate(data.VertexCount, data.Indices.Length);
        data.Positions.AsSpan().CopyTo(new Span<float>(mesh.Vertices, data.Positions.Length));
        data.Normals.AsSpan().CopyTo(new Span<float>(mesh.Normals, data.Normals.Length));
        data.Indices.AsSpan().CopyTo(new Span<ushort>(mesh.Indices, data.Indices.Length));
        Raylib.UploadMesh(ref mesh, false);
        data.Gpu = DropCpuCopy(mesh);
        return data.Gpu;
    }

    /// <summary>The merged mesh's GPU copy, refreshed when its content changed; null when it is empty.</summary>
    public static unsafe Mesh? For(MergeBuffer b)
    {
        if (b.VertexCount == 0) return null;
        if (b.UploadedVersion != b.Version)
        {
            if (b.VertexCount > b.GpuVertexCapacity || b.IndexCount > b.GpuIndexCapacity)
            {
                Unload(b);
                // Room to grow, so a hall that gets busier does not reallocate every few frames.
                int vertices = Math.Min(MergeBuffer.MaxVertices, Math.Max(b.VertexCount * 5 / 4, 1024));
                int indices = Math.Max(b.IndexCount * 5 / 4, 3072) / 3 * 3;
                var mesh = Allocate(vertices, indices);
                Raylib.UploadMesh(ref mesh, true);
                b.Gpu = DropCpuCopy(mesh);
                b.GpuVertexCapacity = vertices;
                b.GpuIndexCapacity = indices;
            }
            fixed (float* p = b.Positions) Raylib.UpdateMeshBuffer(b.Gpu, 0, p, b.VertexCount * 12, 0);
            fixed (float* n = b.Normals) Raylib.UpdateMeshBuffer(b.Gpu, 2, n, b.VertexCount * 12, 0);
            fixed (byte* c = b.Colors) Raylib.UpdateMeshBuffer(b.Gpu, 3, c, b.VertexCount * 4, 0);
            fixed (ushort* i = b.Indices) Raylib.UpdateMeshBuffer(b.Gpu, 6, i, b.IndexCount * 2, 0);
            b.UploadedVersion = b.Version;
        }
        var drawn = b.Gpu;
        drawn.VertexCount = b.VertexCount;
        drawn.TriangleCount = b.TriangleCount;
        return drawn;
    }

    public static void Unload(MergeBuffer b)
    {
        if (b.GpuVertexCapacity > 0) Raylib.UnloadMesh(b.Gpu);
        b.Gpu = default;
        b.GpuVertexCapacity = b.GpuIndexCapacity = 0;
        b.UploadedVersion = -1;
    }

    public static unsafe void Unload(MeshData data)
    {
        if (data.Gpu.VaoId != 0 || data.Gpu.VboId != null) Raylib.UnloadMesh(data.Gpu);
        data.Gpu = default;
    }

    /// <summary>A mesh with room for the vertices (positions, normals, colours) and indices, for upload.</summary>
    static unsafe Mesh Allocate(int vertices, int indices)
    {
        var mesh = new Mesh { VertexCount = vertices, TriangleCount = indices / 3 };
        mesh.Vertices = Raylib.New<float>((uint)vertices * 3);
        mesh.Normals = Raylib.New<float>((uint)vertices * 3);
        mesh.Colors = Raylib.New<byte>((uint)vertices * 4);
        mesh.Indices = Raylib.New<ushort>((uint)Math.Max(indices, 3));
        for (int i = 0; i < vertices * 4; i++) mesh.Colors[i] = 255;
        return mesh;
    }

    /// <summary>
    /// Frees the CPU arrays once the GPU holds the copy. Raylib draws indexed only while it sees an
    /// index array, so a one-element stand-in stays.
    /// </summary>
    static unsafe Mesh DropCpuCopy(Mesh mesh)
    {
        Raylib.MemFree(mesh.Vertices); mesh.Vertices = null;
        Raylib.MemFree(mesh.Normals); mesh.Normals = null;
        Raylib.MemFree(mesh.Colors); mesh.Colors = null;
        Raylib.MemFree(mesh.Indices);
        mesh.Indices = Raylib.New<ushort>(1);
        return mesh;
    }

    /// <summary>Draws with a (row-vector) model matrix; Raylib multiplies column vectors.</summary>
    public static void Draw(in Mesh mesh, Material material, in Matrix4x4 model) =>
        Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(model));
}
