namespace Engine;

/// <summary>
/// Tweens, pauses and callbacks played one after another on one timeline. Each tween takes its
/// start value when its turn comes and keeps its own easing; the timeline itself is linear.
/// </summary>
public sealed class Sequence : Tween
{
    sealed class Step
    {
        public double At;
        public Tween? Tween;
        public Action? Callback;
        public bool Done;
    }

    readonly List<Step> steps = new();
    double lastStart;

    internal Sequence() : base(0f, null) { }

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        if (!Adopt(tween)) return this;
        lastStart = Duration;
        steps.Add(new Step { At = Duration, Tween = tween });
        Duration += tween.Duration;
        return this;
    }

    /// <summary>Plays the tween together with the last appended step.</summary>
    public Sequence Join(Tween tween)
    {
        if (!Adopt(tween)) return this;
        steps.Add(new Step { At = lastStart, Tween = tween });
        Duration = (float)Math.Max(Duration, lastStart + tween.Duration);
        return this;
    }

    /// <summary>Waits the given seconds before the next step.</summary>
    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        if (seconds > 0f && !float.IsNaN(seconds)) Duration += seconds;
        return this;
    }

    /// <summary>Calls the action once the steps before it are done.</summary>
    public Sequence AppendCallback(Action action)
    {
        lastStart = Duration;
        steps.Add(new Step { At = Duration, Callback = action });
        return this;
    }

    bool Adopt(Tween tween)
    {
        if (tween == null || ReferenceEquals(tween, this) || tween.parent != null || !tween.IsActive)
        {
            Log.Error("Sequence: a tween can join one sequence only, and only while it is alive");
            return false;
        }
        tween.parent = this;
        return true;
    }

    internal override bool Advance(double time)
    {
        if (!IsActive) return true;
        bool allDone = true;
        for (int i = 0; i < steps.Count && IsActive; i++)
        {
            var s = steps[i];
            if (s.Done) continue;
            if (time + 1e-9 < s.At) { allDone = false; break; }
            if (s.Callback != null)
            {
                s.Done = true;
                try { s.Callback(); }
                catch (Exception e) { Log.Error($"Sequence callback threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}"); }
            }
            else if (s.Tween != null)
            {
                s.Done = s.Tween.Advance(time - s.At);
                if (!s.Done) allDone = false;
            }
        }
        if (!IsActive) return true;
        if (allDone && time >= Duration - 1e-6)
        {
            Finish();
            return true;
        }
        return false;
    }

    protected override void Begin() { }
    protected override void Apply(float eased) { }

    internal override void Deactivate()
    {
        base.Deactivate();
        foreach (var s in steps) s.Tween?.Deactivate();
    }
}
