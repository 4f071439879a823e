using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using WarWagon.Engine;

namespace WarWagon.Desktop;

/// <summary>
/// The window's size, place and full screen. It opens where it was last left (or at 540 × 960,
/// smaller if the screen is), follows the player's resizing, and F11 or Alt+Enter switch it to
/// borderless full screen and back; the letterbox keeps the design in view either way.
/// </summary>
internal sealed class WindowMode
{
    private const int DefaultWindowHeight = 960;
    // Room left on the screen for the title bar and the desktop's panels.
    private const int ScreenMargin = 64;
    // Frames the window manager is given to frame a window that was moved before its place is read.
    private const int FramesForTheWindowManager = 30;

    private readonly GraphicsDeviceManager deviceManager;
    private readonly GameWindow window;
    // The window's own place and size, kept while it is full screen.
    private WindowPlacement? windowed;
    private bool resizing, fullScreenKeyHeld;
    private Point? askedAt, shownAt;
    private int framesToSettle = FramesForTheWindowManager;

    public WindowMode(GraphicsDeviceManager deviceManager, GameWindow window)
    {
        this.deviceManager = deviceManager;
        this.window = window;
        deviceManager.PreferredBackBufferWidth = DefaultWindowHeight * Screen.width / Screen.height;
        deviceManager.PreferredBackBufferHeight = DefaultWindowHeight;
        window.AllowUserResizing = true;
    }

    /// <summary>Where the window is now, to open there next time.</summary>
    public WindowPlacement placement => windowed != null
        ? windowed with { fullScreen = true }
        : new WindowPlacement { x = KeptPosition().X, y = KeptPosition().Y, width = window.ClientBounds.Width, height = window.ClientBounds.Height };

    /// <summary>Sizes and places the window as <paramref name="kept"/> says, or by default when null.</summary>
    public void Open(WindowPlacement? kept)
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
        if (kept != null) Place(kept.FittedTo(display.Width, display.Height));
        window.ClientSizeChanged += OnClientSizeChanged;
    }

    /// <summary>Once a frame: notes where the window shows and, while it has the keyboard, watches the full-screen keys.</summary>
    public void Update(bool active)
    {
        NoteWhereTheWindowShows();
        if (active) SwitchOnFullScreenKey();
    }

    /// <summary>Window to borderless full screen and back.</summary>
    public void SwitchFullScreen()
    {
        resizing = true;
        if (windowed == null)
        {
            windowed = placement;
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

    private void Place(WindowPlacement kept)
    {
        deviceManager.PreferredBackBufferWidth = kept.width;
        deviceManager.PreferredBackBufferHeight = kept.height;
        deviceManager.ApplyChanges();
        MoveTo(kept.x, kept.y);
        if (kept.fullScreen) SwitchFullScreen();
    }

    // Window managers report a window's place with or without their frame, so the place read back
    // is not always the one asked for: what is kept is the asked place moved as far as the window has
    // moved since it showed (read once the manager has framed it), so it opens in the same place run
    // after run.
    private void MoveTo(int x, int y)
    {
        var asked = new Point(x, y);
        askedAt = asked;
        window.Position = asked;
        shownAt = null;
        framesToSettle = FramesForTheWindowManager;
    }

    private void NoteWhereTheWindowShows()
    {
        if (shownAt != null || --framesToSettle > 0) return;
        shownAt = window.Position;
        askedAt ??= shownAt;
    }

    private Point KeptPosition() => (askedAt, shownAt) switch
    {
        (Point asked, Point shown) => asked + (window.Position - shown),
        (Point asked, null) => asked,
        _ => window.Position,
    };

    // F11, or Enter while Alt is held; once per press.
    private void SwitchOnFullScreenKey()
    {
        var keys = Keyboard.GetState();
        bool alt = keys.IsKeyDown(Keys.LeftAlt) || keys.IsKeyDown(Keys.RightAlt);
        bool down = keys.IsKeyDown(Keys.F11) || (alt && keys.IsKeyDown(Keys.Enter));
        if (down && !fullScreenKeyHeld) SwitchFullScreen();
        fullScreenKeyHeld = down;
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        var size = window.ClientBounds;
        if (resizing || size.Width <= 0 || size.Height <= 0) return;
        resizing = true;
        deviceManager.PreferredBackBufferWidth = size.Width;
        deviceManager.PreferredBackBufferHeight = size.Height;
        deviceManager.ApplyChanges();
        resizing = false;
    }
}
