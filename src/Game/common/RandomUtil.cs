using System.Globalization;

namespace Game.Common;

/// <summary>
/// The program's one shared random generator and the Unix-time helpers built on the same clock.
/// A desktop run can pin the seed so that simulated plugin replies repeat.
/// </summary>
public static class RandomUtil
{
    static Random rng = new((int)(UnixTimeMillis % int.MaxValue));

    /// <summary>The shared generator (seeded from the clock unless <see cref="Seed"/> was called).</summary>
    public static Random Rng => rng;

    /// <summary>Replaces the shared generator with one seeded by the given value.</summary>
    public static void Seed(int seed) => rng = new Random(seed);

    /// <summary>The next integer in [min, max); min greater than max is a caller error.</summary>
    public static int Range(int min, int max) => rng.Next(min, max);

    /// <summary>Milliseconds since 1970-01-01 00:00 UTC, rounded to the nearest whole one.</summary>
    public static long UnixTimeMillis =>
        (long)Math.Round((DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds, MidpointRounding.AwayFromZero);

    /// <summary>The instant ms after the epoch in the device's local time, formatted with the pattern in the current culture.</summary>
    public static string FormatUnixMillis(long ms, string format) => FormatUnixMillis(ms, format, TimeZoneInfo.Local);

    /// <summary>
    /// The instant itself goes to the zone (its own offset, summer time included, not the one of
    /// 1970), so a date near midnight shows its right day. An instant past the calendar raises
    /// <see cref="ArgumentOutOfRangeException"/>.
    /// </summary>
    public static string FormatUnixMillis(long ms, string format, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddMilliseconds(ms), zone).ToString(format, CultureInfo.CurrentCulture);
}
