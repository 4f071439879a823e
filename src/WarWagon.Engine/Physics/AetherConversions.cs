using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace WarWagon.Engine;

/// <summary>Translations between the engine's types and those of the physics library.</summary>
internal static class AetherConversions
{
    /// <summary>Boxes and circles smaller than this would make degenerate library shapes.</summary>
    private const float MinimumExtent = 1e-3f;

    public static AetherVector2 ToAether(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToNumerics(this AetherVector2 v) => new(v.X, v.Y);

    public static Pose2D PoseOf(Body body)
    {
        body.GetTransform(out var xf);
        return new Pose2D(xf.p.ToNumerics(), new Vector2(xf.q.R, xf.q.i));
    }

    /// <summary>The library shape of a collider outline given in the frame of the body that carries it.</summary>
    public static Shape ToAetherShape(in ColliderShape local)
    {
        if (local.isCircle) return new CircleShape(MathF.Max(local.radius, MinimumExtent), 0f) { Position = local.center.ToAether() };
        return new PolygonShape(Rectangle(local), 0f);
    }

    /// <summary>Gives an existing library shape of the same kind a new outline.</summary>
    public static void Reshape(Shape shape, in ColliderShape local)
    {
        if (shape is CircleShape circle)
        {
            circle.Radius = MathF.Max(local.radius, MinimumExtent);
            circle.Position = local.center.ToAether();
            return;
        }
        ((PolygonShape)shape).Vertices = Rectangle(local);
    }

    private static Vertices Rectangle(in ColliderShape box)
    {
        var half = Vector2.Max(box.halfExtents, new Vector2(MinimumExtent));
        return PolygonTools.CreateRectangle(half.X, half.Y, box.center.ToAether(), MathF.Atan2(box.axis.Y, box.axis.X));
    }

    public static AABB BoundsOf(Vector2 center, Vector2 halfExtents) => new((center - halfExtents).ToAether(), (center + halfExtents).ToAether());

    public static BodyType ToAether(this RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };
}
