namespace Engine;

/// <summary>What an animator is playing on a layer: the state's name and tag, its time and length.</summary>
public readonly struct AnimatorStateInfo
{
    readonly string? stateName, stateTag;

    public AnimatorStateInfo(string name, string tag, float normalizedTime, float length, bool loop, float speed)
    {
        stateName = name;
        stateTag = tag;
        NormalizedTime = normalizedTime;
        Length = length;
        Loop = loop;
        Speed = speed;
    }

    /// <summary>The state's name; empty for "no state" (for instance no next state outside a transition).</summary>
    public string Name => stateName ?? "";
    public string Tag => stateTag ?? "";
    /// <summary>Plays completed: 0 at entry, 1 at the end of the first play, growing on with loops.</summary>
    public float NormalizedTime { get; }
    /// <summary>Length of one play in seconds.</summary>
    public float Length { get; }
    public bool Loop { get; }
    public float Speed { get; }

    public bool IsName(string name) => !string.IsNullOrEmpty(Name) && Name == name;
    public bool IsTag(string tag) => !string.IsNullOrEmpty(Tag) && Tag == tag;
}
