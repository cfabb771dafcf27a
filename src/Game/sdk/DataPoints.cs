namespace Game.Sdk;

/// <summary>
/// The data-point mapping: a cash offer's event name gives its "_pp" event, whose trigger
/// operation is fired when the offer is opened. Names not in the table fire nothing.
/// </summary>
public static class DataPoints
{
    static readonly Dictionary<string, Action> Map = new(StringComparer.Ordinal)
    {
        ["priceSkillUp"] = GameAdsMG.priceSkillUp_ppTrigger,
        ["speedSkillUp"] = GameAdsMG.speedSkillUp_ppTrigger,
        ["deviceSkillUp"] = GameAdsMG.deviceSkillUp_ppTrigger,
        ["device1LevelUp"] = GameAdsMG.device1Up_ppTrigger,
        ["device2LevelUp"] = GameAdsMG.device2Up_ppTrigger,
        ["device3LevelUp"] = GameAdsMG.device3Up_ppTrigger,
        ["device4LevelUp"] = GameAdsMG.device4Up_ppTrigger,
        ["device5LevelUp"] = GameAdsMG.device5Up_ppTrigger,
        ["levelUpFinish"] = GameAdsMG.roleUp_finish_ppTrigger,
        ["newMap"] = GameAdsMG.newMap_ppTrigger,
        ["floatTool"] = GameAdsMG.floatPP_ppTrigger,
    };

    /// <summary>The offers' event names that have a data point.</summary>
    public static IEnumerable<string> OfferEvents => Map.Keys;

    /// <summary>Fires the data point of the offer's event; false when the name has none.</summary>
    public static bool Fire(string? offerEvent)
    {
        if (offerEvent == null || !Map.TryGetValue(offerEvent, out var fire)) return false;
        fire();
        return true;
    }
}
