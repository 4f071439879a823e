/*
 * Checks where the layout components put their children and how large they become. xunit builds a
 * new instance for each test case, so each starts with a fresh world and an empty 400 × 300 panel,
 * and Dispose takes the world down again. A test fills the panel through Cells, adds a layout
 * component and compares TopLeft with positions worked out by hand. TopLeft also advances the
 * world by a frame, so a size read straight from a rect is current only after a TopLeft call.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.UI;

/// <summary>
/// Classes in one xunit collection do not run in parallel. The Ui helpers are never handed a world,
/// so two tests running at once could get in each other's way.
/// </summary>
[Collection("World")]
public sealed class LayoutGroupTests : IDisposable
{
    private readonly World world = new();
    private readonly RectTransform panel;

    // A 400 × 300 panel; children are measured by their top-left corner from the panel's top-left corner (y down).
    public LayoutGroupTests() => panel = Ui.Box("Panel", Ui.Canvas(), 100, 100, 400, 300);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Cells become children of the panel in list order, so list index and sibling index agree
    /// until a test reorders them. A second call returns a new list and adds its cells after the
    /// existing ones.
    /// </summary>
    private List<RectTransform> Cells(int count, float width = 50, float height = 40)
    {
        var cells = new List<RectTransform>();
        for (int i = 0; i < count; i++)
        {
            var cell = new GameObject("Cell" + i, panel.transform).AddComponent<RectTransform>();
            cell.sizeDelta = new Vector2(width, height);
            cells.Add(cell);
        }
        return cells;
    }

    /// <summary>
    /// Ticks one frame first so that pending layout is applied, then turns the child's pivot-based
    /// position into a distance from the panel's top-left corner. Both rects are relative to their
    /// own pivots, which is why their edges enter the sum; y is flipped by subtracting the child's
    /// top from the panel's top.
    /// </summary>
    private Vector2 TopLeft(RectTransform child)
    {
        world.Tick(1 / 60f);
        var r = child.rect;
        var p = child.transform.localPosition;
        var parent = panel.rect;
        return new Vector2(p.X + r.xMin - parent.xMin, parent.yMax - (p.Y + r.yMax));
    }

    /// <summary>
    /// The pitch is 60 × 50, cell size plus spacing. Corners are those of the 3 × 2 block of cells,
    /// not of the panel: from the upper right the first cell is at x 2 × 60 = 120, not at 350. On
    /// the vertical axis four cells in three allowed columns need two rows, so the third cell
    /// starts column two at 60,0.
    /// </summary>
    [Theory]
    [InlineData(GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, "0,0 60,0 120,0 0,50")]
    [InlineData(GridLayoutGroup.Corner.UpperRight, GridLayoutGroup.Axis.Horizontal, "120,0 60,0 0,0 120,50")]
    [InlineData(GridLayoutGroup.Corner.LowerLeft, GridLayoutGroup.Axis.Horizontal, "0,50 60,50 120,50 0,0")]
    [InlineData(GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Vertical, "0,0 0,50 60,0 60,50")]
    public void GridFillsCellsInSiblingOrderFromTheStartCornerSkippingHiddenChildren(GridLayoutGroup.Corner corner, GridLayoutGroup.Axis axis, string expected)
    {
        // The cells start at 10 × 10, unlike the grid's 50 × 40, so the size checks below can tell
        // which children the grid has resized.
        var cells = Cells(5, 10, 10);
        cells[2].gameObject.SetActive(false);
        cells[4].transform.SetSiblingIndex(0); // order is sibling order: 4, 0, 1, 3
        var grid = panel.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(50, 40);
        grid.spacing = new Vector2(10, 10);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 3;
        grid.startCorner = corner;
        grid.startAxis = axis;

        var shown = new[] { cells[4], cells[0], cells[1], cells[3] };
        Assert.Equal(expected, string.Join(" ", shown.Select(c => $"{TopLeft(c).X},{TopLeft(c).Y}")));
        Assert.All(shown, c => Assert.Equal(new Vector2(50, 40), c.rect.size));
        // The hidden child takes no slot and also keeps its own size.
        Assert.Equal(new Vector2(10, 10), cells[2].rect.size);
    }

    /// <summary>
    /// The count is (width - 20 padding + 10 spacing) / 60 rounded down, as the last column needs
    /// no spacing after it: 390 / 60 gives 6, 160 / 60 gives 2, and 20 / 60 gives 0, raised to 1.
    /// </summary>
    [Theory]
    [InlineData(400f, 6)] // 6 columns of 50 + 10 fit in 400 with 20 padding
    [InlineData(170f, 2)]
    [InlineData(30f, 1)]  // never fewer than one column
    public void FlexibleGridTakesAsManyColumnsAsTheWidthHolds(float width, int columns)
    {
        panel.sizeDelta = new Vector2(width, 300);
        var cells = Cells(8);
        var grid = panel.gameObject.AddComponent<GridLayoutGroup>();
        grid.padding = new RectOffset(10, 10, 0, 0);
        grid.cellSize = new Vector2(50, 40);
        grid.spacing = new Vector2(10, 5);
        // Checks both sides of the wrap: the last cell of the first row, at x 310 for six columns,
        // and the next cell, back at the left padding and one row down at 40 + 5. Eight cells are
        // enough to wrap even at six columns.
        Assert.Equal(new Vector2(10 + 60 * (columns - 1), 0), TopLeft(cells[columns - 1]));
        Assert.Equal(new Vector2(10, 45), TopLeft(cells[columns]));
    }

    [Fact]
    public void VerticalGroupStacksWithPaddingAndSpacingAndAFitterGrowsTheContentWithIt()
    {
        panel.pivot = new Vector2(0.5f, 1f); // grows downwards, like a scroll view's content
        var cells = Cells(3, 100, 40);
        var group = panel.gameObject.AddComponent<VerticalLayoutGroup>();
        group.padding = new RectOffset(5, 5, 10, 20);
        group.spacing = 8;
        group.childAlignment = TextAnchor.UpperCenter;
        var fitter = panel.gameObject.AddComponent<ContentSizeFitter>();
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        // Read after the pivot change, so that only the fitter's resizing could move the edge
        // before the last check.
        float top = panel.GetScreenRect().yMax;

        // Centred between the side paddings: 5 + (390 - 100) / 2 = 150. The next cell follows at
        // 10 + 40 + 8 = 58.
        Assert.Equal(new Vector2(150, 10), TopLeft(cells[0]));
        Assert.Equal(new Vector2(150, 58), TopLeft(cells[1]));
        Assert.Equal(10 + 3 * 40 + 2 * 8 + 20, panel.rect.height);

        // One cell is added at the end and the first is hidden, so three are still shown and the
        // height stays 166.
        Cells(1, 100, 40);
        cells[0].gameObject.SetActive(false);
        Assert.Equal(new Vector2(150, 10), TopLeft(cells[1]));
        Assert.Equal(10 + 3 * 40 + 2 * 8 + 20, panel.rect.height);
        // A child's new size must reach its siblings without touching the group: the next cell
        // moves to 10 + 100 + 8 = 118.
        cells[1].sizeDelta = new Vector2(100, 100);
        Assert.Equal(new Vector2(150, 118), TopLeft(cells[2]));
        Assert.Equal(top, panel.GetScreenRect().yMax); // the top edge stayed where it was
    }

    [Fact]
    public void HorizontalGroupCentresTheShownChildrenAndCanSizeThem()
    {
        var cells = Cells(3, 100, 40);
        var row = panel.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 20;
        row.childAlignment = TextAnchor.MiddleCenter;
        // The row is 3 × 100 + 2 × 20 = 340 wide, which leaves 30 on each side; vertically (300 -
        // 40) / 2 = 130.
        Assert.Equal(new Vector2(30, 130), TopLeft(cells[0]));
        Assert.Equal(new Vector2(270, 130), TopLeft(cells[2]));

        cells[1].gameObject.SetActive(false);
        // With the middle cell hidden its spacing goes too: 220 wide, so 90 is left on each side.
        Assert.Equal(new Vector2(90, 130), TopLeft(cells[0]));
        Assert.Equal(new Vector2(210, 130), TopLeft(cells[2]));

        row.childControlHeight = true;
        row.reverseArrangement = true;
        // Reversed, the first child takes the right-hand place at 90 + 120 = 210, and with its
        // height controlled it fills the panel from y 0.
        Assert.Equal(new Vector2(210, 0), TopLeft(cells[0]));
        Assert.Equal(300, cells[0].rect.height);
    }

    /// <summary>
    /// The rows get no size of their own: each fitter takes it from the row's items, and the column
    /// then stacks the rows by that size. Both levels have to settle within the single tick of
    /// TopLeft.
    /// </summary>
    [Fact]
    public void NestedGroupsAskTheirChildrenForRoom()
    {
        var column = panel.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 10;
        var rows = new List<RectTransform>();
        for (int r = 0; r < 2; r++)
        {
            var rowRect = new GameObject("Row" + r, panel.transform).AddComponent<RectTransform>();
            var row = rowRect.gameObject.AddComponent<HorizontalLayoutGroup>();
            row.spacing = 5;
            var fitter = rowRect.gameObject.AddComponent<ContentSizeFitter>();
            fitter.horizontalFit = fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
            // Items are 20 high in the first row and 30 in the second, so a mix-up of the rows
            // shows. Row two starts at 20 + 10 = 30 and is 3 × 30 + 2 × 5 = 100 wide.
            for (int i = 0; i < 3; i++)
                new GameObject("Item", rowRect.transform).AddComponent<RectTransform>().sizeDelta = new Vector2(30, 20 + 10 * r);
            rows.Add(rowRect);
        }
        Assert.Equal(new Vector2(0, 30), TopLeft(rows[1]));
        Assert.Equal(new Vector2(100, 30), rows[1].rect.size);
    }
}
