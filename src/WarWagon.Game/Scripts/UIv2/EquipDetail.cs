using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The detail of one piece: name, kind, level, base attributes and the four affix lines, with the
/// actions of progression: put on, take off, level up one row or as far as the material reaches,
/// evolve, and open the return panel. Opened from the merge page's result preview it shows the
/// piece without actions. Every change to a worn piece takes its attributes off before and puts
/// them back after, so the permanent sets stay the sum over what is worn.
/// </summary>
public class EquipDetail : Behaviour
{
    /// <summary>The row shown as this level (or more) is the last: nothing leaves it.</summary>
    public const int EndShowLevel = 100;
    /// <summary>One-key levelling looks at most this many rows ahead.</summary>
    public const int MaxLookAhead = 100;

    public Image titleBG = null!;
    public Text equipName = null!;
    public CellEquip leftUpCell = null!;
    public Text lvNum = null!;
    public Text equipTypeName = null!;
    public List<EquipDetailCiTiao> ciTiaoAll = new();
    /// <summary>The two base attribute lines.</summary>
    public List<Text> attrTxtAll = new();
    public GameObject consumObj = null!;
    public Image consumIcon = null!;
    public Text consumTxt = null!;
    public RectTransform bgTrans = null!;
    public Transform closeBtnTrans = null!;
    public GameObject takeUpBtn = null!, takeOffBtn = null!;
    public GameObject upLvBtn_Normal = null!, upLvBtn_Not = null!;
    public GameObject upLvAllBtn_Normal = null!, upLvAllBtn_Not = null!;
    public GameObject evolutionBtn_Normal = null!, evolutionBtn_Not = null!;
    public GameObject levelUpObj = null!, btnGroupObj = null!, returnBtnObj = null!;
    public Text lag_LvTitle = null!, lag_TypeTitle = null!, lag_BaseAttrTitle = null!, lag_TakeUpWord = null!, lag_TakeOffWord = null!,
        lag_UpLvWord = null!, lag_UpLvWord_Not = null!, lag_UpLvAllWord = null!, lag_UpLvAllWord_Not = null!, lag_ShengJieWord = null!;
    public ItemData itemData = null!;
    public EquipData equipData = null!;
    public EquipSaveData equipSaveData = null!;
    public EquipLevelData equipLevelData = null!;
    /// <summary>The cell that opened the panel.</summary>
    public CellEquip cellEquip = null!;

    /// <summary>Plays the sounds of levelling and evolution.</summary>
    public HitSounds? sounds;
    public AudioClip? upgradeClip, evolveClip;
    /// <summary>Label of the return button.</summary>
    public Text lag_ReturnWord = null!;
    /// <summary>Background height and close button height with the actions, and in the merge preview's reduced form.</summary>
    public float fullHeight, fullCloseY, previewHeight, previewCloseY;

    /// <summary>Fills the panel for the piece of <paramref name="cellEquip"/>; the caller shows it.</summary>
    public void Init(CellEquip cellEquip, ItemData itemData, EquipData equipData, EquipSaveData equipSaveData, EquipLevelData equipLevelData)
    {
        _InitLanguage();
        this.cellEquip = cellEquip;
        this.itemData = itemData;
        this.equipData = equipData;
        this.equipSaveData = equipSaveData;
        this.equipLevelData = equipLevelData;

        leftUpCell.Init_Equip(null, itemData, equipData, equipSaveData, equipLevelData);
        leftUpCell.ChangeSta_Detail();

        DataManager data = GM.Ins.data;
        titleBG.sprite = MainScene.Ins.UM.GetIconItem((int)BagType.Other, "TitleBG" + itemData.quality);
        equipName.text = data.GetWord(itemData.name);
        lvNum.text = equipLevelData.showLevel.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" +
                     equipLevelData.levelMax.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string? kind = (EquipPos)equipData.equipPos switch
        {
            EquipPos.Weapon => WW.wuqi,
            EquipPos.Clothes => WW.fangju,
            EquipPos.Necklace => WW.baowu,
            EquipPos.Ring => WW.jiezhi,
            _ => null,
        };
        if (kind != null) equipTypeName.text = data.GetWord(kind);

        foreach (Text line in attrTxtAll) line.gameObject.SetActive(false);
        for (int i = 0; i < 2 && i < equipData.baseAttr.Count; i++)
        {
            int value = (int)(equipLevelData.param * (float)(equipData.levelUpAttr[i][1] * (equipSaveData.level - 1)) + equipData.baseAttr[i][1]);
            attrTxtAll[i].text = data.GetAttr_UIWord(equipData.baseAttr[i][0], value, ColorType.GreenBright, false);
            attrTxtAll[i].gameObject.SetActive(true);
        }

        for (int i = 0; i < 4; i++) ciTiaoAll[i].Init(itemData.quality, equipData.ciTiao[i]);

        _Init_Btn_Lv_Consum();
        _Init_BG(cellEquip.equipPage == null);
    }

    /// <summary>
    /// The wear buttons (put on for pieces in the bag, take off for worn ones, in one place) and the
    /// levelling area: level up and one-key, or evolve at marked rows, their "not enough" covers,
    /// and the cost; nothing to level at the end row.
    /// </summary>
    public void _Init_Btn_Lv_Consum()
    {
        bool worn = equipSaveData.bodyPos != 0;
        takeUpBtn.SetActive(!worn);
        takeOffBtn.SetActive(worn);

        if (equipLevelData.showLevel >= EndShowLevel)
        {
            upLvBtn_Normal.SetActive(false);
            upLvAllBtn_Normal.SetActive(false);
            evolutionBtn_Normal.SetActive(false);
            consumObj.SetActive(false);
            return;
        }

        DataManager data = GM.Ins.data;
        int itemId = equipLevelData.levelupCost[0], count = equipLevelData.levelupCost[1];
        int owned = data.ModifyConsum(ActType.Get, itemId, 0);
        bool lacking = owned < count;
        if (equipLevelData.isEvolution == 1)
        {
            upLvBtn_Normal.SetActive(false);
            upLvAllBtn_Normal.SetActive(false);
            evolutionBtn_Normal.SetActive(true);
            evolutionBtn_Not.SetActive(lacking);
        }
        else
        {
            evolutionBtn_Normal.SetActive(false);
            upLvBtn_Normal.SetActive(true);
            upLvAllBtn_Normal.SetActive(true);
            upLvBtn_Not.SetActive(lacking);
            upLvAllBtn_Not.SetActive(lacking);
        }

        consumObj.SetActive(true);
        consumIcon.sprite = MainScene.Ins.UM.GetIconItem((int)BagType.Consum, itemId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        string ownedText = owned.ToString(System.Globalization.CultureInfo.InvariantCulture);
        consumTxt.text = GM.GetColor(lacking ? ColorType.Red : ColorType.GreenBright, ownedText) + " / " +
                         count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The full panel, or without its actions for the merge preview; no return for a piece at row 1.</summary>
    public void _Init_BG(bool isMerge)
    {
        levelUpObj.SetActive(!isMerge);
        btnGroupObj.SetActive(!isMerge);
        returnBtnObj.SetActive(!isMerge);
        bgTrans.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, isMerge ? previewHeight : fullHeight);
        Vector3 p = closeBtnTrans.localPosition;
        closeBtnTrans.localPosition = p with { Y = isMerge ? previewCloseY : fullCloseY };
        if (cellEquip.equipSaveData.level <= 1) returnBtnObj.SetActive(false);
    }

    public void _InitLanguage()
    {
        DataManager data = GM.Ins.data;
        lag_LvTitle.text = data.GetWord(WW.dengji);
        lag_TypeTitle.text = data.GetWord(WW.leixing);
        lag_BaseAttrTitle.text = data.GetWord(WW.jichushuxing);
        lag_TakeUpWord.text = data.GetWord(WW.chuanshang);
        lag_TakeOffWord.text = data.GetWord(WW.xiexia);
        lag_UpLvWord.text = lag_UpLvWord_Not.text = data.GetWord(WW.qianghua);
        lag_UpLvAllWord.text = lag_UpLvAllWord_Not.text = data.GetWord(WW.yijianqianghua);
        lag_ShengJieWord.text = data.GetWord(WW.shengjie);
        lag_ReturnWord.text = data.GetWord(WW.jiangji);
    }

    /// <summary>
    /// Puts the piece on: into its slot, or for necklaces and rings the free or weaker of the two.
    /// A piece already there goes back to the bag; when it stood on a higher level row the two
    /// pieces exchange rows, so putting on never loses levels. A worn piece is not put on again.
    /// </summary>
    public void TakeUpBtn_OnClick()
    {
        if (equipSaveData.bodyPos != 0) return;
        PlayerData save = GM.Ins.data.playerData;
        int slot, wornHex;
        switch ((EquipPos)equipData.equipPos)
        {
            case EquipPos.Weapon:
                slot = 1;
                wornHex = save.bodyEquip[slot];
                break;
            case EquipPos.Clothes:
                slot = 2;
                wornHex = save.bodyEquip[slot];
                break;
            case EquipPos.Necklace:
                (slot, wornHex) = _GetEquipPosTwo(3, 4);
                break;
            default:
                (slot, wornHex) = _GetEquipPosTwo(5, 6);
                break;
        }

        DataManager data = GM.Ins.data;
        CellEquip? removedCell = null;
        if (wornHex != 0)
        {
            removedCell = cellEquip.equipPage!.allCell.Find(c => c.equipSaveData.equipBagHex == wornHex);
            EquipSaveData removed = removedCell!.equipSaveData;
            data.ChangeEquipAttr(ActType.Sub, removed, removedCell.equipData, removedCell.itemData, false);
            if (equipSaveData.level < removed.level)
                (equipSaveData.level, removed.level) = (removed.level, equipSaveData.level);
            removed.bodyPos = 0;
        }
        equipSaveData.bodyPos = slot;
        save.bodyEquip[slot] = equipSaveData.equipBagHex;
        data.ChangeEquipAttr(ActType.Add, equipSaveData, equipData, itemData, false);

        cellEquip.equipPage!.EquipTakeUp(slot, cellEquip, removedCell);
        CloseBtn_OnClick();
    }

    /// <summary>
    /// The slot of a two-slot kind a new piece takes and the serial worn there (0 when free): the
    /// first free slot, else the second when it holds the lower quality, else the first.
    /// </summary>
    public (int slot, int wornHex) _GetEquipPosTwo(int slot1, int slot2)
    {
        DataManager data = GM.Ins.data;
        List<int> body = data.playerData.bodyEquip;
        if (body[slot1] == 0) return (slot1, 0);
        if (body[slot2] == 0) return (slot2, 0);
        int Quality(int hex) => data.GetItemInfo(data.playerData.equipBag.Find(e => e.equipBagHex == hex)!.equipId).quality;
        return Quality(body[slot2]) < Quality(body[slot1]) ? (slot2, body[slot2]) : (slot1, body[slot1]);
    }

    /// <summary>Takes the piece off into the bag.</summary>
    public void TakeOffBtn_OnClick()
    {
        int slot = equipSaveData.bodyPos;
        equipSaveData.bodyPos = 0;
        GM.Ins.data.playerData.bodyEquip[slot] = 0;
        GM.Ins.data.ChangeEquipAttr(ActType.Sub, equipSaveData, equipData, itemData, false);
        cellEquip.equipPage!.EquipTakeUp(slot, null, cellEquip);
        CloseBtn_OnClick();
    }

    public void UpLvBtn_OnClick()
    {
        if (UpLv(false)) LevelledUp();
    }

    public void UpLvAllBtn_OnClick()
    {
        if (UpLv(true)) LevelledUp();
    }

    public void EvolutionBtn_OnClick()
    {
        DataManager data = GM.Ins.data;
        if (!UpLv(false)) return;
        MainScene.Ins.tips_Normal.ShowTipNormal(data.GetWord(WW.chenggong), data.GetWord(WW.jinjiechenggong));
        sounds?.Play(evolveClip);
        SoundManager.Ins.VibrationCtr(VibrationType.Long);
    }

    private void LevelledUp()
    {
        MainScene.Ins.tips_Small.ShowTipSmall(GM.Ins.data.GetWord(WW.dengjitisheng));
        sounds?.Play(upgradeClip);
        SoundManager.Ins.VibrationCtr(VibrationType.Short);
    }

    public void ReturnBtn_OnClick()
    {
        EquipReturn equipReturn = MainScene.Ins.UM.equipReturn;
        equipReturn.Init(cellEquip);
        equipReturn.gameObject.SetActive(true);
    }

    public void CloseBtn_OnClick() => gameObject.SetActive(false);

    /// <summary>
    /// Raises the piece one row, or with <paramref name="isMoreUp"/> as many rows as the material
    /// pays for; saves, redraws and refills the panel. False, changing nothing, at the end row or
    /// without enough material.
    /// </summary>
    public bool UpLv(bool isMoreUp)
    {
        if (equipLevelData.showLevel >= EndShowLevel) return false;
        DataManager data = GM.Ins.data;
        int itemId = equipLevelData.levelupCost[0], count = equipLevelData.levelupCost[1];
        int owned = data.ModifyConsum(ActType.Get, itemId, 0);
        if (owned < count) return false;

        bool worn = equipSaveData.bodyPos != 0;
        if (worn) data.ChangeEquipAttr(ActType.Sub, equipSaveData, equipData, itemData, false);

        int levels = 1, cost = count;
        if (isMoreUp)
        {
            int[] reach = UpLvCheck(equipSaveData.level + 1, 0, 1, count, owned);
            levels = reach[0];
            cost = reach[1];
        }
        data.ModifyConsum(ActType.Sub, itemId, cost);
        equipSaveData.level += levels;
        data.SavePlayerData();

        cellEquip.Init_Equip(cellEquip.equipPage, itemData, equipData, equipSaveData, data.GetEquipLevelData(equipSaveData.level));
        cellEquip.Cell_OnClick();

        if (worn) data.ChangeEquipAttr(ActType.Add, equipSaveData, equipData, itemData, false);
        EquipPage page = MainScene.Ins.UM.equipPage;
        page.RefreshContent();
        page.RefreshAttrTxt();
        page.RefreshGreenTip();
        return true;
    }

    /// <summary>
    /// How far one-key levelling reaches from row <paramref name="nextLv"/> − 1, paying
    /// <paramref name="sumCost"/> for that row already: rows are added while the material owned
    /// (<paramref name="curValue"/>) covers them, stopping on an evolution row, on the end row, and
    /// where a row costs another material than the first (so every row is paid in its own
    /// material). Returns <c>[levels, totalCost]</c>. <paramref name="maxLv"/> is not read.
    /// </summary>
    public int[] UpLvCheck(int nextLv, int maxLv, int lvUpNum, int sumCost, int curValue)
    {
        DataManager data = GM.Ins.data;
        int material = data.GetEquipLevelData(nextLv - 1).levelupCost[0];
        for (int i = 0; i < MaxLookAhead; i++)
        {
            EquipLevelData row = data.GetEquipLevelData(nextLv + i);
            if (row.isEvolution == 1 || row.showLevel >= EndShowLevel || row.levelupCost[0] != material ||
                sumCost + row.levelupCost[1] > curValue)
                return new[] { lvUpNum + i, sumCost };
            sumCost += row.levelupCost[1];
        }
        return new[] { lvUpNum + MaxLookAhead, sumCost };
    }
}
