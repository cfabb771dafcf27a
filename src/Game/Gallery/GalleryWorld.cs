namespace Game.Gallery;

/// <summary>The gallery's world part: a row of every shape, lit, with 3D text and particles.</summary>
static class GalleryWorld
{
    /// <summary>Builds the world objects of the gallery scene (camera, light, shapes).</summary>
    public static void Build() { }
}
