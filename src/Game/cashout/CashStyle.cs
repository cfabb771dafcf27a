using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.CashOut;

/// <summary>
/// The cash-out windows' shared look on top of the window family's: a rounded panel with a title
/// ribbon and a round close button, green money accents, pill buttons and a clipped scroll list.
/// </summary>
public static class CashStyle
{
    public static readonly Color CashGreen = Color.FromBytes(39, 174, 96);
    public static readonly Color CashGreenDark = Color.FromBytes(22, 122, 64);
    public static readonly Color Gold = Color.FromBytes(255, 196, 40);
    public static readonly Color GoldDark = Color.FromBytes(214, 140, 0);
    public static readonly Color RowColor = Color.White;
    public static readonly Color RowEdge = Color.FromBytes(226, 206, 238);
    public static readonly Color SoftText = Color.FromBytes(128, 104, 150);
    public static readonly Color CloseColor = Color.FromBytes(236, 72, 120);
    public static readonly Color DotColor = Color.FromBytes(255, 45, 45);
    public static readonly Color LockedColor = Color.FromBytes(170, 150, 190);
    public static readonly Color HistoryBlue = Color.FromBytes(72, 132, 240);

    /// <summary>The rounded window panel of that size, centred and offset by the position, with a title ribbon across its top edge.</summary>
    public static GameObject Panel(GameObject root, string name, Vector2 size, Vector2 position, string title)
    {
        var panel = WindowStyle.Node(name, root, size, position);
        WindowStyle.Panel(panel, WindowStyle.PanelColor, edge: WindowStyle.PanelEdge);
        Ribbon(panel, size, title);
        return panel;
    }

    /// <summary>A title ribbon centred on the top edge of a panel of that size (drawn, not a named control).</summary>
    public static void Ribbon(GameObject panel, Vector2 panelSize, string title)
    {
        var ribbon = WindowStyle.Node("imgTitle", panel, new Vector2(Math.Min(panelSize.X - 160, 640), 118), new Vector2(0, panelSize.Y / 2 - 4));
        WindowStyle.Panel(ribbon, WindowStyle.AccentColor, 59f, WindowStyle.PanelEdge);
        ribbon.GetComponent<Image>()!.RaycastTarget = false;
        var label = WindowStyle.Label(WindowStyle.Fill("txtTitle", ribbon), title, 54f, WindowStyle.LightText);
        label.Bold = true;
    }

    /// <summary>A round close button with a cross, at the position of its parent.</summary>
    public static Button CloseButton(GameObject parent, string name, Vector2 position)
    {
        var go = WindowStyle.Node(name, parent, new Vector2(104, 104), position);
        var face = UiFactory.Image(go, Sprite.Circle, CloseColor);
        var rim = go.AddComponent<Outline>();
        rim.EffectColor = Color.White;
        rim.EffectDistance = new Vector2(5f, 5f);
        var cross = UiFactory.Image(WindowStyle.Node("imgCross", go, new Vector2(56, 56), Vector2.Zero), Sprite.Icon(SpriteShape.Close), Color.White);
        cross.RaycastTarget = false;
        var button = go.AddComponent<Button>();
        button.TargetGraphic = face;
        return button;
    }

    /// <summary>A pill button of that colour with a bold white caption child "txt" + the name without "btn".</summary>
    public static Button Pill(GameObject parent, string name, Vector2 size, Vector2 position, string caption, Color color, Color edge)
    {
        var go = WindowStyle.Node(name, parent, size, position);
        var face = WindowStyle.Panel(go, color, size.Y / 2f, edge);
        var label = name.StartsWith("btn", StringComparison.Ordinal) ? name[3..] : name;
        return UiFactory.Button(face, WindowStyle.Fill("txt" + label, go).RectTransform!, caption, size.Y * 0.42f, WindowStyle.LightText);
    }

    /// <summary>An image of the shape that lets the pointer through.</summary>
    public static Image Icon(GameObject parent, string name, SpriteShape shape, Vector2 size, Vector2 position, Color color)
    {
        var image = UiFactory.Image(WindowStyle.Node(name, parent, size, position), shape is SpriteShape.Circle ? Sprite.Circle : Sprite.Icon(shape), color);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>The red dot of something that can be redeemed.</summary>
    public static GameObject RedDot(GameObject parent, string name, Vector2 position, float size = 40f)
    {
        var dot = Icon(parent, name, SpriteShape.Circle, new Vector2(size, size), position, DotColor).GameObject;
        var rim = dot.AddComponent<Outline>();
        rim.EffectColor = Color.White;
        rim.EffectDistance = new Vector2(4f, 4f);
        return dot;
    }

    /// <summary>
    /// A scroll view "scrList" with "Viewport" (clipping) and "Content" (rows stacked from the top);
    /// returns the scroll view's object.
    /// </summary>
    public static GameObject ScrollList(GameObject parent, Vector2 size, Vector2 position, float spacing = 18f)
    {
        var list = WindowStyle.Node("scrList", parent, size, position);
        WindowStyle.Panel(list, WindowStyle.InsetColor, 30f);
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
        var note = Text(list, "txtEmpty", new Vector2(700, 200), Vector2.Zero, "", 40f, SoftText);
        note.Wrap = true;
        note.GameObject.SetActive(false);
        return note;
    }

    /// <summary>A white rounded row of that height for a scroll list (its width follows the list).</summary>
    public static GameObject Row(GameObject parent, string name, float height)
    {
        var row = UiFactory.Rect(name, parent.Transform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(800, height)).GameObject;
        WindowStyle.Panel(row, RowColor, 26f, RowEdge);
        return row;
    }

    /// <summary>A label of a fixed size at a position of its parent.</summary>
    public static Text Text(GameObject parent, string name, Vector2 size, Vector2 position, string value, float fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var text = WindowStyle.Label(WindowStyle.Node(name, parent, size, position), value, fontSize, color, alignment);
        text.Bold = bold;
        text.Wrap = false;
        return text;
    }
}
