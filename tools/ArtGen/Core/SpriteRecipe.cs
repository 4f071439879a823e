using SkiaSharp;

namespace WarWagon.ArtGen.Core;

/// <summary>
/// One sprite to draw: its resource path without extension ("IconOther/CellBG3"), its size in
/// pixels, the drawing (into a transparent canvas of that size, origin top-left) and the sidecar
/// data the engine reads with it, when the defaults (centre pivot, no border, 100 px/unit) do not fit.
/// </summary>
public sealed record SpriteRecipe(string Path, int Width, int Height, Action<SKCanvas> Draw)
{
    /// <summary>Pivot normalised from the bottom-left corner; null keeps the engine's centre pivot.</summary>
    public SKPoint? Pivot { get; init; }

    /// <summary>Nine-slice border in pixels (left, bottom, right, top); null for none.</summary>
    public NineSlice? Border { get; init; }

    public bool HasMeta => Pivot != null || Border != null;
}

/// <summary>Widths of the frame of a nine-slice sprite, in pixels.</summary>
public readonly record struct NineSlice(int Left, int Bottom, int Right, int Top)
{
    public static NineSlice All(int width) => new(width, width, width, width);
    public static NineSlice Sides(int horizontal, int vertical) => new(horizontal, vertical, horizontal, vertical);
}
