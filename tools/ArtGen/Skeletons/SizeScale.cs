using SkiaSharp;

namespace WarWagon.ArtGen.Skeletons;

/// <summary>
/// One character drawn at several sizes: its parts are designed in pixels at size 1 and scaled by
/// <see cref="Factor"/>. <see cref="U"/> turns design pixels into world units (100 px a unit),
/// <see cref="P"/> into whole pixels of the scaled part, and <see cref="Scaled"/> wraps a drawing.
/// </summary>
public readonly record struct SizeScale(float Factor)
{
    public float U(float px) => px * Factor / 100;

    public int P(float px) => (int)MathF.Ceiling(px * Factor);

    public Action<SKCanvas> Scaled(Action<SKCanvas> draw)
    {
        float factor = Factor;
        return c => { c.Scale(factor); draw(c); };
    }
}
