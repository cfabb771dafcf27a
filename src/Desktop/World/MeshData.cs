namespace Desktop;

/// <summary>
/// A mesh as the world pass keeps it on the CPU side: positions and normals (three floats a
/// vertex) and 16-bit triangle indices, in the renderer's (right-handed) space. Shared by every
/// shape that uses it; uploaded to the GPU only when it is drawn on its own.
/// </summary>
sealed class MeshData
{
    public readonly float[] Positions;
    public readonly float[] Normals;
    public readonly ushort[] Indices;

    /// <summary>The GPU copy, made on first use by <see cref="GpuMeshes"/>.</summary>
    public Raylib_cs.Mesh Gpu;

    public MeshData(float[] positions, float[] normals, ushort[] indices)
    {
        Positions = positions;
        Normals = normals;
        Indices = indices;
    }

    public int VertexCount => Positions.Length / 3;
    public int TriangleCount => Indices.Length / 3;
}
