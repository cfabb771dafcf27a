/*
 * Builds the node tree that the AdsUI component later drives. Build lays out the double-income
 * group first, then two flying buttons from one shared recipe, and both kinds of button get the
 * same video badge. AdsUI finds these nodes by path, such as "Panel/btnFlyAd", so a renamed node
 * is no longer found. No click handlers are attached here: AdsUI adds them, once in Start for
 * double income and anew at each showing for a flying offer.
 */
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

    /// <summary>
    /// Builds three siblings under the panel: the button, the countdown and the banner. AdsUI shows
    /// the button while no double income runs, and the other two while it does.
    /// </summary>
    static void BuildDoubleIncome(RectTransform panel)
    {
        var button = UiKit.Node("btnTimeReward", panel, UiKit.TopLeft, pos: HudLayout.DoubleIncome, size: new Vector2(170, 170), pivot: UiKit.Center);
        UiKit.Button(button, Sprite.Circle, Palette.DoubleIncome);
        UiKit.Rim(button, Palette.Crimson, x: 6, y: -6);
        var x2 = UiKit.Label("txtX2", button, UiKit.Center, pos: new Vector2(0, 6), size: new Vector2(150, 90), value: "x2", fontSize: 84f,
            color: Palette.White);
        UiKit.Shadow(x2, alpha: 0.5f, distance: 3f);
        VideoBadge(button);
        // Anchored and pivoted at the bottom, the 92-high caption reaches from 64 below the
        // button's lower edge to 28 above it.
        var caption = UiKit.Node("imgCaption", button, UiKit.Bottom, pos: new Vector2(0, -64), size: new Vector2(220, 92), pivot: UiKit.Bottom);
        UiKit.Image(caption, Sprite.RoundedRect(30), Palette.Night);
        UiKit.Phrase("txtName", caption, UiKit.Top, pos: new Vector2(0, -26), size: new Vector2(210, 44), phrase: "Income X2",
            fontSize: 34f, color: Palette.Gold);
        // The wording matches AdsUI.DoubleIncomeSeconds, 180 s, but is not derived from it, so
        // change both together.
        UiKit.Phrase("txtFor", caption, UiKit.Bottom, pos: new Vector2(0, 24), size: new Vector2(210, 36), phrase: "For 3 Min",
            fontSize: 28f, color: Palette.White);
        button.GameObject.AddComponent<HudPulse>().Amount = 0.04f;

        // Shares the button's position and pivot, so the countdown appears exactly where the
        // button was.
        var countdown = UiKit.Node("txtTimeReward", panel, UiKit.TopLeft, pos: HudLayout.DoubleIncome, size: new Vector2(200, 200),
            pivot: UiKit.Center);
        UiKit.Image("imgRing", countdown, UiKit.Center, pos: Vector2.Zero, size: new Vector2(180, 180), sprite: Sprite.Circle,
            color: Palette.DoubleIncome);
        UiKit.Label("txtX2", countdown, UiKit.Center, pos: new Vector2(0, 42), size: new Vector2(120, 56), value: "x2", fontSize: 50f,
            color: Palette.Gold);
        // AdsUI looks this child up as "Text" and overwrites its value each second; "03:00" is
        // what 180 s formats to.
        var text = UiKit.Label("Text", countdown, UiKit.Center, pos: new Vector2(0, -20), size: new Vector2(180, 70), value: "03:00",
            fontSize: 52f, color: Palette.White);
        UiKit.Shadow(text, alpha: 0.5f, distance: 3f);
        // Starts hidden, as does the banner below; AdsUI activates both when a countdown begins or
        // is still running in a new HUD.
        countdown.GameObject.SetActive(false);

        var banner = UiKit.Node("txtIncomeUp", panel, UiKit.TopLeft, pos: HudLayout.IncomeBanner, size: new Vector2(236, 64), pivot: UiKit.Center);
        UiKit.Image(banner, Sprite.RoundedRect(32), Palette.Gold);
        UiKit.Phrase("txtIncome", banner, UiKit.Center, pos: Vector2.Zero, size: new Vector2(226, 60), phrase: "Income X2", fontSize: 38f,
            color: Palette.DoubleIncomeInk);
        banner.GameObject.AddComponent<HudPulse>();
        banner.GameObject.SetActive(false);
    }

    /// <summary>
    /// Builds one flying button, hidden at first. AdsUI.Show needs the Button on this same node,
    /// since it replaces the click listeners there before activating it.
    /// </summary>
    static void BuildFlying(RectTransform panel, string name, Vector2 at, Color face, SpriteShape icon, string caption)
    {
        var rt = UiKit.Node(name, panel, UiKit.Center, pos: at, size: new Vector2(190, 190));
        UiKit.Button(rt, Sprite.Circle, face);
        UiKit.Rim(rt, Palette.White, distance: 5);
        UiKit.Image("imgIcon", rt, UiKit.Center, pos: new Vector2(0, 14), size: new Vector2(110, 110), sprite: Sprite.Icon(icon),
            color: Palette.White);
        VideoBadge(rt);
        var label = UiKit.Label("txtName", rt, UiKit.Bottom, pos: new Vector2(0, 28), size: new Vector2(180, 44), value: caption,
            fontSize: 36f, color: Palette.White);
        UiKit.Shadow(label, alpha: 0.6f, distance: 3f);
        rt.GameObject.AddComponent<HudBob>();
        rt.GameObject.SetActive(false);
    }

    /// <summary>The small red play disc that marks a button as "watch a video".</summary>
    static void VideoBadge(RectTransform button)
    {
        // Anchored to the button's top right corner and moved 20 inwards on both axes, so the
        // badge fits the 170 and the 190 wide buttons alike.
        var badge = UiKit.Image("imgVideo", button, UiKit.TopRight, pos: new Vector2(-20, -20), size: new Vector2(62, 62),
            sprite: Sprite.Circle, color: Palette.Alert);
        UiKit.Rim(badge, Palette.White, distance: 3);
        UiKit.Image("imgPlay", badge.Transform, UiKit.Center, pos: new Vector2(3, 0), size: new Vector2(32, 32),
            sprite: Sprite.Icon(SpriteShape.Play), color: Palette.White);
    }
}
