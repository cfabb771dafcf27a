/*
 * Runs the SDK bridge against a simulated plugin under a stepped game clock, and checks the
 * outcome in the log, the bridge's flags and the static helpers. NativeBridge keeps a request in
 * PendingCalls until the simulator's answer comes back through onMessage, so a test has to advance
 * World to see a reply. Some tests build the objects by hand after ResetForTests, while others let
 * SdkBootstrap set them up.
 */
using Engine;
using Game.Common;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Tests.Sdk;

public class DesktopRunTests : SdkFixture
{
    [Fact]
    public void InitIsAnsweredThroughOnMessageAfterItsDelay()
    {
        NativeBridge.ResetForTests(new SimulatorPlugin());
        new GameObject("SDKSimulator").AddComponent<SDKSimulator>();
        var bridge = new GameObject("QuobSDK").AddComponent<QuobSDK>();
        // One step is enough for the bridge to send init by itself and too short for the answer,
        // so call1 is still waiting.
        World.Step();
        Assert.Equal(["call1"], NativeBridge.PendingCalls.Keys);

        // The reply falls due between the two checks: 0.4 s is too early, 0.4 + 0.2 s is late
        // enough.
        World.StepSeconds(0.4f);
        Assert.False(bridge.IsInitSucc());
        World.StepSeconds(0.2f);
        Assert.True(bridge.IsInitSucc());
        Assert.Empty(NativeBridge.PendingCalls);
        Assert.True(Log.Contains(LogLevel.Info, "onMessage 回调，dresultata: {\"id\":\"call1\",\"data\":\"{\\\"code\\\":0}\"}"), LogText());
    }

    [Fact]
    public void RefusedRequestReachesTheCallerAndLeavesNothingWaiting()
    {
        NativeBridge.ResetForTests(new SimulatorPlugin());
        new GameObject("SDKSimulator").AddComponent<SDKSimulator>();
        var bridge = MakeBridge();
        // The refusal is thrown inside the call itself, so the entry made for it has to be taken
        // back before the exception reaches the caller.
        var ex = Assert.Throws<NotSupportedException>(() => bridge.sendCaptcha("player@example.com", null));
        Assert.Equal("unsupported command: sendCaptcha", ex.Message);
        Assert.Empty(NativeBridge.PendingCalls);
        Assert.DoesNotContain("player@example.com", LogText());
    }

    [Fact]
    public void BootstrapRunShowsTheStartUpRequestsAndTheirReplies()
    {
        SdkBootstrap.SetUpDesktop(42);
        World.StepSeconds(2f);

        string[] expected =
        [
            "Call API function init.call1 start, params: {}",
            "初始化SDK成功",
            "Call API function getOnlineParams.call2 start",
            "Call API function getUserInfo.call3 start",
            "Call API function getTaskList.call4 start",
            "onMessage 回调，dresultata: {\"id\":\"call2\",\"data\":null}",
            "onMessage 回调，dresultata: {\"id\":\"call3\"",
            "onMessage 回调，dresultata: {\"id\":\"call4\"",
        ];
        var lines = Log.Recent().Select(l => l.Text).ToList();
        int at = 0;
        // Each search starts one past the previous hit, so the texts must come in this order, but
        // other lines may stand between them. A hit at index 4 starts the next search at 5; a miss
        // gives -1 and fails.
        foreach (var text in expected)
        {
            int found = lines.FindIndex(at, l => l.StartsWith(text, StringComparison.Ordinal));
            Assert.True(found >= 0, "missing in order: " + text + "\n" + LogText());
            at = found + 1;
        }
        Assert.Empty(NativeBridge.PendingCalls);
        Assert.True(QuobSDK.Instance!.showPPEntrance);
        Assert.IsType<userInfo>(SDKHelper.currentUser);
        Assert.Equal(10, SDKHelper.taskList!.Count);
        Assert.False(Log.Contains(LogLevel.Error, ""), LogText());
    }

    [Fact]
    public void ObjectsSurviveSceneLoads()
    {
        SdkBootstrap.SetUpDesktop(null);
        foreach (var name in new[] { SdkBootstrap.BridgeObjectName, SdkBootstrap.SimulatorObjectName, SdkBootstrap.AdsManagerObjectName })
            Assert.Equal(World.PersistentScene, GameObject.Find(name)!.Scene);
    }

    [Fact]
    public void SameSeedRepeatsTheRun()
    {
        RandomUtil.Seed(5);
        var a = Enumerable.Range(0, 20).Select(_ => RandomUtil.Range(0, 1000)).ToList();
        // Seeding with 5 again must rewind the shared generator, so the next 20 draws equal the
        // first 20.
        RandomUtil.Seed(5);
        Assert.Equal(a, Enumerable.Range(0, 20).Select(_ => RandomUtil.Range(0, 1000)));
    }
}
