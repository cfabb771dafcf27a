using System.Numerics;
using System.Runtime.CompilerServices;
using Engine;

namespace Desktop;

/// <summary>
/// One walk per frame over the active objects of the loaded scenes (the same ones, in the same
/// order, as a find-all), gathering what the world pass draws into lists kept between frames, so
/// the walk allocates nothing. World matrices are built on the way down, parent before child.
/// </summary>
sealed class WorldScan
{
    /// <summary>Every shape on an active object, with its local-to-world matrix (row-vector convention).</summary>
    public readonly List<(ShapeRenderer Shape, Matrix4x4 World)> Shapes = new();
    public readonly List<TextMesh> Texts = new();
    public readonly List<ParticleSystem> Particles = new();
    /// <summary>The first enabled light met, as <see cref="Engine.Light.Main"/> would find it, without its search.</summary>
    public Light? Light;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Run()
    {
        Shapes.Clear();
        Texts.Clear();
        Particles.Clear();
        Light = null;
        Walk(World.ActiveScene);
        Walk(World.PersistentScene);
    }

    void Walk(Scene scene)
    {
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i], Matrix4x4.Identity, true);
    }

    /// <summary>Scale, then rotation, then translation, built in one go (the same as multiplying the three).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Matrix4x4 Local(Transform t)
    {
        var m = Matrix4x4.CreateFromQuaternion(t.LocalRotation);
        var s = t.LocalScale;
        var p = t.LocalPosition;
        m.M11 *= s.X; m.M12 *= s.X; m.M13 *= s.X;
        m.M21 *= s.Y; m.M22 *= s.Y; m.M23 *= s.Y;
        m.M31 *= s.Z; m.M32 *= s.Z; m.M33 *= s.Z;
        m.M41 = p.X; m.M42 = p.Y; m.M43 = p.Z;
        return m;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Visit(Transform t, Matrix4x4 parentWorld, bool isRoot)
    {
        var go = t.GameObject;
        if (!go.IsAlive || !go.ActiveSelf) return;
        var world = isRoot ? Local(t) : Local(t) * parentWorld;
        var components = RenderWalk.ComponentsOf(go);
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsAlive) continue;
            switch (c)
            {
                case ShapeRenderer s: Shapes.Add((s, world)); break;
                case TextMesh text: Texts.Add(text); break;
                case ParticleSystem ps when ps.Enabled: Particles.Add(ps); break;
                case Light l when l.Enabled && Light == null: Light = l; break;
            }
        }
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], world, false);
    }
}
