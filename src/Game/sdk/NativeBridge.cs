using Engine;
using Engine.Json;
using Game.Sdk.Kelvo;

namespace Game.Sdk;

/// <summary>
/// The request channel to the native plugin: numbers each request "call1", "call2", …, keeps the
/// caller's reply callback under that identifier and hands each reply's data to it.
/// </summary>
public static class NativeBridge
{
    /// <summary>The Java class whose static "sendMessage" takes every request on a phone.</summary>
    public const string PluginClass = "com.tolq.sdk.TOLQGantryPlugin";

    static int callId;
    static readonly Dictionary<string, PendingCall> pendingCalls = new(StringComparer.Ordinal);

    /// <summary>The number of the last call identifier issued.</summary>
    public static int CallId => callId;

    /// <summary>Requests whose reply has not arrived, by call identifier.</summary>
    public static IReadOnlyDictionary<string, PendingCall> PendingCalls => pendingCalls;

    /// <summary>Where requests go: the Java plugin on Android, the simulator elsewhere.</summary>
    public static INativePlugin Plugin { get; set; } = DefaultPlugin();

    static INativePlugin DefaultPlugin() =>
#if ANDROID
        new AndroidNativePlugin();
#else
        new SimulatorPlugin();
#endif

    /// <summary>
    /// Sends one request. The pending entry is in place before the plugin is called, so a reply can
    /// never miss it; if the plugin call fails, the entry is taken back and the error goes to the caller.
    /// </summary>
    public static void CallApi(string apiName, MessageCallback? callback, Dictionary<string, object?>? parameters)
    {
        parameters ??= new Dictionary<string, object?>();
        var id = NextCallId();
        var json = JsonMapper.ToJson(parameters);
        Log.Info("Call API function " + apiName + "." + id + " start, params: " + LogMask.Apply(json));
        pendingCalls[id] = new PendingCall(apiName, callback);
        try
        {
            Plugin.SendMessage(id, apiName, json);
        }
        catch
        {
            pendingCalls.Remove(id);
            throw;
        }
        Log.Info("Call API function " + apiName + "." + id + " end");
    }

    static string NextCallId()
    {
        callId++;
        return "call" + callId;
    }

    /// <summary>The reply dispatch behind the bridge's "onMessage": finds, removes and runs the pending callback.</summary>
    internal static void Dispatch(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Log.Error("onMessage 回调，result is empty");
            return;
        }
        Log.Info("onMessage 回调，dresultata: " + LogMask.Apply(json));

        AsyncMessageReturn? envelope;
        try
        {
            envelope = JsonMapper.FromJson<AsyncMessageReturn>(json);
        }
        catch (JsonMapException ex)
        {
            Log.Error("onMessage 回调，unreadable envelope: " + LogMask.Apply(ex.Message));
            AnswerUnreadable(json);
            return;
        }
        if (envelope == null)
        {
            Log.Error("onMessage 回调，unreadable envelope: null");
            return;
        }

        var id = envelope.id;
        if (id == null || !pendingCalls.Remove(id, out var entry))
        {
            Log.Error("callId=" + id + ", there is no corresponding callback");
            return;
        }
        if (entry.callback == null)
        {
            Log.Warning("callId=" + id + ", callback is empty");
            return;
        }
        Log.Warning(string.Format("callId={0}, wait={1}ms", id, entry.waitSeconds * 1000f));
        try
        {
            entry.callback(envelope.data);
        }
        catch (Exception ex)
        {
            // A broken handler ends only itself; the channel keeps serving later replies.
            Log.Error("callId=" + id + ", callback failed: " + ex.Message);
        }
    }

    // An envelope whose id can still be read (its data could not) answers its caller once with the
    // empty value, as an unreadable data text does, so no call is left waiting.
    static void AnswerUnreadable(string json)
    {
        string? id;
        try
        {
            var tree = JsonMapper.Parse(WithoutLoneSurrogates(json));
            id = tree.Get("id") is { IsString: true } member ? member.AsString() : null;
        }
        catch (JsonMapException)
        {
            return;
        }
        if (id == null || !pendingCalls.Remove(id, out var entry)) return;
        try
        {
            entry.callback?.Invoke(null);
        }
        catch (Exception ex)
        {
            Log.Error("callId=" + id + ", callback failed: " + ex.Message);
        }
    }

    // Only to find the id of a broken envelope: its data is never read from this copy.
    static string WithoutLoneSurrogates(string text)
    {
        char[]? copy = null;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            bool paired = char.IsHighSurrogate(c) ? i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
                : !char.IsLowSurrogate(c) || i > 0 && char.IsHighSurrogate(text[i - 1]);
            if (paired) continue;
            copy ??= text.ToCharArray();
            copy[i] = '\uFFFD';
        }
        return copy == null ? text : new string(copy);
    }

    /// <summary>Back to the state of a fresh process (tests only).</summary>
    internal static void ResetForTests(INativePlugin plugin)
    {
        callId = 0;
        pendingCalls.Clear();
        Plugin = plugin;
    }
}
