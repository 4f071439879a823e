// Table record. The public fields are the JSON keys, letter for letter, in
// declaration order. A key absent from a row leaves its field at the default (0, false, or no
// value); the shipped tables are assumed complete, so the fields are nullable-oblivious.
#nullable disable
namespace WarWagon.Game;

/// <summary>One row per energy level.</summary>
public class PowerData
{
    public int id;
    public float production;
    public int cost;
    public int getPowerAd;
}
