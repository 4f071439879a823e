using Microsoft.Xna.Framework.Input;
using WarWagon.Engine;

namespace WarWagon.Desktop;

/// <summary>
/// The mouse as the touch (left button pressed is a finger down) and the keyboard, written into
/// the engine's input state once a frame. A press let go again before the frame still shows as
/// pressed for that one frame, so a quick tap is a click. Alt+Enter belongs to the window (full
/// screen): its Enter does not reach the game.
/// </summary>
internal sealed class PointerAndKeys
{
    private const float WheelUnitsPerNotch = 120f;

    private readonly ButtonPresses presses = new();

    private Keys[] pressedKeys = new Keys[8];
    private int lastWheel;
    private bool firstRead = true;

    public void Read(InputState state, Letterbox letterbox, bool windowActive)
    {
        var mouse = Mouse.GetState();
        if (firstRead) lastWheel = mouse.ScrollWheelValue;
        firstRead = false;
        state.pointerPosition = letterbox.WindowToScreenPoint(new System.Numerics.Vector2(mouse.X, mouse.Y));
        bool pressedSinceLastFrame = presses.TakePress();
        state.pointerPressed = windowActive && (mouse.LeftButton == ButtonState.Pressed || pressedSinceLastFrame);
        state.scrollDelta += (mouse.ScrollWheelValue - lastWheel) / WheelUnitsPerNotch;
        lastWheel = mouse.ScrollWheelValue;

        state.keysHeld.Clear();
        if (!windowActive) return;
        var keyboard = Keyboard.GetState();
        int count = keyboard.GetPressedKeyCount();
        if (pressedKeys.Length < count) pressedKeys = new Keys[count * 2];
        keyboard.GetPressedKeys(pressedKeys);
        bool alt = keyboard.IsKeyDown(Keys.LeftAlt) || keyboard.IsKeyDown(Keys.RightAlt);
        for (int i = 0; i < count; i++)
        {
            if (alt && pressedKeys[i] == Keys.Enter) continue;
            var key = KeyMap.ToEngine(pressedKeys[i]);
            if (key != Key.None) state.keysHeld.Add(key);
        }
    }

    /// <summary>Stops watching the window system's events.</summary>
    public void Stop() => presses.Stop();
}
