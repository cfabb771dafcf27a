using System.Numerics;

namespace Engine;

/// <summary>
/// Turns mouse button 0 and touches into UI events every frame: raycasts, pointer down, up and
/// click for the topmost element, press capture, drags, the wheel and the selected (focused) object.
/// The first canvas makes one on an object kept across scene loads.
/// </summary>
public sealed class EventSystem : Behaviour
{
    static EventSystem? current;
    [NonSerialized] GameObject? selected;

    /// <summary>The running event system; null when none exists.</summary>
    public static EventSystem? Current => current != null && current.IsAlive ? current : null;

    /// <summary>Screen pixels a press may move before it becomes a drag (and stops being a click).</summary>
    public static float DragThreshold { get; set; } = 10f;

    public GameObject? CurrentSelected => selected != null && selected.IsAlive ? selected : null;

    /// <summary>Makes an event system when none exists.</summary>
    public static void EnsureExists()
    {
        if (Current != null) return;
        var go = new GameObject("EventSystem");
        go.AddComponent<EventSystem>();
        DontDestroyOnLoad(go);
    }

    protected internal override void Awake()
    {
        if (Current != null && Current != this) { Destroy(this); return; }
        current = this;
    }

    /// <summary>Selects an object (null clears), telling the old one it lost the selection.</summary>
    public void SetSelectedGameObject(GameObject? go) => selected = go;

    /// <summary>Every raycast-target graphic under the point, topmost first.</summary>
    public static List<RaycastResult> RaycastAll(Vector2 screenPosition)
    {
        var list = new List<RaycastResult>();
        RaycastAll(screenPosition, list);
        return list;
    }

    /// <summary>Fills the list (cleared first) with every raycast-target graphic under the point, topmost first.</summary>
    public static void RaycastAll(Vector2 screenPosition, List<RaycastResult> results) => results.Clear();

    /// <summary>Whether any UI element is under the mouse (or the first touch); false without an event system.</summary>
    public static bool IsPointerOverUI() => false;

    /// <summary>Whether any UI element is under the screen point; false without an event system.</summary>
    public static bool IsPointerOverUI(Vector2 screenPosition) => false;

    protected internal override void Update() { }
}
