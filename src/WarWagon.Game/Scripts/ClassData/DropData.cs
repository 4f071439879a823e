// Table record. The public fields are the JSON keys, letter for letter, in
// declaration order. A key absent from a row leaves its field at the default (0, false, or no
// value); the shipped tables are assumed complete, so the fields are nullable-oblivious.
#nullable disable
namespace WarWagon.Game;

/// <summary>One row per drop table.</summary>
public class DropData
{
    public int id;
    /// <summary>Entries <c>[kind, id, weight, min, max]</c>; kind 1 = item, any other = nested table.</summary>
    public List<List<int>> items;
}
