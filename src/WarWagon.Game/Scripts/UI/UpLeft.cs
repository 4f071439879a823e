using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>The top-left corner: the settings button and the coin label.</summary>
public class UpLeft : UIPanel
{
    /// <summary>The settings panel the button opens outside fights.</summary>
    public SettingUI settingUI = null!;
    /// <summary>The coin label.</summary>
    public Text coinText = null!;

    public override void UpdateDisplay()
    {
        coinText.text = Money.GetDollar(GM.Ins.data.playerData.coins);
    }

    /// <summary>
    /// Opens the settings panel, or during a fight the skill list (the fight's pause menu), with
    /// a click and a short vibration.
    /// </summary>
    public void SettingIcon_OnClick()
    {
        if (MainScene.Ins.FM.isFighting)
        {
            MainScene.Ins.UM.mySkillPanel.FightingShowPanel();
        }
        else
        {
            settingUI.RefreshUI();
            settingUI.gameObject.SetActive(true);
        }
        SoundManager.Ins.SoundCtr(AudioType.BtnClick);
        SoundManager.Ins.VibrationCtr(VibrationType.Short);
    }
}
