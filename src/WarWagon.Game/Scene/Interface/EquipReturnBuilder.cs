/*
 * Assembles the equipment return window and hands back its EquipReturn component with the piece's
 * cell, the labels, the refund cells and the return button already assigned. Build adds that
 * component before any control, because the close and return buttons bind to its methods. The
 * finished tree is left inactive, so the window stays unseen until its root is activated.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The return panel: a window with the title ribbon, the piece's cell, what a return does, the
/// three refund cells in a row on a dark plate, and the return button; a close button at the top
/// right.
/// </summary>
internal static class EquipReturnBuilder
{
    private static readonly Vector2 WindowSize = new(900, 1000);
    /// <summary>
    /// The refund plate is 230 high, so it spans -265 to -35 around this centre: 20 units below the
    /// description plate (bottom at -15) and 37 above the return button (top at -302).
    /// </summary>
    private const float RefundY = -150f;
    private const float RefundStep = 210f;

    public static EquipReturn Build(Transform canvas)
    {
        var root = UiKit.Modal("EquipReturn", canvas);
        var panel = root.gameObject.AddComponent<EquipReturn>();
        panel.lag_Title = UiKit.Window(root, WindowSize, 680, out var window);
        UiKit.Button("Close", window, "UI/Close", new Vector2(WindowSize.X / 2 - 40, WindowSize.Y / 2 - 40), new Vector2(100, 100),
            panel.CloseBtn_OnClick, clickSound: true);

        panel.cellEquipUP = CellEquipBuilder.Build(window, pressable: false);
        var cellRect = panel.cellEquipUP.gameObject.GetComponent<RectTransform>()!;
        cellRect.anchoredPosition = new Vector2(0, 250);
        cellRect.transform.localScale = new Vector3(1.2f, 1.2f, 1);

        var des = UiKit.Rect("Des", window, UiKit.Centre, new Vector2(0, 60), new Vector2(800, 150));
        UiKit.Image(des, "UI/PanelInner");
        panel.lag_Des = UiKit.Label("Text", des, new Vector2(0, 0), new Vector2(740, 130), 46, UiKit.Ink);
        panel.lag_Des.lineSpacing = 1.1f;

        var plate = UiKit.Rect("Refund", window, UiKit.Centre, new Vector2(0, RefundY), new Vector2(700, 230));
        UiKit.Image(plate, "UI/PanelDark");
        // The index minus one centres the row: x is -210, 0 and 210. Cells are added left to
        // right, so index 0 is the leftmost, and each starts hidden.
        for (int i = 0; i < 3; i++)
        {
            var cell = CellItemBuilder.Build(plate.transform);
            cell.gameObject.GetComponent<RectTransform>()!.anchoredPosition = new Vector2((i - 1) * RefundStep, 0);
            cell.gameObject.SetActive(false);
            panel.cellItemArr.Add(cell);
        }

        var button = UiKit.Button("DownLvBtn", window, "UI/ButtonRed", new Vector2(0, -370), new Vector2(400, 136), panel.DownLvBtn_OnClick, clickSound: true);
        panel.lag_BtnWord = UiKit.Label("Text", button.transform, new Vector2(0, 6), new Vector2(320, 96), 70, UiKit.Light);
        panel.downLvBtn = button.gameObject;
        root.gameObject.SetActive(false);
        return panel;
    }
}
