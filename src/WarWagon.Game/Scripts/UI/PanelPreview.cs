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
    /// as shown in the save); the equipment page, the detail of its most levelled piece, the merge
    /// page with a main piece and a material chosen, the return panel of the most levelled piece,
    /// and a reward list of the countable goods.</summary>
    public static readonly string[] Names =
        { "settings", "languages", "tip", "tip-small", "pointer", "equip", "equip-detail", "merge", "equip-return", "rewards" };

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
            case "equip" or "equip-detail" or "merge" or "equip-return":
                OpenEquipment(name);
                break;
            case "rewards":
                int[] goods = { DataManager.CoinId, DataManager.DiamondId, DataManager.EquipStoneId, DataManager.EquipPaperId, DataManager.FirstChestId };
                scene.UM.itemGetNormal.Init(goods.Select(data.GetItemInfo).ToList(), new List<int> { 1200, 30, 64, 5, 2 });
                break;
            default:
                Log.Warning($"No panel named {name} to show; known: {string.Join(", ", Names)}.");
                break;
        }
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
            case "merge":
                page.MergeEnterBtn_OnClick();
                MergePage merge = page.mergePage;
                CellEquip? main = merge.cellMarkList.FirstOrDefault();
                if (main == null) break;
                main.Cell_OnClick();
                CellEquip? material = merge.mergeCellAll.FirstOrDefault(c => c != main && c.equipData.id == main.equipData.id && c.equipSaveData.bodyPos == 0);
                if (material != null) Tween.DelayedCall(MergeFlyCell.FlySeconds + 0.1f, material.Cell_OnClick);
                break;
        }
    }
}
