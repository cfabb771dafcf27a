namespace Engine;

/// <summary>
/// The one world of the process and its frame loop. Hosts drive it with <see cref="Frame"/> and
/// <see cref="EndFrame"/>; tests with <see cref="Step"/>. The loop owns the order of a frame and
/// the routines and timed calls; the rest has one owner each: <see cref="Lifecycle"/> (callbacks),
/// <see cref="Hierarchy"/> (scenes and parents), <see cref="Destruction"/>, <see cref="Builds"/>
/// (what a build makes and when it wakes) and <see cref="Lookup"/>; this class joins them.
/// </summary>
public static class World
{
    static readonly List<Routine> routines = new();
    static readonly List<InvokeTimer> invokes = new();
    static double fixedAccumulator;

    /// <summary>The fixed step used by <see cref="Step"/> (the headless host's clock).</summary>
    public const float HeadlessStep = 1f / 60f;

    /// <summary>Raised at the very end of every frame, after destruction, scene loads and the store's commit.</summary>
    [field: ProcessWide] // a host's hook, like the log's listeners
    public static event Action? FrameEnded;

    public static Scene ActiveScene => Hierarchy.Active;
    public static Scene PersistentScene => Hierarchy.Persistent;

    /// <summary>Loaded scenes: the active one, then the objects kept across loads.</summary>
    public static IEnumerable<Scene> LoadedScenes => Hierarchy.Loaded;

    /// <summary>Number of behaviours receiving frame callbacks (for diagnostics and benchmarks).</summary>
    public static int LiveBehaviourCount => Lifecycle.LiveCount;

    /// <summary>
    /// Drops every object and timer, restarts the clock and puts every class-wide value of the engine
    /// back (see <see cref="EngineStatics"/>); for tests and for a host's start.
    /// </summary>
    public static void Reset() => EngineStatics.ResetAll();

    internal static void ResetLoop()
    {
        routines.Clear();
        invokes.Clear();
        fixedAccumulator = 0;
    }

    // ---- frame loop ----

    /// <summary>One headless frame of a fixed 1/60 s: updates and the end of the frame.</summary>
    public static void Step(float unscaledStep = HeadlessStep)
    {
        Frame(unscaledStep);
        EndFrame();
    }

    public static void StepFrames(int frames, float unscaledStep = HeadlessStep)
    {
        for (int i = 0; i < frames; i++) Step(unscaledStep);
    }

    /// <summary>Runs frames until the given scaled seconds have passed.</summary>
    public static void StepSeconds(float seconds, float unscaledStep = HeadlessStep)
    {
        double end = Time.UnscaledElapsedAsDouble + seconds - 1e-6;
        while (Time.UnscaledElapsedAsDouble < end) Step(unscaledStep);
    }

    /// <summary>
    /// The update half of a frame: starts, fixed updates, updates, timed calls, routines, tweens,
    /// sound voices, late updates, then the background scene loads.
    /// </summary>
    public static void Frame(float unscaledStep)
    {
        Time.Advance(unscaledStep);
        Input.BeginFrame();
        Lifecycle.FlushStarts();

        fixedAccumulator += Time.DeltaTime;
        int fixedSteps = 0;
        while (fixedAccumulator >= Time.FixedDeltaTime && fixedSteps < 10)
        {
            fixedAccumulator -= Time.FixedDeltaTime;
            fixedSteps++;
            Time.InFixedStep = true;
            Lifecycle.ForEachLive(FrameCallbacks.FixedUpdate, static b => b.FixedUpdate(), "FixedUpdate");
            Time.InFixedStep = false;
        }
        if (fixedSteps == 10) fixedAccumulator = 0;

        Lifecycle.ForEachLive(FrameCallbacks.Update, static b => b.Update(), "Update");
        TickInvokes();
        TickRoutines();
        Tweens.Tick();
        AudioMixer.Tick();
        Lifecycle.ForEachLive(FrameCallbacks.LateUpdate, static b => b.LateUpdate(), "LateUpdate");
        SceneManager.TickLoads();
    }

    /// <summary>The end of a frame, after drawing: end-of-frame routines, destruction, scene loads, store commit.</summary>
    public static void EndFrame()
    {
        for (int i = 0; i < routines.Count; i++)
        {
            var r = routines[i];
            if (r.WaitsForEndOfFrame) r.TickEndOfFrame();
        }
        routines.RemoveAll(static r => r.Finished);

        Destruction.DestroyDue();
        SceneManager.PerformPendingLoad();
        Lifecycle.Compact();
        Prefs.EndFrame();
        FrameEnded?.Invoke();
    }

    static void TickInvokes()
    {
        int count = invokes.Count;
        for (int i = 0; i < count; i++)
        {
            var t = invokes[i];
            if (t.Cancelled || t.CreatedFrame == Time.FrameCount) continue;
            if (t.Due > Time.ElapsedAsDouble + 1e-9) continue;
            if (t.Rate > 0) t.Due += t.Rate;
            else { t.Cancelled = true; t.Owner.invokes.Remove(t); }
            try { t.Method.Invoke(t.Owner, null); }
            catch (System.Reflection.TargetInvocationException e) { ReportException(e.InnerException ?? e, t.Owner, t.Method.Name); }
        }
        invokes.RemoveAll(static t => t.Cancelled);
    }

    static void TickRoutines()
    {
        int count = routines.Count;
        for (int i = 0; i < count; i++) routines[i].Tick();
        routines.RemoveAll(static r => r.Finished);
    }

    internal static void AddRoutine(Routine r) => routines.Add(r);
    internal static void AddInvoke(InvokeTimer t) => invokes.Add(t);

    /// <summary>Logs an exception from a callback with the object's name and the component's type; the frame goes on.</summary>
    public static void ReportException(Exception e, Component? c, string callback) => Lifecycle.Report(e, c, callback);

    // ---- where the concerns meet ----

    /// <summary>Attaches a component; its behaviour wakes now, or with the rest of an open build.</summary>
    internal static Component AddComponent(GameObject go, Component c) => Lifecycle.Attach(go, c, wake: !Builds.HoldsWakes);

    /// <summary>Moves an object under a new parent; it wakes or sleeps as its new place says, or with an open build.</summary>
    internal static void Reparent(Transform t, Transform? newParent)
    {
        bool wasActive = t.GameObject.ActiveInHierarchy;
        Hierarchy.Reparent(t, newParent);
        if (!Builds.HoldsWakes) Lifecycle.ActiveChanged(t.GameObject, wasActive);
    }
}
