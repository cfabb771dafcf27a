using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>
/// Builds the tutorial's hints on the HUD root and hands them to its <see cref="GuideMG"/>: the
/// first-tap hint and the speed-up hint (whole-screen buttons with a blinking hand) and the
/// level-up hint.
/// </summary>
static class GuideHints
{
    static readonly Color Ink = Color.FromBytes(60, 20, 90);

    public static void Build(GameObject root)
    {
        var guide = root.GetComponent<GuideMG>() ?? root.AddComponent<GuideMG>();
        guide.firstXSBtn = FullScreenHint(root.Transform, "firstGuide", "Tap anywhere to speed up the hall!", new Vector2(0, 120), new Vector2(60, -130), 0f);
        // The hand points down at the SPEED upgrade in the middle of the dock.
        guide.clickUpSpeedXSBtn = FullScreenHint(root.Transform, "upSpeedGuide", "Buy SPEED: visitors play faster", new Vector2(0, -470), new Vector2(40, -660), 180f);
        guide.levelUpXSBtn = LevelHint(root.Transform);
    }

    /// <summary>A whole-screen button with a speech bubble and a blinking hand.</summary>
    static Button FullScreenHint(Transform root, string name, string text, Vector2 bubbleAt, Vector2 handAt, float handAngle)
    {
        var rt = HudWidgets.Fill(name, root);
        var dim = HudWidgets.Image(rt, null, new Color(0.03f, 0.01f, 0.08f, 0.35f), raycast: true);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = dim;
        Bubble(rt, bubbleAt, text);
        HudWidgets.Label("txtContinue", rt, HudWidgets.Center, bubbleAt + new Vector2(0, -90), new Vector2(600, 50), "tap to continue", 34f, Color.White.WithAlpha(0.85f), bold: false);
        Hand(rt, handAt, handAngle);
        return button;
    }

    static void Bubble(RectTransform parent, Vector2 at, string text)
    {
        var bubble = HudWidgets.Image("imgBubble", parent, HudWidgets.Center, at, new Vector2(820, 110), Sprite.RoundedRect(55), Color.White);
        var rim = bubble.GameObject.AddComponent<Outline>();
        rim.EffectColor = PanelFrame.Gold;
        rim.EffectDistance = new Vector2(5, 5);
        HudWidgets.Label("txtHint", bubble.Transform, HudWidgets.Center, Vector2.Zero, new Vector2(790, 100), text, 44f, Ink);
    }

    /// <summary>Two hand images a little apart that <see cref="ClickAni"/> shows in turn: a tapping finger.</summary>
    static void Hand(RectTransform parent, Vector2 at, float angle)
    {
        var hand = HudWidgets.Node("Hand", parent, HudWidgets.Center, at, new Vector2(160, 160));
        hand.LocalEulerAngles = new Vector3(0, 0, angle);
        var up = HudWidgets.Image("imgHandUp", hand, HudWidgets.Center, new Vector2(0, 18), new Vector2(150, 150), Sprite.Icon(SpriteShape.Hand), Color.White);
        var down = HudWidgets.Image("imgHandDown", hand, HudWidgets.Center, new Vector2(0, -6), new Vector2(138, 138), Sprite.Icon(SpriteShape.Hand), Color.White);
        var blink = hand.GameObject.AddComponent<ClickAni>();
        blink.ClickEff = up.GameObject;
        blink.ClickEff1 = down.GameObject;
        blink.clickmaxtime = 0.35f;
    }

    /// <summary>The level-up hint: a hand and a bubble under the main level's bar at the top.</summary>
    static GameObject LevelHint(Transform root)
    {
        var rt = HudWidgets.Node("levelUpGuide", root, HudWidgets.Top, new Vector2(0, -330), new Vector2(820, 300));
        var bubble = HudWidgets.Image("imgBubble", rt, HudWidgets.Bottom, new Vector2(0, 50), new Vector2(520, 96), Sprite.RoundedRect(48), Color.White);
        HudWidgets.Label("txtHint", bubble.Transform, HudWidgets.Center, Vector2.Zero, new Vector2(500, 90), "Level up the hall!", 42f, Ink);
        Hand(rt, new Vector2(250, 40), 200f);
        return rt.GameObject;
    }
}
