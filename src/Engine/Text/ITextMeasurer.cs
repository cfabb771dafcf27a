namespace Engine;

/// <summary>Measures text for layout; the desktop plugs in its real font.</summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of the characters at the given size (reference units).</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>Height of one line at the given size.</summary>
    float LineHeight(float fontSize);
}
