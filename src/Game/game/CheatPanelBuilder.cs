/*
 * Build adds a ZumetGM to a node filling the HUD root, creates the panel under it and stores the
 * buttons in the component's fields. Grid buttons go through the local Cell, which works out a
 * position from a shared counter, and then through Captioned, which also makes the GM button. No
 * click handler is attached here.
 */
using System.Numerics;
using Engine;
using Game.Framework;
using Game.UI;

namespace Game.Hall;

/// <summary>
/// Builds the testers' cheat panel on the HUD root: the small "GM" button at the right edge and the
/// panel "GMUI" with a grid of captioned buttons, wired into <see cref="ZumetGM"/>.
/// </summary>
public static class CheatPanelBuilder
{
    /// <summary>
    /// Sixteen cells in three columns fill six rows, the 6 in the panel's height; a nineteenth cell
    /// needs that number raised.
    /// </summary>
    const int Columns = 3;
    const float CellW = 300f, CellH = 110f, Gap = 20f;

    public static ZumetGM Build(Transform hudRoot)
    {
        var root = UiKit.Fill("GM", hudRoot);
        var gm = root.GameObject.AddComponent<ZumetGM>();

        // Below the "GM" button, which stays free to close it.
        var ui = UiKit.Node("GMUI", root, UiKit.Center, pos: new Vector2(0, -160),
            size: new Vector2(Columns * (CellW + Gap) + 40, 6 * (CellH + Gap) + 140));
        UiKit.Image(ui, Sprite.RoundedRect(36), Palette.CheatBack, raycast: true);
        UiKit.Label("txtTitle", ui, UiKit.Top, pos: new Vector2(0, -50), size: new Vector2(800, 70), value: "TESTERS' PANEL", fontSize: 48f,
            color: Palette.CheatTitle);
        gm.GMUI = ui.GameObject;

        // Counts the cells placed so far, so the order of the Cell calls below is the order on
        // screen, row by row.
        int cell = 0;
        Button Cell(string name, string caption, Color color)
        {
            int row = cell / Columns, col = cell % Columns;
            cell++;
            // Columns centre on x 0, rows go down from the top edge. Cell 4 is row 1, column 1: x
            // = 0, y = -130 - 130 - 55 = -315.
            var pos = new Vector2((col - (Columns - 1) / 2f) * (CellW + Gap), -130 - row * (CellH + Gap) - CellH / 2);
            return Captioned(ui, name, UiKit.Top, pos, new Vector2(CellW, CellH), caption, color, 34f);
        }

        gm.AddCoin1B = Cell("AddCoin1B", "+2.1B coins", Palette.CheatGood);
        gm.btnAddCoin100K = Cell("btnAddCoin100K", "+100K coins", Palette.CheatGood);
        gm.DeleteCoin = Cell("DeleteCoin", "Empty wallet", Palette.CheatFace);
        gm.AddLevel1 = Cell("AddLevel1", "Level +1", Palette.CheatFace);
        gm.AddLevel5 = Cell("AddLevel5", "Level +5", Palette.CheatFace);
        gm.AddLevel10 = Cell("AddLevel10", "Level +10", Palette.CheatFace);
        gm.PriceBtn10 = Cell("PriceBtn10", "Price +10", Palette.CheatFace);
        gm.SpeedBtn10 = Cell("SpeedBtn10", "Speed +10", Palette.CheatFace);
        gm.DeviceBtn5 = Cell("DeviceBtn5", "Machines +5", Palette.CheatFace);
        gm.dev15 = Cell("dev15", "Queue +5", Palette.CheatFace);
        gm.dev25 = Cell("dev25", "Guests +5", Palette.CheatFace);
        gm.dev35 = Cell("dev35", "Extra price +5", Palette.CheatFace);
        gm.dev45 = Cell("dev45", "Fast play +5", Palette.CheatFace);
        gm.dev55 = Cell("dev55", "Price % +5", Palette.CheatFace);
        gm.ManJi = Cell("ManJi", "Max all cities", Palette.CheatMaxAll);
        gm.DeleteAll = Cell("DeleteAll", "WIPE ALL DATA", Palette.Crimson);

        // Child of root, not of the panel, so it stays visible when GMUI is hidden.
        gm.GmBtn = Captioned(root, "GmBtn", new Vector2(1f, 1f), new Vector2(-70, -600), new Vector2(110, 70), "GM", Palette.Crimson, 38f);
        return gm;
    }

    /// <summary>
    /// The pivot is the centre, so pos places the button's middle: GmBtn at x -70, 110 wide, ends
    /// 15 units inside the right edge.
    /// </summary>
    static Button Captioned(RectTransform parent, string name, Vector2 anchor, Vector2 pos, Vector2 size, string caption, Color color, float fontSize)
    {
        var rt = UiKit.Node(name, parent, anchor, pos, size, pivot: UiKit.Center);
        var face = UiKit.Image(rt, Sprite.RoundedRect(22), color, raycast: true);
        var label = UiKit.Fill("Text", rt);
        return UiFactory.Button(face, label, caption, fontSize, Color.White);
    }
}
