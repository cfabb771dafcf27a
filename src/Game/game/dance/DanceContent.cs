using Engine;
using Game.Hall.Content;

namespace Game.Hall.Dance;

/// <summary>Registers the dance scene "Dance" and its dancer templates.</summary>
static class DanceContent
{
    public const string SceneName = "Dance";

    [Content]
    static void Register()
    {
        foreach (var look in VisitorBuilder.Looks) Assets.RegisterTemplate(DancerBuilder.TemplatePath(look), () => DancerBuilder.Build(look));
        SceneManager.Register(SceneName, DanceSceneBuilder.Build);
    }
}
