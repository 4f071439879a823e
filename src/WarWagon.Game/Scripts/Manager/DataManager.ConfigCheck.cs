/*
 * Validates the loaded configuration in two passes and turns the first fault found into an
 * exception. EmptyTableFault proves that the row lists are filled and hold no null row;
 * ReferenceFaults relies on that and follows the ids and sprite names from row to row. The second
 * pass yields its messages lazily, so work stops at the first one, and mending it may bring a
 * later fault to light on the next start. Both passes only read, and they need the dictionaries
 * already built.
 */
using WarWagon.Engine;

namespace WarWagon.Game;

// The tables, checked once they are loaded: every table the game reads rows from has rows, and
// every id or sprite one table names is there (stage towers, timetable enemies, drop tables and
// the items they hand out, chest drops, equipment items and merge results, level-up costs,
// points-track rewards, the fill skills, and the sprites of boxes, items, skills and heroes). A fault stops start-up with one error naming the
// table, the row and the field, before it could surface as a crash in the middle of play.
public partial class DataManager
{
    /// <summary>Folders of the sprites the tables name.</summary>
    private const string BoxIconFolder = "Car/", EquipIconFolder = "IconEquip/", ItemIconFolder = "IconOther/",
        SkillIconFolder = "IconSkill/", HeroIconFolder = "IconHero/";

    /// <summary>Stops with a <see cref="ConfigException"/> at the first fault of the loaded tables.</summary>
    private void CheckConfig()
    {
        // The right side of ?? is evaluated only when the first pass returns null. That order
        // matters: ReferenceFaults would fail with a null reference on a missing list or row
        // instead of naming it.
        string? fault = EmptyTableFault() ?? ReferenceFaults().FirstOrDefault();
        if (fault != null) throw ConfigException.Logged(fault + "; the game cannot start.");
    }

    /// <summary>
    /// Returns the message for the first table, in the order listed, that is null, empty or holds a
    /// null row; null when there is none. IList lets one loop handle lists of different row types.
    /// </summary>
    private string? EmptyTableFault()
    {
        (string table, string key, System.Collections.IList? rows)[] tables =
        {
            ("BoxCfg", "BoxDatas", boxCfg.BoxDatas), ("BoxWeaponCfg", "BoxWeaponDatas", boxWeaponCfg.BoxWeaponDatas),
            ("EnemyCfg", "EnemyDatas", enemyCfg.EnemyDatas), ("EnemyTowerCfg", "EnemyTowerDatas", enemyTowerCfg.EnemyTowerDatas),
            ("PowerCfg", "PowerDatas", powerCfg.PowerDatas), ("StageCfg", "StageDatas", stageCfg.StageDatas),
            ("AttrCfg", "AttrDatas", attrCfg.AttrDatas), ("EquipCfg", "EquipDatas", equipCfg.EquipDatas),
            ("EquipLevelCfg", "EquipLevelDatas", equipLevelCfg.EquipLevelDatas), ("ItemCfg", "ItemDatas", itemCfg.ItemDatas),
            ("ChestScoreCfg", "ChestScoreDatas", chestScoreCfg.ChestScoreDatas), ("DropCfg", "DropDatas", dropCfg.DropDatas),
            ("RougeCfg", "RougeDatas", rougeCfg.RougeDatas), ("RougeLevelCfg", "RougeLevelDatas", rougeLevelCfg.RougeLevelDatas),
            ("LanguageCfg", "LanguageDatas", languageCfg.LanguageDatas),
        };
        foreach (var (table, key, rows) in tables)
        {
            if (rows == null || rows.Count == 0) return $"Config table {table} has no rows ({key} is empty)";
            // A null row has no id to quote, so the message gives only its position, counted from
            // 0.
            for (int n = 0; n < rows.Count; n++)
                if (rows[n] == null) return $"Config table {table} row {n}: the row is null";
        }
        // The words are tested apart from the loop, for a filled collection only; their entries
        // are not examined.
        if (wordCfg.TransDatas == null || wordCfg.TransDatas.Count == 0) return "Config table WordCfg has no words (TransDatas is empty)";
        return null;
    }

    /// <summary>
    /// Builds the common start of a message. The row is the position in the list from 0 and the id
    /// is the row's own, so the first stage with id 1 reads "Config table StageCfg row 0 (id 1)
    /// field enemyTower".
    /// </summary>
    private static string At(string table, int row, int id, string field) => $"Config table {table} row {row} (id {id}) field {field}";

    /// <summary>
    /// Yields one message per broken reference, table by table. It walks the lists rather than the
    /// dictionaries, so a row whose duplicate id kept it out of a dictionary is still checked.
    /// </summary>
    private IEnumerable<string> ReferenceFaults()
    {
        // Towers and enemies have no dictionary, so their ids are gathered once here instead of
        // scanning the table for each reference.
        var towerIds = enemyTowerCfg.EnemyTowerDatas.Select(t => t.id).ToHashSet();
        var enemyIds = enemyCfg.EnemyDatas.Select(e => e.id).ToHashSet();

        for (int n = 0; n < stageCfg.StageDatas.Count; n++)
        {
            StageData s = stageCfg.StageDatas[n];
            if (s.enemyTower == null || s.enemyTower.Length == 0) yield return At("StageCfg", n, s.id, "enemyTower") + ": no enemy tower";
            else foreach (int t in s.enemyTower.Where(t => !towerIds.Contains(t)))
                yield return At("StageCfg", n, s.id, "enemyTower") + $": tower {t} is not in EnemyTowerCfg";
            // Each hero icon needs two files: a name of "x" requires both IconHero/x.png and
            // IconHero/xSkill.png. An empty name requires neither.
            foreach (var (field, icon) in new[] { ("weaponIcon1", s.weaponIcon1), ("weaponIcon2", s.weaponIcon2), ("weaponIcon3", s.weaponIcon3) })
                foreach (string path in new[] { HeroIconFolder + icon, HeroIconFolder + icon + "Skill" })
                    if (MissingSprite(icon, path)) yield return At("StageCfg", n, s.id, field) + $": sprite {path}.png is missing";
        }

        for (int n = 0; n < enemyTowerCfg.EnemyTowerDatas.Count; n++)
        {
            EnemyTowerData t = enemyTowerCfg.EnemyTowerDatas[n];
            foreach (var (field, waves) in new[] { ("singleOut", t.singleOut), ("repeatOut", t.repeatOut) })
            {
                // A tower may leave out either wave list; null counts as no waves.
                if (waves == null) continue;
                for (int w = 0; w < waves.Length; w++)
                {
                    // The length is tested first because the enemy id is then read from position
                    // 0.
                    if (waves[w] == null || waves[w].Length < 3) yield return At("EnemyTowerCfg", n, t.id, $"{field}[{w}]") + ": a wave is [enemy kind, count, time]";
                    else if (!enemyIds.Contains((int)waves[w][0])) yield return At("EnemyTowerCfg", n, t.id, $"{field}[{w}]") + $": enemy {(int)waves[w][0]} is not in EnemyCfg";
                }
            }
            // No drop value is exempt, so 0 is a fault too unless DropCfg has a row with id 0.
            if (!dropDic.ContainsKey(t.drop)) yield return At("EnemyTowerCfg", n, t.id, "drop") + $": drop table {t.drop} is not in DropCfg";
        }

        for (int n = 0; n < itemCfg.ItemDatas.Count; n++)
        {
            ItemData item = itemCfg.ItemDatas[n];
            // The drop field is checked for chests only; in other items it may hold anything.
            if (item.bagType == (int)BagType.Chest && !dropDic.ContainsKey(item.drop))
                yield return At("ItemCfg", n, item.id, "drop") + $": drop table {item.drop} is not in DropCfg";
            // Equipment uses one id in both tables: BuildAttr passes the same equipId to
            // GetEquipData and GetItemInfo, and either throws when its row is lacking. This is one
            // direction of the match; the EquipCfg loop below tests the other.
            if (item.bagType == (int)BagType.Equip && !equipDic.ContainsKey(item.id))
                yield return At("ItemCfg", n, item.id, "id") + ": an equipment item that EquipCfg lacks";
            // The folder depends on the bag type: equipment icons lie in IconEquip/, those of all
            // other items in IconOther/.
            string icon = (item.bagType == (int)BagType.Equip ? EquipIconFolder : ItemIconFolder) + item.icon;
            if (MissingSprite(item.icon, icon)) yield return At("ItemCfg", n, item.id, "icon") + $": sprite {icon}.png is missing";
        }

        for (int n = 0; n < equipCfg.EquipDatas.Count; n++)
        {
            EquipData q = equipCfg.EquipDatas[n];
            if (!itemDic.ContainsKey(q.id)) yield return At("EquipCfg", n, q.id, "id") + ": equipment that ItemCfg lacks";
            // 0 marks the top tier, which merges into nothing.
            if (q.mergeGet != 0 && !equipDic.ContainsKey(q.mergeGet)) yield return At("EquipCfg", n, q.id, "mergeGet") + $": equipment {q.mergeGet} is not in EquipCfg";
        }

        for (int n = 0; n < equipLevelCfg.EquipLevelDatas.Count; n++)
        {
            EquipLevelData l = equipLevelCfg.EquipLevelDatas[n];
            // A null or empty cost passes as no cost. Only the first element is an item id to look
            // up: for [201, 5] the check asks for item 201 and leaves the 5 alone.
            if (l.levelupCost is { Count: > 0 } cost && !itemDic.ContainsKey(cost[0]))
                yield return At("EquipLevelCfg", n, l.id, "levelupCost") + $": item {cost[0]} is not in ItemCfg";
        }

        for (int n = 0; n < chestScoreCfg.ChestScoreDatas.Count; n++)
        {
            ChestScoreData c = chestScoreCfg.ChestScoreDatas[n];
            // Rewards follow the same rule as level-up costs: null or empty passes, otherwise the
            // first element must be a known item.
            if (c.reward is { Count: > 0 } reward && !itemDic.ContainsKey(reward[0]))
                yield return At("ChestScoreCfg", n, c.id, "reward") + $": item {reward[0]} is not in ItemCfg";
        }

        var skillIds = rougeCfg.RougeDatas.Select(r => r.id).ToHashSet();
        // GameConfig is a single object without rows, so this message gives the index in
        // otherRouge instead of going through At.
        if (gameConfig.otherRouge != null)
            for (int k = 0; k < gameConfig.otherRouge.Count; k++)
                if (!skillIds.Contains(gameConfig.otherRouge[k]))
                    yield return $"Config table GameConfig field otherRouge[{k}]: skill {gameConfig.otherRouge[k]} is not in RougeCfg";

        for (int n = 0; n < dropCfg.DropDatas.Count; n++)
        {
            DropData d = dropCfg.DropDatas[n];
            // A drop table without a list is let through; rolling it in GetDropItems gives nothing
            // and logs a warning.
            if (d.items == null) continue;
            for (int e = 0; e < d.items.Count; e++)
            {
                List<int> entry = d.items[e];
                // GetDropItems reads positions 0 to 4, hence at least five numbers. The kind
                // decides where the id must exist: [1, 201, 30, 1, 3] needs item 201 in ItemCfg,
                // while [2, 7, 30, 1, 3] needs drop table 7 in DropCfg.
                if (entry == null || entry.Count < 5) yield return At("DropCfg", n, d.id, $"items[{e}]") + ": an entry is [kind, id, weight, min, max]";
                else if (entry[0] != 1 && !dropDic.ContainsKey(entry[1])) yield return At("DropCfg", n, d.id, $"items[{e}]") + $": drop table {entry[1]} is not in DropCfg";
                else if (entry[0] == 1 && !itemDic.ContainsKey(entry[1])) yield return At("DropCfg", n, d.id, $"items[{e}]") + $": item {entry[1]} is not in ItemCfg";
            }
        }

        for (int n = 0; n < boxCfg.BoxDatas.Count; n++)
        {
            BoxData b = boxCfg.BoxDatas[n];
            if (MissingSprite(b.boxIcon, BoxIconFolder + b.boxIcon)) yield return At("BoxCfg", n, b.id, "boxIcon") + $": sprite {BoxIconFolder}{b.boxIcon}.png is missing";
        }

        for (int n = 0; n < rougeCfg.RougeDatas.Count; n++)
        {
            RougeData r = rougeCfg.RougeDatas[n];
            if (MissingSprite(r.icon, SkillIconFolder + r.icon)) yield return At("RougeCfg", n, r.id, "icon") + $": sprite {SkillIconFolder}{r.icon}.png is missing";
        }
    }

    // A row that names no sprite shows none; one that names a sprite must have its file.
    private static bool MissingSprite(string? name, string path) =>
        !string.IsNullOrEmpty(name) && Resources.Locate(path, ".png") == null;
}
