// Table record. The public fields are the JSON keys, letter for letter, in
// declaration order. A key absent from a row leaves its field at the default (0, false, or no
// value); the shipped tables are assumed complete, so the fields are nullable-oblivious.
#nullable disable
namespace WarWagon.Game;

/// <summary>One row per box kind and level.</summary>
public class BoxData
{
    public int id;
    public int boxId;
    public int level;
    public int hp;
    public int cost;
    public string boxIcon;
}
