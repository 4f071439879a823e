namespace WarWagon.Game;

/// <summary>The interface sounds of <see cref="SoundManager.SoundCtr"/>.</summary>
public enum AudioType
{
    BtnClick = 1,
    GetMoney = 2,
}

/// <summary>The haptic kinds of <see cref="SoundManager.VibrationCtr"/>.</summary>
public enum VibrationType
{
    Short = 1,
    Long = 2,
}
