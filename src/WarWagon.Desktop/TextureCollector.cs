using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop;

/// <summary>
/// Takes a frame's draw calls without drawing them and keeps the textures they name, so they can
/// be loaded together before the frame is drawn for real. Text is measured by the real graphics.
/// </summary>
internal sealed class TextureCollector : IGraphics
{
    private readonly IGraphics measuring;

    public TextureCollector(IGraphics measuring) => this.measuring = measuring;

    public HashSet<Texture> textures { get; } = new();

    public void DrawSprite(Texture texture, Rect source, in Matrix3x2 transform, Color color, TextureVariant variant = TextureVariant.Normal) =>
        textures.Add(texture);

    public void DrawTriangles(Texture texture, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> textureCoordinates, Color color,
        TextureVariant variant = TextureVariant.Normal) => textures.Add(texture);

    public void DrawText(string text, int start, int length, float fontSize, in Matrix3x2 transform, Color color)
    {
    }

    public Vector2 MeasureText(string text, int start, int length, float fontSize) => measuring.MeasureText(text, start, length, fontSize);

    public void PushClip(Rect designRect)
    {
    }

    public void PopClip()
    {
    }
}
