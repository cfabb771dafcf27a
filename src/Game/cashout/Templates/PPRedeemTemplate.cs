using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.CashOut;

/// <summary>The task window: the payout card, the progress rows, and the History and Redeem buttons.</summary>
static class PPRedeemTemplate
{
    // The list's size and place, so the task covers the list it was opened from.
    public static readonly Vector2 PanelSize = PPExchangeTemplate.PanelSize;

    [Content]
    static void Register() => CashWindowTemplate.Register<PPRedeem>(WindowType.Normal, closeOnEmpty: true, Build);

    static void Build(GameObject root)
    {
        var bg = CashStyle.Panel(root, "bg", PanelSize, new Vector2(0, -20), "Cash-out Task");

        var card = WindowStyle.Node("imgPPcard", bg, new Vector2(780, 300), new Vector2(0, 440));
        WindowStyle.Panel(card, CashStyle.Gold, 40f, CashStyle.GoldDark);
        CashStyle.Icon(card, "imgCash", SpriteShape.Cash, new Vector2(170, 170), new Vector2(-270, 0), CashStyle.CashGreenDark);
        CashStyle.Text(card, "txtBrand", new Vector2(480, 60), new Vector2(90, 80), "PayPal card", 42f, Color.FromBytes(120, 70, 0), TextAnchor.MiddleLeft, bold: true);
        CashStyle.Text(card, "txtCost", new Vector2(480, 140), new Vector2(90, -30), "", 110f, CashStyle.CashGreenDark, TextAnchor.MiddleLeft, bold: true);

        CashStyle.Text(bg, "txtListTitle", new Vector2(780, 60), new Vector2(0, 235), "Complete all to cash out", 38f, CashStyle.SoftText, TextAnchor.MiddleLeft, bold: true);
        CashStyle.ScrollList(bg, new Vector2(800, 660), new Vector2(0, -130), 12f);

        CashStyle.Pill(bg, "btnHistory", new Vector2(340, 130), new Vector2(-200, -575), "History", CashStyle.HistoryBlue, Color.FromBytes(40, 90, 190));
        CashStyle.Pill(bg, "btnRedeem", new Vector2(340, 130), new Vector2(200, -575), "Redeem", CashStyle.CashGreen, CashStyle.CashGreenDark);
        CashStyle.CloseButton(bg, "btnClose", new Vector2(PanelSize.X / 2 - 36, PanelSize.Y / 2 - 36));

        var row = CashStyle.Row(root, "taskItem", 104);
        CashStyle.Icon(row, "imgState", SpriteShape.Cash, new Vector2(64, 64), new Vector2(-320, 0), CashStyle.CashGreen);
        CashStyle.Text(row, "txtDesc", new Vector2(450, 90), new Vector2(-50, 0), "", 38f, WindowStyle.TextColor, TextAnchor.MiddleLeft);
        CashStyle.Text(row, "txtProg", new Vector2(260, 90), new Vector2(240, 0), "", 44f, CashStyle.CashGreenDark, TextAnchor.MiddleRight, bold: true);
    }
}
