using Engine;

namespace Game.Hall;

/// <summary>The dance event on the dance scene's object "World": a tap race against named rivals.</summary>
public sealed class DanceScene : Behaviour
{
    /// <summary>The reward base, set by the hall when a dance starts.</summary>
    public static long DanceCoin;

    /// <summary>The triple-reward video was watched.</summary>
    public void DanceRewardAds() { }

    /// <summary>The triple-reward video failed.</summary>
    public void DanceAdsFail() { }
}
