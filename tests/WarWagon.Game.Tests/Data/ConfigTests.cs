/*
 * Loads the small JSON tables of FixtureTables through DataManager.LoadConfig and checks the typed
 * rows, the default values and the ways rows are looked up. Tests on good data begin with
 * TestData.Loaded() and compare with literals taken from the fixture text, so a changed fixture
 * row needs its expected value changed here too. The failure tests write their own resources root,
 * point the static Resources.root at it and call LoadConfig on a new DataManager.
 */
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Data;

public class ConfigTests
{
    /// <summary>
    /// Probes different value shapes: nested arrays, fractions, flags, text and a keyed object.
    /// Spellings such as quailityWeight, ciTiao and isUniqu are the JSON keys themselves, so
    /// renaming a member without its key would lose the data.
    /// </summary>
    [Fact]
    public void LoadConfig_maps_every_table_by_exact_key()
    {
        DataManager dm = TestData.Loaded();
        Assert.Equal(4, dm.boxCfg.BoxDatas.Count);
        Assert.Equal("Box1", dm.boxCfg.BoxDatas[0].boxIcon);
        Assert.True(dm.boxWeaponCfg.BoxWeaponDatas[1].isRevolution);
        Assert.Equal(0.25f, dm.enemyCfg.EnemyDatas[0].resistance);
        EnemyTowerData tower = dm.enemyTowerCfg.EnemyTowerDatas[0];
        // The JSON row [1001,3,0.5] mixes whole numbers and a fraction, so the whole row is held
        // as floats, the id 1001 included.
        Assert.Equal(new[] { 1001f, 3f, 0.5f }, tower.singleOut[0]);
        Assert.Equal(4.5f, tower.repeatOut[0][2]);
        Assert.Equal(new[] { 2, 30 }, tower.quailityWeight[1]);
        Assert.Equal(102, tower.targetWeight[1][0]);
        Assert.Equal(0.05f, dm.gameConfig.criticalRate);
        Assert.Equal(200, dm.gameConfig.initStageCoin);
        Assert.Equal(new[] { 0, 50, 40, 10, 0, 0 }, dm.gameConfig.chestUIRto[1]);
        Assert.Equal(new[] { 1, 2 }, dm.gameConfig.otherRouge);
        Assert.Equal(2.5f, dm.powerCfg.PowerDatas[2].production);
        Assert.Equal(new[] { 1, 1 }, dm.stageCfg.StageDatas[0].enemyTower);
        Assert.Equal("H3", dm.stageCfg.StageDatas[0].weaponIcon3);
        Assert.Equal("baojilv", dm.attrCfg.AttrDatas[4].wordHex);
        Assert.Equal(new[] { 2, 12, 9 }, dm.equipCfg.EquipDatas[0].ciTiao[3]);
        Assert.Equal(new[] { 202, 1 }, dm.equipLevelCfg.EquipLevelDatas[2].levelupCost);
        Assert.Equal("Sword", dm.itemCfg.ItemDatas[4].icon);
        Assert.Equal("Ancient Chest", dm.wordCfg.TransDatas["shanggubaoxiang"].en);
        Assert.Equal(new[] { 2, 5 }, dm.chestScoreCfg.ChestScoreDatas[1].reward);
        Assert.Equal(new[] { 2, 3, 1, 2, 4 }, dm.dropCfg.DropDatas[1].items[0]);
        Assert.True(dm.rougeCfg.RougeDatas[0].isUniqu);
        Assert.Equal("s1s", dm.rougeCfg.RougeDatas[0].strengthendesc);
        Assert.Equal(new[] { 1, 5 }, dm.rougeCfg.RougeDatas[0].addParam[0]);
        Assert.Equal(25, dm.rougeLevelCfg.RougeLevelDatas[1].exp);
        Assert.Equal("Fireball", dm.languageCfg.LanguageDatas[0].en);
    }

    /// <summary>
    /// Enemy 1002 gives just id and damage, so its other numbers become 0. Absent text and arrays
    /// become null and an absent flag false, so code reading optional arrays has to expect null.
    /// </summary>
    [Fact]
    public void A_row_missing_a_key_gets_the_default()
    {
        DataManager dm = TestData.Loaded();
        EnemyData e = dm.enemyCfg.EnemyDatas[1];
        Assert.Equal(7, e.damage);
        Assert.Equal(0, e.health);
        Assert.Equal(0f, e.resistance);
        StageData s = dm.stageCfg.StageDatas[1];
        Assert.Null(s.desc);
        Assert.Null(dm.rougeLevelCfg.RougeLevelDatas[1].quailityWeight);
        Assert.False(dm.rougeCfg.RougeDatas[1].isUniqu);
    }

    /// <summary>
    /// In the row lists the earlier row wins. EquipCfg has three rows but two distinct ids, giving
    /// 2; the later 3001 would have shown mergeLevel 99.
    /// </summary>
    [Fact]
    public void Dictionaries_keep_the_first_row_of_a_duplicated_id()
    {
        DataManager dm = TestData.Loaded();
        Assert.Equal("jinbi", dm.GetItemInfo(1).name);
        Assert.Equal(1, dm.GetEquipData(3001).mergeLevel);
        // The first table 1 starts with [1,201,10,1,1]. The later duplicate has 1 in the same
        // place, so 201 tells them apart.
        Assert.Equal(201, dm.GetDropInfo(1).items[0][1]);
        Assert.Equal("火球", dm.languageDic["s1"].zh);
        Assert.Equal(2, dm.equipDic.Count);
        // Eight item rows, with id 1 used twice, leave seven entries.
        Assert.Equal(7, dm.itemDic.Count);
    }

    /// <summary>
    /// A second load on the same manager meets ids it has already stored; it must neither throw nor
    /// change which row wins.
    /// </summary>
    [Fact]
    public void LoadConfig_twice_rebuilds_the_dictionaries()
    {
        DataManager dm = TestData.Loaded();
        dm.LoadConfig();
        Assert.Equal(7, dm.itemDic.Count);
        Assert.Equal("jinbi", dm.GetItemInfo(1).name);
    }

    /// <summary>
    /// Here the repeat is a key inside one JSON object, not a row in a list, so the later value
    /// replaces the earlier one.
    /// </summary>
    [Fact]
    public void WordCfg_duplicate_key_follows_the_reader_last_wins()
    {
        DataManager dm = TestData.Loaded();
        Assert.Equal("胜利!", dm.wordCfg.TransDatas["shengli"].zh);
    }

    /// <summary>
    /// These lookups return null for an unknown id, unlike the DataManager getters that throw
    /// KeyNotFoundException.
    /// </summary>
    [Fact]
    public void Table_lookups_by_id_take_the_first_row()
    {
        DataManager dm = TestData.Loaded();
        Assert.Equal("s1", dm.rougeCfg.GetData(1)!.name);
        Assert.Null(dm.rougeCfg.GetData(99));
        Assert.Equal(10, dm.rougeLevelCfg.GetData(1)!.exp);
        Assert.Null(dm.rougeLevelCfg.GetData(3));
    }

    /// <summary>
    /// The argument is a position counted from 1, so row order in the JSON matters.
    /// GetEquipLevelData(1) reads index 0, whose id is 5; 5 asks for index 4 of four rows, and
    /// chest score 0 asks for index -1.
    /// </summary>
    [Fact]
    public void Positional_lookups_ignore_the_id()
    {
        DataManager dm = TestData.Loaded();
        Assert.Equal(5, dm.GetEquipLevelData(1).id);
        Assert.Equal(1.7f, dm.GetEquipLevelData(4).param);
        Assert.Equal(9, dm.GetChestScoreInfo(1).id);
        Assert.Equal(10, dm.GetChestScoreInfo(2).id);
        Assert.Throws<ArgumentOutOfRangeException>(() => dm.GetEquipLevelData(5));
        Assert.Throws<ArgumentOutOfRangeException>(() => dm.GetChestScoreInfo(0));
    }

    [Fact]
    public void Unknown_ids_throw_naming_the_table()
    {
        DataManager dm = TestData.Loaded();
        var e = Assert.Throws<KeyNotFoundException>(() => dm.GetItemInfo(777));
        Assert.Equal("ItemCfg has no row with id 777.", e.Message);
        // 1 is a valid item id but no equipment id: each table is searched for its own ids.
        Assert.Throws<KeyNotFoundException>(() => dm.GetEquipData(1));
        Assert.Throws<KeyNotFoundException>(() => dm.GetDropInfo(0));
    }

    [Fact]
    public void A_missing_table_stops_loading_with_an_error_naming_it()
    {
        Resources.root = FixtureTables.WriteRoot("DropCfg");
        var dm = new DataManager();
        ConfigException? e = null;
        // The comparison covers the whole list of captured lines, so the failure must be logged
        // exactly once, with the same text as the exception.
        var lines = TestData.LogOf(() => e = Assert.Throws<ConfigException>(dm.LoadConfig));
        Assert.Equal("Config table missing: Config/DropCfg", e!.Message);
        Assert.Equal(new[] { "Config table missing: Config/DropCfg" }, lines);
        Assert.Equal(LogLevel.Error, Log.messageLevels[^1]);
    }

    /// <summary>
    /// Covers a syntax error, a bare null and an object where the row list belongs. The last two
    /// parse as JSON but cannot fill the table, and they are reported in the same way.
    /// </summary>
    [Theory]
    [InlineData("{\"StageDatas\": [ {\"id\": 1,, } ]}")]
    [InlineData("null")]
    [InlineData("{\"StageDatas\": {\"id\": 1}}")]
    public void A_table_that_is_not_valid_JSON_stops_loading_with_an_error_naming_it(string text)
    {
        // Starts from a full set of tables and spoils one, so StageCfg is the sole cause of the
        // failure.
        string root = FixtureTables.WriteRoot();
        File.WriteAllText(Path.Combine(root, "Config", "StageCfg.json"), text);
        Resources.root = root;
        var dm = new DataManager();
        var e = Assert.Throws<ConfigException>(dm.LoadConfig);
        Assert.StartsWith("Config table is not valid JSON: Config/StageCfg (", e.Message);
        Assert.Equal(e.Message, Log.messages[^1]);
    }
}
