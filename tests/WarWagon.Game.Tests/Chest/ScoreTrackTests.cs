/*
 * Sets the three saved values of the track (row, number of wraps and points), rebuilds the chest
 * page and compares the display or the result of a claim. A claim takes the row's points, adds its
 * reward to the bag, moves to the next row and saves. One test reads the configured rows
 * themselves to keep the rewards in balance with their cost.
 */
using WarWagon.Game.Tests.Shell;
using static WarWagon.Game.Tests.Shell.ShellSession;

namespace WarWagon.Game.Tests.Chest;

/// <summary>The chest points track: what a row needs, its display, and claiming its reward.</summary>
public sealed class ScoreTrackTests : IDisposable
{
    private readonly ShellSession game = new();

    public void Dispose() => game.Dispose();

    private static ChestPage page => ui.chestPage;
    private static DataManager data => GM.Ins.data;

    private static void Track(int lv, int loop, int score)
    {
        save.chestScoreLv = lv;
        save.chestLoopCount = loop;
        save.chestScore = score;
        // The values were written straight into the save, so the page must be rebuilt to show
        // them.
        scene.needInit_Chest = true;
        ui.downMidPanel.ChangePage(3);
    }

    /// <summary>
    /// Reaching the need exactly, 60 of 60, is enough to claim. With 250 of 200 the slider stops at
    /// 1 while the text keeps the full 250.
    /// </summary>
    [Theory]
    // row, wraps, points → points the row needs (row 1: 10 first, 60 once wrapped)
    [InlineData(1, 0, 4, 10)]
    [InlineData(1, 1, 4, 60)]
    [InlineData(1, 3, 60, 60)]
    [InlineData(10, 0, 250, 200)]
    public void ARowNeedsItsFirstPointsUntilTheTrackHasWrapped(int lv, int loop, int score, int needed)
    {
        Track(lv, loop, score);

        Assert.Equal(needed, page.scoreMax);
        Assert.Equal(data.GetWord(WW.jifenzhi) + score + "/" + needed, page.scoreDownWord.text);
        Assert.Equal(Math.Min(1f, (float)score / needed), page.scoreSlider.value, 3);
        bool claimable = score >= needed;
        Assert.Equal(!claimable, page.scoreUpWord.gameObject.activeSelf);
        Assert.Equal(!claimable, page.scoreChest_NotBG.activeSelf);
        Assert.Equal(claimable, page.scoreChest_RedPoint.activeSelf);
        Assert.Equal(claimable ? 0f : 1f, page.scoreChestMat.GetFloat("_GrayIntensity"));
        if (!claimable) Assert.Equal(string.Format(data.GetWord(WW.haichajifenlingqu), needed - score), page.scoreUpWord.text);
    }

    /// <summary>
    /// Row 7 takes 100 of 130 points, so 30 stay for row 8. Row 10 is the last one and leads back
    /// to row 6, not row 1, while the wrap count goes up; 215 points leave 15 there.
    /// </summary>
    [Theory]
    // row, wraps, points → row, wraps, points after the claim; the row's reward chest
    [InlineData(7, 0, 130, 8, 0, 30, 103, 2)]
    [InlineData(10, 0, 200, 6, 1, 0, 105, 1)]
    [InlineData(10, 2, 215, 6, 3, 15, 105, 1)]
    public void AClaimPaysTheRowMovesOnAndKeepsTheSurplus(int lv, int loop, int score, int nextLv, int nextLoop, int left, int chestId, int count)
    {
        Track(lv, loop, score);
        // Getting an amount of 0 changes nothing and returns the number owned.
        int owned = data.ModifyConsum(ActType.Get, chestId, 0);

        Press(page.scoreChestIcon.transform.parent!.gameObject);

        Assert.Equal((nextLv, nextLoop, left), (save.chestScoreLv, save.chestLoopCount, save.chestScore));
        Assert.Equal(owned + count, data.ModifyConsum(ActType.Get, chestId, 0));
        Assert.Contains($"\"chestScore\": {left},", game.SavedText);
        Assert.Equal("x" + (owned + count), page.labList[chestId - 101].chestCounts.text);
        Assert.Equal(left, page.scoreCur);
        CellItem cell = Assert.Single(ui.itemGetNormal.cellItemArr);
        Assert.Equal("x" + count, cell.itemCount.text);
    }

    [Fact]
    public void AClaimShortOfPointsChangesNothing()
    {
        Track(2, 0, 19);
        page.ScoreChestBtn_OnClick();

        Assert.Equal((2, 0, 19), (save.chestScoreLv, save.chestLoopCount, save.chestScore));
        Assert.False(ui.itemGetNormal.gameObject.activeSelf);
        // No save file exists, so the refused claim did not write one.
        Assert.False(File.Exists(Path.Combine(game.dataDir, "Data", DataManager.SaveFileName)));
    }

    [Fact]
    public void NoRowPaysBackThePointsItAskedFor()
    {
        Track(1, 0, 0);
        foreach (ChestScoreData row in data.chestScoreCfg.ChestScoreDatas)
        {
            // A reward is an item id and a count. If it is a chest, opening it earns points again,
            // and these must stay below the row's smaller price, or claims could pay for
            // themselves without end. Other items give -1 here and count as 0 points.
            int kind = page.chestIDList.IndexOf(row.reward[0]);
            int pointsBack = kind < 0 ? 0 : row.reward[1] * page.chestScoreList[kind];
            Assert.True(pointsBack < Math.Min(row.pointFirst, row.pointLoop), $"row {row.id} pays {pointsBack} points back");
        }
    }

    [Fact]
    public void OpeningChestsFillsTheTrack()
    {
        Track(1, 0, 0);
        // Three chests of kind 1 and two of kind 5, so points from two tabs add up. Track has
        // already built the page, hence the second rebuild.
        save.chestBag = new List<int> { 3, 0, 0, 0, 2 };
        scene.needInit_Chest = true;
        ui.downMidPanel.ChangePage(3);

        page.MidChestBtn_OnClick();
        page.ChangeLabPage(5);
        page.MidChestBtn_OnClick();

        int points = 3 * page.chestScoreList[0] + 2 * page.chestScoreList[4];
        Assert.Equal(points, save.chestScore);
        Assert.Equal(data.GetWord(WW.jifenzhi) + points + "/10", page.scoreDownWord.text);
        Assert.True(page.scoreChest_RedPoint.activeSelf);
    }
}
