/*
 * Checks a cache that makes a picture of a text run only once the run is asked for in a second
 * frame. The constructor hands the cache a maker and a releaser that log into two lists, so the
 * tests can count pictures made and let go. Frame plays one frame: it begins it and asks for each
 * key.
 */
namespace Desktop.Tests.Ui;

/// <summary>Which outlined text runs are kept as pictures, made and let go frame by frame.</summary>
public class RunCacheTests
{
    readonly List<string> made = new(), released = new();
    readonly RunCache<string, string> cache;

    public RunCacheTests() => cache = new RunCache<string, string>(k => { made.Add(k); return "picture of " + k; }, released.Add);

    bool Frame(params string[] keys)
    {
        cache.BeginFrame();
        bool all = true;
        // The &= asks for every key even after a miss, so each run counts as used in this frame.
        foreach (var k in keys) all &= cache.TryGet(k, out _);
        return all;
    }

    [Fact]
    public void A_run_that_stays_is_made_once_in_its_second_frame_and_one_that_changes_every_frame_never()
    {
        Assert.False(Frame("LEVEL", "1.0K"));
        Assert.False(Frame("LEVEL", "1.1K")); // the count runs on: drawn directly each frame
        Assert.True(cache.TryGet("LEVEL", out var picture));
        Assert.Equal("picture of LEVEL", picture);
        for (int f = 0; f < 10; f++) Frame("LEVEL", "1." + f + "K");
        Assert.Equal(new[] { "LEVEL" }, made);
    }

    [Fact]
    public void A_new_screen_is_made_a_few_runs_a_frame_and_unused_pictures_are_let_go()
    {
        var labels = Enumerable.Range(0, RunCache<string, string>.MakesPerFrame * 2 + 1).Select(i => "label " + i).ToArray();
        // With M for MakesPerFrame there are 2M + 1 labels: the first frame makes none, the next
        // three make M, M and 1, and the fifth finds them all.
        Frame(labels);
        Frame(labels);
        Assert.Equal(RunCache<string, string>.MakesPerFrame, made.Count);
        Frame(labels);
        Frame(labels);
        Assert.True(Frame(labels));
        Assert.Equal(labels.Length, made.Count);

        for (int f = 0; f < RunCache<string, string>.KeepFrames * 2; f++) Frame("label 0");
        Assert.Equal(labels.Skip(1).Select(l => "picture of " + l).Order(), released.Order());
        Assert.Equal(1, cache.Count);
        cache.Clear();
        Assert.Equal(labels.Length, released.Count);
    }
}
