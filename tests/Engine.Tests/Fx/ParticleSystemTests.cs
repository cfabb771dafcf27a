/*
 * Checks emission, lifetime, motion and appearance of ParticleSystem. Make builds a configured
 * system and switches it on, after which tests emit by hand or let rate and bursts run while the
 * World steps. Tests that need a known number of particles set EmissionRate to 0 so that only
 * Emit, SetParticles or bursts add any. Results are read through ParticleCount, GetParticles or
 * Live.
 */
using System.Numerics;
using Engine;
using Engine.Tests.Core;

namespace Engine.Tests.Fx;

public class ParticleSystemTests : WorldFixture
{
    static ParticleSystem Make(Action<ParticleSystem>? setup = null)
    {
        var go = new GameObject("fx");
        // The object stays inactive until setup has run, because the system starts playing on
        // activation and should already have its settings by then. The fixed seed keeps random
        // values the same from run to run.
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Seed = 7;
        setup?.Invoke(ps);
        go.SetActive(true);
        return ps;
    }

    [Fact]
    public void BufferRoundTripChangesTheLiveParticles()
    {
        var ps = Make(p => { p.EmissionRate = 0; p.StartLifetime = 2f; p.SimulationSpace = ParticleSimulationSpace.World; });
        ps.Emit(5);
        var buffer = new Particle[ps.MaxParticles];
        int n = ps.GetParticles(buffer);
        Assert.Equal(5, n);
        for (int i = 0; i < n; i++)
        {
            // Position and velocity are overwritten so that the particles stand still and can be
            // compared exactly after a step.
            buffer[i].Position = new Vector3(i, 0, 0);
            buffer[i].Velocity = Vector3.Zero;
            buffer[i].AngularVelocity = 0f;
        }
        // Passing 3 keeps the first three entries and drops the other two live particles.
        ps.SetParticles(buffer, 3);
        Assert.Equal(3, ps.ParticleCount);
        World.Step();
        var again = new Particle[8];
        Assert.Equal(3, ps.GetParticles(again));
        Assert.Equal(new Vector3(2, 0, 0), again[2].Position);
        // One step uses up 1/60 s of the remaining lifetime, while StartLifetime keeps the full 2
        // s.
        Assert.Equal(2f - 1f / 60f, again[0].RemainingLifetime, 4);
        Assert.Equal(2f, again[0].StartLifetime);
    }

    /// <summary>
    /// The return value is the number written, 4 of the 10 alive, and not the number alive.
    /// </summary>
    [Fact]
    public void GetParticlesFillsAtMostTheBuffer()
    {
        var ps = Make(p => p.EmissionRate = 0);
        ps.Emit(10);
        Assert.Equal(4, ps.GetParticles(new Particle[4]));
    }

    [Fact]
    public void SetParticlesIsCappedByTheMaximum()
    {
        var ps = Make(p => { p.EmissionRate = 0; p.MaxParticles = 4; });
        // Each entry gets a lifetime of 1 s, since a default particle would have none left.
        ps.SetParticles(new Particle[10].Select(_ => new Particle { RemainingLifetime = 1, StartLifetime = 1 }).ToArray(), 10);
        Assert.Equal(4, ps.ParticleCount);
    }

    [Fact]
    public void RateEmitsPerSecondUpToTheMaximum()
    {
        var ps = Make(p => { p.EmissionRate = 30; p.StartLifetime = 10; p.MaxParticles = 100; });
        World.StepSeconds(1f);
        Assert.InRange(ps.ParticleCount, 29, 31);
        // Six seconds at 30 per second would make 180. Nothing dies within the 10 s lifetime, so
        // the maximum of 100 is what stops the growth.
        World.StepSeconds(5f);
        Assert.Equal(100, ps.ParticleCount);
    }

    [Fact]
    public void ParticlesDieAtTheEndOfTheirLife()
    {
        var ps = Make(p => { p.EmissionRate = 0; p.StartLifetime = 0.5f; });
        ps.Emit(3);
        // Checked on both sides of the 0.5 s lifetime, at 0.45 s and 0.55 s.
        World.StepSeconds(0.45f);
        Assert.Equal(3, ps.ParticleCount);
        World.StepSeconds(0.1f);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void OneShotBurstStopsPlayingOnceItsParticlesAreGone()
    {
        var ps = Make(p =>
        {
            p.Loop = false; p.Duration = 0.2f; p.EmissionRate = 0; p.StartLifetime = 0.5f;
            p.Bursts.Add(new ParticleBurst(0f, 12));
        });
        Assert.True(ps.IsPlaying);
        World.Step();
        Assert.Equal(12, ps.ParticleCount);
        // The 0.2 s duration alone does not end playback; the system counts as playing until the
        // 0.5 s particles are gone. Play then starts the cycle over, and the burst at time 0 fires
        // again.
        World.StepSeconds(0.6f);
        Assert.False(ps.IsPlaying);
        ps.Play();
        World.Step();
        Assert.Equal(12, ps.ParticleCount);
    }

    [Fact]
    public void LoopingBurstsRepeatEveryCycle()
    {
        var ps = Make(p => { p.Duration = 0.5f; p.EmissionRate = 0; p.StartLifetime = 5f; p.Bursts.Add(new ParticleBurst(0.1f, 2)); });
        // Bursts fall at 0.1, 0.6 and 1.1 s, with the next not due until 1.6 s: three bursts of 2
        // make 6. The 5 s lifetime keeps them all alive for the count.
        World.StepSeconds(1.45f);
        Assert.Equal(6, ps.ParticleCount);
    }

    [Fact]
    public void StopEndsEmissionButLetsParticlesLive()
    {
        var ps = Make(p => { p.EmissionRate = 60; p.StartLifetime = 1f; });
        World.StepSeconds(0.5f);
        ps.Stop();
        int n = ps.ParticleCount;
        Assert.False(ps.IsPlaying);
        World.Step();
        // An equal count shows that nothing was added, and after about half a second none has
        // reached its 1 s lifetime. Only Stop with clear removes the living ones.
        Assert.Equal(n, ps.ParticleCount);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void GravityPullsDownAndSpeedFollowsTheDirection()
    {
        // Without spread the start velocity is exactly 2 along X, so any change in Y comes from
        // gravity.
        var ps = Make(p => { p.EmissionRate = 0; p.SpreadAngle = 0; p.StartSpeed = 2; p.Direction = Vector3.UnitX; p.GravityModifier = 1; });
        ps.Emit(1);
        var buf = new Particle[1];
        ps.GetParticles(buf);
        Assert.Equal(2f, buf[0].Velocity.X, 4);
        Assert.Equal(0f, buf[0].Velocity.Y, 4);
        World.StepSeconds(0.5f);
        ps.GetParticles(buf);
        Assert.Equal(-ParticleSystem.Gravity * 0.5f, buf[0].Velocity.Y, 2);
    }

    [Fact]
    public void SpreadKeepsDirectionsInsideTheCone()
    {
        var ps = Make(p => { p.EmissionRate = 0; p.SpreadAngle = 30; p.StartSpeed = 1; p.Direction = Vector3.UnitZ; });
        ps.Emit(200);
        foreach (var p in ps.Live.ToArray())
        {
            // Rounding can push the dot product just past 1, where Acos returns NaN, hence the
            // clamp. The limit of 30 is measured from the axis to the edge of the cone, with 0.01
            // left for rounding.
            float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(p.Velocity), Vector3.UnitZ), -1, 1)) * MathUtil.Rad2Deg;
            Assert.InRange(angle, 0f, 30.01f);
        }
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.Local)]
    [InlineData(ParticleSimulationSpace.World)]
    public void SimulationSpaceDecidesWhetherParticlesFollowTheSystem(ParticleSimulationSpace space)
    {
        var ps = Make(p => { p.EmissionRate = 0; p.StartSpeed = 0; p.SimulationSpace = space; });
        ps.Emit(1);
        // The system moves after emitting: a Local particle goes along to X = 5, while a World
        // particle stays at 0.
        ps.Transform.Position = new Vector3(5, 0, 0);
        var p0 = ps.Live[0];
        var world = ps.WorldPosition(p0);
        Assert.Equal(space == ParticleSimulationSpace.Local ? 5f : 0f, world.X, 4);
    }

    [Fact]
    public void SizeAndColourChangeOverLife()
    {
        var ps = Make(p =>
        {
            p.EmissionRate = 0; p.StartLifetime = 1; p.StartSize = 2; p.StartColor = new Color(1, 0.5f, 0);
            p.SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 0);
            p.EndTint = new Color(1, 1, 1, 0);
        });
        ps.Emit(1);
        World.StepSeconds(0.5f);
        var p0 = ps.Live[0];
        // Halfway through life the curve gives 0.5, so size 2 becomes 1. The tint has faded alpha
        // to 0.5 but is white, so green keeps its starting 0.5.
        Assert.Equal(1f, ps.SizeOf(p0), 1);
        Assert.Equal(0.5f, ps.ColorOf(p0).A, 1);
        Assert.Equal(0.5f, ps.ColorOf(p0).G, 3);
    }

    [Fact]
    public void DeactivatingClearsAndReactivatingPlaysAgain()
    {
        var ps = Make(p => { p.EmissionRate = 60; });
        World.StepSeconds(0.2f);
        // Deactivating clears the particles at once, without a step, and activating starts
        // playback without a call to Play.
        ps.GameObject.SetActive(false);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
        ps.GameObject.SetActive(true);
        Assert.True(ps.IsPlaying);
    }
}
