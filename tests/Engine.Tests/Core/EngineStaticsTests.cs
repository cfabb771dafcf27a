/*
 * Guards the reset of the engine's static state from two sides. The first test snapshots the
 * resettable static fields, lets Drive run the engine, has Dirty alter by hand what the run left
 * alone, then resets and compares with the snapshot. Comparison goes by the Shape of a value, so a
 * field that Dirty can't alter is set apart in a list, which must match three known names. The
 * second test checks the opposite: what a host sets up before the game boots is still there after
 * a reset.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Tests.Shared;

namespace Engine.Tests.Core;

/// <summary>
/// <see cref="World.Reset"/> puts back every class-wide value of the engine. The fields are found by
/// reflection: each is read after a reset, the engine is driven, every field the driving left as it
/// was is changed by hand, and after the next reset every field must read as it did. A new static
/// that the reset misses fails here unless it is marked <see cref="ProcessWideAttribute"/>.
/// </summary>
public sealed class EngineStaticsTests : WorldFixture
{
    [Fact]
    public void After_the_engine_is_driven_one_reset_brings_every_static_field_back()
    {
        // The fixture's constructor has just called World.Reset, so this snapshot is the state the
        // later reset has to reproduce.
        var fields = StaticFields.Resettable(typeof(World).Assembly);
        var before = StaticFields.Read(fields);

        Drive();
        var shapeOnly = new List<string>();
        foreach (var f in fields)
        {
            // A shape that differs from the snapshot was already changed by Drive, and Dirty
            // leaves it alone.
            if (StaticFields.Shape(f.GetValue(null)) != before[f]) continue;
            if (!Dirty(f)) shapeOnly.Add(StaticFields.Name(f));
        }
        // The shapes are read again because Dirty's return value isn't proof: a set that already
        // held the added value, for instance, looks the same as before and is named here.
        var untouched = fields.Where(f => StaticFields.Shape(f.GetValue(null)) == before[f]).Select(StaticFields.Name).Except(shapeOnly).ToArray();
        Assert.True(untouched.Length == 0, "the test could not change (teach Dirty how):\n" + string.Join("\n", untouched));

        World.Reset();

        var missed = StaticFields.Changed(before);
        Assert.True(missed.Length == 0, "not reset by World.Reset (reset it in EngineStatics, or mark it ProcessWide):\n" + string.Join("\n", missed));
        // With few or no fields found, the checks above would pass having compared next to
        // nothing.
        Assert.True(fields.Length > 50, $"only {fields.Length} static fields found");
        // Objects set at process start are compared by their type alone.
        Assert.Equal(new[] { "Engine.Hierarchy.active", "Engine.Lifecycle.liveByCallback", "Engine.Rand.rng" }, shapeOnly.Order());
    }

    [Fact]
    public void A_reset_keeps_what_the_host_set_up_before_the_game_boots()
    {
        // The data path and the FrameEnded handler outlive World.Reset, so the reset in the
        // fixture's Dispose doesn't undo them; the finally block does.
        string dataPath = Application.DataPath;
        var measurer = new ApproximateTextMeasurer();
        int frameEnds = 0;
        Action counted = () => frameEnds++;
        try
        {
            Application.DataPath = "/tmp/host-data";
            TextMetrics.Measurer = measurer;
            SceneManager.Register("host-scene", () => { });
            Assets.Register("host/asset", () => "made");
            World.FrameEnded += counted;

            World.Reset();

            Assert.Equal("/tmp/host-data", Application.DataPath);
            Assert.Same(measurer, TextMetrics.Measurer);
            // The fixture's constructor turned this off, and it has to stay off through the reset.
            Assert.False(Log.ToStdErr);
            Assert.True(SceneManager.IsRegistered("host-scene"));
            Assert.Equal("made", Assets.LoadAny("host/asset"));
            // One step raises the event once, so a count of 1 shows the handler is still
            // subscribed, and not twice.
            World.Step();
            Assert.Equal(1, frameEnds);
        }
        finally
        {
            Application.DataPath = dataPath;
            World.FrameEnded -= counted;
        }
    }

    /// <summary>
    /// Leaves a waiting routine and a repeating call behind. Both wait 100 seconds, far longer than
    /// the few frames Drive runs, so they are still pending at the reset.
    /// </summary>
    sealed class Busy : Behaviour
    {
        protected internal override void Start()
        {
            StartRoutine(Forever());
            InvokeRepeating(nameof(Tick), 100f, 1f);
        }

        static IEnumerator Forever()
        {
            while (true) yield return new WaitForSeconds(100f);
        }

        void Tick() { }
    }

    // Leaves something in every registry, queue and setting the engine has, as a running game would.
    static void Drive()
    {
        SceneManager.RegisterInSteps("statics-steps", Steps);
        SceneManager.Register("statics-now", () => new GameObject("built"));
        Assets.Register("statics/asset", () => new object());
        Assets.LoadAny("statics/asset");

        var camera = new GameObject("camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        Assert.Same(camera, Camera.Main);
        var canvas = new GameObject("canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var rows = new GameObject("rows", rect: true);
        rows.Transform.SetParent(canvas.Transform);
        rows.AddComponent<VerticalLayoutGroup>();
        rows.AddComponent<Image>();
        var source = new GameObject("source").AddComponent<AudioSource>();
        source.Clip = AudioClip.FromSamples("loop", new float[8000], 8000);
        source.Loop = true;
        source.Play();
        new GameObject("busy").AddComponent<Busy>();
        // The tween lasts 100 seconds and the destruction is delayed as long, so neither finishes
        // during the frames below.
        Tweens.To(() => 0f, _ => { }, 1f, 100f);
        EngineObject.Destroy(new GameObject("doomed"), 100f);
        FeedInput();
        World.StepFrames(3);
        UiLayout.Refresh();
        Assert.NotNull(EventSystem.Current);

        // With activation held back and a builder that doesn't end, the load stays half done.
        var load = SceneManager.LoadSceneAsync("statics-steps");
        load.AllowSceneActivation = false;
        World.Step();
        // From here on nothing steps the world, so work that waits for the next frame is still
        // waiting when the test reads the fields.
        SceneManager.LoadScene("statics-now");
        new GameObject("late").AddComponent<Busy>(); // queued to start
        EngineObject.Destroy(new GameObject("doomed at the end of the frame"));
        FeedInput();

        Time.TimeScale = 0.5f;
        Time.FixedDeltaTime = 0.01f;
        AudioListener.Volume = 0.3f;
        Application.IsMobilePlatform = true;
        // Takes whichever of the two numbers isn't current; a fixed 40 would change nothing where
        // the language is already 40.
        Application.SystemLanguage = Application.SystemLanguage == 40 ? 41 : 40;
        Screen.Width = 540;
        Screen.Height = 960;
        EventSystem.DragThreshold = 30f;
        Rand.InitState(7);
    }

    /// <summary>
    /// Endless on purpose, so it suits a background load that takes a step a frame; a load that
    /// runs every step at once would not return.
    /// </summary>
    static IEnumerable<object?> Steps()
    {
        while (true)
        {
            new GameObject("step");
            yield return null;
        }
    }

    /// <summary>
    /// The button, key and touch are pressed without a release, so they stay held as well as being
    /// reported.
    /// </summary>
    static void FeedInput()
    {
        Input.FeedMousePosition(new Vector2(10, 20));
        Input.FeedMouseButton(0, true);
        Input.FeedKey(Key.Space, true);
        Input.FeedText("a");
        Input.FeedPaste("b");
        Input.FeedScroll(1f);
        Input.FeedTouch(new Touch(1, new Vector2(5, 5), Vector2.Zero, TouchPhase.Began));
    }

    // Changes a field the driving left as it was; false for an object set at process start, which only its type tells apart.
    static bool Dirty(FieldInfo f)
    {
        var value = f.GetValue(null);
        var type = f.FieldType;
        // Writing into the array works for a readonly field too: a bool[] starting with false gets
        // true at index 0. A primitive that Changed has no case for, such as byte, throws there.
        if (value is Array { Length: > 0 } array && array.GetValue(0) is { } first && (first is string || first.GetType().IsPrimitive))
        {
            array.SetValue(Changed(first, first.GetType()), 0);
            return true;
        }
        // Arrays implement IList as well, but their Add throws, so they are kept out.
        if (value is IList list and not Array)
        {
            list.Add(DefaultOf(ElementType(type)));
            return true;
        }
        // For a dictionary ElementType gives the key type. A null key is refused, hence "dirty" or
        // a new instance; the null value is accepted where the value type allows null.
        if (value is IDictionary map)
        {
            map.Add(ElementType(type) == typeof(string) ? "dirty" : Activator.CreateInstance(ElementType(type))!, null);
            return true;
        }
        // HashSet has no non-generic interface with an Add, so the method is called by reflection.
        if (value != null && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>))
        {
            type.GetMethod("Add")!.Invoke(value, new[] { DefaultOf(ElementType(type)) });
            return true;
        }
        // A readonly field can't be given another object, and its contents were not of a kind
        // handled above.
        if (f.IsInitOnly) return false;
        // The declared type is passed along because a null value has none: a null string becomes
        // "dirty", another null a blank object made without its constructor. An enum moves to the
        // next number, 0 to 1, whether or not that has a name.
        object? dirty = Changed(value, type);
        if (dirty == null) return false;
        f.SetValue(null, dirty);
        return true;
    }

    // A different value of the type; null for an object already there.
    static object? Changed(object? value, Type type) => value switch
    {
        bool b => !b,
        int i => i + 1,
        long l => l + 1,
        float x => x + 0.5f,
        double d => d + 0.5,
        Vector2 v => v + Vector2.One,
        TimeSpan t => t + TimeSpan.FromSeconds(1),
        string s => s + "dirty",
        null when type == typeof(string) => "dirty",
        null => RuntimeHelpers.GetUninitializedObject(type),
        _ when type.IsEnum => Enum.ToObject(type, Convert.ToInt64(value) + 1),
        _ when !type.IsValueType => null,
        _ => throw new InvalidOperationException($"no changed value for a {type.Name}"),
    };

    /// <summary>
    /// The first type argument is the element of a list or set and the key of a dictionary.
    /// </summary>
    static Type ElementType(Type collection) => collection.IsGenericType ? collection.GetGenericArguments()[0] : typeof(object);

    static object? DefaultOf(Type t) => t.IsValueType ? Activator.CreateInstance(t) : null;
}
