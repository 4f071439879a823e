/*
 * Paints short impact effects on a square canvas, built in layers from a soft glow to the sharp
 * pieces on top. Recipes binds a path to a draw method, and nearly all of those methods throw
 * their pieces outwards through Scatter. Scatter works out place and heading from a fixed seed and
 * calls back to draw the piece, so a burst keeps its layout from one run to the next. Flash and
 * Streaks are layers the bursts can share, and CoinSparkle places its sparkles by hand. Changing a
 * seed, a count or a distance range rearranges a burst.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// The small bursts where a shot lands, one by what it hits or carries: wood splinters of an arrow,
/// bone chips, shattering ice, a puff of dust from rock, a lick of flame; and the sparkle of a picked-up coin.
/// Each is 128 × 128 around its centre and fades out well inside its canvas.
/// </summary>
public sealed class HitBursts : ISpriteFamily
{
    private const int Size = 128;
    /// <summary>
    /// C is 64, the centre on both axes, so a piece that reaches more than 64 from it is cut off by
    /// the canvas.
    /// </summary>
    private const float C = Size / 2f, Ink = 3f;
    private static readonly Tone Bone = Tone.Of(0xEFE6D0);
    private static readonly Tone Dust = Tone.Of(0xC8B08A);

    public IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new("Effects/HitSplinters", Size, Size, Splinters);
        yield return new("Effects/HitBone", Size, Size, BoneChips);
        yield return new("Effects/HitIce", Size, Size, IceShatter);
        yield return new("Effects/HitDust", Size, Size, DustPuff);
        yield return new("Effects/HitFlame", Size, Size, FlameLick);
        yield return new("Effects/CoinSparkle", Size, Size, CoinSparkle);
    }

    /// <summary>The white star at the point of impact.</summary>
    private static void Flash(SKCanvas c, float radius, SKColor tint)
    {
        // The glow reaches 1.6 times the star's radius, 38.4 for a radius of 24, so a coloured
        // halo remains visible round the white star.
        Toon.Glow(c, C, C, radius * 1.6f, tint.WithAlpha(170));
        using var star = Shapes.Star(C, C, radius, radius * 0.38f, 6);
        Toon.Fill(c, star, Palette.White.WithAlpha(235));
    }

    /// <summary>Pieces thrown out from the centre: <paramref name="piece"/> draws one at (x, y) turned to its heading in degrees.</summary>
    private static void Scatter(int count, uint seed, float near, float far, Action<float, float, float, SeededRandom> piece)
    {
        // A generator made anew from the seed gives the same numbers on each call. The angle is
        // drawn before the distance, and swapping the two draws would change the layouts.
        var random = new SeededRandom(seed);
        for (int i = 0; i < count; i++)
        {
            // Pieces are spaced evenly and then nudged by up to 0.25 radians, about 14 degrees.
            // With 8 pieces the spacing is 0.785, so neighbours stay at least 0.285 apart; from 13
            // pieces on they could change places.
            float a = i * MathF.Tau / count + random.Range(-0.25f, 0.25f), d = random.Range(near, far);
            // The canvas's y axis points down, so headings grow clockwise: 0 points right and 90
            // points down.
            piece(C + MathF.Cos(a) * d, C + MathF.Sin(a) * d, a * 180 / MathF.PI, random);
        }
    }

    /// <summary>
    /// Turns the heading back into radians to lay a line along it, from 12 inside the point to 6
    /// outside. With distances of 40 to 50 the streaks lie between 28 and 56 from the centre.
    /// </summary>
    private static void Streaks(SKCanvas c, int count, uint seed, SKColor color)
    {
        Scatter(count, seed, 40, 50, (x, y, degrees, _) =>
        {
            float a = degrees * MathF.PI / 180;
            Toon.Line(c, x - MathF.Cos(a) * 12, y - MathF.Sin(a) * 12, x + MathF.Cos(a) * 6, y + MathF.Sin(a) * 6, color, 4);
        });
    }

    private static void Splinters(SKCanvas c)
    {
        Flash(c, 24, Palette.Rgb(0xFFF0B0));
        Streaks(c, 6, 5, Palette.White.WithAlpha(200));
        Scatter(7, 3, 26, 44, (x, y, degrees, random) =>
        {
            float len = random.Range(14, 22);
            // The sliver is drawn lying along the x axis, widest a little behind its middle, then
            // turned about its own point so that it lies along its flight. Turning about the
            // centre of the canvas would move it as well.
            using var sliver = Shapes.Turned(Shapes.Polygon((x - len, y), (x - len * 0.2f, y - 4), (x + len, y), (x - len * 0.2f, y + 4)), degrees, x, y);
            Toon.Body(c, sliver, Palette.Wood, Ink, Finish.Highlight);
        });
    }

    private static void BoneChips(SKCanvas c)
    {
        Flash(c, 22, Palette.Rgb(0xF6E6FF));
        Scatter(6, 7, 24, 46, (x, y, degrees, random) =>
        {
            float r = random.Range(6, 10);
            using var chip = Shapes.Rounded(Shapes.Regular(x, y, r, 5, degrees * 0.05f), 2);
            Toon.Body(c, chip, Bone, Ink, Finish.Highlight);
        });
        // Two long shards with their own seed go on after the round chips and so lie over them
        // where they meet.
        Scatter(2, 9, 30, 40, (x, y, degrees, _) =>
        {
            using var shard = Shapes.Turned(Shapes.RoundRect(x - 11, y - 4, 22, 8, 4), degrees, x, y);
            Toon.Body(c, shard, Bone, Ink, Finish.Standard);
        });
    }

    /// <summary>
    /// The ring goes down before the shards, which start 22 to 44 from the centre and so break
    /// across its radius of 34. The sparkle comes last to cover the inner ends.
    /// </summary>
    private static void IceShatter(SKCanvas c)
    {
        Toon.Glow(c, C, C, 56, Palette.Rgb(0xBFF2FF, 170));
        using var ring = Shapes.Circle(C, C, 34);
        Toon.Stroke(c, ring, Palette.White.WithAlpha(160), 5);
        Scatter(8, 11, 22, 44, (x, y, degrees, random) =>
        {
            float len = random.Range(12, 20);
            using var shard = Shapes.Turned(Shapes.Polygon((x - len * 0.6f, y - 5), (x + len, y), (x - len * 0.6f, y + 5)), degrees, x, y);
            Toon.Body(c, shard, Palette.Ice, Ink, Finish.Shiny);
        });
        Ornaments.Sparkle(c, C, C, 22, Palette.White);
    }

    private static void DustPuff(SKCanvas c)
    {
        // The number worked out from the position differs from puff to puff. Positions lie between
        // 32 and 96, so the cast never sees a negative value; x = 90 and y = 64 give 694.
        Scatter(6, 13, 26, 32, (x, y, _, random) => Ornaments.Puff(c, x, y, random.Range(16, 20), Dust, Ink, (uint)(x * 7 + y), 5));
        // The outer puffs reach in to between 6 and 16 from the centre, so this lighter one of
        // radius 24 goes on after them and covers where they meet.
        Ornaments.Puff(c, C, C, 24, Tone.Of(Dust.Light), Ink, 17, 5);
        Scatter(5, 19, 40, 52, (x, y, _, random) =>
        {
            using var pebble = Shapes.Rounded(Shapes.Regular(x, y, random.Range(4, 6), 5), 1.5f);
            Toon.Body(c, pebble, Palette.Stone, 2, Finish.Highlight);
        });
    }

    private static void FlameLick(SKCanvas c)
    {
        Toon.Glow(c, C, C, 58, Palette.Rgb(0xFFB347, 170));
        Scatter(5, 23, 20, 24, (x, y, degrees, random) =>
        {
            // The turn applies to the whole canvas, so Save and Restore must enclose it, or the
            // next tongue would be turned on top of this one.
            c.Save();
            // Adding 90 swings the canvas's upward direction onto the heading: at heading 0, which
            // points right, up is turned a quarter clockwise and also points right.
            c.RotateDegrees(degrees + 90, x, y);
            Effects.Fire(c, x, y + 8, random.Range(9, 12), random.Range(26, 34), Ink);
            c.Restore();
        });
        // The upright flame is painted after the turned ones so that it covers their feet in the
        // middle.
        Effects.Fire(c, C, C + 14, 16, 40, Ink);
        Scatter(6, 29, 44, 54, (x, y, _, _) =>
        {
            using var ember = Shapes.Circle(x, y, 3.5f);
            Toon.Fill(c, ember, Palette.Rgb(0xFFD24A));
        });
    }

    private static void CoinSparkle(SKCanvas c)
    {
        Toon.Glow(c, C, C, 50, Palette.Rgb(0xFFE27A, 170));
        using var ring = Shapes.Circle(C, C, 40);
        Toon.Stroke(c, ring, Palette.Gold.Light.WithAlpha(200), 4);
        Ornaments.Sparkle(c, C, C, 34, Palette.Rgb(0xFFF6C8));
        // Fixed offsets put the four small sparkles 40 to 44 from the centre, on or just outside
        // the ring of radius 40.
        foreach (var (x, y, r) in new[] { (C - 34, C - 28, 12f), (C + 36, C - 18, 10f), (C + 22, C + 34, 12f), (C - 30, C + 30, 8f) })
            Ornaments.Sparkle(c, x, y, r, Palette.Gold.Light);
    }
}
