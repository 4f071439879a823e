// Table wrapper: resource Config/ItemCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/ItemCfg</c>: the rows of <see cref="ItemData"/> in file order.</summary>
public class ItemCfg
{
    public List<ItemData> ItemDatas = new();
}
