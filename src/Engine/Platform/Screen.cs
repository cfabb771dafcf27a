namespace Engine;

/// <summary>The size of the drawing surface in pixels, set by the host.</summary>
public static class Screen
{
    /// <summary>The portrait size the game is laid out for; a window letterboxes it.</summary>
    public const int ReferenceWidth = 1080, ReferenceHeight = 1920;

    public static int Width { get; set; } = ReferenceWidth;
    public static int Height { get; set; } = ReferenceHeight;

    internal static void Reset()
    {
        Width = ReferenceWidth;
        Height = ReferenceHeight;
    }
}
