using System.Numerics;
using Engine;

namespace Game.Gallery;

/// <summary>Small helpers that place UI objects by their top-left corner in reference units.</summary>
static class UiBuild
{
    public static RectTransform Rect(string name, Component parent, float x, float y, float w, float h)
    {
        var go = new GameObject(name, rect: true);
        go.Transform.SetParent(parent.Transform);
        var rt = go.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
        rt.Pivot = new Vector2(0, 1);
        rt.AnchoredPosition = new Vector2(x, -y);
        rt.SizeDelta = new Vector2(w, h);
        return rt;
    }

    public static Image Image(string name, Component parent, float x, float y, float w, float h, Color color, Sprite? sprite = null)
    {
        var img = Rect(name, parent, x, y, w, h).GameObject.AddComponent<Image>();
        img.Color = color;
        img.Sprite = sprite;
        return img;
    }

    public static Text Text(string name, Component parent, float x, float y, float w, float h, string value, float size,
        Color color, TextAnchor align = TextAnchor.MiddleLeft, bool bold = false)
    {
        var t = Rect(name, parent, x, y, w, h).GameObject.AddComponent<Text>();
        t.Value = value;
        t.FontSize = size;
        t.Color = color;
        t.Alignment = align;
        t.Bold = bold;
        t.RaycastTarget = false;
        return t;
    }

    public static Button Button(string name, Component parent, float x, float y, float w, float h, string label, Color color)
    {
        var img = Image(name, parent, x, y, w, h, color, Sprite.RoundedRect(22));
        var b = img.GameObject.AddComponent<Button>();
        Text("Text", img, 0, 0, w, h, label, 36, Color.White, TextAnchor.MiddleCenter, bold: true);
        return b;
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
