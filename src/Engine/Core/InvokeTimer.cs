using System.Reflection;

namespace Engine;

/// <summary>A pending delayed or repeating call of a behaviour's method by name.</summary>
internal sealed class InvokeTimer
{
    public readonly Behaviour Owner;
    public readonly MethodInfo Method;
    public double Due;
    public readonly float Rate;
    public readonly int CreatedFrame;
    public bool Cancelled;

    public InvokeTimer(Behaviour owner, MethodInfo method, double due, float rate, int createdFrame)
    {
        Owner = owner; Method = method; Due = due; Rate = rate; CreatedFrame = createdFrame;
    }
}
