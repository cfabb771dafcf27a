using Game.Common;

namespace Game.Tests.Sdk;

public class RandomUtilTests
{
    [Fact]
    public void RangeExcludesItsUpperBound()
    {
        var seen = Enumerable.Range(0, 2000).Select(_ => RandomUtil.Range(1, 10)).ToHashSet();
        Assert.Equal(Enumerable.Range(1, 9), seen.Order());
    }

    [Fact]
    public void UnixTimeMillisFollowsTheClock()
    {
        long expected = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        Assert.InRange(RandomUtil.UnixTimeMillis - expected, -5, 1000);
    }

    [Theory]
    // 2026-07-15 22:30 UTC is already the 16th in Berlin's summer time (+2); 1970's +1 would say the 15th.
    [InlineData(1_784_154_600_000L, "Europe/Berlin", "16/07/2026 00:30")]
    [InlineData(1_768_519_800_000L, "Europe/Berlin", "16/01/2026 00:30")]
    [InlineData(1_784_154_600_000L, "UTC", "15/07/2026 22:30")]
    public void Format_takes_the_instant_itself_to_local_time(long ms, string zone, string expected)
    {
        using var culture = new CultureScope("en-GB");
        Assert.Equal(expected, RandomUtil.FormatUnixMillis(ms, "dd/MM/yyyy HH:mm", TimeZoneInfo.FindSystemTimeZoneById(zone)));
    }

    [Theory]
    [InlineData("Asia/Tokyo", "16/07/2026 07:30")]
    [InlineData("America/New_York", "15/07/2026 18:30")]
    [InlineData("UTC", "15/07/2026 22:30")]
    public void Format_uses_the_devices_zone(string deviceZone, string expected)
    {
        using var culture = new CultureScope("en-GB");
        using var zone = new ZoneScope(deviceZone);
        Assert.Equal(deviceZone, TimeZoneInfo.Local.Id);
        Assert.Equal(expected, RandomUtil.FormatUnixMillis(1_784_154_600_000L, "dd/MM/yyyy HH:mm"));
    }
}
