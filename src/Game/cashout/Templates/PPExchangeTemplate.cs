using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.CashOut;

/// <summary>The task list: a panel with the balance card on top, the scroll list of tasks and the hidden row template.</summary>
static class PPExchangeTemplate
{
    public static readonly Vector2 PanelSize = new(940, 1400);

    [Content]
    static void Register() => WindowRoot.Register<PPExchange>(WindowType.Normal, closeOnEmpty: true, Build);

    static void Build(GameObject root)
    {
        UiKit.TitledPanel(root, "imgBg", size: PanelSize, position: new Vector2(0, -20), title: "Cash Out");

        var card = UiKit.Node("Image", root, size: new Vector2(820, 230), position: new Vector2(0, 470));
        UiKit.Panel(card, color: Palette.CashGreen, radius: 36f, edge: Palette.CashGreenDark);
        UiKit.Icon(card, "imgCash", SpriteShape.Cash, size: new Vector2(150, 150), position: new Vector2(-290, 0), color: Color.White);
        UiKit.Text(card, "txtCaption", size: new Vector2(520, 60), position: new Vector2(70, 55), value: "My balance", fontSize: 40f,
            color: Palette.BalanceCaption, alignment: TextAnchor.MiddleLeft);
        UiKit.Text(card, "txtPPAmount", size: new Vector2(520, 110), position: new Vector2(70, -30), value: CashText.Amount(0),
            fontSize: 92f, color: Color.White, alignment: TextAnchor.MiddleLeft, bold: true);

        UiKit.Text(root, "txtListTitle", size: new Vector2(820, 60), position: new Vector2(0, 310), value: "Cash-out tasks", fontSize: 40f,
            color: Palette.SoftText, alignment: TextAnchor.MiddleLeft, bold: true);
        UiKit.ListNote(UiKit.ScrollList(root, size: new Vector2(820, 920), position: new Vector2(0, -180)));
        UiKit.CloseButton(root, "btnClose", position: new Vector2(PanelSize.X / 2 - 36, PanelSize.Y / 2 - 56));

        BuildRow(root);
    }

    static void BuildRow(GameObject root)
    {
        var row = UiKit.Row(root, "btnExchangeItem", height: 160);
        row.AddComponent<Button>().TargetGraphic = row.GetComponent<Image>();
        UiKit.Icon(row, "imgCash", SpriteShape.Cash, size: new Vector2(110, 110), position: new Vector2(-310, 0), color: Palette.CashGreen);
        UiKit.Text(row, "txtCost", size: new Vector2(330, 110), position: new Vector2(-70, 12), value: "", fontSize: 66f,
            color: Palette.CashGreenDark, alignment: TextAnchor.MiddleLeft, bold: true);
        UiKit.Text(row, "txtKind", size: new Vector2(330, 44), position: new Vector2(-70, -46), value: "PayPal cash", fontSize: 32f,
            color: Palette.SoftText, alignment: TextAnchor.MiddleLeft);
        UiKit.Icon(row, "imgState", SpriteShape.Lock, size: new Vector2(76, 76), position: new Vector2(230, 0), color: Palette.Locked);
        UiKit.Icon(row, "imgArrow", SpriteShape.Arrow, size: new Vector2(56, 56), position: new Vector2(330, 0), color: Palette.PanelRim);
        UiKit.RedDot(row, "imgRedTip", position: new Vector2(372, 56));
    }
}
