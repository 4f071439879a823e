using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// Draws a sprite (or, without one, a flat colour) over its rectangle: stretched, nine-sliced around
/// the sprite's border, or filled in part. Sprite pixels count as canvas pixels at the sprite's
/// density: a sprite of 200 pixels per unit is drawn at half its pixel size.
/// </summary>
public sealed class Image : Graphic
{
    private static readonly Rect WhitePixel = new(0, 0, 1, 1);
    private float fill = 1f;

    public Sprite? sprite { get; set; }
    public ImageType type { get; set; } = ImageType.Simple;

    /// <summary>Fits the sprite inside the rectangle at its own aspect, centred (simple and filled images).</summary>
    public bool preserveAspect { get; set; }

    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The part of a filled image that is drawn, 0 to 1.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = Mathf.Clamp01(value);
    }

    /// <summary>
    /// Where the fill starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top.
    /// Radial360: 0 bottom, 1 right, 2 top, 3 left.
    /// </summary>
    public int fillOrigin { get; set; }

    /// <summary>Direction of a radial fill.</summary>
    public bool fillClockwise { get; set; } = true;

    /// <summary>Sizes the rectangle to the sprite's size in canvas pixels.</summary>
    public void SetNativeSize()
    {
        if (sprite != null) rectTransform.sizeDelta = sprite.rect.size * CanvasPixelsPerSpritePixel(sprite);
    }

    protected override void OnDraw(IGraphics graphics, in Matrix3x2 localToDesign, Rect rect, Color drawColor)
    {
        var texture = sprite?.texture ?? Texture.white;
        var source = sprite?.rect ?? WhitePixel;
        if (type == ImageType.Sliced && sprite != null && sprite.border != Vector4.Zero)
            DrawSliced(graphics, sprite, rect, localToDesign, drawColor);
        else if (type == ImageType.Filled)
            DrawFilled(graphics, texture, source, Fit(rect), localToDesign, drawColor);
        else
            DrawPart(graphics, texture, source, Fit(rect), localToDesign, drawColor);
    }

    private static float CanvasPixelsPerSpritePixel(Sprite s) => Sprite.DefaultPixelsPerUnit / s.pixelsPerUnit;

    private Rect Fit(Rect rect)
    {
        if (!preserveAspect || sprite == null || rect.height <= 0f || sprite.rect.height <= 0f) return rect;
        float aspect = sprite.rect.width / sprite.rect.height;
        float width = rect.width, height = rect.height;
        if (width / height > aspect) width = height * aspect;
        else height = width / aspect;
        return new Rect(rect.center.X - width / 2, rect.center.Y - height / 2, width, height);
    }

    /// <summary>Draws the <paramref name="source"/> region of the texture over <paramref name="local"/> (element pixels, y up).</summary>
    private void DrawPart(IGraphics graphics, Texture texture, Rect source, Rect local, in Matrix3x2 localToDesign, Color drawColor)
    {
        if (source.width <= 0f || source.height <= 0f || local.width <= 0f || local.height <= 0f) return;
        var sourceToLocal = new Matrix3x2(local.width / source.width, 0, 0, -local.height / source.height, local.xMin, local.yMax);
        DrawSprite(graphics, texture, source, sourceToLocal * localToDesign, drawColor);
    }

    private void DrawSliced(IGraphics graphics, Sprite s, Rect rect, in Matrix3x2 localToDesign, Color drawColor)
    {
        // Border: x left, y bottom, z right, w top, in sprite pixels; shrunk together when the rectangle is too small for it.
        var border = s.border;
        float scale = CanvasPixelsPerSpritePixel(s);
        float left = border.X * scale, bottom = border.Y * scale, right = border.Z * scale, top = border.W * scale;
        if (left + right > rect.width) { float k = rect.width / (left + right); left *= k; right *= k; }
        if (bottom + top > rect.height) { float k = rect.height / (bottom + top); bottom *= k; top *= k; }

        var source = s.rect;
        Span<float> xs = stackalloc float[] { rect.xMin, rect.xMin + left, rect.xMax - right, rect.xMax };
        Span<float> ys = stackalloc float[] { rect.yMax, rect.yMax - top, rect.yMin + bottom, rect.yMin };
        Span<float> us = stackalloc float[] { source.xMin, source.xMin + border.X, source.xMax - border.Z, source.xMax };
        Span<float> vs = stackalloc float[] { source.yMin, source.yMin + border.W, source.yMax - border.Y, source.yMax };
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                DrawPart(graphics, s.texture,
                    Rect.MinMax(us[column], vs[row], us[column + 1], vs[row + 1]),
                    Rect.MinMax(xs[column], ys[row + 1], xs[column + 1], ys[row]),
                    localToDesign, drawColor);
    }

    private void DrawFilled(IGraphics graphics, Texture texture, Rect source, Rect rect, in Matrix3x2 localToDesign, Color drawColor)
    {
        if (fill <= 0f) return;
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
            {
                float width = rect.width * fill, sourceWidth = source.width * fill;
                bool fromRight = fillOrigin == 1;
                DrawPart(graphics, texture,
                    new Rect(fromRight ? source.xMax - sourceWidth : source.x, source.y, sourceWidth, source.height),
                    new Rect(fromRight ? rect.xMax - width : rect.x, rect.y, width, rect.height),
                    localToDesign, drawColor);
                break;
            }
            case FillMethod.Vertical:
            {
                float height = rect.height * fill, sourceHeight = source.height * fill;
                bool fromTop = fillOrigin == 1;
                // Source rows run down from the top of the texture, element rows up from the bottom.
                DrawPart(graphics, texture,
                    new Rect(source.x, fromTop ? source.y : source.yMax - sourceHeight, source.width, sourceHeight),
                    new Rect(rect.x, fromTop ? rect.yMax - height : rect.y, rect.width, height),
                    localToDesign, drawColor);
                break;
            }
            default:
                if (fill >= 1f) DrawPart(graphics, texture, source, rect, localToDesign, drawColor);
                else DrawRadial(graphics, texture, source, rect, localToDesign, drawColor);
                break;
        }
    }

    /// <summary>A fan of triangles from the centre to the rectangle's edge, through every corner the sweep passes.</summary>
    private void DrawRadial(IGraphics graphics, Texture texture, Rect source, Rect rect, in Matrix3x2 localToDesign, Color drawColor)
    {
        if (rect.width <= 0f || rect.height <= 0f) return;
        float start = fillOrigin switch { 1 => 0f, 2 => MathF.PI / 2, 3 => MathF.PI, _ => -MathF.PI / 2 };
        float direction = fillClockwise ? -1f : 1f;
        float sweep = 2 * MathF.PI * fill;

        // Angles along the sweep, measured from its start: the start, the corners passed, the end.
        Span<float> steps = stackalloc float[6];
        int count = 0;
        steps[count++] = 0f;
        float corner = MathF.Atan2(rect.height, rect.width);
        Span<float> corners = stackalloc float[] { corner, MathF.PI - corner, MathF.PI + corner, -corner };
        foreach (float angle in corners)
        {
            float along = PositiveAngle((angle - start) * direction);
            if (along > 0f && along < sweep) steps[count++] = along;
        }
        steps[1..count].Sort();
        steps[count++] = sweep;

        Span<Vector2> positions = stackalloc Vector2[3 * (count - 1)];
        Span<Vector2> textureCoordinates = stackalloc Vector2[3 * (count - 1)];
        for (int i = 0; i < positions.Length; i++)
        {
            // Every triangle: the centre, then the edge points of two neighbouring steps.
            int vertex = i % 3;
            var local = vertex == 0 ? rect.center : EdgePoint(rect, start + direction * steps[i / 3 + vertex - 1]);
            positions[i] = Vector2.Transform(local, localToDesign);
            textureCoordinates[i] = new Vector2(
                source.x + (local.X - rect.xMin) / rect.width * source.width,
                source.y + (rect.yMax - local.Y) / rect.height * source.height);
        }
        DrawTriangles(graphics, texture, positions, textureCoordinates, drawColor);
    }

    private static float PositiveAngle(float radians)
    {
        float r = radians % (2 * MathF.PI);
        return r < 0f ? r + 2 * MathF.PI : r;
    }

    /// <summary>Where the ray from the centre at <paramref name="angle"/> leaves the rectangle.</summary>
    private static Vector2 EdgePoint(Rect rect, float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float toSide = MathF.Abs(direction.X) > 1e-6f ? rect.width / 2 / MathF.Abs(direction.X) : float.MaxValue;
        float toTopOrBottom = MathF.Abs(direction.Y) > 1e-6f ? rect.height / 2 / MathF.Abs(direction.Y) : float.MaxValue;
        return rect.center + direction * MathF.Min(toSide, toTopOrBottom);
    }
}
