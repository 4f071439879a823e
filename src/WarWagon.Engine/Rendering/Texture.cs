namespace WarWagon.Engine;

/// <summary>
/// An image the backend can draw. The engine only knows its file and size; the backend uploads
/// it on first use and keeps its own handle in <see cref="nativeHandle"/>.
/// </summary>
public sealed class Texture
{
    /// <summary>A 1×1 white texture for flat colour fills.</summary>
    public static readonly Texture white = new("<white>", 1, 1);

    /// <summary>
    /// The magenta-and-black check drawn in place of an image that is missing or cannot be
    /// decoded, so the fault shows on screen instead of a blank or a white square.
    /// </summary>
    public static readonly Texture missing = new("<missing>", MissingSize, MissingSize);

    /// <summary>Size in pixels of <see cref="missing"/>, and of one of its squares.</summary>
    public const int MissingSize = 64, MissingCheck = 16;

    public Texture(string path, int width, int height)
    {
        this.path = path;
        this.width = width;
        this.height = height;
    }

    /// <summary>File of the image, or a name in angle brackets for built-in textures.</summary>
    public string path { get; }
    public int width { get; }
    public int height { get; }
    public bool isBuiltIn => path.StartsWith('<');

    /// <summary>The backend's uploaded texture (and its derived white and grey versions).</summary>
    public object? nativeHandle { get; set; }
}
