using SkiaSharp;
using WarWagon.ArtGen.Core;

namespace WarWagon.ArtGen.Families.EnemyTowers;

/// <summary>
/// The enemy towers of the three themes, three each (forest, pirate coast, snowfield), 4 × 7.2 units
/// with the pivot at the middle of the base, each in four looks: whole, damaged, ruined, and the
/// rubble it leaves when it falls (4 × 2.6 units).
/// </summary>
public sealed class TowerLooks : ISpriteFamily
{
    public const int Width = 400, Height = 720, RubbleHeight = 260;
    /// <summary>The ground line on the canvas: a little room under it for the outline.</summary>
    public const float Ground = Height - 4;
    private static readonly SKPoint Base = new(0.5f, 0);

    public static IReadOnlyList<TowerDesign> All { get; } = [.. JungleTowers.All, .. IslandTowers.All, .. SnowTowers.All];

    public IEnumerable<SpriteRecipe> Recipes()
    {
        foreach (var design in All)
        {
            var d = design;
            yield return new($"Towers/{d.Name}", Width, Height, d.Draw) { Pivot = Base };
            yield return new($"Towers/{d.Name}Damaged", Width, Height, c => { d.Draw(c); TowerRuin.Damaged(c, d); }) { Pivot = Base };
            yield return new($"Towers/{d.Name}Ruined", Width, Height, c => { d.Draw(c); TowerRuin.Ruined(c, d); }) { Pivot = Base };
            yield return new($"Towers/{d.Name}Rubble", Width, RubbleHeight, c => TowerRuin.Rubble(c, d)) { Pivot = Base };
        }
    }

    /// <summary>Each tower in its four looks beside a full six-box wagon, for scale.</summary>
    public IEnumerable<SpritePreview> Previews()
    {
        foreach (var d in All)
        {
            var layers = new List<(string, float, float)>();
            const float wagonBottom = Height + 20;
            for (int box = 0; box < 6; box++)
            {
                float top = wagonBottom - 60 - (box + 1) * 140;
                layers.Add(($"Car/Box{box + 1}", 20, top));
                layers.Add(($"Car/BoxFront{box + 1}", 20, top));
            }
            layers.Add(("Car/Chassis1", 0, wagonBottom - 60));
            for (int look = 0; look < 3; look++)
                layers.Add(($"Towers/{d.Name}{new[] { "", "Damaged", "Ruined" }[look]}", 220 + look * (Width + 10), 20));
            layers.Add(($"Towers/{d.Name}Rubble", 220 + 3 * (Width + 10), 20 + Height - RubbleHeight));
            yield return new SpritePreview($"{d.Name}: whole, damaged, ruined, rubble, beside six boxes", 220 + 4 * (Width + 10), (int)wagonBottom + 10, layers);
        }
    }
}
