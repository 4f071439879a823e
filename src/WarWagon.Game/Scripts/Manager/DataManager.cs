using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The data manager, reached as <c>GM.Ins.data</c>: the seventeen tables,
/// the four lookup dictionaries, the save record and every query over them. Split by Part:
/// <c>DataManager.Config.cs</c> (1.1), <c>.Save.cs</c> (1.2), <c>.Economy.cs</c> (1.3),
/// <c>.Attr.cs</c> (1.4), <c>.Bag.cs</c> (1.5), <c>.Text.cs</c> (1.6).
/// </summary>
public partial class DataManager : Behaviour
{
    // The tables, in load order; set by LoadConfig at start-up.
    public BoxCfg boxCfg = null!;
    public BoxWeaponCfg boxWeaponCfg = null!;
    public EnemyCfg enemyCfg = null!;
    public EnemyTowerCfg enemyTowerCfg = null!;
    public GameConfig gameConfig = null!;
    public PowerCfg powerCfg = null!;
    public StageCfg stageCfg = null!;
    public AttrCfg attrCfg = null!;
    public EquipCfg equipCfg = null!;
    public EquipLevelCfg equipLevelCfg = null!;
    public ItemCfg itemCfg = null!;
    public WordCfg wordCfg = null!;
    public ChestScoreCfg chestScoreCfg = null!;
    public DropCfg dropCfg = null!;
    public RougeCfg rougeCfg = null!;
    public RougeLevelCfg rougeLevelCfg = null!;
    public LanguageCfg languageCfg = null!;

    // The lookup dictionaries, built by BuildDictionary (first row of a duplicated id wins).
    public Dictionary<int, EquipData> equipDic;
    public Dictionary<int, ItemData> itemDic;
    public Dictionary<int, DropData> dropDic;
    public Dictionary<string, LanguageData> languageDic;

    /// <summary>The save record; loaded or created by <see cref="LoadPlayerDatas"/>.</summary>
    public PlayerData playerData = null!;

    /// <summary>The save folder: persistent data directory + "/Data/" (always ends with a slash).</summary>
    public string savePath = "";

    public DataManager()
    {
        equipDic = new Dictionary<int, EquipData>();
        itemDic = new Dictionary<int, ItemData>();
        dropDic = new Dictionary<int, DropData>();
        languageDic = new Dictionary<string, LanguageData>();
    }
}
