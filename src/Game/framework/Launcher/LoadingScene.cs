/*
 * Builds the opening scene in code: Register hands Build to the scene manager under the scene's
 * name, and Build makes the camera, then the persistent layer, then the canvas. BuildScreen places
 * the elements by their offsets from the centre of their parent and ends by giving a
 * LoadSceneAsync the label, bar and error text it is to update. The spinner needs no such link, as
 * its own component turns it.
 */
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

    [Content]
    static void Register() => SceneManager.Register(Name, Build);

    static void Build()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>().Background = Palette.LoadingNight;

        GameApp.BuildPersistentLayer(freshLauncher: true);
        BuildScreen();
    }

    /// <summary>The loading screen's canvas; its components wake with the scene.</summary>
    public static LoadSceneAsync BuildScreen()
    {
        var root = new GameObject("LoadingCanvas", rect: true);
        root.RectTransform!.Stretch();
        root.AddComponent<Canvas>();
        // Catches the pointer across the whole canvas, so clicks do not reach UI behind it; the
        // images laid over it switch theirs off.
        UiFactory.Image(root, null, Palette.LoadingNight).RaycastTarget = true;

        var title = Rect("txtTitle", root, new Vector2(0, 360), new Vector2(1000, 300));
        var titleText = UiFactory.Label(title, "Idle\nDance Hall", 128f, Color.White, TextAnchor.MiddleCenter, bold: true);
        titleText.LineSpacing = 0.95f;
        var tagline = Rect("txtTagline", root, new Vector2(0, 150), new Vector2(1000, 70));
        UiFactory.Label(tagline, "Open the doors, start the music", 44f, Palette.Gold, TextAnchor.MiddleCenter);

        // Spinner: an open ring turning clockwise.
        var spinner = Rect("imgLoading", root, new Vector2(0, -170), new Vector2(170, 170));
        var arc = UiFactory.Image(spinner, Sprite.Circle, Palette.Accent);
        arc.Type = ImageType.Filled;
        arc.FillMethod = FillMethod.Radial360;
        // Three quarters of a disc, 270 degrees; the smaller hole in the background colour leaves
        // a ring (170 - 120) / 2 = 25 units wide, with a gap that makes the turning visible.
        arc.FillAmount = 0.75f;
        arc.RaycastTarget = false;
        var hole = Rect("imgHole", spinner, Vector2.Zero, new Vector2(120, 120));
        UiFactory.Image(hole, Sprite.Circle, Palette.LoadingNight).RaycastTarget = false;
        spinner.AddComponent<RotateWaitLoading>();

        var track = Rect("imgTrack", root, new Vector2(0, -420), new Vector2(820, 64));
        UiFactory.Rounded(track, 32f, Palette.LoadingTrack).RaycastTarget = false;
        // Leaves (820 - 804) / 2 = 8 units of track at each end and 8 above and below; the radius
        // of 24 is half the height, which gives round ends.
        var fill = Rect("imgFill", track, Vector2.Zero, new Vector2(804, 48));
        var bar = UiFactory.Rounded(fill, 24f, Palette.Accent);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;

        var percent = Rect("txtPercent", root, new Vector2(0, -520), new Vector2(600, 90));
        var label = UiFactory.Label(percent, "0%", 64f, Color.White, TextAnchor.MiddleCenter, bold: true);

        var error = Rect("txtError", root, new Vector2(0, -700), new Vector2(960, 240));
        var errorText = UiFactory.Label(error, "", 40f, Palette.LoadingError, TextAnchor.UpperCenter);
        error.SetActive(false);

        // Added last, once the label, bar and error text exist; all three must be assigned before
        // the loader first reports progress.
        var loader = root.AddComponent<LoadSceneAsync>();
        loader.loadpercent = label;
        loader.loadslider = bar;
        loader.loaderror = errorText;
        return loader;
    }

    static GameObject Rect(string name, GameObject parent, Vector2 position, Vector2 size) =>
        UiFactory.Rect(name, parent.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size).GameObject;
}
