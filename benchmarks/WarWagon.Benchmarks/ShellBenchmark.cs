using WarWagon.Engine;
using WarWagon.Game;

namespace WarWagon.Benchmarks;

/// <summary>
/// One frame of the real game scene between fights: the whole start-up, then tick and draw (into
/// the headless graphics) of the pre-fight interface with its frame, tabs and labels.
/// </summary>
public sealed class ShellBenchmark : IBenchmark
{
    public string name => "shell";

    public void Run(FrameMeter meter)
    {
        string dir = Path.Combine(Path.GetTempPath(), "ww-bench-" + Guid.NewGuid().ToString("N"));
        Log.echoToConsole = false;
        using (var session = GameHost.Start(new GameOptions { persistentDataPath = dir, seed = 1 }))
        {
            var graphics = new NullGraphics();
            meter.Measure("shell: pre-fight scene, tick and draw", () =>
            {
                session.Step(GameSession.FrameSeconds);
                session.world.rendering.Render(graphics);
            });
        }
        Log.echoToConsole = true;
        Directory.Delete(dir, recursive: true);
    }
}
