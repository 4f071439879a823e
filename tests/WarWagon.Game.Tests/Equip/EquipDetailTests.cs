/*
 * Drives the detail panel through its button handlers and compares the save, the page's cells and
 * the panel's labels with the result. The usual order is Add, OpenPage, OpenDetail, then the
 * click: the page builds its cells from the bag, so a piece has to be added first. Most tests end
 * with AssertAttrExact, which catches a handler that changes a piece but not the permanent
 * attributes. A level here is a row of the level table, and some rows, such as 10, are passed by
 * evolution and not by levelling.
 */
using static WarWagon.Game.Tests.Equip.EquipSession;

namespace WarWagon.Game.Tests.Equip;

/// <summary>The detail panel: wearing, levelling, evolution and the buttons it offers.</summary>
public sealed class EquipDetailTests : IDisposable
{
    private readonly EquipSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Qualities worn in slots 3 and 4 (0 = free), and the slot a new necklace takes.</summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(4, 0, 4)]
    [InlineData(4, 3, 4)] // the weaker one goes
    [InlineData(3, 4, 3)]
    [InlineData(4, 4, 3)] // equal: the first slot
    public void A_necklace_takes_a_free_slot_or_replaces_the_weaker(int inSlot3, int inSlot4, int expected)
    {
        // Any quality but 3 gives the quality 4 orb; 0 never gets here, as the callers test for it
        // first.
        int Orb(int quality) => quality == 3 ? OrbQ3 : OrbQ4;
        EquipSaveData? worn3 = inSlot3 == 0 ? null : Add(Orb(inSlot3), 1, bodyPos: 3);
        EquipSaveData? worn4 = inSlot4 == 0 ? null : Add(Orb(inSlot4), 1, bodyPos: 4);
        EquipSaveData piece = Add(OrbQ4);
        OpenPage();

        OpenDetail(piece);
        detail.TakeUpBtn_OnClick();

        Assert.Equal(expected, piece.bodyPos);
        Assert.Equal(piece.equipBagHex, save.bodyEquip[expected]);
        // Whatever stood in the slot that was taken, or null if it was free. For (4, 3) the new
        // orb goes to slot 4, so the quality 3 orb there must fall back to bodyPos 0.
        EquipSaveData? removed = expected == 3 ? worn3 : worn4;
        if (removed != null) Assert.Equal(0, removed.bodyPos);
        // equipPos counts from 0 and slots from 1, hence the minus one.
        Assert.Same(piece, page.equipPos[expected - 1].GetChild(0).gameObject.GetComponent<CellEquip>()!.equipSaveData);
        Assert.False(detail.gameObject.activeSelf);
        AssertAttrExact();
    }

    [Fact]
    public void A_ring_uses_slots_5_and_6()
    {
        // With slot 5 taken the ring goes to the free slot 6, although it is of lower quality than
        // the worn one.
        Add(RingQ4, 1, bodyPos: 5);
        EquipSaveData piece = Add(RingQ3);
        OpenPage();
        OpenDetail(piece);
        detail.TakeUpBtn_OnClick();
        Assert.Equal(6, piece.bodyPos);
    }

    /// <summary>
    /// Rows are exchanged only when the worn piece is ahead: 1 against 30 becomes 30 and 1, while
    /// 40 against 30 stays as it is. The two bows differ in quality, which does not prevent the
    /// exchange.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 30, 1)]
    [InlineData(40, 30, 40, 30)]
    public void Putting_on_over_a_higher_level_row_exchanges_the_rows(int newRow, int wornRow, int newAfter, int removedAfter)
    {
        EquipSaveData worn = Add(Bow4, wornRow, bodyPos: 1);
        EquipSaveData piece = Add(Bow3, newRow);
        OpenPage();
        OpenDetail(piece);
        detail.TakeUpBtn_OnClick();

        Assert.Equal((newAfter, removedAfter), (piece.level, worn.level));
        // The label shows showLevel from the level table, not the row number, and must already
        // reflect the exchanged row.
        Assert.Equal(data.GetWord(WW.dengji) + data.GetEquipLevelData(removedAfter).showLevel, CellOf(worn).equipCurLv.text);
        Assert.Same(page.content, CellOf(worn).transform.parent);
        AssertAttrExact();
    }

    [Fact]
    public void A_worn_piece_offers_only_take_off_and_cannot_be_put_on_again()
    {
        EquipSaveData worn = Add(Bow4, 3, bodyPos: 1);
        OpenPage();
        OpenDetail(worn);
        Assert.False(detail.takeUpBtn.activeSelf);
        Assert.True(detail.takeOffBtn.activeSelf);

        // Hiding the button is not enough: the handler itself must leave a worn piece alone when
        // it is called.
        detail.TakeUpBtn_OnClick();
        Assert.Equal(1, worn.bodyPos);
        AssertAttrExact();

        detail.TakeOffBtn_OnClick();
        // Wearing is stored twice, on the piece and in the slot array, and taking off must clear
        // both.
        Assert.Equal((0, 0), (worn.bodyPos, save.bodyEquip[1]));
        Assert.Same(page.content, CellOf(worn).transform.parent);
        AssertAttrExact();
    }

    [Fact]
    public void One_key_levelling_with_material_for_exactly_three_rows_raises_three_and_spends_all()
    {
        EquipSaveData piece = Add(Bow4, 1, bodyPos: 1);
        save.equipStone = 2 + 3 + 3; // rows 1, 2, 3
        OpenPage();
        OpenDetail(piece);
        detail.UpLvAllBtn_OnClick();

        Assert.Equal(4, piece.level);
        Assert.Equal(0, save.equipStone);
        // The second number is the evolution row that ends this stretch, not the last row of the
        // table.
        Assert.Equal("4/10", detail.lvNum.text);
        // Read back from the saved text, so levelling has to save by itself.
        Assert.Equal(4, DiskSave().equipBag.Single(p => p.equipBagHex == piece.equipBagHex).level);
        AssertAttrExact();
    }

    [Theory]
    [InlineData(8, 10)] // rows 8 and 9 paid, lands on the evolution row 10
    [InlineData(95, 100)] // lands on the last row
    public void One_key_levelling_stops_at_an_evolution_row_and_at_the_last_row(int from, int to)
    {
        EquipSaveData piece = Add(Bow4, from);
        save.equipStone = 1_000_000;
        // Row r holds the price of leaving it, as a pair of material and amount, so the target row
        // is not paid. From 8 to 10 the sum covers rows 8 and 9.
        int cost = Enumerable.Range(from, to - from).Sum(r => data.GetEquipLevelData(r).levelupCost[1]);
        OpenPage();
        OpenDetail(piece);
        detail.UpLvAllBtn_OnClick();

        Assert.Equal(to, piece.level);
        Assert.Equal(1_000_000 - cost, save.equipStone);
    }

    [Fact]
    public void One_key_levelling_stops_where_the_next_row_costs_another_material()
    {
        // Row 3 now asks for paper where rows 1 and 2 ask for stones, so a single press crosses a
        // change of material.
        data.GetEquipLevelData(3).levelupCost = new List<int> { Paper, 1 };
        EquipSaveData piece = Add(Bow4);
        save.equipStone = 100;
        save.equipPaper = 100;
        OpenPage();
        OpenDetail(piece);
        detail.UpLvAllBtn_OnClick();

        Assert.Equal(3, piece.level);
        // Rows 1 and 2 cost 2 and 3 stones. There is paper enough for row 3, but one press spends
        // only the material it began with.
        Assert.Equal((100 - 2 - 3, 100), (save.equipStone, save.equipPaper));
    }

    [Fact]
    public void An_evolution_row_offers_only_evolution_and_its_success_says_so()
    {
        EquipSaveData piece = Add(Bow4, 10, bodyPos: 1);
        save.equipPaper = 0;
        OpenPage();
        OpenDetail(piece);
        Assert.True(detail.evolutionBtn_Normal.activeSelf);
        // Without paper the evolution button still shows, together with its Not object.
        Assert.True(detail.evolutionBtn_Not.activeSelf);
        Assert.False(detail.upLvBtn_Normal.activeSelf);
        Assert.False(detail.upLvAllBtn_Normal.activeSelf);

        detail.EvolutionBtn_OnClick(); // not enough: nothing happens
        Assert.Equal(10, piece.level);
        Assert.False(MainScene.Ins.tips_Normal.gameObject.activeSelf);

        save.equipPaper = 1;
        detail.EvolutionBtn_OnClick();
        Assert.Equal(11, piece.level);
        Assert.Equal(0, save.equipPaper);
        Assert.True(MainScene.Ins.tips_Normal.gameObject.activeSelf);
        Assert.Equal(data.GetWord(WW.jinjiechenggong), MainScene.Ins.tips_Normal.descText.text);
        // Row 11 is an ordinary row again, so the levelling button has to return without reopening
        // the panel.
        Assert.True(detail.upLvBtn_Normal.activeSelf);
        AssertAttrExact();
    }

    [Fact]
    public void The_last_row_hides_every_levelling_button_and_the_cost_and_a_row_1_piece_has_no_return()
    {
        EquipSaveData top = Add(Bow4, 100), fresh = Add(Bow4, 1);
        save.equipStone = 1_000_000;
        OpenPage();
        OpenDetail(top);
        Assert.False(detail.upLvBtn_Normal.activeSelf || detail.upLvAllBtn_Normal.activeSelf || detail.evolutionBtn_Normal.activeSelf);
        Assert.False(detail.consumObj.activeSelf);
        Assert.True(detail.returnBtnObj.activeSelf);
        // Called without a button, UpLv must still refuse on the last row, though a million stones
        // are at hand.
        Assert.False(detail.UpLv(false));
        Assert.Equal(100, top.level);

        // The same panel is reused for another piece, so objects hidden for the last row must be
        // switched back on.
        OpenDetail(fresh);
        Assert.False(detail.returnBtnObj.activeSelf);
        Assert.True(detail.consumObj.activeSelf);
    }

    [Fact]
    public void Lines_show_the_base_attributes_at_the_level_and_light_the_affixes_from_their_quality()
    {
        EquipSaveData piece = Add(Bow3, 12); // quality 3, one base attribute
        OpenPage();
        OpenDetail(piece);
        EquipData equip = data.GetEquipData(Bow3);
        // Growth counts the rows above the first, 11 for row 12, and is scaled by the row's param
        // before the base value is added. The cast cuts the fraction off the whole sum, so
        // rounding each part would give other numbers.
        int value = (int)(data.GetEquipLevelData(12).param * (equip.levelUpAttr[0][1] * 11) + equip.baseAttr[0][1]);

        Assert.Equal(data.GetAttr_UIWord(equip.baseAttr[0][0], value, ColorType.GreenBright, false), detail.attrTxtAll[0].text);
        Assert.False(detail.attrTxtAll[1].gameObject.activeSelf);
        // Quality 3 unlocks the first of the four affix lines and leaves the other three locked.
        Assert.Equal(new[] { false, true, true, true }, detail.ciTiaoAll.Select(l => l.lockObj.activeSelf));
        // Colouring an empty text and removing the end tag leaves just the opening tag, which the
        // line must start with: blue when lit, grey when locked.
        Assert.StartsWith(GM.GetColor(ColorType.Blue, "").Replace(GM.ColorEnd, ""), detail.ciTiaoAll[0].citiaoWord.text);
        Assert.StartsWith(GM.GetColor(ColorType.Grey, "").Replace(GM.ColorEnd, ""), detail.ciTiaoAll[1].citiaoWord.text);
    }

    /// <summary>
    /// Parses the text the shell saved, so a test sees what was written and not the object in
    /// memory.
    /// </summary>
    private PlayerData DiskSave() => (PlayerData)JsonMapper.Read(System.Text.Encoding.UTF8.GetBytes(game.shell.SavedText), typeof(PlayerData))!;
}
