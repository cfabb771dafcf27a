using System.Diagnostics;
using Engine;

namespace Desktop;

/// <summary>
/// Times a windowed run frame by frame and logs a summary at its end, so a change to what is drawn
/// can be measured: the frame interval (what the player sees, capped at 60 a second), the work
/// inside it (without the wait for the cap), and the world's triangles and draw calls.
/// The first second (loading, first uploads) is left out of the figures.
/// </summary>
sealed class FrameTimes
{
    const double WarmUpSeconds = 1.0;
    const double SlowFrameMs = 33.0;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<float> intervals = new(1 << 14), work = new(1 << 14);
    double frameStart = -1, workStart;
    long triangles, draws;
    int counted;

    /// <summary>Marks the start of a frame's work (and so the end of the last frame's interval).</summary>
    public void BeginFrame()
    {
        double now = clock.Elapsed.TotalMilliseconds;
        if (frameStart >= WarmUpSeconds * 1000.0) intervals.Add((float)(now - frameStart));
        frameStart = now;
        workStart = now;
    }

    /// <summary>Marks the end of a frame's work (after the buffers are swapped) with what the world drew.</summary>
    public void EndWork(int worldTriangles, int worldDraws)
    {
        if (workStart < WarmUpSeconds * 1000.0) return;
        work.Add((float)(clock.Elapsed.TotalMilliseconds - workStart));
        triangles += worldTriangles;
        draws += worldDraws;
        counted++;
    }

    /// <summary>
    /// Waits out the rest of the frame's share of a second. The host paces itself rather than
    /// letting the window library do it, so the work can be timed apart from the wait.
    /// </summary>
    public void WaitForNext(int framesPerSecond)
    {
        double left = 1000.0 / framesPerSecond - (clock.Elapsed.TotalMilliseconds - frameStart);
        if (left > 0) Raylib_cs.Raylib.WaitTime(left / 1000.0);
    }

    /// <summary>The summary line, or null when the run was too short to count a frame.</summary>
    public string? Summary()
    {
        if (intervals.Count == 0 || work.Count == 0) return null;
        var i = Sorted(intervals);
        var w = Sorted(work);
        int slow = i.Count(v => v > SlowFrameMs);
        return $"Frame times over {i.Length} frames after the first second: mean {i.Average():0.0} ms ({1000.0 / i.Average():0.0} fps), "
            + $"p50 {Pct(i, 50):0.0}, p99 {Pct(i, 99):0.0}, worst {i[^1]:0.0} ms, {slow} over {SlowFrameMs:0} ms; "
            + $"work p50 {Pct(w, 50):0.0}, p99 {Pct(w, 99):0.0}, worst {w[^1]:0.0} ms; "
            + $"world {triangles / counted:N0} triangles and {draws / (double)counted:0.0} draws a frame";
    }

    public void LogSummary()
    {
        if (Summary() is { } line) Log.Info(line);
    }

    static float[] Sorted(List<float> values)
    {
        var a = values.ToArray();
        Array.Sort(a);
        return a;
    }

    /// <summary>Nearest-rank percentile of sorted values.</summary>
    internal static float Pct(float[] sorted, double p) =>
        sorted[Math.Clamp((int)Math.Ceiling(p / 100.0 * sorted.Length) - 1, 0, sorted.Length - 1)];
}
