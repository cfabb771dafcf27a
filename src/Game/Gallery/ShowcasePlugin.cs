using Engine.Json;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Gallery;

/// <summary>
/// The far end of the cash-out gallery: answers start-up, user, tasks, history and the hall's triggers (no offer) at once with
/// the fixed sample data, so every photograph shows the same screen; everything else goes on to
/// the plugin simulator.
/// </summary>
sealed class ShowcasePlugin : INativePlugin
{
    readonly INativePlugin next;

    public ShowcasePlugin(INativePlugin next) => this.next = next;

    public void SendMessage(string callId, string apiName, string paramsJson)
    {
        string? data = apiName switch
        {
            "init" => JsonMapper.ToJson(new BaseResult(0)),
            "getUserInfo" => JsonMapper.ToJson(new Dictionary<string, object?> { ["code"] = 0, ["data"] = ShowcaseData.User() }),
            "getTaskList" => JsonMapper.ToJson(new Dictionary<string, object?> { ["code"] = 0, ["data"] = ShowcaseData.Tasks() }),
            "exchangeList" => JsonMapper.ToJson(new ExchangeListReturn { code = 0, data = ShowcaseData.History() }),
            // No offers of the hall's own: only the window the scene is about shows.
            "trigger" => JsonMapper.ToJson(new BaseResult(202)),
            _ => null,
        };
        if (data == null)
        {
            next.SendMessage(callId, apiName, paramsJson);
            return;
        }
        QuobSDK.Instance?.onMessage(JsonMapper.ToJson(new AsyncMessageReturn { id = callId, data = data }));
    }
}
