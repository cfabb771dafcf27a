using Engine;
using Tests.Shared;

namespace Game.Tests.Statics;

/// <summary>
/// The one reset of class-wide values covers every one the game has: each static field is read after a
/// reset, the game is played, the reset runs again, and every field must read as it did. No list here:
/// the fields are found by reflection, so a new static that the reset misses fails this test. The
/// engine's fields are read too, since a played game drives the engine further than its own tests.
/// </summary>
public sealed class GameStaticsTests : GameFixture
{
    [Fact]
    public void After_a_played_game_one_reset_brings_every_static_field_back()
    {
        var game = StaticFields.Resettable(typeof(GameApp).Assembly);
        var engine = StaticFields.Resettable(typeof(World).Assembly);
        GameStatics.ResetAll(new Game.Sdk.SimulatorPlugin());
        var before = StaticFields.Read(game.Concat(engine));

        GameApp.Boot();
        World.StepSeconds(30f);
        Prefs.SetInt("coins", 123);
        World.Reset();
        GameStatics.ResetAll(new Game.Sdk.SimulatorPlugin());

        var missed = StaticFields.Changed(before);
        Assert.True(missed.Length == 0, "not reset by World.Reset and GameStatics.ResetAll:\n" + string.Join("\n", missed));
        Assert.True(game.Length > 20, $"only {game.Length} static fields found");
    }
}
