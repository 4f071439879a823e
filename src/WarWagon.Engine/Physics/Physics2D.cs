using Vector2 = System.Numerics.Vector2;

namespace WarWagon.Engine;

/// <summary>
/// The physics settings and queries of the running world. Layer masks are bit masks of layers
/// (<see cref="LayerMask.GetMask"/>); queries skip disabled colliders, and triggers too when
/// <see cref="queriesHitTriggers"/> is false or the call passes <see cref="QueryTriggerInteraction.Ignore"/>. Overlaps are exact: a shape that touches the area counts.
/// The list overloads clear and fill the caller's list and allocate nothing; the ...All ones return a new array.
/// </summary>
public static class Physics2D
{
    public const int IgnoreRaycastLayer = 1 << Layers.IgnoreRaycast;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    private static PhysicsWorld physics => World.Require().physics;

    /// <summary>Metres per second squared; (0, −9.81) in a new world.</summary>
    public static Vector2 gravity
    {
        get => physics.gravity;
        set => physics.gravity = value;
    }

    /// <summary>Whether queries report trigger colliders (true in a new world).</summary>
    public static bool queriesHitTriggers
    {
        get => physics.queriesHitTriggers;
        set => physics.queriesHitTriggers = value;
    }

    /// <summary>Whether solid colliders of the two layers pass through each other; triggers between them stay silent too.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => physics.layerCollisions.SetIgnore(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2)
    {
        Layers.Validate(layer1);
        Layers.Validate(layer2);
        return !physics.layerCollisions.Collide(layer1, layer2);
    }

    /// <summary>
    /// The first collider the ray meets within <paramref name="distance"/>. Colliders that contain
    /// the origin (as the caster's own collider does) are skipped, so a probe cast from inside an
    /// object sees what lies beyond it.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        physics.queries.Raycast(origin, direction, distance, layerMask, triggers);

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        physics.queries.Overlap(ColliderShape.Circle(point, 0f), layerMask, triggers, null);

    /// <param name="angle">Degrees counter-clockwise.</param>
    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        physics.queries.Overlap(Box(point, size, angle), layerMask, triggers, null);

    public static int OverlapBox(Vector2 point, Vector2 size, float angle, List<Collider2D> results, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        physics.queries.Overlap(Box(point, size, angle), layerMask, triggers, results);
        return results.Count;
    }

    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        All(Box(point, size, angle), layerMask, triggers);

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        physics.queries.Overlap(ColliderShape.Circle(point, MathF.Abs(radius)), layerMask, triggers, null);

    public static int OverlapCircle(Vector2 point, float radius, List<Collider2D> results, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        physics.queries.Overlap(ColliderShape.Circle(point, MathF.Abs(radius)), layerMask, triggers, results);
        return results.Count;
    }

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        All(ColliderShape.Circle(point, MathF.Abs(radius)), layerMask, triggers);

    /// <summary>Brings bodies and colliders to where their transforms are now, so queries made before the next step see moves made this frame.</summary>
    public static void SyncTransforms() => physics.SyncTransforms();

    private static ColliderShape Box(Vector2 point, Vector2 size, float angle) =>
        ColliderShape.Box(point, Pose2D.AxisAt(angle * Mathf.Deg2Rad), Vector2.Abs(size) * 0.5f);

    private static Collider2D[] All(in ColliderShape area, int layerMask, QueryTriggerInteraction triggers)
    {
        var results = new List<Collider2D>();
        physics.queries.Overlap(area, layerMask, triggers, results);
        return results.ToArray();
    }
}
