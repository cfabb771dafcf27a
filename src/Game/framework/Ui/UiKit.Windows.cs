using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>
/// The window family's part of the kit: objects centred on their parent and offset by a position,
/// rounded panels with a thin rim, pill buttons, the cash-out's titled panels, round close buttons
/// and clipped scroll lists, so every window reads as one family.
/// </summary>
public static partial class UiKit
{
    public const float CornerRadius = 40f;

    /// <summary>A UI object under the parent (or a root when none).</summary>
    public static GameObject Node(string name, GameObject? parent) => UiFactory.Child(name, parent?.Transform).GameObject;

    /// <summary>A UI object of a fixed size, centred on its parent and offset by the position.</summary>
    public static GameObject Node(string name, GameObject parent, Vector2 size, Vector2 position) =>
        UiFactory.Rect(name, parent.Transform, Center, Center, position, size).GameObject;

    /// <summary>A UI object filling its parent, less a margin on every side.</summary>
    public static GameObject Fill(string name, GameObject parent, float margin = 0f)
    {
        var rt = UiFactory.Fill(name, parent.Transform);
        rt.SizeDelta = new Vector2(-2 * margin, -2 * margin);
        return rt.GameObject;
    }

    /// <summary>The rounded panel look: a filled rounded rectangle with a thin coloured edge.</summary>
    public static Image Panel(GameObject go, Color color, float radius = CornerRadius, Color? edge = null)
    {
        var image = UiFactory.Rounded(go, radius, color);
        if (edge is Color e) Rim(image, e, 4f);
        return image;
    }

    /// <summary>A centred label that does not catch the pointer.</summary>
    public static Text Label(GameObject go, string text, float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        UiFactory.Label(go, text, fontSize, color, alignment);

    /// <summary>A label of a fixed size at a position of its parent.</summary>
    public static Text Text(GameObject parent, string name, Vector2 size, Vector2 position, string value, float fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var text = Label(Node(name, parent, size, position), value, fontSize, color, alignment);
        text.Bold = bold;
        text.Wrap = false;
        return text;
    }

    /// <summary>A pill-shaped accent button with a caption child "txt" + name without its "btn" prefix.</summary>
    public static Button PillButton(GameObject go, string caption)
    {
        var height = go.RectTransform!.SizeDelta.Y;
        var image = Panel(go, Palette.Accent, height / 2f);
        return UiFactory.Button(image, Fill("txt" + WithoutPrefix(go.Name), go).RectTransform!, caption, 48f, Palette.White);
    }

    /// <summary>A pill button of that colour with a bold white caption child "txt" + the name without "btn".</summary>
    public static Button Pill(GameObject parent, string name, Vector2 size, Vector2 position, string caption, Color color, Color edge)
    {
        var go = Node(name, parent, size, position);
        var face = Panel(go, color, size.Y / 2f, edge);
        return UiFactory.Button(face, Fill("txt" + WithoutPrefix(name), go).RectTransform!, caption, size.Y * 0.42f, Palette.White);
    }

    static string WithoutPrefix(string name) => name.StartsWith("btn", StringComparison.Ordinal) ? name[3..] : name;

    /// <summary>The rounded window panel of that size, centred and offset by the position, with a title ribbon across its top edge.</summary>
    public static GameObject TitledPanel(GameObject root, string name, Vector2 size, Vector2 position, string title)
    {
        var panel = Node(name, root, size, position);
        Panel(panel, Palette.PanelFace, edge: Palette.PanelRim);
        Ribbon(panel, size, title);
        return panel;
    }

    /// <summary>A title ribbon centred on the top edge of a panel of that size (drawn, not a named control).</summary>
    public static void Ribbon(GameObject panel, Vector2 panelSize, string title)
    {
        var ribbon = Node("imgTitle", panel, new Vector2(Math.Min(panelSize.X - 160, 640), 118), new Vector2(0, panelSize.Y / 2 - 4));
        Panel(ribbon, Palette.Accent, 59f, Palette.PanelRim);
        ribbon.GetComponent<Image>()!.RaycastTarget = false;
        var label = Label(Fill("txtTitle", ribbon), title, 54f, Palette.White);
        label.Bold = true;
    }

    /// <summary>A round close button with a cross, at the position of its parent.</summary>
    public static Button CloseButton(GameObject parent, string name, Vector2 position)
    {
        var go = Node(name, parent, new Vector2(104, 104), position);
        var face = UiFactory.Image(go, Sprite.Circle, Palette.CashClose);
        Rim(face, Palette.White, 5f);
        var cross = UiFactory.Image(Node("imgCross", go, new Vector2(56, 56), Vector2.Zero), Sprite.Icon(SpriteShape.Close), Palette.White);
        cross.RaycastTarget = false;
        var button = go.AddComponent<Button>();
        button.TargetGraphic = face;
        return button;
    }

    /// <summary>An image of the shape that lets the pointer through.</summary>
    public static Image Icon(GameObject parent, string name, SpriteShape shape, Vector2 size, Vector2 position, Color color)
    {
        var image = UiFactory.Image(Node(name, parent, size, position), shape is SpriteShape.Circle ? Sprite.Circle : Sprite.Icon(shape), color);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>The red dot of something that can be redeemed.</summary>
    public static GameObject RedDot(GameObject parent, string name, Vector2 position, float size = 40f)
    {
        var dot = Icon(parent, name, SpriteShape.Circle, new Vector2(size, size), position, Palette.RedDot);
        Rim(dot, Palette.White, 4f);
        return dot.GameObject;
    }

    /// <summary>
    /// A scroll view "scrList" with "Viewport" (clipping) and "Content" (rows stacked from the top);
    /// returns the scroll view's object.
    /// </summary>
    public static GameObject ScrollList(GameObject parent, Vector2 size, Vector2 position, float spacing = 18f)
    {
        var list = Node("scrList", parent, size, position);
        Panel(list, Palette.Inset, 30f);
        var scroll = list.AddComponent<ScrollRect>();
        var viewport = UiFactory.Fill("Viewport", list.Transform);
        viewport.SizeDelta = new Vector2(-16, -16);
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        UiFactory.ScrollRows(scroll, viewport, padding: 12, spacing);
        return list;
    }

    /// <summary>The hidden "txtEmpty" note in the middle of a scroll list, for a list with nothing to show.</summary>
    public static Text ListNote(GameObject list)
    {
        var note = Text(list, "txtEmpty", new Vector2(700, 200), Vector2.Zero, "", 40f, Palette.SoftText);
        note.Wrap = true;
        note.GameObject.SetActive(false);
        return note;
    }

    /// <summary>A white rounded row of that height for a scroll list (its width follows the list).</summary>
    public static GameObject Row(GameObject parent, string name, float height)
    {
        var row = UiFactory.Rect(name, parent.Transform, Top, Top, Vector2.Zero, new Vector2(800, height)).GameObject;
        Panel(row, Palette.White, 26f, Palette.RowEdge);
        return row;
    }
}
