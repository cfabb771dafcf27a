using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>
/// The shared frame of the HUD's side panels: a dim backdrop over the whole screen that catches
/// the pointer (<see cref="HudWidgets.Overlay"/>), a rounded card with a title, and the close
/// button "btnClose" as a direct child.
/// </summary>
static class PanelFrame
{
    public static readonly Color Card = Color.FromBytes(46, 24, 78, 250);
    public static readonly Color Gold = Color.FromBytes(255, 206, 58);

    /// <summary>The card's centre below the screen's: the top stays clear of the cash button over the HUD.</summary>
    public const float CardY = -90f;

    /// <summary>The panel object (a direct child of the HUD root) and its card.</summary>
    public static (GameObject Panel, RectTransform Card) Build(Transform root, string name, string title, Vector2 cardSize, Color titleBar)
    {
        var panel = HudWidgets.Overlay(name, root, new Color(0.04f, 0.01f, 0.1f, 0.62f), Game.Framework.CanvasLayers.HudPanels);

        var card = HudWidgets.Node("imgCard", panel, HudWidgets.Center, new Vector2(0, CardY), cardSize);
        HudWidgets.Image(card, Sprite.RoundedRect(56), Card, raycast: true);
        var rim = card.GameObject.AddComponent<Outline>();
        rim.EffectColor = Gold.WithAlpha(0.9f);
        rim.EffectDistance = new Vector2(5, 5);

        var bar = HudWidgets.Image("imgTitle", card, HudWidgets.Top, new Vector2(0, 0), new Vector2(cardSize.X * 0.72f, 120), Sprite.RoundedRect(60), titleBar);
        var label = HudWidgets.Label("txtTitle", bar.Transform, HudWidgets.Center, Vector2.Zero, new Vector2(cardSize.X * 0.7f, 110), title, 62f, Color.White);
        HudWidgets.Shadow(label, 0.6f, 3f);

        // Direct child of the panel: the HUD binds it to hide the panel.
        var close = HudWidgets.Node("btnClose", panel, HudWidgets.Center, new Vector2(cardSize.X / 2 - 30, CardY + cardSize.Y / 2 - 30), new Vector2(110, 110));
        var face = HudWidgets.Image(close, Sprite.Circle, Color.FromBytes(229, 57, 53), raycast: true);
        var edge = close.GameObject.AddComponent<Outline>();
        edge.EffectColor = Color.White;
        edge.EffectDistance = new Vector2(4, 4);
        close.GameObject.AddComponent<Button>().TargetGraphic = face;
        HudWidgets.Image("imgClose", close, HudWidgets.Center, Vector2.Zero, new Vector2(64, 64), Sprite.Icon(SpriteShape.Close), Color.White);
        return (panel.GameObject, card);
    }
}
