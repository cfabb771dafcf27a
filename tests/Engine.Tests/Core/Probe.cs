/*
 * Appends each callback as "Id.name" to one static list, so the order across several instances
 * reads as a single sequence; the list outlives a test, and WorldFixture's constructor empties it.
 */
using Engine;

namespace Engine.Tests.Core;

/// <summary>Records its callbacks into a shared journal.</summary>
public class Probe : Behaviour
{
    public static readonly List<string> Journal = new();
    public string Id = "p";

    void Note(string what) => Journal.Add($"{Id}.{what}");
    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
}
