// Table wrapper: resource Config/BoxCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/BoxCfg</c>: the rows of <see cref="BoxData"/> in file order.</summary>
public class BoxCfg
{
    public List<BoxData> BoxDatas = new();
}
