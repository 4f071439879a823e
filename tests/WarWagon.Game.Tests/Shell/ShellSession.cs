using WarWagon.Engine;
using WarWagon.Game.Tests.Data;

namespace WarWagon.Game.Tests.Shell;

/// <summary>
/// A headless game on the shipped tables, sounds and art, with a null platform the tests can read
/// (the clips played, the haptics asked for) and drive (keys). Unless <c>newPlayer</c> is asked for,
/// it starts on the pre-fight page of a player who has played before: the very first launch's
/// automatic fight is ended and the save it wrote removed, so the folder is as the test left it.
/// </summary>
internal sealed class ShellSession : IDisposable
{
    public readonly NullPlatform platform = new();
    public readonly string dataDir;
    public readonly GameSession session;

    public ShellSession(string? dataDir = null, bool newPlayer = false)
    {
        this.dataDir = dataDir ?? TestData.TempDir();
        string savePath = Path.Combine(this.dataDir, "Data", DataManager.SaveFileName);
        bool hadSave = File.Exists(savePath);
        session = GameHost.Start(new GameOptions { persistentDataPath = this.dataDir, seed = 1, platform = platform, showPanel = null });
        if (newPlayer || !MainScene.Ins.FM.isFighting) return;
        MainScene.Ins.FM.FinishFight();
        if (!hadSave && File.Exists(savePath)) File.Delete(savePath);
    }

    public static MainScene scene => MainScene.Ins;
    public static UIManager ui => MainScene.Ins.UM;
    public static PlayerData save => GM.Ins.data.playerData;
    public static SettingUI settings => MainScene.Ins.UM.upLeft.settingUI;

    public NullAudio audio => (NullAudio)platform.audio;
    public NullHaptics haptics => (NullHaptics)platform.haptics;

    /// <summary>How many times the clip of that name has been started so far.</summary>
    public int Played(string clip) => audio.played.Count(c => c == clip);

    /// <summary>The save file as it is on disk now.</summary>
    public string SavedText => File.ReadAllText(Path.Combine(dataDir, "Data", DataManager.SaveFileName));

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) session.Step(GameSession.FrameSeconds);
    }

    /// <summary>Presses a key for one frame and lets it go the next.</summary>
    public void PressKey(Key key)
    {
        platform.input.keysHeld.Add(key);
        Frames(1);
        platform.input.keysHeld.Remove(key);
        Frames(1);
    }

    /// <summary>Clicks the button on an object, as the player would tap it.</summary>
    public static void Press(GameObject buttonObject) => Press(buttonObject.GetComponent<Button>()!);

    public static void Press(Button button)
    {
        Assert.True(button.gameObject.activeInHierarchy, button.gameObject.name + " is not on screen");
        button.onClick.Invoke();
    }

    public void Dispose() => session.Dispose();
}
