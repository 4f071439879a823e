namespace WarWagon.Game;

/// <summary>The eight text colours of <see cref="GM.GetColor(int, string)"/>; item qualities 1 to 6 use 1 to 6.</summary>
public enum ColorType
{
    None = 0,
    White = 1,
    Green = 2,
    Blue = 3,
    Purple = 4,
    Yellow = 5,
    Red = 6,
    GreenBright = 7,
    Grey = 8,
}
