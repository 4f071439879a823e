/*
 * Collects the sprite draws sent through IGraphics, so that a test can check their order, place
 * and tint afterwards without a screen; text and clip calls leave no trace.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.Animation;

/// <summary>Keeps every sprite draw call, in order, for the tests to read.</summary>
internal sealed class RecordingGraphics : IGraphics
{
    public readonly record struct SpriteDraw(Texture texture, Matrix3x2 transform, Color color, TextureVariant variant)
    {
        public string spriteName => System.IO.Path.GetFileNameWithoutExtension(texture.path);
    }

    public List<SpriteDraw> draws { get; } = new();

    /// <summary>
    /// The source rectangle is dropped, so these records cannot tell which area of a texture was
    /// drawn.
    /// </summary>
    public void DrawSprite(Texture texture, Rect source, in Matrix3x2 transform, Color color, TextureVariant variant = TextureVariant.Normal) =>
        draws.Add(new SpriteDraw(texture, transform, color, variant));

    public void DrawText(string text, int start, int length, float fontSize, in Matrix3x2 transform, Color color) { }
    public Vector2 MeasureText(string text, int start, int length, float fontSize) => Vector2.Zero;
    public void PushClip(Rect designRect) { }
    public void PopClip() { }
}
