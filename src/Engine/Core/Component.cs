namespace Engine;

/// <summary>A piece of behaviour or data attached to a game object.</summary>
public abstract class Component : EngineObject
{
    internal GameObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public Transform Transform => GameObject.Transform;

    public override string Name { get => owner?.Name ?? GetType().Name; set { if (owner != null) owner.Name = value; } }

    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public Component? GetComponent(Type type) => GameObject.GetComponent(type);
    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Copies this component's fields onto a fresh instance; overridden where a shallow copy is wrong.</summary>
    internal virtual void CopyTo(Component target, Cloner.RefMap map) => Cloner.CopyFields(this, target, map);

    /// <summary>Called once when the component joins an object, before any callback.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Called once when the component is destroyed, after its callbacks.</summary>
    internal virtual void OnDetached() { }
}
