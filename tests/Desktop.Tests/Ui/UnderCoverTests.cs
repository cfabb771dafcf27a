/*
 * Drives UnderCover, which answers for each frame whether the world is drawn live, drawn and kept
 * as a picture, or restored from that picture. One test boots the game and opens and closes its
 * panels, with Frame in the host's role; the other two call Next and FindDimmer directly on
 * objects of their own. The world, the game's statics and the preferences are shared static state,
 * so the constructor resets them for each test and Dispose resets the first two again.
 */
using Engine;
using Game.Framework;

namespace Desktop.Tests.Ui;

/// <summary>
/// The world is kept as a picture under a window's dimmer and drawn live again once the window
/// is gone: driven on the booted hall, with the frame steps the window host takes.
/// </summary>
public sealed class UnderCoverTests : IDisposable
{
    const int Width = 540, Height = 960;
    readonly UnderCover cover = new();

    public UnderCoverTests()
    {
        Log.ToStdErr = false;
        Prefs.UseMemory();
        Prefs.DeleteAll();
        Engine.World.Reset();
        Game.GameStatics.ResetAll(new Game.Sdk.SimulatorPlugin());
        Screen.Width = Width;
        Screen.Height = Height;
    }

    public void Dispose()
    {
        Engine.World.Reset();
        Game.GameStatics.ResetAll(new Game.Sdk.SimulatorPlugin());
    }

    /// <summary>One frame as the host runs it: what it does with the world.</summary>
    UnderCover.Step Frame()
    {
        // The order matters: the dimmer is looked for in nodes laid out after this step, so a
        // panel that changed in the step counts in the same frame.
        Engine.World.Step();
        UiLayout.Refresh();
        int dimmer = UnderCover.FindDimmer(UiLayout.Nodes, Width, Height);
        var step = cover.Next(dimmer >= 0 ? UiLayout.Nodes[dimmer].GameObject : null, Width, Height);
        // Kept confirms that the picture was taken; without it Next would ask for DrawAndKeep
        // again in the next frame.
        if (step == UnderCover.Step.DrawAndKeep) cover.Kept();
        return step;
    }

    /// <summary>
    /// At 60 steps a second, 2f gives 120 frames. ToList plays them at once and only once; the bare
    /// query would play new frames each time it was read.
    /// </summary>
    List<UnderCover.Step> Frames(float seconds) =>
        Enumerable.Range(0, (int)(seconds * 60)).Select(_ => Frame()).ToList();

    static void Press(string path)
    {
        var button = UIHelper.FindComponent<Button>(GameObject.Find("Canvas")!, path);
        Assert.True(button != null, $"no button at {path}");
        button!.OnClick.Invoke();
    }

    [Theory]
    [InlineData("Panel/btnWorld", "ExtWorld/btnClose")]
    [InlineData("Panel/btnSetup", "Setup/btnClose")]
    public void Under_an_open_panel_the_world_is_kept_once_and_drawn_live_again_after_it_closes(string open, string close)
    {
        Game.GameApp.Boot();
        Engine.World.StepSeconds(8f); // into the hall, past its curtain
        Assert.All(Frames(1f), s => Assert.Equal(UnderCover.Step.DrawAll, s));

        Press(open);
        var opened = Frames(2f);
        // This index splits the run in three: DrawAll until the dimmer counts, one DrawAndKeep,
        // then nothing but Restore. A second DrawAndKeep would fail the last check.
        int first = opened.IndexOf(UnderCover.Step.DrawAndKeep);
        Assert.True(first >= 0, "the panel never dimmed the hall");
        Assert.All(opened.Take(first), s => Assert.Equal(UnderCover.Step.DrawAll, s));
        Assert.All(opened.Skip(first + 1), s => Assert.Equal(UnderCover.Step.Restore, s));

        Press(close);
        var closed = Frames(2f);
        Assert.Equal(UnderCover.Step.DrawAll, closed[^1]);
        Assert.DoesNotContain(UnderCover.Step.DrawAndKeep, closed);
        // Restore may still come first while the dimmer goes; from the first DrawAll on, the world
        // must stay live.
        int live = closed.IndexOf(UnderCover.Step.DrawAll);
        Assert.All(closed.Skip(live), s => Assert.Equal(UnderCover.Step.DrawAll, s));

        // The next time the panel opens the world is taken afresh.
        Press(open);
        Assert.Contains(UnderCover.Step.DrawAndKeep, Frames(2f));
    }

    [Fact]
    public void A_new_frame_size_or_another_dimmer_takes_the_world_afresh()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        var steps = new List<UnderCover.Step>();
        void Next(GameObject? dimmer, int w = Width, int h = Height, bool keep = true)
        {
            var step = cover.Next(dimmer, w, h);
            if (step == UnderCover.Step.DrawAndKeep && keep) cover.Kept();
            steps.Add(step);
        }
        // A dimmer's first frame gives DrawAll and its second DrawAndKeep, repeated until Kept is
        // called; then comes Restore. A new size, another dimmer or a null in between starts this
        // over, so b gets DrawAll and DrawAndKeep in the last two calls although its world was
        // kept before.
        Next(a);
        Next(a, keep: false); // its world could not be kept
        Next(a);
        Next(a);
        Next(a, Width + 2, Height + 4);
        Next(a, Width + 2, Height + 4);
        Next(b, Width + 2, Height + 4);
        Next(b, Width + 2, Height + 4);
        Next(b, Width + 2, Height + 4);
        Next(null, Width + 2, Height + 4);
        Next(b, Width + 2, Height + 4);
        Next(b, Width + 2, Height + 4);
        Assert.Equal(new[]
        {
            UnderCover.Step.DrawAll, UnderCover.Step.DrawAndKeep, UnderCover.Step.DrawAndKeep, UnderCover.Step.Restore,
            UnderCover.Step.DrawAll, UnderCover.Step.DrawAndKeep,
            UnderCover.Step.DrawAll, UnderCover.Step.DrawAndKeep, UnderCover.Step.Restore,
            UnderCover.Step.DrawAll, UnderCover.Step.DrawAll, UnderCover.Step.DrawAndKeep,
        }, steps);
    }

    [Fact]
    public void Only_a_full_screen_image_dim_enough_counts_as_a_dimmer()
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>();
        Image Layer(string name, float alpha, bool full = true)
        {
            var go = new GameObject(name, typeof(RectTransform));
            go.Transform.SetParent(canvas.Transform, false);
            var rt = go.RectTransform!;
            if (full) rt.Stretch();
            else rt.SizeDelta = new System.Numerics.Vector2(200, 200);
            var image = go.AddComponent<Image>();
            image.Color = new Color(0, 0, 0, alpha);
            return image;
        }
        Layer("clear backdrop", 0f);
        Layer("faint", 0.3f);
        Layer("card", 1f, full: false);
        var round = Layer("rounded", 0.9f);
        round.Sprite = Sprite.RoundedRect(20);
        // The four layers before this one are passed over: two for low alpha, one for its size,
        // one for its rounded sprite. "later" would fit too, but the first fitting node wins.
        var dim = Layer("dimmer", 0.55f);
        Layer("later", 0.8f);
        UiLayout.Refresh();
        int found = UnderCover.FindDimmer(UiLayout.Nodes, Width, Height);
        Assert.Equal("dimmer", UiLayout.Nodes[found].GameObject.Name);

        // An alpha of 0.4 is too faint where 0.55 was enough, so the search goes on to "later".
        dim.Color = new Color(0, 0, 0, 0.4f);
        UiLayout.Refresh();
        Assert.Equal("later", UiLayout.Nodes[UnderCover.FindDimmer(UiLayout.Nodes, Width, Height)].GameObject.Name);
    }
}
