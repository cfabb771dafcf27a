namespace Engine;

/// <summary>
/// What runs the world. <see cref="Run"/> owns the order: open the surface, empty the world,
/// prepare, boot the game, then frame after frame begin, update, present, end, after the frame,
/// until the game quits, the surface closes or the frame limit is reached (the last frame's step
/// comes after its end and before pacing), and close. A host only fills in the steps.
/// </summary>
public abstract class GameHost
{
    /// <summary>Stop after this many frames (none: run until the game quits or the surface closes).</summary>
    public int? MaxFrames { get; init; }

    /// <summary>Frames run so far.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Runs the game that <paramref name="boot"/> starts; returns the exit code (0 when it ended as asked).</summary>
    public int Run(Action boot)
    {
        int opened = Open();
        if (opened != 0) return opened;
        try
        {
            World.Reset();
            Prepare();
            boot();
            while (!SurfaceClosed && !QuitAsked)
            {
                float step = BeginFrame();
                World.Frame(step);
                Present();
                World.EndFrame();
                AfterFrame();
                FramesRun++;
                if (MaxFrames is int max && FramesRun >= max) return LastFrame();
                Pace();
            }
            return 0;
        }
        finally
        {
            Close();
        }
    }

    /// <summary>Opens the surface; 0, or the exit code of a surface that could not be opened (nothing is closed then).</summary>
    protected virtual int Open() => 0;

    /// <summary>After the world is emptied and before the game boots: the screen size, what draws and plays.</summary>
    protected virtual void Prepare() { }

    /// <summary>The surface was closed from outside (a window's close button).</summary>
    protected virtual bool SurfaceClosed => false;

    /// <summary>The game asked to quit (<see cref="Application.Quit"/>).</summary>
    protected virtual bool QuitAsked => Application.QuitRequested;

    /// <summary>Starts a frame (input, the screen's size); returns its unscaled step in seconds.</summary>
    protected abstract float BeginFrame();

    /// <summary>After the frame's updates and before its end: sound and drawing.</summary>
    protected virtual void Present() { }

    /// <summary>After the frame's end (destruction, loads, the store's commit).</summary>
    protected virtual void AfterFrame() { }

    /// <summary>The frame limit was reached after this frame; returns the exit code.</summary>
    protected virtual int LastFrame() => 0;

    /// <summary>Waits until the next frame is due.</summary>
    protected virtual void Pace() { }

    /// <summary>Releases what <see cref="Open"/> and <see cref="Prepare"/> took.</summary>
    protected virtual void Close() { }
}
