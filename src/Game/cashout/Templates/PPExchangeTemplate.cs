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
        UiKit.TitledPanel(root, "imgBg", PanelSize, new Vector2(0, -20), "Cash Out");

        var card = UiKit.Node("Image", root, new Vector2(820, 230), new Vector2(0, 470));
        UiKit.Panel(card, Palette.CashGreen, 36f, Palette.CashGreenDark);
        UiKit.Icon(card, "imgCash", SpriteShape.Cash, new Vector2(150, 150), new Vector2(-290, 0), Color.White);
        UiKit.Text(card, "txtCaption", new Vector2(520, 60), new Vector2(70, 55), "My balance", 40f, Palette.BalanceCaption, TextAnchor.MiddleLeft);
        UiKit.Text(card, "txtPPAmount", new Vector2(520, 110), new Vector2(70, -30), CashText.Amount(0), 92f, Color.White, TextAnchor.MiddleLeft, bold: true);

        UiKit.Text(root, "txtListTitle", new Vector2(820, 60), new Vector2(0, 310), "Cash-out tasks", 40f, Palette.SoftText, TextAnchor.MiddleLeft, bold: true);
        UiKit.ListNote(UiKit.ScrollList(root, new Vector2(820, 920), new Vector2(0, -180)));
        UiKit.CloseButton(root, "btnClose", new Vector2(PanelSize.X / 2 - 36, PanelSize.Y / 2 - 56));

        BuildRow(root);
    }

    static void BuildRow(GameObject root)
    {
        var row = UiKit.Row(root, "btnExchangeItem", 160);
        row.AddComponent<Button>().TargetGraphic = row.GetComponent<Image>();
        UiKit.Icon(row, "imgCash", SpriteShape.Cash, new Vector2(110, 110), new Vector2(-310, 0), Palette.CashGreen);
        UiKit.Text(row, "txtCost", new Vector2(330, 110), new Vector2(-70, 12), "", 66f, Palette.CashGreenDark, TextAnchor.MiddleLeft, bold: true);
        UiKit.Text(row, "txtKind", new Vector2(330, 44), new Vector2(-70, -46), "PayPal cash", 32f, Palette.SoftText, TextAnchor.MiddleLeft);
        UiKit.Icon(row, "imgState", SpriteShape.Lock, new Vector2(76, 76), new Vector2(230, 0), Palette.Locked);
        UiKit.Icon(row, "imgArrow", SpriteShape.Arrow, new Vector2(56, 56), new Vector2(330, 0), Palette.PanelRim);
        UiKit.RedDot(row, "imgRedTip", new Vector2(372, 56));
    }
}
