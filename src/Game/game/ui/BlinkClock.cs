namespace Game.UI;

/// <summary>The shared beat of the blink and the pulse: counts game time down and flips a phase each time it runs out.</summary>
static class BlinkClock
{
    /// <summary>Advances by the frame's game time; true (with the phase flipped and the time reset) when it ran out.</summary>
    public static bool Tick(ref float timeLeft, ref bool phase, float interval)
    {
        timeLeft -= Engine.Time.DeltaTime;
        if (timeLeft > 0f) return false;
        phase = !phase;
        timeLeft = interval;
        return true;
    }
}
