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
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);

    public static readonly Color White = Color.White;
    public static readonly Color Gold = Color.FromBytes(255, 206, 58);
    public static readonly Color Night = Color.FromBytes(34, 14, 52, 205);
    public static readonly Color Ink = Color.FromBytes(58, 35, 80);
    public static readonly Color Go = Color.FromBytes(67, 196, 98);
    public static readonly Color GoEdge = Color.FromBytes(30, 140, 60);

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

    /// <summary>Makes the rect a button with a face of the shape and colour and a slightly darker press tint.</summary>
    public static Button Button(RectTransform rt, Sprite sprite, Color face)
    {
        var img = Image(rt, sprite, face, raycast: true);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = img;
        button.PressedColor = new Color(0.85f, 0.85f, 0.85f);
        return button;
    }

    /// <summary>A label whose known phrase follows the selected language.</summary>
    public static Text Phrase(string name, Transform parent, Vector2 anchor, Vector2 pos, Vector2 size, string phrase,
        float fontSize, Color color)
    {
        var text = Label(name, parent, anchor, pos, size, phrase, fontSize, color);
        text.GameObject.AddComponent<Game.Common.Language>().AllMatch = true;
        return text;
    }

    /// <summary>
    /// A full-screen layer that dims what is under it and takes every touch. It is a canvas of the
    /// given layer (<see cref="Game.Framework.CanvasLayers"/>), so it covers the cash entry, which
    /// has a canvas of its own, as well.
    /// </summary>
    public static RectTransform Overlay(string name, Transform parent, Color dim, int layer)
    {
        var rt = Fill(name, parent);
        rt.GameObject.AddComponent<Canvas>().SortOrder = layer;
        Image(rt, null, dim, raycast: true);
        return rt;
    }

    /// <summary>A light rounded card with a purple rim.</summary>
    public static Image Card(string name, Transform parent, Vector2 pos, Vector2 size)
    {
        var card = Image(name, parent, Center, pos, size, Sprite.RoundedRect(48), Color.FromBytes(255, 248, 252));
        var rim = card.GameObject.AddComponent<Outline>();
        rim.EffectColor = Color.FromBytes(176, 75, 217);
        rim.EffectDistance = new Vector2(6, 6);
        return card;
    }
}
