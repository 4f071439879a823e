/*
 * Paints the road strip of one stage theme onto a canvas sized by Scenery's constants. Road is the
 * entry point: it lays the bed and lane bands, lets Dirt, Sand or Snow add the surface, then adds
 * lane lines, front edge and verge on top. Items that may cross the left or right border go
 * through Wrapped, which repeats them across the seam, so their random values are drawn before the
 * callback and both copies match. Fixed seeds keep the layout the same on each run. The small prop
 * painters take a position and hold no state.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;
using static WarWagon.ArtGen.Style.Tiling;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// The road of each theme, 1080 × 380 and tiling left to right: a rutted dirt track with grass,
/// mushrooms and stumps along the verge; sand with ripples, shells and starfish under dune grass and
/// driftwood; packed snow with ice patches and sled tracks under drifts, crystals and snowy rocks.
/// </summary>
public static class RoadSurfaces
{
    /// <summary>
    /// Edge is 380 - 24 = 356, which equals 56 + 3 * 100, the bottom of the third lane. Changing
    /// the road height, verge or lane size alone breaks that match.
    /// </summary>
    private const float W = Scenery.RoadWidth, Verge = 56, Lane = 100, Edge = Scenery.RoadHeight - 24, Ink = Toon.WorldOutline;

    /// <summary>
    /// The order matters: the front edge and the verge are painted after the surface and cover
    /// whatever reaches into them.
    /// </summary>
    public static void Road(SKCanvas c, SceneryTheme theme)
    {
        var road = Tone.Of(theme.Road);
        // The bed starts 10 px above the verge line, at y 46, so that it continues beneath the
        // verge band painted later, and ends at 380.
        using var bed = Shapes.RoundRect(0, Verge - 10, W, Scenery.RoadHeight - Verge + 10, 0);
        Toon.Gradient(c, bed, road.Light, road.Base, road.Dark);
        for (int i = 0; i < 3; i++)
        {
            using var band = Shapes.RoundRect(0, Verge + i * Lane, W, Lane, 0);
            Toon.Fill(c, band, (i % 2 == 0 ? road.Light : road.Dark).WithAlpha(40));
        }
        // The keys must match those in Scenery.Themes. A key without its own case, such as
        // conglin, gets the dirt track.
        switch (theme.Key)
        {
            case "haidao": Sand(c, road); break;
            case "xuedi": Snow(c, road); break;
            default: Dirt(c, road); break;
        }
        // The lane lines: a dash pattern that fits the strip a whole number of times, so it runs on across the seam.
        using var dash = SKPathEffect.CreateDash([50, 40], 0);
        // One dash and gap take 90 px, and 1080 / 90 = 12. The round caps add 2.5 px to both ends
        // of a dash, so it looks 55 px long with a 35 px gap.
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, PathEffect = dash, Color = road.Light.WithAlpha(150) };
        // The lines fall at y 156 and 256, the borders between the three lanes.
        foreach (float y in new[] { Verge + Lane, Verge + 2 * Lane }) c.DrawLine(0, y, W, y, line);
        var edge = Tone.Of(theme.RoadEdge);
        using var front = Shapes.RoundRect(0, Edge, W, 24, 0);
        Toon.Gradient(c, front, edge.Light, edge.Base, edge.Dark);
        Toon.Line(c, 0, Edge, W, Edge, edge.Ink.WithAlpha(200), 4);
        VergeBand(c, theme);
    }

    /// <summary>
    /// Scatters stones for all three surfaces; each caller passes its own count and seed.
    /// </summary>
    private static void Pebbles(SKCanvas c, Tone road, int count, uint seed)
    {
        var random = new SeededRandom(seed);
        for (int i = 0; i < count; i++)
        {
            // The order of these draws is part of the layout: one more or one fewer shifts all the
            // pebbles after it.
            float x = random.Range(0, W), y = random.Range(Verge + 12, Edge - 10), r = random.Range(3, 8);
            // The reach must cover the ellipse's half width of 1.3 r, or a pebble cut by the
            // border would lack its other half. With r 5 that is 6.5 px against a reach of 7.
            Wrapped(x, r * 1.4f, W, px =>
            {
                using var pebble = Shapes.Ellipse(px, y, r * 1.3f, r);
                Toon.Fill(c, pebble, road.Dark.WithAlpha(150));
                using var glint = Shapes.Ellipse(px - r * 0.3f, y - r * 0.3f, r * 0.6f, r * 0.4f);
                Toon.Fill(c, glint, road.Light.WithAlpha(160));
            });
        }
    }

    private static void Dirt(SKCanvas c, Tone road)
    {
        // Two worn ruts along each lane, where wheels and feet have pressed the track down.
        for (int lane = 0; lane < 3; lane++)
            foreach (float dy in new[] { 38f, 70f })
            {
                // Ruts run the full width at constant height, so they meet at the seam without
                // Wrapped. In the top lane the first covers y 94 to 103, with its light lip at
                // 104.
                using var rut = Shapes.RoundRect(0, Verge + lane * Lane + dy, W, 9, 0);
                Toon.Fill(c, rut, road.Dark.WithAlpha(70));
                Toon.Line(c, 0, Verge + lane * Lane + dy + 10, W, Verge + lane * Lane + dy + 10, road.Light.WithAlpha(90), 2);
            }
        Pebbles(c, road, 60, 31);
        // The tufts have their own generator, so changing the number of pebbles does not move
        // them.
        var random = new SeededRandom(33);
        for (int i = 0; i < 14; i++)
        {
            float x = random.Range(0, W), y = Verge + random.Range(0, 3) * Lane + random.Range(6, 94);
            Wrapped(x, 16, W, px => Tuft(c, px, y, 12, Tone.Of(0x6CC24A)));
        }
    }

    private static void Sand(SKCanvas c, Tone road)
    {
        var random = new SeededRandom(35);
        for (int i = 0; i < 34; i++)
        {
            // Here w is half the ripple's length, so ripples are 60 to 120 px long and w itself is
            // the reach Wrapped needs.
            float x = random.Range(0, W), y = random.Range(Verge + 14, Edge - 12), w = random.Range(30, 60);
            Wrapped(x, w, W, px =>
            {
                using var ripple = new SKPath();
                ripple.MoveTo(px - w, y);
                ripple.QuadTo(px, y - 9, px + w, y);
                Toon.Stroke(c, ripple, road.Light.WithAlpha(170), 3);
                // The same curve 4 px lower in a dark tone makes the light ripple look raised.
                using var shade = Shapes.Moved(ripple, 0, 4);
                Toon.Stroke(c, shade, road.Dark.WithAlpha(90), 2.5f);
            });
        }
        Pebbles(c, road, 20, 36);
        for (int i = 0; i < 10; i++)
        {
            float x = random.Range(0, W), y = random.Range(Verge + 16, Edge - 14);
            // Indexes 0, 3, 6 and 9 become starfish, the other six shells.
            bool star = i % 3 == 0;
            // A five-armed star repeats after 72 degrees, so this range covers all its distinct
            // turns. Shells subtract 36 and lean up to 36 degrees either way.
            float turn = random.Range(0, 72);
            Wrapped(x, 16, W, px => { if (star) Starfish(c, px, y, 11, turn); else Shell(c, px, y, 9, turn - 36); });
        }
    }

    private static void Snow(SKCanvas c, Tone road)
    {
        var random = new SeededRandom(37);
        for (int i = 0; i < 9; i++)
        {
            // A patch is w * 0.2 high on either side of y, at most 18 px, so even at y 332 it
            // stays above the front edge at 356.
            float x = random.Range(0, W), y = random.Range(Verge + 20, Edge - 24), w = random.Range(40, 90);
            Wrapped(x, w + 4, W, px =>
            {
                using var ice = Shapes.Ellipse(px, y, w, w * 0.2f);
                Toon.Flat(c, ice, Palette.Rgb(0xBFE6FA, 200), Palette.Rgb(0x8EB4D8, 200), 2.5f);
                Toon.Line(c, px - w * 0.5f, y - w * 0.06f, px - w * 0.1f, y - w * 0.08f, Palette.White.WithAlpha(220), 3);
            });
        }
        // Sled tracks: two fine grooves through every lane.
        for (int lane = 0; lane < 3; lane++)
            foreach (float dy in new[] { 46f, 58f })
                Toon.Line(c, 0, Verge + lane * Lane + dy, W, Verge + lane * Lane + dy, road.Dark.WithAlpha(110), 2.5f);
        Pebbles(c, road, 24, 38);
        for (int i = 0; i < 24; i++)
        {
            float x = random.Range(0, W), y = random.Range(Verge + 10, Edge - 8), r = random.Range(3, 6);
            Wrapped(x, r, W, px => Ornaments.Sparkle(c, px, y, r, Palette.White));
        }
    }

    /// <summary>
    /// Paints the grass, sand or snow band along the top of the road and sets props on it from left
    /// to right.
    /// </summary>
    private static void VergeBand(SKCanvas c, SceneryTheme theme)
    {
        var tone = Tone.Of(theme.Verge);
        using var grass = new Band(W, Verge - 20, [new Wave(12, 8, 0.1f), new Wave(27, 5, 0.4f)], Verge + 10, [new Wave(18, 8, 0.3f)]);
        grass.Paint(c, tone, tone.Light, Ink);
        var random = new SeededRandom(41);
        // The step comes from the same generator as the props, so other spacing also changes which
        // props appear.
        for (float x = 30; x < W; x += random.Range(70, 130))
        {
            // Both values are drawn before the switch, so the themes use the generator alike and
            // their props stand at the same places.
            float y = Verge - random.Range(4, 12), pick = random.Next();
            float px0 = x;
            switch (theme.Key)
            {
                case "haidao":
                    if (pick < 0.5f) Wrapped(px0, 20, W, px => Tuft(c, px, y + 4, 20, Tone.Of(0x9CB84A)));
                    else if (pick < 0.75f) Wrapped(px0, 34, W, px => Driftwood(c, px, y + 2));
                    else Wrapped(px0, 14, W, px => Shell(c, px, y, 9, 20));
                    break;
                case "xuedi":
                    if (pick < 0.45f) Wrapped(px0, 24, W, px => SnowRock(c, px, y + 4, 18));
                    else Wrapped(px0, 14, W, px => IceCrystal(c, px, y + 2, 22));
                    break;
                default:
                    // One pick decides both kind and colour: below 0.35 a white flower, up to 0.6
                    // a yellow one, up to 0.8 a mushroom, above that a stump. A pick of 0.5 gives
                    // a yellow flower.
                    var petal = pick < 0.35f ? Palette.White : Palette.Rgb(0xFFE15A);
                    if (pick < 0.6f) Wrapped(px0, 10, W, px => Flower(c, px, y, petal));
                    else if (pick < 0.8f) Wrapped(px0, 16, W, px => Mushroom(c, px, y + 4, 12));
                    else Wrapped(px0, 22, W, px => Stump(c, px, y + 6));
                    break;
            }
        }
    }

    /// <summary>A tuft of grass blades rising from (x, y).</summary>
    public static void Tuft(SKCanvas c, float x, float y, float height, Tone grass)
    {
        foreach (var (dx, lean) in new[] { (-6f, -0.5f), (0f, 0.1f), (6f, 0.6f), (-2f, -0.2f) })
        {
            // The more a blade leans from 0.1, the taller it is. At height 20, lean -0.5 puts the
            // tip 6 px to the left and 18 px up, while lean 0.1 reaches just 15 px.
            using var blade = Shapes.Polygon((x + dx - 2.5f, y), (x + dx + lean * height * 0.6f, y - height * (0.75f + 0.25f * MathF.Abs(lean - 0.1f))), (x + dx + 2.5f, y));
            Toon.Body(c, blade, grass, 2, Finish.Highlight);
        }
    }

    public static void Flower(SKCanvas c, float x, float y, SKColor petal)
    {
        // Neighbouring petals overlap, their centres being about 5.3 px apart at radius 3.6; the
        // heart goes on last to cover the middle.
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5;
            using var leaf = Shapes.Circle(x + MathF.Cos(a) * 4.5f, y + MathF.Sin(a) * 4.5f, 3.6f);
            Toon.Flat(c, leaf, petal, Palette.Ink.WithAlpha(160), 1.5f);
        }
        using var heart = Shapes.Circle(x, y, 2.8f);
        Toon.Fill(c, heart, Palette.Rgb(0xF2A23A));
    }

    /// <summary>
    /// The point (x, y) is the foot of the stem, and size is half the cap's width.
    /// </summary>
    public static void Mushroom(SKCanvas c, float x, float y, float size)
    {
        using var stem = Shapes.RoundRect(x - size * 0.3f, y - size * 0.8f, size * 0.6f, size * 0.8f, size * 0.2f);
        Toon.Body(c, stem, Palette.Cream, 2.5f, Finish.Standard);
        using var cap = new SKPath();
        cap.MoveTo(x - size, y - size * 0.7f);
        // A quadratic curve rises halfway to its control point, so the cap's top is at 1.4 sizes,
        // not 2.1: about 17 px for size 12.
        cap.QuadTo(x, y - size * 2.1f, x + size, y - size * 0.7f);
        cap.Close();
        Toon.Body(c, cap, Tone.Of(0xE8473F), 2.5f, Finish.Shiny);
        foreach (var (dx, dy) in new[] { (-0.45f, -1.0f), (0.3f, -1.2f), (0.55f, -0.85f) })
        {
            using var dot = Shapes.Circle(x + dx * size, y + dy * size, size * 0.14f);
            Toon.Fill(c, dot, Palette.White);
        }
    }

    private static void Stump(SKCanvas c, float x, float y)
    {
        using var stump = Shapes.Rounded(Shapes.Polygon((x - 16, y), (x - 12, y - 20), (x + 12, y - 20), (x + 16, y)), 3);
        Toon.Body(c, stump, Palette.DarkWood, 3, Finish.Standard);
        // The cut face is 12 px in half width, the same as the trunk's top edge, so it closes the
        // trunk exactly.
        using var top = Shapes.Ellipse(x, y - 20, 12, 4.5f);
        Toon.Body(c, top, Tone.Of(0xE0B27A), 2.5f, Finish.Shade);
        using var ring = Shapes.Ellipse(x, y - 20, 6, 2.2f);
        Toon.Stroke(c, ring, Palette.DarkWood.Base, 1.5f);
    }

    public static void Shell(SKCanvas c, float x, float y, float size, float turn)
    {
        // The fan is turned about (x, y), not about its own centre, so the given point stays fixed
        // at any turn.
        using var fan = Shapes.Turned(Shapes.Polygon((x, y + size * 0.6f), (x - size, y - size * 0.3f), (x - size * 0.5f, y - size), (x + size * 0.5f, y - size), (x + size, y - size * 0.3f)), turn, x, y);
        using var round = Shapes.Rounded(fan, size * 0.4f);
        Toon.Body(c, round, Tone.Of(0xFFD9C2), 2, Finish.Highlight);
    }

    public static void Starfish(SKCanvas c, float x, float y, float size, float turn)
    {
        using var star = Shapes.Turned(Shapes.Star(x, y, size, size * 0.45f, 5, size * 0.2f), turn, x, y);
        Toon.Body(c, star, Tone.Of(0xFF8A6A), 2, Finish.Highlight);
    }

    public static void Driftwood(SKCanvas c, float x, float y)
    {
        using var log = Shapes.Turned(Shapes.RoundRect(x - 30, y - 7, 60, 12, 6), -6, x, y);
        Toon.Body(c, log, Tone.Of(0xB8A088), 2.5f, Finish.Standard);
        // The grain is not turned with the log; its own 2 px rise over 30 px imitates the slope,
        // so a new angle for the log needs new end points here.
        Toon.Line(c, x - 18, y - 2, x + 12, y - 4, Tone.Of(0x8E7860).Base, 2);
    }

    public static void SnowRock(SKCanvas c, float x, float y, float size)
    {
        using var rock = Shapes.Rounded(Shapes.Polygon((x - size, y), (x - size * 0.7f, y - size * 0.7f), (x + size * 0.2f, y - size), (x + size, y - size * 0.4f), (x + size * 0.9f, y)), size * 0.25f);
        Toon.Body(c, rock, Tone.Of(0x8A96AC), 2.5f, Finish.Standard);
        // The cap's peak at 1.02 sizes lies just above the rock's at 1.0, so the snow hides the
        // rock's top outline.
        using var cap = Shapes.Rounded(Shapes.Polygon((x - size * 0.75f, y - size * 0.6f), (x + size * 0.2f, y - size * 1.02f), (x + size * 0.95f, y - size * 0.42f), (x + size * 0.2f, y - size * 0.6f)), size * 0.2f);
        Toon.Body(c, cap, Tone.Of(0xF4FAFF).WithInk(Palette.Rgb(0x4A5A7A)), 2, Finish.Shade);
    }

    public static void IceCrystal(SKCanvas c, float x, float y, float height)
    {
        // At height 22 the shards rise 15.4, 22 and 13.2 px, and the outer two lean away from the
        // middle one.
        foreach (var (dx, h, lean) in new[] { (-6f, 0.7f, -0.3f), (0f, 1f, 0f), (6f, 0.6f, 0.35f) })
        {
            using var shard = Shapes.Polygon((x + dx - 4, y), (x + dx + lean * height * 0.4f, y - height * h), (x + dx + 4, y));
            Toon.Body(c, shard, Palette.Ice, 2, Finish.Shiny);
        }
    }
}
