using System.Numerics;
using static WarWagon.Game.Tests.Wagon.WagonSession;

namespace WarWagon.Game.Tests.Wagon;

public class TowerFightTests
{
    [Fact]
    public void In_a_fight_the_wagon_arms_and_drives_a_tenth_of_its_speed_a_second()
    {
        using var game = new WagonSession(0, Record(order: 0), Record(order: 1));
        float anchor = tower.cameraPos.localPosition.X;
        tower.StartFight();
        Assert.All(tower.boxes.Where(b => b.gameObject.activeSelf), b =>
        {
            Assert.True(b.isFighting);
            Assert.False(b.canvas.gameObject.activeSelf);
            Assert.True(b.fence.activeSelf);
        });
        Assert.True(tower.fence.gameObject.activeSelf);
        Assert.Equal(anchor + 1.5f, tower.cameraPos.localPosition.X, 4);

        game.shell.session.RunFor(1f);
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
        Box middle = At(1), top = At(2);
        game.shell.session.RunFor(0.5f);
        Assert.Equal(0f, middle.transform.localPosition.Y, 3);
        Assert.Equal(tower.boxHeight, top.transform.localPosition.Y, 3);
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
    public void The_players_fall_stops_the_wagon_once_and_only_in_a_running_fight()
    {
        using var game = new WagonSession(0, Record());
        tower.PlayerDead(); // not fighting
        Assert.True(tower.player.gameObject.activeSelf);
        Assert.Equal("idle", tower.playerAnim.state.GetCurrent(0)!.animation.name);

        tower.StartFight();
        tower.PlayerDead();
        Assert.False(tower.isFighting);
        Assert.False(At(0).isFighting);
        Assert.Equal("die", tower.playerAnim.state.GetCurrent(0)!.animation.name);
        Assert.Equal("die", tower.flag!.state.GetCurrent(0)!.animation.name);
        float x = tower.transform.position.X;
        game.shell.session.RunFor(1.4f);
        Assert.True(tower.player.gameObject.activeSelf);
        Assert.Equal(x, tower.transform.position.X);
        game.shell.session.RunFor(0.2f);
        Assert.False(tower.player.gameObject.activeSelf);
    }

    [Fact]
    public void A_hero_slot_without_its_hero_cools_down_within_the_frame_and_the_grenade_for_a_moment()
    {
        using var game = new WagonSession(0, Record());
        tower.StartFight();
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
}
