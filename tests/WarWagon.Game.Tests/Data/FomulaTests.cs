using WarWagon.Engine;

namespace WarWagon.Game.Tests.Data;

public class FomulaTests
{
    private static AttrCenter Set(params (int id, int value)[] values)
    {
        var a = new AttrCenter();
        foreach (var (id, value) in values) a.ModifyAttr(ActType.Set, id, value);
        return a;
    }

    /// <summary>The first roll GameRandom gives after <see cref="GameRandom.InitState"/> with <paramref name="seed"/>.</summary>
    private static int FirstRoll(int seed)
    {
        GameRandom.InitState(seed);
        return GameRandom.Range(0, 100);
    }

    [Fact]
    public void Worked_example()
    {
        AttrCenter pre = Set((1, 20), (3, 50));
        AttrCenter temp = Set((3, 10));
        Assert.Equal(198, Fomula.GetAtk(100, pre, temp));

        // A critical roll with a summed crit rate of 30 multiplies by 1.5 (30 / 100 is 0 in integers).
        pre.critRate = 30;
        Assert.Equal(1.5f, Fomula.GetcritDamage(pre, temp));
        for (int seed = 0; seed < 200; seed++)
        {
            int r = FirstRoll(seed);
            GameRandom.InitState(seed);
            AtkPack pack = Fomula.GetAtkPack(100, pre, temp);
            Assert.Equal(r <= 30, pack.isCritical);
            Assert.Equal(r <= 30 ? 297 : 198, pack.damage);
        }
    }

    [Fact]
    public void GetAtk_truncates_toward_zero_in_single_precision()
    {
        // (1.1 × 7) = 7.7000003 → 7; negative values truncate toward zero.
        Assert.Equal(7, Fomula.GetAtk(7, Set((3, 10)), new AttrCenter()));
        Assert.Equal(-7, Fomula.GetAtk(-7, Set((3, 10)), new AttrCenter()));
        Assert.Equal(0, Fomula.GetAtk(0, new AttrCenter(), new AttrCenter()));
        // trunc(((1 + 0.33) × 10 + 1) × 1.07) = trunc(14.3 × 1.07) = trunc(15.301) = 15
        Assert.Equal(15, Fomula.GetAtk(10, Set((3, 33)), Set((1, 1), (3, 7))));
    }

    [Fact]
    public void Hit_points()
    {
        Assert.Equal(0, Fomula.GetFriendHp(0, new AttrCenter(), new AttrCenter()));
        Assert.Equal(120, Fomula.GetFriendHp(100, Set((4, 20)), new AttrCenter()));
        // trunc(((1.2 × (100 + 10)) + 5) × 1.5) = trunc(137 × 1.5) = 205
        Assert.Equal(205, Fomula.GetFriendHp(100, Set((2, 10), (4, 20)), Set((2, 5), (4, 50))));
        // GetHp: trunc((1.5 × 500 + 20) × 1.1) = trunc(847) (single precision: 847.00006)
        Assert.Equal(847, Fomula.GetHp(Set((2, 500), (4, 50)), Set((2, 20), (4, 10))));
    }

    [Theory]
    [InlineData(0, 0, 1.5f)]
    [InlineData(50, 49, 1.5f)]
    [InlineData(99, 0, 1.5f)]
    [InlineData(100, 0, 2.5f)]
    [InlineData(150, 49, 2.5f)]
    [InlineData(199, 0, 2.5f)]
    [InlineData(200, 0, 3.5f)]
    public void GetcritDamage_steps_by_whole_hundreds(int pre, int temp, float expected)
    {
        Assert.Equal(expected, Fomula.GetcritDamage(Set((5, pre)), Set((5, temp))));
        Assert.Equal(pre + temp, Fomula.GetCritical(Set((5, pre)), Set((5, temp))));
    }

    [Fact]
    public void Crit_when_the_roll_equals_the_rate()
    {
        for (int seed = 0; seed < 50; seed++)
        {
            int r = FirstRoll(seed);
            // Rate equal to the roll: critical.
            GameRandom.InitState(seed);
            Assert.True(Fomula.GetAtkPack(10, Set((5, r)), new AttrCenter()).isCritical);
            // One below the roll: not critical.
            if (r > 0)
            {
                GameRandom.InitState(seed);
                Assert.False(Fomula.GetAtkPack(10, Set((5, r - 1)), new AttrCenter()).isCritical);
            }
        }
    }

    [Fact]
    public void Rate_0_still_crits_on_a_roll_of_0_and_99_always_crits()
    {
        bool sawZero = false;
        for (int seed = 0; seed < 2000; seed++)
        {
            int r = FirstRoll(seed);
            GameRandom.InitState(seed);
            Assert.Equal(r == 0, Fomula.GetAtkPack(10, new AttrCenter(), new AttrCenter()).isCritical);
            GameRandom.InitState(seed);
            Assert.True(Fomula.GetAtkPack(10, Set((5, 99)), new AttrCenter()).isCritical);
            sawZero |= r == 0;
        }
        Assert.True(sawZero, "no seed gave a roll of 0");
    }

    [Fact]
    public void Normal_and_final_bonuses_in_order()
    {
        // Not critical (rate -1000 can never reach a roll ≥ 0): d = 100, × 1.2 (normal) = 120, × 1.5 (final) = 180.
        AttrCenter pre = Set((5, -1000), (9, 20), (7, 50), (10, 50));
        GameRandom.InitState(1);
        AtkPack pack = Fomula.GetAtkPack(100, pre, new AttrCenter());
        Assert.False(pack.isCritical);
        Assert.Equal(180, pack.damage);

        // Skill: rate × attack in integers, then the skill bonus (10) instead of the normal one.
        GameRandom.InitState(1);
        pack = Fomula.GetSkillPack(100, 3, pre, new AttrCenter());
        Assert.Equal(675, pack.damage); // 300 × 1.5 (skill) × 1.5 (final)

        // Critical (rate 100: × 2.5) and both bonuses: trunc(2.5 × 33) = 82, trunc(82 × 1.1) = 90, trunc(90 × 1.1) = 99
        AttrCenter crit = Set((5, 100), (9, 10), (7, 10));
        GameRandom.InitState(1);
        pack = Fomula.GetAtkPack(33, crit, new AttrCenter());
        Assert.True(pack.isCritical);
        Assert.Equal(99, pack.damage);
    }

    [Fact]
    public void Double_roll_true_when_the_rate_equals_the_roll()
    {
        // The double rolls use the game's sets; the rule is "summed attribute ≥ r", r drawn first.
        for (int seed = 0; seed < 50; seed++)
        {
            int r = FirstRoll(seed);
            AttrCenter equal = Set((12, r), (13, r));
            AttrCenter below = Set((12, r - 1), (13, r - 1));
            Assert.True(DoubleRoll(seed, 12, equal));
            Assert.True(DoubleRoll(seed, 13, equal));
            Assert.False(DoubleRoll(seed, 12, below));
            Assert.False(DoubleRoll(seed, 13, below));
        }
    }

    /// <summary>The double roll through the public formulas of the heroes, with <paramref name="set"/> as GM.attrFriend.</summary>
    private static bool DoubleRoll(int seed, int id, AttrCenter set)
    {
        using var session = GameSessionFixture.StartWithFixtures();
        GM.Ins.attrFriend = set;
        GM.Ins.attrPlayer = set;
        GameRandom.InitState(seed);
        bool friend = id == 12 ? Fomula.GetFriendDouAtk() : Fomula.GetFriendDouSkill();
        GameRandom.InitState(seed);
        bool player = id == 12 ? Fomula.GetPlayerDouAtk() : Fomula.GetPlayerDouSkill();
        Assert.Equal(friend, player);
        return friend;
    }

    [Fact]
    public void Game_formulas_use_the_named_sets()
    {
        using var session = GameSessionFixture.StartWithFixtures();
        GM.Ins.attrPlayer = Set((1, 5), (5, -1000), (2, 300), (4, 10));
        GM.Ins.attrFriend = Set((1, 2), (5, -1000), (2, 40), (4, 50));
        // The gun shot uses the heroes' sets: initPlayerDamage 20 + 2.
        Assert.Equal(22, Fomula.GetPlayerAtk().damage);
        // The player's skill uses the player's sets: 3 × (20 + 5).
        Assert.Equal(75, Fomula.GetPlayerSkill().damage);
        Assert.Equal(12, Fomula.GetFriendAtk(10).damage);
        Assert.Equal(24, Fomula.GetFriendSkill(10, 2).damage);
        Assert.Equal(330, Fomula.GetPlayerHp());
        Assert.Equal(210, Fomula.GetFriendHp(100));
    }
}
