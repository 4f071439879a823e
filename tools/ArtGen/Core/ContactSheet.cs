/*
 * Lays the rendered sprites out on one tall bitmap and cuts it into pages. Compose groups sprites
 * by the first part of their path, measures the full height first, then draws the groups and below
 * them the assembled previews, moving y down as it goes. The measured height and the steps of y
 * use the same formulas and must be changed together, or the end of the sheet is cut off or left
 * blank. Previews are drawn from the same bitmaps, looked up by sprite path.
 */
using SkiaSharp;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Core;

/// <summary>One picture of every sprite with its path, grouped by folder, for review.</summary>
public static class ContactSheet
{
    private const int Columns = 10, Thumb = 170, CellWidth = 200, CellHeight = 210, Header = 44, Margin = 20;

    public static SKBitmap Compose(IReadOnlyList<(SpriteRecipe Recipe, SKBitmap Bitmap)> sprites, IReadOnlyList<SpritePreview> previews)
    {
        var groups = sprites.GroupBy(s => s.Recipe.Path.Split('/')[0]).OrderBy(g => g.Key, StringComparer.Ordinal).ToList();
        var rows = PreviewRows(previews);
        // Adding Columns - 1 before the integer division rounds the row count up: 23 sprites take
        // (23 + 9) / 10 = 3 rows, so their group is 44 + 3 * 210 = 674 px high. The 40 px under
        // each preview row hold the captions.
        int height = Margin + groups.Sum(g => Header + (g.Count() + Columns - 1) / Columns * CellHeight)
            + (previews.Count > 0 ? Header + rows.Sum(r => r.Max(p => p.Height) + 40) : 0) + Margin;
        var sheet = new SKBitmap(Margin * 2 + Columns * CellWidth, height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Palette.Rgb(0x3A3F4B));
        float y = Margin;
        foreach (var group in groups)
        {
            Lettering.Caption(canvas, group.Key + "/", Margin, y + 32, 30, Palette.White);
            y += Header;
            int i = 0;
            foreach (var (recipe, bitmap) in group)
            {
                // Integer division and remainder give the cell: sprite 23 of a group sits in
                // column 3 of row 2, at x = 20 + 600 and 420 px below the group's first row.
                float x = Margin + i % Columns * CellWidth, top = y + i / Columns * CellHeight;
                DrawCell(canvas, recipe, bitmap, x, top);
                i++;
            }
            y += (i + Columns - 1) / Columns * CellHeight;
        }
        if (previews.Count > 0)
        {
            Lettering.Caption(canvas, "assembled", Margin, y + 32, 30, Palette.White);
            y += Header;
            var bitmaps = sprites.ToDictionary(s => s.Recipe.Path, s => s.Bitmap, StringComparer.Ordinal);
            foreach (var row in rows)
            {
                float x = Margin;
                foreach (var preview in row)
                {
                    DrawPreview(canvas, preview, bitmaps, x, y);
                    x += preview.Width + Margin;
                }
                y += row.Max(p => p.Height) + 40;
            }
        }
        return sheet;
    }

    /// <summary>
    /// The sheet cut into pages short enough for any image viewer, each overlapping the next by a row
    /// of cells so that nothing is lost at a cut. The pages share the sheet's pixels.
    /// </summary>
    public static IEnumerable<SKBitmap> Pages(SKBitmap sheet)
    {
        // Pages start 8000 - 254 = 7746 px apart. A sheet 10000 px high gives one page from 0 to
        // 8000 and one from 7746 to 10000. A further page starts only if the last one stopped
        // short of the end, so its height is always above the overlap.
        const int page = 8000, overlap = CellHeight + Header;
        for (int top = 0; ; top += page - overlap)
        {
            int height = Math.Min(page, sheet.Height - top);
            var part = new SKBitmap();
            if (!sheet.ExtractSubset(part, SKRectI.Create(0, top, sheet.Width, height))) throw new InvalidOperationException("the contact sheet could not be cut into pages");
            yield return part;
            if (top + height >= sheet.Height) yield break;
        }
    }

    private static List<List<SpritePreview>> PreviewRows(IReadOnlyList<SpritePreview> previews)
    {
        var rows = new List<List<SpritePreview>>();
        // Starting with a full row makes the first preview open a row, so rows[^1] exists.
        // Previews 260 px wide take 280 px each with the margin, so seven fit in 2000 px and the
        // eighth starts a new row.
        float width = Columns * CellWidth, used = width;
        foreach (var preview in previews)
        {
            if (used + preview.Width > width) { rows.Add([]); used = 0; }
            rows[^1].Add(preview);
            used += preview.Width + Margin;
        }
        return rows;
    }

    private static void DrawPreview(SKCanvas canvas, SpritePreview preview, Dictionary<string, SKBitmap> bitmaps, float x, float y)
    {
        var box = SKRect.Create(x, y, preview.Width, preview.Height);
        Checkerboard(canvas, box);
        // The clip keeps layers inside the preview's box. It must be undone before the caption,
        // which lies below that box.
        canvas.Save();
        canvas.ClipRect(box);
        foreach (var (path, dx, dy) in preview.Layers)
        {
            if (!bitmaps.TryGetValue(path, out var layer)) throw new InvalidOperationException($"preview {preview.Name} names an unknown sprite {path}");
            canvas.DrawBitmap(layer, x + dx, y + dy);
        }
        // Layers above are placed in sheet coordinates; Painting draws over them with its origin
        // at the preview's top-left corner.
        canvas.Translate(x, y);
        preview.Painting?.Invoke(canvas);
        canvas.Restore();
        Lettering.Caption(canvas, preview.Name, x, y + preview.Height + 26, 18, Palette.White);
    }

    private static void DrawCell(SKCanvas canvas, SpriteRecipe recipe, SKBitmap bitmap, float x, float top)
    {
        var box = SKRect.Create(x + (CellWidth - Thumb) / 2f, top + 4, Thumb, Thumb);
        Checkerboard(canvas, box);
        // Shrinks to fit but never enlarges: a 200×46 sprite is scaled by 0.85 to 170×39, while
        // one smaller than the thumbnail keeps its size.
        float scale = Math.Min(1f, Math.Min(Thumb / (float)bitmap.Width, Thumb / (float)bitmap.Height));
        var target = SKRect.Create(box.MidX - bitmap.Width * scale / 2, box.MidY - bitmap.Height * scale / 2, bitmap.Width * scale, bitmap.Height * scale);
        using var image = SKImage.FromBitmap(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(image, target, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
        // Without a slash IndexOf gives -1, so the slice starts at 0 and keeps the whole path.
        string name = recipe.Path[(recipe.Path.IndexOf('/') + 1)..];
        // A name 272 px wide at size 17 is set at 17 * 192 / 272 = 12 to fit the cell; the 1
        // guards against dividing by a zero width.
        float size = Math.Min(17, 17 * (CellWidth - 8) / Math.Max(1, Lettering.Width(name, 17)));
        Lettering.Caption(canvas, name, x + (CellWidth - Lettering.Width(name, size)) / 2, top + Thumb + 24, size, Palette.White);
        Lettering.Caption(canvas, $"{bitmap.Width}×{bitmap.Height}", x + CellWidth / 2f - 30, top + Thumb + 42, 13, Palette.Rgb(0xAEB6C4));
    }

    private static void Checkerboard(SKCanvas canvas, SKRect box)
    {
        using var light = new SKPaint { Color = Palette.Rgb(0x5A6070) };
        using var dark = new SKPaint { Color = Palette.Rgb(0x4C5160) };
        const int square = 17;
        // Squares in the last row and column are cut to the box: at a width of 260 px the
        // sixteenth is 5 px wide.
        for (int row = 0; row * square < box.Height; row++)
            for (int col = 0; col * square < box.Width; col++)
                canvas.DrawRect(SKRect.Create(box.Left + col * square, box.Top + row * square,
                    Math.Min(square, box.Width - col * square), Math.Min(square, box.Height - row * square)), (row + col) % 2 == 0 ? light : dark);
    }
}
