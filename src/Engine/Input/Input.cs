using System.Numerics;

namespace Engine;

/// <summary>
/// The input state of the current frame. Hosts (or tests) feed events between frames; the frame
/// latches them, so a press and a release that fall in one frame report both down and up.
/// Positions are screen pixels with a bottom-left origin.
/// </summary>
public static class Input
{
    const int Buttons = 3;
    static readonly bool[] held = new bool[Buttons];
    static readonly bool[] down = new bool[Buttons];
    static readonly bool[] up = new bool[Buttons];
    static readonly bool[] pendingDown = new bool[Buttons];
    static readonly bool[] pendingUp = new bool[Buttons];
    static readonly HashSet<Key> keysHeld = new();
    static readonly HashSet<Key> keysDown = new();
    static readonly HashSet<Key> keysUp = new();
    static readonly HashSet<Key> pendingKeysDown = new();
    static readonly HashSet<Key> pendingKeysUp = new();
    static readonly List<Touch> touches = new();
    static readonly List<Touch> pendingTouches = new();
    static readonly System.Text.StringBuilder pendingText = new();
    static Vector2 pendingPosition;
    static float pendingScroll;

    public static Vector2 MousePosition { get; private set; }
    /// <summary>Wheel movement this frame (positive away from the user).</summary>
    public static float MouseScrollDelta { get; private set; }
    /// <summary>Characters typed this frame.</summary>
    public static string InputString { get; private set; } = "";
    /// <summary>Text pasted this frame (the host reads the clipboard on the paste shortcut).</summary>
    public static string PastedText { get; private set; } = "";
    static string pendingPaste = "";

    public static bool GetMouseButtonDown(int button) => button is >= 0 and < Buttons && down[button];
    public static bool GetMouseButton(int button) => button is >= 0 and < Buttons && held[button];
    public static bool GetMouseButtonUp(int button) => button is >= 0 and < Buttons && up[button];

    public static bool GetKeyDown(Key key) => keysDown.Contains(key);
    public static bool GetKey(Key key) => keysHeld.Contains(key);
    public static bool GetKeyUp(Key key) => keysUp.Contains(key);

    /// <summary>Any key or mouse button went down this frame.</summary>
    public static bool AnyKeyDown => keysDown.Count > 0 || down[0] || down[1] || down[2];

    public static int TouchCount => touches.Count;
    public static Touch GetTouch(int index) => touches[index];
    public static IReadOnlyList<Touch> Touches => touches;

    // ---- feeding (hosts and tests) ----

    public static void FeedMousePosition(Vector2 position) => pendingPosition = position;

    public static void FeedMouseButton(int button, bool pressed)
    {
        if (button is < 0 or >= Buttons) return;
        if (pressed) pendingDown[button] = true; else pendingUp[button] = true;
    }

    public static void FeedKey(Key key, bool pressed)
    {
        if (pressed) pendingKeysDown.Add(key); else pendingKeysUp.Add(key);
    }

    public static void FeedText(string text) => pendingText.Append(text);
    public static void FeedPaste(string text) => pendingPaste += text;
    public static void FeedScroll(float delta) => pendingScroll += delta;
    public static void FeedTouch(Touch touch) => pendingTouches.Add(touch);

    /// <summary>Latches the fed events as this frame's state (called by the world at the start of a frame).</summary>
    internal static void BeginFrame()
    {
        MousePosition = pendingPosition;
        for (int b = 0; b < Buttons; b++)
        {
            down[b] = pendingDown[b];
            up[b] = pendingUp[b];
            if (pendingDown[b]) held[b] = true;
            if (pendingUp[b]) held[b] = false;
            pendingDown[b] = pendingUp[b] = false;
        }
        keysDown.Clear(); keysUp.Clear();
        foreach (var k in pendingKeysDown) { keysDown.Add(k); keysHeld.Add(k); }
        foreach (var k in pendingKeysUp) { keysUp.Add(k); keysHeld.Remove(k); }
        pendingKeysDown.Clear(); pendingKeysUp.Clear();
        touches.Clear();
        touches.AddRange(pendingTouches);
        pendingTouches.Clear();
        InputString = pendingText.ToString();
        pendingText.Clear();
        PastedText = pendingPaste;
        pendingPaste = "";
        MouseScrollDelta = pendingScroll;
        pendingScroll = 0;
    }

    internal static void Reset()
    {
        for (int b = 0; b < Buttons; b++) held[b] = down[b] = up[b] = pendingDown[b] = pendingUp[b] = false;
        keysHeld.Clear(); keysDown.Clear(); keysUp.Clear(); pendingKeysDown.Clear(); pendingKeysUp.Clear();
        touches.Clear(); pendingTouches.Clear(); pendingText.Clear();
        pendingPaste = ""; PastedText = ""; InputString = "";
        MousePosition = pendingPosition = Vector2.Zero;
        MouseScrollDelta = pendingScroll = 0;
    }
}
