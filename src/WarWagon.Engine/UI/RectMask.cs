namespace WarWagon.Engine;

/// <summary>
/// Clips the children of its element to the element's rectangle: they are drawn only inside it
/// (through the graphics clip, as an axis-aligned rectangle on screen) and pointer hits outside it
/// do not reach them. The element's own graphic is not clipped. Children with an area that lie
/// wholly outside the mask are neither drawn nor hit-tested, with everything under them, so a
/// long scroll list costs only the cells that show; their own children are taken to lie within them.
/// </summary>
public sealed class RectMask : Behaviour
{
}
