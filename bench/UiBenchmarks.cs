using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>One frame of the gallery's UI work: the layout pass, a raycast, and a whole headless frame with the pointer moving.</summary>
[MemoryDiagnoser]
public class UiBenchmarks
{
    readonly List<RaycastResult> hits = new();
    Vector2 overList;
    int frame;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToStdErr = false;
        World.Reset();
        Screen.Width = Screen.ReferenceWidth;
        Screen.Height = Screen.ReferenceHeight;
        Game.GameApp.RegisterContent();
        SceneManager.LoadSceneNow("Gallery");
        World.StepFrames(3);
        overList = new Vector2(800, 1920 - 1600);
    }

    [GlobalCleanup]
    public void Cleanup() => World.Reset();

    [Benchmark]
    public int Layout()
    {
        UiLayout.Refresh();
        return UiLayout.Nodes.Count;
    }

    [Benchmark]
    public int LayoutAndRaycast()
    {
        EventSystem.RaycastAll(overList, hits);
        return hits.Count;
    }

    /// <summary>A headless frame: behaviours, the event system's raycast, scroll view upkeep.</summary>
    [Benchmark]
    public void Frame()
    {
        frame++;
        Input.FeedMousePosition(overList + new Vector2(frame % 7, 0));
        World.Step();
    }
}
