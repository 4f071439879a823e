using System.Diagnostics;
using System.Globalization;
using WarWagon.Bot;
using WarWagon.Engine;

// Plays seeded bot campaigns headless and reports, per stage, how often the bot won and how long
// the fights took; every unhandled exception and error line is counted.
// With --no-equipment the bot never opens a chest nor wears a piece, to show what equipment adds.
//   dotnet run -c Release --project tools/BotRun -- [--seeds N] [--first S] [--fights F] [--no-equipment]
var inv = CultureInfo.InvariantCulture;
int seeds = Option("--seeds", 20), first = Option("--first", 1), fightsPerSeed = Option("--fights", 30);
bool equipment = !args.Contains("--no-equipment");

Log.echoToConsole = false;
var all = new List<FightRecord>();
int exceptions = 0, errors = 0;
var clock = Stopwatch.StartNew();
for (int seed = first; seed < first + seeds; seed++)
{
    string dir = Path.Combine(Path.GetTempPath(), "warwagon-botrun-" + Environment.ProcessId + "-" + seed);
    if (Directory.Exists(dir)) Directory.Delete(dir, true);
    try
    {
        using var bot = new BotPlayer(dir, seed) { usesEquipment = equipment };
        try
        {
            while (bot.fights.Count < fightsPerSeed) bot.PlayFight();
        }
        catch (Exception e)
        {
            exceptions++;
            Console.WriteLine($"seed {seed}: {e.GetType().Name}: {e.Message}");
        }
        foreach (string line in bot.errorLines)
        {
            errors++;
            Console.WriteLine($"seed {seed}: error line: {line}");
        }
        all.AddRange(bot.fights);
        FightRecord last = bot.fights.LastOrDefault() ?? new FightRecord(0, 0, 0, false, false, 0, 0, 0);
        Console.WriteLine(string.Format(inv, "seed {0}: {1} fights, reached stage {2}", seed, bot.fights.Count, last.stage + (last.won ? 1 : 0)));
    }
    finally
    {
        Directory.Delete(dir, true);
    }
}

Console.WriteLine();
Console.WriteLine("stage  fights  won   win%  mean s  min s  max s  timed out");
foreach (var stage in all.GroupBy(f => f.stage).OrderBy(g => g.Key))
{
    int n = stage.Count(), won = stage.Count(f => f.won);
    Console.WriteLine(string.Format(inv, "{0,5}  {1,6}  {2,4}  {3,4:0}%  {4,6:0.0}  {5,5:0}  {6,5:0}  {7,9}",
        stage.Key, n, won, 100.0 * won / n, stage.Average(f => f.seconds), stage.Min(f => f.seconds), stage.Max(f => f.seconds),
        stage.Count(f => f.timedOut)));
}
Console.WriteLine(string.Format(inv, "{0} fights over {1} seeds in {2:0.0} s: {3} exceptions, {4} error lines",
    all.Count, seeds, clock.Elapsed.TotalSeconds, exceptions, errors));
return exceptions + errors == 0 ? 0 : 1;

int Option(string name, int fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? int.Parse(args[i + 1], inv) : fallback;
}
