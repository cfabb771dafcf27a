namespace Game.Hall;

/// <summary>What a node tree is for; only the authoring side tells them apart.</summary>
public enum RouteType
{
    None = 0,
    Enter = 1,
    Exit = 2,
    Route = 3,
}
