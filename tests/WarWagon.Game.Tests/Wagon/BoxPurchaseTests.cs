/*
 * Tests the purchase handlers of a box against the save record, the coins and the hero standing on
 * the box. Each test opens a session with chosen coins and records, calls the handlers directly
 * and reads the results through the session's static shortcuts. What a box has cost accumulates in
 * totalCost, and that sum is paid back when the box is deleted.
 */
using System.Text.Json;
using WarWagon.Engine;
using static WarWagon.Game.Tests.Wagon.WagonSession;

namespace WarWagon.Game.Tests.Wagon;

/// <summary>Buying and upgrading through a box's panel, on the shipped prices (box 50, level 2 70, first hero 100).</summary>
public class BoxPurchaseTests
{
    [Fact]
    public void Everything_spent_on_a_box_is_its_sale_price()
    {
        // The coins cover exactly four payments: the box, its level 2, the hero and the hero's
        // level 2 for 80. The running total goes 50, 120, 220, 300 and leaves 0 coins.
        using var game = new WagonSession(50 + 70 + 100 + 80);
        before.OnClickBuyBox();
        BoxSaveData record = save.boxes[0];
        Assert.Equal(50, record.totalCost);
        At(0).OnClickUpgradeBlock();
        Assert.Equal((2, 120), (record.lv, record.totalCost));
        At(0).OnClickBuyWeapon(2);
        Assert.Equal((1, 1, 220), (record.weaponId, record.weaponLv, record.totalCost));
        Assert.Equal("HeroRock1", At(0).weapon!.name);
        At(0).OnClickUpgradeWeapon();
        Assert.Equal((2, 300, 0), (record.weaponLv, record.totalCost, save.coins));
        // Every payment is saved together with what it bought.
        Assert.Contains("\"totalCost\": 300", game.shell.SavedText);

        At(0).DelectBox();
        Assert.Equal(300, save.coins);
        Assert.Empty(save.boxes);
        Assert.False(tower.boxes[0].gameObject.activeSelf);
    }

    /// <summary>
    /// The serializer skips public fields by default, so without this option a change in them would
    /// not show in the compared text.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    // The purchase, and the place of the box it is made on: 0 has no hero, 1 has a level-1 hero.
    public static TheoryData<string, int> Purchases => new()
    {
        { nameof(Box.OnClickUpgradeBlock), 0 },
        { nameof(Box.OnClickBuyWeapon), 0 },
        { nameof(Box.OnClickUpgradeWeapon), 1 },
        { nameof(Box.OnClicEvolWeapon), 1 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_the_coins_do_not_cover_changes_nothing(string handler, int place)
    {
        using var game = new WagonSession(10, Record(lv: 2, totalCost: 120), Record(order: 1, weaponId: 1, weaponLv: 1, totalCost: 150));
        Box box = At(place);
        string saved = game.shell.SavedText;
        string records = JsonSerializer.Serialize(save.boxes, Fields);
        Weapon? hero = box.weapon;

        // Only a handler with a parameter gets an argument, the hero id 1. An exception inside the
        // handler would surface through Invoke and fail the test.
        var method = typeof(Box).GetMethod(handler)!;
        method.Invoke(box, method.GetParameters().Length == 1 ? new object[] { 1 } : null);

        Assert.Equal(10, save.coins);
        Assert.Equal(records, JsonSerializer.Serialize(save.boxes, Fields));
        Assert.Same(hero, box.weapon);
        Assert.Equal(saved, game.shell.SavedText);
    }

    [Fact]
    public void Only_the_stage_heroes_1_to_3_are_for_sale()
    {
        // With 1000 coins the price of 100 is no obstacle, so the refusal can only come from the
        // id. 4 and 0 lie just outside the range on either side.
        using var game = new WagonSession(1000, Record());
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => At(0).OnClickBuyWeapon(4));
        Assert.Equal("id", error.ParamName);
        Assert.Throws<ArgumentOutOfRangeException>(() => At(0).OnClickBuyWeapon(0));
        Assert.Equal(0, save.boxes[0].weaponId);
    }

    [Fact]
    public void Evolving_raises_the_level_and_swaps_the_figure()
    {
        using var game = new WagonSession(1000, Record(weaponId: 1, weaponLv: 3, totalCost: 400));
        Weapon old = At(0).weapon!;
        At(0).OnClicEvolWeapon();
        Assert.Equal(4, save.boxes[0].weaponLv);
        Assert.NotSame(old, At(0).weapon);
        Assert.Equal(GM.Ins.data.GetWeaponData(1, 4)!.prefab, At(0).weapon!.name);
    }
}
