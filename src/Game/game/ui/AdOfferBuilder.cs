using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// The ad-offer controls on "Panel": the double-income button "btnTimeReward" with its countdown
/// "txtTimeReward/Text" and the "Income X2" banner "txtIncomeUp", and the two flying offer
/// buttons "btnFlyAd" (cash) and "btnFlyCLAd" (coins for a video).
/// </summary>
public static class AdOfferBuilder
{
    public static void Build(RectTransform panel)
    {
        BuildDoubleIncome(panel);
        BuildFlying(panel, "btnFlyAd", HudLayout.FlyCash, Palette.FlyCash, SpriteShape.Cash, "CASH");
        BuildFlying(panel, "btnFlyCLAd", HudLayout.FlyCoin, Palette.FlyCoin, SpriteShape.Coin, "FREE");
    }

    static void BuildDoubleIncome(RectTransform panel)
    {
        var button = UiKit.Node("btnTimeReward", panel, UiKit.TopLeft, HudLayout.DoubleIncome, new Vector2(170, 170), UiKit.Center);
        UiKit.Button(button, Sprite.Circle, Palette.DoubleIncome);
        UiKit.Rim(button, Palette.Crimson, 6, -6);
        var x2 = UiKit.Label("txtX2", button, UiKit.Center, new Vector2(0, 6), new Vector2(150, 90), "x2", 84f, Palette.White);
        UiKit.Shadow(x2, 0.5f, 3f);
        VideoBadge(button);
        var caption = UiKit.Node("imgCaption", button, UiKit.Bottom, new Vector2(0, -64), new Vector2(220, 92), UiKit.Bottom);
        UiKit.Image(caption, Sprite.RoundedRect(30), Palette.Night);
        UiKit.Phrase("txtName", caption, UiKit.Top, new Vector2(0, -26), new Vector2(210, 44), "Income X2", 34f, Palette.Gold);
        UiKit.Phrase("txtFor", caption, UiKit.Bottom, new Vector2(0, 24), new Vector2(210, 36), "For 3 Min", 28f, Palette.White);
        button.GameObject.AddComponent<HudPulse>().Amount = 0.04f;

        var countdown = UiKit.Node("txtTimeReward", panel, UiKit.TopLeft, HudLayout.DoubleIncome, new Vector2(200, 200), UiKit.Center);
        UiKit.Image("imgRing", countdown, UiKit.Center, Vector2.Zero, new Vector2(180, 180), Sprite.Circle, Palette.DoubleIncome);
        UiKit.Label("txtX2", countdown, UiKit.Center, new Vector2(0, 42), new Vector2(120, 56), "x2", 50f, Palette.Gold);
        var text = UiKit.Label("Text", countdown, UiKit.Center, new Vector2(0, -20), new Vector2(180, 70), "03:00", 52f, Palette.White);
        UiKit.Shadow(text, 0.5f, 3f);
        countdown.GameObject.SetActive(false);

        var banner = UiKit.Node("txtIncomeUp", panel, UiKit.TopLeft, HudLayout.IncomeBanner, new Vector2(236, 64), UiKit.Center);
        UiKit.Image(banner, Sprite.RoundedRect(32), Palette.Gold);
        UiKit.Phrase("txtIncome", banner, UiKit.Center, Vector2.Zero, new Vector2(226, 60), "Income X2", 38f, Palette.DoubleIncomeInk);
        banner.GameObject.AddComponent<HudPulse>();
        banner.GameObject.SetActive(false);
    }

    static void BuildFlying(RectTransform panel, string name, Vector2 at, Color face, SpriteShape icon, string caption)
    {
        var rt = UiKit.Node(name, panel, UiKit.Center, at, new Vector2(190, 190));
        UiKit.Button(rt, Sprite.Circle, face);
        UiKit.Rim(rt, Palette.White, 5);
        UiKit.Image("imgIcon", rt, UiKit.Center, new Vector2(0, 14), new Vector2(110, 110), Sprite.Icon(icon), Palette.White);
        VideoBadge(rt);
        var label = UiKit.Label("txtName", rt, UiKit.Bottom, new Vector2(0, 28), new Vector2(180, 44), caption, 36f, Palette.White);
        UiKit.Shadow(label, 0.6f, 3f);
        rt.GameObject.AddComponent<HudBob>();
        rt.GameObject.SetActive(false);
    }

    /// <summary>The small red play disc that marks a button as "watch a video".</summary>
    static void VideoBadge(RectTransform button)
    {
        var badge = UiKit.Image("imgVideo", button, UiKit.TopRight, new Vector2(-20, -20), new Vector2(62, 62), Sprite.Circle, Palette.Alert);
        UiKit.Rim(badge, Palette.White, 3);
        UiKit.Image("imgPlay", badge.Transform, UiKit.Center, new Vector2(3, 0), new Vector2(32, 32), Sprite.Icon(SpriteShape.Play), Palette.White);
    }
}
