/*
 * Works the settings panel through its buttons, as a player would, and checks the save values,
 * sounds, haptics and texts that follow. For music, sound and vibration, 1 means on and 2 means
 * off. Changes act at once in memory but reach the save file only when the panel closes. The
 * shortcuts read the running session, so a test that needs a prepared save replaces the session
 * first.
 */
using WarWagon.Engine;
using WarWagon.Game.Tests.Data;
using static WarWagon.Game.Tests.Shell.ShellSession;

namespace WarWagon.Game.Tests.Shell;

public sealed class SettingsTests : IDisposable
{
    private ShellSession game = new();
    public void Dispose() => game.Dispose();

    private static AudioSource music => SoundManager.Ins.bgm;

    /// <summary>
    /// Takes the first button found under the upper left panel, so it depends on the order of the
    /// objects there.
    /// </summary>
    private void OpenSettings() => Press(ui.upLeft.GetComponentsInChildren<Button>()[0]);

    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void TheMusicFollowsTheSavedSettingFromStartUp(int bgm, bool playing)
    {
        string dir = TestData.TempDir();
        Directory.CreateDirectory(Path.Combine(dir, "Data"));
        // The setting is read at start-up, so the file must be in place before the new session is
        // made.
        File.WriteAllText(Path.Combine(dir, "Data", DataManager.SaveFileName), "{\"bgm\": " + bgm + "}");
        game.Dispose();
        game = new ShellSession(dir);
        Assert.Equal(playing, music.isPlaying);
    }

    [Fact]
    public void MusicSwitchedOnStartsAndSwitchedOffStopsBeforeTheSettingChangesSoOnAgainRestarts()
    {
        OpenSettings();
        Assert.Equal(0, game.Played("Music")); // a new save starts with music off
        Assert.True(settings.BGM_Off.activeSelf);

        // The object named for a state is the button shown in that state, so pressing BGM_Off
        // turns the music on.
        Press(settings.BGM_Off);
        Assert.Equal((1, true, 1), (save.bgm, music.isPlaying, game.Played("Music")));
        Assert.True(settings.BGM_Open.activeSelf && !settings.BGM_Off.activeSelf);

        Press(settings.BGM_Open);
        Assert.Equal((2, false), (save.bgm, music.isPlaying));
        Assert.True(settings.BGM_Off.activeSelf && !settings.BGM_Open.activeSelf);

        Press(settings.BGM_Off);
        Assert.Equal((true, 2), (music.isPlaying, game.Played("Music"))); // from the start again
    }

    [Fact]
    public void WithSoundAndVibrationOffTheSettingsButtonIsSilentAndStill()
    {
        OpenSettings();
        // Opening with both settings on gives one click and one light impact, the baseline for the
        // silent press later.
        Assert.Equal((1, 1), (game.Played("Click"), game.haptics.lightImpacts));
        Press(settings.Sound_Open);
        Press(settings.Shake_Open);
        Assert.Equal((2, 2), (save.sound, save.vibration));
        Assert.True(settings.Sound_Off.activeSelf && settings.Shake_Off.activeSelf);

        // Counted after the two switches, so any click they made themselves is left out of the
        // comparison.
        int clicks = game.Played("Click");
        // Closes the panel first, so that OpenSettings is a fresh opening with both settings off.
        Press(settings.gameObject.GetComponentsInChildren<Button>().First(b => b.name == "OK"));
        OpenSettings();
        Assert.Equal((clicks, 1), (game.Played("Click"), game.haptics.lightImpacts));
    }

    [Theory]
    [InlineData("Chinese", 1, "中文", "音乐")]
    [InlineData("English", 3, "English", "Music")]
    public void ChoosingALanguageRewritesTheTextsAndMarksBothPages(string choice, int language, string named, string musicLabel)
    {
        // Swaps the two choices: 3 - 1 + 1 = 3 and 3 - 3 + 1 = 1.
        save.language = 3 - language + 1; // start from the other language
        OpenSettings();
        Press(settings.curLanguageTMP.transform.parent!.gameObject);
        Assert.True(settings.allLanguage.activeSelf);
        // Cleared so that only the language choice can set them again.
        scene.needInit_Equip = scene.needInit_Chest = false;

        Press(settings.allLanguage.GetComponentsInChildren<Button>().First(b => b.name == choice));
        Assert.Equal(language, save.language);
        Assert.False(settings.allLanguage.activeSelf);
        Assert.Equal((named, musicLabel), (settings.curLanguageTMP.text, settings.lag_BGM.text));
        Assert.True(scene.needInit_Equip && scene.needInit_Chest);
        Assert.StartsWith("1." + GM.Ins.data.GetWord(WW.conglin), ui.stageTitlePanel.nameText.text); // on screen at once
    }

    /// <summary>
    /// The values 2 and 3 both show English texts, and the button has to name what is shown, not
    /// the number saved.
    /// </summary>
    [Theory]
    [InlineData(1, "中文", "音乐")]
    [InlineData(2, "English", "Music")]
    [InlineData(3, "English", "Music")]
    public void TheLanguageButtonNamesTheLanguageTheTextsAreShownIn(int language, string named, string musicLabel)
    {
        save.language = language;
        OpenSettings();
        Assert.Equal((named, musicLabel), (settings.curLanguageTMP.text, settings.lag_BGM.text));
    }

    [Fact]
    public void SettingsReachTheSaveFileWhenThePanelCloses()
    {
        OpenSettings();
        Press(settings.Shake_Open);
        // The session deletes the save its first launch wrote, so a file found here would mean
        // that the switch had saved by itself.
        Assert.False(File.Exists(Path.Combine(game.dataDir, "Data", DataManager.SaveFileName)));

        Press(settings.gameObject.GetComponentsInChildren<Button>().First(b => b.name == "Close"));
        Assert.False(settings.gameObject.activeSelf);
        Assert.Contains("\"vibration\": 2,", game.SavedText);
    }
}
