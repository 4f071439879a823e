using System.Numerics;
using static WarWagon.Engine.Tests.Physics.PhysicsScene;

namespace WarWagon.Engine.Tests.Physics;

[Collection("World")]
public sealed class RigidbodyTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void BoxStackSettlesOnTheGround()
    {
        Box("Ground", 0f, -0.5f, width: 20f);
        var stack = Enumerable.Range(0, 5)
            .Select(i => Box("Box" + i, 0f, 0.5f + i * 1.1f, body: RigidbodyType2D.Dynamic).transform)
            .ToArray();

        world.Run(4f);

        for (int i = 0; i < stack.Length; i++)
        {
            var body = stack[i].GetComponent<Rigidbody2D>()!;
            // Each contact keeps the library's skin of about 1.5 cm.
            Assert.InRange(stack[i].position.Y, 0.5f + i, 0.5f + i + 0.02f * (i + 1));
            Assert.InRange(stack[i].position.X, -0.01f, 0.01f);
            Assert.True(body.velocity.Length() < 0.01f, $"box {i} still moves at {body.velocity}");
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void FixedStepsFollowGameTimeAndStopWhilePaused(float timeScale)
    {
        var ball = Circle("Ball", 0f, 10f, 0.5f, RigidbodyType2D.Dynamic).Body();
        Time.timeScale = timeScale;

        world.Run(1f);

        // One second of real time is timeScale seconds of game time.
        Assert.Equal(-9.81f * timeScale, ball.velocity.Y, 0.01f);
        if (timeScale == 0f) Assert.Equal(10f, ball.transform.position.Y);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, -9.81f)]
    [InlineData(2.5f, -24.525f)]
    [InlineData(-1f, 9.81f)]
    public void GravityScaleScalesTheFall(float gravityScale, float speedAfterOneSecond)
    {
        var ball = Circle("Ball", 0f, 0f, 0.5f, RigidbodyType2D.Dynamic).Body();
        ball.gravityScale = gravityScale;

        world.Run(1f);

        Assert.Equal(speedAfterOneSecond, ball.velocity.Y, 0.01f);
    }

    [Fact]
    public void ImpulseChangesVelocityAtOnceByMomentumOverMass()
    {
        var body = Box("Crate", 0f, 0f, body: RigidbodyType2D.Dynamic).Body();
        body.mass = 2f;
        body.gravityScale = 0f;

        body.AddForce(new Vector2(4f, 6f), ForceMode2D.Impulse);

        Assert.Equal(new Vector2(2f, 3f), body.velocity);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(1f / 144f)]
    public void ForceAddedEveryFrameAcceleratesTheSameAtAnyFrameRate(float frameTime)
    {
        var body = Box("Crate", 0f, 0f, width: 2f, body: RigidbodyType2D.Dynamic).Body();
        body.mass = 2f;
        body.gravityScale = 0f;

        for (float t = 0f; t < 1f - frameTime / 2; t += frameTime)
        {
            body.AddForce(new Vector2(4f, 0f));
            world.Tick(frameTime);
        }

        // 4 N on 2 kg for one second; the force of the last frame is still waiting for its step.
        Assert.Equal(2f, body.velocity.X, 0.15f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CollidersOnChildrenRideTheirParentsBodyWithItsScale(bool bodyAddedFirst)
    {
        Box("Ground", 0f, -0.5f, width: 20f);
        var parent = new GameObject("Parent");
        parent.transform.position = new Vector3(0f, 5f, 0f);
        parent.transform.localScale = new Vector3(2f, 2f, 1f);
        var feet = new GameObject("Feet", parent.transform);
        feet.transform.localPosition = new Vector3(0f, -1f, 0f);
        Rigidbody2D? body = bodyAddedFirst ? parent.AddComponent<Rigidbody2D>() : null;
        var box = feet.AddComponent<BoxCollider2D>();
        body ??= parent.AddComponent<Rigidbody2D>();

        world.Run(3f);

        Assert.Same(body, box.attachedRigidbody);
        Assert.InRange(feet.transform.position.Y, 1f, 1.02f);   // a 2 x 2 box standing on the ground
        Assert.InRange(parent.transform.position.Y, 3f, 3.02f);

        feet.transform.localPosition = new Vector3(2f, -1f, 0f);
        world.Tick(1f / 60f);
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(4.9f, 1f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0f, 1f)));
    }

    [Fact]
    public void MovingTheTransformMovesTheBody()
    {
        Box("Ground", 0f, -0.5f, width: 20f);
        var crate = Box("Crate", 0f, 0.5f, body: RigidbodyType2D.Dynamic);
        world.Run(1f);

        crate.transform.position = new Vector3(5f, 3f, 0f);
        world.Tick(1f / 60f);

        Assert.Equal(5f, crate.transform.position.X, 0.001f);
        Assert.InRange(crate.transform.position.Y, 2.9f, 3f); // falling from where it was put, not from the ground
        Assert.Same(crate, Physics2D.OverlapPoint(new Vector2(5f, 2.8f)));
    }

    [Fact]
    public void KinematicMovePositionArrivesInOneStepAndPushesDynamicBodies()
    {
        var pusher = Box("Pusher", 0f, 0f, body: RigidbodyType2D.Kinematic).Body();
        var crate = Box("Crate", 1.2f, 0f, body: RigidbodyType2D.Dynamic).Body();
        crate.gravityScale = 0f;

        for (int frame = 1; frame <= 30; frame++)
        {
            pusher.MovePosition(new Vector2(frame * 0.05f, 0f));
            world.Tick(1f / 60f);
        }

        Assert.Equal(1.5f, pusher.transform.position.X, 0.001f);
        Assert.Equal(Vector2.Zero, pusher.velocity);
        Assert.True(crate.transform.position.X > 2.45f, $"the crate was left at {crate.transform.position.X}");
    }

    [Theory]
    [InlineData(1f / 45f)]
    [InlineData(0.06f)]  // 3.6 steps a frame: every other frame owes the full four
    public void EveryFrameOfGameTimeIsSpentInSteps(float frameTime)
    {
        var ball = Circle("Ball", 0f, 100f, 0.5f, RigidbodyType2D.Dynamic).Body();
        int frames = (int)MathF.Round(1.2f / frameTime);
        for (int i = 0; i < frames; i++) world.Tick(frameTime);
        Assert.Equal(-9.81f * frames * frameTime, ball.velocity.Y, 9.81f / 60f + 0.01f); // within the step still owed
        Assert.DoesNotContain(Log.messages, m => m.StartsWith("Physics dropped"));
    }

    [Fact]
    public void TimeBeyondTheStepCapIsDroppedAndLoggedOnce()
    {
        var ball = Circle("Ball", 0f, 100f, 0.5f, RigidbodyType2D.Dynamic).Body();
        Time.timeScale = 2f;
        for (int i = 0; i < 10; i++) world.Tick(1f / 30f); // four steps owed a frame: all taken
        Assert.DoesNotContain(Log.messages, m => m.StartsWith("Physics dropped"));
        for (int i = 0; i < 10; i++) world.Tick(0.1f);     // twelve owed, four taken
        Assert.Equal(-9.81f * 80f / 60f, ball.velocity.Y, 0.01f);
        Assert.Single(Log.messages, m => m.StartsWith("Physics dropped 0.133 s of game time"));
    }

    [Fact]
    public void AColliderResizedOrMovedOnItsBodyKeepsItsFixtureAndItsContacts()
    {
        var ground = Box("Ground", 0f, -0.5f, width: 20f);
        var crate = Box("Crate", 0f, 0.5f, body: RigidbodyType2D.Dynamic);
        world.Run(1f);
        var fixture = ground.fixture;
        for (int frame = 1; frame <= 30; frame++)
        {
            ground.size = new Vector2(20f, 1f + frame * 0.01f); // grows 0.15 above its centre
            ground.offset = new Vector2(frame * 0.01f, 0f);
            world.Tick(1f / 60f);
        }
        world.Run(0.5f);
        Assert.Same(fixture, ground.fixture);
        Assert.NotNull(crate.fixture!.Body.ContactList);
        Assert.InRange(crate.transform.position.Y, 0.65f, 0.68f);
    }

    [Fact]
    public void AKinematicBodyMovedByItsTransformPushesWhatItMeets()
    {
        var pusher = Box("Pusher", 0f, 0f, body: RigidbodyType2D.Kinematic).Body();
        var crate = Box("Crate", 1.2f, 0f, body: RigidbodyType2D.Dynamic).Body();
        crate.gravityScale = 0f;

        for (int frame = 1; frame <= 30; frame++)
        {
            pusher.transform.position = new Vector3(frame * 0.05f, 0f, 0f);
            world.Tick(1f / 60f);
        }

        Assert.Equal(1.5f, pusher.transform.position.X, 0.001f);
        Assert.Equal(Vector2.Zero, pusher.velocity);
        Assert.True(crate.velocity.X > 2.5f, $"the crate moves at {crate.velocity.X}");
        Assert.True(crate.transform.position.X > 2.45f, $"the crate was left at {crate.transform.position.X}");
    }
}
