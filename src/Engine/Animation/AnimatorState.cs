namespace Engine;

/// <summary>A state of an animator controller: a clip of a given length, its tag, its ways out and its behaviours.</summary>
public sealed class AnimatorState
{
    public string Name = "";
    public string Tag = "";
    /// <summary>Length of one play in seconds at speed 1.</summary>
    public float Length = 1f;
    public bool Loop = true;
    /// <summary>Playback speed of this state, multiplied with the animator's speed.</summary>
    public float Speed = 1f;
    public readonly List<AnimatorTransition> Transitions = new();
    /// <summary>Behaviours told when the state is entered (shared by every animator using the controller).</summary>
    public readonly List<StateBehaviour> Behaviours = new();

    public AnimatorState() { }
    public AnimatorState(string name, float length = 1f, bool loop = true, string tag = "")
    {
        Name = name;
        Length = length;
        Loop = loop;
        Tag = tag;
    }

    /// <summary>Adds a transition to the named state and returns it for its conditions.</summary>
    public AnimatorTransition AddTransition(string destination)
    {
        var t = new AnimatorTransition(destination);
        Transitions.Add(t);
        return t;
    }

    public T AddBehaviour<T>(T behaviour) where T : StateBehaviour
    {
        Behaviours.Add(behaviour);
        return behaviour;
    }
}
