using System.Collections;
using Engine;

namespace Game.Framework;

/// <summary>Runs routines for code that has no component of its own.</summary>
public sealed class CoDelegator : SceneSingleton<CoDelegator>
{
    public static new Routine StartRoutine(IEnumerator routine) => Instance.StartRoutineOn(routine);

    public static new void StopRoutine(string routineName) => Instance.StopRoutineOn(routineName);

    public static new void StopRoutine(Routine? handle) => Instance.StopRoutineOn(handle);

    public static new void StopRoutine(IEnumerator routine) => Instance.StopRoutineOn(routine);

    /// <summary>A routine, not yet started, that calls onFinish once the state has played through.</summary>
    public static AnimFinishRoutine YieldAnimFinish(Animator animator, string stateName, Action onFinish) =>
        new(animator, stateName, onFinish);

    Routine StartRoutineOn(IEnumerator routine) => base.StartRoutine(routine);
    void StopRoutineOn(string name) => base.StopRoutine(name);
    void StopRoutineOn(Routine? handle) => base.StopRoutine(handle);
    void StopRoutineOn(IEnumerator routine) => base.StopRoutine(routine);
}
