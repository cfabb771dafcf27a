using Engine;
using Game.Framework;
using Game.Sdk.Kelvo;

namespace Game.CashOut;

/// <summary>
/// The payout history of one task: date, amount and state per request, asked under the loading
/// overlay on every opening. A failed payout is red with a question mark that shows its note.
/// </summary>
public sealed class PPExchangeStatus : BaseWindowWrapper<PPExchangeStatus>
{
    /// <summary>Where players reach support; shown in the default note of a failed payout.</summary>
    public const string SupportEmail = "support@idledancehall.com";

    public const string DefaultStatusTips =
        "Due to the busy sever and a large number of applicants.Please re-enter the <color=red>correct email address</color> and we will work on it soon."
        + "\n" + "If you have any other questions, please email <color=red> " + "\"" + SupportEmail + "\"" + " </color>^.^ ";

    public const string EmptyText = "No payout requests yet.";

    /// <summary>The note for a history reply that was refused, empty or could not be read.</summary>
    public static string FailedText => CashText.InLanguage(
        "The payout history could not be loaded. Please try again later.", "提现记录加载失败，请稍后再试。");
    public const string BusyText = "Another request is still running.\nClose this list and open it again in a moment.";

    /// <summary>Longest plugin note shown in the message box.</summary>
    public const int TipsLimit = 400;

    static readonly string[] StatusNames = { "Not", "Redeeming", "Success", "Failed", "Terminated", "Agreed" };
    const int FailedStatus = 3;

    Button? okButton;
    Button? closeButton;
    GameObject? statusTemplate;
    GameObject? listContent;
    Text? emptyText;
    int opening;

    protected override void InitView()
    {
        okButton = UIHelper.FindComponent<Button>(GameObject, "imgBg/btnOk");
        closeButton = UIHelper.FindComponent<Button>(GameObject, "imgBg/btnClose");
        statusTemplate = Transform.Find("imgBg/scrList/statusItem")?.GameObject;
        listContent = Transform.Find("imgBg/scrList/Viewport/Content")?.GameObject;
        emptyText = UIHelper.FindComponent<Text>(GameObject, "imgBg/scrList/txtEmpty");
        statusTemplate?.SetActive(false);
    }

    protected override void SetData(object?[]? args)
    {
        var taskId = args is { Length: > 0 } ? args[0] as string : null;
        int mine = ++opening;
        UIHelper.DestroyChildren(listContent);
        ShowNote(null);
        bool started = false;
        WindowManager.Instance.ShowLoading(handle =>
        {
            started = true;
            var sdk = QuobSDK.Instance;
            if (sdk == null)
            {
                handle.Finish();
                ShowNote(FailedText);
                return;
            }
            sdk.exchangeList(taskId, items => OnReply(handle, mine, items));
        }, 10f, 1f, null);
        // The overlay runs one request at a time: say so rather than show an empty history.
        if (!started) ShowNote(BusyText);
    }

    protected override void AddListeners()
    {
        okButton?.OnClick.AddListener(Close);
        closeButton?.OnClick.AddListener(Close);
    }

    protected override void RemoveListeners()
    {
        okButton?.OnClick.RemoveListener(Close);
        closeButton?.OnClick.RemoveListener(Close);
    }

    protected override void OnOpenStart() { }

    static void Close() => WindowManager.Instance.Close<PPExchangeStatus>();

    void ShowNote(string? text)
    {
        if (emptyText == null) return;
        emptyText.Value = text ?? "";
        emptyText.GameObject.SetActive(text != null);
    }

    void OnReply(Loading.LoadingHandle handle, int mine, List<ExchangeItem>? items)
    {
        handle.Finish();
        // A reply for an earlier opening would mix another task's payouts into this list.
        if (mine != opening) return;
        // No list at all is a reply that failed; only a readable empty list means there are none.
        if (items == null || items.Count == 0)
        {
            ShowNote(items == null ? FailedText : EmptyText);
            return;
        }
        foreach (var item in items) if (item != null) AddRow(item);
        listContent?.GetComponent<VerticalLayoutGroup>()?.SetLayout();
    }

    void AddRow(ExchangeItem item)
    {
        if (statusTemplate == null || listContent == null) return;
        var row = Instantiate(statusTemplate, listContent.Transform);
        row.Name = "statusItem";
        row.SetActive(true);
        var time = UIHelper.FindComponent<Text>(row, "txtTime");
        var gift = UIHelper.FindComponent<Text>(row, "txtGift");
        var status = UIHelper.FindComponent<Text>(row, "txtStatus");
        var what = UIHelper.FindComponent<Image>(row, "txtStatus/imgWhat");
        if (time != null) time.Value = CashText.Date(item.exchangeTime);
        if (gift != null) gift.Value = CashText.Amount(item.exchangeAmount);
        var name = StatusName(item);
        if (status != null) status.Value = name.Length > 0 ? name : CashText.Missing;
        bool failed = item.exchangeStatus == FailedStatus;
        what?.GameObject.SetActive(failed);
        if (!failed || status == null) return;
        status.Bold = true;
        status.Color = Palette.StatusFailed;
        status.GetComponent<Button>()?.OnClick.AddListener(() => ShowTips(item));
    }

    /// <summary>The display name of a payout state; the empty text for a state outside the known ones.</summary>
    public static string StatusName(ExchangeItem item) =>
        item.exchangeStatus >= 0 && item.exchangeStatus < StatusNames.Length ? StatusNames[item.exchangeStatus] : "";

    /// <summary>The plugin's note on a failed payout, or the default note when it has none.</summary>
    public static void ShowTips(ExchangeItem item) =>
        WindowManager.Instance.ShowConfirm(string.IsNullOrEmpty(item.userTips) ? DefaultStatusTips : CashText.Clip(item.userTips, TipsLimit));
}
