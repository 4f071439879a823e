using SkiaSharp;

namespace WarWagon.ArtGen.Style;

/// <summary>Path builders for the shapes the sprites are made of. Every call returns a new path.</summary>
public static class Shapes
{
    public static SKPath RoundRect(float x, float y, float width, float height, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return path;
    }

    public static SKPath RoundRect(SKRect rect, float radius) => RoundRect(rect.Left, rect.Top, rect.Width, rect.Height, radius);

    public static SKPath Circle(float cx, float cy, float radius)
    {
        var path = new SKPath();
        path.AddCircle(cx, cy, radius);
        return path;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }

    public static SKPath Polygon(params (float X, float Y)[] points) =>
        Polygon(points.Select(p => new SKPoint(p.X, p.Y)).ToArray());

    /// <summary>A regular star; <paramref name="inner"/> is the radius of its inner corners.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float roundness = 0)
    {
        var corners = new SKPoint[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            double angle = -Math.PI / 2 + i * Math.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = new SKPoint(cx + r * (float)Math.Cos(angle), cy + r * (float)Math.Sin(angle));
        }
        var star = Polygon(corners);
        return roundness > 0 ? Rounded(star, roundness) : star;
    }

    /// <summary>A regular polygon with a corner pointing up (or the flat side up when rotated by half a step).</summary>
    public static SKPath Regular(float cx, float cy, float radius, int sides, float rotation = 0)
    {
        var corners = new SKPoint[sides];
        for (int i = 0; i < sides; i++)
        {
            double angle = -Math.PI / 2 + rotation + i * 2 * Math.PI / sides;
            corners[i] = new SKPoint(cx + radius * (float)Math.Cos(angle), cy + radius * (float)Math.Sin(angle));
        }
        return Polygon(corners);
    }

    /// <summary>A flame or drop: round at the bottom, pointed at the top.</summary>
    public static SKPath Drop(float cx, float cy, float radius, float height)
    {
        var path = new SKPath();
        path.MoveTo(cx, cy - height);
        path.CubicTo(cx + radius * 0.35f, cy - height * 0.55f, cx + radius * 1.05f, cy - radius * 0.5f, cx + radius, cy);
        path.ArcTo(new SKRect(cx - radius, cy - radius, cx + radius, cy + radius), 0, 180, false);
        path.CubicTo(cx - radius * 1.05f, cy - radius * 0.5f, cx - radius * 0.35f, cy - height * 0.55f, cx, cy - height);
        path.Close();
        return path;
    }

    /// <summary>A shield outline: flat top with rounded corners, pointed bottom.</summary>
    public static SKPath Shield(SKRect r)
    {
        var path = new SKPath();
        path.MoveTo(r.Left, r.Top + r.Height * 0.12f);
        path.QuadTo(r.MidX, r.Top - r.Height * 0.04f, r.Right, r.Top + r.Height * 0.12f);
        path.CubicTo(r.Right, r.Top + r.Height * 0.6f, r.MidX + r.Width * 0.2f, r.Bottom - r.Height * 0.1f, r.MidX, r.Bottom);
        path.CubicTo(r.MidX - r.Width * 0.2f, r.Bottom - r.Height * 0.1f, r.Left, r.Top + r.Height * 0.6f, r.Left, r.Top + r.Height * 0.12f);
        path.Close();
        return path;
    }

    /// <summary>A cloud or smoke puff: the union of circles (x, y, radius).</summary>
    public static SKPath Blob(params (float X, float Y, float R)[] circles)
    {
        var result = new SKPath();
        foreach (var (x, y, r) in circles)
        {
            using var circle = Circle(x, y, r);
            using var merged = result.Op(circle, SKPathOp.Union) ?? new SKPath(result);
            result.Dispose();
            result = new SKPath(merged);
        }
        return result;
    }

    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? new SKPath(a);

    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);

    public static SKPath Moved(SKPath path, float dx, float dy)
    {
        var moved = new SKPath(path);
        moved.Transform(SKMatrix.CreateTranslation(dx, dy));
        return moved;
    }

    /// <summary>The path turned by <paramref name="degrees"/> about (cx, cy), scaled by <paramref name="scale"/>.</summary>
    public static SKPath Turned(SKPath path, float degrees, float cx, float cy, float scale = 1)
    {
        var turned = new SKPath(path);
        var m = SKMatrix.CreateScale(scale, scale, cx, cy).PostConcat(SKMatrix.CreateRotationDegrees(degrees, cx, cy));
        turned.Transform(m);
        return turned;
    }

    public static SKPath Mirrored(SKPath path, float axisX)
    {
        var mirrored = new SKPath(path);
        mirrored.Transform(SKMatrix.CreateScale(-1, 1, axisX, 0));
        return mirrored;
    }

    /// <summary>The same outline with its corners rounded; takes the given path and disposes it.</summary>
    public static SKPath Rounded(SKPath path, float radius)
    {
        using var corner = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = corner, Style = SKPaintStyle.Fill };
        var rounded = new SKPath();
        paint.GetFillPath(path, rounded);
        path.Dispose();
        return rounded;
    }

    /// <summary>A wide line as a closed outline, so it can be painted as a body.</summary>
    public static SKPath Thick(SKPath centre, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round };
        var outline = new SKPath();
        paint.GetFillPath(centre, outline);
        using var simple = outline.Simplify() ?? new SKPath(outline);
        outline.Dispose();
        return new SKPath(simple);
    }

    public static SKPath Segment(float x0, float y0, float x1, float y1)
    {
        var path = new SKPath();
        path.MoveTo(x0, y0);
        path.LineTo(x1, y1);
        return path;
    }
}
