/*
 * Assembles the hall's screen as a tree of objects in code. Build creates the canvas root switched
 * off, fills its "Panel" child through the private helpers and the other builders, adds the
 * controlling components to the root, appends the pop-ups and the curtain, and then switches the
 * root on. The object names and nesting act as a contract, because GameUI finds its label, buttons
 * and pop-ups by path. Siblings created later draw over earlier ones, so the order of the calls is
 * also the stacking order. The helpers attach no click handlers; GameUI binds the settings button
 * when it starts.
 */
using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// Builds the hall's HUD canvas "Canvas" with <see cref="GameUI"/> on it: the coin counter
/// "Panel/txtCoin" and the settings button at the top, the main level under them, the ad offers
/// and the dance button at the sides, the Price, Speed and Devices upgrade buttons in a dock at
/// the bottom of the 1080×1920 portrait screen, and the pop-ups and the city-switch curtain.
/// </summary>
public static class Hud
{
    /// <summary>
    /// What differs between the upgrade buttons; BuildButton supplies the rest. Name must start
    /// with a three-letter prefix, because BuildButton cuts off three characters to name the edge.
    /// X is the horizontal offset from the bottom centre of the "Upgrades" container.
    /// </summary>
    readonly record struct Look(UpType Kind, string Name, string Title, SpriteShape Icon, Color Face, Color Edge, float X);

    static readonly Look[] Buttons =
    {
        new(UpType.Price, "btnPrice", "Price", SpriteShape.Cash, Palette.Amber, Palette.PriceEdge, HudLayout.PriceX),
        new(UpType.Speed, "btnSpeed", "Speed", SpriteShape.Play, Palette.Speed, Palette.SpeedEdge, HudLayout.SpeedX),
        new(UpType.Devices, "btnDevices", "Devices", SpriteShape.Gear, Palette.Rose, Palette.DevicesEdge, HudLayout.DevicesX),
    };

    /// <summary>Makes the HUD (active, its components waking together once it is complete) and returns the canvas object.</summary>
    public static GameObject Build(Transform? parent = null)
    {
        // The root needs a RectTransform, which is dereferenced below without a null check.
        var root = new GameObject("Canvas", rect: true);
        root.SetActive(false); // the buttons' kinds must be set before they register
        if (parent != null) root.Transform.SetParent(parent);
        root.AddComponent<Canvas>().SortOrder = CanvasLayers.Scene;
        root.RectTransform!.Stretch();

        // The first child of the root, so the pop-ups added later cover it. GuideHints also looks
        // up "Panel" to insert the tutorial hints directly above it.
        var panel = UiKit.Fill("Panel", root.Transform);
        BuildCoinCounter(panel);
        var upgrades = BuildDock(panel);
        foreach (var look in Buttons) BuildButton(upgrades, look);
        // Created after the upgrade buttons so that the bubble and hand draw over them.
        var hint = BuildSkillHint(panel);
        MainLevelBarBuilder.Build(panel);
        AdOfferBuilder.Build(panel);
        DanceButtonBuilder.Build(panel);
        BuildSetupButton(panel);
        // The right edge between the dock and the main level stays free for the city and extras buttons.

        root.AddComponent<GameUI>().CoinFx = Assets.Load<GameObject>(RewardLabelTemplate.Path);
        // Must sit on the same object as AdsUI, which GameUI adds to this root when it starts:
        // FlyAdClick reaches the pop-up manager through AdsUI's GetComponent, and without it a
        // click opens nothing.
        root.AddComponent<Game.CashOut.PPUIManager>();
        // The hint is handed over before GuideMG starts, because its Start is what hides the hint
        // at first. GuideHints reuses this component and gives the hint a turn only if the field
        // is already set.
        root.AddComponent<GuideMG>().skillUpXSBtn = hint;
        CityHud.Build(root);
        // The pop-ups and the settings cover the tutorial's hints and the side panels.
        RewardPopupBuilder.Build(root.Transform, "SceneLevelUp", "Upgrade", SpriteShape.Star);
        // GameUI looks for exactly this name directly under the root; if it is missing, the
        // offline check logs an error and makes no offer.
        RewardPopupBuilder.Build(root.Transform, "OffLineCoin", "Offline earnings", SpriteShape.Coin);
        SettingsPanelBuilder.Build(root.Transform);
        ChangeSceneBuilder.Build(root.Transform); // the city-switch curtain covers everything
        // On waking, GameUI publishes itself as GameUI.Inst; its Start then binds buttons by path
        // and silently skips any it does not find, so a button created after that would stay
        // unbound.
        root.SetActive(true);
        return root;
    }

    static void BuildCoinCounter(RectTransform panel)
    {
        var pill = UiKit.Image("imgCoinBg", panel, UiKit.Top, pos: HudLayout.CoinPill, size: HudLayout.CoinPillSize,
            sprite: Sprite.RoundedRect(62), color: Palette.Night);
        UiKit.Rim(pill, Palette.Gold.WithAlpha(0.9f), distance: 4);
        UiKit.Image("imgCoin", panel, UiKit.Top, pos: HudLayout.CoinIcon, size: HudLayout.CoinIconSize,
            sprite: Sprite.Icon(SpriteShape.Coin), color: Palette.Gold);
        // A direct child of the panel, not of the pill, since GameUI looks up "Panel/txtCoin". It
        // starts with the stored wallet, so 1500 coins read "1.5K" before GameUI's first refresh.
        var coins = UiKit.Label("txtCoin", panel, UiKit.Top, pos: HudLayout.CoinText, size: HudLayout.CoinTextSize,
            value: GameUI.FormatNumber(GameUI.GetCoin()), fontSize: 86f, color: Palette.White);
        UiKit.Shadow(coins, alpha: 0.55f, distance: 3f);
    }

    static void BuildSetupButton(RectTransform panel)
    {
        // Anchored to the top right corner but pivoted at its centre, so HudLayout.Setup gives the
        // button's middle, not its corner.
        var rt = UiKit.Node("btnSetup", panel, UiKit.TopRight, pos: HudLayout.Setup, size: HudLayout.SetupSize, pivot: UiKit.Center);
        UiKit.Button(rt, Sprite.Circle, Palette.Night);
        UiKit.Rim(rt, Palette.Gold.WithAlpha(0.9f), distance: 4);
        UiKit.Image("imgGear", rt, UiKit.Center, pos: Vector2.Zero, size: new Vector2(76, 76), sprite: Sprite.Icon(SpriteShape.Gear),
            color: Palette.White);
    }

    /// <summary>
    /// Returns the "Upgrades" container, a later sibling of the dock's background, so the buttons
    /// draw over the background without being its children.
    /// </summary>
    static RectTransform BuildDock(RectTransform panel)
    {
        var dock = UiKit.Node("imgDock", panel, UiKit.Bottom, pos: HudLayout.Dock, size: HudLayout.DockSize, pivot: UiKit.Bottom);
        UiKit.Image(dock, Sprite.RoundedRect(48), Palette.Night);
        return UiKit.Node("Upgrades", panel, UiKit.Bottom, pos: Vector2.Zero, size: HudLayout.UpgradesSize, pivot: UiKit.Bottom);
    }

    static void BuildButton(RectTransform dock, Look look)
    {
        // A darker copy under the face reads as the button's thickness.
        var edge = UiKit.Node("edge" + look.Name[3..], dock, UiKit.Bottom,
            pos: new Vector2(look.X, HudLayout.UpgradeBottom - HudLayout.UpgradeEdgeDrop),
            size: new Vector2(HudLayout.UpgradeWidth, HudLayout.UpgradeHeight), pivot: UiKit.Bottom);
        UiKit.Image(edge, Sprite.RoundedRect(40), look.Edge);

        // Same size as the edge but higher by UpgradeEdgeDrop and created after it, so just a
        // strip of that height shows below the face.
        var rt = UiKit.Node(look.Name, dock, UiKit.Bottom, pos: new Vector2(look.X, HudLayout.UpgradeBottom),
            size: new Vector2(HudLayout.UpgradeWidth, HudLayout.UpgradeHeight), pivot: UiKit.Bottom);
        var go = rt.GameObject;
        UiKit.Image(rt, Sprite.RoundedRect(40), look.Face, raycast: true);
        var button = go.AddComponent<Button>();
        button.PressedColor = Palette.Pressed;
        button.DisabledColor = Palette.UpgradeDisabled;
        go.AddComponent<BtnUpUI>().UpType = look.Kind;

        var title = UiKit.Phrase("txtName", rt, UiKit.Top, pos: new Vector2(0, -40), size: new Vector2(300, 52), phrase: look.Title,
            fontSize: 44f, color: Palette.White);
        UiKit.Shadow(title);

        UiKit.Image("imgIconBg", rt, UiKit.Center, pos: new Vector2(-80, 14), size: new Vector2(118, 118), sprite: Sprite.Circle,
            color: Palette.White.WithAlpha(0.28f));
        UiKit.Image("imgIcon", rt, UiKit.Center, pos: new Vector2(-80, 14), size: new Vector2(80, 80), sprite: Sprite.Icon(look.Icon),
            color: Palette.White);

        UiKit.Label("lblLv", rt, UiKit.Center, pos: new Vector2(64, 46), size: new Vector2(150, 34), value: "LEVEL", fontSize: 28f,
            color: Palette.White.WithAlpha(0.85f));
        var level = UiKit.Label("txtLv", rt, UiKit.Center, pos: new Vector2(64, 4), size: new Vector2(150, 66), value: "01", fontSize: 62f,
            color: Palette.White);
        UiKit.Shadow(level);

        UiKit.Image("imgCostBg", rt, UiKit.Bottom, pos: new Vector2(0, 56), size: new Vector2(285, 76), sprite: Sprite.RoundedRect(38),
            color: Palette.Black30);
        var cost = UiKit.Label("txtCoin", rt, UiKit.Bottom, pos: new Vector2(32, 56), size: new Vector2(205, 76), value: "", fontSize: 46f,
            color: Palette.White);
        UiKit.Shadow(cost);
        // A child of the cost label, so it moves and hides together with the price.
        UiKit.Image("imgCoin", cost.Transform, UiKit.Left, pos: new Vector2(-36, 0), size: new Vector2(56, 56),
            sprite: Sprite.Icon(SpriteShape.Coin), color: Palette.Gold);

        // Same place and size as the cost pill and created after it, so while "Max" is shown it
        // covers the price.
        var max = UiKit.Image("Max", rt, UiKit.Bottom, pos: new Vector2(0, 56), size: new Vector2(285, 76), sprite: Sprite.RoundedRect(38),
            color: Palette.Gold);
        UiKit.Label("txtMax", max.Transform, UiKit.Center, pos: Vector2.Zero, size: new Vector2(260, 70), value: "MAX", fontSize: 50f,
            color: Palette.OnGold);
    }

    /// <summary>
    /// Returns the whole node, so GuideMG switches bubble and hand on and off together.
    /// </summary>
    static GameObject BuildSkillHint(RectTransform panel)
    {
        var hint = UiKit.Node("skillHint", panel, UiKit.Bottom, pos: HudLayout.SkillHint, size: HudLayout.SkillHintSize, pivot: UiKit.Bottom);
        var bubble = UiKit.Image("imgBubble", hint, UiKit.Top, pos: new Vector2(0, -40), size: new Vector2(330, 76),
            sprite: Sprite.RoundedRect(38), color: Palette.White);
        UiKit.Label("txtHint", bubble.Transform, UiKit.Center, pos: Vector2.Zero, size: new Vector2(320, 70), value: "Tap to upgrade!",
            fontSize: 36f, color: Palette.DeepInk);
        var hand = UiKit.Image("imgHand", hint, UiKit.Bottom, pos: new Vector2(40, 50), size: new Vector2(110, 110),
            sprite: Sprite.Icon(SpriteShape.Hand), color: Palette.White);
        hand.Transform.LocalEulerAngles = new Vector3(0, 0, 180); // the finger points down at the button
        return hint.GameObject;
    }
}
