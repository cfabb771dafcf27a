using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// A component with the frame callbacks, resumable routines and timed invocations.
/// Order: Awake (once, when first active), OnEnable (every activation), Start (once, deferred to
/// before the first update), FixedUpdate, Update, LateUpdate, OnDisable, OnDestroy.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabledSelf = true;
    internal bool awoken;
    internal bool started;
    internal bool startQueued;
    internal bool enabledCalled;
    internal int liveIndex = -1;
    /// <summary>The frame callbacks this kind of behaviour overrides; the frame calls no other.</summary>
    internal readonly FrameCallbacks callbacks;
    internal readonly List<Routine> routines = new();
    internal readonly List<InvokeTimer> invokes = new();

    /// <summary>The component's own switch; a disabled behaviour gets no frame callbacks.</summary>
    public bool Enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabledSelf && owner != null && owner.ActiveInHierarchy && awoken;

    protected Behaviour() => callbacks = FrameCallbacksOf(GetType());

    [ProcessWide] // what a type overrides never changes
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, FrameCallbacks> callbacksByType = new();

    static FrameCallbacks FrameCallbacksOf(Type type) => callbacksByType.GetOrAdd(type, static t =>
    {
        var found = FrameCallbacks.None;
        if (Overrides(t, nameof(FixedUpdate))) found |= FrameCallbacks.FixedUpdate;
        if (Overrides(t, nameof(Update))) found |= FrameCallbacks.Update;
        if (Overrides(t, nameof(LateUpdate))) found |= FrameCallbacks.LateUpdate;
        return found;
    });

    static bool Overrides(Type type, string callback)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            var m = t.GetMethod(callback, declared, Type.EmptyTypes);
            if (m != null && m.IsVirtual && m.GetBaseDefinition().DeclaringType == typeof(Behaviour)) return true;
        }
        return false;
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    // ---- routines ----

    /// <summary>Starts a resumable routine owned by this component; it first runs at once, up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator body) => StartRoutine(body, null);

    /// <summary>Starts the routine returned by the named method of this component (no arguments, or one).</summary>
    public Routine? StartRoutine(string methodName, object? arg = null)
    {
        var m = FindMethod(methodName);
        if (m == null)
        {
            Log.Error($"StartRoutine: no method '{methodName}' on {GetType().Name} of '{Name}'");
            return null;
        }
        object? result = m.GetParameters().Length == 0 ? m.Invoke(this, null) : m.Invoke(this, new[] { arg });
        if (result is not IEnumerator body)
        {
            Log.Error($"StartRoutine: '{methodName}' on {GetType().Name} does not return a routine");
            return null;
        }
        return StartRoutine(body, methodName);
    }

    Routine StartRoutine(IEnumerator body, string? name)
    {
        var routine = new Routine(this, body, name);
        if (owner == null || !owner.ActiveInHierarchy || destroyed)
        {
            Log.Warning($"Routine '{name ?? body.GetType().Name}' could not start because '{Name}' is inactive");
            routine.Finished = true;
            return routine;
        }
        routines.Add(routine);
        World.AddRoutine(routine);
        routine.Advance();
        return routine;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine == null || routine.Owner != this) return;
        routine.Stop();
    }

    /// <summary>Stops every routine of this component that was started by that method name.</summary>
    public void StopRoutine(string methodName)
    {
        foreach (var r in routines.ToArray())
            if (r.MethodName == methodName) r.Stop();
    }

    /// <summary>Stops the routine started with that iterator.</summary>
    public void StopRoutine(IEnumerator body)
    {
        foreach (var r in routines.ToArray())
            if (r.Body == body) r.Stop();
    }

    public void StopAllRoutines()
    {
        foreach (var r in routines.ToArray()) r.Stop();
        routines.Clear();
    }

    // ---- timed invocations ----

    /// <summary>Calls the named method once after the delay in scaled seconds (a delay of 0 waits for a later frame).</summary>
    public void Invoke(string methodName, float delay) => AddInvoke(methodName, delay, -1f);

    /// <summary>Calls the named method after the delay, then every rate seconds, until cancelled.</summary>
    public void InvokeRepeating(string methodName, float delay, float rate)
    {
        if (rate <= 0f)
        {
            Log.Error($"InvokeRepeating: rate must be positive for '{methodName}' on {GetType().Name}");
            return;
        }
        AddInvoke(methodName, delay, rate);
    }

    void AddInvoke(string methodName, float delay, float rate)
    {
        var m = FindMethod(methodName);
        if (m == null || m.GetParameters().Length != 0)
        {
            Log.Error($"Invoke: no method '{methodName}' without parameters on {GetType().Name} of '{Name}'");
            return;
        }
        if (owner == null || !owner.ActiveInHierarchy) return;
        var timer = new InvokeTimer(this, m, Time.ElapsedAsDouble + Math.Max(0f, delay), rate, Time.FrameCount);
        invokes.Add(timer);
        World.AddInvoke(timer);
    }

    public void CancelInvoke()
    {
        foreach (var t in invokes) t.Cancelled = true;
        invokes.Clear();
    }

    public void CancelInvoke(string methodName)
    {
        for (int i = invokes.Count - 1; i >= 0; i--)
            if (invokes[i].Method.Name == methodName) { invokes[i].Cancelled = true; invokes.RemoveAt(i); }
    }

    public bool IsInvoking(string methodName) => invokes.Any(t => !t.Cancelled && t.Method.Name == methodName);

    public bool IsInvoking() => invokes.Any(t => !t.Cancelled);

    internal MethodInfo? FindMethod(string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var t = GetType(); t != null; t = t.BaseType)
        {
            var m = t.GetMethods(flags | BindingFlags.DeclaredOnly).FirstOrDefault(x => x.Name == name);
            if (m != null) return m;
        }
        return null;
    }

    /// <summary>Stops routines and timed calls: the owner went inactive or is being destroyed.</summary>
    internal void Halt()
    {
        StopAllRoutines();
        CancelInvoke();
    }
}

/// <summary>The per-frame callbacks a behaviour can override.</summary>
[Flags]
internal enum FrameCallbacks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}
