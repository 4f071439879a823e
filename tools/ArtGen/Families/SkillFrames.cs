/*
 * Draws the frames that surround a skill in three forms, each repeated for the values in
 * Palette.Qualities. Recipes hands out named, sized recipes whose callbacks paint onto the canvas
 * passed to them, so nothing is drawn until a callback runs. Quality chooses the Tone and, on the
 * higher steps, adds gems. Small and Card share Well for the sunken socket. Coordinates are fixed
 * pixels of the recipe's canvas, so a size and its drawing must change together.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// Skill frames by quality: the small icon frame (the icon sits inside its dark well), the big card of
/// the skill choice (icon socket at (180, 168), text panel below y 290) and the card's title ribbon.
/// </summary>
public sealed class SkillFrames : ISpriteFamily
{
    public IEnumerable<SpriteRecipe> Recipes()
    {
        // Each pass of the foreach has its own q, so a callback run later still draws the quality
        // named in its path.
        foreach (int q in Palette.Qualities) yield return new($"IconSkill/SkillSmall{q}", 140, 140, c => Small(c, q));
        foreach (int q in Palette.Qualities) yield return new($"IconSkill/SkillBigBG{q}", 360, 500, c => Card(c, q));
        foreach (int q in Palette.Qualities) yield return new($"IconSkill/SkillTitleBG{q}", 340, 96, c => Title(c, q));
    }

    private static void Small(SKCanvas c, int quality)
    {
        var tone = Palette.Quality(quality);
        using var plate = Shapes.RoundRect(6, 5, 126, 124, 28);
        Toon.Body(c, plate, tone, Toon.UiOutline, Finish.Shadow | Finish.Shiny);
        Well(c, SKRect.Create(20, 19, 98, 96), 18, tone);
        if (quality >= 5)
            foreach (var (x, y) in new[] { (16f, 15f), (122f, 15f) })
                Figure.Draw(c, Figures.Gem(quality == 6 ? Palette.Ruby : Palette.Gold), SKRect.Create(x - 10, y - 10, 20, 20), 2.5f);
    }

    private static void Card(SKCanvas c, int quality)
    {
        var tone = Palette.Quality(quality);
        using var card = Shapes.RoundRect(8, 6, 344, 484, 36);
        Toon.Body(c, card, tone, Toon.UiOutline, Finish.Shadow | Finish.Standard);
        Toon.Within(c, card, () => Ornaments.Rays(c, 180, 168, 260, tone.Light.WithAlpha(90), 16));
        using var frame = Shapes.RoundRect(20, 18, 320, 460, 26);
        Toon.Stroke(c, frame, tone.Light.WithAlpha(200), 4);
        using var panel = Shapes.RoundRect(30, 290, 300, 176, 20);
        Toon.Body(c, panel, Palette.Cream.WithInk(tone.Dark), 4, Finish.Shade);
        // The 152-pixel square is centred on (180, 168), and its radius of 76 is half its side,
        // which makes the well a circle. The rays and the ring of radius 80 use the same centre,
        // so move all of them together.
        Well(c, SKRect.Create(104, 92, 152, 152), 76, tone);
        using var ring = Shapes.Circle(180, 168, 80);
        Toon.Stroke(c, ring, quality >= 5 ? Palette.Gold.Base : tone.Light, 6);
        Toon.Stroke(c, ring, tone.Ink, 2);
        if (quality >= 4)
            foreach (float x in new[] { 44f, 316f })
                Figure.Draw(c, Figures.Gem(quality == 6 ? Palette.Ruby : quality == 5 ? Palette.Gold : Palette.Amethyst), SKRect.Create(x - 14, 30, 28, 28), 3);
    }

    private static void Title(SKCanvas c, int quality) =>
        Ornaments.Ribbon(c, new SKRect(48, 16, 292, 72), Palette.Quality(quality), Toon.UiOutline, 42);

    // A recessed dark socket for an icon, tinted by the frame's hue.
    private static void Well(SKCanvas c, SKRect area, float radius, Tone tone)
    {
        using var well = Shapes.RoundRect(area, radius);
        var deep = Palette.Mix(tone.Dark, Palette.Ink, 0.55f);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(area.MidX, area.MidY - area.Height * 0.1f), area.Width * 0.7f,
            [Palette.Mix(tone.Base, Palette.Ink, 0.25f), deep], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(well, paint);
        Toon.Within(c, well, () =>
        {
            // Shifted up by 10 and widened by 8 on each side, this outline has its top and sides
            // outside the well, so the clip leaves only a dark band near the bottom edge.
            using var shade = Shapes.RoundRect(SKRect.Create(area.Left - 8, area.Top - 10, area.Width + 16, area.Height), radius);
            Toon.Stroke(c, shade, Palette.Ink.WithAlpha(90), 10);
        });
        Toon.Stroke(c, well, tone.Ink, 3.5f);
    }
}
