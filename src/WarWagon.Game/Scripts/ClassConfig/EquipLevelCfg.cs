// Table wrapper: resource Config/EquipLevelCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/EquipLevelCfg</c>: the rows of <see cref="EquipLevelData"/> in file order.</summary>
public class EquipLevelCfg
{
    public List<EquipLevelData> EquipLevelDatas = new();
}
