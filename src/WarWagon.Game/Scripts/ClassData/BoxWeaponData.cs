// Table record. The public fields are the JSON keys, letter for letter, in
// declaration order. A key absent from a row leaves its field at the default (0, false, or no
// value); the shipped tables are assumed complete, so the fields are nullable-oblivious.
#nullable disable
namespace WarWagon.Game;

/// <summary>One row per hero kind and hero level.</summary>
public class BoxWeaponData
{
    public int id;
    public int weaponId;
    public int level;
    public int evolutionLevel;
    public int step;
    public int damage;
    public int skillDamage;
    public int cost;
    public bool isRevolution;
    public string prefab;
}
