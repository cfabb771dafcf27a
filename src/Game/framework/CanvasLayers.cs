namespace Game.Framework;

/// <summary>
/// Every canvas's drawing order, bottom to top: a higher layer draws over a lower one and takes
/// the pointer first. The world is drawn under all of them.
/// </summary>
public static class CanvasLayers
{
    /// <summary>A scene's own canvas: the hall's HUD, the dance race, the loading screen.</summary>
    public const int Scene = 0;

    /// <summary>The cash entry, kept across scenes: over the HUD's buttons.</summary>
    public const int CashEntry = 50;

    /// <summary>The HUD's side panels (extras, world map); their dimmers cover the cash entry too.</summary>
    public const int HudPanels = 52;

    /// <summary>The HUD's pop-ups (level-up, offline income, settings), over the side panels.</summary>
    public const int HudPopups = 54;

    /// <summary>The city-switch curtain, over all of the HUD.</summary>
    public const int HudCurtain = 56;

    /// <summary>The dance's result and loading panels, over the race.</summary>
    public const int DanceOverlay = 60;

    /// <summary>The window root's Normal canvas; Modal, Tips and System follow one step apart each.</summary>
    public const int Windows = 100;
    public const int WindowStep = 100;

    /// <summary>The debug console, over everything.</summary>
    public const int Console = 10000;

    /// <summary>The window root's canvas for a window type (Normal 0 … System 3).</summary>
    public static int Window(int layer) => Windows + layer * WindowStep;
}
