namespace Game.Framework;

/// <summary>Base of every concrete window class T: reaches its one window through the manager.</summary>
public abstract class BaseWindowWrapper<T> : BaseWindow where T : BaseWindowWrapper<T>
{
    static T? instance;

    static BaseWindowWrapper() => GameStatics.RegisterGeneric(() => instance = null);

    /// <summary>The window of class T, loaded on first use; null when its load failed.</summary>
    public static T? Instance
    {
        get
        {
            if (instance == null) instance = WindowManager.Instance.GetOrLoad(typeof(T).Name) as T;
            return instance;
        }
    }
}
