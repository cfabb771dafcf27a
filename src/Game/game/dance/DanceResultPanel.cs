/*
 * Builds the dance's result panel once, hidden, and returns its root for the scene to fill and
 * show. Build lays out the card, ribbon, rank list and two buttons from the canvas centre, and
 * calls BuildRow for each place. Names and amounts start empty, and no button gets a handler here.
 * The object names are how the parts can be found later, so renaming one means checking the code
 * that looks it up. Fixed phrases pass through DanceUi.Translated; the names and amounts do not.
 */
using System.Numerics;
using Engine;
using Game.Framework;
using Game.UI;

namespace Game.Hall.Dance;

/// <summary>
/// The result panel <c>UI</c>: a dimmed screen with a card, the "Dance Rank" ribbon, one "Rank"
/// row per place (place badge, "name", "Coin/Text" and the player's highlight "imgSelf"), the
/// video button "btnAds" for three times the reward and "btnClose" for the reward itself.
/// </summary>
static class DanceResultPanel
{
    /// <summary>
    /// Equals DanceSceneBuilder.LaneCount, but nothing ties the two constants together, so change
    /// them as a pair. The layout is sized for five: a sixth row would push the list's top from 610
    /// to 694, under the ribbon, whose lower edge is at 635.
    /// </summary>
    public const int Rows = 5;
    /// <summary>
    /// Heights are measured from the canvas centre, up being positive. RowStep leaves a gap of 18
    /// between rows.
    /// </summary>
    const float RowHeight = 150f, RowStep = 168f, CardTop = 720f, CardBottom = -600f;

    /// <summary>
    /// Indexed by k, which is the place minus one. Places four and five share a colour, and a sixth
    /// row would wrap round to the first place's badge.
    /// </summary>
    static readonly Color[] Badges =
    {
        Palette.PlaceFirst, Palette.PlaceSecond, Palette.PlaceThird,
        Palette.PlaceOther, Palette.PlaceOther,
    };

    public static Transform Build(Transform canvas)
    {
        var ui = UiKit.Fill("UI", canvas);
        // No sprite gives a plain rectangle over the whole screen. It takes raycasts so that
        // touches beside the buttons don't reach the race underneath.
        UiKit.Image(ui, sprite: null, color: Palette.DanceResultDim, raycast: true);

        // The centre is (720 - 600) / 2 = 60 and the height 720 + 600 = 1320, so moving either
        // edge constant keeps the other edge in place.
        var card = UiKit.Node("imgCard", ui, UiKit.Center, pos: new Vector2(0, (CardTop + CardBottom) / 2f),
            size: new Vector2(960, CardTop - CardBottom));
        UiKit.Image(card, Sprite.RoundedRect(56), Palette.DanceCard);
        UiKit.Rim(card, Palette.Gold, distance: 5);

        // Centred 10 below the card's top edge, so the ribbon straddles it. It is created after
        // the card in order to be drawn over it.
        var ribbon = UiKit.Node("imgRibbon", ui, UiKit.Center, pos: new Vector2(0, CardTop - 10), size: new Vector2(720, 150));
        UiKit.Image(ribbon, Sprite.RoundedRect(75), Palette.Rose);
        UiKit.Rim(ribbon, Palette.RibbonEdge, x: 4, y: -6);
        var title = DanceUi.Translated(UiKit.Label("txtTitle", ribbon, UiKit.Center, pos: Vector2.Zero, size: new Vector2(560, 120),
            value: "Dance Rank", fontSize: 74f, color: Color.White));
        UiKit.Shadow(title, alpha: 0.5f, distance: 3f);
        UiKit.Image("imgStarL", ribbon, UiKit.Center, pos: new Vector2(-290, 0), size: new Vector2(76, 76),
            sprite: Sprite.Icon(SpriteShape.Star), color: Palette.Gold);
        UiKit.Image("imgStarR", ribbon, UiKit.Center, pos: new Vector2(290, 0), size: new Vector2(76, 76),
            sprite: Sprite.Icon(SpriteShape.Star), color: Palette.Gold);

        // The list covers y = 610 down to -230, which keeps it between the ribbon and the video
        // button, whose top is at -255.
        var rank = UiKit.Node("Rank", ui, UiKit.Center, pos: new Vector2(0, 190), size: new Vector2(880, Rows * RowStep));
        for (int k = 0; k < Rows; k++) BuildRow(rank, k);

        var ads = UiKit.RaisedButton("btnAds", ui, pos: new Vector2(0, -330), size: new Vector2(660, 150), face: Palette.VideoOffer,
            edge: Palette.VideoOfferEdge);
        UiKit.Image("imgIconBg", ads.Transform, UiKit.Left, pos: new Vector2(90, 0), size: new Vector2(96, 96), sprite: Sprite.Circle,
            color: Color.White);
        UiKit.Image("imgIcon", ads.Transform, UiKit.Left, pos: new Vector2(92, 0), size: new Vector2(58, 58),
            sprite: Sprite.Icon(SpriteShape.Play), color: Palette.VideoOffer);
        // The label holds more than the word "Get", so it is not limited to a whole-text match as
        // the other button's label is. Both labels are named "txtGet"; look them up through their
        // button.
        var adsText = DanceUi.Translated(UiKit.Label("txtGet", ads.Transform, UiKit.Center, pos: new Vector2(46, 0),
            size: new Vector2(480, 130), value: "Get x3", fontSize: 68f, color: Color.White), wholeText: false);
        UiKit.Shadow(adsText, alpha: 0.45f, distance: 3f);

        var close = UiKit.RaisedButton("btnClose", ui, pos: new Vector2(0, -490), size: new Vector2(460, 116), face: Palette.Collect,
            edge: Palette.CollectEdge);
        var closeText = DanceUi.Translated(UiKit.Label("txtGet", close.Transform, UiKit.Center, pos: Vector2.Zero,
            size: new Vector2(420, 100), value: "Get", fontSize: 58f, color: Color.White));
        UiKit.Shadow(closeText, alpha: 0.45f, distance: 3f);

        // Hidden only after everything is in place; whoever shows the panel should fill the rows
        // first, or they appear blank.
        ui.GameObject.SetActive(false);
        return ui;
    }

    /// <summary>Row k shows place k + 1; the scene fills in its name and amount.</summary>
    static void BuildRow(RectTransform rank, int k)
    {
        // Anchor and pivot are both at the top, so rows stack downwards: row 1 starts at 0, row 2
        // at -168 and row 5 at -672.
        var row = UiKit.Node("Row" + (k + 1), rank, UiKit.Top, pos: new Vector2(0, -k * RowStep), size: new Vector2(880, RowHeight),
            pivot: UiKit.Top);
        // The player's highlight is a gold rim: drawn first, a little larger than the row's face.
        var self = UiKit.Fill("imgSelf", row);
        // On a stretched rectangle this adds to the row's own size: 9 more on each side. That is
        // half the gap of 18, so the rim stays clear of the neighbouring rows.
        self.SizeDelta = new Vector2(18, 18);
        UiKit.Image(self, Sprite.RoundedRect(42), Palette.Gold);
        // Off in every row at first; the player's place isn't known while the panel is being
        // built.
        self.GameObject.SetActive(false);
        var face = UiKit.Fill("imgBg", row);
        UiKit.Image(face, Sprite.RoundedRect(34), Palette.DanceRow);

        var badge = UiKit.Image("imgPlace", row, UiKit.Left, pos: new Vector2(80, 0), size: new Vector2(108, 108), sprite: Sprite.Circle,
            color: Badges[k % Badges.Length]);
        var place = UiKit.Label("txtPlace", badge.Transform, UiKit.Center, pos: Vector2.Zero, size: new Vector2(100, 100),
            value: (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), fontSize: 60f, color: Color.White);
        UiKit.Shadow(place, alpha: 0.5f, distance: 2f);

        var name = UiKit.Label("name", row, UiKit.Left, pos: new Vector2(350, 0), size: new Vector2(380, 110), value: "", fontSize: 46f,
            color: Color.White, alignment: TextAnchor.MiddleLeft);
        UiKit.Shadow(name);

        // With the pivot at its centre the pill spans x = 560 to 860, inside the row's width of
        // 880.
        var coin = UiKit.Node("Coin", row, UiKit.Left, pos: new Vector2(710, 0), size: new Vector2(300, 96), pivot: UiKit.Center);
        UiKit.Image(coin, Sprite.RoundedRect(48), Palette.Black38);
        UiKit.Image("imgCoin", coin, UiKit.Left, pos: new Vector2(50, 0), size: new Vector2(72, 72), sprite: Sprite.Icon(SpriteShape.Coin),
            color: Palette.Gold);
        UiKit.Label("Text", coin, UiKit.Left, pos: new Vector2(190, 0), size: new Vector2(200, 90), value: "", fontSize: 50f,
            color: Palette.Gold, alignment: TextAnchor.MiddleLeft);
    }
}
