/*
 * Builds the world map panel: a masked scroll view filled with one button per city, coloured from
 * that city's hall theme. ExtWorldUI later walks to the content by a fixed path and takes its
 * children by position, so both the object names and the order of creation matter. The figures and
 * lock levels written here are starting texts which ExtWorldUI replaces, and it also switches each
 * cover on or off. CityHud hides the returned panel.
 */
using System.Numerics;
using Engine;
using Game.Framework;
using Game.Hall.Content;

namespace Game.UI;

/// <summary>
/// Builds the world map "ExtWorld": a scroll view "Scroll View/Viewport/Content" holding one
/// button per city, each with its income "txtCoin" and a cover "Lock" whose "Image (1)/Text"
/// names the total level that unlocks it.
/// </summary>
static class ExtWorldBuilder
{
    const float RowHeight = 210f, ViewHeight = 1100f;

    public static GameObject Build(Transform root)
    {
        // The card is 1300 high, 200 more than the scroll view, which leaves room for the heading
        // and the margins.
        var size = new Vector2(980, ViewHeight + 200);
        var (panel, card) = PanelFrame.Build(root, "ExtWorld", "WORLD MAP", size, Palette.Map);

        // Shifted 45 below the card's centre, the view leaves 145 free above it for the heading
        // and 55 below. Its name and its place directly under the panel are part of
        // ExtWorldUI.ContentPath.
        var view = UiKit.Node("Scroll View", panel.Transform, UiKit.Center, pos: new Vector2(0, PanelFrame.CardY - 45),
            size: new Vector2(900, ViewHeight));
        UiKit.Image(view, Sprite.RoundedRect(36), Palette.Black25, raycast: true);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var viewport = UiKit.Fill("Viewport", view);
        // The mask clips the rows to the shape of the rounded image added next, while that white
        // image itself stays undrawn.
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        UiKit.Image(viewport, Sprite.RoundedRect(36), Color.White, raycast: true);
        var content = UiFactory.ScrollRows(scroll, viewport, padding: 18, spacing: 18);

        // Child order is the city index: ExtWorldUI.Start binds child i to city i, so nothing else
        // may be inserted among the first six children, and the loop must run upwards.
        for (int city = 0; city < ExtWorldUI.Max; city++) BuildCity(content, city);
        return panel;
    }

    static void BuildCity(RectTransform content, int city)
    {
        // Needs a theme for each index from 0 to ExtWorldUI.Max - 1; raising Max without adding a
        // theme fails here.
        var theme = HallThemes.All[city];
        var rt = UiFactory.Child("City" + city, content);
        rt.SizeDelta = new Vector2(0, RowHeight);
        var face = UiKit.Image(rt, Sprite.RoundedRect(40), theme.Wall, raycast: true);
        UiKit.Rim(rt, theme.Trim.WithAlpha(0.9f), distance: 4);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.PressedColor = Palette.Pressed;

        var left = new Vector2(0f, 0.5f);
        UiKit.Image("imgBadge", rt, anchor: left, pos: new Vector2(110, 0), size: new Vector2(150, 150), sprite: Sprite.Circle,
            color: theme.Background);
        // Players see cities counted from 1, so city 0 shows "1" and city 5 shows "6".
        var number = UiKit.Label("txtNumber", rt, anchor: left, pos: new Vector2(110, 0), size: new Vector2(150, 150),
            value: (city + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), fontSize: 80f, color: theme.Neon);
        UiKit.Shadow(number, alpha: 0.6f, distance: 3f);
        var name = UiKit.Label("txtName", rt, anchor: left, pos: new Vector2(420, 36), size: new Vector2(440, 70), value: theme.Name,
            fontSize: 52f, color: Color.White, alignment: TextAnchor.MiddleLeft);
        name.GameObject.AddComponent<Game.Common.Language>().AllMatch = true;
        UiKit.Shadow(name, alpha: 0.7f, distance: 3f);

        var pill = UiKit.Image("imgIncome", rt, anchor: left, pos: new Vector2(400, -44), size: new Vector2(400, 72),
            sprite: Sprite.RoundedRect(36), color: Palette.Black35);
        UiKit.Image("imgCoin", pill.Transform, UiKit.Left, pos: new Vector2(40, 0), size: new Vector2(54, 54),
            sprite: Sprite.Icon(SpriteShape.Coin), color: Palette.Gold);
        // Placed on the button rather than inside the pill because ExtWorldUI.UpdateUI looks for
        // "txtCoin" directly from the button.
        var income = UiKit.Label("txtCoin", rt, anchor: left, pos: new Vector2(390, -44), size: new Vector2(190, 66), value: "0",
            fontSize: 44f, color: Color.White);
        UiKit.Shadow(income, alpha: 0.5f, distance: 2f);
        UiKit.Label("txtPerSecond", rt, anchor: left, pos: new Vector2(530, -44), size: new Vector2(110, 60), value: "/ sec", fontSize: 32f,
            color: Color.White.WithAlpha(0.85f), bold: false);

        // The cover of a locked city: dark glass, a padlock and the level that opens it.
        var cover = UiKit.Fill("Lock", rt);
        // Created after the row's other children, so it draws over them and dims the whole row
        // while the city is locked.
        UiKit.Image(cover, Sprite.RoundedRect(40), Palette.CityLocked);
        UiKit.Image("imgLock", cover, anchor: new Vector2(1f, 0.5f), pos: new Vector2(-250, 0), size: new Vector2(110, 110),
            sprite: Sprite.Icon(SpriteShape.Lock), color: Color.White);
        var tag = UiKit.Image("Image (1)", cover, anchor: new Vector2(1f, 0.5f), pos: new Vector2(-110, 0), size: new Vector2(170, 80),
            sprite: Sprite.RoundedRect(40), color: Palette.Gold);
        // ExtWorldUI.Start finds this label as "Lock/Image (1)/Text" and writes the city's unlock
        // level into it, so the odd parent name has to stay.
        UiKit.Label("Text", tag.Transform, UiKit.Center, pos: Vector2.Zero, size: new Vector2(166, 76), value: "LV.0", fontSize: 42f,
            color: Palette.CityTagInk);
    }
}
