/*
 * Raises the tutorial hints of a running headless game and checks when each one appears, where its
 * pointer stands and how it goes away. A hint starts from a coin change through AddCoin or from a
 * direct Show call, and CloseTip ends it. The tests compare two results: the flag kept in the
 * save, and the pointer object on screen. The shortcuts read the current scene on each use, so
 * they still work after a test has replaced its session.
 */
using System.Numerics;
using WarWagon.Engine;
using static WarWagon.Game.Tests.Shell.ShellSession;

namespace WarWagon.Game.Tests.Shell;

public sealed class LeadTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the restart test disposes this session and puts a second one here for
    /// Dispose to end.
    /// </summary>
    private ShellSession game = new();
    public void Dispose() => game.Dispose();

    private static LeadManager lead => scene.LM;
    private static Vector3 pointerAt => lead.pointer.transform.position;

    [Theory]
    [InlineData(0, 49, false)]
    [InlineData(0, 50, true)]
    [InlineData(300, 0, true)] // any coin change checks, even one of nothing
    [InlineData(300, -260, false)]
    public void TheBuyBoxHintAppearsOnACoinChangeFromFiftyCoins(int coins, int gain, bool shown)
    {
        // The coins are set directly and only AddCoin runs the check, on the balance after the
        // change: 300 - 260 leaves 40, under fifty, so no hint.
        save.coins = coins;
        GM.Ins.data.AddCoin(gain);
        Assert.Equal((shown, shown), (save.buyBoxTip, lead.pointer.activeSelf));
        if (shown) Assert.Equal(lead.buyBoxPos.position, pointerAt);
    }

    [Fact]
    public void TheBuyBoxHintIsShownOncePerSaveEvenAfterARestart()
    {
        // No balance is set first, so this relies on a new save's coins plus ten reaching fifty.
        GM.Ins.data.AddCoin(10);
        Assert.Contains("\"buyBoxTip\": true,", game.SavedText);
        lead.CloseTip();
        GM.Ins.data.AddCoin(10);
        Assert.False(lead.pointer.activeSelf);

        string dir = game.dataDir;
        // The first session ends before the next opens the same folder, so the flag can only come
        // from the save file.
        game.Dispose();
        game = new ShellSession(dir);
        GM.Ins.data.AddCoin(10);
        Assert.False(lead.pointer.activeSelf);
    }

    [Theory]
    [InlineData(0, 200, false)]
    [InlineData(1, 119, false)]
    [InlineData(1, 120, true)]
    public void TheEnergyHintNeedsABoxOnTheWagonAndCoinsForTheNextLevel(int boxes, int coins, bool shown)
    {
        // Marks the first hint as done. Otherwise 119 coins would raise it and the pointer would
        // show for the wrong reason.
        save.buyBoxTip = true;
        for (int i = 0; i < boxes; i++)
        {
            // The save's list and the wagon's tower get one box each per round, so the two agree
            // on the count.
            save.boxes.Add(new BoxSaveData());
            scene.playerTower.AddBox();
        }
        save.coins = coins;
        GM.Ins.data.AddCoin(0);
        Assert.Equal((shown, shown), (save.upEnergyTip, lead.pointer.activeSelf));
        if (shown) Assert.Equal(lead.upEnergyPos.position, pointerAt);
    }

    [Fact]
    public void TheSwapHintMarksTheWorldOriginWithoutABoxAtStackPositionTwoAndSwingsTheHand()
    {
        lead.ShowChangeBoxTip();
        // The expected mark is the world origin projected to the screen, with the depth dropped to
        // zero.
        Vector3 origin = Camera.main!.WorldToScreenPoint(Vector3.Zero);
        Vector3 mark = new(origin.X, origin.Y, 0);
        Vector3 end = lead.changeBoxPos.position + new Vector3(0, 50, 0);
        Assert.True(lead.moveIcon.activeSelf && lead.pointer.activeSelf);
        Assert.Equal(mark, lead.moveIcon.transform.position);
        Assert.Contains("\"changeBoxPosTip\": true,", game.SavedText);

        // Sixty frames carry the hand from the mark to the end point, and sixty more bring it
        // back.
        game.Frames(60);
        Assert.True(Vector3.Distance(end, pointerAt) < 0.5f);
        game.Frames(60);
        Assert.True(Vector3.Distance(mark, pointerAt) < 0.5f); // back and forth
    }

    [Fact]
    public void ClosingStopsTheHandWhereItIsAndHidesTheMark()
    {
        lead.ShowChangeBoxTip();
        // Twenty frames stop the hand partway through its swing, so a motion that was still
        // running would change the position compared below.
        game.Frames(20);
        lead.CloseTip();
        Vector3 stopped = pointerAt;
        game.Frames(20);
        Assert.Equal(stopped, pointerAt);
        Assert.False(lead.pointer.activeSelf || lead.moveIcon.activeSelf);

        lead.CloseTip(); // nothing running: only hides
        Assert.False(lead.pointer.activeSelf);
    }

    [Fact]
    public void AHintAfterTheSwapHintHoldsTheHandOnItsControl()
    {
        lead.ShowChangeBoxTip();
        game.Frames(10);
        lead.ShowSkillTip();
        // If the swing were still running, thirty frames would pull the hand off the skill
        // control.
        game.Frames(30);
        Assert.Equal(lead.skillPos.position, pointerAt);
        Assert.Contains("\"playerSkillTip\": true,", game.SavedText);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void APendingHintHidesWithTheFightPageAndComesBackWithIt(int otherPage)
    {
        var tabs = scene.UM.downMidPanel;
        lead.ShowChangeBoxTip();
        tabs.ChangePage(otherPage);
        Assert.False(lead.pointer.activeSelf || lead.moveIcon.activeSelf);

        tabs.ChangePage(2);
        Assert.True(lead.pointer.activeSelf && lead.moveIcon.activeSelf);

        lead.CloseTip();
        tabs.ChangePage(otherPage);
        tabs.ChangePage(2);
        Assert.False(lead.pointer.activeSelf || lead.moveIcon.activeSelf); // a closed hint stays closed
    }

    [Fact]
    public void AHintRaisedWhileAnotherPageIsUpWaitsForTheFightPage()
    {
        var tabs = scene.UM.downMidPanel;
        tabs.ChangePage(3);
        // The flag is set when the hint is raised, not when it is seen. Returning to page 2 must
        // therefore show the pointer without another coin change.
        GM.Ins.data.AddCoin(60);
        Assert.True(save.buyBoxTip);
        Assert.False(lead.pointer.activeSelf);

        tabs.ChangePage(2);
        Assert.True(lead.pointer.activeSelf);
        Assert.Equal(lead.buyBoxPos.position, pointerAt);
    }
}
