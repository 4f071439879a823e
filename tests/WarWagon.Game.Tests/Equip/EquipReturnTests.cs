/*
 * Checks the panel that takes a levelled piece back to row 1 and pays back what its rows cost. A
 * test sets known costs where amounts matter, adds a piece, opens the page and goes through the
 * detail panel to the return panel, which sums the refund into consumDic and shows it in three
 * cells. DownLvBtn_OnClick then pays, resets the level and opens the reward list.
 */
using static WarWagon.Game.Tests.Equip.EquipSession;

namespace WarWagon.Game.Tests.Equip;

/// <summary>Returning a levelled piece to row 1 for everything its rows cost.</summary>
public sealed class EquipReturnTests : IDisposable
{
    private readonly EquipSession game = new();

    public void Dispose() => game.Dispose();

    private static EquipReturn panel => ui.equipReturn;

    /// <summary>
    /// A row's cost is an item id followed by a count, and it is the price of leaving that row: a
    /// piece at row 5 has paid rows 1 to 4. The loaded table row is changed in place, so call this
    /// before the panel opens and adds up the refund.
    /// </summary>
    private static void SetCost(int row, int itemId, int count) => data.GetEquipLevelData(row).levelupCost = new List<int> { itemId, count };

    /// <summary>
    /// The page must already be open, because CellOf throws when no live cell shows the piece.
    /// </summary>
    private static void OpenReturn(EquipSaveData piece)
    {
        OpenDetail(piece);
        detail.ReturnBtn_OnClick();
    }

    [Fact]
    public void A_row_5_piece_refunds_its_four_rows_in_one_cell_and_comes_back_at_row_1()
    {
        // The same item in four rows must be summed into one entry: 10 + 10 + 20 + 20 = 60.
        foreach ((int row, int count) in new[] { (1, 10), (2, 10), (3, 20), (4, 20) }) SetCost(row, Stone, count);
        EquipSaveData piece = Add(Bow4, 5);
        OpenPage();
        OpenReturn(piece);

        Assert.Equal(new[] { true, false, false }, panel.cellItemArr.Select(c => c.gameObject.activeSelf));
        Assert.Equal("x60", panel.cellItemArr[0].itemCount.text);
        Assert.True(panel.downLvBtn.activeSelf);

        panel.DownLvBtn_OnClick();
        Assert.Equal(1, piece.level);
        Assert.Equal(60, save.equipStone);
        Assert.Equal(data.GetWord(WW.dengji) + "1", CellOf(piece).equipCurLv.text);
        Assert.False(panel.gameObject.activeSelf || detail.gameObject.activeSelf);
        Assert.Equal(new[] { "x60" }, ui.itemGetNormal.cellItemArr.Select(c => c.itemCount.text));
        Assert.Contains("\"level\": 1", game.shell.SavedText);
    }

    [Fact]
    public void Materials_are_refunded_in_the_order_they_first_occur_and_all_are_paid_beyond_three_cells()
    {
        SetCost(1, Paper, 1);
        SetCost(2, Stone, 4);
        SetCost(3, Paper, 2);
        SetCost(4, DataManager.CoinId, 50);
        SetCost(5, DataManager.DiamondId, 7);
        EquipSaveData piece = Add(Bow4, 6);
        // Coins are compared with the amount held before, while the other three materials are
        // expected to start from zero.
        int coins = save.coins;
        OpenPage();
        OpenReturn(piece);

        Assert.Equal(new[] { Paper, Stone, DataManager.CoinId, DataManager.DiamondId }, panel.consumDic.Keys);
        // Diamonds come fourth and find no cell here; they are still paid below and get their own
        // cell in the reward list.
        Assert.Equal(new[] { "x3", "x4", "x50" }, panel.cellItemArr.Select(c => c.itemCount.text));
        Assert.All(panel.cellItemArr, c => Assert.True(c.gameObject.activeSelf));

        panel.DownLvBtn_OnClick();
        Assert.Equal((3, 4, coins + 50, 7), (save.equipPaper, save.equipStone, save.coins, save.diamond));
        Assert.Equal(4, ui.itemGetNormal.cellItemArr.Count);
    }

    [Fact]
    public void After_a_refund_of_three_materials_one_of_one_shows_a_single_cell()
    {
        SetCost(1, Paper, 1);
        SetCost(2, Stone, 4);
        SetCost(3, DataManager.CoinId, 9);
        // Row 4 refunds three materials and row 2 only the paper of row 1. The cells are reused
        // between openings, so the second must hide the two that the first switched on.
        EquipSaveData three = Add(Bow4, 4), one = Add(Bow4, 2);
        OpenPage();
        OpenReturn(three);
        panel.CloseBtn_OnClick();
        OpenReturn(one);
        Assert.Equal(new[] { true, false, false }, panel.cellItemArr.Select(c => c.gameObject.activeSelf));
    }

    [Fact]
    public void A_worn_piece_stays_worn_and_the_totals_drop_at_once()
    {
        EquipSaveData piece = Add(Bow4, 30, bodyPos: 1);
        OpenPage();
        string before = page.atkNum.text;
        OpenReturn(piece);
        panel.DownLvBtn_OnClick();

        Assert.Equal(1, piece.bodyPos);
        Assert.Same(page.equipPos[0], CellOf(piece).transform.parent);
        // The level drops while the piece is worn, so the live attribute sets must change with it;
        // comparing them with sets rebuilt from the save catches a bonus left over from row 30.
        AssertAttrExact();
        Assert.NotEqual(before, page.atkNum.text);
        AttrCenter a = GM.Ins.attrPlayer;
        Assert.Equal(((int)(a.attack * (1f + a.attackPer * 0.01f))).ToString(), page.atkNum.text);
    }
}
