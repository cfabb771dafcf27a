/*
 * Runs a state machine over a shared controller while keeping the per-object data (values, times,
 * fade) here. Nearly every public call goes through Bind, which on first use or after a change of
 * controller loads defaults and restarts, so no set-up call is needed. Each frame LateUpdate tells
 * a waiting default state of its entry, then Step advances the clocks and either continues a fade
 * or looks for one transition to begin. Begin and Play set the state fields first and call Enter
 * last, so behaviours see a finished change and may themselves call back into the animator.
 */
namespace Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/>: holds the parameter values, the current state and
/// the one being faded into. The machine is evaluated after the frame's updates (in late update,
/// on scaled time × <see cref="Speed"/>), so parameters set in an update act in the same frame.
/// One layer (0). Re-enabling the object restarts the default state; parameter values are kept.
/// </summary>
public sealed class Animator : Behaviour
{
    public AnimatorController? Controller;
    /// <summary>Playback speed of the whole machine: 1 normal, 2 double, 0 frozen.</summary>
    public float Speed = 1f;

    /// <summary>
    /// The controller that the values and states below were built from; Bind compares it by
    /// reference to notice a swap.
    /// </summary>
    [NonSerialized] AnimatorController? bound;
    [NonSerialized] Dictionary<string, float>? values;
    /// <summary>
    /// A non-null next is what marks a fade in progress.
    /// </summary>
    [NonSerialized] AnimatorState? current, next;
    /// <summary>
    /// The first two count plays of their state (1.5 is halfway through the second); the fade pair
    /// is in seconds.
    /// </summary>
    [NonSerialized] float currentTime, nextTime, fadeElapsed, fadeDuration;
    /// <summary>
    /// Set by Restart so that the default state's entry is told from LateUpdate, not from inside
    /// whichever getter or setter happened to bind.
    /// </summary>
    [NonSerialized] bool pendingEnter;
    [NonSerialized] HashSet<string>? warned;

    // ---- parameters ----

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1f : 0f);
    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0f;
    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);
    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);
    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);
    public float GetFloat(string name) => Get(name, AnimatorParameterType.Float);

    /// <summary>Sets a trigger: it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1f);
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0f);

    /// <summary>Whether a trigger is set and not yet used.</summary>
    public bool IsTriggerSet(string name) => Get(name, AnimatorParameterType.Trigger) != 0f;

    void Set(string name, AnimatorParameterType type, float value)
    {
        // Binding comes first so that the defaults are loaded before the write and cannot
        // overwrite it later.
        if (!Bind() || !CheckParameter(name, type)) return;
        values![name] = value;
    }

    float Get(string name, AnimatorParameterType type)
    {
        if (!Bind() || !CheckParameter(name, type)) return 0f;
        return values!.TryGetValue(name, out var v) ? v : 0f;
    }

    bool CheckParameter(string name, AnimatorParameterType type)
    {
        var p = name == null ? null : bound!.FindParameter(name);
        // The message text is the key in WarnOnce, so each distinct name warns once per animator,
        // not once a frame.
        if (p == null) { WarnOnce($"Animator on '{Name}': parameter '{name}' does not exist"); return false; }
        if (p.Type != type) { WarnOnce($"Animator on '{Name}': parameter '{name}' is a {p.Type}, not a {type}"); return false; }
        return true;
    }

    void WarnOnce(string text)
    {
        warned ??= new HashSet<string>();
        if (warned.Add(text)) Log.Warning(text);
    }

    // ---- states ----

    /// <summary>The state playing on the layer (only layer 0 exists).</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layer)
    {
        if (!Bind() || !CheckLayer(layer)) return default;
        return Info(current, currentTime);
    }

    /// <summary>The state being faded into, or an empty info outside a transition.</summary>
    public AnimatorStateInfo GetNextStateInfo(int layer)
    {
        if (!Bind() || !CheckLayer(layer)) return default;
        return Info(next, nextTime);
    }

    public bool IsInTransition(int layer) => Bind() && CheckLayer(layer) && next != null;

    /// <summary>Jumps to the named state at once, from its start (its entry behaviours are told).</summary>
    public void Play(string stateName)
    {
        if (!Bind()) return;
        var s = bound!.FindState(stateName);
        if (s == null) { WarnOnce($"Animator on '{Name}': state '{stateName}' does not exist"); return; }
        // Dropping the fade and the waiting entry keeps Step from replacing this state and
        // LateUpdate from announcing it a second time.
        next = null;
        pendingEnter = false;
        current = s;
        currentTime = 0f;
        Enter(s);
    }

    bool CheckLayer(int layer)
    {
        if (layer == 0) return true;
        WarnOnce($"Animator on '{Name}': there is only layer 0, not {layer}");
        return false;
    }

    static AnimatorStateInfo Info(AnimatorState? s, float time) =>
        s == null ? default : new AnimatorStateInfo(s.Name, s.Tag, time, s.Length, s.Loop, s.Speed);

    /// <summary>Takes up a new controller: its parameter defaults and its default state.</summary>
    bool Bind()
    {
        if (Controller == null)
        {
            // Forgetting the binding means that assigning the same controller again later starts
            // from its defaults.
            if (bound != null) { bound = null; values = null; current = next = null; }
            WarnOnce($"Animator on '{Name}' has no controller");
            return false;
        }
        if (ReferenceEquals(bound, Controller)) return true;
        bound = Controller;
        values = new Dictionary<string, float>();
        // Triggers start unset whatever their default, and a Bool is reduced to 0 or 1, so a
        // default of 5 is stored as 1.
        foreach (var p in bound.Parameters)
            values[p.Name] = p.Type is AnimatorParameterType.Trigger ? 0f : p.Type is AnimatorParameterType.Bool ? (p.Default != 0f ? 1f : 0f) : p.Default;
        Restart();
        return true;
    }

    void Restart()
    {
        current = bound?.Default;
        next = null;
        currentTime = nextTime = 0f;
        pendingEnter = current != null;
    }

    protected internal override void OnEnable()
    {
        // If nothing is bound yet this does nothing, because the first Bind restarts anyway.
        if (Controller != null && ReferenceEquals(bound, Controller)) Restart();
    }

    protected internal override void LateUpdate()
    {
        // The null test comes before Bind so that an animator without a controller idles here
        // without a warning.
        if (Controller == null || !Bind() || current == null) return;
        if (pendingEnter)
        {
            // Cleared before the call, since a behaviour may call Play; Step then advances
            // whichever state is current afterwards.
            pendingEnter = false;
            Enter(current);
        }
        Step(Time.DeltaTime * Speed);
    }

    void Step(float dt)
    {
        if (current == null) return;
        float before = currentTime;
        // Seconds become plays: 0.5 s at speed 1 in a state of length 2 adds 0.25.
        currentTime += dt * current.Speed / Len(current);
        if (next != null)
        {
            nextTime += dt * next.Speed / Len(next);
            fadeElapsed += dt;
            // The small tolerance keeps rounding in the summed frame times from costing an extra
            // frame.
            if (fadeElapsed >= fadeDuration - 1e-6f)
            {
                current = next;
                // The incoming state keeps the time it gained while fading, so its motion does not
                // jump back.
                currentTime = nextTime;
                next = null;
            }
            // No transition is tested during a fade, including the frame that ends it.
            return;
        }
        // Skipping the current state stops a condition that stays true from re-entering it every
        // frame. List order is priority, and the first ready transition ends the search.
        foreach (var t in bound!.AnyStateTransitions)
            if (t.Destination != current.Name && Ready(t, current, before, currentTime)) { Begin(t); return; }
        foreach (var t in current.Transitions)
            if (Ready(t, current, before, currentTime)) { Begin(t); return; }
    }

    /// <summary>
    /// The floor avoids dividing by a zero length.
    /// </summary>
    static float Len(AnimatorState s) => Math.Max(1e-4f, s.Length);

    bool Ready(AnimatorTransition t, AnimatorState from, float before, float now)
    {
        if (t.HasExitTime)
        {
            float e = t.ExitTime;
            // A loop passes its exit time once per play, when the floor steps up: with exit 0.75,
            // going from 1.7 to 1.8 gives floors 0 and 1, so it is reached in that frame only. A
            // state that does not loop stays past it, so conditions may come true later.
            bool reached = from.Loop ? MathF.Floor(before - e) < MathF.Floor(now - e) : now >= e;
            if (!reached) return false;
        }
        // With no conditions the loop falls through, leaving only the exit time, if there is one,
        // to hold the transition back.
        foreach (var c in t.Conditions)
            if (!Holds(c)) return false;
        return true;
    }

    bool Holds(AnimatorCondition c)
    {
        if (!values!.TryGetValue(c.Parameter, out var v))
        {
            WarnOnce($"Animator on '{Name}': a transition tests the missing parameter '{c.Parameter}'");
            return false;
        }
        return c.Mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > c.Threshold,
            AnimatorConditionMode.Less => v < c.Threshold,
            AnimatorConditionMode.Equals => v == c.Threshold,
            AnimatorConditionMode.NotEqual => v != c.Threshold,
            _ => false,
        };
    }

    void Begin(AnimatorTransition t)
    {
        var dest = bound!.FindState(t.Destination);
        if (dest == null)
        {
            WarnOnce($"Animator on '{Name}': a transition leads to the missing state '{t.Destination}'");
            return;
        }
        // Triggers are used up only by the transition taken, and only once its destination is
        // known to exist.
        foreach (var c in t.Conditions)
            if (bound.FindParameter(c.Parameter)?.Type == AnimatorParameterType.Trigger) values![c.Parameter] = 0f;
        if (t.Duration <= 0f)
        {
            current = dest;
            currentTime = 0f;
        }
        else
        {
            // The old state stays current until the fade ends, although the new one is told of its
            // entry right away.
            next = dest;
            nextTime = 0f;
            fadeElapsed = 0f;
            fadeDuration = t.Duration;
        }
        Enter(dest);
    }

    void Enter(AnimatorState s)
    {
        if (s.Behaviours.Count == 0) return;
        var info = Info(s, 0f);
        // The copy lets a behaviour change the list while it is being walked.
        foreach (var b in s.Behaviours.ToArray())
        {
            // Catching per behaviour lets the remaining ones run after one throws.
            try { b.OnStateEnter(this, info); }
            catch (Exception e) { World.ReportException(e, this, $"{b.GetType().Name}.OnStateEnter"); }
        }
    }
}
