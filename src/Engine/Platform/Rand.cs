namespace Engine;

/// <summary>The engine's random ranges; seedable for tests.</summary>
public static class Rand
{
    static Random rng = new();

    public static void InitState(int seed) => rng = new Random(seed);

    /// <summary>Unseeded again, as at process start.</summary>
    internal static void Reset() => rng = new Random();

    /// <summary>Integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : rng.Next(min, max);

    /// <summary>Float in [min, max], both ends included.</summary>
    public static float Range(float min, float max)
    {
        if (max <= min) return min;
        return min + (max - min) * Value;
    }

    /// <summary>Float in [0, 1], both ends included.</summary>
    public static float Value => (float)(rng.Next(0, (1 << 24) + 1) / (double)(1 << 24));
}
