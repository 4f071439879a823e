/*
 * Checks the DataManager queries for stages, boxes, heroes, enemies, towers and energy, and the
 * two operations that change the coin balance. Query tests set playerData fields directly and
 * compare the answers with fixture rows, including the fallback for a missing row. Coin tests
 * start from Saved(), because CostCoin and AddCoin write PlayerData.json.
 */
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Data;

public class EconomyTests
{
    /// <summary>
    /// The data path is moved to a temporary folder before LoadPlayerDatas, so saves land there.
    /// The coin tests count on a starting balance of 200.
    /// </summary>
    private static DataManager Saved()
    {
        DataManager dm = TestData.Loaded();
        Application.persistentDataPath = TestData.TempDir();
        dm.LoadPlayerDatas();
        return dm;
    }

    [Fact]
    public void Current_stage_falls_back_to_the_first_row()
    {
        DataManager dm = TestData.Loaded();
        dm.playerData.curStage = 2;
        Assert.Equal("haidao", dm.GetCurStageData().name);
        dm.playerData.curStage = 40;
        Assert.Equal("conglin", dm.GetCurStageData().name);
    }

    /// <summary>
    /// The price is the cost of the level 1 row for the stage's box kind. An unknown stage means
    /// kind 1 and 30, not the first stage's kind 2 and 45, so the fallback of GetCurStageData does
    /// not apply here. Without a matching box row the price is 50.
    /// </summary>
    [Fact]
    public void Box_price_follows_the_stage_box_kind()
    {
        DataManager dm = TestData.Loaded();
        dm.playerData.curStage = 1; // box kind 2
        Assert.Equal(45, dm.GetBuyBoxCost());
        dm.playerData.curStage = 2; // box kind 1
        Assert.Equal(30, dm.GetBuyBoxCost());
        dm.playerData.curStage = 99; // no stage row: kind 1
        Assert.Equal(30, dm.GetBuyBoxCost());
        dm.playerData.curStage = 3; // kind 7 has no level-1 row
        Assert.Equal(50, dm.GetBuyBoxCost());
    }

    [Fact]
    public void Box_and_hero_rows()
    {
        DataManager dm = TestData.Loaded();
        Assert.Equal(150, dm.GetBoxHp(2)); // first matching row, not the duplicate
        Assert.Equal(2, dm.GetBoxData(2)!.id);
        Assert.Null(dm.GetBoxData(9));
        Assert.Equal(0, dm.GetBoxHp(9));
        Assert.Equal(14, dm.GetWeaponData(1, 2)!.damage);
        // There is a row for weapon 1 at level 2 but none for weapon 2, so null also pins the
        // argument order.
        Assert.Null(dm.GetWeaponData(2, 1));
        Assert.Equal(30, dm.GetEnemyData(1001)!.health);
        Assert.Null(dm.GetEnemyData(5));
        Assert.Equal(500, dm.GetTowerData(1)!.hp);
        Assert.Null(dm.GetTowerData(2));
    }

    /// <summary>
    /// The upgrade cost is read from the next level's row: 100 at level 1, and 0 at level 3, the
    /// last one. An unknown level gives speed 1 and no row.
    /// </summary>
    [Fact]
    public void Energy_queries()
    {
        DataManager dm = TestData.Loaded();
        Assert.Equal(1.5f, dm.GetCurEnergySpeed());
        Assert.Equal(100, dm.GetEnergyUpCost());
        Assert.Equal(10, dm.GetCurPowerData()!.getPowerAd);
        dm.playerData.energyLv = 3;
        Assert.Equal(0, dm.GetEnergyUpCost());
        dm.playerData.energyLv = 9;
        Assert.Equal(1f, dm.GetCurEnergySpeed());
        Assert.Null(dm.GetCurPowerData());
    }

    [Fact]
    public void CostCoin_with_the_whole_balance_succeeds_and_saves()
    {
        DataManager dm = Saved();
        string file = dm.savePath + "PlayerData.json";
        Assert.False(dm.CostCoin(201));
        Assert.Equal(200, dm.playerData.coins);
        // A refused payment leaves the balance alone and writes no file.
        Assert.False(File.Exists(file));
        Assert.True(dm.CostCoin(200));
        Assert.Equal(0, dm.playerData.coins);
        Assert.Contains("\"coins\": 0,", File.ReadAllText(file));
        Assert.Equal("0", dm.GetPlayerCoin());
    }

    /// <summary>
    /// Negative amounts are taken as they are and may push the balance below zero: 200 - 250 = -50,
    /// then -50 + 1550 = 1500, shown as "1.5K".
    /// </summary>
    [Fact]
    public void AddCoin_accepts_any_amount_and_always_saves()
    {
        DataManager dm = Saved();
        string file = dm.savePath + "PlayerData.json";
        dm.AddCoin(0);
        Assert.True(File.Exists(file));
        dm.AddCoin(-250);
        Assert.Equal(-50, dm.playerData.coins);
        Assert.Contains("\"coins\": -50,", File.ReadAllText(file));
        dm.AddCoin(1550);
        Assert.Equal("1.5K", dm.GetPlayerCoin());
    }
}
