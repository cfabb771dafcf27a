using Engine;

namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public sealed class TextMesh : Component
{
    public string Text = "";
}
