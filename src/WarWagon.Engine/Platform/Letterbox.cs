using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// How the 1080 × 1920 design screen sits in a window of any shape: scaled uniformly to the
/// largest size that fits, centred, with bars on the two spare sides.
/// </summary>
public readonly record struct Letterbox(float scale, Vector2 offset)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / (float)Screen.width, windowHeight / (float)Screen.height);
        var offset = new Vector2((windowWidth - Screen.width * scale) / 2f, (windowHeight - Screen.height * scale) / 2f);
        return new Letterbox(scale, offset);
    }

    /// <summary>Design pixels to window pixels (both y down).</summary>
    public Matrix3x2 designToWindow => Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(offset);

    public Vector2 DesignToWindow(Vector2 design) => design * scale + offset;

    public Vector2 WindowToDesign(Vector2 window) => (window - offset) / scale;

    public Rect DesignToWindow(Rect design) => new(design.x * scale + offset.X, design.y * scale + offset.Y, design.width * scale, design.height * scale);

    /// <summary>A window pixel as an engine screen point: design pixels with the origin at the bottom-left.</summary>
    public Vector2 WindowToScreenPoint(Vector2 window)
    {
        var design = WindowToDesign(window);
        return new Vector2(design.X, Screen.height - design.Y);
    }

    /// <summary>The same fit moved by <paramref name="shift"/> window pixels (a screen shake).</summary>
    public Letterbox Shifted(Vector2 shift) => this with { offset = offset + shift };
}
