// Table record. The public fields are the JSON keys, letter for letter, in
// declaration order. A key absent from a row leaves its field at the default (0, false, or no
// value); the shipped tables are assumed complete, so the fields are nullable-oblivious.
#nullable disable
namespace WarWagon.Game;

/// <summary>One row per equipment level; row i describes real level i + 1 (by position).</summary>
public class EquipLevelData
{
    public int id;
    public int showLevel;
    public int levelMax;
    public int isEvolution;
    /// <summary><c>[item id, count]</c> consumed to go up from this level.</summary>
    public List<int> levelupCost;
    public float param;
}
