using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The settings panel: music, sound effects, vibration (1 on, 2 off in the save) and the language.
/// Changes are written to the save when the panel is closed.
/// </summary>
public class SettingUI : Behaviour
{
    /// <summary>On look of the music switch (pressing it turns music off).</summary>
    public GameObject BGM_Open = null!;
    /// <summary>Off look of the music switch (pressing it turns music on).</summary>
    public GameObject BGM_Off = null!;
    public GameObject Sound_Open = null!;
    public GameObject Sound_Off = null!;
    public GameObject Shake_Open = null!;
    public GameObject Shake_Off = null!;
    /// <summary>The current language, on the button that opens the choice.</summary>
    public Text curLanguageTMP = null!;
    /// <summary>The language choice list.</summary>
    public GameObject allLanguage = null!;
    public Text lag_BGM = null!;
    public Text lag_Sound = null!;
    public Text lag_Shake = null!;
    public Text lag_Language = null!;
    public Text lag_OK = null!;
    /// <summary>The panel's title.</summary>
    public Text lag_Title = null!;

    /// <summary>The name of Chinese, written in Chinese as language choices are.</summary>
    public const string ChineseName = "中文";
    /// <summary>The name of English.</summary>
    public const string EnglishName = "English";

    private static PlayerData settings => GM.Ins.data.playerData;

    /// <summary>
    /// Each switch shows its on look while its setting is 1 and its off look otherwise; the
    /// language button names the language the texts are shown in; then the labels.
    /// </summary>
    /// <remarks>
    /// Only language 1 shows Chinese texts (any other value shows English), so only 1 is named
    /// Chinese here: a save holding another value reads English and says so.
    /// </remarks>
    public void RefreshUI()
    {
        ShowSwitch(BGM_Open, BGM_Off, settings.bgm == 1);
        ShowSwitch(Sound_Open, Sound_Off, settings.sound == 1);
        ShowSwitch(Shake_Open, Shake_Off, settings.vibration == 1);
        curLanguageTMP.text = settings.language == (int)Language.Chinese ? ChineseName : EnglishName;
        InitLanguage();
    }

    private void InitLanguage()
    {
        DataManager data = GM.Ins.data;
        lag_Title.text = data.GetWord(WW.shezhi);
        lag_BGM.text = data.GetWord(WW.yinyue);
        lag_Sound.text = data.GetWord(WW.yinxiao);
        lag_Shake.text = data.GetWord(WW.zhendong);
        lag_Language.text = data.GetWord(WW.yuyan);
        lag_OK.text = data.GetWord(WW.queding);
    }

    private static void ShowSwitch(GameObject on, GameObject off, bool isOn)
    {
        on.SetActive(isOn);
        off.SetActive(!isOn);
    }

    /// <summary>
    /// Music on: the setting first, then the music starts. Music off: the music stops while the
    /// setting is still on (the sound manager only acts then), then the setting goes off.
    /// </summary>
    public void BGM_OnClick(bool open)
    {
        if (open)
        {
            settings.bgm = 1;
            SoundManager.Ins.BGMCtr(true);
        }
        else
        {
            SoundManager.Ins.BGMCtr(false);
            settings.bgm = 2;
        }
        RefreshUI();
    }

    public void Sound_OnClick(bool open)
    {
        settings.sound = open ? 1 : 2;
        RefreshUI();
    }

    public void Shake_OnClick(bool open)
    {
        settings.vibration = open ? 1 : 2;
        RefreshUI();
    }

    /// <summary>Opens or closes the language choice.</summary>
    public void CurLanguage_OnClick() => allLanguage.SetActive(!allLanguage.activeSelf);

    /// <summary>
    /// Chooses Chinese (1) or English (3); other numbers change nothing. The choice closes, both
    /// tab pages rebuild their texts on their next opening, and the texts on screen follow at once.
    /// </summary>
    public void AllLanguage_OnClick(int num)
    {
        if (num == (int)Language.English) settings.language = (int)Language.English;
        else if (num == (int)Language.Chinese) settings.language = (int)Language.Chinese;
        allLanguage.SetActive(false);
        MainScene.Ins.needInit_Chest = true;
        MainScene.Ins.needInit_Equip = true;
        MainScene.Ins.UM.LanguageChange();
        RefreshUI();
    }

    /// <summary>Writes the save, clicks, vibrates briefly and hides the panel.</summary>
    public void CloseBtn_OnClick()
    {
        GM.Ins.data.SavePlayerData();
        SoundManager.Ins.SoundCtr(AudioType.BtnClick);
        SoundManager.Ins.VibrationCtr(VibrationType.Short);
        gameObject.SetActive(false);
    }
}
