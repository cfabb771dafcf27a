using Engine;
using Game.Framework;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.CashOut;

/// <summary>
/// The task list: the cash balance and one row per cash-out task with its payout, state icon and
/// red dot; a row opens that task's window. Each opening fetches a fresh user and task list and
/// rebuilds once both are in; while open it also rebuilds on every UpdateExchangeView.
/// </summary>
public sealed class PPExchange : BaseWindowWrapper<PPExchange>
{
    GameObject? itemTemplate;
    GameObject? listContent;
    Button? closeButton;
    Text? amountText;
    Text? note;

    /// <summary>The note for a task-list reply that was refused, empty or could not be read.</summary>
    public static string FailedText => CashText.InLanguage(
        "The cash-out tasks could not be loaded. Please try again later.", "提现任务加载失败，请稍后再试。");

    protected override void InitView()
    {
        itemTemplate = Transform.Find("btnExchangeItem")?.GameObject;
        listContent = Transform.Find("scrList/Viewport/Content")?.GameObject;
        closeButton = UIHelper.FindComponent<Button>(GameObject, "btnClose");
        amountText = UIHelper.FindComponent<Text>(GameObject, "Image/txtPPAmount");
        note = UIHelper.FindComponent<Text>(GameObject, "scrList/txtEmpty");
        itemTemplate?.SetActive(false);
    }

    protected override void SetData(object?[]? args) { }

    protected override void AddListeners()
    {
        closeButton?.OnClick.AddListener(Close);
        EventBus.AddListener(GameEvent.UpdateExchangeView, Refresh);
    }

    protected override void RemoveListeners()
    {
        closeButton?.OnClick.RemoveListener(Close);
        EventBus.RemoveListener(GameEvent.UpdateExchangeView, Refresh);
    }

    protected override void OnOpenStart()
    {
        if (QuobSDK.Instance == null)
        {
            Log.Warning("PPExchange: no SDK bridge to fetch the tasks from; showing what is held");
            Refresh(null);
            return;
        }
        SDKHelper.FetchAll(() => Refresh(null));
    }

    static void Close() => WindowManager.Instance.Close<PPExchange>();

    /// <summary>Shows the balance and rebuilds the rows from what <see cref="SDKHelper"/> holds now.</summary>
    public void Refresh(object[]? args)
    {
        ShowBalance();
        BuildList();
    }

    void ShowBalance()
    {
        if (SDKHelper.currentUser is BaseUser user && amountText != null) amountText.Value = CashText.Amount(user.rewardAmount);
    }

    void BuildList()
    {
        if (itemTemplate == null || listContent == null) return;
        UIHelper.DestroyChildren(listContent);
        // A list that could not be read is not a list without tasks.
        bool failed = !SDKHelper.TaskListLoaded;
        if (note != null)
        {
            note.Value = failed ? FailedText : "";
            note.GameObject.SetActive(failed);
        }
        foreach (var entry in SDKHelper.taskList ?? new List<object>())
        {
            if (entry is not BaseTaskItem task) continue;
            var row = Instantiate(itemTemplate, listContent.Transform);
            row.Name = "btnExchangeItem";
            row.SetActive(true);
            var redTip = row.Transform.Find("imgRedTip")?.GameObject;
            var button = row.GetComponent<Button>();
            var cost = UIHelper.FindComponent<Text>(row, "txtCost");
            if (cost != null) cost.Value = CashText.Amount(task.rewardAmount);
            var state = TaskStateIcon.Of(task);
            redTip?.SetActive(state == TaskState.Ready);
            TaskStateIcon.Apply(UIHelper.FindComponent<Image>(row, "imgState"), state);
            button?.OnClick.AddListener(() => OpenTask(task));
        }
        listContent.GetComponent<VerticalLayoutGroup>()?.SetLayout();
    }

    /// <summary>Opens the task's window over the list.</summary>
    public static void OpenTask(BaseTaskItem task) => WindowManager.Instance.Open<PPRedeem>(task);
}
