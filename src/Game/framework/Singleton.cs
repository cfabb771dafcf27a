namespace Game.Framework;

/// <summary>A plain-object singleton made on first use and kept for the process.</summary>
public abstract class Singleton<T> : SingletonBase where T : Singleton<T>, new()
{
    static T? instance;

    public static T Instance => instance ??= new T();
}
