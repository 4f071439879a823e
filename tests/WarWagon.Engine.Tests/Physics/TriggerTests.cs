/*
 * Checks when trigger colliders report enter and exit, and to which side. The constructor builds a
 * 2 by 2 trigger zone at the origin, Visitor adds small boxes, and both carry a TriggerLog whose
 * events are compared in order. Each test moves or switches something, runs the world and then
 * reads the logs.
 */
using System.Numerics;
using static WarWagon.Engine.Tests.Physics.PhysicsScene;

namespace WarWagon.Engine.Tests.Physics;

[Collection("World")]
public sealed class TriggerTests : IDisposable
{
    private readonly World world = new();
    private readonly BoxCollider2D zone;
    private readonly TriggerLog zoneLog;

    /// <summary>
    /// Without gravity a dynamic visitor stays where it is placed unless a test gives it a
    /// velocity.
    /// </summary>
    public TriggerTests()
    {
        Physics2D.gravity = Vector2.Zero;
        zone = Box("Zone", 0f, 0f, width: 2f, height: 2f);
        zone.isTrigger = true;
        zoneLog = zone.gameObject.AddComponent<TriggerLog>();
    }

    public void Dispose() => world.Dispose();

    private static (Collider2D collider, TriggerLog log) Visitor(float x, RigidbodyType2D? body = RigidbodyType2D.Dynamic)
    {
        var visitor = Box("Visitor", x, 0f, width: 0.5f, height: 0.5f, body: body);
        return (visitor, visitor.gameObject.AddComponent<TriggerLog>());
    }

    [Fact]
    public void BodyPassingThroughReportsEnterAndExitOnceEachToBothSides()
    {
        var (visitor, visitorLog) = Visitor(-3f);
        visitor.Body().velocity = new Vector2(3f, 0f);

        // At 3 units a second from x = -3 the visitor is near 0 after 1 s, inside the zone.
        // Touching ends once its centre passes 1.25, the zone's half width plus its own 0.25, and
        // 1.5 s later it is near 4.5.
        world.Run(1f);
        Assert.Equal(new[] { "enter Visitor" }, zoneLog.events);
        Assert.Equal(new[] { "enter Zone" }, visitorLog.events);

        world.Run(1.5f);
        Assert.Equal(new[] { "enter Visitor", "exit Visitor" }, zoneLog.events);
        Assert.Equal(new[] { "enter Zone", "exit Zone" }, visitorLog.events);
        Assert.True(visitor.transform.position.X > 2f, "a trigger must not stop what passes through it");
    }

    [Theory]
    [InlineData("deactivate", new[] { "enter Visitor", "exit Visitor", "enter Visitor" })]
    [InlineData("disable collider", new[] { "enter Visitor", "exit Visitor", "enter Visitor" })]
    [InlineData("disable body", new[] { "enter Visitor" })] // the collider stays, static, inside
    [InlineData("destroy", new[] { "enter Visitor", "exit Visitor" })]
    public void LeavingTheWorldWhileInsideExitsOnce(string leave, string[] expected)
    {
        var (visitor, _) = Visitor(0f);
        // This tick lets the visitor enter first, so that there is something to exit.
        world.Tick(1f / 60f);

        switch (leave)
        {
            case "deactivate": visitor.gameObject.SetActive(false); break;
            case "disable collider": visitor.enabled = false; break;
            case "disable body": visitor.Body().enabled = false; break;
            case "destroy": EngineObject.Destroy(visitor.gameObject); break;
        }
        world.Run(0.1f);
        // These lines undo each way of leaving. Only the body sits behind the alive check; the
        // other two also run on the destroyed visitor, and its expected list allows no second
        // enter.
        visitor.gameObject.SetActive(true);
        visitor.enabled = true;
        if (EngineObject.IsAlive(visitor.gameObject)) visitor.Body().enabled = true;
        world.Run(0.1f);

        Assert.Equal(expected, zoneLog.events);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(RigidbodyType2D.Static)]
    [InlineData(RigidbodyType2D.Kinematic)]
    [InlineData(RigidbodyType2D.Dynamic)]
    public void TriggersReportWhatTheyOverlapWithOrWithoutBodies(RigidbodyType2D? visitorBody)
    {
        Visitor(0.5f, visitorBody);

        world.Run(0.1f);

        Assert.Equal(new[] { "enter Visitor" }, zoneLog.events);
    }

    [Fact]
    public void TriggersBetweenIgnoredLayersStaySilent()
    {
        DefineLanes();
        Physics2D.IgnoreLayerCollision(Lane1, Lane2);
        zone.gameObject.layer = Lane1;
        var (visitor, _) = Visitor(0f);
        // Both layers are set before the first step, so the pair is not stepped on the layers it
        // was created with.
        visitor.gameObject.layer = Lane2;

        world.Run(0.1f);

        Assert.Empty(zoneLog.events);
    }

    [Fact]
    public void BulletThatStopsOnItsFirstHitLeavesTheTargetCleanly()
    {
        var (target, targetLog) = Visitor(2f);
        var bullet = Circle("Bullet", -1f, 0f, 0.1f); // moved by its transform, as under a tween
        bullet.isTrigger = true;
        var bulletLog = bullet.gameObject.AddComponent<TriggerLog>();
        // The bullet switches itself off inside its own enter callback. The target must still hear
        // an exit, while the bullet's log ends with the enter.
        bulletLog.onEnter = other => { if (other == target) bullet.gameObject.SetActive(false); };

        // At 0.2 a frame the bullet starts on the zone's left edge, leaves past x = 1 and meets
        // the target's left side, at 1.75, on about the fourteenth frame. The limit of 30 ends the
        // loop if it misses.
        for (int frame = 0; frame < 30 && bullet.gameObject.activeSelf; frame++)
        {
            bullet.transform.position += new Vector3(0.2f, 0f, 0f);
            world.Tick(1f / 60f);
        }

        Assert.Equal(new[] { "enter Zone", "exit Zone", "enter Visitor" }, bulletLog.events);
        Assert.Equal(new[] { "enter Bullet", "exit Bullet" }, targetLog.events);
        Assert.Equal(new[] { "enter Bullet", "exit Bullet" }, zoneLog.events.Where(e => e.EndsWith("Bullet")));
    }
}
