using Engine;
using Game.Framework;

namespace Game.Tests.Windows;

/// <summary>On top of the common fresh start: a fresh UI root and no windows.</summary>
public abstract class WindowsFixture : GameFixture
{
    protected WindowsFixture()
    {
        GameApp.RegisterContent();
        Journal.Clear();
        Root = UIRootBuilder.Build();
        Log.ClearRecent();
    }

    /// <summary>Hooks and callbacks seen by the test windows, in order.</summary>
    public static readonly List<string> Journal = new();

    protected UIRootTwoD Root { get; }

    protected static WindowManager Manager => WindowManager.Instance;

    /// <summary>Registers the template "ui/Win_" + T's name: a window root with settings, a canvas group and T.</summary>
    protected static void RegisterWindow<T>(Action<WindowInfo>? settings = null, Action<GameObject>? content = null)
        where T : BaseWindow, new()
    {
        Assets.RegisterTemplate("ui/Win_" + typeof(T).Name, () =>
        {
            var go = new GameObject(typeof(T).Name, true);
            settings?.Invoke(go.AddComponent<WindowInfo>());
            go.AddComponent<CanvasGroup>();
            content?.Invoke(go);
            go.AddComponent<T>();
            return go;
        });
    }

    protected static T Window<T>() where T : BaseWindow => (T)Manager.GetOrLoad(typeof(T).Name)!;

    protected static string[] Errors() => Log.Recent().Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToArray();
}
