using WarWagon.Engine;

namespace WarWagon.Game.Tests.Data;

/// <summary>Helpers shared by the data tests.</summary>
internal static class TestData
{
    /// <summary>A data manager with the fixture tables loaded through the real loader and a new save in memory.</summary>
    public static DataManager Loaded()
    {
        Resources.root = FixtureTables.WriteRoot();
        var dm = new DataManager();
        dm.LoadConfig();
        dm.playerData = dm.NewPlayerData();
        return dm;
    }

    /// <summary>A fresh empty temporary folder.</summary>
    public static string TempDir()
    {
        return TempFolders.Make("ww-test-");
    }

    /// <summary>The log lines written while <paramref name="action"/> ran.</summary>
    public static List<string> LogOf(Action action)
    {
        int start = Log.messages.Count;
        action();
        return Log.messages.Skip(start).ToList();
    }
}
