using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using WarWagon.Engine;
using WarWagon.Game;

namespace WarWagon.Desktop;

/// <summary>
/// The window and its frame loop: a fixed 60 frames a second, each one input, a tick of the
/// running world, then its drawing straight into the back buffer through the letterbox.
/// The scene comes from <c>startScene</c>, called once the window exists: the world it leaves
/// running (<see cref="World.current"/>) is ticked and drawn, and the handle it returns ends the
/// scene when the window closes (a game writes its save then). F11 and Alt+Enter switch between
/// the window and full screen; the window's size and place are kept for the next run (not by runs
/// with <c>--frames</c>); while the window is away the sound holds and a running fight pauses.
/// SIGTERM and SIGINT close the window as its close button does.
/// </summary>
internal sealed class WarWagonGame : Microsoft.Xna.Framework.Game
{
    private const int DefaultWindowHeight = 960;
    // Room left on the screen for the title bar and the desktop's panels.
    private const int ScreenMargin = 64;
    private static readonly Microsoft.Xna.Framework.Color BarColor = new(12, 14, 20);

    private readonly GraphicsDeviceManager deviceManager;
    private readonly LaunchOptions options;
    private readonly Func<IPlatform, IDisposable> startScene;
    private readonly FrameStats stats = new();
    private readonly ImageDecoder sprites = new();
    private DesktopPlatform? platform;
    private IDisposable? scene;
    private int ticks;
    private bool resizing;
    private bool texturesLoaded;
    private readonly string? placementFile;
    // The window's own place and size, kept while it is full screen.
    private WindowPlacement? windowed;
    private bool fullScreenKeyHeld;
    private Point? askedAt, shownAt;
    private const int FramesForTheWindowManager = 30;
    private int framesToSettle = FramesForTheWindowManager;
    private volatile bool closeRequested;
    private readonly List<PosixSignalRegistration> signals = new();

    public WarWagonGame(LaunchOptions options, Func<IPlatform, IDisposable> startScene)
    {
        this.options = options;
        this.startScene = startScene;
        // The sprites decode while the window and the scene are made.
        TextureStore.DecodeEverySprite(sprites);
        deviceManager = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = DefaultWindowHeight * Screen.width / Screen.height,
            PreferredBackBufferHeight = DefaultWindowHeight,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
        IsMouseVisible = true;
        Window.Title = "War Wagon";
        Window.AllowUserResizing = true;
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
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        int height = Math.Min(DefaultWindowHeight, display.Height - ScreenMargin);
        height = Math.Min(height, display.Width * Screen.height / Screen.width);
        if (height < DefaultWindowHeight && height > 0)
        {
            deviceManager.PreferredBackBufferWidth = height * Screen.width / Screen.height;
            deviceManager.PreferredBackBufferHeight = height;
            deviceManager.ApplyChanges();
        }
        var kept = placementFile == null ? null : WindowPlacement.Load(placementFile);
        if (kept != null) Place(kept.FittedTo(display.Width, display.Height));
        Window.ClientSizeChanged += OnClientSizeChanged;
        base.Initialize();
    }

    private void Place(WindowPlacement placement)
    {
        deviceManager.PreferredBackBufferWidth = placement.width;
        deviceManager.PreferredBackBufferHeight = placement.height;
        deviceManager.ApplyChanges();
        MoveTo(placement.x, placement.y);
        if (placement.fullScreen) SwitchFullScreen();
    }

    private WindowPlacement CurrentPlacement() => windowed != null
        ? windowed with { fullScreen = true }
        : new WindowPlacement { x = KeptPosition().X, y = KeptPosition().Y, width = Window.ClientBounds.Width, height = Window.ClientBounds.Height };

    // Window managers report a window's place with or without their frame, so the place read back
    // is not always the one asked for: what is kept is the asked place moved as far as the window has
    // moved since it showed (read once the manager has framed it), so it opens in the same place run
    // after run.
    private void MoveTo(int x, int y)
    {
        var asked = new Point(x, y);
        askedAt = asked;
        Window.Position = asked;
        shownAt = null;
        framesToSettle = FramesForTheWindowManager;
    }

    private void NoteWhereTheWindowShows()
    {
        if (shownAt != null || --framesToSettle > 0) return;
        shownAt = Window.Position;
        askedAt ??= shownAt;
    }

    private Point KeptPosition() => (askedAt, shownAt) switch
    {
        (Point asked, Point shown) => asked + (Window.Position - shown),
        (Point asked, null) => asked,
        _ => Window.Position,
    };

    /// <summary>Window to borderless full screen and back; the letterbox keeps the design in view either way.</summary>
    private void SwitchFullScreen()
    {
        resizing = true;
        if (windowed == null)
        {
            windowed = CurrentPlacement();
            var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            deviceManager.HardwareModeSwitch = false;
            deviceManager.IsFullScreen = true;
            deviceManager.PreferredBackBufferWidth = display.Width;
            deviceManager.PreferredBackBufferHeight = display.Height;
            deviceManager.ApplyChanges();
        }
        else
        {
            var back = windowed;
            windowed = null;
            deviceManager.IsFullScreen = false;
            deviceManager.PreferredBackBufferWidth = back.width;
            deviceManager.PreferredBackBufferHeight = back.height;
            deviceManager.ApplyChanges();
            MoveTo(back.x, back.y);
        }
        resizing = false;
    }

    protected override void LoadContent()
    {
        platform = new DesktopPlatform(GraphicsDevice, sprites);
        scene = startScene(platform);
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        var size = Window.ClientBounds;
        if (resizing || size.Width <= 0 || size.Height <= 0) return;
        resizing = true;
        deviceManager.PreferredBackBufferWidth = size.Width;
        deviceManager.PreferredBackBufferHeight = size.Height;
        deviceManager.ApplyChanges();
        resizing = false;
    }

    protected override void Update(GameTime gameTime)
    {
        if (closeRequested) Exit();
        if (options.frames is int frames && ticks >= frames) return;
        NoteWhereTheWindowShows();
        if (IsActive) SwitchOnFullScreenKey();
        stats.BeginUpdate();
        float dt = (float)gameTime.ElapsedGameTime.TotalSeconds;
        platform!.BeginFrame(dt, IsActive);
        World.current?.Tick(dt);
        ticks++;
        stats.EndUpdate();
        base.Update(gameTime);
    }

    // F11, or Enter while Alt is held; once per press.
    private void SwitchOnFullScreenKey()
    {
        var keys = Keyboard.GetState();
        bool alt = keys.IsKeyDown(Keys.LeftAlt) || keys.IsKeyDown(Keys.RightAlt);
        bool down = keys.IsKeyDown(Keys.F11) || (alt && keys.IsKeyDown(Keys.Enter));
        if (down && !fullScreenKeyHeld) SwitchFullScreen();
        fullScreenKeyHeld = down;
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
        if (placementFile != null) CurrentPlacement().Save(placementFile);
        platform?.Close();
        if (scene is GameSession session) session.Quit();
        else scene?.Dispose();
        scene = null;
        foreach (var signal in signals) signal.Dispose();
        if (options.frames != null) Log.Info(stats.Summary());
        base.OnExiting(sender, args);
    }
}
