// Table record. The public fields are the JSON keys, letter for letter, in
// declaration order. A key absent from a row leaves its field at the default (0, false, or no
// value); the shipped tables are assumed complete, so the fields are nullable-oblivious.
#nullable disable
namespace WarWagon.Game;

/// <summary>One row per item, equipment pieces included.</summary>
public class ItemData
{
    public int id;
    public string name;
    public string icon;
    /// <summary>A <see cref="BagType"/> value.</summary>
    public int bagType;
    public int quality;
    public int drop;
}
