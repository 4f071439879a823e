/*
 * Drives whole games through BotPlayer and checks progress, saves and error output. One test
 * replays a save after a restart, one compares the save bytes of equal and different seeds, and
 * one runs fights under several seeds. Game state is reached through the GM.Ins singleton, so each
 * test disposes one bot before it starts the next game. Save folders come from NewDir and are
 * deleted when the test ends.
 */
using System.Text.Json;
using WarWagon.Bot;
using WarWagon.Game.Tests.Data;

namespace WarWagon.Game.Tests.Whole;

/// <summary>The whole game played by the bot through its buttons, from a new player on.</summary>
public sealed class PlaythroughTests : IDisposable
{
    private readonly List<string> dirs = new();

    private string NewDir()
    {
        string dir = TestData.TempDir();
        dirs.Add(dir);
        return dir;
    }

    public void Dispose()
    {
        foreach (string dir in dirs) Directory.Delete(dir, true);
    }

    /// <summary>
    /// Looks the singleton up on each access, so after a restart it shows the newly loaded data and
    /// not the first game's.
    /// </summary>
    private static PlayerData save => GM.Ins.data.playerData;

    [Fact]
    public void A_new_player_wins_the_first_stages_and_keeps_the_progress_across_a_restart()
    {
        string dir = NewDir();
        string saved;
        int coins, pieces, stage;
        using (var bot = new BotPlayer(dir, seed: 1))
        {
            bot.PlayUntilStage(4, maxFights: 12);
            // The chests and equipment won so far are opened, worn and levelled before the save is read.
            bot.GetReady();

            Assert.Empty(bot.errorLines);
            Assert.True(save.curStage >= 4, $"stuck on stage {save.curStage} after {bot.fights.Count} fights");
            Assert.Contains(bot.fights, f => f.won);
            // Sorting leaves the order unchanged, so the bot never went back a stage; repeats such
            // as 1, 2, 2, 3 pass, as after a lost fight.
            Assert.Equal(bot.fights.Select(f => f.stage).Order(), bot.fights.Select(f => f.stage));
            Assert.NotEmpty(save.equipBag);
            Assert.Contains(save.bodyEquip, hex => hex != 0);

            saved = File.ReadAllText(bot.savePath);
            JsonElement file = JsonDocument.Parse(saved).RootElement;
            Assert.Equal(save.coins, file.GetProperty("coins").GetInt32());
            Assert.Equal(save.equipBag.Count, file.GetProperty("equipBag").GetArrayLength());
            Assert.Equal(save.curStage, file.GetProperty("curStage").GetInt32());
            (coins, pieces, stage) = (save.coins, save.equipBag.Count, save.curStage);
        }

        // Same folder but another seed, so what matches below must come from the file. Saving
        // again must then give the same bytes, which shows that loading neither drops nor alters a
        // field.
        using var again = GameHost.Start(new GameOptions { persistentDataPath = dir, seed = 2 });
        Assert.False(MainScene.Ins.FM.isFighting);
        Assert.Equal((coins, pieces, stage), (save.coins, save.equipBag.Count, save.curStage));
        GM.Ins.data.SavePlayerData();
        Assert.Equal(saved, File.ReadAllText(Path.Combine(dir, "Data", DataManager.SaveFileName)));
    }

    [Fact]
    public void The_same_seed_and_the_same_bot_end_in_byte_identical_saves()
    {
        string Campaign(int seed)
        {
            using var bot = new BotPlayer(NewDir(), seed);
            for (int i = 0; i < 5; i++) bot.PlayFight();
            bot.GetReady();
            return File.ReadAllText(bot.savePath);
        }

        string first = Campaign(7);
        Assert.Equal(first, Campaign(7));
        // Without this check the equality above would also hold if the seed had no effect on the
        // save.
        Assert.NotEqual(first, Campaign(8));
    }

    [Fact]
    public void Seeded_fights_end_without_an_exception_or_an_error_line()
    {
        var fights = new List<FightRecord>();
        for (int seed = 11; seed < 15; seed++)
        {
            using var bot = new BotPlayer(NewDir(), seed);
            for (int i = 0; i < 8; i++) bot.PlayFight();
            Assert.Empty(bot.errorLines);
            fights.AddRange(bot.fights);
        }
        // Checked after the loop, over the fights of seeds 11 to 14 together.
        Assert.DoesNotContain(fights, f => f.timedOut);
        Assert.All(fights, f => Assert.True(f.seconds > 0));
    }
}
