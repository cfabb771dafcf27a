using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.CashOut;

/// <summary>The payout history: column heads, the scroll list with its hidden row template and empty note, and OK.</summary>
static class PPExchangeStatusTemplate
{
    public static readonly Vector2 PanelSize = new(920, 1240);
    static readonly float[] Columns = { -250, 0, 250 };

    [Content]
    static void Register() => WindowRoot.Register<PPExchangeStatus>(WindowType.Modal, closeOnEmpty: true, Build);

    static void Build(GameObject root)
    {
        var bg = UiKit.TitledPanel(root, "imgBg", PanelSize, new Vector2(0, 20), "Payout History");

        string[] heads = { "Date", "Amount", "Status" };
        for (int i = 0; i < heads.Length; i++)
            UiKit.Text(bg, "txtHead" + i, new Vector2(260, 60), new Vector2(Columns[i], 440), heads[i], 38f, Palette.SoftText, bold: true);

        var list = UiKit.ScrollList(bg, new Vector2(800, 760), new Vector2(0, 20), 14f);
        UiKit.ListNote(list);

        var row = UiKit.Row(list, "statusItem", 110);
        UiKit.Text(row, "txtTime", new Vector2(260, 80), new Vector2(Columns[0], 0), "", 36f, Palette.Ink);
        UiKit.Text(row, "txtGift", new Vector2(240, 80), new Vector2(Columns[1], 0), "", 42f, Palette.CashGreenDark, bold: true);
        var status = UiKit.Text(row, "txtStatus", new Vector2(220, 80), new Vector2(Columns[2] - 20, 0), "", 38f, Palette.Ink);
        status.RaycastTarget = true;
        status.GameObject.AddComponent<Button>().TargetGraphic = status;
        UiKit.Icon(status.GameObject, "imgWhat", SpriteShape.Question, new Vector2(52, 52), new Vector2(130, 0), Color.White);

        UiKit.Pill(bg, "btnOk", new Vector2(420, 130), new Vector2(0, -500), "OK", Palette.Accent, Palette.PanelRim);
        UiKit.CloseButton(bg, "btnClose", new Vector2(PanelSize.X / 2 - 36, PanelSize.Y / 2 - 36));
    }
}
