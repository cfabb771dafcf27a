using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>
/// The ad-offer controls on "Panel": the double-income button "btnTimeReward" with its countdown
/// "txtTimeReward/Text" and the "Income X2" banner "txtIncomeUp", and the two flying offer
/// buttons "btnFlyAd" (cash) and "btnFlyCLAd" (coins for a video).
/// </summary>
public static class AdOfferBuilder
{
    static readonly Color Double = Color.FromBytes(255, 112, 67);
    static readonly Color DoubleEdge = Color.FromBytes(198, 40, 40);
    static readonly Vector2 DoubleAt = new(130, -460);

    public static void Build(RectTransform panel)
    {
        BuildDoubleIncome(panel);
        BuildFlying(panel, "btnFlyAd", new Vector2(-330, 150), Color.FromBytes(46, 184, 92), SpriteShape.Cash, "CASH");
        BuildFlying(panel, "btnFlyCLAd", new Vector2(330, 150), Color.FromBytes(255, 160, 0), SpriteShape.Coin, "FREE");
    }

    static void BuildDoubleIncome(RectTransform panel)
    {
        var button = HudWidgets.Node("btnTimeReward", panel, HudWidgets.TopLeft, DoubleAt, new Vector2(170, 170), HudWidgets.Center);
        HudWidgets.Button(button, Sprite.Circle, Double);
        var rim = button.GameObject.AddComponent<Outline>();
        rim.EffectColor = DoubleEdge;
        rim.EffectDistance = new Vector2(6, -6);
        var x2 = HudWidgets.Label("txtX2", button, HudWidgets.Center, new Vector2(0, 6), new Vector2(150, 90), "x2", 84f, HudWidgets.White);
        HudWidgets.Shadow(x2, 0.5f, 3f);
        VideoBadge(button);
        var caption = HudWidgets.Node("imgCaption", button, HudWidgets.Bottom, new Vector2(0, -64), new Vector2(220, 92), HudWidgets.Bottom);
        HudWidgets.Image(caption, Sprite.RoundedRect(30), HudWidgets.Night);
        HudWidgets.Phrase("txtName", caption, HudWidgets.Top, new Vector2(0, -26), new Vector2(210, 44), "Income X2", 34f, HudWidgets.Gold);
        HudWidgets.Phrase("txtFor", caption, HudWidgets.Bottom, new Vector2(0, 24), new Vector2(210, 36), "For 3 Min", 28f, HudWidgets.White);
        button.GameObject.AddComponent<HudPulse>().Amount = 0.04f;

        var countdown = HudWidgets.Node("txtTimeReward", panel, HudWidgets.TopLeft, DoubleAt, new Vector2(200, 200), HudWidgets.Center);
        HudWidgets.Image("imgRing", countdown, HudWidgets.Center, Vector2.Zero, new Vector2(180, 180), Sprite.Circle, Double);
        HudWidgets.Label("txtX2", countdown, HudWidgets.Center, new Vector2(0, 42), new Vector2(120, 56), "x2", 50f, HudWidgets.Gold);
        var text = HudWidgets.Label("Text", countdown, HudWidgets.Center, new Vector2(0, -20), new Vector2(180, 70), "03:00", 52f, HudWidgets.White);
        HudWidgets.Shadow(text, 0.5f, 3f);
        countdown.GameObject.SetActive(false);

        var banner = HudWidgets.Node("txtIncomeUp", panel, HudWidgets.TopLeft, DoubleAt + new Vector2(0, -140), new Vector2(236, 64), HudWidgets.Center);
        HudWidgets.Image(banner, Sprite.RoundedRect(32), HudWidgets.Gold);
        HudWidgets.Phrase("txtIncome", banner, HudWidgets.Center, Vector2.Zero, new Vector2(226, 60), "Income X2", 38f, Color.FromBytes(120, 40, 0));
        banner.GameObject.AddComponent<HudPulse>();
        banner.GameObject.SetActive(false);
    }

    static void BuildFlying(RectTransform panel, string name, Vector2 at, Color face, SpriteShape icon, string caption)
    {
        var rt = HudWidgets.Node(name, panel, HudWidgets.Center, at, new Vector2(190, 190));
        HudWidgets.Button(rt, Sprite.Circle, face);
        var rim = rt.GameObject.AddComponent<Outline>();
        rim.EffectColor = HudWidgets.White;
        rim.EffectDistance = new Vector2(5, 5);
        HudWidgets.Image("imgIcon", rt, HudWidgets.Center, new Vector2(0, 14), new Vector2(110, 110), Sprite.Icon(icon), HudWidgets.White);
        VideoBadge(rt);
        var label = HudWidgets.Label("txtName", rt, HudWidgets.Bottom, new Vector2(0, 28), new Vector2(180, 44), caption, 36f, HudWidgets.White);
        HudWidgets.Shadow(label, 0.6f, 3f);
        rt.GameObject.AddComponent<HudBob>();
        rt.GameObject.SetActive(false);
    }

    /// <summary>The small red play disc that marks a button as "watch a video".</summary>
    static void VideoBadge(RectTransform button)
    {
        var badge = HudWidgets.Image("imgVideo", button, HudWidgets.TopRight, new Vector2(-20, -20), new Vector2(62, 62), Sprite.Circle, Color.FromBytes(255, 59, 48));
        var rim = badge.GameObject.AddComponent<Outline>();
        rim.EffectColor = HudWidgets.White;
        rim.EffectDistance = new Vector2(3, 3);
        HudWidgets.Image("imgPlay", badge.Transform, HudWidgets.Center, new Vector2(3, 0), new Vector2(32, 32), Sprite.Icon(SpriteShape.Play), HudWidgets.White);
    }
}
