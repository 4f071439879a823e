// Table record. The public fields are the JSON keys, letter for letter, in
// declaration order. A key absent from a row leaves its field at the default (0, false, or no
// value); the shipped tables are assumed complete, so the fields are nullable-oblivious.
#nullable disable
namespace WarWagon.Game;

/// <summary>One row per in-battle skill.</summary>
public class RougeData
{
    public int id;
    public bool isUniqu;
    public string name;
    public string desc;
    public string strengthendesc;
    public int skillQuaility;
    public string skillQuailityName;
    public string icon;
    public int target;
    public string funcName;
    public int[][] param;
    public int[][] addParam;
}
