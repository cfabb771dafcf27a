namespace Engine;

/// <summary>
/// An animation state machine as data: parameters, states with their transitions, the state
/// entered first and transitions that may start from any state. Shared by every animator using it.
/// </summary>
public sealed class AnimatorController
{
    public string Name = "";
    public readonly List<AnimatorParameter> Parameters = new();
    public readonly List<AnimatorState> States = new();
    /// <summary>Transitions checked from whatever state is current, before its own.</summary>
    public readonly List<AnimatorTransition> AnyStateTransitions = new();
    /// <summary>The state entered when the animator starts; the first state when empty.</summary>
    public string DefaultState = "";

    public AnimatorController() { }
    public AnimatorController(string name) => Name = name;

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        Parameters.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }

    public AnimatorState AddState(string name, float length = 1f, bool loop = true, string tag = "")
    {
        var s = new AnimatorState(name, length, loop, tag);
        States.Add(s);
        return s;
    }

    /// <summary>Adds a transition from any state to the named one.</summary>
    public AnimatorTransition AddAnyStateTransition(string destination)
    {
        var t = new AnimatorTransition(destination);
        AnyStateTransitions.Add(t);
        return t;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in States)
            if (s.Name == name) return s;
        return null;
    }

    public AnimatorParameter? FindParameter(string name)
    {
        foreach (var p in Parameters)
            if (p.Name == name) return p;
        return null;
    }

    internal AnimatorState? Default => (DefaultState.Length > 0 ? FindState(DefaultState) : null) ?? (States.Count > 0 ? States[0] : null);
}
