/*
 * Plays the merge page from choosing pieces to paying the refund. The first piece picked becomes
 * the main one in upCellArr[0], and materials follow in indexes 1 and 2, shown as slots 2 and 3. A
 * merge removes the placed pieces, adds a result at the main piece's row and collects the
 * levelling cost of the materials in backConsumDic, which is paid when the result panel closes.
 * Quick merge needs no picking and has paid by the time it returns.
 */
using WarWagon.Engine;
using static WarWagon.Game.Tests.Equip.EquipSession;

namespace WarWagon.Game.Tests.Equip;

/// <summary>Choosing pieces on the merge page, merging them and the refund of the materials' levels.</summary>
public sealed class MergePageTests : IDisposable
{
    private readonly EquipSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Add the pieces before calling this, as OpenPage rebuilds the attribute sets and the tab from
    /// the save.
    /// </summary>
    private static void OpenMerge()
    {
        OpenPage();
        page.MergeEnterBtn_OnClick();
    }

    /// <summary>Presses the list cell of <paramref name="piece"/> and lets its flight land.</summary>
    private void Pick(EquipSaveData piece)
    {
        // The press only starts a flight, and the slot is filled when it lands; slots and buttons
        // can be checked once Land has run.
        CellOf(piece).Cell_OnClick();
        game.Land();
    }

    /// <summary>
    /// Worn pieces stay in equipBag too, so true does not mean that a piece is off the body.
    /// </summary>
    private static bool InBag(EquipSaveData piece) => save.equipBag.Contains(piece);

    [Fact]
    public void A_two_piece_kind_hides_slot_3_and_merges_after_one_material_into_the_next_kind_at_the_main_row()
    {
        EquipSaveData main = Add(Bow4, 25), material = Add(Bow4, 1), other = Add(Bow3);
        OpenMerge();
        Pick(main);
        Assert.False(merge.costCell3_Obj.activeSelf);
        Assert.False(merge.mergeBtnObj.activeSelf);
        Pick(material);
        Assert.True(merge.mergeBtnObj.activeSelf);

        merge.MergeBtn_OnClick();
        Assert.False(InBag(main) || InBag(material));
        // The result is appended, so it is the last entry of the bag. It keeps the main piece's
        // row 25 and is not worn.
        EquipSaveData result = save.equipBag.Last();
        Assert.Equal((data.GetEquipData(Bow4).mergeGet, 25, 0), (result.equipId, result.level, result.bodyPos));
        Assert.True(InBag(other));
        Assert.Contains(merge.mergeCellAll, c => c.equipSaveData == result);
        Assert.True(merge.mergeSuccess.gameObject.activeSelf);
        Assert.Contains("\"equipId\": " + result.equipId, game.shell.SavedText);
        Assert.True(merge.lag_WelcomeWord.gameObject.activeSelf);
        Assert.All(new[] { merge.costCell1, merge.costCell2, merge.costCell3 }, c => Assert.Equal(0, c.mergePos));
    }

    [Fact]
    public void A_three_piece_kind_shows_the_button_only_while_both_material_slots_hold_a_piece()
    {
        EquipSaveData main = Add(Bow3), a = Add(Bow3), b = Add(Bow3);
        OpenMerge();
        Pick(main);
        Assert.True(merge.costCell3_Obj.activeSelf);
        Pick(a);
        Assert.False(merge.mergeBtnObj.activeSelf);
        Pick(b);
        Assert.True(merge.mergeBtnObj.activeSelf);

        merge.costCell2.Cell_OnClick(); // release material slot 2
        Assert.False(merge.mergeBtnObj.activeSelf);
        // The handler is called although its button is hidden, so it has to check the slots itself
        // and leave all three pieces alone.
        merge.MergeBtn_OnClick();
        Assert.True(InBag(main) && InBag(a) && InBag(b));

        Pick(a); // back into slot 2
        Assert.True(merge.mergeBtnObj.activeSelf);
        // A release takes effect at once, without a flight, so no Land is needed before the check.
        CellOf(b).Cell_OnClick(); // releasing through the list cell
        Assert.False(merge.mergeBtnObj.activeSelf);
    }

    [Fact]
    public void Other_positions_leave_the_list_other_kinds_and_worn_pieces_lock_and_a_worn_main_piece_comes_off()
    {
        EquipSaveData main = Add(Bow4, 7, bodyPos: 1);
        EquipSaveData same = Add(Bow4), otherKind = Add(Bow3), necklace = Add(OrbQ4);
        OpenPage();
        save.equipStone = 0;
        page.MergeEnterBtn_OnClick();
        Pick(main);

        // There are three degrees: a piece for another position is hidden, another kind for the
        // same position stays visible but locked, and a piece of the same kind remains free. The
        // main piece is both locked and marked as picked.
        Assert.False(CellOf(necklace).gameObject.activeSelf);
        Assert.True(CellOf(otherKind).maskLock.activeSelf);
        Assert.False(CellOf(same).mask.activeSelf);
        Assert.True(CellOf(main).maskLock.activeSelf && CellOf(main).maskPick.activeSelf);

        Pick(otherKind);
        // Pressing a locked cell must leave the first material slot empty.
        Assert.Null(merge.upCellArr[1]);
        Pick(same);
        merge.MergeBtn_OnClick();
        // The worn main piece is used up, so its body slot must go back to 0 and its bonus must
        // leave the live attribute sets; otherwise the slot would point at a piece no longer in
        // the bag.
        Assert.Equal(0, save.bodyEquip[1]);
        AssertAttrExact();
    }

    [Fact]
    public void A_worn_piece_cannot_be_a_material()
    {
        EquipSaveData main = Add(Bow4), worn = Add(Bow4, 1, bodyPos: 1);
        OpenMerge();
        Pick(main);
        Assert.True(CellOf(worn).maskLock.activeSelf);
        Pick(worn);
        Assert.Null(merge.upCellArr[1]);
        Assert.False(merge.mergeBtnObj.activeSelf);
    }

    [Fact]
    public void Releasing_the_main_piece_empties_every_slot_and_the_next_merge_takes_only_what_is_then_placed()
    {
        // Four equal bows let the second round use a different main piece. If the release left
        // anything behind, the merge would consume first instead of c.
        EquipSaveData first = Add(Bow3), a = Add(Bow3), b = Add(Bow3), c = Add(Bow3), necklace = Add(OrbQ1);
        OpenMerge();
        Pick(first);
        Pick(a);
        Pick(b);
        merge.costCell1.Cell_OnClick();

        Assert.All(merge.upCellArr, Assert.Null);
        Assert.False(merge.mergeBtnObj.activeSelf);
        Assert.True(CellOf(necklace).gameObject.activeSelf);
        Assert.All(new[] { first, a, b }, p => Assert.False(CellOf(p).mask.activeSelf));

        Pick(c);
        Pick(a);
        Pick(b);
        merge.MergeBtn_OnClick();
        Assert.True(InBag(first));
        Assert.False(InBag(a) || InBag(b) || InBag(c));
    }

    [Fact]
    public void A_second_press_during_a_flight_does_not_place_the_same_piece_in_two_slots()
    {
        EquipSaveData main = Add(Bow3), material = Add(Bow3), other = Add(Bow3);
        OpenMerge();
        Pick(main);
        CellOf(material).Cell_OnClick();
        // The second press comes before the first has landed, so the slot still looks empty. It
        // must neither fill slot 3 with the same piece nor cancel the flight.
        CellOf(material).Cell_OnClick();
        game.Land();

        Assert.Same(CellOf(material), merge.upCellArr[1]);
        Assert.Null(merge.upCellArr[2]);
        Assert.False(merge.mergeBtnObj.activeSelf);
        Pick(other);
        Assert.True(merge.mergeBtnObj.activeSelf);
    }

    [Fact]
    public void Materials_levelled_with_the_same_item_give_one_summed_refund_paid_when_the_result_panel_closes()
    {
        EquipSaveData main = Add(Bow3, 9), a = Add(Bow3, 3), b = Add(Bow3, 2);
        OpenMerge();
        Pick(main);
        Pick(a);
        Pick(b);
        merge.MergeBtn_OnClick();
        // Row 1 costs 2 stones and row 2 costs 3, so the row 3 piece returns 5 and the row 2 piece
        // 2, 7 in all. The main piece's nine rows are not refunded because the result keeps them.
        int expected = (2 + 3) + 2; // rows 1–2 of the first, row 1 of the second
        Assert.Equal(new Dictionary<int, int> { [Stone] = expected }, merge.backConsumDic);
        // Merging only records the refund; the stones arrive when the result panel closes, which
        // also empties the dictionary so that nothing is paid twice.
        Assert.Equal(0, save.equipStone);

        merge.mergeSuccess.CloseBtn_OnClick();
        Assert.Equal(expected, save.equipStone);
        Assert.Equal(new[] { "x" + expected }, ui.itemGetNormal.cellItemArr.Select(c => c.itemCount.text));
        Assert.Empty(merge.backConsumDic);
        Assert.Contains("\"equipStone\": " + expected, game.shell.SavedText);
    }

    [Fact]
    public void Row_1_materials_refund_nothing_and_closing_the_result_shows_no_list_and_writes_nothing()
    {
        EquipSaveData main = Add(Bow4, 4), material = Add(Bow4, 1);
        OpenMerge();
        Pick(main);
        Pick(material);
        merge.MergeBtn_OnClick();
        string saved = game.shell.SavedText;
        // With the file gone, any write made while closing would bring it back. The saved text is
        // read beforehand because the merge itself must have saved.
        File.Delete(Path.Combine(game.shell.dataDir, "Data", DataManager.SaveFileName));

        merge.mergeSuccess.CloseBtn_OnClick();
        Assert.False(ui.itemGetNormal.gameObject.activeSelf);
        Assert.False(File.Exists(Path.Combine(game.shell.dataDir, "Data", DataManager.SaveFileName)));
        Assert.False(merge.mergeSuccess.gameObject.activeSelf);
        Assert.NotEmpty(saved);
    }

    [Fact]
    public void A_top_quality_result_is_in_the_bag_but_leaves_the_list_and_closing_rebuilds_the_page()
    {
        EquipSaveData main = Add(Bow5), a = Add(Bow5), b = Add(Bow5), top = Add(Bow6);
        OpenMerge();
        // A piece of top quality has nothing to merge into, so it gets no cell on the merge page
        // although it is in the bag.
        Assert.DoesNotContain(merge.mergeCellAll, c => c.equipSaveData == top);
        Pick(main);
        Pick(a);
        Pick(b);
        merge.MergeBtn_OnClick();

        EquipSaveData result = save.equipBag.Last();
        Assert.Equal(Bow6, result.equipId);
        Assert.DoesNotContain(merge.mergeCellAll, c => c.equipSaveData == result);
        Assert.True(merge.mergeBtnGrey.activeSelf); // nothing left to merge

        merge.CloseBtn_OnClick();
        Assert.False(merge.gameObject.activeSelf);
        // Only these two are left, so all three Bow5 pieces were used up. They tie on quality and
        // row and therefore stand in bag order.
        Assert.Equal(new[] { top, result }, page.allCell.Select(c => c.equipSaveData));
        Assert.All(page.allCell, c => Assert.Same(page, c.equipPage));
    }

    [Fact]
    public void Quick_merge_merges_every_complete_set_of_bag_pieces_led_by_the_highest_rows_and_leaves_worn_pieces_alone()
    {
        EquipSaveData worn = Add(Bow4, 40, bodyPos: 1);
        // The rows are deliberately unsorted: quick merge has to order them as 9, 5, 3, 1, 1
        // before it forms pairs.
        EquipSaveData[] bows = { Add(Bow4, 1), Add(Bow4, 9), Add(Bow4, 3), Add(Bow4, 1), Add(Bow4, 5) };
        EquipSaveData[] threes = { Add(Bow3, 2), Add(Bow3), Add(Bow3) };
        EquipSaveData lone = Add(Tunic4, 7);
        OpenMerge();
        int mergeGet = data.GetEquipData(Bow4).mergeGet;

        merge.QuickMergeBtn_OnClick();

        // Two-piece bows by row: 9 leads 5, 3 leads 1, the other row-1 bow is left; the three-piece kind makes one set.
        Assert.True(InBag(worn) && worn.bodyPos == 1 && InBag(lone));
        Assert.Single(bows, InBag);
        Assert.DoesNotContain(threes, InBag);
        List<EquipSaveData> made = save.equipBag.Where(p => p.equipId == mergeGet).ToList();
        Assert.Equal(new[] { 9, 3 }, made.Select(p => p.level));
        Assert.Single(save.equipBag, p => p.equipId == data.GetEquipData(Bow3).mergeGet && p.level == 2);
        // Only materials are refunded: the row 5 bow, the row 1 bow under row 3, and two row 1
        // pieces of the other kind. RowsCost(1) sums an empty range and is 0, so the total equals
        // rows 1 to 4 of a single piece.
        int refund = RowsCost(5) + RowsCost(1) + RowsCost(1) + RowsCost(1);
        Assert.Equal(refund, save.equipStone);
        // Three results come first, and the stones of all merges share one last cell.
        Assert.Equal(3 + 1, ui.itemGetNormal.cellItemArr.Count);
        Assert.Equal("x" + refund, ui.itemGetNormal.cellItemArr[^1].itemCount.text);
        Assert.All(save.equipBag, p => Assert.Contains(merge.mergeCellAll, c => c.equipSaveData == p));
        AssertAttrExact();
        Assert.Contains("\"equipStone\": " + refund, game.shell.SavedText);
    }

    [Fact]
    public void Quick_merge_with_nothing_complete_changes_nothing()
    {
        // The two bows would make a pair if the worn one counted. Quick merge leaves worn pieces
        // out, unlike the red point of the equipment tab.
        EquipSaveData a = Add(Bow4, 1, bodyPos: 1), b = Add(Bow4);
        OpenMerge();
        merge.QuickMergeBtn_OnClick();
        Assert.Equal(new[] { a, b }, save.equipBag);
        Assert.False(ui.itemGetNormal.gameObject.activeSelf);
    }

    /// <summary>What levelling a piece from row 1 to <paramref name="row"/> cost in stones.</summary>
    private static int RowsCost(int row) => Enumerable.Range(1, row - 1).Sum(r => data.GetEquipLevelData(r).levelupCost[1]);
}
