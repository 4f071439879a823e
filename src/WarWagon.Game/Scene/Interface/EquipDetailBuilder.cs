using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The detail panel: a window hanging from a fixed top edge (so the shorter merge preview form
/// only lifts its bottom) with the name on the quality's title plate, the piece's cell, its level
/// and kind, the base attributes, the four affix lines, the cost and the levelling buttons, the
/// wear button, and a return button at the top right. The close button sits on the bottom edge.
/// </summary>
internal static class EquipDetailBuilder
{
    private const float WindowWidth = 940f;
    private const float WindowTop = 620f;
    /// <summary>Window height and close button height with the actions, and in the merge preview's reduced form.</summary>
    private const float FullHeight = 1200f, FullCloseY = -630f, PreviewHeight = 950f, PreviewCloseY = -380f;
    private static readonly Vector2 ButtonSize = new(280, 124);
    private const float ButtonRowY = -1090f;
    private static readonly float[] AffixY = { -668, -732, -796, -860 };
    private static readonly int[] AffixQuality = { 3, 4, 5, 6 };

    public static EquipDetail Build(Transform canvas)
    {
        var root = UiKit.Modal("EquipDetail", canvas);
        var detail = root.gameObject.AddComponent<EquipDetail>();
        detail.sounds = UiKit.Sounds(root);
        detail.upgradeClip = AudioResources.Load("Sounds/Upgrade");
        detail.evolveClip = AudioResources.Load("Sounds/LevelUp");
        (detail.fullHeight, detail.fullCloseY, detail.previewHeight, detail.previewCloseY) = (FullHeight, FullCloseY, PreviewHeight, PreviewCloseY);

        var window = UiKit.Rect("Window", root, UiKit.Centre, new Vector2(0, WindowTop), new Vector2(WindowWidth, FullHeight));
        window.pivot = new Vector2(0.5f, 1f);
        window.anchoredPosition = new Vector2(0, WindowTop);
        UiKit.Image(window, "UI/Panel").raycastTarget = true;
        detail.bgTrans = window;

        var title = UiKit.Rect("TitleBG", window, UiKit.Top, new Vector2(0, -76), new Vector2(860, 120));
        detail.titleBG = UiKit.Image(title, "IconOther/TitleBG1");
        detail.titleBG.type = ImageType.Sliced;
        detail.equipName = UiKit.Label("Name", title, new Vector2(0, 4), new Vector2(700, 88), 66, UiKit.Light);

        detail.leftUpCell = CellEquipBuilder.Build(window, pressable: false);
        var cellRect = detail.leftUpCell.gameObject.GetComponent<RectTransform>()!;
        cellRect.anchorMin = cellRect.anchorMax = UiKit.Top;
        cellRect.anchoredPosition = new Vector2(-300, -275);
        cellRect.transform.localScale = new Vector3(1.25f, 1.25f, 1);

        (detail.lag_LvTitle, detail.lvNum) = InfoRow(window, "Level", -225);
        (detail.lag_TypeTitle, detail.equipTypeName) = InfoRow(window, "Type", -325);

        var ret = UiKit.Button("ReturnBtn", window, "UI/ButtonBlue", Vector2.Zero, new Vector2(170, 110), detail.ReturnBtn_OnClick, clickSound: true);
        PlaceFromTop(ret.transform, new Vector2(340, -275));
        detail.lag_ReturnWord = UiKit.Label("Text", ret.transform, new Vector2(0, 5), new Vector2(140, 76), 50, UiKit.Light);
        detail.returnBtnObj = ret.gameObject;

        var baseTitle = UiKit.Rect("BaseAttrTitle", window, UiKit.Top, new Vector2(0, -440), new Vector2(840, 70));
        detail.lag_BaseAttrTitle = UiKit.Label("Text", baseTitle, new Vector2(0, 2), new Vector2(700, 60), 54, UiKit.Ink);
        var attrs = UiKit.Rect("BaseAttrs", window, UiKit.Top, new Vector2(0, -553), new Vector2(800, 136));
        UiKit.Image(attrs, "UI/PanelDark").color = new Color(1, 1, 1, 0.8f);
        for (int i = 0; i < 2; i++)
            detail.attrTxtAll.Add(UiKit.Label("Attr" + (i + 1), attrs, new Vector2(0, 31 - i * 62), new Vector2(740, 58), 52, UiKit.Light));

        for (int i = 0; i < 4; i++) detail.ciTiaoAll.Add(AffixLine(window, i));

        BuildLevelling(window, detail);
        BuildWearButtons(window, detail);

        var close = UiKit.Button("Close", root, "UI/Close", new Vector2(0, FullCloseY), new Vector2(120, 120), detail.CloseBtn_OnClick, clickSound: true);
        detail.closeBtnTrans = close.transform;
        root.gameObject.SetActive(false);
        return detail;
    }

    /// <summary>A tan row right of the cell: its title at the left, its value at the right.</summary>
    private static (Text title, Text value) InfoRow(RectTransform window, string name, float y)
    {
        var row = UiKit.Rect(name, window, UiKit.Top, new Vector2(40, y), new Vector2(400, 84));
        UiKit.Image(row, "UI/PanelInner");
        var title = UiKit.Label("Title", row, new Vector2(-90, 2), new Vector2(190, 66), 48, UiKit.Ink, TextAnchor.MiddleLeft);
        var value = UiKit.Label("Value", row, new Vector2(100, 2), new Vector2(180, 66), 52, UiKit.Ink, TextAnchor.MiddleRight);
        return (title, value);
    }

    /// <summary>Affix line <paramref name="index"/>: the lock or the star, then the text; lit from quality 3, 4, 5 or 6.</summary>
    private static EquipDetailCiTiao AffixLine(RectTransform window, int index)
    {
        var row = UiKit.Rect("CiTiao" + (index + 1), window, UiKit.Top, new Vector2(0, AffixY[index]), new Vector2(840, 60));
        var line = row.gameObject.AddComponent<EquipDetailCiTiao>();
        line.citiaoQuality = AffixQuality[index];
        line.lockObj = UiKit.Picture("Lock", row, "UI/Lock", new Vector2(-385, 0), new Vector2(50, 50)).gameObject;
        line.pointObj = UiKit.Picture("Point", row, "UI/Star", new Vector2(-385, 0), new Vector2(50, 50)).gameObject;
        line.citiaoWord = UiKit.Label("Text", row, new Vector2(35, 0), new Vector2(760, 56), 46, UiKit.Ink, TextAnchor.MiddleLeft);
        return line;
    }

    /// <summary>The cost of the next row and the level-up, one-key and evolve buttons, each with its grey "not enough" cover.</summary>
    private static void BuildLevelling(RectTransform window, EquipDetail detail)
    {
        var area = UiKit.Fill("LevelUp", window);
        detail.levelUpObj = area.gameObject;

        var cost = UiKit.Rect("Consum", area, UiKit.Top, new Vector2(0, -960), new Vector2(420, 80));
        UiKit.Image(cost, "UI/PanelDark");
        detail.consumObj = cost.gameObject;
        detail.consumIcon = UiKit.Picture("Icon", cost, "IconOther/201", new Vector2(-150, 0), new Vector2(76, 76));
        detail.consumTxt = UiKit.Label("Text", cost, new Vector2(40, 2), new Vector2(300, 64), 52, UiKit.Light);

        (detail.upLvBtn_Normal, detail.upLvBtn_Not, detail.lag_UpLvWord, detail.lag_UpLvWord_Not) =
            LevelButton(area, "UpLvBtn", "UI/ButtonGreen", new Vector2(0, ButtonRowY), ButtonSize, detail.UpLvBtn_OnClick);
        (detail.upLvAllBtn_Normal, detail.upLvAllBtn_Not, detail.lag_UpLvAllWord, detail.lag_UpLvAllWord_Not) =
            LevelButton(area, "UpLvAllBtn", "UI/ButtonYellow", new Vector2(300, ButtonRowY), ButtonSize, detail.UpLvAllBtn_OnClick);
        (detail.evolutionBtn_Normal, detail.evolutionBtn_Not, detail.lag_ShengJieWord, var evolveNot) =
            LevelButton(area, "EvolutionBtn", "UI/ButtonRed", new Vector2(150, ButtonRowY), new Vector2(580, 124), detail.EvolutionBtn_OnClick);
        evolveNot.text = "";
        detail.lag_ShengJieWord.transform.SetAsLastSibling(); // over the cover, which has no words of its own
    }

    /// <summary>A button with its label and the grey cover over it that takes the press while the material is short.</summary>
    private static (GameObject normal, GameObject not, Text word, Text notWord) LevelButton(RectTransform area, string name, string sprite,
        Vector2 position, Vector2 size, Action onClick)
    {
        var button = UiKit.Button(name, area, sprite, Vector2.Zero, size, onClick, clickSound: true);
        PlaceFromTop(button.transform, position);
        var word = UiKit.Label("Text", button.transform, new Vector2(0, 6), size - new Vector2(50, 40), 58, UiKit.Light);
        var cover = UiKit.Rect("Not", button.transform, UiKit.Centre, Vector2.Zero, size);
        UiKit.Image(cover, "UI/ButtonGrey").raycastTarget = true;
        var notWord = UiKit.Label("Text", cover, new Vector2(0, 6), size - new Vector2(50, 40), 58, UiKit.Light);
        cover.gameObject.SetActive(false);
        return (button.gameObject, cover.gameObject, word, notWord);
    }

    /// <summary>Put on and take off, one over the other at the left of the button row.</summary>
    private static void BuildWearButtons(RectTransform window, EquipDetail detail)
    {
        var group = UiKit.Fill("BtnGroup", window);
        detail.btnGroupObj = group.gameObject;
        var up = UiKit.Button("TakeUpBtn", group, "UI/ButtonBlue", Vector2.Zero, ButtonSize, detail.TakeUpBtn_OnClick, clickSound: true);
        PlaceFromTop(up.transform, new Vector2(-300, ButtonRowY));
        detail.lag_TakeUpWord = UiKit.Label("Text", up.transform, new Vector2(0, 6), ButtonSize - new Vector2(50, 40), 58, UiKit.Light);
        detail.takeUpBtn = up.gameObject;
        var off = UiKit.Button("TakeOffBtn", group, "UI/ButtonRed", Vector2.Zero, ButtonSize, detail.TakeOffBtn_OnClick, clickSound: true);
        PlaceFromTop(off.transform, new Vector2(-300, ButtonRowY));
        detail.lag_TakeOffWord = UiKit.Label("Text", off.transform, new Vector2(0, 6), ButtonSize - new Vector2(50, 40), 58, UiKit.Light);
        detail.takeOffBtn = off.gameObject;
    }

    /// <summary>Anchors an element at its parent's top edge, <paramref name="position"/> from the top middle.</summary>
    private static void PlaceFromTop(Transform element, Vector2 position)
    {
        var rt = element.gameObject.GetComponent<RectTransform>()!;
        rt.anchorMin = rt.anchorMax = UiKit.Top;
        rt.anchoredPosition = position;
    }
}
