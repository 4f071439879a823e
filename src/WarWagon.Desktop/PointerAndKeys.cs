using Microsoft.Xna.Framework.Input;
using WarWagon.Engine;

namespace WarWagon.Desktop;

/// <summary>
/// The mouse as the touch (left button pressed is a finger down) and the keyboard, written into
/// the engine's input state once a frame.
/// </summary>
internal sealed class PointerAndKeys
{
    private const float WheelUnitsPerNotch = 120f;

    private Keys[] pressedKeys = new Keys[8];
    private int lastWheel;
    private bool firstRead = true;

    public void Read(InputState state, Letterbox letterbox, bool windowActive)
    {
        var mouse = Mouse.GetState();
        if (firstRead) lastWheel = mouse.ScrollWheelValue;
        firstRead = false;
        state.pointerPosition = letterbox.WindowToScreenPoint(new System.Numerics.Vector2(mouse.X, mouse.Y));
        state.pointerPressed = windowActive && mouse.LeftButton == ButtonState.Pressed;
        state.scrollDelta += (mouse.ScrollWheelValue - lastWheel) / WheelUnitsPerNotch;
        lastWheel = mouse.ScrollWheelValue;

        state.keysHeld.Clear();
        if (!windowActive) return;
        var keyboard = Keyboard.GetState();
        int count = keyboard.GetPressedKeyCount();
        if (pressedKeys.Length < count) pressedKeys = new Keys[count * 2];
        keyboard.GetPressedKeys(pressedKeys);
        for (int i = 0; i < count; i++)
        {
            var key = KeyMap.ToEngine(pressedKeys[i]);
            if (key != Key.None) state.keysHeld.Add(key);
        }
    }
}
