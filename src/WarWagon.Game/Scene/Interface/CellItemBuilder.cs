using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The item cell of the reward lists, 180 pixels square: the quality plate, the icon and the
/// amount on a dark pill at the lower right. It starts transparent, so the lists can fade it in.
/// </summary>
internal static class CellItemBuilder
{
    public const float Size = 180f;

    public static readonly Template Template = new("CellItem", parent => Build(parent).gameObject);

    public static CellItem Build(Component? parent)
    {
        var rt = new GameObject("CellItem", parent?.transform).AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = UiKit.Centre;
        rt.sizeDelta = new Vector2(Size, Size);
        var cell = rt.gameObject.AddComponent<CellItem>();
        cell.cellBG = UiKit.Image(rt, "IconOther/CellBG1");
        cell.itemIcon = UiKit.Picture("Icon", rt, "IconOther/1", new Vector2(0, 8), new Vector2(130, 130));
        cell.countBG = UiKit.Image(UiKit.Rect("CountBG", rt, UiKit.Centre, new Vector2(24, -58), new Vector2(124, 48)), "UI/PanelDark");
        cell.itemCount = UiKit.Label("Count", rt, new Vector2(24, -57), new Vector2(112, 42), 40, UiKit.Light);
        cell.countBG.alpha = 0f;
        cell.cellBG.alpha = 0f;
        cell.itemIcon.alpha = 0f;
        cell.itemCount.alpha = 0f;
        return cell;
    }
}
