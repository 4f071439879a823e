using System.Collections.Concurrent;
using System.Reflection;

namespace WarWagon.Engine;

/// <summary>
/// Which pointer handlers a behaviour type overrides, so that an event goes to the nearest object
/// that handles it rather than the first object with any behaviour.
/// </summary>
internal static class PointerHooks
{
    private static readonly ConcurrentDictionary<Type, int> handledByType = new();

    public static bool Handles(Behaviour behaviour, PointerEventKind kind) =>
        (handledByType.GetOrAdd(behaviour.GetType(), Scan) & (1 << (int)kind)) != 0;

    /// <summary>Whether the behaviour takes any pointer event: a press, release, click, enter, exit, drag or wheel.</summary>
    public static bool HandlesAny(Behaviour behaviour) =>
        behaviour is IDragHandler or IScrollHandler || handledByType.GetOrAdd(behaviour.GetType(), Scan) != 0;

    public static void Send(Behaviour behaviour, PointerEventKind kind, PointerEventData eventData)
    {
        switch (kind)
        {
            case PointerEventKind.Down: behaviour.OnPointerDown(eventData); break;
            case PointerEventKind.Up: behaviour.OnPointerUp(eventData); break;
            case PointerEventKind.Enter: behaviour.OnPointerEnter(eventData); break;
            case PointerEventKind.Exit: behaviour.OnPointerExit(eventData); break;
            case PointerEventKind.Click: behaviour.OnPointerClick(eventData); break;
        }
    }

    private static int Scan(Type type)
    {
        int handled = 0;
        foreach (var kind in Enum.GetValues<PointerEventKind>())
        {
            var method = type.GetMethod("OnPointer" + kind, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(PointerEventData)]);
            if (method != null && method.DeclaringType != typeof(Behaviour)) handled |= 1 << (int)kind;
        }
        return handled;
    }
}
