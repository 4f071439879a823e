using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Music, the two interface sounds and haptic feedback, each only while the player's setting
/// for it is on (1).
/// </summary>
public class SoundManager : MonoSingleton<SoundManager>
{
    /// <summary>The music source.</summary>
    public AudioSource bgm = null!;
    /// <summary>The click of buttons.</summary>
    public AudioSource btnClick = null!;
    /// <summary>The coin pickup.</summary>
    public AudioSource getMoney = null!;

    private static PlayerData settings => GM.Ins.data.playerData;

    /// <summary>Music on or off as the save says.</summary>
    public void Init() => BGMCtr(settings.bgm == 1);

    /// <summary>
    /// Starts or stops the music, but only while the music setting is on: switching music off
    /// must stop it before the setting changes.
    /// </summary>
    public void BGMCtr(bool open)
    {
        if (settings.bgm != 1) return;
        if (open) bgm.Play();
        else bgm.Stop();
    }

    public void SoundCtr(AudioType audioType)
    {
        if (settings.sound != 1) return;
        switch (audioType)
        {
            case AudioType.GetMoney: getMoney.Play(); break;
            case AudioType.BtnClick: btnClick.Play(); break;
        }
    }

    /// <summary>A long vibration is the success pattern; a short one a light impact.</summary>
    public void VibrationCtr(VibrationType vibrationType)
    {
        if (settings.vibration != 1) return;
        switch (vibrationType)
        {
            case VibrationType.Long: Haptics.Success(); break;
            case VibrationType.Short: Haptics.LightImpact(); break;
        }
    }
}
