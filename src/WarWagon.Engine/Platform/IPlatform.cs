using System.Numerics;

namespace WarWagon.Engine;

/// <summary>What a backend supplies to the engine: drawing, sound, vibration, input and the window.</summary>
public interface IPlatform
{
    IGraphics graphics { get; }

    IAudio audio { get; }

    IHaptics haptics { get; }

    /// <summary>Input captured by the backend for the coming frame.</summary>
    InputState input { get; }

    /// <summary>Window size in real pixels.</summary>
    Vector2 windowSize { get; }
}
