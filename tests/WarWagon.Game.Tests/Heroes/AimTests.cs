/*
 * Checks two kinds of turning on a wagon of three heroes: skeleton bones that follow a hero's
 * target or the gun, and the gun's own direction under a held pointer. Each test begins in a fight
 * without spawned enemies, sets a target, a direction or a pointer state, plays frames and reads
 * the result back. The pointer tests turn world points into screen points with Screen and feed
 * them to the game through Hold.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Heroes;

/// <summary>How the heroes and the gun turn: the aiming bone, and the player's manual aim.</summary>
public sealed class AimTests : IDisposable
{
    // Bottom up: an archer, a rock hero, a flame thrower.
    private readonly HeroFixture game = new(3, 1, 2);
    private static PlayerGun gun => HeroFixture.gun;

    public AimTests() => HeroFixture.StartQuietFight();

    public void Dispose() => game.Dispose();

    private GameObject Marker(Vector3 at)
    {
        GameObject marker = game.battle.Build(() => new GameObject("Marker"));
        marker.transform.position = at;
        return marker;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_aiming_bone_climbs_a_tenth_a_frame_toward_a_high_target_and_never_beyond_the_limit(int order)
    {
        Weapon hero = HeroFixture.Hero(order);
        // The bone to watch depends on the kind: NAGA climbs with aimingBone2, the other kind
        // tested here with aimingBone.
        Bone bone = (hero.weaponType == WeaponType.NAGA ? hero.aimingBone2 : hero.aimingBone)!;
        // An attack waits for this timer to run out, so a value this high keeps attacks out of the
        // 25 frames.
        hero.attackTimer = 1000;
        hero.target = Marker(hero.transform.position + new Vector3(0.5f, 3f, 0));

        var heights = new List<float> { bone.y };
        for (int i = 0; i < 25; i++)
        {
            game.Frames(1);
            heights.Add(bone.y);
        }

        Assert.Equal(Weapon.BoneLimit, hero.y);
        // Pairing neighbouring heights bounds each frame's step by itself: the bone neither sinks
        // nor climbs by more than BoneStep, with 1e-4 for float rounding.
        Assert.All(heights.Zip(heights.Skip(1)), step => Assert.InRange(step.Second - step.First, -1e-4f, Weapon.BoneStep + 1e-4f));
        // The bone may come to rest less than one step short of the limit, so the end is a range
        // whose top is the limit itself.
        Assert.InRange(heights[^1], Weapon.BoneLimit - Weapon.BoneStep - 1e-4f, Weapon.BoneLimit);
        // The rock hero in the middle box got no target, so its bone has to stay at 0.
        Assert.Equal(0f, HeroFixture.Hero(1).aimingBone!.y);
    }

    [Theory]
    [InlineData("arms")]
    [InlineData("legamy")]
    public void The_arms_turn_with_the_gun_as_far_as_their_reach_and_the_turn_never_piles_up(string bone)
    {
        GunPose pose = gun.GetComponent<GunPose>()!;
        pose.armBoneName = bone;
        // With the fight off and the animation frozen, the directions set by hand below should be
        // all that turns the bone.
        gun.isFighting = false;
        gun.skeletonAnimation.timeScale = 0;
        Bone turned = gun.skeletonAnimation.skeleton.FindBone(bone)!;

        gun.gun.right = pose.rest;
        game.Frames(1);
        float rest = turned.rotation;
        gun.gun.right = Vector3.UnitY;
        // Straight up asks for more than the reach. Three frames in the same direction would
        // expose a turn that is added again each frame.
        game.Frames(3);
        Assert.Equal(rest + pose.reach, turned.rotation, 3);
        gun.gun.right = Vector3.Normalize(new Vector3(1, 0.2f, 0));
        game.Frames(2);
        // atan2(0.2, 1) is about 11.31 degrees, within the reach, and it counts from the first
        // reading, not from the turn before.
        Assert.Equal(rest + MathF.Atan2(0.2f, 1) * Mathf.Rad2Deg, turned.rotation, 3);
    }

    private void Hold(Vector2 screen, bool pressed)
    {
        game.battle.shell.platform.input.pointerPosition = screen;
        game.battle.shell.platform.input.pointerPressed = pressed;
        game.Frames(1);
    }

    private static Vector2 Screen(Vector3 world)
    {
        Vector3 s = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void Holding_the_battlefield_turns_the_gun_and_shows_the_marker_holding_a_button_changes_neither_and_letting_go_hides_it()
    {
        EnemyController enemy = game.Enemy(gun.gun.position.X + 4f);
        // The gun has an enemy to aim at, so the held pointer has to win over its automatic aim.
        gun.target = enemy.transform;
        Vector3 held = gun.gun.position + new Vector3(2f, 3f, 0);

        Hold(Screen(held), pressed: true);
        Assert.True(gun.gunArea.activeSelf);
        Vector3 aimed = gun.gun.right;
        Assert.Equal(Vector3.Normalize(held - gun.gun.position).X, aimed.X, 2);

        Vector2 button = MainScene.Ins.UM.fightSkillPanel.skillBtns[0].GetComponent<RectTransform>()!.GetScreenRect().center;
        // Ten frames give a pointer that still steered time to pull the gun toward the button.
        for (int i = 0; i < 10; i++) Hold(button, pressed: true);
        Assert.True(gun.gunArea.activeSelf);
        Assert.Equal(aimed, gun.gun.right);

        Hold(button, pressed: false);
        Assert.False(gun.gunArea.activeSelf);
    }

    [Fact]
    public void A_gun_held_over_a_button_from_the_start_neither_aims_nor_shows_the_marker()
    {
        Vector3 rest = gun.gun.right;
        Vector2 button = MainScene.Ins.UM.fightSkillPanel.skillBtns[0].GetComponent<RectTransform>()!.GetScreenRect().center;
        Hold(button, pressed: true);
        Assert.False(gun.gunArea.activeSelf);
        Assert.Equal(rest, gun.gun.right);
    }
}
