/*
 * Builds the merge result's objects under the given canvas and returns the MergeSuccess component
 * that holds references to them. The component is added to the root before anything else, because
 * the close listener and all later steps write to or call it. The parts hang directly under the
 * root, apart from the labels nested in their ribbon or rows. The name, attribute and title texts
 * are left for other code to fill through the stored labels.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The merge result: over the dimmed screen a dark plate with turning golden rays, the title ribbon, the new piece's
/// cell, its name and its two attributes, and the line that asks for a press to close. A press
/// anywhere closes it.
/// </summary>
internal static class MergeSuccessBuilder
{
    public static MergeSuccess Build(Transform canvas)
    {
        var root = UiKit.Modal("MergeSuccess", canvas);
        var panel = root.gameObject.AddComponent<MergeSuccess>();
        // The button sits on the modal's root and uses the root's own image as its press target,
        // which is what makes the whole backdrop close the panel. With no transition, a press does
        // not tint that backdrop.
        var close = root.gameObject.AddComponent<Button>();
        close.targetGraphic = root.GetComponent<Image>();
        close.transition = Selectable.Transition.None;
        close.onClick.AddListener(panel.CloseBtn_OnClick);

        var plate = UiKit.Rect("Plate", root, UiKit.Centre, new Vector2(0, 160), new Vector2(900, 860));
        UiKit.Image(plate, "UI/Panel").color = new Color(0.3f, 0.26f, 0.4f);
        var shine = UiKit.Picture("Shine", root, "UI/Shine", new Vector2(0, 300), new Vector2(720, 720));
        shine.color = new Color(1, 0.88f, 0.45f, 0.8f);
        panel.shine = shine.transform;
        panel.sounds = UiKit.Sounds(root);
        panel.successClip = AudioResources.Load("Sounds/LevelUp");
        var ribbon = UiKit.Rect("Ribbon", root, UiKit.Centre, new Vector2(0, 590), new Vector2(720, 130));
        panel.titleBG = UiKit.Image(ribbon, "UI/PanelTitle");
        panel.lag_Title = UiKit.Label("Title", ribbon, new Vector2(0, 6), new Vector2(480, 96), 76, UiKit.Light);

        var pop = UiKit.Rect("CellPop", root, UiKit.Centre, new Vector2(0, 300), new Vector2(CellEquipBuilder.Size, CellEquipBuilder.Size));
        panel.cellPop = pop.transform;
        panel.cellLook = CellEquipBuilder.BuildLook("Cell", pop, out var cell);
        // The 1.5 enlargement is set on the cell and not on the wrapper, so a scale applied to
        // cellPop multiplies with it instead of replacing it.
        cell.transform.localScale = new Vector3(1.5f, 1.5f, 1);

        panel.equipName = UiKit.Label("Name", root, new Vector2(0, 100), new Vector2(820, 90), 70, UiKit.Light);
        // Name and value labels are added in the same pass, so one index means the same row in
        // both lists. The rows centre at y 0 and -84; being 72 tall, they leave a gap of 12.
        for (int i = 0; i < 2; i++)
        {
            var row = UiKit.Rect("Attr" + (i + 1), root, UiKit.Centre, new Vector2(0, 0 - i * 84), new Vector2(760, 72));
            UiKit.Image(row, "UI/PanelInner");
            panel.attrNameList.Add(UiKit.Label("Name", row, new Vector2(-120, 2), new Vector2(420, 60), 50, UiKit.Ink, TextAnchor.MiddleLeft));
            panel.attrValueList.Add(UiKit.Label("Value", row, new Vector2(220, 2), new Vector2(260, 60), 52, Color.FromBytes(0x3E, 0x9A, 0x1E), TextAnchor.MiddleRight));
        }
        panel.lag_TipsWord = UiKit.Label("Tips", root, new Vector2(0, -350), new Vector2(900, 70), 52, UiKit.Light);
        root.gameObject.SetActive(false);
        return panel;
    }
}
