/*
 * Checks how ChangeEquipAttr adds one equipment piece to the player's and the heroes' attribute
 * sets or takes it away again, and how InitAttr rebuilds both sets. A piece contributes its
 * baseAttr, its levelUpAttr scaled by level, and the ciTiao lines its quality unlocks. Most tests
 * pass in their own AttrCenter objects; the InitAttr test needs a running session because it works
 * on the sets held by GM.Ins.
 */
namespace WarWagon.Game.Tests.Data;

public class EquipAttrTests
{
    /// <summary>
    /// Compares sets through their JSON text, so a change in an attribute that a test does not name
    /// still shows up.
    /// </summary>
    private static string Dump(AttrCenter a) => JsonTool.ToJson(a);

    /// <summary>
    /// Gives the 16 attributes different nonzero values, for example 3 for id 1 and 48 for id 16
    /// when start is 0, so a change to the wrong attribute is visible.
    /// </summary>
    private static AttrCenter Seeded(int start)
    {
        var a = new AttrCenter();
        for (int id = 1; id <= 16; id++) a.ModifyAttr(ActType.Set, id, start + id * 3);
        return a;
    }

    /// <summary>
    /// Subtracting must undo exactly what was added, so rounding has to apply to the contribution
    /// and not to the running total. Levels end at 4 because the fixture has four level rows.
    /// </summary>
    [Fact]
    public void Putting_on_and_taking_off_restores_both_sets_for_every_quality_and_level()
    {
        DataManager dm = TestData.Loaded();
        foreach (int equipId in new[] { 3001, 3002 })
            for (int quality = 0; quality <= 8; quality++)
                for (int level = 1; level <= 4; level++)
                {
                    AttrCenter player = Seeded(quality), friend = Seeded(100 + level);
                    string p0 = Dump(player), f0 = Dump(friend);
                    var piece = new EquipSaveData(2, equipId, level);
                    var item = new ItemData { id = equipId, quality = quality, bagType = 4 };
                    EquipData equip = dm.GetEquipData(equipId);
                    dm.ChangeEquipAttr(ActType.Add, piece, equip, item, false, player, friend);
                    // Proves that Add did something; otherwise the restore checks would pass even
                    // if both calls did nothing.
                    Assert.NotEqual(p0, Dump(player));
                    dm.ChangeEquipAttr(ActType.Sub, piece, equip, item, false, player, friend);
                    Assert.Equal(p0, Dump(player));
                    Assert.Equal(f0, Dump(friend));
                }
    }

    /// <summary>
    /// The factor 2 in the sums below is level minus 1, not the quality: 1.3 × 14 = 18.2 becomes 18
    /// and 1.3 × 26 = 33.8 becomes 33. Qualities 3 to 6 each unlock one more ciTiao line and keep
    /// the earlier ones. A line reads [target, attribute id, value], with target 1 for the player
    /// and 2 for the heroes.
    /// </summary>
    [Fact]
    public void Contribution_at_level_3_by_quality()
    {
        DataManager dm = TestData.Loaded();
        EquipData equip = dm.GetEquipData(3001);
        var piece = new EquipSaveData(2, 3001, 3); // level row 3 (by position): param 1.3

        (AttrCenter p, AttrCenter f) Apply(int quality)
        {
            var player = new AttrCenter();
            var friend = new AttrCenter();
            dm.ChangeEquipAttr(ActType.Add, piece, equip, new ItemData { quality = quality }, false, player, friend);
            return (player, friend);
        }

        // Quality 2: base [1,25],[3,4] and level rows trunc(1.3 × (2 × 7)) = 18, trunc(1.3 × (2 × 13)) = 33 only.
        var (p2, f2) = Apply(2);
        Assert.Equal(25 + 18, p2.attack);
        Assert.Equal(4, p2.attackPer);
        Assert.Equal(33, p2.health);
        Assert.Equal(Dump(new AttrCenter()), Dump(f2));

        // Quality 3: line 0 [1,3,5] to the player.
        var (p3, f3) = Apply(3);
        Assert.Equal(9, p3.attackPer);
        Assert.Equal(Dump(new AttrCenter()), Dump(f3));

        // Quality 4: line 1 [2,4,7] to the heroes. Quality 5: line 2 [1,5,3]. Quality 6 and above: line 3 [2,12,9].
        var (p4, f4) = Apply(4);
        Assert.Equal(7, f4.healthPer);
        Assert.Equal(0, p4.critRate);
        var (p5, _) = Apply(5);
        Assert.Equal(3, p5.critRate);
        var (_, f6) = Apply(6);
        Assert.Equal(9, f6.doubleRateAttack);
        var (p9, f9) = Apply(9);
        // There are four lines, so qualities above 6 add nothing more.
        Assert.Equal(Dump(p9), Dump(Apply(6).p));
        Assert.Equal(Dump(f9), Dump(f6));

        // excludeCiTiao leaves only base and level rows.
        var px = new AttrCenter();
        var fx = new AttrCenter();
        // Quality 6 without its lines must equal the quality 2 result, which shows that quality
        // does not scale the base or level rows.
        dm.ChangeEquipAttr(ActType.Add, piece, equip, new ItemData { quality = 6 }, true, px, fx);
        Assert.Equal(Dump(p2), Dump(px));
        Assert.Equal(Dump(new AttrCenter()), Dump(fx));
    }

    [Fact]
    public void Lines_with_another_target_are_skipped()
    {
        DataManager dm = TestData.Loaded();
        // 3002 at level 1: base [2,60]; level rows give 0; lines [2,1,11], [3,1,50] (skipped), [1,16,2], [1,2,40].
        var player = new AttrCenter();
        var friend = new AttrCenter();
        dm.ChangeEquipAttr(ActType.Add, new EquipSaveData(2, 3002, 1), dm.GetEquipData(3002),
            new ItemData { quality = 6 }, false, player, friend);
        Assert.Equal(100, player.health);
        Assert.Equal(0, player.attack);
        Assert.Equal(2, player.poisonDamage);
        Assert.Equal(11, friend.attack);
    }

    [Fact]
    public void InitAttr_builds_the_sets_from_the_config_and_worn_pieces()
    {
        using var session = GameSessionFixture.StartWithFixtures();
        DataManager dm = GM.Ins.data;
        Assert.Equal(20, GM.Ins.attrPlayer.attack);
        Assert.Equal(5, GM.Ins.attrPlayer.critRate); // 0.05 × 100 in single precision
        Assert.Equal(500, GM.Ins.attrPlayer.health);
        Assert.Equal(Dump(new AttrCenter()), Dump(GM.Ins.attrFriend));

        EquipSaveData worn = dm.AddEquip(3001, 3);
        dm.AddEquip(3002, 1); // not worn
        // The test wears the piece by hand, setting both the position on the piece and the bag key
        // in bodyEquip.
        worn.bodyPos = 1;
        dm.playerData.bodyEquip[1] = worn.equipBagHex;
        AttrCenter oldPlayer = GM.Ins.attrPlayer;
        dm.InitAttr();
        // InitAttr puts a new object in place, so a reference kept from before the call no longer
        // follows the game's values.
        Assert.NotSame(oldPlayer, GM.Ins.attrPlayer);
        // Item 3001 has quality 3: base, level rows and line 0.
        Assert.Equal(20 + 25 + 18, GM.Ins.attrPlayer.attack);
        Assert.Equal(4 + 5, GM.Ins.attrPlayer.attackPer);
        Assert.Equal(500 + 33, GM.Ins.attrPlayer.health);

        // Taking it off through the game's sets returns to the bare values.
        dm.ChangeEquipAttr(ActType.Sub, worn, dm.GetEquipData(3001), dm.GetItemInfo(3001), false);
        // The call above passes no sets, so the ones in GM.Ins change. It cancels out because the
        // piece's level and the item's quality are the same as when InitAttr added them.
        Assert.Equal(20, GM.Ins.attrPlayer.attack);
        Assert.Equal(0, GM.Ins.attrPlayer.attackPer);
        Assert.Equal(500, GM.Ins.attrPlayer.health);
    }

    /// <summary>
    /// The fixture describes attributes 1 to 5, so id 6 gives null even though AttrCenter accepts
    /// it.
    /// </summary>
    [Fact]
    public void GetAttrInfo()
    {
        DataManager dm = TestData.Loaded();
        Assert.Equal("critRate", dm.GetAttrInfo(5)!.name);
        Assert.Null(dm.GetAttrInfo(6));
    }
}
