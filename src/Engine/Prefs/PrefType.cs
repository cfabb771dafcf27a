namespace Engine;

/// <summary>Kind of value kept under a preference key; the numbers are stored in the profile file.</summary>
public enum PrefType
{
    Int = 1,
    Float = 2,
    String = 3,
}
