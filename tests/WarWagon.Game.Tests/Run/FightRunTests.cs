/*
 * Checks how the run's state and panels move with a real fight. The tests start a fight, drive it
 * by calling NextTower or pressing buttons, and then read the run, the fight and the panels, whose
 * shortcuts come from the static import of RunFixture. A tower's fall can open the skill choice,
 * so tests that go on to further towers close it first.
 */
using WarWagon.Engine;
using WarWagon.Game.Tests.Shell;
using static WarWagon.Game.Tests.Run.RunFixture;

namespace WarWagon.Game.Tests.Run;

/// <summary>The run inside a real fight: its start, the towers' falls, the pause menu and the bonus energy.</summary>
public sealed class FightRunTests : IDisposable
{
    private readonly RunFixture fixture = new();
    public void Dispose() => fixture.Dispose();

    private static FightManager fight => MainScene.Ins.FM;

    [Fact]
    public void AFightStartResetsTheRunAndShowsTheSkillBar()
    {
        // Leaves traces of an earlier run, a skill, coins and a level, for the fight start to
        // wipe.
        run.AddSkill(data.rougeCfg.RougeDatas[0].id);
        run.GetCoin(5);
        run.level = 4;
        fight.StartFight();

        Assert.Empty(run.skillTempList);
        Assert.Empty(run.awardItemAll);
        Assert.Equal(1, run.level);
        Assert.True(MainScene.Ins.UM.fightSkillPanel.gameObject.activeSelf);
    }

    [Fact]
    public void AFallenTowerOffersAChestAndItsDropTheLastOnlyItsDropWithoutTheCoins()
    {
        fight.StartFight();
        run.GetCoin(30);
        fight.fightCoins = 30;

        fight.NextTower();
        Assert.True(choice.openBtn.activeSelf);
        // The index counts from 0, so the fight now stands at its second tower.
        Assert.Equal(1, fight.curTowerIndex);
        choice.ClosePanel();

        // Coins are left out because the last fall takes them from the run; the rest must survive
        // it in the same order.
        int[] kept = run.awardItemAll.Select(i => i.id).Where(id => id != DataManager.CoinId).ToArray();
        // This second fall ends the fight, so no tower is left to offer a chest for.
        fight.NextTower();
        Assert.False(fight.isFighting);
        Assert.DoesNotContain(run.awardItemAll, item => item.id == DataManager.CoinId);
        // Items and counts are parallel lists, so removing the coins has to shorten both.
        Assert.Equal(run.awardItemAll.Count, run.awardCountAll.Count);
        Assert.Equal(0, fight.fightCoins);
        Assert.Equal(kept, run.awardItemAll.Take(kept.Length).Select(i => i.id)); // the other items stay
        // Each pause has to be matched by a resume, or the game would stay paused after the fight.
        Assert.Equal(0, MainScene.Ins.pauseCount);
    }

    [Fact]
    public void TheSettingsButtonOfAFightOpensTheSkillListWhoseLeaveEndsTheFight()
    {
        fight.StartFight();
        // Within a fight this button must open the run's skill list and pause, not show the usual
        // settings window.
        ShellSession.Press(MainScene.Ins.UM.upLeft.gameObject.transform.Find("SettingIcon")!.gameObject);
        Assert.True(list.gameObject.activeSelf);
        Assert.False(MainScene.Ins.UM.upLeft.settingUI.gameObject.activeSelf);
        Assert.True(fight.isPause);

        ShellSession.Press(list.homeBtn);
        // The home button only asks; the fight ends once the tip window is confirmed.
        ShellSession.Press(MainScene.Ins.tips_Normal.okBtn);
        Assert.False(fight.isFighting);
        Assert.False(fight.isPause);
        Assert.False(MainScene.Ins.UM.fightSkillPanel.gameObject.activeSelf);
    }

    [Fact]
    public void TheBonusEnergyPaysOnceAFight()
    {
        fight.StartFight();
        FightSkillPanel bar = MainScene.Ins.UM.fightSkillPanel;
        ShellSession.Press(bar.videoBtn);
        Assert.Equal(data.GetCurPowerData()!.getPowerAd, fight.energy);
        // The bar has to show the new amount at once, as no frame is played after the press.
        Assert.Equal(fight.energy.ToString(), bar.energyText.text);
        Assert.False(bar.videoBtn.activeSelf);
    }

    [Fact]
    public void ALevelUpAfterTheWinIsOfferedOverTheWinPanel()
    {
        fight.StartFight();
        // Plays through however many towers the stage has, answering each skill offer so that none
        // is still open when the win panel appears.
        while (fight.isFighting)
        {
            fight.NextTower();
            if (choice.gameObject.activeSelf) choice.ClosePanel();
        }
        RewardWinPanel win = MainScene.Ins.UM.winPanel;
        Assert.True(win.gameObject.activeSelf);
        Assert.True(MainScene.Ins.playerTower.isFighting); // the wagon fights on until the win is confirmed

        // The experience listed for level 2 is just enough to lift the run from level 1 and bring
        // up an offer.
        run.GetExp(data.rougeLevelCfg.GetData(2)!.exp);
        Assert.True(choice.gameObject.activeSelf);
        // Among siblings the higher index is drawn later, so the offer lies on top of the win
        // panel.
        Assert.True(choice.transform.GetSiblingIndex() > win.transform.GetSiblingIndex());
    }

    [Fact]
    public void NoExperienceCountsWhilePaused()
    {
        fight.StartFight();
        // The pause comes before the experience, so even 1000 points must leave the run at level 1
        // with none.
        MainScene.Ins.PauseGame(true);
        run.GetExp(1000);
        Assert.Equal((1, 0), (run.level, run.exp));
    }
}
