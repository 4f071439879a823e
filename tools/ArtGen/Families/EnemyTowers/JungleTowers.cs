/*
 * Holds the drawing code for three forest towers and the table that offers them as designs.
 * Lookout, TreeFort and Temple paint from back to front in absolute pixels with y running down, so
 * the order of their calls decides what hides what. Stilt and Lashing serve the lookout and Moss
 * the temple, while boards, windows, vines, foliage and torches come from TowerParts. Details
 * inside a shape are drawn through Toon.Within, which clips them, so their lines may start and end
 * outside it.
 */
using SkiaSharp;
using WarWagon.ArtGen.Style;
using static WarWagon.ArtGen.Families.EnemyTowers.TowerParts;

namespace WarWagon.ArtGen.Families.EnemyTowers;

/// <summary>Forest towers: a lookout on stilts under a thatch, a fort in a great tree, and a mossy temple.</summary>
public static class JungleTowers
{
    private const float G = TowerLooks.Ground;
    private static readonly Tone Log = Tone.Of(0x9C6B3E);
    private static readonly Tone Thatch = Tone.Of(0xD9B25A);
    private static readonly Tone Leaf = Tone.Of(0x4FAE3A);
    private static readonly Tone DeepLeaf = Tone.Of(0x2F8A3A);
    private static readonly Tone Bark = Tone.Of(0x8A5A3A);
    private static readonly Tone MossStone = Tone.Of(0x9AA08A);
    private static readonly Tone Rope = Tone.Of(0xD9B27C);
    private static readonly Tone Banner = Tone.Of(0xE0A020);

    /// <summary>
    /// Has to follow the tones above, since static initialisers run from top to bottom and the
    /// debris entries read Log, Thatch, Bark, MossStone and Banner at once.
    /// </summary>
    public static IReadOnlyList<TowerDesign> All { get; } =
    [
        new("TowerJungle1", Lookout, SKRect.Create(60, 200, 280, 420), 370, new Debris(Log, Thatch, Banner, false), 101),
        new("TowerJungle2", TreeFort, SKRect.Create(110, 250, 180, 466), 330, new Debris(Bark, Palette.Wood, Banner, false), 102),
        new("TowerJungle3", Temple, SKRect.Create(40, 300, 320, 416), 420, new Debris(MossStone, null, Banner, true), 103),
    ];

    private static void Lashing(SKCanvas c, float x, float y)
    {
        // Centred on the given point, so callers pass the crossing of the two beams.
        using var band = Shapes.RoundRect(x - 13, y - 6, 26, 12, 5);
        Toon.Body(c, band, Rope, 3, Finish.Standard);
    }

    private static void Stilt(SKCanvas c, float x0, float x1, float top, Tone tone)
    {
        // The leg tapers from 28 pixels at the ground to 20 at the top, and leans when x0 and x1
        // differ: 80 and 110 give a foot from 66 to 94 under a top from 100 to 120.
        using var leg = Shapes.Rounded(Shapes.Polygon((x0 - 14, G), (x1 - 10, top), (x1 + 10, top), (x0 + 14, G)), 5);
        Toon.Body(c, leg, tone, Ink, Finish.Standard);
    }

    private static void Lookout(SKCanvas c)
    {
        // The far legs take the log's dark shade as their base but keep its ink, so they recede
        // while their outline still matches. They go first, then the crossed braces, then the near
        // legs.
        var back = Tone.Of(Log.Dark).WithInk(Log.Ink);
        Stilt(c, 140, 150, 380, back);
        Stilt(c, 260, 250, 380, back);
        foreach (var (y0, y1) in new[] { (420f, 600f), (600f, 420f) })
        {
            using var brace = Shapes.Thick(Shapes.Segment(110, y0, 290, y1), 14);
            Toon.Body(c, brace, Log, 4, Finish.Standard);
        }
        Stilt(c, 80, 110, 370, Log);
        Stilt(c, 320, 290, 370, Log);
        using var crossbar = Shapes.RoundRect(84, 612, 232, 16, 6);
        Toon.Body(c, crossbar, Log, 4, Finish.Standard);
        foreach (var (x, y) in new[] { (104f, 430f), (296f, 430f), (96f, 620f), (304f, 620f) }) Lashing(c, x, y);
        // This shape is never painted; it only clips the rungs to the gap between the two rails
        // drawn after it.
        using var ladder = Shapes.RoundRect(186, 400, 28, 316, 4);
        Toon.Within(c, ladder, () => { for (float y = 420; y < G; y += 34) Toon.Line(c, 186, y, 214, y, Log.Base, 7); });
        Toon.Line(c, 186, 400, 186, G, Log.Ink, 5);
        Toon.Line(c, 214, 400, 214, G, Log.Ink, 5);

        // Covers 362 to 396 and so hides the tops of all four stilts, which end at 370 and 380.
        using var platform = Shapes.RoundRect(40, 362, 320, 34, 10);
        Toon.Body(c, platform, Palette.Wood, Ink, Finish.Raised);
        // Seven posts from 56 to 344, the last ending level with the rail at 356. The cabin
        // painted next covers the rail between 92 and 308, which leaves mainly the outer two posts
        // in view.
        for (float x = 56; x < 350; x += 48)
        {
            using var post = Shapes.RoundRect(x, 300, 12, 66, 4);
            Toon.Body(c, post, Log, 3.5f, Finish.Standard);
        }
        using var rail = Shapes.RoundRect(44, 300, 312, 14, 6);
        Toon.Body(c, rail, Log, 4, Finish.Standard);
        using var cabin = Shapes.RoundRect(92, 212, 216, 154, 8);
        Boards(c, cabin, 5, Palette.Wood, 7);
        Window(c, SKRect.Create(166, 242, 68, 60), Palette.Wood);
        using var shield = Shapes.Shield(SKRect.Create(172, 318, 56, 64));
        Toon.Body(c, shield, Tone.Of(0x2FA055), 4, Finish.Shiny);
        using var mask = Shapes.Polygon((186, 336), (214, 336), (200, 366));
        Toon.Fill(c, mask, Palette.Gold.Light);

        using var roof = Shapes.Rounded(Shapes.Polygon((40, 240), (200, 92), (360, 240)), 12);
        Toon.Body(c, roof, Thatch, Ink, Finish.Standard);
        Toon.Within(c, roof, () =>
        {
            // The rows of straw start left of the roof and run past its right side; the clip cuts
            // them to the triangle. Each stroke is 22 high in a row of 26, which leaves a thin gap
            // between the layers.
            for (float y = 130; y < 250; y += 26)
                for (float x = 30; x < 370; x += 18) Toon.Line(c, x, y, x + 4, y + 22, Thatch.Dark, 3);
        });
        using var fringe = new SKPath();
        fringe.MoveTo(40, 238);
        // Control points at 256 make each scallop sag to 247, half the distance from 238. The path
        // stays open, as it is only stroked.
        for (float x = 40; x <= 360; x += 20) fringe.QuadTo(x + 10, 256, x + 20, 238);
        Toon.Stroke(c, fringe, Thatch.Ink, Ink);
        foreach (var (x, swing, len) in new[] { (60f, 10f, 110f), (336f, -12f, 140f), (120f, 8f, 70f) }) Vine(c, x, 388, len, swing, Leaf);
        // The x position doubles as the seed, so moving a bush also changes the seed it is drawn
        // with.
        foreach (var (x, y, r) in new[] { (70f, 232f, 30f), (330f, 226f, 26f) }) Foliage(c, x, y, r, Leaf, (uint)x);
        Flag(c, 200, 14, Banner, 84);
    }

    private static void TreeFort(SKCanvas c)
    {
        // Both sides mirror each other about x = 200 (60 and 340, 130 and 270, 150 and 250), so a
        // change to one curve needs its counterpart. The curves flare at the ground into roots.
        using var trunk = new SKPath();
        trunk.MoveTo(60, G);
        trunk.CubicTo(130, G - 20, 140, 560, 150, 420);
        trunk.LineTo(160, 180);
        trunk.LineTo(240, 180);
        trunk.LineTo(250, 420);
        trunk.CubicTo(260, 560, 270, G - 20, 340, G);
        trunk.Close();
        Toon.Body(c, trunk, Bark, Ink, Finish.Standard);
        Toon.Within(c, trunk, () =>
        {
            foreach (float x in new[] { 168f, 196f, 226f })
            {
                using var groove = new SKPath();
                groove.MoveTo(x, 190);
                groove.CubicTo(x - 8, 380, x + 10, 520, x - 4, G);
                Toon.Stroke(c, groove, Bark.Dark, 5);
            }
        });
        using var door = Arch(170, 230, G, 600);
        Toon.Gradient(c, door, Palette.Rgb(0x1E1428), Palette.Rgb(0x2E2238), Palette.Rgb(0x4A3448));
        // The light is added between the fill and the outline: clipped to the doorway, and with
        // the stroke on top of it.
        Toon.Within(c, door, () => Toon.Glow(c, 200, 680, 40, Palette.Rgb(0xFFB347, 140)));
        Toon.Stroke(c, door, Bark.Ink, Ink);

        using var ladder = Shapes.RoundRect(290, 440, 34, 276, 4);
        Toon.Within(c, ladder, () => { for (float y = 456; y < G; y += 30) Toon.Line(c, 290, y, 324, y, Rope.Base, 6); });
        // The rails spread slightly, from 30 pixels apart at the top to 36 at the ground. The deck
        // painted next covers their upper ends.
        Toon.Line(c, 292, 440, 290, G, Rope.Ink, 4);
        Toon.Line(c, 322, 440, 326, G, Rope.Ink, 4);

        using var deck = Shapes.RoundRect(50, 426, 300, 30, 10);
        Toon.Body(c, deck, Palette.Wood, Ink, Finish.Raised);
        foreach (float x in new[] { 80f, 320f })
        {
            // Each prop runs inwards from the deck to the trunk's side at y 530; the test on x
            // picks the near side, 80 to 150 and 320 to 250.
            using var prop = Shapes.Thick(Shapes.Segment(x, 450, x < 200 ? 150 : 250, 530), 14);
            Toon.Body(c, prop, Palette.DarkWood, 4, Finish.Standard);
        }
        using var hut = Shapes.RoundRect(70, 290, 260, 140, 8);
        Boards(c, hut, 5, Palette.Wood, 11);
        Window(c, SKRect.Create(100, 320, 52, 50), Palette.Wood);
        Window(c, SKRect.Create(248, 320, 52, 50), Palette.Wood);
        using var hutRoof = Shapes.Rounded(Shapes.Polygon((46, 300), (90, 256), (310, 256), (354, 300)), 8);
        Toon.Body(c, hutRoof, Tone.Of(0xC0603A), Ink, Finish.Standard);

        // The crown hides the trunk's cut top at 180 and much of the hut's roof, so it must come
        // after both and before the nest that sits in it. The seed also picks the colour: even
        // ones, 22 and 24, are deep green, so a new seed of other parity changes the tone too.
        foreach (var (x, y, r, seed) in new[] { (96f, 210f, 78f, 21u), (304f, 206f, 80f, 22u), (200f, 150f, 110f, 23u), (150f, 92f, 70f, 24u), (256f, 96f, 66f, 25u) })
            Foliage(c, x, y, r, seed % 2 == 0 ? DeepLeaf : Leaf, seed);
        using var nest = Shapes.RoundRect(150, 116, 100, 70, 8);
        Boards(c, nest, 3, Palette.Wood, 13);
        Window(c, SKRect.Create(180, 128, 40, 36), Palette.Wood);
        foreach (var (x, len) in new[] { (40f, 120f), (360f, 150f) }) Vine(c, x, 230, len, 10, Leaf);
        foreach (float x in new[] { 96f, 304f })
        {
            // The cord starts at 430, on the face of the deck, and ends where the lantern's top
            // begins.
            Toon.Line(c, x, 430, x, 470, Rope.Ink, 3);
            using var lantern = Shapes.RoundRect(x - 10, 470, 20, 26, 6);
            Toon.Body(c, lantern, Tone.Of(0xFFC04A), 3, Finish.Shiny);
        }
        Flag(c, 200, 10, Banner, 64);
    }

    private static void Temple(SKCanvas c)
    {
        // Listed from the bottom up, each tier reaching 4 pixels into the one below so that no gap
        // shows. The loop's changing argument falls 6, 5, 4 as the tiers narrow from 340 to 188.
        var tiers = new[] { SKRect.Create(30, 580, 340, 136), SKRect.Create(66, 440, 268, 144), SKRect.Create(106, 306, 188, 138) };
        for (int i = 0; i < tiers.Length; i++)
        {
            Masonry(c, tiers[i], 3, 4 + (2 - i), MossStone, (uint)(31 + i), 6);
            // Laid before the next tier, which then covers the middle of this moss and leaves it
            // on the exposed ledges.
            Moss(c, tiers[i].Left, tiers[i].Right, tiers[i].Top, (uint)(41 + i));
        }
        // Widens from 68 pixels at the top to 100 at the ground. The step lines run from 140 to
        // 260, beyond both edges, and are clipped to the slope.
        using var stairs = Shapes.Polygon((166, 440), (234, 440), (250, G), (150, G));
        Toon.Body(c, stairs, Tone.Of(0xC2C4B0), Ink, Finish.Standard);
        Toon.Within(c, stairs, () => { for (float y = 462; y < G; y += 24) Toon.Line(c, 140, y, 260, y, MossStone.Dark, 4); });
        // Its sill at 444 sits just below the head of the stairs at 440, so steps and doorway
        // meet.
        using var door = Arch(168, 232, 444, 350);
        Toon.Gradient(c, door, Palette.Rgb(0x1A1024), Palette.Rgb(0x2A1A3A), Palette.Rgb(0x3A2A4A));
        Toon.Stroke(c, door, MossStone.Ink, Ink);

        // Ends at 310, 4 pixels below the top of the third tier, to stand on it without a gap.
        var shrine = SKRect.Create(134, 170, 132, 140);
        Masonry(c, shrine, 3, 2, MossStone, 35, 6);
        using var slab = Shapes.RoundRect(112, 150, 176, 30, 8);
        Toon.Body(c, slab, Tone.Of(MossStone.Dark).WithInk(MossStone.Ink), Ink, Finish.Standard);
        Moss(c, 112, 288, 150, 45);
        // The carved face of the shrine, its eyes lit.
        using var face = Shapes.RoundRect(150, 192, 100, 100, 16);
        Toon.Body(c, face, Tone.Of(0xB5A47A), Ink, Finish.Standard);
        foreach (float x in new[] { 178f, 222f })
        {
            // A triangle pointing down, which gives the face its slanted look; the glow is clipped
            // so that the green stays inside the eye.
            using var eye = Shapes.Polygon((x - 16, 226), (x + 16, 226), (x, 244));
            Toon.Flat(c, eye, Palette.Rgb(0x241830), MossStone.Ink, 3);
            Toon.Within(c, eye, () => Toon.Glow(c, x, 232, 18, Palette.Rgb(0x9CFF6A, 240)));
        }
        using var mouth = Shapes.RoundRect(172, 258, 56, 20, 6);
        Toon.Flat(c, mouth, Palette.Rgb(0x241830), MossStone.Ink, 3);
        Toon.Within(c, mouth, () => { for (float x = 180; x < 228; x += 12) Toon.Line(c, x, 258, x, 266, Palette.Rgb(0xEFE6D0), 4); });

        foreach (var (x, y) in new[] { (48f, 568f), (352f, 568f), (86f, 430f), (314f, 430f) })
        {
            // The posts reach 12 pixels below y, to 580 and 442, and so stand on the ledges at 580
            // and 440. The torch is placed after its post, 6 pixels above y.
            using var post = Shapes.RoundRect(x - 8, y - 2, 16, 14, 3);
            Toon.Body(c, post, MossStone, 3, Finish.Standard);
            Torch(c, x, y - 6, 46);
        }
        foreach (var (x, y, len) in new[] { (80f, 448f, 90f), (300f, 312f, 110f), (40f, 588f, 70f), (356f, 588f, 80f) }) Vine(c, x, y, len, 8, Leaf);
        Flag(c, 200, 64, Banner, 90);
    }

    /// <summary>Moss hanging over the top edge of a stone course.</summary>
    private static void Moss(SKCanvas c, float left, float right, float y, uint seed)
    {
        var random = new Core.SeededRandom(seed);
        var blobs = new List<(float, float, float)>();
        // Clumps sit 22 to 40 pixels apart, starting 14 in from the left and stopping 8 short of
        // the right, so the edge must be wider than 22 to get one. Offset, radius and step come
        // from one seeded sequence, and reordering them changes the moss.
        for (float x = left + 14; x < right - 8; x += random.Range(22, 40))
            blobs.Add((x, y + random.Range(2, 8), random.Range(9, 15)));
        using var moss = Shapes.Blob(blobs.ToArray());
        // With radii of 9 to 15, clumps 40 apart don't touch. The strip along the edge ties them
        // together, and the union gives the whole one outline.
        using var strip = Shapes.RoundRect(left + 4, y - 5, right - left - 8, 10, 5);
        using var all = Shapes.Union(moss, strip);
        Toon.Body(c, all, Leaf, 3, Finish.Highlight);
    }
}
