/*
 * Drives the cash-out button through its life: hidden until the plugin has answered its start
 * call, then polling for user and task list, then showing balance and red dot. The constructor
 * builds one entry, and the tests feed plugin replies with Answer and advance frames with World,
 * since the entry reacts to a reply in a later frame. Replies land in state shared through
 * SDKHelper, so a fetch started elsewhere changes the button as well.
 */
using Engine;
using Game.CashOut;
using Game.Framework;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Tests.CashOut;

public class PPEntranceTests : CashOutFixture
{
    readonly PPEntrance entry;

    public PPEntranceTests()
    {
        entry = PPEntranceBuilder.Build().GetComponent<PPEntrance>()!;
        World.Step();
    }

    /// <summary>
    /// Sends the start call and leaves it unanswered; InitReplied adds the code 0 reply that lets
    /// polling begin.
    /// </summary>
    void StartPlugin() => QuobSDK.Instance!.initExtern(null);

    void InitReplied()
    {
        StartPlugin();
        Answer("init", "{\"code\":0}");
    }

    /// <summary>
    /// Looked up again on each read, so an assertion sees the label as it is after the latest
    /// frame.
    /// </summary>
    Text Amount => UIHelper.FindComponent<Text>(entry.GameObject, "btnPP/txtPPAmount")!;
    bool Dot => entry.Transform.ShownAt("btnPP/imgRedTip");

    [Fact]
    public void WithoutTheStartReplyNothingIsAskedAndTheEntryStaysHidden()
    {
        StartPlugin();
        World.StepSeconds(30f);
        Assert.Equal(0, Sent("getUserInfo") + Sent("getTaskList"));
        Assert.False(entry.Shown);
    }

    [Fact]
    public void TheFirstPollIsOnTheFirstFramePastTheGateThenEveryFiveSeconds()
    {
        World.StepSeconds(3f);
        InitReplied();
        World.Step(0.25f);
        Assert.Equal(1, Sent("getUserInfo"));
        Assert.Equal(1, Sent("getTaskList"));

        // The user fetch fails and the task list is in: only the user is asked again, 5 s later.
        Answer("getUserInfo", "");
        Answer("getTaskList", TasksReply());
        // 19 frames of 0.25 s make 4.75 s, just short of the interval; the next frame reaches 5 s
        // and sends the second user request.
        World.StepFrames(19, 0.25f);
        Assert.Equal(1, Sent("getUserInfo"));
        World.Step(0.25f);
        Assert.Equal(2, Sent("getUserInfo"));
        Assert.Equal(1, Sent("getTaskList"));
        Assert.False(entry.Shown);
    }

    [Fact]
    public void AnEmptyTaskListShowsTheBalanceWithoutTheDotAndAFreshCopyIsAskedFor()
    {
        InitReplied();
        World.Step();
        Answer("getUserInfo", UserReply(User(1234)));
        Answer("getTaskList", TasksReply());
        World.Step();

        Assert.True(entry.Shown);
        Assert.Equal("12.34$", Amount.Value);
        Assert.False(Dot);
        // The poll accounts for one request of each kind. The second pair is out by the frame
        // after both replies, without a five-second wait.
        Assert.Equal(2, Sent("getUserInfo"));
        Assert.Equal(2, Sent("getTaskList"));
    }

    [Fact]
    public void TheDotShowsWhenAnyTaskCanBeRedeemedAndFollowsEveryFetchThatLands()
    {
        InitReplied();
        World.Step();
        Answer("getUserInfo", UserReply(User(0)));
        Answer("getTaskList", TasksReply(Locked(), Ready()));
        World.Step();
        Assert.True(Dot);
        Assert.Equal("0$", Amount.Value);

        // Someone else's fetch lands: the button follows without an event.
        SDKHelper.FetchAll(null);
        Answer("getUserInfo", UserReply(User(250)));
        Answer("getTaskList", TasksReply(Locked()));
        World.Step();
        Assert.Equal("2.5$", Amount.Value);
        Assert.False(Dot);
    }

    [Fact]
    public void UpdateExchangeViewRecomputesFromWhatIsHeld()
    {
        InitReplied();
        World.Step();
        Answer("getUserInfo", UserReply(User(100)));
        Answer("getTaskList", TasksReply(Locked()));
        World.Step();
        // The balance is replaced without a reply, so the event alone has to refresh the button.
        // The held task is the same locked kind that gives no dot at a balance of 250, yet 99999
        // lights it: the dot is worked out from balance and tasks together.
        SDKHelper.currentUser = User(99999);
        EventBus.Dispatch(GameEvent.UpdateExchangeView, Array.Empty<object>());
        Assert.Equal("999.99$", Amount.Value);
        Assert.True(Dot);
    }

    [Fact]
    public void ASecondEntryRemovesItselfAndTheFirstStays()
    {
        // The constructor's entry already holds Inst, so this one has to give way on its first
        // frame.
        var second = PPEntranceBuilder.Build();
        World.Step();
        Assert.False(second.IsAlive);
        Assert.Same(entry, PPEntrance.Inst);
        Assert.True(entry.IsAlive);
    }

    [Fact]
    public void PressingTheEntryOpensTheTaskListOnce()
    {
        InitReplied();
        World.Step();
        Answer("getUserInfo", UserReply(User()));
        Answer("getTaskList", TasksReply());
        World.Step();
        var button = UIHelper.FindComponent<Button>(entry.GameObject, "btnPP")!;
        // Two presses without a frame between them must still leave a single window in the list.
        button.OnClick.Invoke();
        button.OnClick.Invoke();
        Assert.True(IsOpen<PPExchange>());
        Assert.Equal(new[] { nameof(PPExchange) }, Manager.OpenWindows);
    }

    [Fact]
    public void TheDanceRaceKeepsTheEntryOutOfSightAndTheHallBringsItBack()
    {
        InitReplied();
        World.Step();
        Answer("getUserInfo", UserReply(User()));
        Answer("getTaskList", TasksReply());
        World.Step();
        var pill = entry.Transform.Find("btnPP")!.GameObject;

        SceneManager.LoadSceneNow("Dance");
        World.StepFrames(2);
        // The entry outlives the scene change and still reports Shown while its btnPP child is
        // inactive, so Shown alone does not tell whether the player can see the button.
        Assert.True(entry.IsAlive);
        Assert.False(pill.ActiveSelf);
        Assert.True(entry.Shown);

        SceneManager.LoadSceneNow("Game");
        World.StepFrames(2);
        Assert.Same(entry, PPEntrance.Inst);
        Assert.True(pill.ActiveSelf);
    }
}
