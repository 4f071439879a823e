// Table record. The public fields are the JSON keys, letter for letter, in
// declaration order. A key absent from a row leaves its field at the default (0, false, or no
// value); the shipped tables are assumed complete, so the fields are nullable-oblivious.
#nullable disable
namespace WarWagon.Game;

/// <summary>One row per enemy tower kind.</summary>
public class EnemyTowerData
{
    public int id;
    /// <summary>One-time waves, rows <c>[enemy kind, count, time in seconds]</c>.</summary>
    public float[][] singleOut;
    /// <summary>Repeating waves, same row form, cycled after the one-time waves.</summary>
    public float[][] repeatOut;
    public string towerPrefab;
    public int hp;
    /// <summary>Skill-quality weights <c>[quality, weight]</c>.</summary>
    public int[][] quailityWeight;
    /// <summary>Skill-target weights <c>[target, weight]</c>.</summary>
    public int[][] targetWeight;
    public int drop;
}
