/*
 * Registers a builder under Path, which assembles the label as a parentless object carrying its
 * own RewardLabel behaviour, so an instance animates and destroys itself without further calls.
 */
using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>The template of a paid reward's floating label: a dark pill with a coin and the amount "cointxt".</summary>
public static class RewardLabelTemplate
{
    public const string Path = "ui/HUD/CoinFx";

    [Content]
    static void Register() => Assets.RegisterTemplate(Path, Build);

    static GameObject Build()
    {
        var rt = UiFactory.Rect("CoinFx", null, UiKit.Center, UiKit.Center, Vector2.Zero, new Vector2(420, 120));
        var go = rt.GameObject;
        UiKit.Image(rt, Sprite.RoundedRect(60), Palette.Night);
        var rim = go.AddComponent<Outline>();
        rim.EffectColor = Palette.Gold;
        rim.EffectDistance = new Vector2(4, 4);
        UiKit.Image("imgCoin", rt, UiKit.Left, pos: new Vector2(70, 0), size: new Vector2(96, 96), sprite: Sprite.Icon(SpriteShape.Coin),
            color: Palette.Gold);
        // Starts as "0"; whoever shows the label has to find this child by name and write the
        // amount.
        var text = UiKit.Label("cointxt", rt, UiKit.Center, pos: new Vector2(40, 0), size: new Vector2(300, 110), value: "0", fontSize: 72f,
            color: Palette.Gold);
        UiKit.Shadow(text, alpha: 0.6f, distance: 3f);
        // RewardLabel looks this group up in Start and fades the whole pill through it; without it
        // the label would rise at full opacity and then vanish.
        go.AddComponent<CanvasGroup>();
        go.AddComponent<RewardLabel>();
        return go;
    }
}
