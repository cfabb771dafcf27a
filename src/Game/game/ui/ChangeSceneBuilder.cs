using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>The curtain "ChangeScene" that covers a city switch: a night-blue screen with a travelling arrow.</summary>
public static class ChangeSceneBuilder
{
    public static GameObject Build(Transform root)
    {
        var curtain = HudWidgets.Overlay("ChangeScene", root, Color.FromBytes(40, 18, 70, 245), Game.Framework.CanvasLayers.HudCurtain);
        var t = curtain.Transform;
        HudWidgets.Image("imgRing", t, HudWidgets.Center, new Vector2(0, 60), new Vector2(340, 340), Sprite.Circle, HudWidgets.White.WithAlpha(0.12f));
        var plane = HudWidgets.Image("imgArrow", t, HudWidgets.Center, new Vector2(0, 60), new Vector2(190, 190), Sprite.Icon(SpriteShape.Arrow), HudWidgets.Gold);
        plane.GameObject.AddComponent<HudPulse>().Amount = 0.12f;
        for (int i = 0; i < 3; i++)
        {
            var dot = HudWidgets.Image("imgDot" + i, t, HudWidgets.Center, new Vector2(-70 + 70 * i, -200), new Vector2(36, 36), Sprite.Circle, HudWidgets.White);
            var pulse = dot.GameObject.AddComponent<HudPulse>();
            pulse.Amount = 0.35f;
            pulse.Rate = 6f + i;
        }
        curtain.GameObject.SetActive(false);
        return curtain.GameObject;
    }
}
