using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.TestSupport;

/// <summary>
/// Works the pointer from code for tests and tools that run without a window. Every call writes the
/// current world's platform input (screen points: design pixels, origin bottom-left) and steps the
/// world one frame of <see cref="frameTime"/>, so the pointer routing sees it as a player's touch.
/// </summary>
public static class UITestInput
{
    public const float frameTime = 1f / 60f;

    public static void Press(Vector2 screenPoint) => Step(screenPoint, pressed: true);

    /// <summary>Moves the pointer, keeping it pressed or released as it is.</summary>
    public static void MoveTo(Vector2 screenPoint) => Step(screenPoint, RunningWorld.platform.input.pointerPressed);

    public static void Release() => Step(RunningWorld.platform.input.pointerPosition, pressed: false);

    public static void Click(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>Presses the centre of an element's screen rectangle and releases it.</summary>
    public static void Click(RectTransform element) => Click(element.GetScreenRect().center);

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/>, releases there.</summary>
    public static void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Press(from);
        for (int i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Release();
    }

    /// <summary>Turns the wheel by <paramref name="notches"/> (positive away from the user) over a point.</summary>
    public static void Scroll(Vector2 screenPoint, float notches)
    {
        RunningWorld.platform.input.scrollDelta = notches;
        MoveTo(screenPoint);
    }

    private static World RunningWorld => World.current ?? throw new InvalidOperationException("No world is running: create a World first.");

    private static void Step(Vector2 screenPoint, bool pressed)
    {
        var world = RunningWorld;
        world.platform.input.pointerPosition = screenPoint;
        world.platform.input.pointerPressed = pressed;
        world.Tick(frameTime);
    }
}
