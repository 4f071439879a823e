/*
 * Paints decorations at once through Toon, using temporary paths from Shapes that are disposed as
 * soon as they are drawn. Sizes are in canvas units, and later strokes cover earlier ones, so the
 * order within each method matters. Puff, Planks and Bricks take their variation from a generator
 * built from the caller's seed; adding, removing or reordering its draws changes the pattern that
 * follows. Planks also calls Rivet for its nails.
 */
using SkiaSharp;

namespace WarWagon.ArtGen.Style;

/// <summary>Small decorations drawn straight onto a canvas at a given size: ribbons, rivets, sparkles, puffs, planks.</summary>
public static class Ornaments
{
    /// <summary>A ribbon banner over <paramref name="band"/>, its folded tails tucked behind both ends.</summary>
    public static void Ribbon(SKCanvas canvas, SKRect band, Tone tone, float outline, float tail)
    {
        // For a band 20 high with tail 10, the tails hang 6 lower than the band and their notches
        // cut 4.5 inwards.
        float drop = band.Height * 0.3f, notch = tail * 0.45f;
        // The sign of side mirrors the geometry. Tails and folds are painted before the band,
        // which then hides the tails' inner ends, 0.35 of a tail inside its edge.
        foreach (int side in new[] { -1, 1 })
        {
            float edge = side < 0 ? band.Left : band.Right, outer = edge + side * tail;
            using var end = Shapes.Polygon((edge - side * tail * 0.35f, band.Top + drop), (outer, band.Top + drop),
                (outer - side * notch, band.MidY + drop), (outer, band.Bottom + drop), (edge - side * tail * 0.35f, band.Bottom + drop));
            Toon.Body(canvas, end, Tone.Of(tone.Dark).WithInk(tone.Ink), outline, Finish.Shade);
            using var fold = Shapes.Polygon((edge, band.Bottom - 1), (edge + side * tail * 0.4f, band.Bottom + drop), (edge, band.Bottom + drop));
            Toon.Flat(canvas, fold, tone.Ink, tone.Ink, outline * 0.5f);
        }
        using var body = Shapes.RoundRect(band, band.Height * 0.18f);
        Toon.Body(canvas, body, tone, outline, Finish.Shiny);
    }

    public static void Rivet(SKCanvas canvas, float cx, float cy, float radius, Tone tone)
    {
        using var dot = Shapes.Circle(cx, cy, radius);
        // The outline is at least 1.5 wide; 0.4 of the radius takes over above a radius of 3.75.
        Toon.Body(canvas, dot, tone, Math.Max(1.5f, radius * 0.4f), Finish.Highlight);
        using var glint = Shapes.Circle(cx - radius * 0.3f, cy - radius * 0.35f, radius * 0.3f);
        Toon.Fill(canvas, glint, Palette.White.WithAlpha(220));
    }

    /// <summary>Wood laid along a frame: its gradient, and grain running round the frame parallel to its edge, so each side stretches along its grain.</summary>
    public static void FrameWood(SKCanvas canvas, SKPath frame, SKRect outer, float radius, Tone wood, int grains)
    {
        Toon.Gradient(canvas, frame, wood.Light, wood.Base, wood.Dark);
        // Clipping to the frame removes the parts of the grain rings that fall in an opening or
        // outside its edge.
        Toon.Within(canvas, frame, () =>
        {
            for (int i = 1; i <= grains; i++)
            {
                float inset = i * 6.5f;
                // The corner radius shrinks with the inset so that the rings stay parallel: radius
                // 20 gives 13.5, then 7, then the floor of 2. The rectangle collapses once the
                // inset passes half its shorter side, which limits useful values of grains.
                using var grain = Shapes.RoundRect(SKRect.Inflate(outer, -inset, -inset), Math.Max(2, radius - inset));
                Toon.Stroke(canvas, grain, (i % 2 == 0 ? wood.Dark : wood.Light).WithAlpha(120), 2);
            }
        });
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(SKCanvas canvas, float cx, float cy, float radius, SKColor color)
    {
        using var star = Shapes.Star(cx, cy, radius, radius * 0.22f, 4);
        // The glow goes down first so that the star stays crisp on top of it.
        Toon.Glow(canvas, cx, cy, radius * 0.8f, color.WithAlpha(110));
        Toon.Fill(canvas, star, color);
    }

    /// <summary>A puff of smoke or cloud made of overlapping balls, lit from the top-left.</summary>
    public static void Puff(SKCanvas canvas, float cx, float cy, float radius, Tone tone, float outline, uint seed, int balls = 6)
    {
        var random = new Core.SeededRandom(seed);
        var circles = new List<(float, float, float)> { (cx, cy, radius * 0.62f) };
        for (int i = 0; i < balls; i++)
        {
            // Balls are spread evenly and then nudged by up to 0.3 radians, about 17°; six balls
            // stand 60° apart before the nudge.
            float angle = i * MathF.Tau / balls + random.Range(-0.3f, 0.3f);
            // Setting d to radius - r keeps each ball within the given radius. Its inner edge lies
            // at most 0.28 of the radius from the centre, inside the 0.62 centre ball, so the puff
            // stays in one piece.
            float r = radius * random.Range(0.36f, 0.5f), d = radius - r;
            circles.Add((cx + MathF.Cos(angle) * d, cy + MathF.Sin(angle) * d * 0.8f, r));
        }
        // Merging the balls first gives one outline around the whole puff instead of one around
        // each ball.
        using var puff = Shapes.Blob(circles.ToArray());
        Toon.Body(canvas, puff, tone, outline, Finish.Standard);
    }

    /// <summary>Horizontal planks across a rectangle: seams, grain strokes and a nail at each end.</summary>
    public static void Planks(SKCanvas canvas, SKRect area, int count, Tone wood, uint seed, bool nails = true)
    {
        var random = new Core.SeededRandom(seed);
        // A count of zero or less draws nothing, because the loop does not run.
        float h = area.Height / count;
        for (int i = 0; i < count; i++)
        {
            float top = area.Top + i * h;
            var plank = SKRect.Create(area.Left, top, area.Width, h);
            var shade = Palette.Mix(wood.Base, i % 2 == 0 ? wood.Light : wood.Dark, 0.25f);
            using var fill = Shapes.RoundRect(plank, 0);
            Toon.Gradient(canvas, fill, Palette.Mix(shade, wood.Light, 0.3f), shade, Palette.Mix(shade, wood.Dark, 0.4f));
            for (int g = 0; g < 2; g++)
            {
                // A stroke starts at 0.7 of the width at most and is 0.25 long at most, so it ends
                // by 0.95 and stays on the plank.
                float gx = area.Left + random.Range(0.1f, 0.7f) * area.Width, gy = top + h * random.Range(0.35f, 0.7f);
                Toon.Line(canvas, gx, gy, gx + area.Width * random.Range(0.12f, 0.25f), gy, wood.Dark.WithAlpha(150), Math.Max(1.5f, h * 0.07f));
            }
            // The seam is centred on the shared edge, so it is drawn after both planks are filled.
            // The first plank has none, leaving the area's top edge bare.
            if (i > 0) Toon.Line(canvas, area.Left, top, area.Right, top, wood.Ink.WithAlpha(200), Math.Max(2f, h * 0.09f));
            if (!nails) continue;
            foreach (float nx in new[] { area.Left + h * 0.45f, area.Right - h * 0.45f })
                Rivet(canvas, nx, top + h * 0.5f, Math.Max(2f, h * 0.11f), Palette.Iron);
        }
    }

    /// <summary>Courses of stone blocks across a rectangle, each block shaded a little differently.</summary>
    public static void Bricks(SKCanvas canvas, SKRect area, int rows, int perRow, Tone stone, float outline, uint seed)
    {
        var random = new Core.SeededRandom(seed);
        float h = area.Height / rows, w = area.Width / perRow;
        for (int row = 0; row < rows; row++)
        {
            // Odd rows shift left by half a block so that the vertical joints are staggered.
            float offset = row % 2 == 0 ? 0 : -w / 2;
            // The extra column fills the right end of shifted rows. With width 100 and 4 per row,
            // an odd row's last block runs from 87.5 to 100 after clipping; in an even row it has
            // no width and is skipped below.
            for (int col = 0; col <= perRow; col++)
            {
                float left = Math.Max(area.Left, area.Left + offset + col * w), right = Math.Min(area.Right, area.Left + offset + (col + 1) * w);
                if (right - left < 4) continue;
                // Insetting each side by 1.5 leaves a gap of 3 between neighbours, and whatever
                // was painted behind shows through it.
                var block = new SKRect(left + 1.5f, area.Top + row * h + 1.5f, right - 1.5f, area.Top + (row + 1) * h - 1.5f);
                using var path = Shapes.RoundRect(block, Math.Min(h, w) * 0.18f);
                // The base moves up to 35% towards light or dark, while the shared ink keeps the
                // outlines alike.
                var tone = Tone.Of(Palette.Mix(stone.Base, random.Next() < 0.5f ? stone.Light : stone.Dark, random.Range(0f, 0.35f))).WithInk(stone.Ink);
                Toon.Body(canvas, path, tone, outline, Finish.Standard);
            }
        }
    }

    /// <summary>Thin wedges of light around a centre, the burst behind precious things.</summary>
    public static void Rays(SKCanvas c, float cx, float cy, float length, SKColor color, int count = 12)
    {
        for (int i = 0; i < count; i++)
        {
            // w is half a wedge's angle, so a ray fills 55% of its step: 12 rays stand 30° apart,
            // each 16.5° wide. They meet at the centre without overlapping, so a translucent
            // colour stays even.
            float a = i * MathF.Tau / count, w = MathF.PI / count * 0.55f;
            using var ray = Shapes.Polygon((cx, cy), (cx + length * MathF.Cos(a - w), cy + length * MathF.Sin(a - w)), (cx + length * MathF.Cos(a + w), cy + length * MathF.Sin(a + w)));
            Toon.Fill(c, ray, color);
        }
    }
}
