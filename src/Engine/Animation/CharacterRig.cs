namespace Engine;

/// <summary>Poses a little character's body parts from its animator's current state (skeleton).</summary>
public sealed class CharacterRig : Behaviour
{
    public Transform? Body, Head, ArmLeft, ArmRight, LegLeft, LegRight;
    public Animator? Animator;

    /// <summary>The pose shown in the last frame.</summary>
    public CharacterPose Pose { get; private set; }
}
