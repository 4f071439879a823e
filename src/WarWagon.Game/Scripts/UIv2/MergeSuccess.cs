using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>The panel that shows the piece a merge made; a press anywhere closes it and pays the refund.</summary>
public class MergeSuccess : Behaviour
{
    public Image titleBG = null!;
    public Text equipName = null!;
    /// <summary>The picture of the piece the merge made.</summary>
    public CellLook cellLook = null!;
    public List<Text> attrNameList = new();
    public List<Text> attrValueList = new();
    public Text lag_Title = null!, lag_TipsWord = null!;
    /// <summary>Runs when the panel closes.</summary>
    public Action? callback;
    /// <summary>Holder of the cell, which pops in.</summary>
    public Transform cellPop = null!;
    /// <summary>The rays behind the cell, which turn slowly while the panel is shown.</summary>
    public Transform shine = null!;
    public HitSounds? sounds;
    public AudioClip? successClip;

    /// <summary>Seconds of the cell's pop and of one turn of the rays.</summary>
    public const float PopSeconds = 0.35f, ShineTurnSeconds = 9f;

    /// <summary>Shows the result drawn in <paramref name="cellEquip"/> with its attributes at its level.</summary>
    public void Init(CellEquip cellEquip, Action callback)
    {
        _InitLanguage();
        this.callback = callback;
        DataManager data = GM.Ins.data;
        equipName.text = data.GetWord(cellEquip.itemData.name);
        cellLook.CopyFrom(cellEquip);

        EquipData equip = cellEquip.equipData;
        float param = cellEquip.equipLevelData.param;
        int level = cellEquip.equipSaveData.level;
        for (int i = 0; i < attrValueList.Count; i++)
        {
            bool shown = i < 2 && i < equip.baseAttr.Count;
            attrValueList[i].transform.parent!.gameObject.SetActive(shown);
            if (!shown) continue;
            int attrId = equip.baseAttr[i][0];
            int value = (int)(param * (float)((level - 1) * equip.levelUpAttr[i][1]) + equip.baseAttr[i][1]);
            attrValueList[i].text = data.GetAttr_UIWord(attrId, value, ColorType.None, true);
            attrNameList[i].text = data.GetWord(data.GetAttrInfo(attrId)!.wordHex);
        }
        gameObject.SetActive(true);

        Tween.Kill(cellPop);
        cellPop.localScale = new System.Numerics.Vector3(0.4f, 0.4f, 1f);
        cellPop.ScaleTo(System.Numerics.Vector3.One, PopSeconds).SetEase(Ease.OutBack);
        Tween.Kill(shine);
        shine.localEulerAngles = System.Numerics.Vector3.Zero;
        shine.RotateTo(new System.Numerics.Vector3(0, 0, -360), ShineTurnSeconds, RotateMode.Beyond360).SetEase(Ease.Linear).SetLoops(-1);
        PlaySuccess();
    }

    /// <summary>The sound and the buzz of a merge that worked.</summary>
    public void PlaySuccess()
    {
        sounds?.Play(successClip);
        SoundManager.Ins.VibrationCtr(VibrationType.Long);
    }

    public void CloseBtn_OnClick()
    {
        callback?.Invoke();
        Tween.Kill(shine);
        gameObject.SetActive(false);
    }

    public void _InitLanguage()
    {
        DataManager data = GM.Ins.data;
        lag_Title.text = data.GetWord(WW.chenggong);
        lag_TipsWord.text = data.GetWord(WW.dianjikongbaiquyu);
    }
}
