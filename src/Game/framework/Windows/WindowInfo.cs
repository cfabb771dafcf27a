using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>Settings a window template carries on its root: layer, animation, backdrop, mask and group.</summary>
public sealed class WindowInfo : Component
{
    /// <summary>The canvas the window is placed under.</summary>
    public WindowType windowType = WindowType.Normal;

    /// <summary>The open and close animation.</summary>
    public WindowAnimType animType = WindowAnimType.None;

    /// <summary>Seconds of the Position move; the other animations have a fixed length.</summary>
    public float animTime = 0.3f;

    /// <summary>Whether a click outside the window's content closes it.</summary>
    public bool closeOnEmpty;

    /// <summary>Whether a dimming mask is put behind the window.</summary>
    public bool mask;

    /// <summary>Closed local position for the Position animation.</summary>
    public Vector3 defaultPos;

    /// <summary>Open local position for the Position animation.</summary>
    public Vector3 openPos;

    /// <summary>Windows of one nonzero group exclude each other; 0 means no group.</summary>
    public int group;
}
