/*
 * Checks two timed effects of a fight: a coin that flies to the counter and a grenade that goes
 * off after a delay. Each test starts the effect, looks just before its end and again just after,
 * and then checks both the result and that the pooled object was put away.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Battle;

public sealed class CoinAndGrenadeTests : IDisposable
{
    private readonly BattleFixture battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_coin_counts_only_if_the_fight_still_runs_when_it_lands_and_leaves_the_screen_either_way(bool fighting, int counted)
    {
        var panel = MainScene.Ins.canvasScaler.transform;
        BattleFixture.fight.fightCoins = 0;
        CoinFlight.Launch(panel, new Vector3(100, 1800, 0), new Vector3(2, 0, 0), 3);
        var icon = BattleFixture.pool.itemPoolDic[ItemType.COIN].Single(o => o.activeInHierarchy);
        Assert.Same(panel, icon.transform.parent);
        // Set after the launch, so the outcome depends on the state at landing and not at the
        // start.
        BattleFixture.fight.isFighting = fighting;
        // The icon is still flying at 0.5 s and has landed by 1.05 s.
        battle.Seconds(0.5f);
        Assert.True(icon.activeSelf);
        battle.Seconds(0.55f);
        Assert.Equal(counted, BattleFixture.fight.fightCoins);
        Assert.Equal(fighting, MainScene.Ins.UM.fightProcessPanel.coinPop.sparkle.enabled); // the counter pops only for coins it counts
        Assert.False(icon.activeSelf);
        // Even an uncounted coin completes its flight to the given panel position.
        Assert.Equal(new Vector3(100, 1800, 0), icon.transform.position);
    }

    [Fact]
    public void A_grenade_hurts_every_enemy_in_its_blast_and_nothing_else()
    {
        // These lie 0.5, about 0.89 and 1 unit from the blast's centre, on different sides.
        var inside = new[] { battle.Target(new Vector3(0.5f, 0, 0), 1000), battle.Target(new Vector3(-0.8f, 0.4f, 0), 1000), battle.Target(new Vector3(0, -1f, 0), 1000) };
        var outside = battle.Target(new Vector3(3, 0, 0), 1000);
        // Only 0.5 units away, so it is spared for its player tag and not for its distance.
        var box = battle.Target(new Vector3(0, 0.5f, 0), 1000, BattleTags.Player);
        battle.Frames(1);
        var grenade = BattleFixture.pool.GenerateObject(ItemType.PLAYER_SKILL, Vector3.Zero, Quaternion.Identity)!.GetComponent<Grenade>()!;
        grenade.SetDelay(1f);
        grenade.OpenPit();
        Assert.True(grenade.pitObj!.activeSelf);
        // The delay is 1 s: nobody is hurt at 0.9 s, and the blast has happened by 1.1 s.
        battle.Seconds(0.9f);
        Assert.All(inside, h => Assert.Equal(1000, h.curHealth));
        battle.Seconds(0.2f);
        Assert.All(inside, h => Assert.True(h.curHealth < 1000));
        Assert.Equal((1000, 1000), (outside.curHealth, box.curHealth));
        Assert.False(grenade.gameObject.activeSelf);
        // The explosion is a pooled object of its own, which stays visible after the grenade is
        // gone.
        Assert.Equal(1, BattleFixture.Showing(ItemType.PLAYER_SKILL_EXPLORE));
    }
}
