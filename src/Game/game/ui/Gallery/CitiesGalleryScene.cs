using Engine;

namespace Game.UI;

/// <summary>The gallery scene "Cities": the real HUD over a plain backdrop, its extra-upgrade panel and world map shown in turn.</summary>
static class CitiesGalleryScene
{
    public const string Name = "Cities";

    [Content]
    static void Register() => SceneManager.Register(Name, Build);

    static void Build()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>().Background = Color.FromBytes(40, 22, 58);
        var hud = Hud.Build();
        hud.AddComponent<CitiesGalleryDemo>();
    }
}
