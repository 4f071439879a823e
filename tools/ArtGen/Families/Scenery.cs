using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;
using static WarWagon.ArtGen.Style.Tiling;

namespace WarWagon.ArtGen.Families;

/// <summary>The colours of one stage theme, named by the stage's word key.</summary>
public sealed record SceneryTheme(string Key, uint SkyTop, uint SkyBottom, uint FarBack, uint FarFront, uint Verge, uint Road, uint RoadEdge);

/// <summary>
/// Backdrops per stage theme, each strip tiling left to right at 100 px per unit: the sky (a narrow
/// gradient to stretch across the screen), the far layer (hills, sea or mountains), the middle layer
/// (trees, palms and a ship, snowy pines) and the road. The road is 380 px high: a 56 px verge, then
/// lanes 3, 2 and 1 (100 px each, centres at 106, 206 and 306 px from the top), then a 24 px front edge.
/// </summary>
public sealed class Scenery : ISpriteFamily
{
    public const int FarWidth = 1080, FarHeight = 640, MidWidth = 1440, MidHeight = 520, RoadWidth = 1080, RoadHeight = 380;
    private const float Ink = Toon.WorldOutline;

    public static readonly IReadOnlyList<SceneryTheme> Themes =
    [
        new("conglin", 0x5FC3F5, 0xD8F4FF, 0x9FD9A8, 0x63B857, 0x6CC24A, 0xD9B27C, 0x9C7048),
        new("haidao", 0x4CB8F0, 0xFFF1D0, 0x7FC8E8, 0x2F9BD6, 0xF2D48E, 0xE8C98E, 0xB38B55),
        new("xuedi", 0x7FA8E8, 0xEAF4FF, 0xC6D8F0, 0x9DB8E2, 0xF4FAFF, 0xC9D6E6, 0x8EA1BE),
    ];

    public IEnumerable<SpriteRecipe> Recipes()
    {
        foreach (var theme in Themes)
        {
            yield return new($"Scenery/{theme.Key}/Sky", 16, 1200, c => Sky(c, theme));
            yield return new($"Scenery/{theme.Key}/Far", FarWidth, FarHeight, c => Far(c, theme)) { Pivot = new SKPoint(0.5f, 0) };
            yield return new($"Scenery/{theme.Key}/Mid", MidWidth, MidHeight, c => Mid(c, theme)) { Pivot = new SKPoint(0.5f, 0) };
            yield return new($"Scenery/{theme.Key}/Road", RoadWidth, RoadHeight, c => Road(c, theme)) { Pivot = new SKPoint(0.5f, 1) };
        }
    }

    public IEnumerable<SpritePreview> Previews()
    {
        foreach (var theme in Themes)
        {
            const int width = 1900;
            var layers = new List<(string, float, float)>();
            for (int i = 0; i < width; i += 16) layers.Add(($"Scenery/{theme.Key}/Sky", i, 0));
            for (int i = 0; i < 2; i++) layers.Add(($"Scenery/{theme.Key}/Far", i * FarWidth - 200, 300));
            for (int i = 0; i < 2; i++) layers.Add(($"Scenery/{theme.Key}/Mid", i * MidWidth - 700, 480));
            for (int i = 0; i < 2; i++) layers.Add(($"Scenery/{theme.Key}/Road", i * RoadWidth - 300, 960));
            yield return new SpritePreview($"{theme.Key}: sky, far, middle and road, each repeated once", width, 1340, layers);
        }
    }

    private static void Sky(SKCanvas c, SceneryTheme theme)
    {
        using var sky = Shapes.RoundRect(0, 0, 16, 1200, 0);
        Toon.Gradient(c, sky, Palette.Rgb(theme.SkyTop), Palette.Mix(Palette.Rgb(theme.SkyTop), Palette.Rgb(theme.SkyBottom), 0.5f), Palette.Rgb(theme.SkyBottom));
    }

    private static void Far(SKCanvas c, SceneryTheme theme)
    {
        Clouds(c, theme);
        var back = Tone.Of(theme.FarBack);
        var front = Tone.Of(theme.FarFront);
        switch (theme.Key)
        {
            case "haidao":
                Ridge(c, back, 420, null, new Wave(2, 90, 0.1f), new Wave(5, 40, 0.4f));
                Sea(c, front);
                break;
            case "xuedi":
                Ridge(c, back, 330, Palette.White, new Wave(4, 200, 0.15f, true), new Wave(9, 60, 0.3f, true));
                Ridge(c, front, 470, Palette.White, new Wave(3, 150, 0.6f, true), new Wave(7, 50, 0.1f, true));
                break;
            default:
                Ridge(c, back, 420, null, new Wave(3, 110, 0.2f), new Wave(7, 36, 0.5f));
                Ridge(c, front, 520, null, new Wave(2, 80, 0.7f), new Wave(5, 40, 0.1f));
                ForestEdge(c, front);
                break;
        }
    }

    private static void Clouds(SKCanvas c, SceneryTheme theme)
    {
        var cloud = Tone.Of(0xFFFFFF).WithInk(Palette.Mix(Palette.Rgb(theme.SkyTop), Palette.Ink, 0.35f));
        foreach (var (x, y, r, seed) in new[] { (120f, 110f, 60f, 1u), (520f, 70f, 48f, 2u), (860f, 150f, 70f, 3u), (1040f, 60f, 40f, 4u) })
            Wrapped(x, r * 1.2f, FarWidth, cx => Ornaments.Puff(c, cx, y, r, cloud, 3, seed, 7));
    }

    // A range of hills or peaks; snowy ranges get white caps on their tops.
    private static void Ridge(SKCanvas c, Tone tone, float baseline, SKColor? caps, params Wave[] waves)
    {
        using var range = Skyline(FarWidth, baseline, FarHeight, waves);
        range.Paint(c, tone.WithInk(tone.Dark.WithAlpha(170)), tone.Light, 3, glint: 0);
        if (caps is not { } snow) return;
        float top = waves.Sum(w => w.Height);
        Toon.Within(c, range.Fill, () =>
        {
            using var rock = Skyline(FarWidth, baseline - top * 0.62f, FarHeight, waves.Select(w => w with { Height = w.Height * 0.38f }).ToArray());
            using var sky = Shapes.RoundRect(0, 0, FarWidth, FarHeight, 0);
            using var cap = Shapes.Minus(sky, rock.Fill);
            Toon.Fill(c, cap, snow);
            Toon.Stroke(c, rock.TopEdge, tone.Base.WithAlpha(120), 2.5f);
        });
        Toon.Stroke(c, range.TopEdge, tone.Dark.WithAlpha(170), 3);
    }

    private static void Sea(SKCanvas c, Tone water)
    {
        using var sea = Shapes.RoundRect(0, 470, FarWidth, FarHeight - 470, 0);
        Toon.Gradient(c, sea, water.Light, water.Base, water.Dark);
        Toon.Line(c, 0, 471, FarWidth, 471, Palette.White.WithAlpha(200), 3);
        var random = new SeededRandom(5);
        for (int i = 0; i < 26; i++)
        {
            float x = random.Range(0, FarWidth), y = random.Range(500, FarHeight - 20), w = random.Range(20, 46);
            Wrapped(x, w, FarWidth, cx => Toon.Line(c, cx - w / 2, y, cx + w / 2, y, Palette.White.WithAlpha(120), 3));
        }
        foreach (var (x, w, h) in new[] { (260f, 150f, 60f), (780f, 100f, 40f) })
        {
            using var island = Shapes.Ellipse(x, 472, w, h);
            Toon.Within(c, SKRect.Create(FarWidth, 472), () => Toon.Body(c, island, Tone.Of(0x6FBF6A), 3, Finish.Highlight));
        }
    }

    private static void ForestEdge(SKCanvas c, Tone tone)
    {
        var random = new SeededRandom(8);
        for (float x = 10; x < FarWidth; x += random.Range(28, 46))
        {
            float ground = Height(x, FarWidth, 520, [new Wave(2, 80, 0.7f), new Wave(5, 40, 0.1f)]);
            float r = random.Range(16, 26);
            float cx = x;
            Wrapped(cx, r, FarWidth, px =>
            {
                using var crown = Shapes.Circle(px, ground + 6, r);
                Toon.Fill(c, crown, tone.Dark.WithAlpha(200));
            });
        }
    }

    private static void Mid(SKCanvas c, SceneryTheme theme)
    {
        var random = new SeededRandom(theme.Key == "conglin" ? 11u : theme.Key == "haidao" ? 12u : 13u);
        const float ground = MidHeight - 34;
        switch (theme.Key)
        {
            case "haidao":
                Wrapped(980, 230, MidWidth, x => Ship(c, x, ground - 10));
                foreach (float x in new[] { 90f, 420f, 700f, 1260f })
                    Wrapped(x, 120, MidWidth, px => Palm(c, px, ground, random.Range(-12, 12), random.Range(190, 260)));
                foreach (float x in new[] { 250f, 560f, 1150f })
                    Wrapped(x, 70, MidWidth, px => Boulder(c, px, ground + 8, random.Range(40, 64), Tone.Of(0xB59E86)));
                break;
            case "xuedi":
                for (float x = 40; x < MidWidth; x += random.Range(110, 170))
                {
                    float h = random.Range(200, 320);
                    Wrapped(x, h * 0.35f, MidWidth, px => Pine(c, px, ground, h, Tone.Of(0x2F7F6A), snowy: true));
                }
                foreach (float x in new[] { 300f, 900f })
                    Wrapped(x, 80, MidWidth, px => Boulder(c, px, ground + 8, 56, Palette.Ice));
                break;
            default:
                for (float x = 30; x < MidWidth; x += random.Range(120, 190))
                {
                    float h = random.Range(220, 330);
                    bool round = random.Next() < 0.55f;
                    Wrapped(x, h * 0.45f, MidWidth, px =>
                    {
                        if (round) RoundTree(c, px, ground, h, Palette.Leaf);
                        else Pine(c, px, ground, h, Tone.Of(0x3E9A4A), snowy: false);
                    });
                }
                break;
        }
        Bank(c, theme, ground);
    }

    // The strip of ground the middle layer stands on, with bushes or drifts along it.
    private static void Bank(SKCanvas c, SceneryTheme theme, float ground)
    {
        var tone = Tone.Of(theme.Verge);
        using var bank = Skyline(MidWidth, ground + 6, MidHeight, new Wave(6, 10, 0.2f), new Wave(15, 6, 0.5f));
        bank.Paint(c, tone, tone.Light, Ink);
        if (theme.Key == "haidao") return;
        var random = new SeededRandom(21);
        for (float x = 60; x < MidWidth; x += random.Range(150, 240))
        {
            float r = random.Range(26, 40);
            float px0 = x;
            Wrapped(px0, r * 1.6f, MidWidth, px => Ornaments.Puff(c, px, ground + 4, r, Tone.Of(theme.Key == "xuedi" ? 0xFFFFFFu : 0x4FAE3Eu), Ink, (uint)x, 5));
        }
    }

    private static void RoundTree(SKCanvas c, float x, float ground, float height, Tone leaves)
    {
        using var trunk = Shapes.Rounded(Shapes.Polygon((x - 12, ground), (x - 7, ground - height * 0.5f), (x + 7, ground - height * 0.5f), (x + 12, ground)), 4);
        Toon.Body(c, trunk, Palette.DarkWood, Ink, Finish.Standard);
        float r = height * 0.3f, cy = ground - height * 0.68f;
        using var crown = Shapes.Blob((x, cy, r), (x - r * 0.7f, cy + r * 0.35f, r * 0.72f), (x + r * 0.7f, cy + r * 0.3f, r * 0.75f), (x, cy - r * 0.5f, r * 0.75f));
        Toon.Body(c, crown, leaves, Ink, Finish.Standard);
        foreach (var (dx, dy) in new[] { (-0.35f, -0.2f), (0.3f, 0.1f), (-0.05f, 0.35f) })
        {
            using var tuft = Shapes.Ellipse(x + dx * r, cy + dy * r, r * 0.22f, r * 0.14f);
            Toon.Fill(c, tuft, leaves.Light.WithAlpha(170));
        }
    }

    private static void Pine(SKCanvas c, float x, float ground, float height, Tone needles, bool snowy)
    {
        using var trunk = Shapes.RoundRect(x - 9, ground - height * 0.22f, 18, height * 0.22f, 3);
        Toon.Body(c, trunk, Palette.DarkWood, Ink, Finish.Standard);
        for (int tier = 0; tier < 3; tier++)
        {
            float bottom = ground - height * (0.16f + tier * 0.25f), top = bottom - height * 0.42f, half = height * (0.3f - tier * 0.07f);
            using var layer = Shapes.Rounded(Shapes.Polygon((x - half, bottom), (x, top), (x + half, bottom)), 8);
            Toon.Body(c, layer, needles, Ink, Finish.Standard);
            if (!snowy) continue;
            using var snow = Shapes.Rounded(Shapes.Polygon((x - half * 0.42f, top + (bottom - top) * 0.45f), (x, top), (x + half * 0.42f, top + (bottom - top) * 0.45f),
                (x + half * 0.15f, top + (bottom - top) * 0.38f), (x - half * 0.1f, top + (bottom - top) * 0.5f)), 5);
            Toon.Body(c, snow, Tone.Of(0xFFFFFF).WithInk(needles.Ink), 3, Finish.Shade);
        }
    }

    private static void Palm(SKCanvas c, float x, float ground, float lean, float height)
    {
        using var trunk = new SKPath();
        trunk.MoveTo(x, ground);
        trunk.QuadTo(x + lean * 2, ground - height * 0.5f, x + lean * 4, ground - height);
        using var stem = Shapes.Thick(trunk, 20);
        Toon.Body(c, stem, Tone.Of(0xB98A55), Ink, Finish.Standard);
        for (float t = 0.12f; t < 0.95f; t += 0.12f)
        {
            float py = ground - height * t, px = x + lean * 4 * t * t;
            Toon.Line(c, px - 9, py, px + 9, py + 3, Tone.Of(0xB98A55).Dark, 3);
        }
        float topX = x + lean * 4, topY = ground - height;
        var frond = Tone.Of(0x3FAE4A);
        foreach (float angle in new[] { 200f, 240f, 290f, 335f, 20f, 160f })
        {
            float a = angle * MathF.PI / 180, len = 95;
            using var leaf = new SKPath();
            leaf.MoveTo(topX, topY);
            leaf.QuadTo(topX + MathF.Cos(a) * len * 0.6f, topY + MathF.Sin(a) * len * 0.6f - 30, topX + MathF.Cos(a) * len, topY + MathF.Sin(a) * len * 0.5f + 30);
            using var blade = Shapes.Thick(leaf, 22);
            Toon.Body(c, blade, frond, Ink, Finish.Standard);
        }
        foreach (var (dx, dy) in new[] { (-8f, 8f), (8f, 10f) })
        {
            using var nut = Shapes.Circle(topX + dx, topY + dy, 9);
            Toon.Body(c, nut, Tone.Of(0x8E5B33), 3, Finish.Shiny);
        }
    }

    private static void Boulder(SKCanvas c, float x, float ground, float radius, Tone tone)
    {
        using var rock = Shapes.Rounded(Shapes.Polygon((x - radius, ground), (x - radius * 0.8f, ground - radius * 0.7f), (x - radius * 0.2f, ground - radius),
            (x + radius * 0.6f, ground - radius * 0.85f), (x + radius, ground - radius * 0.2f), (x + radius * 0.9f, ground)), radius * 0.25f);
        Toon.Body(c, rock, tone, Ink, Finish.Standard);
    }

    private static void Ship(SKCanvas c, float x, float ground)
    {
        var wood = Tone.Of(0x8E5731);
        using var hull = Shapes.Rounded(Shapes.Polygon((x - 200, ground - 100), (x + 210, ground - 110), (x + 170, ground - 10), (x - 160, ground - 10)), 16);
        Toon.Body(c, hull, wood, Ink, Finish.Standard);
        Toon.Within(c, hull, () =>
        {
            Toon.Line(c, x - 220, ground - 70, x + 220, ground - 76, Palette.Gold.Base, 8);
            for (float px = x - 120; px < x + 150; px += 70)
            {
                using var port = Shapes.Circle(px, ground - 44, 10);
                Toon.Flat(c, port, Palette.Ink, Palette.Gold.Dark, 3);
            }
        });
        foreach (var (mx, h) in new[] { (x - 60, 300f), (x + 90, 250f) })
        {
            using var mast = Shapes.RoundRect(mx - 7, ground - 100 - h, 14, h, 5);
            Toon.Body(c, mast, wood, Ink, Finish.Standard);
            using var sail = new SKPath();
            sail.MoveTo(mx - 70, ground - 90 - h * 0.92f);
            sail.QuadTo(mx, ground - 110 - h * 0.98f, mx + 70, ground - 90 - h * 0.92f);
            sail.QuadTo(mx + 86, ground - 100 - h * 0.55f, mx + 66, ground - 130 - h * 0.12f);
            sail.LineTo(mx - 66, ground - 130 - h * 0.12f);
            sail.QuadTo(mx - 52, ground - 100 - h * 0.55f, mx - 70, ground - 90 - h * 0.92f);
            sail.Close();
            Toon.Body(c, sail, Tone.Of(0xFFF3DA), Ink, Finish.Standard);
        }
        using var flag = Shapes.Polygon((x - 53, ground - 400), (x + 10, ground - 388), (x - 53, ground - 372));
        Toon.Body(c, flag, Tone.Of(0x3A3450), 3, Finish.Highlight);
        using var skull = Shapes.Circle(x - 36, ground - 386, 6);
        Toon.Fill(c, skull, Palette.White);
    }

    private static void Road(SKCanvas c, SceneryTheme theme)
    {
        var road = Tone.Of(theme.Road);
        const float verge = 56, lane = 100, edge = RoadHeight - 24;
        using var bed = Shapes.RoundRect(0, verge - 10, RoadWidth, RoadHeight - verge + 10, 0);
        Toon.Gradient(c, bed, road.Light, road.Base, road.Dark);
        for (int i = 0; i < 3; i++)
        {
            using var band = Shapes.RoundRect(0, verge + i * lane, RoadWidth, lane, 0);
            Toon.Fill(c, band, (i % 2 == 0 ? road.Light : road.Dark).WithAlpha(40));
        }
        var random = new SeededRandom(31);
        for (int i = 0; i < 60; i++)
        {
            float x = random.Range(0, RoadWidth), y = random.Range(verge + 12, edge - 10), r = random.Range(3, 8);
            Wrapped(x, r, RoadWidth, px =>
            {
                using var pebble = Shapes.Ellipse(px, y, r * 1.3f, r);
                Toon.Flat(c, pebble, road.Dark.WithAlpha(150), road.Dark.WithAlpha(0), 0);
                using var glint = Shapes.Ellipse(px - r * 0.3f, y - r * 0.3f, r * 0.6f, r * 0.4f);
                Toon.Fill(c, glint, road.Light.WithAlpha(160));
            });
        }
        using var dash = SKPathEffect.CreateDash([46, 34], 0);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, PathEffect = dash, Color = road.Light.WithAlpha(150) };
        foreach (float y in new[] { verge + lane, verge + 2 * lane }) c.DrawLine(4, y, RoadWidth, y, line);
        using var front = Shapes.RoundRect(0, edge, RoadWidth, 24, 0);
        Toon.Gradient(c, front, Tone.Of(theme.RoadEdge).Light, Tone.Of(theme.RoadEdge).Base, Tone.Of(theme.RoadEdge).Dark);
        Toon.Line(c, 0, edge, RoadWidth, edge, Tone.Of(theme.RoadEdge).Ink.WithAlpha(200), 4);
        Verge(c, theme, verge);
    }

    private static void Verge(SKCanvas c, SceneryTheme theme, float verge)
    {
        var tone = Tone.Of(theme.Verge);
        using var grass = new Band(RoadWidth, verge - 20, [new Wave(12, 8, 0.1f), new Wave(27, 5, 0.4f)], verge + 10, [new Wave(18, 8, 0.3f)]);
        grass.Paint(c, tone, tone.Light, Ink);
        if (theme.Key != "conglin") return;
        var random = new SeededRandom(41);
        for (float x = 30; x < RoadWidth; x += random.Range(70, 130))
        {
            float y = verge - random.Range(4, 12);
            var petal = random.Next() < 0.5f ? Palette.White : Palette.Rgb(0xFFE15A);
            Wrapped(x, 10, RoadWidth, px => Flower(c, px, y, petal));
        }
    }

    private static void Flower(SKCanvas c, float x, float y, SKColor petal)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5;
            using var leaf = Shapes.Circle(x + MathF.Cos(a) * 4.5f, y + MathF.Sin(a) * 4.5f, 3.6f);
            Toon.Flat(c, leaf, petal, Palette.Ink.WithAlpha(160), 1.5f);
        }
        using var heart = Shapes.Circle(x, y, 2.8f);
        Toon.Fill(c, heart, Palette.Rgb(0xF2A23A));
    }
}
