using System.Text.RegularExpressions;
using Engine;
using Game.Framework;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.CashOut;

/// <summary>
/// The payout form of one task: e-mail, Send for a verification code, the code, the terms tick and
/// Confirm. Both requests wait under the loading overlay. The address goes out exactly as typed,
/// once it has the shape of one. Each reply answers the request and task it was sent for: it acts
/// on the form only while the form shows that task. One payout per task is out at a time, and one
/// that gets no reply is given up after <see cref="PayoutReplyLimit"/>.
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

    /// <summary>Seconds of game time a payout request waits for its reply before Confirm works again for its task.</summary>
    public const float PayoutReplyLimit = 30f;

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
    double sendReadyAt = double.NegativeInfinity;

    /// <summary>The payout request out for each task (by <see cref="Key"/>), until its reply or its limit.</summary>
    readonly Dictionary<string, ExchangeRequest> payouts = new();

    /// <summary>A verification-code request: the address and the task whose form asked for it.</summary>
    sealed record CaptchaRequest(string Email, string? TaskId);

    /// <summary>A payout request as it was sent, and the game time at which it is given up.</summary>
    sealed record ExchangeRequest(string Email, string Code, string? TaskId, double GivesUpAt);

    /// <summary>The task the form pays out.</summary>
    public string? TaskId => taskId;

    /// <summary>A payout request for the task shown is out and its reply not yet in.</summary>
    public bool PayoutPending => Waiting(taskId);

    static string TaskKey(string? task) => task ?? "";

    bool Waiting(string? task) => payouts.TryGetValue(TaskKey(task), out var r) && Time.ElapsedAsDouble < r.GivesUpAt;

    /// <summary>The tip for typed or pasted text the e-mail field refused.</summary>
    public static string EmailRefusedTip(InputRefusal why) => why == InputRefusal.Length
        ? CashText.InLanguage("Too long for an email address.", "邮箱地址太长了。")
        : CashText.InLanguage("This can't be part of an email address.", "邮箱地址中不能有这个字符。");

    /// <summary>The tip for typed or pasted text the code field refused.</summary>
    public static string CodeRefusedTip => CashText.InLanguage("Type the code as it is in the email.", "请按邮件中的样子输入验证码。");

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
        emailInput?.OnInputRefused.AddListener(OnEmailRefused);
        codeInput?.OnInputRefused.AddListener(OnCodeRefused);
    }

    protected override void RemoveListeners()
    {
        closeButton?.OnClick.RemoveListener(Close);
        confirmButton?.OnClick.RemoveListener(Confirm);
        sendButton?.OnClick.RemoveListener(SendCode);
        termsButton?.OnClick.RemoveListener(OpenTerms);
        emailInput?.OnInputRefused.RemoveListener(OnEmailRefused);
        codeInput?.OnInputRefused.RemoveListener(OnCodeRefused);
    }

    void OnEmailRefused(InputRefusal why) => Tip(EmailRefusedTip(why));

    void OnCodeRefused(InputRefusal why) => Tip(CodeRefusedTip);

    protected override void OnOpenStart() { }

    protected override void Update()
    {
        GiveUpUnanswered();
        UpdateButtons();
    }

    /// <summary>Frees the tasks whose payout request got no reply in time; the task shown gets a tip.</summary>
    void GiveUpUnanswered()
    {
        if (payouts.Count == 0) return;
        foreach (var (key, request) in payouts.ToArray())
        {
            if (Time.ElapsedAsDouble < request.GivesUpAt) continue;
            payouts.Remove(key);
            Log.Warning("PPConfirm: a payout request got no reply in " + PayoutReplyLimit + " s; Confirm works again");
            if (key == TaskKey(taskId)) Tip(NetworkTip);
        }
    }

    void UpdateButtons()
    {
        if (confirmButton != null) confirmButton.Interactable = termsToggle != null && termsToggle.IsOn && !PayoutPending;
        double wait = sendReadyAt - Time.ElapsedAsDouble;
        if (sendButton != null) sendButton.Interactable = wait <= 0;
        if (sendCaption != null) sendCaption.Value = wait <= 0 ? SendCaption : Math.Ceiling(wait) + "s";
    }

    static void Close() => WindowManager.Instance.Close<PPConfirm>();

    /// <summary>A toast above the form, clear of its fields and buttons.</summary>
    void Tip(string text) => WindowManager.Instance.ShowFloatTip(text, Transform.Find("imgBg") as RectTransform);

    /// <summary>Whether the typed e-mail has the shape of an address: one "@", a dotted domain, no blanks, markup or invisible characters.</summary>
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

    /// <summary>The address exactly as the field shows it: nothing is trimmed or dropped on the way out.</summary>
    string TypedEmail => emailInput?.Text ?? "";

    /// <summary>Send: asks the plugin to mail a verification code to the typed address.</summary>
    public void SendCode()
    {
        if (Time.ElapsedAsDouble < sendReadyAt) return;
        var request = new CaptchaRequest(TypedEmail, taskId);
        var problem = EmailProblem(request.Email);
        if (problem != null)
        {
            Tip(problem);
            return;
        }
        WindowManager.Instance.ShowLoading(handle =>
        {
            sendReadyAt = Time.ElapsedAsDouble + SendCooldown;
            if (!TrySend("sendCaptcha", handle, sdk => sdk.sendCaptcha(request.Email, reply => OnCodeReply(handle, request, reply)))) Tip(NetworkTip);
        }, 10f, 1f, null);
    }

    /// <summary>Whether the form in front of the player is the one a request of that task was made from.</summary>
    bool Shows(string? task) => hasOpen && task == taskId;

    void OnCodeReply(Loading.LoadingHandle handle, CaptchaRequest request, CaptchaReturn? reply)
    {
        handle.Finish();
        if (!Shows(request.TaskId))
        {
            Log.Info("PPConfirm: a verification-code reply came for a form no longer shown; nothing is said over this one");
            return;
        }
        if (reply != null && reply.code == 0) WindowManager.Instance.ShowConfirm(CodeSentMessage(request.Email));
        else Tip(NetworkTip);
    }

    /// <summary>Confirm: asks for the payout of the task to the typed address with the typed code.</summary>
    public void Confirm()
    {
        if (PayoutPending) return;
        var email = TypedEmail;
        var code = (codeInput?.Text ?? "").Trim();
        var problem = PayoutProblem(email, code, termsToggle != null && termsToggle.IsOn);
        if (problem != null)
        {
            Tip(problem);
            return;
        }
        var request = new ExchangeRequest(email, code, taskId, Time.ElapsedAsDouble + PayoutReplyLimit);
        WindowManager.Instance.ShowLoading(handle =>
        {
            payouts[TaskKey(request.TaskId)] = request;
            if (TrySend("exchange", handle, sdk => sdk.exchange(request.Email, request.TaskId, request.Code, result => OnPayoutReply(handle, request, result)))) return;
            payouts.Remove(TaskKey(request.TaskId));
            Tip(NetworkTip);
        }, 10f, 1f, null);
        UpdateButtons();
    }

    void OnPayoutReply(Loading.LoadingHandle handle, ExchangeRequest request, int code)
    {
        handle.Finish();
        var key = TaskKey(request.TaskId);
        bool current = payouts.TryGetValue(key, out var outstanding) && ReferenceEquals(outstanding, request);
        if (current) payouts.Remove(key);
        // The fields belong to this request's task unless the form moved on to another task, or a newer request of it is out.
        bool ours = request.TaskId == taskId && (current || !payouts.ContainsKey(key));
        if (code == 0)
        {
            // Paid, whichever form is shown: the balance and the tasks are fetched anew.
            SDKHelper.FetchAll(() => EventBus.Dispatch(GameEvent.UpdateExchangeView, Array.Empty<object>()));
            if (!ours) return;
            // A code pays once; the next payout of this task needs a new code and tick.
            ClearCodeAndTick();
            Close();
            return;
        }
        if (ours && hasOpen) Tip(PayoutReplyTip(code)!);
        else Log.Info("PPConfirm: a payout reply (code " + code + ") came for a form no longer shown; nothing is said over this one");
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

    [GeneratedRegex(@"^[^\s@<>\p{C}]+@[^\s@<>.\p{C}]+(\.[^\s@<>.\p{C}]+)+$")]
    private static partial Regex EmailShape();
}
