/*
 * Builds recipes for square item icons, most of them yielded twice so that the same picture can be
 * found under a word and under a number. Recipes pairs a path with a draw callback through Icon,
 * and painting waits until that callback is run with a canvas. Coin and Chest fit ready-made
 * figures into Box, while the other draw methods place shapes straight in canvas units. Paint goes
 * on from back to front, so the order of calls inside a draw method decides what covers what. The
 * Chests list is shared with the interface icons, which take one entry from it by index.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>Icons of the countable goods: coins, diamonds, the five chests, the two equipment materials and the fallback.</summary>
public sealed class Goods : ISpriteFamily
{
    private const int Size = 160;
    /// <summary>
    /// Spans x 10 to 150 and y 8 to 148, which leaves 10 free at the sides, 8 above and 12 below on
    /// the 160 canvas.
    /// </summary>
    private static readonly SKRect Box = SKRect.Create(10, 8, 140, 140);

    /// <summary>
    /// The position in this list sets a chest's name and number, so inserting or reordering entries
    /// gives existing paths another look. Only the last two entries pass a glow colour, and that
    /// alone decides whether Chest adds light and sparkles.
    /// </summary>
    public static readonly IReadOnlyList<ChestLook> Chests =
    [
        new(Palette.Wood, Palette.Iron, Palette.Iron),
        new(Tone.Of(0x5E86B8), Palette.Silver, Palette.Silver, Palette.Ice),
        new(Tone.Of(0xC0452F), Palette.Gold, Palette.Gold, Palette.Ruby),
        new(Tone.Of(0x2FA37A), Tone.Of(0xF2E38A), Palette.Gold, Palette.Emerald, Palette.Rgb(0x9CFFB0)),
        new(Tone.Of(0x5B3C8C), Tone.Of(0x423A5E), Palette.Gold, Palette.Ruby, Palette.Rgb(0xE08CFF)),
    ];

    public IEnumerable<SpriteRecipe> Recipes()
    {
        // Goods are shown both by name and by their item id (coins 1, diamonds 2, chests 101-105, materials 201 and 202).
        foreach (string name in new[] { "Coin", "1" }) yield return Icon($"IconOther/{name}", Coin);
        foreach (string name in new[] { "Diamond", "2" }) yield return Icon($"IconOther/{name}", Diamond);
        for (int i = 0; i < Chests.Count; i++)
        {
            // The callback captures this local, made afresh on each turn, and not i. A for loop
            // has one shared i, so a callback run after the loop would index Chests[5], past the
            // end.
            var look = Chests[i];
            // With i = 0 this gives Chest1 and 101, with i = 4 Chest5 and 105.
            foreach (string name in new[] { $"Chest{i + 1}", $"{101 + i}" }) yield return Icon($"IconOther/{name}", c => Chest(c, look));
        }
        foreach (string name in new[] { "Stone", "201" }) yield return Icon($"IconOther/{name}", Stone);
        foreach (string name in new[] { "Scroll", "202" }) yield return Icon($"IconOther/{name}", Scroll);
        yield return Icon("IconOther/ErrorIcon", ErrorIcon);
    }

    private static SpriteRecipe Icon(string path, Action<SKCanvas> draw) => new(path, Size, Size, draw);

    private static void Coin(SKCanvas c) => Figure.Draw(c, Figures.Coin(), Box, Toon.UiOutline);

    /// <summary>
    /// The glow is laid down before the figure so that it shines from behind, and the sparkles come
    /// after it so that they lie on top. A look without a glow gets the bare figure.
    /// </summary>
    public static void Chest(SKCanvas c, ChestLook look)
    {
        if (look.Glow is { } glow) Toon.Glow(c, 80, 82, 78, glow.WithAlpha(170));
        Figure.Draw(c, Figures.Chest(look), Box, Toon.UiOutline);
        if (look.Glow is { } sparkle)
        {
            Ornaments.Sparkle(c, 132, 36, 14, Palette.White);
            Ornaments.Sparkle(c, 26, 58, 9, sparkle);
        }
    }

    /// <summary>
    /// The gem is a flat outline covered by eight triangles in different shades; the triangles
    /// share corners, so moving one point means moving it in each facet that uses it and in the
    /// outline.
    /// </summary>
    private static void Diamond(SKCanvas c)
    {
        var gem = Tone.Of(0x4FC8FF);
        using var outline = Shapes.Polygon((16, 58), (44, 28), (116, 28), (144, 58), (80, 140));
        Toon.Body(c, outline, gem, Toon.UiOutline, Finish.Shadow);
        (float, float)[][] facets =
        [
            [(16, 58), (44, 28), (60, 58)], [(44, 28), (80, 28), (60, 58)], [(80, 28), (100, 58), (60, 58)],
            [(80, 28), (116, 28), (100, 58)], [(116, 28), (144, 58), (100, 58)],
            [(16, 58), (60, 58), (80, 140)], [(60, 58), (100, 58), (80, 140)], [(100, 58), (144, 58), (80, 140)],
        ];
        // Runs parallel to facets: entry i colours triangle i, the first five above the girdle at
        // y 58 and the last three below it. A facet added without a shade would index past the end
        // of this array.
        SKColor[] shades = [gem.Light, Palette.White.WithAlpha(230), gem.Base, gem.Light, gem.Dark, gem.Base, gem.Light, gem.Dark];
        for (int i = 0; i < facets.Length; i++)
        {
            using var facet = Shapes.Polygon(facets[i]);
            Toon.Fill(c, facet, shades[i]);
            Toon.Stroke(c, facet, gem.Dark.WithAlpha(160), 1.5f);
        }
        // The facet fills and their thin strokes reach the gem's edge and cover the inner half of
        // the outline, so it is stroked again here.
        Toon.Stroke(c, outline, gem.Ink, Toon.UiOutline);
        Ornaments.Sparkle(c, 120, 30, 16, Palette.White);
        Ornaments.Sparkle(c, 40, 98, 9, Palette.White);
    }

    /// <summary>
    /// Built up as rock, light, crystal, arrow. The glow follows the rock so that it tints the
    /// stone round the crystal, and precedes the crystal so that it does not wash it out.
    /// </summary>
    private static void Stone(SKCanvas c)
    {
        var rock = Tone.Of(0x8C86A8);
        var crystal = Tone.Of(0x39C6F2);
        using var lump = Shapes.Rounded(Shapes.Polygon((30, 60), (62, 30), (112, 34), (138, 72), (124, 126), (66, 138), (24, 108)), 14);
        Toon.Body(c, lump, rock, Toon.UiOutline, Finish.Raised);
        Toon.Glow(c, 80, 84, 56, Palette.Rgb(0x8FF0FF, 180));
        using var core = Shapes.Rounded(Shapes.Regular(80, 84, 40, 6), 6);
        Toon.Body(c, core, crystal, Toon.UiOutline, Finish.Shiny);
        using var facet = Shapes.Polygon((80, 48), (114, 66), (80, 84), (46, 66));
        Toon.Fill(c, facet, crystal.Light.WithAlpha(150));
        // An upward arrow symmetric about x = 80: the head widens from y 60 to 84, and a shaft 18
        // wide runs on down to y 106.
        using var arrow = Shapes.Polygon((80, 60), (100, 84), (89, 84), (89, 106), (71, 106), (71, 84), (60, 84));
        Toon.Flat(c, arrow, Palette.White, crystal.Ink, 3.5f);
        Ornaments.Sparkle(c, 124, 40, 12, Palette.White);
    }

    private static void Scroll(SKCanvas c)
    {
        var paper = Tone.Of(0x3F8FE0);
        using var sheet = Shapes.RoundRect(30, 34, 100, 96, 6);
        Toon.Body(c, sheet, paper, Toon.UiOutline, Finish.Shadow | Finish.Standard);
        // The clip keeps the grid inside the sheet's rounded corners. Steps of 14 give seven lines
        // each way, x 40 to 124 and y 44 to 128.
        Toon.Within(c, sheet, () =>
        {
            for (float x = 40; x < 130; x += 14) Toon.Line(c, x, 34, x, 130, Palette.White.WithAlpha(45), 1.5f);
            for (float y = 44; y < 130; y += 14) Toon.Line(c, 30, y, 130, y, Palette.White.WithAlpha(45), 1.5f);
        });
        // One path holds several open strokes, since MoveTo starts a new one without joining it to
        // the last; a single Stroke call then draws them in one weight.
        using var sketch = new SKPath();
        sketch.MoveTo(56, 110); sketch.LineTo(100, 62); sketch.LineTo(108, 58); sketch.LineTo(104, 66); sketch.LineTo(60, 114);
        sketch.MoveTo(50, 96); sketch.LineTo(72, 118); sketch.MoveTo(58, 112); sketch.LineTo(48, 122);
        Toon.Stroke(c, sketch, Palette.White, 4);
        // The rolls cover y 19 to 41 and 123 to 145, hiding the sheet's edges at 34 and 130, so
        // they must be drawn after it. The knobs then cover the roll ends at x 20 and 140.
        foreach (float y in new[] { 30f, 134f })
        {
            using var roll = Shapes.RoundRect(20, y - 11, 120, 22, 11);
            Toon.Body(c, roll, Tone.Of(0xCFE6FF), Toon.UiOutline, Finish.Shiny);
            foreach (float x in new[] { 14f, 146f })
            {
                using var knob = Shapes.RoundRect(x - 8, y - 13, 16, 26, 6);
                Toon.Body(c, knob, Palette.DarkWood, Toon.UiOutline - 1, Finish.Standard);
            }
        }
        // Drawn last because it reaches down to y 133 and has to lie over the lower roll, which
        // begins at y 123.
        using var seal = Shapes.Circle(118, 118, 15);
        Toon.Body(c, seal, Palette.Ruby, Toon.UiOutline - 1, Finish.Shiny);
        using var star = Shapes.Star(118, 119, 8, 3.5f);
        Toon.Fill(c, star, Palette.Ruby.Light);
    }

    private static void ErrorIcon(SKCanvas c)
    {
        using var tile = Shapes.RoundRect(14, 12, 132, 132, 30);
        Toon.Body(c, tile, Tone.Of(0xA99BEF), Toon.UiOutline, Finish.Raised | Finish.Gloss);
        using var mark = Lettering.Centred("?", 120, 80, 78);
        // The white mark borrows the tile's ink, so its outline matches the tile's.
        Toon.Body(c, mark, Tone.Of(0xFFFFFF).WithInk(Tone.Of(0xA99BEF).Ink), Toon.UiOutline, Finish.Shade);
    }
}
