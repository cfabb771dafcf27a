using System.Numerics;

namespace Engine;

/// <summary>The fluent tweens of transforms and fadeable things; each starts from the current value.</summary>
public static class TweenExtensions
{
    /// <summary>Tweens the local scale to the target.</summary>
    public static Tween DoScale(this Transform t, Vector3 target, float duration) =>
        Tweens.To(() => t.LocalScale, v => t.LocalScale = v, target, duration, t);

    /// <summary>Tweens the local scale to a uniform target.</summary>
    public static Tween DoScale(this Transform t, float target, float duration) => DoScale(t, new Vector3(target), duration);

    public static Tween DoLocalMove(this Transform t, Vector3 target, float duration) =>
        Tweens.To(() => t.LocalPosition, v => t.LocalPosition = v, target, duration, t);

    /// <summary>Tweens the local x only; y and z stay free for others to change.</summary>
    public static Tween DoLocalMoveX(this Transform t, float target, float duration) =>
        Tweens.To(() => t.LocalPosition.X, v => t.LocalPosition = t.LocalPosition with { X = v }, target, duration, t);

    /// <summary>Tweens the local y only; x and z stay free for others to change.</summary>
    public static Tween DoLocalMoveY(this Transform t, float target, float duration) =>
        Tweens.To(() => t.LocalPosition.Y, v => t.LocalPosition = t.LocalPosition with { Y = v }, target, duration, t);

    /// <summary>Tweens the world position.</summary>
    public static Tween DoMove(this Transform t, Vector3 target, float duration) =>
        Tweens.To(() => t.Position, v => t.Position = v, target, duration, t);
}
