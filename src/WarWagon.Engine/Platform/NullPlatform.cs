using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// The headless platform of tests, tools and the benchmark: draws and sounds nothing, input comes
/// from code. Text is measured in the game's font when the resources hold it (as the window
/// measures it), otherwise with the fixed advances of <see cref="NullGraphics"/>.
/// </summary>
public sealed class NullPlatform : IPlatform
{
    public IGraphics graphics { get; } = new NullGraphics(FontMetrics.OfGameFont());
    public IAudio audio { get; } = new NullAudio();
    public IHaptics haptics { get; } = new NullHaptics();
    public InputState input { get; } = new();
    public Vector2 windowSize => new(Screen.width, Screen.height);
}

/// <summary>
/// Draws nothing and counts the calls. Text is measured in the given font, or without one with
/// fixed advances (CJK one em, everything else 0.55 em, lines 1.25 em) so engine tests need no font.
/// </summary>
public sealed class NullGraphics : IGraphics
{
    private readonly FontMetrics? font;
    public int spriteCalls, textCalls, triangleCalls;

    public NullGraphics(FontMetrics? font = null) => this.font = font;

    public void DrawSprite(Texture texture, Rect source, in Matrix3x2 transform, Color color, TextureVariant variant) => spriteCalls++;
    public void DrawText(string text, int start, int length, float fontSize, in Matrix3x2 transform, Color color) => textCalls++;
    public void DrawTriangles(Texture texture, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> textureCoordinates, Color color, TextureVariant variant) => triangleCalls++;

    public Vector2 MeasureText(string text, int start, int length, float fontSize)
    {
        if (font != null) return font.Measure(text, start, length, fontSize);
        float width = 0;
        for (int i = start; i < start + length; i++)
            width += text[i] >= 0x2E80 ? fontSize : fontSize * 0.55f;
        return new Vector2(width, fontSize * 1.25f);
    }

    public void PushClip(Rect designRect) { }
    public void PopClip() { }
}
