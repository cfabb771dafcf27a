using Engine;

namespace Game.Framework;

/// <summary>The persistent root of every window: one canvas per <see cref="WindowType"/>.</summary>
public sealed class UIRootTwoD : Behaviour
{
    /// <summary>The one root of the process.</summary>
    public static UIRootTwoD? Instance { get; private set; }

    /// <summary>Forgets a root destroyed with the world, so no stale reference outlives a reset; a live one stays.</summary>
    internal static void ForgetIfDestroyed()
    {
        if (Instance is not null && !Instance) Instance = null;
    }

    public Canvas? normalCanvas;
    public Canvas? modalCanvas;
    public Canvas? tipCanvas;
    public Canvas? systemCanvas;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            DestroyImmediate(GameObject);
            Log.Info(" UIRoot2D Already Awaked !!! ");
            return;
        }
        Instance = this;
        DontDestroyOnLoad(GameObject);
    }

    /// <summary>Puts a window under the canvas of its type, on top of that canvas's other windows.</summary>
    public void SortWindow(Transform window, WindowType type)
    {
        var canvas = CanvasOf(type);
        if (canvas == null) return;
        window.SetParent(canvas.Transform, false);
        window.SetAsLastSibling();
    }

    /// <summary>The canvas that holds windows of the type; null for a value outside the four layers.</summary>
    public Canvas? CanvasOf(WindowType type) => type switch
    {
        WindowType.Normal => normalCanvas,
        WindowType.Modal => modalCanvas,
        WindowType.Tips => tipCanvas,
        WindowType.System => systemCanvas,
        _ => null,
    };
}
