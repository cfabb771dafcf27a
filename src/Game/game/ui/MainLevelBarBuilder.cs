using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>
/// The main level under the coin counter, at the right, "Panel/SceneLevel": a star with the total level
/// "txtLevel", the bar "sliderLevel" and the level-up button "btnUpScene" beside it.
/// </summary>
public static class MainLevelBarBuilder
{
    /// <summary>The width of the star's body in reference units, which the total level's text stays within.</summary>
    public const float StarBody = 60f;

    public static RectTransform Build(RectTransform panel)
    {
        // Top right: the cash balance button takes the top left of this row.
        var level = HudWidgets.Node("SceneLevel", panel, HudWidgets.TopRight, new Vector2(-24, -208), new Vector2(620, 120));
        HudWidgets.Image("imgBg", level, HudWidgets.Left, new Vector2(260, 0), new Vector2(410, 84), Sprite.RoundedRect(42), HudWidgets.Night);

        HudWidgets.Image("imgStar", level, HudWidgets.Left, new Vector2(64, 0), new Vector2(128, 128), Sprite.Icon(SpriteShape.Star), HudWidgets.Gold);
        // The star's body is about half its width: a total level wider than that (1200) is drawn smaller.
        var number = HudWidgets.Label("txtLevel", level, HudWidgets.Left, new Vector2(64, -4), new Vector2(StarBody, 60), "01", 46f, Color.FromBytes(120, 60, 0));
        number.RaycastTarget = false;
        number.GameObject.AddComponent<TextFit>();

        var track = HudWidgets.Node("sliderLevel", level, HudWidgets.Left, new Vector2(296, 0), new Vector2(300, 40), HudWidgets.Center);
        HudWidgets.Image(track, Sprite.RoundedRect(20), new Color(1, 1, 1, 0.18f));
        var fill = UiFactory.Child("Fill", track);
        fill.AnchorMin = new Vector2(0, 0);
        fill.AnchorMax = new Vector2(0, 1);
        fill.Pivot = new Vector2(0, 0.5f);
        fill.SizeDelta = Vector2.Zero;
        fill.AnchoredPosition = Vector2.Zero;
        HudWidgets.Image(fill, Sprite.RoundedRect(20), Color.FromBytes(120, 230, 120));
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;

        var up = HudWidgets.Node("btnUpScene", level, HudWidgets.Left, new Vector2(545, 0), new Vector2(150, 110), HudWidgets.Center);
        HudWidgets.Button(up, Sprite.RoundedRect(55), HudWidgets.Go);
        var rim = up.GameObject.AddComponent<Outline>();
        rim.EffectColor = HudWidgets.White.WithAlpha(0.9f);
        rim.EffectDistance = new Vector2(4, 4);
        var arrow = HudWidgets.Image("imgArrow", up, HudWidgets.Center, new Vector2(-34, 0), new Vector2(60, 60), Sprite.Icon(SpriteShape.Arrow), HudWidgets.White);
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 90); // points up
        var label = HudWidgets.Label("txtUp", up, HudWidgets.Center, new Vector2(28, 0), new Vector2(80, 80), "UP", 44f, HudWidgets.White);
        HudWidgets.Shadow(label, 0.4f, 2f);
        up.GameObject.AddComponent<HudPulse>();
        up.GameObject.SetActive(false);
        return level;
    }
}
