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
        var bg = UiKit.TitledPanel(root, "bg", size: PanelSize, position: new Vector2(0, -20), title: "Cash-out Task");

        var card = UiKit.Node("imgPPcard", bg, size: new Vector2(780, 300), position: new Vector2(0, 440));
        UiKit.Panel(card, color: Palette.CashGold, radius: 40f, edge: Palette.CashGoldDark);
        UiKit.Icon(card, "imgCash", SpriteShape.Cash, size: new Vector2(170, 170), position: new Vector2(-270, 0), color: Palette.CashGreenDark);
        UiKit.Text(card, "txtBrand", size: new Vector2(480, 60), position: new Vector2(90, 80), value: "PayPal card", fontSize: 42f,
            color: Palette.CashCardInk, alignment: TextAnchor.MiddleLeft, bold: true);
        UiKit.Text(card, "txtCost", size: new Vector2(480, 140), position: new Vector2(90, -30), value: "", fontSize: 110f,
            color: Palette.CashGreenDark, alignment: TextAnchor.MiddleLeft, bold: true);

        UiKit.Text(bg, "txtListTitle", size: new Vector2(780, 60), position: new Vector2(0, 235), value: "Complete all to cash out",
            fontSize: 38f, color: Palette.SoftText, alignment: TextAnchor.MiddleLeft, bold: true);
        UiKit.ScrollList(bg, size: new Vector2(800, 660), position: new Vector2(0, -130), spacing: 12f);

        UiKit.Pill(bg, "btnHistory", size: new Vector2(340, 130), position: new Vector2(-200, -575), caption: "History",
            color: Palette.HistoryBlue, edge: Palette.HistoryBlueEdge);
        UiKit.Pill(bg, "btnRedeem", size: new Vector2(340, 130), position: new Vector2(200, -575), caption: "Redeem",
            color: Palette.CashGreen, edge: Palette.CashGreenDark);
        UiKit.CloseButton(bg, "btnClose", position: new Vector2(PanelSize.X / 2 - 36, PanelSize.Y / 2 - 36));

        var row = UiKit.Row(root, "taskItem", height: 104);
        UiKit.Icon(row, "imgState", SpriteShape.Cash, size: new Vector2(64, 64), position: new Vector2(-320, 0), color: Palette.CashGreen);
        UiKit.Text(row, "txtDesc", size: new Vector2(450, 90), position: new Vector2(-50, 0), value: "", fontSize: 38f, color: Palette.Ink,
            alignment: TextAnchor.MiddleLeft);
        UiKit.Text(row, "txtProg", size: new Vector2(260, 90), position: new Vector2(240, 0), value: "", fontSize: 44f,
            color: Palette.CashGreenDark, alignment: TextAnchor.MiddleRight, bold: true);
    }
}
