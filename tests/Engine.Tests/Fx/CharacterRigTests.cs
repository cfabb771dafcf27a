/*
 * Checks the poses of CharacterRig at three levels: PoseOf picks a pose from an animator state,
 * Compute turns a pose and a time into offsets and angles, and the component applies them to child
 * transforms. The first two are called directly without a scene. The rig tests build an object,
 * step the World and compare the transforms with what Compute returns for the same time.
 */
using System.Numerics;
using Engine;
using Engine.Tests.Core;

namespace Engine.Tests.Fx;

public class CharacterRigTests : WorldFixture
{
    /// <summary>
    /// A tag can decide where the name says nothing, as with Arcade tagged Play, and a name is
    /// enough where the tag is empty, as with Stand2. With neither, the pose is Stand.
    /// </summary>
    [Theory]
    [InlineData("Idle", "Stand", CharacterPose.Stand)]
    [InlineData("Walk", "", CharacterPose.Walk)]
    [InlineData("Stand2", "", CharacterPose.Fidget)]
    [InlineData("Arcade", "Play", CharacterPose.PlayMachine)]
    [InlineData("Cheer", "Happy", CharacterPose.Happy)]
    [InlineData("Dance3", "Dance", CharacterPose.Dance)]
    [InlineData("", "", CharacterPose.Stand)]
    public void StateTagOrNameChoosesThePose(string name, string tag, CharacterPose expected)
    {
        var info = new AnimatorStateInfo(name, tag, 0, 1, true, 1);
        Assert.Equal(expected, CharacterRig.PoseOf(info));
    }

    [Fact]
    public void WalkingSwingsLegsOppositely()
    {
        var p = CharacterRig.Compute(CharacterPose.Walk, 0.15f);
        Assert.True(MathF.Abs(p.LegLeft.X) > 10);
        // The legs mirror each other, and the product below is negative when the left arm swings
        // against the left leg.
        Assert.Equal(-p.LegLeft.X, p.LegRight.X, 3);
        Assert.True(p.ArmLeft.X * p.LegLeft.X < 0);
    }

    [Fact]
    public void PlayingReachesForwardAndJoyJumps()
    {
        var play = CharacterRig.Compute(CharacterPose.PlayMachine, 1f);
        Assert.True(play.ArmLeft.X < -60 && play.ArmRight.X < -60);
        var jump = CharacterRig.Compute(CharacterPose.Happy, 0.3f);
        Assert.True(jump.BodyOffset.Y > 0.4f);
        Assert.True(jump.ArmRight.Z > 140 && jump.ArmLeft.Z < -140);
    }

    [Fact]
    public void DanceStylesDiffer()
    {
        var poses = Enumerable.Range(0, 4).Select(s => CharacterRig.Compute(CharacterPose.Dance, 0.37f, s)).ToArray();
        Assert.Equal(4, poses.Distinct().Count());
        // Without a count the styles wrap after four, so style 5 is the same as style 1.
        Assert.Equal(poses[1], CharacterRig.Compute(CharacterPose.Dance, 0.37f, 5));

        // Asked for all six, the two extra dances differ from the first four and wrap after them.
        var six = Enumerable.Range(0, 6).Select(s => CharacterRig.Compute(CharacterPose.Dance, 0.37f, s, 6)).ToArray();
        Assert.Equal(6, six.Distinct().Count());
        // With a count of six, style 7 wraps to 1.
        Assert.Equal(six[1], CharacterRig.Compute(CharacterPose.Dance, 0.37f, 7, 6));
    }

    [Fact]
    public void RigFollowsTheAnimatorAndItsSpeed()
    {
        var c = new AnimatorController().AddParameter("Dance", AnimatorParameterType.Int);
        c.AddState("Idle", 1, true, "Stand").AddTransition("Dance").When("Dance", AnimatorConditionMode.Greater, 0);
        c.AddState("Dance", 2, true, "Dance");
        var root = new GameObject("dancer");
        var body = new GameObject("Body").Transform;
        body.SetParent(root.Transform);
        body.LocalPosition = new Vector3(0, 1, 0);
        var arm = new GameObject("ArmR").Transform;
        arm.SetParent(body);
        var anim = root.AddComponent<Animator>();
        anim.Controller = c;
        var rig = root.AddComponent<CharacterRig>();
        // The rig has already found its parts by name, ArmR one level below Body, which is why the
        // hierarchy is built before the component is added.
        Assert.Same(body, rig.Body);
        Assert.Same(arm, rig.ArmRight);
        anim.SetInteger("Dance", 2);
        anim.Speed = 2f;
        // One frame to enter Dance and 30 to play it: 0.5 s at speed 2 is 1 s of dancing.
        World.StepFrames(31);
        Assert.Equal(CharacterPose.Dance, rig.Pose);
        // Normalised time times the state's 2 s length gives the seconds that Compute expects.
        var t = anim.GetCurrentStateInfo(0).NormalizedTime * 2f;
        Assert.Equal(1f, t, 1); // 0.5 s at double speed
        // Style 2 is the value given to the Dance parameter above.
        var expected = CharacterRig.Compute(CharacterPose.Dance, t, 2);
        // The offset is added to the position Body was given at the start, so (0, 1, 0) has to
        // remain part of the result.
        Assert.Equal(new Vector3(0, 1, 0) + expected.BodyOffset, body.LocalPosition);
        Assert.True(Quaternion.Dot(MathUtil.FromEuler(expected.ArmRight), arm.LocalRotation) > 0.9999f);
    }

    [Fact]
    public void WithoutAnimatorTheRigStands()
    {
        var root = new GameObject("statue");
        root.AddComponent<CharacterRig>();
        World.Step();
        Assert.Equal(CharacterPose.Stand, root.GetComponent<CharacterRig>()!.Pose);
    }
}
