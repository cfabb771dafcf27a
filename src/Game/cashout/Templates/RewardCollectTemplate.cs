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
        var bg = UiKit.TitledPanel(root, "imgBg", PanelSize, new Vector2(0, 40), "Cash Reward");

        var glow = UiKit.Icon(bg, "imgGlow", SpriteShape.Circle, new Vector2(380, 380), new Vector2(0, 170), Palette.CashGold.WithAlpha(0.35f));
        UiKit.Icon(glow.GameObject, "imgStar", SpriteShape.Star, new Vector2(340, 340), Vector2.Zero, Palette.CashGold.WithAlpha(0.6f));
        UiKit.Icon(bg, "imgCash", SpriteShape.Cash, new Vector2(250, 250), new Vector2(0, 170), Palette.CashGreen);

        UiKit.Text(bg, "txtAmount", new Vector2(700, 150), new Vector2(0, -90), "", 120f, Palette.CashGreenDark, bold: true)
            .GameObject.AddComponent<Outline>().EffectColor = Color.White;
        UiKit.Text(bg, "txtHint", new Vector2(700, 60), new Vector2(0, -190), "Watch a short video to collect it", 38f, Palette.SoftText);

        var collect = UiKit.Pill(bg, "btnCollect", new Vector2(520, 140), new Vector2(0, -340), "   Collect", Palette.CashGreen, Palette.CashGreenDark);
        UiKit.Icon(collect.GameObject, "imgVideo", SpriteShape.Play, new Vector2(72, 72), new Vector2(-150, 0), Color.White);
        UiKit.CloseButton(bg, "btnClose", new Vector2(PanelSize.X / 2 - 36, PanelSize.Y / 2 - 36));
    }
}
