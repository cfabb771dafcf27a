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
    public const int Rows = 5;
    const float RowHeight = 150f, RowStep = 168f, CardTop = 720f, CardBottom = -600f;

    static readonly Color[] Badges =
    {
        Palette.PlaceFirst, Palette.PlaceSecond, Palette.PlaceThird,
        Palette.PlaceOther, Palette.PlaceOther,
    };

    public static Transform Build(Transform canvas)
    {
        var ui = UiKit.Fill("UI", canvas);
        UiKit.Image(ui, null, Palette.DanceResultDim, raycast: true);

        var card = UiKit.Node("imgCard", ui, UiKit.Center, new Vector2(0, (CardTop + CardBottom) / 2f), new Vector2(960, CardTop - CardBottom));
        UiKit.Image(card, Sprite.RoundedRect(56), Palette.DanceCard);
        UiKit.Rim(card, Palette.Gold, 5);

        var ribbon = UiKit.Node("imgRibbon", ui, UiKit.Center, new Vector2(0, CardTop - 10), new Vector2(720, 150));
        UiKit.Image(ribbon, Sprite.RoundedRect(75), Palette.Rose);
        UiKit.Rim(ribbon, Palette.RibbonEdge, 4, -6);
        var title = DanceUi.Translated(UiKit.Label("txtTitle", ribbon, UiKit.Center, Vector2.Zero, new Vector2(560, 120), "Dance Rank", 74f, Color.White));
        UiKit.Shadow(title, 0.5f, 3f);
        UiKit.Image("imgStarL", ribbon, UiKit.Center, new Vector2(-290, 0), new Vector2(76, 76), Sprite.Icon(SpriteShape.Star), Palette.Gold);
        UiKit.Image("imgStarR", ribbon, UiKit.Center, new Vector2(290, 0), new Vector2(76, 76), Sprite.Icon(SpriteShape.Star), Palette.Gold);

        var rank = UiKit.Node("Rank", ui, UiKit.Center, new Vector2(0, 190), new Vector2(880, Rows * RowStep));
        for (int k = 0; k < Rows; k++) BuildRow(rank, k);

        var ads = UiKit.RaisedButton("btnAds", ui, new Vector2(0, -330), new Vector2(660, 150), Palette.VideoOffer, Palette.VideoOfferEdge);
        UiKit.Image("imgIconBg", ads.Transform, UiKit.Left, new Vector2(90, 0), new Vector2(96, 96), Sprite.Circle, Color.White);
        UiKit.Image("imgIcon", ads.Transform, UiKit.Left, new Vector2(92, 0), new Vector2(58, 58), Sprite.Icon(SpriteShape.Play), Palette.VideoOffer);
        var adsText = DanceUi.Translated(UiKit.Label("txtGet", ads.Transform, UiKit.Center, new Vector2(46, 0), new Vector2(480, 130), "Get x3", 68f, Color.White), wholeText: false);
        UiKit.Shadow(adsText, 0.45f, 3f);

        var close = UiKit.RaisedButton("btnClose", ui, new Vector2(0, -490), new Vector2(460, 116), Palette.Collect, Palette.CollectEdge);
        var closeText = DanceUi.Translated(UiKit.Label("txtGet", close.Transform, UiKit.Center, Vector2.Zero, new Vector2(420, 100), "Get", 58f, Color.White));
        UiKit.Shadow(closeText, 0.45f, 3f);

        ui.GameObject.SetActive(false);
        return ui;
    }

    /// <summary>Row k shows place k + 1; the scene fills in its name and amount.</summary>
    static void BuildRow(RectTransform rank, int k)
    {
        var row = UiKit.Node("Row" + (k + 1), rank, UiKit.Top, new Vector2(0, -k * RowStep), new Vector2(880, RowHeight), UiKit.Top);
        // The player's highlight is a gold rim: drawn first, a little larger than the row's face.
        var self = UiKit.Fill("imgSelf", row);
        self.SizeDelta = new Vector2(18, 18);
        UiKit.Image(self, Sprite.RoundedRect(42), Palette.Gold);
        self.GameObject.SetActive(false);
        var face = UiKit.Fill("imgBg", row);
        UiKit.Image(face, Sprite.RoundedRect(34), Palette.DanceRow);

        var badge = UiKit.Image("imgPlace", row, UiKit.Left, new Vector2(80, 0), new Vector2(108, 108), Sprite.Circle, Badges[k % Badges.Length]);
        var place = UiKit.Label("txtPlace", badge.Transform, UiKit.Center, Vector2.Zero, new Vector2(100, 100), (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 60f, Color.White);
        UiKit.Shadow(place, 0.5f, 2f);

        var name = UiKit.Label("name", row, UiKit.Left, new Vector2(350, 0), new Vector2(380, 110), "", 46f, Color.White, alignment: TextAnchor.MiddleLeft);
        UiKit.Shadow(name);

        var coin = UiKit.Node("Coin", row, UiKit.Left, new Vector2(710, 0), new Vector2(300, 96), UiKit.Center);
        UiKit.Image(coin, Sprite.RoundedRect(48), Palette.Black38);
        UiKit.Image("imgCoin", coin, UiKit.Left, new Vector2(50, 0), new Vector2(72, 72), Sprite.Icon(SpriteShape.Coin), Palette.Gold);
        UiKit.Label("Text", coin, UiKit.Left, new Vector2(190, 0), new Vector2(200, 90), "", 50f, Palette.Gold, alignment: TextAnchor.MiddleLeft);
    }
}
