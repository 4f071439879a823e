using System.Numerics;

namespace WarWagon.Engine;

/// <summary>One pointer event: where the pointer is, in screen points (design pixels, origin bottom-left).</summary>
public sealed class PointerEventData
{
    public Vector2 position { get; set; }
    public Vector2 pressPosition { get; set; }
    public Vector2 delta { get; set; }
}
