/*
 * Walks through the equipment panels in two languages with large amounts and high rows, and
 * collects the labels whose text is taller than its box. Each panel is measured while it is open,
 * since inactive labels are skipped. The assertion comes last, so one failure lists every overflow
 * found.
 */
using WarWagon.Engine;
using static WarWagon.Game.Tests.Equip.EquipSession;

namespace WarWagon.Game.Tests.Equip;

/// <summary>Every label of the equipment panels keeps its text inside its box in both languages.</summary>
public sealed class EquipTextFitTests : IDisposable
{
    private readonly EquipSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The query is lazy and runs inside AddRange, so it sees the panel as it is at that moment.
    /// Half a unit is tolerated: text 40.5 high passes in a box of 40.
    /// </summary>
    private static IEnumerable<string> Overflowing(Component panel) =>
        panel.gameObject.GetComponentsInChildren<Text>(false)
            .Where(t => t.text.Length > 0 && t.preferredHeight > t.rectTransform.rect.height + 0.5f)
            .Select(t => $"{panel.gameObject.name}/{t.gameObject.name} \"{t.text}\" ({t.preferredHeight:F0} > {t.rectTransform.rect.height:F0})");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Nothing_overflows_its_box(int language)
    {
        save.language = language;
        save.equipStone = 123456;
        save.equipPaper = 99999;
        EquipSaveData worn = Add(2210, 99, bodyPos: 2); // quality 6: every affix line lit
        Add(1109, 85, bodyPos: 1);
        EquipSaveData main = Add(3104, 34), material = Add(3104, 12);
        // Twelve pieces from nine ids, 4201 to 4209, so the first three ids occur twice.
        for (int i = 0; i < 12; i++) Add(4201 + i % 9, 100);
        var overflow = new List<string>();

        OpenPage();
        overflow.AddRange(Overflowing(page));
        OpenDetail(worn);
        overflow.AddRange(Overflowing(detail));
        detail.ReturnBtn_OnClick();
        overflow.AddRange(Overflowing(ui.equipReturn));
        ui.equipReturn.DownLvBtn_OnClick();
        overflow.AddRange(Overflowing(ui.itemGetNormal));
        ui.itemGetNormal.closeBtn_OnClick();

        page.MergeEnterBtn_OnClick();
        overflow.AddRange(Overflowing(merge));
        CellOf(main).Cell_OnClick();
        game.Land();
        CellOf(material).Cell_OnClick();
        game.Land();
        overflow.AddRange(Overflowing(merge));
        merge.outEquipCell.Cell_OnClick();
        overflow.AddRange(Overflowing(detail));
        detail.CloseBtn_OnClick();
        merge.MergeBtn_OnClick();
        overflow.AddRange(Overflowing(merge.mergeSuccess));

        // The merge page is measured twice, and Distinct drops its repeated entries.
        Assert.Empty(overflow.Distinct());
    }
}
