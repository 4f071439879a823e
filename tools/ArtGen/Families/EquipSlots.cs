using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>Placeholders of the empty body slots by equipment position: 1 weapon, 2 clothes, 3 necklace, 4 ring.</summary>
public sealed class EquipSlots : ISpriteFamily
{
    private const int Size = 160;
    private static readonly SKColor Fill = Palette.Rgb(0xB4C0D2, 210);
    private static readonly SKColor Ink = Palette.Rgb(0x56627A, 230);

    public IEnumerable<SpriteRecipe> Recipes()
    {
        var any = Palette.Silver;
        Func<Figure>[] slots =
        [
            () => Figures.Sword(any, any),
            () => Figures.Armour(any, any),
            () => Figures.Amulet(any, any),
            () => Figures.Ring(any, any),
        ];
        for (int i = 0; i < slots.Length; i++)
        {
            var make = slots[i];
            yield return new($"IconOther/EquipPos{i + 1}", Size, Size, c => Silhouette(c, make()));
        }
    }

    private static void Silhouette(SKCanvas c, Figure figure)
    {
        using (figure)
        {
            figure.Fit(SKRect.Create(18, 18, 124, 124)).Silhouette(c, Fill, Ink, 4.5f);
        }
    }
}
