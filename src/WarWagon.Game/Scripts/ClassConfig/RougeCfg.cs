// Table wrapper: resource Config/RougeCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/RougeCfg</c>: the in-battle skills in file order.</summary>
public class RougeCfg
{
    public List<RougeData> RougeDatas = new();

    /// <summary>The first row whose <c>id</c> equals <paramref name="id"/>; null when none.</summary>
    public RougeData? GetData(int id)
    {
        foreach (var row in RougeDatas)
            if (row.id == id) return row;
        return null;
    }
}
