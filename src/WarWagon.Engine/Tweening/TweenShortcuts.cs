using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// Tweens of transforms and opacities, started from the object itself: <c>transform.MoveTo(end, 0.3f)</c>.
/// Each starts from the value the object has when the tween begins and has the object as its target.
/// </summary>
public static class TweenShortcuts
{
    /// <summary>Moves the world position to <paramref name="end"/>.</summary>
    public static Tweener<Vector3> MoveTo(this Transform transform, Vector3 end, float duration) =>
        Tweener<Vector3>.Start(transform, static t => ((Transform)t).position, static (t, v) => ((Transform)t).position = v, end, duration, Vector3.Lerp);

    public static Tweener<Vector3> LocalMoveTo(this Transform transform, Vector3 end, float duration) =>
        Tweener<Vector3>.Start(transform, static t => ((Transform)t).localPosition, static (t, v) => ((Transform)t).localPosition = v, end, duration, Vector3.Lerp);

    /// <summary>Moves only the local x; the other axes stay free for other code or tweens.</summary>
    public static Tweener<float> LocalMoveXTo(this Transform transform, float end, float duration) =>
        Tweener<float>.Start(transform, static t => ((Transform)t).localPosition.X,
            static (t, x) => ((Transform)t).localPosition = ((Transform)t).localPosition with { X = x }, end, duration, Interpolate.Float);

    /// <summary>Moves only the local y; the other axes stay free for other code or tweens.</summary>
    public static Tweener<float> LocalMoveYTo(this Transform transform, float end, float duration) =>
        Tweener<float>.Start(transform, static t => ((Transform)t).localPosition.Y,
            static (t, y) => ((Transform)t).localPosition = ((Transform)t).localPosition with { Y = y }, end, duration, Interpolate.Float);

    /// <summary>
    /// Turns the world rotation to the Euler angles <paramref name="end"/> (degrees). <see cref="RotateMode.Shortest"/>
    /// takes the short way per axis; <see cref="RotateMode.Beyond360"/> turns through the difference as given
    /// (from 0, an end of −720 turns twice).
    /// </summary>
    public static Tweener<Vector3> RotateTo(this Transform transform, Vector3 end, float duration, RotateMode mode = RotateMode.Shortest) =>
        Tweener<Vector3>.Start(transform, static t => ((Transform)t).eulerAngles, static (t, v) => ((Transform)t).eulerAngles = v, end, duration,
            mode == RotateMode.Shortest ? Interpolate.ShortestAngles : Vector3.Lerp);

    public static Tweener<Vector3> ScaleTo(this Transform transform, Vector3 end, float duration) =>
        Tweener<Vector3>.Start(transform, static t => ((Transform)t).localScale, static (t, v) => ((Transform)t).localScale = v, end, duration, Vector3.Lerp);

    /// <summary>
    /// Moves the world position to <paramref name="end"/> in <paramref name="count"/> hops of
    /// <paramref name="height"/> world units over the straight line; the ease shapes the whole path.
    /// </summary>
    public static Tweener<Vector3> JumpTo(this Transform transform, Vector3 end, float height, int count, float duration)
    {
        count = Math.Max(1, count);
        return Tweener<Vector3>.Start(transform, static t => ((Transform)t).position, static (t, v) => ((Transform)t).position = v, end, duration,
            (from, to, t) => Interpolate.Jump(from, to, t, height, count));
    }

    /// <summary>Fades the opacity to <paramref name="end"/>.</summary>
    public static Tweener<float> FadeTo(this IAlphaTarget target, float end, float duration) =>
        Tweener<float>.Start(target, static t => ((IAlphaTarget)t).alpha, static (t, a) => ((IAlphaTarget)t).alpha = a, end, duration, Interpolate.Float);
}
