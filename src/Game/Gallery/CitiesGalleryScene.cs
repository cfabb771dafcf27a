using Engine;
using Game.Sdk;
using Game.UI;

namespace Game.Gallery;

/// <summary>
/// The gallery scenes "Cities" (the extra-upgrade panel and the world map in turn) and
/// "CitiesExtras" (the extra-upgrade panel alone): the real HUD over a plain backdrop.
/// </summary>
static class CitiesGalleryScene
{
    public const string Name = "Cities";
    public const string ExtrasName = "CitiesExtras";

    [Content]
    static void Register()
    {
        SceneManager.Register(Name, () => Build("ExtLevelUp", "ExtWorld"));
        SceneManager.Register(ExtrasName, () => Build("ExtLevelUp"));
    }

    static void Build(params string[] panels)
    {
        // The hall's triggers get no offer, so no pop-up covers the panels.
        NativeBridge.Plugin = new ShowcasePlugin(NativeBridge.Plugin is ShowcasePlugin ? new SimulatorPlugin() : NativeBridge.Plugin);
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>().Background = Color.FromBytes(40, 22, 58);
        var hud = Hud.Build();
        hud.AddComponent<CitiesGalleryDemo>().Panels = panels;
    }
}
