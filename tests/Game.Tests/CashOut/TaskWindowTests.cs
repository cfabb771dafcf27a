/*
 * Checks PPRedeem, the window for one cash-out task: its progress rows, its two buttons and how it
 * closes. The task travels as the argument of Windows.Open, while the user's figures come from
 * what Hold put in place beforehand, so Hold has to run before the window opens. The buttons lead
 * on to PPExchangeStatus and PPConfirm, and the tests check that the task id goes along.
 */
using Engine;
using Game.CashOut;
using Game.Framework;
using Game.Sdk;

namespace Game.Tests.CashOut;

public class TaskWindowTests : CashOutFixture
{
    const string Content = "bg/scrList/Viewport/Content";

    static (string desc, string prog, Color colour)[] Lines() =>
        Rows(Win<PPRedeem>(), Content).Select(r =>
        {
            var prog = UIHelper.FindComponent<Text>(r, "txtProg")!;
            return (UIHelper.FindComponent<Text>(r, "txtDesc")!.Value, prog.Value, prog.Color);
        }).ToArray();

    /// <summary>
    /// Read from the row template, not written as a number, so restyling the template does not
    /// break the colour checks.
    /// </summary>
    static Color TemplateColour => UIHelper.FindComponent<Text>(Win<PPRedeem>().GameObject, "taskItem/txtProg")!.Color;

    /// <summary>
    /// Meeting the target exactly is enough: 5/5 is no longer red. A count above the target is
    /// shown as it is, 7/5, and not cut to 5/5.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "3/5", true)]
    [InlineData(5, 5, "5/5", false)]
    [InlineData(7, 5, "7/5", false)]
    public void ACounterRowReadsCurrentOfTargetAndIsRedUntilMet(int days, int target, string text, bool red)
    {
        var user = User(1234);
        user.onlineDayNum = days;
        // Two targets are set, the amount and the days, which is why two rows are expected. The
        // amount row stays in the template colour although 12.34$ is short of 50$, so red belongs
        // to the counter row.
        var job = new task { taskId = "t", rewardAmount = 500, targetAmount = 5000, onlineDayNum = target };
        Hold(user, job);
        Windows.Open<PPRedeem>(job);
        World.Step();

        var lines = Lines();
        Assert.Equal(2, lines.Length);
        Assert.Equal(("Paypal card collection", "12.34$/50$"), (lines[0].desc, lines[0].prog));
        Assert.Equal(TemplateColour, lines[0].colour);
        Assert.Equal(("Active days", text), (lines[1].desc, lines[1].prog));
        Assert.Equal(red ? PPRedeem.CounterColor : TemplateColour, lines[1].colour);
        Assert.Equal("5$", Find<Text>(Win<PPRedeem>(), "bg/imgPPcard/txtCost").Value);
    }

    [Fact]
    public void TheCounterColourIsTheGamesRed()
    {
        // In 8-bit terms this is 250, 16, 0: 250/255 is 0.98039216 and 16/255 is 0.0627451.
        Assert.Equal(new Color(0.98039216f, 0.0627451f, 0f, 1f), PPRedeem.CounterColor);
    }

    [Fact]
    public void RedeemWorksOnlyForARedeemableTaskAndHistoryAlways()
    {
        var locked = Locked("l");
        Hold(User(), locked);
        Windows.Open<PPRedeem>(locked);
        Assert.False(Find<Button>(Win<PPRedeem>(), "bg/btnRedeem").Interactable);
        // A locked task blocks redeeming but not its history, and the history request must carry
        // this task's id.
        Find<Button>(Win<PPRedeem>(), "bg/btnHistory").OnClick.Invoke();
        Assert.True(IsOpen<PPExchangeStatus>());
        Assert.Contains(Plugin.Requests, r => r.Api == "exchangeList" && r.Params == "{\"taskId\":\"l\"}");
        Windows.Close<PPRedeem>();

        var ready = Ready("r");
        Hold(User(), ready);
        Windows.Open<PPRedeem>(ready);
        Assert.True(Find<Button>(Win<PPRedeem>(), "bg/btnRedeem").Interactable);
        Find<Button>(Win<PPRedeem>(), "bg/btnRedeem").OnClick.Invoke();
        Assert.True(IsOpen<PPConfirm>());
        Assert.Equal("r", Win<PPConfirm>().TaskId);
    }

    [Fact]
    public void WithoutAUserThereAreNoRowsAndNoRedeem()
    {
        var job = Ready();
        // The task itself is redeemable, so the disabled button can be explained by the missing
        // user alone.
        Hold(null, job);
        Windows.Open<PPRedeem>(job);
        World.Step();
        Assert.Empty(Lines());
        Assert.False(Find<Button>(Win<PPRedeem>(), "bg/btnRedeem").Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OpeningWithoutATaskLogsAnErrorAndLeavesItClosed(bool withWrongArgument)
    {
        // A missing argument and one of the wrong type must end the same way: an error logged and
        // nothing left open.
        if (withWrongArgument) Windows.Open<PPRedeem>("not a task");
        else Windows.Open<PPRedeem>();
        World.Step();
        Assert.False(IsOpen<PPRedeem>());
        // Win still finds the window's object after the refused opening, so being inactive is
        // checked apart from being absent from OpenWindows.
        Assert.False(Win<PPRedeem>().GameObject.ActiveSelf);
        Assert.Empty(Manager.OpenWindows);
        Assert.Contains(Errors(), e => e.Contains("without a task"));
    }

    [Fact]
    public void UpdateExchangeViewClosesTheOpenTaskWindow()
    {
        var job = Ready();
        Hold(User(), job);
        Windows.Open<PPRedeem>(job);
        EventBus.Dispatch(GameEvent.UpdateExchangeView, Array.Empty<object>());
        // No frame is stepped after the dispatch, so the window has to close inside the event
        // handler.
        Assert.False(IsOpen<PPRedeem>());
    }
}
