using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The reward list: over the dimmed screen a golden shine and the title ribbon, the cells in rows
/// of five on a dark plate that grows with the list, and the line that asks for a press to close.
/// A press anywhere closes it.
/// </summary>
internal static class ItemGetNormalBuilder
{
    private const float ListWidth = 1000f;
    private const float StartHeight = 400f;
    private const int Columns = 5;
    private const float CellSpacing = 16f;
    private const float PlatePadding = 36f;

    public static ItemGetNormal Build(Transform canvas)
    {
        var root = UiKit.Modal("ItemGetNormal", canvas);
        var panel = root.gameObject.AddComponent<ItemGetNormal>();
        var close = root.gameObject.AddComponent<Button>();
        close.targetGraphic = root.GetComponent<Image>();
        close.transition = Selectable.Transition.None;
        close.onClick.AddListener(panel.closeBtn_OnClick);

        var scroll = UiKit.ScrollView("Scroll", root, new Vector2(0, -40), new Vector2(ListWidth, StartHeight), out var content);
        var view = scroll.rectTransform;

        // The plate and the words hang from the list's edges, so they follow its height.
        var plate = UiKit.Fill("Plate", view);
        plate.sizeDelta = new Vector2(PlatePadding * 2, PlatePadding * 2);
        UiKit.Image(plate, "UI/PanelDark");
        plate.transform.SetAsFirstSibling();

        var header = UiKit.Rect("Header", view, UiKit.Top, new Vector2(0, 150), new Vector2(760, 160));
        UiKit.Picture("Shine", header, "UI/Shine", new Vector2(0, 10), new Vector2(460, 460)).color = new Color(1, 0.9f, 0.5f, 0.55f);
        var ribbon = UiKit.Rect("Ribbon", header, UiKit.Centre, Vector2.Zero, new Vector2(720, 130));
        UiKit.Image(ribbon, "UI/PanelTitle");
        panel.lag_Title = UiKit.Label("Title", ribbon, new Vector2(0, 6), new Vector2(480, 96), 76, UiKit.Light);

        panel.lag_closeDes = UiKit.Label("CloseDes", view, new Vector2(0, 0), new Vector2(900, 70), 52, UiKit.Light);
        var closeRect = panel.lag_closeDes.rectTransform;
        closeRect.anchorMin = closeRect.anchorMax = UiKit.Bottom;
        closeRect.anchoredPosition = new Vector2(0, -110);

        panel.cellItemPrefab = CellItemBuilder.Template;
        panel.scrollViewRect = view;
        UiKit.CellGrid(content, Columns, CellItemBuilder.Size, CellSpacing);
        panel.content = content.transform;
        root.gameObject.SetActive(false);
        return panel;
    }
}
