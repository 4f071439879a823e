/*
 * Tests how the wagon is put together from the saved records: where boxes and player stand, which
 * wheel, flag and floor it wears, and where the swap hint points. A box's height follows its
 * record's order, 1.4 a place, while its index in the wagon's list follows the order of buying.
 * The dress follows the highest box level and is renewed on a refresh.
 */
using System.Numerics;
using WarWagon.Engine;
using static WarWagon.Game.Tests.Wagon.WagonSession;

namespace WarWagon.Game.Tests.Wagon;

public class WagonLayoutTests
{
    [Fact]
    public void Saved_boxes_stand_by_their_order_with_the_player_on_top()
    {
        // Bought in the order middle, top, bottom: the place comes from the record, not the list.
        using var game = new WagonSession(0, Record(order: 1), Record(order: 2), Record(order: 0));
        Assert.Equal(new[] { 1.4f, 2.8f, 0f }, tower.boxes.Take(3).Select(b => MathF.Round(b.transform.localPosition.Y, 4)));
        // The top box stands at 2.8 and the player 0.75 above that, the wagon's offset.
        Assert.Equal(3.55f, tower.player.localPosition.Y, 4);
        Assert.Equal(new[] { true, true, true, false, false, false }, tower.boxes.Select(b => b.gameObject.activeSelf));
    }

    [Fact]
    public void The_wagon_is_dressed_anew_only_when_the_highest_level_changes()
    {
        using var game = new WagonSession(10_000, Record(lv: 2, order: 0), Record(lv: 1, order: 1));
        SkeletonAnimation wheel = tower.wheel!, flag = tower.flag!;
        Assert.Equal(("Wheel2", "Flag2"), (wheel.gameObject.name, flag.gameObject.name));

        At(1).OnClickUpgradeBlock(); // 1 → 2: not above the highest
        Assert.Same(wheel, tower.wheel);
        Assert.Same(flag, tower.flag);

        At(0).OnClickUpgradeBlock(); // 2 → 3: the new highest
        Assert.Equal(3, tower.floorLv);
        Assert.Equal(("Wheel3", "Flag3"), (tower.wheel!.gameObject.name, tower.flag!.gameObject.name));
        Assert.Equal(("UpFront3", "Up3"), (tower.fence.sprite!.name, tower.upFloor.sprite!.name));
        // The new wheel must stand still and the new flag play idle, as no fight is running.
        Assert.Equal(0f, tower.wheel.timeScale);
        Assert.Equal("idle", tower.flag.state.GetCurrent(0)!.animation.name);
    }

    [Fact]
    public void A_wagon_of_level_1_boxes_keeps_the_wheel_and_flag_of_the_scene()
    {
        using var game = new WagonSession(0, Record());
        Assert.Equal(("Wheel1", "Flag1"), (tower.wheel!.gameObject.name, tower.flag!.gameObject.name));
        Assert.Equal(1, tower.floorLv);
        Assert.Equal(tower.wheelRoot, tower.wheel.transform.parent);
    }

    [Fact]
    public void A_bought_box_lands_on_top_and_the_fourth_shows_the_swap_hint()
    {
        using var game = new WagonSession(1000, Record(order: 0), Record(order: 1));
        before.OnClickBuyBox();
        // The new record goes to the end of the list and takes the next free order, 2 after 0 and
        // 1.
        Assert.Equal(2, save.boxes[2].order);
        Assert.Equal(2 * 1.4f, At(2).transform.localPosition.Y, 4);
        Assert.False(save.changeBoxPosTip);

        before.OnClickBuyBox();
        Assert.True(save.changeBoxPosTip);
        Assert.True(MainScene.Ins.LM.moveIcon.activeSelf);
        // Four boxes put the top one at 3 × 1.4 = 4.2, and the player the offset above it, at
        // 4.95.
        Assert.Equal(4 * 1.4f - 1.4f + tower.offset, tower.player.localPosition.Y, 4);
    }

    [Fact]
    public void After_clearing_the_wagon_keeps_its_dress_until_the_next_refresh()
    {
        using var game = new WagonSession(0, Record(lv: 3), Record(lv: 1, order: 1));
        tower.CleanAllBox();
        Assert.Empty(save.boxes);
        Assert.All(tower.boxes, b => Assert.False(b.gameObject.activeSelf));
        // With no box left the player's height is the negative offset, -0.75, and not the height
        // of a top box plus the offset.
        Assert.Equal(-tower.offset, tower.player.localPosition.Y, 4);
        Assert.Equal("Wheel3", tower.wheel!.gameObject.name);

        tower.UpdateBox();
        Assert.Equal("Wheel1", tower.wheel!.gameObject.name);
    }

    [Fact]
    public void The_box_at_place_2_is_where_the_swap_hint_points()
    {
        // The first box in the list has place 2, so an answer by list index would point at another
        // box. With no box at that place the answer is zero.
        using var game = new WagonSession(0, Record(order: 2), Record(order: 0), Record(order: 1));
        Assert.Equal(tower.boxes[0].transform.position, tower.GetBoxPos());
        tower.CleanAllBox();
        Assert.Equal(Vector3.Zero, tower.GetBoxPos());
    }
}
