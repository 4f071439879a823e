// Table record. The public fields are the JSON keys, letter for letter, in
// declaration order. A key absent from a row leaves its field at the default (0, false, or no
// value); the shipped tables are assumed complete, so the fields are nullable-oblivious.
#nullable disable
namespace WarWagon.Game;

/// <summary>One row per enemy kind; <c>id</c> is also the enemy's pool key.</summary>
public class EnemyData
{
    public int id;
    public int range;
    public float attackSpeed;
    public int damage;
    public int health;
    public int speed;
    public int prefab;
    public int coin;
    public float resistance;
    public int rougeExp;
}
