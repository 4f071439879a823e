namespace WarWagon.Engine;

/// <summary>What game code asks of the pointer routing.</summary>
public static class EventSystem
{
    /// <summary>
    /// True when the pointer is over an interface element that stops pointer hits (a raycast
    /// target of a canvas), as found by this frame's pointer routing.
    /// </summary>
    public static bool IsPointerOverGameObject() => World.current?.pointer.isPointerOverInterface ?? false;
}
