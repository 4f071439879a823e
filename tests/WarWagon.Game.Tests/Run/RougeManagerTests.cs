/*
 * Checks how a run hands out skills, experience, attributes and rewards, mostly by calling the
 * RougeManager of a headless game and reading its state back. xUnit builds a new instance of the
 * class for each test case, so a case starts with its own RunFixture and Dispose ends it. The
 * names run, data and choice are static shortcuts into the game singletons, so they need that
 * fixture to be alive. Tests that depend on which skills exist call UseSkills first, then draw
 * with Level(), whose weights allow only quality 1 and target 101.
 */
using WarWagon.Engine;
using static WarWagon.Game.Tests.Run.RunFixture;

namespace WarWagon.Game.Tests.Run;

public sealed class RougeManagerTests : IDisposable
{
    private readonly RunFixture fixture = new();
    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Pairs of value and weight. The running totals are 60, 90 and 100, so r = 59 still falls to
    /// value 1 and r = 60 is the first draw of value 2.
    /// </summary>
    private static readonly int[][] Qualities = { new[] { 1, 60 }, new[] { 2, 30 }, new[] { 3, 10 } };

    [Theory]
    [InlineData(0, 1)]
    [InlineData(59, 1)]
    [InlineData(60, 2)]
    [InlineData(89, 2)]
    [InlineData(90, 3)]
    [InlineData(99, 3)]
    public void TheWeightedChoiceSplitsTheDrawByRunningTotals(int r, int expected) =>
        Assert.Equal(expected, RougeManager.ValueAt(Qualities, r, 1));

    [Fact]
    public void AWeightOfZeroIsNeverChosenAndAnEmptyTableGivesTheDefault()
    {
        // The running totals are 5, 5 and 10: draws 0 to 4 give 1, draws 5 to 9 give 3, and no
        // draw is left for 2.
        int[][] middleZero = { new[] { 1, 5 }, new[] { 2, 0 }, new[] { 3, 5 } };
        Assert.Equal(new[] { 1, 3 }, Enumerable.Range(0, 10).Select(r => RougeManager.ValueAt(middleZero, r, 0)).Distinct());
        // WeightedChoice draws its own random number, so this loop only samples it; the check over
        // r above is the exact one.
        for (int i = 0; i < 50; i++)
            Assert.NotEqual(2, RougeManager.WeightedChoice(middleZero, 0));

        // The second argument comes back whenever nothing can be drawn: no rows, a total weight of
        // zero, or no table.
        Assert.Equal(1, RougeManager.WeightedChoice(Array.Empty<int[]>(), 1));
        Assert.Equal(0, RougeManager.WeightedChoice(new[] { new[] { 101, 0 } }, 0));
        Assert.Equal(1, RougeManager.WeightedChoice(null, 1));
    }

    [Fact]
    public void ExperienceOvershootIsDiscardedAndEachLevelUpOffersSkills()
    {
        // The threshold stands on the row of the level being reached, so going from level 1 to 2
        // reads row 2.
        int threshold = data.rougeLevelCfg.GetData(2)!.exp;
        run.GetExp(threshold + 5);
        Assert.Equal((1, 0), (run.level, run.exp)); // the wagon is not fighting: no experience

        MainScene.Ins.playerTower.isFighting = true;
        run.GetExp(threshold + 5);
        // The 5 points above the threshold are dropped, so exp is 0 here and not 5.
        Assert.Equal((2, 0), (run.level, run.exp));
        Assert.True(choice.gameObject.activeSelf);
        Assert.Equal(1, MainScene.Ins.pauseCount);
    }

    [Fact]
    public void TheLastLevelIsStillReachedWithAnOfferAndThenIgnoresExperience()
    {
        MainScene.Ins.playerTower.isFighting = true;
        run.level = 8;
        run.GetExp(data.rougeLevelCfg.GetData(9)!.exp);
        Assert.Equal(9, run.level);
        Assert.True(choice.gameObject.activeSelf);

        // The offer for level 9 is still on screen, so another level-up would have to queue behind
        // it; waitingOffers at 0 shows that none was made.
        run.GetExp(100_000);
        Assert.Equal((9, 0), (run.level, run.exp));
        Assert.Equal(0, choice.waitingOffers);
    }

    [Fact]
    public void UniqueSkillsAreOfferedUntilTakenOthersUntilTakenTwiceThenTheFixedListFills()
    {
        // Skill 9 has quality 7, which Level() cannot draw, so it can reach a card only through
        // the fixed list.
        UseSkills(new[] { 9 }, Skill(1, unique: true), Skill(2), Skill(9, quality: 7));

        run.LevelGetSkill(Level());
        Assert.Equal(new[] { 1, 2, 9 }, CardIds().OrderBy(id => id));
        // AddSkill takes the skills without a tap on a card, so the offer stays open and has to be
        // closed by hand before the next one.
        run.AddSkill(1);
        run.AddSkill(2);
        choice.ClosePanel();

        run.LevelGetSkill(Level());
        // Unique skill 1 is gone after one taking, skill 2 has one taking left, and skill 9 fills
        // the two free cards.
        Assert.Equal(new[] { 2, 9, 9 }, CardIds().OrderBy(id => id));
        Assert.True(choice.skillCells.Single(c => c.skiilId == 2).skillUp.activeSelf);
        run.AddSkill(2);
        choice.ClosePanel();

        // The two earlier offers have already logged fills, so only the difference counts.
        int fills = FixedFills();
        run.LevelGetSkill(Level());
        Assert.Equal(new[] { 9, 9, 9 }, CardIds());
        Assert.Equal(3, FixedFills() - fills);
    }

    /// <summary>
    /// Counts the log line written for each card filled with skill 9; the text has to match the
    /// game's message exactly.
    /// </summary>
    private int FixedFills() => fixture.log.Count(l => l == "技能池不足，添加固定技能9");

    [Fact]
    public void AnAttributeSkillForBothRaisesTheSameAttributeOfPlayerAndHeroesOnceEachTaking()
    {
        UseSkills(new[] { 5 }, Skill(5, target: RougeManager.TargetBoth,
            param: new[] { new[] { 1, 5 }, new[] { 4 } }, addParam: new[] { new[] { 1, 7 } }));
        // Read before any skill is taken, so the heroes' gain of 40 can be checked below without
        // knowing the base formula.
        int hpBefore = Fomula.GetFriendHp(100);

        run.AddSkill(5);
        Assert.Equal((5, 5), (run.attrPlayerTemp.attack, run.attrFriendTemp.attack));
        run.AddSkill(5);
        run.AddSkill(5); // strengthened already: nothing more
        // The first taking adds the 5 from param and the second the 7 from addParam, 12 in all;
        // the third adds nothing.
        Assert.Equal((12, 12), (run.attrPlayerTemp.attack, run.attrFriendTemp.attack));
        Assert.Equal(new[] { (5, true) }, run.skillTempList.Select(s => (s.id, s.up)));

        // Swapping the table does not undo what skill 5 gave: the player's attack is still 12 at
        // the end.
        UseSkills(new[] { 6 }, Skill(6, target: RougeManager.TargetFriends, param: new[] { new[] { 2, 40 } }));
        run.AddSkill(6);
        Assert.Equal(hpBefore + 40, Fomula.GetFriendHp(100));
        Assert.Equal(12, run.attrPlayerTemp.attack);
    }

    [Fact]
    public void CollectedItemsKeepFirstArrivalOrderAndARepeatOnlyRaisesItsCount()
    {
        run.GetCoin(10);
        run.GetTempItem(data.GetItemInfo(201), 2);
        run.GetCoin(5);
        run.GetTempItem(data.GetItemInfo(201), 1);
        // The item and count lists run in parallel by index: coins are item 1 with 10 + 5 = 15,
        // item 201 has 2 + 1 = 3.
        Assert.Equal(new[] { 1, 201 }, run.awardItemAll.Select(i => i.id));
        Assert.Equal(new[] { 15, 3 }, run.awardCountAll);

        run.StartFight();
        Assert.Empty(run.awardItemAll);
        Assert.Empty(run.awardCountAll);
        Assert.Equal((1, 0), (run.level, run.exp));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void SavingRewardsMultipliesCountsButGivesEachEquipmentPieceOnceAtLevel1(int rate)
    {
        PlayerData save = data.playerData;
        // Taken first because the checks below compare gains, not totals.
        int coins = save.coins, stones = save.equipStone, chests = save.chestBag[0], pieces = save.equipBag.Count;
        run.GetCoin(10);
        run.GetTempItem(data.GetItemInfo(201), 3);
        run.GetTempItem(data.GetItemInfo(101), 1);
        run.GetTempItem(data.GetItemInfo(1101), 2);

        run.SaveReward(rate);

        Assert.Equal(coins + 10 * rate, save.coins);
        Assert.Equal(stones + 3 * rate, save.equipStone);
        Assert.Equal(chests + rate, save.chestBag[0]);
        // Equipment ignores the rate: two collected pieces become two separate entries, at rate 1
        // and at rate 2 alike.
        Assert.Equal(pieces + 2, save.equipBag.Count);
        Assert.All(save.equipBag.Skip(pieces), p => Assert.Equal((1101, 1), (p.equipId, p.level)));
        Assert.True(MainScene.Ins.redPoint_EquipPage.activeSelf);
        Assert.True(MainScene.Ins.redPoint_DownChest.activeSelf);
        Assert.Equal(4, run.awardItemAll.Count); // the lists stay until the next fight
    }
}
