namespace Game.Framework;

/// <summary>Substring test under a chosen comparison.</summary>
public static class StringExtensions
{
    /// <summary>False for a null value or an undefined comparison kind; an empty value always occurs.</summary>
    public static bool Contains(string source, string? value, StringComparison comparison)
    {
        if (value == null) return false;
        if (!Enum.IsDefined(comparison)) return false;
        return (source ?? "").IndexOf(value, comparison) >= 0;
    }
}
