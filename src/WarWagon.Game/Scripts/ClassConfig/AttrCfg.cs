// Table wrapper: resource Config/AttrCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/AttrCfg</c>: the rows of <see cref="AttrData"/> in file order.</summary>
public class AttrCfg
{
    public List<AttrData> AttrDatas = new();
}
