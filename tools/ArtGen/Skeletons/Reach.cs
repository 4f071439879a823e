namespace WarWagon.ArtGen.Skeletons;

/// <summary>
/// Two-bone reach, solved while designing a skeleton (the format has no constraints): the angles
/// that put the end of a two-piece limb on a point, so keyed hands land on strings, grips and stones.
/// </summary>
public static class Reach
{
    /// <summary>
    /// The angle of the upper piece (degrees, counter-clockwise from +x) and of the lower piece
    /// relative to it that bring the end of pieces <paramref name="upper"/> and <paramref name="lower"/>
    /// long, starting at the origin, to (<paramref name="x"/>, <paramref name="y"/>); the joint bends
    /// up when <paramref name="bendUp"/> is set, else down. Out-of-reach points get the nearest pose.
    /// </summary>
    public static (float Upper, float Lower) Angles(float upper, float lower, float x, float y, bool bendUp)
    {
        float d = Math.Clamp(MathF.Sqrt(x * x + y * y), MathF.Abs(upper - lower) + 1e-3f, upper + lower - 1e-3f);
        float toTarget = MathF.Atan2(y, x);
        float atShoulder = MathF.Acos(Math.Clamp((upper * upper + d * d - lower * lower) / (2 * upper * d), -1f, 1f));
        float first = toTarget + (bendUp ? atShoulder : -atShoulder);
        float jointX = upper * MathF.Cos(first), jointY = upper * MathF.Sin(first);
        float second = MathF.Atan2(y - jointY, x - jointX);
        return (Degrees(first), Degrees(Wrap(second - first)));
    }

    private static float Degrees(float radians) => radians * 180 / MathF.PI;

    private static float Wrap(float radians) => MathF.Atan2(MathF.Sin(radians), MathF.Cos(radians));
}
