using System.Numerics;
using Engine;

namespace Game.Hall.Dance;

/// <summary>Bobs its object up and down around where it was placed, so a marker catches the eye.</summary>
public sealed class Bob : Behaviour
{
    public float Height = 0.18f;
    public float Speed = 4f;

    [NonSerialized] Vector3 rest;

    protected override void Awake() => rest = Transform.LocalPosition;

    protected override void Update() =>
        Transform.LocalPosition = rest + Vector3.UnitY * (Height * MathF.Sin(Time.Elapsed * Speed));
}
