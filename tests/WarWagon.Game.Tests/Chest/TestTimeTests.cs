/*
 * Builds the bench by hand in a shell session and checks that it stops game time while enabled,
 * plays the chest's opening while A is held and goes back to idle on release.
 */
using System.Numerics;
using WarWagon.Engine;
using WarWagon.Game.Tests.Shell;

namespace WarWagon.Game.Tests.Chest;

/// <summary>The developer's chest-opening bench.</summary>
public sealed class TestTimeTests : IDisposable
{
    private readonly ShellSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void WhileEnabledTheGameStandsAndHoldingAPlaysTheOpening()
    {
        var bench = UiKit.Rect("Bench", MainScene.Ins.canvasScaler, UiKit.Centre, Vector2.Zero, Vector2.Zero).gameObject;
        // Kept inactive until chestSpine is assigned, so that enabling the bench finds its chest.
        bench.SetActive(false);
        var chest = bench.AddComponent<SkeletonGraphic>();
        chest.skeletonDataPath = "Skeletons/ChestBig";
        bench.AddComponent<TestTime>().chestSpine = chest;

        bench.SetActive(true);
        Assert.Equal(0f, Time.timeScale);
        string Playing() => chest.state.GetCurrent(0)!.animation.name;
        Assert.Equal("idle", Playing());

        game.platform.input.keysHeld.Add(Key.A);
        game.Frames(30);
        Assert.Equal("opening", Playing());
        Assert.True(chest.state.GetCurrent(0)!.trackTime > 0.4f, "the chest plays on real time while the game stands");
        game.platform.input.keysHeld.Remove(Key.A);
        game.Frames(1);
        Assert.Equal("idle", Playing());

        bench.SetActive(false);
        // Time.timeScale is global, so leaving it at 0 would freeze the rest of the game.
        Assert.Equal(1f, Time.timeScale);
    }
}
