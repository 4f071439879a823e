/*
 * Fuzzes the equipment page: a seeded generator fills the bag with twelve pieces, then picks
 * eighty steps, and attributes and slots are checked after each one. The step methods draw cells,
 * amounts and buttons from the same Random, so adding or removing a single draw changes the rest
 * of every sequence. A step that finds no fitting cell does nothing. xUnit builds a new instance
 * for each seed, so each run has its own EquipSession, while page, detail, merge and save are
 * reached through that class's static members.
 */
using WarWagon.Engine;
using static WarWagon.Game.Tests.Equip.EquipSession;

namespace WarWagon.Game.Tests.Equip;

/// <summary>
/// Random sequences of what a player does with equipment, each through the panels' own handlers;
/// after every step the permanent attribute sets equal the sets rebuilt from scratch, and the
/// pieces and the slots agree.
/// </summary>
public sealed class AttrInvariantTests : IDisposable
{
    private static readonly int[] Kinds = { Bow3, Bow4, Bow5, Tunic4, OrbQ1, OrbQ3, OrbQ4, RingQ1, RingQ3, RingQ4, 2201, 4201 };

    private readonly EquipSession game = new();
    /// <summary>
    /// Set at the start of the test from the seed; the step methods must not run before that.
    /// </summary>
    private Random random = null!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_sets_stay_the_sum_over_the_worn_pieces(int seed)
    {
        random = new Random(seed);
        // Next leaves out its upper bound, so levels run from 1 to 29. The pieces go in before
        // OpenPage, which builds the cells.
        for (int i = 0; i < 12; i++) Add(Kinds[random.Next(Kinds.Length)], random.Next(1, 30));
        OpenPage();

        // PutOn and LevelUp stand twice, so each is drawn in two of nine steps on average and the
        // other actions in one.
        Action[] steps = { PutOn, PutOn, TakeOff, LevelUp, LevelUp, Return, Merge, QuickMerge, Gain };
        for (int step = 0; step < 80; step++)
        {
            Action act = steps[random.Next(steps.Length)];
            act();
            AssertAttrExact($"after step {step} ({act.Method.Name}), seed {seed}");
            AssertSlotsAgree();
        }
    }

    /// <summary>
    /// Gives null for an empty sequence, without drawing a number, so the step can be skipped.
    /// </summary>
    private T? Any<T>(IEnumerable<T> items) where T : class
    {
        List<T> list = items.ToList();
        return list.Count == 0 ? null : list[random.Next(list.Count)];
    }

    /// <summary>
    /// Filtered anew on each read, because rebuilding the page replaces cells and allCell can hold
    /// some whose object is destroyed.
    /// </summary>
    private static IEnumerable<CellEquip> Cells => page.allCell.Where(c => EngineObject.IsAlive(c));

    private void PutOn()
    {
        CellEquip? cell = Any(Cells.Where(c => c.equipSaveData.bodyPos == 0));
        if (cell == null) return;
        cell.Cell_OnClick();
        detail.TakeUpBtn_OnClick();
    }

    private void TakeOff()
    {
        CellEquip? cell = Any(Cells.Where(c => c.equipSaveData.bodyPos != 0));
        if (cell == null) return;
        cell.Cell_OnClick();
        detail.TakeOffBtn_OnClick();
    }

    private void LevelUp()
    {
        CellEquip? cell = Any(Cells);
        if (cell == null) return;
        // Adds 0 to 59 stones and 0 to 2 paper, so that some presses can be paid for and others
        // are refused.
        save.equipStone += random.Next(0, 60);
        save.equipPaper += random.Next(0, 3);
        cell.Cell_OnClick();
        // The handler is called whatever the row offers, so evolution on an ordinary row and
        // levelling on an evolution row are tried too; both must leave the sets exact.
        switch (random.Next(3))
        {
            case 0: detail.UpLvBtn_OnClick(); break;
            case 1: detail.UpLvAllBtn_OnClick(); break;
            default: detail.EvolutionBtn_OnClick(); break;
        }
        detail.CloseBtn_OnClick();
    }

    private void Return()
    {
        // A row 1 piece has no return button. Worn pieces do qualify, so a return can lower
        // attributes that are in force.
        CellEquip? cell = Any(Cells.Where(c => c.equipSaveData.level > 1));
        if (cell == null) return;
        cell.Cell_OnClick();
        detail.ReturnBtn_OnClick();
        ui.equipReturn.DownLvBtn_OnClick();
        ui.itemGetNormal.closeBtn_OnClick();
    }

    private void Merge()
    {
        page.MergeEnterBtn_OnClick();
        CellEquip? main = Any(merge.cellMarkList);
        if (main != null)
        {
            main.Cell_OnClick();
            game.Land();
            // Up to two unworn copies of the main piece. ToList fixes the choice before the first
            // click can change what the query reads.
            foreach (CellEquip material in merge.mergeCellAll.Where(c => c != main && c.equipData.id == main.equipData.id && c.equipSaveData.bodyPos == 0).Take(2).ToList())
            {
                material.Cell_OnClick();
                game.Land();
            }
            merge.MergeBtn_OnClick();
            // With too few materials the merge may not happen, so the result panels are closed
            // only if they opened.
            if (merge.mergeSuccess.gameObject.activeSelf) merge.mergeSuccess.CloseBtn_OnClick();
            if (ui.itemGetNormal.gameObject.activeSelf) ui.itemGetNormal.closeBtn_OnClick();
        }
        merge.CloseBtn_OnClick();
        game.shell.Frames(1);
    }

    private void QuickMerge()
    {
        page.MergeEnterBtn_OnClick();
        merge.QuickMergeBtn_OnClick();
        if (ui.itemGetNormal.gameObject.activeSelf) ui.itemGetNormal.closeBtn_OnClick();
        merge.CloseBtn_OnClick();
        game.shell.Frames(1);
    }

    /// <summary>A new piece arrives, as a reward would bring it; the page rebuilds.</summary>
    private void Gain()
    {
        Add(Kinds[random.Next(Kinds.Length)], 1);
        OpenPage();
        game.shell.Frames(1);
    }

    private static void AssertSlotsAgree()
    {
        // Starts at 1 because bodyPos 0 means the piece is in the bag.
        for (int slot = 1; slot <= 6; slot++)
        {
            List<EquipSaveData> wearers = save.equipBag.Where(p => p.bodyPos == slot).ToList();
            Assert.True(wearers.Count <= 1, $"two pieces in slot {slot}");
            // A free slot must hold 0, a taken one the equipBagHex of its wearer. The count check
            // before it makes the first wearer the only one.
            Assert.Equal(wearers.FirstOrDefault()?.equipBagHex ?? 0, save.bodyEquip[slot]);
        }
    }
}
