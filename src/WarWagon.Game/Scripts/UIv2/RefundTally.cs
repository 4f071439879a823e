using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>What was paid to bring a piece from level row 1 to its row: the cost of every row it left, by material.</summary>
internal static class RefundTally
{
    /// <summary>
    /// Adds the cost of rows 1 to <paramref name="level"/> − 1 to <paramref name="tally"/>
    /// (material item id → amount; a new material goes at the end), logging each row.
    /// </summary>
    public static void Add(Dictionary<int, int> tally, int level)
    {
        DataManager data = GM.Ins.data;
        for (int r = 1; r < level; r++)
        {
            EquipLevelData row = data.GetEquipLevelData(r);
            int itemId = row.levelupCost[0], count = row.levelupCost[1];
            Log.Info(string.Format("ID: {0}, Resource ID: {1}, Cost: {2}", row.id, itemId, count));
            tally[itemId] = tally.GetValueOrDefault(itemId) + count;
        }
    }
}
