/*
 * Supplies fixed data that ShowcasePlugin serialises as its replies to the user, task list and
 * history requests. The numbers are chosen together: the user's figures cover those of the ready
 * task and fall short of the open one, so change them as a set.
 */
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Gallery;

/// <summary>The sample user, tasks and payouts of the cash-out gallery: one task ready, some under way, one claimed.</summary>
static class ShowcaseData
{
    public const string ReadyTask = "task-5";
    public const string OpenTask = "task-10";

    /// <summary>
    /// Against ReadyTask, 1234 covers 500 and 12 covers 10; against OpenTask, 1234 is below 2000, 3
    /// below 5 and 12 below 30.
    /// </summary>
    public static userInfo User() => new() { userId = 7, rewardAmount = 1234, onlineDayNum = 3, itemTimes = 12 };

    public static List<task> Tasks() => new()
    {
        new() { taskId = ReadyTask, rewardAmount = 500, targetAmount = 500, itemTimes = 10 },
        new() { taskId = OpenTask, rewardAmount = 1000, targetAmount = 2000, onlineDayNum = 5, userLevel = 1, itemTimes = 30, unlockCountry = 2 },
        new() { taskId = "task-20", rewardAmount = 2000, targetAmount = 5000, onlineDayNum = 7 },
        new() { taskId = "task-3", rewardAmount = 300, exchangeStatus = 1 },
        new() { taskId = "task-50", rewardAmount = 5000, targetAmount = 10000, unlockCountry = 3 },
    };

    /// <summary>
    /// Listed newest first, with the second argument taking each value from 1 to 5 once.
    /// </summary>
    public static List<ExchangeItem> History() => new()
    {
        new(500, 1, Millis(2026, 12, 28)),
        new(300, 3, Millis(2026, 11, 14)),
        new(250, 2, Millis(2026, 10, 2)),
        new(1000, 5, Millis(2026, 9, 21)),
        new(150, 4, Millis(2026, 8, 3)),
    };

    static long Millis(int year, int month, int day) =>
        (long)(new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalMilliseconds;
}
