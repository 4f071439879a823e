/*
 * Builds ready-made drawings by chaining Body, Fill and Line calls on a new Figure. Parts are
 * painted in the order they are added, so the order of the calls decides what covers what. Each
 * path handed over becomes the figure's own: Figure moves it in place and disposes it, so a path
 * must not be shared between two parts. The caller owns the returned figure, and Figure.Draw fits,
 * paints and disposes it in one go.
 */
using SkiaSharp;

namespace WarWagon.ArtGen.Style;

/// <summary>How a chest is dressed: its wood, its metal bands, its lock and an optional gem.</summary>
public sealed record ChestLook(Tone Wood, Tone Band, Tone Lock, Tone? Gem = null, SKColor? Glow = null);

/// <summary>Figures used by more than one family, each built in the 100 × 100 design box.</summary>
public static class Figures
{
    public static Figure Coin()
    {
        // The first ellipse sits 6 units lower than the face, so a darker crescent shows beneath
        // it as the coin's thickness.
        var gold = Palette.Gold;
        return new Figure()
            .Body(Shapes.Ellipse(50, 56, 42, 40), Tone.Of(0xD98A12), Finish.None)
            .Body(Shapes.Ellipse(50, 50, 42, 40), gold, Finish.Shiny)
            .Line(Shapes.Ellipse(50, 50, 30, 28), gold.Dark, 4)
            .Body(Shapes.Star(50, 51, 19, 8.5f, 5, 2.5f), Tone.Of(0xFFE48A).WithInk(gold.Dark), Finish.Shade);
    }

    /// <summary>A round-cut gem seen from above: crown facets around a flat table.</summary>
    public static Figure Gem(Tone tone)
    {
        // Turning the octagon by π/8, half a step, puts a flat side on top; the facets and the
        // table below must use the same turn to line up.
        var figure = new Figure().Body(Shapes.Regular(50, 50, 44, 8, MathF.PI / 8), tone, Finish.Shade);
        for (int i = 0; i < 8; i++)
        {
            // Facet i spans 45° between two neighbouring corners of the octagon: i = 0 runs from
            // -67.5° to -22.5°, just right of the top side.
            float a0 = -MathF.PI / 2 + MathF.PI / 8 + i * MathF.PI / 4, a1 = a0 + MathF.PI / 4;
            var facet = Shapes.Polygon((50 + 44 * MathF.Cos(a0), 50 + 44 * MathF.Sin(a0)),
                (50 + 44 * MathF.Cos(a1), 50 + 44 * MathF.Sin(a1)),
                (50 + 24 * MathF.Cos(a1), 50 + 24 * MathF.Sin(a1)), (50 + 24 * MathF.Cos(a0), 50 + 24 * MathF.Sin(a0)));
            // The three shades repeat around eight facets, so the last (7 % 3 = 1, base) still
            // differs from the first (light). Alpha 200 lets the body's shading show through.
            figure.Fill(facet, (i % 3 == 0 ? tone.Light : i % 3 == 1 ? tone.Base : tone.Dark).WithAlpha(200));
        }
        return figure
            .Body(Shapes.Regular(50, 50, 24, 8, MathF.PI / 8), Tone.Of(tone.Light).WithInk(tone.Dark), Finish.Highlight)
            .Fill(Shapes.Polygon((36, 30), (50, 24), (44, 40)), Palette.White.WithAlpha(220))
            .Line(Shapes.Regular(50, 50, 44, 8, MathF.PI / 8), tone.Ink, 0.1f);
    }

    /// <summary>
    /// The centre lies at 54 because a five-pointed star reaches less far down than up: it spans
    /// about 8 to 91 before rounding, which is near the middle of the box.
    /// </summary>
    public static Figure Star(Tone tone) =>
        new Figure()
            .Body(Shapes.Star(50, 54, 46, 21, 5, 6), tone, Finish.Shiny)
            .Fill(Shapes.Star(50, 54, 26, 12, 5, 3), tone.Light.WithAlpha(150));

    /// <summary>A sword pointing up and to the right, grip at the lower left.</summary>
    public static Figure Sword(Tone blade, Tone hilt)
    {
        // The pommel comes last to hide the grip's flat lower end: the corners of that end lie
        // about 6.6 units from the pommel's centre, inside its radius of 8.
        var figure = new Figure()
            .Body(Shapes.Polygon((40, 52), (78, 14), (88, 12), (86, 22), (48, 60)), blade, Finish.Shiny)
            .Fill(Shapes.Polygon((45, 53), (80, 18), (84, 16), (47, 56)), Palette.White.WithAlpha(170))
            .Body(Shapes.Thick(Shapes.Segment(30, 46, 54, 70), 11), Palette.Gold, Finish.Standard)
            .Body(Shapes.Thick(Shapes.Segment(40, 60, 22, 78), 10, SKStrokeCap.Butt), hilt)
            .Body(Shapes.Circle(19, 81, 8), Palette.Gold, Finish.Shiny);
        return figure;
    }

    public static Figure Chest(ChestLook look)
    {
        // The box starts at y = 46 and the lid ends at 47, so they overlap by one unit and leave
        // no gap; the band across 43 to 51 later covers the joint.
        var figure = new Figure()
            .Body(Shapes.RoundRect(10, 46, 80, 44, 6), look.Wood)
            .Line(Shapes.Segment(14, 62, 86, 62), look.Wood.Dark, 2.5f)
            .Line(Shapes.Segment(14, 76, 86, 76), look.Wood.Dark, 2.5f)
            .Body(Lid(), look.Wood, Finish.Shiny)
            .Line(Shapes.Segment(12, 36, 88, 36), look.Wood.Dark, 2.5f);
        // Each strap is two bodies, one on the box and one on the lid, placed evenly about x = 50.
        foreach (float x in new[] { 24f, 76f })
        {
            figure.Body(Shapes.RoundRect(x - 5.5f, 46, 11, 44, 2), look.Band)
                  .Body(Shapes.RoundRect(x - 5.5f, 17, 11, 30, 2), look.Band);
        }
        figure.Body(Shapes.RoundRect(8, 43, 84, 8, 3), look.Band)
              .Body(Shapes.RoundRect(39, 38, 22, 26, 5), look.Lock, Finish.Shiny)
              .Fill(Keyhole(), look.Lock.Ink);
        // The diamond spans y = 22 to 36 and so clears the lock, which starts at 38. A null Gem
        // leaves the lid plain.
        if (look.Gem is { } gem)
            figure.Body(Shapes.Regular(50, 29, 7, 4), gem, Finish.Shiny);
        return figure;

        static SKPath Lid()
        {
            var lid = new SKPath();
            lid.MoveTo(10, 47);
            lid.LineTo(10, 32);
            // With both control points at y = 12 the curve peaks at 0.25 * 32 + 0.75 * 12 = 17,
            // the height where the lid straps start.
            lid.CubicTo(10, 12, 90, 12, 90, 32);
            lid.LineTo(90, 47);
            lid.Close();
            return lid;
        }

        static SKPath Keyhole()
        {
            // Union returns a new path, so both inputs are disposed here and the result goes to
            // the figure.
            var hole = Shapes.Circle(50, 48, 4);
            using var slot = Shapes.Polygon((48, 50), (52, 50), (53.5f, 58), (46.5f, 58));
            var union = Shapes.Union(hole, slot);
            hole.Dispose();
            return union;
        }
    }

    /// <summary>A breastplate with shoulder guards.</summary>
    public static Figure Armour(Tone metal, Tone trim)
    {
        // Rounded disposes the polygon it is given, so nothing is left to clean up here.
        var plate = Shapes.Rounded(Shapes.Polygon((26, 30), (40, 22), (45, 30), (55, 30), (60, 22), (74, 30), (72, 52),
            (70, 82), (50, 92), (30, 82), (28, 52)), 6);
        var pauldron = Shapes.Rounded(Shapes.Polygon((12, 34), (26, 22), (42, 26), (38, 40), (16, 50)), 6);
        // Mirrored makes a copy, which gives each shoulder its own path; one path used twice would
        // be transformed twice by Fit.
        return new Figure()
            .Body(plate, metal, Finish.Shiny)
            .Line(Shapes.Segment(50, 36, 50, 86), metal.Dark, 3)
            .Body(Shapes.RoundRect(30, 64, 40, 9, 3), trim)
            .Body(Shapes.Mirrored(pauldron, 50), trim, Finish.Shiny)
            .Body(pauldron, trim, Finish.Shiny);
    }

    /// <summary>A pendant gem on a chain.</summary>
    public static Figure Amulet(Tone setting, Tone gem)
    {
        // The chain stays open at the top, and its lowest point (50, 52) is hidden by the setting,
        // which starts at y = 44.
        var chain = new SKPath();
        chain.MoveTo(26, 12);
        chain.CubicTo(26, 40, 40, 50, 50, 52);
        chain.CubicTo(60, 50, 74, 40, 74, 12);
        return new Figure()
            .Body(Shapes.Thick(chain, 6), setting, Finish.Highlight)
            .Body(Shapes.Circle(50, 68, 24), setting, Finish.Shiny)
            .Body(Shapes.Regular(50, 68, 15, 6), gem, Finish.Shiny);
    }

    /// <summary>A ring with a stone on top.</summary>
    public static Figure Ring(Tone band, Tone stone)
    {
        using var outer = Shapes.Ellipse(50, 64, 32, 28);
        // The hole sits 2 units lower than the outer ellipse, so the band is 12 thick under the
        // stone and 8 at the bottom.
        using var inner = Shapes.Ellipse(50, 66, 22, 18);
        return new Figure()
            .Body(Shapes.Minus(outer, inner), band, Finish.Shiny)
            .Body(Shapes.Polygon((36, 38), (42, 30), (58, 30), (64, 38), (50, 44)), band)
            .Body(Shapes.Polygon((38, 26), (46, 14), (54, 14), (62, 26), (50, 40)), stone, Finish.Shiny);
    }
}
