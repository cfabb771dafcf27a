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
    static void Register() => WindowRoot.Register<PPRedeem>(WindowType.Normal, closeOnEmpty: true, Build);

    static void Build(GameObject root)
    {
        var bg = UiKit.TitledPanel(root, "bg", PanelSize, new Vector2(0, -20), "Cash-out Task");

        var card = UiKit.Node("imgPPcard", bg, new Vector2(780, 300), new Vector2(0, 440));
        UiKit.Panel(card, Palette.CashGold, 40f, Palette.CashGoldDark);
        UiKit.Icon(card, "imgCash", SpriteShape.Cash, new Vector2(170, 170), new Vector2(-270, 0), Palette.CashGreenDark);
        UiKit.Text(card, "txtBrand", new Vector2(480, 60), new Vector2(90, 80), "PayPal card", 42f, Palette.CashCardInk, TextAnchor.MiddleLeft, bold: true);
        UiKit.Text(card, "txtCost", new Vector2(480, 140), new Vector2(90, -30), "", 110f, Palette.CashGreenDark, TextAnchor.MiddleLeft, bold: true);

        UiKit.Text(bg, "txtListTitle", new Vector2(780, 60), new Vector2(0, 235), "Complete all to cash out", 38f, Palette.SoftText, TextAnchor.MiddleLeft, bold: true);
        UiKit.ScrollList(bg, new Vector2(800, 660), new Vector2(0, -130), 12f);

        UiKit.Pill(bg, "btnHistory", new Vector2(340, 130), new Vector2(-200, -575), "History", Palette.HistoryBlue, Palette.HistoryBlueEdge);
        UiKit.Pill(bg, "btnRedeem", new Vector2(340, 130), new Vector2(200, -575), "Redeem", Palette.CashGreen, Palette.CashGreenDark);
        UiKit.CloseButton(bg, "btnClose", new Vector2(PanelSize.X / 2 - 36, PanelSize.Y / 2 - 36));

        var row = UiKit.Row(root, "taskItem", 104);
        UiKit.Icon(row, "imgState", SpriteShape.Cash, new Vector2(64, 64), new Vector2(-320, 0), Palette.CashGreen);
        UiKit.Text(row, "txtDesc", new Vector2(450, 90), new Vector2(-50, 0), "", 38f, Palette.Ink, TextAnchor.MiddleLeft);
        UiKit.Text(row, "txtProg", new Vector2(260, 90), new Vector2(240, 0), "", 44f, Palette.CashGreenDark, TextAnchor.MiddleRight, bold: true);
    }
}
