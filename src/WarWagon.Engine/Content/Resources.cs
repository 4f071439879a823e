using System.Buffers.Binary;
using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// The game's resources by path, relative to <see cref="root"/> and without extension:
/// "Config/BoxCfg" is Config/BoxCfg.json (or .txt), "IconOther/CellBG3" is IconOther/CellBG3.png.
/// Sprites are cached; a sprite file may carry a sidecar "name.png.meta.json" with pivot and border.
/// A sprite that is missing or is no PNG logs one error naming its path and comes back as a
/// stand-in drawn as a magenta-and-black check (<see cref="Sprite.isStandIn"/>).
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private static string rootFolder = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Folder that holds the resources; the build output's Resources folder by default.</summary>
    public static string root
    {
        get => rootFolder;
        set { rootFolder = value; sprites.Clear(); }
    }

    /// <summary>Full path of a resource file with one of the given extensions, or null.</summary>
    public static string? Locate(string path, params string[] extensions)
    {
        if (!IsSafe(path)) return null;
        foreach (var ext in extensions)
        {
            var file = Path.Combine(rootFolder, path + ext);
            if (File.Exists(file)) return file;
        }
        return null;
    }

    /// <summary>The text of a resource, or null when there is none.</summary>
    public static string? LoadText(string path)
    {
        var file = Locate(path, ".json", ".txt", "");
        return file == null ? null : File.ReadAllText(file);
    }

    /// <summary>
    /// The sprite at a path (exact, case-sensitive names); a stand-in, with one logged error,
    /// when there is no such image or the file is no PNG.
    /// </summary>
    public static Sprite LoadSprite(string path)
    {
        if (sprites.TryGetValue(path, out var cached)) return cached;
        var name = path[(path.LastIndexOf('/') + 1)..];
        Sprite sprite;
        var file = Locate(path, ".png");
        int w = 0, h = 0;
        string? fault = null;
        try
        {
            if (file != null && !TryReadPngSize(file, out w, out h)) fault = "is not a PNG image";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fault = $"cannot be read ({e.Message})";
        }
        if (file == null)
        {
            Log.Error($"Sprite missing: {path}.png under {rootFolder}; a stand-in is drawn.");
            sprite = Sprite.Create(name, Texture.missing);
        }
        else if (fault != null)
        {
            Log.Error($"Sprite {file} {fault}; a stand-in is drawn.");
            sprite = Sprite.Create(name, Texture.missing);
        }
        else
        {
            var meta = SpriteMeta.Read(file + ".meta.json", file);
            sprite = new Sprite(name, new Texture(file, w, h), new Rect(0, 0, w, h), meta.pivot, meta.pixelsPerUnit, meta.border);
        }
        sprites[path] = sprite;
        return sprite;
    }

    /// <summary>Every resource path (without extension) of a kind below a folder, sorted.</summary>
    public static IReadOnlyList<string> List(string folder, string extension)
    {
        if (!IsSafe(folder)) return Array.Empty<string>();
        var dir = Path.Combine(rootFolder, folder);
        if (!Directory.Exists(dir)) return Array.Empty<string>();
        return Directory.GetFiles(dir, "*" + extension, SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(rootFolder, f)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal).ToList();
    }

    // Paths come from data tables; keep them inside the resource folder.
    private static bool IsSafe(string path) =>
        path.Length > 0 && !Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..");

    /// <summary>Reads width and height from a PNG header without decoding the image.</summary>
    internal static bool TryReadPngSize(string file, out int width, out int height)
    {
        width = height = 0;
        Span<byte> header = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        if (stream.Read(header) < 24) return false;
        if (header[0] != 0x89 || header[1] != (byte)'P' || header[2] != (byte)'N' || header[3] != (byte)'G') return false;
        width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        return width > 0 && height > 0;
    }

    private readonly record struct SpriteMeta(Vector2 pivot, float pixelsPerUnit, Vector4 border)
    {
        /// <summary>The sidecar's values; the defaults, with one logged error, when it cannot be read.</summary>
        public static SpriteMeta Read(string metaFile, string spriteFile)
        {
            var meta = new SpriteMeta(new Vector2(0.5f, 0.5f), Sprite.DefaultPixelsPerUnit, Vector4.Zero);
            if (!File.Exists(metaFile)) return meta;
            try
            {
                return Parse(metaFile, meta);
            }
            catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException or IndexOutOfRangeException or FormatException or IOException)
            {
                Log.Error($"Sprite {spriteFile}: its {Path.GetFileName(metaFile)} cannot be read ({e.Message}); centre pivot and no border are used.");
                return meta;
            }
        }

        private static SpriteMeta Parse(string metaFile, SpriteMeta meta)
        {
            using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(metaFile));
            var r = doc.RootElement;
            if (r.TryGetProperty("pivot", out var p)) meta = meta with { pivot = new Vector2(p[0].GetSingle(), p[1].GetSingle()) };
            if (r.TryGetProperty("pixelsPerUnit", out var ppu)) meta = meta with { pixelsPerUnit = ppu.GetSingle() };
            if (r.TryGetProperty("border", out var b)) meta = meta with { border = new Vector4(b[0].GetSingle(), b[1].GetSingle(), b[2].GetSingle(), b[3].GetSingle()) };
            return meta;
        }
    }
}
