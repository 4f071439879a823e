/*
 * Draws a repeating text line straight from the clock, with no scroll position stored between
 * frames. Draw converts the object's centre and size into a window in design pixels and clips the
 * text to it.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>A line of news that scrolls through a window of the world, clipped at its edges.</summary>
internal sealed class Ticker : Renderer
{
    private const float Gap = 80f;

    public string text = "";
    public float fontSize = 40f;
    public Color color = Color.white;
    public Vector2 size = new(8f, 0.6f);
    /// <summary>Design pixels a second.</summary>
    public float speed = 90f;

    protected override void Draw(IGraphics graphics, in Matrix3x2 worldToDesign)
    {
        var centre = Vector2.Transform(new Vector2(transform.position.X, transform.position.Y), worldToDesign);
        var pixels = size * Sprite.DefaultPixelsPerUnit;
        var window = new Rect(centre.X - pixels.X / 2f, centre.Y - pixels.Y / 2f, pixels.X, pixels.Y);
        var line = graphics.MeasureText(text, 0, text.Length, fontSize);
        float period = line.X + Gap;
        // The text's left edge starts at the window's right edge and moves left, starting over
        // after one period. With a 1520 pixel line the period is 1600, about 17.8 seconds at speed
        // 90.
        float x = window.xMax - Time.time * speed % period;
        graphics.PushClip(window);
        for (; x < window.xMax; x += period)
            graphics.DrawText(text, 0, text.Length, fontSize, Matrix3x2.CreateTranslation(x, centre.Y - line.Y / 2f), color);
        graphics.PopClip();
    }
}
