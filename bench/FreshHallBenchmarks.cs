using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// One headless frame of a fresh hall (a first start, nothing bought) after a minute of play, as a
/// headless run plays it: with the profile in a file, as the game keeps it, and in memory.
/// </summary>
[MemoryDiagnoser]
public class FreshHallBenchmarks
{
    public enum StoreKind { File, Memory }

    [Params(StoreKind.File, StoreKind.Memory)]
    public StoreKind Store;

    string? folder;

    [GlobalSetup]
    public void Setup()
    {
        BenchSetup.FreshWorld();
        if (Store == StoreKind.File)
        {
            folder = Path.Combine(Path.GetTempPath(), "bench-fresh-" + Guid.NewGuid().ToString("N"));
            Prefs.Open(folder);
        }
        BenchSetup.Start();
        World.StepFrames(3600);
    }

    [Benchmark]
    public void FreshHallFrame() => World.Step();

    [GlobalCleanup]
    public void Cleanup()
    {
        World.Reset();
        Prefs.Close();
        if (folder != null) Directory.Delete(folder, recursive: true);
    }
}
