using System.Numerics;

namespace Engine;

/// <summary>
/// Poses a little character from its animator's current state: walking, standing, fidgeting,
/// playing a machine, jumping for joy (tag "Happy") or dancing in one of six styles. The state's
/// tag names the pose ("Walk", "Stand", "Fidget", "Play", "Happy", "Dance"); without a tag its name
/// does. Time is the state's own (normalised time × length), so the animator's speed speeds the
/// pose up. Expected parts: a "Body" child holding "Head", "ArmL", "ArmR", "LegL", "LegR"; limbs
/// pivot at their object's origin (put the shape's offset below it).
/// </summary>
public sealed class CharacterRig : Behaviour
{
    public Transform? Body, Head, ArmLeft, ArmRight, LegLeft, LegRight;
    /// <summary>The animator read; found on this object or below it when not set.</summary>
    public Animator? Animator;
    /// <summary>Integer parameter choosing the dance style (its value modulo <see cref="DanceStyles"/>).</summary>
    public string DanceParameter = "Dance";
    /// <summary>How many of the dance styles the parameter cycles through (1 to <see cref="MaxDanceStyles"/>).</summary>
    public int DanceStyles = 4;

    /// <summary>The dance styles the rig knows.</summary>
    public const int MaxDanceStyles = 6;

    [NonSerialized] (Vector3 Pos, Quaternion Rot)[]? rest;

    /// <summary>The pose shown in the last frame.</summary>
    public CharacterPose Pose { get; private set; }

    protected internal override void Awake()
    {
        var body = Body ??= Transform.Find("Body");
        var holder = body ?? Transform;
        Head ??= holder.Find("Head");
        ArmLeft ??= holder.Find("ArmL");
        ArmRight ??= holder.Find("ArmR");
        LegLeft ??= holder.Find("LegL");
        LegRight ??= holder.Find("LegR");
        Animator ??= GetComponentInChildren<Animator>();
        rest = Parts().Select(p => p == null ? (Vector3.Zero, Quaternion.Identity) : (p.LocalPosition, p.LocalRotation)).ToArray();
    }

    Transform?[] Parts() => new[] { Body, Head, ArmLeft, ArmRight, LegLeft, LegRight };

    protected internal override void LateUpdate()
    {
        if (rest == null) return;
        var info = Animator != null ? Animator.GetCurrentStateInfo(0) : default;
        Pose = PoseOf(info);
        int style = 0;
        if (Pose == CharacterPose.Dance && Animator != null && Animator.Controller?.FindParameter(DanceParameter)?.Type == AnimatorParameterType.Int)
            style = Animator.GetInteger(DanceParameter);
        Apply(Compute(Pose, info.NormalizedTime * info.Length, style, DanceStyles));
    }

    void Apply(RigPose pose)
    {
        Set(0, Body, pose.Body, pose.BodyOffset);
        Set(1, Head, pose.Head, Vector3.Zero);
        Set(2, ArmLeft, pose.ArmLeft, Vector3.Zero);
        Set(3, ArmRight, pose.ArmRight, Vector3.Zero);
        Set(4, LegLeft, pose.LegLeft, Vector3.Zero);
        Set(5, LegRight, pose.LegRight, Vector3.Zero);
    }

    void Set(int i, Transform? part, Vector3 angles, Vector3 offset)
    {
        if (part is null || !part.IsAlive) return;
        part.LocalPosition = rest![i].Pos + offset;
        part.LocalRotation = rest[i].Rot * MathUtil.FromEuler(angles);
    }

    /// <summary>The pose a state stands for, by its tag (or, untagged, its name).</summary>
    public static CharacterPose PoseOf(AnimatorStateInfo info)
    {
        var key = info.Tag.Length > 0 ? info.Tag : info.Name;
        if (Has(key, "Happy")) return CharacterPose.Happy;
        if (Has(key, "Dance")) return CharacterPose.Dance;
        if (Has(key, "Walk") || Has(key, "Move")) return CharacterPose.Walk;
        if (Has(key, "Fidget") || Has(key, "Stand2")) return CharacterPose.Fidget;
        if (Has(key, "Play")) return CharacterPose.PlayMachine;
        return CharacterPose.Stand;
    }

    static bool Has(string s, string word) => s.Contains(word, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The pose at <paramref name="t"/> seconds into the state; <paramref name="style"/> picks the
    /// dance, taken modulo <paramref name="styles"/> (the first four unless more are asked for).
    /// </summary>
    public static RigPose Compute(CharacterPose pose, float t, int style = 0, int styles = 4)
    {
        var zero = Vector3.Zero;
        switch (pose)
        {
            case CharacterPose.Walk:
            {
                float s = MathF.Sin(t * 9f);
                return new RigPose(new Vector3(0, 0.06f * MathF.Abs(s), 0), new Vector3(4, 0, 0), zero,
                    new Vector3(28 * s, 0, -4), new Vector3(-28 * s, 0, 4), new Vector3(-32 * s, 0, 0), new Vector3(32 * s, 0, 0));
            }
            case CharacterPose.Fidget:
            {
                float sway = MathF.Sin(t * 3f);
                return new RigPose(zero, new Vector3(0, 0, 5 * sway), new Vector3(0, 35 * MathF.Sin(t * 1.7f), 0),
                    new Vector3(0, 0, -6), new Vector3(-150 + 12 * MathF.Sin(t * 14f), 0, 25), new Vector3(0, 0, -3 * sway), new Vector3(0, 0, -3 * sway));
            }
            case CharacterPose.PlayMachine:
            {
                float tap = MathF.Sin(t * 14f);
                return new RigPose(zero, new Vector3(10, 0, 0), new Vector3(12 + 5 * MathF.Sin(t * 4f), 0, 0),
                    new Vector3(-75 + 10 * tap, 0, 8), new Vector3(-75 - 10 * tap, 0, -8), zero, zero);
            }
            case CharacterPose.Happy:
            {
                float phase = t / 0.6f - MathF.Floor(t / 0.6f);
                float up = MathF.Sin(phase * MathF.PI);
                return new RigPose(new Vector3(0, 0.45f * up, 0), zero, new Vector3(-15 * up, 0, 0),
                    new Vector3(0, 0, -150 - 20 * up), new Vector3(0, 0, 150 + 20 * up), new Vector3(-25 * up, 0, 0), new Vector3(-25 * up, 0, 0));
            }
            case CharacterPose.Dance:
            {
                int n = Math.Clamp(styles, 1, MaxDanceStyles);
                return Dance(t, ((style % n) + n) % n);
            }
            default:
            {
                float breathe = MathF.Sin(t * 2f);
                return new RigPose(new Vector3(0, 0.01f * breathe, 0), zero, new Vector3(2 * breathe, 0, 0),
                    new Vector3(0, 0, -4), new Vector3(0, 0, 4), zero, zero);
            }
        }
    }

    static RigPose Dance(float t, int style)
    {
        var zero = Vector3.Zero;
        float beat = MathF.Sin(t * MathF.PI * 4f); // two beats a second at speed 1
        float bounce = 0.12f * MathF.Abs(beat);
        switch (style)
        {
            case 1: // disco: one arm points up, the other down, swapping each beat
            {
                bool left = beat > 0;
                return new RigPose(new Vector3(0, bounce, 0), new Vector3(0, 0, 8 * beat), new Vector3(0, 0, -10 * beat),
                    new Vector3(0, 0, left ? -160 : -30), new Vector3(0, 0, left ? 30 : 160), new Vector3(0, 0, -10 * beat), new Vector3(0, 0, -10 * beat));
            }
            case 2: // spin with arms out
                return new RigPose(new Vector3(0, bounce * 0.5f, 0), new Vector3(0, t * 180f % 360f, 0), zero,
                    new Vector3(0, 0, -90 + 15 * beat), new Vector3(0, 0, 90 - 15 * beat), new Vector3(-15 * beat, 0, 0), new Vector3(15 * beat, 0, 0));
            case 3: // twist: hips swing, arms bent forward
                return new RigPose(new Vector3(0, bounce * 0.6f, 0), new Vector3(0, 35 * beat, 0), new Vector3(0, -25 * beat, 0),
                    new Vector3(-70, 0, -20 * beat), new Vector3(-70, 0, -20 * beat), new Vector3(-20 * MathF.Max(0, beat), 0, 0), new Vector3(20 * MathF.Min(0, beat), 0, 0));
            case 4: // wave: arms overhead swaying side to side, the body leaning with them
                return new RigPose(new Vector3(0, bounce * 0.5f, 0), new Vector3(0, 0, 12 * beat), new Vector3(0, 0, -8 * beat),
                    new Vector3(0, 0, -165 + 25 * beat), new Vector3(0, 0, 165 + 25 * beat), new Vector3(0, 0, -8 * beat), new Vector3(0, 0, -8 * beat));
            case 5: // jumping jacks: a hop each beat, arms and legs spread at the top
            {
                float up = MathF.Abs(beat);
                return new RigPose(new Vector3(0, 0.3f * up, 0), zero, new Vector3(-8 * up, 0, 0),
                    new Vector3(0, 0, -20 - 140 * up), new Vector3(0, 0, 20 + 140 * up), new Vector3(0, 0, -18 * up), new Vector3(0, 0, 18 * up));
            }
            default: // pump: both arms up and down with the beat
                return new RigPose(new Vector3(0, bounce, 0), zero, new Vector3(-10 * beat, 0, 0),
                    new Vector3(0, 0, -100 - 50 * beat), new Vector3(0, 0, 100 + 50 * beat), new Vector3(-20 * MathF.Abs(beat), 0, 0), new Vector3(-20 * MathF.Abs(beat), 0, 0));
        }
    }
}
