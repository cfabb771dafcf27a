namespace Desktop;

/// <summary>
/// How many segments a round shape gets for the size of its round part on screen: enough that its
/// outline stays within about 0.6 pixel of a true circle (the light is worked out per pixel, so the
/// shading stays smooth), and the counts the shapes always had once they are large.
/// </summary>
static class DetailLevels
{
    public const int Count = 5;

    /// <summary>Level for a shape whose round part is this many pixels across on the target.</summary>
    public static int For(float pixels) => pixels < 4f ? 0 : pixels < 9f ? 1 : pixels < 24f ? 2 : pixels < 62f ? 3 : 4;

    public static readonly int[] SphereRings = { 2, 4, 6, 10, 16 };
    public static readonly int[] SphereSlices = { 4, 6, 10, 16, 24 };
    /// <summary>Slices of cylinders and cones.</summary>
    public static readonly int[] RoundSlices = { 4, 6, 10, 16, 28 };
    public static readonly int[] CapsuleSlices = { 4, 6, 10, 16, 24 };
    public static readonly int[] CapsuleRings = { 1, 2, 3, 4, 8 };
    public static readonly int[] RoundedBoxSegments = { 1, 1, 2, 3, 4 };
}
