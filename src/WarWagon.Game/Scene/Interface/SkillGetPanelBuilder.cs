using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The skill choice: the title ribbon at the top, the chest of a tower's offer over its open
/// button (the chest drops below the cards when it opens), and the page of three cards with the
/// button to the skills taken so far.
/// </summary>
internal static class SkillGetPanelBuilder
{
    private const float TitleY = 580f;
    private const float ChestY = 0f;
    private const float ChestPixelsPerUnit = 125f;
    private static readonly Vector2 OpenButtonPosition = new(0, -300);
    private static readonly Vector2 OpenButtonSize = new(420, 140);
    private const float CardsY = 180f;
    private static readonly Vector2 CardSize = new(340, 472);
    private const float CardPitch = 350f;
    private static readonly Vector2 MySkillsPosition = new(0, -170);
    private static readonly Vector2 MySkillsSize = new(400, 120);

    public static SkillGetPanel Build(Transform canvas)
    {
        var root = UiKit.Modal("SkillGetPanel", canvas);
        var panel = root.gameObject.AddComponent<SkillGetPanel>();
        panel.sounds = UiKit.Sounds(root);
        panel.offerClip = AudioResources.Load("Sounds/LevelUp");
        panel.openClip = AudioResources.Load("Sounds/ChestOpen");
        panel.pickClip = AudioResources.Load("Sounds/SkillPick");

        var ribbon = UiKit.Rect("Title", root, UiKit.Centre, new Vector2(0, TitleY), new Vector2(700, 150));
        UiKit.Image(ribbon, "UI/PanelTitle");
        panel.lag_titleName = UiKit.Label("TitleText", ribbon, new Vector2(0, 8), new Vector2(480, 100), 76, UiKit.Light);

        var chestRect = UiKit.Rect("Chest", root, UiKit.Centre, new Vector2(0, ChestY), new Vector2(640, 600));
        chestRect.pivot = new Vector2(0.5f, 0f);
        panel.chest = chestRect.gameObject.AddComponent<SkeletonGraphic>();
        panel.chest.skeletonDataPath = "Skeletons/SkillChest";
        panel.chest.initialSkinName = "Box1";
        panel.chest.animationName = "idle";
        panel.chest.pixelsPerUnit = ChestPixelsPerUnit;
        panel.chest.useRealTime = true;
        panel.chest.raycastTarget = false;

        var open = UiKit.Button("OpenBtn", root, "UI/ButtonYellow", OpenButtonPosition, OpenButtonSize, panel.OnClickOpen, clickSound: true);
        panel.lag_openChest = UiKit.Label("OpenText", open.transform, new Vector2(0, 6), new Vector2(340, 100), 76, UiKit.Light);
        panel.openBtn = open.gameObject;

        var page = UiKit.Fill("PickPage", root);
        panel.pickPage = page.gameObject;
        for (int i = 0; i < 3; i++)
            panel.skillCells.Add(Card(page, panel, i));
        var mySkills = UiKit.Button("MySkillBtn", page, "UI/ButtonBlue", MySkillsPosition, MySkillsSize, panel.OnClickMySkill, clickSound: true);
        panel.lag_skillsEnter = UiKit.Label("MySkillText", mySkills.transform, new Vector2(0, 6), new Vector2(340, 84), 60, UiKit.Light);

        root.gameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Card <paramref name="index"/>: the quality plate with the title band over its top edge, the
    /// icon in the plate's medallion, name and description on the cream field; tapping it takes
    /// the skill and closes the offer. The key that picks it shows in its lower corner.
    /// </summary>
    private static SkillCell Card(RectTransform page, SkillGetPanel panel, int index)
    {
        var position = new Vector2((index - 1) * CardPitch, CardsY);
        var button = UiKit.Button("SkillCell" + (index + 1), page, "IconSkill/SkillBigBG1", position, CardSize, null, clickSound: false);
        var cell = button.gameObject.AddComponent<SkillCell>();
        cell.skillBG = button.gameObject.GetComponent<Image>()!;
        button.onClick.AddListener(cell.OnClickSKill);
        button.onClick.AddListener(panel.ClosePanel);

        cell.iconBG = UiKit.Picture("IconBG", button.transform, "IconSkill/SkillSmall1", new Vector2(0, 75), new Vector2(132, 132));
        cell.icon = UiKit.Picture("Icon", button.transform, "IconSkill/SkillAtk", new Vector2(0, 77), new Vector2(116, 116));
        cell.titleImage = UiKit.Picture("TitleBG", button.transform, "IconSkill/SkillTitleBG1", new Vector2(0, 228), new Vector2(320, 90));
        cell.titleName = UiKit.Label("TitleName", cell.titleImage.transform, new Vector2(0, 6), new Vector2(220, 56), 44, UiKit.Light);
        cell.skillUp = UiKit.Picture("SkillUp", button.transform, "UI/Arrow", new Vector2(116, 132), new Vector2(80, 80)).gameObject;
        cell.skillName = UiKit.Label("SkillName", button.transform, new Vector2(0, -66), new Vector2(270, 52), 42, UiKit.Ink);
        cell.skillDesc = UiKit.Label("SkillDesc", button.transform, new Vector2(0, -152), new Vector2(272, 116), 32, UiKit.Ink);
        cell.skillDesc.lineSpacing = 1.1f;
        var key = UiKit.Label("Key", button.transform, new Vector2(-142, -206), new Vector2(40, 40), 28, UiKit.Ink);
        key.text = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        key.color = new Color(UiKit.Ink.r, UiKit.Ink.g, UiKit.Ink.b, 0.45f);
        return cell;
    }
}
