/*
 * Builds the extra-upgrade panel from a table of five rows, working out the card's height and each
 * row's position from the same few measures. It only lays out objects and starting values: ExtUpUI
 * later finds the buttons by path, attaches the click and hold actions, and fills in levels, costs
 * and the max marker. The object names are therefore a contract with that class, and renaming one
 * here cuts its lookup. The panel is returned as built, and CityHud hides it.
 */
using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// Builds the extra-upgrade panel "ExtLevelUp": five rows "btnWait", "btnGuest", "btnEgg",
/// "btnDrink" and "btnGiftbox", each a press-and-hold button with "txtLV", "txtCoin" and "Max".
/// </summary>
static class ExtLevelUpBuilder
{
    /// <summary>
    /// Name is the GameObject name that ExtUpUI.ButtonPaths looks up; Title, Effect, Icon and Face
    /// only affect how the row looks.
    /// </summary>
    readonly record struct Row(string Name, string Title, string Effect, SpriteShape Icon, Color Face);

    /// <summary>
    /// The order sets the position from top to bottom. ExtUpUI reaches the buttons by name, so
    /// moving an entry does not change which upgrade it buys, but a sixth entry would also need a
    /// path, a trigger and a higher Max there.
    /// </summary>
    static readonly Row[] Rows =
    {
        new("btnWait", "WAITING LINE", "One more place in the queue", SpriteShape.Arrow, Palette.Queue),
        new("btnGuest", "GUESTS", "Visitors arrive more often", SpriteShape.Star, Palette.Guests),
        new("btnEgg", "GASHAPON", "Every visitor pays extra", SpriteShape.Coin, Palette.Amber),
        new("btnDrink", "FAST DRINKS", "Play time 1% shorter", SpriteShape.Play, Palette.Rose),
        new("btnGiftbox", "GIFT BOX", "Prices 1% higher", SpriteShape.Cash, Palette.GiftBox),
    };

    /// <summary>
    /// FirstRowTop is the space from the card's top edge to the first row, which leaves room for
    /// the heading.
    /// </summary>
    const float RowWidth = 880f, RowHeight = 196f, RowGap = 22f, FirstRowTop = 150f;

    public static GameObject Build(Transform root)
    {
        // With five rows the height is 150 + 5 * (196 + 22) + 40 = 1280, so adding a row makes the
        // card grow by 218.
        var size = new Vector2(980, FirstRowTop + Rows.Length * (RowHeight + RowGap) + 40);
        var (panel, card) = PanelFrame.Build(root, "ExtLevelUp", "EXTRA UPGRADES", size, Palette.Extras);
        for (int i = 0; i < Rows.Length; i++)
        {
            // Starts at the card's top edge, goes down past the heading and the earlier rows, then
            // half a row more because y is the row's centre. At height 1280, row 0 lies at CardY +
            // 392 and row 4 at CardY - 480.
            float y = PanelFrame.CardY + size.Y / 2 - FirstRowTop - i * (RowHeight + RowGap) - RowHeight / 2;
            BuildRow(panel.Transform, Rows[i], y);
        }
        return panel;
    }

    static void BuildRow(Transform panel, Row row, float y)
    {
        var rt = UiKit.Node(row.Name, panel, UiKit.Center, pos: new Vector2(0, y), size: new Vector2(RowWidth, RowHeight));
        var face = UiKit.Image(rt, Sprite.RoundedRect(40), row.Face, raycast: true);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.PressedColor = Palette.Pressed;
        // Shows when ExtUpUI.UpdateUI makes the button non-interactable, which happens both at the
        // level cap and when the wallet is short.
        button.DisabledColor = Palette.ExtraDisabled;
        // Does nothing for purchases until ExtUpUI.Start assigns its Callback; a row without this
        // component could still be bought by clicking.
        rt.GameObject.AddComponent<PointerDownTime>();

        var left = new Vector2(0f, 0.5f);
        UiKit.Image("imgIconBg", rt, anchor: left, pos: new Vector2(96, 0), size: new Vector2(136, 136), sprite: Sprite.Circle,
            color: Color.White.WithAlpha(0.3f));
        UiKit.Image("imgIcon", rt, anchor: left, pos: new Vector2(96, 0), size: new Vector2(92, 92), sprite: Sprite.Icon(row.Icon),
            color: Color.White);

        var title = UiKit.Label("txtName", rt, anchor: left, pos: new Vector2(370, 38), size: new Vector2(360, 60), value: row.Title,
            fontSize: 46f, color: Color.White, alignment: TextAnchor.MiddleLeft);
        UiKit.Shadow(title, alpha: 0.45f, distance: 2f);
        UiKit.Label("txtEffect", rt, anchor: left, pos: new Vector2(370, -14), size: new Vector2(360, 44), value: row.Effect, fontSize: 30f,
            color: Color.White.WithAlpha(0.9f), bold: false, alignment: TextAnchor.MiddleLeft);
        UiKit.Label("lblLV", rt, anchor: left, pos: new Vector2(232, -58), size: new Vector2(60, 40), value: "LV", fontSize: 30f,
            color: Color.White.WithAlpha(0.85f), alignment: TextAnchor.MiddleLeft);
        var level = UiKit.Label("txtLV", rt, anchor: left, pos: new Vector2(330, -58), size: new Vector2(140, 48), value: "1",
            fontSize: 42f, color: Color.White, alignment: TextAnchor.MiddleLeft);
        UiKit.Shadow(level, alpha: 0.45f, distance: 2f);

        var right = new Vector2(1f, 0.5f);
        UiKit.Image("imgCostBg", rt, anchor: right, pos: new Vector2(-150, 0), size: new Vector2(260, 96), sprite: Sprite.RoundedRect(48),
            color: Palette.Black30);
        var cost = UiKit.Label("txtCoin", rt, anchor: right, pos: new Vector2(-126, 0), size: new Vector2(180, 90), value: "",
            fontSize: 46f, color: Color.White);
        UiKit.Shadow(cost, alpha: 0.45f, distance: 2f);
        // A child of the cost label, so it disappears with the label when ExtUpUI hides the cost
        // at the cap.
        UiKit.Image("imgCoin", cost.Transform, UiKit.Left, pos: new Vector2(-30, 0), size: new Vector2(58, 58),
            sprite: Sprite.Icon(SpriteShape.Coin), color: Palette.Gold);

        // Occupies the same place and size as the cost background. ExtUpUI.UpdateUI shows either
        // this marker or the cost label, depending on whether a next level has a price.
        var max = UiKit.Image("Max", rt, anchor: right, pos: new Vector2(-150, 0), size: new Vector2(260, 96),
            sprite: Sprite.RoundedRect(48), color: Palette.Gold);
        UiKit.Label("txtMax", max.Transform, UiKit.Center, pos: Vector2.Zero, size: new Vector2(240, 90), value: "MAX", fontSize: 50f,
            color: Palette.OnGold);
        max.GameObject.SetActive(false);
    }
}
