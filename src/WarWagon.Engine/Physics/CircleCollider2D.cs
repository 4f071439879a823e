
namespace WarWagon.Engine;

/// <summary>A circle of <see cref="radius"/>, scaled by the larger of the object's x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radiusValue = 0.5f;

    public float radius
    {
        get => radiusValue;
        set { if (radiusValue != value) { radiusValue = value; Invalidate(); } }
    }

    internal override ColliderShape MeasureWorld(in Pose2D transformPose)
    {
        var scale = WorldScale();
        return ColliderShape.Circle(WorldCenter(), MathF.Abs(radiusValue) * MathF.Max(scale.X, scale.Y));
    }
}
