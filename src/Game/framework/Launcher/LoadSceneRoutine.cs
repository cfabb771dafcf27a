/*
 * Advances the loading screen one resume point per MoveNext call: step picks the branch, and
 * WaitThen stores the next step and yields until the end of the frame. CheckProgress reads the
 * load and sets target, CatchUp walks shown up to it, and CountToFull finishes the count and
 * releases the scene. A load error ends the run from whichever step notices it.
 */
using System.Collections;
using Engine;

namespace Game.Framework;

/// <summary>
/// The loading bar's routine: loads "Game" with activation held, lets the bar catch up with the
/// real progress at one percent a frame (creeping one percent every two frames, never past 90,
/// while it waits), counts on to 100 once the scene is ready and only then lets it activate.
/// </summary>
public sealed class LoadSceneRoutine : IEnumerator
{
    // Resume points.
    const int FirstWait = 0, ResetShown = 1, StartLoad = 2, Check = 3, SecondWait = 4, CatchUp = 5, Finish = 6, Done = 7;

    public int step;
    public readonly LoadSceneAsync owner;
    public int shown;
    public int target;
    public ILoadOperation? load;

    public LoadSceneRoutine(LoadSceneAsync owner) => this.owner = owner;

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        // Checked ahead of the switch so that an error also interrupts CatchUp and Finish, which
        // do not look at the load's progress; the Done test keeps the message from being shown
        // twice.
        if (load?.Error is string error && step != Done)
        {
            step = Done;
            owner.ShowError(error);
            return false;
        }
        switch (step)
        {
            case FirstWait:
                return WaitThen(ResetShown);
            case ResetShown:
                shown = 0;
                return WaitThen(StartLoad);
            case StartLoad:
                load = owner.StartLoad(owner.SceneToLoad);
                load.AllowSceneActivation = false;
                return CheckProgress();
            case Check:
                return CheckProgress();
            case SecondWait:
                return WaitThen(Check);
            case CatchUp:
                if (shown < target)
                {
                    Bump();
                    return WaitThen(CatchUp);
                }
                return WaitThen(Check);
            case Finish:
                return CountToFull();
            default:
                return false;
        }
    }

    bool CheckProgress()
    {
        // Needed for the call that comes straight from StartLoad, where load was still null when
        // MoveNext made its own check.
        if (load!.Error is string error)
        {
            step = Done;
            owner.ShowError(error);
            return false;
        }
        float p = load.Progress;
        if (p >= 0.9f)
        {
            target = 100;
            return CountToFull();
        }
        // Truncates: progress 0.457 gives target 45. With shown already at 45 the bar creeps to 46
        // and looks again two frames later.
        target = (int)(p * 100f);
        if (shown >= target)
        {
            if (shown < 90) Bump();
            return WaitThen(SecondWait);
        }
        Bump();
        return WaitThen(CatchUp);
    }

    bool CountToFull()
    {
        if (shown >= 100)
        {
            // Done is set first, so a later MoveNext falls to the default branch.
            step = Done;
            load!.AllowSceneActivation = true;
            return false;
        }
        Bump();
        return WaitThen(Finish);
    }

    void Bump()
    {
        shown++;
        owner.SetPercentage(shown);
    }

    bool WaitThen(int next)
    {
        step = next;
        Current = WaitForEndOfFrame.Instance;
        return true;
    }

    public void Reset() => throw new NotSupportedException("the loading routine runs once");
}
