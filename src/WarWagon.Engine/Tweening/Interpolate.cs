using System.Numerics;

namespace WarWagon.Engine;

/// <summary>The blends the tweens use between a start and an end at an eased progress t (not clamped, so overshoot shows).</summary>
internal static class Interpolate
{
    public static float Float(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Euler angles turned the short way: each axis moves at most 180 degrees.</summary>
    public static Vector3 ShortestAngles(Vector3 from, Vector3 to, float t) =>
        from + new Vector3(ShortestDelta(from.X, to.X), ShortestDelta(from.Y, to.Y), ShortestDelta(from.Z, to.Z)) * t;

    /// <summary>
    /// A straight line from start to end with <paramref name="count"/> equal parabolic hops of
    /// <paramref name="height"/> along world y on top; the eased progress drives both.
    /// </summary>
    public static Vector3 Jump(Vector3 from, Vector3 to, float t, float height, int count)
    {
        var point = Vector3.Lerp(from, to, t);
        if (t > 0f && t < 1f)
        {
            float hops = t * count;
            float hop = hops - MathF.Floor(hops);
            point.Y += height * 4f * hop * (1f - hop);
        }
        return point;
    }

    private static float ShortestDelta(float from, float to)
    {
        float delta = (to - from) % 360f;
        if (delta > 180f) delta -= 360f;
        else if (delta < -180f) delta += 360f;
        return delta;
    }
}
