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
        var size = new Vector2(980, ViewHeight + 200);
        var (panel, card) = PanelFrame.Build(root, "ExtWorld", "WORLD MAP", size, Palette.Map);

        var view = UiKit.Node("Scroll View", panel.Transform, UiKit.Center, new Vector2(0, PanelFrame.CardY - 45), new Vector2(900, ViewHeight));
        UiKit.Image(view, Sprite.RoundedRect(36), Palette.Black25, raycast: true);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var viewport = UiKit.Fill("Viewport", view);
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        UiKit.Image(viewport, Sprite.RoundedRect(36), Color.White, raycast: true);
        var content = UiFactory.ScrollRows(scroll, viewport, padding: 18, spacing: 18);

        for (int city = 0; city < ExtWorldUI.Max; city++) BuildCity(content, city);
        return panel;
    }

    static void BuildCity(RectTransform content, int city)
    {
        var theme = HallThemes.All[city];
        var rt = UiFactory.Child("City" + city, content);
        rt.SizeDelta = new Vector2(0, RowHeight);
        var face = UiKit.Image(rt, Sprite.RoundedRect(40), theme.Wall, raycast: true);
        UiKit.Rim(rt, theme.Trim.WithAlpha(0.9f), 4);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.PressedColor = Palette.Pressed;

        var left = new Vector2(0f, 0.5f);
        UiKit.Image("imgBadge", rt, left, new Vector2(110, 0), new Vector2(150, 150), Sprite.Circle, theme.Background);
        var number = UiKit.Label("txtNumber", rt, left, new Vector2(110, 0), new Vector2(150, 150), (city + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 80f, theme.Neon);
        UiKit.Shadow(number, 0.6f, 3f);
        var name = UiKit.Label("txtName", rt, left, new Vector2(420, 36), new Vector2(440, 70), theme.Name, 52f, Color.White, alignment: TextAnchor.MiddleLeft);
        name.GameObject.AddComponent<Game.Common.Language>().AllMatch = true;
        UiKit.Shadow(name, 0.7f, 3f);

        var pill = UiKit.Image("imgIncome", rt, left, new Vector2(400, -44), new Vector2(400, 72), Sprite.RoundedRect(36), Palette.Black35);
        UiKit.Image("imgCoin", pill.Transform, UiKit.Left, new Vector2(40, 0), new Vector2(54, 54), Sprite.Icon(SpriteShape.Coin), Palette.Gold);
        var income = UiKit.Label("txtCoin", rt, left, new Vector2(390, -44), new Vector2(190, 66), "0", 44f, Color.White);
        UiKit.Shadow(income, 0.5f, 2f);
        UiKit.Label("txtPerSecond", rt, left, new Vector2(530, -44), new Vector2(110, 60), "/ sec", 32f, Color.White.WithAlpha(0.85f), bold: false);

        // The cover of a locked city: dark glass, a padlock and the level that opens it.
        var cover = UiKit.Fill("Lock", rt);
        UiKit.Image(cover, Sprite.RoundedRect(40), Palette.CityLocked);
        UiKit.Image("imgLock", cover, new Vector2(1f, 0.5f), new Vector2(-250, 0), new Vector2(110, 110), Sprite.Icon(SpriteShape.Lock), Color.White);
        var tag = UiKit.Image("Image (1)", cover, new Vector2(1f, 0.5f), new Vector2(-110, 0), new Vector2(170, 80), Sprite.RoundedRect(40), Palette.Gold);
        UiKit.Label("Text", tag.Transform, UiKit.Center, Vector2.Zero, new Vector2(166, 76), "LV.0", 42f, Palette.CityTagInk);
    }
}
