using System.Diagnostics;

namespace Engine;

/// <summary>The frame clock. Hosts advance it; the headless host uses a fixed step.</summary>
public static class Time
{
    static readonly Stopwatch Real = Stopwatch.StartNew();
    static double time, unscaledTime;
    static float timeScale = 1f;

    /// <summary>Scaled seconds since the world started .</summary>
    public static float Elapsed => (float)time;
    public static double ElapsedAsDouble => time;
    public static float DeltaTime { get; private set; }
    public static float UnscaledElapsed => (float)unscaledTime;
    public static double UnscaledElapsedAsDouble => unscaledTime;
    public static float UnscaledDeltaTime { get; private set; }
    public static int FrameCount { get; private set; }

    /// <summary>Multiplies the scaled clock; 0 stops scaled time only.</summary>
    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Step of the fixed update, in scaled seconds.</summary>
    public static float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Set while fixed updates run, so game code reading DeltaTime there gets the fixed step.</summary>
    public static bool InFixedStep { get; internal set; }

    /// <summary>Wall-clock seconds since the process started.</summary>
    public static float RealtimeSinceStartup => (float)Real.Elapsed.TotalSeconds;

    /// <summary>Longest frame step the clock accepts, so a stall does not become a jump.</summary>
    public const float MaxStep = 1f / 3f;

    internal static void Advance(float unscaledStep)
    {
        if (float.IsNaN(unscaledStep) || unscaledStep < 0f) unscaledStep = 0f;
        if (unscaledStep > MaxStep) unscaledStep = MaxStep;
        FrameCount++;
        UnscaledDeltaTime = unscaledStep;
        unscaledTime += unscaledStep;
        DeltaTime = unscaledStep * timeScale;
        time += DeltaTime;
    }

    internal static void Reset()
    {
        time = unscaledTime = 0;
        timeScale = 1f;
        DeltaTime = UnscaledDeltaTime = 0f;
        FrameCount = 0;
        FixedDeltaTime = 0.02f;
        InFixedStep = false;
    }
}
