using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using WarWagon.Engine;
using WarWagon.Game;

namespace WarWagon.Desktop;

/// <summary>
/// The window and its frame loop: a fixed 60 frames a second, each one input, a tick of the
/// running world, then its drawing straight into the back buffer through the letterbox.
/// The scene comes from <c>startScene</c>, called once the window exists: the world it leaves
/// running (<see cref="World.current"/>) is ticked and drawn, and the handle it returns ends the
/// scene when the window closes (a game writes its save then). The window's size and place
/// (<see cref="WindowMode"/>) are kept for the next run, not by runs with <c>--frames</c>; while
/// the window is away the sound holds and a running fight pauses. SIGTERM and SIGINT close the
/// window as its close button does.
/// </summary>
internal sealed class WarWagonGame : Microsoft.Xna.Framework.Game
{
    private static readonly Microsoft.Xna.Framework.Color BarColor = new(12, 14, 20);

    private readonly GraphicsDeviceManager deviceManager;
    private readonly WindowMode windowMode;
    private readonly LaunchOptions options;
    private readonly Func<IPlatform, IDisposable> startScene;
    private readonly FrameStats stats = new();
    private readonly ImageDecoder sprites = new();
    // Where the window's size and place are kept; null for runs with --frames.
    private readonly string? placementFile;
    private readonly List<PosixSignalRegistration> signals = new();
    private DesktopPlatform? platform;
    private IDisposable? scene;
    private int ticks;
    private bool texturesLoaded;
    private volatile bool closeRequested;

    public WarWagonGame(LaunchOptions options, Func<IPlatform, IDisposable> startScene)
    {
        this.options = options;
        this.startScene = startScene;
        // The sprites decode while the window and the scene are made.
        TextureStore.DecodeEverySprite(sprites);
        deviceManager = new GraphicsDeviceManager(this);
        windowMode = new WindowMode(deviceManager, Window);
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
        IsMouseVisible = true;
        Window.Title = "War Wagon";
        if (options.frames == null)
            placementFile = WindowPlacement.FileIn(options.dataDir == null ? Application.DefaultPersistentDataPath() : Path.GetFullPath(options.dataDir));
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
            signals.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                closeRequested = true;
            }));
    }

    protected override void Initialize()
    {
        windowMode.Open(placementFile == null ? null : WindowPlacement.Load(placementFile));
        base.Initialize();
    }

    protected override void LoadContent()
    {
        platform = new DesktopPlatform(GraphicsDevice, sprites);
        scene = startScene(platform);
    }

    protected override void Update(GameTime gameTime)
    {
        if (closeRequested) Exit();
        if (options.frames is int frames && ticks >= frames) return;
        windowMode.Update(IsActive);
        stats.BeginUpdate();
        float dt = (float)gameTime.ElapsedGameTime.TotalSeconds;
        platform!.BeginFrame(dt, IsActive);
        World.current?.Tick(dt);
        ticks++;
        stats.EndUpdate();
        base.Update(gameTime);
    }

    protected override void OnActivated(object sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        platform?.audio.Resume();
        if (scene is GameSession session && !session.isDisposed) session.SetFocus(true);
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        base.OnDeactivated(sender, args);
        platform?.audio.Pause();
        if (scene is GameSession session && !session.isDisposed) session.SetFocus(false);
    }

    protected override void Draw(GameTime gameTime)
    {
        stats.BeginDraw();
        if (!texturesLoaded && World.current is World world)
        {
            platform!.graphics.LoadTexturesOf(world.rendering.Render);
            texturesLoaded = true;
        }
        var background = Camera.main?.backgroundColor ?? Engine.Color.black;
        var fit = platform!.drawingLetterbox;
        GraphicsDevice.Clear(platform.graphics.ClearColor(fit, background, BarColor, out bool needsFill));
        platform.graphics.Begin(fit);
        if (needsFill) platform.graphics.FillDesignArea(background);
        World.current?.Render();
        platform.graphics.End();
        base.Draw(gameTime);
        if (options.frames is int frames && ticks >= frames)
        {
            if (options.screenshot != null) Screenshot.Save(GraphicsDevice, options.screenshot);
            Exit();
        }
    }

    protected override void EndDraw()
    {
        // The device counts until the present, which starts the next frame's count.
        var metrics = GraphicsDevice.Metrics;
        base.EndDraw();
        stats.EndDraw(metrics.DrawCount, metrics.TextureCount);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (placementFile != null) windowMode.placement.Save(placementFile);
        platform?.Close();
        if (scene is GameSession session) session.Quit();
        else scene?.Dispose();
        scene = null;
        foreach (var signal in signals) signal.Dispose();
        if (options.frames != null) Log.Info(stats.Summary());
        base.OnExiting(sender, args);
    }
}
