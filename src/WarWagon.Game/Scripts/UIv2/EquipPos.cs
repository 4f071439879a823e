namespace WarWagon.Game;

/// <summary>
/// The kind of body slot a piece of equipment is worn in: the weapon in slot 1, clothes in slot 2,
/// necklaces in slots 3 and 4, rings in slots 5 and 6.
/// </summary>
public enum EquipPos
{
    Weapon = 1,
    Clothes = 2,
    Necklace = 3,
    Ring = 4,
}
