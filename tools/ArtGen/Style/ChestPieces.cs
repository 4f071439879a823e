/*
 * Paints the parts of a chest onto a canvas, each in its own coordinates around the origin, with y
 * pointing down, so that heights above the ground are negative. Sizes are fractions of the given
 * width and height, which lets one drawing serve chests of any proportion, while the outline is
 * passed separately. Each method paints from back to front, so the order of its calls decides what
 * covers what. The methods share no state; the caller places the pieces over one another.
 */
using SkiaSharp;

namespace WarWagon.ArtGen.Style;

/// <summary>
/// A chest taken apart for animation, each piece standing on the origin (its bottom centre): the
/// base, the closed lid, the lid thrown open (seen from inside, standing behind the base), and the
/// glowing hoard inside. Dressed by a <see cref="ChestLook"/> like the chest icons.
/// </summary>
public static class ChestPieces
{
    public static void Base(SKCanvas c, ChestLook look, float width, float height, float outline)
    {
        var body = SKRect.Create(-width / 2, -height, width, height);
        using var box = Shapes.RoundRect(body, width * 0.05f);
        Toon.Body(c, box, look.Wood, outline, Finish.Shadow | Finish.Standard);
        Toon.Within(c, box, () =>
        {
            // Two lines split the front into three boards: at height 90 they lie at y -60 and -30.
            for (int i = 1; i < 3; i++) Toon.Line(c, body.Left, body.Top + height * i / 3, body.Right, body.Top + height * i / 3, look.Wood.Dark, outline * 0.55f);
        });
        // The outline is drawn again because the board lines run right up to the box's edges and
        // would cut into it.
        Toon.Stroke(c, box, look.Wood.Ink, outline);
        foreach (float x in new[] { -0.3f, 0.3f })
        {
            // At width 100 the bands span -36 to -24 and 24 to 36. They come after the outline and
            // so lie on top of it.
            using var band = Shapes.RoundRect(width * x - width * 0.06f, -height, width * 0.12f, height, outline);
            Toon.Body(c, band, look.Band, outline * 0.8f, Finish.Shiny);
            Ornaments.Rivet(c, width * x, -height * 0.25f, width * 0.018f, look.Band);
            Ornaments.Rivet(c, width * x, -height * 0.75f, width * 0.018f, look.Band);
        }
        // Overhangs the box by 0.02 of the width on each side and covers the upper ends of the
        // bands, so it has to follow them.
        using var rim = Shapes.RoundRect(-width * 0.52f, -height - width * 0.02f, width * 1.04f, width * 0.07f, width * 0.03f);
        Toon.Body(c, rim, look.Band, outline * 0.8f, Finish.Shiny);
        // Starts level with the rim's top edge and is painted over it, so the lock seems to hang
        // from the rim.
        using var plate = Shapes.RoundRect(-width * 0.1f, -height - width * 0.02f, width * 0.2f, height * 0.48f, width * 0.04f);
        Toon.Body(c, plate, look.Lock, outline * 0.8f, Finish.Shiny);
        using var hole = Shapes.Circle(0, -height * 0.72f, width * 0.022f);
        // The lower part of the keyhole widens downward, and its top overlaps the circle so that
        // the two read as one hole.
        using var slot = Shapes.Polygon((-width * 0.012f, -height * 0.7f), (width * 0.012f, -height * 0.7f), (width * 0.02f, -height * 0.6f), (-width * 0.02f, -height * 0.6f));
        Toon.Fill(c, hole, look.Lock.Ink);
        Toon.Fill(c, slot, look.Lock.Ink);
    }

    public static void Lid(SKCanvas c, ChestLook look, float width, float height, float outline)
    {
        using var lid = new SKPath();
        lid.MoveTo(-width / 2, 0);
        lid.LineTo(-width / 2, -height * 0.45f);
        // The control points lie above the piece's height, but the curve only reaches 0.975 of it:
        // (2 × 0.45 + 6 × 1.15) / 8.
        lid.CubicTo(-width / 2, -height * 1.15f, width / 2, -height * 1.15f, width / 2, -height * 0.45f);
        lid.LineTo(width / 2, 0);
        lid.Close();
        Toon.Body(c, lid, look.Wood, outline, Finish.Shiny);
        Toon.Within(c, lid, () => Toon.Line(c, -width / 2, -height * 0.45f, width / 2, -height * 0.45f, look.Wood.Dark, outline * 0.55f));
        foreach (float x in new[] { -0.3f, 0.3f })
        {
            using var band = Shapes.RoundRect(width * x - width * 0.06f, -height * 0.98f, width * 0.12f, height * 0.98f, outline);
            // The bands are straight boxes as tall as the crown, so they are confined to the lid,
            // whose curve trims their tops. The outline follows to cover the cut edges.
            Toon.Within(c, lid, () => Toon.Body(c, band, look.Band, outline * 0.8f, Finish.Shiny));
        }
        Toon.Stroke(c, lid, look.Wood.Ink, outline);
        // Reaches 0.15 of the height below the lid's lower edge, so with the lid closed it laps
        // over the base.
        using var hasp = Shapes.RoundRect(-width * 0.07f, -height * 0.35f, width * 0.14f, height * 0.5f, width * 0.03f);
        Toon.Body(c, hasp, look.Lock, outline * 0.8f, Finish.Shiny);
        if (look.Gem is { } gem) Figure.Draw(c, Figures.Gem(gem), SKRect.Create(-width * 0.07f, -height * 0.85f, width * 0.14f, width * 0.14f), outline * 0.5f);
    }

    /// <summary>The lid thrown back: its inside faces the viewer, leaning away behind the base.</summary>
    public static void LidOpen(SKCanvas c, ChestLook look, float width, float height, float outline)
    {
        // Widens from the full width at the hinge to 1.08 of it near the top, which gives the
        // impression of leaning.
        using var lid = new SKPath();
        lid.MoveTo(-width * 0.5f, 0);
        lid.LineTo(-width * 0.54f, -height * 0.8f);
        lid.QuadTo(0, -height * 1.05f, width * 0.54f, -height * 0.8f);
        lid.LineTo(width * 0.5f, 0);
        lid.Close();
        Toon.Body(c, lid, look.Wood, outline);
        // A smaller copy of the outline, leaving a frame of plain wood around the dark inside.
        using var inner = new SKPath();
        inner.MoveTo(-width * 0.44f, -height * 0.06f);
        inner.LineTo(-width * 0.47f, -height * 0.74f);
        inner.QuadTo(0, -height * 0.95f, width * 0.47f, -height * 0.74f);
        inner.LineTo(width * 0.44f, -height * 0.06f);
        inner.Close();
        Toon.Gradient(c, inner, look.Wood.Dark, Palette.Mix(look.Wood.Dark, Palette.Ink, 0.35f), Palette.Mix(look.Wood.Dark, Palette.Ink, 0.55f));
        foreach (float x in new[] { -0.3f, 0.3f })
        {
            // Filled without an outline and slightly transparent (alpha 200 of 255), so the bands
            // sink into the shaded inside.
            using var band = Shapes.RoundRect(width * x - width * 0.05f, -height * 0.86f, width * 0.1f, height * 0.84f, outline);
            Toon.Within(c, inner, () => Toon.Fill(c, band, look.Band.Dark.WithAlpha(200)));
        }
    }

    /// <summary>The open top of the base: a dark inside heaped with gold, lit from within.</summary>
    public static void Hoard(SKCanvas c, ChestLook look, float width, float outline)
    {
        using var mouth = Shapes.Ellipse(0, 0, width * 0.48f, width * 0.1f);
        Toon.Fill(c, mouth, Palette.Rgb(0x3A2418));
        Toon.Within(c, mouth, () =>
        {
            // The fixed seed gives the same heap on each run. Each coin takes x first and then y,
            // so swapping or adding draws would rearrange the coins.
            var random = new Core.SeededRandom(7);
            for (int i = 0; i < 14; i++)
            {
                // The y range leans downward (-0.02 to 0.1 of the width), which heaps the coins
                // toward the front; the mouth trims those that spill over its edge.
                float x = random.Range(-0.42f, 0.42f) * width, y = random.Range(-0.02f, 0.1f) * width;
                using var coin = Shapes.Ellipse(x, y, width * 0.045f, width * 0.025f);
                Toon.Body(c, coin, Palette.Gold, outline * 0.4f, Finish.Highlight);
            }
        });
        // Painted last and outside the mouth's limits, so the light falls over the coins and past
        // the rim; a look without its own glow gets a warm yellow.
        Toon.Glow(c, 0, -width * 0.02f, width * 0.3f, (look.Glow ?? Palette.Rgb(0xFFE27A)).WithAlpha(200));
    }
}
