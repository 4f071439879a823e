/*
 * Checks how enemies queue, climb, bite, shoot, fly and die in a running fight. The constructor
 * starts the fight and stops the tower's own supply, so the enemies a test adds are the only ones
 * that act. Tests place them at measured distances from a wall or box with the player's tag, let
 * frames run, and read their neighbour states, cool-downs, positions and health. Positions are
 * given relative to one shared point on the road.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Battle;

public sealed class EnemyTests : IDisposable
{
    private readonly BattleFixture battle = new();
    private static FightManager fight => BattleFixture.fight;
    /// <summary>Where along the road the tests play: clear of the wagon and of the stage's towers.</summary>
    private const float X = 30f;

    public EnemyTests()
    {
        fight.StartFight();
        MainScene.Ins.playerTower.isFighting = true;
        fight.curTowerData = null; // nothing comes out of the tower by itself
    }

    public void Dispose() => battle.Dispose();

    [Fact]
    public void An_enemy_blocked_in_front_and_free_behind_climbs_onto_the_one_in_front()
    {
        // The wall is 1.4 wide, so its face is at X + 0.7, and the front enemy soon stands against
        // it.
        battle.Wall(X);
        var front = battle.Enemy(1, X + 1.3f);
        var climber = battle.Enemy(1, X + 2.3f);
        bool blocked = false;
        // Runs for at most 3 s and stops at the first frame in which the climber stands on another
        // enemy.
        for (int frame = 0; frame < 180 && climber.downState != ChecKState.ENEMY; frame++)
        {
            battle.Frames(1);
            // Notes that the climber was held up while still on the road, whose surface is at 0;
            // without this, one that never queued could pass.
            blocked |= climber.leftState == ChecKState.ENEMY && climber.transform.position.Y < 0.1f;
        }
        Assert.True(blocked);
        Assert.Equal(ChecKState.PLAYER, front.leftState);
        Assert.Same(front, climber.downEnemy);
        Assert.True(climber.transform.position.Y > front.transform.position.Y + 0.5f);
        Assert.False(climber.shadow!.activeSelf);
        Assert.True(front.shadow!.activeSelf);
    }

    [Fact]
    public void An_enemy_with_one_right_behind_it_waits_another_cool_down()
    {
        battle.Wall(X);
        var front = battle.Enemy(1, X + 1.3f);
        var middle = battle.Enemy(1, X + 2.1f);
        var back = battle.Enemy(1, X + 2.8f);
        // Keeps the last enemy from climbing during the test, so it stays right behind the middle
        // one.
        back.jumpTime = 100f;
        back.jumpCD = 100f;
        battle.Seconds(1.3f);
        Assert.Equal(ChecKState.ENEMY, middle.leftState);
        Assert.Same(back, middle.rightEnemy);
        Assert.True(middle.jumpCD > 0.4f); // the cool-down ran out and started again
        Assert.Equal(ChecKState.NOTHING, middle.downState);
        // Spawn height is 0.05 above the road, so this range means that the middle one never left
        // the ground for good.
        Assert.InRange(middle.transform.position.Y, BattleFixture.RoadLevel(1) - 0.05f, BattleFixture.RoadLevel(1) + 0.1f);
        _ = front;
    }

    [Fact]
    public void An_enemy_attacking_from_on_top_pushes_the_queue_below_it_back()
    {
        battle.Wall(X);
        var queue = new[] { battle.Enemy(1, X + 1.3f), battle.Enemy(1, X + 2.1f), battle.Enemy(1, X + 2.8f) };
        var top = battle.Enemy(1, X + 1.4f);
        // Placed by hand after creation, because the helper puts enemies on the road; 0.8 up is on
        // top of the first in the queue.
        top.transform.position = new Vector3(X + 1.35f, BattleFixture.RoadLevel(1) + 0.8f, 0f);
        var before = queue.Select(e => e.transform.position.X).ToArray();
        battle.Seconds(0.05f);
        Assert.Same(queue[0], top.downEnemy);
        Assert.True(top.isAttacking);
        // Only the first carries the attacker, yet the push reaches the whole queue within three
        // frames.
        Assert.All(queue, e => Assert.True(e.isBacking));
        battle.Seconds(0.3f);
        // Back means to higher x, away from the wall.
        for (int i = 0; i < queue.Length; i++) Assert.True(queue[i].transform.position.X > before[i] + 0.1f);
    }

    [Fact]
    public void A_bite_hurts_only_the_first_box_in_reach()
    {
        var near = battle.Target(new Vector3(X, 0.3f, 0f), 1000, BattleTags.Player);
        var other = battle.Target(new Vector3(X + 0.1f, 0.6f, 0f), 1000, BattleTags.Player, size: 0.3f);
        var biter = battle.Enemy(1, X + 0.75f);
        battle.Seconds(3f);
        Assert.True(biter.isAttacking);
        // Lost health divided by the damage of one bite gives the number of bites, summed over
        // both boxes.
        int hits = (1000 - near.curHealth) / biter.damage + (1000 - other.curHealth) / biter.damage;
        Assert.True(hits >= 1);
        // Either box may be the one bitten, but over 3 s the bites must not be spread over both.
        Assert.True(near.curHealth == 1000 || other.curHealth == 1000);
    }

    [Fact]
    public void A_shooter_walks_until_a_box_is_in_range_then_stands_and_shoots()
    {
        // A box stands on its bottom edge: the spider aims at that point from its feet and spits from its head.
        var box = battle.Target(new Vector3(X - 12f, 0f, 0f), 10_000, BattleTags.Player);
        var shape = box.GetComponent<BoxCollider2D>()!;
        shape.size = new Vector2(1.4f, 1.4f);
        shape.offset = new Vector2(0f, 0.7f);
        var spider = battle.Enemy(4, X + 2f);
        battle.Seconds(1.5f);
        // The box is about 14 units away at the start, out of range, so the spider keeps walking.
        Assert.Equal(ChecKState.NOTHING, spider.leftState);
        Assert.True(spider.transform.position.X < X + 1.7f);

        box.transform.position = new Vector3(spider.transform.position.X - 3f, 0f, 0f);
        battle.Seconds(0.5f);
        // For a shooter this state means a box within range: the box is 3 units off, not touching.
        Assert.Equal(ChecKState.PLAYER, spider.leftState);
        Assert.Same(box, spider.target);
        float standing = spider.transform.position.X;
        battle.Seconds(3f);
        // Compared to one decimal, which allows slight movement while it stands and shoots.
        Assert.Equal(standing, spider.transform.position.X, 1);
        Assert.True(box.curHealth < 10_000);
    }

    [Fact]
    public void A_shot_at_a_box_that_is_gone_fires_nothing()
    {
        var box = battle.Target(new Vector3(X - 1f, 0.3f, 0f), 10_000, BattleTags.Player);
        var spider = battle.Enemy(4, X + 2f);
        battle.Seconds(0.5f);
        Assert.Same(box, spider.target);
        // The target goes after it was picked and stays inactive, so a later shot has nothing to
        // aim at.
        box.gameObject.SetActive(false);
        battle.Seconds(3f);
        Assert.Equal(0, BattleFixture.Showing(spider.bulletType));
    }

    [Fact]
    public void A_falling_tower_kills_every_standing_enemy_once_and_pays_their_experience()
    {
        // At rate 1 every death plays its animation, which the last check relies on.
        GM.Ins.data.gameConfig.flyHeadRate = 1f;
        var standing = Enumerable.Range(0, 5).Select(i => battle.Enemy(1 + i % 3, X + 3f + i, i % 3)).ToList();
        var dying = battle.Enemy(2, X + 9f);
        // Killed before the listeners are added, so the count below rises for this enemy only if
        // the tower's fall hurts it again.
        dying.health.TakeDamage(dying.health.curHealth, false);
        int deaths = 0;
        foreach (var e in standing.Append(dying)) e.health.OnHealthChange.AddListener(() => deaths++);
        // Level and experience are joined into one number, so that a level gained also shows as a
        // change.
        int exp = MainScene.Ins.RM.exp + MainScene.Ins.RM.level * 1000;

        fight.curTower.health.TakeDamage(fight.curTower.health.curHealth, false);
        Assert.All(standing, e => Assert.True(e.isDead));
        // Five standing enemies give five health changes: one each, and none from the enemy
        // already dying.
        Assert.Equal(5, deaths);
        Assert.Empty(fight.enemies);
        Assert.NotEqual(exp, MainScene.Ins.RM.exp + MainScene.Ins.RM.level * 1000);
        Assert.All(standing, e => Assert.True(e.gameObject.activeSelf)); // their death animations play
    }

    /// <summary>
    /// At rate 0 the body is gone at once; at rate 1 it stays active to play the animation. No
    /// frame runs between the blow and the check.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void The_death_animation_plays_as_often_as_the_tuning_says(float rate, bool lingers)
    {
        GM.Ins.data.gameConfig.flyHeadRate = rate;
        var enemies = Enumerable.Range(0, 4).Select(i => battle.Enemy(1, X + 3f + i)).ToList();
        foreach (var e in enemies) e.health.TakeDamage(e.health.curHealth, false);
        Assert.All(enemies, e => Assert.Equal(lingers, e.gameObject.activeSelf));
        Assert.True(BattleFixture.Showing(ItemType.ENEMY_DEAD_SMOKE) >= 1);
    }

    [Fact]
    public void A_flyer_enters_high_and_never_climbs_the_one_in_front()
    {
        var ahead = battle.Enemy(7, X + 3.4f);
        var flyer = battle.Enemy(7, X + 4.1f);
        // The helper spawns it at road height, so the lift comes from its own setup.
        Assert.True(flyer.transform.position.Y > EnemyController.FlyLift - 0.5f);
        battle.Seconds(2.5f);
        Assert.Equal(ChecKState.ENEMY, flyer.leftState);
        // Blocked in front, free behind and with its cool-down run out, a walking enemy would
        // climb here; the flyer must stay level.
        Assert.Equal(ChecKState.NOTHING, flyer.rightState);
        Assert.True(flyer.jumpCD < 0f); // due, and looking behind again every frame
        Assert.True(flyer.transform.position.Y < ahead.transform.position.Y + 0.3f);
    }
}
