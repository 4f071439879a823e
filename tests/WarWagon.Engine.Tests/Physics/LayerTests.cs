using System.Numerics;
using static WarWagon.Engine.Tests.Physics.PhysicsScene;

namespace WarWagon.Engine.Tests.Physics;

[Collection("World")]
public sealed class LayerTests : IDisposable
{
    private readonly World world = new();

    public LayerTests()
    {
        DefineLanes();
        Physics2D.IgnoreLayerCollision(Lane1, Lane2);
        Physics2D.gravity = Vector2.Zero;
    }

    public void Dispose() => world.Dispose();

    private static Rigidbody2D Runner(int layer)
    {
        var runner = Box("Runner", 3f, 0f, body: RigidbodyType2D.Dynamic, layer: layer).Body();
        runner.velocity = new Vector2(-4f, 0f);
        return runner;
    }

    [Theory]
    [InlineData(Lane1, Lane1, true)]
    [InlineData(Lane2, Lane1, false)]
    [InlineData(Lane1, Lane2, false)]
    [InlineData(Layers.Default, Lane2, true)]
    public void OnlyLayersThatCollideBlockEachOther(int runnerLayer, int wallLayer, bool blocked)
    {
        Box("Wall", 0f, 0f, height: 4f, layer: wallLayer);
        var runner = Runner(runnerLayer);

        world.Run(2f);

        if (blocked) Assert.InRange(runner.transform.position.X, 0.99f, 1.05f);
        else Assert.True(runner.transform.position.X < -4f, $"the runner stopped at {runner.transform.position.X}");
    }

    [Fact]
    public void MovingAnObjectToAnotherLaneAtRuntimeChangesWhatItHits()
    {
        Box("Wall", 0f, 0f, height: 4f, layer: Lane1);
        var runner = Runner(Lane2);
        world.Run(0.25f);

        runner.gameObject.layer = Lane1;
        world.Run(0.25f);
        runner.transform.position = new Vector3(3f, 0f, 0f);
        runner.velocity = new Vector2(-4f, 0f);
        world.Run(2f);

        Assert.InRange(runner.transform.position.X, 0.99f, 1.05f);
    }

    [Fact]
    public void CollisionMatrixIsSymmetricAndCanBeRestored()
    {
        Assert.True(Physics2D.GetIgnoreLayerCollision(Lane2, Lane1));
        Physics2D.IgnoreLayerCollision(Lane2, Lane1, ignore: false);
        Assert.False(Physics2D.GetIgnoreLayerCollision(Lane1, Lane2));
        Assert.Throws<ArgumentOutOfRangeException>(() => Physics2D.IgnoreLayerCollision(32, 0));
    }

    [Fact]
    public void LayerNamesAndMasks()
    {
        Assert.Equal(Lane1, LayerMask.NameToLayer("Lane1"));
        Assert.Equal(-1, LayerMask.NameToLayer("NoSuchLayer"));
        Assert.Equal("Lane2", LayerMask.LayerToName(Lane2));
        Assert.Equal((1 << Lane1) | (1 << Lane2), LayerMask.GetMask("Lane1", "NoSuchLayer", "Lane2"));
        Assert.Throws<ArgumentException>(() => Layers.Define(12, "Lane1"));
    }

    [Fact]
    public void LayerNamesEndWithTheirWorld()
    {
        world.Dispose();
        using var next = new World();
        Assert.Equal(-1, LayerMask.NameToLayer("Lane1"));
        Assert.Equal(Layers.IgnoreRaycast, LayerMask.NameToLayer("Ignore Raycast"));
        Layers.Define(12, "Lane1"); // free again for the next scene
    }
}
