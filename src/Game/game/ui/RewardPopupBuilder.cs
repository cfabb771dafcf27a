using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// The two reward pop-ups, built alike: a dimmed screen with a card holding a title, the amount
/// "txtCoin", the video button "btnConfirm" (three times the amount) and "btnClose" (take it once).
/// "SceneLevelUp" is the main level-up, "OffLineCoin" the income of the time away.
/// </summary>
public static class RewardPopupBuilder
{
    /// <summary>Builds one pop-up under the HUD root, hidden.</summary>
    public static GameObject Build(Transform root, string name, string title, SpriteShape badge)
    {
        var popup = UiKit.Overlay(name, root, Palette.PopupDim, CanvasLayers.HudPopups);
        var t = popup.Transform;
        UiKit.Card("imgBg", t, new Vector2(0, 40), new Vector2(860, 900));

        var ribbon = UiKit.Image("imgTitle", t, UiKit.Center, new Vector2(0, 470), new Vector2(620, 130), Sprite.RoundedRect(65), Palette.PanelRim);
        var caption = UiKit.Phrase("txtTitle", ribbon.Transform, UiKit.Center, Vector2.Zero, new Vector2(600, 120), title, 64f, Palette.White);
        UiKit.Shadow(caption, 0.5f, 3f);

        UiKit.Image("imgGlow", t, UiKit.Center, new Vector2(0, 230), new Vector2(300, 300), Sprite.Circle, Palette.Gold.WithAlpha(0.35f));
        UiKit.Image("imgBadge", t, UiKit.Center, new Vector2(0, 230), new Vector2(210, 210), Sprite.Icon(badge), Palette.Gold);

        var amountBg = UiKit.Image("imgCoinBg", t, UiKit.Center, new Vector2(0, 20), new Vector2(560, 130), Sprite.RoundedRect(65), Palette.Inset);
        UiKit.Image("imgCoin", amountBg.Transform, UiKit.Left, new Vector2(80, 0), new Vector2(100, 100), Sprite.Icon(SpriteShape.Coin), Palette.Gold);
        UiKit.Label("txtCoin", t, UiKit.Center, new Vector2(40, 20), new Vector2(380, 120), "0", 84f, Palette.Ink);

        var confirm = UiKit.Node("btnConfirm", t, UiKit.Center, new Vector2(0, -170), new Vector2(520, 150));
        var edge = UiKit.Image("imgEdge", confirm, UiKit.Center, new Vector2(0, -10), new Vector2(520, 150), Sprite.RoundedRect(75), Palette.GoEdge);
        edge.Transform.SetAsFirstSibling();
        UiKit.Button(confirm, Sprite.RoundedRect(75), Palette.Go);
        UiKit.Image("imgVideo", confirm, UiKit.Left, new Vector2(85, 0), new Vector2(80, 80), Sprite.Icon(SpriteShape.Play), Palette.White);
        var get = UiKit.Phrase("txtGet", confirm, UiKit.Center, new Vector2(10, 0), new Vector2(230, 110), "Get", 64f, Palette.White);
        UiKit.Shadow(get, 0.4f, 3f);
        var times = UiKit.Image("imgX3", confirm, UiKit.Center, new Vector2(180, 0), new Vector2(120, 90), Sprite.RoundedRect(45), Palette.Gold);
        UiKit.Label("txtX3", times.Transform, UiKit.Center, Vector2.Zero, new Vector2(120, 90), "x3", 54f, Palette.OnGold);

        var close = UiKit.Node("btnClose", t, UiKit.Center, new Vector2(0, -330), new Vector2(440, 100));
        UiKit.Button(close, Sprite.RoundedRect(50), Palette.Black08);
        UiKit.Phrase("txtClose", close, UiKit.Center, Vector2.Zero, new Vector2(420, 90), "No, Thanks", 48f, Palette.Declined);

        popup.GameObject.SetActive(false);
        return popup.GameObject;
    }
}
