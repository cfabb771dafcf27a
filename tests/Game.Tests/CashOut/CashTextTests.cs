/*
 * Checks how a cash amount, a timestamp and an over-long text become display strings. Amounts
 * arrive as whole hundredths and dates as Unix milliseconds, and both are formatted by the current
 * culture, so a test whose expected text depends on it enters a CultureScope before calling
 * CashText.
 */
using Game.CashOut;
using Game.Tests.Sdk;

namespace Game.Tests.CashOut;

public class CashTextTests
{
    /// <summary>
    /// Trailing zeros are dropped: 150 hundredths read "1.5$" and not "1.50$", and 100 lose the
    /// decimal separator too.
    /// </summary>
    [Theory]
    [InlineData(150, "1.5$")]
    [InlineData(100, "1$")]
    [InlineData(5, "0.05$")]
    [InlineData(1234, "12.34$")]
    [InlineData(0, "0$")]
    [InlineData(-150, "-1.5$")]
    [InlineData(int.MaxValue, "21474836.47$")]
    public void AmountsAreHundredthsInTheGeneralFormat(long hundredths, string expected)
    {
        using var _ = new CultureScope("en-US");
        Assert.Equal(expected, CashText.Amount(hundredths));
    }

    [Fact]
    public void ACommaCultureShowsACommaDecimalSeparator()
    {
        using var _ = new CultureScope("de-DE");
        Assert.Equal("1,5$", CashText.Amount(150));
        Assert.Equal("12,34$", CashText.Amount(1234));
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(-1L)]
    [InlineData(long.MaxValue)]
    [InlineData(253402300800000L)] // the first millisecond after the year 9999
    public void ATimeThatCannotBeADateReadsAsADash(long millis)
    {
        Assert.Equal(CashText.Missing, CashText.Date(millis));
    }

    [Fact]
    public void ADateReadsDayMonthYearInLocalTimeWithTheCulturesSeparator()
    {
        using var _ = new CultureScope("en-GB");
        long noon = (long)(new DateTime(2021, 1, 1, 12, 0, 0, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalMilliseconds;
        // The expected day goes through the machine's own zone, because noon UTC on 1 January is
        // already 2 January at UTC+12.
        var local = TimeZoneInfo.ConvertTimeFromUtc(new DateTime(2021, 1, 1, 12, 0, 0, DateTimeKind.Utc), TimeZoneInfo.Local);
        Assert.Equal(local.ToString("dd'/'MM'/'yyyy"), CashText.Date(noon));
        using var dots = new CultureScope("de-DE");
        Assert.Equal(local.ToString("dd'.'MM'.'yyyy"), CashText.Date(noon));
    }

    [Fact]
    public void ALongTextIsCutWithAnEllipsisAndAShortOneKept()
    {
        var huge = new string('x', 10_000);
        var cut = CashText.Clip(huge, 400);
        // The limit counts the ellipsis, so 399 characters come before it.
        Assert.Equal(400, cut.Length);
        Assert.EndsWith("…", cut);
        Assert.Equal("short", CashText.Clip("short", 400));
    }
}
