using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// The HUD's city and extras part: the side buttons "Panel/btnExt" and "Panel/btnWorld" with
/// their "Tips" badges, the panels "ExtLevelUp" and "ExtWorld", the tutorial hints and the
/// testers' cheat panel.
/// </summary>
public static class CityHud
{
    /// <summary>Adds everything to the HUD root being built (before its components wake).</summary>
    public static void Build(GameObject root)
    {
        var panel = root.Transform.Find("Panel")!;
        SideButton(panel, "btnExt", "EXTRAS", SpriteShape.Star, Palette.Extras, Palette.ExtrasEdge, HudLayout.ExtrasBottom);
        SideButton(panel, "btnWorld", "MAP", SpriteShape.Arrow, Palette.Map, Palette.MapEdge, HudLayout.MapBottom);
        // Drawn in this order: an open panel covers the tutorial and the testers' button.
        GuideHints.Build(root);
        var gm = Game.Hall.CheatPanelBuilder.Build(root.Transform);
        // Like the hints, under the pop-ups, which cover it while they are open.
        gm.Transform.SetSiblingIndex(root.GetComponent<GuideMG>()!.levelUpXSBtn!.Transform.GetSiblingIndex() + 1);
        ExtLevelUpBuilder.Build(root.Transform).SetActive(false);
        ExtWorldBuilder.Build(root.Transform).SetActive(false);
    }

    /// <summary>A round side button with its caption and a pulsing red badge "Tips" (hidden until a refresh shows it).</summary>
    static void SideButton(Transform panel, string name, string caption, SpriteShape icon, Color face, Color edge, float bottom)
    {
        var anchor = new Vector2(1f, 0f);
        var shadow = UiKit.Node(name + "Edge", panel, anchor, pos: new Vector2(HudLayout.SideX, bottom - 8), size: HudLayout.SideSize,
            pivot: UiKit.Center);
        UiKit.Image(shadow, Sprite.Circle, edge);
        var rt = UiKit.Node(name, panel, anchor, pos: new Vector2(HudLayout.SideX, bottom), size: HudLayout.SideSize, pivot: UiKit.Center);
        var img = UiKit.Image(rt, Sprite.Circle, face, raycast: true);
        UiKit.Rim(rt, Palette.White.WithAlpha(0.85f), distance: 4);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = img;
        button.PressedColor = Palette.Pressed;
        UiKit.Image("imgIcon", rt, UiKit.Center, pos: new Vector2(0, 10), size: new Vector2(84, 84), sprite: Sprite.Icon(icon), color: Palette.White);
        var label = UiKit.Label("txtName", rt, UiKit.Bottom, pos: new Vector2(0, -6), size: new Vector2(190, 44), value: caption,
            fontSize: 34f, color: Palette.White);
        UiKit.Shadow(label, alpha: 0.7f, distance: 3f);

        var tips = UiKit.Image("Tips", rt, anchor: new Vector2(1f, 1f), pos: new Vector2(-18, -18), size: new Vector2(52, 52),
            sprite: Sprite.Circle, color: Palette.Alert);
        UiKit.Label("txtTips", tips.Transform, UiKit.Center, pos: Vector2.Zero, size: new Vector2(52, 52), value: "!", fontSize: 38f,
            color: Palette.White);
        tips.GameObject.AddComponent<jiaobiao>().ClickEff = tips;
        tips.GameObject.SetActive(false);
    }

    /// <summary>
    /// Shows the extra-upgrade badge exactly while one can be bought and the world-map badge
    /// exactly while an unlocked city waits for its first visit (the HUD's physics-step refresh).
    /// </summary>
    public static void RefreshBadges(Component hudRoot)
    {
        SetBadge(hudRoot, "Panel/btnExt/Tips", ExtUpUI.CanUp());
        SetBadge(hudRoot, "Panel/btnWorld/Tips", ExtWorldUI.CanUp());
    }

    static void SetBadge(Component hudRoot, string path, bool show)
    {
        var badge = hudRoot.Transform.Find(path);
        if (badge != null && badge.GameObject.ActiveSelf != show) badge.GameObject.SetActive(show);
    }
}
