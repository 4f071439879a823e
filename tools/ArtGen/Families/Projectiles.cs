/*
 * Supplies the projectile sprites as recipes, each a name, a pixel width and height and a callback
 * that paints the picture on a canvas. Recipes is the entry point, and the private painters do the
 * work when a callback runs. Most painters use fixed pixel positions, so a changed canvas size
 * needs a matching change in its painter. Parts are painted back to front: streak, outlined body,
 * then highlights. Rock is shared by the two rock sprites, the spikes and the pit.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// Projectiles at 100 px per unit, all flying to the right (their transform's right axis): enemy
/// shots, the player's bullet and grenade, hero arrows, fire and rocks, skill shots, the aiming
/// arrow of the grenade and the crater a heavy rock leaves on the road.
/// </summary>
public sealed class Projectiles : ISpriteFamily
{
    private const float Ink = Toon.WorldOutline;

    public IEnumerable<SpriteRecipe> Recipes()
    {
        // The ball's centre y of 22 is half the 44 px height, and its right edge at 60 + 17 = 77
        // leaves 7 px for outline and glow.
        yield return new("Bullets/MagicBolt", 84, 44, c => Orb(c, 60, 22, 17, Tone.Of(0xB060F5), 50));
        yield return new("Bullets/IceBall", 84, 48, c => IceBall(c));
        yield return new("Bullets/PlayerBullet", 64, 28, PlayerBullet);
        yield return new("Bullets/Axe", 64, 64, Axe);
        // Arrow derives its height from the length, so 96 needs a canvas of 96 / 4 = 24 px.
        yield return new("Bullets/Arrow", 96, 24, c => Arrow(c, 96, Palette.Wood, Palette.Steel, Tone.Of(0xF04848), null));
        yield return new("Bullets/PassArrow", 112, 32, c => Arrow(c, 112, Tone.Of(0x7FD8FF), Tone.Of(0xE8FBFF), Tone.Of(0x3DA6F5), Palette.Rgb(0x8FE8FF)));
        yield return new("Bullets/SkillArrow", 128, 40, c => Arrow(c, 128, Palette.Gold, Tone.Of(0xFFF4C0), Palette.Ruby, Palette.Rgb(0xFFD84A)));
        yield return new("Bullets/IceArrow", 128, 44, IceArrow);
        yield return new("Bullets/Fireball", 104, 60, c => { Trail(c, 60, 30, 56, 22, Palette.Rgb(0xFF7A1F)); Effects.Fireball(c, 72, 30, 26, 8, Ink); });
        yield return new("Bullets/Rock", 48, 48, c => Rock(c, 24, 24, 19, 3));
        yield return new("Bullets/Boulder", 120, 120, c => Rock(c, 60, 60, 52, 7));
        yield return new("Bullets/RockSpikes", 160, 120, RockSpikes) { Pivot = new SKPoint(0.5f, 0.08f) };
        yield return new("Bullets/Grenade", 56, 64, Grenade);
        // The pivot is the middle of the left edge, level with the tip at y 32, so turning the
        // arrow swings it about its tail.
        yield return new("Bullets/AimArrow", 260, 64, AimArrow) { Pivot = new SKPoint(0, 0.5f) };
        yield return new("Bullets/Pit", 200, 72, Pit);
    }

    // A fading streak behind a shot: wide at its head, thin at its tail.
    private static void Trail(SKCanvas c, float headX, float y, float length, float width, SKColor color)
    {
        using var streak = Shapes.Polygon((headX - length, y), (headX, y - width / 2), (headX, y + width / 2));
        // The gradient spans the same x range as the triangle, so the streak is clear at its point
        // and reaches alpha 200 at its wide end.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(headX - length, 0), new SKPoint(headX, 0),
            [color.WithAlpha(0), color.WithAlpha(200)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(streak, paint);
    }

    private static void Orb(SKCanvas c, float cx, float cy, float radius, Tone tone, float trail)
    {
        // The streak ends bluntly at the ball's centre and is 1.5 radii wide, less than the ball's
        // 2, so the ball painted later hides that end.
        Trail(c, cx, cy, trail, radius * 1.5f, tone.Light);
        Toon.Glow(c, cx, cy, radius * 1.3f, tone.Light.WithAlpha(160));
        using var ball = Shapes.Circle(cx, cy, radius);
        Toon.Body(c, ball, tone, Ink, Finish.Shiny);
        using var core = Shapes.Circle(cx + radius * 0.1f, cy, radius * 0.45f);
        Toon.Fill(c, core, Palette.White.WithAlpha(200));
    }

    private static void IceBall(SKCanvas c)
    {
        var ice = Palette.Ice;
        Trail(c, 58, 24, 54, 30, Palette.Rgb(0xCFF4FF));
        using var ball = Shapes.Rounded(Shapes.Regular(58, 24, 21, 7, 0.2f), 4);
        Toon.Body(c, ball, ice, Ink, Finish.Shiny);
        // The facet starts at the ball's centre and its outer corners lie about 17 and 18 px away,
        // inside the 21 px radius, so no clip is needed.
        using var facet = Shapes.Polygon((58, 24), (70, 12), (76, 26));
        Toon.Fill(c, facet, Palette.White.WithAlpha(140));
        Ornaments.Sparkle(c, 66, 14, 7, Palette.White);
    }

    private static void PlayerBullet(SKCanvas c)
    {
        Trail(c, 44, 14, 40, 14, Palette.Rgb(0xFFD84A));
        // A corner radius of 8 is half the 16 px height, which makes the ends fully round. The
        // slug also covers the 14 px wide head of the streak.
        using var slug = Shapes.RoundRect(22, 6, 38, 16, 8);
        Toon.Body(c, slug, Palette.Gold, 3, Finish.Shiny);
    }

    private static void Axe(SKCanvas c)
    {
        // The handle's upper end at (46, 14) lies inside the blade's outline, so the handle must
        // be painted before the blade.
        using var handle = Shapes.Thick(Shapes.Segment(14, 52, 46, 14), 8);
        Toon.Body(c, handle, Palette.DarkWood, 3, Finish.Standard);
        var blade = new SKPath();
        blade.MoveTo(34, 10);
        blade.CubicTo(44, 2, 60, 8, 60, 24);
        blade.CubicTo(54, 30, 48, 34, 50, 40);
        blade.CubicTo(40, 36, 34, 26, 34, 10);
        blade.Close();
        using (blade) Toon.Body(c, blade, Palette.Steel, 3, Finish.Shiny);
    }

    /// <summary>
    /// Everything but the outlines and a few small margins scales with the length. A null glow
    /// means no streak and no extra top margin.
    /// </summary>
    private static void Arrow(SKCanvas c, float length, Tone shaft, Tone head, Tone feathers, SKColor? glow)
    {
        // Length 96 without glow gives h 24 and cy 12; length 128 with glow gives h 32 and cy 16 +
        // 4 = 20, the middle of its 40 px canvas.
        float h = length / 4f, cy = h / 2f + (glow == null ? 0 : 4);
        if (glow is { } light) Trail(c, length * 0.8f, cy, length * 0.8f, h * 0.9f, light);
        using var stick = Shapes.RoundRect(length * 0.12f, cy - h * 0.09f, length * 0.66f, h * 0.18f, h * 0.09f);
        Toon.Body(c, stick, shaft, 2.5f, Finish.Highlight);
        // The notch at 0.78 of the length is where the stick ends (0.12 + 0.66), so head and stick
        // meet without a gap.
        using var tip = Shapes.Polygon((length - 3, cy), (length * 0.74f, cy - h * 0.36f), (length * 0.78f, cy), (length * 0.74f, cy + h * 0.36f));
        Toon.Body(c, tip, head, 2.5f, Finish.Shiny);
        // The sign mirrors one vane about the centre line. At length 96 the outer edges fall at 12
        // ± 10.08, just inside the 24 px canvas.
        foreach (int side in new[] { -1, 1 })
        {
            using var vane = Shapes.Polygon((length * 0.04f, cy + side * h * 0.42f), (length * 0.2f, cy + side * h * 0.42f),
                (length * 0.3f, cy + side * h * 0.08f), (length * 0.12f, cy + side * h * 0.08f));
            Toon.Body(c, vane, feathers, 2.5f, Finish.Highlight);
        }
    }

    private static void IceArrow(SKCanvas c)
    {
        var ice = Palette.Ice;
        Trail(c, 96, 22, 92, 30, Palette.Rgb(0xBFF0FF));
        using var shard = Shapes.Polygon((124, 22), (92, 8), (30, 16), (10, 22), (30, 28), (92, 36));
        Toon.Body(c, shard, ice, Ink, Finish.Shiny);
        Toon.Line(c, 30, 22, 118, 22, Palette.White.WithAlpha(200), 3);
        // The base corners of the spikes lie inside the shard, whose upper edge is near y 13 at x
        // 52, so the spikes seem to grow out of it.
        foreach (float x in new[] { 52f, 76f })
        {
            using var spike = Shapes.Polygon((x, 14), (x + 14, 2), (x + 10, 16));
            Toon.Body(c, spike, ice, 2.5f, Finish.Highlight);
        }
    }

    /// <summary>
    /// Paints a rough stone whose shape depends on the seed, so the same seed repeats the same
    /// stone.
    /// </summary>
    public static void Rock(SKCanvas c, float cx, float cy, float radius, uint seed)
    {
        var random = new SeededRandom(seed);
        // Eight corners stand 45 degrees apart, each pulled in to 82–100% of the radius; radius 52
        // gives 42.6 to 52 px. ToArray runs the random draws once, in corner order.
        var corners = Enumerable.Range(0, 8).Select(i =>
        {
            float a = i * MathF.Tau / 8, r = radius * random.Range(0.82f, 1f);
            return new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }).ToArray();
        using var rock = Shapes.Rounded(Shapes.Polygon(corners), radius * 0.25f);
        Toon.Body(c, rock, Palette.Stone, radius > 30 ? Ink + 1 : 3, Finish.Standard);
        using var crack = new SKPath();
        crack.MoveTo(cx - radius * 0.3f, cy - radius * 0.1f);
        crack.LineTo(cx + radius * 0.05f, cy + radius * 0.15f);
        crack.LineTo(cx + radius * 0.35f, cy + radius * 0.05f);
        // The crack scales with the stone but stays at least 2 px wide: radius 52 gives 3.64,
        // while radius 19 would give 1.33 and is raised to 2.
        Toon.Stroke(c, crack, Palette.Stone.Dark, Math.Max(2, radius * 0.07f));
    }

    private static void RockSpikes(SKCanvas c)
    {
        // The tall middle spike comes last so that it overlaps the side ones: it covers x 46 to
        // 114, they end at 66 and begin at 94.
        foreach (var (x, h, w) in new[] { (40f, 70f, 26f), (120f, 76f, 26f), (80f, 106f, 34f) })
        {
            using var spike = Shapes.Rounded(Shapes.Polygon((x - w, 112), (x - w * 0.3f, 112 - h), (x + w * 0.2f, 108 - h), (x + w, 112)), 5);
            Toon.Body(c, spike, Tone.Of(0xA08A74), Ink, Finish.Standard);
        }
        // The x position doubles as the seed, which gives the three stones different shapes.
        foreach (var (x, r) in new[] { (14f, 9f), (148f, 8f), (102f, 7f) }) Rock(c, x, 110, r, (uint)x);
    }

    private static void Grenade(SKCanvas c)
    {
        // The fuse starts at (30, 18), under the cap, so it is painted first and the cap last.
        using var fuse = new SKPath();
        fuse.MoveTo(30, 18);
        fuse.QuadTo(34, 8, 44, 8);
        Toon.Stroke(c, fuse, Palette.Rgb(0x8E6A45), 4);
        Ornaments.Sparkle(c, 45, 8, 8, Palette.Rgb(0xFFE060));
        using var ball = Shapes.Circle(26, 40, 21);
        Toon.Body(c, ball, Tone.Of(0x4A5468), Ink, Finish.Shiny);
        using var cap = Shapes.RoundRect(21, 14, 14, 9, 3);
        Toon.Body(c, cap, Palette.Gold, 2.5f, Finish.Standard);
    }

    private static void AimArrow(SKCanvas c)
    {
        // Seven dashes start at x 6 to 186. The last ends at 206, where the head's rear corners
        // are, and alpha climbs from 123 to 231, within a byte.
        for (float x = 6; x < 200; x += 30)
        {
            using var dash = Shapes.RoundRect(x, 24, 20, 16, 8);
            Toon.Flat(c, dash, Palette.White.WithAlpha((byte)(120 + x * 0.6f)), Palette.Ink.WithAlpha(160), 3);
        }
        using var head = Shapes.Rounded(Shapes.Polygon((256, 32), (206, 6), (214, 32), (206, 58)), 4);
        Toon.Flat(c, head, Palette.White.WithAlpha(240), Palette.Ink.WithAlpha(180), 3.5f);
    }

    private static void Pit(SKCanvas c)
    {
        using var rim = Shapes.Ellipse(100, 38, 94, 30);
        Toon.Body(c, rim, Tone.Of(0x8D7156), Ink, Finish.Highlight);
        // The hole sits 3 px lower than the rim's centre, leaving 13 px of rim above it and 7 px
        // below, which tilts the crater towards the viewer.
        using var hole = Shapes.Ellipse(100, 41, 72, 20);
        Toon.Gradient(c, hole, Palette.Rgb(0x2F2230), Palette.Rgb(0x4A3838), Palette.Rgb(0x6A5244));
        foreach (var (x, y, r) in new[] { (18f, 46f, 7f), (182f, 44f, 8f), (60f, 62f, 6f), (146f, 62f, 6f) }) Rock(c, x, y, r, (uint)(x + y));
    }
}
