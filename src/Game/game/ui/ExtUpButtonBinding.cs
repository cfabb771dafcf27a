namespace Game.UI;

/// <summary>What one extra-upgrade button needs: its index and the panel; a click and each held step buy once.</summary>
public sealed class ExtUpButtonBinding
{
    public readonly int index;
    public readonly ExtUpUI owner;

    public ExtUpButtonBinding(int index, ExtUpUI owner)
    {
        this.index = index;
        this.owner = owner;
    }

    public void OnClick() => owner.TryUpgrade(index);

    public void OnHold() => owner.TryUpgrade(index);
}
