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
    /// Opens the settings panel, with a click and a short vibration.
    /// SEAM: during a fight (<c>MainScene.Ins.FM.isFighting</c>) the button opens the skill list
    /// instead, <c>MainScene.Ins.UM.mySkillPanel.FightingShowPanel()</c>; both come with the battle work.
    /// </summary>
    public void SettingIcon_OnClick()
    {
        settingUI.RefreshUI();
        settingUI.gameObject.SetActive(true);
        SoundManager.Ins.SoundCtr(AudioType.BtnClick);
        SoundManager.Ins.VibrationCtr(VibrationType.Short);
    }
}
