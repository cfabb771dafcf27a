using BenchmarkDotNet.Attributes;
using Engine;
using Game;
using Game.Framework;
using Game.Hall;

namespace Bench;

/// <summary>
/// One headless frame of the hall scene at full load (the full-hall profile: every upgrade and
/// extra upgrade of the first city at its cap), six halls authored, the active one busy.
/// </summary>
[MemoryDiagnoser]
public class HallBenchmarks
{
    [GlobalSetup]
    public void Setup()
    {
        BenchSetup.FreshWorld();
        BenchSetup.StoreBusyHall();
        BenchSetup.Start();
        // A minute of play fills the queue and every machine before measuring.
        World.StepFrames(3600);
        var people = GameScene.GetCreatePeoples();
        Console.WriteLine($"// hall busy: {people?.Peoples?.ChildCount} visitors, {World.LiveBehaviourCount} live behaviours");
    }

    [Benchmark]
    public void HallFrame() => World.Step();

    [GlobalCleanup]
    public void Cleanup() => World.Reset();
}
