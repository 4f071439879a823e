/*
 * Draws the three snowfield towers in code on the shared 400 × 720 canvas and publishes them as
 * designs that TowerLooks.All joins to the other themes. Each design carries a drawing method that
 * composes TowerParts pieces from back to front, so the order of calls decides what covers what.
 * The same method runs again for the damaged, ruined and rubble looks and for the Silhouette mask,
 * so it must paint the same picture every time; the fixed seeds serve that.
 */
using SkiaSharp;
using WarWagon.ArtGen.Style;
using static WarWagon.ArtGen.Families.EnemyTowers.TowerParts;

namespace WarWagon.ArtGen.Families.EnemyTowers;

/// <summary>Snowfield towers: a frosty watchtower, a keep of three snow-capped turrets, and an ice citadel.</summary>
public static class SnowTowers
{
    private const float G = TowerLooks.Ground;
    private static readonly Tone ColdStone = Tone.Of(0x9AA6BC);
    private static readonly Tone Slate = Tone.Of(0x3E5A9A);
    private static readonly Tone Timber = Tone.Of(0x7E5A44);
    private static readonly Tone Ice = Palette.Ice;
    private static readonly Tone Crystal = Tone.Of(0x7FD8FF);
    private static readonly Tone Pennant = Tone.Of(0x3C8CF0);

    /// <summary>
    /// Static initializers run in textual order, so this list must stay below the tones it reads.
    /// Each body rectangle ends on the ground line, as in 210 + 506 = 716. A null for boards makes
    /// Rubble draw only wall chunks, and the last Debris flag picks four-sided chunks over
    /// seven-sided ones.
    /// </summary>
    public static IReadOnlyList<TowerDesign> All { get; } =
    [
        new("TowerSnow1", Watchtower, SKRect.Create(70, 210, 260, 506), 380, new Debris(ColdStone, Timber, Pennant, true), 301),
        new("TowerSnow2", Keep, SKRect.Create(24, 260, 352, 456), 400, new Debris(ColdStone, null, Pennant, true), 302),
        new("TowerSnow3", Citadel, SKRect.Create(30, 260, 340, 456), 400, new Debris(Ice, null, Pennant, false), 303),
    ];

    private static void Watchtower(SKCanvas c)
    {
        // The legs run from 300 to 620 so that both ends are hidden later: the stone base starts
        // at 600 and the cabin reaches down to 316.
        using var legs = Shapes.Rounded(Shapes.Polygon((96, 620), (130, 300), (270, 300), (304, 620)), 6);
        Boards(c, legs, 9, Timber, 41);
        foreach (var (y0, y1) in new[] { (330f, 600f), (600f, 330f) })
        {
            using var brace = Shapes.Thick(Shapes.Segment(130, y0, 270, y1), 14);
            Toon.Body(c, brace, Tone.Of(Timber.Dark).WithInk(Timber.Ink), 4, Finish.Standard);
        }
        Masonry(c, SKRect.Create(70, 600, 260, 116), 3, 4, ColdStone, 43, 8);
        Snow(c, 66, 334, 604, 22, 44);
        using var door = Arch(172, 228, G, 640);
        Boards(c, door, 3, Palette.DarkWood, 45, nails: false);

        // Painted over the leg tops; the balcony then covers the cabin's lower edge, since it
        // spans 300 to 324.
        using var cabin = Shapes.RoundRect(86, 196, 228, 120, 8);
        Boards(c, cabin, 4, Palette.Wood, 47);
        Window(c, SKRect.Create(118, 224, 50, 54), Palette.Wood);
        Window(c, SKRect.Create(232, 224, 50, 54), Palette.Wood);
        using var balcony = Shapes.RoundRect(60, 300, 280, 24, 8);
        Toon.Body(c, balcony, Timber, Ink, Finish.Raised);
        Snow(c, 58, 342, 302, 18, 48);
        Icicles(c, 70, 330, 322, 34, 49);
        Cone(c, 200, 210, 150, 130, Slate, 12);
        Snow(c, 110, 290, 128, 20, 50);
        // The roof's apex is at 210 - 130 = 80, so this cap sits just on its tip and stays inside
        // its slopes.
        using var cap = Shapes.Rounded(Shapes.Polygon((150, 130), (200, 82), (250, 130)), 10);
        Toon.Body(c, cap, Tone.Of(0xF4FAFF).WithInk(Palette.Rgb(0x3A4A6E)), 3.5f, Finish.Shade);
        Icicles(c, 40, 360, 212, 28, 51);
        Flag(c, 200, 10, Pennant, 80);
    }

    /// <summary>
    /// Uses seed, seed + 1 and seed + 2, so callers space their seeds by three.
    /// </summary>
    private static void Turret(SKCanvas c, float cx, float top, float half, float roofHeight, uint seed)
    {
        // The row count follows the height and the cast drops the fraction: with top at 430, 286 /
        // 52 gives 5 courses. A wall shorter than 52 would get zero rows.
        Masonry(c, SKRect.Create(cx - half, top, half * 2, G - top), (int)((G - top) / 52), 2, ColdStone, seed, 6);
        Window(c, SKRect.Create(cx - 14, top + 40, 28, 44), ColdStone);
        Cone(c, cx, top + 6, half, roofHeight, Slate, 12);
        // Halfway up the roof, whose half-width there is (48 + 12) / 2 = 30 for the side turrets;
        // the snow reaches 33.6 and so laps slightly over both slopes.
        Snow(c, cx - half * 0.7f, cx + half * 0.7f, top + 6 - roofHeight * 0.5f, 16, seed + 1);
        Icicles(c, cx - half - 10, cx + half + 10, top + 8, 24, seed + 2);
    }

    private static void Keep(SKCanvas c)
    {
        Turret(c, 70, 430, 48, 110, 61);
        Turret(c, 330, 430, 48, 110, 64);
        // Comes after the side turrets to stand in front of them, hiding their inner 22 pixels on
        // each side.
        Masonry(c, SKRect.Create(96, 250, 208, 466), 9, 4, ColdStone, 67, 8);
        for (int i = 0; i < 5; i++)
        {
            using var merlon = Shapes.RoundRect(88 + i * 46, 226, 32, 36, 6);
            Toon.Body(c, merlon, ColdStone, Ink, Finish.Standard);
            Snow(c, 86 + i * 46, 122 + i * 46, 230, 12, (uint)(70 + i));
        }
        // Covers the feet of the merlons, which end at 262, and so must follow the loop.
        using var ledge = Shapes.RoundRect(84, 256, 232, 20, 6);
        Toon.Body(c, ledge, Tone.Of(ColdStone.Dark).WithInk(ColdStone.Ink), Ink, Finish.Standard);
        Icicles(c, 90, 310, 274, 30, 75);
        foreach (float x in new[] { 150f, 250f })
        {
            using var slit = Shapes.RoundRect(x - 9, 320, 18, 52, 9);
            Toon.Flat(c, slit, Palette.Rgb(0x2A1E30), ColdStone.Ink, 4);
        }
        foreach (float x in new[] { 132f, 268f })
        {
            using var banner = Shapes.Polygon((x - 20, 400), (x + 20, 400), (x + 20, 500), (x, 484), (x - 20, 500));
            Toon.Body(c, banner, Pennant, 4, Finish.Standard);
            using var star = Shapes.Star(x, 440, 12, 5, 6);
            Toon.Fill(c, star, Palette.White);
        }
        using var gate = Arch(160, 240, G, 560);
        Toon.Gradient(c, gate, Palette.Rgb(0x1E1428), Palette.Rgb(0x2E2238), Palette.Rgb(0x4A3448));
        // The clip trims the bars to the arch, so they can start at the crown's height across the
        // full width. The outline is stroked afterwards to lie over their ends.
        Toon.Within(c, gate, () =>
        {
            for (float x = 170; x < 240; x += 16) Toon.Line(c, x, 560, x, G, Palette.Iron.Base, 5);
            for (float y = 600; y < G; y += 28) Toon.Line(c, 160, y, 240, y, Palette.Iron.Base, 5);
        });
        Toon.Stroke(c, gate, ColdStone.Ink, Ink);
        // The tall middle turret.
        Masonry(c, SKRect.Create(140, 130, 120, 124), 3, 2, ColdStone, 77, 6);
        Window(c, SKRect.Create(184, 160, 32, 48), ColdStone);
        Cone(c, 200, 136, 60, 110, Slate, 14);
        Snow(c, 166, 234, 84, 16, 78);
        Icicles(c, 126, 274, 138, 24, 79);
        // The pole's foot is at 10 + 40 = 50, below the roof's apex at 26, so the flag overlaps
        // the roof and leaves no gap.
        Flag(c, 200, 10, Pennant, 40);
    }

    /// <summary>
    /// The shoulders sit at 62% of the height and the foot narrows to 80% of the half-width. A
    /// height of 250 on base 262 puts the tip at 12 and the shoulders at 107.
    /// </summary>
    private static void Shard(SKCanvas c, float cx, float baseY, float half, float height, Tone tone)
    {
        using var shard = Shapes.Polygon((cx, baseY - height), (cx + half, baseY - height * 0.62f), (cx + half * 0.8f, baseY), (cx - half * 0.8f, baseY), (cx - half, baseY - height * 0.62f));
        Toon.Body(c, shard, tone, Ink, Finish.Shiny);
        // The left half of the same outline, whitened to look like a lit face; its corners must
        // change along with the shard's.
        using var facet = Shapes.Polygon((cx, baseY - height), (cx, baseY), (cx - half * 0.8f, baseY), (cx - half, baseY - height * 0.62f));
        Toon.Within(c, shard, () => Toon.Fill(c, facet, Palette.White.WithAlpha(90)));
    }

    private static void Citadel(SKCanvas c)
    {
        // Goes first to stay behind everything. Its alpha of 130 is below the 200 that
        // Silhouette.Solid requires, so the halo alone does not count as wall.
        Toon.Glow(c, 200, 190, 180, Palette.Rgb(0xBFF2FF, 130));
        // Both side shards reach down to 520, so the wall drawn next, from 500, hides their flat
        // bases.
        Shard(c, 84, 520, 34, 150, Crystal);
        Shard(c, 316, 520, 34, 170, Crystal);
        var wall = SKRect.Create(30, 500, 340, 216);
        Masonry(c, wall, 5, 5, Ice, 81, 8);
        Snow(c, 26, 374, 502, 20, 82);
        Icicles(c, 36, 364, 516, 34, 83);
        var tower = SKRect.Create(110, 250, 180, 262);
        Masonry(c, tower, 6, 3, Tone.Of(0xC8F0FF), 85, 8);
        Snow(c, 106, 294, 254, 18, 86);
        Icicles(c, 116, 284, 266, 30, 87);
        Shard(c, 200, 262, 62, 250, Crystal);
        Shard(c, 144, 262, 26, 100, Tone.Of(0xA8E8FF));
        Shard(c, 256, 262, 26, 110, Tone.Of(0xA8E8FF));
        Toon.Glow(c, 200, 150, 40, Palette.Rgb(0xFFFFFF, 200));
        // Left unlit to skip the warm lamp; the next line puts a cold blue glow in its place.
        Window(c, SKRect.Create(176, 320, 48, 60), Ice, lit: false);
        Toon.Within(c, SKRect.Create(176, 320, 48, 60), () => Toon.Glow(c, 200, 350, 30, Palette.Rgb(0x7FE0FF, 230)));
        using var gate = Arch(156, 244, G, 590);
        Toon.Body(c, gate, Tone.Of(0x3A5A8C), Ink, Finish.Shade);
        Toon.Within(c, gate, () => Toon.Glow(c, 200, 690, 50, Palette.Rgb(0x7FE0FF, 150)));
        Ornaments.Sparkle(c, 56, 330, 16, Palette.White);
        Ornaments.Sparkle(c, 350, 300, 12, Palette.White);
        Ornaments.Sparkle(c, 250, 60, 14, Palette.White);
        // The foot lands at 280 + 70 = 350, exactly the tip of the right shard (520 - 170), so
        // moving either one means moving both.
        Flag(c, 316, 280, Pennant, 70);
    }
}
