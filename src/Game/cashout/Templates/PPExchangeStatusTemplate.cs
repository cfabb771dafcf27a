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
        var bg = UiKit.TitledPanel(root, "imgBg", size: PanelSize, position: new Vector2(0, 20), title: "Payout History");

        string[] heads = { "Date", "Amount", "Status" };
        for (int i = 0; i < heads.Length; i++)
            UiKit.Text(bg, "txtHead" + i, size: new Vector2(260, 60), position: new Vector2(Columns[i], 440), value: heads[i],
                fontSize: 38f, color: Palette.SoftText, bold: true);

        var list = UiKit.ScrollList(bg, size: new Vector2(800, 760), position: new Vector2(0, 20), spacing: 14f);
        UiKit.ListNote(list);

        var row = UiKit.Row(list, "statusItem", height: 110);
        UiKit.Text(row, "txtTime", size: new Vector2(260, 80), position: new Vector2(Columns[0], 0), value: "", fontSize: 36f, color: Palette.Ink);
        UiKit.Text(row, "txtGift", size: new Vector2(240, 80), position: new Vector2(Columns[1], 0), value: "", fontSize: 42f,
            color: Palette.CashGreenDark, bold: true);
        var status = UiKit.Text(row, "txtStatus", size: new Vector2(220, 80), position: new Vector2(Columns[2] - 20, 0), value: "",
            fontSize: 38f, color: Palette.Ink);
        status.RaycastTarget = true;
        status.GameObject.AddComponent<Button>().TargetGraphic = status;
        UiKit.Icon(status.GameObject, "imgWhat", SpriteShape.Question, size: new Vector2(52, 52), position: new Vector2(130, 0), color: Color.White);

        UiKit.Pill(bg, "btnOk", size: new Vector2(420, 130), position: new Vector2(0, -500), caption: "OK", color: Palette.Accent,
            edge: Palette.PanelRim);
        UiKit.CloseButton(bg, "btnClose", position: new Vector2(PanelSize.X / 2 - 36, PanelSize.Y / 2 - 36));
    }
}
