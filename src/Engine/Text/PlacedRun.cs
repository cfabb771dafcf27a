namespace Engine;

/// <summary>A styled run placed on a line: its offset from the line's start and its width (reference units).</summary>
public readonly record struct PlacedRun(string Text, float X, float Width, Color? Color, bool Bold);
