using SkiaSharp;

namespace WarWagon.ArtGen.Style;

/// <summary>Which layers of the cartoon finish a painted surface gets.</summary>
[Flags]
public enum Finish
{
    None = 0,
    /// <summary>A hard drop shadow down and to the right.</summary>
    Shadow = 1,
    /// <summary>A light crescent along the top-left edge.</summary>
    Highlight = 2,
    /// <summary>A dark crescent along the bottom-right edge.</summary>
    Shade = 4,
    /// <summary>A white glint near the top-left.</summary>
    Gloss = 8,
    Standard = Highlight | Shade,
    Raised = Shadow | Highlight | Shade,
    Shiny = Highlight | Shade | Gloss,
}

/// <summary>
/// The one painting style: surfaces with a soft vertical gradient, light from the top-left,
/// a crescent of light and one of shade inside the edge, and a dark outline.
/// </summary>
public static class Toon
{
    /// <summary>Outline of interface pieces, drawn at twice the density of the screen.</summary>
    public const float UiOutline = 5f;
    /// <summary>Outline of world sprites at 100 px per unit.</summary>
    public const float WorldOutline = 4f;

    public static void Body(SKCanvas canvas, SKPath path, Tone tone, float outline = UiOutline, Finish finish = Finish.Standard)
    {
        var bounds = path.Bounds;
        float rim = Math.Clamp(Math.Min(bounds.Width, bounds.Height) * 0.09f, 2.5f, 14f);
        if (finish.HasFlag(Finish.Shadow)) DropShadow(canvas, path, Math.Max(outline, 4f));
        Gradient(canvas, path, tone.Light, tone.Base, tone.Dark);
        if (finish.HasFlag(Finish.Highlight)) Crescent(canvas, path, rim * 0.55f, rim, tone.Light.WithAlpha(255), 0.85f);
        if (finish.HasFlag(Finish.Shade)) Crescent(canvas, path, -rim * 0.5f, -rim, tone.Dark, 0.9f);
        if (finish.HasFlag(Finish.Gloss)) Gloss(canvas, path);
        if (outline > 0) Stroke(canvas, path, tone.Ink, outline);
    }

    /// <summary>A surface with a flat colour and an outline, for small details.</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor color, SKColor ink, float outline)
    {
        Fill(canvas, path, color);
        if (outline > 0) Stroke(canvas, path, ink, outline);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = cap,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>Fills a path with a vertical gradient from top through middle to bottom.</summary>
    public static void Gradient(SKCanvas canvas, SKPath path, SKColor top, SKColor middle, SKColor bottom)
    {
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            [top, middle, bottom], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A soft round glow fading out from its centre.</summary>
    public static void Glow(SKCanvas canvas, float cx, float cy, float radius, SKColor color) =>
        Radial(canvas, cx, cy, radius, [color, color.WithAlpha((byte)(color.Alpha * 0.45f)), color.WithAlpha(0)], [0f, 0.45f, 1f]);

    /// <summary>A disc filled with colours running out from its centre.</summary>
    public static void Radial(SKCanvas canvas, float cx, float cy, float radius, SKColor[] colors, float[] stops)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius, colors, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(cx, cy, radius, paint);
    }

    public static void DropShadow(SKCanvas canvas, SKPath path, float offset)
    {
        using var moved = Shapes.Moved(path, offset * 0.5f, offset);
        Fill(canvas, moved, Palette.Shadow);
    }

    /// <summary>Draws inside the path only.</summary>
    public static void Within(SKCanvas canvas, SKPath path, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws inside the rectangle only: pieces that run off the edge of their sprite.</summary>
    public static void Within(SKCanvas canvas, SKRect rect, Action draw)
    {
        canvas.Save();
        canvas.ClipRect(rect, SKClipOperation.Intersect, antialias: true);
        draw();
        canvas.Restore();
    }

    // The part of the shape that a copy moved by (dx, dy) leaves uncovered: a rim along one side.
    private static void Crescent(SKCanvas canvas, SKPath path, float dx, float dy, SKColor color, float opacity)
    {
        using var moved = Shapes.Moved(path, dx, dy);
        using var rim = path.Op(moved, SKPathOp.Difference);
        if (rim == null) return;
        Fill(canvas, rim, color.WithAlpha((byte)(color.Alpha * opacity)));
    }

    private static void Gloss(SKCanvas canvas, SKPath path)
    {
        var b = path.Bounds;
        using var glint = new SKPath();
        glint.AddOval(SKRect.Create(b.Left + b.Width * 0.16f, b.Top + b.Height * 0.1f, b.Width * 0.32f, b.Height * 0.16f));
        Within(canvas, path, () => Fill(canvas, glint, Palette.White.WithAlpha(150)));
    }
}
