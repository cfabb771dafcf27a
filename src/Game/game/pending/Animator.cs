/*
 * Keeps animator parameters in one dictionary and reports State as the current tag, playing
 * nothing itself.
 */
using Engine;

namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public sealed class Animator : Behaviour
{
    public float Speed = 1f;
    public readonly Dictionary<string, int> Values = new();
    public string State = "Idle";
    public void SetBool(string n, bool v) => Values[n] = v ? 1 : 0;
    public void SetInteger(string n, int v) => Values[n] = v;
    /// <summary>
    /// Only "Happy" changes State; other trigger names leave it and Values as they were.
    /// </summary>
    public void SetTrigger(string n) { if (n == "Happy") State = "Happy"; }
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer) => new(State);
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer) => new("");
}
