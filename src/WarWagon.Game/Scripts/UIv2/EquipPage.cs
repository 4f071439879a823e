using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The equipment tab: the six body slots with the worn pieces, the bag with every other piece
/// (best first), the player's attack and health, and the entry to the merge page with its red
/// point. It rebuilds from the save only when the scene root asks for it; in between the detail,
/// return and merge panels update its cells in place.
/// </summary>
public class EquipPage : TabPage
{
    /// <summary>Height of the bag at the design's screen height; a taller screen adds its extra height.</summary>
    public float scrollViewBase;

    public MergePage mergePage = null!;
    /// <summary>The six body slot holders, slot n at index n − 1.</summary>
    public List<Transform> equipPos = new();
    /// <summary>The <see cref="CellEquip"/> template.</summary>
    public Template cellEquipPrefab = null!;
    /// <summary>Parent of the bag cells.</summary>
    public Transform content = null!;
    public EquipDetail equipDetail = null!;
    public Text atkNum = null!, hpNum = null!;
    /// <summary>Every cell the page made, worn and in the bag.</summary>
    public List<CellEquip> allCell = new();
    public GameObject mergeRedPoint = null!;
    /// <summary>The bag's scroll view.</summary>
    public RectTransform scrollViewRect = null!;
    public Text lag_EquipTitle = null!, lag_MergeBtnTxt = null!;

    protected override ref bool needInit => ref MainScene.Ins.needInit_Equip;

    /// <summary>Every piece of the bag gets a cell: worn ones in their slot holder, the others in the bag list.</summary>
    protected override void Rebuild()
    {
        foreach (CellEquip cell in allCell)
            if (EngineObject.IsAlive(cell)) cell.Discard();
        allCell.Clear();

        foreach (EquipSaveData piece in GM.Ins.data.playerData.equipBag)
        {
            Transform parent = piece.bodyPos != 0 ? equipPos[piece.bodyPos - 1] : content;
            allCell.Add(CreateEquipCell(piece, parent));
        }

        AdjustScrollViewHeight();
        RefreshContent();
        RefreshAttrTxt();
        CheckMergeRedPoint();
        RefreshGreenTip();
        _InitLanguage();
    }

    /// <summary>Draws <paramref name="cell"/> with the records of <paramref name="equipSaveData"/> at its level row.</summary>
    public void RefreshCell(EquipSaveData equipSaveData, CellEquip cell)
    {
        DataManager data = GM.Ins.data;
        cell.Init_Equip(this, data.GetItemInfo(equipSaveData.equipId), data.GetEquipData(equipSaveData.equipId),
            equipSaveData, data.GetEquipLevelData(equipSaveData.level));
    }

    public CellEquip CreateEquipCell(EquipSaveData equipSaveData, Transform parent)
    {
        var cell = cellEquipPrefab.Instantiate(parent).GetComponent<CellEquip>()!;
        RefreshCell(equipSaveData, cell);
        return cell;
    }

    /// <summary>
    /// Red marks on the bag cells against what is worn, then the bag in order: quality, then level
    /// row, highest first; equals keep their order.
    /// </summary>
    public void RefreshContent()
    {
        var upQuaList = new List<int>(6);
        foreach (Transform slot in equipPos)
            upQuaList.Add(slot.childCount > 0 ? slot.GetChild(0).gameObject.GetComponent<CellEquip>()!.itemData.quality : 0);

        var cells = new List<CellEquip>();
        for (int i = 0; i < content.childCount; i++)
        {
            CellEquip cell = content.GetChild(i).gameObject.GetComponent<CellEquip>()!;
            cell.CheckTipRed(upQuaList);
            cells.Add(cell);
        }

        List<CellEquip> ranked = cells
            .OrderByDescending(c => c.itemData.quality)
            .ThenByDescending(c => c.equipSaveData.level)
            .ToList();
        for (int i = 0; i < ranked.Count; i++)
            ranked[i].transform.SetSiblingIndex(i);
    }

    /// <summary>Attack and health of the player's set with their percent bonuses.</summary>
    public void RefreshAttrTxt()
    {
        AttrCenter a = GM.Ins.attrPlayer;
        atkNum.text = ((int)(a.attack * (1f + a.attackPer * 0.01f))).ToString(System.Globalization.CultureInfo.InvariantCulture);
        hpNum.text = ((int)(a.health * (1f + a.healthPer * 0.01f))).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The green mark of every worn piece.</summary>
    public void RefreshGreenTip()
    {
        foreach (Transform slot in equipPos)
            if (slot.childCount > 0)
                slot.GetChild(0).gameObject.GetComponent<CellEquip>()!.CheckTipGreen();
    }

    /// <summary>The merge entry's red point: some kind has at least as many pieces (worn ones too) as one merge takes.</summary>
    public void CheckMergeRedPoint()
    {
        mergeRedPoint.SetActive(false);
        foreach (IGrouping<int, CellEquip> kind in allCell.GroupBy(c => c.equipData.id))
        {
            int mergeCost = kind.First().equipData.mergeCost;
            if (mergeCost != 0 && kind.Count() >= mergeCost)
            {
                mergeRedPoint.SetActive(true);
                return;
            }
        }
    }

    /// <summary>
    /// Moves the cells after a piece was put on or taken off: <paramref name="downCell"/> to the
    /// end of the bag, <paramref name="upCell"/> into slot holder <paramref name="bodyPos"/>; then
    /// the bag's order and marks, the totals and the green marks.
    /// </summary>
    public void EquipTakeUp(int bodyPos, CellEquip? upCell, CellEquip? downCell)
    {
        if (downCell != null)
        {
            downCell.transform.SetParent(content, false);
            downCell.transform.SetAsLastSibling();
            RefreshCell(downCell.equipSaveData, downCell);
        }
        if (upCell != null)
        {
            upCell.transform.SetParent(equipPos[bodyPos - 1], false);
            upCell.transform.localPosition = System.Numerics.Vector3.Zero;
            RefreshCell(upCell.equipSaveData, upCell);
        }
        RefreshContent();
        RefreshAttrTxt();
        RefreshGreenTip();
    }

    /// <summary>The bag takes the screen's height beyond the design's; its width stays.</summary>
    public void AdjustScrollViewHeight()
    {
        scrollViewRect.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, Screen.height - GM.Ins.designHeight + scrollViewBase);
    }

    public void _InitLanguage()
    {
        DataManager data = GM.Ins.data;
        lag_EquipTitle.text = data.GetWord(WW.zhuangbei);
        lag_MergeBtnTxt.text = data.GetWord(WW.hecheng);
    }

    /// <summary>Hands every cell to the merge page and opens it; they come back with the next rebuild.</summary>
    public void MergeEnterBtn_OnClick()
    {
        mergePage.Init(allCell);
        mergePage.gameObject.SetActive(true);
    }
}
