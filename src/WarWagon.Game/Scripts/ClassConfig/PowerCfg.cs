// Table wrapper: resource Config/PowerCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/PowerCfg</c>: the rows of <see cref="PowerData"/> in file order.</summary>
public class PowerCfg
{
    public List<PowerData> PowerDatas = new();
}
