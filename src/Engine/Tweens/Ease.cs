namespace Engine;

/// <summary>Easing curves for tweens; <see cref="Tween.DefaultEase"/> is used when none is set.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
}
