/*
 * Checks that objects can leave the physics world through SetActive(false) and come back without
 * allocating, and that a collider keeps what was set on it meanwhile and stops colliding once
 * gone. Each test builds a scene with the PhysicsScene helpers, steps the World and reads
 * transforms or Physics2D queries. xUnit creates a new instance for each test, so each gets its
 * own World and Dispose ends it.
 */
using System.Numerics;
using static WarWagon.Engine.Tests.Physics.PhysicsScene;

namespace WarWagon.Engine.Tests.Physics;

/// <summary>Pooled objects leave the world and come back many times a second in a battle.</summary>
[Collection("World")]
public sealed class SwitchingOffAndOnTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ObjectsSwitchedOffAndOnAllocateNothingOnceWarm()
    {
        Box("Ground", 0f, -0.5f, width: 20f);
        var pooled = new[]
        {
            Box("Crate", -2f, 0.5f, body: RigidbodyType2D.Dynamic).gameObject,
            Circle("Ball", 0f, 0.5f, 0.5f, RigidbodyType2D.Dynamic).gameObject,
            Circle("Sensor", 2f, 0.5f, 0.5f, RigidbodyType2D.Kinematic).gameObject,
            Box("Post", 4f, 0.5f).gameObject,
        };
        pooled[2].GetComponent<Collider2D>()!.isTrigger = true;
        void SwitchOffAndOn(int times)
        {
            for (int i = 0; i < times; i++)
            {
                foreach (var go in pooled) go.SetActive(false);
                // A tick after each switch makes the world step once without the objects and once
                // with them.
                world.Tick(1f / 60f);
                foreach (var go in pooled) go.SetActive(true);
                world.Tick(1f / 60f);
            }
        }

        // Early rounds may allocate while buffers grow and code is compiled, so three run before
        // the counter is read.
        SwitchOffAndOn(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        SwitchOffAndOn(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AColliderBackInTheWorldHasTheShapeAndSettingsItWasGivenWhileAway()
    {
        Box("Ground", 0f, -0.5f, width: 20f);
        var crate = Box("Crate", 0f, 3f, body: RigidbodyType2D.Dynamic);
        world.Run(0.2f);

        crate.gameObject.SetActive(false);
        crate.size = new Vector2(2f, 2f);
        crate.bounciness = 0f;
        crate.gameObject.layer = Lane1;
        crate.gameObject.SetActive(true);
        world.Run(3f);

        // Resting on the ground at its new half height.
        Assert.InRange(crate.transform.position.Y, 1f, 1.03f);
        Assert.Same(crate.Body(), crate.attachedRigidbody);
        // The point lies inside a 2 by 2 box centred near (0, 1), which reaches x = 1 and y = 2,
        // so a hit shows that queries see the new size.
        Assert.Same(crate, Physics2D.OverlapPoint(new Vector2(0.9f, 1.9f)));
    }

    [Fact]
    public void AColliderSwitchedOffStopsColliding()
    {
        var floor = Box("Floor", 0f, -0.5f, width: 20f);
        var ball = Circle("Ball", 0f, 1f, 0.5f, RigidbodyType2D.Dynamic);
        world.Run(1f);
        floor.gameObject.SetActive(false);
        world.Run(0.5f);

        // Below -0.5 the ball's centre is under the floor's own centre, so it has fallen through.
        Assert.True(ball.transform.position.Y < -0.5f, $"the ball still rests at {ball.transform.position.Y}");
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5f, -0.5f)));
    }
}
