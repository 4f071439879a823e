/*
 * Feeds start-up one damaged table at a time and checks the exact error it stops with. A case
 * names a fixture table, a change to its JSON and the expected message; the theory writes a full
 * set of good tables, overwrites the damaged one and starts a session on that folder. The closing
 * test loads the shipped tables by the same LoadConfig route and expects silence. Both tests rely
 * on static state, namely Log, World.current and Resources.root, so whatever they change there has
 * to be put back.
 */
using System.Text.Json.Nodes;
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Data;

/// <summary>
/// Tables that cannot serve the game stop start-up with one error naming the table, the row and
/// the field, instead of a crash somewhere in play; the shipped tables pass.
/// </summary>
public class ConfigCheckTests
{
    /// <summary>
    /// The spoil action edits the parsed table in place. The error is the full message, compared
    /// word for word, so a change of wording in the check must be repeated here.
    /// </summary>
    private sealed record TableCase(string name, string table, Action<JsonObject> spoil, string error)
    {
        /// <summary>
        /// Shows the short name instead of the record's generated listing of its members.
        /// </summary>
        public override string ToString() => name;
    }

    /// <summary>
    /// Works only while the key is present: on a missing key or a value that is not an array it
    /// throws, and the case fails before start-up is tried.
    /// </summary>
    private static JsonArray Rows(JsonObject table, string key) => table[key]!.AsArray();

    /// <summary>
    /// Rows and list entries in the messages count from 0, while the id is the row's own:
    /// StageDatas[1] is reported as "row 1 (id 2)". An added row takes the next index, so the null
    /// row reported as row 2 relies on the fixture having two enemies. Changing the fixture's rows
    /// or ids therefore changes the texts expected here.
    /// </summary>
    private static readonly TableCase[] Cases =
    {
        new("a stage table that is {}", "StageCfg", t => t.Remove("StageDatas"),
            "Config table StageCfg has no rows (StageDatas is empty); the game cannot start."),
        new("an empty stage list", "StageCfg", t => Rows(t, "StageDatas").Clear(),
            "Config table StageCfg has no rows (StageDatas is empty); the game cannot start."),
        new("a null row", "EnemyCfg", t => Rows(t, "EnemyDatas").Add(null),
            "Config table EnemyCfg row 2: the row is null; the game cannot start."),
        new("a word table that is {}", "WordCfg", t => t.Remove("TransDatas"),
            "Config table WordCfg has no words (TransDatas is empty); the game cannot start."),
        new("a stage tower the tower table lacks", "StageCfg", t => t["StageDatas"]![1]!["enemyTower"] = new JsonArray(1, 9),
            "Config table StageCfg row 1 (id 2) field enemyTower: tower 9 is not in EnemyTowerCfg; the game cannot start."),
        new("a stage without towers", "StageCfg", t => t["StageDatas"]![2]!.AsObject().Remove("enemyTower"),
            "Config table StageCfg row 2 (id 3) field enemyTower: no enemy tower; the game cannot start."),
        new("a timetable enemy the enemy table lacks", "EnemyTowerCfg", t => t["EnemyTowerDatas"]![0]!["repeatOut"] = new JsonArray(new JsonArray(1001, 2, 4.5), new JsonArray(5, 1, 3)),
            "Config table EnemyTowerCfg row 0 (id 1) field repeatOut[1]: enemy 5 is not in EnemyCfg; the game cannot start."),
        new("a timetable row too short", "EnemyTowerCfg", t => t["EnemyTowerDatas"]![0]!["singleOut"] = new JsonArray(new JsonArray(1001, 3)),
            "Config table EnemyTowerCfg row 0 (id 1) field singleOut[0]: a wave is [enemy kind, count, time]; the game cannot start."),
        new("a tower drop the drop table lacks", "EnemyTowerCfg", t => t["EnemyTowerDatas"]![0]!["drop"] = 99,
            "Config table EnemyTowerCfg row 0 (id 1) field drop: drop table 99 is not in DropCfg; the game cannot start."),
        new("a chest drop the drop table lacks", "ItemCfg", t => t["ItemDatas"]![2]!["drop"] = 99,
            "Config table ItemCfg row 2 (id 101) field drop: drop table 99 is not in DropCfg; the game cannot start."),
        new("an equipment item the equipment table lacks", "ItemCfg", t => t["ItemDatas"]![3]!["bagType"] = 4,
            "Config table ItemCfg row 3 (id 201) field id: an equipment item that EquipCfg lacks; the game cannot start."),
        new("equipment the item table lacks", "EquipCfg", t => Rows(t, "EquipDatas").Add(new JsonObject { ["id"] = 3009 }),
            "Config table EquipCfg row 3 (id 3009) field id: equipment that ItemCfg lacks; the game cannot start."),
        new("a nested drop table that is not there", "DropCfg", t => t["DropDatas"]![1]!["items"] = new JsonArray(new JsonArray(2, 42, 1, 2, 4)),
            "Config table DropCfg row 1 (id 2) field items[0]: drop table 42 is not in DropCfg; the game cannot start."),
        new("a drop of an item the item table lacks", "DropCfg", t => t["DropDatas"]![2]!["items"]![1]![1] = 777,
            "Config table DropCfg row 2 (id 3) field items[1]: item 777 is not in ItemCfg; the game cannot start."),
        new("a merge into equipment that is not there", "EquipCfg", t => t["EquipDatas"]![0]!["mergeGet"] = 3005,
            "Config table EquipCfg row 0 (id 3001) field mergeGet: equipment 3005 is not in EquipCfg; the game cannot start."),
        new("a level-up cost in an item the item table lacks", "EquipLevelCfg", t => t["EquipLevelDatas"]![3]!["levelupCost"] = new JsonArray(203, 1),
            "Config table EquipLevelCfg row 3 (id 8) field levelupCost: item 203 is not in ItemCfg; the game cannot start."),
        new("a points-track reward the item table lacks", "ChestScoreCfg", t => t["ChestScoreDatas"]![1]!["reward"] = new JsonArray(106, 1),
            "Config table ChestScoreCfg row 1 (id 10) field reward: item 106 is not in ItemCfg; the game cannot start."),
        new("a fill skill the skill table lacks", "GameConfig", t => t["otherRouge"] = new JsonArray(1, 48),
            "Config table GameConfig field otherRouge[1]: skill 48 is not in RougeCfg; the game cannot start."),
        new("an item icon that is not there", "ItemCfg", t => t["ItemDatas"]![4]!["icon"] = "Axe",
            "Config table ItemCfg row 4 (id 3001) field icon: sprite IconEquip/Axe.png is missing; the game cannot start."),
        new("a hero icon that is not there", "StageCfg", t => t["StageDatas"]![0]!["weaponIcon2"] = "H9",
            "Config table StageCfg row 0 (id 1) field weaponIcon2: sprite IconHero/H9.png is missing; the game cannot start."),
        new("a box picture that is not there", "BoxCfg", t => t["BoxDatas"]![1]!["boxIcon"] = "Box7",
            "Config table BoxCfg row 1 (id 2) field boxIcon: sprite Car/Box7.png is missing; the game cannot start."),
    };

    /// <summary>
    /// Hands the theory only names, because xUnit can list plain strings as separate cases, which
    /// it cannot do with a record that holds a delegate.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Select(c => c.name));

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_table_fault_stops_start_up_with_one_error_naming_table_row_and_field(string name)
    {
        // Single throws when two cases share a name, so names must stay unique.
        TableCase c = Cases.Single(x => x.name == name);
        string root = FixtureTables.WriteRoot();
        // Parsing afresh gives the case its own tree, so the damage cannot reach the shared
        // fixture text or another case.
        var table = JsonNode.Parse(FixtureTables.Tables[c.table])!.AsObject();
        c.spoil(table);
        // Replaces just this file; the other tables stay good, so the reported fault can only come
        // from the change made above.
        File.WriteAllText(Path.Combine(root, "Config", c.table + ".json"), table.ToJsonString());

        var e = Assert.Throws<ConfigException>(() => GameSessionFixture.StartWithFixtures(resourcesRoot: root));

        Assert.Equal(c.error, e.Message);
        // Exactly one error may be logged: a check that went on and reported follow-up faults
        // would fail here.
        Assert.Single(Log.messageLevels, l => l == LogLevel.Error);
        Assert.Equal(c.error, Log.messages[^1]);
        // The failed start must not leave a world behind, or it would block the sessions of later
        // tests.
        Assert.Null(World.current);
    }

    [Fact]
    public void The_shipped_tables_pass()
    {
        // The root is static and shared with other tests, so it is kept here and restored in the
        // finally block even when the load throws.
        string previous = Resources.root;
        try
        {
            Resources.root = GameHost.DefaultResourcesRoot;
            var dm = new DataManager();
            // Loading throws on a fault, which fails the test by itself; the empty log also rules
            // out warnings and other messages.
            Assert.Empty(TestData.LogOf(dm.LoadConfig));
        }
        finally
        {
            Resources.root = previous;
        }
    }
}
