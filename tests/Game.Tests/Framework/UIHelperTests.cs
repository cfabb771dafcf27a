/*
 * Checks the UI helpers and the string extension against a bare world, with small private
 * component types to attach. The timing tests first assert that nothing has happened yet, then
 * advance the world and assert again, because delayed calls and destruction wait for a frame.
 */
using Engine;
using Game.Framework;

namespace Game.Tests.Framework;

public class UIHelperTests : GameFixture
{
    sealed class Owner : Behaviour { }
    sealed class Marker : Behaviour { }
    sealed class Solo : SceneSingleton<Solo> { }

    [Fact]
    public void DelayAndRepeatCallsNeverRunInlineAndDieWithTheirOwner()
    {
        // A delay of zero still waits for the next step. The repeat then runs once in that step
        // and again after about one and two seconds, giving 3; the extra 0.05 s keeps frame
        // rounding from missing the last call. Deactivating the owner is enough to end it, without
        // destroying it.
        var owner = new GameObject("o").AddComponent<Owner>();
        int delayed = 0, repeated = 0;
        UIHelper.StartDelayCall(owner, () => delayed++, 0f);
        UIHelper.StartRepeatCall(owner, () => repeated++, 0f, 1f);
        Assert.Equal((0, 0), (delayed, repeated));
        World.Step();
        Assert.Equal((1, 1), (delayed, repeated));
        World.StepSeconds(2.05f);
        Assert.Equal(3, repeated);
        owner.GameObject.SetActive(false);
        World.StepSeconds(3f);
        Assert.Equal(3, repeated);
    }

    [Fact]
    public void FindComponentFollowsThePathStepByStep()
    {
        // Null comes back in two different cases: "btnOk" is not a direct child of root, and
        // "imgBg" exists but carries no Marker, its child's Marker not counting.
        var root = new GameObject("root");
        var mid = new GameObject("imgBg");
        mid.Transform.SetParent(root.Transform);
        var leaf = new GameObject("btnOk");
        leaf.Transform.SetParent(mid.Transform);
        var m = leaf.AddComponent<Marker>();
        Assert.Same(m, UIHelper.FindComponent<Marker>(root, "imgBg/btnOk"));
        Assert.Null(UIHelper.FindComponent<Marker>(root, "btnOk"));
        Assert.Null(UIHelper.FindComponent<Marker>(root, "imgBg"));
    }

    [Fact]
    public void DestroyChildrenTakesEffectAtTheEndOfTheFrame()
    {
        var root = new GameObject("root");
        for (int i = 0; i < 3; i++) new GameObject("c" + i).Transform.SetParent(root.Transform);
        UIHelper.DestroyChildren(root);
        // The three children are still attached after the call. The one added afterwards survives,
        // so the call marks the children present at that moment and does not empty the parent at
        // the end of the frame.
        Assert.Equal(3, root.Transform.ChildCount);
        new GameObject("late").Transform.SetParent(root.Transform);
        World.EndFrame();
        Assert.Equal("late", Assert.Single(root.Transform.Children).GameObject.Name);
    }

    [Fact]
    public void SceneSingletonIsMadeOnceAndASecondCopyRemovesItself()
    {
        // Reading Instance creates the object and names it after the type. The duplicate is
        // removed during the step, and Assert.False(dup) relies on a destroyed object converting
        // to false, since the C# reference itself is not null.
        var first = Solo.Instance;
        Assert.Equal("Solo", first.GameObject.Name);
        Assert.Same(first, Solo.Instance);
        var dup = new GameObject("dup");
        dup.AddComponent<Solo>();
        World.Step();
        Assert.False(dup);
        Assert.Same(first, Solo.Instance);
        Assert.True(Log.Contains(LogLevel.Warning, "has instance destory Solo"));
    }

    /// <summary>
    /// Called through the class name because string has its own Contains with the same arguments,
    /// which would win over an extension and throw for null or for an undefined comparison such as
    /// 99. The extension answers false for both, and true for an empty value.
    /// </summary>
    [Theory]
    [InlineData("Hello World", "world", StringComparison.OrdinalIgnoreCase, true)]
    [InlineData("Hello World", "world", StringComparison.Ordinal, false)]
    [InlineData("Hello", "", StringComparison.Ordinal, true)]
    [InlineData("Hello", null, StringComparison.Ordinal, false)]
    [InlineData("Hello", "H", (StringComparison)99, false)]
    public void ContainsUnderAComparison(string source, string? value, StringComparison kind, bool expected) =>
        Assert.Equal(expected, StringExtensions.Contains(source, value, kind));
}
