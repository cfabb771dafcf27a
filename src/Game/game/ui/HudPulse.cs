using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>Gently breathes its object's scale so a button that wants a tap stands out.</summary>
public sealed class HudPulse : Behaviour
{
    public float Amount = 0.07f;
    public float Rate = 5f;

    /// <summary>When set, the pulse runs only while this animator plays the state named <see cref="WhileState"/>.</summary>
    public Animator? Animator;
    public string WhileState = "";

    protected override void Update()
    {
        bool on = Animator == null || Animator.GetCurrentStateInfo(0).Name == WhileState;
        float s = on ? 1f + Amount * MathF.Sin(Time.UnscaledElapsed * Rate) : 1f;
        Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
