namespace WarWagon.Engine;

/// <summary>
/// A tween of one value: reads the start through a getter when it begins, and each frame writes the
/// eased blend of start and end through a setter. The shortcuts bind the getter and setter to their
/// object without a closure, so with recycling a started tween allocates nothing.
/// </summary>
public sealed class Tweener<T> : Tween
{
    private static readonly Stack<Tweener<T>> pool = new();

    private Func<T>? getter;
    private Action<T>? setter;
    private object? bound;
    private Func<object, T>? boundGetter;
    private Action<object, T>? boundSetter;
    private Func<T, T, float, T> interpolate = null!;
    private T end = default!;
    private T start = default!;
    private bool hasFrom;

    private Tweener() { }

    /// <param name="interpolate">Blends start and end at an eased progress (which may leave [0, 1]).</param>
    internal static Tweener<T> Start(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> interpolate)
    {
        var tweener = Take(end, duration, interpolate);
        tweener.getter = getter;
        tweener.setter = setter;
        return tweener;
    }

    /// <summary>A tween of a value of <paramref name="owner"/>, read and written by static accessors; the owner is its target.</summary>
    internal static Tweener<T> Start(object owner, Func<object, T> getter, Action<object, T> setter, T end, float duration, Func<T, T, float, T> interpolate)
    {
        var tweener = Take(end, duration, interpolate);
        tweener.bound = owner;
        tweener.boundGetter = getter;
        tweener.boundSetter = setter;
        tweener.AssignTarget(owner);
        return tweener;
    }

    private static Tweener<T> Take(T end, float duration, Func<T, T, float, T> interpolate)
    {
        var tweener = pool.Count > 0 ? pool.Pop() : new Tweener<T>();
        tweener.Launch(duration, Ease.OutQuad);
        tweener.end = end;
        tweener.interpolate = interpolate;
        tweener.hasFrom = false;
        return tweener;
    }

    /// <summary>Starts from <paramref name="value"/> instead of the value the getter gives when the tween begins.</summary>
    public Tweener<T> From(T value)
    {
        start = value;
        hasFrom = true;
        return this;
    }

    private protected override void OnBegin()
    {
        if (!hasFrom) start = bound != null ? boundGetter!(bound) : getter!();
    }

    private protected override void Render(float loopTime)
    {
        var value = interpolate(start, end, Eased(loopTime));
        if (bound != null) boundSetter!(bound, value);
        else setter!(value);
    }

    private protected override void OnRecycle()
    {
        getter = null;
        setter = null;
        bound = null;
        boundGetter = null;
        boundSetter = null;
        end = start = default!;
        pool.Push(this);
    }
}
