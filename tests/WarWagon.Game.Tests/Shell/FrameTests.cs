/*
 * Checks the frame around the fight: the tabs, coin label, stage title and icons. The session
 * starts a new game on the battle page; StartFight hides the parts used before a fight, and
 * FinishFight shows and refreshes them. Static shortcuts such as ui, scene and save read from the
 * running session, so each test works on the game its own instance has started.
 */
using WarWagon.Engine;
using static WarWagon.Game.Tests.Shell.ShellSession;

namespace WarWagon.Game.Tests.Shell;

public sealed class FrameTests : IDisposable
{
    private readonly ShellSession game = new();
    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looks a key up in the word table, so the title test compares with the words themselves and
    /// not with the keys.
    /// </summary>
    private static string Word(string key, bool english) =>
        english ? GM.Ins.data.wordCfg.TransDatas[key].en : GM.Ins.data.wordCfg.TransDatas[key].zh;

    [Fact]
    public void StartUpLeavesTheFrameBeforeAFightOnTheBattlePage()
    {
        DownMidPanel tabs = ui.downMidPanel;
        Assert.True(tabs.fightUI_Up.activeInHierarchy && tabs.fightUI_Down.activeInHierarchy);
        // Only the middle tab is active after the start.
        Assert.Equal(new[] { false, true, false }, tabs.tabs.Select(t => t.activeUI[0]!.activeSelf));
        Assert.True(ui.stageTitlePanel.gameObject.activeInHierarchy);
        Assert.True(ui.upMoneyPanel.gameObject.activeInHierarchy);
        Assert.False(scene.redPoint_EquipPage.activeSelf); // a new save has nothing new
        Assert.False(scene.redPoint_DownChest.activeSelf);
        Assert.False(settings.gameObject.activeSelf);
        Assert.False(scene.tips_Normal.gameObject.activeSelf);
        Assert.False(scene.LM.pointer.activeSelf);
        Assert.Equal("300", ui.upLeft.coinText.text);
        // Both panels point to the same label object, so a coin change has a single text to
        // refresh.
        Assert.Same(ui.upMoneyPanel.coinText, ui.upLeft.coinText);
    }

    [Fact]
    public void AFightHidesThePreFightPartsOfTheFrameAndItsEndBringsThemBack()
    {
        GameObject[] preFight = { ui.stageTitlePanel.gameObject, ui.downUI, ui.upMoneyPanel.gameObject };
        ui.StartFight();
        Assert.All(preFight, go => Assert.False(go.activeSelf));
        Assert.True(ui.upLeft.gameObject.activeInHierarchy); // the corner button stays for the skill list
        ui.FinishFight();
        Assert.All(preFight, go => Assert.True(go.activeSelf));
    }

    /// <summary>
    /// A new save starts with 300 coins: 300 + 1250 = 1550 is shown as 1.5K, and 300 - 300 as a
    /// plain 0.
    /// </summary>
    [Theory]
    [InlineData(1250, 0, "1.5K")]
    [InlineData(0, 300, "0")]
    [InlineData(-400, 0, "100")]
    public void EveryCoinChangeRefreshesTheCoinLabel(int gain, int cost, string shown)
    {
        GM.Ins.data.AddCoin(gain);
        if (cost > 0) Assert.True(GM.Ins.data.CostCoin(cost));
        Assert.Equal(shown, ui.upLeft.coinText.text);
    }

    /// <summary>
    /// A finished round of stages adds 20 to the number, so stage 2 with stageloop 1 is shown as
    /// 22. Language 1 uses the zh words and 2 the en words.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, false, "1.")]
    [InlineData(2, 2, 1, true, "22.")]
    public void TheStageTitleShowsTheNumberThroughRepeatsAndTheStagesWordsNotItsKeys(int language, int stage, int loop, bool english, string number)
    {
        // The title is refreshed when the fight ends, so the save is changed between start and
        // finish.
        ui.StartFight();
        save.language = language;
        save.curStage = stage;
        save.stageloop = loop;
        ui.FinishFight();

        StageData row = GM.Ins.data.GetCurStageData();
        Assert.Equal(number + Word(row.name, english), ui.stageTitlePanel.nameText.text);
        Assert.Equal(Word(row.desc, english), ui.stageTitlePanel.descText.text);
    }

    [Fact]
    public void IconsLoadByQualityAndKindAndAMissingOneIsLogged()
    {
        List<Sprite?> layers = ui.GetIconBG(4, true, false, true);
        // The three flags switch the layers on one by one; a layer switched off keeps its place as
        // null, and the others carry quality 4 in their names.
        Assert.Equal(new[] { "CellBG4", null, "CellDown4" }, layers.Select(s => s?.name));
        Assert.Equal("Coin", ui.GetIconItem((int)BagType.Money, "Coin")?.name);
        Assert.True(ui.GetIconItem((int)BagType.Equip, "Coin")!.isStandIn); // equipment icons live in IconEquip
        Assert.Equal("Box3", ui.GetIcon("Car", "Box3")?.name);

        Assert.True(ui.GetIcon("Car", "Box9")!.isStandIn);
        // A missing icon gives a sprite marked isStandIn instead of null, and the last log line
        // names the path that failed.
        Assert.Equal("加载Car/Box9失败", game.session.logMessages[^1]);
    }
}
