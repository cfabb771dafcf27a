using System.Numerics;
using Engine;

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
        var popup = HudWidgets.Overlay(name, root, new Color(0.05f, 0f, 0.1f, 0.62f), Game.Framework.CanvasLayers.HudPopups);
        var t = popup.Transform;
        HudWidgets.Card("imgBg", t, new Vector2(0, 40), new Vector2(860, 900));

        var ribbon = HudWidgets.Image("imgTitle", t, HudWidgets.Center, new Vector2(0, 470), new Vector2(620, 130), Sprite.RoundedRect(65), Color.FromBytes(176, 75, 217));
        var caption = HudWidgets.Phrase("txtTitle", ribbon.Transform, HudWidgets.Center, Vector2.Zero, new Vector2(600, 120), title, 64f, HudWidgets.White);
        HudWidgets.Shadow(caption, 0.5f, 3f);

        HudWidgets.Image("imgGlow", t, HudWidgets.Center, new Vector2(0, 230), new Vector2(300, 300), Sprite.Circle, HudWidgets.Gold.WithAlpha(0.35f));
        HudWidgets.Image("imgBadge", t, HudWidgets.Center, new Vector2(0, 230), new Vector2(210, 210), Sprite.Icon(badge), HudWidgets.Gold);

        var amountBg = HudWidgets.Image("imgCoinBg", t, HudWidgets.Center, new Vector2(0, 20), new Vector2(560, 130), Sprite.RoundedRect(65), Color.FromBytes(244, 231, 248));
        HudWidgets.Image("imgCoin", amountBg.Transform, HudWidgets.Left, new Vector2(80, 0), new Vector2(100, 100), Sprite.Icon(SpriteShape.Coin), HudWidgets.Gold);
        HudWidgets.Label("txtCoin", t, HudWidgets.Center, new Vector2(40, 20), new Vector2(380, 120), "0", 84f, HudWidgets.Ink);

        var confirm = HudWidgets.Node("btnConfirm", t, HudWidgets.Center, new Vector2(0, -170), new Vector2(520, 150));
        var edge = HudWidgets.Image("imgEdge", confirm, HudWidgets.Center, new Vector2(0, -10), new Vector2(520, 150), Sprite.RoundedRect(75), HudWidgets.GoEdge);
        edge.Transform.SetAsFirstSibling();
        HudWidgets.Button(confirm, Sprite.RoundedRect(75), HudWidgets.Go);
        HudWidgets.Image("imgVideo", confirm, HudWidgets.Left, new Vector2(85, 0), new Vector2(80, 80), Sprite.Icon(SpriteShape.Play), HudWidgets.White);
        var get = HudWidgets.Phrase("txtGet", confirm, HudWidgets.Center, new Vector2(10, 0), new Vector2(230, 110), "Get", 64f, HudWidgets.White);
        HudWidgets.Shadow(get, 0.4f, 3f);
        var times = HudWidgets.Image("imgX3", confirm, HudWidgets.Center, new Vector2(180, 0), new Vector2(120, 90), Sprite.RoundedRect(45), HudWidgets.Gold);
        HudWidgets.Label("txtX3", times.Transform, HudWidgets.Center, Vector2.Zero, new Vector2(120, 90), "x3", 54f, Color.FromBytes(120, 60, 0));

        var close = HudWidgets.Node("btnClose", t, HudWidgets.Center, new Vector2(0, -330), new Vector2(440, 100));
        HudWidgets.Button(close, Sprite.RoundedRect(50), new Color(0, 0, 0, 0.08f));
        HudWidgets.Phrase("txtClose", close, HudWidgets.Center, Vector2.Zero, new Vector2(420, 90), "No, Thanks", 48f, Color.FromBytes(130, 110, 150));

        popup.GameObject.SetActive(false);
        return popup.GameObject;
    }
}
