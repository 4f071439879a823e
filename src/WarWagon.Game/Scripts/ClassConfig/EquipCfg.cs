// Table wrapper: resource Config/EquipCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/EquipCfg</c>: the rows of <see cref="EquipData"/> in file order.</summary>
public class EquipCfg
{
    public List<EquipData> EquipDatas = new();
}
