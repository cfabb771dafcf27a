using System.Numerics;
using Engine;
using Game.UI;
using Game.Common;

namespace Game.Hall.Content;

/// <summary>
/// Builds the scene "Game": camera, the hall scene with its six halls and effects, input and the HUD,
/// in steps, so the loading screen's background load spreads it over several frames.
/// </summary>
static class GameSceneBuilder
{
    public static readonly Vector3 CameraPosition = new(0f, 19.3f, -20.6f);
    public static readonly Vector3 CameraTarget = new(0f, 0f, -0.2f);

    /// <summary>Builds the whole scene at once (a scene that shows the hall's parts).</summary>
    public static void BuildNow()
    {
        foreach (var _ in Build()) { }
    }

    public static IEnumerable<object?> Build()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.Background = HallThemes.All[0].Background;
        cam.Transform.Position = CameraPosition;
        cam.Transform.LookAt(CameraTarget);

        var sun = new GameObject("Directional Light");
        var light = sun.AddComponent<Light>();
        light.Intensity = 1f;
        light.Ambient = new Color(0.45f, 0.42f, 0.5f);
        sun.Transform.LocalEulerAngles = new Vector3(55f, 25f, 0f);

        new GameObject("InputManager").AddComponent<InputManager>();

        var root = new GameObject("GameScene");
        var scene = root.AddComponent<GameScene>();
        yield return null;

        scene.Peoples = LoadAll(VisitorBuilder.Looks.Select(HallContent.VisitorPath));
        scene.FxCoin = Assets.Load<GameObject>(FxBuilder.CoinPath);
        scene.Emojis = LoadAll(FxBuilder.EmojiPaths);
        var halls = new GameObject[HallThemes.All.Length];
        yield return null;
        for (int city = 0; city < halls.Length; city++)
        {
            halls[city] = HallBuilder.Build(city);
            yield return null;
        }
        scene.Scenes = halls;
        scene.FxClick = FxBuilder.Click(root.Transform);
        scene.Pools = new GameObject("Pools").Transform;

        // The HUD canvas "Canvas": the coin counter and the three upgrade buttons.
        Hud.Build();
        yield return null;

        // The coins of each paid amount fly onto the wallet's coin icon.
        var wallet = new GameObject("WalletTarget");
        wallet.AddComponent<FollowUiTarget>().targetPath = "Canvas/Panel/imgCoin";
        FxBuilder.AimCoinSparks(scene.FxCoin, wallet);

        // The cash entry outlives the scene; the copy a later load makes removes itself.
        Game.CashOut.PPEntranceBuilder.Build();
    }

    static GameObject[] LoadAll(IEnumerable<string> paths)
    {
        var list = new List<GameObject>();
        foreach (var path in paths)
        {
            var template = Assets.Load<GameObject>(path);
            if (template != null) list.Add(template);
            else Log.Error($"The hall scene's template '{path}' is missing");
        }
        return list.ToArray();
    }
}
