using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>The toast: a dark pill with white text in the middle of the screen; it never catches touches.</summary>
static class FloatTipTemplate
{
    public const string Path = "ui/Win_FloatTip";

    [Content]
    static void Register() => Assets.RegisterTemplate(Path, Build);

    static GameObject Build()
    {
        var root = WindowStyle.Node("Win_FloatTip", null);
        root.RectTransform!.Stretch();
        var info = root.AddComponent<WindowInfo>();
        info.windowType = WindowType.Tips;
        info.animType = WindowAnimType.Alpha;
        var group = root.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.Interactable = false;
        group.BlocksRaycasts = false;

        var bg = WindowStyle.Node("bg", root, new Vector2(820, 140), Vector2.Zero);
        WindowStyle.Panel(bg, WindowStyle.ToastColor, 70f, WindowStyle.ToastEdge).RaycastTarget = false;
        WindowStyle.Label(WindowStyle.Fill("txtTip", bg, 24f), "", 44f, WindowStyle.LightText);

        root.AddComponent<FloatTip>();
        return root;
    }
}
