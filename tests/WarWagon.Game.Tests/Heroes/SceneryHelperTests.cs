/*
 * Checks two moving parts of the scenery: background layers that follow a subject at their own
 * speeds, and a stone that keeps turning. Test objects are made through the battle fixture's
 * Build, and the game then plays frames or seconds before positions and angles are read. One test
 * looks at the themes of the real fight instead, to confirm that they are wired to the wagon.
 */
using System.Numerics;
using WarWagon.Engine;
using WarWagon.Game.Tests.Battle;

namespace WarWagon.Game.Tests.Heroes;

/// <summary>The scenery's parallax layers and the endlessly spinning stone.</summary>
public sealed class SceneryHelperTests : IDisposable
{
    private readonly BattleFixture battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void With_the_default_speeds_the_far_layer_keeps_pace_the_middle_one_half_and_both_keep_their_height()
    {
        var (parallax, subject) = battle.Build(() =>
        {
            var p = new GameObject("Scenery").AddComponent<ParallaxController>();
            p.mainObject = new GameObject("Subject").transform;
            p.farBackground = new GameObject("Far").transform;
            p.middleBackground = new GameObject("Middle").transform;
            p.farBackground.position = new Vector3(3, 2, 1);
            p.middleBackground.position = new Vector3(-4, 5, 0);
            return (p, p.mainObject);
        });
        subject.position = new Vector3(12, 7, 0);
        battle.Frames(1);
        // A layer's X is the subject's X times the layer's speed: 12 × 1 = 12 and 12 × 0.5 = 6.
        // The starting values 3 and -4 play no part, and Y and Z keep theirs.
        Assert.Equal(new Vector3(12, 2, 1), parallax.farBackground!.position);
        Assert.Equal(new Vector3(6, 5, 0), parallax.middleBackground!.position);

        // A missing layer must be skipped without stopping the other one.
        parallax.middleBackground = null;
        subject.position = new Vector3(20, 0, 0);
        battle.Frames(1);
        Assert.Equal(20, parallax.farBackground.position.X);
    }

    [Fact]
    public void Every_theme_has_its_layers_drift_with_the_wagon_and_the_shown_one_follows_it()
    {
        PlayerTower wagon = MainScene.Ins.playerTower;
        wagon.transform.position = new Vector3(10, 0, 0);
        battle.Frames(1);
        foreach (GameObject scenery in BattleFixture.fight.scenes)
        {
            ParallaxController parallax = scenery.GetComponent<ParallaxController>()!;
            Assert.Same(wagon.transform, parallax.mainObject);
            // The middle layer must lag behind the far one by at least 0.1, or the two would show
            // no depth against each other.
            Assert.InRange(parallax.middleBackgroundSpeed, 0.1f, parallax.farBackgroundSpeed - 0.1f);
            // Only a scenery active in the hierarchy is updated, so the hidden themes have no
            // position to check.
            if (scenery.activeInHierarchy) Assert.Equal(10 * parallax.farBackgroundSpeed, parallax.farBackground!.position.X, 3);
        }
        Assert.Single(BattleFixture.fight.scenes, s => s.activeInHierarchy);
    }

    [Fact]
    public void A_stone_turns_a_quarter_turn_per_second_and_speed_at_an_even_pace_again_and_again()
    {
        Transform stone = battle.Build(() =>
        {
            var go = new GameObject("Stone");
            go.AddComponent<RotateStone>().speed = 2;
            return go.transform;
        });
        // Speed 2 makes 2 × 90 = 180 degrees a second, so a quarter of a second turns the stone by
        // 45.
        battle.Seconds(0.25f);
        Assert.Equal(-45f, Signed(stone.eulerAngles.Z), 0);
        battle.Seconds(0.5f);
        Assert.Equal(-135f, Signed(stone.eulerAngles.Z), 0);
        battle.Seconds(0.5f);
        // After 1.25 seconds an unbroken turn would be at -225, read as 135. The turn starts over
        // from 0 each second, so the angle is -45 again.
        Assert.Equal(-45f, Signed(stone.eulerAngles.Z), 0);
    }

    /// <summary>
    /// Brings an angle into the range from -180 up to, but not including, 180, so that 315 reads as
    /// -45: 315 + 540 = 855, the remainder by 360 is 135, less 180 is -45. Adding 540 keeps the sum
    /// positive even for a negative remainder.
    /// </summary>
    private static float Signed(float degrees) => (degrees % 360 + 540) % 360 - 180;
}
