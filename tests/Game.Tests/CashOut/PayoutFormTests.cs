using Engine;
using Game.CashOut;
using Game.Framework;
using Game.Sdk;

namespace Game.Tests.CashOut;

public class PayoutFormTests : CashOutFixture
{
    const string Email = "dancer@example.com";
    const string Code = "482913";

    static PPConfirm Form => Win<PPConfirm>();
    static InputField EmailField => Find<InputField>(Form, "imgBg/inAccount");
    static InputField CodeField => Find<InputField>(Form, "imgBg/inVerification");
    static Toggle Terms => Find<Toggle>(Form, "imgBg/toggle");
    static Button ConfirmButton => Find<Button>(Form, "imgBg/btnConfirm");
    static Button SendButton => Find<Button>(Form, "imgBg/btnSend");

    void OpenFilled(string task = "t1", string email = Email, string code = Code, bool terms = true)
    {
        Windows.Open<PPConfirm>(task);
        EmailField.Text = email;
        CodeField.Text = code;
        Terms.IsOn = terms;
        World.Step();
    }

    [Theory]
    [InlineData("", Code, true, PPConfirm.NoEmailTip)]
    [InlineData("   ", Code, true, PPConfirm.NoEmailTip)]
    [InlineData("dancer", Code, true, PPConfirm.BadEmailTip)]
    [InlineData("dancer@example", Code, true, PPConfirm.BadEmailTip)]
    [InlineData("dan cer@example.com", Code, true, PPConfirm.BadEmailTip)]
    [InlineData("a@b@example.com", Code, true, PPConfirm.BadEmailTip)]
    [InlineData("<b>x</b>@example.com", Code, true, PPConfirm.BadEmailTip)]
    [InlineData(Email, Code, false, PPConfirm.TermsTip)]
    [InlineData(Email, "", true, PPConfirm.BadCodeTip)]
    [InlineData(Email, "   ", true, PPConfirm.BadCodeTip)]
    [InlineData(Email, Code, true, null)]
    [InlineData("  " + Email + " ", Code, true, null)]
    public void APayoutRequestIsCheckedBeforeItIsSent(string email, string code, bool terms, string? tip)
    {
        Assert.Equal(tip, PPConfirm.PayoutProblem(PPConfirm.CleanEmail(email), code.Trim(), terms));
    }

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
        Assert.Equal("Please check your network.", PPConfirm.NetworkTip);
    }

    [Fact]
    public void TheCodeMessageIsTheGamesTextWithTheAddressInRedAsPlainText()
    {
        Assert.Equal(
            "Verification\u00A0code\u00A0has\u00A0been\u00A0sent\u00A0to your\u00A0email\uFF1A\n\u201C<color=red>" + Email + "</color>\u201D",
            PPConfirm.CodeSentMessage(Email));
        var typed = PPConfirm.CodeSentMessage("a</color><b>x@y.z");
        var shown = RichText.Strip(typed, true);
        Assert.Contains("a\uFF1C/color\uFF1E\uFF1Cb\uFF1Ex@y.z", shown);
    }

    [Fact]
    public void SendWithAnAddressAsksForACodeUnderTheOverlayAndACodeZeroReplyConfirms()
    {
        OpenFilled(email: "  " + Email + "  ");
        SendButton.OnClick.Invoke();
        Assert.True(IsOpen<Loading>());
        Assert.Equal("{\"account\":\"" + Email + "\"}", Plugin.Last.Params);

        Answer("sendCaptcha", "{\"code\":0}");
        Assert.Equal(PPConfirm.CodeSentMessage(Email), ConfirmText());
        World.Step();
        Assert.False(IsOpen<Loading>());
    }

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
        Plugin.Failure = new NotSupportedException("unsupported command: sendCaptcha");
        OpenFilled();
        SendButton.OnClick.Invoke();
        World.Step();
        Assert.Equal(PPConfirm.NetworkTip, FloatTipText());
        Assert.False(IsOpen<Loading>());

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
        World.StepSeconds(12f);
        Assert.False(IsOpen<Loading>());
        Assert.False(ConfirmButton.Interactable);
        ConfirmButton.OnClick.Invoke();
        Assert.Equal(1, Sent("exchange"));

        Answer("exchange", "{\"code\":403}");
        Assert.Equal(PPConfirm.BadEmailTip, FloatTipText());
        World.Step();
        Assert.True(ConfirmButton.Interactable);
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
        Answer("getTaskList", TasksReply());
        Assert.Equal(0, views);
        Answer("getUserInfo", UserReply(User(734)));
        Assert.Equal(1, views);
        Assert.False(IsOpen<PPRedeem>());
    }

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
}
