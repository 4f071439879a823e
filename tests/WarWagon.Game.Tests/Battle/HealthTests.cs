/*
 * Checks what a hit does to a Health component: the points and events, the bar with its trailing
 * shadow, the flash of the sprites and the pooled damage numbers. Targets come from the battle
 * fixture, and a test attaches just the parts it needs, such as a bar or a sprite. Time is stepped
 * by hand, because flashes, numbers and the shadow bar change over the frames after TakeDamage
 * returns.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Battle;

public sealed class HealthTests : IDisposable
{
    private readonly BattleFixture battle = new();

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// Makes a target with one child sprite that can flash. The sprite, spriteRoots and hitMaterial
    /// have to be in place before the frame is run, since the tests read the sprite's own material
    /// as soon as this returns.
    /// </summary>
    private Health Flashing(int hp, out SpriteRenderer sprite)
    {
        var health = battle.Target(new Vector3(0, 5, 0), hp);
        sprite = battle.Build(() => new GameObject("Look", health.transform).AddComponent<SpriteRenderer>());
        health.spriteRoots = health.transform;
        health.hitMaterial = new Material("Hit");
        battle.Frames(1);
        return health;
    }

    [Fact]
    public void A_hit_that_empties_the_points_kills_once_and_later_hits_change_nothing()
    {
        var health = battle.Target(Vector3.Zero, 5);
        health.healthBarRoot = battle.Build(() => new GameObject("Bar"));
        health.healthBar = battle.Build(() => new GameObject("Fill", health.healthBarRoot.transform)).transform;
        int deaths = 0, changes = 0;
        health.deadEvent.AddListener(() => deaths++);
        health.OnHealthChange.AddListener(() => changes++);

        // Eight damage on five points stops at 0 instead of going to -3, and both events fire
        // once.
        health.TakeDamage(8, false);
        Assert.Equal((0, true, 1, 1), (health.curHealth, health.isDead, deaths, changes));
        Assert.False(health.healthBarRoot.activeSelf);
        Assert.Equal(0f, health.healthBar.localScale.X);

        // Half a second is longer than the cool-down on numbers, so if the next hit shows none,
        // that is because the target is dead.
        battle.Seconds(0.5f);
        int numbers = BattleFixture.Showing(ItemType.WHITE_TEXT);
        health.TakeDamage(3, false);
        Assert.Equal((0, 1, 1), (health.curHealth, deaths, changes));
        Assert.False(health.healthBarRoot.activeSelf);
        Assert.Equal(numbers, BattleFixture.Showing(ItemType.WHITE_TEXT));
    }

    [Fact]
    public void Numbers_and_flashes_wait_for_the_cool_down_while_every_hit_counts()
    {
        var health = Flashing(100, out var sprite);
        health.TakeDamage(10, false);
        Assert.Equal(1f, sprite.material.GetFloat(Material.HitEffectBlend));
        battle.Seconds(0.1f);
        float fading = sprite.material.GetFloat(Material.HitEffectBlend);
        // This hit falls 0.1 s after the first: it takes its 10 points, but shows no red number
        // and leaves the fading flash where it was.
        health.TakeDamage(10, true);
        Assert.Equal(80, health.curHealth);
        Assert.Equal((1, 0), (BattleFixture.Showing(ItemType.WHITE_TEXT), BattleFixture.Showing(ItemType.RED_TEXT)));
        Assert.InRange(fading, 0.1f, 0.99f);
        Assert.Equal(fading, sprite.material.GetFloat(Material.HitEffectBlend), 3);

        // Now 0.25 s after the first hit, the cool-down is over, so a number appears and the flash
        // starts again from full.
        battle.Seconds(0.15f);
        health.TakeDamage(10, true);
        Assert.Equal(1, BattleFixture.Showing(ItemType.RED_TEXT));
        Assert.Equal(1f, sprite.material.GetFloat(Material.HitEffectBlend));

        battle.Seconds(DamageText.Seconds + 0.05f);
        Assert.Equal(0f, sprite.material.GetFloat(Material.HitEffectBlend));
        Assert.Equal(0, BattleFixture.Showing(ItemType.WHITE_TEXT) + BattleFixture.Showing(ItemType.RED_TEXT));
    }

    [Fact]
    public void Without_numbers_the_sprites_still_flash()
    {
        var health = Flashing(100, out var sprite);
        health.noDamageText = true;
        health.TakeDamage(10, false);
        Assert.Equal(0, BattleFixture.Showing(ItemType.WHITE_TEXT));
        Assert.Equal(1f, sprite.material.GetFloat(Material.HitEffectBlend));
    }

    [Fact]
    public void Each_renderer_flashes_its_own_copy_of_the_hit_material()
    {
        var health = Flashing(100, out var sprite);
        Assert.NotSame(health.hitMaterial, sprite.material);
        health.TakeDamage(1, false);
        // The template stays at 0. If renderers shared it, one hit would light up every target
        // using that material.
        Assert.Equal(0f, health.hitMaterial!.GetFloat(Material.HitEffectBlend));
    }

    [Fact]
    public void No_hit_points_give_an_empty_bar_and_no_fraction()
    {
        var health = battle.Target(Vector3.Zero, 0);
        health.healthBar = battle.Build(() => new GameObject("Fill")).transform;
        // Dividing 0 points by a maximum of 0 would give NaN, which would then end up in the bar's
        // scale; the fraction has to be 0 instead.
        Assert.Equal(0f, health.GetHealthPersent());
        health.TakeDamage(1, false);
        Assert.Equal(0f, health.healthBar.localScale.X);
    }

    [Fact]
    public void The_shadow_bar_trails_down_to_the_bar_at_its_own_speed()
    {
        var health = battle.Target(Vector3.Zero, 100);
        health.healthBar = battle.Build(() => new GameObject("Fill")).transform;
        health.shadowBar = battle.Build(() => new GameObject("Shadow")).transform;
        health.TakeDamage(50, false);
        Assert.Equal(new Vector3(0.5f, 1f, 0f), health.healthBar.localScale);
        Assert.Equal(1f, health.shadowBar.localScale.X);
        battle.Seconds(0.5f); // 0.5 a second in the shipped tuning
        Assert.Equal(0.75f, health.shadowBar.localScale.X, 1);
        // Another second at 0.5 a second would take the shadow from 0.75 to 0.25, so this shows
        // that it stops at the bar, with at most a small overshoot.
        battle.Seconds(1f);
        Assert.InRange(health.shadowBar.localScale.X, 0.49f, 0.5f);
    }

    [Fact]
    public void A_number_hops_fades_and_returns_to_its_pool()
    {
        var health = battle.Target(new Vector3(1, 2, 0), 100);
        health.TakeDamage(42, false);
        // Single also requires that the hit took exactly one number from the pool.
        var number = BattleFixture.pool.itemPoolDic[ItemType.WHITE_TEXT].Single(o => o.activeInHierarchy).GetComponent<DamageText>()!;
        Assert.Equal("42", number.text.text);
        Assert.All(number.outline, o => Assert.Equal("42", o.text));
        battle.Seconds(0.35f);
        Assert.True(number.transform.position.Y > 2.3f);
        battle.Seconds(0.5f);
        Assert.True(number.text.alpha < 0.2f);
        battle.Seconds(0.1f);
        Assert.False(number.gameObject.activeSelf);
        Assert.InRange(number.transform.position.X, 1f - number.randomX, 1f + number.randomX);
        Assert.Equal(2f, number.transform.position.Y, 3);
    }
}
