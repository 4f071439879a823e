using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The return panel: shows what resetting a levelled piece to level row 1 gives back (every
/// material paid for its rows, summed per material) and does it. A worn piece stays worn.
/// </summary>
public class EquipReturn : Behaviour
{
    /// <summary>Preview of the piece.</summary>
    public CellEquip cellEquipUP = null!;
    /// <summary>The equipment page's cell of the piece being returned.</summary>
    public CellEquip cellEquipTar = null!;
    /// <summary>The refund cells.</summary>
    public List<CellItem> cellItemArr = new();
    public GameObject downLvBtn = null!;
    public Text lag_Title = null!, lag_Des = null!, lag_BtnWord = null!;
    /// <summary>The refund: material item id → amount, in the order the materials first occur along the rows.</summary>
    public Dictionary<int, int> consumDic = new();

    /// <summary>Fills the panel for the piece of <paramref name="cellEquip"/>; the caller shows it.</summary>
    public void Init(CellEquip cellEquip)
    {
        consumDic.Clear();
        cellEquipTar = cellEquip;
        cellEquipUP.Init_Equip(cellEquip.equipPage, cellEquip.itemData, cellEquip.equipData, cellEquip.equipSaveData, cellEquip.equipLevelData);

        DataManager data = GM.Ins.data;
        RefundTally.Add(consumDic, cellEquip.equipSaveData.level);

        foreach (CellItem cell in cellItemArr) cell.gameObject.SetActive(false);
        Log.Info("Resource Summary:");
        int i = 0;
        foreach ((int itemId, int amount) in consumDic)
        {
            if (i >= cellItemArr.Count) break;
            CellItem cell = cellItemArr[i++];
            cell.Init(data.GetItemInfo(itemId), amount);
            cell.gameObject.SetActive(true);
            cell.Show();
        }

        downLvBtn.SetActive(consumDic.Count > 0);
        _InitLanguage();
    }

    /// <summary>Pays the whole refund, puts the piece back at row 1 and shows what came back.</summary>
    public void DownLvBtn_OnClick()
    {
        DataManager data = GM.Ins.data;
        CellEquip cell = cellEquipTar;
        EquipSaveData piece = cell.equipSaveData;
        bool worn = piece.bodyPos != 0;
        if (worn) data.ChangeEquipAttr(ActType.Sub, piece, cell.equipData, cell.itemData, false);

        var items = new List<ItemData>();
        var counts = new List<int>();
        foreach ((int itemId, int amount) in consumDic)
        {
            data.ModifyConsum(ActType.Add, itemId, amount);
            items.Add(data.GetItemInfo(itemId));
            counts.Add(amount);
        }

        SoundManager.Ins.SoundCtr(AudioType.GetMoney);
        piece.level = 1;
        cell.Init_Equip(cell.equipPage, cell.itemData, cell.equipData, piece, data.GetEquipLevelData(1));
        if (worn) data.ChangeEquipAttr(ActType.Add, piece, cell.equipData, cell.itemData, false);

        EquipPage page = MainScene.Ins.UM.equipPage;
        page.RefreshContent();
        page.RefreshAttrTxt();
        page.RefreshGreenTip();

        UIManager ui = MainScene.Ins.UM;
        ui.equipDetail.gameObject.SetActive(false);
        ui.itemGetNormal.Init(items, counts);
        data.SavePlayerData();
        gameObject.SetActive(false);
    }

    public void CloseBtn_OnClick() => gameObject.SetActive(false);

    public void _InitLanguage()
    {
        DataManager data = GM.Ins.data;
        lag_Title.text = data.GetWord(WW.zhuangbeijiangji);
        lag_Des.text = data.GetWord(WW.zhuangbeijiangjimiaoshu);
        lag_BtnWord.text = data.GetWord(WW.jiangji);
    }
}
