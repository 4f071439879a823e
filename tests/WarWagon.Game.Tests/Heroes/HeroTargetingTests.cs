/*
 * Checks which target the heroes and the gun pick, from enemies placed at chosen distances or from
 * the enemy tower when none are there. The tests call DetectEnemy or CheckTarget directly to see
 * one decision, or play a frame to see what the regular update makes of it. No enemies come from
 * the towers, so those a test places are the only ones in the search.
 */
using System.Numerics;

namespace WarWagon.Game.Tests.Heroes;

/// <summary>How the heroes and the gun choose, keep and drop their targets.</summary>
public sealed class HeroTargetingTests : IDisposable
{
    // Bottom up: an archer, a rock hero, a flame thrower.
    private readonly HeroFixture game = new(3, 1, 2);
    private static FightManager fight => HeroFixture.fight;
    private static Weapon naga => HeroFixture.Hero(0);
    private static Weapon rock => HeroFixture.Hero(1);
    private static Weapon fire => HeroFixture.Hero(2);
    private static PlayerGun gun => HeroFixture.gun;

    public HeroTargetingTests() => HeroFixture.StartQuietFight();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_nearest_enemy_in_the_area_wins_a_tie_goes_to_the_earlier_one_and_only_the_gun_passes_over_the_dead()
    {
        float x = naga.transform.position.X;
        // This enemy is the closest by far but lies outside the aiming area, so it must lose to
        // those at distance 3.
        game.Enemy(x + 0.5f, inRange: false);
        game.Enemy(x + 6f);
        EnemyController first = game.Enemy(x + 3f), second = game.Enemy(x + 3f);

        Assert.True(naga.DetectEnemy());
        Assert.Same(first.gameObject, naga.target);

        // The dead enemy keeps its place and its mark as in range. The hero therefore takes it
        // again, while the gun moves on to the living one at the same distance.
        first.isDead = true;
        Assert.True(naga.DetectEnemy());
        Assert.Same(first.gameObject, naga.target);
        Assert.True(gun.DetectEnemy());
        Assert.Same(second.transform, gun.target);
    }

    [Fact]
    public void A_target_beyond_reach_fails_the_keep_check_but_the_search_takes_it_again_and_the_hero_attacks()
    {
        // One unit beyond the attack range, and the only enemy, so the search has nothing nearer
        // to prefer.
        EnemyController far = game.Enemy(fire.transform.position.X + fire.atkRange + 1f);
        fire.target = far.gameObject;

        Assert.False(fire.CheckTarget());
        // CheckTarget only reports the failure; it leaves the target in place.
        Assert.Same(far.gameObject, fire.target);
        Assert.True(fire.DetectEnemy());

        // A timer at zero lets the hero attack in the very next frame.
        fire.attackTimer = 0;
        game.Frames(1);
        Assert.Same(far.gameObject, fire.target);
        Assert.Equal(Weapon.AttackAnimation, fire.skeletonAnimation.state.GetCurrent(0)!.animation.name);
    }

    [Fact]
    public void Without_enemies_only_the_archer_and_the_gun_take_the_towers_shoot_point_and_only_once_the_wagon_stands()
    {
        var shootPoint = fight.curTower.shootPos;

        // Half a unit short of the tower, even those able to shoot at it find nothing.
        HeroFixture.Wagon(standing: false);
        Assert.False(naga.DetectEnemy());
        Assert.False(gun.DetectEnemy());

        HeroFixture.Wagon(standing: true);
        Assert.True(naga.DetectEnemy());
        Assert.Same(shootPoint.gameObject, naga.target);
        Assert.True(gun.DetectEnemy());
        Assert.Same(shootPoint, gun.target);
        Assert.False(rock.DetectEnemy());
        Assert.False(fire.DetectEnemy());
    }

    [Fact]
    public void While_the_wagon_stands_the_gun_turns_back_to_the_tower_every_frame()
    {
        HeroFixture.Wagon(standing: true);
        // A living enemy is in range and already targeted, so only the standing wagon can explain
        // the change to the tower.
        EnemyController enemy = game.Enemy(gun.transform.position.X + 2f);
        gun.target = enemy.transform;
        game.Frames(1);
        Assert.Same(fight.curTower.shootPos, gun.target);
    }
}
