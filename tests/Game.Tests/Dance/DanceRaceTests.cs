/*
 * Follows the dance race one frame at a time, using exact bar growth as the measure. Boot leaves
 * the scene in its three-second wait, BootToRace stops just before the first racing frame, and
 * StepToResult runs on until the result rows are filled. In a racing frame each bar grows by its
 * lane's speed, and a tap adds a capped boost to the player's bar. The race ends when a bar is
 * full. The place then counts the rivals ahead, and ranRa runs the other way: 1 for last, the lane
 * count for first.
 */
using Engine;
using Game.Hall;

namespace Game.Tests.Dance;

/// <summary>The race frame by frame: the wait, the speeds, the tap boost, the frame it ends and the place.</summary>
public sealed class DanceRaceTests : DanceFixture
{
    const float Min = DanceScene.Min, Max = DanceScene.Max;

    /// <summary>
    /// Runs exactly one frame itself, so the caller must not step in between. Growth is compared to
    /// five decimals because the fill is a float sum.
    /// </summary>
    static void AssertGrowth(Image bar, float expected)
    {
        float before = bar.FillAmount;
        World.Step();
        Assert.Equal(expected, bar.FillAmount - before, 5);
    }

    [Fact]
    public void Lanes_get_random_dancers_and_speeds_and_nothing_moves_for_three_seconds()
    {
        var dance = Boot();
        World.Step(); // the placeholders go at the end of the first frame

        Assert.Equal(5, dance.LaneCount);
        foreach (var lane in dance.Peoples)
        {
            Assert.Equal(1, lane.Transform.ChildCount);
            var dancer = lane.Transform.GetChild(0);
            Assert.NotEqual("Placeholder", dancer.GameObject.Name);
            Assert.Equal(System.Numerics.Vector3.Zero, dancer.LocalPosition);
        }
        Assert.All(dance.speeds, s => Assert.InRange(s, Min, Max));
        // The player gets the lowest speed of the range, so without taps no rival can be slower.
        Assert.Equal(Min, dance.speeds[dance.playerIndex]);

        TapThisFrame(); // taps in the wait count but move nothing
        World.StepSeconds(2.5f);
        Assert.False(dance.isRacing);
        Assert.All(dance.Progress, b => Assert.Equal(0f, b.FillAmount));
        StepUntil(() => dance.isRacing);
        // The wait is measured on the game's clock, with 0.05 s of slack for the frames it is cut
        // into.
        Assert.Equal(3f, Time.Elapsed, 0.05f);
        foreach (var lane in dance.Peoples)
            Assert.InRange(lane.Transform.GetChild(0).GameObject.GetComponent<Animator>()!.GetInteger("Dance"), 0, 5);
    }

    [Theory]
    [InlineData(1, 0.0032f, 2f)]
    [InlineData(2, 0.0036f, 3f)]
    [InlineData(5, 0.0036f, 3f)]
    public void Taps_in_the_wait_raise_the_boost_from_nothing(int taps, float boost, float speed)
    {
        var dance = Boot();
        for (int i = 0; i < taps; i++) TapThisFrame();
        // The first tap gives 0.0032, the second adds just 0.0004, and five taps end on the same
        // 0.0036, so the cap is reached at two. The dance speed goes 1 + taps up to 3: 2, 3, 3.
        Assert.Equal(boost, dance.tapBoost, 6);
        Assert.Equal(speed, dance.danceSpeed);
        Assert.All(dance.Progress, b => Assert.Equal(0f, b.FillAmount));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(8)]
    public void The_players_bar_grows_at_Min_and_each_tap_adds_the_capped_boost(int taps)
    {
        var dance = BootToRace();
        var bar = dance.Progress[dance.playerIndex];
        var dancer = PlayerDancer(dance);
        var rival = (dance.playerIndex + 1) % dance.LaneCount;

        for (int f = 0; f < 10; f++) AssertGrowth(bar, Min);
        for (int k = 1; k <= taps; k++)
        {
            float before = bar.FillAmount;
            float rivalBefore = dance.Progress[rival].FillAmount;
            TapThisFrame();
            // The growth is the same for the first tap and the eighth: repeated taps keep the
            // boost at its cap and do not add up.
            Assert.Equal(Min + Max, bar.FillAmount - before, 5);
            // The boost belongs to the player alone, so a rival's bar keeps its own speed in the
            // same frame.
            Assert.Equal(dance.speeds[rival], dance.Progress[rival].FillAmount - rivalBefore, 5);
            // The dancer speeds up by one with each tap and stops at 3: k = 1 gives 2, k = 2 gives
            // 3 and k = 8 still gives 3.
            Assert.Equal(Math.Min(1 + k, 3), dancer.Speed);
        }
        // Within 0.2 s of the last tap the boost has worn off, and both bar and dancer are back to
        // their normal pace.
        World.StepSeconds(0.2f);
        AssertGrowth(bar, Min);
        Assert.Equal(1f, dancer.Speed);
    }

    [Theory]
    [InlineData("player's bar")]
    [InlineData("a rival's bar")]
    [InlineData("finish line")]
    [InlineData("banner")]
    [InlineData("dancers")]
    public void A_tap_anywhere_on_the_race_boosts_the_player(string where)
    {
        var dance = BootToRace();
        var bar = dance.Progress[dance.playerIndex];
        // The middle of a lane as a share of the screen's width: with five lanes, lane 0 is at 0.1
        // and lane 2 at 0.5.
        float Lane(int i) => (i + 0.5f) / dance.LaneCount;
        float middle = (Game.Hall.Dance.DanceUi.BarsBottom + Game.Hall.Dance.DanceUi.BarsTop) / 2f;
        var at = where switch
        {
            "player's bar" => new System.Numerics.Vector2(Lane(dance.playerIndex), middle),
            "a rival's bar" => new System.Numerics.Vector2(Lane((dance.playerIndex + 1) % dance.LaneCount), middle),
            "finish line" => new System.Numerics.Vector2(0.5f, Game.Hall.Dance.DanceUi.BarsTop + 0.02f),
            "banner" => new System.Numerics.Vector2(0.5f, 0.95f),
            _ => new System.Numerics.Vector2(0.5f, 0.2f),
        };
        World.Step(); // a racing frame without a tap sets the boost's step
        float before = bar.FillAmount;
        TapThisFrame(at);
        Assert.Equal(Min + Max, bar.FillAmount - before, 5);
    }

    [Fact]
    public void The_race_ends_in_the_frame_the_fastest_bar_is_full_and_its_dancer_cheers()
    {
        var dance = BootToRace();
        int fastest = Array.IndexOf(dance.speeds, dance.speeds.Max());
        int expected = 0;
        // Repeats the race's own clamped float additions. Dividing 1 by the speed could be one
        // frame off, because the rounding of many small sums adds up.
        for (float fill = 0f; fill < 1f; expected++) fill = Math.Min(1f, fill + dance.speeds[fastest]);

        // BootToRace stops before any bar has moved, so the count from 0 covers all racing frames,
        // including the one that fills the bar.
        int frames = 0;
        while (dance.isRacing) { World.Step(); frames++; }

        Assert.Equal(expected, frames);
        Assert.Equal(1f, dance.Progress[fastest].FillAmount);
        for (int i = 0; i < dance.LaneCount; i++)
        {
            // More than one bar can fill in the same frame, so "Over" is compared lane by lane and
            // not just for the fastest.
            bool full = dance.Progress[i].FillAmount >= 1f;
            Assert.Equal(full, dance.Peoples[i].Transform.GetChild(0).GameObject.GetComponent<Animator>()!.GetBool("Over"));
        }
        // Untapped, the player runs at the lowest speed any rival can draw: last place.
        StepToResult(dance);
        Assert.Equal(1, dance.ranRa);
    }

    /// <summary>
    /// The place is the number of rivals with a strictly larger fill. In { 0.2, 1, 0.9, 0.3, 0.1 }
    /// player 0 has 1, 0.9 and 0.3 ahead, which gives 3, while player 1 has nobody ahead and gets
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.5f, 0.4f }, 0, 0)] // a rival level with the player counts behind
    [InlineData(new[] { 0.5f, 0.5f, 0.4f }, 2, 2)]
    [InlineData(new[] { 1f, 1f, 1f, 1f, 1f }, 3, 0)]
    [InlineData(new[] { 0.2f, 1f, 0.9f, 0.3f, 0.1f }, 0, 3)]
    [InlineData(new[] { 0.2f, 1f, 0.9f, 0.3f, 0.1f }, 1, 0)]
    public void The_place_counts_only_rivals_strictly_ahead(float[] fills, int player, int place) =>
        Assert.Equal(place, DanceScene.PlaceOf(fills, player));

    [Fact]
    public void Rivals_that_drew_Min_stay_level_and_the_player_wins()
    {
        var dance = BootToRace();
        // Set before the first racing frame, so all bars grow alike and fill together. Nobody is
        // strictly ahead, the place is 0 and ranRa is the full lane count.
        Array.Fill(dance.speeds, Min);
        StepToResult(dance);
        Assert.All(dance.Progress, b => Assert.Equal(1f, b.FillAmount));
        Assert.Equal(dance.LaneCount, dance.ranRa);
    }

    [Fact]
    public void A_race_that_ends_in_a_boost_leaves_the_dancer_at_normal_speed_and_later_taps_move_nothing()
    {
        var dance = BootToRace();
        var dancer = PlayerDancer(dance);
        // Rivals at 0.999 finish in the very next frame, while the player at 0.9 cannot, even with
        // a boost. The tap and the finish therefore fall into one frame, and no later racing frame
        // is left to bring the dancer back to speed 1.
        foreach (var bar in dance.Progress) bar.FillAmount = 0.999f;
        dance.Progress[dance.playerIndex].FillAmount = 0.9f;

        TapThisFrame();
        Assert.False(dance.isRacing);
        Assert.Equal(1f, dancer.Speed);

        // Taken after the race is over: five more taps must change neither a bar nor the dancer's
        // speed.
        var fills = dance.Progress.Select(b => b.FillAmount).ToArray();
        for (int i = 0; i < 5; i++) TapThisFrame();
        Assert.Equal(fills, dance.Progress.Select(b => b.FillAmount).ToArray());
        Assert.Equal(1f, dancer.Speed);
    }
}
