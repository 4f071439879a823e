/*
 * Checks the panels that close a fight, won or lost: what they show, what they pay and what
 * reaches the save file. Tests fill a run through FightWithAwards, reach the end through
 * WinTheFight or by showing the lose panel, and confirm with a rate of 1 or 2. Payouts are
 * compared with values read before the confirmation, mostly against the saved text, so that a
 * reward held only in memory would fail. The win panel reveals its texts after a delay, which the
 * tests play through or cut short.
 */
using System.Text.Json;
using WarWagon.Engine;
using WarWagon.Game.Tests.Shell;
using static WarWagon.Game.Tests.Run.RunFixture;

namespace WarWagon.Game.Tests.Run;

public sealed class ResultPanelTests : IDisposable
{
    private readonly RunFixture fixture = new();
    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Ids from the item table. Stones are paid into the number equipStone, pieces as separate
    /// entries of equipBag.
    /// </summary>
    private const int Stone = 201, Piece = 1101;
    private static FightManager fight => MainScene.Ins.FM;
    private static RewardWinPanel win => MainScene.Ins.UM.winPanel;
    private static RewardPanel lose => MainScene.Ins.UM.losePanel;
    private static PlayerData save => data.playerData;

    /// <summary>
    /// Parses the saved text anew on each call, so it sees what was written, not the live player
    /// data. A key that is missing or not a whole number throws.
    /// </summary>
    private int SavedInt(string key) => JsonDocument.Parse(fixture.shell.SavedText).RootElement.GetProperty(key).GetInt32();
    private int SavedPieces() => JsonDocument.Parse(fixture.shell.SavedText).RootElement.GetProperty("equipBag").GetArrayLength();

    /// <summary>A fight whose run collected coins, three stones and one equipment piece, its towers not yet fallen.</summary>
    private static void FightWithAwards()
    {
        // The fight has to start first, because its start empties the run's awards.
        fight.StartFight();
        run.GetCoin(40);
        run.GetTempItem(data.GetItemInfo(Stone), 3);
        run.GetTempItem(data.GetItemInfo(Piece), 1);
    }

    /// <summary>Every tower falls; the skill offers of the towers on the way are answered.</summary>
    private static void WinTheFight()
    {
        while (fight.isFighting)
        {
            fight.NextTower();
            if (choice.gameObject.activeSelf) choice.ClosePanel();
        }
        Assert.True(win.gameObject.activeSelf);
    }

    /// <summary>How many of an item the run has collected so far (the towers' drops included).</summary>
    private static int Collected(int itemId)
    {
        // Both lists share one index, so an item's place in the first finds its count in the
        // second; an item not collected counts as 0.
        int i = run.awardItemAll.FindIndex(item => item.id == itemId);
        return i < 0 ? 0 : run.awardCountAll[i];
    }

    /// <summary>
    /// Cells stand in the order of the awards. The item must be among them, as an index of -1 would
    /// throw.
    /// </summary>
    private static CellItem CellOf(int itemId) =>
        win.cellItems[run.awardItemAll.FindIndex(i => i.id == itemId)];

    [Fact]
    public void ConfirmingBeforeTheTextsShowCancelsThemButSavesTheRewards()
    {
        FightWithAwards();
        // Read before the win, because confirming it changes both.
        int stones = save.equipStone, stage = save.curStage;
        WinTheFight();
        Assert.False(win.aniFinishShow.activeSelf);

        // Taken after the last tower, so that the towers' own drops are part of the expected sum.
        int collected = Collected(Stone);
        win.OnClickWin(1);
        // Runs a second past the delay: texts that were not cancelled would have appeared by now.
        fixture.shell.session.RunFor(RewardWinPanel.WordDelay + 1f);

        Assert.False(win.gameObject.activeSelf);
        Assert.False(win.aniFinishShow.activeSelf);
        Assert.Equal("", win.titleText.text);
        Assert.Null(win.skeletonGraphic.state.GetCurrent(0));
        Assert.Equal(stones + collected, SavedInt("equipStone"));
        Assert.Equal(stage + 1, SavedInt("curStage"));
    }

    [Fact]
    public void AWinShowsTheStageAndRewardsThenPaysAtTheRateWithoutTheStagesCoinsAndLeavesNoCoins()
    {
        // Coins owned before the fight, to show below that confirming a win leaves the save at 0.
        save.coins = 500;
        FightWithAwards();
        int stones = save.equipStone, pieces = save.equipBag.Count;
        WinTheFight();
        fixture.shell.session.RunFor(RewardWinPanel.WordDelay + 0.5f);

        Assert.True(win.aniFinishShow.activeSelf);
        Assert.Equal("idle", win.skeletonGraphic.state.GetCurrent(0)!.animation.name);
        Assert.Equal(data.GetWord(WW.zhandoushengli), win.titleText.text);
        Assert.DoesNotContain(run.awardItemAll, i => i.id == DataManager.CoinId);
        // The coins were collected first and have been removed, so the stones and the piece move
        // up to the front.
        Assert.Equal(new[] { Stone, Piece }, run.awardItemAll.Take(2).Select(i => i.id));
        Assert.Equal("x" + Collected(Stone), CellOf(Stone).itemCount.text);
        Assert.True(CellOf(Stone).itemCount.gameObject.activeSelf);
        // A piece of equipment shows no count, unlike the stones.
        Assert.False(CellOf(Piece).itemCount.gameObject.activeSelf);
        Assert.Equal(1f, CellOf(Stone).cellBG.alpha, 2);

        int collected = Collected(Stone), collectedPieces = Collected(Piece);
        ShellSession.Press(win.aniFinishShow.transform.Find("Buttons/DoubleBtn")!.gameObject);

        Assert.Equal(0, save.coins);
        Assert.Equal(0, SavedInt("coins"));
        // The double button doubles the stones but not the equipment pieces, which are added just
        // as often as they were collected.
        Assert.Equal(stones + 2 * collected, SavedInt("equipStone"));
        Assert.Equal(pieces + collectedPieces, SavedPieces());
        Assert.False(fight.isFighting);
        Assert.Equal(Money.GetDollar(0), MainScene.Ins.UM.upLeft.coinText.text);
    }

    /// <summary>
    /// The shown number is stageId + loop × stages: 3 + 1 × 20 = 23 and 20 + 2 × 20 = 60, while
    /// loop 0 leaves the id as it is.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 20, 3)]
    [InlineData(3, 1, 20, 23)]
    [InlineData(20, 2, 20, 60)]
    public void TheStageNumberCountsTheLoopsBefore(int stageId, int loop, int stages, int shown) =>
        Assert.Equal(shown, RewardWinPanel.ShownStageNumber(stageId, loop, stages));

    [Fact]
    public void TheWinPanelNamesTheStageWithItsNumberOnTheSecondLoop()
    {
        // Stage and loop are set before the fight starts, so that the fight and its panel are
        // built for them.
        save.curStage = 3;
        save.stageloop = 1;
        fight.StartFight();
        WinTheFight();
        fixture.shell.session.RunFor(RewardWinPanel.WordDelay + 0.2f);
        // The stage table's row count is the length of one loop; with 20 rows, stage 3 on the
        // second loop would be shown as 23.
        int rows = data.stageCfg.StageDatas.Count;
        Assert.StartsWith((3 + rows) + ".", win.stageNum.text);
        Assert.Equal(data.GetCurStageData().enemyTower.Length + data.GetWord(WW.tiao), win.disValue.text);
    }

    [Fact]
    public void ALostRunWithoutItemsEndsAtOnce()
    {
        fight.StartFight();
        // Without awards there is nothing to claim, so the panel must not stay open and the fight
        // ends without a button press.
        lose.ShowPanel();
        Assert.False(lose.gameObject.activeSelf);
        Assert.False(fight.isFighting);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ALostRunsRewardsReachTheFileAtTheChosenRate(int rate)
    {
        FightWithAwards();
        int coins = save.coins, stones = save.equipStone, pieces = save.equipBag.Count;
        lose.ShowPanel();
        // Coins, stones and the piece take one cell each. Unlike a win, a lost run still lists its
        // coins.
        Assert.Equal(3, lose.cellItems.Count(c => c.gameObject.activeSelf));

        ShellSession.Press(lose.transform.Find(rate == 1 ? "Window/Buttons/ClaimBtn" : "Window/Buttons/DoubleBtn")!.gameObject);

        Assert.False(lose.gameObject.activeSelf);
        Assert.False(fight.isFighting);
        // At rate 2 the run pays 80 coins and 6 stones but still a single piece; at rate 1 it pays
        // 40, 3 and 1. Coins owned before are kept.
        Assert.Equal(coins + 40 * rate, SavedInt("coins"));
        Assert.Equal(stones + 3 * rate, SavedInt("equipStone"));
        Assert.Equal(pieces + 1, SavedPieces());
    }

    [Fact]
    public void CellsAreReusedInOrderAndSpareOnesHidden()
    {
        FightWithAwards();
        lose.ShowPanel();
        ShellSession.Press(lose.transform.Find("Window/Buttons/ClaimBtn")!.gameObject);
        CellItem first = lose.cellItems[0];

        // The second run has a single award, fewer than the three cells left over from the first.
        fight.StartFight();
        run.GetTempItem(data.GetItemInfo(Stone), 2);
        lose.ShowPanel();
        // No cell is added or destroyed: the first one is filled again and the two spare ones are
        // only hidden.
        Assert.Equal(3, lose.cellItems.Count);
        Assert.Same(first, lose.cellItems[0]);
        Assert.Equal(new[] { true, false, false }, lose.cellItems.Select(c => c.gameObject.activeSelf));
        Assert.Equal("x2", first.itemCount.text);
    }
}
