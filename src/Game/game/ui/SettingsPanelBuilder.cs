using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>
/// The settings panel "Setup": sound and vibration switches (their child "Image" is the lit "ON"
/// face, hidden while off) and the two language buttons with their ticks "dagou".
/// </summary>
public static class SettingsPanelBuilder
{
    static readonly Color Off = Color.FromBytes(190, 180, 200);

    public static GameObject Build(Transform root)
    {
        var panel = HudWidgets.Overlay("Setup", root, new Color(0.05f, 0f, 0.1f, 0.62f), Game.Framework.CanvasLayers.HudPopups);
        var t = panel.Transform;
        HudWidgets.Card("imgBg", t, new Vector2(0, 0), new Vector2(860, 980));
        var ribbon = HudWidgets.Image("imgTitle", t, HudWidgets.Center, new Vector2(0, 480), new Vector2(520, 130), Sprite.RoundedRect(65), Color.FromBytes(176, 75, 217));
        HudWidgets.Image("imgGear", ribbon.Transform, HudWidgets.Left, new Vector2(80, 0), new Vector2(80, 80), Sprite.Icon(SpriteShape.Gear), HudWidgets.White);
        var title = HudWidgets.Phrase("txtTitle", ribbon.Transform, HudWidgets.Center, new Vector2(30, 0), new Vector2(360, 120), "Setup", 64f, HudWidgets.White);
        HudWidgets.Shadow(title, 0.5f, 3f);

        var close = HudWidgets.Node("btnClose", t, HudWidgets.Center, new Vector2(390, 450), new Vector2(110, 110));
        HudWidgets.Button(close, Sprite.Circle, Color.FromBytes(255, 79, 154));
        HudWidgets.Image("imgX", close, HudWidgets.Center, Vector2.Zero, new Vector2(60, 60), Sprite.Icon(SpriteShape.Close), HudWidgets.White);

        Switch(t, "btnSound", "Sound", 250f);
        Switch(t, "btnVibrate", "Vibration", 80f);

        HudWidgets.Image("imgLine", t, HudWidgets.Center, new Vector2(0, -30), new Vector2(740, 4), null, Color.FromBytes(176, 75, 217, 90));
        var langue = HudWidgets.Node("Langue", t, HudWidgets.Center, new Vector2(0, -240), new Vector2(760, 300));
        LanguageButton(langue, "btnEnglish", "English", new Vector2(0, 70));
        LanguageButton(langue, "btnChinese", "中文", new Vector2(0, -90));

        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>A named row with an ON/OFF switch: grey "OFF" under a green "ON" face named "Image".</summary>
    static void Switch(Transform panel, string name, string caption, float y)
    {
        HudWidgets.Label("txt" + name[3..], panel, HudWidgets.Center, new Vector2(-170, y), new Vector2(380, 100), caption, 56f, HudWidgets.Ink,
            align: TextAnchor.MiddleLeft);
        var rt = HudWidgets.Node(name, panel, HudWidgets.Center, new Vector2(220, y), new Vector2(230, 110));
        HudWidgets.Button(rt, Sprite.RoundedRect(55), Off);
        HudWidgets.Label("txtOff", rt, HudWidgets.Center, Vector2.Zero, new Vector2(220, 100), "OFF", 48f, HudWidgets.White);
        var on = HudWidgets.Image("Image", rt, HudWidgets.Center, Vector2.Zero, new Vector2(230, 110), Sprite.RoundedRect(55), HudWidgets.Go);
        HudWidgets.Label("txtOn", on.Transform, HudWidgets.Center, Vector2.Zero, new Vector2(220, 100), "ON", 48f, HudWidgets.White);
    }

    /// <summary>A wide language button; its tick "dagou" marks the selected language.</summary>
    static void LanguageButton(RectTransform langue, string name, string caption, Vector2 pos)
    {
        var rt = HudWidgets.Node(name, langue, HudWidgets.Center, pos, new Vector2(620, 130));
        HudWidgets.Button(rt, Sprite.RoundedRect(65), Color.FromBytes(244, 231, 248));
        HudWidgets.Label("txtName", rt, HudWidgets.Center, new Vector2(-40, 0), new Vector2(420, 120), caption, 58f, HudWidgets.Ink);
        var tick = HudWidgets.Image("dagou", rt, HudWidgets.Center, new Vector2(240, 0), new Vector2(90, 90), Sprite.Circle, HudWidgets.Go);
        HudWidgets.Image("imgCheck", tick.Transform, HudWidgets.Center, Vector2.Zero, new Vector2(62, 62), Sprite.Icon(SpriteShape.Check), HudWidgets.White);
        tick.GameObject.SetActive(false);
    }
}
