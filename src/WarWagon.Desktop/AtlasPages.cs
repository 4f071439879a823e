using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace WarWagon.Desktop;

/// <summary>Where a texture's pixels lie on the GPU: a texture of its own at (0, 0), or its place on an atlas page.</summary>
internal readonly record struct TextureRegion(Texture2D texture, int x, int y);

/// <summary>
/// Packs small images onto a few large textures as they are first drawn, in rows, so that
/// consecutive draws of different small sprites (a skeleton's parts, icons, bars) share one
/// texture and one draw call. Each image is framed by copies of its own edge pixels, so filtering
/// at its border reads what it would read on a texture of its own (clamped to the edge), not its
/// neighbour on the page.
/// </summary>
internal sealed class AtlasPages
{
    public const int PageSize = 2048;
    /// <summary>The largest side of an image that goes onto a page; larger ones keep their own texture.</summary>
    public const int MaxSide = 512;
    private const int Frame = 2;

    private readonly GraphicsDevice device;
    private Texture2D? page;
    private int rowX, rowY, rowHeight;

    public AtlasPages(GraphicsDevice device) => this.device = device;

    public static bool Fits(int width, int height) => width <= MaxSide && height <= MaxSide;

    /// <summary>Puts premultiplied RGBA <paramref name="pixels"/> of a <paramref name="width"/> × <paramref name="height"/> image on a page.</summary>
    public TextureRegion Add(int width, int height, byte[] pixels)
    {
        int w = width + 2 * Frame, h = height + 2 * Frame;
        if (rowX + w > PageSize)
        {
            rowY += rowHeight;
            rowX = rowHeight = 0;
        }
        if (page == null || rowY + h > PageSize)
        {
            page = new Texture2D(device, PageSize, PageSize);
            rowX = rowY = rowHeight = 0;
        }
        var framed = Framed(width, height, pixels);
        page.SetData(0, new Rectangle(rowX, rowY, w, h), framed, 0, framed.Length);
        var region = new TextureRegion(page, rowX + Frame, rowY + Frame);
        rowX += w;
        rowHeight = Math.Max(rowHeight, h);
        return region;
    }

    // The image with its edge rows and columns repeated Frame times around it.
    private static byte[] Framed(int width, int height, byte[] pixels)
    {
        int w = width + 2 * Frame, h = height + 2 * Frame;
        var framed = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            int sourceRow = Math.Clamp(y - Frame, 0, height - 1) * width;
            int row = y * w;
            for (int x = 0; x < w; x++)
            {
                int source = (sourceRow + Math.Clamp(x - Frame, 0, width - 1)) * 4, target = (row + x) * 4;
                framed[target] = pixels[source];
                framed[target + 1] = pixels[source + 1];
                framed[target + 2] = pixels[source + 2];
                framed[target + 3] = pixels[source + 3];
            }
        }
        return framed;
    }
}
