using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>Cost of the effects: a frame advancing 1,000 tweens, and one step of a busy particle system.</summary>
[MemoryDiagnoser]
public class FxBenchmarks
{
    ParticleSystem sparks = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToStdErr = false;
        World.Reset();
        for (int i = 0; i < 1_000; i++)
        {
            var t = new GameObject("t" + i).Transform;
            // Long enough never to finish while measured; alternate kinds so both value types run.
            if (i % 2 == 0) t.DoScale(2f, 1e9f);
            else t.DoLocalMoveY(5f, 1e9f).SetUpdate(true);
        }
        World.StepFrames(2);

        // Stepped by hand: its object stays inactive so the frame above does not also run it.
        var go = new GameObject("sparks");
        go.SetActive(false);
        sparks = go.AddComponent<ParticleSystem>();
        sparks.MaxParticles = 1_000;
        sparks.EmissionRate = 600f;
        sparks.StartLifetime = 1.6f;
        sparks.SpreadAngle = 180f;
        sparks.GravityModifier = 0.5f;
        sparks.SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 0);
        sparks.SimulationSpace = ParticleSimulationSpace.World;
        sparks.Seed = 1;
        sparks.Play();
        for (int i = 0; i < 200; i++) sparks.Simulate(1f / 60f);
    }

    /// <summary>One headless frame whose only work is advancing 1,000 tweens.</summary>
    [Benchmark]
    public void ThousandTweensFrame() => World.Step();

    /// <summary>One 1/60 s step of a system holding about 960 live particles (ageing, motion, emission).</summary>
    [Benchmark]
    public int ParticleStep()
    {
        sparks.Simulate(1f / 60f);
        return sparks.ParticleCount;
    }

    [GlobalCleanup]
    public void Cleanup() => World.Reset();
}
