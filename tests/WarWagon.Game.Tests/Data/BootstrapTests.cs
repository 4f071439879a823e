/*
 * Exercises the life of a game session: start-up, stepping, saving, disposal and restart. A case
 * usually starts a session through GameSessionFixture, reads statics such as GM.Ins,
 * MainScene.Ins, World.current and Time, and lets the using statement end it. Those statics follow
 * the running session and a second start throws while one is alive, so a session must be disposed
 * before the next begins. Cases about saved games start twice on one folder, so that the second
 * start reads what the first wrote; the last case does this with the shipped tables, through
 * GameHost directly.
 */
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Data;

public class BootstrapTests
{
    /// <summary>
    /// With no PlayerData.json in the folder, start-up has to fall back on default values and log
    /// the missing path, so the case pins both.
    /// </summary>
    [Fact]
    public void Start_on_an_empty_folder_creates_Data_and_answers_the_singletons()
    {
        string dir = TestData.TempDir();
        using GameSession session = GameSessionFixture.StartWithFixtures(dir);
        Assert.True(Directory.Exists(Path.Combine(dir, "Data")));
        Assert.NotNull(GM.Ins);
        Assert.NotNull(GM.Ins.data);
        Assert.NotNull(MainScene.Ins);
        Assert.Same(GM.Ins.data, GM.Ins.GetComponent<DataManager>());
        Assert.Equal(1080f, GM.Ins.designWidth);
        Assert.Equal(1920f, GM.Ins.designHeight);
        Assert.Equal(60, Application.targetFrameRate);
        Assert.Equal(200, GM.Ins.data.playerData.coins);
        Assert.Contains("玩家数据文件缺失：" + dir + "/Data/PlayerData.json", session.logMessages);
        Assert.Equal(dir + "/Data/", session.logMessages[0]);
        Assert.True(MainScene.Ins.needInit_Equip);
        Assert.True(MainScene.Ins.needInit_Chest);
        Assert.Equal(0, MainScene.Ins.pauseCount);
    }

    [Fact]
    public void The_first_save_of_a_session_writes_the_new_save_format()
    {
        // The very first launch records at once that the player has played, then fights.
        string dir = TestData.TempDir();
        using GameSession session = GameSessionFixture.StartWithFixtures(dir);
        // Nothing in the test asks for a save, so start-up alone must have written the file.
        // Comparing bytes also catches a byte order mark, other line ends or changed spacing. Only
        // firstGame departs from the sample text.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(SaveTests.NewSaveText.Replace("\"firstGame\": false", "\"firstGame\": true")),
            File.ReadAllBytes(Path.Combine(dir, "Data", "PlayerData.json")));
        // The exact listing also proves that saving leaves no temporary or backup file beside the
        // save.
        Assert.Equal(new[] { Path.Combine(dir, "Data", "PlayerData.json") }, Directory.GetFiles(Path.Combine(dir, "Data")));
    }

    [Fact]
    public void The_key_class_source_is_not_copied_with_the_resources()
    {
        Assert.True(Directory.Exists(GameHost.DefaultResourcesRoot));
        Assert.Empty(Directory.GetFiles(GameHost.DefaultResourcesRoot, "*.cs", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_saved_game_loads_the_same_values_in_the_next_session()
    {
        string dir = TestData.TempDir();
        // Both sessions share one table root, so a difference after the restart can only come from
        // the save.
        string res = FixtureTables.WriteRoot();
        string saved;
        using (GameSession first = GameSessionFixture.StartWithFixtures(dir, resourcesRoot: res))
        {
            DataManager dm = GM.Ins.data;
            dm.AddCoin(55);
            EquipSaveData piece = dm.AddEquip(3001, 2);
            piece.bodyPos = 1;
            // Wearing a piece is recorded on both sides: the piece holds its slot number, and the
            // slot holds the piece's bag key.
            dm.playerData.bodyEquip[1] = piece.equipBagHex;
            dm.playerData.language = 3;
            // The fields above were set directly, past the DataManager methods, so the save has to
            // be asked for.
            dm.SavePlayerData();
            // The text is taken before the half second of play, so the comparison below also fails
            // if play or disposal changes the saved values.
            saved = File.ReadAllText(Path.Combine(dir, "Data", "PlayerData.json"));
            first.RunFor(0.5f);
        }
        Assert.Null(World.current);

        using GameSession second = GameSessionFixture.StartWithFixtures(dir, resourcesRoot: res);
        // The 200 coins of a new game plus the 55 added.
        Assert.Equal(255, GM.Ins.data.playerData.coins);
        Assert.Equal(3, GM.Ins.data.playerData.language);
        Assert.Equal(saved, JsonTool.ToJson(GM.Ins.data.playerData));
        // The worn piece feeds the attribute sets at start-up.
        Assert.Equal(20 + 25 + (int)(1.1f * 7), GM.Ins.attrPlayer.attack);
        Assert.DoesNotContain(second.logMessages, l => l.StartsWith("玩家数据文件缺失"));
    }

    [Fact]
    public void Dispose_resets_the_singletons_and_another_start_gives_a_fresh_scene()
    {
        GM firstGm;
        MainScene firstScene;
        using (GameSessionFixture.StartWithFixtures())
        {
            firstGm = GM.Ins;
            firstScene = MainScene.Ins;
            // Leaves the first session paused on purpose: a time scale or pause count that
            // outlived disposal would show in the second session.
            MainScene.Ins.PauseGame(true);
        }
        using GameSession session = GameSessionFixture.StartWithFixtures();
        Assert.NotSame(firstGm, GM.Ins);
        Assert.NotSame(firstScene, MainScene.Ins);
        Assert.False(EngineObject.IsAlive(firstGm));
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, MainScene.Ins.pauseCount);
    }

    [Fact]
    public void Two_sessions_never_run_at_once()
    {
        using GameSession session = GameSessionFixture.StartWithFixtures();
        Assert.Throws<InvalidOperationException>(() => GameSessionFixture.StartWithFixtures());
        // The refused start must leave the running session in place.
        Assert.NotNull(GM.Ins);
    }

    [Fact]
    public void A_missing_table_stops_start_up_with_an_error_naming_it()
    {
        string res = FixtureTables.WriteRoot("LanguageCfg");
        var e = Assert.Throws<ConfigException>(() => GameSessionFixture.StartWithFixtures(resourcesRoot: res));
        Assert.Equal("Config table missing: Config/LanguageCfg", e.Message);
        // No session object comes back from a failed start, so the log is read from the static
        // Log.
        Assert.Equal("Config table missing: Config/LanguageCfg", Log.messages[^1]);
        // A failed start must clear its world away, or the start below would be refused as a
        // second session.
        Assert.Null(World.current);
        // The next start works.
        using GameSession session = GameSessionFixture.StartWithFixtures();
        Assert.NotNull(GM.Ins.data.languageCfg);
    }

    [Fact]
    public void RunFor_steps_frames_of_a_sixtieth_whatever_the_time_scale()
    {
        using GameSession session = GameSessionFixture.StartWithFixtures();
        int before = Time.frameCount;
        session.RunFor(2.5f);
        // 2.5 seconds at 60 frames a second are 150 frames. The paused second adds 60 more, giving
        // 210, and the single Step makes 211.
        Assert.Equal(before + 150, Time.frameCount);
        MainScene.Ins.PauseGame(true);
        float gameTime = Time.time;
        session.RunFor(1f);
        Assert.Equal(before + 210, Time.frameCount);
        // While paused, frames are still counted but game time stands still.
        Assert.Equal(gameTime, Time.time);
        session.Step(1f / 30);
        Assert.Equal(before + 211, Time.frameCount);
    }

    [Fact]
    public void The_seed_repeats_the_random_source()
    {
        int a, b;
        // The wide range makes an accidental match of two unseeded draws very unlikely.
        using (GameSessionFixture.StartWithFixtures(seed: 7)) a = GameRandom.Range(0, 1_000_000);
        using (GameSessionFixture.StartWithFixtures(seed: 7)) b = GameRandom.Range(0, 1_000_000);
        Assert.Equal(a, b);
    }

    [Fact]
    public void A_second_MainScene_destroys_itself()
    {
        using GameSession session = GameSessionFixture.StartWithFixtures();
        MainScene first = MainScene.Ins;
        var extra = new GameObject("Extra MainScene");
        extra.AddComponent<MainScene>();
        // The duplicate is checked only after a frame has run, and the whole extra object must be
        // gone, not just its component.
        session.Step(1f / 60);
        Assert.False(EngineObject.IsAlive(extra));
        Assert.Same(first, MainScene.Ins);
    }

    [Fact]
    public void Ins_before_the_creation_step_finds_the_scene_instance()
    {
        // No GameSession is used here, so the test clears the singleton registry itself, before
        // and after.
        SingletonRegistry.ResetAll();
        using var world = new World();
        MainScene? early = null;
        using (world.Build())
        {
            var go = new GameObject("MainScene");
            MainScene scene = go.AddComponent<MainScene>();
            early = MainScene.Ins; // its Awake has not run yet
            Assert.Same(scene, early);
        }
        Assert.Same(early, MainScene.Ins);
        // The world is ended here so that the last check finds no scene instance. The using
        // declaration disposes it again on leaving the method, so Dispose must bear a second call.
        world.Dispose();
        SingletonRegistry.ResetAll();
        Assert.Null(MainScene.Ins);
    }

    [Fact]
    public void The_shipped_tables_start_the_game_and_a_saved_game_restarts_the_same()
    {
        string dir = TestData.TempDir();
        string saved;
        using (GameSession first = GameHost.Start(new GameOptions { persistentDataPath = dir, seed = 1 }))
        {
            DataManager dm = GM.Ins.data;
            Assert.Equal(dm.gameConfig.initStageCoin, dm.playerData.coins);
            Assert.Equal(dm.gameConfig.initPlayerDamage, GM.Ins.attrPlayer.attack);
            Assert.Equal(dm.gameConfig.initPlayerHP, GM.Ins.attrPlayer.health);
            Assert.NotEmpty(dm.itemDic);
            Assert.NotEmpty(dm.wordCfg.TransDatas);
            Assert.DoesNotContain(first.logMessages, l => l.StartsWith("Config table"));
            dm.AddCoin(5);
            // No explicit save comes before this read, so the match below shows that AddCoin
            // writes the file itself.
            saved = File.ReadAllText(Path.Combine(dir, "Data", "PlayerData.json"));
            Assert.Equal(JsonTool.ToJson(dm.playerData), saved);
        }
        using GameSession second = GameHost.Start(new GameOptions { persistentDataPath = dir, seed = 1 });
        Assert.Equal(saved, JsonTool.ToJson(GM.Ins.data.playerData));
    }
}
