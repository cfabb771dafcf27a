namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public readonly record struct AnimatorStateInfo(string Tag)
{
    public bool IsTag(string tag) => Tag == tag;
}
