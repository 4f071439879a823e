/*
 * Holds the JSON text of the config tables that the data tests assert against, and writes it to
 * disk as a resources root the game can load. WriteRoot first writes the tables, then a tiny
 * picture for each listed sprite, and finally calls LinkShippedResources to fill in the rest with
 * symbolic links. That order matters, because linking skips what is already there. Callers set
 * Resources.root to the returned folder, and may replace a table file in it before loading.
 */
namespace WarWagon.Game.Tests.Data;

/// <summary>
/// Seventeen small tables for the data tests, written into a temporary resources folder.
/// Values are chosen for the tests, not for play.
/// </summary>
internal static class FixtureTables
{
    /// <summary>
    /// Maps a file name without extension to its JSON text. Row order and oddities carry meaning
    /// for the tests: repeated ids check which row wins, rows with few keys check defaults, and
    /// DropCfg table 5 has only zero weights. EquipLevelCfg ids start at 5 and ChestScoreCfg ids at
    /// 9, so a lookup by position cannot be mistaken for one by id. An icon added to the box,
    /// stage, item or skill rows also needs an entry in Sprites.
    /// </summary>
    public static readonly Dictionary<string, string> Tables = new()
    {
        ["BoxCfg"] = """
        {"BoxDatas":[
          {"id":1,"boxId":1,"level":1,"hp":100,"cost":30,"boxIcon":"Box1"},
          {"id":2,"boxId":1,"level":2,"hp":150,"cost":60,"boxIcon":"Box2"},
          {"id":3,"boxId":2,"level":1,"hp":120,"cost":45,"boxIcon":"BoxB1"},
          {"id":4,"boxId":1,"level":2,"hp":999,"cost":999,"boxIcon":"Dup"}
        ]}
        """,
        ["BoxWeaponCfg"] = """
        {"BoxWeaponDatas":[
          {"id":1,"weaponId":1,"level":1,"evolutionLevel":0,"step":1,"damage":10,"skillDamage":3,"cost":40,"isRevolution":false,"prefab":"Hero1"},
          {"id":2,"weaponId":1,"level":2,"evolutionLevel":0,"step":2,"damage":14,"skillDamage":3,"cost":80,"isRevolution":true,"prefab":"Hero1"}
        ]}
        """,
        ["EnemyCfg"] = """
        {"EnemyDatas":[
          {"id":1001,"range":0,"attackSpeed":1.5,"damage":5,"health":30,"speed":2,"prefab":0,"coin":3,"resistance":0.25,"rougeExp":2},
          {"id":1002,"damage":7}
        ]}
        """,
        ["EnemyTowerCfg"] = """
        {"EnemyTowerDatas":[
          {"id":1,"singleOut":[[1001,3,0.5],[1002,1,2]],"repeatOut":[[1001,2,4.5]],"towerPrefab":"TowerJungle1","hp":500,
           "quailityWeight":[[1,70],[2,30]],"targetWeight":[[101,50],[102,50]],"drop":1}
        ]}
        """,
        ["GameConfig"] = """
        {"boxMax":6,"firstAdCoin":100,"coinAdCD":60,"towerMoveSpeed":10,"initPower":0,"initPlayerDamage":20,
         "initPlayerAttackSpeed":1,"initPlayerSkillDamageRate":3,"criticalRate":0.05,"maxEnemy":30,"initStageCoin":200,
         "healthBarSpeed":0.5,"flyHeadRate":0.3,"initPlayerHP":500,"stageParam":0.5,"initPlayerSkillPowerCost":10,
         "chestUIRto":[[60,30,10,0,0,0],[0,50,40,10,0,0]],"otherRouge":[1,2],"unknownKey":123}
        """,
        ["PowerCfg"] = """
        {"PowerDatas":[
          {"id":1,"production":1.5,"cost":0,"getPowerAd":10},
          {"id":2,"production":2.0,"cost":100,"getPowerAd":12},
          {"id":3,"production":2.5,"cost":250,"getPowerAd":15}
        ]}
        """,
        ["StageCfg"] = """
        {"StageDatas":[
          {"id":1,"name":"conglin","desc":"d1","wheel":"w","umbrella":"u","weapon1":1,"weapon2":2,"weapon3":3,"box":2,
           "enemyTower":[1,1],"weaponCost1":10,"weaponCost2":20,"weaponCost3":30,"weaponIcon1":"H1","weaponIcon2":"H2","weaponIcon3":"H3","playerHp":0},
          {"id":2,"name":"haidao","box":1,"enemyTower":[1]},
          {"id":3,"name":"xuedi","box":7,"enemyTower":[1]}
        ]}
        """,
        ["AttrCfg"] = """
        {"AttrDatas":[
          {"id":1,"name":"attack","wordHex":"gongjili","type":1},
          {"id":2,"name":"health","wordHex":"shengmingzhi","type":1},
          {"id":3,"name":"attackPer","wordHex":"gongjilibaifenbi","type":2},
          {"id":4,"name":"healthPer","wordHex":"shengmingzhibaifenbi","type":2},
          {"id":5,"name":"critRate","wordHex":"baojilv","type":2}
        ]}
        """,
        ["EquipCfg"] = """
        {"EquipDatas":[
          {"id":3001,"mergeLevel":1,"equipPos":1,"mergeCost":3,"mergeGet":3002,
           "ciTiao":[[1,3,5],[2,4,7],[1,5,3],[2,12,9]],"baseAttr":[[1,25],[3,4]],"levelUpAttr":[[1,7],[2,13]]},
          {"id":3002,"mergeLevel":2,"equipPos":2,"mergeCost":3,"mergeGet":0,
           "ciTiao":[[2,1,11],[3,1,50],[1,16,2],[1,2,40]],"baseAttr":[[2,60]],"levelUpAttr":[[2,9],[4,1]]},
          {"id":3001,"mergeLevel":99}
        ]}
        """,
        ["EquipLevelCfg"] = """
        {"EquipLevelDatas":[
          {"id":5,"showLevel":1,"levelMax":10,"isEvolution":0,"levelupCost":[201,1],"param":1.0},
          {"id":6,"showLevel":2,"levelMax":10,"isEvolution":0,"levelupCost":[201,2],"param":1.1},
          {"id":7,"showLevel":3,"levelMax":10,"isEvolution":1,"levelupCost":[202,1],"param":1.3},
          {"id":8,"showLevel":4,"levelMax":10,"isEvolution":0,"levelupCost":[201,3],"param":1.7}
        ]}
        """,
        ["ItemCfg"] = """
        {"ItemDatas":[
          {"id":1,"name":"jinbi","icon":"Coin","bagType":1,"quality":1,"drop":0},
          {"id":2,"name":"zuanshi","icon":"Diamond","bagType":1,"quality":5,"drop":0},
          {"id":101,"name":"muzhibaoxiang","icon":"Chest1","bagType":2,"quality":1,"drop":1},
          {"id":201,"name":"qianghuashi","icon":"Stone","bagType":3,"quality":2,"drop":0},
          {"id":3001,"name":"wuqi","icon":"Sword","bagType":4,"quality":3,"drop":0},
          {"id":3002,"name":"yifu","icon":"Cloth","bagType":4,"quality":6,"drop":0},
          {"id":202,"name":"shengjietuzhi","icon":"Scroll","bagType":3,"quality":3,"drop":0},
          {"id":1,"name":"duplicate","icon":"Dup","bagType":5,"quality":9,"drop":0}
        ]}
        """,
        ["WordCfg"] = """
        {"TransDatas":{
          "putong":{"zh":"普通","en":"Common"},
          "shanggubaoxiang":{"zh":"上古宝箱","en":"Ancient Chest"},
          "gongjili":{"zh":"攻击力","en":"Attack"},
          "gongjilibaifenbi":{"zh":"攻击力百分比","en":"Attack%"},
          "shengli":{"zh":"胜利","en":"Victory"},
          "shengli":{"zh":"胜利!","en":"Victory!"}
        }}
        """,
        ["ChestScoreCfg"] = """
        {"ChestScoreDatas":[
          {"id":9,"pointFirst":10,"pointLoop":20,"nextLv":2,"reward":[101,1]},
          {"id":10,"pointFirst":30,"pointLoop":40,"nextLv":1,"reward":[2,5]}
        ]}
        """,
        ["DropCfg"] = """
        {"DropDatas":[
          {"id":1,"items":[[1,201,10,1,1],[1,202,0,1,1],[1,2,30,1,1]]},
          {"id":2,"items":[[2,3,1,2,4]]},
          {"id":3,"items":[[1,201,1,1,3],[1,202,1,5,6]]},
          {"id":4,"items":[[1,101,5,0,1]]},
          {"id":5,"items":[[1,201,0,1,2],[1,202,0,1,2]]},
          {"id":6,"items":[[1,201,1,1,3]]},
          {"id":7,"items":[[2,3,1,0,1]]},
          {"id":1,"items":[[1,1,1,99,99]]}
        ]}
        """,
        ["RougeCfg"] = """
        {"RougeDatas":[
          {"id":1,"isUniqu":true,"name":"s1","desc":"s1d","strengthendesc":"s1s","skillQuaility":1,"skillQuailityName":"q1",
           "icon":"Skill1","target":101,"funcName":"AddAttr","param":[[1,10]],"addParam":[[1,5]]},
          {"id":2,"name":"s2","funcName":"FlameDuration"},
          {"id":1,"name":"dup"}
        ]}
        """,
        ["RougeLevelCfg"] = """
        {"RougeLevelDatas":[
          {"id":1,"exp":10,"quailityWeight":[[1,80],[2,20]],"targetWeight":[[101,100]]},
          {"id":2,"exp":25}
        ]}
        """,
        ["LanguageCfg"] = """
        {"LanguageDatas":[
          {"id":"s1","zh":"火球","en":"Fireball"},
          {"id":"s1","zh":"重复","en":"Duplicate"},
          {"id":"q1","zh":"普通","en":"Common"}
        ]}
        """,
    };

    /// <summary>The sprites the tables above name (start-up checks that each exists).</summary>
    public static readonly string[] Sprites =
    {
        "Car/Box1", "Car/Box2", "Car/BoxB1", "Car/Dup",
        "IconHero/H1", "IconHero/H1Skill", "IconHero/H2", "IconHero/H2Skill", "IconHero/H3", "IconHero/H3Skill",
        "IconOther/Coin", "IconOther/Diamond", "IconOther/Chest1", "IconOther/Stone", "IconOther/Scroll", "IconOther/Dup",
        "IconEquip/Sword", "IconEquip/Cloth", "IconSkill/Skill1",
    };

    /// <summary>A 1 × 1 white PNG.</summary>
    public static readonly byte[] TinyPng = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAAC0lEQVR4nGP4DwQACfsD/fteaysAAAAASUVORK5CYII=");

    /// <summary>
    /// A new temporary resources root holding <c>Config/&lt;Name&gt;.json</c> for every table
    /// (optionally without some), the sprites they name, and links to the shipped art and sounds,
    /// so a session on the fixture tables draws and plays what the game does.
    /// </summary>
    public static string WriteRoot(params string[] without)
    {
        // Each call makes its own folder, so a test can leave out or spoil a table without
        // touching the tables of another test.
        string root = TempFolders.Make("ww-res-");
        // File.WriteAllText does not create missing folders, so Config has to exist before the
        // loop.
        Directory.CreateDirectory(Path.Combine(root, "Config"));
        // IndexOf gives -1 for a table that is not in the list, and those get written.
        // WriteRoot("DropCfg") thus writes sixteen of the seventeen tables, and no argument writes
        // them all. The match is exact and case-sensitive; a name that fits no table is ignored
        // without an error.
        foreach (var (name, text) in Tables)
            if (Array.IndexOf(without, name) < 0)
                File.WriteAllText(Path.Combine(root, "Config", name + ".json"), text);
        foreach (string sprite in Sprites)
        {
            // "Car/Box1" becomes Car/Box1.png under the root.
            string file = Path.Combine(root, sprite + ".png");
            // Several sprites share a folder, and CreateDirectory does nothing if it already
            // exists. The path has a parent, so GetDirectoryName cannot return null here.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            // One picture serves for all sprites, so tests can rely on a sprite being present but
            // not on its look.
            File.WriteAllBytes(file, TinyPng);
        }
        // Has to come last. If Car were already a link to the shipped folder, the sprite writes
        // above would go through it and change the shipped art.
        LinkShippedResources(root);
        return root;
    }

    // Folders the fixture writes into get links file by file (a fixture file wins); the rest as a whole.
    private static void LinkShippedResources(string root)
    {
        // Covers the top-level folders; files lying directly in the shipped root are not linked.
        foreach (string shipped in Directory.GetDirectories(GameHost.DefaultResourcesRoot))
        {
            // GetFileName on a folder path returns its last part, which gives the matching place
            // under the new root.
            string name = Path.GetFileName(shipped), mine = Path.Combine(root, name);
            // The shipped tables must stay out. A link to them would bring back a table left out
            // through the parameter, and the missing-table test would then find it.
            if (name == "Config") continue;
            // A folder that does not exist yet is one the fixture wrote nothing into, so one link
            // can stand for all of it, subfolders included.
            if (!Directory.Exists(mine))
            {
                // The shipped path should be absolute, since a relative link target is resolved
                // from the link's own folder. On Windows, creating links needs developer mode or a
                // matching privilege.
                Directory.CreateSymbolicLink(mine, shipped);
                continue;
            }
            // Reached for folders that hold fixture sprites. GetFiles does not descend, so
            // subfolders of such a folder are not linked.
            foreach (string file in Directory.GetFiles(shipped))
            {
                string link = Path.Combine(mine, Path.GetFileName(file));
                // The check lets the fixture's file win: if the shipped art also has Car/Box1.png,
                // the tiny picture stays. Without it, CreateSymbolicLink would throw on the
                // existing path.
                if (!File.Exists(link)) File.CreateSymbolicLink(link, file);
            }
        }
    }
}
