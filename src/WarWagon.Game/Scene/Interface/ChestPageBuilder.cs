using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The chest page between the top bar and the tab bar, top to bottom: the five chest tabs, the
/// chest's name on a ribbon, the large chest between the two arrows over the glow of its kind,
/// the chances per reward quality, the open button (covered by the no-chest marker while none
/// is owned), and the points track with its bar and its reward. Also the full-screen opening.
/// </summary>
internal static class ChestPageBuilder
{
    private const string ChestSkeleton = "Skeletons/ChestBig";
    private const int Kinds = 5, Qualities = 6;
    private const float PageHeight = 1920 - TopBarBuilder.BarHeight - TabBarBuilder.AreaHeight;

    /// <summary>The points on the track, in the yellow of its bar.</summary>
    private static readonly Color ScoreColor = Color.FromBytes(0xFF, 0xD8, 0x40);
    /// <summary>Glow behind the large chest, per kind: wood, silver, gold, elven green, ancient red.</summary>
    private static readonly Color[] GlowColors =
    {
        Color.FromBytes(0xE0, 0xA8, 0x62), Color.FromBytes(0xC8, 0xD8, 0xF0), Color.FromBytes(0xFF, 0xD8, 0x40),
        Color.FromBytes(0x7C, 0xF0, 0x9A), Color.FromBytes(0xFF, 0x6A, 0x50),
    };

    private const float TabY = 650, TabPitch = 206;
    private static readonly Vector2 TabSize = new(196, 224);
    private static readonly Vector2 RibbonSize = new(640, 120);
    private const float RibbonY = 468;
    private const float ChestBottomY = -60, ChestPixelsPerUnit = 110;
    private static readonly Vector2 ChestSize = new(620, 440);
    private const float GlowY = 150, ArrowX = 452;
    private static readonly Vector2 PlinthSize = new(560, 150);
    /// <summary>How far the middle of the plinth's top lies above the middle of its picture.</summary>
    private const float PlinthTopAboveCentre = 19;
    private static readonly Vector2 GlowSize = new(820, 820);
    private static readonly Vector2 ChancePlateSize = new(640, 250);
    private const float ChancePlateY = -292, ChanceLineHeight = 52;
    private static readonly Vector2 OpenButtonSize = new(500, 136);
    private const float OpenButtonY = -506;
    private static readonly Vector2 TrackSize = new(1020, 170);
    private const float TrackY = -676;

    public static ChestPage Build(Transform canvas)
    {
        var root = UiKit.Band("ChestPage", canvas, atTop: true, inset: TopBarBuilder.BarHeight, height: PageHeight);
        UiKit.Image(root, "UI/ChestPageBG").raycastTarget = true;
        var page = root.gameObject.AddComponent<ChestPage>();

        for (int kind = 1; kind <= Kinds; kind++)
        {
            var glow = UiKit.Picture("FlagBG" + kind, root, "UI/Shine", new Vector2(0, GlowY), GlowSize);
            glow.color = GlowColors[kind - 1].WithAlpha(0.55f);
            page.flagBGList.Add(glow.gameObject);
        }
        for (int kind = 1; kind <= Kinds; kind++) page.labList.Add(Tab(root, page, kind));

        var ribbon = UiKit.Rect("NameRibbon", root, UiKit.Centre, new Vector2(0, RibbonY), RibbonSize);
        UiKit.Image(ribbon, "UI/PanelTitle");
        page.curChestName = UiKit.Label("CurChestName", ribbon, new Vector2(0, 6), new Vector2(RibbonSize.X - 220, 90), 66, UiKit.Light);

        UiKit.Picture("Plinth", root, "UI/ChestPlinth", new Vector2(0, ChestBottomY - PlinthTopAboveCentre), PlinthSize);
        var chestButton = UiKit.Button("MidChestBtn", root, null, new Vector2(0, ChestBottomY + ChestSize.Y / 2), ChestSize,
            page.MidChestBtn_OnClick, clickSound: false);
        page.curChestSpine = Chest(chestButton.transform, "CurChestSpine", new Vector2(0, -ChestSize.Y / 2), ChestPixelsPerUnit);

        page.leftBtn = Arrow(root, "LeftBtn", -1, () => page.DirBtn_OnClick(false));
        page.rightBtn = Arrow(root, "RightBtn", 1, () => page.DirBtn_OnClick(true));

        Chances(root, page);
        OpenButton(root, page);
        Track(root, page);
        return page;
    }

    /// <summary>The opening over everything: the chest in the middle of a dimmed screen, with its sound.</summary>
    public static ChestOpenAni BuildOpening(Transform canvas)
    {
        var root = UiKit.Modal("ChestOpenAni", canvas);
        var opening = root.gameObject.AddComponent<ChestOpenAni>();
        UiKit.Picture("Shine", root, "UI/Shine", new Vector2(0, 120), new Vector2(1000, 1000)).color = new Color(1f, 0.9f, 0.6f, 0.5f);
        opening.curChestSpine = Chest(root, "CurChestSpine", new Vector2(0, -300), 120);
        opening.openSound = new GameObject("OpenSound", root.transform).AddComponent<AudioSource>();
        opening.openSound.clip = AudioResources.Load("Sounds/ChestOpen");
        root.gameObject.SetActive(false);
        return opening;
    }

    /// <summary>The large chest, its bottom centre at <paramref name="bottom"/>.</summary>
    private static SkeletonGraphic Chest(Component parent, string name, Vector2 bottom, float pixelsPerUnit)
    {
        var rt = UiKit.Rect(name, parent, UiKit.Centre, bottom, Vector2.Zero);
        var chest = rt.gameObject.AddComponent<SkeletonGraphic>();
        chest.skeletonDataPath = ChestSkeleton;
        chest.initialSkinName = "Boxbig1";
        chest.animationName = "idle";
        chest.pixelsPerUnit = pixelsPerUnit;
        chest.raycastTarget = false;
        return chest;
    }

    /// <summary>Tab <paramref name="kind"/>: the chest's icon on a plate, its count below, the highlight and the red point.</summary>
    private static SmallChest Tab(RectTransform root, ChestPage page, int kind)
    {
        var button = UiKit.Button("SmallChest" + kind, root, null, new Vector2((kind - 3) * TabPitch, TabY), TabSize,
            null, clickSound: true);
        var tab = button.gameObject.AddComponent<SmallChest>();
        tab.label = kind;
        tab.chestId = DataManager.FirstChestId + kind - 1;
        tab.chestPage = page;
        button.onClick.AddListener(tab.Lab_OnClick);

        var pick = UiKit.Rect("PickBG", button.transform, UiKit.Centre, Vector2.Zero, TabSize + new Vector2(14, 14));
        UiKit.Image(pick, "UI/ButtonYellow");
        tab.pickBG = pick.gameObject;
        UiKit.Image(UiKit.Rect("Plate", button.transform, UiKit.Centre, Vector2.Zero, TabSize - new Vector2(12, 12)), "UI/PanelInner");
        UiKit.Picture("Icon", button.transform, "IconOther/" + tab.chestId, new Vector2(0, 22), new Vector2(150, 150));
        tab.chestCounts = UiKit.Label("ChestCounts", button.transform, new Vector2(0, -80), new Vector2(170, 52), 46, UiKit.Ink);
        tab.redPoint = UiKit.Picture("RedPoint", button.transform, "UI/RedDot", new Vector2(78, 90), new Vector2(46, 46)).gameObject;
        return tab;
    }

    /// <summary>An arrow beside the large chest; <paramref name="side"/> −1 points left, 1 right.</summary>
    private static GameObject Arrow(RectTransform root, string name, int side, Action onClick)
    {
        var button = UiKit.Button(name, root, "UI/ArrowSide", new Vector2(side * ArrowX, GlowY), new Vector2(138, 150), onClick, clickSound: true);
        // The arrow art points right.
        if (side < 0) button.transform.localEulerAngles = new Vector3(0, 0, 180);
        return button.gameObject;
    }

    /// <summary>One line per reward quality on a dark plate, stacked in its middle; a quality the chest cannot give hides its line.</summary>
    private static void Chances(RectTransform root, ChestPage page)
    {
        var plate = UiKit.Rect("Chances", root, UiKit.Centre, new Vector2(0, ChancePlateY), ChancePlateSize);
        UiKit.Image(plate, "UI/PanelDark").color = new Color(1, 1, 1, 0.85f);
        var stack = plate.gameObject.AddComponent<VerticalLayoutGroup>();
        stack.childAlignment = TextAnchor.MiddleCenter;
        for (int q = 1; q <= Qualities; q++)
        {
            var line = UiKit.Label("UIRto" + q, plate, Vector2.Zero, new Vector2(ChancePlateSize.X - 60, ChanceLineHeight), 44, QualityColor(q));
            page.uiRtoList.Add(line);
        }
    }

    /// <summary>The colour of a quality's name in the chance lines (the percentage is white).</summary>
    private static Color QualityColor(int quality) => quality switch
    {
        1 => Color.FromBytes(0xD8, 0xD8, 0xD8),
        2 => Color.FromBytes(0x7E, 0xE0, 0x6A),
        3 => Color.FromBytes(0x62, 0xB4, 0xFF),
        4 => Color.FromBytes(0xC8, 0x82, 0xFF),
        5 => Color.FromBytes(0xFF, 0xB8, 0x3C),
        _ => Color.FromBytes(0xFF, 0x5E, 0x5E),
    };

    /// <summary>The open button and, over it, the grey no-chest marker that takes its presses.</summary>
    private static void OpenButton(RectTransform root, ChestPage page)
    {
        var open = UiKit.Button("OpenBtn", root, "UI/ButtonGreen", new Vector2(0, OpenButtonY), OpenButtonSize,
            page.MidChestBtn_OnClick, clickSound: false);
        page.openWord = UiKit.Label("OpenWord", open.transform, new Vector2(0, 6), OpenButtonSize - new Vector2(80, 50), 68, UiKit.Light);

        var notHave = UiKit.Rect("NotHaveBtn", root, UiKit.Centre, new Vector2(0, OpenButtonY), OpenButtonSize);
        UiKit.Image(notHave, "UI/ButtonGrey").raycastTarget = true;
        page.lag_notHaveWord = UiKit.Label("NotHaveWord", notHave, new Vector2(0, 6), OpenButtonSize - new Vector2(80, 50), 64, UiKit.Light);
        page.notHaveBtn = notHave.gameObject;
    }

    /// <summary>
    /// The points track on a dark plate: the missing points above the bar, the points on the bar,
    /// and at the right the reward chest, greyed and covered until it can be claimed.
    /// </summary>
    private static void Track(RectTransform root, ChestPage page)
    {
        var plate = UiKit.Rect("ScoreTrack", root, UiKit.Centre, new Vector2(0, TrackY), TrackSize);
        UiKit.Image(plate, "UI/PanelDark");

        page.scoreUpWord = UiKit.Label("ScoreUpWord", plate, new Vector2(-230, 34), new Vector2(460, 56), 40, UiKit.Light, TextAnchor.MiddleLeft);
        page.scoreDownWord = UiKit.Label("ScoreDownWord", plate, new Vector2(60, 34), new Vector2(280, 56), 40, ScoreColor, TextAnchor.MiddleRight);
        var bar = UiKit.Rect("ScoreSlider", plate, UiKit.Centre, new Vector2(-110, -34), new Vector2(700, 50));
        UiKit.Image(bar, "UI/BarBack");
        var fillArea = UiKit.Fill("FillArea", bar);
        fillArea.offsetMin = new Vector2(6, 6);
        fillArea.offsetMax = new Vector2(-6, -6);
        var fill = UiKit.Fill("Fill", fillArea);
        UiKit.Image(fill, "UI/BarYellow");
        page.scoreSlider = bar.gameObject.AddComponent<Slider>();
        page.scoreSlider.fillRect = fill;
        page.scoreSlider.interactable = false;
        page.scoreSlider.transition = Selectable.Transition.None;

        var reward = UiKit.Button("ScoreChestBtn", plate, null, new Vector2(392, 8), new Vector2(170, 150),
            page.ScoreChestBtn_OnClick, clickSound: true);
        page.scoreChestIcon = UiKit.Picture("ScoreChestIcon", reward.transform, "IconOther/101", new Vector2(0, 10), new Vector2(130, 130));
        page.scoreChestMat = page.scoreChestIcon.material;
        var cover = UiKit.Rect("ScoreChest_NotBG", reward.transform, UiKit.Centre, new Vector2(0, 10), new Vector2(130, 130));
        UiKit.Image(cover, "UI/PanelDark").color = new Color(1, 1, 1, 0.35f);
        page.scoreChest_NotBG = cover.gameObject;
        var claim = UiKit.Rect("GetScoreBox", reward.transform, UiKit.Centre, new Vector2(0, -56), new Vector2(150, 52));
        UiKit.Image(claim, "UI/ButtonYellow");
        page.lag_GetScoreBox = UiKit.Label("GetScoreBoxWord", claim, new Vector2(0, 2), new Vector2(130, 44), 36, UiKit.Light);
        page.scoreChest_RedPoint = UiKit.Picture("ScoreChest_RedPoint", reward.transform, "UI/RedDot", new Vector2(66, 70), new Vector2(44, 44)).gameObject;
    }
}
