namespace Engine;

/// <summary>The size of the drawing surface in pixels, set by the host.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1080;
    public static int Height { get; set; } = 1920;
}
