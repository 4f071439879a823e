using WarWagon.Desktop;
using WarWagon.Desktop.Demo;
using WarWagon.Engine;

// Opens the game window. Exit codes: 0 after a normal run, 1 when the window cannot run, 2 for bad arguments.
var options = LaunchOptions.Parse(args, out string error);
if (options == null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}
if (options.help)
{
    Console.WriteLine(LaunchOptions.Usage);
    return 0;
}

if (options.dataDir != null) Application.persistentDataPath = Path.GetFullPath(options.dataDir);
if (options.seed is int seed) GameRandom.InitState(seed);

// Until the game's own host is in place the demo is shown, with or without --demo.
Func<IPlatform, IDisposable> startScene = DemoScene.Start;

try
{
    using var game = new WarWagonGame(options, startScene);
    game.Run();
}
catch (Exception e) when (e is Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException or DllNotFoundException)
{
    Console.Error.WriteLine($"The game window could not run: {e.Message}");
    return 1;
}
return 0;
