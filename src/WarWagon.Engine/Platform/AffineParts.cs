using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// A 2D affine transform split the way sprite batchers take it: scale first, then rotation
/// (radians, y down turns clockwise), then translation. A mirror shows as a negative y scale;
/// shear, which no engine transform makes on its own, is dropped.
/// </summary>
public readonly record struct AffineParts(Vector2 translation, float rotation, Vector2 scale)
{
    public static AffineParts Decompose(in Matrix3x2 m)
    {
        float scaleX = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        if (scaleX == 0f) return new AffineParts(m.Translation, 0f, Vector2.Zero);
        float determinant = m.M11 * m.M22 - m.M12 * m.M21;
        return new AffineParts(m.Translation, MathF.Atan2(m.M12, m.M11), new Vector2(scaleX, determinant / scaleX));
    }

    /// <summary>
    /// The same placement of a quad <paramref name="height"/> pixels tall with a non-negative y
    /// scale, for batchers that cull mirrored quads: when the y scale is negative, the quad moves
    /// so that drawing it with its content flipped vertically covers the same pixels.
    /// </summary>
    public AffineParts Upright(float height, out bool flipY)
    {
        flipY = scale.Y < 0f;
        if (!flipY) return this;
        var down = new Vector2(-MathF.Sin(rotation), MathF.Cos(rotation));
        return new AffineParts(translation + down * (scale.Y * height), rotation, new Vector2(scale.X, -scale.Y));
    }
}
