// Table wrapper: resource Config/DropCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/DropCfg</c>: the rows of <see cref="DropData"/> in file order.</summary>
public class DropCfg
{
    public List<DropData> DropDatas = new();
}
