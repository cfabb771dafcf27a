using Engine;
using Game.Hall.Content;

namespace Game.Tests.Hall;

/// <summary>The hall scene "Game" registered in its real steps, the one after a given count throwing; disposing puts the real one back.</summary>
sealed class BrokenHall : IDisposable
{
    public const string Reason = "hall 2 has no floor";

    public BrokenHall(int stepsThatWork) => SceneManager.RegisterInSteps("Game", () => Steps(stepsThatWork));

    static IEnumerable<object?> Steps(int stepsThatWork)
    {
        int done = 0;
        foreach (var step in GameSceneBuilder.Build())
        {
            if (done++ == stepsThatWork) throw new InvalidOperationException(Reason);
            yield return step;
        }
    }

    public void Dispose() => SceneManager.RegisterInSteps("Game", GameSceneBuilder.Build);
}
