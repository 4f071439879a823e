using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The interface canvas and its panels, in draw order (later ones over earlier ones): the two
/// parts of the fight page, the stage title, the top bar, the bottom tab bar, the tutorial
/// pointer, then the modal panels and the short message. Wires the interface root, the back key
/// and the scene root's interface references.
/// </summary>
/// <remarks>
/// The panels of later work hang in the same canvas: the pre-fight panel and the fight progress
/// in the fight page's parts, the equipment and chest pages after the tab bar, the result and
/// skill panels and the equipment pop-ups before the settings panel.
/// </remarks>
internal static class CanvasBuilder
{
    public static void Build(MainScene scene)
    {
        var canvasObject = new GameObject("Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        var root = canvas.transform;
        var ui = canvasObject.AddComponent<UIManager>();
        var escape = canvasObject.AddComponent<EscapeKey>();

        var fightUI_Up = UiKit.Fill("FightUI_Up", root).gameObject;
        var fightUI_Down = UiKit.Fill("FightUI_Down", root).gameObject;
        ui.fightProcessPanel = FightProcessPanelBuilder.Build(fightUI_Up.transform);
        ui.trashCan = TrashCanBuilder.Build(fightUI_Down.transform);
        ui.fightBeforePanel = FightBeforePanelBuilder.Build(fightUI_Down.transform, escape);
        ui.stageTitlePanel = StageTitleBuilder.Build(root);
        ui.upMoneyPanel = TopBarBuilder.BuildMoneyPanel(root);
        ui.upLeft = TopBarBuilder.BuildUpLeft(root);
        ui.upLeft.coinText = ui.upMoneyPanel.coinText;
        ui.downMidPanel = TabBarBuilder.Build(root, fightUI_Up, fightUI_Down, out ui.downUI);
        ui.equipPage = EquipPageBuilder.Build(root);
        ui.downMidPanel.equipPage = ui.equipPage;
        var mergePage = MergePageBuilder.Build(root, ui.equipPage);
        ui.equipPage.mergePage = mergePage;
        escape.closables.Add(new EscapeKey.Closable(mergePage.gameObject, mergePage.CloseBtn_OnClick));
        ui.chestPage = ChestPageBuilder.Build(root);
        ui.downMidPanel.chestPage = ui.chestPage;
        ui.fightSkillPanel = FightSkillPanelBuilder.Build(root);
        ui.fightSkillPanel.backKey = escape;
        var lead = LeadBuilder.Build(root);
        lead.buyBoxPos = ui.fightBeforePanel.buyBoxBtn.transform;
        lead.upEnergyPos = ui.fightBeforePanel.upEnergyBtn.transform;
        // The swap hint's hand travels from the block at place 2 up to the fourth, the top one when it shows.
        lead.changeBoxPos.GetComponent<RectTransform>()!.anchoredPosition = WagonBuilder.ScreenOffsetOfPlace(3) - new System.Numerics.Vector2(0, LeadManager.SwapLift);
        lead.skillPos = ui.fightSkillPanel.skillBtns[0].transform;

        ui.chestPage.chestOpenAni = ChestPageBuilder.BuildOpening(root);
        escape.closables.Add(new EscapeKey.Closable(ui.chestPage.chestOpenAni.gameObject, ui.chestPage.chestOpenAni.OpenFinish));
        ui.winPanel = RewardWinPanelBuilder.Build(root);
        escape.closables.Add(new EscapeKey.Closable(ui.winPanel.gameObject, () => ui.winPanel.OnClickWin(RewardWinPanelBuilder.ClaimRate)));
        ui.losePanel = RewardPanelBuilder.Build(root);
        escape.closables.Add(new EscapeKey.Closable(ui.losePanel.gameObject, () => ui.losePanel.OnClickLose(RewardPanelBuilder.ClaimRate)));
        LosePanelBuilder.Build(root);
        // Over the result panels: a kill after the win can still level the run up.
        ui.skillGetPanel = SkillGetPanelBuilder.Build(root);
        escape.closables.Add(new EscapeKey.Closable(ui.skillGetPanel.gameObject, ui.skillGetPanel.OnClickMySkill));
        ui.mySkillPanel = MySkillPanelBuilder.Build(root);
        escape.closables.Add(new EscapeKey.Closable(ui.mySkillPanel.gameObject, ui.mySkillPanel.OnClickResume));
        ui.equipDetail = EquipDetailBuilder.Build(root);
        ui.equipPage.equipDetail = ui.equipDetail;
        escape.closables.Add(new EscapeKey.Closable(ui.equipDetail.gameObject, ui.equipDetail.CloseBtn_OnClick));
        ui.equipReturn = EquipReturnBuilder.Build(root);
        escape.closables.Add(new EscapeKey.Closable(ui.equipReturn.gameObject, ui.equipReturn.CloseBtn_OnClick));
        mergePage.mergeSuccess = MergeSuccessBuilder.Build(root);
        escape.closables.Add(new EscapeKey.Closable(mergePage.mergeSuccess.gameObject, mergePage.mergeSuccess.CloseBtn_OnClick));
        ui.itemGetNormal = ItemGetNormalBuilder.Build(root);
        escape.closables.Add(new EscapeKey.Closable(ui.itemGetNormal.gameObject, ui.itemGetNormal.closeBtn_OnClick));

        var settings = SettingsPanelBuilder.Build(root);
        ui.upLeft.settingUI = settings;
        escape.closables.Add(new EscapeKey.Closable(settings.gameObject, settings.CloseBtn_OnClick));
        escape.closables.Add(new EscapeKey.Closable(settings.allLanguage, settings.CurLanguage_OnClick));

        var tipsNormal = TipsBuilder.BuildNormal(root);
        escape.closables.Add(new EscapeKey.Closable(tipsNormal.gameObject, tipsNormal.Dismiss));
        var tipsSmall = TipsBuilder.BuildSmall(root);
        escape.upLeft = ui.upLeft;

        scene.canvasScaler = canvas;
        scene.tips_Normal = tipsNormal;
        scene.tips_Small = tipsSmall;
        scene.UM = ui;
        scene.LM = lead;
        ui.downMidPanel.lead = lead;
        scene.redPoint_EquipPage = ui.downMidPanel.redPoint_equip;
        scene.redPoint_DownChest = ui.downMidPanel.redPoint_chest;
        scene.ChestCounts = ui.downMidPanel.chestCounts;
    }
}
