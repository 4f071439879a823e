using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// Puts its shown children in a grid of equal cells: every child is made <see cref="cellSize"/>
/// and they fill the grid in sibling order from <see cref="startCorner"/>, along rows
/// (<see cref="startAxis"/> horizontal) or down columns. The number of columns follows from the
/// group's width (<see cref="Constraint.Flexible"/>) or is fixed (<see cref="Constraint.FixedColumnCount"/>,
/// or the rows with <see cref="Constraint.FixedRowCount"/>).
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }
    public enum Axis { Horizontal, Vertical }
    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    private Vector2 cell = new(100f), gap;
    private Corner corner;
    private Axis axis;
    private Constraint constraintValue;
    private int count = 2;

    public Vector2 cellSize { get => cell; set => Set(ref cell, value); }
    /// <summary>Gaps between columns (x) and rows (y) in pixels.</summary>
    public Vector2 spacing { get => gap; set => Set(ref gap, value); }
    public Corner startCorner { get => corner; set => Set(ref corner, value); }
    public Axis startAxis { get => axis; set => Set(ref axis, value); }
    public Constraint constraint { get => constraintValue; set => Set(ref constraintValue, value); }
    /// <summary>The columns or rows of a fixed constraint (at least 1).</summary>
    public int constraintCount { get => count; set => Set(ref count, Math.Max(1, value)); }

    private protected override Vector2 PreferredSize()
    {
        var (columns, rows) = GridShape(rectTransform.rect.width);
        return new Vector2(Span(columns, cell.X, gap.X) + padding.horizontal, Span(rows, cell.Y, gap.Y) + padding.vertical);
    }

    private protected override void Arrange(Rect rect)
    {
        var (columns, rows) = GridShape(rect.width);
        float left = rect.xMin + padding.left, top = rect.yMax - padding.top;
        float innerWidth = rect.width - padding.horizontal, innerHeight = rect.height - padding.vertical;
        left += AlignmentShare(RectTransform.Axis.Horizontal, innerWidth - Span(columns, cell.X, gap.X));
        top -= AlignmentShare(RectTransform.Axis.Vertical, innerHeight - Span(rows, cell.Y, gap.Y));

        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            SetSize(child, RectTransform.Axis.Horizontal, cell.X);
            SetSize(child, RectTransform.Axis.Vertical, cell.Y);
            int column = axis == Axis.Horizontal ? i % columns : i / rows;
            int row = axis == Axis.Horizontal ? i / columns : i % rows;
            if (corner is Corner.UpperRight or Corner.LowerRight) column = columns - 1 - column;
            if (corner is Corner.LowerLeft or Corner.LowerRight) row = rows - 1 - row;
            PlaceTopLeft(child, new Vector2(left + column * (cell.X + gap.X), top - row * (cell.Y + gap.Y)));
        }
    }

    /// <summary>Columns and rows the shown children take; a flexible grid uses no more columns than it has children.</summary>
    private (int columns, int rows) GridShape(float width)
    {
        int n = children.Count;
        int columns = constraintValue switch
        {
            Constraint.FixedColumnCount => count,
            Constraint.FixedRowCount => (n + count - 1) / count,
            _ => Math.Clamp((int)MathF.Floor((width - padding.horizontal + gap.X + 0.001f) / (cell.X + gap.X)), 1, Math.Max(1, n)),
        };
        int rows = constraintValue == Constraint.FixedRowCount ? count : (n + columns - 1) / columns;
        return (columns, rows);
    }

    private static float Span(int cells, float size, float spacing) => cells <= 0 ? 0f : cells * size + (cells - 1) * spacing;
}
