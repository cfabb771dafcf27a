using Engine;

namespace Game.Framework;

/// <summary>The dimming mask put behind windows that ask for one; it also stops touches reaching what lies beneath.</summary>
static class WindowMaskTemplate
{
    public const string Path = "ui/Prefab/WindowMask";

    [Content]
    static void Register() => Assets.RegisterTemplate(Path, Build);

    static GameObject Build()
    {
        var go = WindowRoot.Stretched("WindowMask");
        var image = go.AddComponent<Image>();
        image.Color = Palette.WindowMask;
        return go;
    }
}
