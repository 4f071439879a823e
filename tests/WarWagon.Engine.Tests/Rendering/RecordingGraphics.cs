/*
 * Turns sprite and text draws into records in one list, so that a test can check what was drawn,
 * where and in which order. Clips are ignored, so content outside them is recorded too.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.Rendering;

/// <summary>Keeps every draw call in order; measures text like <see cref="NullGraphics"/>.</summary>
public sealed class RecordingGraphics : IGraphics
{
    public readonly record struct Call(string what, Matrix3x2 transform, Color color, float fontSize);

    private readonly NullGraphics measure = new();

    /// <summary>
    /// Nothing here empties the list, so a caller that renders again must clear it to see one frame
    /// alone.
    /// </summary>
    public List<Call> calls { get; } = new();

    /// <summary>Texture paths and texts in draw order.</summary>
    public IEnumerable<string> order => calls.Select(c => c.what);

    /// <summary>
    /// The source rectangle and variant are not kept, and sprites get a font size of 0.
    /// </summary>
    public void DrawSprite(Texture texture, Rect source, in Matrix3x2 transform, Color color, TextureVariant variant) =>
        calls.Add(new Call(texture.path, transform, color, 0f));

    public void DrawText(string text, int start, int length, float fontSize, in Matrix3x2 transform, Color color) =>
        calls.Add(new Call(text.Substring(start, length), transform, color, fontSize));

    public Vector2 MeasureText(string text, int start, int length, float fontSize) => measure.MeasureText(text, start, length, fontSize);

    public void PushClip(Rect designRect) { }
    public void PopClip() { }
}
