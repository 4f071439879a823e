using WarWagon.Desktop;
using WarWagon.Desktop.Demo;
using WarWagon.Engine;
using WarWagon.Game;

// Opens the game window. Exit codes: 0 after a normal run, 1 when the window cannot run, 2 for bad
// arguments, 3 when the game's tables cannot serve it (the error naming table, row and field is logged).
var options = LaunchOptions.Parse(args, out string error);
string? note = null;
if (options == null || !options.PrepareScreenshot(out error, out note))
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}
if (note != null) Console.WriteLine(note);
if (options.help)
{
    Console.WriteLine(LaunchOptions.Usage);
    return 0;
}

if (options.tour != null) return Tour.Run(options.tour);

string? dataDir = options.dataDir == null ? null : Path.GetFullPath(options.dataDir);
int seed = options.seed ?? Environment.TickCount;
Func<IPlatform, IDisposable> startScene = options.demo != null
    ? platform =>
    {
        if (dataDir != null) Application.persistentDataPath = dataDir;
        GameRandom.InitState(seed);
        return DemoScenes.Start(options.demo, platform);
    }
    : platform => GameHost.Start(new GameOptions { persistentDataPath = dataDir, seed = seed, platform = platform, showPanel = options.show });

// Tables that cannot serve the game end the run the ordinary way, window and all, after their one error.
WarWagonGame? game = null;
ConfigException? tableFault = null;
Func<IPlatform, IDisposable> startOrStop = platform =>
{
    try
    {
        return startScene(platform);
    }
    catch (ConfigException e)
    {
        tableFault = e;
        game!.Exit();
        return new NoScene();
    }
};

try
{
    using (game = new WarWagonGame(options, startOrStop))
        game.Run();
}
catch (Exception e) when (e is Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException or DllNotFoundException)
{
    Console.Error.WriteLine($"The game window could not run: {e.Message}");
    return 1;
}
return tableFault == null ? 0 : 3;

/// <summary>What runs when start-up stopped: nothing to end.</summary>
internal sealed class NoScene : IDisposable
{
    public void Dispose()
    {
    }
}
