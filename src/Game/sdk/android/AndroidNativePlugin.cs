#if ANDROID
using Java.Lang;

namespace Game.Sdk;

/// <summary>
/// The phone's far end: calls the plugin class's static "sendMessage"(id, api, json) through the
/// Java runtime. A fresh class handle is taken on every call; a missing class or method fails the
/// request, and the channel then takes its pending entry back.
/// </summary>
public sealed class AndroidNativePlugin : INativePlugin
{
    public void SendMessage(string callId, string apiName, string paramsJson)
    {
        using var pluginClass = Class.ForName(NativeBridge.PluginClass);
        var stringClass = Class.FromType(typeof(Java.Lang.String));
        using var method = pluginClass.GetMethod("sendMessage", stringClass, stringClass, stringClass);
        method.Invoke(null, new Java.Lang.String(callId), new Java.Lang.String(apiName), new Java.Lang.String(paramsJson));
    }
}
#endif
