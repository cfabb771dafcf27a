namespace Game.Sdk;

/// <summary>
/// The progress snapshot sent with every trigger as "gameData". Field order is the wire order:
/// price, devices, speed (not the upgrade kinds' order).
/// </summary>
public class PlayerData
{
    public int level;
    public int priceSkill;
    public int deviceSkill;
    public int speedSkill;
    public int device1Level;
    public int device2Level;
    public int device3Level;
    public int device4Level;
    public int device5Level;
    public int danceTimes;
}
