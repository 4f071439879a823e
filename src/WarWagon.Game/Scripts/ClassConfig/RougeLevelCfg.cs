// Table wrapper: resource Config/RougeLevelCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/RougeLevelCfg</c>: the in-battle run levels in file order.</summary>
public class RougeLevelCfg
{
    public List<RougeLevelData> RougeLevelDatas = new();

    /// <summary>The first row whose <c>id</c> equals <paramref name="id"/>; null when none.</summary>
    public RougeLevelData? GetData(int id)
    {
        foreach (var row in RougeLevelDatas)
            if (row.id == id) return row;
        return null;
    }
}
