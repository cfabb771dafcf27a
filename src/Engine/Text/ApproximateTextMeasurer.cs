namespace Engine;

/// <summary>
/// Headless text metrics: an average advance of 0.55 em for Latin characters, 0.3 em for a space,
/// 1 em for CJK and other wide characters, 5 % more when bold; lines are 1.2 em high.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        float em = 0f;
        foreach (var c in text) em += Advance(c);
        return em * fontSize * (bold ? 1.05f : 1f);
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    /// <summary>Advance of one character in em.</summary>
    public static float Advance(char c)
    {
        if (c == ' ' || c == '\u00A0') return 0.3f;
        if (char.IsControl(c) || char.IsLowSurrogate(c)) return 0f;
        return IsWide(c) ? 1f : 0.55f;
    }

    /// <summary>CJK ideographs, kana, hangul, full-width forms and other double-width characters.</summary>
    public static bool IsWide(char c) =>
        c is >= '\u1100' and <= '\u115F'
        or >= '\u2E80' and <= '\uA4CF'
        or >= '\uAC00' and <= '\uD7A3'
        or >= '\uF900' and <= '\uFAFF'
        or >= '\uFE30' and <= '\uFE4F'
        or >= '\uFF00' and <= '\uFF60'
        or >= '\uFFE0' and <= '\uFFE6'
        || char.IsHighSurrogate(c);
}
