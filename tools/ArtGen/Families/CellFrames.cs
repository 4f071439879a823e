/*
 * Builds the sprite recipes for the item cell at each quality in Palette.Qualities, together with
 * the matching title bar. Recipes only pairs a name and size with a drawing lambda, and the
 * painting happens when that lambda is run on a canvas. The three cell layers share Plate and
 * Corner through PlatePath, which is what makes them line up when stacked, so a change to either
 * moves all of them. Colours come from the quality's tone, while thresholds on the quality number
 * add rays, brackets, gems and the crest.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// The item cell by quality: the background plate, the upper frame laid over the icon and the lower
/// band under the level text (all three the same size, drawn on top of each other), and the title bar.
/// </summary>
public sealed class CellFrames : ISpriteFamily
{
    private const int Size = 200;
    /// <summary>
    /// Spans x 7–193 and y 6–190 of the 200-pixel canvas. The margin gives room to the outline and
    /// to the gold brackets, which reach 3 pixels past the plate.
    /// </summary>
    private static readonly SKRect Plate = SKRect.Create(7, 6, 186, 184);
    private const float Corner = 30;

    public IEnumerable<SpriteRecipe> Recipes()
    {
        // Each pass of the foreach has its own q, so a lambda that runs later still draws its own
        // quality.
        foreach (int q in Palette.Qualities) yield return new($"IconOther/CellBG{q}", Size, Size, c => Background(c, q));
        foreach (int q in Palette.Qualities) yield return new($"IconOther/CellUp{q}", Size, Size, c => UpperFrame(c, q));
        foreach (int q in Palette.Qualities) yield return new($"IconOther/CellDown{q}", Size, Size, c => LowerBand(c, q));
        // The gems in Title span x 76–100 and 460–484, inside the 120-pixel side borders, so
        // stretching the middle of the bar leaves their shape alone.
        foreach (int q in Palette.Qualities)
            yield return new($"IconOther/TitleBG{q}", 560, 110, c => Title(c, q)) { Border = NineSlice.Sides(120, 48) };
    }

    /// <summary>
    /// Returns a new path on each call; the caller owns it and must dispose it.
    /// </summary>
    private static SKPath PlatePath() => Shapes.RoundRect(Plate, Corner);

    private static void Background(SKCanvas c, int quality)
    {
        var tone = Palette.Quality(quality);
        using var plate = PlatePath();
        Toon.Body(c, plate, tone, Toon.UiOutline, Finish.Shadow);
        Toon.Within(c, plate, () =>
        {
            if (quality >= 4) Ornaments.Rays(c, Plate.MidX, Plate.MidY - 6, 150, tone.Light.WithAlpha(70));
        });
        Well(c, tone, quality);
        // Stroked a second time because the rays are painted over the inner half of the outline
        // that Body drew.
        Toon.Stroke(c, plate, tone.Ink, Toon.UiOutline);
    }

    /// <summary>
    /// The sunken middle the piece lies in: deeper than the plate, so a piece of the cell's own colour
    /// still stands out, lit softly from behind, with a light lip along its lower edge.
    /// </summary>
    private static void Well(SKCanvas c, Tone tone, int quality)
    {
        var area = SKRect.Inflate(Plate, -17, -17);
        using var well = Shapes.RoundRect(area, Corner - 14);
        // Quality 1 takes a fixed grey-blue instead of a shade mixed from its own tone.
        var deep = quality == 1 ? Palette.Rgb(0x8E9AAE) : Palette.Mix(tone.Dark, Palette.Ink, 0.38f);
        Toon.Gradient(c, well, Palette.Mix(deep, Palette.Ink, 0.25f), deep, Palette.Mix(deep, tone.Base, 0.35f));
        Toon.Within(c, well, () =>
        {
            Toon.Glow(c, area.MidX, area.MidY, area.Width * 0.5f, Palette.Mix(tone.Light, Palette.White, 0.3f).WithAlpha(90));
            using var shade = Shapes.RoundRect(SKRect.Create(area.Left - 4, area.Top - 8, area.Width + 8, area.Height + 4), Corner - 12);
            Toon.Stroke(c, shade, Palette.Ink.WithAlpha(110), 12);
        });
        Toon.Stroke(c, well, tone.Light.WithAlpha(200), 3);
    }

    private static void UpperFrame(SKCanvas c, int quality)
    {
        var tone = Palette.Quality(quality);
        using var plate = PlatePath();
        Toon.Within(c, plate, () =>
        {
            // The ellipse is centred above the plate at (80, -34) with a vertical radius of 88, so
            // only its lower cap, down to y 54, shows as a sheen.
            using var glass = Shapes.Ellipse(Plate.MidX - 20, Plate.Top - 40, 150, 88);
            Toon.Fill(c, glass, Palette.White.WithAlpha(46));
        });
        // The insets keep the lines apart: this rim covers 6.5–11.5 pixels in from the plate edge
        // and the dark line below covers 12.5–14.5.
        using var rim = Shapes.RoundRect(SKRect.Inflate(Plate, -9, -9), Corner - 8);
        Toon.Stroke(c, rim, tone.Light.WithAlpha(220), 5);
        using var inner = Shapes.RoundRect(SKRect.Inflate(Plate, -13.5f, -13.5f), Corner - 12);
        Toon.Stroke(c, inner, tone.Dark.WithAlpha(140), 2);
        Toon.Stroke(c, plate, tone.Ink, Toon.UiOutline);
        Corners(c, quality, tone);
    }

    // Richer qualities earn richer corners: studs, then gold brackets, then gems, then a crest.
    private static void Corners(SKCanvas c, int quality, Tone tone)
    {
        if (quality < 2) return;
        var metal = quality >= 4 ? Palette.Gold : Tone.Of(tone.Light).WithInk(tone.Ink);
        // The signs sx and sy point inwards, so one set of offsets serves all four corners. At the
        // bottom right (193, 190) with -1, -1 the rivet lands at (177, 174).
        foreach (var (x, y, sx, sy) in new[] { (Plate.Left, Plate.Top, 1, 1), (Plate.Right, Plate.Top, -1, 1), (Plate.Left, Plate.Bottom, 1, -1), (Plate.Right, Plate.Bottom, -1, -1) })
        {
            if (quality >= 4)
            {
                using var bracket = Shapes.Rounded(Shapes.Polygon((x - sx * 3, y - sy * 3), (x + sx * 44, y - sy * 3),
                    (x + sx * 30, y + sy * 11), (x + sx * 11, y + sy * 11), (x + sx * 11, y + sy * 30), (x - sx * 3, y + sy * 44)), 4);
                Toon.Body(c, bracket, metal, 3.5f, Finish.Standard);
            }
            Ornaments.Rivet(c, x + sx * 16, y + sy * 16, quality >= 4 ? 6 : 5, metal);
        }
        if (quality < 5) return;
        var gem = quality == 6 ? Palette.Ruby : Tone.Of(0xFF7E3A);
        if (quality == 6)
        {
            // These points are absolute and centred on x 100, whereas the gem follows Plate, so
            // moving Plate means moving the crest too. The gem is drawn afterwards to sit on top
            // of it.
            using var crest = Shapes.Rounded(Shapes.Polygon((70, 10), (82, -4 + 10), (92, 8), (100, -8 + 10), (108, 8), (118, -4 + 10), (130, 10), (124, 22), (76, 22)), 3);
            Toon.Body(c, crest, Palette.Gold, 3.5f, Finish.Standard);
        }
        Figure.Draw(c, Figures.Gem(gem), SKRect.Create(Plate.MidX - 13, Plate.Top - 2, 26, 26), 3);
    }

    private static void LowerBand(SKCanvas c, int quality)
    {
        var tone = Palette.Quality(quality);
        using var plate = PlatePath();
        // Only as tall as the level text, so the hems of tunics and plates stay in sight above it.
        var band = new SKRect(Plate.Left, Plate.Bottom - 34, Plate.Right, Plate.Bottom);
        Toon.Within(c, plate, () =>
        {
            // Square corners are enough here, since the clip to the plate rounds the lower two.
            using var strip = Shapes.RoundRect(band, 0);
            Toon.Gradient(c, strip, Palette.Mix(tone.Dark, Palette.Ink, 0.35f).WithAlpha(175), Palette.Mix(tone.Dark, Palette.Ink, 0.5f).WithAlpha(195), Palette.Mix(tone.Dark, Palette.Ink, 0.6f).WithAlpha(215));
            // Centred 1.5 pixels down, the 3-pixel line fills y 156–159, flush with the top of the
            // band.
            Toon.Line(c, band.Left, band.Top + 1.5f, band.Right, band.Top + 1.5f, tone.Light.WithAlpha(200), 3);
        });
        Toon.Stroke(c, plate, tone.Ink, Toon.UiOutline);
    }

    private static void Title(SKCanvas c, int quality)
    {
        var tone = Palette.Quality(quality);
        Ornaments.Ribbon(c, new SKRect(62, 20, 498, 82), tone, Toon.UiOutline, 52);
        // Each gem sits 26 pixels in from its end of the ribbon, and its centre at y 51 is the
        // ribbon's mid-height.
        foreach (float x in new[] { 88f, 472f })
            Figure.Draw(c, Figures.Gem(quality >= 5 ? Palette.Gold : Tone.Of(tone.Light).WithInk(tone.Ink)), SKRect.Create(x - 12, 39, 24, 24), 3);
    }
}
