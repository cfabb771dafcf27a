/*
 * Registers a builder under Path that makes a stretched object whose clear image serves as its
 * button's target graphic.
 */
using Engine;

namespace Game.Framework;

/// <summary>The click-outside backdrop: an invisible full-screen button beneath a window's content.</summary>
static class WindowCloseTemplate
{
    public const string Path = "ui/Prefab/WindowClose";

    [Content]
    static void Register() => Assets.RegisterTemplate(Path, Build);

    static GameObject Build()
    {
        var go = WindowRoot.Stretched("WindowClose");
        var image = go.AddComponent<Image>();
        // Invisible, but the image must stay: the button uses it as target graphic.
        image.Color = Color.Clear;
        var button = go.AddComponent<Button>();
        button.TargetGraphic = image;
        return go;
    }
}
