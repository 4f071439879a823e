using System.Diagnostics;
using WarWagon.Engine;
using WarWagon.Game;

namespace WarWagon.Benchmarks;

/// <summary>
/// Start-up time to a loaded DataManager: <c>GameHost.Start</c> on an empty save folder (world,
/// scene, all seventeen tables, the save, the attribute sets). The first start in the process is
/// the cold figure a player waits for, so run this benchmark alone:
/// <c>dotnet run -c Release --project benchmarks/WarWagon.Benchmarks -- startup</c>.
/// Uses the shipped tables of the build output.
/// </summary>
public sealed class StartupBenchmark : IBenchmark
{
    public string name => "startup";

    public void Run(FrameMeter meter)
    {
        string root = GameHost.DefaultResourcesRoot;
        long bytes = Directory.GetFiles(Path.Combine(root, "Config"), "*.json").Sum(f => new FileInfo(f).Length);
        Log.echoToConsole = false;

        double cold = StartOnce(root, out double coldLoad);
        var warm = new List<double>();
        var warmLoad = new List<double>();
        for (int i = 0; i < 20; i++)
        {
            warm.Add(StartOnce(root, out double load));
            warmLoad.Add(load);
        }
        Log.echoToConsole = true;
        Console.WriteLine($"startup (shipped tables, {bytes / 1024.0:F0} KiB of JSON): cold GameHost.Start {cold:F1} ms "
            + $"(LoadConfig {coldLoad:F1} ms); warm mean {warm.Average():F2} ms (LoadConfig {warmLoad.Average():F2} ms), worst {warm.Max():F2} ms over {warm.Count}");
    }

    private static double StartOnce(string root, out double loadConfigMs)
    {
        string dir = Path.Combine(Path.GetTempPath(), "ww-bench-" + Guid.NewGuid().ToString("N"));
        var sw = Stopwatch.StartNew();
        using (GameSession session = GameHost.Start(new GameOptions { persistentDataPath = dir, seed = 1, resourcesRoot = root }))
        {
            sw.Stop();
            var load = Stopwatch.StartNew();
            GM.Ins.data.LoadConfig();
            load.Stop();
            loadConfigMs = load.Elapsed.TotalMilliseconds;
        }
        Directory.Delete(dir, recursive: true);
        return sw.Elapsed.TotalMilliseconds;
    }
}
