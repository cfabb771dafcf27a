namespace Engine;

/// <summary>The fluent fade of a canvas group's alpha (the windows' fade in and out).</summary>
public static class CanvasGroupTweens
{
    /// <summary>Tweens the group's alpha to the target, from its current alpha.</summary>
    public static Tween DoFade(this CanvasGroup group, float alpha, float duration) =>
        Tweens.To(() => group.Alpha, v => group.Alpha = v, alpha, duration, group);
}
