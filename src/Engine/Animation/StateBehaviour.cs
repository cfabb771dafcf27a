namespace Engine;

/// <summary>Game code attached to an animator state; told when the state is entered.</summary>
public abstract class StateBehaviour
{
    /// <summary>Called when the animator enters the state (at the start of the transition into it).</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo) { }
}
