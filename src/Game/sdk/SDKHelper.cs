using Engine;
using Game.Sdk.Kelvo;

namespace Game.Sdk;

/// <summary>
/// The game's layer over the bridge: remembers the user and task record types, caches the last
/// fetched user and task list, and runs named triggers to one reported result.
/// </summary>
public static class SDKHelper
{
    static bool initialized;

    /// <summary>The registered user record type (null until <see cref="Init"/>).</summary>
    public static Type? userType { get; private set; }

    /// <summary>The registered task record type (null until <see cref="Init"/>).</summary>
    public static Type? taskType { get; private set; }

    /// <summary>The last user fetched; null before the first fetch and after a failed one.</summary>
    public static object? currentUser { get; set; }

    /// <summary>The last task list fetched; null before the first fetch, never after.</summary>
    public static List<object>? taskList { get; private set; }

    /// <summary>Whether the last task-list reply could be read; false before the first and after one that failed (the list is then empty).</summary>
    public static bool TaskListLoaded { get; private set; }

    public static bool IsInitialized => initialized;

    /// <summary>
    /// Registers the record types and gives the simulator its factories (an empty one makes a
    /// record of the registered type with default values). The caches stay as they are.
    /// </summary>
    public static void Init<TUser, TTask>(UserFactory? userFactory, TaskFactory? taskFactory)
        where TUser : class, new()
        where TTask : BaseTaskItem, new()
    {
        userType = typeof(TUser);
        taskType = typeof(TTask);
        SDKSimulator.simuUserFunc = userFactory ?? (() => new TUser());
        SDKSimulator.simuTaskFunc = taskFactory ?? (() => new TTask());
        initialized = true;
    }

    /// <summary>Asks the task whether it can be redeemed now; anything that is not a task cannot.</summary>
    public static bool CanRedeem(object? task)
    {
        if (task is BaseTaskItem item && taskType != null && taskType.IsInstanceOfType(task)) return item.CanRedeem();
        Log.Warning("SDKHelper.CanRedeem: not a task of the registered type");
        return false;
    }

    public static void FetchUserInfo(Action<object?>? callback)
    {
        var type = userType ?? throw new InvalidOperationException("SDKHelper.Init has not registered a user type");
        Bridge.getUserInfo(type, user =>
        {
            currentUser = user;
            callback?.Invoke(currentUser);
        });
    }

    public static void FetchTaskList(Action<List<object>>? callback)
    {
        var type = taskType ?? throw new InvalidOperationException("SDKHelper.Init has not registered a task type");
        Bridge.getTaskListOrNone(type, list =>
        {
            TaskListLoaded = list != null;
            taskList = list ?? new List<object>();
            callback?.Invoke(taskList);
        });
    }

    /// <summary>Fetches both; the callback runs once, after the later of the two replies is stored.</summary>
    public static void FetchAll(Action? callback)
    {
        var join = new FetchJoin(callback);
        FetchUserInfo(_ => join.UserDone());
        FetchTaskList(_ => join.TasksDone());
    }

    public static void Trigger(string eventName, string gameData, TriggerResultCallback? onResult) =>
        TriggerEx(eventName, gameData, onResult, null);

    public static void TriggerPoint(string eventName, string gameData) =>
        TriggerEx(eventName, gameData, null, null);

    /// <summary>Runs a trigger with both callbacks: a cash offer reaches only <paramref name="onExcitation"/>.</summary>
    internal static void TriggerEx(string eventName, string gameData, TriggerResultCallback? onResult, ExcitationCallback? onExcitation)
    {
        var run = new TriggerRun(eventName, onResult, onExcitation);
        Bridge.trigger(eventName, gameData, run.OnTriggerReply);
    }

    internal static QuobSDK Bridge => QuobSDK.Instance ?? throw new InvalidOperationException("QuobSDK is not set up");

    /// <summary>Back to a fresh process (tests only).</summary>
    internal static void ResetForTests()
    {
        initialized = false;
        userType = null;
        taskType = null;
        currentUser = null;
        taskList = null;
        TaskListLoaded = false;
    }
}
