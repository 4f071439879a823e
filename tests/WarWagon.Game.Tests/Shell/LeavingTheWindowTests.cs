/*
 * Calls SetFocus and Quit on a running headless session and reads the effects from the pause
 * panel, the fight's pause flag and the save. Losing the focus opens the menu only during a fight
 * that is not already paused. The quit test starts a second session on the same folder to see what
 * reached the disk.
 */
using WarWagon.Engine;
using static WarWagon.Game.Tests.Shell.ShellSession;

namespace WarWagon.Game.Tests.Shell;

/// <summary>What the game does when its window loses the focus or is closed.</summary>
public sealed class LeavingTheWindowTests : IDisposable
{
    private readonly ShellSession game = new();
    public void Dispose() => game.Dispose();

    [Fact]
    public void LosingTheFocusInAFightOpensThePauseMenuOnceAndItsResumeGoesOn()
    {
        scene.FM.StartFight();
        game.Frames(2);

        game.session.SetFocus(false);
        game.session.SetFocus(true);
        game.session.SetFocus(false);
        Assert.True(ui.mySkillPanel.gameObject.activeSelf);
        Assert.True(scene.FM.isPause);
        Assert.Equal(0, game.Played("Click")); // not a press of the button

        // One resume is enough after two losses of focus, so the second loss added no further
        // pause.
        ui.mySkillPanel.OnClickResume();
        Assert.False(scene.FM.isPause);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void LosingTheFocusOutsideAFightOrInAPausedOneOpensNothing()
    {
        game.session.SetFocus(false);
        Assert.False(ui.mySkillPanel.gameObject.activeSelf);

        scene.FM.StartFight();
        game.Frames(2);
        scene.PauseGame(true); // a skill choice is open
        game.session.SetFocus(false);
        Assert.False(ui.mySkillPanel.gameObject.activeSelf);
        scene.PauseGame(false);
        Assert.False(scene.FM.isPause);
    }

    [Fact]
    public void QuittingWritesWhatIsOnlyInMemoryAndTheNextStartHasIt()
    {
        settings.Shake_OnClick(false); // left without the close button, which would save
        string file = Path.Combine(game.dataDir, "Data", DataManager.SaveFileName);
        // Nothing may have been saved yet, so a missing file counts as one without the entry.
        Assert.DoesNotContain("\"vibration\": 2,", File.Exists(file) ? game.SavedText : "");

        game.session.Quit();
        Assert.True(game.session.isDisposed);
        // From here on, save reads the new session's data, so the value below was loaded from
        // disk.
        using var next = new ShellSession(game.dataDir);
        Assert.Equal(2, save.vibration);
    }
}
