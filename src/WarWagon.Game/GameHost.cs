using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The one way to start the game, used by the executable, the tests, the bot and the benchmark.
/// <code>
/// var session = GameHost.Start(new GameOptions { persistentDataPath = dir, seed = 1, platform = null });
/// session.Step(1f / 60);   // one frame (scaled by the time scale)
/// session.RunFor(2.5f);    // 150 frames of 1/60 s, whatever the time scale
/// session.Dispose();
/// </code>
/// </summary>
public static class GameHost
{
    /// <summary>The resources folder of the build output (the engine's default root).</summary>
    public static readonly string DefaultResourcesRoot = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>
    /// Starts a fresh scene: forgets every singleton, clears the log, points the engine at the
    /// data and resource folders, seeds the random source, then builds the main scene, whose game
    /// root runs the start-up sequence (tables, save, attributes, <c>MainScene.Init</c>).
    /// When start-up fails (for example a missing table) the half-built scene is ended and the
    /// error is passed on.
    /// </summary>
    public static GameSession Start(GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (World.current != null)
            throw new InvalidOperationException("A game session is still running; dispose it before starting another.");

        SingletonRegistry.ResetAll();
        Log.Clear();
        Application.persistentDataPath = options.persistentDataPath ?? Application.DefaultPersistentDataPath();
        string previousResourcesRoot = Resources.root;
        Resources.root = options.resourcesRoot ?? DefaultResourcesRoot;
        GameRandom.InitState(options.seed);

        var world = new World(options.platform);
        try
        {
            MainSceneBuilder.Build(world);
            PanelPreview.Open(options.showPanel);
        }
        catch
        {
            world.Dispose();
            SingletonRegistry.ResetAll();
            Resources.root = previousResourcesRoot;
            throw;
        }
        return new GameSession(world, previousResourcesRoot);
    }
}
