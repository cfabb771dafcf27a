/*
 * Gives the asset registry a build callback for each visitor look and emoji, adds the coin, then
 * registers the "Game" scene.
 */
using Engine;

namespace Game.Hall.Content;

/// <summary>Registers the hall scene "Game" and its templates (visitors and effects).</summary>
static class HallContent
{
    public static string VisitorPath(VisitorLook look) => "Peoples/" + look.Name;

    [Content]
    static void Register()
    {
        foreach (var look in VisitorBuilder.Looks) Assets.RegisterTemplate(VisitorPath(look), () => VisitorBuilder.Build(look));
        Assets.RegisterTemplate(FxBuilder.CoinPath, FxBuilder.Coin);
        for (int i = 0; i < FxBuilder.EmojiPaths.Length; i++)
        {
            // Lambdas capture the variable: without this copy each would see the final i,
            // EmojiPaths.Length.
            int kind = i;
            Assets.RegisterTemplate(FxBuilder.EmojiPaths[i], () => FxBuilder.Emoji(kind));
        }
        SceneManager.RegisterInSteps("Game", GameSceneBuilder.Build);
    }
}
