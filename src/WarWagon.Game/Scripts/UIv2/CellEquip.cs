using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The cell that draws one piece of equipment: quality frame, icon, the icon of its kind, level,
/// the "+1"/"+2" stage badge, and the marks the pages put on it (can be levelled, beats what is
/// worn, worn, enough pieces to merge, locked or picked on the merge page). The equipment page,
/// the detail panel, the merge page and the return panel all draw pieces with it.
/// </summary>
public class CellEquip : Behaviour
{
    public Image cellBG = null!, upBG = null!, downBG = null!;
    public Image equipIcon = null!;
    /// <summary>Icon of the piece's kind of slot.</summary>
    public Image equipPosIcon = null!;
    public Text equipCurLv = null!;
    /// <summary>Text of the stage badge.</summary>
    public Text stageNum = null!;
    /// <summary>Holder of the stage badge.</summary>
    public GameObject equipStage = null!;
    /// <summary>Holder of the two hint marks.</summary>
    public GameObject tip = null!;
    /// <summary>The piece can be levelled with what is owned.</summary>
    public GameObject tip_Green = null!;
    /// <summary>The piece beats what is worn in its slots.</summary>
    public GameObject tip_Red = null!;
    /// <summary>The merge page's cover.</summary>
    public GameObject mask = null!;
    /// <summary>The piece is worn.</summary>
    public GameObject use = null!;
    /// <summary>Enough pieces of this kind exist for a merge.</summary>
    public GameObject mergeMark = null!;
    public GameObject maskLock = null!, maskPick = null!;
    public ItemData itemData = null!;
    public EquipData equipData = null!;
    public EquipSaveData equipSaveData = null!;
    public EquipLevelData equipLevelData = null!;
    /// <summary>The equipment page that owns the cell, or none.</summary>
    public EquipPage? equipPage;
    /// <summary>Set while the merge page owns the cell.</summary>
    public MergePage? mergePage;
    public Text lag_UseWord = null!;
    /// <summary>On the merge page: 0 not placed, 1 the main piece, 2 or 3 a material in that slot.</summary>
    public int mergePos;
    /// <summary>Non-zero on the merge page's slot cells, which ignore the presses meant for list cells.</summary>
    public int mergeCostIdx;
    /// <summary>On a merge slot cell: serial of the piece placed in the slot.</summary>
    public int mergeCostHex;

    /// <summary>Keeps the records and draws the piece with every mark cleared but the hint holder.</summary>
    public void Init_Equip(EquipPage? equipPage, ItemData itemData, EquipData equipData, EquipSaveData equipSaveData, EquipLevelData equipLevelData)
    {
        this.equipPage = equipPage;
        this.itemData = itemData;
        this.equipData = equipData;
        this.equipSaveData = equipSaveData;
        this.equipLevelData = equipLevelData;

        UIManager ui = MainScene.Ins.UM;
        equipIcon.sprite = ui.GetIconItem((int)BagType.Equip, itemData.icon);
        equipPosIcon.sprite = ui.GetIconItem((int)BagType.Other, "EquipPos" + equipData.equipPos);
        equipCurLv.text = GM.Ins.data.GetWord(WW.dengji) + equipLevelData.showLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        List<Sprite?> frame = ui.GetIconBG(itemData.quality, true, true, true);
        cellBG.sprite = frame[0];
        upBG.sprite = frame[1];
        downBG.sprite = frame[2];

        equipStage.SetActive(false);
        switch (equipData.mergeLevel)
        {
            case 5 or 8:
                stageNum.text = "+1";
                equipStage.SetActive(true);
                break;
            case 6 or 9:
                stageNum.text = "+2";
                equipStage.SetActive(true);
                break;
        }

        tip.SetActive(true);
        tip_Green.SetActive(false);
        tip_Red.SetActive(false);
        mask.SetActive(false);
        use.SetActive(false);
        mergeMark.SetActive(false);
    }

    /// <summary>The merge page takes the cell: no hints, no cover, the worn mark on worn pieces.</summary>
    public void Init_Merge(MergePage mergePage)
    {
        this.mergePage = mergePage;
        mask.SetActive(false);
        tip.SetActive(false);
        use.SetActive(equipSaveData.bodyPos != 0);
        lag_UseWord.text = GM.Ins.data.GetWord(WW.zhuangbeizhong);
    }

    /// <summary>The merge page's cover: shown with its lock and pick parts as asked, hidden when neither is.</summary>
    public void ChangeMergeMask(bool lockActive, bool pickActive)
    {
        if (lockActive || pickActive)
        {
            mask.SetActive(true);
            maskLock.SetActive(lockActive);
            maskPick.SetActive(pickActive);
        }
        else
        {
            mask.SetActive(false);
        }
    }

    public void ChangeMergeMark(bool isActive) => mergeMark.SetActive(isActive);

    /// <summary>The detail panel's preview: no hints, cover or worn mark.</summary>
    public void ChangeSta_Detail()
    {
        tip.SetActive(false);
        mask.SetActive(false);
        use.SetActive(false);
    }

    /// <summary>The green mark shows when the material owned pays for leaving the piece's level row.</summary>
    public void CheckTipGreen()
    {
        List<int> cost = equipLevelData.levelupCost;
        tip_Green.SetActive(GM.Ins.data.ModifyConsum(ActType.Get, cost[0], 0) >= cost[1]);
    }

    /// <summary>
    /// The red mark shows when the piece's quality beats a slot of its kind
    /// (<paramref name="upQuaList"/>: the quality worn in slot n at n − 1, 0 when empty).
    /// </summary>
    public void CheckTipRed(List<int> upQuaList)
    {
        int quality = itemData.quality;
        bool better = (EquipPos)equipData.equipPos switch
        {
            EquipPos.Weapon => quality > upQuaList[0],
            EquipPos.Clothes => quality > upQuaList[1],
            EquipPos.Necklace => quality > upQuaList[2] || quality > upQuaList[3],
            _ => quality > upQuaList[4] || quality > upQuaList[5],
        };
        tip_Red.SetActive(better);
    }

    /// <summary>Leaves its list at once (so the list's order and layout no longer count it) and is destroyed at the end of the frame.</summary>
    public void Discard()
    {
        transform.SetParent(null, false);
        EngineObject.Destroy(gameObject);
    }

    /// <summary>Opens the detail panel, or on the merge page picks or releases the piece.</summary>
    public void Cell_OnClick()
    {
        if (mergePage == null)
        {
            EquipDetail detail = MainScene.Ins.UM.equipDetail;
            detail.Init(this, itemData, equipData, equipSaveData, equipLevelData);
            detail.gameObject.SetActive(true);
        }
        else if (mergePos != 0)
        {
            mergePage.PickedCell_OnClick(this);
        }
        else
        {
            mergePage.ContentCell_OnClick(this);
        }
    }
}
