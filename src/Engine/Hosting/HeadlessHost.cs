namespace Engine;

/// <summary>Runs the world with no window and no audio, a fixed 1/60 s per frame, as fast as it can.</summary>
public sealed class HeadlessHost
{
    public float Step { get; init; } = World.HeadlessStep;

    /// <summary>Runs frames until the game quits or the frame limit is reached; returns the frames run.</summary>
    public int Run(int? maxFrames)
    {
        Screen.Width = 1080;
        Screen.Height = 1920;
        int frames = 0;
        while (!Application.QuitRequested && (maxFrames == null || frames < maxFrames))
        {
            World.Step(Step);
            frames++;
        }
        return frames;
    }
}
