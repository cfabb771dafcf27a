namespace Engine;

/// <summary>The size of the drawing surface in pixels, set by the host.</summary>
public static class Screen
{
    const int StartWidth = 1080, StartHeight = 1920;

    public static int Width { get; set; } = StartWidth;
    public static int Height { get; set; } = StartHeight;

    internal static void Reset()
    {
        Width = StartWidth;
        Height = StartHeight;
    }
}
