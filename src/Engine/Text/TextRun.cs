namespace Engine;

/// <summary>A stretch of text with one style: its own colour (or the label's, when null) and weight.</summary>
public readonly record struct TextRun(string Text, Color? Color, bool Bold);
