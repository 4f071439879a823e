using WarWagon.Engine;
using static WarWagon.Game.Tests.Shell.ShellSession;

namespace WarWagon.Game.Tests.Shell;

/// <summary>The red dots of the bottom tabs, and the pages they make rebuild.</summary>
public sealed class RedPointTests : IDisposable
{
    private readonly ShellSession game = new();
    private readonly StandInPage equip, chest;

    public RedPointTests()
    {
        equip = Page(1);
        chest = Page(3);
        ui.downMidPanel.equipPage = equip;
        ui.downMidPanel.chestPage = chest;
        // The flags are up at start-up, so they are cleared here for each test to see only the
        // news it makes itself.
        scene.needInit_Equip = scene.needInit_Chest = false;
    }

    public void Dispose() => game.Dispose();

    /// <summary>Stands in for the equipment or chest page: counts its rebuilds.</summary>
    private sealed class StandInPage : TabPage
    {
        public int page, rebuilds;
        /// <summary>
        /// Returns a reference to the scene's own flag, so a write by the base class lands there
        /// and not in a copy. Page 1 uses the equipment flag, any other number the chest flag.
        /// </summary>
        protected override ref bool needInit => ref page == 1 ? ref MainScene.Ins.needInit_Equip : ref MainScene.Ins.needInit_Chest;
        protected override void Rebuild() => rebuilds++;
    }

    private static StandInPage Page(int page)
    {
        var go = new GameObject("Page" + page, ui.transform);
        // Kept inactive until its number is set, because a page still at 0 would use the chest
        // flag.
        go.SetActive(false);
        var standIn = go.AddComponent<StandInPage>();
        standIn.page = page;
        return standIn;
    }

    private static ItemData Item(BagType type) => new() { bagType = (int)type };

    /// <summary>
    /// A null list counts as equipment news, while a list counts only if it holds equipment. Chests
    /// matter only when their check is on, so four owned chests without it still show 0. The count
    /// is the sum over the kinds: 2 + 0 + 0 + 1 + 0 = 3.
    /// </summary>
    public static TheoryData<BagType[]?, int[], bool, bool, bool, string> Awards => new()
    {
        // awarded kinds, chests owned, check chests → equipment news, chest news, count shown
        { new[] { BagType.Money, BagType.Consum }, new[] { 0, 4, 0, 0, 0 }, false, false, false, "0" },
        { new[] { BagType.Money, BagType.Equip }, new[] { 0, 0, 0, 0, 0 }, false, true, false, "0" },
        { null, new[] { 2, 0, 0, 1, 0 }, true, false, true, "3" },
        { null, new[] { 0, 0, 0, 0, 0 }, true, false, false, "0" },
        { new[] { BagType.Equip }, new[] { 0, 0, 0, 0, 7 }, true, true, true, "7" },
    };

    [Theory]
    [MemberData(nameof(Awards))]
    public void NewsOfEquipmentOrChestsMarksTheirPageAndShowsTheirDot(BagType[]? awarded, int[] chests, bool checkChest,
        bool equipNews, bool chestNews, string count)
    {
        save.chestBag = chests.ToList();
        ui.CheckRedPoint(awarded?.Select(Item).ToList(), checkChest);
        Assert.Equal((equipNews, equipNews), (scene.needInit_Equip, scene.redPoint_EquipPage.activeSelf));
        Assert.Equal((chestNews, chestNews, count), (scene.needInit_Chest, scene.redPoint_DownChest.activeSelf, scene.ChestCounts.text));
    }

    [Fact]
    public void NoChestsLeavesAShownChestDotAsItIs()
    {
        save.chestBag = new() { 1, 0, 0, 0, 0 };
        ui.CheckRedPoint(null, true);
        // With the chests gone, another check does not put the dot out; choosing the chest tab
        // does that.
        save.chestBag = new() { 0, 0, 0, 0, 0 };
        ui.CheckRedPoint(null, true);
        Assert.True(scene.redPoint_DownChest.activeSelf);
    }

    [Fact]
    public void ThePageOfATabRebuildsOnlyAfterNewsAndChoosingItClearsTheDot()
    {
        scene.needInit_Chest = true; // as at start-up
        ui.downMidPanel.ChangePage(3);
        // The first change used up the flag, so choosing the same page again must not rebuild it.
        ui.downMidPanel.ChangePage(3);
        Assert.Equal(1, chest.rebuilds);

        save.chestBag = new() { 0, 1, 0, 0, 0 };
        ui.CheckRedPoint(null, true);
        // Going to the fight page leaves the chest dot lit, since only the dot's own tab clears
        // it.
        ui.downMidPanel.ChangePage(2);
        Assert.True(scene.redPoint_DownChest.activeSelf);
        ui.downMidPanel.ChangePage(3);
        Assert.Equal(2, chest.rebuilds);
        Assert.False(scene.redPoint_DownChest.activeSelf);

        // The chest check is off, so this makes news for the equipment page alone.
        ui.CheckRedPoint(new() { Item(BagType.Equip) }, false);
        ui.downMidPanel.ChangePage(1);
        ui.downMidPanel.ChangePage(1);
        Assert.Equal(1, equip.rebuilds);
        Assert.False(scene.redPoint_EquipPage.activeSelf);
    }

    [Theory]
    [InlineData(1, false, true, false)]
    [InlineData(2, true, false, false)]
    [InlineData(3, false, false, true)]
    public void ATabShowsItsPageAndHidesTheOthers(int page, bool fight, bool equipShown, bool chestShown)
    {
        ui.downMidPanel.ChangePage(page);
        Assert.Equal((fight, fight), (ui.downMidPanel.fightUI_Up.activeSelf, ui.downMidPanel.fightUI_Down.activeSelf));
        Assert.Equal((equipShown, chestShown), (equip.gameObject.activeSelf, chest.gameObject.activeSelf));
        // The tab buttons stand in page order, page 1 at index 0, and just the chosen one shows
        // its active look.
        Assert.Equal(Enumerable.Range(1, 3).Select(p => p == page), ui.downMidPanel.tabs.Select(t => t.activeUI[0]!.activeSelf));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void AnUnknownPageChangesNothing(int page)
    {
        // Starts from page 3, not the fight page, so a fall back to the fight page would be
        // noticed. The rows 0 and 4 lie just outside the valid 1 to 3.
        ui.downMidPanel.ChangePage(3);
        ui.downMidPanel.ChangePage(page);
        Assert.True(chest.gameObject.activeSelf);
        Assert.False(ui.downMidPanel.fightUI_Up.activeSelf);
        Assert.True(ui.downMidPanel.tabs[2].activeUI[0]!.activeSelf);
    }

    [Fact]
    public void TheTabButtonsChooseTheirPages()
    {
        // Press fails if the button is not on screen, and it runs the button's own handler, which
        // is why two clicks are counted below.
        Press(ui.downMidPanel.tabs[0].gameObject);
        Assert.True(equip.gameObject.activeSelf);
        Press(ui.downMidPanel.tabs[1].gameObject);
        Assert.True(ui.downMidPanel.fightUI_Up.activeSelf);
        Assert.Equal(2, game.Played("Click"));
    }
}
