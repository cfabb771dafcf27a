/*
 * Polls in Update until the cash-out entry reports itself shown, then makes a single pass that
 * opens the windows for the name in Scene. Tasks are looked up by id in SDKHelper.taskList, and
 * the form case goes on to fill the window it has just opened. After that pass Update returns at
 * once.
 */
using Engine;
using Game.CashOut;
using Game.Framework;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Gallery;

/// <summary>Opens the gallery scene's window once the entry is showing: the path a player takes to it.</summary>
sealed class CashShowcase : Behaviour
{
    public string Scene = "CashEntry";
    bool done;

    protected override void Update()
    {
        if (done || PPEntrance.Inst == null || !PPEntrance.Inst.Shown) return;
        done = true;
        var manager = WindowManager.Instance;
        // "CashEntry" matches no case, so that scene stays at the entry itself.
        switch (Scene)
        {
            case "CashTasks":
                manager.Open<PPExchange>();
                break;
            case "CashTask":
                manager.Open<PPExchange>();
                manager.Open<PPRedeem>(Task(ShowcaseData.OpenTask));
                break;
            case "CashForm":
                manager.Open<PPRedeem>(Task(ShowcaseData.ReadyTask));
                manager.Open<PPConfirm>(ShowcaseData.ReadyTask);
                FillForm();
                break;
            case "CashHistory":
                manager.Open<PPRedeem>(Task(ShowcaseData.ReadyTask));
                manager.Open<PPExchangeStatus>(ShowcaseData.ReadyTask);
                break;
            case "CashReward":
                GameObject.Find("Canvas")?.GetComponent<PPUIManager>()?.OpenPPtcUI(
                    new Vosk_Data { code = 0, data = new Qdata { eventName = "floatTool", id = "offer-1", price = 150, type = "excitationAds" } });
                break;
        }
    }

    /// <summary>
    /// Null when the list is missing or holds no task with that id; the callers pass the result on
    /// as it is.
    /// </summary>
    static BaseTaskItem? Task(string id) =>
        SDKHelper.taskList?.OfType<BaseTaskItem>().FirstOrDefault(t => t.taskId == id);

    /// <summary>
    /// Runs right after PPConfirm is opened, since it reads that window's Instance; a control that
    /// isn't found is skipped.
    /// </summary>
    static void FillForm()
    {
        var form = PPConfirm.Instance;
        if (form == null) return;
        var email = UIHelper.FindComponent<InputField>(form.GameObject, "imgBg/inAccount");
        if (email != null) email.Text = "dancer@example.com";
        var code = UIHelper.FindComponent<InputField>(form.GameObject, "imgBg/inVerification");
        if (code != null) code.Text = "482913";
        UIHelper.FindComponent<Toggle>(form.GameObject, "imgBg/toggle")?.SetIsOnWithoutNotify(true);
    }
}
