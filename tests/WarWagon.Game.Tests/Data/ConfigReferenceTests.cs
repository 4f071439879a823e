/*
 * Reads the shipped JSON tables directly, without the game's loader, and looks for faults in three
 * passes. The first compares the keys and value kinds of the rows with Schemas; the second runs
 * the named functions in Checks, which follow ids and level ranges from table to table; the third
 * looks up the texts in both languages. All passes share the parsed tables cached behind Tables,
 * and Schemas also decides which files are loaded. Faults are gathered as text lines, so that one
 * run can show several of them.
 */
using System.Text.Json;

namespace WarWagon.Game.Tests.Data;

/// <summary>
/// Checks the shipped tables under Resources/Config against what the game assumes of them:
/// every key spelled as the loader expects, every id one table names found in the other,
/// and every level and text the game can reach present. The loader validates nothing,
/// so a fault here would surface as a null reference in the middle of a fight.
/// </summary>
public sealed class ConfigReferenceTests
{
    /// <summary>
    /// The tables are read from the test's output folder, so they must be copied there by the
    /// build.
    /// </summary>
    static readonly string ConfigDir = Path.Combine(AppContext.BaseDirectory, "Resources", "Config");

    static Dictionary<string, JsonElement>? tables;
    /// <summary>
    /// Parses the files on first use and keeps them. If loading throws, the field stays null and
    /// the next use tries again.
    /// </summary>
    static Dictionary<string, JsonElement> Tables => tables ??= LoadTables();

    /// <summary>
    /// The local dictionary hides the field of the same name; the field is set only once all files
    /// have been read.
    /// </summary>
    static Dictionary<string, JsonElement> LoadTables()
    {
        var tables = new Dictionary<string, JsonElement>();
        // A table has to be listed in Schemas before a check can use it, as no other file is
        // loaded.
        foreach (var (name, _, _) in Schemas)
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(ConfigDir, name + ".json")));
            // The clone is needed because the document is disposed at the end of the loop body,
            // and its own elements cannot be read after that.
            tables[name] = doc.RootElement.Clone();
        }
        return tables;
    }

    // Field letters: i int, f number, s string, b bool, a array.
    static readonly (string Table, string? RowKey, string Fields)[] Schemas =
    [
        ("BoxCfg", "BoxDatas", "id:i boxId:i level:i hp:i cost:i boxIcon:s"),
        ("BoxWeaponCfg", "BoxWeaponDatas", "id:i weaponId:i level:i evolutionLevel:i step:i damage:i skillDamage:i cost:i isRevolution:b prefab:s"),
        ("EnemyCfg", "EnemyDatas", "id:i range:i attackSpeed:f damage:i health:i speed:i prefab:i coin:i resistance:f rougeExp:i"),
        ("EnemyTowerCfg", "EnemyTowerDatas", "id:i singleOut:a repeatOut:a towerPrefab:s hp:i quailityWeight:a targetWeight:a drop:i"),
        ("GameConfig", null, "boxMax:i firstAdCoin:i coinAdCD:i towerMoveSpeed:i initPower:i initPlayerDamage:i initPlayerAttackSpeed:i initPlayerSkillDamageRate:i criticalRate:f maxEnemy:i initStageCoin:i healthBarSpeed:f flyHeadRate:f initPlayerHP:i stageParam:f initPlayerSkillPowerCost:i chestUIRto:a otherRouge:a"),
        ("PowerCfg", "PowerDatas", "id:i production:f cost:i getPowerAd:i"),
        ("StageCfg", "StageDatas", "id:i name:s desc:s wheel:s umbrella:s weapon1:i weapon2:i weapon3:i box:i enemyTower:a weaponCost1:i weaponCost2:i weaponCost3:i weaponIcon1:s weaponIcon2:s weaponIcon3:s playerHp:i"),
        ("AttrCfg", "AttrDatas", "id:i name:s wordHex:s type:i"),
        ("EquipCfg", "EquipDatas", "id:i mergeLevel:i equipPos:i mergeCost:i mergeGet:i ciTiao:a baseAttr:a levelUpAttr:a"),
        ("EquipLevelCfg", "EquipLevelDatas", "id:i showLevel:i levelMax:i isEvolution:i levelupCost:a param:f"),
        ("ItemCfg", "ItemDatas", "id:i name:s icon:s bagType:i quality:i drop:i"),
        ("WordCfg", "TransDatas", ""),
        ("ChestScoreCfg", "ChestScoreDatas", "id:i pointFirst:i pointLoop:i nextLv:i reward:a"),
        ("DropCfg", "DropDatas", "id:i items:a"),
        ("RougeCfg", "RougeDatas", "id:i isUniqu:b name:s desc:s strengthendesc:s skillQuaility:i skillQuailityName:s icon:s target:i funcName:s param:a addParam:a"),
        ("RougeLevelCfg", "RougeLevelDatas", "id:i exp:i quailityWeight:a targetWeight:a"),
        ("LanguageCfg", "LanguageDatas", "id:s zh:s en:s"),
    ];

    // The interface word keys, in the order the key class declares them.
    const string WordKeys =
        "shezhi yinyue yinxiao zhendong yuyan queding quxiao jiangli lingqu shuangbeilingqu zengjia jianshao fanhui dengji " +
        "leixing shengli shibai guanqia yingxiong huoban suoyouhuoban shangweijiesuo dengjitisheng chenggong dianjikongbaiquyu " +
        "gongjili shengmingzhi gongjilibaifenbi shengmingzhibaifenbi baojilv baojishanghai zuizhongshanghai zuizhongchengshang " +
        "pugongshanghai jinnegshanghai duiBOSSshanghai liangcishifangpugong liangcishifangjineng yishang zhuoshaoshanghai " +
        "zhongdushanghai hecheng yijianhecheng qingxuanzeyaohecheng cailiaoxuqiu zhuangbeizhong jinjiechenggong zhuangbeijiangji " +
        "jiangji zhuangbeijiangjimiaoshu zhuangbei chuanshang xiexia jichushuxing wuqi fangju baowu jiezhi qianghua yijianqianghua " +
        "shengjie yifu kaijia gongjijiezhi fangyujiezhi gongjibaozhu fangyubaozhu gongjigong baojigong muzhibaoxiang " +
        "baiyinbaoxiang huangjinbaoxiang jinglingbaoxiang shanggubaoxiang putongcangpin youxiucangpin xiyoucangpin shishicangpin " +
        "chuanshuocangpin shenhuacangpin haichajifenlingqu jifenzhi dakai zanwubaoxiang putong youxiu xiyou shishi chuanshuo " +
        "shenhua jinbi zuanshi qianghuashi shengjietuzhi conglin haidao xuedi zhandoushengli zhangjie tupodirenfangxian tiao " +
        "direnfangxianzongshu tuichuzhandou shifoutuichuzhandou zanweixuexirenhejinneg yixuejineng jixuyouxi xuanzejineng";

    public static TheoryData<string> TableNames => new(Schemas.Select(s => s.Table));

    [Theory]
    [MemberData(nameof(TableNames))]
    public void Table_rows_carry_exactly_the_loaders_keys(string table)
    {
        var (_, rowKey, fields) = Schemas.Single(s => s.Table == table);
        var root = Tables[table];
        var problems = new List<string>();
        // The word table is one object keyed by word, not a list of rows, so only its kind is
        // tested here. Its entries are covered by the text test.
        if (table == "WordCfg")
        {
            Assert.Equal(JsonValueKind.Object, root.GetProperty("TransDatas").ValueKind);
            return;
        }
        // A table without a row key is itself the single row, as with GameConfig.
        var rows = rowKey == null ? [root] : root.GetProperty(rowKey).EnumerateArray().ToList();
        Assert.NotEmpty(rows);
        // Turns "id:i range:i" into the pairs id to i and range to i. A key written twice in one
        // schema makes ToDictionary throw.
        var expected = fields.Split(' ').Select(f => f.Split(':')).ToDictionary(p => p[0], p => p[1]);
        foreach (var (row, n) in rows.Select((r, n) => (r, n)))
        {
            var keys = row.EnumerateObject().Select(p => p.Name).ToHashSet();
            // Names are compared with case, so a misspelt key gives two lines: one for the unknown
            // spelling and one for the missing key.
            foreach (var extra in keys.Except(expected.Keys)) problems.Add($"row {n}: unknown key {extra}");
            foreach (var (key, kind) in expected)
            {
                if (!row.TryGetProperty(key, out var v)) { problems.Add($"row {n}: missing {key}"); continue; }
                // An "i" must be a whole number that fits an int, so 4.5 fails, while "f" takes 4
                // as well as 4.5. An "s" must not be empty. A JSON null fits none of the kinds.
                bool ok = kind switch
                {
                    "i" => v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out _),
                    "f" => v.ValueKind == JsonValueKind.Number,
                    "s" => v.ValueKind == JsonValueKind.String && v.GetString()!.Length > 0,
                    "b" => v.ValueKind is JsonValueKind.True or JsonValueKind.False,
                    _ => v.ValueKind == JsonValueKind.Array,
                };
                if (!ok) problems.Add($"row {n}: {key} is not of kind {kind}");
            }
        }
        Assert.Empty(problems);
    }

    // ---------------------------------------------------------------- references

    static List<JsonElement> Rows(string table, string key) => Tables[table].GetProperty(key).EnumerateArray().ToList();
    /// <summary>
    /// Throws on a missing key or a number that is not an int, so a check then ends with an
    /// exception instead of a fault line.
    /// </summary>
    static int I(JsonElement e, string key) => e.GetProperty(key).GetInt32();
    static string S(JsonElement e, string key) => e.GetProperty(key).GetString()!;
    /// <summary>
    /// Reads numbers as double and cuts the fraction, so 4.5 becomes 4. That suits ids and counts;
    /// where fractions matter, the check must read the doubles itself, as TowerFaults does.
    /// </summary>
    static List<int> Ints(JsonElement e) => e.EnumerateArray().Select(x => (int)x.GetDouble()).ToList();
    /// <summary>
    /// Reads a list of lists, such as [[1, 20], [2, 5]]; an entry that is not an array throws.
    /// </summary>
    static List<List<int>> Lists(JsonElement e) => e.EnumerateArray().Select(Ints).ToList();

    /// <summary>
    /// This and the properties below build a new list from the cached tables on each access.
    /// </summary>
    static List<JsonElement> Stages => Rows("StageCfg", "StageDatas");
    static List<JsonElement> Towers => Rows("EnemyTowerCfg", "EnemyTowerDatas");
    static List<JsonElement> Items => Rows("ItemCfg", "ItemDatas");
    static List<JsonElement> Drops => Rows("DropCfg", "DropDatas");
    static List<JsonElement> Equips => Rows("EquipCfg", "EquipDatas");
    static List<JsonElement> Heroes => Rows("BoxWeaponCfg", "BoxWeaponDatas");
    static List<JsonElement> Skills => Rows("RougeCfg", "RougeDatas");
    static JsonElement Game => Tables["GameConfig"];

    /// <summary>
    /// Repeated ids merge silently in a set. The checks that build a dictionary by id throw on a
    /// repeat instead.
    /// </summary>
    static HashSet<int> Ids(List<JsonElement> rows) => rows.Select(r => I(r, "id")).ToHashSet();

    /// <summary>Each check returns the faults it finds, one line each.</summary>
    static readonly Dictionary<string, Func<IEnumerable<string>>> Checks = new()
    {
        ["stage towers, heroes and box kinds"] = StageFaults,
        ["tower timetables and drops"] = TowerFaults,
        ["drop items and nested tables"] = DropFaults,
        ["equipment items and merge chains"] = EquipFaults,
        ["levels the game reaches"] = LevelFaults,
        ["run skills and weights"] = SkillFaults,
    };

    /// <summary>
    /// The keys double as test names, so a function added to Checks becomes a test case without
    /// further change.
    /// </summary>
    public static TheoryData<string> CheckNames => new(Checks.Keys);

    /// <summary>
    /// The checks are iterators: their code runs only while Assert.Empty walks through the result.
    /// </summary>
    [Theory]
    [MemberData(nameof(CheckNames))]
    public void References_between_tables_hold(string check) => Assert.Empty(Checks[check]());

    /// <summary>
    /// Follows a stage to its towers, its three heroes and its box kind.
    /// </summary>
    static IEnumerable<string> StageFaults()
    {
        var towers = Towers.ToDictionary(t => I(t, "id"));
        var boxes = Rows("BoxCfg", "BoxDatas");
        if (Stages.Count < 20) yield return $"only {Stages.Count} stages";
        foreach (var (st, n) in Stages.Select((s, n) => (s, n)))
        {
            int id = I(st, "id");
            // A stage's id must be its position plus one: the first row has id 1, and a gap or a
            // swapped pair is reported.
            if (id != n + 1) yield return $"stage row {n} has id {id}";
            var ids = Ints(st.GetProperty("enemyTower"));
            if (ids.Count is < 1 or > 5) yield return $"stage {id}: {ids.Count} towers";
            // The template is looked at only when the tower exists, so a missing tower gives one
            // line and not two.
            foreach (var t in ids)
                if (!towers.TryGetValue(t, out var tw)) yield return $"stage {id}: tower {t} missing";
                else if (string.IsNullOrEmpty(S(tw, "towerPrefab"))) yield return $"tower {t}: no template";
            // A stage hero needs a row for levels 1 to 6, which makes 18 lookups for the three
            // heroes of a stage.
            foreach (var w in new[] { "weapon1", "weapon2", "weapon3" })
                for (int lv = 1; lv <= 6; lv++)
                    if (!Heroes.Any(h => I(h, "weaponId") == I(st, w) && I(h, "level") == lv))
                        yield return $"stage {id}: hero {I(st, w)} has no level {lv}";
            // Only level 1 of the stage's box kind is required here; LevelFaults asks for the
            // higher levels of kind 1.
            if (!boxes.Any(b => I(b, "boxId") == I(st, "box") && I(b, "level") == 1))
                yield return $"stage {id}: box kind {I(st, "box")} has no level 1";
        }
    }

    static IEnumerable<string> TowerFaults()
    {
        var enemies = Ids(Rows("EnemyCfg", "EnemyDatas"));
        var drops = Ids(Drops);
        // SetEquals works both ways: a missing id and an extra one, such as 10, are both reported.
        if (!enemies.SetEquals(Enumerable.Range(1, 9))) yield return "enemy ids are not 1 to 9";
        foreach (var t in Towers)
        {
            int id = I(t, "id");
            if (I(t, "hp") <= 0) yield return $"tower {id}: no hit points";
            if (!drops.Contains(I(t, "drop"))) yield return $"tower {id}: drop {I(t, "drop")} missing";
            // A wave is [enemy, count, time], read as doubles because times may have fractions.
            // [3, 2, 4.5] passes, while [3, 0, 4.5] fails for a count below 1. The length is
            // tested first, so a short row is reported and not indexed past its end.
            foreach (var key in new[] { "singleOut", "repeatOut" })
                foreach (var row in t.GetProperty(key).EnumerateArray().Select(r => r.EnumerateArray().Select(x => x.GetDouble()).ToList()))
                    if (row.Count != 3 || !enemies.Contains((int)row[0]) || row[1] < 1 || row[2] < 0)
                        yield return $"tower {id}: bad {key} row [{string.Join(", ", row)}]";
            // An empty singleOut is accepted, but repeatOut needs at least one wave, as it keeps
            // the releases going after the opening.
            if (t.GetProperty("repeatOut").GetArrayLength() == 0) yield return $"tower {id}: releases stop after the opening";
        }
    }

    /// <summary>
    /// An entry has five numbers: kind, id, weight, and the lower and upper bound of a range. Kind
    /// 1 names an item; any other kind is taken as the id of a nested drop table.
    /// </summary>
    static IEnumerable<string> DropFaults()
    {
        var items = Ids(Items);
        var drops = Drops.ToDictionary(d => I(d, "id"));
        // Items with bagType 2 are treated as chests, which must name an existing drop table.
        foreach (var it in Items.Where(i => I(i, "bagType") == 2))
            if (!drops.ContainsKey(I(it, "drop"))) yield return $"chest {I(it, "id")}: drop {I(it, "drop")} missing";
        foreach (var (id, d) in drops)
        {
            var entries = Lists(d.GetProperty("items"));
            // The weights are summed over the table, so single entries may weigh 0 as long as the
            // total is positive.
            if (entries.Count == 0 || entries.Sum(e => e[2]) <= 0) yield return $"drop {id}: nothing to pick";
            foreach (var e in entries)
            {
                // The bounds may be equal but not reversed: 2 to 4 and 3 to 3 pass, 4 to 2 is a
                // bad entry. The continue keeps a bad entry out of the lookups below.
                if (e.Count != 5 || e[3] > e[4] || e[3] < 0) { yield return $"drop {id}: bad entry"; continue; }
                if (e[0] == 1) { if (!items.Contains(e[1])) yield return $"drop {id}: item {e[1]} missing"; continue; }
                if (!drops.TryGetValue(e[1], out var inner)) { yield return $"drop {id}: nested table {e[1]} missing"; continue; }
                // Entries of a nested table are always handed out as items, whatever their kind says.
                foreach (var ie in Lists(inner.GetProperty("items")))
                    if (ie[0] != 1 || !items.Contains(ie[1])) yield return $"drop {id} > {e[1]}: entry {ie[1]} is not an item";
            }
        }
    }

    /// <summary>
    /// Checks that items and equipment agree in both directions, then the merge chain, the
    /// attribute lists and the coverage of positions and qualities.
    /// </summary>
    static IEnumerable<string> EquipFaults()
    {
        var items = Items.ToDictionary(i => I(i, "id"));
        var equips = Equips.ToDictionary(e => I(e, "id"));
        var attrs = Ids(Rows("AttrCfg", "AttrDatas"));
        if (!attrs.SetEquals(Enumerable.Range(1, 16))) yield return "attribute ids are not 1 to 16";
        // These items are required by number, whether or not another table refers to them.
        foreach (var id in new[] { 1, 2, 101, 102, 103, 104, 105, 201, 202 })
            if (!items.ContainsKey(id)) yield return $"item {id} missing";
        foreach (var it in items.Values.Where(i => I(i, "bagType") == 4))
            if (!equips.ContainsKey(I(it, "id"))) yield return $"equipment item {I(it, "id")} has no equipment row";
        foreach (var (id, e) in equips)
        {
            // The reverse of the loop above: an equipment row needs an item of the same id with
            // bagType 4. Without one there is no quality to read, so the row's other checks are
            // skipped.
            if (!items.TryGetValue(id, out var item) || I(item, "bagType") != 4) { yield return $"equipment {id} is no equipment item"; continue; }
            int q = I(item, "quality"), cost = I(e, "mergeCost");
            // Quality 6 is the top, so its merge cost and result are not looked at.
            if (q < 6)
            {
                if (cost is not (2 or 3)) yield return $"equipment {id}: merge cost {cost}";
                // The result must keep the position and raise mergeLevel by exactly one: a piece
                // of level 2 may merge only into level 3 of the same position.
                if (!equips.TryGetValue(I(e, "mergeGet"), out var next)) yield return $"equipment {id}: merges into missing {I(e, "mergeGet")}";
                else if (I(next, "equipPos") != I(e, "equipPos") || I(next, "mergeLevel") != I(e, "mergeLevel") + 1)
                    yield return $"equipment {id}: merge result is not the next tier of its kind";
            }
            // The second number of an affix line must be a known attribute id; the third, its
            // value, is not checked.
            var ci = Lists(e.GetProperty("ciTiao"));
            if (ci.Count != 4 || ci.Any(l => l.Count != 3 || l[0] is not (1 or 2) || !attrs.Contains(l[1])))
                yield return $"equipment {id}: affix lines are not four [target, attribute, value]";
            var b = Lists(e.GetProperty("baseAttr"));
            var u = Lists(e.GetProperty("levelUpAttr"));
            // The two lists are matched by position: base [[1, 20], [2, 5]] with per-level [[2,
            // 1], [1, 3]] fails, since attribute 1 meets 2 first. Counts are compared beforehand
            // because Zip stops at the shorter list and would hide a surplus entry.
            if (b.Count is < 1 or > 2 || b.Count != u.Count || b.Zip(u).Any(p => p.First[0] != p.Second[0] || !attrs.Contains(p.First[0])))
                yield return $"equipment {id}: base and per-level attributes are not parallel";
        }
        // Four positions by six qualities make 24 combinations, and at least one piece must exist
        // for each.
        foreach (var pos in Enumerable.Range(1, 4))
            for (int q = 1; q <= 6; q++)
                if (!equips.Values.Any(e => I(e, "equipPos") == pos && I(items[I(e, "id")], "quality") == q))
                    yield return $"no equipment of position {pos} and quality {q}";
    }

    /// <summary>
    /// Covers the tables that are climbed level by level: boxes, heroes, energy, equipment, the
    /// points track and run levels.
    /// </summary>
    static IEnumerable<string> LevelFaults()
    {
        var boxes = Rows("BoxCfg", "BoxDatas");
        for (int lv = 1; lv <= 6; lv++)
            if (!boxes.Any(b => I(b, "boxId") == 1 && I(b, "level") == lv)) yield return $"box kind 1 has no level {lv}";
        var heroKinds = Heroes.Select(h => I(h, "weaponId")).Distinct().ToList();
        if (heroKinds.Count < 6) yield return $"only {heroKinds.Count} hero kinds";
        // Goes over all hero kinds in the table, including those that no stage names and
        // StageFaults therefore does not reach.
        foreach (var w in heroKinds)
            for (int lv = 1; lv <= 6; lv++)
                if (!Heroes.Any(h => I(h, "weaponId") == w && I(h, "level") == lv)) yield return $"hero {w} has no level {lv}";

        var power = Rows("PowerCfg", "PowerDatas");
        for (int i = 0; i < power.Count; i++)
        {
            if (I(power[i], "id") != i + 1) yield return $"energy row {i} has id {I(power[i], "id")}";
            // Production and cost must both rise strictly: a cost of 10 after 10 is a fault. The
            // first row has nothing before it to be compared with.
            if (i > 0 && (power[i].GetProperty("production").GetDouble() <= power[i - 1].GetProperty("production").GetDouble()
                          || I(power[i], "cost") <= I(power[i - 1], "cost")))
                yield return $"energy level {i + 1} does not raise production and cost";
        }

        // Equipment levels and the points track are found by position, so row i must be level i + 1.
        var eq = Rows("EquipLevelCfg", "EquipLevelDatas");
        var items = Ids(Items);
        for (int i = 0; i < eq.Count; i++)
        {
            var row = eq[i];
            if (I(row, "id") != i + 1) yield return $"equipment level row {i} has id {I(row, "id")}";
            // The cost is a pair whose first number is the item to pay with; the amount is not
            // checked.
            var cost = Ints(row.GetProperty("levelupCost"));
            if (cost.Count != 2 || !items.Contains(cost[0])) yield return $"equipment level {i + 1}: bad cost";
            bool last = I(row, "showLevel") >= 100;
            // Comparing the two booleans catches both mistakes: a row that shows level 100 too
            // early, and a final row that stays below it.
            if (last != (i == eq.Count - 1)) yield return $"equipment level {i + 1}: shown level 100 is not the last row";
            // An evolution step is allowed only where the shown level equals levelMax. Rows at
            // such a level need not be evolution steps.
            if (I(row, "isEvolution") == 1 && I(row, "showLevel") != I(row, "levelMax"))
                yield return $"equipment level {i + 1}: evolution away from a band end";
        }
        // The loop accepts any final level from 100 up, so a last row showing 105 passes there and
        // is caught here. The count is tested first because eq[^1] throws on an empty list.
        if (eq.Count == 0 || I(eq[^1], "showLevel") != 100) yield return "equipment levels do not end at shown level 100";

        var track = Rows("ChestScoreCfg", "ChestScoreDatas");
        for (int i = 0; i < track.Count; i++)
        {
            if (I(track[i], "id") != i + 1) yield return $"points track row {i} has id {I(track[i], "id")}";
            // The next level may point forwards, backwards or at the row itself, as long as the
            // row exists: with 10 rows, 1 and 10 pass while 0 and 11 fail.
            if (I(track[i], "nextLv") is var next && (next < 1 || next > track.Count)) yield return $"points track {i + 1}: next level {next}";
            var reward = Ints(track[i].GetProperty("reward"));
            if (reward.Count != 2 || !items.Contains(reward[0])) yield return $"points track {i + 1}: bad reward";
            if (I(track[i], "pointFirst") <= 0 || I(track[i], "pointLoop") <= 0) yield return $"points track {i + 1}: no points needed";
        }

        var run = Rows("RougeLevelCfg", "RougeLevelDatas");
        // Looks the levels up by id, so row order and further levels do not matter here.
        if (!Enumerable.Range(1, 9).All(lv => run.Any(r => I(r, "id") == lv))) yield return "run levels 1 to 9 are not all present";
    }

    static IEnumerable<string> SkillFaults()
    {
        var ids = Ids(Skills);
        if (Skills.Count < 30) yield return $"only {Skills.Count} run skills";
        // The effect names are checked both ways: at least one skill must use each of the four,
        // and no skill may use another. A new effect has to be added here too. The targets 101 to
        // 103 are held to the same rule.
        var funcs = new[] { "AddAttr", "AdvancedIceArrow", "FlameDuration", "FlameRangeOfAttack" };
        foreach (var f in funcs.Where(f => !Skills.Any(s => S(s, "funcName") == f))) yield return $"no skill uses {f}";
        foreach (var t in new[] { 101, 102, 103 }.Where(t => !Skills.Any(s => I(s, "target") == t))) yield return $"no skill targets {t}";
        foreach (var s in Skills)
        {
            if (!funcs.Contains(S(s, "funcName"))) yield return $"skill {I(s, "id")}: unknown effect {S(s, "funcName")}";
            if (I(s, "target") is not (101 or 102 or 103)) yield return $"skill {I(s, "id")}: target {I(s, "target")}";
            // Only the length of the first param entry counts here, so it does no harm that Lists
            // cuts a fractional chance such as 0.3 down to 0.
            if (S(s, "funcName") == "AdvancedIceArrow" && Lists(s.GetProperty("param")).FirstOrDefault()?.Count < 2)
                yield return $"skill {I(s, "id")}: frost arrow needs [chance, multiplier]";
            // Both param and addParam hold [attribute, value] pairs, and the attribute must lie in
            // the same 1 to 16 that EquipFaults demands of AttrCfg.
            if (S(s, "funcName") == "AddAttr")
                foreach (var p in Lists(s.GetProperty("param")).Concat(Lists(s.GetProperty("addParam"))))
                    if (p.Count != 2 || p[0] is < 1 or > 16) yield return $"skill {I(s, "id")}: bad attribute entry";
        }
        var fill = Ints(Game.GetProperty("otherRouge"));
        if (fill.Count == 0) yield return "no fill skills";
        // The fill skills come from GameConfig and must name rows of RougeCfg.
        foreach (var id in fill.Where(id => !ids.Contains(id))) yield return $"fill skill {id} missing";
        // Every weight table must offer at least one positive weight, or the draw falls back silently.
        var weightTables = Towers.Concat(Rows("RougeLevelCfg", "RougeLevelDatas"))
            .SelectMany(r => new[] { r.GetProperty("quailityWeight"), r.GetProperty("targetWeight") });
        // The second number of a pair is its weight: [[1, 0], [2, 5]] sums to 5 and passes.
        // Fractions are cut before the sum, so weights must be given as whole numbers to count in
        // full.
        if (weightTables.Any(w => Lists(w).Sum(p => p[1]) <= 0)) yield return "a weight table has no positive weight";
        var rto = Lists(Game.GetProperty("chestUIRto"));
        if (rto.Count != 5 || rto.Any(r => r.Count != 6)) yield return "chest chances are not five rows of six";
        if (I(Game, "boxMax") is < 1 or > 6) yield return "boxMax outside 1 to 6";
    }

    // ---------------------------------------------------------------- texts

    static Dictionary<string, JsonElement> Words => Tables["WordCfg"].GetProperty("TransDatas").EnumerateObject().ToDictionary(p => p.Name, p => p.Value);
    /// <summary>
    /// ToDictionary throws on a repeated text id, so a duplicate ends the skill text case with an
    /// exception.
    /// </summary>
    static Dictionary<string, JsonElement> SkillTexts => Rows("LanguageCfg", "LanguageDatas").ToDictionary(r => S(r, "id"));

    /// <summary>
    /// Gives the keys each source needs. The flag picks the table to search: true for the words of
    /// WordCfg, false for the rows of LanguageCfg.
    /// </summary>
    static readonly Dictionary<string, Func<IEnumerable<(string Key, bool Word)>>> TextSources = new()
    {
        ["interface word keys"] = () => WordKeys.Split(' ').Select(k => (k, true)),
        ["stage names and descriptions"] = () => Stages.SelectMany(s => new[] { (S(s, "name"), true), (S(s, "desc"), true) }),
        ["attribute labels"] = () => Rows("AttrCfg", "AttrDatas").Select(a => (S(a, "wordHex"), true)),
        ["item names"] = () => Items.Select(i => (S(i, "name"), true)),
        ["skill texts"] = () => Skills.SelectMany(s => new[] { "name", "desc", "strengthendesc", "skillQuailityName" }.Select(k => (S(s, k), false))),
    };

    public static TheoryData<string> TextSourceNames => new(TextSources.Keys);

    [Theory]
    [MemberData(nameof(TextSourceNames))]
    public void Texts_exist_in_chinese_and_english(string source)
    {
        // Words and SkillTexts build a new dictionary on each access, so they are read once,
        // before the loop.
        var words = Words;
        var skills = SkillTexts;
        var missing = new List<string>();
        // Distinct drops repeated keys, such as a quality name shared by many skills, so a missing
        // text is reported once.
        foreach (var (key, isWord) in TextSources[source]().Distinct())
        {
            bool found = isWord ? words.TryGetValue(key, out var t) : skills.TryGetValue(key, out t);
            if (!found) { missing.Add(key + " (absent)"); continue; }
            // An absent language and a JSON null both become an empty string, and the checks below
            // then report them as missing. Text made only of spaces counts as missing too.
            var texts = new[] { "zh", "en" }.Select(lang => t.TryGetProperty(lang, out var x) ? x.GetString() ?? "" : "").ToArray();
            if (texts[0].Trim().Length == 0) missing.Add($"{key} (zh)");
            if (texts[1].Trim().Length == 0) missing.Add($"{key} (en)");
            // Format strings are filled by index: both languages must use the same placeholders.
            if (!Placeholders(texts[0]).SetEquals(Placeholders(texts[1]))) missing.Add($"{key} (placeholders differ)");
        }
        Assert.Empty(missing);
    }

    /// <summary>
    /// Collects markers such as {0} as a set, so order and repetition are free: "{0}/{1}" agrees
    /// with "{1} of {0}". A marker with a format, such as {0:F1}, is not matched.
    /// </summary>
    static HashSet<string> Placeholders(string text) =>
        System.Text.RegularExpressions.Regex.Matches(text, @"\{\d+\}").Select(m => m.Value).ToHashSet();

    /// <summary>
    /// Guards the hand-kept list itself. A key entered twice shrinks the distinct count, and so
    /// does a lost space at the end of a string piece, which would join two keys into one.
    /// </summary>
    [Fact]
    public void Interface_word_keys_are_the_full_list_of_108() =>
        Assert.Equal(108, WordKeys.Split(' ').Distinct().Count());
}
