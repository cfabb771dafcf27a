using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// The shared frame of the HUD's side panels: a dim backdrop over the whole screen that catches
/// the pointer (<see cref="UiKit.Overlay"/>), a rounded card with a title, and the close
/// button "btnClose" as a direct child.
/// </summary>
static class PanelFrame
{
    /// <summary>The card's centre below the screen's: the top stays clear of the cash button over the HUD.</summary>
    public const float CardY = -90f;

    /// <summary>The panel object (a direct child of the HUD root) and its card.</summary>
    public static (GameObject Panel, RectTransform Card) Build(Transform root, string name, string title, Vector2 cardSize, Color titleBar)
    {
        var panel = UiKit.Overlay(name, root, Palette.SidePanelDim, layer: CanvasLayers.HudPanels);

        var card = UiKit.Node("imgCard", panel, UiKit.Center, pos: new Vector2(0, CardY), size: cardSize);
        UiKit.Image(card, Sprite.RoundedRect(56), Palette.SidePanelCard, raycast: true);
        UiKit.Rim(card, Palette.Gold.WithAlpha(0.9f), distance: 5);

        var bar = UiKit.Image("imgTitle", card, UiKit.Top, pos: new Vector2(0, 0), size: new Vector2(cardSize.X * 0.72f, 120),
            sprite: Sprite.RoundedRect(60), color: titleBar);
        var label = UiKit.Label("txtTitle", bar.Transform, UiKit.Center, pos: Vector2.Zero, size: new Vector2(cardSize.X * 0.7f, 110),
            value: title, fontSize: 62f, color: Color.White);
        UiKit.Shadow(label, alpha: 0.6f, distance: 3f);

        // Direct child of the panel: the HUD binds it to hide the panel.
        var close = UiKit.Node("btnClose", panel, UiKit.Center, pos: new Vector2(cardSize.X / 2 - 30, CardY + cardSize.Y / 2 - 30),
            size: new Vector2(110, 110));
        var face = UiKit.Image(close, Sprite.Circle, Palette.SidePanelClose, raycast: true);
        UiKit.Rim(close, Color.White, distance: 4);
        close.GameObject.AddComponent<Button>().TargetGraphic = face;
        UiKit.Image("imgClose", close, UiKit.Center, pos: Vector2.Zero, size: new Vector2(64, 64), sprite: Sprite.Icon(SpriteShape.Close),
            color: Color.White);
        return (panel.GameObject, card);
    }
}
