using Engine;
using Engine.Json;
using Game.Common;

namespace Game.Sdk.Kelvo;

/// <summary>
/// Makes the simulator's "trigger" answer: a drawn code and, whatever the code, a complete offer
/// naming the request's event. Draws happen in field order so a seeded run repeats.
/// </summary>
public class TriggerReplyBuilder
{
    static readonly string[] Kinds = ["empty", "interstitial", "rewardVideo"];
    static readonly string[] Types = ["normalAds", "excitationAds"];

    public string? eventName;

    public TriggerReplyBuilder(string? eventName) => this.eventName = eventName;

    public string Build()
    {
        var reply = new TriggerReturn { code = SDKSimulator.DrawTriggerCode() };
        var data = new TriggerData { eventName = eventName };
        data.id = "AD_" + ((float)(Time.Elapsed + RandomUtil.Range(1, 1000000))).ToString();
        data.kind = Kinds[RandomUtil.Range(0, Kinds.Length)];
        data.price = RandomUtil.Range(100, 1000);
        data.type = Types[RandomUtil.Range(0, Types.Length)];
        reply.data = data;
        return JsonMapper.ToJson(reply);
    }
}
