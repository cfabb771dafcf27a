namespace Game.Common;

/// <summary>The local wall clock the offline income is measured with; tests set their own.</summary>
public static class LocalClock
{
    static readonly Func<DateTime> System = () => DateTime.Now;

    /// <summary>Where the current local time comes from.</summary>
    public static Func<DateTime> Source = System;

    public static DateTime Now => Source();

    internal static void Reset() => Source = System;
}
