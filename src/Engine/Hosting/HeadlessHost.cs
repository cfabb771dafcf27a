namespace Engine;

/// <summary>Runs the world with no window and no audio, a fixed 1/60 s per frame, as fast as it can.</summary>
public sealed class HeadlessHost : GameHost
{
    public float Step { get; init; } = World.HeadlessStep;

    protected override void Prepare()
    {
        Screen.Width = Screen.ReferenceWidth;
        Screen.Height = Screen.ReferenceHeight;
    }

    protected override float BeginFrame() => Step;
}
