namespace Game.Hall;

/// <summary>Where a visitor is in its visit, from creation to leaving.</summary>
public enum PeopleState
{
    Init = 0,
    Create = 1,
    MoveQueue = 2,
    Queuing = 3,
    Stand = 4,
    Enter = 5,
    Play = 6,
    Happy = 7,
    Exit = 8,
}
