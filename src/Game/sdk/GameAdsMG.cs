using Engine;
using Game.Sdk.Kelvo;
using Game.UI;

namespace Game.Sdk;

/// <summary>
/// The table of named ad and data-point triggers. So far it holds only the triggers the hall and
/// the upgrade buttons fire, and each of them only writes its event name to the log: nothing
/// reaches the plugin yet and no reply is handled.
/// </summary>
public sealed class GameAdsMG : Behaviour
{
    public static GameAdsMG? instance;

    /// <summary>The event name of the last trigger fired.</summary>
    public static string? LastTrigger { get; private set; }

    protected override void Awake() => instance = this;

    /// <summary>A Price upgrade was bought.</summary>
    public static void PriceSkillUpTrigger() => Fire("priceSkillUp");

    /// <summary>A Speed upgrade was bought.</summary>
    public static void SpeedSkillUpTrigger() => Fire("speedSkillUp");

    /// <summary>A Devices upgrade was bought.</summary>
    public static void DeviceSkillUpTrigger() => Fire("deviceSkillUp");

    /// <summary>The first entry into a city other than city 0.</summary>
    public static void NewMapTrigger() => Fire("newMap");

    /// <summary>Takes a fresh snapshot of the player's levels and makes it the ads manager's current one.</summary>
    public static void PostPlayerInfo()
    {
        var snapshot = TakeSnapshot();
        if (QuobAdsManager.instance != null) QuobAdsManager.instance.playerdata = snapshot;
    }

    /// <summary>Total level, the current city's upgrade levels and the stored dance count.</summary>
    public static PlayerData TakeSnapshot() => new()
    {
        level = MainLevelUI.GetAllLevel(0),
        priceSkill = BtnUpUI.GetLevel(UpType.Price),
        speedSkill = BtnUpUI.GetLevel(UpType.Speed),
        deviceSkill = BtnUpUI.GetLevel(UpType.Devices),
        device1Level = ExtUpUI.GetLevel(0),
        device2Level = ExtUpUI.GetLevel(1),
        device3Level = ExtUpUI.GetLevel(2),
        device4Level = ExtUpUI.GetLevel(3),
        device5Level = ExtUpUI.GetLevel(4),
        danceTimes = Prefs.GetInt("DanceTimes", 0),
    };

    static void Fire(string eventName)
    {
        LastTrigger = eventName;
        Log.Info("trigger " + eventName + " (not sent: no plugin road yet)");
    }
}
