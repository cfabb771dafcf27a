namespace Engine;

/// <summary>The text measurer every layout uses; the headless approximation until a host sets its own.</summary>
[ProcessWide] // the host's fonts
public static class TextMetrics
{
    static ITextMeasurer measurer = new ApproximateTextMeasurer();

    public static ITextMeasurer Measurer
    {
        get => measurer;
        set
        {
            measurer = value ?? new ApproximateTextMeasurer();
            Version++;
        }
    }

    /// <summary>Changes whenever the measurer does, so cached layouts are redone.</summary>
    public static int Version { get; private set; }

    public static float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold = false) => measurer.MeasureWidth(text, fontSize, bold);
    public static float LineHeight(float fontSize) => measurer.LineHeight(fontSize);
}
