/*
 * Exercises the payout form from typing an address to handling the reply: input filtering, checks
 * before sending, the code request with its cooldown, and the payout with its time limit.
 * OpenFilled sets the fields directly, while Press and the Feed calls go through simulated input
 * where the filter or the layout matters. Replies are delivered by Answer, often long after the
 * request, because much of the behaviour depends on which task the form shows when a reply lands.
 * Confirm follows the tick and the pending payout frame by frame, so its state is read after a
 * World step.
 */
using System.Numerics;
using Engine;
using Engine.Json;
using Game.CashOut;
using Game.Framework;
using Game.Sdk;

namespace Game.Tests.CashOut;

public class PayoutFormTests : CashOutFixture
{
    const string Email = "dancer@example.com";
    const string Code = "482913";

    /// <summary>
    /// The form and its controls are found anew on each access, so they can be used again after the
    /// form is closed and reopened.
    /// </summary>
    static PPConfirm Form => Win<PPConfirm>();
    static InputField EmailField => Find<InputField>(Form, "imgBg/inAccount");
    static InputField CodeField => Find<InputField>(Form, "imgBg/inVerification");
    static Toggle Terms => Find<Toggle>(Form, "imgBg/toggle");
    static Button ConfirmButton => Find<Button>(Form, "imgBg/btnConfirm");
    static Button SendButton => Find<Button>(Form, "imgBg/btnSend");

    /// <summary>
    /// The fields are filled after opening, since opening for another task clears the code and the
    /// tick. The closing step lets Confirm take up the new tick before a test presses it.
    /// </summary>
    void OpenFilled(string task = "t1", string email = Email, string code = Code, bool terms = true)
    {
        Windows.Open<PPConfirm>(task);
        EmailField.Text = email;
        CodeField.Text = code;
        Terms.IsOn = terms;
        World.Step();
    }

    /// <summary>
    /// A null tip means the request may go out. The address is judged untrimmed: three spaces count
    /// as a bad address and not as a missing one, and blanks around a good address spoil it. The
    /// code is trimmed by the caller, so three spaces reach the check as an empty code.
    /// </summary>
    [Theory]
    [InlineData("", Code, true, PPConfirm.NoEmailTip)]
    [InlineData("   ", Code, true, PPConfirm.BadEmailTip)]
    [InlineData("jo\u200Bhn@example.com", Code, true, PPConfirm.BadEmailTip)]
    [InlineData("john\u0007@example.com", Code, true, PPConfirm.BadEmailTip)]
    [InlineData("dancer", Code, true, PPConfirm.BadEmailTip)]
    [InlineData("dancer@example", Code, true, PPConfirm.BadEmailTip)]
    [InlineData("dan cer@example.com", Code, true, PPConfirm.BadEmailTip)]
    [InlineData("a@b@example.com", Code, true, PPConfirm.BadEmailTip)]
    [InlineData("<b>x</b>@example.com", Code, true, PPConfirm.BadEmailTip)]
    [InlineData(Email, Code, false, PPConfirm.TermsTip)]
    [InlineData(Email, "", true, PPConfirm.BadCodeTip)]
    [InlineData(Email, "   ", true, PPConfirm.BadCodeTip)]
    [InlineData(Email, Code, true, null)]
    [InlineData("josé@exämple.com", Code, true, null)]
    [InlineData("  " + Email + " ", Code, true, PPConfirm.BadEmailTip)]
    public void APayoutRequestIsCheckedBeforeItIsSent(string email, string code, bool terms, string? tip)
    {
        Assert.Equal(tip, PPConfirm.PayoutProblem(email, code.Trim(), terms));
    }

    /// <summary>Presses where the control shows on screen, as the player does.</summary>
    static void Press(Component control)
    {
        var at = UiLayout.GetScreenRect(control.GameObject.RectTransform!).Center;
        Engine.Input.FeedMousePosition(at);
        // Button down and button up fall in separate frames, so the press and the release are each
        // seen.
        Engine.Input.FeedMouseButton(0, true);
        World.Step();
        Engine.Input.FeedMouseButton(0, false);
        World.Step();
    }

    static string? Account(string api, Game.Tests.Sdk.RecordingPlugin plugin)
    {
        var request = plugin.Requests.LastOrDefault(r => r.Api == api);
        // With no matching request LastOrDefault gives a default value whose Id is null, and the
        // result is null instead of a parse of missing parameters.
        return request.Id == null ? null : JsonMapper.Parse(request.Params)["account"].AsString();
    }

    public static TheoryData<string, string, bool, string, string?> HostileAddresses() => new()
    {
        // typed, how, what the field then shows, the tip on Send/Confirm (null: the request goes out as shown)
        { "john smith@exa mple.com", "keys", true, "john smith@exa mple.com", PPConfirm.BadEmailTip },
        { "john smith@exa mple.com", "paste", true, "john smith@exa mple.com", PPConfirm.BadEmailTip },
        { "josé@exämple.com", "keys", true, "josé@exämple.com", null },
        { "<b>x</b>@example.com", "paste", true, "<b>x</b>@example.com", PPConfirm.BadEmailTip },
        { "jo\u200Bhn@example.com", "paste", true, "jo\u200Bhn@example.com", PPConfirm.BadEmailTip },
        { "john\u0007@example.com", "paste", false, "", PPConfirm.NoEmailTip },
        { Email + "\r\n", "paste", false, "", PPConfirm.NoEmailTip },
        { new string('a', 10_000) + "@example.com", "paste", false, "", PPConfirm.NoEmailTip },
        { new string('a', 10_000) + "@example.com", "keys-at-once", false, "", PPConfirm.NoEmailTip },
        { new string('a', 242) + "@example.com", "paste", true, new string('a', 242) + "@example.com", null },
        { Email, "keys", true, Email, null },
    };

    [Theory]
    [MemberData(nameof(HostileAddresses))]
    public void TheAddressGoesOutExactlyAsTheFieldShowsItOrNotAtAll(string typed, string how, bool taken, string shown, string? tip)
    {
        Windows.Open<PPConfirm>("t1");
        CodeField.Text = Code;
        Terms.IsOn = true;
        World.StepSeconds(1f);
        var label = Find<Text>(Form, "imgBg/inAccount/Text");

        Press(EmailField);
        Assert.True(EmailField.IsFocused);
        // "keys" feeds one character per frame, so each is accepted or refused by itself; the
        // other two ways deliver the whole string at once.
        if (how == "keys")
            foreach (var c in typed) { Engine.Input.FeedText(c.ToString()); World.Step(); }
        else
        {
            if (how == "paste") Engine.Input.FeedPaste(typed); else Engine.Input.FeedText(typed);
            World.Step();
        }
        Assert.Equal(shown, EmailField.Text);
        Assert.Equal(shown, label.Value);
        Assert.False(label.RichText);
        // The reason expected depends on length first: 10,012 characters give the length tip,
        // while the short address ending in a line break gives the character tip.
        if (!taken)
            Assert.Equal(PPConfirm.EmailRefusedTip(typed.Length > PPConfirm.EmailLimit ? InputRefusal.Length : InputRefusal.Character), FloatTipText());

        Press(SendButton);
        // Optional, because an address that fails the check sends no request to answer.
        Answer("sendCaptcha", "{\"code\":0}", optional: true);
        World.StepSeconds(1f);
        // A successful code request leaves a message box open, which has to go before a press
        // aimed at Confirm's place on the screen.
        Windows.Close<Confirm>();
        Press(ConfirmButton);
        if (tip == null)
        {
            Assert.Equal(shown, Account("sendCaptcha", Plugin));
            Assert.Equal(shown, Account("exchange", Plugin));
        }
        else
        {
            Assert.Equal(tip, FloatTipText());
            Assert.DoesNotContain(Plugin.Requests, r => r.Api is "sendCaptcha" or "exchange");
        }
        // These are the addresses left if the spaces or the accented letters were silently
        // removed. Sending one would pay someone other than the address on screen.
        Assert.DoesNotContain(Plugin.Requests, r => r.Params.Contains("johnsmith@example.com") || r.Params.Contains("jos@exmple.com"));
    }

    [Theory]
    [InlineData(InputRefusal.Character, "This can't be part of an email address.", "邮箱地址中不能有这个字符。")]
    [InlineData(InputRefusal.Length, "Too long for an email address.", "邮箱地址太长了。")]
    public void ARefusedAddressSaysWhyInTheSelectedLanguage(InputRefusal why, string english, string chinese)
    {
        Assert.Equal(english, PPConfirm.EmailRefusedTip(why));
        // The tip is looked up on each call, so the same reason reads in Chinese right after the
        // switch.
        Game.Common.Language.StaticChangeLanguage(Game.Common.Language.Chinese);
        Assert.Equal(chinese, PPConfirm.EmailRefusedTip(why));
    }

    [Fact]
    public void APasteTheCodeFieldCannotTakeIsRefusedWithATip()
    {
        OpenFilled(code: "");
        World.StepSeconds(1f);
        Press(CodeField);
        // The line break makes the whole paste unacceptable: the field stays empty and does not
        // keep the six digits before it.
        Engine.Input.FeedPaste(Code + "\n");
        World.Step();
        Assert.Equal("", CodeField.Text);
        Assert.Equal(PPConfirm.CodeRefusedTip, FloatTipText());
    }

    /// <summary>
    /// Only 0 gives no tip. 403 and 404 point at the field to correct, and the other codes here,
    /// negative ones included, fall back to the network tip.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(402, PPConfirm.NetworkTip)]
    [InlineData(403, "Incorrect email address.")]
    [InlineData(404, "Incorrect Verification code.")]
    [InlineData(401, PPConfirm.NetworkTip)]
    [InlineData(-1, PPConfirm.NetworkTip)]
    [InlineData(-2, PPConfirm.NetworkTip)]
    public void EveryPayoutAnswerButSuccessHasItsTip(int code, string? tip)
    {
        Assert.Equal(tip, PPConfirm.PayoutReplyTip(code));
        // The rows above compare the constant with itself, so its wording is pinned here.
        Assert.Equal("Please check your network.", PPConfirm.NetworkTip);
    }

    [Fact]
    public void TheCodeMessageIsTheGamesTextWithTheAddressInRedAsPlainText()
    {
        // Non-breaking spaces join the words, except for the ordinary space before "your".
        Assert.Equal(
            "Verification\u00A0code\u00A0has\u00A0been\u00A0sent\u00A0to your\u00A0email\uFF1A\n\u201C<color=red>" + Email + "</color>\u201D",
            PPConfirm.CodeSentMessage(Email));
        // Angle brackets in the address are swapped for their full-width forms, so a typed
        // "</color>" cannot end the red part. Stripping the real tags therefore leaves the typed
        // ones readable.
        var typed = PPConfirm.CodeSentMessage("a</color><b>x@y.z");
        var shown = RichText.Strip(typed, true);
        Assert.Contains("a\uFF1C/color\uFF1E\uFF1Cb\uFF1Ex@y.z", shown);
    }

    [Fact]
    public void SendWithAnAddressAsksForACodeUnderTheOverlayAndACodeZeroReplyConfirms()
    {
        OpenFilled();
        SendButton.OnClick.Invoke();
        Assert.True(IsOpen<Loading>());
        Assert.Equal("{\"account\":\"" + Email + "\"}", Plugin.Last.Params);

        Answer("sendCaptcha", "{\"code\":0}");
        Assert.Equal(PPConfirm.CodeSentMessage(Email), ConfirmText());
        World.Step();
        // The message is there as soon as the reply is handled; the overlay is checked one frame
        // later.
        Assert.False(IsOpen<Loading>());
    }

    /// <summary>
    /// A nonzero code, an empty reply and one that is not JSON all end in the same tip, and no
    /// confirmation appears.
    /// </summary>
    [Theory]
    [InlineData("{\"code\":5}")]
    [InlineData("")]
    [InlineData("not json")]
    public void ACodeRequestAnsweredOtherwiseShowsTheNetworkTip(string reply)
    {
        OpenFilled();
        SendButton.OnClick.Invoke();
        Answer("sendCaptcha", reply);
        Assert.Equal(PPConfirm.NetworkTip, FloatTipText());
        Assert.Null(ConfirmText());
    }

    [Fact]
    public void ARefusedCodeRequestShowsTheNetworkTipAndLogsNeitherAddressNorCode()
    {
        // The plugin call itself fails here, so no reply will come to close the overlay; the form
        // has to do it.
        Plugin.Failure = new NotSupportedException("unsupported command: sendCaptcha");
        OpenFilled();
        SendButton.OnClick.Invoke();
        World.Step();
        Assert.Equal(PPConfirm.NetworkTip, FloatTipText());
        Assert.False(IsOpen<Loading>());

        // With the failure lifted the payout goes out carrying both address and code, so the log
        // check covers a failed call and a rejected one.
        Plugin.Failure = null;
        ConfirmButton.OnClick.Invoke();
        Answer("exchange", "{\"code\":404}");
        var log = string.Join("\n", LogLines());
        Assert.DoesNotContain(Email, log);
        Assert.DoesNotContain(Code, log);
    }

    [Fact]
    public void SendCoolsDownForAFewSeconds()
    {
        OpenFilled();
        SendButton.OnClick.Invoke();
        Answer("sendCaptcha", "{\"code\":0}");
        World.Step();
        Assert.False(SendButton.Interactable);
        // The click is raised directly on the disabled button, and the count must still stay at 1.
        SendButton.OnClick.Invoke();
        Assert.Equal(1, Sent("sendCaptcha"));

        World.StepSeconds(PPConfirm.SendCooldown);
        Assert.True(SendButton.Interactable);
        SendButton.OnClick.Invoke();
        Assert.Equal(2, Sent("sendCaptcha"));
    }

    [Fact]
    public void ConfirmNeedsTheTickAndFollowsItInTheSameFrame()
    {
        OpenFilled(terms: false);
        Assert.False(ConfirmButton.Interactable);
        Terms.IsOn = true;
        World.Step();
        Assert.True(ConfirmButton.Interactable);
    }

    [Fact]
    public void OnePayoutAtATimeEvenAfterTheOverlayGaveUp()
    {
        OpenFilled();
        ConfirmButton.OnClick.Invoke();
        Assert.Equal("{\"account\":\"" + Email + "\",\"taskId\":\"t1\",\"captcha\":\"" + Code + "\"}", Plugin.Last.Params);
        // After 12 s the overlay is gone but the payout is still pending. Confirm has to stay
        // disabled on its own account, or a second press could request the same payout twice.
        World.StepSeconds(12f);
        Assert.False(IsOpen<Loading>());
        Assert.False(ConfirmButton.Interactable);
        ConfirmButton.OnClick.Invoke();
        Assert.Equal(1, Sent("exchange"));

        Answer("exchange", "{\"code\":403}");
        Assert.Equal(PPConfirm.BadEmailTip, FloatTipText());
        World.Step();
        Assert.True(ConfirmButton.Interactable);
        // A rejected payout leaves the form open so that the address can be corrected and sent
        // again.
        Assert.True(IsOpen<PPConfirm>());
    }

    [Fact]
    public void APaidRequestClosesTheFormAtOnceAndRefreshesWhenBothFetchesAreIn()
    {
        var job = Ready("t1");
        Hold(User(), job);
        Windows.Open<PPRedeem>(job);
        int views = 0;
        EventBus.AddListener(GameEvent.UpdateExchangeView, _ => views++);
        OpenFilled();
        ConfirmButton.OnClick.Invoke();
        Answer("exchange", "{\"code\":0}");

        Assert.False(IsOpen<PPConfirm>());
        Assert.True(IsOpen<PPRedeem>());
        Assert.Equal(2, Sent("getUserInfo"));
        // The task list lands first and raises no event. The event comes once, with the user
        // reply, so listeners see the new balance and the new tasks together; the redeem window
        // closes then too.
        Answer("getTaskList", TasksReply());
        Assert.Equal(0, views);
        Answer("getUserInfo", UserReply(User(734)));
        Assert.Equal(1, views);
        Assert.False(IsOpen<PPRedeem>());
    }

    /// <summary>
    /// Reopening for the same task normally keeps the code and the tick, so a paid request has to
    /// clear them itself. The address survives, as it does on a change of task.
    /// </summary>
    [Fact]
    public void AUsedCodeIsClearedWithTheTickEvenForTheSameTask()
    {
        OpenFilled("t1");
        ConfirmButton.OnClick.Invoke();
        Answer("exchange", "{\"code\":0}");

        Windows.Open<PPConfirm>("t1");
        Assert.Equal(Email, EmailField.Text);
        Assert.Equal("", CodeField.Text);
        Assert.False(Terms.IsOn);
        World.Step();
        Assert.False(ConfirmButton.Interactable);
    }

    /// <summary>
    /// Closing alone discards nothing: reopening t1 finds the code and the tick in place. The
    /// change to t2 clears them, so a code entered for one payout is not carried into another.
    /// </summary>
    [Fact]
    public void AnotherTaskClearsTheCodeAndTheTickButKeepsTheAddress()
    {
        OpenFilled("t1");
        Windows.Close<PPConfirm>();
        Windows.Open<PPConfirm>("t1");
        Assert.Equal(Code, CodeField.Text);
        Assert.True(Terms.IsOn);
        Windows.Close<PPConfirm>();

        Windows.Open<PPConfirm>("t2");
        Assert.Equal(Email, EmailField.Text);
        Assert.Equal("", CodeField.Text);
        Assert.False(Terms.IsOn);
        Assert.Equal("t2", Form.TaskId);
    }

    [Theory]
    [InlineData("dancer@example", "{\"code\":0}")]
    [InlineData(Email, "{\"code\":403}")]
    [InlineData(Email, "{\"code\":404}")]
    public void TheFormsTipsKeepClearOfItsFieldsAndButtons(string email, string reply)
    {
        OpenFilled(email: email);
        World.StepSeconds(1f);
        Press(ConfirmButton);
        // The incomplete address is stopped before sending, so that row has no request to answer.
        Answer("exchange", reply, optional: true);
        AssertTipStaysClearOf(EmailField, CodeField, SendButton, ConfirmButton, Terms, Find<Button>(Form, "imgBg/btnClose"));
    }

    /// <summary>
    /// Counts from 0 in the order of sending and throws when fewer requests went out.
    /// </summary>
    string RequestId(string api, int index) => Plugin.Requests.Where(r => r.Api == api).ElementAt(index).Id;

    /// <summary>A payout asked for task t1 whose reply is late; the form then shows t2 with its own code and tick.</summary>
    void PayoutOutForT1ThenFormOnT2()
    {
        OpenFilled("t1");
        ConfirmButton.OnClick.Invoke();
        // Long enough for the overlay to give up, yet short of the payout's own limit, so the t1
        // request is still pending when t2 is shown.
        World.StepSeconds(12f);
        Windows.Close<PPConfirm>();
        OpenFilled("t2", code: "777111");
        Assert.True(ConfirmButton.Interactable); // another task's payout does not hold this one
        Log.ClearRecent();
    }

    [Theory]
    [InlineData("{\"code\":0}")]
    [InlineData("{\"code\":403}")]
    [InlineData("")]
    public void APayoutReplyForAnotherTaskLeavesTheFormShownAlone(string reply)
    {
        PayoutOutForT1ThenFormOnT2();
        // Counted before the reply, so that the final check measures just the fetch this reply
        // causes: one for code 0, none otherwise.
        int fetches = Sent("getUserInfo");
        Answer("exchange", reply);
        World.Step();

        Assert.True(IsOpen<PPConfirm>());
        Assert.Equal("t2", Form.TaskId);
        Assert.Equal("777111", CodeField.Text);
        Assert.True(Terms.IsOn);
        Assert.Null(FloatTipText());
        // A paid request still brings the new balance, whichever form is shown.
        Assert.Equal(fetches + (reply == "{\"code\":0}" ? 1 : 0), Sent("getUserInfo"));
    }

    [Fact]
    public void ACodeReplyForAnotherTaskSaysNothingOverTheFormShown()
    {
        // The code request is pending for t1 when the form moves to t2. Its success message would
        // name a request the player has left, so neither a message nor a tip may appear.
        OpenFilled("t1");
        SendButton.OnClick.Invoke();
        World.StepSeconds(12f);
        Windows.Close<PPConfirm>();
        OpenFilled("t2", code: "777111");
        Answer("sendCaptcha", "{\"code\":0}");
        World.Step();
        Assert.Null(ConfirmText());
        Assert.Null(FloatTipText());
        Assert.Equal("777111", CodeField.Text);
    }

    [Fact]
    public void APayoutWithoutReplyIsGivenUpAfterItsLimitWithATip()
    {
        OpenFilled("t1");
        ConfirmButton.OnClick.Invoke();
        // One second before the limit the payout still holds Confirm; the next 1.5 s go half a
        // second past it, which frees Confirm and shows the tip.
        World.StepSeconds(PPConfirm.PayoutReplyLimit - 1f);
        Assert.False(ConfirmButton.Interactable);
        Assert.Null(FloatTipText());
        World.StepSeconds(1.5f);
        Assert.True(ConfirmButton.Interactable);
        Assert.Equal(PPConfirm.NetworkTip, FloatTipText());

        ConfirmButton.OnClick.Invoke();
        Assert.Equal(2, Sent("exchange"));
        // The wait lets the tip from the first payout fade, so the null check that follows speaks
        // of the late reply alone.
        World.StepSeconds(3f);
        // The first reply, late, answers a request no longer out: the newer one still holds Confirm.
        AnswerRequest(RequestId("exchange", 0), "{\"code\":403}");
        World.Step();
        Assert.Null(FloatTipText());
        Assert.False(ConfirmButton.Interactable);
        // The two replies carry different codes, so the tip tells which was handled: 403 would
        // have given the address tip, 404 gives the code tip.
        Answer("exchange", "{\"code\":404}");
        Assert.Equal(PPConfirm.BadCodeTip, FloatTipText());
        World.Step();
        Assert.True(ConfirmButton.Interactable);
    }

    /// <summary>
    /// Giving up frees Confirm but does not forget the request. With no newer payout out and t1
    /// still shown, a late success closes the form and clears the code and the tick, so the used
    /// code is not offered again.
    /// </summary>
    [Fact]
    public void AGivenUpPayoutWhoseReplyComesWhileItsFormIsShownIsStillHandled()
    {
        OpenFilled("t1");
        ConfirmButton.OnClick.Invoke();
        World.StepSeconds(PPConfirm.PayoutReplyLimit + 3f);
        Answer("exchange", "{\"code\":0}");
        Assert.False(IsOpen<PPConfirm>());
        Windows.Open<PPConfirm>("t1");
        Assert.Equal("", CodeField.Text);
        Assert.False(Terms.IsOn);
    }
}
