namespace Game.UI;

/// <summary>What one city button of the world map needs: its city and the map.</summary>
public sealed class CountryButtonBinding
{
    public readonly int index;
    public readonly ExtWorldUI owner;

    public CountryButtonBinding(int index, ExtWorldUI owner)
    {
        this.index = index;
        this.owner = owner;
    }

    public void OnClick() => owner.SelectCountry(index);
}
