using SkiaSharp;
using WarWagon.ArtGen.Core;

namespace WarWagon.ArtGen.Families.EnemyTowers;

/// <summary>
/// Where a tower is solid: its drawing rendered once as a mask, so that chips are bitten out of
/// its real outline and cracks and fires land on walls rather than in the gaps between stilts.
/// </summary>
public sealed class Silhouette : IDisposable
{
    private readonly SKBitmap mask = new(new SKImageInfo(TowerLooks.Width, TowerLooks.Height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public Silhouette(TowerDesign design)
    {
        using var canvas = new SKCanvas(mask);
        canvas.Clear(SKColors.Transparent);
        design.Draw(canvas);
    }

    public bool Solid(float x, float y) =>
        x >= 0 && y >= 0 && x < mask.Width && y < mask.Height && mask.GetPixel((int)x, (int)y).Alpha > 200;

    /// <summary>A point on the left or right outline at a height inside <paramref name="area"/>.</summary>
    public SKPoint EdgePoint(SKRect area, SeededRandom random)
    {
        bool left = random.Next() < 0.5f;
        for (int tries = 0; tries < 20; tries++)
        {
            float y = random.Range(area.Top, area.Bottom - 30);
            float x = SolidX(y, left ? area.Left - 40 : area.Right + 40, area.MidX);
            if (Solid(x, y)) return new SKPoint(x, y);
        }
        return new SKPoint(left ? area.Left : area.Right, area.MidY);
    }

    /// <summary>A solid point well inside <paramref name="area"/>.</summary>
    public SKPoint InnerPoint(SKRect area, SeededRandom random)
    {
        var point = new SKPoint(area.MidX, area.MidY);
        for (int tries = 0; tries < 30; tries++)
        {
            point = new SKPoint(random.Range(area.Left + area.Width * 0.12f, area.Right - area.Width * 0.12f), random.Range(area.Top + 10, area.Bottom - area.Height * 0.2f));
            if (Solid(point.X, point.Y) && Solid(point.X - 12, point.Y) && Solid(point.X + 12, point.Y)) break;
        }
        return point;
    }

    /// <summary>The first solid x on the row <paramref name="y"/> going from <paramref name="from"/> toward <paramref name="toward"/>.</summary>
    public float SolidX(float y, float from, float toward)
    {
        float step = toward > from ? 2 : -2;
        for (float x = from; step > 0 ? x <= toward : x >= toward; x += step)
            if (Solid(x, y)) return x;
        return toward;
    }

    public void Dispose() => mask.Dispose();
}
