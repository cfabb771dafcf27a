namespace Game.Hall.Content;

/// <summary>How a visitor's hair (or hat) is built.</summary>
enum HairStyle { Short, Cap, Bun, Ponytail, Spiky }
