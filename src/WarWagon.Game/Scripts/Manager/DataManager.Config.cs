/*
 * Reads the configuration tables into the data manager's fields and indexes four of them by id, so
 * that lookups such as GetItemInfo need no scan. LoadConfig drives it: the loads come first,
 * BuildDictionary then files the loaded rows, and CheckConfig closes by testing both the lists and
 * the dictionaries.
 */
namespace WarWagon.Game;

// Loading the tables and building the dictionaries.
public partial class DataManager
{
    /// <summary>
    /// Loads the seventeen tables in their fixed order, builds the dictionaries, then checks the
    /// tables (see <c>DataManager.ConfigCheck.cs</c>): a fault throws <see cref="ConfigException"/>.
    /// </summary>
    public void LoadConfig()
    {
        boxCfg = JsonTool.LoadResource<BoxCfg>("BoxCfg");
        boxWeaponCfg = JsonTool.LoadResource<BoxWeaponCfg>("BoxWeaponCfg");
        enemyCfg = JsonTool.LoadResource<EnemyCfg>("EnemyCfg");
        enemyTowerCfg = JsonTool.LoadResource<EnemyTowerCfg>("EnemyTowerCfg");
        gameConfig = JsonTool.LoadResource<GameConfig>("GameConfig");
        powerCfg = JsonTool.LoadResource<PowerCfg>("PowerCfg");
        stageCfg = JsonTool.LoadResource<StageCfg>("StageCfg");
        attrCfg = JsonTool.LoadResource<AttrCfg>("AttrCfg");
        equipCfg = JsonTool.LoadResource<EquipCfg>("EquipCfg");
        equipLevelCfg = JsonTool.LoadResource<EquipLevelCfg>("EquipLevelCfg");
        itemCfg = JsonTool.LoadResource<ItemCfg>("ItemCfg");
        wordCfg = JsonTool.LoadResource<WordCfg>("WordCfg");
        chestScoreCfg = JsonTool.LoadResource<ChestScoreCfg>("ChestScoreCfg");
        dropCfg = JsonTool.LoadResource<DropCfg>("DropCfg");
        rougeCfg = JsonTool.LoadResource<RougeCfg>("RougeCfg");
        rougeLevelCfg = JsonTool.LoadResource<RougeLevelCfg>("RougeLevelCfg");
        languageCfg = JsonTool.LoadResource<LanguageCfg>("LanguageCfg");
        // The check looks ids up in the dictionaries, so they have to be filled before it runs.
        BuildDictionary();
        CheckConfig();
    }

    private void BuildDictionary()
    {
        FirstWins(equipDic, equipCfg.EquipDatas, r => r.id);
        FirstWins(itemDic, itemCfg.ItemDatas, r => r.id);
        FirstWins(dropDic, dropCfg.DropDatas, r => r.id);
        FirstWins(languageDic, languageCfg.LanguageDatas, r => r.id);
    }

    /// <summary>
    /// Clearing first means a repeated load keeps no rows of the earlier one. With ids 5, 7, 5 the
    /// dictionary ends with two rows, and id 5 leads to the earlier of its pair.
    /// </summary>
    private static void FirstWins<TKey, TRow>(Dictionary<TKey, TRow> dic, List<TRow>? rows, Func<TRow, TKey> key)
        where TKey : notnull
    {
        dic.Clear();
        if (rows == null) return;
        foreach (TRow row in rows)
        {
            // Null rows are passed over here because CheckConfig, which runs next, reports them
            // with table and row number.
            if (row == null) continue;
            TKey k = key(row);
            if (k == null) continue;
            dic.TryAdd(k, row);
        }
    }
}
