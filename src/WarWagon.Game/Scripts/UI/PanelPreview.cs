using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// A developer aid: opens one panel right after start-up, so it can be looked at (or captured with
/// the window's <c>--screenshot</c>) without clicking there. Set through
/// <see cref="GameOptions.showPanel"/> (the executable's <c>--show NAME</c>).
/// </summary>
internal static class PanelPreview
{
    /// <summary>The names it knows: the settings panel, the same with the language choice open,
    /// the leave-battle question, the short message, the swap hint's pointer (which marks the hint
    /// as shown in the save), the chest page, the same with the current chests being opened (an
    /// opening the save keeps); a level-up's skill cards, a fallen tower's skill chest closed and
    /// opening, the skill list with a description open, and the skill bar in its three button looks
    /// (the skill previews take two skills first, so one card shows as an upgrade); the equipment
    /// page, the detail of its most levelled piece, the merge page with a main piece and a material
    /// chosen, the same with every piece placed and merged, the return panel of the most levelled
    /// piece, and a reward list of the countable goods.</summary>
    public static readonly string[] Names =
    {
        "settings", "languages", "tip", "tip-small", "pointer", "chest", "chest-open",
        "skills", "skill-chest", "skill-chest-open", "skill-list", "skill-bar",
        "win", "lose-rewards",
        "equip", "equip-detail", "merge", "merge-success", "equip-return", "rewards",
    };

    public static void Open(string? name)
    {
        if (string.IsNullOrEmpty(name)) return;
        MainScene scene = MainScene.Ins;
        DataManager data = GM.Ins.data;
        switch (name)
        {
            case "settings":
                scene.UM.upLeft.SettingIcon_OnClick();
                break;
            case "languages":
                scene.UM.upLeft.SettingIcon_OnClick();
                scene.UM.upLeft.settingUI.CurLanguage_OnClick();
                break;
            case "tip":
                scene.tips_Normal.ShowTipNormal(data.GetWord(WW.tuichuzhandou), data.GetWord(WW.shifoutuichuzhandou), () => { }, () => { });
                break;
            case "tip-small":
                scene.tips_Small.ShowTipSmall(data.GetWord(WW.dengjitisheng));
                break;
            case "pointer":
                scene.LM.ShowChangeBoxTip();
                break;
            case "chest":
                scene.UM.downMidPanel.ChangePage(3);
                break;
            case "chest-open":
                scene.UM.downMidPanel.ChangePage(3);
                scene.UM.chestPage.MidChestBtn_OnClick();
                break;
            case "skills":
                TakeTwoSkills();
                scene.UM.skillGetPanel.SetSkills(data.rougeCfg.RougeDatas.GetRange(0, 3));
                break;
            case "skill-chest":
            case "skill-chest-open":
                TakeTwoSkills();
                scene.RM.TowerGetSkill(data.enemyTowerCfg.EnemyTowerDatas[0]);
                if (name == "skill-chest-open") scene.UM.skillGetPanel.OnClickOpen();
                break;
            case "skill-list":
                TakeTwoSkills();
                scene.RM.AddSkill(data.rougeCfg.RougeDatas[0].id);
                scene.RM.AddSkill(2);
                scene.RM.AddSkill(4);
                MySkillPanel list = scene.UM.mySkillPanel;
                list.FightingShowPanel();
                Tween.DelayedCall(0.1f, () => list.OnClickIcon(list.icons[0])).SetRealTime(); // once the grid is laid out
                break;
            case "skill-bar":
                FightSkillPanel bar = scene.UM.fightSkillPanel;
                bar.ShowPanel();
                foreach (SkillBtn button in bar.skillBtns) button.gameObject.SetActive(true);
                bar.ShowButtons(4, new[] { true, false, false, false });
                bar.energyText.text = "4";
                bar.energyBar.fillAmount = 0.6f;
                break;
            case "equip" or "equip-detail" or "merge" or "merge-success" or "equip-return":
                OpenEquipment(name);
                break;
            case "rewards":
                int[] goods = { DataManager.CoinId, DataManager.DiamondId, DataManager.EquipStoneId, DataManager.EquipPaperId, DataManager.FirstChestId };
                scene.UM.itemGetNormal.Init(goods.Select(data.GetItemInfo).ToList(), new List<int> { 1200, 30, 64, 5, 2 });
                break;
            case "win":
                CollectSomeItems();
                scene.UM.winPanel.ShowWinUI();
                break;
            case "lose-rewards":
                CollectSomeItems();
                scene.UM.losePanel.ShowPanel();
                break;
            default:
                Log.Warning($"No panel named {name} to show; known: {string.Join(", ", Names)}.");
                break;
        }
    }

    /// <summary>Stones, scrolls, a chest and two pieces of equipment, as a run might collect them.</summary>
    private static void CollectSomeItems()
    {
        RougeManager run = MainScene.Ins.RM;
        DataManager data = GM.Ins.data;
        run.GetTempItem(data.GetItemInfo(DataManager.EquipStoneId), 12);
        run.GetTempItem(data.GetItemInfo(DataManager.EquipPaperId), 3);
        run.GetTempItem(data.GetItemInfo(DataManager.FirstChestId + 1), 1);
        foreach (ItemData item in data.itemCfg.ItemDatas.Where(i => i.bagType == (int)BagType.Equip).Take(2))
            run.GetTempItem(item, 1);
    }

    /// <summary>The first skill taken once (offered again as an upgrade) and the first unique one.</summary>
    private static void TakeTwoSkills()
    {
        RougeManager run = MainScene.Ins.RM;
        List<RougeData> skills = GM.Ins.data.rougeCfg.RougeDatas;
        run.AddSkill(skills[0].id);
        RougeData? unique = skills.Find(s => s.isUniqu);
        if (unique != null) run.AddSkill(unique.id);
    }

    /// <summary>The equipment tab, then what <paramref name="name"/> asks for on it.</summary>
    private static void OpenEquipment(string name)
    {
        UIManager ui = MainScene.Ins.UM;
        ui.downMidPanel.ChangePage(1);
        EquipPage page = ui.equipPage;
        CellEquip? levelled = page.allCell.OrderByDescending(c => c.equipSaveData.level).FirstOrDefault();
        switch (name)
        {
            case "equip-detail" when levelled != null:
                levelled.Cell_OnClick();
                break;
            case "equip-return" when levelled != null:
                levelled.Cell_OnClick();
                ui.equipDetail.ReturnBtn_OnClick();
                break;
            case "merge" or "merge-success":
                page.MergeEnterBtn_OnClick();
                MergePage merge = page.mergePage;
                CellEquip? main = merge.cellMarkList.FirstOrDefault();
                if (main == null) break;
                main.Cell_OnClick();
                List<CellEquip> materials = merge.mergeCellAll
                    .Where(c => c != main && c.equipData.id == main.equipData.id && c.equipSaveData.bodyPos == 0)
                    .Take(name == "merge" ? 1 : main.equipData.mergeCost - 1).ToList();
                const float step = MergeFlyCell.FlySeconds + 0.1f;
                for (int i = 0; i < materials.Count; i++) Tween.DelayedCall(step * (i + 1), materials[i].Cell_OnClick);
                if (name == "merge-success") Tween.DelayedCall(step * (materials.Count + 1), merge.MergeBtn_OnClick);
                break;
        }
    }
}
