using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.CashOut;

/// <summary>The payout form: the e-mail field, the code field with Send, the terms tick with its label, and Confirm.</summary>
static class PPConfirmTemplate
{
    public static readonly Vector2 PanelSize = new(920, 1200);
    static readonly Color FieldColor = Color.White;
    static readonly Color HintColor = Color.FromBytes(170, 150, 190);

    [Content]
    static void Register() => CashWindowTemplate.Register<PPConfirm>(WindowType.Modal, closeOnEmpty: false, Build);

    static void Build(GameObject root)
    {
        var bg = CashStyle.Panel(root, "imgBg", PanelSize, new Vector2(0, 40), "Redeem");

        CashStyle.Icon(bg, "imgCash", SpriteShape.Cash, new Vector2(120, 120), new Vector2(-330, 400), CashStyle.CashGreen);
        var intro = CashStyle.Text(bg, "txtIntro", new Vector2(620, 140), new Vector2(70, 400),
            "Enter your PayPal e-mail.\nWe mail you a code to confirm it.", 38f, WindowStyle.TextColor, TextAnchor.MiddleLeft);
        intro.Wrap = true;

        Caption(bg, "txtAccount", "PayPal account (e-mail)", 250);
        var email = Field(bg, "inAccount", new Vector2(780, 120), new Vector2(0, 160), "name@example.com", ContentType.Standard);
        email.CharacterLimit = PPConfirm.EmailLimit;

        Caption(bg, "txtVerification", "Verification code", 40);
        var code = Field(bg, "inVerification", new Vector2(480, 120), new Vector2(-150, -50), "Code from the e-mail", ContentType.Standard);
        code.CharacterLimit = PPConfirm.CodeLimit;
        CashStyle.Pill(bg, "btnSend", new Vector2(270, 120), new Vector2(255, -50), "Send", CashStyle.HistoryBlue, Color.FromBytes(40, 90, 190));

        BuildTerms(bg);

        CashStyle.Pill(bg, "btnConfirm", new Vector2(520, 140), new Vector2(0, -440), "Confirm", CashStyle.CashGreen, CashStyle.CashGreenDark);
        CashStyle.CloseButton(bg, "btnClose", new Vector2(PanelSize.X / 2 - 36, PanelSize.Y / 2 - 36));
    }

    static void Caption(GameObject bg, string name, string text, float y) =>
        CashStyle.Text(bg, name, new Vector2(780, 56), new Vector2(0, y), text, 36f, CashStyle.SoftText, TextAnchor.MiddleLeft, bold: true);

    static InputField Field(GameObject bg, string name, Vector2 size, Vector2 position, string placeholder, ContentType type)
    {
        var box = WindowStyle.Node(name, bg, size, position);
        WindowStyle.Panel(box, FieldColor, 30f, CashStyle.RowEdge);
        var inner = new Vector2(size.X - 56, size.Y);
        var label = CashStyle.Text(box, "Text", inner, Vector2.Zero, "", 42f, WindowStyle.TextColor, TextAnchor.MiddleLeft);
        var hint = CashStyle.Text(box, "Placeholder", inner, Vector2.Zero, placeholder, 40f, HintColor, TextAnchor.MiddleLeft);
        var field = box.AddComponent<InputField>();
        field.TextComponent = label;
        field.Placeholder = hint;
        field.ContentType = type;
        return field;
    }

    /// <summary>"toggle" is the tick box; its "spTog/btnLabel" beside it opens the terms page.</summary>
    static void BuildTerms(GameObject bg)
    {
        var box = WindowStyle.Node("toggle", bg, new Vector2(72, 72), new Vector2(-354, -230));
        WindowStyle.Panel(box, Color.White, 18f, WindowStyle.PanelEdge);
        var check = CashStyle.Icon(box, "imgCheck", SpriteShape.Check, new Vector2(56, 56), Vector2.Zero, CashStyle.CashGreen);
        var toggle = box.AddComponent<Toggle>();
        toggle.Graphic = check;

        var sp = WindowStyle.Node("spTog", box, new Vector2(660, 90), new Vector2(384, 0));
        var labelGo = WindowStyle.Node("btnLabel", sp, new Vector2(660, 90), Vector2.Zero);
        var label = WindowStyle.Label(labelGo, "I have read and agree to the <color=#4884F0>Terms of cash-out</color>", 34f, WindowStyle.TextColor, TextAnchor.MiddleLeft);
        label.RichText = true;
        label.RaycastTarget = true;
        labelGo.AddComponent<Button>().TargetGraphic = label;
    }
}
