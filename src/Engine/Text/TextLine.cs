namespace Engine;

/// <summary>One laid-out line: its runs left to right and its width.</summary>
public sealed class TextLine
{
    public List<PlacedRun> Runs { get; } = new();
    public float Width { get; internal set; }
}
