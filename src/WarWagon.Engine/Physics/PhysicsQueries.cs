using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace WarWagon.Engine;

/// <summary>
/// Ray casts and overlap queries against the colliders in the world. Candidates come from the
/// library's broad phase, are filtered by layer first, then kept only when their true outline
/// qualifies (the library's exact ray test; our exact overlap tests). Queries see colliders
/// where the last step (or <see cref="Physics2D.SyncTransforms"/>) put them, plus those enabled since.
/// No allocation: the callbacks are made once and the running query's state lives in fields.
/// </summary>
internal sealed class PhysicsQueries
{
    /// <summary>An endless ray stops here; far beyond any stage.</summary>
    private const float LongestRay = 1000f;

    private readonly PhysicsWorld physics;
    private readonly AetherWorld aether;
    private readonly IBroadPhase broadPhase;
    private readonly BroadPhaseRayCastCallback onRayCandidate;
    private readonly QueryReportFixtureDelegate onOverlapCandidate;
    private readonly List<Collider2D> pointScratch = new();

    private int layerMask;
    private bool includeTriggers;
    private Vector2 rayOrigin, rayDirection;
    private float rayLength;
    private RaycastHit2D closestHit;
    private ColliderShape area;
    private List<Collider2D>? overlapResults;
    private Collider2D? firstOverlap;

    public PhysicsQueries(PhysicsWorld physics, AetherWorld aether)
    {
        this.physics = physics;
        this.aether = aether;
        broadPhase = aether.ContactManager.BroadPhase;
        onRayCandidate = OnRayCandidate;
        onOverlapCandidate = OnOverlapCandidate;
    }

    /// <summary>The first collider along the ray, skipping every collider that contains the origin.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int mask, QueryTriggerInteraction triggers)
    {
        physics.EnsureAttached();
        float length = direction.Length();
        if (!(length > 1e-12f) || !(distance > 0f)) return default;
        Begin(mask, HitsTriggers(triggers));
        rayOrigin = origin;
        rayLength = MathF.Min(distance, LongestRay);
        rayDirection = direction / length;
        closestHit = default;
        var input = new RayCastInput { Point1 = origin.ToAether(), Point2 = (origin + rayDirection * rayLength).ToAether(), MaxFraction = 1f };
        broadPhase.RayCast(onRayCandidate, ref input);
        return closestHit;
    }

    /// <summary>Colliders whose outline meets <paramref name="shape"/>: the first one found, and all of them into <paramref name="results"/> when given.</summary>
    public Collider2D? Overlap(in ColliderShape shape, int mask, QueryTriggerInteraction triggers, List<Collider2D>? results) =>
        Overlap(shape, mask, HitsTriggers(triggers), results);

    private bool HitsTriggers(QueryTriggerInteraction triggers) =>
        triggers == QueryTriggerInteraction.Collide || (triggers == QueryTriggerInteraction.UseGlobal && physics.queriesHitTriggers);

    /// <summary>
    /// The top-most collider under a point on the layers of <paramref name="mask"/> (the one nearest
    /// the camera, and of those the one enabled last) for which <paramref name="accepts"/> holds,
    /// looking under the ones that do not; null when none does.
    /// </summary>
    public Collider2D? TopMostAt(Vector2 point, int mask, bool triggers, Func<Collider2D, bool>? accepts = null)
    {
        Overlap(ColliderShape.Circle(point, 0f), mask, triggers, pointScratch);
        pointScratch.Sort(TopFirst);
        Collider2D? found = null;
        foreach (var c in pointScratch)
            if (accepts == null || accepts(c)) { found = c; break; }
        pointScratch.Clear();
        return found;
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

    // Returning a fraction shortens the ray to it; a negative value passes over the candidate.
    private float OnRayCandidate(ref RayCastInput input, int proxyId)
    {
        var proxy = broadPhase.GetProxy(proxyId);
        var c = (Collider2D)proxy.Fixture.Tag;
        if (!Accepts(c) || !proxy.Fixture.RayCast(out var output, ref input, proxy.ChildIndex) || c.WorldShape().Contains(rayOrigin)) return -1f;
        float distance = output.Fraction * rayLength;
        closestHit = new RaycastHit2D(c, rayOrigin + rayDirection * distance, output.Normal.ToNumerics(), distance);
        return output.Fraction;
    }

    private bool OnOverlapCandidate(Fixture fixture)
    {
        var c = (Collider2D)fixture.Tag;
        if (!Accepts(c) || !area.Overlaps(c.WorldShape())) return true;
        firstOverlap ??= c;
        overlapResults?.Add(c);
        return overlapResults != null;
    }

    private static readonly Comparison<Collider2D> TopFirst = (a, b) =>
    {
        float za = a.transform.position.Z, zb = b.transform.position.Z;
        return za != zb ? za.CompareTo(zb) : b.enableOrder.CompareTo(a.enableOrder);
    };
}
