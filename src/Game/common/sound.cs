using Engine;

namespace Game.Common;

// Animation states name this behaviour by its lower-case name.
#pragma warning disable CS8981

/// <summary>On an animation state: entering the state plays the clip <see cref="str"/> with the chance <see cref="gl"/> percent.</summary>
public sealed class sound : StateBehaviour
{
    /// <summary>The tag of the object whose <see cref="soundResources"/> plays the game's sounds.</summary>
    public const string ManagerTag = "gameManage";

    /// <summary>Clip name under "Sounds/".</summary>
    public string str = "";

    /// <summary>Chance in percent: 100 always plays, 0 never.</summary>
    public float gl = 100f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo)
    {
        int r = Rand.Range(0, 100);
        if (!(gl > r)) return;
        GameObject.FindWithTag(ManagerTag)?.GetComponent<soundResources>()?.play(str);
    }
}
