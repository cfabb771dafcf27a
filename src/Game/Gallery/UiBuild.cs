using System.Numerics;
using Engine;

namespace Game.Gallery;

/// <summary>Small helpers that place UI objects by their top-left corner in reference units.</summary>
static class UiBuild
{
    static readonly Vector2 TopLeft = new(0, 1);

    public static RectTransform Rect(string name, Component parent, float x, float y, float w, float h) =>
        UiFactory.Rect(name, parent.Transform, TopLeft, TopLeft, new Vector2(x, -y), new Vector2(w, h));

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

    /// <summary>A vertical two-colour gradient.</summary>
    public static UiTexture Gradient(Color top, Color bottom, int steps = 64)
    {
        var tex = new UiTexture(2, steps);
        for (int y = 0; y < steps; y++)
        {
            var c = Color.Lerp(top, bottom, y / (float)(steps - 1));
            tex.SetPixel(0, y, c);
            tex.SetPixel(1, y, c);
        }
        tex.Apply();
        return tex;
    }
}
