using Engine;

namespace Game.Hall.Content;

/// <summary>One visitor template's colours and hair style.</summary>
sealed record VisitorLook(string Name, Color Skin, Color Shirt, Color Pants, Color Hair, Color Shoes, HairStyle Style);
