using System.Numerics;
using Engine;

namespace Game.Common;

/// <summary>
/// Homes a particle system's particles onto a target: after <see cref="timeDelay"/> of its life a
/// particle stops moving by itself and slides onto the target as <see cref="ani"/> rises over the
/// rest of its life, landing on it where the curve reaches 1.
/// </summary>
public sealed class ParticleEndPosFixer : Behaviour
{
    public ParticleSystem? particleSys;
    public Particle[] particleBuffer = Array.Empty<Particle>();
    public int particleCount;

    /// <summary>When set, its world position is the target.</summary>
    public GameObject? targetObj;

    /// <summary>The target when <see cref="targetObj"/> is empty.</summary>
    public Vector3 target;

    /// <summary>Seconds at the start of each particle's life during which it is not pulled.</summary>
    public float timeDelay;

    /// <summary>Pull progress 0..1 to pull weight.</summary>
    public AnimationCurve ani = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    // Weights this close to 1 count as arrived: the pull-free position can no longer be recovered.
    const float Arrived = 1e-4f;

    protected override void Awake()
    {
        particleSys = GetComponent<ParticleSystem>();
        if (particleSys == null) return;
        particleBuffer = new Particle[particleSys.MaxParticles];
        particleSys.SimulationSpace = ParticleSimulationSpace.World;
    }

    protected override void FixedUpdate()
    {
        if (particleSys == null || !particleSys || !particleSys.IsPlaying) return;
        if (particleBuffer.Length < particleSys.MaxParticles) particleBuffer = new Particle[particleSys.MaxParticles];
        particleCount = particleSys.GetParticles(particleBuffer);
        var t = targetObj != null ? targetObj.Transform.Position : target;
        float step = Time.FixedDeltaTime;
        for (int i = 0; i < particleCount; i++) Pull(ref particleBuffer[i], t, step);
        particleSys.SetParticles(particleBuffer, particleCount);
    }

    /// <summary>One step of one particle's pull toward t.</summary>
    public void Pull(ref Particle p, Vector3 t, float step)
    {
        float span = p.StartLifetime - timeDelay;
        // A life no longer than the delay is never pulled (and would divide by zero).
        if (span <= 0f) return;
        float p0 = 1f - (p.RemainingLifetime + step) / span;
        if (p0 <= 0f) return;
        float c = ani.Evaluate(p0);
        float w = Math.Clamp(ani.Evaluate(1f - p.RemainingLifetime / span), 0f, 1f);
        p.AngularVelocity = 0f;
        p.Velocity = Vector3.Zero;
        if (c >= 1f - Arrived || w >= 1f - Arrived)
        {
            p.Position = t;
            return;
        }
        var free = (p.Position - c * t) / (1f - c);
        p.Position = free + (t - free) * w;
    }
}
