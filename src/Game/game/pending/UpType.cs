using Game.Framework;
namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public enum UpType { Price = 0, Speed = 1, Devices = 2 }
