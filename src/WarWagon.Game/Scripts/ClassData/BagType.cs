namespace WarWagon.Game;

/// <summary>The <c>bagType</c> of an item.</summary>
public enum BagType
{
    Money = 1,
    Chest = 2,
    Consum = 3,
    Equip = 4,
    Other = 5,
}
