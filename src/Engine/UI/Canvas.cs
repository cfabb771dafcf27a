using System.Numerics;

namespace Engine;

/// <summary>
/// The root of a UI tree, drawn over the world. A canvas scales the screen's portrait reference
/// size to the screen, so its rect covers the whole screen in reference units. Canvases draw
/// in <see cref="SortOrder"/> (higher on top); the first one creates the event system.
/// </summary>
public sealed class Canvas : Behaviour
{
    public static readonly Vector2 ReferenceResolution = new(Screen.ReferenceWidth, Screen.ReferenceHeight);

    static readonly List<Canvas> enabled = new();
    static int serialCounter;
    [NonSerialized] internal int serial;

    /// <summary>Drawing order among canvases; higher draws on top and takes the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Screen pixels per reference unit.</summary>
    public static float ScaleFactor
    {
        get
        {
            float s = MathF.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);
            return s > 0f && float.IsFinite(s) ? s : 1f;
        }
    }

    /// <summary>The screen in reference units (1080×1920 on a portrait screen of that shape).</summary>
    public static Vector2 Size => new(Screen.Width / ScaleFactor, Screen.Height / ScaleFactor);

    /// <summary>The enabled canvases in drawing order (sort order, then the order they were enabled).</summary>
    public static IReadOnlyList<Canvas> Sorted
    {
        get
        {
            enabled.RemoveAll(static c => !c.IsAlive);
            enabled.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.serial.CompareTo(b.serial));
            return enabled;
        }
    }

    protected internal override void Awake()
    {
        if (GameObject.RectTransform == null) Log.Error($"Canvas '{Name}' needs a rect transform; make its object with rect: true");
        EventSystem.EnsureExists();
    }

    protected internal override void OnEnable()
    {
        serial = ++serialCounter;
        if (!enabled.Contains(this)) enabled.Add(this);
    }

    protected internal override void OnDisable() => enabled.Remove(this);

    internal static void ResetStatics()
    {
        enabled.Clear();
        serialCounter = 0;
    }
}
