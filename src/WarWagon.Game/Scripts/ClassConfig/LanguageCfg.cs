// Table wrapper: resource Config/LanguageCfg, one key whose value is the array of rows.
namespace WarWagon.Game;

/// <summary>The table <c>Config/LanguageCfg</c>: the rows of <see cref="LanguageData"/> in file order.</summary>
public class LanguageCfg
{
    public List<LanguageData> LanguageDatas = new();
}
