using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>Small makers for the HUD's rects, images and labels (reference units, y up).</summary>
static class HudWidgets
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);

    /// <summary>A rect anchored at one point of its parent, its pivot there too unless given.</summary>
    public static RectTransform Node(string name, Transform parent, Vector2 anchor, Vector2 pos, Vector2 size, Vector2? pivot = null) =>
        UiFactory.Rect(name, parent, anchor, pivot ?? anchor, pos, size);

    /// <summary>A rect that fills its parent.</summary>
    public static RectTransform Fill(string name, Transform parent) => UiFactory.Fill(name, parent);

    /// <summary>A shape; decorative unless it is to catch the pointer.</summary>
    public static Image Image(RectTransform rt, Sprite? sprite, Color color, bool raycast = false)
    {
        var img = UiFactory.Image(rt.GameObject, sprite, color);
        img.RaycastTarget = raycast;
        return img;
    }

    public static Image Image(string name, Transform parent, Vector2 anchor, Vector2 pos, Vector2 size, Sprite? sprite, Color color) =>
        Image(Node(name, parent, anchor, pos, size, Center), sprite, color);

    /// <summary>A one-line label that lets the pointer through.</summary>
    public static Text Label(string name, Transform parent, Vector2 anchor, Vector2 pos, Vector2 size, string value,
        float fontSize, Color color, bool bold = true, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var text = UiFactory.Label(Node(name, parent, anchor, pos, size, Center).GameObject, value, fontSize, color, align, bold);
        text.Wrap = false;
        return text;
    }

    /// <summary>A soft dark rim that keeps light text readable on any colour.</summary>
    public static void Shadow(Graphic graphic, float alpha = 0.35f, float distance = 2f)
    {
        var o = graphic.GameObject.AddComponent<Outline>();
        o.EffectColor = new Color(0, 0, 0, alpha);
        o.EffectDistance = new Vector2(distance, -distance);
    }
}
