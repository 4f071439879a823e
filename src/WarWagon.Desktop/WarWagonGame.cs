using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using WarWagon.Engine;

namespace WarWagon.Desktop;

/// <summary>
/// The window and its frame loop: a fixed 60 frames a second, each one input, a tick of the
/// running world, then its drawing straight into the back buffer through the letterbox.
/// The scene comes from <c>startScene</c>, called once the window exists: the world it leaves
/// running (<see cref="World.current"/>) is ticked and drawn, and the handle it returns ends the
/// scene when the window closes.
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
        Window.ClientSizeChanged += OnClientSizeChanged;
        base.Initialize();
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
        if (options.frames is int frames && ticks >= frames) return;
        stats.BeginUpdate();
        float dt = (float)gameTime.ElapsedGameTime.TotalSeconds;
        platform!.BeginFrame(dt, IsActive);
        World.current?.Tick(dt);
        ticks++;
        stats.EndUpdate();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        stats.BeginDraw();
        if (!texturesLoaded && World.current is World world)
        {
            platform!.graphics.LoadTexturesOf(world.rendering.Render);
            texturesLoaded = true;
        }
        GraphicsDevice.Clear(BarColor);
        var background = Camera.main?.backgroundColor ?? Engine.Color.black;
        platform!.graphics.Begin(platform.drawingLetterbox);
        platform.graphics.FillDesignArea(background);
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
        scene?.Dispose();
        scene = null;
        if (options.frames != null) Log.Info(stats.Summary());
        base.OnExiting(sender, args);
    }
}
