using System.Numerics;
using StbTrueTypeSharp;

namespace WarWagon.Engine;

/// <summary>
/// Sizes of text in a TrueType font, measured the way the desktop's font library lays text out, so
/// headless runs break lines and fit labels exactly as the window does. A font size is the pixel
/// height from the font's highest ascender to its lowest descender; each glyph advances by its
/// advance width at that size, rounded, plus the kerning with the glyph before it, cut to whole
/// pixels; a line is that height plus the line gap, rounded. Glyph metrics are cached per
/// character, so measuring allocates nothing once the characters have been seen.
/// </summary>
public sealed class FontMetrics
{
    /// <summary>Resource path of the game's one font.</summary>
    public const string GameFontPath = "Fonts/GameFont";

    private static readonly Dictionary<string, FontMetrics> loaded = new();

    private readonly StbTrueType.stbtt_fontinfo font;
    private readonly int ascent, descent, lineGap;
    private readonly Dictionary<char, (int glyph, int advance)> glyphs = new();
    private readonly Dictionary<(int, int), int> kerning = new();

    private FontMetrics(byte[] data)
    {
        font = StbTrueType.CreateFont(data, 0) ?? throw new InvalidDataException("Not a TrueType font.");
        int a, d, g;
        unsafe { StbTrueType.stbtt_GetFontVMetrics(font, &a, &d, &g); }
        ascent = a;
        descent = d;
        lineGap = g;
    }

    /// <summary>The metrics of the font file at <paramref name="file"/>, read once per process.</summary>
    public static FontMetrics FromFile(string file)
    {
        var full = Path.GetFullPath(file);
        lock (loaded)
        {
            if (!loaded.TryGetValue(full, out var metrics)) loaded[full] = metrics = new FontMetrics(File.ReadAllBytes(full));
            return metrics;
        }
    }

    /// <summary>The game's font from the resources, or null when they do not hold it.</summary>
    public static FontMetrics? OfGameFont() => Resources.Locate(GameFontPath, ".ttf") is { } file ? FromFile(file) : null;

    /// <summary>Width and line height of <paramref name="length"/> characters of <paramref name="text"/> from <paramref name="start"/>.</summary>
    public Vector2 Measure(string text, int start, int length, float fontSize)
    {
        if (!(fontSize > 0f)) return Vector2.Zero;
        float scale = StbTrueType.stbtt_ScaleForPixelHeight(font, fontSize);
        float width = 0f;
        int previous = -1;
        for (int i = start; i < start + length; i++)
        {
            var (glyph, advance) = Glyph(text[i]);
            if (previous >= 0) width += (int)(Kerning(previous, glyph) * scale);
            width += (int)(advance * scale + 0.5f);
            previous = glyph;
        }
        return new Vector2(MathF.Max(width, 0f), LineHeight(fontSize));
    }

    public float LineHeight(float fontSize) => (int)((ascent - descent + lineGap) * StbTrueType.stbtt_ScaleForPixelHeight(font, fontSize) + 0.5f);

    private (int glyph, int advance) Glyph(char c)
    {
        lock (glyphs)
        {
            if (glyphs.TryGetValue(c, out var known)) return known;
            int glyph = StbTrueType.stbtt_FindGlyphIndex(font, c);
            int advance, bearing;
            unsafe { StbTrueType.stbtt_GetGlyphHMetrics(font, glyph, &advance, &bearing); }
            return glyphs[c] = (glyph, advance);
        }
    }

    private int Kerning(int first, int second)
    {
        lock (kerning)
        {
            if (kerning.TryGetValue((first, second), out int known)) return known;
            return kerning[(first, second)] = StbTrueType.stbtt_GetGlyphKernAdvance(font, first, second);
        }
    }
}
