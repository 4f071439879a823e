using WarWagon.Engine;

namespace WarWagon.Game;

// Items, bag and drops. These operations change the save in memory only; the
// calling operation writes it.
public partial class DataManager
{
    /// <summary>Item ids of the countable goods.</summary>
    public const int CoinId = 1, DiamondId = 2, FirstChestId = 101, EquipStoneId = 201, EquipPaperId = 202;

    /// <summary>The item row with that id. An id the table lacks throws <see cref="KeyNotFoundException"/> naming it.</summary>
    public ItemData GetItemInfo(int id) => Lookup(itemDic, id, "ItemCfg");

    /// <summary>The equipment row with that id. An id the table lacks throws <see cref="KeyNotFoundException"/> naming it.</summary>
    public EquipData GetEquipData(int id) => Lookup(equipDic, id, "EquipCfg");

    /// <summary>The drop table with that id. An id the table lacks throws <see cref="KeyNotFoundException"/> naming it.</summary>
    public DropData GetDropInfo(int id) => Lookup(dropDic, id, "DropCfg");

    /// <summary>Row <paramref name="realLv"/> − 1 of the level table (by position); past the end throws naming the table.</summary>
    public EquipLevelData GetEquipLevelData(int realLv) => ByPosition(equipLevelCfg.EquipLevelDatas, realLv, "EquipLevelCfg");

    /// <summary>Row <paramref name="lv"/> − 1 of the points-track table (by position); past the end throws naming the table.</summary>
    public ChestScoreData GetChestScoreInfo(int lv) => ByPosition(chestScoreCfg.ChestScoreDatas, lv, "ChestScoreCfg");

    private static T Lookup<T>(Dictionary<int, T> dic, int id, string table)
    {
        if (dic.TryGetValue(id, out T? row)) return row;
        throw new KeyNotFoundException($"{table} has no row with id {id}.");
    }

    private static T ByPosition<T>(List<T> rows, int level, string table)
    {
        if (level < 1 || level > rows.Count)
            throw new ArgumentOutOfRangeException(nameof(level), level, $"{table} has {rows.Count} rows; level {level} is not one of them.");
        return rows[level - 1];
    }

    /// <summary>Hands out a new piece at level <paramref name="_lv"/> with the next serial number and appends it to the bag.</summary>
    public EquipSaveData AddEquip(int _id, int _lv)
    {
        playerData.equipBagHex += 1;
        var piece = new EquipSaveData(playerData.equipBagHex, _id, _lv);
        playerData.equipBag.Add(piece);
        return piece;
    }

    /// <summary>Removes the first piece with that serial; nothing when none. Does not touch <c>bodyEquip</c>.</summary>
    public void SubEquip(int _equipBagHex)
    {
        int i = playerData.equipBag.FindIndex(e => e.equipBagHex == _equipBagHex);
        if (i >= 0) playerData.equipBag.RemoveAt(i);
    }

    /// <summary>
    /// Applies <paramref name="actType"/> to the counter of <paramref name="itemId"/> and returns its
    /// new value. An id without a counter logs the warning "Invalid item ID: {0}" and returns −100.
    /// Neither saves nor refreshes any display. Counters have no bounds.
    /// </summary>
    public int ModifyConsum(ActType actType, int itemId, int changeValue)
    {
        PlayerData p = playerData;
        switch (itemId)
        {
            case CoinId:
                return p.coins = ProcessActType(actType, p.coins, changeValue);
            case DiamondId:
                return p.diamond = ProcessActType(actType, p.diamond, changeValue);
            case >= FirstChestId and <= FirstChestId + PlayerData.ChestKinds - 1:
            {
                int k = itemId - FirstChestId;
                return p.chestBag[k] = ProcessActType(actType, p.chestBag[k], changeValue);
            }
            case EquipStoneId:
                return p.equipStone = ProcessActType(actType, p.equipStone, changeValue);
            case EquipPaperId:
                return p.equipPaper = ProcessActType(actType, p.equipPaper, changeValue);
            default:
                Log.Warning(string.Format("Invalid item ID: {0}", itemId));
                return -100;
        }
    }

    private static int ProcessActType(ActType actType, int currentValue, int changeValue)
    {
        switch (actType)
        {
            case ActType.Get: return currentValue;
            case ActType.Set: return changeValue;
            case ActType.Add: return currentValue + changeValue;
            case ActType.Sub: return currentValue - changeValue;
            default:
                Log.Warning(string.Format("Unsupported ActType: {0}", actType));
                return currentValue;
        }
    }

    /// <summary>
    /// Rolls drop table <paramref name="dropId"/>: a list of <c>[item id, count]</c> in the order
    /// drawn. A kind-1 entry (or any entry when <paramref name="isSecond"/>) gives one pair; any
    /// other kind rolls the table it names n times, treating that table's entries as items.
    /// A table whose weights are all 0 gives nothing and logs a warning.
    /// </summary>
    public List<int[]> GetDropItems(int dropId, bool isSecond)
    {
        var result = new List<int[]>();
        List<int>? e = _Drop_PickRandom(GetDropInfo(dropId).items);
        if (e == null)
        {
            Log.Warning($"Drop table {dropId} has no entry with a weight above 0; nothing dropped.");
            return result;
        }
        int n = RangeOrMin(e[3], e[4]);
        if (e[0] == 1 || isSecond)
        {
            result.Add(new[] { e[1], n });
            return result;
        }
        List<List<int>>? second = GetDropInfo(e[1]).items;
        for (int i = 0; i < n; i++)
        {
            List<int>? e2 = _Drop_PickRandom(second);
            if (e2 == null)
            {
                Log.Warning($"Drop table {e[1]} has no entry with a weight above 0; nothing dropped.");
                break;
            }
            result.Add(new[] { e2[1], RangeOrMin(e2[3], e2[4]) });
        }
        return result;
    }

    /// <summary>A uniform integer from min (inclusive) to max (exclusive); min when the range is empty (no draw then).</summary>
    private static int RangeOrMin(int min, int max) => max > min ? GameRandom.Range(min, max) : min;

    /// <summary>One entry chosen by weight (entries <c>[kind, id, weight, min, max]</c>); null when every weight is 0.</summary>
    private List<int>? _Drop_PickRandom(List<List<int>>? items)
    {
        if (items == null || items.Count == 0) return null;
        int total = 0;
        foreach (List<int> it in items) total += it[2];
        if (total <= 0) return null;
        int r = GameRandom.Range(0, total);
        int sum = 0;
        foreach (List<int> it in items)
        {
            sum += it[2];
            if (sum > r) return it;
        }
        return null;
    }
}
