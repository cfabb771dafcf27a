using Engine;
using Engine.Json;
using Game.CashOut;
using Game.Framework;
using Game.Sdk;
using Game.Sdk.Kelvo;
using Game.Tests.Sdk;
using Game.Tests.Windows;

namespace Game.Tests.CashOut;

/// <summary>The window layers, a bridge whose plugin records the requests, the game's record types, and helpers to answer as the plugin.</summary>
public abstract class CashOutFixture : WindowsFixture
{
    protected readonly RecordingPlugin Plugin = new();

    protected CashOutFixture()
    {
        GameStatics.ResetAll(Plugin);
        PlayerProgress.TotalLevel = () => 1;
        PlayerProgress.NewestUnlockedCity = () => 0;
        GameApp.Start(new StartOptions { Plugin = Plugin, NoScene = true });
        World.Step();
        Log.ClearRecent();
    }

    protected static WindowManager Windows => WindowManager.Instance;

    /// <summary>Answers the latest request of that API with the data text.</summary>
    protected void Answer(string api, string? data, bool optional = false)
    {
        var request = Plugin.Requests.LastOrDefault(r => r.Api == api);
        if (request.Id == null && optional) return;
        Assert.False(request.Id == null, $"no {api} request was sent");
        AnswerRequest(request.Id, data);
    }

    /// <summary>Answers one request, found by its call id, with the data text.</summary>
    protected static void AnswerRequest(string id, string? data) =>
        QuobSDK.Instance!.onMessage(JsonMapper.ToJson(new AsyncMessageReturn { id = id, data = data }));

    protected int Sent(string api) => Plugin.Requests.Count(r => r.Api == api);

    protected static string UserReply(userInfo user) =>
        JsonMapper.ToJson(new Dictionary<string, object?> { ["code"] = 0, ["data"] = user });

    protected static string TasksReply(params task[] tasks) =>
        JsonMapper.ToJson(new Dictionary<string, object?> { ["code"] = 0, ["data"] = tasks.ToList() });

    /// <summary>Puts a user and a task list into <see cref="SDKHelper"/> as fetch replies would.</summary>
    protected void Hold(userInfo? user, params task[] tasks)
    {
        SDKHelper.FetchAll(null);
        Answer("getUserInfo", user == null ? "" : UserReply(user));
        Answer("getTaskList", TasksReply(tasks));
    }

    protected static userInfo User(int rewardAmount = 1234) => new() { rewardAmount = rewardAmount };

    protected static task Ready(string id = "ready", int reward = 500) => new() { taskId = id, rewardAmount = reward };

    protected static task Locked(string id = "locked", int reward = 1000) => new() { taskId = id, rewardAmount = reward, targetAmount = 99999 };

    protected static T Win<T>() where T : BaseWindow => (T)Windows.GetOrLoad(typeof(T).Name)!;

    protected static bool IsOpen<T>() where T : BaseWindow => Win<T>().hasOpen;

    protected static T Find<T>(BaseWindow window, string path) where T : class =>
        UIHelper.FindComponent<T>(window.GameObject, path) ?? throw new InvalidOperationException("missing " + path);

    /// <summary>The shown copies under a list's content, in order.</summary>
    protected static List<GameObject> Rows(BaseWindow window, string contentPath) =>
        window.Transform.Find(contentPath)!.Children.Select(t => t.GameObject).Where(g => g.IsAlive && g.ActiveSelf).ToList();

    protected static string? FloatTipText()
    {
        var tip = Win<FloatTip>();
        return tip.hasOpen ? Find<Text>(tip, "bg/txtTip").Value : null;
    }

    /// <summary>Plays the showing toast to its end, checking every frame that it covers none of the controls.</summary>
    protected static void AssertTipStaysClearOf(params Component[] controls)
    {
        var tip = Win<FloatTip>();
        Assert.True(tip.hasOpen, "no toast is showing");
        var bg = (RectTransform)tip.Transform.Find("bg")!;
        for (int frame = 0; tip.hasOpen && frame < 600; frame++)
        {
            var at = UiLayout.GetScreenRect(bg);
            foreach (var control in controls)
            {
                var overlap = at.Intersect(UiLayout.GetScreenRect(control.GameObject.RectTransform!));
                Assert.True(overlap.Width <= 0 || overlap.Height <= 0, $"frame {frame}: the toast covers {control.GameObject.Name}");
            }
            World.Step();
        }
        Assert.False(tip.hasOpen);
    }

    protected static string? ConfirmText()
    {
        var box = Win<Confirm>();
        return box.hasOpen ? Find<Text>(box, "imgBg/imgTipBg/txtTip").Value : null;
    }

    protected static string[] LogLines() => Log.Recent().Select(l => l.Text).ToArray();
}
