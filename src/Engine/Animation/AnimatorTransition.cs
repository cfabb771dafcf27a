namespace Engine;

/// <summary>
/// A way from one state to another: taken when every condition holds and, with an exit time,
/// once the state's normalised time has reached it. The cross-fade lasts <see cref="Duration"/> seconds.
/// </summary>
public sealed class AnimatorTransition
{
    public string Destination = "";
    public readonly List<AnimatorCondition> Conditions = new();
    public bool HasExitTime;
    /// <summary>Normalised time of the source state at which the transition may start.</summary>
    public float ExitTime = 1f;
    /// <summary>Length of the cross-fade in seconds; 0 switches at once.</summary>
    public float Duration;

    public AnimatorTransition() { }
    public AnimatorTransition(string destination) => Destination = destination;

    /// <summary>Adds a condition; returns this transition for chaining.</summary>
    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        Conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    /// <summary>Lets the transition start only once the normalised time reaches <paramref name="exitTime"/>.</summary>
    public AnimatorTransition AtExitTime(float exitTime = 1f)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }

    public AnimatorTransition Over(float seconds)
    {
        Duration = Math.Max(0f, seconds);
        return this;
    }
}
