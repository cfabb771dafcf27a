/*
 * Tests the animator behaviour sound, which on entering a state may ask the soundResources player
 * to play a clip by name. The constructor registers two short clips and creates the player under
 * the tag through which sound finds it. The player's clip field then shows whether anything was
 * played.
 */
using Engine;
using Game.Common;

namespace Game.Tests.Common;

public class SoundTests : GameFixture
{
    readonly soundResources player;

    public SoundTests()
    {
        // 4410 samples at 44100 Hz last 0.1 s, and no test steps the world after playing, so the
        // clip is still running when IsPlaying is read.
        Assets.Register("Sounds/beepA", () => AudioClip.FromSamples("beepA", new float[4410], 44100));
        Assets.Register("Sounds/beepB", () => AudioClip.FromSamples("beepB", new float[4410], 44100));
        var go = new GameObject("GameManager") { Tag = sound.ManagerTag };
        player = go.AddComponent<soundResources>();
        World.Step();
    }

    /// <summary>How many of the entries played the clip.</summary>
    int Enter(sound behaviour, int times)
    {
        int played = 0;
        for (int i = 0; i < times; i++)
        {
            // Cleared before each entry, or one earlier play would make all later entries count as
            // played.
            player.clip = null;
            behaviour.OnStateEnter(null!, default);
            if (player.clip != null) played++;
        }
        return played;
    }

    [Theory]
    [InlineData(100f)]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(50f)]
    public void A_state_plays_its_clip_with_its_chance(float gl)
    {
        Rand.InitState(5);
        // Seeding twice with 5 lets the test foresee the behaviour's draws. The counts match if
        // each entry takes one draw r and plays when gl > r: a gl of 0 gives no plays, and a gl of
        // 1 plays on a draw of 0 alone.
        var draws = Enumerable.Range(0, 200).Select(_ => Rand.Range(0, 100)).ToArray();
        Rand.InitState(5);
        int played = Enter(new sound { str = "beepA", gl = gl }, 200);
        Assert.Equal(draws.Count(r => gl > r), played);
    }

    [Fact]
    public void A_new_sound_cuts_the_one_still_playing()
    {
        player.play("beepA");
        var source = player.GetComponent<AudioSource>()!;
        Assert.True(source.IsPlaying);
        player.play("beepB");
        // The second clip reuses the one AudioSource, which is why it replaces the first instead
        // of mixing with it.
        Assert.Same(player.GetComponent<AudioSource>(), source);
        Assert.Equal("beepB", source.Clip!.Name);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_missing_clip_or_player_plays_nothing()
    {
        player.play("nothing-by-this-name");
        Assert.Null(player.clip);
        // The source is added by a successful play, so a missing clip must not leave one behind.
        Assert.Null(player.GetComponent<AudioSource>());

        EngineObject.DestroyImmediate(player.GameObject);
        new sound { str = "beepA" }.OnStateEnter(null!, default); // no object tagged "gameManage": no throw
    }

    [Fact]
    public void The_visitors_cheer_carries_the_coin_sound()
    {
        var happy = Game.Hall.Content.VisitorAnimation.Controller.FindState("Happy")!;
        var s = Assert.IsType<sound>(Assert.Single(happy.Behaviours));
        Assert.Equal("coin", s.str);
        // The clip is named in text, so the name must also be among the registered sounds or the
        // cheer would be silent.
        Assert.Contains("coin", Game.Sounds.SoundAssets.Names);
    }
}
