namespace Desktop;

/// <summary>Draws the canvases over the world, in sort order.</summary>
sealed class UiRenderer
{
    /// <summary>Loads fonts and other drawing resources once the window exists.</summary>
    public void Load() { }

    public void Draw(int width, int height) { }

    public void Unload() { }
}
