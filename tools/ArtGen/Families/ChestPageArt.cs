using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// The chest page: the vault backdrop behind the page, the plinth the large chest stands on and
/// the gold arrows that step between the chest kinds.
/// </summary>
public sealed class ChestPageArt : ISpriteFamily
{
    private const int BackWidth = 540, BackHeight = 780;

    public IEnumerable<SpriteRecipe> Recipes()
    {
        // Drawn at half the page's size: nothing on it has a hard edge that scaling would soften.
        yield return new("UI/ChestPageBG", BackWidth, BackHeight, Backdrop);
        yield return new("UI/ChestPlinth", 560, 150, Plinth);
        yield return new("UI/ArrowSide", 110, 120, c => Figure.Draw(c, SideArrow(), SKRect.Create(8, 8, 94, 104), Toon.UiOutline));
    }

    /// <summary>A dim vault: deep violet falling to near black, a lattice of faint diamonds, a darker rim.</summary>
    private static void Backdrop(SKCanvas c)
    {
        using var all = new SKPath();
        all.AddRect(SKRect.Create(BackWidth, BackHeight));
        Toon.Gradient(c, all, Palette.Rgb(0x3A2A62), Palette.Rgb(0x2A1F48), Palette.Rgb(0x160F28));

        const float cell = 60;
        using var lattice = new SKPath();
        for (float y = -cell; y < BackHeight + cell; y += cell)
        for (float x = (y / cell % 2 == 0) ? 0 : cell / 2; x < BackWidth + cell; x += cell)
            lattice.AddPath(Shapes.Polygon((x, y - cell / 2), (x + cell / 2, y), (x, y + cell / 2), (x - cell / 2, y)));
        Toon.Stroke(c, lattice, Palette.Rgb(0x8C78D8, 22), 2f);

        using var vignette = SKShader.CreateRadialGradient(new SKPoint(BackWidth / 2f, BackHeight * 0.42f), BackHeight * 0.72f,
            [Palette.Rgb(0x000000, 0), Palette.Rgb(0x000000, 0), Palette.Rgb(0x05020C, 150)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = vignette };
        c.DrawRect(SKRect.Create(BackWidth, BackHeight), paint);
    }

    /// <summary>A round stone plinth seen from slightly above, with a gold band round its top.</summary>
    private static void Plinth(SKCanvas c)
    {
        var stone = Tone.Of(0x5C5478);
        using var side = Shapes.RoundRect(30, 52, 500, 80, 36);
        Toon.DropShadow(c, side, 6);
        Toon.Body(c, side, stone, Toon.UiOutline, Finish.Shade);
        using var top = Shapes.Ellipse(280, 56, 250, 44);
        Toon.Body(c, top, Tone.Of(0x7C74A0), Toon.UiOutline, Finish.Standard);
        using var band = Shapes.Ellipse(280, 56, 200, 30);
        Toon.Stroke(c, band, Palette.Gold.Base, 6);
        Toon.Glow(c, 280, 54, 150, Palette.Rgb(0xFFF0B0, 70));
    }

    /// <summary>A chunky arrow pointing right, in the 100 × 100 design box.</summary>
    private static Figure SideArrow() => new Figure()
        .Body(Shapes.Rounded(Shapes.Polygon((10, 34), (52, 34), (52, 8), (94, 50), (52, 92), (52, 66), (10, 66)), 6), Palette.Gold, Finish.Shiny);
}
