using Engine;
using Game.Framework;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.CashOut;

/// <summary>
/// The cash entry button: hidden until the plugin has started with the entry enabled and the user
/// and task list are in (asking for the missing one every 5 s), then it shows the cash balance
/// with a red dot while a task can be redeemed, and opens the task list. Survives scene loads;
/// a second entry removes itself.
/// </summary>
public sealed class PPEntrance : Behaviour
{
    public const float PollInterval = 5f;

    /// <summary>The one entry of the process.</summary>
    public static PPEntrance? Inst;

    Button? ppButton;
    Text? amountText;
    GameObject? redTip;
    float pollTimer;
    bool duplicate;
    bool shown;
    [NonSerialized] object? shownUser;
    [NonSerialized] List<object>? shownTasks;

    /// <summary>Whether the entry has come up (it stays up, though the dance race and the loading screen keep it out of sight).</summary>
    public bool Shown => shown;

    protected override void Awake()
    {
        if (Inst != null && Inst.IsAlive && Inst != this)
        {
            duplicate = true;
            Destroy(GameObject);
            return;
        }
        Inst = this;
        ppButton = UIHelper.FindComponent<Button>(GameObject, "btnPP");
        amountText = UIHelper.FindComponent<Text>(GameObject, "btnPP/txtPPAmount");
        redTip = Transform.Find("btnPP/imgRedTip")?.GameObject;
        ppButton?.GameObject.SetActive(false);
        DontDestroyOnLoad(GameObject);
        ppButton?.OnClick.AddListener(OpenTasks);
    }

    protected override void Start()
    {
        if (!duplicate) EventBus.AddListener(GameEvent.UpdateExchangeView, Refresh);
    }

    protected override void OnDestroy()
    {
        if (duplicate) return;
        EventBus.RemoveListener(GameEvent.UpdateExchangeView, Refresh);
        if (Inst == this) Inst = null;
    }

    static void OpenTasks() => WindowManager.Instance.Open<PPExchange>();

    protected override void Update()
    {
        if (duplicate || ppButton == null) return;
        // The race fills the whole screen, and the loading screen lies under the entry's layer: either way the entry waits for the hall.
        bool covered = SceneManager.ActiveScene?.Name is Game.Hall.Dance.DanceContent.SceneName or LoadingScene.Name;
        if (ppButton.GameObject.ActiveSelf != (shown && !covered)) ppButton.GameObject.SetActive(shown && !covered);
        var sdk = QuobSDK.Instance;
        if (sdk == null || !sdk.IsAlive || !sdk.showPPEntrance || !SDKHelper.IsInitialized) return;

        pollTimer -= Time.DeltaTime;
        if (pollTimer <= 0f)
        {
            if (SDKHelper.currentUser == null) SDKHelper.FetchUserInfo(null);
            if (SDKHelper.taskList == null) SDKHelper.FetchTaskList(null);
            pollTimer = PollInterval;
        }

        bool held = SDKHelper.currentUser != null && SDKHelper.taskList != null;
        if (held && !shown)
        {
            shown = true;
            ppButton.GameObject.SetActive(!covered);
            SDKHelper.FetchAll(null);
            Refresh(null);
            return;
        }
        // Whoever fetched, what the button shows follows the values held.
        if (Shown && (!ReferenceEquals(shownUser, SDKHelper.currentUser) || !ReferenceEquals(shownTasks, SDKHelper.taskList)))
            Refresh(null);
    }

    /// <summary>Recomputes the red dot and the balance from what <see cref="SDKHelper"/> holds.</summary>
    public void Refresh(object[]? args)
    {
        shownUser = SDKHelper.currentUser;
        shownTasks = SDKHelper.taskList;
        bool any = false;
        foreach (var task in SDKHelper.taskList ?? new List<object>())
        {
            if (task is BaseTaskItem && SDKHelper.CanRedeem(task))
            {
                any = true;
                break;
            }
        }
        redTip?.SetActive(any);
        if (SDKHelper.currentUser is BaseUser user && amountText != null) amountText.Value = CashText.Amount(user.rewardAmount);
    }
}
