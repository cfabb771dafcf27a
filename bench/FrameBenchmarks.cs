using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>Cost of one headless frame with many objects that each carry an update component.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    [Params(1_000, 10_000)]
    public int Objects;

    sealed class Spinner : Behaviour
    {
        float angle;
        protected override void Update() => angle += Time.DeltaTime;
    }

    [GlobalSetup]
    public void Setup()
    {
        Log.ToStdErr = false;
        World.Reset();
        for (int i = 0; i < Objects; i++) new GameObject("o" + i).AddComponent<Spinner>();
        World.StepFrames(10);
    }

    [Benchmark]
    public void OneFrame() => World.Step();

    [GlobalCleanup]
    public void Cleanup() => World.Reset();
}
