using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The merge page over the whole screen: the title ribbon and the close button; the result's
/// cell, name and attribute gains with an arrow down to the three slots (main piece, two
/// materials); the line naming the materials needed; the quick merge and merge buttons; the list
/// of pieces at the bottom. The flying copy of a pressed cell goes over everything. The result
/// panel is a pop-up of its own.
/// </summary>
internal static class MergePageBuilder
{
    private const float SlotsY = 335f;
    private const float SlotGap = 50f;
    private const int Columns = 5;
    private const float CellSpacing = 16f;
    /// <summary>Height of the list at the design's screen height.</summary>
    private const float ListHeight = 920f;
    private static readonly Color Gain = Color.FromBytes(0x3E, 0x9A, 0x1E);

    public static MergePage Build(Transform canvas, EquipPage equipPage)
    {
        var root = UiKit.Fill("MergePage", canvas);
        UiKit.Image(root, "UI/Panel").raycastTarget = true;
        var page = root.gameObject.AddComponent<MergePage>();
        page.equipPage = equipPage;
        page.cellEquipPrefab = CellEquipBuilder.Template;

        var ribbon = UiKit.Rect("Ribbon", root, UiKit.Top, new Vector2(0, -80), new Vector2(620, 124));
        UiKit.Image(ribbon, "UI/PanelTitle");
        page.lag_title = UiKit.Label("Title", ribbon, new Vector2(0, 6), new Vector2(400, 92), 74, UiKit.Light);
        UiKit.Button("Close", root, "UI/Close", new Vector2(465, 880), new Vector2(110, 110), page.CloseBtn_OnClick, clickSound: true);

        page.lag_WelcomeWord = UiKit.Label("Welcome", root, new Vector2(0, 520), new Vector2(900, 120), 66, UiKit.Ink);
        BuildPreview(root, page);
        BuildSlots(root, page);
        BuildButtons(root, page);
        BuildList(root, page);

        var fly = CellEquipBuilder.BuildLook("MergeFlyCell", root, out var flyRoot);
        var flyCell = flyRoot.gameObject.AddComponent<MergeFlyCell>();
        flyCell.look = fly;
        flyRoot.gameObject.SetActive(false);
        page.mergeFlyCelll = flyCell;

        root.gameObject.SetActive(false);
        return page;
    }

    /// <summary>The result's cell (pressing it opens its detail) and, in the preview area, its name and what it gains.</summary>
    private static void BuildPreview(RectTransform root, MergePage page)
    {
        page.outEquipCell = CellEquipBuilder.Build(root);
        var cellRect = page.outEquipCell.gameObject.GetComponent<RectTransform>()!;
        cellRect.anchoredPosition = new Vector2(0, 735);

        var info = UiKit.Rect("OutInfo", root, UiKit.Centre, new Vector2(0, 520), new Vector2(900, 200));
        page.outInfo = info.gameObject;
        page.equipName = UiKit.Label("Name", info, new Vector2(0, 85), new Vector2(800, 66), 58, UiKit.Ink);
        for (int i = 0; i < 2; i++)
        {
            float y = 30 - i * 55;
            var name = UiKit.Label("AttrName" + (i + 1), info, new Vector2(-160, y), new Vector2(360, 54), 48, UiKit.Ink, TextAnchor.MiddleRight);
            var value = UiKit.Label("AttrValue" + (i + 1), info, new Vector2(180, y), new Vector2(240, 54), 50, Gain, TextAnchor.MiddleLeft);
            page.attrNameList.Add(name);
            page.attrValueList.Add(value);
        }
        (page.attrName1, page.attrName2) = (page.attrNameList[0], page.attrNameList[1]);
        (page.attrValue1, page.attrValue2) = (page.attrValueList[0], page.attrValueList[1]);
        UiKit.Picture("Arrow", info, "UI/Arrow", new Vector2(0, -72), new Vector2(48, 48)).transform.localEulerAngles = new Vector3(0, 0, 180);
    }

    /// <summary>
    /// The main slot and the two material slots in a centred row; the third sits in its own holder,
    /// shown only for kinds that take three, so a two-piece kind's slots stay centred.
    /// </summary>
    private static void BuildSlots(RectTransform root, MergePage page)
    {
        var row = UiKit.Rect("Slots", root, UiKit.Centre, new Vector2(0, SlotsY), new Vector2(3 * CellEquipBuilder.Size + 2 * SlotGap, CellEquipBuilder.Size));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = SlotGap;
        layout.childAlignment = TextAnchor.MiddleCenter;
        page.costCell1 = SlotCell(row, 1);
        page.costCell2 = SlotCell(row, 2);
        var third = UiKit.Rect("CostCell3", row, UiKit.Centre, Vector2.Zero, new Vector2(CellEquipBuilder.Size, CellEquipBuilder.Size));
        page.costCell3_Obj = third.gameObject;
        page.costCell3 = SlotCell(third, 3);

        var need = UiKit.Rect("MatNeed", root, UiKit.Centre, new Vector2(0, 200), new Vector2(860, 80));
        UiKit.Image(need, "UI/PanelDark");
        page.matNeedWord = UiKit.Label("Text", need, new Vector2(0, 2), new Vector2(800, 66), 50, UiKit.Light);
    }

    private static CellEquip SlotCell(Component parent, int slot)
    {
        var cell = CellEquipBuilder.Build(parent.transform);
        cell.gameObject.name = "CostCell" + slot;
        cell.mergeCostIdx = slot;
        return cell;
    }

    /// <summary>Quick merge with its grey cover at the left, merge at the right.</summary>
    private static void BuildButtons(RectTransform root, MergePage page)
    {
        var size = new Vector2(320, 124);
        var quick = UiKit.Button("QuickMergeBtn", root, "UI/ButtonBlue", new Vector2(-250, 90), size, page.QuickMergeBtn_OnClick, clickSound: true);
        var grey = UiKit.Rect("Grey", quick.transform, UiKit.Centre, Vector2.Zero, size);
        UiKit.Image(grey, "UI/ButtonGrey").raycastTarget = true;
        page.mergeBtnGrey = grey.gameObject;
        page.lag_QuickMergeWord = UiKit.Label("Text", quick.transform, new Vector2(0, 6), size - new Vector2(50, 40), 58, UiKit.Light);

        var merge = UiKit.Button("MergeBtn", root, "UI/ButtonGreen", new Vector2(250, 90), size, page.MergeBtn_OnClick, clickSound: true);
        page.lag_mergeBtnWord = UiKit.Label("Text", merge.transform, new Vector2(0, 6), size - new Vector2(50, 40), 62, UiKit.Light);
        page.mergeBtnObj = merge.gameObject;
    }

    /// <summary>The pieces in rows of five on a dark plate at the bottom.</summary>
    private static void BuildList(RectTransform root, MergePage page)
    {
        var scroll = UiKit.ScrollView("List", root, Vector2.Zero, new Vector2(1000, ListHeight), out var content);
        var view = scroll.rectTransform;
        view.anchorMin = view.anchorMax = UiKit.Bottom;
        view.pivot = new Vector2(0.5f, 0f);
        view.anchoredPosition = new Vector2(0, 40);
        var plate = UiKit.Fill("Plate", view);
        plate.sizeDelta = new Vector2(24, 32);
        UiKit.Image(plate, "UI/PanelDark");
        plate.transform.SetAsFirstSibling();

        page.scrollViewRect = view;
        page.scrollViewBase = ListHeight;
        UiKit.CellGrid(content, Columns, CellEquipBuilder.Size, CellSpacing);
        page.content = content.gameObject;
    }
}
