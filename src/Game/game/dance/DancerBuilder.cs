using Engine;
using Game.Hall.Content;

namespace Game.Hall.Dance;

/// <summary>The dance scene's dancers: the hall's visitor figures, animated by the dance's state machine.</summary>
static class DancerBuilder
{
    public static string TemplatePath(VisitorLook look) => "Dance/" + look.Name;

    /// <summary>A dancer template with the animator parameters "Dance" and "Over".</summary>
    public static GameObject Build(VisitorLook look)
    {
        var root = VisitorBuilder.BuildFigure(look);
        root.AddComponent<Animator>().Controller = DanceAnimation.Controller;
        root.AddComponent<CharacterRig>().DanceStyles = CharacterRig.MaxDanceStyles;
        return root;
    }

    /// <summary>The stand-in a lane holds until the scene swaps in a random dancer.</summary>
    public static GameObject Placeholder(VisitorLook look, Transform lane)
    {
        var figure = VisitorBuilder.BuildFigure(look);
        figure.Name = "Placeholder";
        figure.Transform.SetParent(lane, false);
        return figure;
    }
}
