using SkiaSharp;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// How a piece of equipment is dressed at one quality, the same piece richer at every step: plain
/// iron, green-tinted, blue enchanted, purple runed, golden, crimson legendary. <see cref="Tint"/> is
/// null at quality 1, where each kind keeps its own plain material.
/// </summary>
public sealed record EquipmentLook(int Quality, Tone? Tint, Tone Trim, Tone? Gem, SKColor Aura, SKColor RuneGlow, int Sparkles)
{
    public static EquipmentLook Of(int quality) => quality switch
    {
        1 => new(1, null, Palette.Iron, null, SKColors.Transparent, SKColors.Transparent, 0),
        2 => new(2, Tone.Of(0x3F8F3C), Tone.Of(0xA3AFBC), Palette.Emerald, SKColors.Transparent, SKColors.Transparent, 0),
        3 => new(3, Tone.Of(0x3368D0), Palette.Silver, Tone.Of(0x7FE6FF), Palette.Rgb(0x8FE0FF, 120), Palette.Rgb(0xC8F4FF), 1),
        4 => new(4, Tone.Of(0x7442C8), Palette.Gold, Tone.Of(0xE28CFF), Palette.Rgb(0xD9A6FF, 140), Palette.Rgb(0xF6E2FF), 1),
        5 => new(5, Palette.Gold, Palette.Silver, Tone.Of(0x3FB8F5), Palette.Rgb(0xFFE27A, 170), Palette.Rgb(0xFFFFFF), 2),
        6 => new(6, Tone.Of(0xC4203C), Palette.Gold, Tone.Of(0xFFE66B), Palette.Rgb(0xFFD27A, 210), Palette.Rgb(0xFFE9A0), 3),
        _ => throw new ArgumentOutOfRangeException(nameof(quality), quality, "qualities run from 1 to 6"),
    };

    /// <summary>The main material: the kind's plain one at quality 1, the quality's tint above.</summary>
    public Tone Material(Tone plain) => Tint ?? plain;

    /// <summary>The stone of a setting: the kind's plain one until a quality brings its own gem.</summary>
    public Tone Stone(Tone plain) => Gem ?? plain;

    /// <summary>Glowing runes from purple up.</summary>
    public bool Runed => Quality >= 4;

    /// <summary>Extra spikes, wings and flourishes on golden and crimson pieces.</summary>
    public bool Ornate => Quality >= 5;
}
