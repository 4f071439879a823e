using System.Numerics;
using static WarWagon.Engine.Tests.Physics.PhysicsScene;

namespace WarWagon.Engine.Tests.Physics;

[Collection("World")]
public sealed class QueryTests : IDisposable
{
    private readonly World world = new();

    public QueryTests() => DefineLanes();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("box", 0f)]     // inside
    [InlineData("box", 0.5f)]   // on its edge, facing out
    [InlineData("box", -0.5f)]  // on its edge, facing in
    [InlineData("circle", 0f)]
    [InlineData("circle", 0.5f)]
    [InlineData("circle", -0.5f)]
    public void RayStartingInsideAColliderSkipsItAndHitsTheNext(string ownShape, float originX)
    {
        if (ownShape == "box") Box("Own", 0f, 0f, body: RigidbodyType2D.Dynamic);
        else Circle("Own", 0f, 0f, 0.5f, RigidbodyType2D.Dynamic);
        Box("Next", 3f, 0f);

        var hit = Physics2D.Raycast(new Vector2(originX, 0f), Vector2.UnitX, 5f);

        Assert.True(hit);
        Assert.Equal("Next", hit.collider!.name);
        Assert.Equal(new Vector2(2.5f, 0f), hit.point);
        Assert.Equal(new Vector2(-1f, 0f), hit.normal);
        Assert.Equal(2.5f - originX, hit.distance, 0.0001f);
    }

    [Theory]
    [InlineData(Lane1, false, true, "Lane1,Lane2", "Near")]
    [InlineData(Lane1, false, true, "Lane2", "Far")]
    [InlineData(Lane1, true, true, "Lane1,Lane2", "Near")]
    [InlineData(Lane1, true, false, "Lane1,Lane2", "Far")]
    [InlineData(Layers.IgnoreRaycast, false, true, "", "Far")]
    [InlineData(Lane1, false, true, "Default", null)]
    public void RaysSeeOnlyTheLayersOfTheirMaskAndTriggersWhenAsked(int nearLayer, bool nearIsTrigger, bool hitTriggers, string maskLayers, string? expected)
    {
        Box("Near", 2f, 0f, layer: nearLayer).isTrigger = nearIsTrigger;
        Box("Far", 4f, 0f, layer: Lane2);
        Physics2D.queriesHitTriggers = hitTriggers;
        int mask = maskLayers == "" ? Physics2D.DefaultRaycastLayers : LayerMask.GetMask(maskLayers.Split(','));

        var hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f, mask);

        Assert.Equal(expected, hit.collider?.name);
    }

    [Theory]
    [InlineData(true, QueryTriggerInteraction.Ignore, "Far")]
    [InlineData(false, QueryTriggerInteraction.Collide, "Near")]
    [InlineData(false, QueryTriggerInteraction.UseGlobal, "Far")]
    public void OneQueryCanSkipOrSeeTriggersWhateverTheGlobalSetting(bool globalHitsTriggers, QueryTriggerInteraction triggers, string expected)
    {
        Box("Near", 2f, 0f).isTrigger = true;
        Box("Far", 4f, 0f);
        Physics2D.queriesHitTriggers = globalHitsTriggers;
        var results = new List<Collider2D>();

        Assert.Equal(expected, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f, triggers: triggers).collider?.name);
        Physics2D.OverlapBox(new Vector2(3f, 0f), new Vector2(3f, 1f), 0f, results, triggers: triggers);
        Assert.Equal(expected == "Near" ? 2 : 1, results.Count);
        Assert.Equal(expected == "Near", Physics2D.OverlapCircle(new Vector2(2f, 0f), 0.2f, triggers: triggers) != null);
    }

    [Fact]
    public void RayStopsAtItsDistance()
    {
        Box("Target", 3f, 0f);
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 2.49f));
        Assert.True(Physics2D.Raycast(Vector2.Zero, new Vector2(7f, 0f), 2.51f)); // the direction's length does not matter
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.Zero, 10f));
    }

    // The target is a 1 x 1 box at the origin, optionally turned by 45 degrees (half diagonal 0.7071).
    [Theory]
    [InlineData("point", 0f, 0.5f, true)]
    [InlineData("point", 0f, 0.502f, false)]
    [InlineData("point", 45f, 0.705f, true)]
    [InlineData("point", 45f, 0.71f, false)]
    [InlineData("circle", 0f, 0.999f, true)]     // circle of radius 0.5: centre 0.5 + 0.5 from the edge touches it
    [InlineData("circle", 0f, 1f, true)]
    [InlineData("circle", 0f, 1.002f, false)]
    [InlineData("circle", 0f, 1.05f, false)]     // inside the library's padding, still outside the shape
    [InlineData("circle", 45f, 1.207f, true)]
    [InlineData("circle", 45f, 1.212f, false)]
    [InlineData("box", 0f, 1f, true)]            // a 1 x 1 query box
    [InlineData("box", 0f, 1.002f, false)]
    [InlineData("box", 45f, 1.207f, true)]
    [InlineData("box", 45f, 1.212f, false)]
    [InlineData("turnedBox", 0f, 1.207f, true)]  // the query box turned by 45 degrees
    [InlineData("turnedBox", 0f, 1.212f, false)]
    public void OverlapsAreExactAtTheShapesEdge(string query, float targetAngle, float x, bool expected)
    {
        var target = Box("Target", 0f, 0f);
        target.transform.eulerAngles = new Vector3(0f, 0f, targetAngle);
        world.Tick(1f / 60f);
        var p = new Vector2(x, 0f);

        var found = query switch
        {
            "point" => Physics2D.OverlapPoint(p),
            "circle" => Physics2D.OverlapCircle(p, 0.5f),
            "box" => Physics2D.OverlapBox(p, Vector2.One, 0f),
            _ => Physics2D.OverlapBox(p, Vector2.One, 45f),
        };

        Assert.Equal(expected, found == target);
    }

    [Fact]
    public void OverlapListsHoldExactlyTheMatchingColliders()
    {
        Circle("InLane1", 1f, 0f, 0.5f, layer: Lane1);
        Circle("InLane2", -1f, 0f, 0.5f, layer: Lane2);
        Circle("FarAway", 5f, 0f, 0.5f, layer: Lane1);
        var results = new List<Collider2D> { Box("Stale", 50f, 0f) };

        int count = Physics2D.OverlapCircle(Vector2.Zero, 1f, results, LayerMask.GetMask("Lane1", "Lane2"));

        Assert.Equal(2, count);
        Assert.Equal(new[] { "InLane1", "InLane2" }, results.Select(c => c.name).Order());
        Assert.Equal(new[] { "InLane1" }, Physics2D.OverlapBoxAll(Vector2.Zero, new Vector2(4f, 1f), 0f, LayerMask.GetMask("Lane1")).Select(c => c.name));
        Assert.Empty(Physics2D.OverlapCircleAll(new Vector2(0f, 5f), 1f));
    }

    [Fact]
    public void DisabledAndInactiveCollidersAreNotFound()
    {
        var disabled = Box("Disabled", 0f, 0f);
        var inactive = Box("Inactive", 0f, 0f, body: RigidbodyType2D.Dynamic);
        disabled.enabled = false;
        inactive.gameObject.SetActive(false);

        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        inactive.gameObject.SetActive(true);
        Assert.Same(inactive, Physics2D.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void PointerFindsTheTopMostColliderOnAnyLayer()
    {
        var back = Box("Back", 0f, 0f, width: 4f, height: 4f);
        var front = Box("Front", 0.5f, 0f, layer: Layers.IgnoreRaycast);
        front.isTrigger = true;
        front.transform.position = new Vector3(0.5f, 0f, -1f);
        world.Tick(1f / 60f);

        Assert.Same(front, world.physics.OverlapPoint(new Vector2(0.5f, 0f)));
        Assert.Same(back, world.physics.OverlapPoint(new Vector2(-1f, 0f)));
        Assert.Null(world.physics.OverlapPoint(new Vector2(3f, 0f)));
    }
}
