/*
 * Assembles a reward pop-up from code and hands it back inactive, with placeholder values and no
 * click handlers. The controller finds the parts by path under the HUD root, so the pop-up's name
 * and those of its direct children act as a contract: MainLevelUI binds "SceneLevelUp/btnClose"
 * and "SceneLevelUp/btnConfirm" in Start. It writes "txtCoin" and activates the pop-up each time
 * it opens.
 */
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
        var popup = UiKit.Overlay(name, root, Palette.PopupDim, layer: CanvasLayers.HudPopups);
        var t = popup.Transform;
        UiKit.Card("imgBg", t, pos: new Vector2(0, 40), size: new Vector2(860, 900));

        // The card's top edge lies at 40 + 900 / 2 = 490, and the ribbon spans 405 to 535, so it
        // straddles that edge. Resizing or moving the card means moving the ribbon too.
        var ribbon = UiKit.Image("imgTitle", t, UiKit.Center, pos: new Vector2(0, 470), size: new Vector2(620, 130),
            sprite: Sprite.RoundedRect(65), color: Palette.PanelRim);
        var caption = UiKit.Phrase("txtTitle", ribbon.Transform, UiKit.Center, pos: Vector2.Zero, size: new Vector2(600, 120),
            phrase: title, fontSize: 64f, color: Palette.White);
        UiKit.Shadow(caption, alpha: 0.5f, distance: 3f);

        // Shares the badge's centre and is created before it; at 300 against 210 it leaves a
        // 45-unit halo around the badge.
        UiKit.Image("imgGlow", t, UiKit.Center, pos: new Vector2(0, 230), size: new Vector2(300, 300), sprite: Sprite.Circle,
            color: Palette.Gold.WithAlpha(0.35f));
        UiKit.Image("imgBadge", t, UiKit.Center, pos: new Vector2(0, 230), size: new Vector2(210, 210), sprite: Sprite.Icon(badge),
            color: Palette.Gold);

        var amountBg = UiKit.Image("imgCoinBg", t, UiKit.Center, pos: new Vector2(0, 20), size: new Vector2(560, 130),
            sprite: Sprite.RoundedRect(65), color: Palette.Inset);
        UiKit.Image("imgCoin", amountBg.Transform, UiKit.Left, pos: new Vector2(80, 0), size: new Vector2(100, 100),
            sprite: Sprite.Icon(SpriteShape.Coin), color: Palette.Gold);
        // A child of the pop-up, not of the pill behind it, because MainLevelUI looks it up
        // directly as "SceneLevelUp/txtCoin". Its y of 20 therefore repeats the pill's and must
        // change with it.
        UiKit.Label("txtCoin", t, UiKit.Center, pos: new Vector2(40, 20), size: new Vector2(380, 120), value: "0", fontSize: 84f, color: Palette.Ink);

        var confirm = UiKit.Node("btnConfirm", t, UiKit.Center, pos: new Vector2(0, -170), size: new Vector2(520, 150));
        var edge = UiKit.Image("imgEdge", confirm, UiKit.Center, pos: new Vector2(0, -10), size: new Vector2(520, 150),
            sprite: Sprite.RoundedRect(75), color: Palette.GoEdge);
        edge.Transform.SetAsFirstSibling();
        UiKit.Button(confirm, Sprite.RoundedRect(75), Palette.Go);
        UiKit.Image("imgVideo", confirm, UiKit.Left, pos: new Vector2(85, 0), size: new Vector2(80, 80),
            sprite: Sprite.Icon(SpriteShape.Play), color: Palette.White);
        var get = UiKit.Phrase("txtGet", confirm, UiKit.Center, pos: new Vector2(10, 0), size: new Vector2(230, 110), phrase: "Get",
            fontSize: 64f, color: Palette.White);
        UiKit.Shadow(get, alpha: 0.4f, distance: 3f);
        var times = UiKit.Image("imgX3", confirm, UiKit.Center, pos: new Vector2(180, 0), size: new Vector2(120, 90),
            sprite: Sprite.RoundedRect(45), color: Palette.Gold);
        // Fixed text only: the tripling for a level-up is done in MainLevelUI.UpRewardAdsPlaySuc,
        // so a new factor has to be changed in both places.
        UiKit.Label("txtX3", times.Transform, UiKit.Center, pos: Vector2.Zero, size: new Vector2(120, 90), value: "x3", fontSize: 54f,
            color: Palette.OnGold);

        var close = UiKit.Node("btnClose", t, UiKit.Center, pos: new Vector2(0, -330), size: new Vector2(440, 100));
        UiKit.Button(close, Sprite.RoundedRect(50), Palette.Black08);
        UiKit.Phrase("txtClose", close, UiKit.Center, pos: Vector2.Zero, size: new Vector2(420, 90), phrase: "No, Thanks", fontSize: 48f,
            color: Palette.Declined);

        popup.GameObject.SetActive(false);
        return popup.GameObject;
    }
}
