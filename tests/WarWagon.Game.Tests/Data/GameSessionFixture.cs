namespace WarWagon.Game.Tests.Data;

/// <summary>Starts headless sessions on the fixture tables.</summary>
internal static class GameSessionFixture
{
    /// <summary>A session on the fixture tables with a fresh (or the given) data folder.</summary>
    public static GameSession StartWithFixtures(string? dataDir = null, int seed = 1, string? resourcesRoot = null)
    {
        return GameHost.Start(new GameOptions
        {
            persistentDataPath = dataDir ?? TestData.TempDir(),
            seed = seed,
            platform = null,
            resourcesRoot = resourcesRoot ?? FixtureTables.WriteRoot(),
        });
    }
}
