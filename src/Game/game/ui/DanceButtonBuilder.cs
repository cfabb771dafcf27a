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
    public static readonly AnimatorController Controller = BuildController();

    static AnimatorController BuildController()
    {
        var c = new AnimatorController("DanceButton") { DefaultState = "Idle" };
        c.AddParameter("Dance", AnimatorParameterType.Bool);
        c.AddState("Idle").AddTransition("Ready").When("Dance", AnimatorConditionMode.If);
        c.AddState("Ready").AddTransition("Idle").When("Dance", AnimatorConditionMode.IfNot);
        return c;
    }

    public static void Build(RectTransform panel)
    {
        var rt = UiKit.Node("btnDance", panel, UiKit.BottomLeft, HudLayout.Dance, HudLayout.DanceSize, UiKit.Center);
        UiKit.Button(rt, Sprite.Circle, Palette.Rose);
        UiKit.Rim(rt, Palette.White, 5);

        var progress = UiKit.Image("Progress", rt, UiKit.Center, Vector2.Zero, new Vector2(180, 180), Sprite.Circle, Palette.White.WithAlpha(0.35f));
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Radial360;
        progress.FillAmount = 0f;

        var open = UiKit.Image("Open", rt, UiKit.Center, Vector2.Zero, new Vector2(150, 150), Sprite.Circle, Palette.Gold.WithAlpha(0.45f));
        UiKit.Image("imgStar", open.Transform, UiKit.Top, new Vector2(0, -16), new Vector2(56, 56), Sprite.Icon(SpriteShape.Star), Palette.White);

        var caption = UiKit.Phrase("txtName", rt, UiKit.Center, new Vector2(0, -16), new Vector2(170, 60), "Dance", 46f, Palette.White);
        UiKit.Shadow(caption, 0.5f, 3f);
        var time = UiKit.Label("txtTime", rt, UiKit.Bottom, new Vector2(0, -30), new Vector2(170, 50), "01:30", 40f, Palette.White);
        UiKit.Shadow(time, 0.6f, 2f);
        time.GameObject.SetActive(false); // shown only while a cooldown runs

        var animator = rt.GameObject.AddComponent<Animator>();
        animator.Controller = Controller;
        var pulse = rt.GameObject.AddComponent<HudPulse>();
        pulse.Animator = animator;
        pulse.WhileState = "Ready";
    }
}
