using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// The settings panel "Setup": sound and vibration switches (their child "Image" is the lit "ON"
/// face, hidden while off) and the two language buttons with their ticks "dagou".
/// </summary>
public static class SettingsPanelBuilder
{
    public static GameObject Build(Transform root)
    {
        var panel = UiKit.Overlay("Setup", root, Palette.PopupDim, CanvasLayers.HudPopups);
        var t = panel.Transform;
        UiKit.Card("imgBg", t, new Vector2(0, 0), new Vector2(860, 980));
        var ribbon = UiKit.Image("imgTitle", t, UiKit.Center, new Vector2(0, 480), new Vector2(520, 130), Sprite.RoundedRect(65), Palette.PanelRim);
        UiKit.Image("imgGear", ribbon.Transform, UiKit.Left, new Vector2(80, 0), new Vector2(80, 80), Sprite.Icon(SpriteShape.Gear), Palette.White);
        var title = UiKit.Phrase("txtTitle", ribbon.Transform, UiKit.Center, new Vector2(30, 0), new Vector2(360, 120), "Setup", 64f, Palette.White);
        UiKit.Shadow(title, 0.5f, 3f);

        var close = UiKit.Node("btnClose", t, UiKit.Center, new Vector2(390, 450), new Vector2(110, 110));
        UiKit.Button(close, Sprite.Circle, Palette.Accent);
        UiKit.Image("imgX", close, UiKit.Center, Vector2.Zero, new Vector2(60, 60), Sprite.Icon(SpriteShape.Close), Palette.White);

        Switch(t, "btnSound", "Sound", 250f);
        Switch(t, "btnVibrate", "Vibration", 80f);

        UiKit.Image("imgLine", t, UiKit.Center, new Vector2(0, -30), new Vector2(740, 4), null, Palette.PanelRimFaint);
        var langue = UiKit.Node("Langue", t, UiKit.Center, new Vector2(0, -240), new Vector2(760, 300));
        LanguageButton(langue, "btnEnglish", "English", new Vector2(0, 70));
        LanguageButton(langue, "btnChinese", "中文", new Vector2(0, -90));

        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>A named row with an ON/OFF switch: grey "OFF" under a green "ON" face named "Image".</summary>
    static void Switch(Transform panel, string name, string caption, float y)
    {
        UiKit.Label("txt" + name[3..], panel, UiKit.Center, new Vector2(-170, y), new Vector2(380, 100), caption, 56f, Palette.Ink,
            alignment: TextAnchor.MiddleLeft);
        var rt = UiKit.Node(name, panel, UiKit.Center, new Vector2(220, y), new Vector2(230, 110));
        UiKit.Button(rt, Sprite.RoundedRect(55), Palette.SwitchOff);
        UiKit.Label("txtOff", rt, UiKit.Center, Vector2.Zero, new Vector2(220, 100), "OFF", 48f, Palette.White);
        var on = UiKit.Image("Image", rt, UiKit.Center, Vector2.Zero, new Vector2(230, 110), Sprite.RoundedRect(55), Palette.Go);
        UiKit.Label("txtOn", on.Transform, UiKit.Center, Vector2.Zero, new Vector2(220, 100), "ON", 48f, Palette.White);
    }

    /// <summary>A wide language button; its tick "dagou" marks the selected language.</summary>
    static void LanguageButton(RectTransform langue, string name, string caption, Vector2 pos)
    {
        var rt = UiKit.Node(name, langue, UiKit.Center, pos, new Vector2(620, 130));
        UiKit.Button(rt, Sprite.RoundedRect(65), Palette.Inset);
        UiKit.Label("txtName", rt, UiKit.Center, new Vector2(-40, 0), new Vector2(420, 120), caption, 58f, Palette.Ink);
        var tick = UiKit.Image("dagou", rt, UiKit.Center, new Vector2(240, 0), new Vector2(90, 90), Sprite.Circle, Palette.Go);
        UiKit.Image("imgCheck", tick.Transform, UiKit.Center, Vector2.Zero, new Vector2(62, 62), Sprite.Icon(SpriteShape.Check), Palette.White);
        tick.GameObject.SetActive(false);
    }
}
