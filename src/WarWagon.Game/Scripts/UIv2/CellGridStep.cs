using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Steps the shown cells of a scroll list's content into rows from its top, and makes the content
/// as high as the rows, so the scroll view knows how far it may go.
/// </summary>
internal static class CellGridStep
{
    /// <param name="centreRows">Centre each row (the short last one too); otherwise rows start at the left.</param>
    public static void Place(Transform content, int columns, Vector2 cellSize, Vector2 cellStep, bool centreRows = false)
    {
        var shown = new List<RectTransform>();
        for (int i = 0; i < content.childCount; i++)
        {
            var child = content.GetChild(i);
            if (child.gameObject.activeSelf) shown.Add(child.gameObject.GetComponent<RectTransform>()!);
        }

        int rows = (shown.Count + columns - 1) / columns;
        for (int i = 0; i < shown.Count; i++)
        {
            int row = i / columns, col = i % columns;
            int inRow = centreRows ? Math.Min(columns, shown.Count - row * columns) : columns;
            RectTransform rt = shown[i];
            rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1f);
            rt.anchoredPosition = new Vector2((col - (inRow - 1) / 2f) * cellStep.X, -cellSize.Y / 2 - row * cellStep.Y);
        }
        var contentRect = content.gameObject.GetComponent<RectTransform>()!;
        contentRect.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, rows == 0 ? 0 : cellSize.Y + (rows - 1) * cellStep.Y);
    }
}
