using System.Text.Json.Nodes;
using WarWagon.Bot;
using WarWagon.Game.Tests.Data;

namespace WarWagon.Game.Tests.Whole;

/// <summary>
/// A save from well into a bot campaign: equipment worn and levelled, chests owned, and a loop of
/// the stages behind it (the loop is entered by hand: twenty more fights would cost the test run
/// minutes without changing what the save holds).
/// </summary>
public sealed class CampaignSave : IDisposable
{
    public readonly string text;
    private readonly string dir = TestData.TempDir();

    public CampaignSave()
    {
        using var bot = new BotPlayer(dir, seed: 3);
        for (int i = 0; i < 6; i++) bot.PlayFight();
        bot.GetReady();
        GM.Ins.data.playerData.stageloop += 1;
        GM.Ins.data.playerData.chestBag[1] += 2; // chests waiting to be opened
        GM.Ins.data.SavePlayerData();
        text = File.ReadAllText(bot.savePath);
    }

    public void Dispose() => Directory.Delete(dir, true);
}

/// <summary>The mending of a damaged save, on a real campaign's save: each fault costs only itself and the game plays on.</summary>
public sealed class CampaignSaveTests : IClassFixture<CampaignSave>, IDisposable
{
    private readonly CampaignSave campaign;
    private readonly string dir = TestData.TempDir();
    public CampaignSaveTests(CampaignSave campaign) => this.campaign = campaign;
    public void Dispose() => Directory.Delete(dir, true);

    private static JsonObject WornWeapon(JsonObject save)
    {
        int hex = save["bodyEquip"]![1]!.GetValue<int>();
        return save["equipBag"]!.AsArray().Select(p => p!.AsObject()).First(p => p["equipBagHex"]!.GetValue<int>() == hex);
    }

    public static TheoryData<string> Faults => new() { "coins unreadable", "worn weapon unknown", "piece beyond the levels", "chest count unreadable" };

    private static void Spoil(string fault, JsonObject save)
    {
        switch (fault)
        {
            case "coins unreadable": save["coins"] = "lots"; break;
            case "worn weapon unknown": WornWeapon(save)["equipId"] = 9999; break;
            case "piece beyond the levels": WornWeapon(save)["level"] = 100_000; break;
            case "chest count unreadable": save["chestBag"]![0] = "x"; break;
        }
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_in_a_long_campaigns_save_costs_only_itself_and_the_game_plays_on(string fault)
    {
        JsonObject good = JsonNode.Parse(campaign.text)!.AsObject();
        Assert.True(good["stageloop"]!.GetValue<int>() >= 1, "the campaign did not get past the first loop");
        Assert.NotEqual(0, good["bodyEquip"]![1]!.GetValue<int>());
        JsonObject save = good.DeepClone().AsObject();
        Spoil(fault, save);
        Directory.CreateDirectory(Path.Combine(dir, "Data"));
        File.WriteAllText(Path.Combine(dir, "Data", DataManager.SaveFileName), save.ToJsonString());

        using var bot = new BotPlayer(dir, seed: 4);
        PlayerData kept = GM.Ins.data.playerData;
        Assert.Equal(good["curStage"]!.GetValue<int>(), kept.curStage);
        Assert.Equal(good["stageloop"]!.GetValue<int>(), kept.stageloop);
        Assert.Equal(good["chestBag"]![1]!.GetValue<int>(), kept.chestBag[1]);
        int pieces = good["equipBag"]!.AsArray().Count;
        Assert.Equal(fault == "worn weapon unknown" ? pieces - 1 : pieces, kept.equipBag.Count);
        if (fault != "coins unreadable") Assert.Equal(good["coins"]!.GetValue<int>(), kept.coins);

        bot.PlayFight();
        Assert.Empty(bot.errorLines);
    }
}
