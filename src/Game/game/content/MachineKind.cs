namespace Game.Hall.Content;

/// <summary>The machines a hall can buy; the name is the prefix of the machine's object name.</summary>
enum MachineKind { Beverage, Gashapon, Giftbox, Dance }
