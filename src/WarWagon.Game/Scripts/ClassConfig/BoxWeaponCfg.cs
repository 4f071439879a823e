// Table wrapper: resource Config/BoxWeaponCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/BoxWeaponCfg</c>: the rows of <see cref="BoxWeaponData"/> in file order.</summary>
public class BoxWeaponCfg
{
    public List<BoxWeaponData> BoxWeaponDatas = new();
}
