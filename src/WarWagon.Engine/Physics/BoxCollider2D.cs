using Vector2 = System.Numerics.Vector2;

namespace WarWagon.Engine;

/// <summary>A rectangle of <see cref="size"/> (before the object's scale), turned with the object about z.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 sizeValue = Vector2.One;

    public Vector2 size
    {
        get => sizeValue;
        set { if (sizeValue != value) { sizeValue = value; Invalidate(); } }
    }

    internal override ColliderShape MeasureWorld(in Pose2D transformPose) =>
        ColliderShape.Box(WorldCenter(), transformPose.axis, Vector2.Abs(sizeValue) * WorldScale() * 0.5f);
}
