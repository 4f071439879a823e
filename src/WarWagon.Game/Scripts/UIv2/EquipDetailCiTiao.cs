using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>One affix line of the detail panel: whom it strengthens and by what, lit from its quality on, grey and locked below it.</summary>
public class EquipDetailCiTiao : Behaviour
{
    public GameObject lockObj = null!;
    public GameObject pointObj = null!;
    public Text citiaoWord = null!;
    /// <summary>The quality from which the line is active.</summary>
    public int citiaoQuality;

    /// <param name="citiaoOne">The line: <c>[target, attrId, value]</c>.</param>
    public void Init(int equipQuality, List<int> citiaoOne)
    {
        DataManager data = GM.Ins.data;
        string who = data.GetWord(citiaoOne[0] == (int)EquipCitiaoTarget.Hero ? WW.yingxiong : WW.suoyouhuoban);
        string text = who + data.GetAttr_UIWord(citiaoOne[1], citiaoOne[2], ColorType.None, false);
        bool locked = equipQuality < citiaoQuality;
        lockObj.SetActive(locked);
        pointObj.SetActive(!locked);
        if (locked) citiaoWord.text = GM.GetColor(ColorType.Grey, text);
        else citiaoWord.text = citiaoQuality is >= 3 and <= 6 ? GM.GetColor(citiaoQuality, text) : text;
    }
}
