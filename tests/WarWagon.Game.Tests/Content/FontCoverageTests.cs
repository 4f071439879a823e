/*
 * Checks that the shipped font has a glyph for the characters the game shows: a base set written
 * out in the first test, then every string and property name in the JSON files under
 * Resources/Config. CmapReader parses the font's bytes into a set of code points, which the lazy
 * Covered field builds on first use and both tests share. Missing compares texts with that set and
 * describes what is absent, so an empty result means full coverage. Nothing is drawn: a character
 * counts as covered when a Unicode subtable maps it to a glyph other than 0.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json;

namespace WarWagon.Game.Tests.Content;

/// <summary>The code points a TrueType/OpenType font maps to a glyph, read from its cmap table.</summary>
internal static class CmapReader
{
    /// <summary>
    /// Merges the code points of all Unicode subtables into one set, so a character found in just
    /// one of them still counts.
    /// </summary>
    public static HashSet<int> ReadCodePoints(byte[] font)
    {
        int cmap = FindTable(font, "cmap");
        var codePoints = new HashSet<int>();
        int count = U16(font, cmap + 2);
        for (int i = 0; i < count; i++)
        {
            // After a 4-byte header come 8-byte records: platform, encoding, then a 32-bit offset
            // counted from the start of cmap, not of the file.
            int record = cmap + 4 + i * 8;
            int platform = U16(font, record), encoding = U16(font, record + 2);
            // Platform 0 is Unicode; on platform 3 (Windows), encoding 1 covers the 16-bit range
            // and 10 the full range. Other encodings number characters differently, and their
            // codes would be mistaken for code points.
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            int sub = cmap + (int)U32(font, record + 4);
            // Format 4 holds 16-bit codes only, format 12 reaches beyond U+FFFF. A subtable in
            // another format adds nothing.
            switch (U16(font, sub))
            {
                case 4: ReadFormat4(font, sub, codePoints); break;
                case 12: ReadFormat12(font, sub, codePoints); break;
            }
        }
        return codePoints;
    }

    private static int FindTable(byte[] font, string tag)
    {
        int tables = U16(font, 4);
        for (int i = 0; i < tables; i++)
        {
            // The table directory starts at byte 12 with 16-byte records: tag, checksum, offset,
            // length. Hence the offset at +8, which counts from the start of the file.
            int record = 12 + i * 16;
            if (Encoding.ASCII.GetString(font, record, 4) == tag) return (int)U32(font, record + 8);
        }
        throw new InvalidDataException($"the font has no '{tag}' table");
    }

    // Segments of code points: glyph = code + delta, or looked up in glyphIdArray through idRangeOffset.
    private static void ReadFormat4(byte[] font, int sub, HashSet<int> codePoints)
    {
        // The header stores twice the segment count. Four parallel arrays follow, with 2 bytes of
        // padding after the end codes. With 3 segments, ends lie at sub + 14, starts at sub + 22,
        // deltas at sub + 28 and range offsets at sub + 34.
        int segments = U16(font, sub + 6) / 2;
        int ends = sub + 14, starts = ends + segments * 2 + 2;
        int deltas = starts + segments * 2, rangeOffsets = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int start = U16(font, starts + s * 2), end = U16(font, ends + s * 2);
            int delta = U16(font, deltas + s * 2);
            int rangeOffsetAt = rangeOffsets + s * 2, rangeOffset = U16(font, rangeOffsetAt);
            // 0xFFFF closes the segment list and is not a character, so it is left out.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                // A non-zero range offset counts bytes from its own place in the array, which is
                // why that address is kept.
                int glyph = rangeOffset == 0 ? c : U16(font, rangeOffsetAt + rangeOffset + (c - start) * 2);
                // A 0 in the glyph array means no glyph. Adding the delta first would make it look
                // mapped.
                if (rangeOffset != 0 && glyph == 0) continue;
                // The sum wraps at 16 bits, so a negative delta works although it is read
                // unsigned: 0x41 + 0xFFC2 = 0x10003, which masks to glyph 3.
                if (((glyph + delta) & 0xFFFF) != 0) codePoints.Add(c);
            }
        }
    }

    // Groups of consecutive code points mapped to consecutive glyphs.
    private static void ReadFormat12(byte[] font, int sub, HashSet<int> codePoints)
    {
        long groups = U32(font, sub + 12);
        for (long g = 0; g < groups; g++)
        {
            // Groups are 12 bytes each after a 16-byte header: first code, last code, glyph of the
            // first code.
            int group = sub + 16 + (int)g * 12;
            long start = U32(font, group), end = U32(font, group + 4), glyph = U32(font, group + 8);
            for (long c = start; c <= end; c++)
                if (glyph + (c - start) != 0) codePoints.Add((int)c);
        }
    }

    private static int U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(at));
    private static long U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(at));
}

public class FontCoverageTests
{
    private static readonly string Resources = Path.Combine(AppContext.BaseDirectory, "Resources");
    private static readonly string FontPath = Path.Combine(Resources, "Fonts", "GameFont.ttf");
    private const string Rebuild = "rerun tools/font/make-font.sh and commit the font";

    /// <summary>
    /// Lazy, so that the font is read inside a test and the first test can report a missing file
    /// before the parser needs it.
    /// </summary>
    private static readonly Lazy<HashSet<int>> Covered = new(() => CmapReader.ReadCodePoints(File.ReadAllBytes(FontPath)));

    [Fact]
    public void FontShipsWithItsLicenceAndCoversTheBaseSet()
    {
        Assert.True(File.Exists(FontPath), $"missing {FontPath}");
        string licence = Path.Combine(Resources, "Fonts", "LICENSE-OFL.txt");
        Assert.True(File.Exists(licence), $"missing {licence}");
        Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", File.ReadAllText(licence));

        // Gives the 95 printable characters 0x20 to 0x7E; 0x7F is a control code.
        string ascii = new(Enumerable.Range(0x20, 0x7F - 0x20).Select(c => (char)c).ToArray());
        const string common = "，。！？：；、“”‘’（）《》【】…—～·×÷•–−★☆✓←→↑↓▲▼%+éü开始战斗金币升级装备宝箱敌人关卡设置语言确定";
        Assert.Equal("", Missing([ascii, common]));
    }

    [Fact]
    public void EveryCharacterOfEveryTableIsCovered()
    {
        // All tables, the word table (WordCfg: key -> zh/en texts) among them.
        string config = Path.Combine(Resources, "Config");
        var failures = new List<string>();
        // Ordinal order keeps the report the same on every machine. Without the folder the list is
        // empty and the test passes.
        IEnumerable<string> files = Directory.Exists(config)
            ? Directory.GetFiles(config, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];
        foreach (string file in files)
        {
            string name = Path.GetRelativePath(Resources, file);
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(file),
                    new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
                // Strings yields lazily from the open document; Missing finishes reading it before
                // the document is disposed.
                string missing = Missing(Strings(doc.RootElement));
                if (missing.Length > 0) failures.Add($"{name}: {missing}");
            }
            catch (JsonException e)
            {
                // Recorded instead of thrown, so one broken file does not hide the results of the
                // others.
                failures.Add($"{name}: not valid JSON ({e.Message})");
            }
        }
        Assert.True(failures.Count == 0, $"the font lacks characters; {Rebuild}:\n" + string.Join("\n", failures));
    }

    /// <summary>The first 50 distinct characters of the texts that the font lacks, markup and whitespace aside.</summary>
    private static string Missing(IEnumerable<string> texts)
    {
        // Runes join surrogate pairs into whole code points, which is what Covered holds; single
        // chars would never match above U+FFFF.
        var missing = texts.SelectMany(t => t.EnumerateRunes())
            .Where(r => !Rune.IsWhiteSpace(r) && !Rune.IsControl(r) && !Covered.Value.Contains(r.Value))
            .Distinct().Take(50).ToList();
        return string.Join(" ", missing.Select(r => $"{r} (U+{r.Value:X4})"));
    }

    /// <summary>
    /// Walks the JSON tree depth first. Property names count as text too, while numbers, booleans
    /// and nulls yield nothing.
    /// </summary>
    private static IEnumerable<string> Strings(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                yield return e.GetString()!;
                break;
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    yield return p.Name;
                    foreach (string s in Strings(p.Value)) yield return s;
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray())
                    foreach (string s in Strings(item)) yield return s;
                break;
        }
    }
}
