using System.Text.RegularExpressions;
using Engine;
using Game.Framework;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.CashOut;

/// <summary>
/// The payout form of one task: e-mail, Send for a verification code, the code, the terms tick and
/// Confirm. Both requests wait under the loading overlay; only one payout request is out at a time.
/// </summary>
public sealed partial class PPConfirm : BaseWindowWrapper<PPConfirm>
{
    public const string NoEmailTip = "please input your email address";
    public const string TermsTip = "Please read the term.";
    public const string BadEmailTip = "Incorrect email address.";
    public const string BadCodeTip = "Incorrect Verification code.";
    public const string NetworkTip = "Please check your network.";

    /// <summary>Seconds before Send can ask for another code.</summary>
    public const float SendCooldown = 5f;

    /// <summary>The longest e-mail address there can be.</summary>
    public const int EmailLimit = 254;
    public const int CodeLimit = 12;

    const string SentPrefix = "Verification\u00A0code\u00A0has\u00A0been\u00A0sent\u00A0to your\u00A0email\uFF1A";
    const string SendCaption = "Send";

    Toggle? termsToggle;
    InputField? emailInput;
    InputField? codeInput;
    Button? confirmButton;
    Button? sendButton;
    Button? closeButton;
    Button? termsButton;
    Text? sendCaption;
    string? taskId;
    bool payoutPending;
    double sendReadyAt = double.NegativeInfinity;

    /// <summary>The task the form pays out.</summary>
    public string? TaskId => taskId;

    /// <summary>A payout request is out and its reply not yet in.</summary>
    public bool PayoutPending => payoutPending;

    protected override void InitView()
    {
        termsToggle = UIHelper.FindComponent<Toggle>(GameObject, "imgBg/toggle");
        emailInput = UIHelper.FindComponent<InputField>(GameObject, "imgBg/inAccount");
        codeInput = UIHelper.FindComponent<InputField>(GameObject, "imgBg/inVerification");
        confirmButton = UIHelper.FindComponent<Button>(GameObject, "imgBg/btnConfirm");
        sendButton = UIHelper.FindComponent<Button>(GameObject, "imgBg/btnSend");
        closeButton = UIHelper.FindComponent<Button>(GameObject, "imgBg/btnClose");
        termsButton = UIHelper.FindComponent<Button>(GameObject, "imgBg/toggle/spTog/btnLabel");
        sendCaption = UIHelper.FindComponent<Text>(GameObject, "imgBg/btnSend/txtSend");
        if (confirmButton != null) confirmButton.Interactable = false;
        termsToggle?.SetIsOnWithoutNotify(false);
        if (codeInput != null) codeInput.Text = "";
    }

    protected override void SetData(object?[]? args)
    {
        var next = args is { Length: > 0 } ? args[0] as string : null;
        // A code and a tick given for one task do not carry over to another.
        if (next != taskId) ClearCodeAndTick();
        taskId = next;
        UpdateButtons();
    }

    void ClearCodeAndTick()
    {
        if (codeInput != null) codeInput.Text = "";
        termsToggle?.SetIsOnWithoutNotify(false);
    }

    protected override void AddListeners()
    {
        closeButton?.OnClick.AddListener(Close);
        confirmButton?.OnClick.AddListener(Confirm);
        sendButton?.OnClick.AddListener(SendCode);
        termsButton?.OnClick.AddListener(OpenTerms);
    }

    protected override void RemoveListeners()
    {
        closeButton?.OnClick.RemoveListener(Close);
        confirmButton?.OnClick.RemoveListener(Confirm);
        sendButton?.OnClick.RemoveListener(SendCode);
        termsButton?.OnClick.RemoveListener(OpenTerms);
    }

    protected override void OnOpenStart() { }

    protected override void Update() => UpdateButtons();

    void UpdateButtons()
    {
        if (confirmButton != null) confirmButton.Interactable = termsToggle != null && termsToggle.IsOn && !payoutPending;
        double wait = sendReadyAt - Time.ElapsedAsDouble;
        if (sendButton != null) sendButton.Interactable = wait <= 0;
        if (sendCaption != null) sendCaption.Value = wait <= 0 ? SendCaption : Math.Ceiling(wait) + "s";
    }

    static void Close() => WindowManager.Instance.Close<PPConfirm>();

    static void Tip(string text) => WindowManager.Instance.ShowFloatTip(text);

    /// <summary>The e-mail as it will be sent: the typed text without surrounding blanks.</summary>
    public static string CleanEmail(string? typed) => (typed ?? "").Trim();

    /// <summary>Whether a cleaned e-mail has the shape of an address: one "@", a dotted domain, no blanks or markup.</summary>
    public static bool LooksLikeEmail(string email) => email.Length <= EmailLimit && EmailShape().IsMatch(email);

    /// <summary>The first tip the e-mail earns, or null when it may be sent.</summary>
    public static string? EmailProblem(string email) =>
        email.Length == 0 ? NoEmailTip : !LooksLikeEmail(email) ? BadEmailTip : null;

    /// <summary>The first tip a payout request earns before it is sent, or null when it may go.</summary>
    public static string? PayoutProblem(string email, string code, bool termsAccepted) =>
        EmailProblem(email) ?? (!termsAccepted ? TermsTip : code.Length == 0 ? BadCodeTip : null);

    /// <summary>The message after a code was sent, the address shown in red as plain text.</summary>
    public static string CodeSentMessage(string email) => SentPrefix + "\n" + "\u201C<color=red>" + EscapeMarkup(email) + "</color>\u201D";

    /// <summary>Text that shows its tag characters instead of being read as markup.</summary>
    public static string EscapeMarkup(string text) => text.Replace('<', '\uFF1C').Replace('>', '\uFF1E');

    /// <summary>The tip for the reply code of a payout request; null for success.</summary>
    public static string? PayoutReplyTip(int code) => code switch
    {
        0 => null,
        403 => BadEmailTip,
        404 => BadCodeTip,
        _ => NetworkTip,
    };

    /// <summary>Send: asks the plugin to mail a verification code to the typed address.</summary>
    public void SendCode()
    {
        if (Time.ElapsedAsDouble < sendReadyAt) return;
        var email = CleanEmail(emailInput?.Text);
        var problem = EmailProblem(email);
        if (problem != null)
        {
            Tip(problem);
            return;
        }
        WindowManager.Instance.ShowLoading(handle =>
        {
            sendReadyAt = Time.ElapsedAsDouble + SendCooldown;
            if (!TrySend("sendCaptcha", handle, sdk => sdk.sendCaptcha(email, reply => OnCodeReply(handle, email, reply)))) Tip(NetworkTip);
        }, 10f, 1f, null);
    }

    static void OnCodeReply(Loading.LoadingHandle handle, string email, CaptchaReturn? reply)
    {
        handle.Finish();
        if (reply != null && reply.code == 0) WindowManager.Instance.ShowConfirm(CodeSentMessage(email));
        else Tip(NetworkTip);
    }

    /// <summary>Confirm: asks for the payout of the task to the typed address with the typed code.</summary>
    public void Confirm()
    {
        if (payoutPending) return;
        var email = CleanEmail(emailInput?.Text);
        var code = (codeInput?.Text ?? "").Trim();
        var problem = PayoutProblem(email, code, termsToggle != null && termsToggle.IsOn);
        if (problem != null)
        {
            Tip(problem);
            return;
        }
        var task = taskId;
        WindowManager.Instance.ShowLoading(handle =>
        {
            payoutPending = true;
            if (TrySend("exchange", handle, sdk => sdk.exchange(email, task, code, result => OnPayoutReply(handle, result)))) return;
            payoutPending = false;
            Tip(NetworkTip);
        }, 10f, 1f, null);
        UpdateButtons();
    }

    void OnPayoutReply(Loading.LoadingHandle handle, int code)
    {
        handle.Finish();
        payoutPending = false;
        var tip = PayoutReplyTip(code);
        if (tip != null)
        {
            Tip(tip);
            return;
        }
        // A code pays once; the next payout, of whichever task, needs a new code and tick.
        ClearCodeAndTick();
        SDKHelper.FetchAll(() => EventBus.Dispatch(GameEvent.UpdateExchangeView, Array.Empty<object>()));
        Close();
    }

    /// <summary>Sends through the bridge; a missing bridge or a refused request finishes the overlay and gives false.</summary>
    static bool TrySend(string api, Loading.LoadingHandle handle, Action<QuobSDK> send)
    {
        var sdk = QuobSDK.Instance;
        try
        {
            if (sdk == null) throw new InvalidOperationException("no SDK bridge");
            send(sdk);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or ArgumentException)
        {
            // The reason only: the request's parameters hold the address and the code.
            Log.Warning($"PPConfirm: {api} was refused ({e.GetType().Name})");
            handle.Finish();
            return false;
        }
    }

    public void OpenTerms() => QuobSDK.Instance?.openTermsPage();

    [GeneratedRegex(@"^[^\s@<>]+@[^\s@<>.]+(\.[^\s@<>.]+)+$")]
    private static partial Regex EmailShape();
}
