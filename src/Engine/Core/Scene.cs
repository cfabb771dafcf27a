namespace Engine;

/// <summary>A scene: its name and its root objects in order; a scene built in the background is not loaded until it is activated.</summary>
public sealed class Scene
{
    internal readonly List<Transform> roots = new();
    /// <summary>Objects a background build marked to keep across loads, moved when the scene is activated.</summary>
    internal readonly List<GameObject> keepAtActivation = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<Transform> Roots => roots;

    public GameObject[] GetRootGameObjects() => roots.Where(r => !r.destroyed).Select(r => r.GameObject).ToArray();

    public override string ToString() => Name;
}
