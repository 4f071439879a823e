/*
 * Tests the wagon in a fight: arming, driving, slowing and stopping, losing boxes, the player's
 * fall, and skill casts. Most tests start through the fight manager, which also starts the wagon;
 * some call the wagon's own StartFight to leave the manager out. Both keep an isFighting flag of
 * their own, and several tests depend on the two differing. Boxes lost in a fight keep their
 * records, from which the wagon is rebuilt afterwards. Time advances only through Frames and
 * RunFor, at 60 frames a second.
 */
using System.Numerics;
using WarWagon.Engine;
using static WarWagon.Game.Tests.Wagon.WagonSession;

namespace WarWagon.Game.Tests.Wagon;

public class TowerFightTests
{
    [Fact]
    public void In_a_fight_the_wagon_arms_and_drives_a_tenth_of_its_speed_a_second()
    {
        using var game = new WagonSession(0, Record(order: 0), Record(order: 1));
        // Read before the fight, because the start moves the camera anchor 1.5 forward and the end
        // must bring it back.
        float anchor = tower.cameraPos.localPosition.X;
        MainScene.Ins.FM.StartFight();
        Assert.All(tower.boxes.Where(b => b.gameObject.activeSelf), b =>
        {
            Assert.True(b.isFighting);
            Assert.False(b.canvas.gameObject.activeSelf);
            Assert.True(b.fence.activeSelf);
        });
        Assert.True(tower.fence.gameObject.activeSelf);
        Assert.Equal(anchor + 1.5f, tower.cameraPos.localPosition.X, 4);

        game.shell.session.RunFor(1f);
        // A moveSpeed of 10 covers one unit a second, so one second of driving ends at x = 1.
        Assert.Equal(1f, tower.transform.position.X, 2);
        Assert.Equal(10f, tower.moveSpeed);
        Assert.Equal(1f, tower.wheel!.timeScale);
    }

    [Fact]
    public void A_destroyed_box_closes_up_and_every_bought_box_is_back_in_place_after_the_fight()
    {
        using var game = new WagonSession(0, Record(order: 0), Record(order: 1), Record(order: 2));
        float anchor = tower.cameraPos.localPosition.X;
        tower.StartFight();
        At(0).BoxDead();
        // Places still come from the saved orders, which a box's death does not change, so the
        // upper boxes are still found at 1 and 2.
        Box middle = At(1), top = At(2);
        game.shell.session.RunFor(0.5f);
        Assert.Equal(0f, middle.transform.localPosition.Y, 3);
        Assert.Equal(tower.boxHeight, top.transform.localPosition.Y, 3);
        // The player stands on the upper of the two boxes left: 1.4 + 0.75 = 2.15.
        Assert.Equal(tower.boxHeight + tower.offset, tower.player.localPosition.Y, 3);
        Assert.Equal(3, save.boxes.Count);

        tower.FinishFight();
        Assert.Equal(new[] { 0f, 1.4f, 2.8f }, tower.boxes.Take(3).Select(b => MathF.Round(b.transform.localPosition.Y, 4)));
        Assert.All(tower.boxes.Take(3), b => Assert.True(b.gameObject.activeSelf && !b.isFighting && !b.fence.activeSelf));
        Assert.Equal(Vector3.Zero, tower.transform.position);
        Assert.Equal(anchor, tower.cameraPos.localPosition.X, 4);
        Assert.False(tower.fence.gameObject.activeSelf);
        Assert.Contains("玩家塔结束", game.shell.session.logMessages);
    }

    [Fact]
    public void A_fight_ending_while_the_blocks_close_up_leaves_them_in_their_saved_places()
    {
        using var game = new WagonSession(0, Record(order: 0), Record(order: 1));
        MainScene.Ins.FM.StartFight();
        At(0).BoxDead();
        // Five frames are about 0.08 s, which leaves the upper box still on its way down when the
        // fight ends.
        game.Frames(5);
        MainScene.Ins.FM.FinishFight();
        // Gives a closing move that survived the end of the fight time to show itself by pulling
        // the box off its place.
        game.shell.session.RunFor(0.6f);
        Assert.Equal(new[] { 0f, 1.4f }, tower.boxes.Take(2).Select(b => MathF.Round(b.transform.localPosition.Y, 4)));
        Assert.Equal(1.4f + tower.offset, tower.player.localPosition.Y, 4);
    }

    [Fact]
    public void The_players_fall_stops_the_wagon_once_and_only_in_a_running_fight()
    {
        using var game = new WagonSession(0, Record());
        // Outside a fight the call must do nothing: the player stays visible and idle.
        tower.PlayerDead(); // not fighting
        Assert.True(tower.player.gameObject.activeSelf);
        Assert.Equal("idle", tower.playerAnim.state.GetCurrent(0)!.animation.name);

        MainScene.Ins.FM.StartFight();
        tower.PlayerDead();
        Assert.False(tower.isFighting);
        Assert.False(At(0).isFighting);
        Assert.Equal("die", tower.playerAnim.state.GetCurrent(0)!.animation.name);
        Assert.Equal("die", tower.flag!.state.GetCurrent(0)!.animation.name);
        float x = tower.transform.position.X;
        // The rewards open between 1.4 s and 1.6 s after the fall, so the two runs check just
        // before and just after. Until then the wagon stands where it stopped.
        game.shell.session.RunFor(1.4f);
        Assert.True(tower.player.gameObject.activeSelf);
        Assert.Equal(x, tower.transform.position.X);
        game.shell.session.RunFor(0.2f);
        // The lost fight's rewards have opened; with nothing collected they end the fight at once.
        Assert.False(MainScene.Ins.FM.isFighting);
        Assert.Equal(Vector3.Zero, tower.transform.position);
        Assert.True(tower.player.gameObject.activeSelf);
    }

    [Fact]
    public void A_hero_slot_without_its_hero_cools_down_within_the_frame_and_the_grenade_for_a_moment()
    {
        using var game = new WagonSession(0, Record());
        tower.StartFight();
        // The box has no hero, so no skill time applies and the slot is free again after one
        // frame. Slot 0 needs no hero and cools for between 0.25 s and 0.35 s.
        tower.CastSkill(2);
        Assert.True(tower.skillCooling[2]);
        game.Frames(1);
        Assert.False(tower.skillCooling[2]);

        tower.CastSkill(0);
        Assert.True(tower.skillCooling[0]);
        game.shell.session.RunFor(0.25f);
        Assert.True(tower.skillCooling[0]);
        game.shell.session.RunFor(0.1f);
        Assert.False(tower.skillCooling[0]);
    }

    [Fact]
    public void The_wagon_stands_the_first_frame_its_front_passes_the_slot_and_drives_on_to_the_next()
    {
        using var game = new WagonSession(0, Record());
        FightManager fight = MainScene.Ins.FM;
        fight.StartFight();
        float slot = fight.curTowerPos.X;
        // The wagon's x at which its front point meets the slot: the slot less the point's offset
        // from the wagon.
        float reach = slot - tower.towerPoint.localPosition.X;
        // The cap of 6000 frames, 100 s of driving, ends the loop if the wagon never arrives; the
        // range check below then fails instead of the test hanging.
        int frames = 0;
        while (tower.towerPoint.position.X <= slot && frames++ < 6000) game.Frames(1);
        float stood = tower.transform.position.X;
        Assert.InRange(stood, reach, reach + 0.2f);
        game.Frames(30);
        Assert.Equal(stood, tower.transform.position.X);
        Assert.Equal(0f, tower.wheel!.timeScale);

        // The wagon waits only for the current tower position, so moving that on is enough to set
        // it driving again.
        fight.curTowerPos = fight.enemyTowerPoses[1]!.position; // the next tower is current
        game.Frames(1);
        Assert.True(tower.transform.position.X > stood);
    }

    /// <summary>
    /// The speed is 10 less the sum of the resistances, but not below 0: 4 + 7 = 11 gives 0, 4
    /// gives 6, and no enemy gives 10.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4f, 7f }, 0f)]
    [InlineData(new[] { 4f }, 6f)]
    [InlineData(new float[0], 10f)]
    public void Enemies_pressing_on_the_front_slow_the_wagon_by_their_resistance(float[] resistances, float speed)
    {
        using var game = new WagonSession(0, Record());
        foreach (float res in resistances)
        {
            var enemy = ObjectPool.Ins.GenerateObject(ItemType.ZOMBIE_1, tower.box.transform.position, Quaternion.Identity)!;
            enemy.GetComponent<EnemyController>()!.res = res;
        }
        // Brings the colliders to the positions of the enemies just placed, since no frame runs
        // before the speed is calculated.
        Physics2D.SyncTransforms();
        tower.CalculateSpeed();
        Assert.Equal(speed, tower.moveSpeed);
        Assert.Equal(speed / 10f, tower.wheel!.timeScale, 4);
    }

    [Fact]
    public void The_players_fall_after_the_last_tower_fell_opens_nothing()
    {
        using var game = new WagonSession(0, Record());
        FightManager fight = MainScene.Ins.FM;
        fight.StartFight();
        fight.isFighting = false; // the last tower has fallen: the fight is won, the wagon still stands in it
        tower.playerHealth.TakeDamage(1_000_000, false);
        Assert.True(tower.isFighting);
        Assert.NotEqual("die", tower.playerAnim.state.GetCurrent(0)!.animation.name);
        // Longer than the 1.6 s within which a lost fight would have opened its rewards and ended.
        game.shell.session.RunFor(2f);
        Assert.True(tower.player.gameObject.activeSelf);
    }

    [Fact]
    public void A_box_whose_hit_points_run_out_breaks_in_smoke_and_the_skill_bar_follows()
    {
        using var game = new WagonSession(0, Record(order: 0), Record(order: 1));
        MainScene.Ins.FM.StartFight();
        Box bottom = At(0);
        // The box's hit points come from the level-1 table value passed through the friend
        // formula; damage of exactly that amount must break it.
        Assert.Equal(Fomula.GetFriendHp(GM.Ins.data.GetBoxHp(1)), bottom.health.maxHealth);
        bottom.health.TakeDamage(bottom.health.maxHealth, false);
        Assert.False(bottom.gameObject.activeSelf);
        Assert.Contains(ObjectPool.Ins.itemPoolDic[ItemType.BOX_SMOKE], o => o.activeSelf);
        Assert.Equal(2, save.boxes.Count);
    }

    [Fact]
    public void The_progress_bar_is_the_wagons_share_of_the_way_to_the_last_slot()
    {
        using var game = new WagonSession(0, Record());
        FightManager fight = MainScene.Ins.FM;
        FightProcessPanel progress = MainScene.Ins.UM.fightProcessPanel;
        fight.StartFight();
        // Puts the wagon halfway to the last slot, so the bar must read 0.5.
        tower.transform.position = new Vector3(fight.enemyTowerPoses[^1]!.position.X / 2, 0, 0);
        tower.isFighting = false; // holds the wagon still for the frame
        fight.fightCoins = 1500;
        game.Frames(1);
        Assert.Equal(0.5f, progress.bar.fillAmount, 4);
        Assert.Equal("1.5K", progress.coinText.text);
    }

    [Fact]
    public void Every_box_with_the_slots_hero_casts_and_the_slot_cools_for_the_later_ones_skill_time()
    {
        // The first stage sells the heroes 3, 1 and 2: slot 2 is hero 1.
        using var game = new WagonSession(0,
            Record(order: 0, weaponId: 1, weaponLv: 1),
            Record(order: 1, weaponId: 3, weaponLv: 1),
            Record(order: 2, weaponId: 1, weaponLv: 1));
        Assert.Equal(1, GM.Ins.data.GetCurStageData().weapon2);
        MainScene.Ins.FM.StartFight();
        Weapon first = tower.boxes[0].weapon!, other = tower.boxes[1].weapon!, later = tower.boxes[2].weapon!;
        // Different skill times show which box sets the cool-down: the one later in the list, with
        // 0.5 s, replaces the 2 s of the first.
        first.skillTime = 2f;
        later.skillTime = 0.5f;

        tower.CastSkill(2);
        Assert.Equal((true, false, true), (first.isSkilling, other.isSkilling, later.isSkilling));
        MainScene.Ins.PauseGame(true); // the cool-down runs on in real time through a pause
        // 25 frames are about 0.42 s, short of 0.5 s; ten more make 0.58 s. With the first box's 2
        // s the slot would still be cooling.
        game.Frames(25);
        Assert.True(tower.skillCooling[2]);
        game.Frames(10);
        Assert.False(tower.skillCooling[2]);
    }
}
