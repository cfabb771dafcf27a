/*
 * A hand-written iterator in two steps: the first MoveNext yields the wait, and the next, due once
 * the wait is over, runs the action and ends the routine.
 */
using System.Collections;
using Engine;

namespace Game.Framework;

/// <summary>Waits a delay of game time, then calls the action once.</summary>
public sealed class DelayCallRoutine : IEnumerator
{
    readonly Action action;
    readonly float delay;
    int step;

    public DelayCallRoutine(Action action, float delay)
    {
        this.action = action;
        this.delay = delay;
    }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        // The step advances before its case runs, so an action that throws is not repeated by a
        // later MoveNext.
        switch (step++)
        {
            case 0:
                Current = new WaitForSeconds(delay);
                return true;
            case 1:
                action?.Invoke();
                return false;
            default:
                return false;
        }
    }

    public void Reset() => step = 0;
}
