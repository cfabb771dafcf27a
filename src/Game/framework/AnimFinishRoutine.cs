using System.Collections;
using Engine;

namespace Game.Framework;

/// <summary>
/// Waits one frame, then calls onFinish when the animator's current state is the named one and has
/// played through; otherwise starts a fresh check on the delegator, so it repeats every frame.
/// </summary>
public sealed class AnimFinishRoutine : IEnumerator
{
    readonly Animator animator;
    readonly string stateName;
    readonly Action onFinish;
    int step;

    public AnimFinishRoutine(Animator animator, string stateName, Action onFinish)
    {
        this.animator = animator;
        this.stateName = stateName;
        this.onFinish = onFinish;
    }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        if (step++ == 0)
        {
            Current = null;
            return true;
        }
        if (step > 2) return false;
        var state = animator.GetCurrentStateInfo(0);
        if (state.IsName(stateName) && state.NormalizedTime >= 1f) onFinish?.Invoke();
        else CoDelegator.StartRoutine(new AnimFinishRoutine(animator, stateName, onFinish));
        return false;
    }

    public void Reset() => step = 0;
}
