using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>Placeholders of the empty body slots by equipment position: 1 weapon (a bow), 2 clothes, 3 necklace, 4 ring.</summary>
public sealed class EquipSlots : ISpriteFamily
{
    private const int Size = 160;
    private static readonly SKColor Fill = Palette.Rgb(0xB4C0D2, 210);
    private static readonly SKColor Ink = Palette.Rgb(0x56627A, 230);

    public IEnumerable<SpriteRecipe> Recipes()
    {
        var any = Palette.Silver;
        Func<IEnumerable<Figure>>[] slots =
        [
            () => EquipmentFigures.WindBow(EquipmentLook.Of(1)),
            () => [Figures.Armour(any, any)],
            () => [Figures.Amulet(any, any)],
            () => [Figures.Ring(any, any)],
        ];
        for (int i = 0; i < slots.Length; i++)
        {
            var make = slots[i];
            yield return new($"IconOther/EquipPos{i + 1}", Size, Size, c => Silhouette(c, make().ToList()));
        }
    }

    /// <summary>The figures' outlines merged into one flat shape: the weapon slot shows a bow, the weapon the heroes wear.</summary>
    private static void Silhouette(SKCanvas c, List<Figure> figures)
    {
        var shape = new SKPath();
        foreach (var figure in figures)
        {
            using var outline = figure.Fit(SKRect.Create(18, 18, 124, 124)).Outline();
            var merged = Shapes.Union(shape, outline);
            shape.Dispose();
            shape = merged;
            figure.Dispose();
        }
        using (shape) Toon.Flat(c, shape, Fill, Ink, 4.5f);
    }
}
