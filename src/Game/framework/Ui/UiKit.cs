using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>
/// The one widget kit over the UI factory, in reference units (y up). This part places rects by an
/// anchor of their parent and makes the images, labels, buttons and rims every screen is built of;
/// the window family's panels, pills and lists are in the other part.
/// </summary>
public static partial class UiKit
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);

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

    /// <summary>A decorative shape centred on its own rect, placed by an anchor of the parent.</summary>
    public static Image Image(string name, Transform parent, Vector2 anchor, Vector2 pos, Vector2 size, Sprite? sprite, Color color) =>
        Image(Node(name, parent, anchor, pos, size, Center), sprite, color);

    /// <summary>A one-line label that lets the pointer through.</summary>
    public static Text Label(string name, Transform parent, Vector2 anchor, Vector2 pos, Vector2 size, string value,
        float fontSize, Color color, bool bold = true, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UiFactory.Label(Node(name, parent, anchor, pos, size, Center).GameObject, value, fontSize, color, alignment, bold);
        text.Wrap = false;
        return text;
    }

    /// <summary>A label whose known phrase follows the selected language.</summary>
    public static Text Phrase(string name, Transform parent, Vector2 anchor, Vector2 pos, Vector2 size, string phrase,
        float fontSize, Color color)
    {
        var text = Label(name, parent, anchor, pos, size, phrase, fontSize, color);
        text.GameObject.AddComponent<Game.Common.Language>().AllMatch = true;
        return text;
    }

    /// <summary>An outline of the colour around the graphic's object, offset by the distance (x, y).</summary>
    public static Outline Rim(Component graphic, Color color, float x, float y)
    {
        var rim = graphic.GameObject.AddComponent<Outline>();
        rim.EffectColor = color;
        rim.EffectDistance = new Vector2(x, y);
        return rim;
    }

    /// <summary>An outline of the colour, the same distance on both axes.</summary>
    public static Outline Rim(Component graphic, Color color, float distance) => Rim(graphic, color, distance, distance);

    /// <summary>A soft dark rim that keeps light text readable on any colour.</summary>
    public static void Shadow(Graphic graphic, float alpha = 0.35f, float distance = 2f) =>
        Rim(graphic, new Color(0, 0, 0, alpha), distance, -distance);

    /// <summary>Makes the rect a button with a face of the shape and colour and a slightly darker press tint.</summary>
    public static Button Button(RectTransform rt, Sprite sprite, Color face)
    {
        var img = Image(rt, sprite, face, raycast: true);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = img;
        button.PressedColor = Palette.Pressed;
        return button;
    }

    /// <summary>
    /// A raised pill button: the face of the colour over a rim of the edge colour below it, which
    /// reads as the button's thickness.
    /// </summary>
    public static Button RaisedButton(string name, Transform parent, Vector2 pos, Vector2 size, Color face, Color edge)
    {
        var rt = Node(name, parent, Center, pos, size);
        var faceImage = Image(rt, Sprite.RoundedRect(size.Y / 2f), face, raycast: true);
        Rim(rt, edge, 0, -9);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = faceImage;
        button.PressedColor = Palette.Pressed;
        return button;
    }

    /// <summary>
    /// A full-screen layer that dims what is under it and takes every touch. It is a canvas of the
    /// given layer (<see cref="CanvasLayers"/>), so it covers the cash entry, which has a canvas of
    /// its own, as well.
    /// </summary>
    public static RectTransform Overlay(string name, Transform parent, Color dim, int layer)
    {
        var rt = Fill(name, parent);
        rt.GameObject.AddComponent<Canvas>().SortOrder = layer;
        Image(rt, null, dim, raycast: true);
        return rt;
    }

    /// <summary>A light rounded card with the window family's rim.</summary>
    public static Image Card(string name, Transform parent, Vector2 pos, Vector2 size)
    {
        var card = Image(name, parent, Center, pos, size, Sprite.RoundedRect(48), Palette.PanelFace);
        Rim(card, Palette.PanelRim, 6);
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
