// Table record. The public fields are the JSON keys, letter for letter, in
// declaration order. A key absent from a row leaves its field at the default (0, false, or no
// value); the shipped tables are assumed complete, so the fields are nullable-oblivious.
#nullable disable
namespace WarWagon.Game;

/// <summary>One row per level of the chest points track; row i is level i + 1 (by position).</summary>
public class ChestScoreData
{
    public int id;
    public int pointFirst;
    public int pointLoop;
    public int nextLv;
    /// <summary><c>[item id, count]</c> granted.</summary>
    public List<int> reward;
}
