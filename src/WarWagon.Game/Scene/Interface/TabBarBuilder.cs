using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The bottom area between fights: the tab bar with the equipment, battle and chest tabs. The
/// chosen tab stands taller on the yellow plate; the equipment and chest tabs carry red dots, the
/// chest dot the number of unopened chests.
/// </summary>
internal static class TabBarBuilder
{
    public const float AreaHeight = 210f;
    private const float BarHeight = 168f;
    private const float TabWidth = 360f;
    private static readonly Vector2 DotPosition = new(66, 40);

    public static DownMidPanel Build(Transform canvas, GameObject fightUI_Up, GameObject fightUI_Down, out GameObject downUI)
    {
        var area = UiKit.Band("DownUI", canvas, atTop: false, inset: 0, height: AreaHeight);
        downUI = area.gameObject;
        UiKit.Image(UiKit.Band("Bar", area, atTop: false, inset: 0, height: BarHeight), "UI/TabBar").raycastTarget = true;

        var panel = UiKit.Fill("DownMidPanel", area).gameObject.AddComponent<DownMidPanel>();
        panel.fightUI_Up = fightUI_Up;
        panel.fightUI_Down = fightUI_Down;

        var equip = Tab(panel, 1, "UI/TabEquip");
        Tab(panel, 2, "UI/TabBattle");
        var chest = Tab(panel, 3, "UI/TabChest");

        panel.redPoint_equip = Dot(equip, new Vector2(52, 52));
        panel.redPoint_chest = Dot(chest, new Vector2(68, 68));
        panel.chestCounts = UiKit.Label("ChestCounts", panel.redPoint_chest.transform, new Vector2(0, 2), new Vector2(60, 54), 50, UiKit.Light);
        panel.chestCounts.text = "0";
        return panel;
    }

    /// <summary>Tab <paramref name="page"/> (1 to 3, left to right) with its two looks.</summary>
    private static Transform Tab(DownMidPanel panel, int page, string icon)
    {
        float x = (page - 2) * TabWidth;
        var button = UiKit.Button("Tab" + page, panel.transform, null, new Vector2(x, 0), new Vector2(TabWidth, AreaHeight),
            () => panel.ChangePage(page), clickSound: true);
        var tab = button.gameObject.AddComponent<TwoStateBtn>();

        var on = UiKit.Rect("On", button.transform, UiKit.Centre, Vector2.Zero, new Vector2(TabWidth, AreaHeight));
        UiKit.Image(UiKit.Rect("Plate", on, UiKit.Centre, new Vector2(0, -5), new Vector2(TabWidth - 4, 200)), "UI/TabOn");
        UiKit.Picture("Icon", on, icon, new Vector2(0, 6), new Vector2(152, 152));
        tab.activeUI.Add(on.gameObject);

        var off = UiKit.Rect("Off", button.transform, UiKit.Centre, Vector2.Zero, new Vector2(TabWidth, AreaHeight));
        UiKit.Image(UiKit.Rect("Plate", off, UiKit.Centre, new Vector2(0, -24), new Vector2(TabWidth - 8, 150)), "UI/TabOff");
        UiKit.Picture("Icon", off, icon, new Vector2(0, -22), new Vector2(128, 128));
        tab.disactiveUI.Add(off.gameObject);

        panel.tabs.Add(tab);
        return button.transform;
    }

    /// <summary>A red dot at the top right of a tab's icon, hidden until there is news.</summary>
    private static GameObject Dot(Transform tab, Vector2 size)
    {
        var dot = UiKit.Picture("RedPoint", tab, "UI/RedDot", DotPosition, size).gameObject;
        dot.SetActive(false);
        return dot;
    }
}
