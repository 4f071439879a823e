/*
 * Builds the win panel in two layers under one modal root and returns its RewardWinPanel
 * component, inactive. The animated banner hangs directly on the root, while the title, stage
 * name, plate and buttons hang under one full-size group stored as aniFinishShow, so the panel can
 * show them together after the banner. The reward grid starts empty and the component receives the
 * template for its cells. Both claim buttons call OnClickWin with their own rate.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The win panel: the victory banner high on the screen with the title on its ribbon; once it
/// has opened, the stage name under it, the plate with the enemy lines broken and the rewards,
/// and the two claim buttons (rate 1 and rate 2).
/// </summary>
internal static class RewardWinPanelBuilder
{
    public const int ClaimRate = 1, DoubleRate = 2;

    private const float BannerY = 330f;
    private const float BannerPixelsPerUnit = 130f;
    /// <summary>
    /// Height of the ribbon above the banner's base, given in skeleton units and turned into screen
    /// units: 0.55 * 130 = 71.5. Deriving it from the banner's scale keeps the title on the ribbon
    /// when that scale changes.
    /// </summary>
    private const float RibbonY = 0.55f * BannerPixelsPerUnit;
    private const float StageY = 250f;
    private static readonly Vector2 PlateSize = new(920, 700);
    private const float PlateY = -190f;
    private static readonly Vector2 CellGap = new(26, 26);
    private const float ButtonsY = -660f;
    private static readonly Vector2 ButtonSize = new(400, 140);

    public static RewardWinPanel Build(Transform canvas)
    {
        var root = UiKit.Modal("RewardWinPanel", canvas);
        var panel = root.gameObject.AddComponent<RewardWinPanel>();
        panel.prefab = CellItemBuilder.Template;
        panel.sounds = UiKit.Sounds(root);
        panel.winClip = AudioResources.Load("Sounds/Win");

        var banner = UiKit.Rect("Banner", root, UiKit.Centre, new Vector2(0, BannerY), new Vector2(860, 510));
        // Puts the pivot at the middle of the bottom edge, so BannerY is the height of the
        // banner's base and the rectangle reaches from 330 up to 840. The title's height is
        // counted from the same base.
        banner.pivot = new Vector2(0.5f, 0f);
        panel.skeletonGraphic = banner.gameObject.AddComponent<SkeletonGraphic>();
        panel.skeletonGraphic.skeletonDataPath = "Skeletons/WinBanner";
        panel.skeletonGraphic.animationName = "idle";
        panel.skeletonGraphic.pixelsPerUnit = BannerPixelsPerUnit;
        // The banner is only decoration and must not catch presses.
        panel.skeletonGraphic.raycastTarget = false;

        var shown = UiKit.Fill("AniFinishShow", root);
        panel.aniFinishShow = shown.gameObject;
        // The title belongs to the group shown later and not to the banner, so its height is
        // worked out from the banner's: 330 + 71.5 = 401.5.
        panel.titleText = UiKit.Label("TitleText", shown, new Vector2(0, BannerY + RibbonY), new Vector2(460, 96), 76, UiKit.Light);
        panel.stageNum = UiKit.Label("StageNum", shown, new Vector2(0, StageY), new Vector2(800, 90), 64, UiKit.Light);

        var plate = UiKit.Rect("Plate", shown, UiKit.Centre, new Vector2(0, PlateY), PlateSize);
        UiKit.Image(plate, "UI/Panel");
        var broken = UiKit.Rect("Broken", plate, UiKit.Top, new Vector2(0, -96), new Vector2(PlateSize.X - 100, 100));
        UiKit.Image(broken, "UI/PanelInner");
        panel.disWord = UiKit.Label("DisWord", broken, new Vector2(-110, 0), new Vector2(500, 80), 56, UiKit.Ink, TextAnchor.MiddleLeft);
        panel.disValue = UiKit.Label("DisValue", broken, new Vector2(250, 0), new Vector2(240, 80), 60, UiKit.Ink, TextAnchor.MiddleRight);
        // Measured from the plate's centre, unlike the row above, which is anchored to its top.
        // 700 / 2 - 196 = 154 puts the label's centre 196 below the top edge and its lower edge at
        // 124, just over the grid's top at 120.
        panel.disMaxValue = UiKit.Label("DisMaxValue", plate, new Vector2(0, PlateSize.Y / 2 - 196), new Vector2(700, 60), 44, UiKit.Ink);

        var cells = UiKit.Rect("CellRoot", plate, UiKit.Centre, new Vector2(0, -90), new Vector2(PlateSize.X - 100, 420));
        UiKit.FlowGrid(cells, new Vector2(CellItemBuilder.Size, CellItemBuilder.Size), CellGap);
        panel.cellRoot = cells.transform;

        // The row's top edge is at -660 + 70 = -590, which leaves 50 below the plate's bottom edge
        // at -190 - 350 = -540.
        var buttons = UiKit.Rect("Buttons", shown, UiKit.Centre, new Vector2(0, ButtonsY), new Vector2(1000, ButtonSize.Y));
        var row = buttons.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 60;
        row.childAlignment = TextAnchor.MiddleCenter;
        var back = UiKit.Button("BackBtn", buttons, "UI/ButtonBlue", Vector2.Zero, ButtonSize, () => panel.OnClickWin(ClaimRate), clickSound: true);
        panel.backBtnWord = UiKit.Label("BackText", back.transform, new Vector2(0, 6), new Vector2(330, 96), 70, UiKit.Light);
        var twice = UiKit.Button("DoubleBtn", buttons, "UI/ButtonYellow", Vector2.Zero, ButtonSize, () => panel.OnClickWin(DoubleRate), clickSound: true);
        panel.doubleBtnWord = UiKit.Label("DoubleText", twice.transform, new Vector2(0, 6), new Vector2(330, 96), 70, UiKit.Light);

        root.gameObject.SetActive(false);
        return panel;
    }
}
