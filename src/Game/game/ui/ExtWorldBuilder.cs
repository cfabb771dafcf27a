using System.Numerics;
using Engine;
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
        var (panel, card) = PanelFrame.Build(root, "ExtWorld", "WORLD MAP", size, Color.FromBytes(38, 166, 154));

        var view = HudWidgets.Node("Scroll View", panel.Transform, HudWidgets.Center, new Vector2(0, PanelFrame.CardY - 45), new Vector2(900, ViewHeight));
        HudWidgets.Image(view, Sprite.RoundedRect(36), new Color(0, 0, 0, 0.25f), raycast: true);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var viewport = HudWidgets.Fill("Viewport", view);
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        HudWidgets.Image(viewport, Sprite.RoundedRect(36), Color.White, raycast: true);
        var content = UiFactory.ScrollRows(scroll, viewport, padding: 18, spacing: 18);

        for (int city = 0; city < ExtWorldUI.Max; city++) BuildCity(content, city);
        return panel;
    }

    static void BuildCity(RectTransform content, int city)
    {
        var theme = HallThemes.All[city];
        var rt = UiFactory.Child("City" + city, content);
        rt.SizeDelta = new Vector2(0, RowHeight);
        var face = HudWidgets.Image(rt, Sprite.RoundedRect(40), theme.Wall, raycast: true);
        var rim = rt.GameObject.AddComponent<Outline>();
        rim.EffectColor = theme.Trim.WithAlpha(0.9f);
        rim.EffectDistance = new Vector2(4, 4);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.PressedColor = new Color(0.85f, 0.85f, 0.85f);

        var left = new Vector2(0f, 0.5f);
        HudWidgets.Image("imgBadge", rt, left, new Vector2(110, 0), new Vector2(150, 150), Sprite.Circle, theme.Background);
        var number = HudWidgets.Label("txtNumber", rt, left, new Vector2(110, 0), new Vector2(150, 150), (city + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 80f, theme.Neon);
        HudWidgets.Shadow(number, 0.6f, 3f);
        var name = HudWidgets.Label("txtName", rt, left, new Vector2(420, 36), new Vector2(440, 70), theme.Name, 52f, Color.White, align: TextAnchor.MiddleLeft);
        name.GameObject.AddComponent<Game.Common.Language>().AllMatch = true;
        HudWidgets.Shadow(name, 0.7f, 3f);

        var pill = HudWidgets.Image("imgIncome", rt, left, new Vector2(400, -44), new Vector2(400, 72), Sprite.RoundedRect(36), new Color(0, 0, 0, 0.35f));
        HudWidgets.Image("imgCoin", pill.Transform, HudWidgets.Left, new Vector2(40, 0), new Vector2(54, 54), Sprite.Icon(SpriteShape.Coin), PanelFrame.Gold);
        var income = HudWidgets.Label("txtCoin", rt, left, new Vector2(390, -44), new Vector2(190, 66), "0", 44f, Color.White);
        HudWidgets.Shadow(income, 0.5f, 2f);
        HudWidgets.Label("txtPerSecond", rt, left, new Vector2(530, -44), new Vector2(110, 60), "/ sec", 32f, Color.White.WithAlpha(0.85f), bold: false);

        // The cover of a locked city: dark glass, a padlock and the level that opens it.
        var cover = HudWidgets.Fill("Lock", rt);
        HudWidgets.Image(cover, Sprite.RoundedRect(40), new Color(0.05f, 0.02f, 0.1f, 0.72f));
        HudWidgets.Image("imgLock", cover, new Vector2(1f, 0.5f), new Vector2(-250, 0), new Vector2(110, 110), Sprite.Icon(SpriteShape.Lock), Color.White);
        var tag = HudWidgets.Image("Image (1)", cover, new Vector2(1f, 0.5f), new Vector2(-110, 0), new Vector2(170, 80), Sprite.RoundedRect(40), PanelFrame.Gold);
        HudWidgets.Label("Text", tag.Transform, HudWidgets.Center, Vector2.Zero, new Vector2(166, 76), "LV.0", 42f, Color.FromBytes(90, 40, 0));
    }
}
