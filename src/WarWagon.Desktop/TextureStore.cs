using Microsoft.Xna.Framework.Graphics;
using WarWagon.Engine;
using Texture = WarWagon.Engine.Texture;

namespace WarWagon.Desktop;

/// <summary>
/// Uploads engine textures on first draw and keeps them in <see cref="Texture.nativeHandle"/>.
/// PNG files load with premultiplied alpha; the white and grey versions are made on the CPU the
/// first time each is drawn. An image that cannot be decoded logs one error naming its file and
/// draws as the magenta-and-black check of <see cref="Texture.missing"/>.
/// </summary>
internal sealed class TextureStore
{
    private readonly GraphicsDevice device;

    public TextureStore(GraphicsDevice device) => this.device = device;

    public Texture2D Get(Texture texture, TextureVariant variant)
    {
        if (texture.nativeHandle is not LoadedTexture loaded)
        {
            loaded = new LoadedTexture(Load(texture));
            texture.nativeHandle = loaded;
        }
        return variant switch
        {
            TextureVariant.Silhouette => loaded.silhouette ??= Derive(loaded.normal, Silhouette),
            TextureVariant.Grey => loaded.grey ??= Derive(loaded.normal, Grey),
            _ => loaded.normal,
        };
    }

    private Texture2D Load(Texture texture)
    {
        if (texture == Texture.white)
        {
            var white = new Texture2D(device, 1, 1);
            white.SetData(new[] { Microsoft.Xna.Framework.Color.White });
            return white;
        }
        if (texture == Texture.missing) return Check(texture.width, texture.height);
        if (texture.isBuiltIn) throw new NotSupportedException($"No built-in texture {texture.path}.");
        try
        {
            using var stream = File.OpenRead(texture.path);
            return Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha);
        }
        // The decoder throws plain exceptions of several kinds for a damaged file.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"Sprite {texture.path} cannot be decoded ({e.Message}); a stand-in is drawn.");
            // The sprite's rectangle was read from the file's header: the check covers all of it.
            return Check(Math.Clamp(texture.width, 1, MaxCheckSize), Math.Clamp(texture.height, 1, MaxCheckSize));
        }
    }

    private const int MaxCheckSize = 4096;

    private Texture2D Check(int width, int height)
    {
        var magenta = new Microsoft.Xna.Framework.Color(255, 0, 255);
        var pixels = new Microsoft.Xna.Framework.Color[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = ((x / Texture.MissingCheck) + (y / Texture.MissingCheck)) % 2 == 0 ? magenta : Microsoft.Xna.Framework.Color.Black;
        var check = new Texture2D(device, width, height);
        check.SetData(pixels);
        return check;
    }

    private Texture2D Derive(Texture2D source, Action<byte[]> convert)
    {
        var pixels = new byte[source.Width * source.Height * 4];
        source.GetData(pixels);
        convert(pixels);
        var derived = new Texture2D(device, source.Width, source.Height);
        derived.SetData(pixels);
        return derived;
    }

    // Both work on premultiplied RGBA: a white pixel of alpha a is (a, a, a, a).
    private static void Silhouette(byte[] rgba)
    {
        for (int i = 0; i < rgba.Length; i += 4) rgba[i] = rgba[i + 1] = rgba[i + 2] = rgba[i + 3];
    }

    private static void Grey(byte[] rgba)
    {
        for (int i = 0; i < rgba.Length; i += 4)
            rgba[i] = rgba[i + 1] = rgba[i + 2] = (byte)Math.Min(255, (int)MathF.Round(0.299f * rgba[i] + 0.587f * rgba[i + 1] + 0.114f * rgba[i + 2]));
    }

    private sealed class LoadedTexture
    {
        public LoadedTexture(Texture2D normal) => this.normal = normal;

        public Texture2D normal { get; }
        public Texture2D? silhouette { get; set; }
        public Texture2D? grey { get; set; }
    }
}
