// Table record. The public fields are the JSON keys, letter for letter, in
// declaration order. A key absent from a row leaves its field at the default (0, false, or no
// value); the shipped tables are assumed complete, so the fields are nullable-oblivious.
#nullable disable
namespace WarWagon.Game;

/// <summary>One row per equipment piece kind; <c>id</c> is also its item id.</summary>
public class EquipData
{
    public int id;
    public int mergeLevel;
    public int equipPos;
    public int mergeCost;
    public int mergeGet;
    /// <summary>Up to four lines <c>[target, attribute id, value]</c>; target 1 = player, 2 = heroes.</summary>
    public List<List<int>> ciTiao;
    /// <summary>Rows <c>[attribute id, value]</c> given to the player.</summary>
    public List<List<int>> baseAttr;
    /// <summary>Rows <c>[attribute id, value per level]</c> given to the player.</summary>
    public List<List<int>> levelUpAttr;
}
