namespace Engine;

/// <summary>A loaded scene: its name and its root objects in order.</summary>
public sealed class Scene
{
    internal readonly List<Transform> roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<Transform> Roots => roots;

    public GameObject[] GetRootGameObjects() => roots.Where(r => !r.destroyed).Select(r => r.GameObject).ToArray();

    public override string ToString() => Name;
}
