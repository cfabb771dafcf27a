/*
 * Builds a static showcase page on a single canvas: Build makes the world, then the canvas, and
 * each section method adds one card with its samples. Positions are typed by hand as x, y, width
 * and height, with y counted downwards from the parent's top edge, so moving a card takes its
 * contents along. Objects draw in the order they are created under a parent, so backings come
 * before what lies on them. Apart from three text colours the sections share no state, and they
 * depend on each other only through that drawing order.
 */
using System.Numerics;
using Engine;
using Game.Framework;
using static Game.Gallery.UiBuild;

namespace Game.Gallery;

/// <summary>
/// A scene that shows every UI element for screenshots: buttons (normal, disabled, pressed), icons,
/// text styles with rich text and Chinese, images with fills, toggles, a slider, input fields, a
/// scroll list, a faded canvas group, outlines and a mask. The top third shows the gallery's world.
/// </summary>
static class GalleryScene
{
    public const string Name = "Gallery";

    /// <summary>
    /// Ink is for main text and Soft for secondary text, both on the dark cards; Dark is for text
    /// typed into the light input boxes.
    /// </summary>
    static readonly Color Ink = new(0.97f, 0.96f, 1f);
    static readonly Color Soft = new(0.80f, 0.78f, 0.92f);
    static readonly Color Dark = new(0.16f, 0.12f, 0.26f);

    [Content]
    static void Register() => SceneManager.Register(Name, Build);

    static void Build()
    {
        GalleryWorld.Build();

        // The canvas object needs a rect transform: UiLayout.Refresh skips a canvas whose
        // transform isn't one, and nothing on it would be drawn.
        var canvasGo = new GameObject("Canvas", rect: true);
        var canvas = canvasGo.AddComponent<Canvas>();
        canvas.SortOrder = 0;

        TitleBar(canvas);
        // Starts at 640 and is 1280 high, so it ends at 1920 and leaves the top 640 open for the
        // world. It has to be added before the cards, or it would cover them.
        var bg = Rect("Background", canvas, 0, 640, 1080, 1280).GameObject.AddComponent<RawImage>();
        bg.Texture = UiKit.Gradient(top: new Color(0.23f, 0.13f, 0.38f), bottom: new Color(0.09f, 0.12f, 0.30f));

        Buttons(canvas);
        Texts(canvas);
        Images(canvas);
        Controls(canvas);
        ScrollList(canvas);
        Effects(canvas);
    }

    static void TitleBar(Canvas canvas)
    {
        var bar = Image("TitleBar", canvas, 30, 24, 1020, 100, new Color(0.08f, 0.05f, 0.16f, 0.72f), Sprite.RoundedRect(30));
        Image("Star", bar, 24, 18, 64, 64, Color.White, Sprite.Icon(SpriteShape.Star));
        Text("Title", bar, 108, 0, 600, 100, "Idle Dance Hall  UI Gallery", 42, Ink, TextAnchor.MiddleLeft, bold: true);
        Text("Hello", bar, 700, 0, 296, 100, "你好，舞厅", 44, new Color(1f, 0.78f, 0.35f), TextAnchor.MiddleRight);
    }

    static void Buttons(Canvas canvas)
    {
        var card = Card("Buttons", canvas, 30, 660, 1020, 250, "Buttons and icons");
        Button("Normal", card, 24, 70, 300, 90, "Play", new Color(0.20f, 0.72f, 0.42f));
        var off = Button("Disabled", card, 360, 70, 300, 90, "Locked", new Color(0.20f, 0.55f, 0.95f));
        off.Interactable = false;
        var pressed = Button("Pressed", card, 696, 70, 300, 90, "Pressed", new Color(0.95f, 0.45f, 0.30f));
        // Shown as the player sees it while holding it down.
        pressed.GetComponent<Image>()!.Color = new Color(0.95f, 0.45f, 0.30f) * pressed.PressedColor;
        // The layout multiplies a parent's scale into its children, so the caption shrinks with
        // the face: 300 units of width show as 288.
        pressed.Transform.LocalScale = new Vector3(0.96f, 0.96f, 1f);

        var icons = new[]
        {
            SpriteShape.Coin, SpriteShape.Cash, SpriteShape.Gear, SpriteShape.Close, SpriteShape.Check, SpriteShape.Arrow,
            SpriteShape.Lock, SpriteShape.Star, SpriteShape.Play, SpriteShape.Hand, SpriteShape.Question,
        };
        // Icons sit 90 apart: the eleventh starts at 24 + 10 * 90 = 924 and ends at 994, inside
        // the 1020 wide card. A twelfth would run over the edge.
        for (int i = 0; i < icons.Length; i++)
        {
            bool light = icons[i] is SpriteShape.Close or SpriteShape.Check or SpriteShape.Arrow;
            // Three of the shapes get a plate of the same size behind them; it is created first so
            // that the icon lands on top.
            if (light) Image("IconBack" + i, card, 24 + i * 90, 172, 70, 70, new Color(0.35f, 0.30f, 0.55f), Sprite.Circle);
            Image("Icon" + icons[i], card, 24 + i * 90, 172, 70, 70, Color.White, Sprite.Icon(icons[i]));
        }
    }

    static void Texts(Canvas canvas)
    {
        var card = Card("Texts", canvas, 30, 930, 500, 400, "Text");
        Text("Regular", card, 24, 66, 452, 44, "Regular text, 32", 32, Ink);
        Text("Bold", card, 24, 108, 452, 44, "Bold text, 32", 32, Ink, bold: true);
        var rich = Text("Rich", card, 24, 150, 452, 44, "Rich: <color=#FFD23F>gold</color>, <color=orange>orange</color>, <b>bold</b>", 30, Ink);
        // Switched on for this label alone; the next one carries a similar tag without it, to show
        // the contrast.
        rich.RichText = true;
        Text("Plain", card, 24, 192, 452, 44, "Plain: <color=red>as typed</color>", 30, Soft);
        Text("Chinese", card, 24, 234, 452, 54, "你好，舞厅！欢迎光临", 40, new Color(1f, 0.78f, 0.35f));
        Text("Wrapped", card, 24, 290, 452, 96, "Long labels wrap inside their box and keep to the centre line.", 28, Soft,
            TextAnchor.MiddleCenter);
    }

    static void Images(Canvas canvas)
    {
        var card = Card("Images", canvas, 550, 930, 500, 400, "Images and fills");
        Image("Rounded", card, 24, 76, 130, 90, new Color(0.98f, 0.55f, 0.75f), Sprite.RoundedRect(24));
        Image("Circle", card, 180, 76, 90, 90, new Color(0.40f, 0.85f, 0.95f), Sprite.Circle);
        Image("Plain", card, 296, 76, 90, 90, new Color(0.70f, 0.60f, 1f));
        // Overlaps the plain square on purpose of the sample: it starts at 340 while the square
        // runs from 296 to 386, so the blending can be seen.
        Image("Translucent", card, 340, 100, 120, 66, new Color(1f, 1f, 0.4f, 0.45f), Sprite.RoundedRect(12));

        Image("BarBack", card, 24, 196, 452, 40, new Color(0, 0, 0, 0.35f), Sprite.RoundedRect(20));
        // Has the same rect as the bar's backing, so the part left unfilled shows the dark track.
        // The percentage below is a separate literal and has to be changed together with
        // FillAmount.
        var bar = Image("BarFill", card, 24, 196, 452, 40, new Color(0.35f, 0.90f, 0.50f), Sprite.RoundedRect(20));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0.65f;
        Text("BarLabel", card, 24, 196, 452, 40, "65%", 28, Ink, TextAnchor.MiddleCenter, bold: true);

        Image("VBack", card, 24, 256, 60, 120, new Color(0, 0, 0, 0.35f), Sprite.RoundedRect(12));
        var v = Image("VFill", card, 24, 256, 60, 120, new Color(1f, 0.70f, 0.25f), Sprite.RoundedRect(12));
        v.Type = ImageType.Filled;
        v.FillMethod = FillMethod.Vertical;
        v.FillAmount = 0.4f;

        Image("RadialBack", card, 120, 256, 120, 120, new Color(0, 0, 0, 0.35f), Sprite.Circle);
        var radial = Image("Radial", card, 120, 256, 120, 120, new Color(0.45f, 0.75f, 1f), Sprite.Circle);
        radial.Type = ImageType.Filled;
        radial.FillMethod = FillMethod.Radial360;
        radial.FillAmount = 0.7f;
        Text("RadialLabel", card, 120, 256, 120, 120, "70%", 28, Ink, TextAnchor.MiddleCenter, bold: true);

        var square = Image("RadialRect", card, 276, 256, 120, 120, new Color(0.95f, 0.40f, 0.55f));
        square.Type = ImageType.Filled;
        square.FillMethod = FillMethod.Radial360;
        square.FillAmount = 0.35f;
        // Turns the fill the other way round from the circle beside it, so both directions are on
        // the page.
        square.FillClockwise = false;
        Image("CoinFill", card, 412, 286, 64, 64, Color.White, Sprite.Icon(SpriteShape.Coin));
    }

    static void Controls(Canvas canvas)
    {
        var card = Card("Controls", canvas, 30, 1350, 500, 270, "Toggle, slider, input");
        ToggleRow(card, 24, 70, "Music", true);
        ToggleRow(card, 260, 70, "Vibrate", false);

        var sliderBack = Image("Slider", card, 24, 140, 452, 24, new Color(0, 0, 0, 0.35f), Sprite.RoundedRect(12));
        // The zero width is only a start. With both anchors at the left edge and no size delta,
        // the fill is as high as the bar (24) and 0 wide, so its visible width is left to the
        // slider that receives it as FillRect.
        var fill = Image("Fill", sliderBack, 0, 0, 0, 24, new Color(1f, 0.82f, 0.30f), Sprite.RoundedRect(12)).RectTransform;
        fill.AnchorMin = new Vector2(0, 0);
        fill.AnchorMax = new Vector2(0, 1);
        fill.Pivot = new Vector2(0, 0.5f);
        fill.SizeDelta = Vector2.Zero;
        fill.AnchoredPosition = Vector2.Zero;
        var slider = sliderBack.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.Value = 0.6f;

        var email = Field(card, 24, 186, 220, "E-mail", "", ContentType.EmailAddress);
        // The limit is set after the text is in place; "2024" has four characters and fits within
        // six.
        Field(card, 256, 186, 220, "Code", "2024", ContentType.IntegerNumber).CharacterLimit = 6;
        // Focus is left to the component's Start, as the scene is still being put together here.
        card.GameObject.AddComponent<GalleryFocus>().Field = email;
    }

    static void ToggleRow(Image card, float x, float y, string label, bool on)
    {
        var box = Image("Toggle" + label, card, x, y, 54, 54, Color.White, Sprite.RoundedRect(12));
        // An inset of 7 on each side centres the 40 wide mark in the 54 wide box.
        var check = Image("Checkmark", box, 7, 7, 40, 40, new Color(0.25f, 0.70f, 0.40f), Sprite.Icon(SpriteShape.Check));
        var toggle = box.GameObject.AddComponent<Toggle>();
        toggle.Graphic = check;
        toggle.SetIsOnWithoutNotify(on);
        // The caption hangs on the card, not on the box. Events climb only through parents, so a
        // press on the caption doesn't reach the toggle.
        Text("Label", card, x + 70, y, 160, 54, label, 32, Ink);
    }

    static InputField Field(Image card, float x, float y, float w, string placeholder, string text, ContentType type)
    {
        var box = Image("in" + placeholder, card, x, y, w, 64, new Color(0.97f, 0.96f, 1f), Sprite.RoundedRect(14));
        // Text and hint share one rect, 16 in from each side, so the hint stands exactly where
        // typing begins. A 220 wide field leaves 188 for text.
        var label = Text("Text", box, 16, 0, w - 32, 64, "", 30, Dark);
        var hint = Text("Placeholder", box, 16, 0, w - 32, 64, placeholder, 30, new Color(0.55f, 0.52f, 0.62f));
        var field = box.GameObject.AddComponent<InputField>();
        field.TextComponent = label;
        field.Placeholder = hint;
        field.ContentType = type;
        field.Text = text;
        return field;
    }

    static void ScrollList(Canvas canvas)
    {
        // Ends at 1350 + 550 = 1900, level with the Effects card in the left column (1640 + 260).
        var card = Card("ScrollList", canvas, 550, 1350, 500, 550, "Scroll list");
        var view = Image("scrList", card, 16, 70, 468, 464, new Color(0, 0, 0, 0.25f), Sprite.RoundedRect(18));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        // The zero rect is replaced by Stretch on the next line. The viewport has no graphic; it
        // clips the rows because ScrollRows makes it the scroll rect's Viewport.
        var viewport = Rect("Viewport", view, 0, 0, 0, 0);
        viewport.Stretch();
        var content = UiFactory.ScrollRows(scroll, viewport, padding: 10, spacing: 8);
        for (int i = 1; i <= 20; i++)
        {
            // Only the height of 76 counts here: the layout group sets the row's anchors, position
            // and width. Rows start 76 + 8 = 84 apart, and twenty of them with padding make 20 *
            // 76 + 19 * 8 + 20 = 1692, far more than the 464 high view, so there is something to
            // scroll.
            var row = Image("Row" + i, content, 0, 0, 0, 76, i % 2 == 0 ? new Color(1, 1, 1, 0.10f) : new Color(1, 1, 1, 0.18f), Sprite.RoundedRect(14));
            row.GameObject.AddComponent<Button>();
            Image("Coin", row, 14, 10, 56, 56, Color.White, Sprite.Icon(SpriteShape.Coin));
            Text("Name", row, 86, 0, 200, 76, $"Row {i:00}", 32, Ink);
            Text("Amount", row, 250, 0, 190, 76, $"{i * 125}$", 32, new Color(1f, 0.85f, 0.40f), TextAnchor.MiddleRight, bold: true);
        }
    }

    static void Effects(Canvas canvas)
    {
        var card = Card("Effects", canvas, 30, 1640, 500, 260, "Group, outline, mask");
        var group = Image("Faded", card, 24, 70, 140, 170, new Color(0.98f, 0.55f, 0.75f), Sprite.RoundedRect(18));
        // The group sits on the image's own object, so the layout fades the image and the label
        // under it alike. The label's "0.45" is typed separately.
        group.GameObject.AddComponent<CanvasGroup>().Alpha = 0.45f;
        Text("Alpha", group, 0, 0, 140, 170, "alpha\n0.45", 30, Ink, TextAnchor.MiddleCenter, bold: true);

        var outlined = Text("Outlined", card, 180, 70, 150, 80, "Outline", 34, new Color(1f, 0.85f, 0.3f), TextAnchor.MiddleCenter, bold: true);
        var o = outlined.GameObject.AddComponent<Outline>();
        o.EffectColor = new Color(0.45f, 0.05f, 0.25f);
        o.EffectDistance = new Vector2(3, 3);
        var badge = Image("OutlinedBadge", card, 210, 160, 90, 80, new Color(0.35f, 0.75f, 1f), Sprite.RoundedRect(16));
        var bo = badge.GameObject.AddComponent<Outline>();
        bo.EffectColor = Color.White;
        bo.EffectDistance = new Vector2(4, 4);

        var mask = Image("Mask", card, 346, 70, 130, 170, new Color(0.2f, 0.15f, 0.35f), Sprite.RoundedRect(18));
        // Children are clipped to this object's screen rect, and the samples below reach past it
        // so that the cut shows.
        mask.GameObject.AddComponent<Mask>();
        for (int i = 0; i < 7; i++)
        {
            // Stripes start 44 apart from -60 in a mask 130 wide: the second (-16 to 6) and the
            // fifth (116 to 138) are cut at the sides, and the first and the last two fall wholly
            // outside. From -30 to 230 they also overrun the 170 height at both ends.
            var stripe = Image("Stripe" + i, mask, -60 + i * 44, -30, 22, 260, i % 2 == 0 ? new Color(1f, 0.8f, 0.3f) : new Color(0.4f, 0.9f, 0.7f));
            stripe.Transform.LocalEulerAngles = new Vector3(0, 0, 0);
        }
        // Reaches 175 across and 195 down, so the mask trims its right and bottom parts.
        Image("MaskedCoin", mask, 65, 85, 110, 110, Color.White, Sprite.Icon(SpriteShape.Coin));
    }
}
