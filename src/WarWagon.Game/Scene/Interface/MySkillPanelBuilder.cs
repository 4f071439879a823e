/*
 * Builds the skill window once and returns its MySkillPanel component, still inactive. Build makes
 * the fixed parts and stores them on the component, whose methods the buttons call. The skill
 * icons are not among them: the component gets an empty grid and a template around the Icon
 * method. DescBox fills the two description labels on the same component and returns the object
 * that shows or hides the box.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The skill list, also the fight's pause menu: a window with the grid of taken skills, the
/// description box that pops up over a tapped icon, the sound switch, and the buttons to go on
/// or to leave the fight.
/// </summary>
internal static class MySkillPanelBuilder
{
    private static readonly Vector2 WindowSize = new(920, 1180);
    private static readonly Vector2 IconGap = new(16, 20);
    private static readonly Vector2 IconSize = new(144, 144);
    private static readonly Vector2 DescSize = new(420, 250);
    /// <summary>
    /// Distance from the tapped point down to the box's centre. The box is 250 tall, so its top
    /// edge lies 212 - 125 = 87 below that point, 15 clear of the lower edge of a 144 icon centred
    /// there. Change it together with DescSize or IconSize.
    /// </summary>
    private const float DescDrop = 212f;
    private static readonly Vector2 SoundRowPosition = new(0, -250);
    private static readonly Vector2 ButtonSize = new(380, 130);
    private const float ButtonsY = -460f;

    public static MySkillPanel Build(Transform canvas)
    {
        var root = UiKit.Modal("MySkillPanel", canvas);
        var panel = root.gameObject.AddComponent<MySkillPanel>();
        panel.lag_titleName = UiKit.Window(root, WindowSize, 640, out var window);

        var listArea = UiKit.Rect("List", window, UiKit.Centre, new Vector2(0, 150), new Vector2(WindowSize.X - 90, 560));
        UiKit.Image(listArea, "UI/PanelInner");
        panel.lag_noSkill = UiKit.Label("NoSkill", listArea, Vector2.Zero, new Vector2(700, 90), 54, UiKit.Ink);

        // The grid is inset by 20 on each side: 830 x 560 becomes 790 x 520. Five icons with their
        // gaps need 5 * 144 + 4 * 16 = 784, so they fit in one row; a sixth would not.
        var cells = UiKit.Rect("CellRoot", listArea, UiKit.Centre, Vector2.Zero, listArea.sizeDelta - new Vector2(40, 40));
        UiKit.FlowGrid(cells, IconSize, IconGap);
        panel.cellRoot = cells.transform;
        // Passes Icon as a method, so the panel can have one icon made for each skill it lists.
        panel.iconPrefab = new Template("SkillIcon", Icon);

        var sound = UiKit.Rect("SoundBtn", window, UiKit.Centre, SoundRowPosition, new Vector2(600, 120));
        UiKit.Image(sound, "UI/PanelInner");
        panel.lag_soundText = UiKit.Label("SoundText", sound, new Vector2(-120, 0), new Vector2(300, 84), 62, UiKit.Ink, TextAnchor.MiddleLeft);
        // Both looks share one place and one handler without an argument, so the handler is not
        // told which was pressed. Neither is hidden here; the panel has to choose the visible one
        // through soundOn and soundOff.
        panel.soundOn = UiKit.Button("On", sound, "UI/SwitchOn", new Vector2(180, 0), new Vector2(168, 90), panel.OnClickSound, clickSound: true).gameObject;
        panel.soundOff = UiKit.Button("Off", sound, "UI/SwitchOff", new Vector2(180, 0), new Vector2(168, 90), panel.OnClickSound, clickSound: true).gameObject;
        panel.soundBtnObj = sound.gameObject;

        var buttons = UiKit.Rect("Buttons", window, UiKit.Centre, new Vector2(0, ButtonsY), new Vector2(WindowSize.X - 100, ButtonSize.Y));
        // The layout group places the two buttons, which is why both are created at position zero.
        // Together they take 380 + 40 + 380 = 800 of the row's 820.
        var buttonRow = buttons.gameObject.AddComponent<HorizontalLayoutGroup>();
        buttonRow.spacing = 40;
        buttonRow.childAlignment = TextAnchor.MiddleCenter;
        panel.homeBtn = UiKit.Button("HomeBtn", buttons, "UI/ButtonRed", Vector2.Zero, ButtonSize, panel.OnClickHome, clickSound: true);
        panel.lag_homeText = UiKit.Label("HomeText", panel.homeBtn.transform, new Vector2(0, 6), new Vector2(320, 90), 60, UiKit.Light);
        panel.resumeBtn = UiKit.Button("ResumeBtn", buttons, "UI/ButtonGreen", Vector2.Zero, ButtonSize, panel.OnClickResume, clickSound: true);
        panel.lag_continueText = UiKit.Label("ContinueText", panel.resumeBtn.transform, new Vector2(0, 6), new Vector2(320, 90), 64, UiKit.Light);

        // Built after the list, the sound row and the buttons, so that it comes last among the
        // window's children and lies over the icons.
        panel.descPanel = DescBox(window, panel);
        root.gameObject.SetActive(false);
        return panel;
    }

    /// <summary>An icon: the quality frame, the skill's icon, the strengthened mark at its corner.</summary>
    private static GameObject Icon(Transform? parent)
    {
        // No press handler is given here; the button is stored in icon.btn so that one can be
        // attached once the icon's skill is known.
        var button = UiKit.Button("SkillIcon", parent!, "IconSkill/SkillSmall1", Vector2.Zero, IconSize, null, clickSound: true);
        var icon = button.gameObject.AddComponent<SkillIcon>();
        icon.btn = button;
        icon.bg = button.gameObject.GetComponent<Image>()!;
        icon.icon = UiKit.Picture("Icon", button.transform, "IconSkill/SkillAtk", new Vector2(0, 2), new Vector2(112, 112));
        icon.up = UiKit.Picture("Up", button.transform, "UI/Arrow", new Vector2(52, 50), new Vector2(54, 54)).gameObject;
        return button.gameObject;
    }

    /// <summary>
    /// The description box: the panel moves it onto the tapped icon, and the box itself hangs
    /// below that point, so the icon stays in view. Tapping it hides it.
    /// </summary>
    private static GameObject DescBox(RectTransform window, MySkillPanel panel)
    {
        // The anchor is a point without size. Moving it carries the box along at its fixed offset,
        // so the panel can set the icon's position without knowing about the drop.
        var anchor = UiKit.Rect("DescPanel", window, UiKit.Centre, Vector2.Zero, Vector2.Zero);
        // Hides the anchor and not just the box, since the anchor is the object returned as
        // descPanel; showing that object again brings back the whole box.
        var box = UiKit.Button("Box", anchor, "UI/PanelDark", new Vector2(0, -DescDrop), DescSize,
            () => anchor.gameObject.SetActive(false), clickSound: false);
        panel.skillName = UiKit.Label("SkillName", box.transform, new Vector2(0, 78), new Vector2(DescSize.X - 50, 64), 48, UiKit.Light);
        panel.skillDesc = UiKit.Label("SkillDesc", box.transform, new Vector2(0, -28), new Vector2(DescSize.X - 50, 140), 38, UiKit.Light);
        panel.skillDesc.lineSpacing = 1.1f;
        anchor.gameObject.SetActive(false);
        return anchor.gameObject;
    }
}
