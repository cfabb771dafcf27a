/*
 * Checks the request and reply channel below the typed SDK methods. CallApi numbers a request,
 * keeps its callback in PendingCalls and calls the plugin; onMessage later finds the entry by its
 * identifier, removes it and runs the callback. The fixture's plugin records the requests, and its
 * During and Failure hooks act inside the native call. Replies enter through the bridge object, so
 * tests that send one call MakeBridge first.
 */
using Engine;
using Game.Sdk;

namespace Game.Tests.Sdk;

public class NativeBridgeTests : SdkFixture
{
    /// <summary>
    /// Holds replies in the order they arrive, not the order of the requests; null is an answer
    /// without data. xUnit makes a new instance for each test, so it starts empty.
    /// </summary>
    readonly List<string?> got = new();

    void Send(string api = "getUserInfo", Dictionary<string, object?>? p = null) =>
        NativeBridge.CallApi(api, d => got.Add(d), p);

    [Fact]
    public void CallIdentifiersRiseFromCall1AndEmptyParametersAreBraces()
    {
        for (int i = 0; i < 10; i++) Send();
        Assert.Equal(Enumerable.Range(1, 10).Select(i => "call" + i), Plugin.Requests.Select(r => r.Id));
        Assert.All(Plugin.Requests, r => Assert.Equal("{}", r.Params));
        Assert.Equal(10, NativeBridge.CallId);
    }

    [Fact]
    public void ParametersKeepInsertionOrderAndNestedJsonTravelsAsAString()
    {
        // gameData is already JSON text, so it must go out as a string with its quotes escaped and
        // not as a nested object.
        Send("trigger", new() { ["event"] = "levelUpPlus", ["gameData"] = "{\"level\":1}" });
        Assert.Equal("{\"event\":\"levelUpPlus\",\"gameData\":\"{\\\"level\\\":1}\"}", Plugin.Last.Params);
    }

    [Fact]
    public void StartAndEndLinesSurroundTheNativeCall()
    {
        int linesAtCall = -1;
        // Runs inside the native call: exactly one line at that moment proves that the start is
        // logged before the call and the end after it.
        Plugin.During = (_, _, _) => linesAtCall = Log.Recent().Count;
        Send("init");
        var lines = Log.Recent();
        Assert.Equal(2, lines.Count);
        Assert.Equal(1, linesAtCall);
        Assert.Equal("Call API function init.call1 start, params: {}", lines[0].Text);
        Assert.Equal("Call API function init.call1 end", lines[1].Text);
    }

    [Fact]
    public void ReplyFindsItsEntryOnceInAnyOrder()
    {
        MakeBridge();
        Send(); Send(); Send();
        Reply("call3", "{\"code\":0}");
        Reply("call1", null);
        // The first reply removed call3, so this repeat finds no entry: it is logged as an error
        // and adds nothing to got.
        Reply("call3", "{\"code\":0}");
        Assert.Equal(["{\"code\":0}", null], got);
        Assert.Equal(["call2"], NativeBridge.PendingCalls.Keys);
        Assert.True(Log.Contains(LogLevel.Warning, "callId=call3, wait=0ms"));
        Assert.True(Log.Contains(LogLevel.Error, "callId=call3, there is no corresponding callback"));
        Assert.True(Log.Contains(LogLevel.Info, "onMessage 回调，dresultata: {\"id\":\"call3\""));
    }

    [Theory]
    [InlineData("", "onMessage 回调，result is empty")]
    [InlineData("{\"id\":\"call1\"", "onMessage 回调，unreadable envelope")]
    [InlineData("{\"id\":1,\"data\":\"x\"}", "onMessage 回调，unreadable envelope")]
    [InlineData("null", "onMessage 回调，unreadable envelope")]
    [InlineData("{\"data\":\"x\"}", "callId=, there is no corresponding callback")]
    [InlineData("{\"id\":\"call9\",\"data\":\"x\"}", "callId=call9, there is no corresponding callback")]
    public void BadEnvelopesAreLoggedAndTouchNothing(string envelope, string error)
    {
        MakeBridge();
        Send();
        // The waiting request is call1, yet even the cut-off envelope that names it must leave it
        // alone, because that JSON never closes.
        QuobSDK().onMessage(envelope);
        Assert.True(Log.Contains(LogLevel.Error, error), LogText());
        Assert.Empty(got);
        Assert.Single(NativeBridge.PendingCalls);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData(null)] // invalid UTF-16, which an attribute cannot carry
    public void AnEnvelopeWhoseDataCannotBeReadAnswersItsCallerOnceWithNothing(string? data)
    {
        data ??= "\"" + '\uD800' + "\"";
        MakeBridge();
        Send();
        // Here the identifier can be read and only the data cannot, so the caller is answered with
        // null and not left waiting.
        QuobSDK().onMessage("{\"id\":\"call1\",\"data\":" + data + "}");
        Assert.True(Log.Contains(LogLevel.Error, "onMessage 回调，unreadable envelope"), LogText());
        Assert.Equal([null], got);
        Assert.Empty(NativeBridge.PendingCalls);
    }

    [Fact]
    public void EntryWithoutCallbackIsRemovedWithAWarning()
    {
        MakeBridge();
        NativeBridge.CallApi("openTermsPage", null, null);
        Reply("call1", "");
        Assert.Empty(NativeBridge.PendingCalls);
        Assert.True(Log.Contains(LogLevel.Warning, "callId=call1, callback is empty"));
    }

    [Fact]
    public void FailedNativeCallReachesTheCallerAndLeavesNothingWaiting()
    {
        // The entry is stored before the plugin runs, so when the plugin throws it has to be
        // removed again, and the end line is not written.
        Plugin.Failure = new InvalidOperationException("no plugin class");
        var ex = Assert.Throws<InvalidOperationException>(() => Send("init"));
        Assert.Equal("no plugin class", ex.Message);
        Assert.Empty(NativeBridge.PendingCalls);
        Assert.False(Log.Contains(LogLevel.Info, "init.call1 end"));
    }

    [Fact]
    public void ReplyArrivingDuringTheNativeCallIsNotLost()
    {
        MakeBridge();
        // This reply comes before CallApi returns. It is found only because the entry is stored
        // before the plugin is called; storing it afterwards would lose the reply and leave the
        // entry waiting for good.
        Plugin.During = (id, _, _) => Reply(id, "{\"code\":0}");
        Send();
        Assert.Equal(["{\"code\":0}"], got);
        Assert.Empty(NativeBridge.PendingCalls);
    }

    [Fact]
    public void FailingCallbackEndsOnlyItself()
    {
        MakeBridge();
        // The exception must stop at the channel, which logs it, so that call2 still gets its
        // reply.
        NativeBridge.CallApi("init", _ => throw new InvalidOperationException("boom"), null);
        Send();
        Reply("call1", "x");
        Reply("call2", "y");
        Assert.Equal(["y"], got);
        Assert.True(Log.Contains(LogLevel.Error, "callId=call1, callback failed: boom"));
    }

    /// <summary>
    /// Usable only once a bridge exists: the ! silences the compiler and checks nothing. The type
    /// is written out in full because this method takes its short name.
    /// </summary>
    static Game.Sdk.Kelvo.QuobSDK QuobSDK() => Game.Sdk.Kelvo.QuobSDK.Instance!;
}
