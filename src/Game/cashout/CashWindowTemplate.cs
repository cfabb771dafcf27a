using Engine;
using Game.Framework;

namespace Game.CashOut;

/// <summary>
/// The common root of the cash-out window templates: the full-screen window object with its
/// settings, stored faded out so the first open fades in like every later one.
/// </summary>
static class CashWindowTemplate
{
    /// <summary>Registers the template "ui/Win_" + T's name, built by the body on the root, with T added last.</summary>
    public static void Register<T>(WindowType layer, bool closeOnEmpty, Action<GameObject> body) where T : BaseWindow, new() =>
        Assets.RegisterTemplate("ui/Win_" + typeof(T).Name, () =>
        {
            var root = Root("Win_" + typeof(T).Name, layer, closeOnEmpty);
            body(root);
            root.AddComponent<T>();
            return root;
        });

    /// <summary>A stretched window root on the layer, fading in and out over a dimming mask.</summary>
    public static GameObject Root(string name, WindowType layer, bool closeOnEmpty)
    {
        var root = WindowStyle.Node(name, null);
        root.RectTransform!.Stretch();
        var info = root.AddComponent<WindowInfo>();
        info.windowType = layer;
        info.animType = WindowAnimType.Alpha;
        info.mask = true;
        info.closeOnEmpty = closeOnEmpty;
        root.AddComponent<CanvasGroup>().Alpha = 0f;
        return root;
    }
}
