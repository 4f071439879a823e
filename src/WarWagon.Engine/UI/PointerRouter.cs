namespace WarWagon.Engine.UI;

/// <summary>Turns pointer input into pointer events on interface elements and world colliders. (Filled in by the interface work.)</summary>
public sealed class PointerRouter
{
    internal PointerRouter(World world) { _ = world; }

    internal void Process() { }
}
