using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>
/// Builds the extra-upgrade panel "ExtLevelUp": five rows "btnWait", "btnGuest", "btnEgg",
/// "btnDrink" and "btnGiftbox", each a press-and-hold button with "txtLV", "txtCoin" and "Max".
/// </summary>
static class ExtLevelUpBuilder
{
    readonly record struct Row(string Name, string Title, string Effect, SpriteShape Icon, Color Face);

    static readonly Row[] Rows =
    {
        new("btnWait", "WAITING LINE", "One more place in the queue", SpriteShape.Arrow, Color.FromBytes(66, 165, 245)),
        new("btnGuest", "GUESTS", "Visitors arrive more often", SpriteShape.Star, Color.FromBytes(102, 187, 106)),
        new("btnEgg", "GASHAPON", "Every visitor pays extra", SpriteShape.Coin, Color.FromBytes(255, 167, 38)),
        new("btnDrink", "FAST DRINKS", "Play time 1% shorter", SpriteShape.Play, Color.FromBytes(236, 64, 122)),
        new("btnGiftbox", "GIFT BOX", "Prices 1% higher", SpriteShape.Cash, Color.FromBytes(171, 71, 188)),
    };

    const float RowWidth = 880f, RowHeight = 196f, RowGap = 22f, FirstRowTop = 150f;

    public static GameObject Build(Transform root)
    {
        var size = new Vector2(980, FirstRowTop + Rows.Length * (RowHeight + RowGap) + 40);
        var (panel, card) = PanelFrame.Build(root, "ExtLevelUp", "EXTRA UPGRADES", size, Color.FromBytes(126, 87, 194));
        for (int i = 0; i < Rows.Length; i++)
        {
            float y = PanelFrame.CardY + size.Y / 2 - FirstRowTop - i * (RowHeight + RowGap) - RowHeight / 2;
            BuildRow(panel.Transform, Rows[i], y);
        }
        return panel;
    }

    static void BuildRow(Transform panel, Row row, float y)
    {
        var rt = HudWidgets.Node(row.Name, panel, HudWidgets.Center, new Vector2(0, y), new Vector2(RowWidth, RowHeight));
        var face = HudWidgets.Image(rt, Sprite.RoundedRect(40), row.Face, raycast: true);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.PressedColor = new Color(0.85f, 0.85f, 0.85f);
        button.DisabledColor = new Color(0.6f, 0.6f, 0.65f, 0.95f);
        rt.GameObject.AddComponent<PointerDownTime>();

        var left = new Vector2(0f, 0.5f);
        HudWidgets.Image("imgIconBg", rt, left, new Vector2(96, 0), new Vector2(136, 136), Sprite.Circle, Color.White.WithAlpha(0.3f));
        HudWidgets.Image("imgIcon", rt, left, new Vector2(96, 0), new Vector2(92, 92), Sprite.Icon(row.Icon), Color.White);

        var title = HudWidgets.Label("txtName", rt, left, new Vector2(370, 38), new Vector2(360, 60), row.Title, 46f, Color.White, align: TextAnchor.MiddleLeft);
        HudWidgets.Shadow(title, 0.45f, 2f);
        HudWidgets.Label("txtEffect", rt, left, new Vector2(370, -14), new Vector2(360, 44), row.Effect, 30f, Color.White.WithAlpha(0.9f), bold: false, align: TextAnchor.MiddleLeft);
        HudWidgets.Label("lblLV", rt, left, new Vector2(232, -58), new Vector2(60, 40), "LV", 30f, Color.White.WithAlpha(0.85f), align: TextAnchor.MiddleLeft);
        var level = HudWidgets.Label("txtLV", rt, left, new Vector2(330, -58), new Vector2(140, 48), "1", 42f, Color.White, align: TextAnchor.MiddleLeft);
        HudWidgets.Shadow(level, 0.45f, 2f);

        var right = new Vector2(1f, 0.5f);
        HudWidgets.Image("imgCostBg", rt, right, new Vector2(-150, 0), new Vector2(260, 96), Sprite.RoundedRect(48), new Color(0, 0, 0, 0.3f));
        var cost = HudWidgets.Label("txtCoin", rt, right, new Vector2(-126, 0), new Vector2(180, 90), "", 46f, Color.White);
        HudWidgets.Shadow(cost, 0.45f, 2f);
        HudWidgets.Image("imgCoin", cost.Transform, HudWidgets.Left, new Vector2(-30, 0), new Vector2(58, 58), Sprite.Icon(SpriteShape.Coin), PanelFrame.Gold);

        var max = HudWidgets.Image("Max", rt, right, new Vector2(-150, 0), new Vector2(260, 96), Sprite.RoundedRect(48), PanelFrame.Gold);
        HudWidgets.Label("txtMax", max.Transform, HudWidgets.Center, Vector2.Zero, new Vector2(240, 90), "MAX", 50f, Color.FromBytes(120, 60, 0));
        max.GameObject.SetActive(false);
    }
}
