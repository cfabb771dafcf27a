namespace Game.Hall.Content;

/// <summary>The kind of props that give a hall its city's character.</summary>
enum DecorStyle { Neon, Beach, Candy, Ice, Jungle, Palace }
