// Table wrapper: resource Config/EnemyTowerCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/EnemyTowerCfg</c>: the rows of <see cref="EnemyTowerData"/> in file order.</summary>
public class EnemyTowerCfg
{
    public List<EnemyTowerData> EnemyTowerDatas = new();
}
