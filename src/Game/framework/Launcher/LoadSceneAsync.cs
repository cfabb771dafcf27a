using Engine;
using Game.Common;
using Game.Sdk;

namespace Game.Framework;

/// <summary>
/// The loading screen: registers the SDK record types with test factories for the simulator and
/// loads the hall scene in the background, driving the percent label and the fill bar.
/// </summary>
public sealed class LoadSceneAsync : Behaviour
{
    /// <summary>The scene the screen loads.</summary>
    public const string HallScene = "Game";

    /// <summary>Shows "0%" at start, then the shown percent.</summary>
    public Text? loadpercent;

    /// <summary>The bar; its fill is the shown percent / 100.</summary>
    public Image? loadslider;

    /// <summary>Shows why the load failed; hidden while it goes well.</summary>
    public Text? loaderror;

    /// <summary>The scene to load (the hall scene in the game).</summary>
    public string SceneToLoad = HallScene;

    /// <summary>How the load is started; the engine's background load unless replaced.</summary>
    public Func<string, ILoadOperation> StartLoad = EngineSceneLoad.Start;

    /// <summary>Random test users for the simulator, made once.</summary>
    public static readonly UserFactory TestUserFactory = MakeTestUser;

    /// <summary>Random test tasks for the simulator, made once.</summary>
    public static readonly Game.Sdk.TaskFactory TestTaskFactory = MakeTestTask;

    protected override void Start()
    {
        SetPercentage(0);
        if (loaderror != null) loaderror.GameObject.SetActive(false);
        StartRoutine(StartLoading());
        SDKHelper.Init<userInfo, task>(TestUserFactory, TestTaskFactory);
    }

    /// <summary>The label shows the percent and "%", the bar fills to percent / 100.</summary>
    public void SetPercentage(int percent)
    {
        if (loadpercent != null) loadpercent.Value = percent + "%";
        if (loadslider != null) loadslider.FillAmount = percent / 100f;
    }

    public LoadSceneRoutine StartLoading() => new(this);

    /// <summary>A failed load: logged and shown on the screen instead of a bar that never fills.</summary>
    public void ShowError(string error)
    {
        Log.Error("Loading \"" + SceneToLoad + "\" failed: " + error);
        // Nothing is loading any more: the spinner would say otherwise.
        GetComponentInChildren<RotateWaitLoading>()?.GameObject.SetActive(false);
        if (loaderror == null) return;
        loaderror.Value = "Loading failed\n" + error;
        loaderror.GameObject.SetActive(true);
    }

    /// <summary>A test user: id, reward, online days and offers taken, drawn in that order.</summary>
    public static object MakeTestUser() => new userInfo
    {
        userId = RandomUtil.Range(1000, 100000),
        rewardAmount = RandomUtil.Range(100, 1000),
        onlineDayNum = RandomUtil.Range(1, 10),
        itemTimes = RandomUtil.Range(1, 10),
    };

    /// <summary>A test task: reward, offers, online days, target, city and level, drawn in that order.</summary>
    public static object MakeTestTask() => new task
    {
        rewardAmount = RandomUtil.Range(100, 1000),
        itemTimes = RandomUtil.Range(1, 10),
        onlineDayNum = RandomUtil.Range(1, 10),
        targetAmount = RandomUtil.Range(1, 10),
        unlockCountry = RandomUtil.Range(1, 10),
        userLevel = RandomUtil.Range(1, 10),
    };
}
