using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The merge page. The player presses a piece, which flies into the main slot; the preview shows
/// the result and what it gains, pieces of other kinds of slot leave the list and other kinds of
/// the same slot lock; further pieces of the same kind fill the material slots. Once every slot
/// the kind needs holds a piece the merge button shows. A merge consumes the pieces, makes the
/// result at the main piece's level row and refunds what the materials' levels cost. The page
/// borrows the equipment page's cells; closing it rebuilds that page from the save.
/// </summary>
public class MergePage : Behaviour
{
    /// <summary>Height of the list at the design's screen height; a taller screen adds its extra height.</summary>
    public float scrollViewBase;
    /// <summary>Pieces of this quality or more do not merge.</summary>
    public const int TopQuality = 6;

    public EquipPage equipPage = null!;
    public MergeFlyCell mergeFlyCelll = null!;
    public MergeSuccess mergeSuccess = null!;
    /// <summary>The <see cref="CellEquip"/> template, for result cells.</summary>
    public Template cellEquipPrefab = null!;
    /// <summary>The preview area: result name and attribute gains.</summary>
    public GameObject outInfo = null!;
    public Text equipName = null!;
    public Text attrName1 = null!, attrName2 = null!, attrValue1 = null!, attrValue2 = null!;
    /// <summary>Preview of the result.</summary>
    public CellEquip outEquipCell = null!;
    /// <summary>The main slot and material slots 2 and 3.</summary>
    public CellEquip costCell1 = null!, costCell2 = null!, costCell3 = null!;
    public GameObject costCell3_Obj = null!;
    /// <summary>The materials needed; shown and hidden with its parent.</summary>
    public Text matNeedWord = null!;
    public GameObject mergeBtnObj = null!;
    /// <summary>Grey cover of the quick merge, shown when no kind has enough pieces.</summary>
    public GameObject mergeBtnGrey = null!;
    /// <summary>Parent of the list cells.</summary>
    public GameObject content = null!;
    /// <summary>The pieces placed in slots 1, 2, 3; an empty entry is a free slot.</summary>
    public CellEquip?[] upCellArr = new CellEquip?[3];
    /// <summary>The list cells.</summary>
    public List<CellEquip> mergeCellAll = new();
    public List<Text> attrNameList = new(), attrValueList = new();
    /// <summary>Cells of the kinds that have enough pieces for a merge.</summary>
    public List<CellEquip> cellMarkList = new();
    public RectTransform scrollViewRect = null!;
    public Text lag_WelcomeWord = null!, lag_title = null!, lag_QuickMergeWord = null!, lag_mergeBtnWord = null!;
    /// <summary>The refund of the last merge: material item id → amount.</summary>
    public Dictionary<int, int> backConsumDic = new();

    private CellEquip[] slotCells => new[] { costCell1, costCell2, costCell3 };
    private int mainMergeCost => upCellArr[0]!.equipData.mergeCost;

    /// <summary>Opens or resets the page with <paramref name="mergeCellAll"/>; pieces of the top quality leave it.</summary>
    public void Init(List<CellEquip> mergeCellAll)
    {
        this.mergeCellAll = mergeCellAll;
        for (int i = mergeCellAll.Count - 1; i >= 0; i--)
        {
            CellEquip cell = mergeCellAll[i];
            if (cell.itemData.quality >= TopQuality)
            {
                mergeCellAll.RemoveAt(i);
                cell.Discard();
                continue;
            }
            cell.transform.SetParent(content.transform, false);
            cell.transform.localScale = Vector3.One;
            cell.Init_Merge(this);
            cell.mergePos = 0;
            cell.gameObject.SetActive(true);
        }
        foreach (CellEquip slot in slotCells)
        {
            slot.mergePos = 0;
            slot.mergeCostHex = 0;
        }
        mergeFlyCelll.gameObject.SetActive(false);
        mergeBtnObj.SetActive(false);
        _SortCells();
        CheckMergeTipAll();
        _MergeUIShow(false);
        AdjustScrollViewHeight();
        _InitLanguage();
    }

    /// <summary>Quality, then level row, highest first; equals keep their order.</summary>
    public void _SortCells()
    {
        mergeCellAll = mergeCellAll
            .OrderByDescending(c => c.itemData.quality)
            .ThenByDescending(c => c.equipSaveData.level)
            .ToList();
        for (int i = 0; i < mergeCellAll.Count; i++)
            mergeCellAll[i].transform.SetSiblingIndex(i);
    }

    /// <summary>Stars the kinds with enough pieces for a merge; the quick merge greys out when there is none.</summary>
    public void CheckMergeTipAll()
    {
        cellMarkList.Clear();
        foreach (IGrouping<int, CellEquip> kind in mergeCellAll.GroupBy(c => c.equipData.id))
        {
            int mergeCost = kind.First().equipData.mergeCost;
            if (mergeCost <= 0)
            {
                foreach (CellEquip cell in kind) cell.ChangeMergeMark(false);
            }
            else if (kind.Count() >= mergeCost)
            {
                foreach (CellEquip cell in kind)
                {
                    cellMarkList.Add(cell);
                    cell.ChangeMergeMark(true);
                }
            }
        }
        mergeBtnGrey.SetActive(cellMarkList.Count == 0);
    }

    /// <summary>The preview and the slots, or the welcome line.</summary>
    public void _MergeUIShow(bool isActive)
    {
        outInfo.SetActive(isActive);
        matNeedWord.transform.parent!.gameObject.SetActive(isActive);
        outEquipCell.gameObject.SetActive(isActive);
        foreach (CellEquip slot in slotCells) slot.gameObject.SetActive(isActive);
        costCell3_Obj.SetActive(isActive);
        lag_WelcomeWord.gameObject.SetActive(!isActive);
    }

    /// <summary>The list takes the screen's height beyond the design's; its width stays.</summary>
    public void AdjustScrollViewHeight()
    {
        scrollViewRect.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, Screen.height - GM.Ins.designHeight + scrollViewBase);
    }

    public void _InitLanguage()
    {
        DataManager data = GM.Ins.data;
        lag_WelcomeWord.text = data.GetWord(WW.qingxuanzeyaohecheng);
        lag_title.text = data.GetWord(WW.zhuangbei);
        lag_QuickMergeWord.text = data.GetWord(WW.yijianhecheng);
        lag_mergeBtnWord.text = data.GetWord(WW.hecheng);
    }

    /// <summary>
    /// A list piece pressed: it takes the main slot when that is free, else the next free
    /// material slot when it is of the main piece's kind and not worn, and flies there. A piece
    /// already on its way to a slot stays where it goes.
    /// </summary>
    public void ContentCell_OnClick(CellEquip cell)
    {
        if (cell.mergeCostIdx != 0 || Array.IndexOf(upCellArr, cell) >= 0) return;
        if (upCellArr[0] == null)
        {
            upCellArr[0] = cell;
            mergeFlyCelll.FlyAni(cell.transform, costCell1.transform, UpCellPos1, cell);
            return;
        }

        int n;
        if (upCellArr[1] == null) n = 2;
        else if (upCellArr[2] == null && costCell3_Obj.activeSelf) n = 3;
        else return;

        CellEquip target = slotCells[n - 1];
        CellEquip main = upCellArr[0]!;
        if (!target.gameObject.activeInHierarchy || cell.equipData.id != main.equipData.id || cell.equipSaveData.bodyPos != 0) return;
        target.equipCurLv.text = "";
        upCellArr[n - 1] = cell;
        mergeFlyCelll.FlyAni(cell.transform, target.transform, n == 2 ? UpCellPos2 : UpCellPos3, cell);
    }

    /// <summary>
    /// The main piece arrives: the preview of the result at the main piece's level, the slots in
    /// the main piece's look, the materials needed, and the list narrowed to what can join it.
    /// </summary>
    public void UpCellPos1(CellEquip cell)
    {
        if (upCellArr[0] != cell) return;
        _MergeUIShow(true);
        cell.mergePos = 1;
        costCell1.mergePos = 1;
        costCell1.mergeCostHex = cell.equipSaveData.equipBagHex;

        DataManager data = GM.Ins.data;
        EquipData mainEquip = cell.equipData;
        ItemData outItem = data.GetItemInfo(mainEquip.mergeGet);
        EquipData outEquip = data.GetEquipData(mainEquip.mergeGet);
        outEquipCell.Init_Equip(null, outItem, outEquip, cell.equipSaveData, cell.equipLevelData);
        outEquipCell.ChangeSta_Detail();

        foreach (CellEquip slot in slotCells)
        {
            slot.Init_Equip(null, cell.itemData, mainEquip, cell.equipSaveData, cell.equipLevelData);
            slot.tip.SetActive(false);
            slot.mergePage = this;
        }
        for (int n = 2; n <= 3; n++)
        {
            slotCells[n - 1].equipCurLv.text = "";
            slotCells[n - 1].ChangeMergeMask(true, false);
        }
        costCell3_Obj.SetActive(mainEquip.mergeCost > 2);

        equipName.text = data.GetWord(outItem.name);
        int level = cell.equipSaveData.level;
        float param = cell.equipLevelData.param;
        for (int i = 0; i < attrValueList.Count; i++)
        {
            bool shown = i < 2 && i < outEquip.baseAttr.Count;
            attrValueList[i].gameObject.SetActive(shown);
            attrNameList[i].gameObject.SetActive(shown);
            if (!shown) continue;
            int newValue = (int)(param * (float)((level - 1) * outEquip.levelUpAttr[i][1]) + outEquip.baseAttr[i][1]);
            int oldValue = (int)(param * (float)(mainEquip.levelUpAttr[i][1] * (level - 1)) + mainEquip.baseAttr[i][1]);
            int attrId = outEquip.baseAttr[i][0];
            attrValueList[i].text = data.GetAttr_UIWord(attrId, newValue - oldValue, ColorType.None, true);
            attrNameList[i].text = data.GetWord(data.GetAttrInfo(attrId)!.wordHex);
        }

        matNeedWord.transform.parent!.gameObject.SetActive(true);
        matNeedWord.text = string.Format(data.GetWord(WW.cailiaoxuqiu), data.GetWord_Qua(QuaType.Merge, cell.itemData.quality), mainEquip.mergeCost);

        foreach (CellEquip other in mergeCellAll)
        {
            other.ChangeMergeMark(false);
            if (other.equipData.equipPos != mainEquip.equipPos) other.gameObject.SetActive(false);
            else if (other.equipData.id != mainEquip.id || other.equipSaveData.bodyPos != 0) other.ChangeMergeMask(true, false);
        }
        cell.ChangeMergeMask(true, true);
    }

    public void UpCellPos2(CellEquip cell) => UpCellPosMaterial(cell, 2);

    public void UpCellPos3(CellEquip cell) => UpCellPosMaterial(cell, 3);

    /// <summary>A cell with a place is pressed: the main piece releases everything, a material its own slot.</summary>
    public void PickedCell_OnClick(CellEquip cell)
    {
        if (cell.mergePos == 1 && upCellArr[0] != null) DownCellPos1();
        else if (cell.mergePos is 2 or 3 && upCellArr[cell.mergePos - 1] != null) ReleaseMaterial(cell.mergePos);
        cell.mergePos = 0;
    }

    /// <summary>The main piece is released: every slot empties and the whole list comes back.</summary>
    public void DownCellPos1()
    {
        _MergeUIShow(false);
        foreach (CellEquip cell in mergeCellAll)
        {
            cell.gameObject.SetActive(true);
            cell.ChangeMergeMask(false, false);
        }
        foreach (CellEquip cell in cellMarkList) cell.ChangeMergeMark(true);

        for (int n = 2; n <= 3; n++)
            if (upCellArr[n - 1] != null) ReleaseMaterial(n);
        mergeBtnObj.SetActive(false);

        costCell1.mergePos = 0;
        costCell1.mergeCostHex = 0;
        costCell2.equipCurLv.text = "";
        costCell3.equipCurLv.text = "";
        upCellArr[0]!.mergePos = 0;
        upCellArr[0] = null;
    }

    /// <summary>
    /// Merges: a worn main piece comes off, the result joins the bag at the main piece's level
    /// row, the materials' levelling is tallied for the refund, the consumed pieces leave the save
    /// and the list, and the result panel opens. Saves at once.
    /// </summary>
    public void MergeBtn_OnClick()
    {
        if (!SlotsComplete()) return;
        DataManager data = GM.Ins.data;
        CellEquip main = upCellArr[0]!;
        EquipSaveData mainPiece = main.equipSaveData;
        if (mainPiece.bodyPos != 0)
        {
            data.playerData.bodyEquip[mainPiece.bodyPos] = 0;
            mainPiece.bodyPos = 0;
            data.ChangeEquipAttr(ActType.Sub, mainPiece, main.equipData, main.itemData, false);
        }

        AddResult(main);

        for (int n = 2; n <= 3; n++)
            if (upCellArr[n - 1] is CellEquip material) BackConsumMath(material);

        mergeSuccess.Init(outEquipCell, BackConsumCallBack);

        var consumed = new HashSet<int> { costCell1.mergeCostHex };
        for (int n = 2; n <= 3; n++)
            if (upCellArr[n - 1] != null) consumed.Add(slotCells[n - 1].mergeCostHex);
        Log.Info("3个装备哈希：" + costCell1.mergeCostHex + "____" + costCell2.mergeCostHex + "____" + costCell3.mergeCostHex);

        for (int i = mergeCellAll.Count - 1; i >= 0; i--)
        {
            CellEquip cell = mergeCellAll[i];
            if (!consumed.Contains(cell.equipSaveData.equipBagHex)) continue;
            data.SubEquip(cell.equipSaveData.equipBagHex);
            cell.Discard();
            mergeCellAll.RemoveAt(i);
        }

        Array.Clear(upCellArr);
        Init(mergeCellAll);
        data.SavePlayerData();
    }

    /// <summary>
    /// Merges every complete set of bag pieces of a kind at once: within a kind the pieces on the
    /// highest level rows lead, each set gives the next kind at its leader's row, and the levels of
    /// the others are refunded. Worn pieces stay out of it. The reward list shows what came out and
    /// what came back. Saves at once.
    /// </summary>
    public void QuickMergeBtn_OnClick()
    {
        if (upCellArr[0] != null) DownCellPos1();
        DataManager data = GM.Ins.data;
        var items = new List<ItemData>();
        var counts = new List<int>();
        var consumed = new List<CellEquip>();
        foreach (IGrouping<int, CellEquip> kind in mergeCellAll.Where(c => c.equipSaveData.bodyPos == 0).GroupBy(c => c.equipData.id).ToList())
        {
            int mergeCost = kind.First().equipData.mergeCost;
            if (mergeCost < 2) continue;
            List<CellEquip> pieces = kind.OrderByDescending(c => c.equipSaveData.level).ToList();
            for (int first = 0; first + mergeCost <= pieces.Count; first += mergeCost)
            {
                EquipSaveData result = AddResult(pieces[first]);
                items.Add(data.GetItemInfo(result.equipId));
                counts.Add(1);
                for (int m = 1; m < mergeCost; m++) BackConsumMath(pieces[first + m]);
                consumed.AddRange(pieces.GetRange(first, mergeCost));
            }
        }
        if (items.Count == 0) return;

        foreach (CellEquip cell in consumed)
        {
            data.SubEquip(cell.equipSaveData.equipBagHex);
            mergeCellAll.Remove(cell);
            cell.Discard();
        }
        foreach ((int itemId, int amount) in backConsumDic)
        {
            data.ModifyConsum(ActType.Add, itemId, amount);
            items.Add(data.GetItemInfo(itemId));
            counts.Add(amount);
        }
        backConsumDic.Clear();
        Init(mergeCellAll);
        MainScene.Ins.UM.itemGetNormal.Init(items, counts);
        mergeSuccess.PlaySuccess();
        data.SavePlayerData();
    }

    /// <summary>Gives the borrowed cells up and rebuilds the equipment page from the save.</summary>
    public void CloseBtn_OnClick()
    {
        foreach (CellEquip cell in mergeCellAll) cell.Discard();
        mergeCellAll.Clear();
        Array.Clear(upCellArr);
        MainScene.Ins.needInit_Equip = true;
        equipPage.Init();
        gameObject.SetActive(false);
    }

    /// <summary>Adds what the levels of <paramref name="cell"/>'s piece cost to the refund.</summary>
    public void BackConsumMath(CellEquip cell) => RefundTally.Add(backConsumDic, cell.equipSaveData.level);

    /// <summary>Pays the refund of the last merge and shows it; nothing when there is none.</summary>
    public void BackConsumCallBack()
    {
        if (backConsumDic.Count == 0) return;
        DataManager data = GM.Ins.data;
        var items = new List<ItemData>();
        var counts = new List<int>();
        foreach ((int itemId, int amount) in backConsumDic)
        {
            data.ModifyConsum(ActType.Add, itemId, amount);
            items.Add(data.GetItemInfo(itemId));
            counts.Add(amount);
        }
        MainScene.Ins.UM.itemGetNormal.Init(items, counts);
        backConsumDic.Clear();
        data.SavePlayerData();
    }

    /// <summary>The piece <paramref name="main"/> merges into: a new piece of the next kind at its level row, in the bag and in the list.</summary>
    private EquipSaveData AddResult(CellEquip main)
    {
        DataManager data = GM.Ins.data;
        EquipSaveData result = data.AddEquip(main.equipData.mergeGet, main.equipSaveData.level);
        var resultCell = cellEquipPrefab.Instantiate(content.transform).GetComponent<CellEquip>()!;
        resultCell.Init_Equip(null, data.GetItemInfo(result.equipId), data.GetEquipData(result.equipId), result, data.GetEquipLevelData(result.level));
        resultCell.Init_Merge(this);
        mergeCellAll.Add(resultCell);
        return result;
    }

    /// <summary>A material arrives in slot <paramref name="n"/>.</summary>
    private void UpCellPosMaterial(CellEquip cell, int n)
    {
        if (upCellArr[n - 1] != cell) return;
        CellEquip slot = slotCells[n - 1];
        cell.mergePos = n;
        slot.mergePos = n;
        slot.mergeCostHex = cell.equipSaveData.equipBagHex;
        slot.equipCurLv.text = cell.equipCurLv.text;
        cell.ChangeMergeMask(true, true);
        slot.ChangeMergeMask(false, false);
        mergeBtnObj.SetActive(SlotsComplete());
    }

    /// <summary>Material slot <paramref name="n"/> gives its piece back to the list; the merge button goes.</summary>
    private void ReleaseMaterial(int n)
    {
        CellEquip piece = upCellArr[n - 1]!;
        piece.ChangeMergeMask(false, false);
        piece.mergePos = 0;
        CellEquip slot = slotCells[n - 1];
        slot.ChangeMergeMask(true, false);
        slot.equipCurLv.text = "";
        slot.mergePos = 0;
        slot.mergeCostHex = 0;
        upCellArr[n - 1] = null;
        mergeBtnObj.SetActive(false);
    }

    /// <summary>The main piece and every material the kind needs have arrived in their slots.</summary>
    private bool SlotsComplete()
    {
        if (upCellArr[0] == null || costCell1.mergePos != 1) return false;
        for (int n = 2; n <= mainMergeCost && n <= 3; n++)
            if (slotCells[n - 1].mergePos != n) return false;
        return true;
    }
}
