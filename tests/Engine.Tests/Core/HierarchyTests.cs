/*
 * Checks how objects are found, reparented, copied and carried through scene loads, and how Euler
 * angles become rotations. The scene tests register a builder under a name, request a load and
 * step the world until it takes effect. Holder gives the copy test references to follow, and the
 * shared Probe journal shows whether a template woke.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Core;

public class HierarchyTests : WorldFixture
{
    /// <summary>
    /// Has a reference into the copied hierarchy, one out of it, a list and a plain number, since a
    /// copy has to treat them differently.
    /// </summary>
    sealed class Holder : Behaviour
    {
        public GameObject? Inner;
        public Transform? Outer;
        public List<Transform> Many = new();
        public int Value;
    }

    [Fact]
    public void PathLookupFollowsStepsAndReachesInactiveChildren()
    {
        var root = new GameObject("Game");
        var people = new GameObject("People");
        people.Transform.SetParent(root.Transform);
        people.SetActive(false);
        var deep = new GameObject("Deep");
        deep.Transform.SetParent(people.Transform);

        // Each part of the path names a direct child, so "People/Deep" is found although People is
        // inactive, while "Deep" alone is not: it is a grandchild. The global search skips the
        // inactive People.
        Assert.Same(deep.Transform, root.Transform.Find("People/Deep"));
        Assert.Null(root.Transform.Find("Deep"));
        Assert.Null(GameObject.Find("People"));
        Assert.Same(root, GameObject.Find("Game"));
    }

    [Fact]
    public void ReparentingKeepsLocalValuesUnlessAskedToKeepWorld()
    {
        var a = new GameObject("a");
        a.Transform.Position = new Vector3(10, 0, 0);
        var b = new GameObject("b");
        b.Transform.LocalPosition = new Vector3(1, 2, 3);
        b.Transform.SetParent(a.Transform);
        // The local position stays (1, 2, 3), so the parent's (10, 0, 0) is added to it and the
        // world position moves to (11, 2, 3).
        Assert.Equal(new Vector3(1, 2, 3), b.Transform.LocalPosition);
        Assert.Equal(new Vector3(11, 2, 3), b.Transform.Position);

        var c = new GameObject("c");
        c.Transform.Position = new Vector3(5, 5, 5);
        c.Transform.SetParent(a.Transform, worldPositionStays: true);
        // Here the world position is held, which makes the local one (-5, 5, 5).
        Assert.Equal(new Vector3(5, 5, 5), c.Transform.Position);
        // b was attached first, so index 0 is reached by moving c ahead of it.
        c.Transform.SetAsFirstSibling();
        Assert.Equal(0, c.Transform.GetSiblingIndex());
    }

    [Fact]
    public void CopyRemapsReferencesInsideTheHierarchyAndKeepsOutsideOnes()
    {
        var outside = new GameObject("outside");
        GameObject template = null!;
        Assets.RegisterTemplate("t/Thing", () =>
        {
            template = new GameObject("Thing");
            template.Tag = "Use";
            template.Layer = 5;
            var child = new GameObject("child");
            child.Transform.SetParent(template.Transform);
            var h = template.AddComponent<Holder>();
            h.Inner = child;
            h.Outer = outside.Transform;
            h.Many.Add(child.Transform);
            h.Value = 7;
            return template;
        });
        var loaded = Assets.Load<GameObject>("t/Thing")!;
        // A loaded template belongs to no scene and so counts as inactive, though nothing switched
        // it off; its copy below is active.
        Assert.Null(loaded.Scene);
        Assert.False(loaded.ActiveInHierarchy);

        var copy = EngineObject.Instantiate(loaded);
        var ch = copy.GetComponent<Holder>()!;
        Assert.Same(copy.Transform.Find("child")!.GameObject, ch.Inner);
        Assert.Same(outside.Transform, ch.Outer);
        Assert.Same(copy.Transform.GetChild(0), ch.Many[0]);
        // A shared list would let a change to one copy reach the template.
        Assert.NotSame(loaded.GetComponent<Holder>()!.Many, ch.Many);
        Assert.Equal(7, ch.Value);
        Assert.Equal(("Use", 5), (copy.Tag, copy.Layer));
        Assert.True(copy.ActiveInHierarchy);
        Assert.True(ch.IsActiveAndEnabled);
    }

    [Fact]
    public void ATemplateLoadedWhileASceneIsBuiltStaysOutOfTheScene()
    {
        Assets.RegisterTemplate("t/Inner", () => { var t = new GameObject("Inner"); t.AddComponent<Probe>(); return t; });
        GameObject? loaded = null;
        // The template's factory runs in the middle of the scene's builder, yet its object must
        // not join the scene: no Awake is recorded and "inScene" stays the one root.
        SceneManager.Register("S", () => { new GameObject("inScene"); loaded = Assets.Load<GameObject>("t/Inner"); });
        SceneManager.LoadSceneNow("S");
        World.Step();
        Assert.Null(loaded!.Scene);
        Assert.Null(GameObject.Find("Inner"));
        Assert.Empty(Probe.Journal);
        Assert.Single(World.ActiveScene.GetRootGameObjects());
    }

    [Fact]
    public void SceneLoadKeepsPersistentObjectsAndBuildsAfresh()
    {
        int builds = 0;
        SceneManager.Register("S", () => { builds++; new GameObject("inScene"); });
        var keep = new GameObject("keep");
        EngineObject.DontDestroyOnLoad(keep);
        var gone = new GameObject("gone");
        SceneManager.LoadScene("S");
        World.Step();
        SceneManager.LoadScene("S");
        World.Step();
        // A destroyed object's C# reference is not null; the conversion to bool tells whether the
        // object is still alive.
        Assert.True(keep);
        Assert.False(gone);
        Assert.Equal(2, builds);
        // The second load discards the first "inScene" and builds another, and "keep" isn't
        // counted among this scene's roots.
        Assert.Single(World.ActiveScene.GetRootGameObjects());
    }

    [Fact]
    public void BackgroundLoadHoldsAtNinetyPercentUntilAllowed()
    {
        SceneManager.Register("S", () => new GameObject("inScene"));
        var op = SceneManager.LoadSceneAsync("S");
        op.AllowSceneActivation = false;
        World.StepFrames(30);
        // Progress stops at 0.9 however many frames pass; the rest comes with activation.
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Null(GameObject.Find("inScene"));
        op.AllowSceneActivation = true;
        World.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.NotNull(GameObject.Find("inScene"));
    }

    [Fact]
    public void A_background_load_that_cannot_succeed_says_why()
    {
        // An unknown name is reported at once, without a step. A builder that throws is reported
        // later, when it has run, so its Error is still null right after the request.
        var missing = SceneManager.LoadSceneAsync("Nowhere");
        Assert.Equal("Scene 'Nowhere' is not registered", missing.Error);

        SceneManager.Register("Broken", () =>
        {
            new GameObject("half");
            throw new InvalidOperationException("no hall");
        });
        var broken = SceneManager.LoadSceneAsync("Broken");
        string? seen = null;
        broken.Completed += op => seen = op.Error;
        Assert.Null(broken.Error);
        World.StepFrames(10);
        Assert.True(broken.IsDone);
        Assert.Equal("Building scene 'Broken' failed: InvalidOperationException: no hall", seen);
    }

    /// <summary>
    /// Angles are in degrees: a turn of 90 about Y takes forward from +Z to +X, and -90 about X
    /// takes it to +Y.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(-90, 0, 0, 0, 1, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void EulerAnglesTurnForwardAsExpected(float x, float y, float z, float fx, float fy, float fz)
    {
        var q = MathUtil.FromEuler(x, y, z);
        var f = Vector3.Transform(Vector3.UnitZ, q);
        Assert.Equal(fx, f.X, 4);
        Assert.Equal(fy, f.Y, 4);
        Assert.Equal(fz, f.Z, 4);
        // The round trip compares rotations, not angles, because different angles can describe the
        // same turn. A quaternion and its negative are the same rotation too, hence the absolute
        // value.
        var back = MathUtil.FromEuler(MathUtil.ToEuler(q));
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }
}
