using Engine;

namespace Game.Hall.Content;

/// <summary>The colours and props of one city's hall.</summary>
sealed record HallTheme(
    string Name,
    Color Background,
    Color FloorA,
    Color FloorB,
    Color Wall,
    Color Trim,
    Color Accent,
    Color Neon,
    Color Carpet,
    Color[] MachineBodies,
    DecorStyle Decor);
