/*
 * Checks what is particular to a tower under fire: the coins that hits pay, the sprites for its
 * damage and what its fall leaves behind. The constructor starts a fight for each test, so a test
 * begins with the first tower standing. Coins count when they land, not when the hit is made, so
 * the tests step time between the two.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Battle;

public sealed class TowerTests : IDisposable
{
    private readonly BattleFixture battle = new();
    private static FightManager fight => BattleFixture.fight;

    public TowerTests()
    {
        fight.StartFight();
        // Enough health that the hits of the coin tests cannot bring the tower down.
        fight.curTower.SetUp(fight.curTower.id, 100_000);
    }

    public void Dispose() => battle.Dispose();

    private static int CoinsFlying => BattleFixture.Showing(ItemType.COIN);

    [Theory]
    [InlineData(99, 1)]
    [InlineData(150, 1)]
    [InlineData(250, 2)]
    public void Every_hit_on_a_tower_pays_a_hundredth_of_its_damage_and_at_least_a_coin(int damage, int coins)
    {
        fight.curTower.health.TakeDamage(damage, false);
        fight.curTower.health.TakeDamage(damage, false); // within the number cool-down: paid all the same
        // One coin object flies per hit, whatever it is worth. Worth is damage / 100 in whole
        // numbers, but at least 1: 99 pays 1, 150 pays 1 and 250 pays 2.
        Assert.Equal(2, CoinsFlying);
        battle.Seconds(CoinFlight.Seconds + 0.05f);
        Assert.Equal(2 * coins, fight.fightCoins);
        var award = MainScene.Ins.RM.awardItemAll.FindIndex(i => i.id == DataManager.CoinId);
        Assert.Equal(2 * coins, MainScene.Ins.RM.awardCountAll[award]);
        Assert.Equal(0, CoinsFlying);
    }

    [Fact]
    public void Coins_that_land_after_the_fight_count_for_nothing_and_do_not_stay_on_the_panel()
    {
        fight.curTower.health.TakeDamage(500, false);
        // The coin is still in the air when the fight ends.
        battle.Seconds(0.5f);
        fight.FinishFight();
        battle.Seconds(0.6f);
        Assert.Equal(0, fight.fightCoins);
        Assert.Empty(MainScene.Ins.RM.awardItemAll);
        fight.StartFight();
        battle.Frames(1);
        Assert.Equal(0, CoinsFlying);
        battle.Seconds(1f);
        Assert.Equal(0, fight.fightCoins); // not carried into the next fight either
    }

    [Fact]
    public void A_tower_looks_worse_as_it_is_hurt_and_leaves_rubble_that_goes_with_the_next_stage()
    {
        var tower = fight.curTower;
        tower.SetUp(tower.id, 900);
        var state = tower.GetComponent<TowerLook>()!;
        Assert.Same(state.whole, state.look.sprite);
        // With 900 points this hit leaves 450, and the next takes 300 more, leaving 150, a sixth.
        tower.health.TakeDamage(tower.health.maxHealth / 2, false);
        Assert.Same(state.damaged, state.look.sprite);
        tower.health.TakeDamage(tower.health.maxHealth / 3, false);
        Assert.Same(state.ruined, state.look.sprite);
        Assert.True(BattleFixture.Showing(ItemType.WHITE_TEXT) >= 1);

        tower.health.TakeDamage(tower.health.maxHealth, false);
        Assert.False(tower.gameObject.activeSelf);
        Assert.True(state.rubble!.activeInHierarchy);
        // The rubble hangs on the tower's position, not on the tower, so it stays visible when the
        // tower is switched off.
        Assert.Same(fight.enemyTowerPoses[0], state.rubble.transform.parent);
        Assert.Equal(1, BattleFixture.Showing(ItemType.BASE_EXPLORE));

        var rubble = state.rubble;
        fight.FinishFight();
        fight.StartFight();
        battle.Frames(1);
        Assert.False(EngineObject.IsAlive(rubble));
    }

    [Fact]
    public void A_second_fall_of_the_same_tower_does_nothing()
    {
        var tower = fight.curTower;
        tower.health.TakeDamage(tower.health.maxHealth, false);
        // Calls the fall again directly. A second run would show another explosion and could move
        // the index on to 2.
        tower.TowerDestroy();
        Assert.Equal(1, BattleFixture.Showing(ItemType.BASE_EXPLORE));
        battle.Seconds(FightManager.NextTowerDelay + 0.05f);
        Assert.Equal(1, fight.curTowerIndex);
    }
}
