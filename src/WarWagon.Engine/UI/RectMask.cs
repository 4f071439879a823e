namespace WarWagon.Engine;

/// <summary>
/// Clips the children of its element to the element's rectangle: they are drawn only inside it
/// (through the graphics clip, as an axis-aligned rectangle on screen) and pointer hits outside it
/// do not reach them. The element's own graphic is not clipped.
/// </summary>
public sealed class RectMask : Behaviour
{
}
