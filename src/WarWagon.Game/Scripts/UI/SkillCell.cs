using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// One card of the skill choice: background, icon frame and title band in the colours of the
/// skill's quality, the quality name, the skill's name and description, and the upgrade mark
/// when taking it would strengthen a skill taken before.
/// </summary>
public class SkillCell : Behaviour
{
    public Image skillBG = null!;
    public Image icon = null!;
    public Image iconBG = null!;
    /// <summary>The upgrade mark.</summary>
    public GameObject skillUp = null!;
    public Image titleImage = null!;
    /// <summary>The quality name.</summary>
    public Text titleName = null!;
    public Text skillName = null!;
    public Text skillDesc = null!;
    /// <summary>The <see cref="RougeData"/> id shown.</summary>
    public int skiilId;

    public void SetSkillData(RougeData rougeData)
    {
        DataManager data = GM.Ins.data;
        skillName.text = data.GetLanguage(rougeData.name);
        skillDesc.text = data.GetLanguage(rougeData.desc);
        titleName.text = data.GetLanguage(rougeData.skillQuailityName);
        skillUp.SetActive(false);

        if (MainScene.Ins.RM.skillTempList.Exists(s => s.id == rougeData.id))
        {
            skillUp.SetActive(true);
            skillName.text = GM.GetColor(ColorType.GreenBright, skillName.text + "+");
            skillDesc.text += "\n->" + data.GetLanguage(rougeData.strengthendesc);
        }
        skiilId = rougeData.id;

        UIManager ui = MainScene.Ins.UM;
        iconBG.sprite = ui.GetSkillIcon("SkillSmall" + rougeData.skillQuaility);
        skillBG.sprite = ui.GetSkillIcon("SkillBigBG" + rougeData.skillQuaility);
        titleImage.sprite = ui.GetSkillIcon("SkillTitleBG" + rougeData.skillQuaility);
        icon.sprite = ui.GetSkillIcon(rougeData.icon);
    }

    /// <summary>Takes the shown skill.</summary>
    public void OnClickSKill()
    {
        MainScene.Ins.RM.AddSkill(skiilId);
        Log.Info(string.Format("添加技能{0}", skiilId));
    }
}
