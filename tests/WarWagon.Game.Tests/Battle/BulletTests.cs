/*
 * Checks what projectiles hurt, what stops them and how they end, in a headless game that is new
 * for each case. A test places still targets or an enemy, fires a pooled projectile and lets game
 * time pass. It then reads the target's health and whether the projectile is still active, since a
 * spent one is deactivated rather than destroyed. Unless a test says otherwise, shots aim at the
 * enemy tag and deal 10 damage.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Battle;

public sealed class BulletTests : IDisposable
{
    private readonly BattleFixture battle = new();

    public void Dispose() => battle.Dispose();

    // The player's bullet flies 15 units a second: past a target 2 units away within 0.3 s.
    [Theory]
    [InlineData(BulletType.NORMAL, BattleTags.Enemy, "Default", true, false)]
    [InlineData(BulletType.ARROW, BattleTags.Enemy, "Default", true, false)]
    [InlineData(BulletType.ROCK, BattleTags.Enemy, "Default", true, true)]
    [InlineData(BulletType.ROCK, BattleTags.Enemy, BattleLayers.EnemyTower, true, false)]
    [InlineData(BulletType.PASS_ARROW, BattleTags.Enemy, BattleLayers.EnemyTower, true, true)]
    [InlineData(BulletType.NORMAL, BattleTags.RoadSkill, "Default", false, true)]
    [InlineData(BulletType.ROCK, BattleTags.RoadSkill, "Default", false, true)]
    [InlineData(BulletType.ARROW, BattleTags.RoadSkill, "Default", false, false)]
    [InlineData(BulletType.NORMAL, BattleTags.Player, "Default", false, true)]
    public void What_a_bullet_hurts_and_what_stops_it(BulletType type, string tag, string layer, bool hurts, bool fliesOn)
    {
        var target = battle.Target(new Vector3(2, 0, 0), 100, tag, layer);
        battle.Frames(1);
        var bullet = BattleFixture.Fire(ItemType.BULLET_PLAYER, Vector3.Zero, new Vector2(3, 0), type);
        battle.Seconds(0.3f);
        Assert.Equal(hurts, target.curHealth < 100);
        Assert.Equal(fliesOn, bullet.gameObject.activeSelf);
        // Being active is not enough: the shot must also have got beyond the target's far edge at
        // 2.3.
        if (fliesOn) Assert.True(bullet.transform.position.X > 3f);
    }

    [Theory]
    [InlineData(ItemType.BULLET_SKILL, "HitIce")] // the ice arrow brings its own
    [InlineData(ItemType.BULLET_WEAPON, "HitBone")] // a plain arrow shows what it hits
    public void A_hit_bursts_in_the_look_of_the_projectile_or_else_of_the_enemy(ItemType arrow, string burst)
    {
        var enemy = battle.Enemy(1, 2f);
        var health = enemy.GetComponent<Health>()!;
        battle.Frames(1);
        BattleFixture.Fire(arrow, new Vector3(0, 0.5f, 0), Vector2.UnitX, BulletType.PASS_ARROW);
        battle.Seconds(0.6f);
        // Makes sure that the arrow did hit before the burst is judged.
        Assert.True(health.curHealth < health.maxHealth);
        // Inactive children are included, so a burst that has already finished playing still
        // counts.
        var shown = health.hitBursts!.GetComponentsInChildren<EffectPlayer>(true); // each look has its own pool
        Assert.Equal(burst, Assert.Single(shown).look.sprite?.name);
    }

    [Fact]
    public void A_hit_reaches_the_health_of_the_nearest_parent()
    {
        // The owner's own small collider sits at y 3, well off the flight path along y 0, so only
        // the arm can be hit.
        var owner = battle.Target(new Vector3(0, 3, 0), 100, layer: "Default", size: 0.1f);
        battle.Build(() =>
        {
            // The arm has the tag and a collider but no health of its own, so the damage must go
            // up to the owner: 100 - 7 = 93.
            var part = new GameObject("Arm", owner.transform) { tag = BattleTags.Enemy };
            part.transform.position = new Vector3(2, 0, 0);
            return part.AddComponent<BoxCollider2D>();
        });
        battle.Frames(1);
        BattleFixture.Fire(ItemType.BULLET_PLAYER, Vector3.Zero, Vector2.UnitX, BulletType.NORMAL, damage: 7);
        battle.Seconds(0.3f);
        Assert.Equal(93, owner.curHealth);
    }

    [Fact]
    public void A_rock_rolls_through_enemies_and_stops_at_the_first_tower()
    {
        var first = battle.Target(new Vector3(2, 0, 0), 100);
        var second = battle.Target(new Vector3(3, 0, 0), 100);
        var tower = battle.Target(new Vector3(5, 0, 0), 100, layer: BattleLayers.EnemyTower);
        var beyond = battle.Target(new Vector3(7, 0, 0), 100);
        battle.Frames(1);
        var rock = BattleFixture.Fire(ItemType.BULLET_PLAYER, Vector3.Zero, Vector2.UnitX, BulletType.ROCK);
        // In 0.8 s a free rock would cover 12 units and reach the last target at 7, so its full
        // health shows that the tower stopped the rock.
        battle.Seconds(0.8f);
        // Exactly 90 also means that a rock hurts a target once, though it overlaps it for several
        // frames.
        Assert.Equal(new[] { 90, 90, 90, 100 }, new[] { first.curHealth, second.curHealth, tower.curHealth, beyond.curHealth });
        Assert.False(rock.gameObject.activeSelf);
    }

    [Fact]
    public void A_passing_arrow_halts_on_a_road_skill_and_vanishes_a_moment_later()
    {
        battle.Target(new Vector3(2, 0, 0), 100, BattleTags.RoadSkill);
        battle.Frames(1);
        var arrow = BattleFixture.Fire(ItemType.BULLET_PLAYER, Vector3.Zero, Vector2.UnitX, BulletType.PASS_ARROW);
        // An unhindered arrow would be at about 3.75 by now; the road skill's box spans 1.7 to
        // 2.3.
        battle.Seconds(0.25f);
        float halted = arrow.transform.position.X;
        Assert.InRange(halted, 1.4f, 2.6f);
        battle.Seconds(0.1f);
        Assert.True(arrow.gameObject.activeSelf);
        // Still shown and not moving 0.1 s later: halting and vanishing are separate steps.
        Assert.Equal(halted, arrow.transform.position.X);
        battle.Seconds(0.3f);
        Assert.False(arrow.gameObject.activeSelf);
    }

    [Fact]
    public void A_bullet_without_a_direction_stays_put_for_its_flight_time()
    {
        var at = new Vector3(1, -2, 0);
        var bullet = BattleFixture.Fire(ItemType.BULLET_PLAYER, at, Vector2.Zero, BulletType.NORMAL);
        // The flight time is 2 / speed, about 0.13 s at speed 15. The test looks 0.1 s before that
        // moment and again 0.05 s after it.
        battle.Seconds(2f / bullet.speed - 0.1f);
        Assert.True(bullet.gameObject.activeSelf);
        Assert.Equal(at, bullet.transform.position);
        battle.Seconds(0.15f);
        Assert.False(bullet.gameObject.activeSelf);
    }

    [Fact]
    public void A_bullet_turns_along_its_direction()
    {
        var bullet = BattleFixture.Fire(ItemType.BULLET_PLAYER, Vector3.Zero, new Vector2(0, -5), BulletType.NORMAL);
        // No frame runs in between: the rotation is set as the bullet is fired. The direction's
        // length of 5 does not matter, as the right axis has length 1.
        Assert.Equal(-1f, bullet.transform.right.Y, 4);
    }
}
