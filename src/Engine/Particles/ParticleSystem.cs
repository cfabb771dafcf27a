using System.Numerics;

namespace Engine;

/// <summary>
/// Emits and moves particles: a rate per second and bursts, a lifetime, a start speed along a
/// cone around <see cref="Direction"/>, size and colour over life, gravity, world or local space,
/// at most <see cref="MaxParticles"/> alive. Simulated in update on scaled time. The live buffer can
/// be read and written (<see cref="GetParticles"/>, <see cref="SetParticles"/>).
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    public const float Gravity = 9.81f;

    /// <summary>Starts playing whenever the object becomes active.</summary>
    public bool PlayOnAwake = true;
    /// <summary>Repeats the emission cycle of <see cref="Duration"/> seconds; without it the system stops after one.</summary>
    public bool Loop = true;
    public float Duration = 5f;
    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate = 10f;
    public List<ParticleBurst> Bursts = new();
    public float StartLifetime = 1f;
    public float StartSpeed = 5f;
    /// <summary>Start speeds vary by up to this fraction either way (0 = all equal).</summary>
    public float SpeedVariation;
    public float StartSize = 1f;
    public Color StartColor = Color.White;
    /// <summary>Size multiplier over life (0..1); none keeps the start size.</summary>
    public AnimationCurve? SizeOverLifetime;
    /// <summary>Tint reached at the end of life (the colour goes from the start colour to start × this).</summary>
    public Color EndTint = Color.White;
    /// <summary>Multiplies gravity (9.81 downwards); 0 for none.</summary>
    public float GravityModifier;
    /// <summary>Emission axis in the system's local space.</summary>
    public Vector3 Direction = Vector3.UnitY;
    /// <summary>Half angle of the emission cone in degrees; 180 emits in every direction.</summary>
    public float SpreadAngle = 25f;
    /// <summary>Particles start within this distance of the system's origin.</summary>
    public float Radius;
    public float StartSpinVariation;
    public ParticleSimulationSpace SimulationSpace = ParticleSimulationSpace.Local;
    /// <summary>Seed of the system's own random numbers (0 picks one); the game's random stream is untouched.</summary>
    public int Seed;

    int maxParticles = 1000;
    [NonSerialized] Particle[] particles = Array.Empty<Particle>();
    [NonSerialized] int count;
    [NonSerialized] bool playing;
    [NonSerialized] float time, emitDebt;
    [NonSerialized] Random? rng;

    /// <summary>Most particles alive at once; extra emissions are dropped.</summary>
    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            int v = Math.Max(0, value);
            if (v == maxParticles) return;
            maxParticles = v;
            if (count > v) count = v;
            if (particles.Length > v) Array.Resize(ref particles, v);
        }
    }

    public int ParticleCount => count;

    /// <summary>Emitting (or, for a one-cycle system, not yet finished with its cycle and particles).</summary>
    public bool IsPlaying => playing;

    /// <summary>Seconds since the system started its cycle.</summary>
    public float PlaybackTime => time;

    public void Play()
    {
        if (playing) return;
        playing = true;
        time = 0f;
        emitDebt = 0f;
    }

    /// <summary>Stops emitting; particles alive go on unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        playing = false;
        if (clear) Clear();
    }

    public void Clear() => count = 0;

    /// <summary>Emits particles now, playing or not.</summary>
    public void Emit(int n)
    {
        for (int i = 0; i < n && count < maxParticles; i++) Spawn();
    }

    /// <summary>Copies the live particles into the buffer; returns how many were copied.</summary>
    public int GetParticles(Particle[] buffer)
    {
        if (buffer == null) { Log.Error($"ParticleSystem on '{Name}': GetParticles needs a buffer"); return 0; }
        int n = Math.Min(count, buffer.Length);
        Array.Copy(particles, buffer, n);
        return n;
    }

    /// <summary>Replaces the live particles by the first <paramref name="n"/> of the buffer (at most the maximum).</summary>
    public void SetParticles(Particle[] buffer, int n)
    {
        if (buffer == null) { Log.Error($"ParticleSystem on '{Name}': SetParticles needs a buffer"); return; }
        n = Math.Clamp(n, 0, Math.Min(buffer.Length, maxParticles));
        EnsureCapacity(n);
        Array.Copy(buffer, particles, n);
        count = n;
    }

    /// <summary>Read-only view of the live particles (for drawing).</summary>
    public ReadOnlySpan<Particle> Live => new(particles, 0, count);

    /// <summary>The particle's size now (start size × size over life).</summary>
    public float SizeOf(in Particle p) => p.StartSize * (SizeOverLifetime?.Evaluate(p.Age01) ?? 1f);

    /// <summary>The particle's colour now (start colour tinted towards <see cref="EndTint"/>).</summary>
    public Color ColorOf(in Particle p) => p.StartColor * Color.Lerp(Color.White, EndTint, p.Age01);

    /// <summary>The particle's position in the world.</summary>
    public Vector3 WorldPosition(in Particle p) =>
        SimulationSpace == ParticleSimulationSpace.World ? p.Position : Transform.TransformPoint(p.Position);

    protected internal override void OnEnable()
    {
        if (!PlayOnAwake) return;
        Clear();
        playing = false;
        Play();
    }

    protected internal override void OnDisable()
    {
        playing = false;
        Clear();
    }

    protected internal override void Update() => Simulate(Time.DeltaTime);

    /// <summary>Advances the system by <paramref name="dt"/> seconds: ageing and motion, then emission.</summary>
    public void Simulate(float dt)
    {
        if (dt < 0f || float.IsNaN(dt)) return;
        Move(dt);
        if (!playing) return;
        float from = time, to = time + dt;
        bool emitting = true;
        if (Loop && Duration > 0f)
        {
            while (to >= Duration)
            {
                EmitBursts(from, Duration);
                to -= Duration;
                from = 0f;
            }
            EmitBursts(from, to);
        }
        else if (from < Duration || Loop) EmitBursts(from, Loop ? to : Math.Min(to, Duration));
        else emitting = false;
        time = to;
        if (emitting && EmissionRate > 0f)
        {
            emitDebt += EmissionRate * dt;
            int n = (int)emitDebt;
            emitDebt -= n;
            Emit(n);
        }
        if (!Loop && time >= Duration && count == 0) playing = false;
    }

    /// <summary>Emits the bursts timed in [from, to) of the cycle.</summary>
    void EmitBursts(float from, float to)
    {
        foreach (var b in Bursts)
            if (b.Time >= from && b.Time < to) Emit(b.Count);
    }

    void Move(float dt)
    {
        if (count == 0) return;
        var g = new Vector3(0, -Gravity * GravityModifier, 0);
        if (SimulationSpace == ParticleSimulationSpace.Local && g != Vector3.Zero && owner != null)
            g = Vector3.Transform(g, Quaternion.Inverse(Transform.Rotation));
        int w = 0;
        for (int r = 0; r < count; r++)
        {
            var p = particles[r];
            p.RemainingLifetime -= dt;
            if (p.RemainingLifetime <= 0f) continue;
            p.Velocity += g * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            particles[w++] = p;
        }
        count = w;
    }

    void Spawn()
    {
        rng ??= Seed != 0 ? new Random(Seed) : new Random();
        EnsureCapacity(count + 1);
        var dir = RandomDirection();
        float speed = StartSpeed * (1f + SpeedVariation * (float)(rng.NextDouble() * 2 - 1));
        var local = new Particle
        {
            Position = Radius > 0f ? dir * Radius * (float)rng.NextDouble() : Vector3.Zero,
            Velocity = dir * speed,
            AngularVelocity = StartSpinVariation * (float)(rng.NextDouble() * 2 - 1),
            StartLifetime = StartLifetime,
            RemainingLifetime = StartLifetime,
            StartSize = StartSize,
            StartColor = StartColor,
        };
        if (SimulationSpace == ParticleSimulationSpace.World && owner != null)
        {
            var t = Transform;
            local.Position = t.TransformPoint(local.Position);
            local.Velocity = t.TransformDirection(local.Velocity);
        }
        particles[count++] = local;
    }

    Vector3 RandomDirection()
    {
        var axis = Direction.LengthSquared() < 1e-8f ? Vector3.UnitY : Vector3.Normalize(Direction);
        float spread = Math.Clamp(SpreadAngle, 0f, 180f) * MathUtil.Deg2Rad;
        float cosMax = MathF.Cos(spread);
        float z = 1f - (float)rng!.NextDouble() * (1f - cosMax);
        float phi = (float)rng.NextDouble() * MathF.Tau;
        float s = MathF.Sqrt(Math.Max(0f, 1f - z * z));
        var v = new Vector3(s * MathF.Cos(phi), z, s * MathF.Sin(phi));
        var rot = MathUtil.LookRotation(axis, MathF.Abs(axis.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY)
                  * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        return Vector3.Transform(v, rot);
    }

    void EnsureCapacity(int n)
    {
        if (particles.Length >= n) return;
        int size = Math.Min(maxParticles, Math.Max(n, Math.Max(16, particles.Length * 2)));
        Array.Resize(ref particles, size);
    }
}
