/*
 * Covers the payout history window: opening it for a task sends one exchangeList request, and the
 * reply fills the rows or puts a note in place of the list. Reply builds well-formed answers and
 * Shown, Cell and Note read back what the window displays after a World step. The loading overlay
 * is shared with other windows, so the request depends on it being free, and a reply counts only
 * for the opening that asked for it.
 */
using Engine;
using Engine.Json;
using Game.CashOut;
using Game.Framework;
using Game.Sdk.Kelvo;
using Game.Tests.Sdk;

namespace Game.Tests.CashOut;

public class PayoutHistoryTests : CashOutFixture
{
    const string Content = "imgBg/scrList/Viewport/Content";

    static long Noon2021 => (long)(new DateTime(2021, 1, 1, 12, 0, 0, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>
    /// Serialises real reply objects with code 0, so the rows are checked through the same JSON
    /// parsing as a plugin answer.
    /// </summary>
    static string Reply(params ExchangeItem[] items) => JsonMapper.ToJson(new ExchangeListReturn { code = 0, data = items.ToList() });

    static List<GameObject> Shown() => Rows(Win<PPExchangeStatus>(), Content);

    static string Cell(GameObject row, string path) => UIHelper.FindComponent<Text>(row, path)!.Value;

    /// <summary>
    /// A hidden note reads as empty text, whatever its label still holds.
    /// </summary>
    static string Note()
    {
        var note = Find<Text>(Win<PPExchangeStatus>(), "imgBg/scrList/txtEmpty");
        return note.GameObject.ActiveSelf ? note.Value : "";
    }

    /// <summary>
    /// A status outside 0 to 5 has no name; the row then shows a dash instead of an empty cell.
    /// </summary>
    [Theory]
    [InlineData(0, "Not")]
    [InlineData(1, "Redeeming")]
    [InlineData(2, "Success")]
    [InlineData(3, "Failed")]
    [InlineData(4, "Terminated")]
    [InlineData(5, "Agreed")]
    [InlineData(6, "")]
    [InlineData(-1, "")]
    public void StatusNames(int status, string name)
    {
        Assert.Equal(name, PPExchangeStatus.StatusName(new ExchangeItem(100, status, 1)));
    }

    [Fact]
    public void RowsShowDateAmountAndStateInReplyOrder()
    {
        using var _ = new CultureScope("en-GB");
        Windows.Open<PPExchangeStatus>("t1");
        Assert.Equal("{\"taskId\":\"t1\"}", Plugin.Last.Params);
        // The second item has an unknown state and a time of 0, the third a time too large for a
        // date. Such values cost a row its cell and not the whole list: 35 hundredths still read
        // "0.35$" between two dashes.
        Answer("exchangeList", Reply(new ExchangeItem(250, 2, Noon2021), new ExchangeItem(35, 7, 0), new ExchangeItem(100, 1, long.MaxValue)));
        World.Step();

        var rows = Shown();
        Assert.Equal(3, rows.Count);
        Assert.Equal(CashText.Date(Noon2021), Cell(rows[0], "txtTime"));
        Assert.Equal(("2.5$", "Success"), (Cell(rows[0], "txtGift"), Cell(rows[0], "txtStatus")));
        Assert.Equal(("—", "0.35$", "—"), (Cell(rows[1], "txtTime"), Cell(rows[1], "txtGift"), Cell(rows[1], "txtStatus")));
        Assert.Equal("—", Cell(rows[2], "txtTime"));
        // The help mark belongs to failed payouts, status 3, and none of these rows has that
        // status.
        Assert.All(rows, r => Assert.False(r.Transform.ShownAt("txtStatus/imgWhat")));
        Assert.Empty(Errors());
        Assert.False(IsOpen<Loading>());
    }

    /// <summary>
    /// A missing note and an empty one both fall back to the default text, so pressing the status
    /// of a failed payout has something to show.
    /// </summary>
    [Theory]
    [InlineData("the address bounced", "the address bounced")]
    [InlineData("", PPExchangeStatus.DefaultStatusTips)]
    [InlineData(null, PPExchangeStatus.DefaultStatusTips)]
    public void AFailedPayoutIsBoldRedAndItsStatusShowsTheNote(string? tips, string shown)
    {
        Windows.Open<PPExchangeStatus>("t1");
        Answer("exchangeList", Reply(new ExchangeItem(500, 3, Noon2021) { userTips = tips }));
        World.Step();
        var row = Shown().Single();
        var status = UIHelper.FindComponent<Text>(row, "txtStatus")!;
        Assert.True(status.Bold);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), status.Color);
        Assert.True(row.Transform.ShownAt("txtStatus/imgWhat"));
        status.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(shown, ConfirmText());
    }

    [Fact]
    public void AHugeNoteIsCutToFitTheMessageBox()
    {
        // Called without opening the window, since the message is built from the item alone. The
        // result has exactly TipsLimit characters, so anything that marks the cut is counted
        // within the limit.
        PPExchangeStatus.ShowTips(new ExchangeItem(1, 3, 1) { userTips = new string('n', 10_000) });
        Assert.Equal(PPExchangeStatus.TipsLimit, ConfirmText()!.Length);
    }

    [Fact]
    public void TheDefaultNoteIsTheGamesTextWithTheSupportAddress()
    {
        Assert.Equal(
            "Due to the busy sever and a large number of applicants.Please re-enter the <color=red>correct email address</color> and we will work on it soon.\n"
            + "If you have any other questions, please email <color=red> \"" + PPExchangeStatus.SupportEmail + "\" </color>^.^ ",
            PPExchangeStatus.DefaultStatusTips);
    }

    /// <summary>
    /// An empty list with code 0 is the one reply here that means no payouts yet. Code 0 is not
    /// enough by itself: with an object where the list belongs, the history counts as not loaded.
    /// Telling the two apart keeps a player from reading a failure as an empty history.
    /// </summary>
    [Theory]
    [InlineData("{\"code\":0,\"data\":[]}", false)]
    [InlineData("{\"code\":1}", true)]
    [InlineData("{\"code\":403,\"data\":[]}", true)]
    [InlineData("", true)]
    [InlineData("not json", true)]
    [InlineData("{\"code\":0,\"data\":{}}", true)]
    public void ANoneYetHistoryAndOneThatCouldNotBeLoadedSayDifferentThings(string reply, bool failed)
    {
        Windows.Open<PPExchangeStatus>("t1");
        Answer("exchangeList", reply);
        World.Step();
        Assert.Empty(Shown());
        Assert.Equal(failed ? PPExchangeStatus.FailedText : PPExchangeStatus.EmptyText, Note());
        Assert.False(IsOpen<Loading>());
    }

    [Fact]
    public void TheFailedNoteIsInTheSelectedLanguage()
    {
        Assert.Equal("The payout history could not be loaded. Please try again later.", PPExchangeStatus.FailedText);
        Game.Common.Language.StaticChangeLanguage(Game.Common.Language.Chinese);
        Assert.Equal("提现记录加载失败，请稍后再试。", PPExchangeStatus.FailedText);
    }

    [Fact]
    public void AReplyForAnEarlierOpeningIsDropped()
    {
        Windows.Open<PPExchangeStatus>("old");
        // The overlay must be gone before the second opening, because a busy overlay would keep
        // that request from being sent.
        World.StepSeconds(12f); // the overlay gives up
        Windows.Close<PPExchangeStatus>();
        Windows.Open<PPExchangeStatus>("new");
        var oldCall = Plugin.Requests.First(r => r.Api == "exchangeList").Id;
        // Delivered straight to onMessage under the first call's id, so that it arrives as a late
        // answer while the newer request is still out.
        QuobSDK.Instance!.onMessage(JsonMapper.ToJson(new AsyncMessageReturn { id = oldCall, data = Reply(new ExchangeItem(999, 2, Noon2021)) }));
        World.Step();
        Assert.Empty(Shown());

        Answer("exchangeList", Reply(new ExchangeItem(100, 1, Noon2021)));
        World.Step();
        // "1$" comes from the second reply; the dropped one would have read "9.99$".
        Assert.Equal("1$", Cell(Shown().Single(), "txtGift"));
    }

    [Fact]
    public void WhileTheOverlayIsBusyNoRequestGoesOutAndTheWindowSaysWhy()
    {
        // Occupies the overlay before the window opens. The window then skips its request and
        // shows the busy note, so the empty list is not taken for an empty history.
        Windows.ShowLoading(_ => { }, 10f, 1f, null);
        Windows.Open<PPExchangeStatus>("t1");
        Assert.Equal(0, Sent("exchangeList"));
        Assert.Equal(PPExchangeStatus.BusyText, Note());
    }
}
