using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// Equipment icons, "IconEquip/" + kind + quality ("BowWind1" … "RingWard6"): the piece alone on a
/// transparent ground, 160 × 160; the game lays the quality's cell frame under it.
/// </summary>
public sealed class EquipmentIcons : ISpriteFamily
{
    private const int Size = 160;
    private static readonly SKRect Box = SKRect.Create(10, 10, 140, 140);

    private static readonly (string Stem, Func<EquipmentLook, IEnumerable<Figure>> Draw)[] Kinds =
    [
        ("BowWind", EquipmentFigures.WindBow),
        ("BowHawk", EquipmentFigures.HawkBow),
        ("Tunic", EquipmentFigures.Tunic),
        ("Plate", EquipmentFigures.Plate),
        ("OrbEmber", EquipmentFigures.EmberOrb),
        ("OrbRock", EquipmentFigures.RockOrb),
        ("RingMight", EquipmentFigures.MightRing),
        ("RingWard", EquipmentFigures.WardRing),
    ];

    // Where the twinkles of the finer qualities sit, in the order they are added.
    private static readonly (float X, float Y, float Radius)[] Twinkles = [(132, 30, 14), (28, 128, 10), (138, 116, 9)];

    public IEnumerable<SpriteRecipe> Recipes() =>
        from kind in Kinds
        from quality in Palette.Qualities
        let look = EquipmentLook.Of(quality)
        select new SpriteRecipe($"IconEquip/{kind.Stem}{quality}", Size, Size, c => Icon(c, kind.Draw(look), look));

    /// <summary>Each kind at every quality on its cell, as the bag and the equipment page show it.</summary>
    public IEnumerable<SpritePreview> Previews() =>
        Kinds.Select(kind => new SpritePreview($"{kind.Stem} on cells, qualities 1–6", 6 * 200, 200,
            Palette.Qualities.SelectMany(q => new (string, float, float)[]
            {
                ($"IconOther/CellBG{q}", (q - 1) * 200, 0), ($"IconEquip/{kind.Stem}{q}", (q - 1) * 200 + 20, 14),
                ($"IconOther/CellDown{q}", (q - 1) * 200, 0), ($"IconOther/CellUp{q}", (q - 1) * 200, 0),
            }).ToList()));

    private static void Icon(SKCanvas c, IEnumerable<Figure> figures, EquipmentLook look)
    {
        if (look.Aura.Alpha > 0) Toon.Glow(c, Box.MidX, Box.MidY, Box.Width * 0.56f, look.Aura);
        foreach (var figure in figures) Figure.Draw(c, figure, Box, Toon.UiOutline);
        foreach (var (x, y, radius) in Twinkles.Take(look.Sparkles)) Ornaments.Sparkle(c, x, y, radius, Palette.White);
    }
}
