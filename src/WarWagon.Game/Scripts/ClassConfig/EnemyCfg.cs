// Table wrapper: resource Config/EnemyCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/EnemyCfg</c>: the rows of <see cref="EnemyData"/> in file order.</summary>
public class EnemyCfg
{
    public List<EnemyData> EnemyDatas = new();
}
