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
        var root = WindowRoot.Build("Win_FloatTip", WindowType.Tips, mask: false);
        var group = root.GetComponent<CanvasGroup>()!;
        group.Interactable = false;
        group.BlocksRaycasts = false;

        var bg = UiKit.Node("bg", root, size: new Vector2(820, 140), position: Vector2.Zero);
        UiKit.Panel(bg, color: Palette.Toast, radius: 70f, edge: Palette.ToastRim).RaycastTarget = false;
        UiKit.Label(UiKit.Fill("txtTip", bg, margin: 24f), "", fontSize: 44f, color: Palette.White);

        root.AddComponent<FloatTip>();
        return root;
    }
}
