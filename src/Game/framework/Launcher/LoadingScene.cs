using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>
/// The first scene "Loading": the persistent launcher with the debug console, the UI root, and
/// the loading screen with its title, spinner, percent label and fill bar.
/// </summary>
static class LoadingScene
{
    public const string Name = "Loading";

    static readonly Color Night = Color.FromBytes(34, 14, 52);
    static readonly Color Pink = Color.FromBytes(255, 79, 154);
    static readonly Color Gold = Color.FromBytes(255, 206, 58);
    static readonly Color Track = Color.FromBytes(70, 36, 98);

    [Content]
    static void Register() => SceneManager.Register(Name, Build);

    static void Build()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>().Background = Night;

        LauncherBuilder.Build(GameApp.Testers);
        if (UIRootTwoD.Instance == null) UIRootBuilder.Build();
        BuildScreen();
    }

    /// <summary>The loading screen's canvas; its components wake with the scene.</summary>
    public static LoadSceneAsync BuildScreen()
    {
        var root = new GameObject("LoadingCanvas", rect: true);
        root.RectTransform!.Stretch();
        root.AddComponent<Canvas>();
        UiFactory.Image(root, null, Night).RaycastTarget = true;

        var title = Rect("txtTitle", root, new Vector2(0, 360), new Vector2(1000, 300));
        var titleText = UiFactory.Label(title, "Idle\nDance Hall", 128f, Color.White, TextAnchor.MiddleCenter, bold: true);
        titleText.LineSpacing = 0.95f;
        var tagline = Rect("txtTagline", root, new Vector2(0, 150), new Vector2(1000, 70));
        UiFactory.Label(tagline, "Open the doors, start the music", 44f, Gold, TextAnchor.MiddleCenter);

        // Spinner: an open ring turning clockwise.
        var spinner = Rect("imgLoading", root, new Vector2(0, -170), new Vector2(170, 170));
        var arc = UiFactory.Image(spinner, Sprite.Circle, Pink);
        arc.Type = ImageType.Filled;
        arc.FillMethod = FillMethod.Radial360;
        arc.FillAmount = 0.75f;
        arc.RaycastTarget = false;
        var hole = Rect("imgHole", spinner, Vector2.Zero, new Vector2(120, 120));
        UiFactory.Image(hole, Sprite.Circle, Night).RaycastTarget = false;
        spinner.AddComponent<RotateWaitLoading>();

        var track = Rect("imgTrack", root, new Vector2(0, -420), new Vector2(820, 64));
        UiFactory.Rounded(track, 32f, Track).RaycastTarget = false;
        var fill = Rect("imgFill", track, Vector2.Zero, new Vector2(804, 48));
        var bar = UiFactory.Rounded(fill, 24f, Pink);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;

        var percent = Rect("txtPercent", root, new Vector2(0, -520), new Vector2(600, 90));
        var label = UiFactory.Label(percent, "0%", 64f, Color.White, TextAnchor.MiddleCenter, bold: true);

        var error = Rect("txtError", root, new Vector2(0, -700), new Vector2(960, 240));
        var errorText = UiFactory.Label(error, "", 40f, Color.FromBytes(255, 120, 120), TextAnchor.UpperCenter);
        error.SetActive(false);

        var loader = root.AddComponent<LoadSceneAsync>();
        loader.loadpercent = label;
        loader.loadslider = bar;
        loader.loaderror = errorText;
        return loader;
    }

    static GameObject Rect(string name, GameObject parent, Vector2 position, Vector2 size) =>
        UiFactory.Rect(name, parent.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size).GameObject;
}
