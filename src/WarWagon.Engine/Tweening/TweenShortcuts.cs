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
        new(() => transform.position, v => transform.position = v, end, duration, Vector3.Lerp, transform);

    public static Tweener<Vector3> LocalMoveTo(this Transform transform, Vector3 end, float duration) =>
        new(() => transform.localPosition, v => transform.localPosition = v, end, duration, Vector3.Lerp, transform);

    /// <summary>Moves only the local x; the other axes stay free for other code or tweens.</summary>
    public static Tweener<float> LocalMoveXTo(this Transform transform, float end, float duration) =>
        new(() => transform.localPosition.X, x => transform.localPosition = transform.localPosition with { X = x }, end, duration, Interpolate.Float, transform);

    /// <summary>Moves only the local y; the other axes stay free for other code or tweens.</summary>
    public static Tweener<float> LocalMoveYTo(this Transform transform, float end, float duration) =>
        new(() => transform.localPosition.Y, y => transform.localPosition = transform.localPosition with { Y = y }, end, duration, Interpolate.Float, transform);

    /// <summary>
    /// Turns the world rotation to the Euler angles <paramref name="end"/> (degrees). <see cref="RotateMode.Shortest"/>
    /// takes the short way per axis; <see cref="RotateMode.Beyond360"/> turns through the difference as given
    /// (from 0, an end of −720 turns twice).
    /// </summary>
    public static Tweener<Vector3> RotateTo(this Transform transform, Vector3 end, float duration, RotateMode mode = RotateMode.Shortest) =>
        new(() => transform.eulerAngles, v => transform.eulerAngles = v, end, duration,
            mode == RotateMode.Shortest ? Interpolate.ShortestAngles : Vector3.Lerp, transform);

    public static Tweener<Vector3> ScaleTo(this Transform transform, Vector3 end, float duration) =>
        new(() => transform.localScale, v => transform.localScale = v, end, duration, Vector3.Lerp, transform);

    /// <summary>
    /// Moves the world position to <paramref name="end"/> in <paramref name="count"/> hops of
    /// <paramref name="height"/> world units over the straight line; the ease shapes the whole path.
    /// </summary>
    public static Tweener<Vector3> JumpTo(this Transform transform, Vector3 end, float height, int count, float duration)
    {
        count = Math.Max(1, count);
        return new(() => transform.position, v => transform.position = v, end, duration,
            (from, to, t) => Interpolate.Jump(from, to, t, height, count), transform);
    }

    /// <summary>Fades the opacity to <paramref name="end"/>.</summary>
    public static Tweener<float> FadeTo(this IAlphaTarget target, float end, float duration) =>
        new(() => target.alpha, a => target.alpha = a, end, duration, Interpolate.Float, target);
}
