using WarWagon.Engine;
using WarWagon.Game;

namespace WarWagon.Bot;

/// <summary>
/// A headless player of the whole game, started through <see cref="GameHost"/> with a seed and
/// working only the buttons on screen. Between fights it opens its chests, wears and levels its
/// best equipment, takes the coin bonus and spends the coins; in a fight it answers the skill
/// offers, casts what is ready and confirms the result. The same seed, save folder and bot give
/// the same game.
/// <code>
/// using var bot = new BotPlayer(dir, seed: 7);
/// FightRecord fight = bot.PlayFight();   // a new player's first fight starts by itself
/// </code>
/// </summary>
public sealed class BotPlayer : IDisposable
{
    /// <summary>The bot looks at the screen every 0.1 s (six frames), as quick as a busy thumb.</summary>
    public const int FramesPerLook = 6;
    /// <summary>A fight still undecided after ten minutes of game time is left through the pause menu and counted as timed out.</summary>
    public const float FightLimitSeconds = 600f;

    /// <summary>Frames after which a fight that has not ended counts as stuck: the limit twice over, in real time.</summary>
    private const int StuckFrames = (int)(FightLimitSeconds * 2 * 60);

    /// <summary>Opens chests and wears and levels equipment between fights; off, the bot lives on boxes and heroes alone.</summary>
    public bool usesEquipment { get; init; } = true;

    public readonly GameSession session;
    public readonly string dataDir;
    public readonly List<FightRecord> fights = new();
    /// <summary>Frames stepped so far, in and between fights.</summary>
    public long frames { get; private set; }

    private readonly ChestOpener chests;

    public BotPlayer(string dataDir, int seed)
    {
        this.dataDir = dataDir;
        session = GameHost.Start(new GameOptions { persistentDataPath = dataDir, seed = seed, platform = null });
        chests = new ChestOpener(this);
    }

    private static FightManager fight => MainScene.Ins.FM;
    private static UIManager ui => MainScene.Ins.UM;
    private static PlayerData save => GM.Ins.data.playerData;

    /// <summary>The save file on disk.</summary>
    public string savePath => Path.Combine(dataDir, "Data", DataManager.SaveFileName);

    /// <summary>The log's error lines of this session so far.</summary>
    public IEnumerable<string> errorLines =>
        Log.messages.Where((_, i) => i < Log.messageLevels.Count && Log.messageLevels[i] == LogLevel.Error);

    /// <summary>Lets <paramref name="seconds"/> of real time pass, one frame of 1/60 s at a time.</summary>
    public void Wait(float seconds)
    {
        int count = (int)MathF.Round(seconds / GameSession.FrameSeconds);
        for (int i = 0; i < count; i++) Frame();
    }

    private void Frame()
    {
        session.Step(GameSession.FrameSeconds);
        frames++;
    }

    /// <summary>Plays the next fight to its confirmed result, getting ready for it first unless one is already on.</summary>
    public FightRecord PlayFight()
    {
        if (!fight.isFighting)
        {
            GetReady();
            Tap.On(ui.fightBeforePanel.lag_Start.transform.parent!.gameObject);
            if (!fight.isFighting) throw new InvalidOperationException("The start button did not start a fight.");
        }

        int stageId = save.curStage, loop = save.stageloop, coins = save.coins, boxes = save.boxes.Count;
        int stage = RewardWinPanel.ShownStageNumber(stageId, loop, GM.Ins.data.stageCfg.StageDatas.Count);
        float seconds = 0f;
        bool? won = null;
        bool timedOut = false;
        for (int n = 0; InFight(); n++)
        {
            if (n > StuckFrames) throw new InvalidOperationException("The fight never ended: " + Screen());
            Frame();
            if (won == null)
            {
                seconds += Time.deltaTime;
                if (ui.winPanel.gameObject.activeSelf) won = true;
                else if (ui.losePanel.gameObject.activeSelf) won = false;
                else if (seconds > FightLimitSeconds)
                {
                    timedOut = true;
                    won = false;
                    LeaveThroughPauseMenu();
                    continue;
                }
            }
            if (n % FramesPerLook == 0) FightPilot.Act();
        }
        // A lost fight that collected nothing closes its panel by itself.
        var record = new FightRecord(stage, stageId, loop, won ?? false, timedOut, seconds, coins, boxes);
        fights.Add(record);
        return record;
    }

    /// <summary>Plays fights until <paramref name="stage"/> (counting the loops) is reached or <paramref name="maxFights"/> were played.</summary>
    public void PlayUntilStage(int stage, int maxFights)
    {
        int stages = GM.Ins.data.stageCfg.StageDatas.Count;
        while (fights.Count < maxFights && RewardWinPanel.ShownStageNumber(save.curStage, save.stageloop, stages) < stage)
            PlayFight();
    }

    /// <summary>Chests, then equipment, then the coin bonus and the shopping, back on the battle page.</summary>
    public void GetReady()
    {
        if (usesEquipment && Tap.On(ui.downMidPanel.tabs[2])) chests.OpenAll();
        if (usesEquipment && Tap.On(ui.downMidPanel.tabs[0])) Outfitter.Outfit();
        Tap.On(ui.downMidPanel.tabs[1]);
        FightBeforePanel before = ui.fightBeforePanel;
        if (!before.isCooling && Tap.LooksReady(before.getCoinBtn)) Tap.On(before.getCoinBtn);
        Shopper.SpendCoins();
    }

    /// <summary>What is on screen, for the message of a stuck game.</summary>
    private static string Screen() =>
        $"fighting {fight.isFighting}, wagon fighting {MainScene.Ins.playerTower.isFighting}, time scale {Time.timeScale}, " +
        $"win {ui.winPanel.gameObject.activeSelf}, lose {ui.losePanel.gameObject.activeSelf}, skill offer {ui.skillGetPanel.gameObject.activeSelf} " +
        $"(open {ui.skillGetPanel.openBtn.activeInHierarchy}, cards {ui.skillGetPanel.pickPage.activeInHierarchy}), skill list {ui.mySkillPanel.gameObject.activeSelf}, " +
        $"tip {MainScene.Ins.tips_Normal.gameObject.activeSelf}";

    private static bool InFight() => fight.isFighting || ui.winPanel.gameObject.activeSelf || ui.losePanel.gameObject.activeSelf;

    /// <summary>The settings icon pauses the fight in the skill list, whose home button asks before it leaves.</summary>
    private static void LeaveThroughPauseMenu()
    {
        if (ui.skillGetPanel.gameObject.activeSelf) return;
        Tap.On(ui.upLeft.transform, "SettingIcon");
        Tap.On(ui.mySkillPanel.homeBtn);
        Tap.On(MainScene.Ins.tips_Normal.okBtn);
    }

    public void Dispose() => session.Dispose();
}
