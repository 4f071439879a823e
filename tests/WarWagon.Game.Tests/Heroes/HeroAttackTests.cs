/*
 * Checks what the three kinds of hero do when they attack or use their skill, and how run skills
 * alter them. The constructor starts a quiet fight and puts double attacks and critical hits out
 * of reach, so shots and damage can be compared exactly; a test raises a chance where it needs
 * one. Attacks are called on the hero itself or cast through the tower, and the outcome is read
 * from the object pool, enemy health and animation state. The tests of run skills then finish the
 * fight and start another to see what is kept.
 */
using System.Numerics;
using WarWagon.Engine;
using WarWagon.Game.Tests.Battle;

namespace WarWagon.Game.Tests.Heroes;

/// <summary>What the heroes' attacks hit and shoot, and how the run's hero skills change them.</summary>
public sealed class HeroAttackTests : IDisposable
{
    // Bottom up: an archer, a rock hero, a flame thrower.
    private readonly HeroFixture game = new(3, 1, 2);
    private static FightManager fight => HeroFixture.fight;
    private static RougeManager run => MainScene.Ins.RM;
    private static Weapon naga => HeroFixture.Hero(0);
    private static Weapon rock => HeroFixture.Hero(1);
    private static Weapon fire => HeroFixture.Hero(2);

    /// <summary>Run skills of the table: the advanced ice arrow (25 %, twice the damage), the longer flame, the wider flame.</summary>
    private const int IceArrowSkill = 22, LongFlameSkill = 23, WideFlameSkill = 24;

    public HeroAttackTests()
    {
        // The fight comes first: starting one resets the run, and the odds are written to the
        // run's attributes.
        HeroFixture.StartQuietFight();
        HeroFixture.Odds(-1000, -1000);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Callers play no frames between the attacks and the count, so no shot has had time to land
    /// and drop out of it.
    /// </summary>
    private static int Shots(ItemType key) => BattleFixture.Showing(key);

    private static string Playing(Weapon hero) => hero.skeletonAnimation.state.GetCurrent(0)!.animation.name;

    [Fact]
    public void A_double_attack_comes_a_third_of_a_cycle_later_at_double_speed_and_a_further_one_needs_a_new_roll()
    {
        HeroFixture.Odds(100, -1000);
        naga.Attack();
        Assert.Equal(1, Shots(naga.shootingBullet));
        Assert.Equal(2f, naga.skeletonAnimation.timeScale);
        // A third of the cycle remains: a hero with a cycle of 3 seconds would attack again after
        // 1.
        Assert.Equal(naga.attackSpeed / 3, naga.attackTimer);

        // The chance is still 100, yet this attack only uses up the pending double: the count
        // returns to 0 and the speed to 1, and no third attack is booked.
        naga.Attack();
        Assert.Equal(2, Shots(naga.shootingBullet));
        Assert.Equal(1f, naga.skeletonAnimation.timeScale);
        Assert.Equal(0, naga.douAtkCount);
        Assert.Equal(Weapon.IdleAnimation, Playing(naga));

        HeroFixture.Odds(-1000, -1000);
        naga.Attack();
        Assert.Equal(0, naga.douAtkCount);
        Assert.Equal(1f, naga.skeletonAnimation.timeScale);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 60, 120)]
    [InlineData(100, 300, 300)]
    public void Of_300_attacks_about_the_chance_in_percent_become_ice_arrows_instead_of_shots(int rate, int fewest, int most)
    {
        // At 30 percent, 300 attacks give 90 ice arrows on average with a standard deviation of
        // about 7.9, so the bounds 60 and 120 lie almost four deviations away and a failure by bad
        // luck is very rare. At 0 and 100 percent the count has to be exact.
        naga.advancedIceRate = rate;
        for (int i = 0; i < 300; i++) naga.Attack();
        int ice = Shots(naga.skillBullet);
        Assert.InRange(ice, fewest, most);
        // Each attack sends out one projectile, so whatever is not an ice arrow must be a plain
        // shot.
        Assert.Equal(300 - ice, Shots(naga.shootingBullet));
    }

    [Fact]
    public void The_ice_arrow_skill_gives_the_archers_its_chance_and_multiple_the_arrow_never_doubles_and_the_next_fight_clears_it()
    {
        run.ApplySkillEffect(IceArrowSkill, add: false);
        Assert.Equal((25, 2), (naga.advancedIceRate, naga.advancedIceDamageRate));
        Assert.Equal(0, fire.advancedIceRate);

        // Both the double attack and the ice arrow are now certain, which shows that the arrow
        // excludes the double. The damage multiple of 2 still comes from the skill applied above.
        HeroFixture.Odds(100, -1000);
        naga.advancedIceRate = 100;
        naga.Attack();
        Bullet ice = Assert.Single(ObjectPool.Ins.itemPoolDic[naga.skillBullet], o => o.activeSelf).GetComponent<Bullet>()!;
        // Critical hits are out of reach, so the formula gives the same damage here as it gave the
        // arrow, and the factor 2 can be checked exactly.
        Assert.Equal(2 * Fomula.GetFriendAtk(naga.damage).damage, ice.damage);
        Assert.Equal(0, Shots(naga.shootingBullet));
        Assert.Equal(0, naga.douAtkCount);
        Assert.Equal(1f, naga.skeletonAnimation.timeScale);

        fight.FinishFight();
        fight.StartFight();
        Assert.Equal((0, 0), (naga.advancedIceRate, naga.advancedIceDamageRate));
    }

    [Fact]
    public void The_longer_flame_twice_makes_the_cycle_1_44_times_as_long_and_the_next_fight_keeps_that_but_not_the_speed()
    {
        // Both cycles are read before the skill is applied: the flame thrower's as the base, the
        // archer's to show that other kinds are left alone.
        float cycle = fire.attackSpeed, archerCycle = naga.attackSpeed;
        run.ApplySkillEffect(LongFlameSkill, add: false);
        run.ApplySkillEffect(LongFlameSkill, add: false);
        // The cycle grows by multiplication, 1.2 × 1.2 = 1.44, while the animation speed stands at
        // 1.2 after two applications instead of compounding.
        Assert.Equal(cycle * 1.44f, fire.attackSpeed, 4);
        Assert.Equal(1.2f, fire.skeletonAnimation.timeScale, 4);
        Assert.Equal(archerCycle, naga.attackSpeed);

        fight.FinishFight();
        fight.StartFight();
        Assert.Equal(cycle * 1.44f, fire.attackSpeed, 4);
        Assert.Equal(1f, fire.skeletonAnimation.timeScale);
    }

    [Fact]
    public void The_wider_flame_scales_both_zones_and_every_flame_to_1_2_until_the_next_fight()
    {
        run.ApplySkillEffect(WideFlameSkill, add: false);
        var wide = new Vector3(1.2f, 1.2f, 1.2f);
        Assert.Equal(wide, fire.attackArea!.transform.localScale);
        Assert.Equal(wide, fire.skillArea!.transform.localScale);
        // Assert.All passes on an empty list, so the list must first be shown to hold flames.
        Assert.NotEmpty(fire.particleSystems);
        Assert.All(fire.particleSystems, p => Assert.Equal(wide, p.transform.localScale));

        fight.FinishFight();
        fight.StartFight();
        Assert.Equal(Vector3.One, fire.attackArea.transform.localScale);
        Assert.All(fire.particleSystems, p => Assert.Equal(Vector3.One, p.transform.localScale));
    }

    /// <summary>An enemy standing at a point off the road, where the physics queries see it at once.</summary>
    private EnemyController EnemyAt(Vector3 at)
    {
        EnemyController enemy = game.Enemy(at.X);
        // Without gravity the enemy stays at the given point instead of dropping toward the road.
        enemy.rb.gravityScale = 0;
        enemy.transform.position = at;
        // Callers query physics without playing a frame first, so the moved transform has to reach
        // the colliders here.
        Physics2D.SyncTransforms();
        return enemy;
    }

    [Fact]
    public void A_rock_punch_hurts_each_enemy_inside_its_circle_once_and_nothing_outside()
    {
        Vector3 centre = rock.circle!.transform.position;
        EnemyController a = EnemyAt(centre + new Vector3(0.3f, 0, 0)), b = EnemyAt(centre - new Vector3(0, 0.3f, 0));
        EnemyController outside = EnemyAt(centre + new Vector3(rock.circle.radius + 1f, 0, 0));
        int full = a.health.maxHealth;

        rock.Attack();

        // Health is compared with exactly one hit, so an enemy struck twice by the same punch
        // would fail the test.
        int hit = Fomula.GetFriendAtk(rock.damage).damage;
        Assert.Equal(full - hit, a.health.curHealth);
        Assert.Equal(full - hit, b.health.curHealth);
        Assert.Equal(full, outside.health.curHealth);
    }

    [Fact]
    public void A_flame_burns_what_is_inside_its_zone_only_while_the_zone_is_lit()
    {
        EnemyController inside = EnemyAt(fire.box!.transform.position);
        int full = inside.health.maxHealth;

        // The zone is still dark, so the damage call must change nothing; the same call costs
        // health once Attack has lit the zone.
        fire.EffectDamage();
        Assert.Equal(full, inside.health.curHealth);

        fire.Attack();
        Assert.True(fire.attackArea!.activeSelf);
        fire.EffectDamage();
        Assert.True(inside.health.curHealth < full);
    }

    /// <summary>Plays frames and counts the projectiles of the key that set out during them.</summary>
    private int ShotsDuring(ItemType key, int frames)
    {
        // Holds the projectiles already counted in their current flight. Pooled objects are
        // reused, so one found inactive is removed and counts anew when it next appears. A
        // projectile already active in the first frame is counted too, and one that lands and
        // leaves again within a single frame is not noticed.
        var flying = new HashSet<GameObject>();
        int shots = 0;
        for (int i = 0; i < frames; i++)
        {
            game.Frames(1);
            // A key may have no pool entry before its first projectile, which simply means no
            // shots in this frame.
            if (!ObjectPool.Ins.itemPoolDic.TryGetValue(key, out var pooled)) continue;
            foreach (GameObject shot in pooled)
            {
                if (!shot.activeSelf) flying.Remove(shot);
                else if (flying.Add(shot)) shots++;
            }
        }
        return shots;
    }

    [Fact]
    public void Each_skill_fires_what_its_kind_fires_and_its_button_cools_for_the_skill_time()
    {
        StageData stage = GM.Ins.data.GetCurStageData();
        Assert.Equal((3, 1, 2), (stage.weapon1, stage.weapon2, stage.weapon3));
        bool[] cooling = HeroFixture.tower.skillCooling;
        // Sixty frames make a second, and two more cover rounding: a skill of 5 seconds gives 302
        // frames.
        int skillFrames = (int)(naga.skillTime * 60) + 2;

        // Cast numbers 1 to 3 reach the heroes by the stage's weapon slots checked above; number 0
        // belongs to the player's gun.
        HeroFixture.tower.CastSkill(1);
        Assert.True(naga.isSkilling && cooling[1]);
        Assert.Equal(2f, naga.skeletonAnimation.timeScale);
        // The volley's clock loses a frame each shot, so the last shot may fall just after the end.
        Assert.InRange(ShotsDuring(naga.skillBullet, skillFrames), naga.skillBulletCount - 1, naga.skillBulletCount);
        Assert.False(naga.isSkilling || cooling[1]);
        Assert.Equal(1f, naga.skeletonAnimation.timeScale);

        HeroFixture.tower.CastSkill(2);
        // Ninety frames, a second and a half, are enough for the rock hero's single projectile and
        // for the skill to end.
        Assert.Equal(1, ShotsDuring(rock.skillBullet, 90));
        Assert.False(rock.isSkilling);

        HeroFixture.tower.CastSkill(3);
        // The skill lights its own zone, so the zone of the normal attack must stay dark.
        Assert.True(fire.skillArea!.activeSelf);
        Assert.False(fire.attackArea!.activeSelf);
        game.Frames((int)(fire.skillTime * 60) + 2);
        Assert.False(fire.skillArea.activeSelf || cooling[3]);
    }
}
