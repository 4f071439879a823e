using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The skills taken in this run as a grid of icons; tapping one shows its name and description in
/// a box beside it. It is also the fight's pause menu: opened from the settings button during a
/// fight it offers leaving the fight and the sound switch; opened from the skill choice it only
/// offers to go back. Each showing adds one pause level, each closing removes one.
/// </summary>
public class MySkillPanel : UIPanel
{
    public Transform cellRoot = null!;
    /// <summary>The description box.</summary>
    public GameObject descPanel = null!;
    public Text skillName = null!;
    public Text skillDesc = null!;
    public Button resumeBtn = null!;
    public Button homeBtn = null!;
    /// <summary>The sound switch.</summary>
    public GameObject soundBtnObj = null!;
    public GameObject soundOn = null!;
    public GameObject soundOff = null!;
    /// <summary>The icons made so far, reused in order.</summary>
    public List<SkillIcon> icons = new();
    /// <summary>The icon template.</summary>
    public Template iconPrefab = null!;
    public Text lag_titleName = null!;
    public Text lag_continueText = null!;
    /// <summary>Caption of the leave button.</summary>
    public Text lag_homeText = null!;
    /// <summary>Caption of the sound switch.</summary>
    public Text lag_soundText = null!;
    /// <summary>Shown instead of the grid while no skill is taken.</summary>
    public Text lag_noSkill = null!;

    private static DataManager data => GM.Ins.data;

    /// <summary>From the skill choice: only the way back.</summary>
    public void SkillGetShowPanel()
    {
        resumeBtn.gameObject.SetActive(true);
        homeBtn.gameObject.SetActive(false);
        soundBtnObj.SetActive(false);
        ShowPanel();
        Init_Lag();
    }

    /// <summary>From the settings button during a fight: back, leave the fight, and the sound switch.</summary>
    public void FightingShowPanel()
    {
        resumeBtn.gameObject.SetActive(true);
        homeBtn.gameObject.SetActive(true);
        soundBtnObj.SetActive(true);
        ShowPanel();
        Init_Lag();
    }

    private void Init_Lag()
    {
        lag_titleName.text = data.GetWord(WW.yixuejineng);
        lag_continueText.text = data.GetWord(WW.jixuyouxi);
        lag_homeText.text = data.GetWord(WW.tuichuzhandou);
        lag_soundText.text = data.GetWord(WW.yinxiao);
        lag_noSkill.text = data.GetWord(WW.zanweixuexirenhejinneg);
    }

    public override void UpdateDisplay()
    {
        descPanel.SetActive(false);
        ShowSoundLook();
        MainScene.Ins.PauseGame(true);

        foreach (SkillIcon icon in icons) icon.gameObject.SetActive(false);
        List<SkillTemp> taken = MainScene.Ins.RM.skillTempList;
        lag_noSkill.gameObject.SetActive(taken.Count == 0);
        for (int j = 0; j < taken.Count; j++)
        {
            SkillIcon icon;
            if (j < icons.Count)
            {
                icon = icons[j];
                icon.SetIcon(taken[j]);
                icon.btn.onClick.RemoveAllListeners();
                icon.gameObject.SetActive(true);
            }
            else
            {
                icon = iconPrefab.Instantiate(cellRoot).GetComponent<SkillIcon>()!;
                icon.SetIcon(taken[j]);
                icons.Add(icon);
            }
            SkillIcon clicked = icon;
            icon.btn.onClick.AddListener(() => OnClickIcon(clicked));
        }
    }

    /// <summary>Shows the tapped skill's name ("+" when strengthened) and base description beside it.</summary>
    public void OnClickIcon(SkillIcon icon)
    {
        Log.Info(string.Format("{0},{1}", icon.gameObject.name, icon.skillTemp.id));
        descPanel.SetActive(true);
        descPanel.transform.position = icon.transform.position;
        RougeData? row = data.rougeCfg.GetData(icon.skillTemp.id);
        if (row == null) return;
        Log.Info(row.name);
        skillName.text = data.GetLanguage(row.name) + (icon.skillTemp.up ? "+" : "");
        skillDesc.text = data.GetLanguage(row.desc);
    }

    public void OnClickResume()
    {
        MainScene.Ins.PauseGame(false);
        gameObject.SetActive(false);
    }

    /// <summary>Asks first; either answer closes the list and resumes, yes also ends the fight without rewards.</summary>
    public void OnClickHome()
    {
        MainScene.Ins.tips_Normal.ShowTipNormal(data.GetWord(WW.tuichuzhandou), data.GetWord(WW.shifoutuichuzhandou),
            () =>
            {
                MainScene.Ins.PauseGame(false);
                MainScene.Ins.FM.FinishFight();
                gameObject.SetActive(false);
            },
            OnClickResume);
    }

    /// <summary>Switches music and sounds together; the save file is written by the next save.</summary>
    public void OnClickSound()
    {
        PlayerData save = data.playerData;
        if (save.sound == 1)
        {
            SoundManager.Ins.BGMCtr(false);
            save.sound = 2;
            save.bgm = 2;
        }
        else
        {
            save.sound = 1;
            save.bgm = 1;
            SoundManager.Ins.BGMCtr(true);
        }
        ShowSoundLook();
    }

    private void ShowSoundLook()
    {
        bool on = data.playerData.sound == 1;
        soundOn.SetActive(on);
        soundOff.SetActive(!on);
    }
}
