/*
 * Runs an endless timer for UIHelper.StartRepeatCall: the first MoveNext yields the opening delay
 * without calling the action, and each later one calls it and yields the interval.
 */
using System.Collections;
using Engine;

namespace Game.Framework;

/// <summary>Waits firstDelay, then for ever: calls the action and waits interval (counted from the action's return).</summary>
public sealed class RepeatCallRoutine : IEnumerator
{
    readonly Action action;
    readonly float firstDelay;
    readonly float interval;
    bool started;

    public RepeatCallRoutine(Action action, float firstDelay, float interval)
    {
        this.action = action;
        this.firstDelay = firstDelay;
        this.interval = interval;
    }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        if (!started)
        {
            started = true;
            Current = new WaitForSeconds(firstDelay);
            return true;
        }
        // A null action is skipped, yet the waiting goes on.
        action?.Invoke();
        Current = new WaitForSeconds(interval);
        return true;
    }

    /// <summary>
    /// The next MoveNext waits firstDelay again.
    /// </summary>
    public void Reset() => started = false;
}
