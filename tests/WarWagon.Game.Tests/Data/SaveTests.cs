/*
 * Pins the player save down to the byte and checks what loading does when PlayerData.json is
 * absent, damaged, incomplete or headed by a byte order mark. Tests that need an existing save
 * write it into a fresh temporary folder first, then point a DataManager at that folder through
 * ManagerIn and call LoadPlayerDatas. Application.persistentDataPath and the log are static, so
 * the path is set before each player load, and log lines are cut out with TestData.LogOf or read
 * from the end of the list. NewSaveText serves both as the expected output of a first save and as
 * the input of the complete-save tests.
 */
using System.Text;
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Data;

public class SaveTests
{
    /// <summary>
    /// The comparison is by bytes, so key order, two-space indents, \n line ends, the one-line []
    /// of an empty list and the single line end after the closing brace are all part of the format.
    /// A saved field that is added, renamed or moved needs the same change here.
    /// </summary>
    internal const string NewSaveText =
        "{\n" +
        "  \"bgm\": 2,\n" +
        "  \"sound\": 1,\n" +
        "  \"vibration\": 1,\n" +
        "  \"boxes\": [],\n" +
        "  \"coins\": 200,\n" +
        "  \"curStage\": 1,\n" +
        "  \"energyLv\": 1,\n" +
        "  \"playerSkillTip\": false,\n" +
        "  \"buyBoxTip\": false,\n" +
        "  \"upEnergyTip\": false,\n" +
        "  \"changeBoxPosTip\": false,\n" +
        "  \"firstGame\": false,\n" +
        "  \"diamond\": 0,\n" +
        "  \"language\": 1,\n" +
        "  \"stageloop\": 0,\n" +
        "  \"chestScoreLv\": 1,\n" +
        "  \"chestLoopCount\": 0,\n" +
        "  \"chestScore\": 0,\n" +
        "  \"chestBag\": [\n" +
        "    0,\n    0,\n    0,\n    0,\n    0\n" +
        "  ],\n" +
        "  \"equipBagHex\": 1,\n" +
        "  \"equipBag\": [],\n" +
        "  \"bodyEquip\": [\n" +
        "    0,\n    0,\n    0,\n    0,\n    0,\n    0,\n    0\n" +
        "  ],\n" +
        "  \"equipStone\": 0,\n" +
        "  \"equipPaper\": 0\n" +
        "}\n";

    /// <summary>
    /// LoadPlayerDatas builds savePath from the persistent path as it stands at that moment, so the
    /// folder must be set before the load and not before the manager is made. The manager already
    /// holds a new save in memory, so a test that checks loaded values needs a number that differs
    /// from it.
    /// </summary>
    private static DataManager ManagerIn(string dataDir)
    {
        DataManager dm = TestData.Loaded();
        Application.persistentDataPath = dataDir;
        return dm;
    }

    [Fact]
    public void First_run_builds_the_new_save_values_and_writes_nothing()
    {
        string dir = TestData.TempDir();
        DataManager dm = ManagerIn(dir);
        var lines = TestData.LogOf(dm.LoadPlayerDatas);

        string savePath = dir + "/Data/";
        Assert.Equal(savePath, dm.savePath);
        // The load creates the folder even though it writes no file; the format test below saves
        // straight after a load and relies on that.
        Assert.True(Directory.Exists(savePath));
        Assert.False(File.Exists(savePath + "PlayerData.json"));
        // The whole list is compared, so a first run may log the folder and the missing file, in
        // this order, and no warning about default values.
        Assert.Equal(new[] { savePath, "玩家数据文件缺失：" + savePath + "PlayerData.json" }, lines);

        PlayerData p = dm.playerData;
        Assert.Equal(2, p.bgm);
        Assert.Equal(1, p.sound);
        Assert.Equal(1, p.vibration);
        Assert.Empty(p.boxes);
        Assert.Equal(200, p.coins);
        Assert.Equal(1, p.curStage);
        Assert.Equal(1, p.energyLv);
        // Joined with || so that one true flag is enough to fail.
        Assert.False(p.playerSkillTip || p.buyBoxTip || p.upEnergyTip || p.changeBoxPosTip || p.firstGame);
        Assert.Equal(0, p.diamond);
        Assert.Equal(1, p.language);
        Assert.Equal(0, p.stageloop);
        Assert.Equal(1, p.chestScoreLv);
        Assert.Equal(0, p.chestLoopCount);
        Assert.Equal(0, p.chestScore);
        Assert.Equal(new[] { 0, 0, 0, 0, 0 }, p.chestBag);
        Assert.Equal(1, p.equipBagHex);
        Assert.Empty(p.equipBag);
        // Seven entries serve six slots: the equipment tests index this array by bodyPos 1 to 6,
        // which leaves entry 0 without a slot.
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 0, 0 }, p.bodyEquip);
        Assert.Equal(0, p.equipStone);
        Assert.Equal(0, p.equipPaper);
    }

    [Fact]
    public void New_save_format_byte_for_byte()
    {
        string dir = TestData.TempDir();
        DataManager dm = ManagerIn(dir);
        dm.LoadPlayerDatas();
        dm.SavePlayerData();
        byte[] bytes = File.ReadAllBytes(dir + "/Data/PlayerData.json");
        // Bytes are compared instead of strings, because reading the file as text would swallow a
        // byte order mark.
        Assert.Equal(Encoding.UTF8.GetBytes(NewSaveText), bytes);
        // No temporary file may stay beside the save once SavePlayerData has returned.
        Assert.False(File.Exists(dir + "/Data/PlayerData.json.tmp"));
    }

    /// <summary>
    /// Covers what NewSaveText cannot show, lists that hold objects. Both fragments carry their
    /// outer indent and trailing comma, so they fix the nesting depth as well as the fields.
    /// </summary>
    [Fact]
    public void Nested_records_format_byte_for_byte()
    {
        var p = new PlayerData { coins = 7 };
        p.boxes.Add(new BoxSaveData());
        p.boxes.Add(new BoxSaveData { lv = 3, weaponId = 2, weaponLv = 1, order = 1, totalCost = 130 });
        // The expected text shows the argument order: equipBagHex 2, equipId 3001, level 4. The
        // piece and the slot then point at each other, bodyPos 1 on one side and bodyEquip[1] = 2
        // on the other.
        p.equipBag.Add(new EquipSaveData(2, 3001, 4) { bodyPos = 1 });
        p.bodyEquip[1] = 2;
        string text = JsonTool.ToJson(p);
        string expectedBoxes =
            "  \"boxes\": [\n" +
            "    {\n" +
            "      \"lv\": 1,\n" +
            "      \"weaponId\": 0,\n" +
            "      \"weaponLv\": 0,\n" +
            "      \"order\": 0,\n" +
            "      \"totalCost\": 0\n" +
            "    },\n" +
            "    {\n" +
            "      \"lv\": 3,\n" +
            "      \"weaponId\": 2,\n" +
            "      \"weaponLv\": 1,\n" +
            "      \"order\": 1,\n" +
            "      \"totalCost\": 130\n" +
            "    }\n" +
            "  ],\n";
        string expectedEquip =
            "  \"equipBag\": [\n" +
            "    {\n" +
            "      \"equipBagHex\": 2,\n" +
            "      \"equipId\": 3001,\n" +
            "      \"level\": 4,\n" +
            "      \"bodyPos\": 1\n" +
            "    }\n" +
            "  ],\n" +
            "  \"bodyEquip\": [\n" +
            "    0,\n    2,\n    0,\n    0,\n    0,\n    0,\n    0\n" +
            "  ],\n";
        Assert.Contains(expectedBoxes, text);
        Assert.Contains(expectedEquip, text);
        Assert.EndsWith("}\n", text);
        Assert.DoesNotContain("\r", text);
        // Together with the check on the ending, this allows exactly one line end after the last
        // brace.
        Assert.DoesNotContain("\n\n", text);
    }

    [Fact]
    public void A_new_box_serialises_with_lv_1_and_the_rest_0()
    {
        Assert.Equal(
            "{\n  \"lv\": 1,\n  \"weaponId\": 0,\n  \"weaponLv\": 0,\n  \"order\": 0,\n  \"totalCost\": 0\n}\n",
            JsonTool.ToJson(new BoxSaveData()));
    }

    [Fact]
    public void Saving_twice_gives_identical_files_and_loading_gives_the_same_values()
    {
        string dir = TestData.TempDir();
        DataManager dm = ManagerIn(dir);
        dm.LoadPlayerDatas();
        // The edits touch each kind of saved value, a number, object lists, int arrays and a flag,
        // so a kind that is lost on the way shows up below.
        dm.playerData.coins = 12345;
        dm.playerData.boxes.Add(new BoxSaveData { lv = 2, weaponId = 1, weaponLv = 2, order = 0, totalCost = 90 });
        dm.AddEquip(3002, 4).bodyPos = 2;
        dm.playerData.bodyEquip[2] = 2;
        dm.playerData.chestBag[3] = 4;
        dm.playerData.firstGame = true;
        dm.SavePlayerData();
        byte[] first = File.ReadAllBytes(dm.savePath + "PlayerData.json");
        dm.SavePlayerData();
        byte[] second = File.ReadAllBytes(dm.savePath + "PlayerData.json");
        // The second save meets an existing file and must replace it whole, without appending to
        // it or leaving a tail behind.
        Assert.Equal(first, second);

        DataManager again = ManagerIn(dir);
        again.LoadPlayerDatas();
        // Comparing the JSON text checks every serialised field at once, nested records included.
        Assert.Equal(JsonTool.ToJson(dm.playerData), JsonTool.ToJson(again.playerData));
        again.SavePlayerData();
        // Load followed by save must give back the first bytes, so the loader may neither fill in
        // nor drop anything in a complete save.
        Assert.Equal(first, File.ReadAllBytes(dm.savePath + "PlayerData.json"));
    }

    /// <summary>
    /// The cases are a text cut off midway, an empty file, and two texts that are valid JSON but
    /// not an object. All four take the same path and give the same message.
    /// </summary>
    [Theory]
    [InlineData("{ \"coins\": 5, ")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    public void A_bad_save_is_moved_aside_and_a_new_save_is_built(string badText)
    {
        string dir = TestData.TempDir();
        // The folder is made by hand, since the file has to be there before LoadPlayerDatas gets a
        // chance to create it.
        Directory.CreateDirectory(dir + "/Data");
        string file = dir + "/Data/PlayerData.json";
        File.WriteAllText(file, badText);
        DataManager dm = ManagerIn(dir);

        var lines = TestData.LogOf(dm.LoadPlayerDatas);

        Assert.False(File.Exists(file));
        string[] moved = Directory.GetFiles(dir + "/Data", "PlayerData.json.bad-*");
        string bad = Assert.Single(moved);
        // The suffix is a stamp of eight digits, T, nine digits and Z, and the $ allows nothing
        // after it.
        Assert.Matches(@"PlayerData\.json\.bad-\d{8}T\d{9}Z$", bad);
        // The damaged text must survive unchanged under its new name, so that its content is not
        // lost to the player.
        Assert.Equal(badText, File.ReadAllText(bad));
        Assert.Equal(200, dm.playerData.coins);
        Assert.Equal(JsonTool.ToJson(dm.NewPlayerData()), JsonTool.ToJson(dm.playerData));
        int errorIndex = Log.messages.Count - 1;
        // Log.messages and Log.messageLevels run in parallel, so the last index of one gives the
        // level of the last line in the other.
        Assert.Equal(LogLevel.Error, Log.messageLevels[errorIndex]);
        Assert.StartsWith("PlayerData.json is not valid JSON (", lines[^1]);
        Assert.Contains("moved aside to " + bad, lines[^1]);
    }

    [Fact]
    public void A_save_that_is_not_UTF8_is_moved_aside()
    {
        string dir = TestData.TempDir();
        Directory.CreateDirectory(dir + "/Data");
        // 0xFF and 0xFE never occur in UTF-8. A lenient decoder would put replacement characters
        // in their place and carry on, so the case holds only while decoding is strict;
        // WriteAllBytes keeps the bytes raw.
        File.WriteAllBytes(dir + "/Data/PlayerData.json", new byte[] { 0x7B, 0x22, 0xFF, 0xFE, 0x22, 0x3A, 0x31, 0x7D });
        DataManager dm = ManagerIn(dir);
        dm.LoadPlayerDatas();
        Assert.Single(Directory.GetFiles(dir + "/Data", "PlayerData.json.bad-*"));
        Assert.Equal(200, dm.playerData.coins);
        Assert.Equal(LogLevel.Error, Log.messageLevels[^1]);
    }

    [Fact]
    public void A_save_that_lacks_keys_gets_the_new_save_value_for_each()
    {
        string dir = TestData.TempDir();
        Directory.CreateDirectory(dir + "/Data");
        // One text holds every repairable case: absent keys, a null array, an array that is too
        // short, a null list entry, a record with missing fields and an unknown key.
        File.WriteAllText(dir + "/Data/PlayerData.json",
            "{\"bgm\": 1, \"curStage\": 3, \"bodyEquip\": [0, 5], \"chestBag\": null, \"boxes\": [null, {\"lv\": 2}], \"extra\": 9, " +
            "\"equipBagHex\": 5, \"equipBag\": [{\"equipBagHex\": 5, \"equipId\": 3001, \"level\": 1, \"bodyPos\": 1}]}");
        DataManager dm = ManagerIn(dir);
        var lines = TestData.LogOf(dm.LoadPlayerDatas);

        PlayerData p = dm.playerData;
        Assert.Equal(1, p.bgm);
        Assert.Equal(3, p.curStage);
        Assert.Equal(200, p.coins);
        Assert.Equal(1, p.sound);
        Assert.Equal(1, p.language);
        Assert.Equal(5, p.equipBagHex);
        Assert.Equal(1, p.chestScoreLv);
        // Padding keeps the loaded entries at their index and adds zeros behind them: [0, 5]
        // becomes seven entries with 5 still in slot 1.
        Assert.Equal(new[] { 0, 5, 0, 0, 0, 0, 0 }, p.bodyEquip);
        // A null array counts as a missing key, which is why chestBag is listed in the warning
        // without a note in brackets.
        Assert.Equal(new[] { 0, 0, 0, 0, 0 }, p.chestBag);
        Assert.Single(p.equipBag);
        BoxSaveData box = Assert.Single(p.boxes);
        Assert.Equal(2, box.lv);
        Assert.Equal(0, box.weaponId);
        Assert.Equal(LogLevel.Warning, Log.messageLevels[^1]);
        // Keys are named in save order. bgm is absent because the file has it, and boxes, which
        // stands between vibration and coins, is reported apart for its dropped entry.
        Assert.StartsWith("PlayerData.json lacks keys; new-save values used for: sound, vibration, coins,", lines[^1]);
        Assert.Contains("chestBag,", lines[^1]);
        Assert.Contains("bodyEquip (padded)", lines[^1]);
        Assert.Contains("boxes (null entries dropped)", lines[^1]);
    }

    [Fact]
    public void A_complete_save_logs_no_warning()
    {
        string dir = TestData.TempDir();
        Directory.CreateDirectory(dir + "/Data");
        // Coins differ from the 200 of a new save, so falling back to default values could not
        // pass unnoticed.
        File.WriteAllText(dir + "/Data/PlayerData.json", NewSaveText.Replace("\"coins\": 200", "\"coins\": 3"));
        DataManager dm = ManagerIn(dir);
        var lines = TestData.LogOf(dm.LoadPlayerDatas);
        Assert.Equal(new[] { dir + "/Data/" }, lines);
        Assert.Equal(3, dm.playerData.coins);
    }

    [Fact]
    public void A_save_with_a_byte_order_mark_still_loads()
    {
        string dir = TestData.TempDir();
        Directory.CreateDirectory(dir + "/Data");
        // UTF8Encoding(true) makes WriteAllText put the mark at the head of the file. Reading 4
        // coins proves that the content was used and the file not treated as bad.
        File.WriteAllText(dir + "/Data/PlayerData.json", NewSaveText.Replace("\"coins\": 200", "\"coins\": 4"), new UTF8Encoding(true));
        DataManager dm = ManagerIn(dir);
        dm.LoadPlayerDatas();
        Assert.Equal(4, dm.playerData.coins);
    }

    [Fact]
    public void LoadJson_of_a_missing_file_logs_and_gives_null()
    {
        string file = Path.Combine(TestData.TempDir(), "none.json");
        PlayerData? p = null;
        // The lambda stores the result in p because LogOf takes an Action and returns only the log
        // lines.
        var lines = TestData.LogOf(() => p = JsonTool.LoadJson<PlayerData>(file));
        Assert.Null(p);
        Assert.Equal(new[] { "玩家数据文件缺失：" + file }, lines);
    }
}
