using SkiaSharp;

namespace WarWagon.ArtGen.Style;

/// <summary>
/// Helpers for strips that repeat left to right without a seam: skylines made of whole waves of the
/// strip's width, and props drawn a second time one width over where they cross an edge.
/// </summary>
public static class Tiling
{
    /// <summary>One wave of a skyline: <c>Cycles</c> whole periods over the strip, its height and its shift.</summary>
    public readonly record struct Wave(int Cycles, float Height, float Phase, bool Sharp = false);

    public static float Height(float x, float width, float baseline, IEnumerable<Wave> waves)
    {
        float y = baseline;
        foreach (var w in waves)
        {
            float t = x / width * w.Cycles + w.Phase;
            // A sharp wave has peaks like a mountain range; a round one rolls like hills.
            y -= w.Sharp ? w.Height * (1 - 2 * MathF.Abs(t - MathF.Floor(t) - 0.5f)) : w.Height * 0.5f * (1 + MathF.Sin(t * MathF.Tau));
        }
        return y;
    }

    /// <summary>
    /// A band between a wavy top and a bottom that is straight (no waves) or wavy too. Only the wavy
    /// edges are outlined, never the sides, so that copies side by side show no seam.
    /// </summary>
    public sealed class Band : IDisposable
    {
        public Band(float width, float top, Wave[] topWaves, float bottom, Wave[] bottomWaves)
        {
            Fill.MoveTo(0, Height(0, width, top, topWaves));
            TopEdge.MoveTo(0, Height(0, width, top, topWaves));
            for (float x = 4; x <= width + 3.9f; x += 4)
            {
                float px = Math.Min(x, width), y = Height(px, width, top, topWaves);
                Fill.LineTo(px, y);
                TopEdge.LineTo(px, y);
            }
            if (bottomWaves.Length > 0) BottomEdge = new SKPath();
            BottomEdge?.MoveTo(width, Height(width, width, bottom, bottomWaves));
            for (float x = width; x >= -3.9f; x -= 4)
            {
                float px = Math.Max(x, 0), y = Height(px, width, bottom, bottomWaves);
                Fill.LineTo(px, y);
                BottomEdge?.LineTo(px, y);
            }
            Fill.Close();
        }

        public SKPath Fill { get; } = new();
        public SKPath TopEdge { get; } = new();
        public SKPath? BottomEdge { get; }

        /// <summary>Gradient fill, a light line just under the top edge, and the outlines of the wavy edges.</summary>
        public void Paint(SKCanvas canvas, Tone tone, SKColor top, float outline, float glint = 6)
        {
            Toon.Gradient(canvas, Fill, top, tone.Base, tone.Dark);
            if (glint > 0)
                Toon.Within(canvas, Fill, () =>
                {
                    using var below = Shapes.Moved(TopEdge, 0, glint * 0.5f + outline * 0.5f);
                    Toon.Stroke(canvas, below, tone.Light.WithAlpha(200), glint);
                });
            if (outline <= 0) return;
            Toon.Stroke(canvas, TopEdge, tone.Ink, outline);
            if (BottomEdge != null) Toon.Stroke(canvas, BottomEdge, tone.Ink, outline);
        }

        public void Dispose()
        {
            Fill.Dispose();
            TopEdge.Dispose();
            BottomEdge?.Dispose();
        }
    }

    /// <summary>The area under a skyline down to a straight <paramref name="bottom"/>.</summary>
    public static Band Skyline(float width, float baseline, float bottom, params Wave[] waves) => new(width, baseline, waves, bottom, []);

    /// <summary>Draws a prop at x and again one strip width to the left or right where it crosses an edge.</summary>
    public static void Wrapped(float x, float halfWidth, float width, Action<float> draw)
    {
        draw(x);
        if (x - halfWidth < 0) draw(x + width);
        if (x + halfWidth > width) draw(x - width);
    }
}
