/*
 * Lists the effect sprites as recipes, each a name, a canvas size and a drawing callback. The
 * callbacks paint in absolute pixels chosen for their canvas, so a size changed in Recipes needs
 * the coordinates in its drawing method changed as well. Fire, Fireball, Ring and Chevron take
 * their position and size as arguments and serve as building blocks for the others. Later shapes
 * cover earlier ones, so the order of calls decides what lies in front. Scattered debris comes
 * from a SeededRandom with a fixed seed.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// Battle effects: the four frames of a big explosion (enemy tower, box), the grenade blast, smoke
/// of a broken box and of a dead enemy, the box upgrade glow, and particles (flame, spark, puff, hit flash, ring).
/// </summary>
public sealed class Effects : ISpriteFamily
{
    private static readonly Tone Smoke = Tone.Of(0x9C98A8);
    private static readonly Tone DarkSmoke = Tone.Of(0x5E5868);
    private static readonly Tone Flame = Tone.Of(0xFF8A1E);
    private static readonly Tone Yolk = Tone.Of(0xFFE14A);
    private const float Ink = Toon.WorldOutline;

    public IEnumerable<SpriteRecipe> Recipes()
    {
        for (int frame = 1; frame <= 4; frame++)
        {
            // A for loop has one variable shared by all its lambdas. Without this copy, a recipe
            // drawn after the loop had ended would see frame as 5 and fall into the default case
            // of Explosion.
            int f = frame;
            yield return new($"Effects/Explosion{f}", 256, 256, c => Explosion(c, f));
        }
        yield return new("Effects/GrenadeBlast", 220, 220, GrenadeBlast);
        yield return new("Effects/BoxBlast", 220, 220, BoxBlast);
        yield return new("Effects/BoxSmoke", 200, 160, BoxSmoke);
        yield return new("Effects/DeathSmoke", 160, 140, DeathSmoke);
        yield return new("Effects/SmokePuff", 96, 96, c => Ornaments.Puff(c, 48, 50, 40, Smoke, Ink, 5));
        yield return new("Effects/BoxUpGlow", 200, 220, BoxUpGlow);
        yield return new("Effects/Flame", 64, 96, c => Fire(c, 32, 66, 24, 60));
        yield return new("Effects/Spark", 48, 48, c => Ornaments.Sparkle(c, 24, 24, 22, Palette.Rgb(0xFFF4B0)));
        yield return new("Effects/HitFlash", 128, 128, HitFlash);
        yield return new("Effects/Shockwave", 200, 200, c => Ring(c, 100, 100, 90));
        yield return new("Effects/Shadow", 200, 64, ContactShadow);
    }

    /// <summary>A flame of three nested tongues: red outside, yellow at the heart.</summary>
    public static void Fire(SKCanvas c, float cx, float baseY, float radius, float height, float outline = 3)
    {
        // Only the outermost drop gets an outline. The inner two shrink in width and height while
        // their base moves down, by 3.6 and 7.2 pixels at radius 24, so the bright colours gather
        // low in the flame.
        using var outer = Shapes.Drop(cx, baseY, radius, height);
        Toon.Body(c, outer, Tone.Of(0xF2502A), outline, Finish.Highlight);
        using var middle = Shapes.Drop(cx, baseY + radius * 0.15f, radius * 0.68f, height * 0.72f);
        Toon.Fill(c, middle, Flame.Light);
        using var core = Shapes.Drop(cx, baseY + radius * 0.3f, radius * 0.38f, height * 0.45f);
        Toon.Fill(c, core, Palette.Rgb(0xFFF6B8));
    }

    /// <summary>A fireball with flame spikes around a bright heart; its halo stays inside the canvas so no edge of it shows.</summary>
    public static void Fireball(SKCanvas c, float cx, float cy, float radius, int spikes, float outline)
    {
        // The halo wants 1.5 times the radius but is held to the distance to the nearest clip
        // edge. Explosion frame 2 asks for 156 and gets about 124, the room below its centre. The
        // centre has to lie inside the clip, or one of these distances turns negative.
        var room = c.LocalClipBounds;
        float halo = Math.Min(radius * 1.5f, Math.Min(Math.Min(cx - room.Left, room.Right - cx), Math.Min(cy - room.Top, room.Bottom - cy)));
        Toon.Glow(c, cx, cy, halo, Palette.Rgb(0xFFB347, 150));
        using var star = Shapes.Star(cx, cy, radius, radius * 0.72f, spikes, radius * 0.12f);
        Toon.Body(c, star, Tone.Of(0xF2502A), outline, Finish.Highlight);
        using var middle = Shapes.Star(cx, cy, radius * 0.78f, radius * 0.58f, spikes, radius * 0.1f);
        Toon.Fill(c, middle, Flame.Light);
        // The hot spot sits slightly up and left of the centre. It ends in the yolk colour at
        // alpha 0, so it fades out without changing hue.
        Toon.Radial(c, cx - radius * 0.06f, cy - radius * 0.06f, radius * 0.6f,
            [Palette.Rgb(0xFFFDF0), Yolk.Base, Yolk.Base.WithAlpha(0)], [0f, 0.6f, 1f]);
    }

    private static void Explosion(SKCanvas c, int frame)
    {
        const float cx = 128, cy = 132;
        // The fireball grows from radius 58 to 104, shrinks to 78 in front of a ring of dark
        // smoke, and is gone in the last frame, where lighter smoke surrounds one dark puff.
        switch (frame)
        {
            case 1:
                Toon.Glow(c, cx, cy, 110, Palette.Rgb(0xFFF0A0, 200));
                Fireball(c, cx, cy, 58, 10, Ink);
                Ornaments.Sparkle(c, cx, cy, 70, Palette.White.WithAlpha(230));
                break;
            case 2:
                Fireball(c, cx, cy, 104, 12, Ink);
                break;
            case 3:
                for (int i = 0; i < 7; i++)
                {
                    // Seven puffs spread evenly on an ellipse; frame 4 starts its ring 0.3 radians
                    // further on, so the smoke seems to turn as it spreads. The seeds 11 to 17
                    // here and 21 to 27 there give each puff its own.
                    float a = i * MathF.Tau / 7 + 0.3f;
                    Ornaments.Puff(c, cx + MathF.Cos(a) * 70, cy + MathF.Sin(a) * 62, 40, DarkSmoke, Ink, (uint)(i + 11), 5);
                }
                Fireball(c, cx, cy, 78, 10, Ink);
                break;
            default:
                for (int i = 0; i < 7; i++)
                {
                    // The ring is wider than in frame 3 and 10 pixels higher, as smoke rises. The
                    // radii run 36, 32, 28 and repeat.
                    float a = i * MathF.Tau / 7 + 0.6f;
                    Ornaments.Puff(c, cx + MathF.Cos(a) * 82, cy - 10 + MathF.Sin(a) * 70, 36 - i % 3 * 4, Smoke, Ink, (uint)(i + 21), 5);
                }
                Ornaments.Puff(c, cx, cy - 6, 52, DarkSmoke, Ink, 31);
                break;
        }
    }

    private static void GrenadeBlast(SKCanvas c)
    {
        Ring(c, 110, 112, 96);
        Fireball(c, 110, 112, 76, 9, Ink);
        var random = new SeededRandom(41);
        for (int i = 0; i < 8; i++)
        {
            // The jitter of 0.2 radians is well under half the 0.785 between neighbours, so the
            // bits keep their order round the circle. Angle, distance and size are drawn from one
            // sequence; an extra or reordered draw changes the bits that follow.
            float a = i * MathF.Tau / 8 + random.Range(-0.2f, 0.2f), d = random.Range(84, 100);
            using var bit = Shapes.Rounded(Shapes.Regular(110 + MathF.Cos(a) * d, 112 + MathF.Sin(a) * d, random.Range(6, 9), 4, a), 2);
            Toon.Body(c, bit, Palette.Stone, 2.5f, Finish.Highlight);
        }
    }

    private static void BoxBlast(SKCanvas c)
    {
        Fireball(c, 110, 116, 70, 9, Ink);
        var random = new SeededRandom(77);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6 + 0.4f, d = random.Range(70, 86);
            // Built around the origin so that it turns about its own middle, and only then moved
            // out. The factor 57.3 turns radians into degrees, and the extra 30 keeps the plank
            // from pointing straight outwards.
            using var plank = Shapes.Turned(Shapes.RoundRect(-17, -6, 34, 12, 3), a * 57.3f + 30, 0, 0);
            plank.Transform(SKMatrix.CreateTranslation(110 + MathF.Cos(a) * d, 116 + MathF.Sin(a) * d));
            Toon.Body(c, plank, Palette.Wood, 3, Finish.Standard);
        }
    }

    private static void BoxSmoke(SKCanvas c)
    {
        // The low middle puff comes last and covers the seams where the other three meet.
        foreach (var (x, y, r, seed) in new[] { (50f, 104f, 40f, 1u), (150f, 104f, 40f, 2u), (100f, 64f, 52f, 3u), (100f, 112f, 44f, 4u) })
            Ornaments.Puff(c, x, y, r, Smoke, Ink, seed);
        var random = new SeededRandom(9);
        foreach (var (x, y) in new[] { (26f, 40f), (172f, 48f), (40f, 140f), (166f, 138f) })
        {
            using var splinter = Shapes.Turned(Shapes.RoundRect(x - 12, y - 4, 24, 8, 2), random.Range(-60, 60), x, y);
            Toon.Body(c, splinter, Palette.Wood, 2.5f, Finish.Standard);
        }
    }

    private static void DeathSmoke(SKCanvas c)
    {
        var ghost = Tone.Of(0xB7A6D6);
        foreach (var (x, y, r, seed) in new[] { (46f, 90f, 34f, 12u), (114f, 90f, 34f, 13u), (80f, 62f, 46f, 14u) })
            Ornaments.Puff(c, x, y, r, ghost, Ink, seed);
        Ornaments.Sparkle(c, 30, 36, 10, Palette.White);
        Ornaments.Sparkle(c, 134, 40, 8, Palette.White);
    }

    private static void BoxUpGlow(SKCanvas c)
    {
        using var beam = Shapes.RoundRect(30, 10, 140, 200, 60);
        // The gradient runs over exactly the beam's height, from 10 to 210, so the light is clear
        // at the top and strongest at the foot.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 10), new SKPoint(0, 210),
            [Palette.Rgb(0xFFF3A0, 0), Palette.Rgb(0xFFE066, 150), Palette.Rgb(0xFFD040, 210)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(beam, paint);
        // Half widths of 44, 35.2 and 26.4 from bottom to top make the arrows shrink as they
        // climb.
        foreach (var (y, s) in new[] { (150f, 1f), (96f, 0.8f), (50f, 0.6f) })
        {
            using var chevron = Shapes.Thick(Chevron(100, y, 44 * s), 16 * s);
            Toon.Body(c, chevron, Palette.Gold, 3.5f, Finish.Shiny);
        }
        Ornaments.Sparkle(c, 44, 60, 14, Palette.White);
        Ornaments.Sparkle(c, 160, 110, 12, Palette.White);
        Ornaments.Sparkle(c, 58, 170, 10, Palette.White);
    }

    private static SKPath Chevron(float cx, float y, float half)
    {
        // An open line with its peak at y and its ends 0.6 × half lower; it has no area until the
        // caller thickens it.
        var path = new SKPath();
        path.MoveTo(cx - half, y + half * 0.6f);
        path.LineTo(cx, y);
        path.LineTo(cx + half, y + half * 0.6f);
        return path;
    }

    private static void HitFlash(SKCanvas c)
    {
        Toon.Glow(c, 64, 64, 62, Palette.Rgb(0xFFFFFF, 220));
        using var burst = Shapes.Star(64, 64, 60, 22, 8);
        Toon.Fill(c, burst, Palette.Rgb(0xFFFBE0, 235));
        // Eight spikes again, so the white core lines up with the burst around it.
        using var core = Shapes.Star(64, 64, 34, 14, 8);
        Toon.Fill(c, core, Palette.White);
    }

    /// <summary>A soft dark ellipse to lay under whatever stands on the road; it fades to nothing before the canvas edge.</summary>
    private static void ContactShadow(SKCanvas c)
    {
        c.Save();
        // Squashing about the centre (100, 32) turns the circle of radius 96 into an ellipse 28.8
        // high each way, from y 3.2 to 60.8 on the 64-pixel canvas. The restore afterwards keeps
        // the scale from reaching later drawing.
        c.Scale(1, 0.3f, 100, 32);
        var ink = Palette.Ink;
        Toon.Radial(c, 100, 32, 96, [ink.WithAlpha(175), ink.WithAlpha(135), ink.WithAlpha(55), ink.WithAlpha(0)], [0f, 0.45f, 0.8f, 1f]);
        c.Restore();
    }

    private static void Ring(SKCanvas c, float cx, float cy, float radius)
    {
        // The wide faint stroke lies under the narrow bright one on the same circle. It reaches 7
        // pixels beyond the radius, which callers must leave free.
        using var ring = Shapes.Circle(cx, cy, radius);
        Toon.Stroke(c, ring, Palette.White.WithAlpha(120), 14);
        Toon.Stroke(c, ring, Palette.White.WithAlpha(230), 5);
    }
}
