/*
 * Runs fights through the shared FightManager in simulated time and checks enemy releases, the
 * handover from tower to tower, what a win changes and how energy builds up. A test starts a
 * fight, overwrites the state it cares about, steps the clock with battle.Frames or
 * battle.Seconds, then reads the manager back. Manager and data are reached through statics, so
 * the fixture is built anew per test and disposed after it. The launch tests at the end start a
 * whole shell session instead.
 */
using System.Numerics;
using WarWagon.Engine;
using WarWagon.Game.Tests.Shell;

namespace WarWagon.Game.Tests.Battle;

public sealed class FightFlowTests : IDisposable
{
    private readonly BattleFixture battle = new();
    private static FightManager fight => BattleFixture.fight;
    private static DataManager data => GM.Ins.data;

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// Replaces the current tower's release rows and rewinds both indices and the timer. A row is
    /// enemy id, count and delay in seconds, so { 4, 2, 0.25 } releases two enemies of id 4 after a
    /// quarter second. Call it after StartFight, which sets up the current tower.
    /// </summary>
    private static void Timetable(float[][] singleOut, float[][] repeatOut)
    {
        fight.curTowerData = new EnemyTowerData { id = 1, singleOut = singleOut, repeatOut = repeatOut };
        fight.singleIndex = fight.repeatIndex = 0;
        fight.outEnemyTimer = 0f;
    }

    [Fact]
    public void A_row_without_delay_comes_out_two_frames_after_the_one_before_and_no_repeat_rows_end_the_releases()
    {
        fight.StartFight();
        // The gun holds its fire, so every enemy released stays alive.
        MainScene.Ins.playerTower.playerGun.isFighting = false;
        Timetable(new[] { new[] { 1f, 1f, 0f }, new[] { 1f, 2f, 0f } }, Array.Empty<float[]>());
        var alive = new List<int>();
        for (int i = 0; i < 6; i++)
        {
            battle.Frames(1);
            alive.Add(fight.enemies.Count);
        }
        // One entry per frame: the single enemy of row one is out after frame 2 and the pair of
        // row two after frame 4, making three.
        Assert.Equal(new[] { 0, 1, 1, 3, 3, 3 }, alive);
        battle.Seconds(3f);
        Assert.Equal(3, fight.enemies.Count);
    }

    [Fact]
    public void Repeat_rows_cycle_once_the_single_rows_are_used_up()
    {
        fight.StartFight();
        Timetable(new[] { new[] { 1f, 1f, 0.5f } }, new[] { new[] { 1f, 1f, 0.25f }, new[] { 4f, 2f, 0.25f } });
        // The single row takes half a second and leaves about 1.7 s. Two full cycles give 1 + 2 ×
        // 3 = 7 enemies and three give 10, hence the range below.
        battle.Seconds(2.2f);
        // 1 single, then 1 + 2 per cycle of a little over half a second.
        Assert.InRange(fight.enemies.Count, 7, 10);
        Assert.Contains(fight.enemies, e => e.enemyType == EnemyType.SHOOT);
    }

    [Theory]
    [InlineData(10, 15)]
    [InlineData(11, 11)]
    public void A_release_goes_out_whole_unless_more_than_the_limit_are_alive(int alive, int after)
    {
        fight.StartFight();
        data.gameConfig.maxEnemy = 10;
        // With 10 alive, exactly the limit, the row of five still goes out and makes 15; with 11
        // alive nothing comes out.
        Timetable(new[] { new[] { 1f, 5f, 0f } }, Array.Empty<float[]>());
        for (int i = 0; i < alive; i++) battle.Enemy(1, 20f + i);
        battle.Frames(2);
        Assert.Equal(after, fight.enemies.Count);
        // The index moves on in both cases, so a row that meets the limit is skipped, not kept for
        // later.
        Assert.Equal(1, fight.singleIndex);
    }

    [Fact]
    public void Each_tower_starts_its_own_timetable()
    {
        fight.StartFight();
        // Leftovers of the first tower's timetable, which must not carry over to the second.
        fight.singleIndex = 2;
        fight.outEnemyTimer = 1.7f;
        fight.towers[0].health.TakeDamage(fight.towers[0].health.curHealth, false);
        battle.Seconds(FightManager.NextTowerDelay + 0.05f);
        Assert.Equal(1, fight.curTowerIndex);
        Assert.Equal((0, 0), (fight.singleIndex, fight.repeatIndex));
        Assert.Equal(fight.enemyTowerPoses[1]!.position, fight.curTowerPos);
    }

    [Fact]
    public void A_tower_that_is_not_the_last_hands_over_with_a_skill_offer()
    {
        fight.StartFight();
        Assert.Equal(data.GetCurStageData().enemyTower.Length, fight.towers.Count);
        fight.towers[0].health.TakeDamage(1_000_000, false);
        Assert.False(fight.towers[0].gameObject.activeSelf);
        battle.Seconds(0.7f);
        Assert.Equal(0, fight.curTowerIndex);
        battle.Seconds(0.15f);
        Assert.Equal(1, fight.curTowerIndex);
        Assert.Contains("下一个塔", battle.shell.session.logMessages);
        Assert.True(MainScene.Ins.UM.skillGetPanel.gameObject.activeSelf);
        Assert.True(fight.isFighting);
    }

    [Fact]
    public void The_fall_of_a_one_tower_stage_is_the_win_without_a_skill_offer_and_without_collected_coins()
    {
        // Set before StartFight, because the towers are built from this list there.
        data.GetCurStageData().enemyTower = new[] { 101 };
        fight.StartFight();
        var run = MainScene.Ins.RM;
        run.GetCoin(40);
        run.GetTempItem(data.GetItemInfo(DataManager.DiamondId), 3);
        run.GetCoin(5);
        fight.fightCoins = 45;
        fight.curTower.health.TakeDamage(1_000_000, false);
        battle.Seconds(FightManager.NextTowerDelay + 0.05f);
        Assert.False(fight.isFighting);
        Assert.False(MainScene.Ins.UM.skillGetPanel.gameObject.activeSelf);
        Assert.Equal(0, fight.fightCoins);
        // The coin entry leaves the award list while the diamonds stay. Items and counts are
        // parallel lists, so an entry has to go from both, or later counts would belong to the
        // wrong items.
        Assert.DoesNotContain(run.awardItemAll, item => item.id == DataManager.CoinId);
        Assert.Contains(run.awardItemAll, item => item.id == DataManager.DiamondId);
        Assert.Equal(run.awardItemAll.Count, run.awardCountAll.Count);

        battle.Seconds(2f);
        int energy = fight.energy, alive = fight.enemies.Count;
        battle.Seconds(2f);
        Assert.Equal((energy, alive), (fight.energy, fight.enemies.Count)); // nothing charges or comes out after the win
    }

    [Fact]
    public void A_win_on_the_last_stage_starts_the_stages_again_stronger()
    {
        var save = data.playerData;
        // Stages count from 1, so the number of stages is also the last stage; winning it returns
        // to stage 1 and raises stageloop.
        save.curStage = data.stageCfg.StageDatas.Count;
        fight.StartFight();
        fight.OnClickWin();
        Assert.Equal((1, 1), (save.curStage, save.stageloop));
        Assert.False(fight.isFighting);
        fight.StartFight();
        // One finished loop multiplies tower health, enemy health and enemy damage by 1.5, cut to
        // whole numbers: 25 would become 37.
        Assert.Equal(1.5f, fight.loopParam);
        int hp = data.GetTowerData(data.GetCurStageData().enemyTower[0])!.hp;
        Assert.Equal((int)(hp * 1.5f), fight.towers[0].health.maxHealth);
        var enemy = battle.Enemy(1, 20f);
        var record = data.GetEnemyData(1)!;
        Assert.Equal(((int)(record.health * 1.5f), (int)(record.damage * 1.5f)), (enemy.health.maxHealth, enemy.damage));
    }

    [Fact]
    public void A_new_stage_rebuilds_the_towers_and_shows_its_own_scenery()
    {
        fight.StartFight();
        var first = fight.towers.ToList();
        data.playerData.curStage = 8;
        fight.OnClickWin();
        Assert.Equal(9, data.playerData.curStage);
        Assert.Equal(new[] { false, true, false }, fight.scenes.Select(s => s.activeSelf));
        Assert.Equal(data.GetCurStageData().name, fight.scenes.Single(s => s.activeSelf).name);
        fight.StartFight();
        // The old towers are looked at a frame later, once their destruction has gone through.
        battle.Frames(1);
        Assert.All(first, t => Assert.False(EngineObject.IsAlive(t)));
        Assert.Equal(data.GetCurStageData().enemyTower, fight.towers.Select(t => t.id));
    }

    [Fact]
    public void Energy_comes_a_point_a_frame_after_the_counter_fills_and_is_spent_only_when_held()
    {
        fight.StartFight();
        fight.energyTime = 0.5f;
        // Thirty frames make up the half second of energyTime and fill the counter without paying
        // yet; the point comes on frame 31.
        battle.Frames(30);
        Assert.Equal(0, fight.energy);
        battle.Frames(1);
        Assert.Equal(1, fight.energy);
        fight.energy = 3;
        Assert.True(fight.CostEnergy(3));
        Assert.Equal(0, fight.energy);
        fight.energy = 2;
        Assert.False(fight.CostEnergy(3));
        Assert.Equal(2, fight.energy);
    }

    [Fact]
    public void The_end_of_a_fight_sends_every_enemy_back_to_its_pool()
    {
        fight.StartFight();
        var enemies = new[] { battle.Enemy(1, 3f), battle.Enemy(4, 4f, 0), battle.Enemy(7, 5f, 2) };
        fight.FinishFight();
        Assert.False(fight.isFighting);
        Assert.All(enemies, e => Assert.False(e.gameObject.activeSelf));
        Assert.True(MainScene.Ins.UM.stageTitlePanel.gameObject.activeSelf);
    }
}

public sealed class FirstLaunchTests
{
    [Fact]
    public void The_first_launch_records_the_first_game_and_goes_straight_into_a_fight()
    {
        using var shell = new ShellSession(newPlayer: true);
        Assert.True(MainScene.Ins.FM.isFighting);
        Assert.True(GM.Ins.data.playerData.firstGame);
        Assert.Contains("\"firstGame\": true", shell.SavedText);
        Assert.Equal(GM.Ins.data.GetCurStageData().enemyTower.Length, MainScene.Ins.FM.towers.Count);
    }

    [Fact]
    public void A_later_launch_waits_on_the_pre_fight_page()
    {
        string dir;
        // The first session closes before the second opens, because both work through the same
        // static MainScene and GM. The second gets the same data directory, so the save found
        // there, not newPlayer, keeps the fight from starting.
        using (var first = new ShellSession(newPlayer: true)) dir = first.dataDir;
        using var again = new ShellSession(dir, newPlayer: true);
        Assert.False(MainScene.Ins.FM.isFighting);
    }
}
