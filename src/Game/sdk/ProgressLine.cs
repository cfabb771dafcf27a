namespace Game.Sdk;

/// <summary>One line of a task's progress: a counter (current of target) or a ready text.</summary>
public class ProgressLine
{
    public string? label;
    public int current = -1;
    public int target = -1;
    public string? text;

    public ProgressLine() { }

    public ProgressLine(string label, int current, int target)
    {
        this.label = label;
        this.current = current;
        this.target = target;
    }

    public ProgressLine(string label, string text)
    {
        this.label = label;
        this.text = text;
    }
}
