/*
 * Checks the SkeletonGraphic component, which plays a skeleton inside a UI canvas: which clock it
 * follows and where its parts land on screen. Spawn builds a box with a centred pivot and sets up
 * a single run of "attack" before the component wakes.
 */
using System.Numerics;
using WarWagon.Engine.Tests.UI;

namespace WarWagon.Engine.Tests.Animation;

[Collection("World")]
public sealed class SkeletonGraphicTests : IDisposable
{
    private readonly DemoSkeleton demo = new();
    private readonly World world = new();

    public void Dispose()
    {
        world.Dispose();
        demo.Dispose();
    }

    private SkeletonGraphic Spawn(bool realTime)
    {
        using var build = world.Build();
        var canvas = Ui.Canvas();
        var box = Ui.Box("Chest", canvas, 500, 600, 200, 200);
        box.pivot = new Vector2(0.5f, 0.5f);
        var graphic = box.gameObject.AddComponent<SkeletonGraphic>();
        graphic.skeletonDataPath = DemoSkeleton.Path;
        graphic.animationName = "attack";
        graphic.loop = false;
        graphic.useRealTime = realTime;
        return graphic;
    }

    /// <summary>
    /// Forty frames cover the whole 0.5 s attack, so real time yields its three events. On game
    /// time the paused clock stays at 0, where the first key fires once and is not repeated by
    /// later ticks.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)] // only the key at time 0
    public void OnRealTimeItPlaysThroughAPause(bool realTime, int expectedEvents)
    {
        var chest = Spawn(realTime);
        int heard = 0;
        chest.state.onEvent += (_, _) => heard++;
        Time.timeScale = 0f;
        for (int i = 0; i < 40; i++) world.Tick(1 / 60f);
        Assert.Equal(expectedEvents, heard);
    }

    [Fact]
    public void PartsAreDrawnAroundThePivotAtItsPixelsPerUnit()
    {
        var chest = Spawn(realTime: true);
        chest.pixelsPerUnit = 50;
        var recorder = DrawRecorder.Frame(world);
        Assert.Equal(["Body", "Arm", "Head"], recorder.sprites.Select(d => d.spriteName));

        // The skeleton's origin lands on the pivot, which the box's anchored position puts at screen (500, 600): design (500, 1320).
        chest.skeleton.UpdateWorldTransform();
        var rootPart = recorder.sprites[0];
        var bodyBone = chest.skeleton.FindBone("body")!;
        // Skeleton y points up and design y down, hence the minus. A body bone at (0, 0.5) would
        // give (500, 1295).
        var expected = new Vector2(500 + bodyBone.worldPosition.X * 50, 1320 - bodyBone.worldPosition.Y * 50);
        var bodyCentre = Vector2.Transform(rootPart.source.size / 2, rootPart.transform);
        Assert.True(Vector2.Distance(expected, bodyCentre) < 0.5f, $"expected {expected}, got {bodyCentre}");
    }
}
