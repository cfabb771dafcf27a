using Engine;

namespace Game.Framework;

/// <summary>
/// The root every window template starts from: a full-screen object with the window's settings,
/// stored faded out (when it fades) so the first open fades in like every later one.
/// </summary>
public static class WindowRoot
{
    /// <summary>Registers the template "ui/Win_" + T's name, built by the body on a fading root, with T added last.</summary>
    public static void Register<T>(WindowType layer, bool closeOnEmpty, Action<GameObject> body) where T : BaseWindow, new() =>
        Assets.RegisterTemplate("ui/Win_" + typeof(T).Name, () =>
        {
            var root = Build("Win_" + typeof(T).Name, layer, closeOnEmpty: closeOnEmpty);
            body(root);
            root.AddComponent<T>();
            return root;
        });

    /// <summary>
    /// A stretched window root on the layer. A fading root (the default) is stored transparent; a
    /// masked one dims what is under it and stops its touches.
    /// </summary>
    public static GameObject Build(string name, WindowType layer, WindowAnimType anim = WindowAnimType.Alpha, bool mask = true,
        bool closeOnEmpty = false)
    {
        var root = Stretched(name);
        var info = root.AddComponent<WindowInfo>();
        info.windowType = layer;
        info.animType = anim;
        info.mask = mask;
        info.closeOnEmpty = closeOnEmpty;
        if (anim == WindowAnimType.Alpha) root.AddComponent<CanvasGroup>().Alpha = 0f;
        return root;
    }

    /// <summary>A root UI object stretched over the whole screen.</summary>
    public static GameObject Stretched(string name)
    {
        var go = UiKit.Node(name, parent: null);
        go.RectTransform!.Stretch();
        return go;
    }
}
