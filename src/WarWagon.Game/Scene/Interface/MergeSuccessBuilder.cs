using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The merge result: over the dimmed screen a golden shine, the title ribbon, the new piece's
/// cell, its name and its two attributes, and the line that asks for a press to close. A press
/// anywhere closes it.
/// </summary>
internal static class MergeSuccessBuilder
{
    public static MergeSuccess Build(Transform canvas)
    {
        var root = UiKit.Modal("MergeSuccess", canvas);
        var panel = root.gameObject.AddComponent<MergeSuccess>();
        var close = root.gameObject.AddComponent<Button>();
        close.targetGraphic = root.GetComponent<Image>();
        close.transition = Selectable.Transition.None;
        close.onClick.AddListener(panel.CloseBtn_OnClick);

        UiKit.Picture("Shine", root, "UI/Shine", new Vector2(0, 260), new Vector2(760, 760)).color = new Color(1, 0.88f, 0.45f, 0.8f);
        var ribbon = UiKit.Rect("Ribbon", root, UiKit.Centre, new Vector2(0, 620), new Vector2(720, 130));
        panel.titleBG = UiKit.Image(ribbon, "UI/PanelTitle");
        panel.lag_Title = UiKit.Label("Title", ribbon, new Vector2(0, 6), new Vector2(480, 96), 76, UiKit.Light);

        var look = CellEquipBuilder.BuildLook("Cell", root);
        look.root.anchoredPosition = new Vector2(0, 260);
        look.root.transform.localScale = new Vector3(1.5f, 1.5f, 1);
        (panel.cellBG, panel.upBG, panel.downBG, panel.equipIcon, panel.equipPosIcon) = (look.cellBG, look.upBG, look.downBG, look.equipIcon, look.equipPosIcon);
        (panel.equipCurLv, panel.stageNum, panel.equipStage) = (look.equipCurLv, look.stageNum, look.equipStage);

        panel.equipName = UiKit.Label("Name", root, new Vector2(0, 60), new Vector2(860, 90), 70, UiKit.Light);
        for (int i = 0; i < 2; i++)
        {
            var row = UiKit.Rect("Attr" + (i + 1), root, UiKit.Centre, new Vector2(0, -40 - i * 80), new Vector2(760, 70));
            UiKit.Image(row, "UI/PanelDark");
            panel.attrNameList.Add(UiKit.Label("Name", row, new Vector2(-120, 2), new Vector2(420, 60), 50, UiKit.Light, TextAnchor.MiddleLeft));
            panel.attrValueList.Add(UiKit.Label("Value", row, new Vector2(220, 2), new Vector2(260, 60), 52, Color.FromBytes(0xD3, 0xF7, 0x57), TextAnchor.MiddleRight));
        }
        panel.lag_TipsWord = UiKit.Label("Tips", root, new Vector2(0, -420), new Vector2(900, 70), 52, UiKit.Light);
        root.gameObject.SetActive(false);
        return panel;
    }
}
