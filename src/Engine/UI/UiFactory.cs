using System.Numerics;

namespace Engine;

/// <summary>
/// The shared core of building UI from code: rect children, labels, images and captioned buttons.
/// Each screen's own helpers add their palette and placement conventions on top.
/// </summary>
public static class UiFactory
{
    /// <summary>A new UI object under the parent (a root when none), its rect at the defaults.</summary>
    public static RectTransform Child(string name, Transform? parent)
    {
        var go = new GameObject(name, rect: true);
        if (parent != null) go.Transform.SetParent(parent);
        return go.RectTransform!;
    }

    /// <summary>A UI object anchored at one point of its parent, with the given pivot, position and size.</summary>
    public static RectTransform Rect(string name, Transform? parent, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rt = Child(name, parent);
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>
    /// The "Content" of a scroll list: a column under the viewport's top edge that stacks its rows
    /// and grows with them, wired to the scroll rect.
    /// </summary>
    public static RectTransform ScrollRows(ScrollRect scroll, RectTransform viewport, float padding, float spacing)
    {
        var content = Child("Content", viewport);
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
        var rows = content.GameObject.AddComponent<VerticalLayoutGroup>();
        rows.Padding = Padding.All(padding);
        rows.Spacing = spacing;
        rows.FitContentHeight = true;
        scroll.Viewport = viewport;
        scroll.Content = content;
        return content;
    }

    /// <summary>A UI object that fills its parent.</summary>
    public static RectTransform Fill(string name, Transform? parent)
    {
        var rt = Child(name, parent);
        rt.Stretch();
        return rt;
    }

    /// <summary>A label that lets the pointer through.</summary>
    public static Text Label(GameObject go, string value, float size, Color color, TextAnchor alignment, bool bold = false)
    {
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.Bold = bold;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>An image of the shape (a plain rectangle when none) and colour.</summary>
    public static Image Image(GameObject go, Sprite? sprite, Color color)
    {
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        return image;
    }

    /// <summary>A rounded rectangle of the corner radius and colour.</summary>
    public static Image Rounded(GameObject go, float radius, Color color) => Image(go, Sprite.RoundedRect(radius), color);

    /// <summary>Makes the face's object a button tinting the face, with a bold centred caption on the given child rect.</summary>
    public static Button Button(Graphic face, RectTransform captionRect, string caption, float size, Color color)
    {
        var button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        Label(captionRect.GameObject, caption, size, color, TextAnchor.MiddleCenter, bold: true);
        return button;
    }
}
