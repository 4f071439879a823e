using SkiaSharp;
using WarWagon.ArtGen.Core;

namespace WarWagon.ArtGen.Style;

/// <summary>Glyphs of the game's own font, as paths that can be painted like any other shape.</summary>
public static class Lettering
{
    private static readonly Lazy<SKTypeface> Face = new(() =>
        SKTypeface.FromFile(ProjectPaths.GameFont) ?? throw new FileNotFoundException("the game font is missing", ProjectPaths.GameFont));

    /// <summary>The outline of <paramref name="text"/>, centred on (cx, cy) by its ink bounds.</summary>
    public static SKPath Centred(string text, float size, float cx, float cy)
    {
        using var font = new SKFont(Face.Value, size);
        var path = font.GetTextPath(text, new SKPoint(0, 0));
        var b = path.Bounds;
        path.Transform(SKMatrix.CreateTranslation(cx - b.MidX, cy - b.MidY));
        return path;
    }

    /// <summary>Plain text for captions, left-aligned at its baseline.</summary>
    public static void Caption(SKCanvas canvas, string text, float x, float baseline, float size, SKColor color)
    {
        using var font = new SKFont(Face.Value, size);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, paint);
    }

    public static float Width(string text, float size)
    {
        using var font = new SKFont(Face.Value, size);
        return font.MeasureText(text);
    }
}
