namespace WarWagon.Game;

/// <summary>The looks of a <see cref="ThreeStateBtn"/>.</summary>
public enum ButtonState
{
    DISABLE = 0,
    ACTIVE = 1,
    MAX = 2,
}
