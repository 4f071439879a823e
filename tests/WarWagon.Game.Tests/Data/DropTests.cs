/*
 * Checks how DataManager.GetDropItems turns a drop table into pairs of item id and count. An entry
 * reads [kind, id, weight, min count, max count]: kind 1 gives an item, kind 2 rolls another drop
 * table. The rolls use the static GameRandom, so tests seed it with InitState and either repeat
 * the same Range calls by hand or gather results over many seeds. Adding, removing or reordering a
 * random draw in GetDropItems can therefore break these tests.
 */
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Data;

public class DropTests
{
    /// <summary>
    /// Turns pairs into text such as "[201,1] [2,1]", so that lists compare by content and a
    /// failure shows the pairs.
    /// </summary>
    private static string Show(List<int[]> drop) => string.Join(" ", drop.Select(d => $"[{d[0]},{d[1]}]"));

    /// <summary>
    /// The weights add up to 40: a draw of 0 to 9 picks item 201, 10 to 39 picks item 2, and 202
    /// with weight 0 has no draw of its own.
    /// </summary>
    [Fact]
    public void Weighted_pick_boundaries_10_0_30()
    {
        // Table 1: [[1,201,10,1,1],[1,202,0,1,1],[1,2,30,1,1]]; counts 1..1 draw nothing more.
        DataManager dm = TestData.Loaded();
        var seen = new HashSet<int>();
        for (int seed = 0; seed < 600; seed++)
        {
            GameRandom.InitState(seed);
            int r = GameRandom.Range(0, 40);
            seen.Add(r);
            // Seeding again makes the first draw inside GetDropItems equal to r, provided that
            // draw is the weighted pick over 0 to 39.
            GameRandom.InitState(seed);
            List<int[]> drop = dm.GetDropItems(1, false);
            int[] pair = Assert.Single(drop);
            Assert.Equal(r < 10 ? 201 : 2, pair[0]);
            Assert.NotEqual(202, pair[0]);
            Assert.Equal(1, pair[1]);
        }
        // Makes sure the seeds really hit both sides of the border and both ends; without this the
        // loop could pass without testing them.
        foreach (int boundary in new[] { 0, 9, 10, 39 })
            Assert.Contains(boundary, seen);
    }

    /// <summary>
    /// A plain item whose count comes out as 0 still yields a pair, so callers can receive a count
    /// of 0.
    /// </summary>
    [Fact]
    public void Count_ranges_are_min_inclusive_max_exclusive()
    {
        DataManager dm = TestData.Loaded();
        var counts = new HashSet<int>();
        for (int seed = 0; seed < 200; seed++)
        {
            GameRandom.InitState(seed);
            // Table 6: [[1,201,1,1,3]] gives 1 or 2, never 3.
            counts.Add(Assert.Single(dm.GetDropItems(6, false))[1]);
            // Table 4: [[1,101,5,0,1]] gives the pair with count 0.
            Assert.Equal(new[] { 101, 0 }, Assert.Single(dm.GetDropItems(4, false)));
        }
        // Both counts must have turned up. A set has no promised order, hence the sort.
        Assert.Equal(new[] { 1, 2 }, counts.Order());
    }

    [Fact]
    public void Nested_drop_rolls_the_second_table_n_times()
    {
        // Table 2: [[2,3,1,2,4]] → 2 or 3 rolls of table 3: [[1,201,1,1,3],[1,202,1,5,6]].
        DataManager dm = TestData.Loaded();
        var lengths = new HashSet<int>();
        for (int seed = 0; seed < 200; seed++)
        {
            GameRandom.InitState(seed);
            List<int[]> drop = dm.GetDropItems(2, false);

            // The same rolls by hand: the pick (total 1), the count, then per roll a pick and a count.
            GameRandom.InitState(seed);
            // With one entry of weight 1 the result can only be 0, but the draw is repeated here
            // to keep the hand-made sequence in step.
            Assert.Equal(0, GameRandom.Range(0, 1));
            int n = GameRandom.Range(2, 4);
            var expected = new List<int[]>();
            for (int i = 0; i < n; i++)
            {
                int r = GameRandom.Range(0, 2);
                // The pick comes before the count, and just the chosen branch draws a count.
                // Range(5, 6) can only give 5.
                expected.Add(r < 1 ? new[] { 201, GameRandom.Range(1, 3) } : new[] { 202, GameRandom.Range(5, 6) });
            }
            Assert.Equal(Show(expected), Show(drop));
            lengths.Add(drop.Count);
            foreach (int[] pair in drop)
                Assert.True(pair[0] == 201 && pair[1] is 1 or 2 || pair[0] == 202 && pair[1] == 5, Show(drop));
        }
        Assert.Equal(new[] { 2, 3 }, lengths.Order());
    }

    /// <summary>
    /// With isSecond true the nested table is not rolled: the pair holds the drop table's id 3 and
    /// the drawn number of rolls, 2 or 3.
    /// </summary>
    [Fact]
    public void A_nested_entry_counts_as_an_item_when_isSecond()
    {
        DataManager dm = TestData.Loaded();
        GameRandom.InitState(3);
        int[] pair = Assert.Single(dm.GetDropItems(2, true));
        Assert.Equal(3, pair[0]);
        Assert.InRange(pair[1], 2, 3);
    }

    /// <summary>
    /// Table 7 asks for 0 rolls of table 3, so the result is an empty list, not a pair with count
    /// 0.
    /// </summary>
    [Fact]
    public void A_nested_entry_with_count_0_gives_nothing()
    {
        DataManager dm = TestData.Loaded();
        Assert.Empty(dm.GetDropItems(7, false));
    }

    /// <summary>
    /// Twenty rolls in a row compare the random stream well past its first draw.
    /// </summary>
    [Fact]
    public void The_same_seed_gives_the_same_drops()
    {
        DataManager dm = TestData.Loaded();
        GameRandom.InitState(42);
        string a = string.Join(" | ", Enumerable.Range(0, 20).Select(_ => Show(dm.GetDropItems(2, false))));
        GameRandom.InitState(42);
        string b = string.Join(" | ", Enumerable.Range(0, 20).Select(_ => Show(dm.GetDropItems(2, false))));
        Assert.Equal(a, b);
    }

    /// <summary>
    /// A total weight of 0 leaves nothing to pick from; the result is an empty list and one logged
    /// line, not an exception.
    /// </summary>
    [Fact]
    public void A_table_whose_weights_are_all_0_drops_nothing_with_a_warning()
    {
        DataManager dm = TestData.Loaded();
        List<int[]>? drop = null;
        var lines = TestData.LogOf(() => drop = dm.GetDropItems(5, false));
        Assert.Empty(drop!);
        Assert.Equal(new[] { "Drop table 5 has no entry with a weight above 0; nothing dropped." }, lines);
    }
}
