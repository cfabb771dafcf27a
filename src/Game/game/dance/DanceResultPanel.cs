using System.Numerics;
using Engine;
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

    static readonly Color Gold = Color.FromBytes(255, 206, 58);
    static readonly Color[] Badges =
    {
        Color.FromBytes(255, 190, 30), Color.FromBytes(190, 200, 215), Color.FromBytes(214, 128, 64),
        Color.FromBytes(120, 92, 176), Color.FromBytes(120, 92, 176),
    };

    public static Transform Build(Transform canvas)
    {
        var ui = HudWidgets.Fill("UI", canvas);
        HudWidgets.Image(ui, null, new Color(0.03f, 0.01f, 0.08f, 0.72f), raycast: true);

        var card = HudWidgets.Node("imgCard", ui, HudWidgets.Center, new Vector2(0, (CardTop + CardBottom) / 2f), new Vector2(960, CardTop - CardBottom));
        HudWidgets.Image(card, Sprite.RoundedRect(56), Color.FromBytes(52, 24, 88));
        var rim = card.GameObject.AddComponent<Outline>();
        rim.EffectColor = Gold;
        rim.EffectDistance = new Vector2(5, 5);

        var ribbon = HudWidgets.Node("imgRibbon", ui, HudWidgets.Center, new Vector2(0, CardTop - 10), new Vector2(720, 150));
        HudWidgets.Image(ribbon, Sprite.RoundedRect(75), Color.FromBytes(236, 64, 122));
        var ribbonRim = ribbon.GameObject.AddComponent<Outline>();
        ribbonRim.EffectColor = Color.FromBytes(150, 20, 70);
        ribbonRim.EffectDistance = new Vector2(4, -6);
        var title = DanceUi.Translated(HudWidgets.Label("txtTitle", ribbon, HudWidgets.Center, Vector2.Zero, new Vector2(560, 120), "Dance Rank", 74f, Color.White));
        HudWidgets.Shadow(title, 0.5f, 3f);
        HudWidgets.Image("imgStarL", ribbon, HudWidgets.Center, new Vector2(-290, 0), new Vector2(76, 76), Sprite.Icon(SpriteShape.Star), Gold);
        HudWidgets.Image("imgStarR", ribbon, HudWidgets.Center, new Vector2(290, 0), new Vector2(76, 76), Sprite.Icon(SpriteShape.Star), Gold);

        var rank = HudWidgets.Node("Rank", ui, HudWidgets.Center, new Vector2(0, 190), new Vector2(880, Rows * RowStep));
        for (int k = 0; k < Rows; k++) BuildRow(rank, k);

        var ads = Button(ui, "btnAds", new Vector2(0, -330), new Vector2(660, 150), Color.FromBytes(255, 146, 30), Color.FromBytes(196, 92, 0));
        HudWidgets.Image("imgIconBg", ads.Transform, HudWidgets.Left, new Vector2(90, 0), new Vector2(96, 96), Sprite.Circle, Color.White);
        HudWidgets.Image("imgIcon", ads.Transform, HudWidgets.Left, new Vector2(92, 0), new Vector2(58, 58), Sprite.Icon(SpriteShape.Play), Color.FromBytes(255, 146, 30));
        var adsText = DanceUi.Translated(HudWidgets.Label("txtGet", ads.Transform, HudWidgets.Center, new Vector2(46, 0), new Vector2(480, 130), "Get x3", 68f, Color.White), wholeText: false);
        HudWidgets.Shadow(adsText, 0.45f, 3f);

        var close = Button(ui, "btnClose", new Vector2(0, -490), new Vector2(460, 116), Color.FromBytes(64, 190, 110), Color.FromBytes(20, 130, 60));
        var closeText = DanceUi.Translated(HudWidgets.Label("txtGet", close.Transform, HudWidgets.Center, Vector2.Zero, new Vector2(420, 100), "Get", 58f, Color.White));
        HudWidgets.Shadow(closeText, 0.45f, 3f);

        ui.GameObject.SetActive(false);
        return ui;
    }

    /// <summary>Row k shows place k + 1; the scene fills in its name and amount.</summary>
    static void BuildRow(RectTransform rank, int k)
    {
        var row = HudWidgets.Node("Row" + (k + 1), rank, HudWidgets.Top, new Vector2(0, -k * RowStep), new Vector2(880, RowHeight), HudWidgets.Top);
        // The player's highlight is a gold rim: drawn first, a little larger than the row's face.
        var self = HudWidgets.Fill("imgSelf", row);
        self.SizeDelta = new Vector2(18, 18);
        HudWidgets.Image(self, Sprite.RoundedRect(42), Gold);
        self.GameObject.SetActive(false);
        var face = HudWidgets.Fill("imgBg", row);
        HudWidgets.Image(face, Sprite.RoundedRect(34), Color.FromBytes(74, 44, 112));

        var badge = HudWidgets.Image("imgPlace", row, HudWidgets.Left, new Vector2(80, 0), new Vector2(108, 108), Sprite.Circle, Badges[k % Badges.Length]);
        var place = HudWidgets.Label("txtPlace", badge.Transform, HudWidgets.Center, Vector2.Zero, new Vector2(100, 100), (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 60f, Color.White);
        HudWidgets.Shadow(place, 0.5f, 2f);

        var name = HudWidgets.Label("name", row, HudWidgets.Left, new Vector2(350, 0), new Vector2(380, 110), "", 46f, Color.White, align: TextAnchor.MiddleLeft);
        HudWidgets.Shadow(name);

        var coin = HudWidgets.Node("Coin", row, HudWidgets.Left, new Vector2(710, 0), new Vector2(300, 96), HudWidgets.Center);
        HudWidgets.Image(coin, Sprite.RoundedRect(48), new Color(0, 0, 0, 0.38f));
        HudWidgets.Image("imgCoin", coin, HudWidgets.Left, new Vector2(50, 0), new Vector2(72, 72), Sprite.Icon(SpriteShape.Coin), Gold);
        HudWidgets.Label("Text", coin, HudWidgets.Left, new Vector2(190, 0), new Vector2(200, 90), "", 50f, Gold, align: TextAnchor.MiddleLeft);
    }

    /// <summary>A raised button: a darker copy under the face reads as its thickness.</summary>
    static Button Button(RectTransform ui, string name, Vector2 pos, Vector2 size, Color face, Color edge)
    {
        var rt = HudWidgets.Node(name, ui, HudWidgets.Center, pos, size);
        var faceImage = HudWidgets.Image(rt, Sprite.RoundedRect(size.Y / 2f), face, raycast: true);
        var rim = rt.GameObject.AddComponent<Outline>();
        rim.EffectColor = edge;
        rim.EffectDistance = new Vector2(0, -9);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = faceImage;
        button.PressedColor = new Color(0.85f, 0.85f, 0.85f);
        return button;
    }
}
