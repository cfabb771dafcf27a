namespace Engine;

/// <summary>A choice among option texts: the chosen index and the options.</summary>
public sealed class Dropdown : Selectable
{
    int value;

    public List<string> Options = new();

    public int Value { get => value; set => this.value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1); }
}
