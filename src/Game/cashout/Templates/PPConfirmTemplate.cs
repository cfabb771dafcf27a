using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.CashOut;

/// <summary>The payout form: the e-mail field, the code field with Send, the terms tick with its label, and Confirm.</summary>
static class PPConfirmTemplate
{
    public static readonly Vector2 PanelSize = new(920, 1200);

    [Content]
    static void Register() => WindowRoot.Register<PPConfirm>(WindowType.Modal, closeOnEmpty: false, Build);

    static void Build(GameObject root)
    {
        var bg = UiKit.TitledPanel(root, "imgBg", PanelSize, new Vector2(0, 40), "Redeem");

        UiKit.Icon(bg, "imgCash", SpriteShape.Cash, new Vector2(120, 120), new Vector2(-330, 400), Palette.CashGreen);
        var intro = UiKit.Text(bg, "txtIntro", new Vector2(620, 140), new Vector2(70, 400),
            "Enter your PayPal e-mail.\nWe mail you a code to confirm it.", 38f, Palette.Ink, TextAnchor.MiddleLeft);
        intro.Wrap = true;

        Caption(bg, "txtAccount", "PayPal account (e-mail)", 250);
        var email = Field(bg, "inAccount", new Vector2(780, 120), new Vector2(0, 160), "name@example.com", ContentType.Standard);
        email.CharacterLimit = PPConfirm.EmailLimit;

        Caption(bg, "txtVerification", "Verification code", 40);
        var code = Field(bg, "inVerification", new Vector2(480, 120), new Vector2(-150, -50), "Code from the e-mail", ContentType.Standard);
        code.CharacterLimit = PPConfirm.CodeLimit;
        UiKit.Pill(bg, "btnSend", new Vector2(270, 120), new Vector2(255, -50), "Send", Palette.HistoryBlue, Palette.HistoryBlueEdge);

        BuildTerms(bg);

        UiKit.Pill(bg, "btnConfirm", new Vector2(520, 140), new Vector2(0, -440), "Confirm", Palette.CashGreen, Palette.CashGreenDark);
        UiKit.CloseButton(bg, "btnClose", new Vector2(PanelSize.X / 2 - 36, PanelSize.Y / 2 - 36));
    }

    static void Caption(GameObject bg, string name, string text, float y) =>
        UiKit.Text(bg, name, new Vector2(780, 56), new Vector2(0, y), text, 36f, Palette.SoftText, TextAnchor.MiddleLeft, bold: true);

    static InputField Field(GameObject bg, string name, Vector2 size, Vector2 position, string placeholder, ContentType type)
    {
        var box = UiKit.Node(name, bg, size, position);
        UiKit.Panel(box, Palette.White, 30f, Palette.RowEdge);
        var inner = new Vector2(size.X - 56, size.Y);
        var label = UiKit.Text(box, "Text", inner, Vector2.Zero, "", 42f, Palette.Ink, TextAnchor.MiddleLeft);
        var hint = UiKit.Text(box, "Placeholder", inner, Vector2.Zero, placeholder, 40f, Palette.Locked, TextAnchor.MiddleLeft);
        var field = box.AddComponent<InputField>();
        field.TextComponent = label;
        field.Placeholder = hint;
        field.ContentType = type;
        return field;
    }

    /// <summary>"toggle" is the tick box; its "spTog/btnLabel" beside it opens the terms page.</summary>
    static void BuildTerms(GameObject bg)
    {
        var box = UiKit.Node("toggle", bg, new Vector2(72, 72), new Vector2(-354, -230));
        UiKit.Panel(box, Color.White, 18f, Palette.PanelRim);
        var check = UiKit.Icon(box, "imgCheck", SpriteShape.Check, new Vector2(56, 56), Vector2.Zero, Palette.CashGreen);
        var toggle = box.AddComponent<Toggle>();
        toggle.Graphic = check;

        var sp = UiKit.Node("spTog", box, new Vector2(660, 90), new Vector2(384, 0));
        var labelGo = UiKit.Node("btnLabel", sp, new Vector2(660, 90), Vector2.Zero);
        var label = UiKit.Label(labelGo, "I have read and agree to the <color=#4884F0>Terms of cash-out</color>", 34f, Palette.Ink, TextAnchor.MiddleLeft);
        label.RichText = true;
        label.RaycastTarget = true;
        labelGo.AddComponent<Button>().TargetGraphic = label;
    }
}
