using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using WarWagon.Engine;

namespace WarWagon.Desktop;

/// <summary>The engine's view of the window: drawing, sound, haptics and input of this desktop.</summary>
internal sealed class DesktopPlatform : IPlatform
{
    private readonly GraphicsDevice device;
    private readonly PointerAndKeys pointerAndKeys = new();
    private readonly ScreenShake shake = new();

    public DesktopPlatform(GraphicsDevice device, ImageDecoder decoder)
    {
        this.device = device;
        graphics = new SpriteBatchGraphics(device, decoder);
    }

    public SpriteBatchGraphics graphics { get; }
    IGraphics IPlatform.graphics => graphics;
    public DesktopAudio audio { get; } = new();
    IAudio IPlatform.audio => audio;
    public IHaptics haptics => shake;
    public InputState input { get; } = new();
    public Vector2 windowSize => new(device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);

    /// <summary>Where the design screen sits in the window now.</summary>
    public Letterbox letterbox => Letterbox.Fit(device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);

    /// <summary>The letterbox the picture is drawn through: moved by the haptic shake while one runs.</summary>
    public Letterbox drawingLetterbox
    {
        get
        {
            var fit = letterbox;
            return fit.Shifted(shake.offset * fit.scale);
        }
    }

    /// <summary>The window is closing: stops watching its events.</summary>
    public void Close() => pointerAndKeys.Stop();

    /// <summary>Reads the mouse and keyboard into <see cref="input"/> and moves the shake on by <paramref name="dt"/>.</summary>
    public void BeginFrame(float dt, bool windowActive)
    {
        shake.Advance(dt);
        pointerAndKeys.Read(input, letterbox, windowActive);
    }
}
