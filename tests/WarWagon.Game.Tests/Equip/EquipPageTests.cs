/*
 * Fills a save with known pieces, opens the equipment tab on it and checks what the cells show:
 * order, green and red marks, stage badge, merge red point and totals. Pieces are added first;
 * OpenPage then rebuilds the attribute sets, flags the tab for a rebuild and switches to it. After
 * that a cell is found through CellOf by the save object it shows. The two theories give a cell
 * hand-made kind data, so that slot kind, quality or merge tier can be varied freely.
 */
using static WarWagon.Game.Tests.Equip.EquipSession;

namespace WarWagon.Game.Tests.Equip;

/// <summary>The equipment tab and the marks of its cells.</summary>
public sealed class EquipPageTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets its own
    /// session. The static accessors imported from EquipSession read global state, which is why the
    /// session is held until Dispose.
    /// </summary>
    private readonly EquipSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rebuild_puts_worn_pieces_in_their_slots_and_orders_the_bag_by_quality_then_level_row_keeping_equals_in_order()
    {
        EquipSaveData worn = Add(Bow4, 3, bodyPos: 1);
        EquipSaveData lowA = Add(OrbQ1, 5), high = Add(Bow5, 2), lowB = Add(OrbQ1, 5), lowTop = Add(RingQ1, 9), mid = Add(Tunic4, 1);
        OpenPage();

        // bodyPos counts from 1 but equipPos from 0, so the piece worn at bodyPos 1 hangs under
        // equipPos[0].
        Assert.Same(worn, page.equipPos[0].GetChild(0).gameObject.GetComponent<CellEquip>()!.equipSaveData);
        // Quality 5 leads, then 4, then the quality 1 pieces by row: 9, 5, 5. lowA and lowB tie on
        // both keys and must keep the order they were added in, so the sort has to be stable.
        Assert.Equal(new[] { high, mid, lowTop, lowA, lowB }, BagOrder().Select(c => c.equipSaveData));
        Assert.Equal(6, page.allCell.Count);
    }

    [Fact]
    public void Green_marks_only_worn_pieces_that_can_be_paid_red_only_bag_pieces_that_beat_a_slot_of_their_kind()
    {
        EquipSaveData worn = Add(Bow4, 1, bodyPos: 1);
        EquipSaveData better = Add(Bow5), equal = Add(Bow4), worse = Add(Bow3);
        save.equipStone = 2; // row 1 costs 2 stones
        OpenPage();

        Assert.True(CellOf(worn).tip_Green.activeSelf);
        Assert.False(CellOf(worn).tip_Red.activeSelf);
        Assert.Equal(new[] { true, false, false }, new[] { better, equal, worse }.Select(p => CellOf(p).tip_Red.activeSelf));
        Assert.All(new[] { better, equal, worse }, p => Assert.False(CellOf(p).tip_Green.activeSelf));

        save.equipStone = 1;
        // The save is changed directly, so the marks have to be recomputed by this call; one stone
        // no longer pays the two that row 1 costs.
        page.RefreshGreenTip();
        Assert.False(CellOf(worn).tip_Green.activeSelf);
    }

    /// <summary>Qualities worn in slots 1 to 6, the kind of the bag piece, its quality, and whether it shows the red mark.</summary>
    [Theory]
    [InlineData(new[] { 4, 0, 0, 0, 0, 0 }, EquipPos.Weapon, 4, false)]
    [InlineData(new[] { 0, 3, 0, 0, 0, 0 }, EquipPos.Clothes, 4, true)]
    [InlineData(new[] { 0, 0, 4, 4, 0, 0 }, EquipPos.Necklace, 4, false)]
    [InlineData(new[] { 0, 0, 5, 3, 0, 0 }, EquipPos.Necklace, 4, true)] // slot 3 not lower: slot 4 decides
    [InlineData(new[] { 0, 0, 3, 5, 0, 0 }, EquipPos.Necklace, 4, true)]
    [InlineData(new[] { 6, 6, 6, 6, 6, 0 }, EquipPos.Ring, 1, true)] // an empty slot of its kind
    [InlineData(new[] { 1, 1, 1, 1, 6, 6 }, EquipPos.Ring, 5, false)]
    public void Red_mark_compares_with_the_slots_of_the_kind(int[] worn, EquipPos kind, int quality, bool red)
    {
        // Index 0 of the list is slot 1, and a quality of 0 means an empty slot. Red needs a
        // quality strictly above at least one slot of the kind: a quality 4 necklace against 5 and
        // 3 in slots 3 and 4 is red through slot 4, while 4 and 4 give no mark.
        CellEquip cell = BagCell(kind, quality);
        cell.CheckTipRed(worn.ToList());
        Assert.Equal(red, cell.tip_Red.activeSelf);
    }

    [Theory]
    [InlineData(4, "", false)]
    [InlineData(5, "+1", true)]
    [InlineData(6, "+2", true)]
    [InlineData(7, "", false)]
    [InlineData(8, "+1", true)]
    [InlineData(9, "+2", true)]
    public void Stage_badge_by_merge_tier(int mergeLevel, string badge, bool shown)
    {
        EquipSaveData piece = Add(Bow4, 12);
        OpenPage();
        CellEquip cell = CellOf(piece);
        // Initialises the existing cell a second time with a chosen merge tier. Tiers 4 and 7
        // carry no badge, and the two tiers after each count up as +1 and +2.
        cell.Init_Equip(page, cell.itemData, new EquipData { equipPos = 1, mergeLevel = mergeLevel }, piece, data.GetEquipLevelData(12));
        Assert.Equal(shown, cell.equipStage.activeSelf);
        if (shown) Assert.Equal(badge, cell.stageNum.text);
        Assert.Equal(data.GetWord(WW.dengji) + "12", cell.equipCurLv.text);
    }

    [Fact]
    public void Merge_red_point_counts_worn_pieces_and_an_empty_bag_still_shows_the_totals()
    {
        OpenPage();
        Assert.Empty(page.allCell);
        Assert.False(page.mergeRedPoint.activeSelf);
        AttrCenter a = GM.Ins.attrPlayer;
        // The percentage is applied first and the product is then cut to a whole number, not
        // rounded: attack 105 with attackPer 10 gives 115.5 and shows 115.
        Assert.Equal(((int)(a.attack * (1f + a.attackPer * 0.01f))).ToString(), page.atkNum.text);
        Assert.Equal(((int)(a.health * (1f + a.healthPer * 0.01f))).ToString(), page.hpNum.text);

        // One worn and one bag piece make up the pair this kind needs, so the point lights
        // although the bag alone holds no complete set.
        Add(Bow4, 1, bodyPos: 1);
        Add(Bow4);
        OpenPage();
        Assert.True(page.mergeRedPoint.activeSelf);
    }

    [Fact]
    public void The_page_rebuilds_only_when_asked()
    {
        Add(Bow4);
        OpenPage();
        CellEquip first = page.allCell[0];
        // needInit_Equip is not set again before these switches, so the same cell object must
        // survive them.
        ui.downMidPanel.ChangePage(2);
        ui.downMidPanel.ChangePage(1);
        Assert.Same(first, page.allCell[0]);
    }

    /// <summary>
    /// Opens the page on a real piece, then swaps the cell's item and kind data. The caller must
    /// run the check itself afterwards, since the marks were worked out from the old data.
    /// </summary>
    private CellEquip BagCell(EquipPos kind, int quality)
    {
        EquipSaveData piece = Add(Bow4);
        OpenPage();
        CellEquip cell = CellOf(piece);
        cell.itemData = new ItemData { quality = quality, bagType = 4 };
        cell.equipData = new EquipData { equipPos = (int)kind };
        return cell;
    }
}
