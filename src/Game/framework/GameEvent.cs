namespace Game.Framework;

/// <summary>The event bus's events.</summary>
public enum GameEvent
{
    UpdateUserInfo = 0,
    ProcessSDKEvent = 1,
    UpdateTasks = 2,
    Exchanged = 3,
    UpdateExchangeView = 4,
}
