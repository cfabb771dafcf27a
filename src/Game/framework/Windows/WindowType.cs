namespace Game.Framework;

/// <summary>The canvas layer a window sits on, from the bottom up.</summary>
public enum WindowType
{
    Normal = 0,
    Modal = 1,
    Tips = 2,
    System = 3,
}
