using Engine;
using Game.Framework;

namespace Game.Common;

/// <summary>Ends its object's life once it starts: destroys it after <see cref="Time"/> seconds, or hides it 0.1 s later.</summary>
public sealed class ExistTime : Behaviour
{
    /// <summary>True: destroy after <see cref="Time"/> seconds. False: hide after 0.1 s.</summary>
    public bool IsDestroy = true;
    public float Time = 10f;

    protected override void Start()
    {
        if (IsDestroy) Destroy(GameObject, Time);
        else UIHelper.StartDelayCall(this, () => GameObject.SetActive(false), 0.1f);
    }
}
