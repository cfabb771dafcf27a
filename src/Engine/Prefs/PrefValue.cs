namespace Engine;

/// <summary>One typed preference value: an int, a float or a string.</summary>
internal readonly record struct PrefValue(PrefType Type, int Int, float Float, string Text)
{
    public static PrefValue Of(int value) => new(PrefType.Int, value, 0f, "");
    public static PrefValue Of(float value) => new(PrefType.Float, 0, value, "");
    public static PrefValue Of(string value) => new(PrefType.String, 0, 0f, value);
}
