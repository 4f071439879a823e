/*
 * Drives the chest page inside a full shell session and checks the save, the labels and the panels
 * after a press. Tests fill the chest bag, have the page rebuilt, then press real buttons or call
 * their handlers. An opening changes the save at once, while its animation plays over later frames
 * and then passes the rewards to the item list. The page is rebuilt when scene.needInit_Chest is
 * set; without it, returning to the tab keeps the page as it was left.
 */
using WarWagon.Engine;
using WarWagon.Game.Tests.Shell;
using static WarWagon.Game.Tests.Shell.ShellSession;

namespace WarWagon.Game.Tests.Chest;

/// <summary>The chest page: tabs, opening chests, the opening panel and the points track.</summary>
public sealed class ChestPageTests : IDisposable
{
    private readonly ShellSession game = new();

    public void Dispose() => game.Dispose();

    private static ChestPage page => ui.chestPage;
    private static DataManager data => GM.Ins.data;

    /// <summary>Chests in the bag as a fight reward would leave them, then the chest tab.</summary>
    private static void OpenPageWith(params int[] chests)
    {
        // Missing kinds are filled up with 0, so (0, 2) becomes { 0, 2, 0, 0, 0 }. Passing more
        // than ChestKinds values would make Repeat throw on a negative count.
        save.chestBag = chests.Concat(Enumerable.Repeat(0, PlayerData.ChestKinds - chests.Length)).ToList();
        // The bag is written behind the page's back, so the flag has to be set before the page is
        // shown, or it could keep old counts.
        scene.needInit_Chest = true;
        ui.downMidPanel.ChangePage(3);
    }

    /// <summary>Every chest of kind 1 drops exactly <paramref name="entry"/> (<c>[kind, id, weight, min, max]</c>).</summary>
    private static void WoodenChestsDrop(params int[] entry) =>
        data.dropDic[data.GetItemInfo(101).drop] = new DropData { id = 0, items = new() { entry.ToList() } };

    private string OpenText(int n) => data.GetWord(WW.dakai) + "x" + n;

    /// <summary>
    /// Of 25 chests a press opens 10 and leaves 15, so the button still offers 10; of 3 it opens
    /// all and the no-chest marker appears.
    /// </summary>
    [Theory]
    [InlineData(25, 10, 15)]
    [InlineData(3, 3, 0)]
    public void APressOpensUpToTenAndSavesBeforeTheOpeningPlays(int owned, int opened, int left)
    {
        OpenPageWith(owned);
        Assert.Equal(OpenText(Math.Min(10, owned)), page.openWord.text);

        Press(page.openWord.transform.parent!.gameObject);

        Assert.Equal(left, save.chestBag[0]);
        Assert.Equal(OpenText(Math.Min(10, left)), page.openWord.text);
        Assert.Equal(left == 0, page.notHaveBtn.activeSelf);
        Assert.Equal("x" + left, page.labList[0].chestCounts.text);
        Assert.Equal(left > 0, page.labList[0].redPoint.activeSelf);
        // The opening is on disk before its animation has run a single frame, its points included.
        Assert.True(page.chestOpenAni.gameObject.activeSelf);
        // The first entry of the bag as it stands in the indented JSON. Line ends are made equal
        // first, so the match holds on any platform.
        Assert.Contains($"\"chestBag\": [\n    {left},", game.SavedText.Replace("\r\n", "\n"));
        Assert.Equal(opened * page.chestScoreList[0], save.chestScore);
    }

    [Fact]
    public void WithNoChestTheMarkerCoversTheButtonAndAPressWritesNothing()
    {
        OpenPageWith(0, 2);
        Assert.True(page.notHaveBtn.activeSelf);
        Assert.Equal(OpenText(0), page.openWord.text);

        // The handler is called directly because the marker covers the button. The two chests of
        // kind 2 must stay untouched, as the first tab is open.
        page.MidChestBtn_OnClick();

        Assert.False(File.Exists(Path.Combine(game.dataDir, "Data", DataManager.SaveFileName)));
        Assert.False(page.chestOpenAni.gameObject.activeSelf);
        Assert.Equal(new[] { 0, 2, 0, 0, 0 }, save.chestBag);
        Assert.Equal(0, save.chestScore);
    }

    [Fact]
    public void AnEquipmentDropOfTwoAddsOnePieceWhileTheListKeepsTheCount()
    {
        // Minimum and maximum are both 2, so the count is fixed. The bag gains one piece, the
        // reward list still says 2, and the cell hides its number.
        WoodenChestsDrop(1, 1101, 1, 2, 2);
        OpenPageWith(1);

        page.MidChestBtn_OnClick();

        EquipSaveData piece = Assert.Single(save.equipBag);
        Assert.Equal((1101, 1), (piece.equipId, piece.level));
        Assert.Equal(new[] { 1101 }, page.chestOpenAni.awardItemAll.Select(i => i.id));
        Assert.Equal(new[] { 2 }, page.chestOpenAni.awardCountAll);
        // Ends the opening by hand instead of stepping through the animation.
        page.chestOpenAni.OpenFinish();
        Assert.False(Assert.Single(ui.itemGetNormal.cellItemArr).itemCount.gameObject.activeSelf);
        Assert.True(scene.needInit_Equip);
        Assert.True(scene.redPoint_EquipPage.activeSelf);
    }

    [Fact]
    public void EveryChestRollsItsOwnTable()
    {
        WoodenChestsDrop(1, DataManager.CoinId, 1, 50, 50);
        OpenPageWith(12);
        int coins = save.coins;
        // Cleared so that the last check can show that a drop of coins alone does not ask for the
        // equipment page to be rebuilt.
        scene.needInit_Equip = false;

        page.MidChestBtn_OnClick();

        // Ten of the twelve chests are opened and give ten separate entries of 50 coins, not one
        // merged entry of 500.
        Assert.Equal(Enumerable.Repeat(DataManager.CoinId, 10), page.chestOpenAni.awardItemAll.Select(i => i.id));
        Assert.Equal(Enumerable.Repeat(50, 10), page.chestOpenAni.awardCountAll);
        Assert.Equal(coins + 500, save.coins);
        Assert.False(scene.needInit_Equip);
    }

    [Fact]
    public void TheOpeningPlaysInTheChestsSkinThenGivesWayToTheRewards()
    {
        OpenPageWith(0, 0, 4);
        page.ChangeLabPage(3);
        page.MidChestBtn_OnClick();

        ChestOpenAni opening = page.chestOpenAni;
        Assert.Equal(1, game.Played("ChestOpen"));
        Assert.Equal("opening", opening.curChestSpine.state.GetCurrent(0)!.animation.name);
        Assert.Equal("Boxbig3", opening.curChestSpine.skeleton.skin!.name);
        game.Frames(80); // 1.33 s
        Assert.True(opening.gameObject.activeSelf);
        Assert.False(ui.itemGetNormal.gameObject.activeSelf);
        // 86 frames are about 1.43 s, so the opening ends between 1.33 s and that moment.
        game.Frames(6);
        Assert.False(opening.gameObject.activeSelf);
        Assert.True(ui.itemGetNormal.gameObject.activeSelf);
        Assert.Equal(opening.awardItemAll.Count, ui.itemGetNormal.cellItemArr.Count);
    }

    [Fact]
    public void TheBackKeyEndsTheOpeningAtOnce()
    {
        OpenPageWith(2);
        page.MidChestBtn_OnClick();

        game.PressKey(Key.Escape);
        Assert.False(page.chestOpenAni.gameObject.activeSelf);
        // The same key must not open the settings as well while an opening is playing.
        Assert.False(settings.gameObject.activeSelf);
        int cells = page.chestOpenAni.awardItemAll.Count;
        Assert.Equal(cells, ui.itemGetNormal.cellItemArr.Count);

        // A second and a half is longer than the whole opening, so a finish still pending would
        // have fired by now.
        game.Frames(90); // the list is not handed the rewards a second time
        Assert.Equal(cells, ui.itemGetNormal.cellItemArr.Count);
    }

    public static TheoryData<int, bool, bool, int> Tabs => new()
    {
        // tab → left arrow, right arrow, chance lines shown (qualities above 0 in the table)
        { 1, false, true, 3 },
        { 2, true, true, 3 },
        { 3, true, true, 3 },
        { 5, true, false, 4 },
    };

    [Theory]
    [MemberData(nameof(Tabs))]
    public void ATabShowsItsChestArrowsAndOnlyTheChancesItHas(int tab, bool left, bool right, int lines)
    {
        OpenPageWith();
        page.ChangeLabPage(tab);

        Assert.Equal((left, right), (page.leftBtn.activeSelf, page.rightBtn.activeSelf));
        Assert.Equal(tab, page.curLabel);
        Assert.Equal(new[] { tab }, page.labList.Where(l => l.pickBG.activeSelf).Select(l => l.label));
        Assert.Equal(new[] { tab - 1 }, Enumerable.Range(0, 5).Where(i => page.flagBGList[i].activeSelf));
        Assert.Equal(data.GetWord(data.GetItemInfo(100 + tab).name), page.curChestName.text);
        Assert.Equal("Boxbig" + tab, page.curChestSpine.skeleton.skin!.name);

        // Tabs count from 1 and lists from 0, hence tab - 1; the chest's item id is 100 + tab. A
        // quality with a chance of 0 has its line hidden.
        List<int> chances = data.gameConfig.chestUIRto[tab - 1];
        Assert.Equal(lines, page.uiRtoList.Count(l => l.gameObject.activeSelf));
        for (int q = 0; q < 6; q++)
        {
            Assert.Equal(chances[q] > 0, page.uiRtoList[q].gameObject.activeSelf);
            if (chances[q] > 0)
                Assert.Equal(data.GetWord(page.collectWordList[q]) + GM.GetColor(ColorType.White, chances[q] + "%"), page.uiRtoList[q].text);
        }
    }

    [Fact]
    public void TheArrowsWalkTheTabsAndEveryBuildReturnsToTheFirst()
    {
        OpenPageWith(0, 1);
        // False steps to the left, and on the first tab that goes nowhere.
        page.DirBtn_OnClick(false);
        Assert.Equal(1, page.curLabel);
        Press(page.rightBtn);
        Press(page.rightBtn);
        Assert.Equal(3, page.curLabel);
        Press(page.leftBtn);
        Assert.Equal(2, page.curLabel);
        Assert.False(page.notHaveBtn.activeSelf);

        ui.downMidPanel.ChangePage(2);
        ui.downMidPanel.ChangePage(3);
        Assert.Equal(2, page.curLabel); // nothing changed: the page is as it was left

        // With the flag set, the same page change goes back to tab 1, where the bag holds 0
        // chests, so the marker returns.
        scene.needInit_Chest = true;
        ui.downMidPanel.ChangePage(3);
        Assert.Equal(1, page.curLabel);
        Assert.True(page.notHaveBtn.activeSelf);
    }

    [Fact]
    public void AChestWonInAFightShowsOnThePage()
    {
        OpenPageWith();
        Assert.True(page.notHaveBtn.activeSelf);
        ui.downMidPanel.ChangePage(2);

        scene.RM.GetTempItem(data.GetItemInfo(101), 1);
        scene.RM.SaveReward(1);
        // The test leaves needInit_Chest alone here: saving the reward has to be enough to make
        // the page show the new chest.
        ui.downMidPanel.ChangePage(3);

        Assert.Equal(1, page.curLabel);
        Assert.Equal("x1", page.labList[0].chestCounts.text);
        Assert.Equal(OpenText(1), page.openWord.text);
        Assert.False(page.notHaveBtn.activeSelf);
    }

    [Fact]
    public void AChangeOfLanguageRewritesTheShownPage()
    {
        OpenPageWith(5);
        // No page change follows, so the texts already on screen have to be rewritten in place.
        settings.AllLanguage_OnClick((int)Language.English);

        Assert.Equal("Wooden Chest", page.curChestName.text);
        Assert.Equal("Open x5", page.openWord.text);
        Assert.Equal("No chests", page.lag_notHaveWord.text);
    }
}
