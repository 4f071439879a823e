namespace WarWagon.Engine;

/// <summary>
/// A tween of one value: reads the start through a getter when it begins, and each frame writes the
/// eased blend of start and end through a setter.
/// </summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> interpolate;
    private readonly T end;
    private T start = default!;
    private bool hasFrom;

    /// <param name="interpolate">Blends start and end at an eased progress (which may leave [0, 1]).</param>
    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> interpolate, object? target)
        : base(duration, Ease.OutQuad)
    {
        this.getter = getter;
        this.setter = setter;
        this.end = end;
        this.interpolate = interpolate;
        AssignTarget(target);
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
        if (!hasFrom) start = getter();
    }

    private protected override void Render(float loopTime) => setter(interpolate(start, end, Eased(loopTime)));
}
