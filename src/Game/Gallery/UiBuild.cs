using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.Gallery;

/// <summary>
/// The gallery's shorthand over the kit: places UI objects by their top-left corner in reference
/// units (y down), as a page is laid out; its images catch the pointer and its texts wrap.
/// </summary>
static class UiBuild
{
    public static RectTransform Rect(string name, Component parent, float x, float y, float w, float h) =>
        UiKit.Node(name, parent.Transform, UiKit.TopLeft, pos: new Vector2(x, -y), size: new Vector2(w, h));

    public static Image Image(string name, Component parent, float x, float y, float w, float h, Color color, Sprite? sprite = null) =>
        UiFactory.Image(Rect(name, parent, x, y, w, h).GameObject, sprite, color);

    public static Text Text(string name, Component parent, float x, float y, float w, float h, string value, float size,
        Color color, TextAnchor align = TextAnchor.MiddleLeft, bool bold = false) =>
        UiFactory.Label(Rect(name, parent, x, y, w, h).GameObject, value, size, color, align, bold);

    public static Button Button(string name, Component parent, float x, float y, float w, float h, string label, Color color)
    {
        var img = Image(name, parent, x, y, w, h, color, Sprite.RoundedRect(22));
        return UiFactory.Button(img, Rect("Text", img, 0, 0, w, h), label, 36, Color.White);
    }

    /// <summary>A card: a translucent rounded panel with a title.</summary>
    public static Image Card(string name, Component parent, float x, float y, float w, float h, string title)
    {
        var card = Image(name, parent, x, y, w, h, new Color(1, 1, 1, 0.13f), Sprite.RoundedRect(28));
        Text("Title", card, 24, 12, w - 48, 50, title, 34, new Color(1f, 0.86f, 0.45f), TextAnchor.MiddleLeft, bold: true);
        return card;
    }
}
