using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>
/// Builds the hall's HUD canvas "Canvas" with <see cref="GameUI"/> on it: the coin counter
/// "Panel/txtCoin" and the settings button at the top, the main level under them, the ad offers
/// and the dance button at the sides, the Price, Speed and Devices upgrade buttons in a dock at
/// the bottom of the 1080×1920 portrait screen, and the pop-ups and the city-switch curtain.
/// </summary>
public static class Hud
{
    static readonly Color White = HudWidgets.White;
    static readonly Color Gold = HudWidgets.Gold;
    static readonly Color Night = HudWidgets.Night;

    readonly record struct Look(UpType Kind, string Name, string Title, SpriteShape Icon, Color Face, Color Edge, float X);

    static readonly Look[] Buttons =
    {
        new(UpType.Price, "btnPrice", "Price", SpriteShape.Cash, Color.FromBytes(255, 167, 38), Color.FromBytes(199, 110, 0), -345f),
        new(UpType.Speed, "btnSpeed", "Speed", SpriteShape.Play, Color.FromBytes(41, 182, 246), Color.FromBytes(0, 124, 190), 0f),
        new(UpType.Devices, "btnDevices", "Devices", SpriteShape.Gear, Color.FromBytes(236, 64, 122), Color.FromBytes(170, 0, 78), 345f),
    };

    const float ButtonWidth = 325f, ButtonHeight = 290f, ButtonBottom = 46f;

    /// <summary>Makes the HUD (active, its components waking together once it is complete) and returns the canvas object.</summary>
    public static GameObject Build(Transform? parent = null)
    {
        var root = new GameObject("Canvas", rect: true);
        root.SetActive(false); // the buttons' kinds must be set before they register
        if (parent != null) root.Transform.SetParent(parent);
        root.AddComponent<Canvas>().SortOrder = Game.Framework.CanvasLayers.Scene;
        root.RectTransform!.Stretch();

        var panel = HudWidgets.Fill("Panel", root.Transform);
        BuildCoinCounter(panel);
        var upgrades = BuildDock(panel);
        foreach (var look in Buttons) BuildButton(upgrades, look);
        var hint = BuildSkillHint(panel);
        MainLevelBarBuilder.Build(panel);
        AdOfferBuilder.Build(panel);
        DanceButtonBuilder.Build(panel);
        BuildSetupButton(panel);
        // The right edge between the dock and the main level stays free for the city and extras buttons.

        root.AddComponent<GameUI>().CoinFx = Assets.Load<GameObject>(RewardLabelTemplate.Path);
        root.AddComponent<Game.CashOut.PPUIManager>();
        root.AddComponent<GuideMG>().skillUpXSBtn = hint;
        CityHud.Build(root);
        // The pop-ups and the settings cover the tutorial's hints and the side panels.
        RewardPopupBuilder.Build(root.Transform, "SceneLevelUp", "Upgrade", SpriteShape.Star);
        RewardPopupBuilder.Build(root.Transform, "OffLineCoin", "Offline earnings", SpriteShape.Coin);
        SettingsPanelBuilder.Build(root.Transform);
        ChangeSceneBuilder.Build(root.Transform); // the city-switch curtain covers everything
        root.SetActive(true);
        return root;
    }

    static void BuildCoinCounter(RectTransform panel)
    {
        var pill = HudWidgets.Image("imgCoinBg", panel, HudWidgets.Top, new Vector2(30, -118), new Vector2(560, 124), Sprite.RoundedRect(62), Night);
        var rim = pill.GameObject.AddComponent<Outline>();
        rim.EffectColor = Gold.WithAlpha(0.9f);
        rim.EffectDistance = new Vector2(4, 4);
        HudWidgets.Image("imgCoin", panel, HudWidgets.Top, new Vector2(-210, -118), new Vector2(148, 148), Sprite.Icon(SpriteShape.Coin), Gold);
        var coins = HudWidgets.Label("txtCoin", panel, HudWidgets.Top, new Vector2(60, -118), new Vector2(400, 112),
            GameUI.FormatNumber(GameUI.GetCoin()), 86f, White);
        HudWidgets.Shadow(coins, 0.55f, 3f);
    }

    static void BuildSetupButton(RectTransform panel)
    {
        var rt = HudWidgets.Node("btnSetup", panel, HudWidgets.TopRight, new Vector2(-86, -118), new Vector2(120, 120), HudWidgets.Center);
        HudWidgets.Button(rt, Sprite.Circle, Night);
        var rim = rt.GameObject.AddComponent<Outline>();
        rim.EffectColor = Gold.WithAlpha(0.9f);
        rim.EffectDistance = new Vector2(4, 4);
        HudWidgets.Image("imgGear", rt, HudWidgets.Center, Vector2.Zero, new Vector2(76, 76), Sprite.Icon(SpriteShape.Gear), White);
    }

    static RectTransform BuildDock(RectTransform panel)
    {
        var dock = HudWidgets.Node("imgDock", panel, HudWidgets.Bottom, new Vector2(0, -40), new Vector2(1080, ButtonHeight + ButtonBottom + 70), HudWidgets.Bottom);
        HudWidgets.Image(dock, Sprite.RoundedRect(48), Night);
        return HudWidgets.Node("Upgrades", panel, HudWidgets.Bottom, Vector2.Zero, new Vector2(1080, ButtonHeight + ButtonBottom), HudWidgets.Bottom);
    }

    static void BuildButton(RectTransform dock, Look look)
    {
        // A darker copy under the face reads as the button's thickness.
        var edge = HudWidgets.Node("edge" + look.Name[3..], dock, HudWidgets.Bottom, new Vector2(look.X, ButtonBottom - 12), new Vector2(ButtonWidth, ButtonHeight), HudWidgets.Bottom);
        HudWidgets.Image(edge, Sprite.RoundedRect(40), look.Edge);

        var rt = HudWidgets.Node(look.Name, dock, HudWidgets.Bottom, new Vector2(look.X, ButtonBottom), new Vector2(ButtonWidth, ButtonHeight), HudWidgets.Bottom);
        var go = rt.GameObject;
        HudWidgets.Image(rt, Sprite.RoundedRect(40), look.Face, raycast: true);
        var button = go.AddComponent<Button>();
        button.PressedColor = new Color(0.85f, 0.85f, 0.85f);
        button.DisabledColor = new Color(0.55f, 0.55f, 0.6f, 0.9f);
        go.AddComponent<BtnUpUI>().UpType = look.Kind;

        var title = HudWidgets.Phrase("txtName", rt, HudWidgets.Top, new Vector2(0, -40), new Vector2(300, 52), look.Title, 44f, White);
        HudWidgets.Shadow(title);

        HudWidgets.Image("imgIconBg", rt, HudWidgets.Center, new Vector2(-80, 14), new Vector2(118, 118), Sprite.Circle, White.WithAlpha(0.28f));
        HudWidgets.Image("imgIcon", rt, HudWidgets.Center, new Vector2(-80, 14), new Vector2(80, 80), Sprite.Icon(look.Icon), White);

        HudWidgets.Label("lblLv", rt, HudWidgets.Center, new Vector2(64, 46), new Vector2(150, 34), "LEVEL", 28f, White.WithAlpha(0.85f));
        var level = HudWidgets.Label("txtLv", rt, HudWidgets.Center, new Vector2(64, 4), new Vector2(150, 66), "01", 62f, White);
        HudWidgets.Shadow(level);

        HudWidgets.Image("imgCostBg", rt, HudWidgets.Bottom, new Vector2(0, 56), new Vector2(285, 76), Sprite.RoundedRect(38), new Color(0, 0, 0, 0.3f));
        var cost = HudWidgets.Label("txtCoin", rt, HudWidgets.Bottom, new Vector2(32, 56), new Vector2(205, 76), "", 46f, White);
        HudWidgets.Shadow(cost);
        HudWidgets.Image("imgCoin", cost.Transform, HudWidgets.Left, new Vector2(-36, 0), new Vector2(56, 56), Sprite.Icon(SpriteShape.Coin), Gold);

        var max = HudWidgets.Image("Max", rt, HudWidgets.Bottom, new Vector2(0, 56), new Vector2(285, 76), Sprite.RoundedRect(38), Gold);
        HudWidgets.Label("txtMax", max.Transform, HudWidgets.Center, Vector2.Zero, new Vector2(260, 70), "MAX", 50f, Color.FromBytes(120, 60, 0));
    }

    static GameObject BuildSkillHint(RectTransform panel)
    {
        var hint = HudWidgets.Node("skillHint", panel, HudWidgets.Bottom, new Vector2(Buttons[0].X, ButtonBottom + ButtonHeight + 20), new Vector2(340, 200), HudWidgets.Bottom);
        var bubble = HudWidgets.Image("imgBubble", hint, HudWidgets.Top, new Vector2(0, -40), new Vector2(330, 76), Sprite.RoundedRect(38), White);
        HudWidgets.Label("txtHint", bubble.Transform, HudWidgets.Center, Vector2.Zero, new Vector2(320, 70), "Tap to upgrade!", 36f, Color.FromBytes(60, 20, 90));
        var hand = HudWidgets.Image("imgHand", hint, HudWidgets.Bottom, new Vector2(40, 50), new Vector2(110, 110), Sprite.Icon(SpriteShape.Hand), White);
        hand.Transform.LocalEulerAngles = new Vector3(0, 0, 180); // the finger points down at the button
        return hint.GameObject;
    }
}
