// Table wrapper: resource Config/StageCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/StageCfg</c>: the rows of <see cref="StageData"/> in file order.</summary>
public class StageCfg
{
    public List<StageData> StageDatas = new();
}
