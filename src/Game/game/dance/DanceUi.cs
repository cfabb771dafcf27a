using System.Numerics;
using Engine;
using Game.Common;
using Game.Framework;
using Game.UI;

namespace Game.Hall.Dance;

/// <summary>
/// The dance scene's canvas: a bar per lane under a chequered finish line, the race banner
/// (<c>TipsUI</c>), the first dance's tap hint (<c>Cli</c>), the result panel (<c>UI</c>) and
/// the loading panel of the way back (<c>LoadSceneUI</c>).
/// </summary>
static class DanceUi
{
    /// <summary>Where the bars start and end, as shares of the screen's height from the bottom.</summary>
    public const float BarsBottom = 0.405f, BarsTop = 0.78f;

    public sealed class Parts
    {
        public Image[] Progress = Array.Empty<Image>();
        public GameObject TipsUI = null!, Cli = null!, LoadSceneUI = null!;
        public Transform UI = null!;
        public Text LoadPercent = null!;
        public Image LoadSlider = null!;
    }

    /// <summary>Builds the canvas; each bar stands at its lane's share of the screen's width.</summary>
    public static Parts Build(IReadOnlyList<float> laneX, IReadOnlyList<Color> colors)
    {
        var root = CanvasRoot("DanceCanvas", CanvasLayers.Scene);
        var parts = new Parts();
        parts.Progress = BuildBars(root, laneX, colors);
        parts.TipsUI = BuildBanner(root);
        parts.Cli = BuildTapHint(root);
        // The result and the loading panel cover the cash entry too, which sits above the race.
        var overlay = CanvasRoot("DanceOverlay", CanvasLayers.DanceOverlay);
        parts.UI = DanceResultPanel.Build(overlay);
        BuildLoading(overlay, parts);
        return parts;
    }

    /// <summary>A full-screen canvas of the given drawing order.</summary>
    public static Transform CanvasRoot(string name, int sortOrder)
    {
        var root = new GameObject(name, rect: true);
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        root.RectTransform!.Stretch();
        return root.Transform;
    }

    static Image[] BuildBars(Transform canvas, IReadOnlyList<float> laneX, IReadOnlyList<Color> colors)
    {
        var race = UiKit.Fill("Race", canvas);
        BuildFinishLine(race);
        var bars = new Image[laneX.Count];
        for (int i = 0; i < laneX.Count; i++)
        {
            var color = colors[i % colors.Count];
            var track = UiFactory.Child("Bar" + i, race);
            track.AnchorMin = new Vector2(laneX[i], BarsBottom);
            track.AnchorMax = new Vector2(laneX[i], BarsTop);
            track.Pivot = new Vector2(0.5f, 0f);
            track.AnchoredPosition = Vector2.Zero;
            track.SizeDelta = new Vector2(128, 0);
            UiKit.Image(track, Sprite.RoundedRect(40), Palette.DanceTrack);
            UiKit.Rim(track, color.WithAlpha(0.85f), distance: 4);

            var fill = UiKit.Fill("Fill", track);
            fill.SizeDelta = new Vector2(-18, -18);
            var bar = UiKit.Image(fill, Sprite.RoundedRect(32), color);
            bar.Type = ImageType.Filled;
            bar.FillMethod = FillMethod.Vertical;
            bar.FillOrigin = 0;
            bar.FillAmount = 0f;
            bars[i] = bar;
        }
        return bars;
    }

    /// <summary>A two-row chequered band across the screen where the bars end.</summary>
    static void BuildFinishLine(RectTransform race)
    {
        const int squares = 27;
        const float size = 40f;
        var band = UiFactory.Child("imgFinish", race);
        band.AnchorMin = band.AnchorMax = new Vector2(0.5f, BarsTop);
        band.Pivot = new Vector2(0.5f, 0f);
        band.AnchoredPosition = new Vector2(0, 6);
        band.SizeDelta = new Vector2(squares * size, 2 * size);
        for (int row = 0; row < 2; row++)
            for (int c = 0; c < squares; c++)
            {
                var sq = UiKit.Node($"sq{row}_{c}", band, anchor: new Vector2(0, 0), pos: new Vector2(c * size, row * size),
                    size: new Vector2(size, size), pivot: new Vector2(0, 0));
                UiKit.Image(sq, Sprite.Rect, (row + c) % 2 == 0 ? Palette.White : Palette.DanceChecker);
            }
    }

    /// <summary>
    /// The banner over the race with its title, and the tap instruction under it on the right: the
    /// cash entry, which follows the player into every scene, keeps the top left below the banner.
    /// </summary>
    static GameObject BuildBanner(Transform canvas)
    {
        var tips = UiKit.Node("TipsUI", canvas, UiKit.Top, pos: Vector2.Zero, size: new Vector2(1080, 330));
        var banner = UiKit.Node("imgBanner", tips, UiKit.Top, pos: new Vector2(0, -24), size: new Vector2(1000, 160));
        UiKit.Image(banner, Sprite.RoundedRect(50), Palette.DanceNight);
        UiKit.Rim(banner, Palette.Gold.WithAlpha(0.9f), distance: 4);
        // A phrase of the language table, so the banner is never the one English word on a Chinese screen.
        var title = Translated(UiKit.Label("txtTitle", banner, UiKit.Center, pos: Vector2.Zero, size: new Vector2(760, 110), value: "Dance",
            fontSize: 86f, color: Palette.Gold));
        UiKit.Shadow(title, alpha: 0.6f, distance: 3f);
        UiKit.Image("imgStarL", banner, UiKit.Center, pos: new Vector2(-410, 0), size: new Vector2(80, 80),
            sprite: Sprite.Icon(SpriteShape.Star), color: Palette.Gold);
        UiKit.Image("imgStarR", banner, UiKit.Center, pos: new Vector2(410, 0), size: new Vector2(80, 80),
            sprite: Sprite.Icon(SpriteShape.Star), color: Palette.Gold);

        var hint = UiKit.Node("imgTips", tips, UiKit.Top, pos: new Vector2(250, -212), size: new Vector2(520, 96));
        UiKit.Image(hint, Sprite.RoundedRect(48), Palette.DanceNight);
        var text = Translated(UiKit.Label("txtTips", hint, UiKit.Center, pos: new Vector2(36, 0), size: new Vector2(430, 80),
            value: "Touch to speed up", fontSize: 44f, color: Palette.White));
        UiKit.Shadow(text);
        UiKit.Image("imgHand", hint, UiKit.Center, pos: new Vector2(-205, 0), size: new Vector2(64, 64),
            sprite: Sprite.Icon(SpriteShape.Hand), color: Palette.White);
        return tips.GameObject;
    }

    /// <summary>The first dance's hint: a pointing hand under a speech bubble, over the bars.</summary>
    static GameObject BuildTapHint(Transform canvas)
    {
        var hint = UiFactory.Child("Cli", canvas);
        hint.AnchorMin = hint.AnchorMax = new Vector2(0.5f, 0.56f);
        hint.SizeDelta = new Vector2(820, 420);
        var bubble = UiKit.Image("imgBubble", hint, UiKit.Top, pos: new Vector2(0, -80), size: new Vector2(800, 150),
            sprite: Sprite.RoundedRect(60), color: Palette.White);
        UiKit.Rim(bubble, Palette.Gold, distance: 5);
        Translated(UiKit.Label("txtHint", bubble.Transform, UiKit.Center, pos: Vector2.Zero, size: new Vector2(760, 130),
            value: "Touch to speed up", fontSize: 60f, color: Palette.DeepInk));
        UiKit.Image("imgHand", hint, UiKit.Bottom, pos: new Vector2(0, 100), size: new Vector2(190, 190),
            sprite: Sprite.Icon(SpriteShape.Hand), color: Palette.White);
        return hint.GameObject;
    }

    /// <summary>The panel over everything while the hall loads: a percent text over a filling bar.</summary>
    static void BuildLoading(Transform canvas, Parts parts)
    {
        var panel = UiKit.Fill("LoadSceneUI", canvas);
        var bg = panel.GameObject.AddComponent<RawImage>();
        bg.Texture = UiKit.Gradient(top: Palette.DanceSkyTop, bottom: Palette.DanceSkyBottom);
        bg.RaycastTarget = true; // the result's buttons underneath stay bound; this keeps them out of reach
        // No title: the language table has no phrase for it, and the coin over a filling bar says enough.
        UiKit.Image("imgLogo", panel, UiKit.Center, pos: new Vector2(0, 160), size: new Vector2(220, 220),
            sprite: Sprite.Icon(SpriteShape.Coin), color: Palette.Gold);
        var track = UiKit.Node("imgTrack", panel, UiKit.Center, pos: new Vector2(0, -60), size: new Vector2(820, 70));
        UiKit.Image(track, Sprite.RoundedRect(35), Palette.Black45);
        var fill = UiKit.Fill("LoadSlider_img", track);
        fill.SizeDelta = new Vector2(-14, -14);
        var slider = UiKit.Image(fill, Sprite.RoundedRect(28), Palette.Gold);
        slider.Type = ImageType.Filled;
        slider.FillMethod = FillMethod.Horizontal;
        parts.LoadSlider = slider;
        parts.LoadPercent = UiKit.Label("LoadPercent_txt", panel, UiKit.Center, pos: new Vector2(0, -170), size: new Vector2(400, 90),
            value: "0%", fontSize: 64f, color: Palette.White);
        UiKit.Shadow(parts.LoadPercent);
        panel.GameObject.SetActive(false);
        parts.LoadSceneUI = panel.GameObject;
    }

    /// <summary>
    /// Puts the label's known phrase into the selected language. A whole-text match keeps a phrase
    /// that holds an earlier, shorter one ("Touch to speed up" holds "Speed") in one piece.
    /// </summary>
    public static Text Translated(Text label, bool wholeText = true)
    {
        label.GameObject.AddComponent<Language>().AllMatch = wholeText;
        return label;
    }
}
