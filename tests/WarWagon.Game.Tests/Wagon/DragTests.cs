using System.Numerics;
using static WarWagon.Game.Tests.Wagon.WagonSession;

namespace WarWagon.Game.Tests.Wagon;

/// <summary>Dragging with the pointer, through the real pointer routing onto the boxes' colliders.</summary>
public class DragTests
{
    private static Vector3 Above(Box box, float blocks) => box.transform.position + new Vector3(0, blocks * tower.boxHeight, 0);

    [Theory]
    // from place, held this many blocks off it → the places of the three boxes (by list) afterwards
    [InlineData(0, 0.6f, new[] { 1, 0, 2 })]   // past half a block up: swaps with the box above
    [InlineData(0, 0.4f, new[] { 0, 1, 2 })]   // not past half: stays
    [InlineData(1, -0.6f, new[] { 1, 0, 2 })]  // past half down: swaps with the box below
    [InlineData(2, 1.2f, new[] { 0, 1, 2 })]   // above the top box: nothing to swap with
    [InlineData(0, -1.2f, new[] { 0, 1, 2 })]  // below the bottom box: nothing either
    public void A_held_box_swaps_with_a_neighbour_once_it_is_past_half_a_block(int from, float blocks, int[] places)
    {
        using var game = new WagonSession(0, Record(order: 0), Record(order: 1), Record(order: 2));
        Box held = At(from);
        game.PressAt(held.transform.position);
        Assert.True(tower.isDragging);
        Assert.False(held.canvas.gameObject.activeSelf);
        game.MoveTo(Above(held, blocks));
        game.Frames(1);
        Assert.Equal(places, save.boxes.Select(r => r.order));
    }

    [Fact]
    public void A_drag_up_the_whole_stack_climbs_one_place_a_frame_and_the_release_saves_the_order()
    {
        using var game = new WagonSession(0, Record(order: 0), Record(order: 1), Record(order: 2));
        Box held = At(0);
        Vector3 start = held.transform.position;
        game.PressAt(start);
        game.MoveTo(start + new Vector3(0, 3 * tower.boxHeight, 0));
        game.Frames(3);
        Assert.Equal(new[] { 2, 0, 1 }, save.boxes.Select(r => r.order));
        Assert.Equal(2 * tower.boxHeight, tower.whitBox.transform.localPosition.Y, 4);

        game.Release();
        Assert.False(tower.isDragging);
        Assert.False(tower.whitBox.activeSelf);
        Assert.Equal(Vector3.One, held.transform.localScale);
        Assert.True(held.canvas.gameObject.activeSelf);
        Assert.Equal(2 * tower.boxHeight, held.transform.localPosition.Y, 4);
        Assert.Contains("\"order\": 2", game.shell.SavedText);
    }

    [Fact]
    public void The_bin_shows_the_price_while_a_box_is_over_it_and_leaving_cancels_the_sale()
    {
        using var game = new WagonSession(0, Record(order: 0, totalCost: 230));
        Vector2 overBin = new(bin.transform.position.X, bin.transform.position.Y);
        game.MoveToScreen(overBin);
        game.Release();
        Assert.False(bin.sellCan.activeSelf); // no box held: the bin stays shut

        game.PressAt(At(0).transform.position);
        game.MoveToScreen(overBin);
        Assert.True(bin.isDeleting);
        Assert.True(bin.sellCan.activeSelf);
        Assert.False(bin.canNormal.activeSelf);
        Assert.Equal("230", bin.sellNum.text);

        game.MoveTo(Vector3.Zero);
        Assert.False(bin.isDeleting);
        Assert.True(bin.canNormal.activeSelf);
        game.Release();
        Assert.Single(save.boxes);
    }

    [Fact]
    public void Released_over_the_bin_a_box_is_sold_for_all_it_cost_and_the_boxes_above_step_down()
    {
        using var game = new WagonSession(10, Record(order: 0), Record(order: 1, totalCost: 230), Record(order: 2));
        BoxSaveData top = save.boxes[2];
        game.PressAt(At(1).transform.position);
        game.MoveToScreen(new Vector2(bin.transform.position.X, bin.transform.position.Y));
        game.Release();

        Assert.Equal(240, save.coins);
        Assert.Equal(2, save.boxes.Count);
        Assert.Equal(1, top.order);
        Assert.Equal(tower.boxHeight, At(1).transform.localPosition.Y, 4);
        Assert.True(bin.canNormal.activeSelf);
        Assert.Contains("删除箱体，获得230", game.shell.session.logMessages);
        Assert.Contains("\"coins\": 240", game.shell.SavedText);

        // The next box bought fills the place freed at the top.
        save.coins = 1000;
        before.OnClickBuyBox();
        Assert.Equal(new[] { 0, 1, 2 }, save.boxes.Select(r => r.order).Order());
    }

    [Fact]
    public void Pressing_a_box_during_a_fight_starts_no_drag()
    {
        using var game = new WagonSession(0, Record());
        tower.StartFight();
        game.PressAt(At(0).transform.position);
        Assert.False(tower.isDragging);
        game.Release();
        Assert.Contains("点击箱体", game.shell.session.logMessages);
    }
}
