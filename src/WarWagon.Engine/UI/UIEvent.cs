namespace WarWagon.Engine;

/// <summary>
/// A list of listeners that a widget calls, in the order they were added. Listeners may be added
/// or removed while the event runs; the change applies from the next call.
/// </summary>
public abstract class UIEventBase<TListener> where TListener : Delegate
{
    // Replaced, never changed in place, so a running call keeps the list it started with.
    protected TListener[] listeners = Array.Empty<TListener>();

    public int listenerCount => listeners.Length;

    public void AddListener(TListener listener) => listeners = [.. listeners, listener];

    /// <summary>Removes the last added listener equal to <paramref name="listener"/> (same method and target).</summary>
    public void RemoveListener(TListener listener)
    {
        int index = Array.LastIndexOf(listeners, listener);
        if (index >= 0) listeners = [.. listeners[..index], .. listeners[(index + 1)..]];
    }

    public void RemoveAllListeners() => listeners = Array.Empty<TListener>();
}

/// <summary>An event without arguments, such as a button's click.</summary>
public sealed class UIEvent : UIEventBase<Action>
{
    public void Invoke()
    {
        foreach (var listener in listeners) listener();
    }
}

/// <summary>An event that passes a value, such as a slider's new value.</summary>
public sealed class UIEvent<T> : UIEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in listeners) listener(value);
    }
}
