/*
 * Covers the coin wallet of the selected city and the short text used for amounts. Balances are
 * stored as 32-bit values under a key such as "0Coin", while amounts arrive as 64-bit values, so
 * the tests press on both limits. The base fixture sets the en-US culture, on which the decimal
 * points in the format table depend.
 */
using Engine;
using Game.Tests.Sdk;
using Game.UI;

namespace Game.Tests.Economy;

public class WalletTests : EconomyFixture
{
    /// <summary>
    /// Plain 32-bit addition would turn 2,000,000,000 + 2,000,000,000 into a negative balance, and
    /// 10 + long.MaxValue overflows even 64 bits. Both must stop at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0, 400L, 400)]
    [InlineData(10, 3_000_000_000L, int.MaxValue)]
    [InlineData(10, long.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue, 1L, int.MaxValue)]
    [InlineData(int.MaxValue - 5, 5L, int.MaxValue)]
    [InlineData(2_000_000_000, 2_000_000_000L, int.MaxValue)]
    public void AddingSaturatesAtTheLargest32BitAmount(int wallet, long amount, int expected)
    {
        Prefs.SetInt("0Coin", wallet);
        // Cleared first, so the true seen below can come only from the call under test.
        GameUI.UpdateCoin = false;
        GameUI.AddCoin(amount);
        Assert.Equal(expected, GameUI.GetCoin());
        Assert.True(GameUI.UpdateCoin);
    }

    /// <summary>
    /// A negative amount is ignored rather than added, so 300 less -40 stays 300. The update flag
    /// is raised even then.
    /// </summary>
    [Theory]
    [InlineData(300, 500L, 0)]
    [InlineData(300, -40L, 300)]
    [InlineData(300, 300L, 0)]
    [InlineData(300, 120L, 180)]
    [InlineData(300, long.MaxValue, 0)]
    public void SubtractingFloorsAtZero(int wallet, long amount, int expected)
    {
        Prefs.SetInt("0Coin", wallet);
        GameUI.UpdateCoin = false;
        GameUI.SubtractCoin(amount);
        Assert.Equal(expected, GameUI.GetCoin());
        Assert.True(GameUI.UpdateCoin);
    }

    [Fact]
    public void EachCityHasItsOwnWalletReadAfreshOnEveryCall()
    {
        Assert.Equal(0, GameUI.GetCoin());
        GameUI.AddCoin(250);
        // Changing this pref alone switches the wallet, with no reload or notification.
        Prefs.SetInt("Country", 3);
        Assert.Equal(0, GameUI.GetCoin());
        GameUI.AddCoin(40);
        Assert.Equal((250, 40), (Prefs.GetInt("0Coin"), Prefs.GetInt("3Coin")));
    }

    /// <summary>
    /// The unit is chosen before rounding to one decimal, so 999999 becomes 999.999 and then
    /// "1000K", not "1M". A zero decimal is dropped, and negative values are written out in full.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(999L, "999")]
    [InlineData(1000L, "1K")]
    [InlineData(1449L, "1.4K")]
    [InlineData(1450L, "1.5K")]
    [InlineData(999999L, "1000K")]
    [InlineData(1000000L, "1M")]
    [InlineData(1234567L, "1.2M")]
    [InlineData(2147483647L, "2.1B")]
    [InlineData(3500000000L, "3.5B")]
    [InlineData(1_000_000_000_000L, "1T")]
    [InlineData(1_000_000_000_000_000L, "1P")]
    [InlineData(1_000_000_000_000_000_000L, "1E")]
    [InlineData(long.MaxValue, "9.2E")]
    [InlineData(-5L, "-5")]
    [InlineData(-1500L, "-1500")]
    [InlineData(long.MinValue, "-9223372036854775808")]
    public void FormatNumberTable(long value, string text)
    {
        Assert.Equal(text, GameUI.FormatNumber(value));
        // The 32-bit overload must agree wherever the value fits.
        if (value is >= int.MinValue and <= int.MaxValue) Assert.Equal(text, GameUI.FormatNumber((int)value));
    }

    [Theory]
    [InlineData(1500L, "1,5K")]
    [InlineData(2147483647L, "2,1B")]
    [InlineData(999L, "999")]
    public void FormatNumberUsesTheCulturesDecimalSeparator(long value, string text)
    {
        using var _ = new CultureScope("de-DE");
        Assert.Equal(text, GameUI.FormatNumber(value));
    }
}
