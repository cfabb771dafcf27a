/*
 * Turns linear progress into eased progress with one closed formula per curve and no stored state.
 */
namespace Engine;

/// <summary>Maps linear progress 0..1 to eased progress for each <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Back = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        // These two clamps pin the ends exactly and keep overrun out of the formulas: OutQuad at t
        // = 2 would otherwise fall back to 0.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { float u = 1f - t; return 1f - u * u * u; }
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - 4f * (1f - t) * (1f - t) * (1f - t);
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return 0.5f * (1f - MathF.Cos(t * MathF.PI));
            // Dips below 0 before rising: t = 0.5 gives 0.25 * (1.35079 - 1.70158), about -0.088,
            // so callers must accept results outside 0..1.
            case Ease.InBack: return t * t * ((Back + 1f) * t - Back);
            // Equals 1 - InBack(1 - t), so it overshoots 1 before settling: t = 0.5 gives about
            // 1.088.
            case Ease.OutBack: { float u = t - 1f; return 1f + u * u * ((Back + 1f) * u + Back); }
            default: return t;
        }
    }
}
