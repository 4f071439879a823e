using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The equipment cell, 180 pixels square: the quality plate, the piece's icon, the icon of its
/// kind at the top left, the stage badge at the top right, the level on the lower band, and the
/// marks: green arrow (can be levelled), red dot (beats what is worn), star (can be merged), the
/// "worn" ribbon, and the merge page's dark cover with its lock and tick. Pages that want another
/// size scale the cell. The flying copy and the merge result panel draw the same look.
/// </summary>
internal static class CellEquipBuilder
{
    public const float Size = 180f;

    /// <summary>The cell template; its copies open the detail panel (or pick on the merge page) when pressed.</summary>
    public static readonly Template Template = new("CellEquip", parent => Build(parent).gameObject);

    /// <summary>A cell built in place, for the panels that keep a cell of their own.</summary>
    public static CellEquip Build(Component? parent, bool pressable = true)
    {
        var look = BuildLook("CellEquip", parent, out var rt);
        var cell = rt.gameObject.AddComponent<CellEquip>();
        (cell.cellBG, cell.upBG, cell.downBG, cell.equipIcon, cell.equipPosIcon) = (look.cellBG, look.upBG, look.downBG, look.equipIcon, look.equipPosIcon);
        (cell.equipCurLv, cell.stageNum, cell.equipStage) = (look.equipCurLv, look.stageNum, look.equipStage);

        if (pressable)
        {
            cell.cellBG.raycastTarget = true;
            var button = rt.gameObject.AddComponent<Button>();
            button.targetGraphic = cell.cellBG;
            button.transition = Selectable.Transition.Scale;
            button.onClick.AddListener(() => SoundManager.Ins.SoundCtr(AudioType.BtnClick));
            button.onClick.AddListener(cell.Cell_OnClick);
        }

        var tip = UiKit.Fill("Tip", rt);
        cell.tip = tip.gameObject;
        cell.tip_Green = UiKit.Picture("Green", tip, "UI/Arrow", new Vector2(-58, -26), new Vector2(54, 54)).gameObject;
        cell.tip_Red = UiKit.Picture("Red", tip, "UI/RedDot", new Vector2(70, 70), new Vector2(40, 40)).gameObject;

        cell.mergeMark = UiKit.Picture("MergeMark", rt, "UI/Star", new Vector2(62, 62), new Vector2(56, 56)).gameObject;

        var use = UiKit.Rect("Use", rt, UiKit.Centre, new Vector2(0, 46), new Vector2(164, 46));
        UiKit.Image(use, "UI/PanelDark");
        cell.use = use.gameObject;
        cell.lag_UseWord = UiKit.Label("UseWord", use, new Vector2(0, 1), new Vector2(150, 40), 32, UiKit.Light);

        var mask = UiKit.Fill("Mask", rt);
        var cover = mask.gameObject.AddComponent<Image>();
        cover.color = new Color(0.05f, 0.04f, 0.1f, 0.55f);
        cover.raycastTarget = false;
        cell.mask = mask.gameObject;
        cell.maskLock = UiKit.Picture("Lock", mask, "UI/Lock", new Vector2(0, 8), new Vector2(76, 76)).gameObject;
        cell.maskPick = UiKit.Picture("Pick", mask, "UI/Tick", new Vector2(50, -46), new Vector2(66, 66)).gameObject;

        foreach (var go in new[] { cell.tip_Green, cell.tip_Red, cell.mergeMark, cell.use, cell.mask })
            go.SetActive(false);
        return cell;
    }

    /// <summary>The drawn parts alone: plate, icon, frame, kind icon, level and stage badge.</summary>
    public static CellLook BuildLook(string name, Component? parent, out RectTransform rt)
    {
        rt = new GameObject(name, parent?.transform).AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = UiKit.Centre;
        rt.sizeDelta = new Vector2(Size, Size);
        var cellBG = UiKit.Image(rt, "IconOther/CellBG1");
        var equipIcon = UiKit.Picture("Icon", rt, "IconEquip/BowWind1", new Vector2(0, 10), new Vector2(136, 136));
        var downBG = UiKit.Image(UiKit.Fill("Down", rt), "IconOther/CellDown1");
        var upBG = UiKit.Image(UiKit.Fill("Up", rt), "IconOther/CellUp1");
        var posIcon = UiKit.Picture("PosIcon", rt, "IconOther/EquipPos1", new Vector2(-56, 56), new Vector2(50, 50));
        var level = UiKit.Label("Level", rt, new Vector2(0, -69), new Vector2(150, 36), 34, UiKit.Light);

        var stage = UiKit.Rect("Stage", rt, UiKit.Centre, new Vector2(54, -30), new Vector2(66, 46));
        UiKit.Image(stage, "UI/PanelDark");
        var stageNum = UiKit.Label("StageNum", stage, new Vector2(0, 1), new Vector2(56, 40), 36, Color.FromBytes(0xFF, 0xE0, 0x6A));
        stage.gameObject.SetActive(false);
        return new CellLook(cellBG, upBG, downBG, equipIcon, posIcon, level, stageNum, stage.gameObject);
    }
}
