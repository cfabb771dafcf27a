using System.Numerics;
using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>
/// Shapes merged into one mesh on the CPU side, in world (mirrored) space with their colours per
/// vertex, so they cost one draw call together. The arrays grow to the largest content seen and are
/// reused, so refilling it every frame allocates nothing. <see cref="Version"/> changes with the content.
/// </summary>
sealed class MergeBuffer
{
    /// <summary>Indices are 16-bit.</summary>
    public const int MaxVertices = 65535;

    public float[] Positions = new float[3 * 1024];
    public float[] Normals = new float[3 * 1024];
    public byte[] Colors = new byte[4 * 1024];
    public ushort[] Indices = new ushort[6 * 1024];
    public int VertexCount, IndexCount;
    public int Version;

    /// <summary>What the GPU copy was made from, kept by the drawing side.</summary>
    public int UploadedVersion = -1;
    public Raylib_cs.Mesh Gpu;
    public int GpuVertexCapacity, GpuIndexCapacity;

    public int TriangleCount => IndexCount / 3;

    public bool HasRoomFor(MeshData mesh, int maxVertices = MaxVertices) => VertexCount + mesh.VertexCount <= maxVertices;

    public void Clear()
    {
        VertexCount = IndexCount = 0;
        Version++;
    }

    /// <summary>Adds a mesh moved by the (row-vector) model matrix, in one colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Append(MeshData mesh, in Matrix4x4 model, RayColor color)
    {
        int n = mesh.VertexCount, v0 = VertexCount;
        Reserve(v0 + n, IndexCount + mesh.Indices.Length);
        // Normals turn with the inverse transpose of the model matrix, as the shader's normal matrix would.
        Matrix4x4.Invert(model, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var src = mesh.Positions;
        var srcN = mesh.Normals;
        var pos = Positions;
        var nor = Normals;
        for (int i = 0; i < n; i++)
        {
            int o = i * 3, d = (v0 + i) * 3;
            var p = Vector3.Transform(new Vector3(src[o], src[o + 1], src[o + 2]), model);
            var q = Vector3.Normalize(Vector3.TransformNormal(new Vector3(srcN[o], srcN[o + 1], srcN[o + 2]), normalMatrix));
            pos[d] = p.X; pos[d + 1] = p.Y; pos[d + 2] = p.Z;
            nor[d] = q.X; nor[d + 1] = q.Y; nor[d + 2] = q.Z;
        }
        uint rgba = (uint)(color.R | color.G << 8 | color.B << 16 | color.A << 24);
        var colors = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Colors.AsSpan(v0 * 4, n * 4));
        colors.Fill(rgba);
        var idx = mesh.Indices;
        var dst = Indices;
        int k = IndexCount;
        for (int i = 0; i < idx.Length; i++) dst[k + i] = (ushort)(v0 + idx[i]);
        VertexCount += n;
        IndexCount += idx.Length;
        Version++;
    }

    void Reserve(int vertices, int indices)
    {
        if (vertices * 3 > Positions.Length)
        {
            int size = Math.Max(vertices, Positions.Length / 3 * 2);
            Array.Resize(ref Positions, size * 3);
            Array.Resize(ref Normals, size * 3);
            Array.Resize(ref Colors, size * 4);
        }
        if (indices > Indices.Length) Array.Resize(ref Indices, Math.Max(indices, Indices.Length * 2));
    }
}
