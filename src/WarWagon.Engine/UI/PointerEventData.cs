using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// One pointer event: where the pointer is, in screen points (design pixels, origin bottom-left).
/// The router reuses one instance; read it during the call.
/// </summary>
public sealed class PointerEventData
{
    public Vector2 position { get; set; }
    /// <summary>Where the pointer went down for the current press.</summary>
    public Vector2 pressPosition { get; set; }
    /// <summary>Movement since the last frame.</summary>
    public Vector2 delta { get; set; }
    /// <summary>Wheel movement this frame in notches, positive away from the user.</summary>
    public float scrollDelta { get; set; }
    /// <summary>A drag is under way for the current press.</summary>
    public bool dragging { get; set; }
}
