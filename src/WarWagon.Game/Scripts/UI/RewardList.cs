using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>Fills the reward list of a result panel from the run's awards, reusing its cells in order.</summary>
internal static class RewardList
{
    /// <summary>
    /// Hides every cell, then shows item i in cell i (made from <paramref name="prefab"/> under
    /// <paramref name="root"/> when there are too few) and fades it in (the cell template starts
    /// transparent, so both result panels fade their cells in); afterwards the wagon's boxes
    /// refresh their panels.
    /// </summary>
    public static void Fill(List<CellItem> cells, Template prefab, Transform root, List<ItemData> items, List<int> counts)
    {
        foreach (CellItem cell in cells) cell.gameObject.SetActive(false);
        for (int i = 0; i < items.Count; i++)
        {
            CellItem cell;
            if (i < cells.Count)
            {
                cell = cells[i];
                cell.gameObject.SetActive(true);
            }
            else
            {
                cell = prefab.Instantiate(root).GetComponent<CellItem>()!;
                cells.Add(cell);
            }
            cell.Init(items[i], counts[i]);
            cell.Show();
        }
        MainScene.Ins.playerTower.UpdateBox();
    }
}
