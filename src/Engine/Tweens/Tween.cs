namespace Engine;

/// <summary>
/// A running tween: a value moved over a time, driven by the world's frame loop (not by the
/// target's callbacks, so it keeps running on an inactive object). It takes its start value
/// from the target on its first frame and completes on the frame its time is used up.
/// </summary>
public abstract class Tween
{
    /// <summary>The easing of every tween that sets none: a gentle ease-out (quadratic).</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    internal Sequence? parent;
    internal int createdFrame;
    internal double elapsed;
    internal bool tableDriven;
    bool started;
    Action? onComplete;

    /// <summary>Length in seconds.</summary>
    public float Duration { get; protected set; }
    public Ease EaseType { get; private set; } = DefaultEase;

    /// <summary>Whether the tween runs on unscaled time (and so also at time scale 0).</summary>
    public bool IsUnscaled { get; private set; }

    /// <summary>What the tween animates; <see cref="Tweens.Kill"/> finds tweens by it.</summary>
    public object? Target { get; private set; }

    /// <summary>True from creation until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True once the tween reached its end (not when it was killed without completing).</summary>
    public bool IsComplete { get; private set; }

    protected Tween(float duration, object? target)
    {
        Duration = float.IsNaN(duration) || duration < 0f ? 0f : duration;
        Target = target;
        createdFrame = Time.FrameCount;
    }

    public Tween SetEase(Ease ease) { EaseType = ease; return this; }

    /// <summary>True: run on unscaled time, ignoring the time scale; false (default): scaled game time.</summary>
    public Tween SetUpdate(bool unscaled) { IsUnscaled = unscaled; return this; }

    /// <summary>Sets the action called once when the tween completes (it replaces an earlier one).</summary>
    public Tween OnComplete(Action? action) { onComplete = action; return this; }

    public Tween SetTarget(object? target) { Target = target; return this; }

    /// <summary>Stops the tween where it stands; with <paramref name="complete"/> it jumps to the end and completes first.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) { Advance(double.MaxValue / 4); return; }
        Deactivate();
    }

    /// <summary>Moves the tween to a time since its start; true once it has completed (or is dead).</summary>
    internal virtual bool Advance(double time)
    {
        if (!IsActive) return true;
        if (!started)
        {
            started = true;
            Begin();
        }
        bool done = time >= Duration - 1e-6;
        float progress = done || Duration <= 0f ? 1f : (float)(time / Duration);
        Apply(done ? 1f : Easing.Evaluate(EaseType, progress));
        if (done) Finish();
        return done;
    }

    /// <summary>Takes the start value from the target.</summary>
    protected abstract void Begin();

    /// <summary>Sets the target to the value at eased progress <paramref name="eased"/> (0 start, 1 end).</summary>
    protected abstract void Apply(float eased);

    protected void Finish()
    {
        if (!IsActive) return;
        IsComplete = true;
        IsActive = false;
        var action = onComplete;
        onComplete = null;
        if (action == null) return;
        try { action(); }
        catch (Exception e) { Log.Error($"Tween completion threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}"); }
    }

    internal virtual void Deactivate()
    {
        IsActive = false;
        onComplete = null;
    }
}
