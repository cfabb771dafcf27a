using Engine;
using Game.Common;

namespace Game.Hall.Content;

/// <summary>
/// The visitors' animation state machine: idle, walking, fidgeting, playing each kind of machine,
/// dancing, and cheering (states tagged "Happy", entered at once on the "Happy" trigger).
/// </summary>
static class VisitorAnimation
{
    public static readonly AnimatorController Controller = Build();

    static AnimatorController Build()
    {
        var c = new AnimatorController("Visitor") { DefaultState = "Idle" };
        c.AddParameter("Move", AnimatorParameterType.Bool)
         .AddParameter("Happy", AnimatorParameterType.Trigger)
         .AddParameter("Stand2", AnimatorParameterType.Trigger)
         .AddParameter("Dance", AnimatorParameterType.Int);
        string[] playBools = { nameof(MachineKind.Beverage), nameof(MachineKind.Gashapon), nameof(MachineKind.Giftbox) };
        foreach (var p in playBools) c.AddParameter(p, AnimatorParameterType.Bool);

        var idle = c.AddState("Idle", 2f, true, "Stand");
        var walk = c.AddState("Walk", 0.7f, true, "Walk");
        var fidget = c.AddState("Stand2", 1.6f, false, "Fidget");
        var dance = c.AddState("Dance", 1f, true, "Dance");
        var happy = c.AddState("Happy", 1.2f, false, "Happy");
        // A paid visitor cheers; one in three cheers chimes, so a busy hall does not drone.
        happy.AddBehaviour(new sound { str = "coin", gl = 35f });

        c.AddAnyStateTransition("Happy").When("Happy", AnimatorConditionMode.If);
        happy.AddTransition("Idle").AtExitTime(1f);

        foreach (var from in new[] { idle, walk })
        {
            foreach (var p in playBools) from.AddTransition(p).When(p, AnimatorConditionMode.If);
            from.AddTransition("Dance").When("Dance", AnimatorConditionMode.Greater, 0);
        }
        idle.AddTransition("Walk").When("Move", AnimatorConditionMode.If);
        idle.AddTransition("Stand2").When("Stand2", AnimatorConditionMode.If);
        walk.AddTransition("Idle").When("Move", AnimatorConditionMode.IfNot);
        fidget.AddTransition("Walk").When("Move", AnimatorConditionMode.If);
        fidget.AddTransition("Idle").AtExitTime(1f);
        foreach (var p in playBools)
            c.AddState(p, 1f, true, "Play").AddTransition("Idle").When(p, AnimatorConditionMode.IfNot);
        dance.AddTransition("Idle").When("Dance", AnimatorConditionMode.Equals, 0);
        return c;
    }
}
