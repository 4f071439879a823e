/*
 * Pins how AttrCenter.ModifyAttr addresses sixteen attributes by the ids 1 to 16, what each
 * operation returns, and how a bad id or operation is logged. Cloning and the debug line are
 * checked through the same ids. Log lines are compared whole, so rewording a message breaks these
 * tests.
 */
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Data;

public class AttrCenterTests
{
    [Fact]
    public void Every_id_maps_to_its_field_in_order()
    {
        var a = new AttrCenter();
        // Each id gets its own value, so two swapped ids would show up below.
        for (int id = 1; id <= 16; id++)
            Assert.Equal(id * 10, a.ModifyAttr(ActType.Set, id, id * 10));
        // Listed in id order: index i holds the attribute with id i + 1.
        int[] fields =
        {
            a.attack, a.health, a.attackPer, a.healthPer, a.critRate, a.critDamage, a.addDamage, a.subDamage,
            a.normalDamage, a.skillDamage, a.bossDamage, a.doubleRateAttack, a.doubleRateSkill, a.easyInjure,
            a.burnDamage, a.poisonDamage,
        };
        for (int i = 0; i < 16; i++)
            Assert.Equal((i + 1) * 10, fields[i]);
    }

    [Fact]
    public void Operations()
    {
        var a = new AttrCenter { critRate = 7 };
        // Get ignores the value passed, here 999.
        Assert.Equal(7, a.ModifyAttr(ActType.Get, 5, 999));
        Assert.Equal(7, a.critRate);
        // Each step builds on the last: 7 + 5 = 12, 12 - 3 = 9, 9 - 10 = -1. The result is not
        // held at zero.
        Assert.Equal(12, a.ModifyAttr(ActType.Add, 5, 5));
        Assert.Equal(9, a.ModifyAttr(ActType.Sub, 5, 3));
        Assert.Equal(-1, a.ModifyAttr(ActType.Sub, 5, 10));
        Assert.Equal(40, a.ModifyAttr(ActType.Set, 5, 40));
    }

    [Fact]
    public void Invalid_id_logs_and_returns_0()
    {
        var a = new AttrCenter();
        // Starts at 1 so that the 0 asserted below must come from the call.
        int result = 1;
        // 17 and 0 lie just outside the two ends of the valid range.
        var lines = TestData.LogOf(() => result = a.ModifyAttr(ActType.Add, 17, 10));
        Assert.Equal(0, result);
        Assert.Equal(new[] { "Invalid attribute ID: 17" }, lines);
        lines = TestData.LogOf(() => result = a.ModifyAttr(ActType.Get, 0, 0));
        Assert.Equal(new[] { "Invalid attribute ID: 0" }, lines);
        Assert.Equal(0, a.Clone().attack);
    }

    [Fact]
    public void Invalid_operation_logs_and_keeps_the_value()
    {
        var a = new AttrCenter { attack = 33 };
        int result = 0;
        // 9 is no supported operation. Unlike a bad id, this returns the attribute's current
        // value, not 0.
        var lines = TestData.LogOf(() => result = a.ModifyAttr((ActType)9, 1, 5));
        Assert.Equal(33, result);
        Assert.Equal(33, a.attack);
        Assert.Equal(new[] { "Invalid operation." }, lines);
    }

    [Fact]
    public void Clone_copies_all_sixteen()
    {
        var a = new AttrCenter();
        for (int id = 1; id <= 16; id++) a.ModifyAttr(ActType.Set, id, id);
        AttrCenter b = a.Clone();
        Assert.NotSame(a, b);
        for (int id = 1; id <= 16; id++) Assert.Equal(id, b.ModifyAttr(ActType.Get, id, 0));
        // Changing the clone must leave the source as it was.
        b.attack = 100;
        Assert.Equal(1, a.attack);
    }

    [Fact]
    public void DebugAllAttrs_writes_one_line()
    {
        var a = new AttrCenter();
        // With each value equal to its id, the line shows which attribute every label prints.
        for (int id = 1; id <= 16; id++) a.ModifyAttr(ActType.Set, id, id);
        var lines = TestData.LogOf(a.DebugAllAttrs);
        Assert.Equal(new[]
        {
            "Attack: 1, Health: 2, Attack%: 3, Health%: 4, CritRate: 5, CritDamage: 6, AddDamage: 7, SubDamage: 8, "
            + "NormalDamage: 9, SkillDamage: 10, BossDamage: 11, DoubleRateAttack: 12, DoubleRateSkill: 13, EasyInjure: 14, "
            + "BurnDamage: 15, PoisonDamage: 16",
        }, lines);
    }
}
