/*
 * Checks JsonTool against System.Text.Json, which serves as the reference for both directions.
 * SameAsSerializer parses one text with both and compares the written results, so a difference in
 * reading or in writing shows up as a text difference. The fixture tables and a filled save go
 * through it. The remaining tests pin single rules: number formatting, key matching, refused
 * input, error paths, nulls and the byte order mark.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace WarWagon.Game.Tests.Data;

/// <summary>JsonTool's mapper keeps the rules of System.Text.Json's serializer (fields, exact names).</summary>
public class JsonToolTests
{
    /// <summary>
    /// The reference has to be set up to match JsonTool's output: public fields included, indented,
    /// "\n" on any platform, and non-ASCII text such as Chinese left unescaped. Changing an option
    /// here changes what JsonTool is required to write.
    /// </summary>
    private static readonly JsonSerializerOptions Serializer = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// The reference object is written by the serializer and the other by JsonTool, so the two
    /// never share a step. JsonTool ends its text with a newline that the serializer does not
    /// write, hence the added "\n".
    /// </summary>
    private static void SameAsSerializer<T>(string text)
    {
        T mine = JsonTool.FromJson<T>(text)!;
        T theirs = JsonSerializer.Deserialize<T>(text, Serializer)!;
        Assert.Equal(JsonSerializer.Serialize(theirs, Serializer) + "\n", JsonTool.ToJson(mine));
    }

    [Fact]
    public void Every_fixture_table_reads_and_writes_as_the_serializer_does()
    {
        var t = FixtureTables.Tables;
        SameAsSerializer<BoxCfg>(t["BoxCfg"]);
        SameAsSerializer<BoxWeaponCfg>(t["BoxWeaponCfg"]);
        SameAsSerializer<EnemyCfg>(t["EnemyCfg"]);
        SameAsSerializer<EnemyTowerCfg>(t["EnemyTowerCfg"]);
        SameAsSerializer<GameConfig>(t["GameConfig"]);
        SameAsSerializer<PowerCfg>(t["PowerCfg"]);
        SameAsSerializer<StageCfg>(t["StageCfg"]);
        SameAsSerializer<AttrCfg>(t["AttrCfg"]);
        SameAsSerializer<EquipCfg>(t["EquipCfg"]);
        SameAsSerializer<EquipLevelCfg>(t["EquipLevelCfg"]);
        SameAsSerializer<ItemCfg>(t["ItemCfg"]);
        SameAsSerializer<WordCfg>(t["WordCfg"]);
        SameAsSerializer<ChestScoreCfg>(t["ChestScoreCfg"]);
        SameAsSerializer<DropCfg>(t["DropCfg"]);
        SameAsSerializer<RougeCfg>(t["RougeCfg"]);
        SameAsSerializer<RougeLevelCfg>(t["RougeLevelCfg"]);
        SameAsSerializer<LanguageCfg>(t["LanguageCfg"]);
    }

    [Fact]
    public void A_full_save_writes_as_the_serializer_does()
    {
        // The values cover a negative number, the largest int, a box left at its defaults and
        // nested lists with entries.
        var p = new PlayerData { coins = -5, language = 3, firstGame = true, equipBagHex = 9 };
        p.boxes.Add(new BoxSaveData());
        p.boxes.Add(new BoxSaveData { lv = 6, weaponId = 3, weaponLv = 6, order = 1, totalCost = int.MaxValue });
        p.equipBag.Add(new EquipSaveData(9, 3002, 12) { bodyPos = 6 });
        string expected = JsonSerializer.Serialize(p, Serializer) + "\n";
        Assert.Equal(expected, JsonTool.ToJson(p));
        SameAsSerializer<PlayerData>(expected);
    }

    [Fact]
    public void Floats_round_trip_like_the_serializer()
    {
        // One third has no exact binary form, 1e-7 needs an exponent and 123456.78 uses up single
        // precision, so a shorter or differently styled float format would show.
        var cfg = new GameConfig { criticalRate = 0.05f, stageParam = 1f / 3f, healthBarSpeed = 1e-7f, flyHeadRate = 123456.78f };
        Assert.Equal(JsonSerializer.Serialize(cfg, Serializer) + "\n", JsonTool.ToJson(cfg));
        GameConfig back = JsonTool.FromJson<GameConfig>(JsonTool.ToJson(cfg))!;
        // The comparison has no tolerance: the written digits must give back the same float.
        Assert.Equal(cfg.stageParam, back.stageParam);
        Assert.Equal(cfg.flyHeadRate, back.flyHeadRate);
    }

    [Fact]
    public void Names_are_case_sensitive_unknown_keys_are_skipped_and_the_last_duplicate_wins()
    {
        PlayerData p = JsonTool.FromJson<PlayerData>(
            "{\"Coins\": 5, \"coins\": 1, \"coins\": 2, \"other\": {\"a\": [1, {\"b\": null}]}, \"bgm\": 1}")!;
        // "Coins" differs in case and counts as unknown, so its 5 is ignored; of the two "coins"
        // the later 2 stays. The keys missing from the text, sound and chestBag, keep the values a
        // new PlayerData has.
        Assert.Equal(2, p.coins);
        Assert.Equal(1, p.bgm);
        Assert.Equal(1, p.sound);
        Assert.Equal(new[] { 0, 0, 0, 0, 0 }, p.chestBag);
    }

    [Theory]
    [InlineData("{\"coins\": 1.5}")]
    [InlineData("{\"coins\": 3000000000}")]
    [InlineData("{\"coins\": null}")]
    [InlineData("{\"coins\": \"1\"}")]
    [InlineData("{\"firstGame\": 1}")]
    [InlineData("{\"boxes\": {}}")]
    [InlineData("{\"chestBag\": [1, 2,]}")]
    [InlineData("{\"coins\": 1} // note")]
    [InlineData("{\"coins\": 1} {}")]
    [InlineData("{\"coins\": 1")]
    [InlineData("")]
    public void Text_the_serializer_refuses_is_refused(string text)
    {
        // The serializer is asked first, which proves that each row really is refused by the
        // reference; 3000000000, for instance, is above the int limit of 2147483647.
        Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize<PlayerData>(text, Serializer));
        Assert.ThrowsAny<JsonException>(() => JsonTool.FromJson<PlayerData>(text));
    }

    [Fact]
    public void Errors_name_the_path()
    {
        var e = Assert.ThrowsAny<JsonException>(() => JsonTool.FromJson<BoxCfg>("{\"BoxDatas\": [{\"id\": 1}, {\"id\": 2, \"hp\": \"x\"}]}"));
        // The index counts from 0, so the second record is [1], and the path goes down to the
        // field that failed.
        Assert.Equal("$.BoxDatas[1].hp", e.Path);
        Assert.Contains("$.BoxDatas[1].hp", e.Message);
    }

    [Fact]
    public void Null_documents_and_null_strings()
    {
        Assert.Null(JsonTool.FromJson<BoxCfg>("null"));
        BoxData b = JsonTool.FromJson<BoxData>("{\"boxIcon\": null, \"hp\": 3}")!;
        Assert.Null(b.boxIcon);
        Assert.Equal(3, b.hp);
        // A null string is written as null and its key is kept; quotes are escaped with a
        // backslash while the Chinese characters stay readable.
        Assert.Equal("{\n  \"zh\": \"中文 \\\"q\\\"\",\n  \"en\": null\n}\n", JsonTool.ToJson(new Trans { zh = "中文 \"q\"" }));
    }

    [Fact]
    public void A_leading_byte_order_mark_is_skipped()
    {
        Assert.Equal(4, JsonTool.FromJson<BoxData>("\uFEFF{\"hp\": 4}")!.hp);
    }
}
