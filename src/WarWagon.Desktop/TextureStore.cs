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
    // The game's sprite folders, those of the first picture (a fight) first.
    private static readonly string[] SpriteFolders =
        { "Scenery", "Towers", "Characters", "Car", "UI", "Effects", "Bullets", "IconSkill", "IconHero", "IconEquip", "IconOther", "Skeletons" };

    private readonly GraphicsDevice device;
    private readonly ImageDecoder decoder;

    public TextureStore(GraphicsDevice device, ImageDecoder decoder)
    {
        this.device = device;
        this.decoder = decoder;
    }

    /// <summary>Decodes, in parallel, and uploads those of <paramref name="textures"/> that are not on the GPU yet.</summary>
    public void Load(IEnumerable<Texture> textures)
    {
        var files = textures.Where(t => t.nativeHandle == null && !t.isBuiltIn).Select(t => t.path).Distinct().ToList();
        decoder.DecodeAll(files);
        foreach (var texture in textures) Get(texture, TextureVariant.Normal);
    }

    /// <summary>Starts decoding every sprite of the game in the background, so none costs a frame when first drawn.</summary>
    public static void DecodeEverySprite(ImageDecoder decoder)
    {
        var files = SpriteFolders.SelectMany(folder => Resources.List(folder, ".png"))
            .Select(path => Path.Combine(Resources.root, path + ".png")).ToList();
        decoder.DecodeInBackground(files);
    }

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
        var image = decoder.Take(texture.path);
        if (image.pixels == null)
        {
            Log.Error($"Sprite {texture.path} cannot be decoded ({image.fault}); a stand-in is drawn.");
            // The sprite's rectangle was read from the file's header: the check covers all of it.
            return Check(Math.Clamp(texture.width, 1, MaxCheckSize), Math.Clamp(texture.height, 1, MaxCheckSize));
        }
        var uploaded = new Texture2D(device, image.width, image.height);
        uploaded.SetData(image.pixels);
        return uploaded;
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
