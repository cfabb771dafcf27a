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

    [Fact]
    public void FormatUsesTheOffsetInForceAtTheEpoch()
    {
        using var culture = new CultureScope("en-GB");
        var offset = TimeZoneInfo.Local.GetUtcOffset(DateTime.UnixEpoch);
        long ms = 1_700_000_000_000;
        var expected = (DateTime.UnixEpoch + offset).AddMilliseconds(ms).ToString("dd/MM/yyyy HH:mm");
        Assert.Equal(expected, RandomUtil.FormatUnixMillis(ms, "dd/MM/yyyy HH:mm"));
    }
}
