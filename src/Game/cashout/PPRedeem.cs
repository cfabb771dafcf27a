/*
 * Shows one cash-out task and leads on to its payout history or its payout form. InitView looks up
 * the controls, and SetData then fills them from the task passed as first argument, building the
 * rows through AddProgressRow or AddTextRow, which both end in AddRow. The task stays in
 * currentTask, from which the History and Redeem handlers take the id they hand to the next
 * window. Rows and button state are set only in SetData; an UpdateExchangeView closes the window
 * instead of refreshing it.
 */
using Engine;
using Game.Framework;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.CashOut;

/// <summary>
/// One cash-out task: its payout on a card, a row per progress line, History and a Redeem button
/// that works only while the task can be redeemed. Closes itself on UpdateExchangeView.
/// </summary>
public sealed class PPRedeem : BaseWindowWrapper<PPRedeem>
{
    /// <summary>The colour of a counter whose target is not reached yet.</summary>
    public static readonly Color CounterColor = new(250f / 255f, 16f / 255f, 0f, 1f);

    Text? cardAmountText;
    Button? historyButton;
    Button? redeemButton;
    Button? closeButton;
    GameObject? progressTemplate;
    GameObject? listContent;
    BaseTaskItem? currentTask;

    /// <summary>The task shown.</summary>
    public BaseTaskItem? CurrentTask => currentTask;

    protected override void InitView()
    {
        cardAmountText = UIHelper.FindComponent<Text>(GameObject, "bg/imgPPcard/txtCost");
        historyButton = UIHelper.FindComponent<Button>(GameObject, "bg/btnHistory");
        redeemButton = UIHelper.FindComponent<Button>(GameObject, "bg/btnRedeem");
        closeButton = UIHelper.FindComponent<Button>(GameObject, "bg/btnClose");
        progressTemplate = Transform.Find("taskItem")?.GameObject;
        listContent = Transform.Find("bg/scrList/Viewport/Content")?.GameObject;
        progressTemplate?.SetActive(false);
    }

    protected override void SetData(object?[]? args)
    {
        // Without a task there is nothing to show or redeem: the open is refused and rolled back.
        currentTask = args is { Length: > 0 } ? args[0] as BaseTaskItem : null;
        // Thrown before the card, the rows or the button are touched, though currentTask is
        // already null by then.
        if (currentTask == null) throw new ArgumentException("PPRedeem was opened without a task");
        if (cardAmountText != null) cardAmountText.Value = CashText.Amount(currentTask.rewardAmount);
        // Rows are copies added to the list, so those of an earlier opening must go first or they
        // would pile up. This also leaves the list empty when the task has no progress lines.
        UIHelper.DestroyChildren(listContent);
        var lines = currentTask.GetProgress();
        if (lines != null)
        {
            foreach (var line in lines)
            {
                if (line == null) continue;
                // A negative current marks a line without a counter, whose text is shown as it is.
                // Zero still counts: current 0 with target 5 gives a "0/5" row.
                if (line.current < 0) AddTextRow(line.label ?? "", line.text ?? "");
                else AddProgressRow(line.label ?? "", line.target, line.current);
            }
        }
        listContent?.GetComponent<VerticalLayoutGroup>()?.SetLayout();
        if (redeemButton != null) redeemButton.Interactable = SDKHelper.CanRedeem(currentTask);
    }

    protected override void AddListeners()
    {
        historyButton?.OnClick.AddListener(OpenHistory);
        redeemButton?.OnClick.AddListener(OpenConfirm);
        closeButton?.OnClick.AddListener(Close);
        EventBus.AddListener(GameEvent.UpdateExchangeView, CloseOnUpdate);
    }

    /// <summary>
    /// Mirrors AddListeners pair by pair with the same methods; a listener added there needs its
    /// removal here.
    /// </summary>
    protected override void RemoveListeners()
    {
        historyButton?.OnClick.RemoveListener(OpenHistory);
        redeemButton?.OnClick.RemoveListener(OpenConfirm);
        closeButton?.OnClick.RemoveListener(Close);
        EventBus.RemoveListener(GameEvent.UpdateExchangeView, CloseOnUpdate);
    }

    protected override void OnOpenStart() { }

    static void Close() => WindowManager.Instance.Close<PPRedeem>();

    public void OpenHistory() => WindowManager.Instance.Open<PPExchangeStatus>(currentTask?.taskId);

    public void OpenConfirm() => WindowManager.Instance.Open<PPConfirm>(currentTask?.taskId);

    public void CloseOnUpdate(object[]? args) => Close();

    /// <summary>A counter row "current/target", red while the target is not reached.</summary>
    public void AddProgressRow(string label, int target, int current)
    {
        var row = AddRow(label, string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", current, target));
        if (row == null) return;
        // Reaching the target exactly is enough: 5/5 gets the green tick, 4/5 the red counter and
        // the lock. A met counter keeps the template's colour.
        bool met = current >= target;
        if (!met && row.Value.prog != null) row.Value.prog.Color = CounterColor;
        var icon = UIHelper.FindComponent<Image>(row.Value.go, "imgState");
        if (icon != null)
        {
            icon.Sprite = Sprite.Icon(met ? SpriteShape.Check : SpriteShape.Lock);
            icon.Color = met ? Palette.CashGreen : Palette.Locked;
        }
    }

    /// <summary>A row with a ready text, in the template's colour.</summary>
    public void AddTextRow(string label, string text) => AddRow(label, text);

    (GameObject go, Text? prog)? AddRow(string label, string value)
    {
        // Without a template or a list no row is made, and the null result tells AddProgressRow to
        // skip the colouring.
        if (progressTemplate == null || listContent == null) return null;
        var row = Instantiate(progressTemplate, listContent.Transform);
        row.Name = "taskItem";
        // InitView hid the template, so the copy is switched on explicitly.
        row.SetActive(true);
        var desc = UIHelper.FindComponent<Text>(row, "txtDesc");
        var prog = UIHelper.FindComponent<Text>(row, "txtProg");
        if (desc != null) desc.Value = CashText.Clip(label, 80);
        if (prog != null) prog.Value = CashText.Clip(value, 40);
        return (row, prog);
    }
}
