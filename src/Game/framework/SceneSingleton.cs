using Engine;

namespace Game.Framework;

/// <summary>
/// A scene component of which there is one: found among the loaded scenes or made on an object
/// named after the type; a second copy removes itself and its object.
/// </summary>
public abstract class SceneSingleton<T> : Behaviour where T : SceneSingleton<T>
{
    static T? instance;

    static SceneSingleton() => GameStatics.RegisterGeneric(() => instance = null);

    public static T Instance
    {
        get
        {
            if (instance != null) return instance;
            instance = EngineObject.FindFirst<T>();
            if (instance == null)
            {
                var go = new GameObject(typeof(T).Name);
                var made = (T)go.AddComponent(typeof(T));
                instance = made;
            }
            return instance;
        }
    }

    /// <summary>Whether a live instance exists, without making one.</summary>
    public static bool HasInstance => instance != null;

    protected override void Awake()
    {
        var kept = Instance;
        if (ReferenceEquals(kept, this)) return;
        Destroy(this);
        Destroy(GameObject);
        Log.Warning("has instance destory " + typeof(T).Name);
    }
}
