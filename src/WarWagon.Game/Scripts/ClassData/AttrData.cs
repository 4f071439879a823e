// Table record. The public fields are the JSON keys, letter for letter, in
// declaration order. A key absent from a row leaves its field at the default (0, false, or no
// value); the shipped tables are assumed complete, so the fields are nullable-oblivious.
#nullable disable
namespace WarWagon.Game;

/// <summary>One row per attribute (ids as in <see cref="AttrCenter"/>).</summary>
public class AttrData
{
    public int id;
    public string name;
    /// <summary>Localisation key of the attribute's label.</summary>
    public string wordHex;
    /// <summary>1 = plain number, any other value = percentage.</summary>
    public int type;
}
