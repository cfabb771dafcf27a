/*
 * Checks that RenderWalk.ComponentsOf lists a GameObject's components in order and stays linked to
 * the object as it changes.
 */
using Engine;
using Engine.Tests.Core;

namespace Engine.Tests.Fx;

public class RenderWalkTests : WorldFixture
{
    /// <summary>
    /// The Transform comes first, then the others in the order they were added, with both
    /// ShapeRenderers listed separately.
    /// </summary>
    [Fact]
    public void ListsEveryComponentInOrderIncludingTwoOfOneKind()
    {
        var go = new GameObject("Sign");
        var a = go.AddComponent<ShapeRenderer>();
        var text = go.AddComponent<TextMesh>();
        var b = go.AddComponent<ShapeRenderer>();
        Assert.Equal(new Component[] { go.Transform, a, text, b }, RenderWalk.ComponentsOf(go));
    }

    [Fact]
    public void IsALiveViewThatDropsAComponentDestroyedAtOnce()
    {
        var go = new GameObject("Prop");
        // Taken before the shape exists, so finding it later proves that the view is not a
        // snapshot.
        var view = RenderWalk.ComponentsOf(go);
        var shape = go.AddComponent<ShapeRenderer>();
        Assert.Contains(shape, view);
        EngineObject.DestroyImmediate(shape);
        Assert.DoesNotContain(view, c => ReferenceEquals(c, shape));
    }

    [Fact]
    public void ComponentsOfADestroyedObjectReadAsNotAlive()
    {
        var go = new GameObject("Gone");
        go.AddComponent<ShapeRenderer>();
        var view = RenderWalk.ComponentsOf(go);
        EngineObject.DestroyImmediate(go);
        Assert.False(go.IsAlive);
        // A view kept past the object's destruction can still be walked, so callers should check
        // IsAlive.
        Assert.All(view, c => Assert.False(c.IsAlive));
    }
}
