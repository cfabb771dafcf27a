using System.Numerics;
using Engine;
using Game.Framework;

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
        var level = UiKit.Node("SceneLevel", panel, UiKit.TopRight, pos: HudLayout.MainLevel, size: HudLayout.MainLevelSize);
        UiKit.Image("imgBg", level, UiKit.Left, pos: new Vector2(260, 0), size: new Vector2(410, 84), sprite: Sprite.RoundedRect(42),
            color: Palette.Night);

        UiKit.Image("imgStar", level, UiKit.Left, pos: new Vector2(64, 0), size: new Vector2(128, 128),
            sprite: Sprite.Icon(SpriteShape.Star), color: Palette.Gold);
        // The star's body is about half its width: a total level wider than that (1200) is drawn smaller.
        var number = UiKit.Label("txtLevel", level, UiKit.Left, pos: new Vector2(64, -4), size: new Vector2(StarBody, 60), value: "01",
            fontSize: 46f, color: Palette.OnGold);
        number.RaycastTarget = false;
        number.GameObject.AddComponent<TextFit>();

        var track = UiKit.Node("sliderLevel", level, UiKit.Left, pos: new Vector2(296, 0), size: new Vector2(300, 40), pivot: UiKit.Center);
        UiKit.Image(track, Sprite.RoundedRect(20), Palette.White18);
        var fill = UiFactory.Child("Fill", track);
        fill.AnchorMin = new Vector2(0, 0);
        fill.AnchorMax = new Vector2(0, 1);
        fill.Pivot = new Vector2(0, 0.5f);
        fill.SizeDelta = Vector2.Zero;
        fill.AnchoredPosition = Vector2.Zero;
        UiKit.Image(fill, Sprite.RoundedRect(20), Palette.LevelFill);
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;

        var up = UiKit.Node("btnUpScene", level, UiKit.Left, pos: new Vector2(545, 0), size: new Vector2(150, 110), pivot: UiKit.Center);
        UiKit.Button(up, Sprite.RoundedRect(55), Palette.Go);
        UiKit.Rim(up, Palette.White.WithAlpha(0.9f), distance: 4);
        var arrow = UiKit.Image("imgArrow", up, UiKit.Center, pos: new Vector2(-34, 0), size: new Vector2(60, 60),
            sprite: Sprite.Icon(SpriteShape.Arrow), color: Palette.White);
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 90); // points up
        var label = UiKit.Label("txtUp", up, UiKit.Center, pos: new Vector2(28, 0), size: new Vector2(80, 80), value: "UP", fontSize: 44f,
            color: Palette.White);
        UiKit.Shadow(label, alpha: 0.4f, distance: 2f);
        up.GameObject.AddComponent<HudPulse>();
        up.GameObject.SetActive(false);
        return level;
    }
}
