using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// This frame's input, as game code reads it. The mouse stands for touch 0. Positions are screen
/// points: design pixels of the 1080 × 1920 screen, origin at the bottom-left.
/// </summary>
public static class Input
{
    private static readonly HashSet<Key> held = new(), previous = new();
    private static bool pressed, wasPressed;

    public static Vector3 mousePosition { get; private set; }
    public static float mouseScrollDelta { get; private set; }

    /// <summary>Button 0 is the primary pointer; other buttons are never pressed.</summary>
    public static bool GetMouseButton(int button) => button == 0 && pressed;
    public static bool GetMouseButtonDown(int button) => button == 0 && pressed && !wasPressed;
    public static bool GetMouseButtonUp(int button) => button == 0 && !pressed && wasPressed;

    public static bool GetKey(Key key) => held.Contains(key);
    public static bool GetKeyDown(Key key) => held.Contains(key) && !previous.Contains(key);
    public static bool GetKeyUp(Key key) => !held.Contains(key) && previous.Contains(key);

    internal static void Reset()
    {
        held.Clear();
        previous.Clear();
        pressed = wasPressed = false;
        mousePosition = Vector3.Zero;
        mouseScrollDelta = 0;
    }

    internal static void Capture(InputState state)
    {
        previous.Clear();
        previous.UnionWith(held);
        held.Clear();
        held.UnionWith(state.keysHeld);
        wasPressed = pressed;
        pressed = state.pointerPressed;
        mousePosition = new Vector3(state.pointerPosition, 0);
        mouseScrollDelta = state.scrollDelta;
        state.scrollDelta = 0;
    }
}
