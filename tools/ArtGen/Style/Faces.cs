using SkiaSharp;

namespace WarWagon.ArtGen.Style;

/// <summary>Faces of the characters: big glossy eyes, brows, mouths, cheeks and glowing sockets.</summary>
public static class Faces
{
    /// <summary>
    /// An eye: white with an outline, a coloured iris and pupil shifted by (<paramref name="lookX"/>,
    /// <paramref name="lookY"/>) of its size, and a glint. <paramref name="lid"/> (0–1) lowers the upper lid for a frown or a sleepy look.
    /// </summary>
    public static void Eye(SKCanvas c, float cx, float cy, float rx, float ry, SKColor iris, SKColor ink, float outline,
        float lookX = 0.25f, float lookY = 0, float lid = 0, SKColor? lidColor = null)
    {
        using var white = Shapes.Ellipse(cx, cy, rx, ry);
        Toon.Fill(c, white, Palette.White);
        Toon.Within(c, white, () =>
        {
            float ix = cx + lookX * rx, iy = cy + lookY * ry, ir = Math.Min(rx, ry) * 0.78f;
            using var ring = Shapes.Circle(ix, iy, ir);
            Toon.Gradient(c, ring, Palette.Mix(iris, Palette.White, 0.25f), iris, Palette.Mix(iris, Palette.Ink, 0.35f));
            using var pupil = Shapes.Circle(ix + ir * 0.1f, iy + ir * 0.05f, ir * 0.52f);
            Toon.Fill(c, pupil, Palette.Ink);
            using var glint = Shapes.Circle(ix - ir * 0.3f, iy - ir * 0.38f, ir * 0.32f);
            Toon.Fill(c, glint, Palette.White);
            if (lid > 0)
            {
                using var upper = Shapes.Polygon((cx - rx - 2, cy - ry - 2), (cx + rx + 2, cy - ry - 2), (cx + rx + 2, cy - ry + 2 * ry * lid * 0.8f), (cx - rx - 2, cy - ry + 2 * ry * lid));
                Toon.Fill(c, upper, lidColor ?? ink);
            }
        });
        Toon.Stroke(c, white, ink, outline);
    }

    /// <summary>A closed eye: a downward arc, as in a blink or a happy squint.</summary>
    public static void Closed(SKCanvas c, float cx, float cy, float rx, SKColor ink, float width, bool happy = false)
    {
        using var arc = new SKPath();
        arc.MoveTo(cx - rx, cy);
        arc.QuadTo(cx, cy + (happy ? -rx * 0.9f : rx * 0.6f), cx + rx, cy);
        Toon.Stroke(c, arc, ink, width);
    }

    /// <summary>Two crossed strokes: knocked out.</summary>
    public static void Crossed(SKCanvas c, float cx, float cy, float r, SKColor ink, float width)
    {
        Toon.Line(c, cx - r, cy - r, cx + r, cy + r, ink, width);
        Toon.Line(c, cx - r, cy + r, cx + r, cy - r, ink, width);
    }

    /// <summary>A brow from (x0, y0) to (x1, y1), bowed up by <paramref name="bend"/>.</summary>
    public static void Brow(SKCanvas c, float x0, float y0, float x1, float y1, float bend, SKColor color, float width)
    {
        using var brow = new SKPath();
        brow.MoveTo(x0, y0);
        brow.QuadTo((x0 + x1) / 2, (y0 + y1) / 2 - bend, x1, y1);
        using var thick = Shapes.Thick(brow, width);
        Toon.Fill(c, thick, color);
    }

    /// <summary>A smile as a curved stroke; a negative <paramref name="curve"/> frowns.</summary>
    public static void Smile(SKCanvas c, float cx, float cy, float halfWidth, float curve, SKColor ink, float width)
    {
        using var mouth = new SKPath();
        mouth.MoveTo(cx - halfWidth, cy);
        mouth.QuadTo(cx, cy + curve, cx + halfWidth, cy);
        Toon.Stroke(c, mouth, ink, width);
    }

    /// <summary>An open mouth: dark inside, a tongue, and a row of teeth along the top when <paramref name="teeth"/> is set.</summary>
    public static void Open(SKCanvas c, SKPath mouth, SKColor ink, float outline, bool teeth = true)
    {
        Toon.Fill(c, mouth, Palette.Rgb(0x5A1E2E));
        var b = mouth.Bounds;
        Toon.Within(c, mouth, () =>
        {
            using var tongue = Shapes.Ellipse(b.MidX + b.Width * 0.1f, b.Bottom, b.Width * 0.34f, b.Height * 0.45f);
            Toon.Fill(c, tongue, Palette.Rgb(0xF0667A));
            if (!teeth) return;
            using var row = Shapes.RoundRect(b.Left - 2, b.Top - 2, b.Width + 4, b.Height * 0.3f + 2, 2);
            Toon.Fill(c, row, Palette.White);
        });
        Toon.Stroke(c, mouth, ink, outline);
    }

    public static void Blush(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        using var cheek = Shapes.Ellipse(cx, cy, r, r * 0.6f);
        Toon.Fill(c, cheek, color.WithAlpha(110));
    }

    /// <summary>A glowing eye: a halo, a bright core and a white centre (skulls, golems, spirits).</summary>
    public static void Glowing(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        Toon.Glow(c, cx, cy, r * 2.2f, color.WithAlpha(150));
        using var core = Shapes.Ellipse(cx, cy, r, r * 0.9f);
        Toon.Fill(c, core, color);
        using var centre = Shapes.Ellipse(cx - r * 0.15f, cy - r * 0.15f, r * 0.45f, r * 0.4f);
        Toon.Fill(c, centre, Palette.White.WithAlpha(230));
    }
}
