using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace WarWagon.Engine.Physics;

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
        var half = Vector2.Max(local.halfExtents, new Vector2(MinimumExtent));
        var angle = MathF.Atan2(local.axis.Y, local.axis.X);
        return new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, local.center.ToAether(), angle), 0f);
    }

    public static AABB BoundsOf(Vector2 center, Vector2 halfExtents) => new((center - halfExtents).ToAether(), (center + halfExtents).ToAether());

    public static BodyType ToAether(this RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };
}
