using SkiaSharp;

namespace WarWagon.ArtGen.Style;

/// <summary>
/// The four shades every painted surface uses: a lighter top, the base, a darker bottom and the
/// outline ink. Derived from one base colour so that a surface keeps its hue from light to shadow.
/// </summary>
public readonly record struct Tone(SKColor Light, SKColor Base, SKColor Dark, SKColor Ink)
{
    public static Tone Of(SKColor color)
    {
        color.ToHsv(out float h, out float s, out float v);
        return new Tone(
            Light: SKColor.FromHsv(h, s * 0.72f, Math.Min(100, v * 1.12f + 8)),
            Base: color,
            Dark: SKColor.FromHsv(h, Math.Min(100, s * 1.1f + 6), v * 0.78f),
            Ink: SKColor.FromHsv(Shift(h, 8), Math.Min(100, s * 0.7f + 25), Math.Min(v * 0.3f + 6, 32)));
    }

    public static Tone Of(uint rgb) => Of(Palette.Rgb(rgb));

    /// <summary>The same tone with another outline colour.</summary>
    public Tone WithInk(SKColor ink) => this with { Ink = ink };

    // Shadows lean slightly toward purple, which keeps them from turning muddy.
    private static float Shift(float hue, float by) => hue < 60 || hue > 200 ? (hue + 360 - by) % 360 : hue + by;
}
