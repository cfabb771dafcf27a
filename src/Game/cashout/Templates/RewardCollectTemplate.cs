using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.CashOut;

/// <summary>The cash reward pop-up: a glowing cash note, the offered amount and a Collect button marked with the video icon.</summary>
static class RewardCollectTemplate
{
    public static readonly Vector2 PanelSize = new(860, 960);

    [Content]
    static void Register() => WindowRoot.Register<RewardCollect>(WindowType.Modal, closeOnEmpty: false, Build);

    static void Build(GameObject root)
    {
        var bg = UiKit.TitledPanel(root, "imgBg", size: PanelSize, position: new Vector2(0, 40), title: "Cash Reward");

        var glow = UiKit.Icon(bg, "imgGlow", SpriteShape.Circle, size: new Vector2(380, 380), position: new Vector2(0, 170),
            color: Palette.CashGold.WithAlpha(0.35f));
        UiKit.Icon(glow.GameObject, "imgStar", SpriteShape.Star, size: new Vector2(340, 340), position: Vector2.Zero,
            color: Palette.CashGold.WithAlpha(0.6f));
        UiKit.Icon(bg, "imgCash", SpriteShape.Cash, size: new Vector2(250, 250), position: new Vector2(0, 170), color: Palette.CashGreen);

        UiKit.Text(bg, "txtAmount", size: new Vector2(700, 150), position: new Vector2(0, -90), value: "", fontSize: 120f,
            color: Palette.CashGreenDark, bold: true)
            .GameObject.AddComponent<Outline>().EffectColor = Color.White;
        UiKit.Text(bg, "txtHint", size: new Vector2(700, 60), position: new Vector2(0, -190), value: "Watch a short video to collect it",
            fontSize: 38f, color: Palette.SoftText);

        var collect = UiKit.Pill(bg, "btnCollect", size: new Vector2(520, 140), position: new Vector2(0, -340), caption: "   Collect",
            color: Palette.CashGreen, edge: Palette.CashGreenDark);
        UiKit.Icon(collect.GameObject, "imgVideo", SpriteShape.Play, size: new Vector2(72, 72), position: new Vector2(-150, 0), color: Color.White);
        UiKit.CloseButton(bg, "btnClose", position: new Vector2(PanelSize.X / 2 - 36, PanelSize.Y / 2 - 36));
    }
}
