using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>
/// The loading overlay: on the top layer, with the mask that stops touches from the moment it
/// opens; its spinner panel "bgMask" shows only once the delay has passed.
/// </summary>
static class LoadingTemplate
{
    public const string Path = "ui/Win_Loading";

    const int Dots = 8;
    const float DotRadius = 72f;

    [Content]
    static void Register() => Assets.RegisterTemplate(Path, Build);

    static GameObject Build()
    {
        var root = WindowRoot.Build("Win_Loading", WindowType.System, WindowAnimType.None);

        var panel = UiKit.Node("bgMask", root, size: new Vector2(280, 280), position: Vector2.Zero);
        UiKit.Panel(panel, color: Palette.Toast, radius: 48f);
        var spinner = UiKit.Node("spinner", panel, size: new Vector2(200, 200), position: Vector2.Zero);
        for (int i = 0; i < Dots; i++)
        {
            // Clockwise from the top.
            float angle = MathF.PI / 2f - i * 2f * MathF.PI / Dots;
            var dot = UiKit.Node("dot" + i, spinner, size: new Vector2(34, 34),
                position: new Vector2(MathF.Cos(angle) * DotRadius, MathF.Sin(angle) * DotRadius));
            var image = dot.AddComponent<Image>();
            image.Sprite = Sprite.Circle;
            image.Color = Palette.White;
            image.RaycastTarget = false;
        }
        spinner.AddComponent<LoadingSpinner>();
        panel.SetActive(false);

        root.AddComponent<Loading>();
        return root;
    }
}
