/*
 * Checks the panel that lists the skills taken in the run, opened during a fight with
 * FightingShowPanel. Opening it pauses the game once; resuming, or either answer to the question
 * about leaving, gives that pause back. The icon objects are kept and filled again at each
 * opening, so hidden ones from an earlier list may remain in icons.
 */
using WarWagon.Engine;
using WarWagon.Game.Tests.Shell;
using static WarWagon.Game.Tests.Run.RunFixture;

namespace WarWagon.Game.Tests.Run;

public sealed class SkillListTests : IDisposable
{
    private readonly RunFixture fixture = new();
    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Filters out icons kept from a longer list; without this a test would count skills that are
    /// no longer there.
    /// </summary>
    private static IEnumerable<SkillIcon> ShownIcons() => list.icons.Where(i => i.gameObject.activeSelf);

    [Fact]
    public void WithNoSkillTheListShowsNoIconAndNoDescription()
    {
        list.FightingShowPanel();
        Assert.Empty(ShownIcons());
        Assert.False(list.descPanel.activeSelf);
        Assert.True(list.lag_noSkill.gameObject.activeSelf);
        Assert.True(list.homeBtn.gameObject.activeSelf);
        Assert.True(list.soundBtnObj.activeSelf);
        Assert.Equal(1, MainScene.Ins.pauseCount);
    }

    [Fact]
    public void AStrengthenedSkillShowsItsMarkAndAPlusWithTheBaseDescription()
    {
        List<RougeData> skills = data.rougeCfg.RougeDatas;
        run.AddSkill(skills[0].id);
        run.AddSkill(skills[1].id);
        // The second taking strengthens the skill instead of adding another, so three calls give
        // two icons.
        run.AddSkill(skills[1].id);
        list.FightingShowPanel();

        SkillIcon[] icons = ShownIcons().ToArray();
        Assert.Equal(new[] { false, true }, icons.Select(i => i.up.activeSelf));
        ShellSession.Press(icons[1].btn);
        Assert.True(list.descPanel.activeSelf);
        // The description panel moves to the pressed icon.
        Assert.Equal(icons[1].transform.position, list.descPanel.transform.position);
        Assert.Equal(data.GetLanguage(skills[1].name) + "+", list.skillName.text);
        // Only the name shows the upgrade; the text is still the base one, unlike on an upgrade
        // card.
        Assert.Equal(data.GetLanguage(skills[1].desc), list.skillDesc.text);
        Assert.Contains($"SkillIcon,{skills[1].id}", fixture.log);
    }

    [Fact]
    public void IconsAreReusedInOrderWithOneListenerEach()
    {
        List<RougeData> skills = data.rougeCfg.RougeDatas;
        run.AddSkill(skills[0].id);
        run.AddSkill(skills[1].id);
        list.FightingShowPanel();
        list.OnClickResume();
        // A new fight forgets the taken skills, so the next list needs one icon; the second object
        // stays in the list, hidden.
        run.StartFight();
        run.AddSkill(skills[2].id);
        list.FightingShowPanel();

        Assert.Equal(2, list.icons.Count);
        Assert.Single(ShownIcons());
        int before = fixture.log.Count;
        ShellSession.Press(list.icons[0].btn);
        // A listener left from the first opening would log a second line for the same press.
        Assert.Single(fixture.log.Skip(before), l => l.StartsWith("SkillIcon,"));
        Assert.Equal(data.GetLanguage(skills[2].name), list.skillName.text);
    }

    /// <summary>
    /// Leaving and staying end in the same state here: both panels closed, no pause held, time at
    /// normal speed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherAnswerToLeavingClosesTheListAndResumes(bool leave)
    {
        list.FightingShowPanel();
        ShellSession.Press(list.homeBtn);
        Tips_Normal tip = MainScene.Ins.tips_Normal;
        Assert.True(tip.gameObject.activeSelf);
        ShellSession.Press(leave ? tip.okBtn : tip.noBtn);

        Assert.False(list.gameObject.activeSelf);
        Assert.False(tip.gameObject.activeSelf);
        Assert.Equal(0, MainScene.Ins.pauseCount);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void TheSoundSwitchTurnsMusicAndSoundsTogetherWithoutWritingTheSave()
    {
        PlayerData save = data.playerData;
        // Writes the save first, so the text on disk matches the state before the switch and can
        // be compared at the end.
        data.SavePlayerData();
        string onDisk = fixture.shell.SavedText;
        list.FightingShowPanel();
        Assert.True(list.soundOn.activeSelf);

        ShellSession.Press(list.soundOn);
        // The value 2 means off and 1 means on, and one press changes sound and music together.
        Assert.Equal((2, 2), (save.sound, save.bgm));
        Assert.Equal((false, true), (list.soundOn.activeSelf, list.soundOff.activeSelf));
        ShellSession.Press(list.soundOff);
        Assert.Equal((1, 1), (save.sound, save.bgm));
        Assert.True(list.soundOn.activeSelf);
        Assert.Equal(onDisk, fixture.shell.SavedText);
    }
}
