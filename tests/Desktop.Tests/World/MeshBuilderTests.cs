/*
 * Checks the meshes that MeshBuilder generates at the detail levels of DetailLevels. Meshes lists
 * the pairs of kind and level, Build turns a pair into a mesh, and P and N read one vertex's
 * position and normal from the flat arrays, three floats each. The tests look at winding and
 * indices, at the distance from the ideal surface, and at how detail grows with the level.
 */
using System.Numerics;

namespace Desktop.Tests.World;

/// <summary>The generated meshes: indices in range, every triangle facing out, vertices on the surface they stand for.</summary>
public class MeshBuilderTests
{
    public static TheoryData<string, int> Meshes()
    {
        var data = new TheoryData<string, int>();
        foreach (var kind in new[] { "box", "plane", "sphere", "cylinder", "cone", "capsule", "roundedbox" })
            for (int level = 0; level < DetailLevels.Count; level++)
                data.Add(kind, level);
        return data;
    }

    /// <summary>
    /// Box and plane ignore the level, so their cases repeat the same mesh. "roundedbox" is built
    /// by the default arm, which would also take a misspelt kind.
    /// </summary>
    static MeshData Build(string kind, int level) => kind switch
    {
        "box" => MeshBuilder.Box(),
        "plane" => MeshBuilder.Plane(),
        "sphere" => MeshBuilder.Sphere(DetailLevels.SphereRings[level], DetailLevels.SphereSlices[level]),
        "cylinder" => MeshBuilder.Cylinder(DetailLevels.RoundSlices[level]),
        "cone" => MeshBuilder.Cone(DetailLevels.RoundSlices[level]),
        "capsule" => MeshBuilder.Capsule(0.4f, 1.2f, DetailLevels.CapsuleSlices[level], DetailLevels.CapsuleRings[level]),
        _ => MeshBuilder.RoundedBox(new Vector3(1f, 0.5f, 0.8f), 0.1f, DetailLevels.RoundedBoxSegments[level]),
    };

    [Theory, MemberData(nameof(Meshes))]
    public void Triangles_face_outward_and_index_real_vertices(string kind, int level)
    {
        var m = Build(kind, level);
        Assert.True(m.TriangleCount > 0);
        Assert.Equal(m.Positions.Length, m.Normals.Length);
        for (int t = 0; t < m.Indices.Length; t += 3)
        {
            int a = m.Indices[t], b = m.Indices[t + 1], c = m.Indices[t + 2];
            Assert.All(new[] { a, b, c }, i => Assert.InRange(i, 0, m.VertexCount - 1));
            // The cross product of two edges points to the side the winding faces, so its dot with
            // the summed normals must be positive. A triangle without area gives zero and fails
            // too.
            var face = Vector3.Cross(P(m, b) - P(m, a), P(m, c) - P(m, a));
            Assert.True(Vector3.Dot(face, N(m, a) + N(m, b) + N(m, c)) > 0, $"triangle {t / 3} faces in");
            // These solids surround the origin, so an outward face points away from it. The
            // cylinder is left out: its base lies at y = 0, where this dot would be 0.
            if (kind is "sphere" or "capsule" or "box" or "roundedbox")
                Assert.True(Vector3.Dot(face, (P(m, a) + P(m, b) + P(m, c)) / 3f) > 0, $"triangle {t / 3} faces the centre");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void Round_meshes_lie_on_their_surface(int level)
    {
        var sphere = Build("sphere", level);
        for (int i = 0; i < sphere.VertexCount; i++)
        {
            Assert.Equal(0.5f, P(sphere, i).Length(), 4);
            Assert.Equal(1f, Vector3.Dot(N(sphere, i), P(sphere, i) * 2f), 4);
        }
        var capsule = Build("capsule", level);
        for (int i = 0; i < capsule.VertexCount; i++)
        {
            var p = P(capsule, i);
            // This is the nearest point on the capsule's inner axis: height 1.2 and radius 0.2
            // leave 0.6 - 0.2 = 0.4 each way. The top (0, 0.6, 0) clamps to (0, 0.4, 0), which is
            // 0.2 away.
            var onAxis = new Vector3(0, Math.Clamp(p.Y, -0.4f, 0.4f), 0);
            Assert.Equal(0.2f, (p - onAxis).Length(), 4);
        }
        var cylinder = Build("cylinder", level);
        for (int i = 0; i < cylinder.VertexCount; i++)
        {
            var p = P(cylinder, i);
            Assert.InRange(p.Y, -1e-5f, 1f + 1e-5f);
            Assert.InRange(new Vector2(p.X, p.Z).Length(), 0f, 0.5f + 1e-5f);
        }
    }

    [Fact]
    public void Finer_levels_have_more_triangles_and_the_finest_keeps_the_old_counts()
    {
        for (int l = 1; l < DetailLevels.Count; l++)
            Assert.True(Build("sphere", l).TriangleCount > Build("sphere", l - 1).TriangleCount);
        // The finest values are fixed here as numbers, so a change to those table entries must be
        // made in this test as well.
        Assert.Equal((16, 24, 28), (DetailLevels.SphereRings[^1], DetailLevels.SphereSlices[^1], DetailLevels.RoundSlices[^1]));
        Assert.Equal((24, 8, 4), (DetailLevels.CapsuleSlices[^1], DetailLevels.CapsuleRings[^1], DetailLevels.RoundedBoxSegments[^1]));
    }

    static Vector3 P(MeshData m, int i) => new(m.Positions[i * 3], m.Positions[i * 3 + 1], m.Positions[i * 3 + 2]);
    static Vector3 N(MeshData m, int i) => new(m.Normals[i * 3], m.Normals[i * 3 + 1], m.Normals[i * 3 + 2]);
}
