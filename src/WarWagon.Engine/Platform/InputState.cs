using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// Raw input the backend writes before each frame. The pointer (mouse or first touch) is in design
/// pixels with the origin at the bottom-left, like every screen position in the engine.
/// </summary>
public sealed class InputState
{
    public Vector2 pointerPosition;
    public bool pointerPressed;
    /// <summary>Wheel movement since the last frame, in notches (positive is away from the user).</summary>
    public float scrollDelta;
    public readonly HashSet<Key> keysHeld = new();
}

/// <summary>Keys the game and its debug tools read.</summary>
public enum Key
{
    None, Escape, Enter, Space, Back,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
