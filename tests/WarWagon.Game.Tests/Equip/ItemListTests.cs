/*
 * Drives the reward pop-up through Init and checks its height, the cell-by-cell fade-in,
 * appending, closing and the amount label. Show fills it with one material in rising amounts, and
 * the session clock is then advanced by hand to reach a given point of the reveal.
 */
using static WarWagon.Game.Tests.Equip.EquipSession;

namespace WarWagon.Game.Tests.Equip;

/// <summary>The reward list pop-up and its item cells.</summary>
public sealed class ItemListTests : IDisposable
{
    private readonly EquipSession game = new();

    public void Dispose() => game.Dispose();

    private static ItemGetNormal list => ui.itemGetNormal;

    /// <summary>
    /// Init takes items and amounts as parallel lists; a count of 3 gives three cells with amounts
    /// 1, 2 and 3.
    /// </summary>
    private static void Show(int count) =>
        list.Init(Enumerable.Repeat(data.GetItemInfo(Stone), count).ToList(), Enumerable.Range(1, count).ToList());

    /// <summary>
    /// Five cells fill a row. The first row gives 400 and each further one adds 200, so 11 cells
    /// take three rows and 800.
    /// </summary>
    [Theory]
    [InlineData(1, 400)]
    [InlineData(5, 400)]
    [InlineData(6, 600)]
    [InlineData(10, 600)]
    [InlineData(11, 800)]
    [InlineData(15, 800)]
    [InlineData(16, 1000)]
    public void The_list_grows_with_its_cells(int count, float height)
    {
        Show(count);
        Assert.Equal(height, list.scrollViewRect.rect.height);
    }

    [Fact]
    public void A_second_list_adds_to_the_first_and_the_reveal_starts_again_from_the_first_cell()
    {
        Show(2);
        game.shell.session.RunFor(0.5f);
        Assert.All(list.cellItemArr, c => Assert.Equal(1f, c.cellBG.alpha));

        Show(2);
        Assert.Equal(4, list.cellItemArr.Count);
        game.shell.Frames(1);
        // The old cells stay fully visible while the new pass goes over them; the added ones wait
        // at 0.
        Assert.Equal(new[] { 1f, 1f, 0f, 0f }, list.cellItemArr.Select(c => c.cellBG.alpha));
        game.shell.session.RunFor(CellItem.FadeSeconds + 4 * ItemGetNormal.RevealStepSeconds);
        Assert.All(list.cellItemArr, c => Assert.Equal(1f, c.cellBG.alpha));
    }

    [Fact]
    public void Closing_during_the_reveal_stops_it_and_the_next_list_starts_empty()
    {
        Show(8);
        game.shell.session.RunFor(0.25f);
        // Copied because closing empties the panel's own list, and the destroyed cells are
        // examined afterwards.
        List<CellItem> old = list.cellItemArr.ToList();
        list.closeBtn_OnClick();
        game.shell.session.RunFor(1f);

        Assert.False(list.gameObject.activeSelf);
        Assert.Contains(old, c => c.cellBG.alpha < 1f); // later cells never faded in
        Assert.All(old, c => Assert.False(Engine.EngineObject.IsAlive(c)));

        Show(1);
        Assert.Single(list.cellItemArr);
        Assert.Equal(1, list.content.childCount);
    }

    [Fact]
    public void A_cell_shows_the_amount_of_goods_but_not_of_equipment()
    {
        Show(1);
        CellItem cell = list.cellItemArr[0];
        cell.Init(data.GetItemInfo(Stone), 64);
        Assert.True(cell.itemCount.gameObject.activeSelf);
        Assert.Equal("x64", cell.itemCount.text);
        // The same cell is initialised again, so the amount label shown for the stones must be
        // switched off.
        cell.Init(data.GetItemInfo(Bow4), 1);
        Assert.False(cell.itemCount.gameObject.activeSelf);
        Assert.Equal(Engine.Resources.LoadSprite("IconEquip/" + data.GetItemInfo(Bow4).icon), cell.itemIcon.sprite);
    }
}
