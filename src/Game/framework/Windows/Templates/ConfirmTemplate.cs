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
        var root = WindowRoot.Build("Win_Confirm", WindowType.Modal, closeOnEmpty: true);

        var bg = UiKit.Node("imgBg", root, size: new Vector2(860, 720), position: Vector2.Zero);
        UiKit.Panel(bg, color: Palette.PanelFace, edge: Palette.PanelRim);
        var tipBg = UiKit.Node("imgTipBg", bg, size: new Vector2(760, 460), position: new Vector2(0, 80));
        UiKit.Panel(tipBg, color: Palette.Inset, radius: 28f);
        var tip = UiKit.Label(UiKit.Fill("txtTip", tipBg, margin: 36f), "", fontSize: 42f, color: Palette.Ink);
        tip.Wrap = true;
        // The cash-out messages colour an address or a support e-mail.
        tip.RichText = true;
        var ok = UiKit.Node("btnOk", bg, size: new Vector2(380, 120), position: new Vector2(0, -260));
        UiKit.PillButton(ok, "OK");

        root.AddComponent<Confirm>();
        return root;
    }
}
