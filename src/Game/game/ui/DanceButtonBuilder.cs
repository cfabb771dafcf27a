/*
 * Builds the dance button under the HUD panel and the two-state animator that decides when it
 * pulses. The controller is created once, when the class is first used, and Build hands that same
 * instance to the button's Animator. Code elsewhere sets the bool "Dance"; the HudPulse added last
 * is tied to the state "Ready", so the state names here and there must agree.
 */
using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// The dance button "Panel/btnDance": a disc with the dance caption, the cooldown "Progress" ring
/// and time "txtTime", and the glowing "Open" look it wears once ready. Its animator's bool
/// "Dance" switches it between resting and beckoning.
/// </summary>
public static class DanceButtonBuilder
{
    /// <summary>
    /// Shared by every button built, so a state or parameter changed on it at run time affects them
    /// all.
    /// </summary>
    public static readonly AnimatorController Controller = BuildController();

    static AnimatorController BuildController()
    {
        var c = new AnimatorController("DanceButton") { DefaultState = "Idle" };
        c.AddParameter("Dance", AnimatorParameterType.Bool);
        // The two transitions test the same bool in opposite senses, so the state follows "Dance"
        // both ways: true leads to "Ready", false back to "Idle".
        c.AddState("Idle").AddTransition("Ready").When("Dance", AnimatorConditionMode.If);
        c.AddState("Ready").AddTransition("Idle").When("Dance", AnimatorConditionMode.IfNot);
        return c;
    }

    public static void Build(RectTransform panel)
    {
        var rt = UiKit.Node("btnDance", panel, UiKit.BottomLeft, pos: HudLayout.Dance, size: HudLayout.DanceSize, pivot: UiKit.Center);
        UiKit.Button(rt, Sprite.Circle, Palette.Rose);
        UiKit.Rim(rt, Palette.White, distance: 5);

        var progress = UiKit.Image("Progress", rt, UiKit.Center, pos: Vector2.Zero, size: new Vector2(180, 180), sprite: Sprite.Circle,
            color: Palette.White.WithAlpha(0.35f));
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Radial360;
        // A radial fill of 0 draws nothing, so the ring stays invisible until its amount is
        // raised.
        progress.FillAmount = 0f;

        var open = UiKit.Image("Open", rt, UiKit.Center, pos: Vector2.Zero, size: new Vector2(150, 150), sprite: Sprite.Circle,
            color: Palette.Gold.WithAlpha(0.45f));
        UiKit.Image("imgStar", open.Transform, UiKit.Top, pos: new Vector2(0, -16), size: new Vector2(56, 56),
            sprite: Sprite.Icon(SpriteShape.Star), color: Palette.White);

        var caption = UiKit.Phrase("txtName", rt, UiKit.Center, pos: new Vector2(0, -16), size: new Vector2(170, 60), phrase: "Dance",
            fontSize: 46f, color: Palette.White);
        UiKit.Shadow(caption, alpha: 0.5f, distance: 3f);
        var time = UiKit.Label("txtTime", rt, UiKit.Bottom, pos: new Vector2(0, -30), size: new Vector2(170, 50), value: "01:30",
            fontSize: 40f, color: Palette.White);
        UiKit.Shadow(time, alpha: 0.6f, distance: 2f);
        time.GameObject.SetActive(false); // shown only while a cooldown runs

        var animator = rt.GameObject.AddComponent<Animator>();
        animator.Controller = Controller;
        var pulse = rt.GameObject.AddComponent<HudPulse>();
        pulse.Animator = animator;
        // Must match the state name given in BuildController; renaming only one of them breaks the
        // link between the pulse and the animator.
        pulse.WhileState = "Ready";
    }
}
