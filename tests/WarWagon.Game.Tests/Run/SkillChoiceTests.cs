/*
 * Checks the panel that offers three skills during a run. SetSkills with a quality shows a closed
 * chest that must be opened before the cards appear; without a quality the cards come at once.
 * Each offer adds one to pauseCount, and the game runs again only when the count is back at 0. An
 * offer that arrives while another is open waits, and a pick closes the current one and brings up
 * the next.
 */
using WarWagon.Engine;
using WarWagon.Game.Tests.Shell;
using static WarWagon.Game.Tests.Run.RunFixture;

namespace WarWagon.Game.Tests.Run;

public sealed class SkillChoiceTests : IDisposable
{
    private readonly RunFixture fixture = new();
    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The first three rows of the skill table in use, in a new list on each call, so a test can
    /// name a card's skill by its index.
    /// </summary>
    private static List<RougeData> FirstSkills() => data.rougeCfg.RougeDatas.GetRange(0, 3);

    /// <summary>
    /// Quality 6 gives Box3 and 5 gives Box2, while 4 and 1 share Box1.
    /// </summary>
    [Theory]
    [InlineData(6, "Box3")]
    [InlineData(5, "Box2")]
    [InlineData(4, "Box1")]
    [InlineData(1, "Box1")]
    public void TheChestLookFollowsTheDrawnQuality(int quality, string skin)
    {
        choice.SetSkills(quality, FirstSkills());
        Assert.Equal(skin, choice.chest.skeleton.skin!.name);
        Assert.True(choice.openBtn.activeSelf);
        Assert.False(choice.pickPage.activeSelf);
        Assert.Contains($"开启宝箱{quality}技能", fixture.log);
    }

    [Fact]
    public void TheChestOpensAndShowsTheCardsWhileTheGameIsPaused()
    {
        choice.SetSkills(5, FirstSkills());
        Assert.Equal(0f, Time.timeScale);
        ShellSession.Press(choice.openBtn);
        Assert.False(choice.openBtn.activeSelf);

        // Time.timeScale stays 0 throughout, so the chest has to move on unscaled time; 0.2
        // seconds is too short for the cards to appear.
        fixture.shell.session.RunFor(0.2f);
        Assert.False(choice.pickPage.activeSelf);
        // Covers the drop plus 3 seconds for the opening animation, after which the cards are
        // shown.
        fixture.shell.session.RunFor(SkillGetPanel.ChestDropSeconds + 3f);

        Assert.Equal(SkillGetPanel.ChestDrop, choice.chest.transform.localPosition.Y, 3);
        Assert.Equal("opened", choice.chest.state.GetCurrent(0)!.animation.name);
        Assert.True(choice.pickPage.activeSelf);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void ACardOfASkillTakenOnceShowsTheUpgradeInGreenWithTheStrengthenedText()
    {
        // Only the second of the three skills is taken, so one offer shows a new card and an
        // upgrade card side by side.
        RougeData taken = FirstSkills()[1];
        run.AddSkill(taken.id);
        choice.SetSkills(FirstSkills());

        SkillCell fresh = choice.skillCells[0], upgrade = choice.skillCells[1];
        Assert.False(fresh.skillUp.activeSelf);
        Assert.True(upgrade.skillUp.activeSelf);
        // The plus sign is added before colouring, so it is green as well.
        Assert.Equal(GM.GetColor(ColorType.GreenBright, data.GetLanguage(taken.name) + "+"), upgrade.skillName.text);
        Assert.Equal(data.GetLanguage(taken.desc) + "\n->" + data.GetLanguage(taken.strengthendesc), upgrade.skillDesc.text);
        Assert.Equal(data.GetLanguage(FirstSkills()[0].desc), fresh.skillDesc.text);
    }

    [Fact]
    public void OffersArrivingTogetherAreAnsweredOneAfterTheOtherAndTheGameResumes()
    {
        run.LevelGetSkill(data.rougeLevelCfg.GetData(2)!);
        run.TowerGetSkill(data.enemyTowerCfg.EnemyTowerDatas[0]);
        // The waiting offer already holds its own pause, so the count is 2 though only one offer
        // is visible.
        Assert.Equal(2, MainScene.Ins.pauseCount);
        Assert.Equal(1, choice.waitingOffers);
        Assert.False(choice.openBtn.activeSelf); // the level-up's cards are on screen first

        Pick(0);
        // A pick gives back only its own pause; the tower's offer keeps the game stopped.
        Assert.Equal(1, MainScene.Ins.pauseCount);
        Assert.True(choice.gameObject.activeSelf);
        Assert.True(choice.openBtn.activeSelf); // then the tower's chest
        Assert.Equal(0f, Time.timeScale);

        ShellSession.Press(choice.openBtn);
        // The cards cannot be picked until the chest has dropped and opened, so the session runs
        // on first.
        fixture.shell.session.RunFor(4f);
        Pick(1);

        Assert.False(choice.gameObject.activeSelf);
        Assert.Equal(0, MainScene.Ins.pauseCount);
        Assert.Equal(1f, Time.timeScale);
        // Both offers may hold the same skill, and two takings of one skill make a single entry
        // with up set, so such an entry counts as 2.
        Assert.Equal(2, run.skillTempList.Sum(s => s.up ? 2 : 1)); // both picks were taken
    }

    [Fact]
    public void AWaitingOfferGivesUpASkillThePickBeforeItMadeUnavailable()
    {
        // Skill 4 is in neither offer and skill 9 is only the fixed fill, so 4 is the one
        // replacement to be drawn.
        UseSkills(new[] { 9 }, Skill(1, unique: true), Skill(2), Skill(3), Skill(4), Skill(9, quality: 7));
        RougeData[] rows = data.rougeCfg.RougeDatas.ToArray();
        choice.SetSkills(new List<RougeData> { rows[0], rows[1], rows[2] });
        // This offer waits as 3, 1, 2. Once skill 1 is taken only the middle card is replaced, and
        // the others keep their places.
        choice.SetSkills(new List<RougeData> { rows[2], rows[0], rows[1] });

        Pick(0); // the unique skill 1
        Assert.Equal(new[] { 3, 4, 2 }, CardIds()); // 1 gave way to the one skill left; 2 and 3 may still be taken
    }

    [Fact]
    public void TheSkillListOpensOverTheChoiceAndResumingReturnsToTheStillPausedChoice()
    {
        choice.SetSkills(FirstSkills());
        ShellSession.Press(choice.pickPage.transform.Find("MySkillBtn")!.gameObject);
        // The list adds a second pause on top of the choice's own, so resuming from it leaves the
        // count at 1 and the time scale at 0.
        Assert.Equal(2, MainScene.Ins.pauseCount);
        // Opened from the choice, the list offers only the way back: no leaving and no sound
        // switch.
        Assert.True(list.resumeBtn.gameObject.activeSelf);
        Assert.False(list.homeBtn.gameObject.activeSelf);
        Assert.False(list.soundBtnObj.activeSelf);

        fixture.shell.PressKey(Key.Alpha1); // the list lies over the cards: no pick
        Assert.Empty(run.skillTempList);

        ShellSession.Press(list.resumeBtn);
        Assert.Equal(1, MainScene.Ins.pauseCount);
        Assert.True(choice.gameObject.activeSelf);
        Assert.Equal(0f, Time.timeScale);

        fixture.shell.PressKey(Key.Alpha3);
        Assert.Equal(new[] { FirstSkills()[2].id }, run.skillTempList.Select(s => s.id));
        Assert.Contains($"添加技能{FirstSkills()[2].id}", fixture.log);
        Assert.Equal(0, MainScene.Ins.pauseCount);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void TheKeysPickNothingWhileTheChestIsClosedAndEnterOpensIt()
    {
        // With a quality given, the offer starts as a closed chest, so there are no cards yet for
        // the number keys.
        choice.SetSkills(1, FirstSkills());
        fixture.shell.PressKey(Key.Alpha1);
        Assert.Empty(run.skillTempList);
        Assert.True(choice.gameObject.activeSelf);

        fixture.shell.PressKey(Key.Enter);
        Assert.False(choice.openBtn.activeSelf);
        // Gives the chest time to open; only then does a number key pick a card.
        fixture.shell.session.RunFor(3f);
        fixture.shell.PressKey(Key.Alpha2);
        Assert.Equal(new[] { FirstSkills()[1].id }, run.skillTempList.Select(s => s.id));
    }
}
