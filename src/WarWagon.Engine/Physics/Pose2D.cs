using System.Numerics;

namespace WarWagon.Engine;

/// <summary>A position and a rotation in the x-y plane. The rotation is kept as the unit x axis (cos, sin).</summary>
internal readonly record struct Pose2D(Vector2 position, Vector2 axis)
{
    public float angle => MathF.Atan2(axis.Y, axis.X);

    /// <summary>The x axis turned by <paramref name="radians"/> counter-clockwise.</summary>
    public static Vector2 AxisAt(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>Where a transform stands in the plane: its world position and the direction of its x axis.</summary>
    public static Pose2D Of(Transform transform)
    {
        var p = transform.position;
        var right = transform.right;
        var axis = new Vector2(right.X, right.Y);
        float length = axis.Length();
        return new Pose2D(new Vector2(p.X, p.Y), length > 1e-6f ? axis / length : Vector2.UnitX);
    }

    public Vector2 Rotate(Vector2 v) => new(axis.X * v.X - axis.Y * v.Y, axis.Y * v.X + axis.X * v.Y);
    public Vector2 InverseRotate(Vector2 v) => new(axis.X * v.X + axis.Y * v.Y, axis.X * v.Y - axis.Y * v.X);
    public Vector2 ToWorld(Vector2 local) => position + Rotate(local);
    public Vector2 ToLocal(Vector2 world) => InverseRotate(world - position);
}
