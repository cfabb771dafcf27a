/*
 * Builds the full-screen curtain under the given root and returns it switched off, so the caller
 * decides when it appears. The arrow and the three dots below it each get a HudPulse, the only
 * motion set up here.
 */
using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>The curtain "ChangeScene" that covers a city switch: a night-blue screen with a travelling arrow.</summary>
public static class ChangeSceneBuilder
{
    public static GameObject Build(Transform root)
    {
        var curtain = UiKit.Overlay("ChangeScene", root, Palette.Curtain, layer: CanvasLayers.HudCurtain);
        var t = curtain.Transform;
        UiKit.Image("imgRing", t, UiKit.Center, pos: new Vector2(0, 60), size: new Vector2(340, 340), sprite: Sprite.Circle,
            color: Palette.White.WithAlpha(0.12f));
        var plane = UiKit.Image("imgArrow", t, UiKit.Center, pos: new Vector2(0, 60), size: new Vector2(190, 190),
            sprite: Sprite.Icon(SpriteShape.Arrow), color: Palette.Gold);
        plane.GameObject.AddComponent<HudPulse>().Amount = 0.12f;
        for (int i = 0; i < 3; i++)
        {
            // The x offsets come out as -70, 0 and 70, so the row stays centred under the arrow.
            var dot = UiKit.Image("imgDot" + i, t, UiKit.Center, pos: new Vector2(-70 + 70 * i, -200), size: new Vector2(36, 36),
                sprite: Sprite.Circle, color: Palette.White);
            var pulse = dot.GameObject.AddComponent<HudPulse>();
            pulse.Amount = 0.35f;
            // Rates of 6, 7 and 8 keep the dots from pulsing in step.
            pulse.Rate = 6f + i;
        }
        curtain.GameObject.SetActive(false);
        return curtain.GameObject;
    }
}
