/*
 * Paints a tileable foreground strip for a scenery theme. Strip picks a seed, a bank colour and a
 * prop painter from the theme's key, walks across the width planting props at random distances,
 * and finally paints the bank over their feet. The prop painters (Forest, Coast, Snowfield) choose
 * a plant or object by a random number and draw it through Wrapped, which handles the strip's
 * edges. They share one random generator with the walk, so an added or removed draw changes
 * everything planted after it.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;
using static WarWagon.ArtGen.Style.Tiling;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// The strip in front of the road, 1440 × 260 with the pivot at the middle of its bottom, tiling
/// left to right: a low bank darker than the road, and on it what stands nearest the eye (ferns and
/// tall grass, beach grass, rocks and a mooring post, drifts and frozen reeds). It overlaps the road's
/// front edge and the feet of the front lane, which gives the battle depth.
/// </summary>
public static class Foreground
{
    private const float W = Scenery.MidWidth, H = Scenery.FrontHeight, Ink = Toon.WorldOutline;
    /// <summary>Where the bank's top runs, from the top of the strip.</summary>
    private const float Bank = 96;

    public static void Strip(SKCanvas c, SceneryTheme theme)
    {
        // An unlisted key gets seed 53, as "xuedi" does, but the forest bank and props, because
        // the switch below falls back to those.
        var random = new SeededRandom(theme.Key == "conglin" ? 51u : theme.Key == "haidao" ? 52u : 53u);
        var (bank, props) = theme.Key switch
        {
            "haidao" => (Tone.Of(0xD8B070), (Action<float, float>)((x, y) => Coast(c, x, y, random))),
            "xuedi" => (Tone.Of(0xE2ECF8).WithInk(Palette.Rgb(0x4A5A7A)), (x, y) => Snowfield(c, x, y, random)),
            _ => (Tone.Of(0x3E8F3A), (x, y) => Forest(c, x, y, random)),
        };
        // Props first, so the bank covers their feet.
        for (float x = 40; x < W; x += random.Range(110, 170)) props(x, Bank + 6);
        using var mound = Skyline(W, Bank, H, new Wave(8, 14, 0.2f), new Wave(19, 8, 0.6f));
        mound.Paint(c, bank, bank.Light, Ink);
    }

    private static void Forest(SKCanvas c, float x, float ground, SeededRandom random)
    {
        // Both numbers are drawn before the choice, so each prop uses up two whichever branch
        // runs. A pick of 0.6 gives grass. The lambdas contain no random draws, so a prop repeated
        // at another px looks the same.
        float pick = random.Next(), size = random.Range(0.8f, 1.2f);
        var leaf = Tone.Of(0x2F7F34);
        if (pick < 0.45f) Wrapped(x, 70 * size, W, px => Fern(c, px, ground, 70 * size, leaf));
        else if (pick < 0.8f) Wrapped(x, 40, W, px => Grass(c, px, ground, 64 * size, Tone.Of(0x4E9E3A)));
        else Wrapped(x, 30, W, px => { Grass(c, px - 14, ground, 40, Tone.Of(0x4E9E3A)); RoadSurfaces.Mushroom(c, px + 10, ground - 4, 16); });
    }

    private static void Coast(SKCanvas c, float x, float ground, SeededRandom random)
    {
        float pick = random.Next(), size = random.Range(0.8f, 1.2f);
        // Blades of this grass reach furthest: at size 1.2 the outermost ends about 39.8 from x,
        // just inside the 40 passed to Wrapped. Taller grass needs a larger reach.
        if (pick < 0.5f) Wrapped(x, 40, W, px => Grass(c, px, ground, 70 * size, Tone.Of(0x9CB84A)));
        else if (pick < 0.8f) Wrapped(x, 56 * size, W, px => Rock(c, px, ground + 4, 40 * size, Tone.Of(0x9A8C7C)));
        else Wrapped(x, 30, W, px => Post(c, px, ground));
    }

    private static void Snowfield(SKCanvas c, float x, float ground, SeededRandom random)
    {
        float pick = random.Next(), size = random.Range(0.8f, 1.2f);
        // The rock stands 4 deeper than the other props and spreads 1.3 times its size to each
        // side, 49.4 × size here, within the reach of 56 × size.
        if (pick < 0.45f) Wrapped(x, 56 * size, W, px => Rock(c, px, ground + 4, 38 * size, Tone.Of(0x8A96AC), snowy: true));
        else if (pick < 0.8f) Wrapped(x, 40, W, px => Grass(c, px, ground, 56 * size, Tone.Of(0xA8B8A0)));
        else Wrapped(x, 20, W, px => RoadSurfaces.IceCrystal(c, px, ground, 46));
    }

    private static void Fern(SKCanvas c, float x, float ground, float size, Tone leaf)
    {
        foreach (float angle in new[] { -150f, -120f, -90f, -60f, -30f })
        {
            // Negative angles point up. Each frond rises towards its control point and then
            // droops: at -30° and size 70 it bends near 30 aside and 31.5 up, and ends 60.6 aside
            // and 19.25 up.
            float a = angle * MathF.PI / 180;
            using var stem = new SKPath();
            stem.MoveTo(x, ground);
            stem.QuadTo(x + MathF.Cos(a) * size * 0.5f, ground + MathF.Sin(a) * size * 0.9f, x + MathF.Cos(a) * size, ground + MathF.Sin(a) * size * 0.55f);
            using var frond = Shapes.Thick(stem, size * 0.2f);
            Toon.Body(c, frond, leaf, Ink, Finish.Highlight);
            Toon.Stroke(c, stem, leaf.Dark, 2.5f);
        }
    }

    private static void Grass(SKCanvas c, float x, float ground, float height, Tone grass)
    {
        for (int i = 0; i < 7; i++)
        {
            // Seven blades stand 6 apart and lean away from the middle one. That one has the full
            // height, and the outermost, at i = 0 and i = 6, have 0.6 of it.
            float dx = (i - 3) * 6, lean = (i - 3) * 0.18f, h = height * (0.6f + 0.4f * (1 - MathF.Abs(i - 3) / 3f));
            using var blade = new SKPath();
            blade.MoveTo(x + dx - 3.5f, ground);
            blade.QuadTo(x + dx + lean * h * 0.3f, ground - h * 0.6f, x + dx + lean * h * 0.8f, ground - h);
            blade.QuadTo(x + dx + lean * h * 0.3f + 3, ground - h * 0.55f, x + dx + 3.5f, ground);
            blade.Close();
            Toon.Body(c, blade, grass, 2.5f, Finish.Highlight);
        }
    }

    private static void Rock(SKCanvas c, float x, float ground, float size, Tone tone, bool snowy = false)
    {
        using var rock = Shapes.Rounded(Shapes.Polygon((x - size * 1.3f, ground), (x - size, ground - size * 0.7f), (x - size * 0.1f, ground - size),
            (x + size * 0.8f, ground - size * 0.75f), (x + size * 1.3f, ground)), size * 0.25f);
        Toon.Body(c, rock, tone, Ink, Finish.Standard);
        if (!snowy) return;
        // The cap's top lies at 1.02 of the rock's size, slightly above the peak, so the snow
        // covers the rock's upper outline.
        using var cap = Shapes.Rounded(Shapes.Polygon((x - size * 1.05f, ground - size * 0.62f), (x - size * 0.1f, ground - size * 1.02f),
            (x + size * 0.85f, ground - size * 0.7f), (x, ground - size * 0.7f)), size * 0.2f);
        Toon.Body(c, cap, Tone.Of(0xF4FAFF).WithInk(Palette.Rgb(0x4A5A7A)), 3, Finish.Shade);
    }

    private static void Post(SKCanvas c, float x, float ground)
    {
        // The post reaches 2 below the ground line, and its rope is 3 wider on either side so that
        // it seems to wrap around.
        using var post = Shapes.RoundRect(x - 10, ground - 80, 20, 82, 6);
        Toon.Body(c, post, Tone.Of(0x8E6A45), Ink, Finish.Standard);
        using var top = Shapes.Ellipse(x, ground - 80, 10, 4);
        Toon.Body(c, top, Tone.Of(0xC9A06A), 2.5f, Finish.Shade);
        using var rope = Shapes.RoundRect(x - 13, ground - 60, 26, 10, 5);
        Toon.Body(c, rope, Tone.Of(0xD9B27C), 3, Finish.Standard);
    }
}
