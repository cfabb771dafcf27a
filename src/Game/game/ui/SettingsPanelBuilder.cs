/*
 * Builds the settings pop-up as a tree of UI objects under a given root and hands it back hidden.
 * Build lays out the card, title ribbon and close button, then calls Switch once per toggle row
 * and LanguageButton once per language. The helpers only create objects: no saved setting is read
 * and no click action is passed in, so the switches start with their "ON" face showing and both
 * language ticks start hidden, whatever the player chose. The object names are the handles by
 * which the parts can be found later.
 */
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
        var panel = UiKit.Overlay("Setup", root, Palette.PopupDim, layer: CanvasLayers.HudPopups);
        var t = panel.Transform;
        UiKit.Card("imgBg", t, pos: new Vector2(0, 0), size: new Vector2(860, 980));
        // The corner radius 65 is half the height of 130, which gives the ribbon fully round ends.
        var ribbon = UiKit.Image("imgTitle", t, UiKit.Center, pos: new Vector2(0, 480), size: new Vector2(520, 130),
            sprite: Sprite.RoundedRect(65), color: Palette.PanelRim);
        UiKit.Image("imgGear", ribbon.Transform, UiKit.Left, pos: new Vector2(80, 0), size: new Vector2(80, 80),
            sprite: Sprite.Icon(SpriteShape.Gear), color: Palette.White);
        // Shifted 30 to the right to leave room for the gear at the ribbon's left end.
        var title = UiKit.Phrase("txtTitle", ribbon.Transform, UiKit.Center, pos: new Vector2(30, 0), size: new Vector2(360, 120),
            phrase: "Setup", fontSize: 64f, color: Palette.White);
        UiKit.Shadow(title, alpha: 0.5f, distance: 3f);

        var close = UiKit.Node("btnClose", t, UiKit.Center, pos: new Vector2(390, 450), size: new Vector2(110, 110));
        UiKit.Button(close, Sprite.Circle, Palette.Accent);
        UiKit.Image("imgX", close, UiKit.Center, pos: Vector2.Zero, size: new Vector2(60, 60), sprite: Sprite.Icon(SpriteShape.Close),
            color: Palette.White);

        Switch(t, "btnSound", "Sound", 250f);
        Switch(t, "btnVibrate", "Vibration", 80f);

        UiKit.Image("imgLine", t, UiKit.Center, pos: new Vector2(0, -30), size: new Vector2(740, 4), sprite: null, color: Palette.PanelRimFaint);
        // The language buttons are placed relative to this node, so moving it moves both. Their
        // centres are 160 apart and each is 130 high, leaving a gap of 30.
        var langue = UiKit.Node("Langue", t, UiKit.Center, pos: new Vector2(0, -240), size: new Vector2(760, 300));
        LanguageButton(langue, "btnEnglish", "English", new Vector2(0, 70));
        LanguageButton(langue, "btnChinese", "中文", new Vector2(0, -90));

        // The whole tree is built first and then hidden, so the caller must activate the returned
        // object to show it.
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>A named row with an ON/OFF switch: grey "OFF" under a green "ON" face named "Image".</summary>
    static void Switch(Transform panel, string name, string caption, float y)
    {
        // Dropping the first three characters swaps the "btn" prefix for "txt": "btnSound" gives
        // "txtSound". A name must therefore have at least three characters, or the range throws.
        UiKit.Label("txt" + name[3..], panel, UiKit.Center, pos: new Vector2(-170, y), size: new Vector2(380, 100), value: caption,
            fontSize: 56f, color: Palette.Ink,
            alignment: TextAnchor.MiddleLeft);
        var rt = UiKit.Node(name, panel, UiKit.Center, pos: new Vector2(220, y), size: new Vector2(230, 110));
        UiKit.Button(rt, Sprite.RoundedRect(55), Palette.SwitchOff);
        UiKit.Label("txtOff", rt, UiKit.Center, pos: Vector2.Zero, size: new Vector2(220, 100), value: "OFF", fontSize: 48f, color: Palette.White);
        // Same size as the button and created after "txtOff", so it covers the "OFF" text while
        // active.
        var on = UiKit.Image("Image", rt, UiKit.Center, pos: Vector2.Zero, size: new Vector2(230, 110), sprite: Sprite.RoundedRect(55),
            color: Palette.Go);
        // A child of the "ON" face, so hiding that face hides this text too.
        UiKit.Label("txtOn", on.Transform, UiKit.Center, pos: Vector2.Zero, size: new Vector2(220, 100), value: "ON", fontSize: 48f,
            color: Palette.White);
    }

    /// <summary>A wide language button; its tick "dagou" marks the selected language.</summary>
    static void LanguageButton(RectTransform langue, string name, string caption, Vector2 pos)
    {
        var rt = UiKit.Node(name, langue, UiKit.Center, pos, size: new Vector2(620, 130));
        UiKit.Button(rt, Sprite.RoundedRect(65), Palette.Inset);
        UiKit.Label("txtName", rt, UiKit.Center, pos: new Vector2(-40, 0), size: new Vector2(420, 120), value: caption, fontSize: 58f,
            color: Palette.Ink);
        var tick = UiKit.Image("dagou", rt, UiKit.Center, pos: new Vector2(240, 0), size: new Vector2(90, 90), sprite: Sprite.Circle,
            color: Palette.Go);
        // Parented to the tick, so one SetActive on "dagou" switches disc and check mark together.
        UiKit.Image("imgCheck", tick.Transform, UiKit.Center, pos: Vector2.Zero, size: new Vector2(62, 62),
            sprite: Sprite.Icon(SpriteShape.Check), color: Palette.White);
        tick.GameObject.SetActive(false);
    }
}
