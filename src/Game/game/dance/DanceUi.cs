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

    static readonly Color White = Color.White;
    static readonly Color Gold = Color.FromBytes(255, 206, 58);
    static readonly Color Night = Color.FromBytes(34, 14, 52, 215);
    static readonly Color Card = Color.FromBytes(52, 24, 88);
    static readonly Color Ink = Color.FromBytes(60, 20, 90);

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
        var race = HudWidgets.Fill("Race", canvas);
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
            HudWidgets.Image(track, Sprite.RoundedRect(40), Color.FromBytes(20, 10, 34, 210));
            var rim = track.GameObject.AddComponent<Outline>();
            rim.EffectColor = color.WithAlpha(0.85f);
            rim.EffectDistance = new Vector2(4, 4);

            var fill = HudWidgets.Fill("Fill", track);
            fill.SizeDelta = new Vector2(-18, -18);
            var bar = HudWidgets.Image(fill, Sprite.RoundedRect(32), color);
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
                var sq = HudWidgets.Node($"sq{row}_{c}", band, new Vector2(0, 0), new Vector2(c * size, row * size), new Vector2(size, size), new Vector2(0, 0));
                HudWidgets.Image(sq, Sprite.Rect, (row + c) % 2 == 0 ? White : Color.FromBytes(30, 20, 40));
            }
    }

    /// <summary>
    /// The banner over the race with its title, and the tap instruction under it on the right: the
    /// cash entry, which follows the player into every scene, keeps the top left below the banner.
    /// </summary>
    static GameObject BuildBanner(Transform canvas)
    {
        var tips = HudWidgets.Node("TipsUI", canvas, HudWidgets.Top, Vector2.Zero, new Vector2(1080, 330));
        var banner = HudWidgets.Node("imgBanner", tips, HudWidgets.Top, new Vector2(0, -24), new Vector2(1000, 160));
        HudWidgets.Image(banner, Sprite.RoundedRect(50), Night);
        var rim = banner.GameObject.AddComponent<Outline>();
        rim.EffectColor = Gold.WithAlpha(0.9f);
        rim.EffectDistance = new Vector2(4, 4);
        // A phrase of the language table, so the banner is never the one English word on a Chinese screen.
        var title = Translated(HudWidgets.Label("txtTitle", banner, HudWidgets.Center, Vector2.Zero, new Vector2(760, 110), "Dance", 86f, Gold));
        HudWidgets.Shadow(title, 0.6f, 3f);
        HudWidgets.Image("imgStarL", banner, HudWidgets.Center, new Vector2(-410, 0), new Vector2(80, 80), Sprite.Icon(SpriteShape.Star), Gold);
        HudWidgets.Image("imgStarR", banner, HudWidgets.Center, new Vector2(410, 0), new Vector2(80, 80), Sprite.Icon(SpriteShape.Star), Gold);

        var hint = HudWidgets.Node("imgTips", tips, HudWidgets.Top, new Vector2(250, -212), new Vector2(520, 96));
        HudWidgets.Image(hint, Sprite.RoundedRect(48), Night);
        var text = Translated(HudWidgets.Label("txtTips", hint, HudWidgets.Center, new Vector2(36, 0), new Vector2(430, 80), "Touch to speed up", 44f, White));
        HudWidgets.Shadow(text);
        HudWidgets.Image("imgHand", hint, HudWidgets.Center, new Vector2(-205, 0), new Vector2(64, 64), Sprite.Icon(SpriteShape.Hand), White);
        return tips.GameObject;
    }

    /// <summary>The first dance's hint: a pointing hand under a speech bubble, over the bars.</summary>
    static GameObject BuildTapHint(Transform canvas)
    {
        var hint = UiFactory.Child("Cli", canvas);
        hint.AnchorMin = hint.AnchorMax = new Vector2(0.5f, 0.56f);
        hint.SizeDelta = new Vector2(820, 420);
        var bubble = HudWidgets.Image("imgBubble", hint, HudWidgets.Top, new Vector2(0, -80), new Vector2(800, 150), Sprite.RoundedRect(60), White);
        var rim = bubble.GameObject.AddComponent<Outline>();
        rim.EffectColor = Gold;
        rim.EffectDistance = new Vector2(5, 5);
        Translated(HudWidgets.Label("txtHint", bubble.Transform, HudWidgets.Center, Vector2.Zero, new Vector2(760, 130), "Touch to speed up", 60f, Ink));
        HudWidgets.Image("imgHand", hint, HudWidgets.Bottom, new Vector2(0, 100), new Vector2(190, 190), Sprite.Icon(SpriteShape.Hand), White);
        return hint.GameObject;
    }

    /// <summary>The panel over everything while the hall loads: a percent text over a filling bar.</summary>
    static void BuildLoading(Transform canvas, Parts parts)
    {
        var panel = HudWidgets.Fill("LoadSceneUI", canvas);
        var bg = panel.GameObject.AddComponent<RawImage>();
        bg.Texture = Game.Gallery.UiBuild.Gradient(Color.FromBytes(70, 24, 110), Color.FromBytes(20, 16, 60));
        bg.RaycastTarget = true; // the result's buttons underneath stay bound; this keeps them out of reach
        // No title: the language table has no phrase for it, and the coin over a filling bar says enough.
        HudWidgets.Image("imgLogo", panel, HudWidgets.Center, new Vector2(0, 160), new Vector2(220, 220), Sprite.Icon(SpriteShape.Coin), Gold);
        var track = HudWidgets.Node("imgTrack", panel, HudWidgets.Center, new Vector2(0, -60), new Vector2(820, 70));
        HudWidgets.Image(track, Sprite.RoundedRect(35), new Color(0, 0, 0, 0.45f));
        var fill = HudWidgets.Fill("LoadSlider_img", track);
        fill.SizeDelta = new Vector2(-14, -14);
        var slider = HudWidgets.Image(fill, Sprite.RoundedRect(28), Gold);
        slider.Type = ImageType.Filled;
        slider.FillMethod = FillMethod.Horizontal;
        parts.LoadSlider = slider;
        parts.LoadPercent = HudWidgets.Label("LoadPercent_txt", panel, HudWidgets.Center, new Vector2(0, -170), new Vector2(400, 90), "0%", 64f, White);
        HudWidgets.Shadow(parts.LoadPercent);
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
