using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace WarWagon.Engine.Physics;

/// <summary>
/// Ray casts and overlap queries against the colliders in the world. Candidates come from the
/// library's broad phase and are kept only when their true outline qualifies. Queries see colliders
/// where the last step (or <see cref="Physics2D.SyncTransforms"/>) put them, plus those enabled since.
/// No allocation: the callbacks are made once and the running query's state lives in fields.
/// </summary>
internal sealed class PhysicsQueries
{
    /// <summary>An endless ray stops here; far beyond any stage.</summary>
    private const float LongestRay = 1000f;

    private readonly PhysicsWorld physics;
    private readonly AetherWorld aether;
    private readonly RayCastReportFixtureDelegate onRayHit;
    private readonly QueryReportFixtureDelegate onOverlapCandidate;
    private readonly List<Collider2D> pointScratch = new();

    private int layerMask;
    private bool includeTriggers;
    private Vector2 rayOrigin;
    private float rayLength;
    private RaycastHit2D closestHit;
    private ColliderShape area;
    private List<Collider2D>? overlapResults;
    private Collider2D? firstOverlap;

    public PhysicsQueries(PhysicsWorld physics, AetherWorld aether)
    {
        this.physics = physics;
        this.aether = aether;
        onRayHit = OnRayHit;
        onOverlapCandidate = OnOverlapCandidate;
    }

    /// <summary>The first collider along the ray, skipping every collider that contains the origin.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int mask)
    {
        physics.EnsureAttached();
        float length = direction.Length();
        if (!(length > 1e-12f) || !(distance > 0f)) return default;
        Begin(mask, physics.queriesHitTriggers);
        rayOrigin = origin;
        rayLength = MathF.Min(distance, LongestRay);
        closestHit = default;
        aether.RayCast(onRayHit, origin.ToAether(), (origin + direction / length * rayLength).ToAether());
        return closestHit;
    }

    /// <summary>Colliders whose outline meets <paramref name="shape"/>: the first one found, and all of them into <paramref name="results"/> when given.</summary>
    public Collider2D? Overlap(in ColliderShape shape, int mask, List<Collider2D>? results) =>
        Overlap(shape, mask, physics.queriesHitTriggers, results);

    public Collider2D? TopMostAt(Vector2 point)
    {
        Overlap(ColliderShape.Circle(point, 0f), Physics2D.AllLayers, triggers: true, pointScratch);
        Collider2D? top = null;
        foreach (var c in pointScratch)
            if (top == null || DrawsAbove(c, top)) top = c;
        pointScratch.Clear();
        return top;
    }

    private Collider2D? Overlap(in ColliderShape shape, int mask, bool triggers, List<Collider2D>? results)
    {
        physics.EnsureAttached();
        Begin(mask, triggers);
        area = shape;
        overlapResults = results;
        firstOverlap = null;
        results?.Clear();
        var bounds = AetherConversions.BoundsOf(shape.center, shape.boundsExtents);
        aether.QueryAABB(onOverlapCandidate, ref bounds);
        overlapResults = null;
        return firstOverlap;
    }

    private void Begin(int mask, bool triggers)
    {
        layerMask = mask;
        includeTriggers = triggers;
    }

    private bool Accepts(Collider2D c) => (layerMask & (1 << c.physicsLayer)) != 0 && (includeTriggers || !c.isTrigger);

    private float OnRayHit(Fixture fixture, AetherVector2 point, AetherVector2 normal, float fraction)
    {
        var c = (Collider2D)fixture.Tag;
        if (!Accepts(c) || c.WorldShape().Contains(rayOrigin)) return -1f;
        closestHit = new RaycastHit2D(c, point.ToNumerics(), normal.ToNumerics(), fraction * rayLength);
        return fraction;
    }

    private bool OnOverlapCandidate(Fixture fixture)
    {
        var c = (Collider2D)fixture.Tag;
        if (!Accepts(c) || !area.Overlaps(c.WorldShape())) return true;
        firstOverlap ??= c;
        overlapResults?.Add(c);
        return overlapResults != null;
    }

    private static bool DrawsAbove(Collider2D a, Collider2D b)
    {
        float za = a.transform.position.Z, zb = b.transform.position.Z;
        return za != zb ? za < zb : a.enableOrder > b.enableOrder;
    }
}
