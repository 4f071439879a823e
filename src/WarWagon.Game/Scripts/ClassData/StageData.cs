// Table record. The public fields are the JSON keys, letter for letter, in
// declaration order. A key absent from a row leaves its field at the default (0, false, or no
// value); the shipped tables are assumed complete, so the fields are nullable-oblivious.
#nullable disable
namespace WarWagon.Game;

/// <summary>One row per stage, in play order.</summary>
public class StageData
{
    public int id;
    public string name;
    public string desc;
    public string wheel;
    public string umbrella;
    public int weapon1;
    public int weapon2;
    public int weapon3;
    public int box;
    public int[] enemyTower;
    public int weaponCost1;
    public int weaponCost2;
    public int weaponCost3;
    public string weaponIcon1;
    public string weaponIcon2;
    public string weaponIcon3;
    public int playerHp;
}
