/*
 * Checks how DataManager.LoadPlayerDatas mends a damaged save. GoodSave builds a consistent save
 * as a JSON tree, a SaveCase spoils one place in it, and the theory loads the result and checks
 * the warning, the surviving progress, the backup and the rewritten file. A second load then has
 * to find nothing to mend. Two further tests guard the opposite side: a good save is left alone,
 * and unknown keys are carried along and do not count as damage.
 */
using System.Text.Json.Nodes;
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Data;

/// <summary>
/// A save with one bad entry loses that entry only: the rest of the progress survives, one warning
/// names what was mended, the original is kept as a backup and the mended save is written at once.
/// </summary>
public class SaveRepairTests
{
    /// <summary>Well into the game: stage 3, many coins, three boxes with heroes, two pieces, one worn.</summary>
    private static JsonObject GoodSave()
    {
        // Parsed afresh on each call, so a case can change its tree without touching the others.
        var save = JsonNode.Parse(SaveTests.NewSaveText)!.AsObject();
        save["coins"] = 98765;
        save["curStage"] = 3;
        save["energyLv"] = 2;
        save["diamond"] = 40;
        save["boxes"] = new JsonArray(
            Box(lv: 2, weaponId: 1, weaponLv: 2, order: 0, totalCost: 150),
            Box(lv: 1, weaponId: 1, weaponLv: 1, order: 1, totalCost: 70),
            Box(lv: 1, weaponId: 0, weaponLv: 0, order: 2, totalCost: 30));
        // Serials and slots have to agree: 3 is the highest serial in the bag, and bodyEquip[1]
        // holds 2 because piece 2 has bodyPos 1. An inconsistent base save would be mended itself
        // and break A_good_save_is_neither_mended_nor_rewritten.
        save["equipBagHex"] = 3;
        save["equipBag"] = new JsonArray(Piece(2, 3001, 3, 1), Piece(3, 3002, 2, 0));
        save["bodyEquip"] = new JsonArray(0, 2, 0, 0, 0, 0, 0);
        return save;
    }

    private static JsonObject Box(int lv, int weaponId, int weaponLv, int order, int totalCost) => new()
    {
        ["lv"] = lv, ["weaponId"] = weaponId, ["weaponLv"] = weaponLv, ["order"] = order, ["totalCost"] = totalCost,
    };

    private static JsonObject Piece(int hex, int equipId, int level, int bodyPos) => new()
    {
        ["equipBagHex"] = hex, ["equipId"] = equipId, ["level"] = level, ["bodyPos"] = bodyPos,
    };

    /// <summary>
    /// spoil changes the good save in place, warning is the complete expected log line, and
    /// survives makes the checks on the loaded data that belong to this case.
    /// </summary>
    private sealed record SaveCase(string name, Action<JsonObject> spoil, string warning, Action<PlayerData> survives)
    {
        public override string ToString() => name;
    }

    /// <summary>
    /// Compares with the numbers in GoodSave, so the two must be changed together. except names the
    /// fields a case alters on purpose and checks itself; curStage and diamond are checked in each
    /// case.
    /// </summary>
    private static void Untouched(PlayerData p, params string[] except)
    {
        if (!except.Contains("coins")) Assert.Equal(98765, p.coins);
        // Holds for the case with stage 99 too, since that stage is mended to 3, the same value
        // GoodSave has.
        Assert.Equal(3, p.curStage);
        if (!except.Contains("boxes")) Assert.Equal(3, p.boxes.Count);
        if (!except.Contains("equipBag")) Assert.Equal(2, p.equipBag.Count);
        Assert.Equal(40, p.diamond);
    }

    /// <summary>
    /// Mending depends on the kind of damage: an unreadable field falls back to a default, a number
    /// out of range moves to a usable one, and an entry that cannot be used is dropped. Two cases
    /// need arithmetic. With serials 2 and 2 and a counter of 3, the second piece gets 3 + 1 = 4
    /// and the counter follows to 4. For seven boxes the loop adds costs 33, 34, 35 and 36;
    /// boxes[6] is the one dropped, so coins become 98765 + 36 = 98801.
    /// </summary>
    private static readonly SaveCase[] Cases =
    {
        new("a wrong-typed top-level field", s => s["coins"] = "abc",
            "PlayerData.json: coins cannot be read (A JSON string cannot be read as Int32.); the new-save value 200 is used.",
            p => { Assert.Equal(200, p.coins); Untouched(p, "coins"); }),
        new("a wrong-typed field of a box", s => s["boxes"]![1]!["weaponLv"] = true,
            "PlayerData.json: boxes[1].weaponLv cannot be read (A JSON boolean cannot be read as Int32.); the field keeps its default.",
            p => { Assert.Equal(1, p.boxes[1].weaponId); Untouched(p); }),
        new("a box that is no record", s => s["boxes"]!.AsArray().Insert(1, 5),
            "PlayerData.json: boxes[1] cannot be read (A JSON number cannot be read as BoxSaveData.); the entry is left out.",
            p => { Assert.Equal(new[] { 150, 70, 30 }, p.boxes.Select(b => b.totalCost)); Untouched(p); }),
        new("a wrong-typed slot keeps the other slots in place", s => s["bodyEquip"]![0] = "x",
            "PlayerData.json: bodyEquip[0] cannot be read (A JSON string cannot be read as Int32.); the field keeps its default.",
            p => { Assert.Equal(new[] { 0, 2, 0, 0, 0, 0, 0 }, p.bodyEquip); Untouched(p); }),
        new("a worn piece the equipment table lacks", s => s["equipBag"]![0]!["equipId"] = 9999,
            "PlayerData.json: equipBag[0] (piece 2) has equipId 9999, which the equipment table lacks; the piece is dropped.",
            p => { Assert.Equal(3, Assert.Single(p.equipBag).equipBagHex); Assert.Equal(0, p.bodyEquip[1]); Untouched(p, "equipBag"); }),
        new("a piece beyond the level table", s => s["equipBag"]![1]!["level"] = 250,
            "PlayerData.json: equipBag[1].level is 250, outside the 4 rows of the level table; it is set to 4.",
            p => { Assert.Equal(4, p.equipBag[1].level); Assert.Equal(3, p.equipBag[0].level); Untouched(p); }),
        new("two pieces with one serial", s => s["equipBag"]![1]!["equipBagHex"] = 2,
            "PlayerData.json: equipBag[1].equipBagHex is 2, the serial of another piece too; it becomes 4 and is taken off.",
            p => { Assert.Equal(new[] { 2, 4 }, p.equipBag.Select(e => e.equipBagHex)); Assert.Equal(4, p.equipBagHex); Untouched(p); }),
        new("negative coins", s => s["coins"] = -5,
            "PlayerData.json: coins is -5; it is set to 0.",
            p => { Assert.Equal(0, p.coins); Untouched(p, "coins"); }),
        new("a stage beyond the table", s => s["curStage"] = 99,
            "PlayerData.json: curStage is 99, which the stage table lacks; it is set to 3.",
            p => Untouched(p)),
        new("an energy level below the table", s => s["energyLv"] = 0,
            "PlayerData.json: energyLv is 0, which the energy table lacks; it is set to 1.",
            p => { Assert.Equal(1, p.energyLv); Untouched(p); }),
        new("a box level beyond the table", s => s["boxes"]![0]!["lv"] = 9,
            "PlayerData.json: boxes[0].lv is 9, a level of the boxes lacks; it is set to 2.",
            p => { Assert.Equal(2, p.boxes[0].lv); Assert.Equal(1, p.boxes[0].weaponId); Untouched(p); }),
        new("a hero the table lacks", s => s["boxes"]![1]!["weaponId"] = 77,
            "PlayerData.json: boxes[1].weaponId is 77, a hero the hero table lacks; the box keeps no hero.",
            p => { Assert.Equal((0, 0, 70), (p.boxes[1].weaponId, p.boxes[1].weaponLv, p.boxes[1].totalCost)); Untouched(p); }),
        new("seven boxes", s => { for (int i = 3; i < 7; i++) s["boxes"]!.AsArray().Add(Box(1, 0, 0, i, 30 + i)); },
            "PlayerData.json: boxes[6] is one box more than the 6 the wagon holds; it is dropped and its 36 coins are paid back.",
            p => { Assert.Equal(6, p.boxes.Count); Assert.Equal(98765 + 36, p.coins); Untouched(p, "boxes", "coins"); }),
        new("two boxes at one height", s => s["boxes"]![2]!["order"] = 1,
            "PlayerData.json: boxes[2].order is 1, not the next place of the stack; it is set to 2.",
            p => { Assert.Equal(new[] { 0, 1, 2 }, p.boxes.Select(b => b.order)); Untouched(p); }),
        new("an unknown language", s => s["language"] = 2,
            "PlayerData.json: language is 2, no language of the game; it is set to 3.",
            p => { Assert.Equal(3, p.language); Untouched(p); }),
    };

    /// <summary>
    /// Names identify the cases in the theory, which finds them with Single, so each must be
    /// unique.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Select(c => c.name));

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void One_bad_entry_costs_only_itself(string name)
    {
        SaveCase c = Cases.Single(x => x.name == name);
        JsonObject save = GoodSave();
        c.spoil(save);
        // Taken after spoiling: this is the damaged text, which the backup must hold character for
        // character.
        string original = save.ToJsonString();
        string dir = TestData.TempDir();
        string file = Path.Combine(dir, "Data", DataManager.SaveFileName);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, original);
        DataManager dm = TestData.Loaded();
        Application.persistentDataPath = dir;

        List<string> lines = TestData.LogOf(dm.LoadPlayerDatas);

        // The exact line among others, since the load also logs the folder and where the backup
        // went.
        Assert.Contains(c.warning, lines);
        c.survives(dm.playerData);
        string backup = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(file)!, "PlayerData.json.bad-*"));
        Assert.Equal(original, File.ReadAllText(backup));
        Assert.Contains($"PlayerData.json had values the game could not use; the original is kept as {backup}.", lines);
        // The test has not called SavePlayerData, so a file equal to the data in memory shows that
        // the load itself wrote the mended save.
        Assert.Equal(JsonTool.ToJson(dm.playerData), File.ReadAllText(file));
        // The log is shared and keeps earlier messages; skipping Count - lines.Count leaves just
        // the levels of this load. Mended damage must not be reported as an error.
        Assert.DoesNotContain(Log.messageLevels.Skip(Log.messages.Count - lines.Count), l => l == LogLevel.Error);

        // The mended save is clean: the next start reads it without a word.
        DataManager again = TestData.Loaded();
        // The folder line is the one a load without mending gives. More lines here would mean that
        // a mended value is itself found faulty, and the save would be backed up and rewritten at
        // each start.
        Assert.Equal(new[] { dir + "/Data/" }, TestData.LogOf(again.LoadPlayerDatas));
        Assert.Equal(JsonTool.ToJson(dm.playerData), JsonTool.ToJson(again.playerData));
    }

    [Fact]
    public void A_good_save_is_neither_mended_nor_rewritten()
    {
        string dir = TestData.TempDir();
        string file = Path.Combine(dir, "Data", DataManager.SaveFileName);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, GoodSave().ToJsonString());
        // Together with the file list below this shows that loading neither wrote the file again
        // nor put a backup beside it.
        DateTime written = File.GetLastWriteTimeUtc(file);
        DataManager dm = TestData.Loaded();
        Application.persistentDataPath = dir;

        Assert.Equal(new[] { dir + "/Data/" }, TestData.LogOf(dm.LoadPlayerDatas));
        Assert.Equal(new[] { file }, Directory.GetFiles(Path.GetDirectoryName(file)!));
        Assert.Equal(written, File.GetLastWriteTimeUtc(file));
    }

    [Fact]
    public void Keys_of_a_newer_version_are_written_back_after_the_known_ones()
    {
        JsonObject save = GoodSave();
        // Unknown keys of three shapes: a plain value, a nested array and a key inside a box
        // record, which has to stay with its own box.
        save["petLevel"] = 4;
        save["seasons"] = new JsonArray(new JsonObject { ["id"] = 1, ["won"] = true });
        save["boxes"]![0]!["paint"] = "red";
        string dir = TestData.TempDir();
        string file = Path.Combine(dir, "Data", DataManager.SaveFileName);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, save.ToJsonString());
        DataManager dm = TestData.Loaded();
        Application.persistentDataPath = dir;
        dm.LoadPlayerDatas();

        // Changes a known field, so the file is written from the live data: 98765 + 5 = 98770 must
        // appear beside the kept keys.
        dm.AddCoin(5);
        dm.SavePlayerData();

        string text = File.ReadAllText(file);
        // equipPaper is the last known field; the unknown keys follow it in the order they were
        // read, with the same indentation as the rest.
        Assert.EndsWith("  \"equipPaper\": 0,\n  \"petLevel\": 4,\n  \"seasons\": [\n    {\n      \"id\": 1,\n      \"won\": true\n    }\n  ]\n}\n", text);
        Assert.Contains("      \"totalCost\": 150,\n      \"paint\": \"red\"\n    },", text);
        Assert.Equal(98770, JsonNode.Parse(text)!["coins"]!.GetValue<int>());
        // An unknown key is not damage, so no copy of the original is set aside.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(file)!, "*.bad-*"));
    }
}
