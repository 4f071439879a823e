using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The equipment tab between the top bar and the tab bar: the title ribbon; the gunner standing
/// on his shadow on a lit stage with the six body slots around (weapon, necklace, ring on the left; clothes,
/// necklace, ring on the right), each an empty plate with the icon of its kind until a piece is
/// worn; the attack and health totals and the merge entry under the stage; the bag list below.
/// </summary>
internal static class EquipPageBuilder
{
    private const float SlotX = 372f;
    private static readonly float[] SlotY = { 210, 10, -190 };
    /// <summary>Body slots by column and row: left column 1, 3, 5; right column 2, 4, 6.</summary>
    private static readonly int[,] SlotAt = { { 1, 3, 5 }, { 2, 4, 6 } };
    private static readonly EquipPos[] KindOfSlot = { EquipPos.Weapon, EquipPos.Clothes, EquipPos.Necklace, EquipPos.Necklace, EquipPos.Ring, EquipPos.Ring };

    private const float BagWidth = 1000f;
    /// <summary>Height of the bag at the design's screen height.</summary>
    private const float BagHeight = 640f;
    private const float BagBottom = 10f;
    private const int Columns = 5;
    private const float CellSpacing = 16f;

    public static EquipPage Build(Transform canvas)
    {
        var root = UiKit.Fill("EquipPage", canvas);
        root.offsetMin = new Vector2(0, TabBarBuilder.AreaHeight);
        root.offsetMax = new Vector2(0, -TopBarBuilder.BarHeight);
        UiKit.Image(root, "UI/Panel").raycastTarget = true;
        var page = root.gameObject.AddComponent<EquipPage>();
        page.cellEquipPrefab = CellEquipBuilder.Template;

        var ribbon = UiKit.Rect("Ribbon", root, UiKit.Top, new Vector2(0, -70), new Vector2(620, 124));
        UiKit.Image(ribbon, "UI/PanelTitle");
        page.lag_EquipTitle = UiKit.Label("Title", ribbon, new Vector2(0, 6), new Vector2(400, 92), 74, UiKit.Light);

        BuildStage(root, page);
        BuildTotals(root, page);
        BuildBag(root, page);
        return page;
    }

    /// <summary>The gunner in the middle of the stage and the six slot holders around.</summary>
    private static void BuildStage(RectTransform root, EquipPage page)
    {
        var stage = UiKit.Rect("Stage", root, UiKit.Top, new Vector2(0, -450), new Vector2(1010, 620));
        UiKit.Image(stage, "UI/PanelInner");
        UiKit.Picture("Shine", stage, "UI/Shine", new Vector2(0, 20), new Vector2(600, 600)).color = new Color(1, 0.93f, 0.7f, 0.7f);

        UiKit.Image(UiKit.Rect("Shadow", stage, UiKit.Centre, new Vector2(0, -172), new Vector2(300, 64)), "Effects/Shadow");
        var hero = UiKit.Rect("Gunner", stage, UiKit.Centre, new Vector2(30, -170), new Vector2(560, 400));
        hero.pivot = new Vector2(0.5f, 0f);
        var skeleton = hero.gameObject.AddComponent<SkeletonGraphic>();
        skeleton.skeletonDataPath = "Skeletons/Player";
        skeleton.animationName = "idle";
        skeleton.pixelsPerUnit = 300;
        skeleton.useRealTime = true;
        skeleton.raycastTarget = false;

        for (int slot = 1; slot <= 6; slot++) page.equipPos.Add(null!);
        for (int column = 0; column < 2; column++)
            for (int row = 0; row < 3; row++)
            {
                int slot = SlotAt[column, row];
                var position = new Vector2(column == 0 ? -SlotX : SlotX, SlotY[row]);
                EmptySlot(stage, slot, position);
                var holder = UiKit.Rect("Slot" + slot, stage, UiKit.Centre, position, new Vector2(CellEquipBuilder.Size, CellEquipBuilder.Size));
                page.equipPos[slot - 1] = holder.transform;
            }
    }

    /// <summary>What a slot shows while nothing is worn there: a pale plate with the icon of its kind.</summary>
    private static void EmptySlot(RectTransform stage, int slot, Vector2 position)
    {
        var plate = UiKit.Rect("SlotBack" + slot, stage, UiKit.Centre, position, new Vector2(CellEquipBuilder.Size, CellEquipBuilder.Size));
        UiKit.Image(plate, "IconOther/CellBG1").color = new Color(0.82f, 0.78f, 0.7f, 0.85f);
        UiKit.Picture("Kind", plate, "IconOther/EquipPos" + (int)KindOfSlot[slot - 1], Vector2.Zero, new Vector2(110, 110)).color = new Color(1, 1, 1, 0.45f);
    }

    /// <summary>Attack and health on a dark plate, the merge entry with its red point beside it.</summary>
    private static void BuildTotals(RectTransform root, EquipPage page)
    {
        var totals = UiKit.Rect("Totals", root, UiKit.Top, new Vector2(-120, -815), new Vector2(620, 100));
        UiKit.Image(totals, "UI/PanelDark");
        UiKit.Picture("AtkIcon", totals, "UI/Sword", new Vector2(-260, 0), new Vector2(70, 70));
        page.atkNum = UiKit.Label("AtkNum", totals, new Vector2(-110, 2), new Vector2(220, 70), 56, UiKit.Light, TextAnchor.MiddleLeft);
        UiKit.Picture("HpIcon", totals, "UI/Heart", new Vector2(40, 0), new Vector2(70, 70));
        page.hpNum = UiKit.Label("HpNum", totals, new Vector2(190, 2), new Vector2(220, 70), 56, UiKit.Light, TextAnchor.MiddleLeft);

        var merge = UiKit.Button("MergeBtn", root, "UI/ButtonYellow", Vector2.Zero, new Vector2(270, 116), page.MergeEnterBtn_OnClick, clickSound: true);
        var mergeRect = merge.gameObject.GetComponent<RectTransform>()!;
        mergeRect.anchorMin = mergeRect.anchorMax = UiKit.Top;
        mergeRect.anchoredPosition = new Vector2(365, -815);
        page.lag_MergeBtnTxt = UiKit.Label("Text", merge.transform, new Vector2(0, 6), new Vector2(220, 80), 62, UiKit.Light);
        page.mergeRedPoint = UiKit.Picture("RedPoint", merge.transform, "UI/RedDot", new Vector2(118, 44), new Vector2(50, 50)).gameObject;
        page.mergeRedPoint.SetActive(false);
    }

    /// <summary>The bag: a scroll list of cells in rows of five on a dark plate at the bottom of the page.</summary>
    private static void BuildBag(RectTransform root, EquipPage page)
    {
        var scroll = UiKit.ScrollView("Bag", root, Vector2.Zero, new Vector2(BagWidth, BagHeight), out var content);
        var view = scroll.rectTransform;
        view.anchorMin = view.anchorMax = UiKit.Bottom;
        view.pivot = new Vector2(0.5f, 0f);
        view.anchoredPosition = new Vector2(0, BagBottom + 16);
        var plate = UiKit.Fill("Plate", view);
        plate.sizeDelta = new Vector2(24, 32);
        UiKit.Image(plate, "UI/PanelDark");
        plate.transform.SetAsFirstSibling();
        UiKit.CellGrid(content, Columns, CellEquipBuilder.Size, CellSpacing);

        page.scrollViewRect = view;
        page.scrollViewBase = BagHeight;
        page.content = content.transform;
    }
}
