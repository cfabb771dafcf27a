namespace Game.Sdk;

/// <summary>Which reply an <see cref="AdEventResult"/> reports: the trigger's own or the ad shown after it.</summary>
public enum AdEventStage
{
    TRIGGER = 0,
    SHOWAD = 1,
}
