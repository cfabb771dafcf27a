using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// Builds the tutorial's hints on the HUD root and hands them to its <see cref="GuideMG"/>: the
/// first-tap hint and the speed-up hint (buttons with a bubble and a blinking hand) and the
/// level-up hint, which take turns with the upgrade hint (<see cref="HintTurns"/>).
/// </summary>
static class GuideHints
{
    public static void Build(GameObject root)
    {
        var guide = root.GetComponent<GuideMG>() ?? root.AddComponent<GuideMG>();
        // Above the middle of the hall (so taps on the hall stay hall taps), clear of the flying offers.
        guide.firstXSBtn = Hint(root.Transform, "firstGuide", "Tap the hall to speed it up!", new Vector2(0, 300), new Vector2(0, -200), 0f);
        // Over the dock, the hand pointing down at the SPEED upgrade in its middle.
        guide.clickUpSpeedXSBtn = Hint(root.Transform, "upSpeedGuide", "SPEED: visitors play faster", new Vector2(0, -360), new Vector2(40, -250), 180f);
        guide.levelUpXSBtn = LevelHint(root.Transform);
        // Right above the HUD's panel and under every pop-up: an open window covers the hints and takes the presses.
        int at = (root.Transform.Find("Panel")?.GetSiblingIndex() ?? -1) + 1;
        foreach (var hint in new[] { guide.firstXSBtn.GameObject, guide.clickUpSpeedXSBtn.GameObject, guide.levelUpXSBtn })
            hint.Transform.SetSiblingIndex(at++);
        // The upgrade and level-up hints wait for the tutorial steps and for each other.
        var turns = root.AddComponent<HintTurns>();
        turns.Guide = guide;
        if (guide.skillUpXSBtn != null) turns.Add(guide.skillUpXSBtn);
        turns.Add(guide.levelUpXSBtn);
    }

    /// <summary>
    /// A hint that is itself the button that dismisses it: a speech bubble and a blinking hand.
    /// Only the bubble and its line take the click; the hand lets taps through to the hall.
    /// </summary>
    static Button Hint(Transform root, string name, string text, Vector2 at, Vector2 handAt, float handAngle)
    {
        var rt = UiKit.Node(name, root, UiKit.Center, pos: at, size: new Vector2(840, 240));
        var area = UiKit.Image(rt, sprite: null, color: Palette.Transparent, raycast: true);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = area;
        Bubble(rt, new Vector2(0, 50), text);
        var more = UiKit.Label("txtContinue", rt, UiKit.Center, pos: new Vector2(0, -40), size: new Vector2(600, 50),
            value: "tap here to continue", fontSize: 34f, color: Color.White);
        UiKit.Shadow(more, alpha: 0.8f, distance: 3f);
        Hand(rt, handAt, handAngle);
        return button;
    }

    static void Bubble(RectTransform parent, Vector2 at, string text)
    {
        var bubble = UiKit.Image("imgBubble", parent, UiKit.Center, pos: at, size: new Vector2(600, 110), sprite: Sprite.RoundedRect(55),
            color: Color.White);
        UiKit.Rim(bubble, Palette.Gold, distance: 5);
        UiKit.Label("txtHint", bubble.Transform, UiKit.Center, pos: Vector2.Zero, size: new Vector2(580, 100), value: text, fontSize: 40f,
            color: Palette.DeepInk);
    }

    /// <summary>Two hand images a little apart that <see cref="ClickAni"/> shows in turn: a tapping finger.</summary>
    static void Hand(RectTransform parent, Vector2 at, float angle)
    {
        var hand = UiKit.Node("Hand", parent, UiKit.Center, pos: at, size: new Vector2(160, 160));
        hand.LocalEulerAngles = new Vector3(0, 0, angle);
        var up = UiKit.Image("imgHandUp", hand, UiKit.Center, pos: new Vector2(0, 18), size: new Vector2(150, 150),
            sprite: Sprite.Icon(SpriteShape.Hand), color: Color.White);
        var down = UiKit.Image("imgHandDown", hand, UiKit.Center, pos: new Vector2(0, -6), size: new Vector2(138, 138),
            sprite: Sprite.Icon(SpriteShape.Hand), color: Color.White);
        var blink = hand.GameObject.AddComponent<ClickAni>();
        blink.ClickEff = up.GameObject;
        blink.ClickEff1 = down.GameObject;
        blink.clickmaxtime = 0.35f;
    }

    /// <summary>The level-up hint: a hand under the main level's "UP" button at the top right, and its bubble.</summary>
    static GameObject LevelHint(Transform root)
    {
        var topRight = new Vector2(1f, 1f);
        var rt = UiKit.Node("levelUpGuide", root, anchor: topRight, pos: new Vector2(-20, -330), size: new Vector2(760, 200), pivot: topRight);
        var bubble = UiKit.Image("imgBubble", rt, UiKit.Left, pos: new Vector2(250, -30), size: new Vector2(480, 96),
            sprite: Sprite.RoundedRect(48), color: Color.White);
        UiKit.Rim(bubble, Palette.Gold, distance: 4);
        UiKit.Label("txtHint", bubble.Transform, UiKit.Center, pos: Vector2.Zero, size: new Vector2(460, 90), value: "Level up the hall!",
            fontSize: 42f, color: Palette.DeepInk);
        Hand(rt, new Vector2(300, -10), 0f); // the finger points up at the button
        return rt.GameObject;
    }
}
