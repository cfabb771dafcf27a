using Engine;

namespace Game.Hall.Dance;

/// <summary>
/// The dancers' state machine: standing ready until the race sets "Dance" (0 to 5, one of the
/// rig's six dances), then dancing, and cheering from any state once "Over" says its bar is full.
/// </summary>
static class DanceAnimation
{
    /// <summary>"Dance" before the race starts: no dance chosen yet.</summary>
    public const int NotDancing = -1;

    public static readonly AnimatorController Controller = Build();

    static AnimatorController Build()
    {
        var c = new AnimatorController("Dancer") { DefaultState = "Ready" };
        c.AddParameter("Dance", AnimatorParameterType.Int, NotDancing)
         .AddParameter("Over", AnimatorParameterType.Bool);
        c.AddState("Ready", 2f, true, "Stand").AddTransition("Dance").When("Dance", AnimatorConditionMode.Greater, NotDancing);
        c.AddState("Dance", 1f, true, "Dance");
        c.AddState("Over", 0.6f, true, "Happy");
        c.AddAnyStateTransition("Over").When("Over", AnimatorConditionMode.If);
        return c;
    }
}
