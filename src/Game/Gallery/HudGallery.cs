using System.Numerics;
using Engine;
using Game.Framework;
using Game.UI;

namespace Game.Gallery;

/// <summary>
/// Gallery scenes of the HUD's parts, built by the HUD's own builders over a plain backdrop and
/// posed in the state a player meets them in: "HudLevelUp" (a full bar and its pop-up),
/// "HudOffline" (the offline offer), "HudSetup" (the settings) and "HudOffers" (double income
/// running, both flying offers, the dance button ready, a paid reward rising).
/// </summary>
static class HudGallery
{
    [Content]
    static void Register()
    {
        SceneManager.Register("HudLevelUp", () => Build(LevelUp));
        SceneManager.Register("HudOffline", () => Build(Offline));
        SceneManager.Register("HudSetup", () => Build(Setup));
        SceneManager.Register("HudOffers", () => Build(Offers));
    }

    static void Build(Action<Transform, RectTransform> pose)
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>().Background = Color.FromBytes(52, 28, 80);
        var root = new GameObject("HudGallery", rect: true);
        root.AddComponent<Canvas>();
        root.RectTransform!.Stretch();
        var floor = UiKit.Fill("imgFloor", root.Transform);
        UiKit.Image(floor, sprite: null, color: Color.FromBytes(70, 36, 96));
        var panel = UiKit.Fill("Panel", root.Transform);
        MainLevelBarBuilder.Build(panel);
        AdOfferBuilder.Build(panel);
        DanceButtonBuilder.Build(panel);
        pose(root.Transform, panel);
    }

    static void Shown(Transform root, string path, bool shown = true) => root.Find(path)!.GameObject.SetActive(shown);

    static void Text(Transform root, string path, string value) => root.Find(path)!.GameObject.GetComponent<Text>()!.Value = value;

    static void FullBar(Transform root, string level)
    {
        Text(root, "Panel/SceneLevel/txtLevel", level);
        root.Find("Panel/SceneLevel/sliderLevel")!.GameObject.GetComponent<Slider>()!.Value = 1f;
        Shown(root, "Panel/SceneLevel/btnUpScene");
    }

    static void LevelUp(Transform root, RectTransform panel)
    {
        FullBar(root, "04");
        RewardPopupBuilder.Build(root, "SceneLevelUp", "Upgrade", SpriteShape.Star).SetActive(true);
        Text(root, "SceneLevelUp/txtCoin", GameUI.FormatNumber(2400));
    }

    static void Offline(Transform root, RectTransform panel)
    {
        RewardPopupBuilder.Build(root, "OffLineCoin", "Offline earnings", SpriteShape.Coin).SetActive(true);
        Text(root, "OffLineCoin/txtCoin", GameUI.FormatNumber(36000));
    }

    static void Setup(Transform root, RectTransform panel)
    {
        SettingsPanelBuilder.Build(root).SetActive(true);
        Shown(root, "Setup/btnVibrate/Image", false); // vibration off, sound on
        Shown(root, "Setup/Langue/btnEnglish/dagou");
    }

    static void Offers(Transform root, RectTransform panel)
    {
        FullBar(root, "12");
        Shown(root, "Panel/btnTimeReward", false);
        Shown(root, "Panel/txtTimeReward");
        Text(root, "Panel/txtTimeReward/Text", "02:41");
        Shown(root, "Panel/txtIncomeUp");
        Shown(root, "Panel/btnFlyAd");
        Shown(root, "Panel/btnFlyCLAd");
        Shown(root, "Panel/btnDance/txtTime", false);
        root.Find("Panel/btnDance")!.GameObject.GetComponent<Animator>()!.SetBool("Dance", true);
        var label = EngineObject.Instantiate(Assets.Load<GameObject>(RewardLabelTemplate.Path)!, panel);
        label.SetActive(true);
        label.RectTransform!.AnchoredPosition = new Vector2(0, -200);
        label.GetComponent<RewardLabel>()!.Enabled = false; // held in place for the picture
        Text(label.Transform, "cointxt", GameUI.FormatNumber(7200));
    }
}
