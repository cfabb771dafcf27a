using Game.Sdk;

namespace Game.Tests.Sdk;

public class TaskTests : SdkFixture
{
    static task Task(int target = 0, int days = 0, int level = 0, int items = 0, int cities = 0, int status = 0) =>
        new() { targetAmount = target, onlineDayNum = days, userLevel = level, itemTimes = items, unlockCountry = cities, exchangeStatus = status };

    static void User(int balance, int days = 0, int items = 0) =>
        SDKHelper.currentUser = new userInfo { rewardAmount = balance, onlineDayNum = days, itemTimes = items };

    [Theory]
    [InlineData(500, 500, 0, 0, true)]   // balance equal to the target
    [InlineData(499, 500, 0, 0, false)]  // one cent short
    [InlineData(9999, 500, 1, 0, false)] // already being paid out
    [InlineData(500, 0, 0, 1, true)]     // only city 0 unlocked, one city required
    [InlineData(500, 0, 0, 2, false)]    // two cities required
    public void CanRedeemOnBalanceStatusAndCities(int balance, int target, int status, int cities, bool redeemable)
    {
        SDKHelper.Init<userInfo, task>(null, null);
        User(balance);
        Assert.Equal(redeemable, SDKHelper.CanRedeem(Task(target, cities: cities, status: status)));
    }

    [Theory]
    [InlineData(3, 10, 2, 3, 10, 2, true)]
    [InlineData(2, 10, 2, 3, 10, 2, false)] // active days short
    [InlineData(3, 9, 2, 3, 10, 2, false)]  // total level short
    [InlineData(3, 10, 1, 3, 10, 2, false)] // flying offers short
    public void CanRedeemOnEveryCounter(int days, int totalLevel, int items, int needDays, int needLevel, int needItems, bool redeemable)
    {
        PlayerProgress.TotalLevel = () => totalLevel;
        User(1000, days, items);
        Assert.Equal(redeemable, Task(100, needDays, needLevel, needItems).CanRedeem());
    }

    [Fact]
    public void WithoutAUserNothingIsRedeemableOrShown()
    {
        Assert.False(Task().CanRedeem());
        Assert.Empty(Task(500, 1, 1, 1, 1).GetProgress());
        SDKHelper.currentUser = new Game.Sdk.Kelvo.BaseUser { rewardAmount = 9999 };
        Assert.False(Task().CanRedeem());
    }

    [Fact]
    public void CanRedeemRejectsWhatIsNotARegisteredTask()
    {
        SDKHelper.Init<userInfo, task>(null, null);
        User(1000);
        Assert.False(SDKHelper.CanRedeem("not a task"));
        Assert.True(SDKHelper.CanRedeem(Task()));
    }

    [Fact]
    public void ProgressLinesInOrderOnlyForSetThresholds()
    {
        using var culture = new CultureScope("en-US");
        PlayerProgress.TotalLevel = () => 7;
        User(1234, days: 2, items: 5);
        var lines = Task(5000, days: 3, level: 10, items: 6, cities: 2).GetProgress();
        Assert.Equal(
            ["Paypal card collection|-1|-1|12.34$/50$", "Active days|2|3|", "Level|7|10|", "Click flying money or dancing |5|6|", "Unlock country|1|2|"],
            lines.Select(l => $"{l.label}|{l.current}|{l.target}|{l.text}"));
        Assert.Single(Task(5000).GetProgress());
    }
}
