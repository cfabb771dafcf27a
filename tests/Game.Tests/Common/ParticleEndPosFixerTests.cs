/*
 * Covers two components that together send particles to a wallet icon. ParticleEndPosFixer pulls
 * each particle towards a target so that it arrives as its life ends, and FollowUiTarget keeps a
 * world object behind a UI element so that it can serve as that target. The first tests call Pull
 * directly on a hand-made particle and collect its positions. The later ones step a real particle
 * system and a camera, and the last checks how the booted game links the two.
 */
using System.Numerics;
using Engine;
using Game.Common;

namespace Game.Tests.Common;

public class ParticleEndPosFixerTests : GameFixture
{
    const float Step = 0.02f;
    static readonly Vector3 Target = new(10f, 5f, 0f);

    /// <summary>
    /// Without a curve argument the component keeps its own default curve.
    /// </summary>
    static ParticleEndPosFixer Fixer(float delay, AnimationCurve? curve = null)
    {
        var go = new GameObject("Fx");
        go.AddComponent<ParticleSystem>();
        var f = go.AddComponent<ParticleEndPosFixer>();
        f.timeDelay = delay;
        if (curve != null) f.ani = curve;
        return f;
    }

    /// <summary>
    /// The particle starts at the origin and moves straight up, so X stays exactly 0 until
    /// something pulls it towards the target at X = 10. The tests use that as the sign that a pull
    /// has begun.
    /// </summary>
    static Particle Fresh(float life) => new()
    {
        Position = Vector3.Zero,
        Velocity = new Vector3(0f, 3f, 0f),
        StartLifetime = life,
        RemainingLifetime = life,
    };

    /// <summary>Ages the particle step by step through its life, pulling it as the fixer does; the positions seen.</summary>
    static List<Vector3> Live(ParticleEndPosFixer f, Particle p)
    {
        var seen = new List<Vector3>();
        while (p.RemainingLifetime > 0f)
        {
            // The order is move, age, pull. Because age is clamped to 0 before the pull, the last
            // call sees a particle with no life left, and that call has to put it on the target.
            p.Position += p.Velocity * Step;
            p.RemainingLifetime = MathF.Max(0f, p.RemainingLifetime - Step);
            f.Pull(ref p, Target, Step);
            seen.Add(p.Position);
        }
        return seen;
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]   // a life equal to the delay
    [InlineData(0.3f, 0.5f)]   // shorter
    [InlineData(0.51f, 0.5f)]  // longer by less than one step
    public void A_particle_whose_life_does_not_outlast_the_delay_is_never_pulled(float life, float delay)
    {
        var seen = Live(Fixer(delay), Fresh(life));
        Assert.All(seen, p => Assert.Equal(0f, p.X));
    }

    [Fact]
    public void A_pulled_particle_lands_on_the_target_when_its_life_ends()
    {
        var seen = Live(Fixer(0.2f), Fresh(1f));
        // A division by the remaining life would show up here as infinity or NaN, since that life
        // reaches 0 on the last call.
        Assert.All(seen, p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y)));
        Assert.True(Vector3.Distance(seen[^1], Target) < 1e-3f);
        // Closer at every step once the pull has begun: no overshoot.
        var pulled = seen.SkipWhile(p => p.X == 0f).Select(p => Vector3.Distance(p, Target)).ToArray();
        // The tolerance of 1e-4 absorbs float rounding once the particle is nearly on the target.
        for (int i = 1; i < pulled.Length; i++) Assert.True(pulled[i] <= pulled[i - 1] + 1e-4f);
    }

    [Fact]
    public void Where_the_curve_reaches_1_early_the_particle_stays_on_the_target()
    {
        // The curve is full at 0.5, half of this 1 s life. The life takes about 50 steps of 0.02
        // s, so the check starts after about 26 of them. The particle's own velocity still adds
        // 0.06 upwards on each step, and exact equality means the pull cancels that completely.
        var seen = Live(Fixer(0f, AnimationCurve.Linear(0f, 0f, 0.5f, 1f)), Fresh(1f));
        var half = seen.Count / 2 + 1;
        Assert.All(seen.Skip(half), p => Assert.Equal(Target, p));
    }

    [Fact]
    public void Particles_follow_a_moving_target_on_every_step()
    {
        var f = Fixer(0f);
        var ps = f.GetComponent<ParticleSystem>()!;
        ps.Loop = false;
        ps.EmissionRate = 0f;
        // One burst of 4 with no loop and no steady emission means the same particles live through
        // both target positions.
        ps.Bursts.Add(new ParticleBurst(0f, 4));
        ps.StartLifetime = 1f;
        ps.GravityModifier = 0f;
        var target = new GameObject("Wallet");
        f.targetObj = target;
        var before = new Vector3(-4f, 2f, 0f);
        target.Transform.Position = before;
        World.Step();
        // Particle positions are compared with the target's world position below, which makes
        // sense only when the system simulates in world space.
        Assert.Equal(ParticleSimulationSpace.World, ps.SimulationSpace);
        World.StepSeconds(0.5f);
        target.Transform.Position = new Vector3(6f, 8f, 1f);
        // 0.5 s and 0.45 s leave the particles just short of their 1 s life: close to the target,
        // but still alive to be measured.
        World.StepSeconds(0.45f);
        // Without this check an empty system would pass the loop below unnoticed.
        Assert.NotEqual(0, ps.ParticleCount);
        foreach (var p in ps.Live.ToArray())
        {
            // The target's two places are about 11.7 units apart, so a particle still heading for
            // the old one would fail the limit of 2.
            float now = Vector3.Distance(p.Position, target.Transform.Position);
            Assert.True(now < 2f && now < Vector3.Distance(p.Position, before), p.Position.ToString());
        }
    }

    [Fact]
    public void The_wallets_stand_in_sits_behind_the_wallet_on_screen()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0f, 10f, -10f);
        cam.Transform.LookAt(Vector3.Zero);
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        canvas.RectTransform!.Stretch();
        UiFactory.Rect("imgCoin", canvas.Transform, new Vector2(0f, 1f), new Vector2(0.5f, 0.5f), new Vector2(150f, -150f), new Vector2(100f, 100f));
        var follower = new GameObject("WalletTarget").AddComponent<FollowUiTarget>();
        follower.targetPath = "Canvas/imgCoin";
        World.Step();
        var icon = UiLayout.GetScreenRect(GameObject.Find("Canvas/imgCoin")!.RectTransform!);
        var onScreen = cam.GetComponent<Camera>()!.WorldToScreenPoint(follower.Transform.Position);
        // The icon's centre and the projected point must agree to one decimal of a pixel, while Z,
        // the distance in front of the camera, is set by the follower's depth.
        Assert.Equal(icon.Center.X, onScreen.X, 1);
        Assert.Equal(icon.Center.Y, onScreen.Y, 1);
        Assert.Equal(follower.depth, onScreen.Z, 2);
    }

    [Fact]
    public void The_coin_labels_sparks_home_onto_the_wallet()
    {
        GameApp.Boot("Game");
        World.Step();
        var coin = Game.Hall.GameScene.Inst!.FxCoin!;
        var fixer = coin.Transform.Find("CoinSparks")!.GameObject.GetComponent<ParticleEndPosFixer>()!;
        Assert.Equal("WalletTarget", fixer.targetObj!.Name);
        // The follower finds the icon by a path in text, which no compiler checks, so the path is
        // compared here and then resolved in the booted scene.
        Assert.Equal("Canvas/Panel/imgCoin", fixer.targetObj.GetComponent<FollowUiTarget>()!.targetPath);
        Assert.NotNull(GameObject.Find("Canvas/Panel/imgCoin"));
    }
}
