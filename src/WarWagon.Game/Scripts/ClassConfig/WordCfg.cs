// Table: resource Config/WordCfg. Unlike the wrappers it creates nothing at
// construction; the dictionary comes from the file. A key written twice in the file follows
// the JSON reader's rule (System.Text.Json: the last occurrence wins).
#nullable disable
namespace WarWagon.Game;

/// <summary>The interface word table: localisation key (a <see cref="WW"/> constant) → texts.</summary>
public class WordCfg
{
    public Dictionary<string, Trans> TransDatas;
}
