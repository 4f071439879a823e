using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// One line of text drawn in the world at its object's transform (damage numbers, labels over
/// heads). <see cref="fontSize"/> is in pixels at 100 pixels per unit, so a size of 50 is half a
/// unit tall and scales with the transform and the camera like a sprite. The line is centred
/// vertically on the object's position; <see cref="alignment"/> places it horizontally.
/// </summary>
public sealed class WorldText : Renderer, IAlphaTarget
{
    public enum Alignment { Left, Center, Right }

    private string measuredText = "";
    private float measuredFontSize = -1f;
    private Vector2 measuredSize;

    public string text { get; set; } = "";
    public float fontSize { get; set; } = 48f;
    public Color color { get; set; } = Color.white;
    /// <summary>The alpha of <see cref="color"/>: what fades drive.</summary>
    public float alpha { get => color.a; set => color = color.WithAlpha(value); }
    public Alignment alignment { get; set; } = Alignment.Center;

    protected internal override void Draw(IGraphics graphics, in Matrix3x2 worldToDesign)
    {
        if (text.Length == 0 || color.a <= 0f) return;
        var size = Measure(graphics);
        float alignX = alignment switch { Alignment.Left => 0f, Alignment.Right => 1f, _ => 0.5f };
        const float unitsPerPixel = 1f / Sprite.DefaultPixelsPerUnit;
        var lineToLocal = Matrix3x2.CreateTranslation(-alignX * size.X, -size.Y / 2f) * Matrix3x2.CreateScale(unitsPerPixel, -unitsPerPixel);
        graphics.DrawText(text, 0, text.Length, fontSize, lineToLocal * To2D(transform.localToWorldMatrix) * worldToDesign, color);
    }

    // Measuring asks the backend's font, so it is done again only when the text or size changes.
    private Vector2 Measure(IGraphics graphics)
    {
        if (!ReferenceEquals(text, measuredText) || fontSize != measuredFontSize)
        {
            measuredSize = graphics.MeasureText(text, 0, text.Length, fontSize);
            measuredText = text;
            measuredFontSize = fontSize;
        }
        return measuredSize;
    }
}
