using Engine;

namespace Game.Gallery;

/// <summary>A scene holding only the gallery's world part, for looking at shapes, poses, particles and 3D text.</summary>
static class GalleryWorldScene
{
    public const string Name = "GalleryWorld";

    [Content]
    static void Register() => SceneManager.Register(Name, GalleryWorld.Build);
}
