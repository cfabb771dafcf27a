namespace Engine;

/// <summary>
/// Read-only views for a renderer that walks the scene every frame: an object's components as
/// they are held, without the copy that the component lookups make. May list destroyed ones; check
/// <see cref="EngineObject.IsAlive"/>.
/// </summary>
public static class RenderWalk
{
    public static IReadOnlyList<Component> ComponentsOf(GameObject go) => go.components;
}
