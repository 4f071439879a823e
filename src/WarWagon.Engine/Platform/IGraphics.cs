using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// What the engine draws through. All coordinates are design-space pixels of the 1080 × 1920
/// screen, origin at the top-left, y down; the backend fits that space into its window.
/// Calls arrive in draw order, back to front.
/// </summary>
public interface IGraphics
{
    /// <summary>
    /// Draws <paramref name="source"/> (texture pixels, y down) of a texture. <paramref name="transform"/>
    /// maps the source's own pixel space (origin at its top-left corner) to design pixels.
    /// </summary>
    void DrawSprite(Texture texture, Rect source, in Matrix3x2 transform, Color color, TextureVariant variant = TextureVariant.Normal);

    /// <summary>
    /// Draws one run of single-line text. <paramref name="transform"/> maps the run's own pixel space
    /// (origin at the top-left of its line box) to design pixels.
    /// </summary>
    void DrawText(string text, int start, int length, float fontSize, in Matrix3x2 transform, Color color);

    /// <summary>
    /// Draws textured triangles: every three <paramref name="positions"/> (design pixels) make one,
    /// and <paramref name="textureCoordinates"/> give the texture pixel (y down) at each corner.
    /// Interface images use it for radial fills.
    /// </summary>
    void DrawTriangles(Texture texture, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> textureCoordinates, Color color, TextureVariant variant = TextureVariant.Normal);

    /// <summary>Width and line height in pixels of a run of text at <paramref name="fontSize"/>.</summary>
    Vector2 MeasureText(string text, int start, int length, float fontSize);

    /// <summary>Clips later draws to the intersection of this and the enclosing clip rectangle.</summary>
    void PushClip(Rect designRect);
    void PopClip();
}
