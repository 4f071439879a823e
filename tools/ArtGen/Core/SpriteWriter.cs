/*
 * Turns a recipe into pixels and the pixels into files. Render makes the bitmap that Write
 * encodes, adding a JSON sidecar if the recipe sets a pivot or border.
 */
using System.Globalization;
using SkiaSharp;

namespace WarWagon.ArtGen.Core;

/// <summary>Draws a recipe into a bitmap and writes it as PNG (plus its sidecar) under the resource folder.</summary>
public static class SpriteWriter
{
    /// <summary>
    /// The caller owns the returned bitmap and disposes it.
    /// </summary>
    public static SKBitmap Render(SpriteRecipe recipe)
    {
        var bitmap = new SKBitmap(new SKImageInfo(recipe.Width, recipe.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        recipe.Draw(canvas);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>Writes the PNG and, when the recipe has one, the sidecar; returns the files written.</summary>
    public static IEnumerable<string> Write(SpriteRecipe recipe, SKBitmap bitmap, string resourceRoot)
    {
        // Write is an iterator: nothing reaches the disk until the result is enumerated, and
        // stopping after the first item leaves the sidecar unwritten.
        string png = Path.Combine(resourceRoot, recipe.Path + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(png)!);
        File.WriteAllBytes(png, EncodePng(bitmap));
        yield return png;
        if (!recipe.HasMeta) yield break;
        File.WriteAllText(png + ".meta.json", MetaJson(recipe));
        yield return png + ".meta.json";
    }

    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels() ?? throw new InvalidOperationException("the bitmap has no pixels");
        var options = new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9);
        using var data = pixmap.Encode(options) ?? throw new InvalidOperationException("PNG encoding failed");
        return data.ToArray();
    }

    private static string MetaJson(SpriteRecipe recipe)
    {
        // The sidecar always states a pivot, so a recipe with only a border gets the centre
        // written out.
        var pivot = recipe.Pivot ?? new SKPoint(0.5f, 0.5f);
        var parts = new List<string> { $"\"pivot\":[{Number(pivot.X)},{Number(pivot.Y)}]" };
        if (recipe.Border is { } b) parts.Add($"\"border\":[{b.Left},{b.Bottom},{b.Right},{b.Top}]");
        parts.Add("\"pixelsPerUnit\":100");
        return "{" + string.Join(",", parts) + "}\n";
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on any machine, since a comma would break the
    /// JSON array; 1/3 becomes 0.333.
    /// </summary>
    private static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
