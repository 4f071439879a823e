/*
 * Checks the player's gun: the shots it fires and the grenades of its skill. The constructor
 * starts a quiet fight and turns off double chances and critical hits, which a test then raises
 * for the one it examines. Shots are fired by calling the gun, grenades by casting skill 0 on the
 * tower, and both are found again as active objects in the pool.
 */
using System.Numerics;
using WarWagon.Engine;
using WarWagon.Game.Tests.Battle;

namespace WarWagon.Game.Tests.Heroes;

/// <summary>The player's gun: its shots, its double shot and the grenade throw.</summary>
public sealed class PlayerGunTests : IDisposable
{
    private readonly HeroFixture game = new(0);
    private static PlayerGun gun => HeroFixture.gun;
    private static PlayerTower tower => HeroFixture.tower;

    public PlayerGunTests()
    {
        HeroFixture.StartQuietFight();
        HeroFixture.Odds(-1000, -1000);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A key without a pool entry gives an empty list, which the wait for the first grenade relies
    /// on.
    /// </summary>
    private static List<GameObject> Active(ItemType key) =>
        ObjectPool.Ins.itemPoolDic.TryGetValue(key, out var pooled) ? pooled.Where(o => o.activeSelf).ToList() : new();

    [Fact]
    public void A_shot_leaves_the_muzzle_along_the_gun_and_a_double_fires_again_at_once_at_normal_speed()
    {
        gun.gun.right = Vector3.Normalize(new Vector3(1, 0.5f, 0));
        HeroFixture.Odds(100, -1000);
        gun.Shoot();

        Bullet shot = Assert.Single(Active(ItemType.BULLET_PLAYER)).GetComponent<Bullet>()!;
        Assert.Equal(gun.bulletPoint.position, shot.transform.position);
        // atan2(0.5, 1) is 26.57 degrees, so the bullet is turned the way the gun points.
        Assert.Equal(26.57f, shot.transform.eulerAngles.Z, 1);
        Assert.Equal(1, gun.douAtkCount);
        Assert.Equal(PlayerGun.AttackAnimation, gun.skeletonAnimation.state.GetCurrent(0)!.animation.name);
        Assert.Equal(1f, gun.skeletonAnimation.timeScale);

        // The chance is still 100, but this shot spends the pending double instead of rolling for
        // another.
        gun.Shoot();
        Assert.Equal(2, Active(ItemType.BULLET_PLAYER).Count);
        Assert.Equal(0, gun.douAtkCount);
        Assert.Equal(PlayerGun.IdleAnimation, gun.skeletonAnimation.state.GetCurrent(0)!.animation.name);
    }

    [Fact]
    public void A_double_skill_throws_two_grenades_each_landing_at_its_own_spot_around_the_skill_point()
    {
        HeroFixture.Odds(-1000, 100);
        HeroFixture.Wagon(standing: true);
        tower.CastSkill(0);
        // Eighty frames have to cover both throws and landings and yet end before either grenade
        // blows up, as both must still be active.
        game.Frames(80);

        List<GameObject> grenades = Active(ItemType.PLAYER_SKILL);
        Assert.Equal(2, grenades.Count);
        Assert.False(gun.isSkilling);
        Vector3 point = tower.skillShootPoint.position;
        Assert.All(grenades, g =>
        {
            Assert.InRange(g.transform.position.X - point.X, -PlayerGun.GrenadeSpread, PlayerGun.GrenadeSpread);
            Assert.Equal(point.Y, g.transform.position.Y, 3);
            Assert.True(g.GetComponent<Grenade>()!.pitObj!.activeSelf);
        });
        // A spot shared by both throws would give equal positions.
        Assert.NotEqual(grenades[0].transform.position.X, grenades[1].transform.position.X);
    }

    [Fact]
    public void A_grenade_flies_to_its_spot_and_blows_up_a_second_after_the_throw()
    {
        tower.CastSkill(0);
        Vector3 toPoint = Vector3.Normalize(tower.skillShootPoint.position - gun.gun.position);
        // No frame has been played since the cast, so the cast itself must have turned the gun
        // toward the skill point.
        Assert.Equal(toPoint.Y, gun.gun.right.Y, 3);
        // The limit of 120 frames keeps a missing grenade from hanging the test; Assert.Single
        // then reports it.
        int frames = 0;
        while (Active(ItemType.PLAYER_SKILL).Count == 0 && frames++ < 120) game.Frames(1);
        GameObject grenade = Assert.Single(Active(ItemType.PLAYER_SKILL));
        Assert.False(gun.isSkilling);

        EnemyController victim = game.Enemy(tower.skillShootPoint.position.X);
        int full = victim.health.maxHealth;
        // The grenade must still lie there after 55 frames and be gone after 65, which brackets
        // the 60 frames of one second.
        game.Frames(55);
        Assert.True(grenade.activeSelf);
        game.Frames(10);
        Assert.False(grenade.activeSelf);
        Assert.True(victim.health.curHealth < full);
        Assert.Single(Active(ItemType.PLAYER_SKILL_EXPLORE));
    }
}
