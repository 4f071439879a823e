/*
 * Draws three overlays, each in its own method that paints fixed pixel coordinates onto a canvas
 * of the size given in Recipes. What lies beneath stays visible through low alpha values and
 * through areas left empty. Layers go from back to front: washes and glows first, then edges and
 * solid shapes, and sparkles or embers last.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// What lies over an enemy while a hero's effect holds it, sized for an enemy about a unit tall and
/// laid over it: <c>Frozen</c> (a clear ice crust it shows through, 140 × 160), <c>Burning</c> (flames
/// licking up its sides, 140 × 160, open in the middle) and <c>Slowed</c> (a frosty patch at its feet
/// with falling chevrons, 160 × 64). All three fade out inside their canvas.
/// </summary>
public sealed class StatusOverlays : ISpriteFamily
{
    private const float Ink = 3f;

    public IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new("Effects/Frozen", 140, 160, Frozen);
        yield return new("Effects/Burning", 140, 160, Burning);
        yield return new("Effects/Slowed", 160, 64, Slowed);
    }

    private static void Frozen(SKCanvas c)
    {
        using var crust = Shapes.Rounded(Shapes.Polygon((18, 150), (8, 96), (22, 34), (58, 12), (100, 20), (128, 60), (132, 118), (118, 152)), 10);
        Toon.Fill(c, crust, Palette.Rgb(0xBFEFFF, 105));
        // The lit and shaded polygons reach out to the canvas corners and depend on the clip, so
        // only their inner edges show as facets of the ice.
        Toon.Within(c, crust, () =>
        {
            using var lit = Shapes.Polygon((0, 0), (90, 0), (40, 70), (0, 110));
            Toon.Fill(c, lit, Palette.White.WithAlpha(70));
            using var shade = Shapes.Polygon((140, 70), (140, 160), (60, 160), (100, 110));
            Toon.Fill(c, shade, Palette.Rgb(0x5AA8E0, 60));
            foreach (var (x0, y0, x1, y1) in new[] { (40f, 70f, 100f, 110f), (100f, 20f, 100f, 110f), (40f, 70f, 58f, 12f) })
                Toon.Line(c, x0, y0, x1, y1, Palette.White.WithAlpha(130), 2.5f);
        });
        Toon.Stroke(c, crust, Palette.Rgb(0x3C8CC8, 220), Ink);
        // The lean moves only the tip: (44, 14, -5) gives a base from x 36 to 52 at y 28 and a tip
        // at (39, 14).
        foreach (var (x, h, lean) in new[] { (44f, 14f, -5f), (62f, 20f, 2f), (84f, 13f, 6f) })
        {
            using var spike = Shapes.Polygon((x - 8, 28), (x + lean, 28 - h), (x + 8, 28));
            Toon.Body(c, spike, Palette.Ice, 2.5f, Finish.Shiny);
        }
        Ornaments.Sparkle(c, 112, 40, 10, Palette.White);
        Ornaments.Sparkle(c, 30, 120, 7, Palette.White);
    }

    private static void Burning(SKCanvas c)
    {
        Toon.Glow(c, 70, 110, 64, Palette.Rgb(0xFF8A2A, 110));
        // No flame is placed between x 44 and 96, which keeps the middle open.
        foreach (var (x, y, r, h) in new[] { (22f, 142f, 12f, 44f), (116f, 142f, 13f, 48f), (14f, 98f, 9f, 32f), (124f, 94f, 10f, 34f), (44f, 146f, 10f, 34f), (96f, 146f, 10f, 36f) })
            Effects.Fire(c, x, y, r, h, Ink);
        // The fixed seed gives the same embers on each run. An ember takes three draws in the
        // order x, y, radius, so an extra draw would change the ones after it.
        var random = new SeededRandom(61);
        for (int i = 0; i < 7; i++)
        {
            using var ember = Shapes.Circle(random.Range(20, 120), random.Range(20, 80), random.Range(2.5f, 4f));
            Toon.Fill(c, ember, Palette.Rgb(0xFFD24A, 230));
        }
    }

    private static void Slowed(SKCanvas c)
    {
        c.Save();
        // Flattens the circles about y 40 so that they lie on the ground: the radius of 76 shrinks
        // to about 24 vertically, from y 16 to 64, nearly the canvas's lower edge. The Restore has
        // to come before the chevrons, or they would be squashed as well.
        c.Scale(1, 0.32f, 80, 40);
        Toon.Radial(c, 80, 40, 76, [Palette.Rgb(0x9FE3FF, 170), Palette.Rgb(0x9FE3FF, 120), Palette.Rgb(0x9FE3FF, 0)], [0f, 0.7f, 1f]);
        using var rim = Shapes.Circle(80, 40, 58);
        Toon.Stroke(c, rim, Palette.White.WithAlpha(170), 6);
        c.Restore();
        foreach (float x in new[] { 48f, 112f })
        {
            using var chevron = new SKPath();
            chevron.MoveTo(x - 10, 8);
            chevron.LineTo(x, 18);
            chevron.LineTo(x + 10, 8);
            Toon.Stroke(c, chevron, Palette.Rgb(0x2F6FB0), 7);
            Toon.Stroke(c, chevron, Palette.White, 3.5f);
        }
        foreach (var (x, y) in new[] { (24f, 44f), (136f, 46f), (80f, 52f) }) Ornaments.Sparkle(c, x, y, 6, Palette.White);
    }
}
