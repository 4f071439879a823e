/*
 * Pins the bag rules of DataManager: equipment is stored as entries with serial numbers, while
 * coins, diamonds, chests and materials are counters reached by item id through ModifyConsum. Each
 * test loads its own manager from TestData and checks both the returned value and what playerData
 * then holds.
 */
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Data;

public class BagTests
{
    [Fact]
    public void AddEquip_hands_out_serials_from_2()
    {
        DataManager dm = TestData.Loaded();
        EquipSaveData first = dm.AddEquip(3001, 1);
        Assert.Equal(2, first.equipBagHex);
        // The player's equipBagHex keeps the last serial handed out, so it matches the newest
        // entry.
        Assert.Equal(2, dm.playerData.equipBagHex);
        Assert.Equal(3001, first.equipId);
        Assert.Equal(1, first.level);
        Assert.Equal(0, first.bodyPos);
        EquipSaveData second = dm.AddEquip(3002, 4);
        Assert.Equal(3, second.equipBagHex);
        Assert.Equal(new[] { first, second }, dm.playerData.equipBag);
    }

    [Fact]
    public void SubEquip_removes_the_first_match_and_never_reuses_serials()
    {
        DataManager dm = TestData.Loaded();
        EquipSaveData a = dm.AddEquip(3001, 1);
        EquipSaveData b = dm.AddEquip(3001, 1);
        // A body slot refers to equipment by serial, not by its position in the bag.
        dm.playerData.bodyEquip[1] = a.equipBagHex;
        dm.SubEquip(a.equipBagHex);
        Assert.Equal(new[] { b }, dm.playerData.equipBag);
        Assert.Equal(a.equipBagHex, dm.playerData.bodyEquip[1]); // the caller clears the slot
        // An unknown serial is ignored: nothing is logged and the bag stays the same.
        var lines = TestData.LogOf(() => dm.SubEquip(999));
        Assert.Empty(lines);
        Assert.Single(dm.playerData.equipBag);
        // Serials 2 and 3 were used and 2 was removed, yet the next is 4. A slot still holding 2
        // therefore cannot come to mean a new item.
        Assert.Equal(4, dm.AddEquip(3001, 1).equipBagHex);
    }

    [Fact]
    public void ModifyConsum_counters()
    {
        DataManager dm = TestData.Loaded();
        PlayerData p = dm.playerData;
        Assert.Equal(200, dm.ModifyConsum(ActType.Get, 1, 0));
        Assert.Equal(250, dm.ModifyConsum(ActType.Add, 1, 50));
        Assert.Equal(250, p.coins);
        Assert.Equal(9, dm.ModifyConsum(ActType.Set, 2, 9));
        Assert.Equal(9, p.diamond);
        // Item ids 101 to 105 map to chestBag[0] to chestBag[4]. Different amounts would reveal a
        // mix-up: 103 must read 3.
        for (int k = 0; k < 5; k++)
            Assert.Equal(k + 1, dm.ModifyConsum(ActType.Add, 101 + k, k + 1));
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, p.chestBag);
        Assert.Equal(3, dm.ModifyConsum(ActType.Get, 103, 0));
        p.equipStone = 3;
        // Taking more than is held is not refused: 3 - 5 leaves -2, in the return value and in the
        // stored count.
        Assert.Equal(-2, dm.ModifyConsum(ActType.Sub, 201, 5));
        Assert.Equal(-2, p.equipStone);
        Assert.Equal(4, dm.ModifyConsum(ActType.Add, 202, 4));
        Assert.Equal(4, p.equipPaper);
    }

    /// <summary>
    /// The ids probe the edges of the valid ones: 100 and 106 flank the chests, 203 follows the
    /// last material, and 3001 is an equipment id.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(106)]
    [InlineData(203)]
    [InlineData(3001)]
    public void ModifyConsum_with_an_invalid_item_warns_and_gives_minus_100(int id)
    {
        DataManager dm = TestData.Loaded();
        // Comparing the whole player data as JSON shows that no other counter was touched either.
        string before = JsonTool.ToJson(dm.playerData);
        int result = 0;
        var lines = TestData.LogOf(() => result = dm.ModifyConsum(ActType.Add, id, 1));
        Assert.Equal(-100, result);
        Assert.Equal(new[] { $"Invalid item ID: {id}" }, lines);
        Assert.Equal(LogLevel.Warning, Log.messageLevels[^1]);
        Assert.Equal(before, JsonTool.ToJson(dm.playerData));
    }

    [Fact]
    public void ModifyConsum_with_an_unsupported_act_type_warns_and_keeps_the_count()
    {
        DataManager dm = TestData.Loaded();
        dm.playerData.diamond = 6;
        int result = 0;
        // With a valid item but an unknown operation the current count comes back, not the -100 of
        // an invalid item.
        var lines = TestData.LogOf(() => result = dm.ModifyConsum((ActType)4, 2, 10));
        Assert.Equal(6, result);
        Assert.Equal(6, dm.playerData.diamond);
        Assert.Equal(new[] { "Unsupported ActType: 4" }, lines);
        Assert.Equal(LogLevel.Warning, Log.messageLevels[^1]);
    }

    [Fact]
    public void ModifyConsum_does_not_save()
    {
        DataManager dm = TestData.Loaded();
        // Set before the load so that the check at the end looks in a fresh folder, where an
        // earlier save cannot be mistaken for one made here.
        Application.persistentDataPath = TestData.TempDir();
        dm.LoadPlayerDatas();
        dm.ModifyConsum(ActType.Add, 1, 10);
        Assert.False(File.Exists(dm.savePath + "PlayerData.json"));
    }
}
