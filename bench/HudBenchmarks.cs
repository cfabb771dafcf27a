using BenchmarkDotNet.Attributes;
using Engine;
using Game;
using Game.Framework;
using Game.UI;

namespace Bench;

/// <summary>
/// One headless frame of the busy hall with its HUD running, with the HUD's main level and ad
/// timers taken off (the HUD as it was before they lived), with no HUD at all, and the HUD alone
/// built on an empty stage.
/// </summary>
[MemoryDiagnoser]
public class HudBenchmarks
{
    public enum HudKind { Running, WithoutTimers, None, Alone }

    [Params(HudKind.Running, HudKind.WithoutTimers, HudKind.None, HudKind.Alone)]
    public HudKind Hud;

    [GlobalSetup]
    public void Setup()
    {
        BenchSetup.FreshWorld();
        BenchSetup.StoreBusyHall();
        if (Hud == HudKind.Alone)
        {
            BenchSetup.Start(noScene: true);
            new GameObject("InputManager").AddComponent<Game.Common.InputManager>();
            Game.UI.Hud.Build();
        }
        else BenchSetup.Start();
        World.StepFrames(2);
        var canvas = GameObject.Find("Canvas");
        if (Hud == HudKind.None) EngineObject.DestroyImmediate(canvas);
        else if (Hud == HudKind.WithoutTimers && canvas != null)
        {
            EngineObject.DestroyImmediate(canvas.GetComponent<MainLevelUI>());
            EngineObject.DestroyImmediate(canvas.GetComponent<AdsUI>());
        }
        // A minute of play fills the queue and every machine before measuring.
        World.StepFrames(3600);
        Console.WriteLine($"// {Hud}: {World.LiveBehaviourCount} live behaviours");
    }

    [Benchmark]
    public void HallFrame() => World.Step();

    [GlobalCleanup]
    public void Cleanup() => World.Reset();
}
