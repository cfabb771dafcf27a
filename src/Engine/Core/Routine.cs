using System.Collections;

namespace Engine;

/// <summary>A running resumable routine: a stack of iterators that yields waits.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> stack = new();
    object? wait;
    double waitUntil;
    int startedFrame;

    internal Routine(Behaviour owner, IEnumerator body, string? methodName)
    {
        Owner = owner;
        MethodName = methodName;
        Body = body;
        stack.Push(body);
        startedFrame = Time.FrameCount;
    }

    public Behaviour Owner { get; }

    /// <summary>The iterator it was started with.</summary>
    public IEnumerator Body { get; }

    /// <summary>Name of the method that made it, when started by name.</summary>
    public string? MethodName { get; }

    public bool Finished { get; internal set; }

    /// <summary>Whether it is waiting for the end of the frame.</summary>
    internal bool WaitsForEndOfFrame => !Finished && wait is WaitForEndOfFrame;

    internal void Stop()
    {
        Finished = true;
        Owner.routines.Remove(this);
    }

    /// <summary>Called every frame after the updates; resumes when its wait is over.</summary>
    internal void Tick()
    {
        if (Finished || wait is WaitForEndOfFrame) return;
        // Whatever the wait, a routine never resumes in the frame in which it yielded.
        if (startedFrame == Time.FrameCount) return;
        switch (wait)
        {
            case WaitForSeconds:
                if (Time.ElapsedAsDouble < waitUntil) return;
                break;
            case WaitForSecondsRealtime:
                if (Time.UnscaledElapsedAsDouble < waitUntil) return;
                break;
            case Routine inner:
                if (!inner.Finished) return;
                break;
            case WaitUntil until:
                if (!until.Done()) return;
                break;
            case SceneLoad load:
                if (!load.IsDone) return;
                break;
        }
        Advance();
    }

    internal void TickEndOfFrame()
    {
        if (Finished || wait is not WaitForEndOfFrame) return;
        Advance();
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Advance()
    {
        wait = null;
        while (!Finished)
        {
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                World.ReportException(e, Owner, "routine");
                Stop();
                return;
            }
            if (!more)
            {
                stack.Pop();
                if (stack.Count == 0) { Stop(); return; }
                continue;
            }
            var y = top.Current;
            if (y is IEnumerator nested) { stack.Push(nested); continue; }
            wait = y;
            startedFrame = Time.FrameCount;
            switch (y)
            {
                case WaitForSeconds s: waitUntil = Time.ElapsedAsDouble + s.Seconds; break;
                case WaitForSecondsRealtime r: waitUntil = Time.UnscaledElapsedAsDouble + r.Seconds; break;
            }
            return;
        }
    }
}
