using System.Numerics;
using Engine.Tests.Core;

namespace Engine.Tests.UI;

/// <summary>An empty world with a 1080×1920 screen (the reset's), and helpers to build UI and drive the pointer.</summary>
public abstract class UiFixture : WorldFixture
{
    protected UiFixture() => TextMetrics.Measurer = new ApproximateTextMeasurer();

    protected static Canvas MakeCanvas(string name = "Canvas", int sortOrder = 0)
    {
        var go = new GameObject(name, rect: true);
        var c = go.AddComponent<Canvas>();
        c.SortOrder = sortOrder;
        return c;
    }

    /// <summary>A rect object under the parent, centred on the given point of the parent's rect.</summary>
    protected static RectTransform MakeRect(string name, Component parent, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, rect: true);
        go.Transform.SetParent(parent.Transform);
        var rt = go.RectTransform!;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    protected static Image MakeImage(string name, Component parent, Vector2 position, Vector2 size)
        => MakeRect(name, parent, position, size).GameObject.AddComponent<Image>();

    protected static Button MakeButton(string name, Component parent, Vector2 position, Vector2 size)
    {
        var img = MakeImage(name, parent, position, size);
        return img.GameObject.AddComponent<Button>();
    }

    /// <summary>Screen point of a position relative to the screen centre (reference units = pixels here).</summary>
    protected static Vector2 At(float x, float y) => new(540 + x, 960 + y);

    protected static void Press(Vector2 p)
    {
        Input.FeedMousePosition(p);
        Input.FeedMouseButton(0, true);
        World.Step();
    }

    protected static void MoveTo(Vector2 p)
    {
        Input.FeedMousePosition(p);
        World.Step();
    }

    protected static void Release(Vector2 p)
    {
        Input.FeedMousePosition(p);
        Input.FeedMouseButton(0, false);
        World.Step();
    }

    protected static void Click(Vector2 p)
    {
        Press(p);
        Release(p);
    }

    /// <summary>Records the pointer events it receives.</summary>
    public sealed class PointerProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public readonly List<string> Events = new();
        public void OnPointerDown(PointerEventData e) => Events.Add("down");
        public void OnPointerUp(PointerEventData e) => Events.Add("up");
        public void OnPointerClick(PointerEventData e) => Events.Add("click");
    }
}
