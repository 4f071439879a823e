/*
 * Mends a freshly read save in place so that later code can look its ids, levels and slots up in
 * the tables. CheckSave runs the passes: settings and counters first, then table ids, the box
 * stack and the equipment. Each change is reported through Mend, which logs it and raises a shared
 * flag that CheckSave returns; LoadPlayerDatas then keeps a copy of the old file and writes the
 * mended save. The tables and lookup dictionaries must be loaded beforehand, and CompleteSave must
 * have filled the lists and dropped null entries, since the passes index them without null checks.
 */
using WarWagon.Engine;

namespace WarWagon.Game;

// The save, checked entry by entry against the tables once it is read: what the tables cannot
// serve is dropped or brought into range, so that one bad entry never stops the game or costs
// the rest of the progress. One warning per entry mended.
public partial class DataManager
{
    /// <summary>Settings in the save: 1 on, 2 off.</summary>
    private const int SettingOn = 1, SettingOff = 2;

    /// <summary>
    /// Raised by Mend and reset by CheckSave, so it carries meaning only for the check in progress.
    /// </summary>
    private bool saveMended;

    /// <summary>Mends every entry of <paramref name="save"/> the tables cannot serve; true when anything changed.</summary>
    private bool CheckSave(PlayerData save)
    {
        // Without this reset, a second load would report the mending of the first and rewrite a
        // sound file.
        saveMended = false;
        PlayerData fresh = NewPlayerData();
        CheckSetting(save.bgm, fresh.bgm, nameof(save.bgm), v => save.bgm = v);
        CheckSetting(save.sound, fresh.sound, nameof(save.sound), v => save.sound = v);
        CheckSetting(save.vibration, fresh.vibration, nameof(save.vibration), v => save.vibration = v);
        // Any value but Chinese shows English: the mended save keeps what the player has been reading.
        if (save.language != (int)Language.Chinese && save.language != (int)Language.English)
            Mend(nameof(save.language), $"is {save.language}, no language of the game", $"it is set to {(int)Language.English}", () => save.language = (int)Language.English);

        // Coins are brought to zero or more before CheckBoxes adds its refunds to them.
        save.coins = NotNegative(save.coins, nameof(save.coins));
        save.diamond = NotNegative(save.diamond, nameof(save.diamond));
        save.stageloop = NotNegative(save.stageloop, nameof(save.stageloop));
        save.chestLoopCount = NotNegative(save.chestLoopCount, nameof(save.chestLoopCount));
        save.chestScore = NotNegative(save.chestScore, nameof(save.chestScore));
        save.equipStone = NotNegative(save.equipStone, nameof(save.equipStone));
        save.equipPaper = NotNegative(save.equipPaper, nameof(save.equipPaper));
        for (int k = 0; k < save.chestBag.Count; k++)
            save.chestBag[k] = NotNegative(save.chestBag[k], $"chestBag[{k}]");

        save.curStage = IntoIds(save.curStage, stageCfg.StageDatas.Select(s => s.id), nameof(save.curStage), "stage table");
        save.energyLv = IntoIds(save.energyLv, powerCfg.PowerDatas.Select(p => p.id), nameof(save.energyLv), "energy table");
        // The level is a position from 1 to the number of rows, so the row count is its upper
        // bound, not an id found in the table.
        int trackLevels = chestScoreCfg.ChestScoreDatas.Count;
        if (save.chestScoreLv < 1 || save.chestScoreLv > trackLevels)
        {
            int lv = Math.Clamp(save.chestScoreLv, 1, trackLevels);
            Mend(nameof(save.chestScoreLv), $"is {save.chestScoreLv}, outside the {trackLevels} levels of the points track", $"it is set to {lv}", () => save.chestScoreLv = lv);
        }

        CheckBoxes(save);
        CheckEquipment(save);
        return saveMended;
    }

    /// <summary>
    /// The texts arrive already formatted, so they still show the old value although the change is
    /// applied before the warning. Callers that pass an empty action make the change themselves, by
    /// returning the new value or removing the entry.
    /// </summary>
    private void Mend(string entry, string problem, string action, Action apply)
    {
        apply();
        saveMended = true;
        Log.Warning($"PlayerData.json: {entry} {problem}; {action}.");
    }

    private void CheckSetting(int value, int newSave, string entry, Action<int> set)
    {
        if (value is SettingOn or SettingOff) return;
        Mend(entry, $"is {value}, neither 1 (on) nor 2 (off)", $"it is set to {newSave}", () => set(newSave));
    }

    private int NotNegative(int value, string entry)
    {
        if (value >= 0) return value;
        Mend(entry, $"is {value}", "it is set to 0", () => { });
        return 0;
    }

    /// <summary>An id the table has stays; one above every id becomes the highest, any other the first row's.</summary>
    private int IntoIds(int value, IEnumerable<int> ids, string entry, string table)
    {
        // Listed once, because the ids arrive as a query and are walked several times below.
        List<int> known = ids.ToList();
        // An empty table gives nothing to choose from, so the value stays as it is.
        if (known.Contains(value) || known.Count == 0) return value;
        // With ids 1 to 30, a 35 becomes 30 and a 0 becomes the id of the first row.
        int to = value > known.Max() ? known.Max() : known[0];
        Mend(entry, $"is {value}, which the {table} lacks", $"it is set to {to}", () => { });
        return to;
    }

    /// <summary>A level the rows have stays; one above them becomes the highest, one below the lowest.</summary>
    private int IntoLevels(int value, List<int> levels, string entry, string what)
    {
        if (levels.Contains(value) || levels.Count == 0) return value;
        // A value in a gap between rows also goes to the lowest: with levels 1, 2 and 4, a 3
        // becomes 1.
        int to = value > levels.Max() ? levels.Max() : levels.Min();
        Mend(entry, $"is {value}, a level {what} lacks", $"it is set to {to}", () => { });
        return to;
    }

    /// <summary>
    /// Mends each box on its own first, then the stack as a whole; the refund for a surplus box
    /// relies on its totalCost already being zero or more.
    /// </summary>
    private void CheckBoxes(PlayerData save)
    {
        List<int> boxLevels = boxCfg.BoxDatas.Where(b => b.boxId == 1).Select(b => b.level).Distinct().ToList();
        for (int i = 0; i < save.boxes.Count; i++)
        {
            BoxSaveData box = save.boxes[i];
            string entry = $"boxes[{i}]";
            box.lv = IntoLevels(box.lv, boxLevels, entry + ".lv", "of the boxes");
            if (box.totalCost < 0)
                Mend(entry + ".totalCost", $"is {box.totalCost}", "it is set to 0", () => box.totalCost = 0);
            // A weaponId of 0 marks a box without a hero, and its weaponLv must then be 0 as well.
            if (box.weaponId == 0)
            {
                if (box.weaponLv != 0)
                    Mend(entry + ".weaponLv", $"is {box.weaponLv} on a box without a hero", "it is set to 0", () => box.weaponLv = 0);
                continue;
            }
            // Levels are looked up per hero, as one hero may have fewer rows than another; no rows
            // at all means the hero is unknown.
            List<int> heroLevels = boxWeaponCfg.BoxWeaponDatas.Where(w => w.weaponId == box.weaponId).Select(w => w.level).ToList();
            if (heroLevels.Count == 0)
            {
                Mend(entry + ".weaponId", $"is {box.weaponId}, a hero the hero table lacks", "the box keeps no hero", () => { box.weaponId = 0; box.weaponLv = 0; });
                continue;
            }
            box.weaponLv = IntoLevels(box.weaponLv, heroLevels, entry + ".weaponLv", $"of hero {box.weaponId}");
        }

        // The stack from the bottom up; boxes beyond what the wagon holds come off the top, paid back.
        int boxMax = gameConfig.boxMax > 0 ? gameConfig.boxMax : 6;
        // The sort is stable, so boxes with equal order keep their sequence in the save. It is
        // also a separate list, which lets the loop below remove from save.boxes.
        List<BoxSaveData> stack = save.boxes.OrderBy(b => b.order).ToList();
        foreach (BoxSaveData extra in stack.Skip(boxMax))
        {
            // The sum is taken as long and capped, so a refund on a nearly full purse cannot wrap
            // round to a negative amount.
            Mend($"boxes[{save.boxes.IndexOf(extra)}]", $"is one box more than the {boxMax} the wagon holds",
                $"it is dropped and its {extra.totalCost} coins are paid back", () => save.coins = (int)Math.Min(int.MaxValue, (long)save.coins + extra.totalCost));
            save.boxes.Remove(extra);
        }
        stack = stack.Take(boxMax).ToList();
        // Closes gaps and duplicates so that order equals height: 0, 2, 2, 5 becomes 0, 1, 2, 3.
        for (int height = 0; height < stack.Count; height++)
        {
            BoxSaveData box = stack[height];
            if (box.order == height) continue;
            int to = height;
            Mend($"boxes[{save.boxes.IndexOf(box)}].order", $"is {box.order}, not the next place of the stack", $"it is set to {to}", () => box.order = to);
        }
    }

    /// <summary>
    /// Settles the pieces and their serials first, because the slots refer to pieces by serial;
    /// only then are slots and pieces matched, in both directions.
    /// </summary>
    private void CheckEquipment(PlayerData save)
    {
        int levels = equipLevelCfg.EquipLevelDatas.Count;
        var serials = new HashSet<int>();
        // A new serial must not meet one in the bag, nor one the counter will hand out later.
        int highest = Math.Max(save.equipBagHex, save.equipBag.Count == 0 ? 0 : save.equipBag.Max(e => e.equipBagHex));
        for (int i = 0; i < save.equipBag.Count; i++)
        {
            EquipSaveData piece = save.equipBag[i];
            string entry = $"equipBag[{i}]";
            // A piece needs a row in both tables under the same id.
            if (!equipDic.ContainsKey(piece.equipId) || !itemDic.ContainsKey(piece.equipId))
            {
                string table = equipDic.ContainsKey(piece.equipId) ? "item table" : "equipment table";
                Mend(entry, $"(piece {piece.equipBagHex}) has equipId {piece.equipId}, which the {table} lacks", "the piece is dropped", () => { });
                // Stepping back makes the loop visit the piece that slides into this index.
                save.equipBag.RemoveAt(i--);
                continue;
            }
            if (piece.level < 1 || piece.level > levels)
            {
                // The inner Max keeps the bounds in order when the level table is empty; Clamp
                // throws if the upper one is below the lower.
                int lv = Math.Clamp(piece.level, 1, Math.Max(1, levels));
                Mend(entry + ".level", $"is {piece.level}, outside the {levels} rows of the level table", $"it is set to {lv}", () => piece.level = lv);
            }
            // The first holder in bag order keeps the serial. With a counter of 9 and serials 4,
            // 4, 12, the second 4 becomes 13, and the counter is raised to 13 after the loop.
            if (!serials.Add(piece.equipBagHex))
            {
                int serial = ++highest;
                Mend(entry + ".equipBagHex", $"is {piece.equipBagHex}, the serial of another piece too", $"it becomes {serial} and is taken off", () => { piece.equipBagHex = serial; piece.bodyPos = 0; });
                serials.Add(serial);
            }
            if (piece.bodyPos < 0 || piece.bodyPos >= PlayerData.BodySlots)
                Mend(entry + ".bodyPos", $"is {piece.bodyPos}, no body slot", "it is set to 0", () => piece.bodyPos = 0);
        }
        if (save.equipBagHex < highest)
            Mend(nameof(save.equipBagHex), $"is {save.equipBagHex}, below the serial {highest} of a piece", $"it is set to {highest}", () => save.equipBagHex = highest);

        // The slots say what is worn; each piece's own slot follows them.
        for (int slot = 1; slot < Math.Min(PlayerData.BodySlots, save.bodyEquip.Count); slot++)
        {
            int serial = save.bodyEquip[slot];
            if (serial == 0) continue;
            // Serials are unique by now, so at most one piece matches; slots of pieces dropped
            // above find none and are emptied.
            EquipSaveData? worn = save.equipBag.FirstOrDefault(e => e.equipBagHex == serial);
            int s = slot;
            if (worn == null)
                Mend($"bodyEquip[{slot}]", $"holds piece {serial}, which the bag lacks", "the slot is emptied", () => save.bodyEquip[s] = 0);
            else if (worn.bodyPos != slot)
                Mend($"equipBag[{save.equipBag.IndexOf(worn)}].bodyPos", $"is {worn.bodyPos}, but the piece is worn in slot {slot}", $"it is set to {slot}", () => worn.bodyPos = s);
        }
        for (int i = 0; i < save.equipBag.Count; i++)
        {
            EquipSaveData piece = save.equipBag[i];
            // Catches pieces that claim a slot naming another serial or none: a piece 7 with
            // bodyPos 3 is taken off when bodyEquip[3] is 5.
            if (piece.bodyPos == 0 || (piece.bodyPos < save.bodyEquip.Count && save.bodyEquip[piece.bodyPos] == piece.equipBagHex)) continue;
            Mend($"equipBag[{i}].bodyPos", $"is {piece.bodyPos}, but that slot holds another piece", "the piece is taken off", () => piece.bodyPos = 0);
        }
    }
}
