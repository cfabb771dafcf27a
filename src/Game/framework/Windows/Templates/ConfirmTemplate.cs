using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>The message box: a rounded panel with the message in an inset and an OK button, fading in over a dimmed screen.</summary>
static class ConfirmTemplate
{
    public const string Path = "ui/Win_Confirm";

    [Content]
    static void Register() => Assets.RegisterTemplate(Path, Build);

    static GameObject Build()
    {
        var root = WindowStyle.Node("Win_Confirm", null);
        root.RectTransform!.Stretch();
        var info = root.AddComponent<WindowInfo>();
        info.windowType = WindowType.Modal;
        info.animType = WindowAnimType.Alpha;
        info.closeOnEmpty = true;
        info.mask = true;
        // Stored faded out, so the first open fades in like every later one.
        root.AddComponent<CanvasGroup>().Alpha = 0f;

        var bg = WindowStyle.Node("imgBg", root, new Vector2(860, 720), Vector2.Zero);
        WindowStyle.Panel(bg, WindowStyle.PanelColor, edge: WindowStyle.PanelEdge);
        var tipBg = WindowStyle.Node("imgTipBg", bg, new Vector2(760, 460), new Vector2(0, 80));
        WindowStyle.Panel(tipBg, WindowStyle.InsetColor, 28f);
        var tip = WindowStyle.Label(WindowStyle.Fill("txtTip", tipBg, 36f), "", 42f, WindowStyle.TextColor);
        tip.Wrap = true;
        // The cash-out messages colour an address or a support e-mail.
        tip.RichText = true;
        var ok = WindowStyle.Node("btnOk", bg, new Vector2(380, 120), new Vector2(0, -260));
        WindowStyle.PillButton(ok, "OK");

        root.AddComponent<Confirm>();
        return root;
    }
}
