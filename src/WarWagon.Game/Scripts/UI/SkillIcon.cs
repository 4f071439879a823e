using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>One taken skill in the skill list: its icon in the frame of its quality, and the strengthened mark.</summary>
public class SkillIcon : Behaviour
{
    public Image bg = null!;
    public Image icon = null!;
    public Button btn = null!;
    /// <summary>The strengthened mark.</summary>
    public GameObject up = null!;
    /// <summary>The taken skill shown.</summary>
    public SkillTemp skillTemp = null!;

    public void SetIcon(SkillTemp skillTemp)
    {
        this.skillTemp = skillTemp;
        RougeData? row = GM.Ins.data.rougeCfg.GetData(skillTemp.id);
        if (row == null) return;
        UIManager ui = MainScene.Ins.UM;
        bg.sprite = ui.GetSkillIcon("SkillSmall" + row.skillQuaility);
        icon.sprite = ui.GetSkillIcon(row.icon);
        up.SetActive(skillTemp.up);
    }
}
