/*
 * Builds the PPConfirm window's object tree in code and registers it with WindowRoot. Register
 * hands over Build as a callback, which receives the window's root and puts the panel and its
 * controls under it; Caption, Field and BuildTerms make the repeated or nested parts. Only layout
 * and limits are set here: no click handler is attached. Child positions count from the middle of
 * their parent, and the form's rows share a left edge at -390.
 */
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

    /// <summary>
    /// The object names form paths such as "imgBg/btnConfirm", the way this namespace's windows
    /// look up their controls, so renaming or re-parenting one can break a lookup.
    /// </summary>
    static void Build(GameObject root)
    {
        var bg = UiKit.TitledPanel(root, "imgBg", size: PanelSize, position: new Vector2(0, 40), title: "Redeem");

        UiKit.Icon(bg, "imgCash", SpriteShape.Cash, size: new Vector2(120, 120), position: new Vector2(-330, 400), color: Palette.CashGreen);
        var intro = UiKit.Text(bg, "txtIntro", size: new Vector2(620, 140), position: new Vector2(70, 400),
            value: "Enter your PayPal e-mail.\nWe mail you a code to confirm it.", fontSize: 38f, color: Palette.Ink,
            alignment: TextAnchor.MiddleLeft);
        intro.Wrap = true;

        Caption(bg, "txtAccount", "PayPal account (e-mail)", 250);
        var email = Field(bg, "inAccount", new Vector2(780, 120), new Vector2(0, 160), "name@example.com", ContentType.Standard);
        // The limit comes from PPConfirm, so form and window share one value.
        email.CharacterLimit = PPConfirm.EmailLimit;

        Caption(bg, "txtVerification", "Verification code", 40);
        // Field and Send button fill the same 780 units as the e-mail field: the field spans -390
        // to 90, the button 120 to 390, with a gap of 30.
        var code = Field(bg, "inVerification", new Vector2(480, 120), new Vector2(-150, -50), "Code from the e-mail", ContentType.Standard);
        code.CharacterLimit = PPConfirm.CodeLimit;
        UiKit.Pill(bg, "btnSend", size: new Vector2(270, 120), position: new Vector2(255, -50), caption: "Send", color: Palette.HistoryBlue,
            edge: Palette.HistoryBlueEdge);

        BuildTerms(bg);

        UiKit.Pill(bg, "btnConfirm", size: new Vector2(520, 140), position: new Vector2(0, -440), caption: "Confirm",
            color: Palette.CashGreen, edge: Palette.CashGreenDark);
        // Derived from PanelSize so the button follows the corner: 920 by 1200 gives (424, 564),
        // 36 units in from the right and top edges.
        UiKit.CloseButton(bg, "btnClose", position: new Vector2(PanelSize.X / 2 - 36, PanelSize.Y / 2 - 36));
    }

    /// <summary>
    /// The y is the caption's centre; both callers place it 90 above the centre of a 120 high
    /// field, which leaves 2 units between them.
    /// </summary>
    static void Caption(GameObject bg, string name, string text, float y) =>
        UiKit.Text(bg, name, size: new Vector2(780, 56), position: new Vector2(0, y), value: text, fontSize: 36f, color: Palette.SoftText,
            alignment: TextAnchor.MiddleLeft, bold: true);

    /// <summary>
    /// Returns the input component rather than its object, so that Build can set the character
    /// limit on it.
    /// </summary>
    static InputField Field(GameObject bg, string name, Vector2 size, Vector2 position, string placeholder, ContentType type)
    {
        var box = UiKit.Node(name, bg, size, position);
        UiKit.Panel(box, color: Palette.White, radius: 30f, edge: Palette.RowEdge);
        // Leaves 28 units free on each side, so a 780 wide box gets 724 wide text; typed text and
        // placeholder share this area and start at the same place.
        var inner = new Vector2(size.X - 56, size.Y);
        var label = UiKit.Text(box, "Text", size: inner, position: Vector2.Zero, value: "", fontSize: 42f, color: Palette.Ink,
            alignment: TextAnchor.MiddleLeft);
        var hint = UiKit.Text(box, "Placeholder", size: inner, position: Vector2.Zero, value: placeholder, fontSize: 40f,
            color: Palette.Locked, alignment: TextAnchor.MiddleLeft);
        var field = box.AddComponent<InputField>();
        field.TextComponent = label;
        field.Placeholder = hint;
        field.ContentType = type;
        return field;
    }

    /// <summary>"toggle" is the tick box; its "spTog/btnLabel" beside it opens the terms page.</summary>
    static void BuildTerms(GameObject bg)
    {
        var box = UiKit.Node("toggle", bg, size: new Vector2(72, 72), position: new Vector2(-354, -230));
        UiKit.Panel(box, color: Color.White, radius: 18f, edge: Palette.PanelRim);
        var check = UiKit.Icon(box, "imgCheck", SpriteShape.Check, size: new Vector2(56, 56), position: Vector2.Zero, color: Palette.CashGreen);
        var toggle = box.AddComponent<Toggle>();
        toggle.Graphic = check;

        // A child of the tick box, so its position counts from the box's centre: its left edge is
        // at 384 - 330 = 54, which is 18 beyond the box's own edge at 36.
        var sp = UiKit.Node("spTog", box, size: new Vector2(660, 90), position: new Vector2(384, 0));
        var labelGo = UiKit.Node("btnLabel", sp, size: new Vector2(660, 90), position: Vector2.Zero);
        var label = UiKit.Label(labelGo, "I have read and agree to the <color=#4884F0>Terms of cash-out</color>", fontSize: 34f,
            color: Palette.Ink, alignment: TextAnchor.MiddleLeft);
        // Needed for the colour tag in the label to tint the words instead of showing up as text.
        label.RichText = true;
        // The label is the button's only graphic, so it has to take the clicks itself.
        label.RaycastTarget = true;
        labelGo.AddComponent<Button>().TargetGraphic = label;
    }
}
