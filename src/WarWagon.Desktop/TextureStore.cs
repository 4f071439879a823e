using Microsoft.Xna.Framework.Graphics;
using WarWagon.Engine;
using Texture = WarWagon.Engine.Texture;

namespace WarWagon.Desktop;

/// <summary>
/// Uploads engine textures on first draw and keeps them in <see cref="Texture.nativeHandle"/>:
/// small ones onto shared atlas pages (<see cref="AtlasPages"/>), large ones as textures of their
/// own. PNG files load with premultiplied alpha; the white and grey versions are made on the CPU
/// the first time each is drawn. An image that cannot be decoded logs one error naming its file and
/// draws as the magenta-and-black check of <see cref="Texture.missing"/>.
/// </summary>
internal sealed class TextureStore
{
    // The game's sprite folders, those of the first picture (a fight) first.
    private static readonly string[] SpriteFolders =
        { "Scenery", "Towers", "Characters", "Car", "UI", "Effects", "Bullets", "IconSkill", "IconHero", "IconEquip", "IconOther", "Skeletons" };

    private readonly GraphicsDevice device;
    private readonly ImageDecoder decoder;
    private readonly AtlasPages atlas;

    public TextureStore(GraphicsDevice device, ImageDecoder decoder)
    {
        this.device = device;
        this.decoder = decoder;
        atlas = new AtlasPages(device);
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

    public TextureRegion Get(Texture texture, TextureVariant variant)
    {
        if (texture.nativeHandle is not LoadedTexture loaded)
        {
            loaded = Upload(Load(texture));
            texture.nativeHandle = loaded;
        }
        return variant switch
        {
            TextureVariant.Silhouette => loaded.silhouette ??= Derive(loaded, Silhouette),
            TextureVariant.Grey => loaded.grey ??= Derive(loaded, Grey),
            _ => loaded.normal,
        };
    }

    private DecodedImage Load(Texture texture)
    {
        if (texture == Texture.white) return new DecodedImage(1, 1, new byte[] { 255, 255, 255, 255 }, null);
        if (texture == Texture.missing) return Check(texture.width, texture.height);
        if (texture.isBuiltIn) throw new NotSupportedException($"No built-in texture {texture.path}.");
        var image = decoder.Take(texture.path);
        if (image.pixels != null) return image;
        Log.Error($"Sprite {texture.path} cannot be decoded ({image.fault}); a stand-in is drawn.");
        // The sprite's rectangle was read from the file's header: the check covers all of it.
        return Check(Math.Clamp(texture.width, 1, MaxCheckSize), Math.Clamp(texture.height, 1, MaxCheckSize));
    }

    // Small images go onto the atlas pages and keep their pixels for the white and grey versions;
    // large ones get a texture of their own, which the versions are read back from.
    private LoadedTexture Upload(DecodedImage image)
    {
        if (AtlasPages.Fits(image.width, image.height)) return new LoadedTexture(atlas.Add(image.width, image.height, image.pixels!), image);
        var own = new Texture2D(device, image.width, image.height);
        own.SetData(image.pixels!);
        return new LoadedTexture(new TextureRegion(own, 0, 0), image with { pixels = null });
    }

    private const int MaxCheckSize = 4096;

    private static DecodedImage Check(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                bool magenta = ((x / Texture.MissingCheck) + (y / Texture.MissingCheck)) % 2 == 0;
                int i = (y * width + x) * 4;
                pixels[i] = pixels[i + 2] = magenta ? (byte)255 : (byte)0;
                pixels[i + 3] = 255;
            }
        return new DecodedImage(width, height, pixels, null);
    }

    private TextureRegion Derive(LoadedTexture source, Action<byte[]> convert)
    {
        var pixels = source.image.pixels?.ToArray();
        if (pixels == null)
        {
            pixels = new byte[source.image.width * source.image.height * 4];
            source.normal.texture.GetData(pixels);
        }
        convert(pixels);
        return Upload(source.image with { pixels = pixels }).normal;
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
        public LoadedTexture(TextureRegion normal, DecodedImage image)
        {
            this.normal = normal;
            this.image = image;
        }

        public TextureRegion normal { get; }
        /// <summary>The image's size, and its pixels while it lies on an atlas page.</summary>
        public DecodedImage image { get; }
        public TextureRegion? silhouette { get; set; }
        public TextureRegion? grey { get; set; }
    }
}
