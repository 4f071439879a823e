using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// The true outline of a collider in some frame (the world, or the body that carries it): a box
/// (centre, x axis, half extents) or a circle (centre, radius). The tests here are exact: shapes
/// that touch overlap, shapes with any gap wider than float noise do not. The physics library pads
/// its shapes and bounding boxes, so every query filters the library's candidates through these.
/// </summary>
internal readonly struct ColliderShape
{
    /// <summary>Float noise allowed at an edge.</summary>
    private const float EdgeTolerance = 1e-5f;

    public readonly bool isCircle;
    public readonly Vector2 center;
    public readonly Vector2 axis;
    /// <summary>Half width and half height of a box; a circle keeps its radius in both.</summary>
    public readonly Vector2 halfExtents;

    private ColliderShape(bool isCircle, Vector2 center, Vector2 axis, Vector2 halfExtents)
    {
        this.isCircle = isCircle;
        this.center = center;
        this.axis = axis;
        this.halfExtents = halfExtents;
    }

    public static ColliderShape Box(Vector2 center, Vector2 axis, Vector2 halfExtents) => new(false, center, axis, halfExtents);
    public static ColliderShape Circle(Vector2 center, float radius) => new(true, center, Vector2.UnitX, new Vector2(radius));

    public float radius => halfExtents.X;
    public float area => isCircle ? MathF.PI * radius * radius : 4f * halfExtents.X * halfExtents.Y;
    private Vector2 upAxis => new(-axis.Y, axis.X);

    public ColliderShape ToWorld(in Pose2D frame) => new(isCircle, frame.ToWorld(center), frame.Rotate(axis), halfExtents);
    public ColliderShape ToLocal(in Pose2D frame) => new(isCircle, frame.ToLocal(center), frame.InverseRotate(axis), halfExtents);

    /// <summary>Half size of the axis-aligned box around the shape.</summary>
    public Vector2 boundsExtents => isCircle
        ? halfExtents
        : new Vector2(MathF.Abs(axis.X) * halfExtents.X + MathF.Abs(axis.Y) * halfExtents.Y,
                      MathF.Abs(axis.Y) * halfExtents.X + MathF.Abs(axis.X) * halfExtents.Y);

    public bool Contains(Vector2 point)
    {
        var d = point - center;
        if (isCircle) return d.LengthSquared() <= Square(radius + EdgeTolerance);
        return MathF.Abs(Vector2.Dot(d, axis)) <= halfExtents.X + EdgeTolerance
            && MathF.Abs(Vector2.Dot(d, upAxis)) <= halfExtents.Y + EdgeTolerance;
    }

    public bool Overlaps(in ColliderShape other)
    {
        if (isCircle && other.isCircle) return (other.center - center).LengthSquared() <= Square(radius + other.radius + EdgeTolerance);
        if (other.isCircle) return BoxReachesCircle(this, other);
        if (isCircle) return BoxReachesCircle(other, this);
        return BoxesOverlap(this, other);
    }

    /// <summary>Same kind, and centre, axis and size equal within float noise.</summary>
    public bool NearlyEquals(in ColliderShape other) =>
        isCircle == other.isCircle
        && Near(center, other.center) && Near(axis, other.axis) && Near(halfExtents, other.halfExtents);

    private static bool BoxReachesCircle(in ColliderShape box, in ColliderShape circle)
    {
        var d = circle.center - box.center;
        float x = Math.Clamp(Vector2.Dot(d, box.axis), -box.halfExtents.X, box.halfExtents.X);
        float y = Math.Clamp(Vector2.Dot(d, box.upAxis), -box.halfExtents.Y, box.halfExtents.Y);
        var closest = box.center + box.axis * x + box.upAxis * y;
        return (circle.center - closest).LengthSquared() <= Square(circle.radius + EdgeTolerance);
    }

    // Separating axis test: two boxes are apart exactly when one of their four edge directions separates them.
    private static bool BoxesOverlap(in ColliderShape a, in ColliderShape b)
    {
        var d = b.center - a.center;
        return !SeparatedAlong(a.axis, d, a, b) && !SeparatedAlong(a.upAxis, d, a, b)
            && !SeparatedAlong(b.axis, d, a, b) && !SeparatedAlong(b.upAxis, d, a, b);
    }

    private static bool SeparatedAlong(Vector2 direction, Vector2 centerOffset, in ColliderShape a, in ColliderShape b) =>
        MathF.Abs(Vector2.Dot(centerOffset, direction)) > a.ProjectedHalfLength(direction) + b.ProjectedHalfLength(direction) + EdgeTolerance;

    private float ProjectedHalfLength(Vector2 direction) =>
        halfExtents.X * MathF.Abs(Vector2.Dot(axis, direction)) + halfExtents.Y * MathF.Abs(Vector2.Dot(upAxis, direction));

    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) <= EdgeTolerance && MathF.Abs(a.Y - b.Y) <= EdgeTolerance;
    private static float Square(float v) => v * v;
}
