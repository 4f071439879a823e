// Table wrapper: resource Config/ChestScoreCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/ChestScoreCfg</c>: the rows of <see cref="ChestScoreData"/> in file order.</summary>
public class ChestScoreCfg
{
    public List<ChestScoreData> ChestScoreDatas = new();
}
