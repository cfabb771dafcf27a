using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.CashOut;

/// <summary>Makes the cash entry: its own canvas above the HUD with the green cash pill "btnPP" under the coin counter.</summary>
public static class PPEntranceBuilder
{
    public const string ObjectName = "PPEntrance";

    /// <summary>The button's centre in reference units from the screen's centre.</summary>
    public static readonly Vector2 ButtonCentre = new(-330, 690);

    /// <summary>Makes the entry in the scene being built; the copy a reloaded scene makes removes itself.</summary>
    public static GameObject Build()
    {
        var root = new GameObject(ObjectName, rect: true);
        root.SetActive(false);
        root.RectTransform!.Stretch();
        root.AddComponent<Canvas>().SortOrder = CanvasLayers.CashEntry;

        var pill = UiKit.Node("btnPP", root, size: new Vector2(340, 116), position: ButtonCentre);
        var face = UiKit.Panel(pill, color: Palette.CashGreen, radius: 58f, edge: Color.White);
        var badge = UiKit.Icon(pill, "imgBadge", SpriteShape.Circle, size: new Vector2(104, 104), position: new Vector2(-112, 0), color: Color.White);
        UiKit.Icon(badge.GameObject, "imgCash", SpriteShape.Cash, size: new Vector2(78, 78), position: Vector2.Zero, color: Palette.CashGreen);
        var amount = UiKit.Text(pill, "txtPPAmount", size: new Vector2(210, 100), position: new Vector2(52, 0), value: CashText.Amount(0),
            fontSize: 56f, color: Color.White, bold: true);
        UiKit.Rim(amount, Palette.CashGreenDark, distance: 3f);
        UiKit.RedDot(pill, "imgRedTip", position: new Vector2(150, 42), size: 42f);
        pill.AddComponent<Button>().TargetGraphic = face;

        root.AddComponent<PPEntrance>();
        root.SetActive(true);
        return root;
    }
}
