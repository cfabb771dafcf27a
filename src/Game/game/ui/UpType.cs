namespace Game.UI;

/// <summary>The three main upgrades; the value's name is part of the stored level key.</summary>
public enum UpType
{
    Price = 0,
    Speed = 1,
    Devices = 2,
}
