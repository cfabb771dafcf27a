/*
 * Drives the cash-out task list window, PPExchange, through its two requests and reads back what
 * it draws. A typical test opens the window, answers getUserInfo and getTaskList with canned
 * replies, steps the world so the window can react, then compares texts, dots and icons. Tests
 * that are not about the requests put a user and tasks in place with Hold before opening. The
 * static helpers look the window up again on each call, so they report its state at that moment.
 */
using Engine;
using Game.CashOut;
using Game.Framework;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Tests.CashOut;

public class TaskListTests : CashOutFixture
{
    const string Content = "scrList/Viewport/Content";

    /// <summary>
    /// Amounts are held in hundredths and shown without trailing zeros: 1234 reads "12.34$", 150
    /// reads "1.5$" and 0 reads "0$".
    /// </summary>
    static string Balance => Find<Text>(Win<PPExchange>(), "Image/txtPPAmount").Value;

    static string[] Costs() => Rows(Win<PPExchange>(), Content).Select(r => UIHelper.FindComponent<Text>(r, "txtCost")!.Value).ToArray();

    static bool[] Dots() => Rows(Win<PPExchange>(), Content).Select(r => r.Transform.ShownAt("imgRedTip")).ToArray();

    [Fact]
    public void OpeningFetchesBothAndBuildsOneRowPerTaskInListOrderOnceBothAreIn()
    {
        Windows.Open<PPExchange>();
        Assert.Equal(1, Sent("getUserInfo"));
        Assert.Equal(1, Sent("getTaskList"));

        // The rewards 500, 150, 300 neither rise nor fall, so sorting the rows by amount in either
        // direction would break the expected costs.
        Answer("getTaskList", TasksReply(Locked("a", 500), Ready("b", 150), new task { taskId = "c", rewardAmount = 300, exchangeStatus = 1 }));
        World.Step();
        // The task list has arrived but the user has not, so no row may exist yet, even after a
        // frame.
        Assert.Empty(Rows(Win<PPExchange>(), Content));
        Answer("getUserInfo", UserReply(User(1234)));
        World.Step();

        Assert.Equal("12.34$", Balance);
        Assert.Equal(new[] { "5$", "1.5$", "3$" }, Costs());
        Assert.Equal(new[] { false, true, false }, Dots());
        var icons = Rows(Win<PPExchange>(), Content).Select(r => UIHelper.FindComponent<Image>(r, "imgState")!.Sprite!.Shape).ToArray();
        Assert.Equal(new[] { SpriteShape.Lock, SpriteShape.Cash, SpriteShape.Check }, icons);
    }

    [Fact]
    public void AnEmptyListShowsTheBalanceAndNoRows()
    {
        Windows.Open<PPExchange>();
        Answer("getUserInfo", UserReply(User(0)));
        Answer("getTaskList", TasksReply());
        World.Step();
        Assert.Equal("0$", Balance);
        Assert.Empty(Rows(Win<PPExchange>(), Content));
    }

    /// <summary>
    /// A hidden note counts as no note, whatever text it still holds, so callers can compare with
    /// "" alone.
    /// </summary>
    static string Note()
    {
        var note = Find<Text>(Win<PPExchange>(), "scrList/txtEmpty");
        return note.GameObject.ActiveSelf ? note.Value : "";
    }

    /// <summary>
    /// Code 0 with an empty array is a real answer with no tasks. The failures are a non-zero code,
    /// an empty reply, text that is not JSON, and an array whose element is a number where an
    /// object is needed.
    /// </summary>
    [Theory]
    [InlineData("{\"code\":0,\"data\":[]}", false)]
    [InlineData("{\"code\":1}", true)]
    [InlineData("", true)]
    [InlineData("not json", true)]
    [InlineData("{\"code\":0,\"data\":[1]}", true)]
    public void AListThatCouldNotBeReadSaysSoAndAnEmptyOneDoesNot(string reply, bool failed)
    {
        Windows.Open<PPExchange>();
        Answer("getUserInfo", UserReply(User(0)));
        Answer("getTaskList", reply);
        World.Step();
        Assert.Empty(Rows(Win<PPExchange>(), Content));
        Assert.Equal(failed ? PPExchange.FailedText : "", Note());
        Assert.Equal(!failed, SDKHelper.TaskListLoaded);
        Assert.NotNull(SDKHelper.taskList); // still an empty list for everyone else

        // The next readable reply puts the rows back and the note away.
        Windows.Close<PPExchange>();
        Windows.Open<PPExchange>();
        Answer("getUserInfo", UserReply(User(0)));
        Answer("getTaskList", TasksReply(Ready("b", 150)));
        World.Step();
        Assert.Equal(new[] { "1.5$" }, Costs());
        Assert.Equal("", Note());
    }

    [Fact]
    public void TheFailedNoteIsInTheSelectedLanguage()
    {
        Assert.Equal("The cash-out tasks could not be loaded. Please try again later.", PPExchange.FailedText);
        // FailedText is read again after the switch, so it has to follow the current language on
        // each read; a text fixed at first use would still be English here.
        Game.Common.Language.StaticChangeLanguage(Game.Common.Language.Chinese);
        Assert.Equal("提现任务加载失败，请稍后再试。", PPExchange.FailedText);
    }

    [Fact]
    public void WhileOpenUpdateExchangeViewRebuildsAtOnceAndAClosedListDoesNot()
    {
        Hold(User(100), Locked());
        Windows.Open<PPExchange>();
        World.Step();
        // The held data changes behind the open window; the event is what makes it draw the second
        // row.
        Hold(User(100), Locked(), Ready());
        EventBus.Dispatch(GameEvent.UpdateExchangeView, Array.Empty<object>());
        World.Step();
        Assert.Equal(new[] { false, true }, Dots());

        Windows.Close<PPExchange>();
        // The held list is now empty, so a closed window that still listened would drop to zero
        // rows. The two old rows prove that it ignored the event.
        Hold(User(100));
        EventBus.Dispatch(GameEvent.UpdateExchangeView, Array.Empty<object>());
        World.Step();
        Assert.Equal(2, Rows(Win<PPExchange>(), Content).Count);
    }

    [Fact]
    public void PressingARowOpensThatTaskAndASecondRowChangesNothing()
    {
        Windows.Open<PPExchange>();
        Answer("getUserInfo", UserReply(User()));
        Answer("getTaskList", TasksReply(Locked("a"), Ready("b")));
        World.Step();
        var rows = Rows(Win<PPExchange>(), Content);
        rows[1].GetComponent<Button>()!.OnClick.Invoke();
        // This press comes while the task window for "b" is already open, and it must not swap the
        // task to "a".
        rows[0].GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(IsOpen<PPRedeem>());
        Assert.Equal("b", Win<PPRedeem>().CurrentTask!.taskId);
        Assert.True(IsOpen<PPExchange>());
    }

    [Fact]
    public void BadTaskFieldsShowDefaultsAndNeverThrow()
    {
        Windows.Open<PPExchange>();
        Answer("getUserInfo", "{\"code\":0,\"data\":{}}");
        // The first task has no fields, so its reward falls back to 0. The second has a negative
        // reward, a status of 77 and an id of 10,000 characters; -150 still formats as "-1.5$".
        Answer("getTaskList", "{\"code\":0,\"data\":[{},{\"rewardAmount\":-150,\"exchangeStatus\":77,\"taskId\":\"" + new string('x', 10_000) + "\"}]}");
        World.Step();
        Assert.Equal(new[] { "0$", "-1.5$" }, Costs());
        Assert.Equal("0$", Balance);
        Assert.Empty(Errors());
    }
}
