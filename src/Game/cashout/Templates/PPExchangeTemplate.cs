using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.CashOut;

/// <summary>The task list: a panel with the balance card on top, the scroll list of tasks and the hidden row template.</summary>
static class PPExchangeTemplate
{
    public static readonly Vector2 PanelSize = new(940, 1400);

    [Content]
    static void Register() => CashWindowTemplate.Register<PPExchange>(WindowType.Normal, closeOnEmpty: true, Build);

    static void Build(GameObject root)
    {
        CashStyle.Panel(root, "imgBg", PanelSize, new Vector2(0, -20), "Cash Out");

        var card = WindowStyle.Node("Image", root, new Vector2(820, 230), new Vector2(0, 470));
        WindowStyle.Panel(card, CashStyle.CashGreen, 36f, CashStyle.CashGreenDark);
        CashStyle.Icon(card, "imgCash", SpriteShape.Cash, new Vector2(150, 150), new Vector2(-290, 0), Color.White);
        CashStyle.Text(card, "txtCaption", new Vector2(520, 60), new Vector2(70, 55), "My balance", 40f, Color.FromBytes(220, 255, 230), TextAnchor.MiddleLeft);
        CashStyle.Text(card, "txtPPAmount", new Vector2(520, 110), new Vector2(70, -30), CashText.Amount(0), 92f, Color.White, TextAnchor.MiddleLeft, bold: true);

        CashStyle.Text(root, "txtListTitle", new Vector2(820, 60), new Vector2(0, 310), "Cash-out tasks", 40f, CashStyle.SoftText, TextAnchor.MiddleLeft, bold: true);
        CashStyle.ListNote(CashStyle.ScrollList(root, new Vector2(820, 920), new Vector2(0, -180)));
        CashStyle.CloseButton(root, "btnClose", new Vector2(PanelSize.X / 2 - 36, PanelSize.Y / 2 - 56));

        BuildRow(root);
    }

    static void BuildRow(GameObject root)
    {
        var row = CashStyle.Row(root, "btnExchangeItem", 160);
        row.AddComponent<Button>().TargetGraphic = row.GetComponent<Image>();
        CashStyle.Icon(row, "imgCash", SpriteShape.Cash, new Vector2(110, 110), new Vector2(-310, 0), CashStyle.CashGreen);
        CashStyle.Text(row, "txtCost", new Vector2(330, 110), new Vector2(-70, 12), "", 66f, CashStyle.CashGreenDark, TextAnchor.MiddleLeft, bold: true);
        CashStyle.Text(row, "txtKind", new Vector2(330, 44), new Vector2(-70, -46), "PayPal cash", 32f, CashStyle.SoftText, TextAnchor.MiddleLeft);
        CashStyle.Icon(row, "imgState", SpriteShape.Lock, new Vector2(76, 76), new Vector2(230, 0), CashStyle.LockedColor);
        CashStyle.Icon(row, "imgArrow", SpriteShape.Arrow, new Vector2(56, 56), new Vector2(330, 0), WindowStyle.PanelEdge);
        CashStyle.RedDot(row, "imgRedTip", new Vector2(372, 56));
    }
}
