/*
 * Publishes the pointer position and raises Click in the frame the left button is released; the
 * last instance to awake becomes Inst.
 */
using Game.Framework;
using System.Numerics;
using Engine;

namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public sealed class InputManager : Behaviour
{
    public static InputManager? Inst;
    public event Action? Click;
    public static Vector2 Pos => Input.MousePosition;
    protected override void Awake() => Inst = this;
    protected override void Update() { if (Input.GetMouseButtonUp(0)) Click?.Invoke(); }
    internal void RaiseClick() => Click?.Invoke();
}
