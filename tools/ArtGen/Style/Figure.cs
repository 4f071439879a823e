using SkiaSharp;

namespace WarWagon.ArtGen.Style;

/// <summary>
/// A drawing made of parts, painted in the order they were added. Figures are built in a
/// 100 × 100 design box and fitted to the space they fill, so one figure serves an icon, a tab
/// and a placeholder silhouette alike.
/// </summary>
public sealed class Figure : IDisposable
{
    private enum Kind { Body, Fill, Line }

    private sealed record Part(SKPath Path, Kind Kind, Tone Tone, Finish Finish, SKColor Color, float Width);

    private readonly List<Part> parts = [];

    public Figure Body(SKPath path, Tone tone, Finish finish = Finish.Standard)
    {
        parts.Add(new Part(path, Kind.Body, tone, finish, default, 0));
        return this;
    }

    /// <summary>A flat patch without outline (a shine, a shadow, a rune).</summary>
    public Figure Fill(SKPath path, SKColor color)
    {
        parts.Add(new Part(path, Kind.Fill, default, Finish.None, color, 0));
        return this;
    }

    /// <summary>A stroked detail line of a given width in design units.</summary>
    public Figure Line(SKPath path, SKColor color, float width)
    {
        parts.Add(new Part(path, Kind.Line, default, Finish.None, color, width));
        return this;
    }

    /// <summary>Scales and moves the figure so that its 100 × 100 design box fills <paramref name="box"/>.</summary>
    public Figure Fit(SKRect box)
    {
        float scale = Math.Min(box.Width, box.Height) / 100f;
        var m = SKMatrix.CreateScale(scale, scale)
            .PostConcat(SKMatrix.CreateTranslation(box.MidX - 50 * scale, box.MidY - 50 * scale));
        return Transform(m, scale);
    }

    /// <summary>Flips the figure left to right.</summary>
    public Figure Mirror() => Transform(SKMatrix.CreateScale(-1, 1, 50, 50), 1);

    /// <summary>Turns the figure about the middle of its design box, clockwise for positive degrees.</summary>
    public Figure Turn(float degrees) => Transform(SKMatrix.CreateRotationDegrees(degrees, 50, 50), 1);

    /// <summary>Fits the figure into <paramref name="box"/>, paints it and lets it go.</summary>
    public static void Draw(SKCanvas canvas, Figure figure, SKRect box, float outline)
    {
        using (figure) figure.Fit(box).Paint(canvas, outline);
    }

    public void Paint(SKCanvas canvas, float outline)
    {
        foreach (var part in parts)
        {
            switch (part.Kind)
            {
                case Kind.Body: Toon.Body(canvas, part.Path, part.Tone, outline, part.Finish); break;
                case Kind.Fill: Toon.Fill(canvas, part.Path, part.Color); break;
                case Kind.Line: Toon.Stroke(canvas, part.Path, part.Color, part.Width); break;
            }
        }
    }

    /// <summary>The outline of all bodies and lines (a bowstring) as one shape: an empty-slot placeholder.</summary>
    public SKPath Outline()
    {
        var shape = new SKPath();
        foreach (var part in parts.Where(p => p.Kind != Kind.Fill))
        {
            using var area = part.Kind == Kind.Line ? Shapes.Thick(part.Path, part.Width) : new SKPath(part.Path);
            var merged = Shapes.Union(shape, area);
            shape.Dispose();
            shape = merged;
        }
        return shape;
    }

    public void Dispose()
    {
        foreach (var part in parts) part.Path.Dispose();
    }

    private Figure Transform(SKMatrix m, float scale)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            parts[i].Path.Transform(m);
            parts[i] = parts[i] with { Width = parts[i].Width * scale };
        }
        return this;
    }
}
