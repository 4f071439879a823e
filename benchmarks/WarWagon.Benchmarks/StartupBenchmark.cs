using System.Diagnostics;
using System.Text;
using WarWagon.Engine;
using WarWagon.Game;

namespace WarWagon.Benchmarks;

/// <summary>
/// Start-up time to a loaded DataManager: <c>GameHost.Start</c> on an empty save folder (world,
/// scene, all seventeen tables, the save, the attribute sets). The first start in the process is
/// the cold figure a player waits for, so run this benchmark alone:
/// <c>dotnet run -c Release --project benchmarks/WarWagon.Benchmarks -- startup</c>.
/// Uses the shipped tables of the build output; when they are not there yet it writes synthetic
/// tables of a full game's size (and says so).
/// </summary>
public sealed class StartupBenchmark : IBenchmark
{
    public string name => "startup";

    public void Run(FrameMeter meter)
    {
        string root = GameHost.DefaultResourcesRoot;
        string source = "shipped tables";
        if (!File.Exists(Path.Combine(root, "Config", "BoxCfg.json")))
        {
            root = SyntheticTables.Write();
            source = "synthetic full-size tables (shipped tables absent)";
        }
        long bytes = Directory.GetFiles(Path.Combine(root, "Config"), "*.json").Sum(f => new FileInfo(f).Length);
        Log.echoToConsole = false;

        double cold = StartOnce(root, out double coldLoad);
        var warm = new List<double>();
        var warmLoad = new List<double>();
        for (int i = 0; i < 20; i++)
        {
            warm.Add(StartOnce(root, out double load));
            warmLoad.Add(load);
        }
        Log.echoToConsole = true;
        Console.WriteLine($"startup ({source}, {bytes / 1024.0:F0} KiB of JSON): cold GameHost.Start {cold:F1} ms "
            + $"(LoadConfig {coldLoad:F1} ms); warm mean {warm.Average():F2} ms (LoadConfig {warmLoad.Average():F2} ms), worst {warm.Max():F2} ms over {warm.Count}");
    }

    private static double StartOnce(string root, out double loadConfigMs)
    {
        string dir = Path.Combine(Path.GetTempPath(), "ww-bench-" + Guid.NewGuid().ToString("N"));
        var sw = Stopwatch.StartNew();
        using (GameSession session = GameHost.Start(new GameOptions { persistentDataPath = dir, seed = 1, resourcesRoot = root }))
        {
            sw.Stop();
            var load = Stopwatch.StartNew();
            GM.Ins.data.LoadConfig();
            load.Stop();
            loadConfigMs = load.Elapsed.TotalMilliseconds;
        }
        Directory.Delete(dir, recursive: true);
        return sw.Elapsed.TotalMilliseconds;
    }
}

/// <summary>Seventeen tables of a full game's size, for measuring before the shipped tables exist.</summary>
internal static class SyntheticTables
{
    public static string Write()
    {
        string root = Path.Combine(Path.GetTempPath(), "ww-bench-res-" + Guid.NewGuid().ToString("N"));
        string cfg = Path.Combine(root, "Config");
        Directory.CreateDirectory(cfg);
        void Table(string name, string key, int rows, Func<int, string> row)
        {
            var sb = new StringBuilder("{\n  \"").Append(key).Append("\": [\n");
            for (int i = 1; i <= rows; i++) sb.Append("    ").Append(row(i)).Append(i < rows ? ",\n" : "\n");
            File.WriteAllText(Path.Combine(cfg, name + ".json"), sb.Append("  ]\n}\n").ToString());
        }
        Table("BoxCfg", "BoxDatas", 36, i => $"{{\"id\":{i},\"boxId\":{(i - 1) / 6 + 1},\"level\":{(i - 1) % 6 + 1},\"hp\":{100 * i},\"cost\":{30 * i},\"boxIcon\":\"Box{i}\"}}");
        Table("BoxWeaponCfg", "BoxWeaponDatas", 180, i => $"{{\"id\":{i},\"weaponId\":{(i - 1) / 6 + 1},\"level\":{(i - 1) % 6 + 1},\"evolutionLevel\":0,\"step\":{i % 6},\"damage\":{10 + i},\"skillDamage\":3,\"cost\":{40 * i},\"isRevolution\":false,\"prefab\":\"Hero{(i - 1) / 6 + 1}\"}}");
        Table("EnemyCfg", "EnemyDatas", 60, i => $"{{\"id\":{1000 + i},\"range\":{i % 5},\"attackSpeed\":1.5,\"damage\":{5 + i},\"health\":{30 * i},\"speed\":2,\"prefab\":0,\"coin\":3,\"resistance\":0.25,\"rougeExp\":2}}");
        Table("EnemyTowerCfg", "EnemyTowerDatas", 90, i => $"{{\"id\":{i},\"singleOut\":[[1001,3,0.5],[1002,2,3.5],[1003,4,6],[1004,1,9]],\"repeatOut\":[[1001,2,4.5],[1005,3,8]],\"towerPrefab\":\"Tower{i % 5}\",\"hp\":{500 * i},\"quailityWeight\":[[1,60],[2,30],[3,10]],\"targetWeight\":[[101,40],[102,40],[103,20]],\"drop\":{i % 50 + 1}}}");
        File.WriteAllText(Path.Combine(cfg, "GameConfig.json"), "{\"boxMax\":6,\"firstAdCoin\":100,\"coinAdCD\":60,\"towerMoveSpeed\":10,\"initPower\":0,\"initPlayerDamage\":20,\"initPlayerAttackSpeed\":1,\"initPlayerSkillDamageRate\":3,\"criticalRate\":0.05,\"maxEnemy\":30,\"initStageCoin\":200,\"healthBarSpeed\":0.5,\"flyHeadRate\":0.3,\"initPlayerHP\":500,\"stageParam\":0.5,\"initPlayerSkillPowerCost\":10,\"chestUIRto\":[[60,30,10,0,0,0],[0,50,40,10,0,0],[0,0,50,40,10,0],[0,0,0,50,40,10],[0,0,0,0,60,40]],\"otherRouge\":[1,2,3]}");
        Table("PowerCfg", "PowerDatas", 30, i => $"{{\"id\":{i},\"production\":{1 + i * 0.25},\"cost\":{100 * i},\"getPowerAd\":{10 + i}}}");
        Table("StageCfg", "StageDatas", 30, i => $"{{\"id\":{i},\"name\":\"conglin\",\"desc\":\"d{i}\",\"wheel\":\"w\",\"umbrella\":\"u\",\"weapon1\":1,\"weapon2\":2,\"weapon3\":3,\"box\":1,\"enemyTower\":[{i},{i + 1},{i + 2}],\"weaponCost1\":10,\"weaponCost2\":20,\"weaponCost3\":30,\"weaponIcon1\":\"H1\",\"weaponIcon2\":\"H2\",\"weaponIcon3\":\"H3\",\"playerHp\":0}}");
        Table("AttrCfg", "AttrDatas", 16, i => $"{{\"id\":{i},\"name\":\"a{i}\",\"wordHex\":\"gongjili\",\"type\":{(i <= 2 ? 1 : 2)}}}");
        Table("EquipCfg", "EquipDatas", 240, i => $"{{\"id\":{3000 + i},\"mergeLevel\":{i % 6 + 1},\"equipPos\":{i % 4 + 1},\"mergeCost\":3,\"mergeGet\":{3001 + i},\"ciTiao\":[[1,3,5],[2,4,7],[1,5,3],[2,12,9]],\"baseAttr\":[[1,25],[3,4]],\"levelUpAttr\":[[1,7],[2,13]]}}");
        Table("EquipLevelCfg", "EquipLevelDatas", 100, i => $"{{\"id\":{i},\"showLevel\":{i},\"levelMax\":{(i + 9) / 10 * 10},\"isEvolution\":{(i % 10 == 0 ? 1 : 0)},\"levelupCost\":[201,{i}],\"param\":{1 + i * 0.1}}}");
        Table("ItemCfg", "ItemDatas", 260, i => $"{{\"id\":{(i <= 20 ? i : 3000 + i - 20)},\"name\":\"wuqi\",\"icon\":\"Icon{i}\",\"bagType\":{(i <= 20 ? 3 : 4)},\"quality\":{i % 6 + 1},\"drop\":{i % 50 + 1}}}");
        var words = new StringBuilder("{\n  \"TransDatas\": {\n");
        for (int i = 0; i < 108; i++) words.Append($"    \"k{i}\": {{\"zh\": \"中文词语{i}\", \"en\": \"English word {i}\"}}").Append(i < 107 ? ",\n" : "\n");
        File.WriteAllText(Path.Combine(cfg, "WordCfg.json"), words.Append("  }\n}\n").ToString());
        Table("ChestScoreCfg", "ChestScoreDatas", 20, i => $"{{\"id\":{i},\"pointFirst\":{10 * i},\"pointLoop\":{20 * i},\"nextLv\":{i % 20 + 1},\"reward\":[101,1]}}");
        Table("DropCfg", "DropDatas", 120, i => $"{{\"id\":{i},\"items\":[[1,201,10,1,3],[1,202,5,1,2],[1,3001,2,1,2],[2,{i % 50 + 1},1,1,3],[1,2,30,5,10]]}}");
        Table("RougeCfg", "RougeDatas", 120, i => $"{{\"id\":{i},\"isUniqu\":{(i % 2 == 0 ? "true" : "false")},\"name\":\"s{i}\",\"desc\":\"s{i}d\",\"strengthendesc\":\"s{i}s\",\"skillQuaility\":{i % 3 + 1},\"skillQuailityName\":\"q{i % 3}\",\"icon\":\"Skill{i}\",\"target\":{101 + i % 3},\"funcName\":\"AddAttr\",\"param\":[[1,10],[3,5]],\"addParam\":[[1,5]]}}");
        Table("RougeLevelCfg", "RougeLevelDatas", 30, i => $"{{\"id\":{i},\"exp\":{10 * i},\"quailityWeight\":[[1,80],[2,15],[3,5]],\"targetWeight\":[[101,40],[102,40],[103,20]]}}");
        Table("LanguageCfg", "LanguageDatas", 400, i => $"{{\"id\":\"s{i}\",\"zh\":\"技能描述文本第{i}条，造成伤害\",\"en\":\"Skill text number {i}, deals damage to enemies\"}}");
        return root;
    }
}
