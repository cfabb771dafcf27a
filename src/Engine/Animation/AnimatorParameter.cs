namespace Engine;

/// <summary>A named parameter of an animator controller with its starting value.</summary>
public sealed class AnimatorParameter
{
    public string Name = "";
    public AnimatorParameterType Type;
    /// <summary>Starting value: the number for Float and Int, non-zero for a true Bool.</summary>
    public float Default;

    public AnimatorParameter() { }
    public AnimatorParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        Name = name;
        Type = type;
        Default = defaultValue;
    }
}
