/*
 * Holds the shared colours as read-only statics and the helpers that build and blend them. Rgb
 * turns a hex number into a colour, Tone.Of turns one into a Tone for painting bodies, and Mix
 * makes the shades in between.
 */
using SkiaSharp;

namespace WarWagon.ArtGen.Style;

/// <summary>The named colours of the game's art.</summary>
public static class Palette
{
    /// <summary>
    /// Each cast keeps the low 8 bits after the shift, so 0x2B1B33 becomes 2B, 1B, 33. Bits above
    /// the lowest 24 are dropped; opacity comes from alpha alone.
    /// </summary>
    public static SKColor Rgb(uint rgb, byte alpha = 255) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>The default outline: a deep plum that reads as black without being flat black.</summary>
    public static readonly SKColor Ink = Rgb(0x2B1B33);
    public static readonly SKColor White = Rgb(0xFFFFFF);
    /// <summary>
    /// Alpha 70 of 255 is about 27% opacity, so what lies beneath stays visible.
    /// </summary>
    public static readonly SKColor Shadow = Rgb(0x1A0E24, 70);

    public static readonly Tone Gold = Tone.Of(0xFFC22E);
    public static readonly Tone Silver = Tone.Of(0xC9D3DE);
    public static readonly Tone Iron = Tone.Of(0x7C8A9A);
    public static readonly Tone Steel = Tone.Of(0x9DB4CC);
    public static readonly Tone Wood = Tone.Of(0xC98A4B);
    public static readonly Tone DarkWood = Tone.Of(0x8E5731);
    public static readonly Tone Cream = Tone.Of(0xFFF4DC);
    public static readonly Tone Stone = Tone.Of(0xA9A49C);
    public static readonly Tone Ice = Tone.Of(0x9FE3FF);
    public static readonly Tone Leaf = Tone.Of(0x5DBB3A);
    public static readonly Tone Ruby = Tone.Of(0xF0404E);
    public static readonly Tone Emerald = Tone.Of(0x2FD07A);
    public static readonly Tone Sapphire = Tone.Of(0x3C8CF0);
    public static readonly Tone Amethyst = Tone.Of(0xA55BF0);

    /// <summary>Quality 1 to 6: white, green, blue, purple, orange, red.</summary>
    public static Tone Quality(int quality) => quality switch
    {
        1 => Tone.Of(0xDCE3EA).WithInk(Rgb(0x4A5361)),
        2 => Tone.Of(0x5BB01E),
        3 => Tone.Of(0x229FCC),
        4 => Tone.Of(0x8A3FDA),
        5 => Tone.Of(0xFF9852),
        6 => Tone.Of(0xE55252),
        _ => throw new ArgumentOutOfRangeException(nameof(quality), quality, "qualities run from 1 to 6"),
    };

    /// <summary>
    /// Must match the cases of Quality, which throws for a number it does not know.
    /// </summary>
    public static readonly IReadOnlyList<int> Qualities = [1, 2, 3, 4, 5, 6];

    /// <summary>
    /// Blends each channel, alpha included, from a at t = 0 to b at t = 1, dropping fractions: 0 to
    /// 255 at 0.5 gives 127. Keep t within 0 to 1, since it is not clamped and a result outside a
    /// byte's range would not convert to a meaningful channel.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
