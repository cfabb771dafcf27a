using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>The windows' shared look: palette, rounded panels, labels and pill buttons, so every window reads as one family.</summary>
public static class WindowStyle
{
    public const float CornerRadius = 40f;

    public static readonly Color PanelColor = Color.FromBytes(255, 248, 252);
    public static readonly Color PanelEdge = Color.FromBytes(176, 75, 217);
    public static readonly Color InsetColor = Color.FromBytes(244, 231, 248);
    public static readonly Color AccentColor = Color.FromBytes(255, 79, 154);
    public static readonly Color TextColor = Color.FromBytes(58, 35, 80);
    public static readonly Color LightText = Color.White;
    public static readonly Color ToastColor = Color.FromBytes(28, 14, 40, 240);
    public static readonly Color ToastEdge = Color.FromBytes(255, 79, 154, 220);
    public static readonly Color MaskColor = new(0f, 0f, 0f, 0.55f);

    static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A UI object under the parent (or a root when none).</summary>
    public static GameObject Node(string name, GameObject? parent) => UiFactory.Child(name, parent?.Transform).GameObject;

    /// <summary>A UI object of a fixed size, centred on its parent and offset by the position.</summary>
    public static GameObject Node(string name, GameObject parent, Vector2 size, Vector2 position) =>
        UiFactory.Rect(name, parent.Transform, Centre, Centre, position, size).GameObject;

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
        if (edge is Color e)
        {
            var outline = go.AddComponent<Outline>();
            outline.EffectColor = e;
            outline.EffectDistance = new Vector2(4f, 4f);
        }
        return image;
    }

    /// <summary>A centred label that does not catch the pointer.</summary>
    public static Text Label(GameObject go, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        UiFactory.Label(go, text, size, color, alignment);

    /// <summary>A pill-shaped accent button with a caption child "txt" + name without its "btn" prefix.</summary>
    public static Button PillButton(GameObject go, string caption)
    {
        var height = go.RectTransform!.SizeDelta.Y;
        var image = Panel(go, AccentColor, height / 2f);
        var name = go.Name.StartsWith("btn", StringComparison.Ordinal) ? go.Name[3..] : go.Name;
        return UiFactory.Button(image, Fill("txt" + name, go).RectTransform!, caption, 48f, LightText);
    }
}
