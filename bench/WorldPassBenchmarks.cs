using System.Numerics;
using BenchmarkDotNet.Attributes;
using Desktop;
using Engine;
using Game;
using Game.Framework;
using Game.Hall;

namespace Bench;

/// <summary>
/// The CPU side of the window's world pass on a full hall (every machine, the longest queue, the
/// fastest guests: <see cref="BenchSetup.StoreBusyHall"/>), as the window draws it at 540 × 960: the scene walk, each shape's detail level,
/// the static layer's upkeep and the merging of the moving shapes. Measured after a headless frame,
/// so the visitors have moved as they do on screen; <see cref="HallFrame"/> is that frame alone.
/// </summary>
[MemoryDiagnoser]
public class WorldPassBenchmarks
{
    const int TargetHeight = 960;
    readonly WorldPass pass = new();

    [GlobalSetup]
    public void Setup()
    {
        BenchSetup.FreshWorld();
        Screen.Width = 540;
        Screen.Height = TargetHeight;
        BenchSetup.StoreBusyHall();
        BenchSetup.Start();
        // A minute of play fills the hall; the pass runs alongside, so the static layer has settled.
        for (int i = 0; i < 3600; i++) FrameAndPass();
        var people = GameScene.GetCreatePeoples();
        Console.WriteLine($"// hall busy: {people?.Peoples?.ChildCount} visitors, {pass.Scan.Shapes.Count} shapes, "
            + $"{pass.Static.Counts.Batches} static batches, {pass.MovingCount} moving meshes, {pass.SeeThrough.Count} see-through");
    }

    [Benchmark(Baseline = true)]
    public void HallFrame() => World.Step();

    [Benchmark]
    public void HallFrameAndWorldPass() => FrameAndPass();

    /// <summary>The pass alone after a headless frame (stepped outside the measurement), for what the pass itself allocates.</summary>
    [Benchmark]
    public void WorldPassAlone() => Pass();

    [IterationSetup(Target = nameof(WorldPassAlone))]
    public void StepBeforePass() => World.Step();

    void FrameAndPass()
    {
        World.Step();
        Pass();
    }

    void Pass()
    {
        var cam = Engine.Camera.Main!;
        pass.Run(cam.Transform.Position, cam.Transform.Forward, cam.FieldOfView, TargetHeight);
    }

    [GlobalCleanup]
    public void Cleanup() => World.Reset();
}
