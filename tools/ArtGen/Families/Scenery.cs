/*
 * Defines the stage themes and turns each into five backdrop sprites. Recipes pairs names and
 * sizes with painters: Sky, Far and Mid here, the road and foreground in RoadSurfaces and
 * Foreground. Previews then stacks the sprites by those same names. Far and Mid choose their
 * scenery by theme key and paint from back to front. Props that may cross the left or right border
 * go through Wrapped with a reach at least as wide as the prop, and their random sizes are drawn
 * before the callback, so both copies agree.
 */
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
/// (trees, palms and a ship, snowy pines), the road (<see cref="RoadSurfaces"/>) and the foreground strip
/// in front of it (<see cref="Foreground"/>). The road is 380 px high: a 56 px verge, then lanes 3, 2 and 1
/// (100 px each, centres at 106, 206 and 306 px from the top), then a 24 px front edge.
/// </summary>
public sealed class Scenery : ISpriteFamily
{
    /// <summary>
    /// These sizes are shared: RoadSurfaces takes its width and front edge from them, the
    /// foreground strip uses MidWidth, and Previews steps by the same widths. The sky's 16 × 1200
    /// is written out where it is used.
    /// </summary>
    public const int FarWidth = 1080, FarHeight = 640, MidWidth = 1440, MidHeight = 520, RoadWidth = 1080, RoadHeight = 380, FrontHeight = 260;
    private const float Ink = Toon.WorldOutline;

    /// <summary>
    /// The key goes into the sprite names and picks the cases in Far, Clouds, Mid and RoadSurfaces.
    /// A new entry gets its five sprites at once, but without cases of its own it is drawn with the
    /// forest's shapes in its own colours.
    /// </summary>
    public static readonly IReadOnlyList<SceneryTheme> Themes =
    [
        new("conglin", 0x5FC3F5, 0xD8F4FF, 0x9FD9A8, 0x63B857, 0x6CC24A, 0xD9B27C, 0x9C7048),
        new("haidao", 0x4CB8F0, 0xFFF1D0, 0x7FC8E8, 0x2F9BD6, 0xF2D48E, 0xE8C98E, 0xB38B55),
        new("xuedi", 0x7FA8E8, 0xEAF4FF, 0xC6D8F0, 0x9DB8E2, 0xF4FAFF, 0xC9D6E6, 0x8EA1BE),
    ];

    public IEnumerable<SpriteRecipe> Recipes()
    {
        // The painters run later than this loop; each callback keeps the theme of its own pass,
        // because a foreach variable is new on each turn.
        foreach (var theme in Themes)
        {
            yield return new($"Scenery/{theme.Key}/Sky", 16, 1200, c => Sky(c, theme));
            yield return new($"Scenery/{theme.Key}/Far", FarWidth, FarHeight, c => Far(c, theme)) { Pivot = new SKPoint(0.5f, 0) };
            yield return new($"Scenery/{theme.Key}/Mid", MidWidth, MidHeight, c => Mid(c, theme)) { Pivot = new SKPoint(0.5f, 0) };
            // The road's pivot lies on the opposite horizontal edge from those of the far, middle
            // and front strips, so their placements are not interchangeable.
            yield return new($"Scenery/{theme.Key}/Road", RoadWidth, RoadHeight, c => RoadSurfaces.Road(c, theme)) { Pivot = new SKPoint(0.5f, 1) };
            yield return new($"Scenery/{theme.Key}/Front", MidWidth, FrontHeight, c => Foreground.Strip(c, theme)) { Pivot = new SKPoint(0.5f, 0) };
        }
    }

    /// <summary>
    /// Lays out a test picture per theme in which the seams can be seen. The second copies start at
    /// x 880, 740, 780 and 540, all inside the 1900 px width.
    /// </summary>
    public IEnumerable<SpritePreview> Previews()
    {
        foreach (var theme in Themes)
        {
            const int width = 1900;
            // Layers are added from back to front. The foreground starts at y 1280 and is 260 px
            // high, which gives the preview height of 1540.
            var layers = new List<(string, float, float)>();
            // The step equals the sky sprite's 16 px width, so the slices join without gaps.
            for (int i = 0; i < width; i += 16) layers.Add(($"Scenery/{theme.Key}/Sky", i, 0));
            for (int i = 0; i < 2; i++) layers.Add(($"Scenery/{theme.Key}/Far", i * FarWidth - 200, 300));
            for (int i = 0; i < 2; i++) layers.Add(($"Scenery/{theme.Key}/Mid", i * MidWidth - 700, 480));
            for (int i = 0; i < 2; i++) layers.Add(($"Scenery/{theme.Key}/Road", i * RoadWidth - 300, 960));
            for (int i = 0; i < 2; i++) layers.Add(($"Scenery/{theme.Key}/Front", i * MidWidth - 900, 1280));
            yield return new SpritePreview($"{theme.Key}: sky, far, middle, road and foreground, each repeated once", width, 1540, layers);
        }
    }

    private static void Sky(SKCanvas c, SceneryTheme theme)
    {
        using var sky = Shapes.RoundRect(0, 0, 16, 1200, 0);
        // The middle colour is an even mix of the two ends, so the three-colour gradient reads as
        // one smooth blend.
        Toon.Gradient(c, sky, Palette.Rgb(theme.SkyTop), Palette.Mix(Palette.Rgb(theme.SkyTop), Palette.Rgb(theme.SkyBottom), 0.5f), Palette.Rgb(theme.SkyBottom));
    }

    /// <summary>
    /// Clouds come first because the hills, mountains or sea painted after them must cover their
    /// lower parts.
    /// </summary>
    private static void Far(SKCanvas c, SceneryTheme theme)
    {
        Clouds(c, theme);
        var back = Tone.Of(theme.FarBack);
        var front = Tone.Of(theme.FarFront);
        switch (theme.Key)
        {
            case "haidao":
                // The sea is painted from y 470 down and covers the foot of this range, so the
                // order of the two calls matters.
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
                // ForestEdge repeats the baseline and waves of the front ridge just above; change
                // them in both places or the trees leave the hill line.
                ForestEdge(c, front);
                break;
        }
    }

    // Each theme its own weather: heaped white clouds over the forest, long sea clouds with gulls
    // over the coast, heavy grey-blue snow clouds with flakes over the snowfield.
    private static void Clouds(SKCanvas c, SceneryTheme theme)
    {
        // Outlines mix the sky's top colour with ink, so the clouds look paler and further off
        // than the props in front.
        var ink = Palette.Mix(Palette.Rgb(theme.SkyTop), Palette.Ink, 0.35f);
        switch (theme.Key)
        {
            case "haidao":
                // The first cloud runs from 160 - 150 - 14 = -4 px, across the left border, and
                // the third passes the right one, so both need their copies.
                foreach (var (x, y, w, seed) in new[] { (160f, 90f, 150f, 5u), (600f, 150f, 190f, 6u), (960f, 70f, 120f, 7u) })
                    Wrapped(x, w + 20, FarWidth, cx => LongCloud(c, cx, y, w, Tone.Of(0xFFFDF6).WithInk(ink), seed));
                // Gulls are painted without Wrapped, which works because they all stay between x
                // 290 and 774. One placed near a border would be cut off at the seam.
                foreach (var (x, y, span) in new[] { (380f, 230f, 16f), (420f, 206f, 12f), (760f, 260f, 14f), (300f, 280f, 10f) })
                    Gull(c, x, y, span, ink);
                break;
            case "xuedi":
                var snowCloud = Tone.Of(0xDCE4F2).WithInk(ink);
                foreach (var (x, y, r, seed) in new[] { (140f, 80f, 70f, 8u), (470f, 60f, 56f, 9u), (780f, 100f, 78f, 10u), (1030f, 50f, 50f, 11u) })
                    Wrapped(x, r * 1.2f, FarWidth, cx => Ornaments.Puff(c, cx, y, r, snowCloud, 3, seed, 8));
                // The flakes have a generator of their own, apart from the cloud seeds. Flakes low
                // in the range can vanish behind the mountains, which are painted later.
                var random = new SeededRandom(12);
                for (int i = 0; i < 70; i++)
                {
                    float x = random.Range(0, FarWidth), y = random.Range(120, 460), r = random.Range(2.5f, 5f);
                    Wrapped(x, r, FarWidth, cx =>
                    {
                        using var flake = Shapes.Circle(cx, y, r);
                        Toon.Fill(c, flake, Palette.White.WithAlpha(210));
                    });
                }
                break;
            default:
                var cloud = Tone.Of(0xFFFFFF).WithInk(ink);
                foreach (var (x, y, r, seed) in new[] { (120f, 110f, 60f, 1u), (520f, 70f, 48f, 2u), (860f, 150f, 70f, 3u), (1040f, 60f, 40f, 4u) })
                    Wrapped(x, r * 1.2f, FarWidth, cx => Ornaments.Puff(c, cx, y, r, cloud, 3, seed, 7));
                break;
        }
    }

    /// <summary>
    /// Builds a flat-bottomed cloud from a row of balls. cx may lie outside the canvas when Wrapped
    /// paints the copy.
    /// </summary>
    private static void LongCloud(SKCanvas c, float cx, float cy, float halfWidth, Tone tone, uint seed)
    {
        // The generator is created anew from the seed on each call, so the copy across the seam
        // gets the same balls.
        var random = new SeededRandom(seed);
        var balls = new List<(float, float, float)>();
        // Steps of a quarter of the half width give nine balls, with both ends included.
        for (float x = cx - halfWidth; x <= cx + halfWidth; x += halfWidth / 4)
        {
            // Edge is 0 at the tips and 1 in the middle. Halfway out it is 0.5, so that ball is
            // raised 5 px and has a radius of 21 to 25 px; the tips have 14.
            float edge = 1 - MathF.Abs(x - cx) / halfWidth;
            balls.Add((x, cy - edge * 10, 14 + edge * random.Range(14, 22)));
        }
        using var puff = Shapes.Blob(balls.ToArray());
        using var flat = Shapes.RoundRect(cx - halfWidth, cy, halfWidth * 2, 14, 7);
        using var cloud = Shapes.Union(puff, flat);
        // Cutting away what lies below cy + 10 gives the straight underside. The cut reaches cy +
        // 70, while the largest ball ends near cy + 26, so nothing is left beneath it.
        using var floor = Shapes.RoundRect(cx - halfWidth - 40, cy + 10, halfWidth * 2 + 80, 60, 0);
        using var shape = Shapes.Minus(cloud, floor);
        Toon.Body(c, shape, tone, 3, Finish.Standard);
    }

    /// <summary>
    /// The point (x, y) is where the wings meet; their tips end 0.3 spans higher.
    /// </summary>
    private static void Gull(SKCanvas c, float x, float y, float span, SKColor ink)
    {
        using var wings = new SKPath();
        wings.MoveTo(x - span, y - span * 0.3f);
        wings.QuadTo(x - span * 0.45f, y - span * 0.6f, x, y);
        wings.QuadTo(x + span * 0.45f, y - span * 0.6f, x + span, y - span * 0.3f);
        Toon.Stroke(c, wings, ink, 3);
    }

    // A range of hills or peaks; snowy ranges get white caps on their tops.
    private static void Ridge(SKCanvas c, Tone tone, float baseline, SKColor? caps, params Wave[] waves)
    {
        using var range = Skyline(FarWidth, baseline, FarHeight, waves);
        range.Paint(c, tone.WithInk(tone.Dark.WithAlpha(170)), tone.Light, 3, glint: 0);
        // With caps null the range is finished here. The rest runs for the xuedi ranges, which
        // pass white.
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
            // Here w is the whole length of a glint, so w as the reach is more than the half it
            // needs.
            float x = random.Range(0, FarWidth), y = random.Range(500, FarHeight - 20), w = random.Range(20, 46);
            Wrapped(x, w, FarWidth, cx => Toon.Line(c, cx - w / 2, y, cx + w / 2, y, Palette.White.WithAlpha(120), 3));
        }
        foreach (var (x, w, h) in new[] { (260f, 150f, 60f), (780f, 100f, 40f) })
        {
            using var island = Shapes.Ellipse(x, 472, w, h);
            // The islands are full ellipses centred on y 472; clipping to the area above that line
            // leaves the upper halves with a straight waterline. They stay clear of the side
            // borders, so they need no copies.
            Toon.Within(c, SKRect.Create(FarWidth, 472), () => Toon.Body(c, island, Tone.Of(0x6FBF6A), 3, Finish.Highlight));
        }
    }

    private static void ForestEdge(SKCanvas c, Tone tone)
    {
        var random = new SeededRandom(8);
        for (float x = 10; x < FarWidth; x += random.Range(28, 46))
        {
            // The baseline and waves must equal those of the front ridge in Far, because this
            // recomputes that ridge's height at x to seat the tree there.
            float ground = Height(x, FarWidth, 520, [new Wave(2, 80, 0.7f), new Wave(5, 40, 0.1f)]);
            float r = random.Range(16, 26);
            float cx = x;
            Wrapped(cx, r, FarWidth, px =>
            {
                // The crown's centre is 6 px below the hill line, so a little under half of it
                // stands out above the ridge.
                using var crown = Shapes.Circle(px, ground + 6, r);
                Toon.Fill(c, crown, tone.Dark.WithAlpha(200));
            });
        }
    }

    /// <summary>
    /// Paints the props of the middle layer, then the bank they stand on. The props share one
    /// generator, so adding a random draw to one changes those after it.
    /// </summary>
    private static void Mid(SKCanvas c, SceneryTheme theme)
    {
        var random = new SeededRandom(theme.Key == "conglin" ? 11u : theme.Key == "haidao" ? 12u : 13u);
        // The ground line is at y 520 - 34 = 486; the space below it belongs to the bank.
        const float ground = MidHeight - 34;
        switch (theme.Key)
        {
            case "haidao":
                // The ship is painted first, so palms and boulders stand in front of it. Its reach
                // of 230 covers the hull, which extends 210 px to the right.
                Wrapped(980, 230, MidWidth, x => Ship(c, x, ground - 10));
                // Each prop's size is drawn once, so a prop and its copy across the seam match.
                foreach (float x in new[] { 90f, 420f, 700f, 1260f })
                {
                    float lean = random.Range(-12, 12), height = random.Range(190, 260);
                    // The reach allows for the widest palm: the top shifts by 4 * 12 = 48 px, a
                    // frond adds 95 and half its thickness 11, together 154 px.
                    Wrapped(x, 170, MidWidth, px => Palm(c, px, ground, lean, height));
                }
                foreach (float x in new[] { 250f, 560f, 1150f })
                {
                    float radius = random.Range(40, 64);
                    Wrapped(x, radius + 6, MidWidth, px => Boulder(c, px, ground + 8, radius, Tone.Of(0xB59E86)));
                }
                break;
            case "xuedi":
                for (float x = 40; x < MidWidth; x += random.Range(110, 170))
                {
                    float h = random.Range(200, 320);
                    // The lowest tier is 0.3 h wide on either side, so 0.32 h leaves a margin for
                    // the outline: 96 px against 90 at h 300.
                    Wrapped(x, h * 0.32f, MidWidth, px => Pine(c, px, ground, h, Tone.Of(0x2F7F6A), snowy: true));
                }
                foreach (float x in new[] { 300f, 900f })
                    Wrapped(x, 80, MidWidth, px => Boulder(c, px, ground + 8, 56, Palette.Ice));
                break;
            default:
                for (float x = 30; x < MidWidth; x += random.Range(120, 190))
                {
                    float h = random.Range(220, 330);
                    // The kind is decided outside the callback, as the height is, so that a tree
                    // and its copy are the same kind.
                    bool round = random.Next() < 0.55f;
                    // The reach suits the wider kind: a round crown extends 1.45 * 0.3 h = 0.435 h
                    // to its right, 130.5 px at h 300 against a reach of 135.
                    Wrapped(x, h * 0.45f, MidWidth, px =>
                    {
                        if (round) RoundTree(c, px, ground, h, Palette.Leaf);
                        else Pine(c, px, ground, h, Tone.Of(0x3E9A4A), snowy: false);
                    });
                }
                break;
        }
        // The bank goes on last, so its ground and bushes lie in front of the feet of the props.
        Bank(c, theme, ground);
    }

    // The strip of ground the middle layer stands on, with bushes or drifts along it.
    private static void Bank(SKCanvas c, SceneryTheme theme, float ground)
    {
        var tone = Tone.Of(theme.Verge);
        using var bank = Skyline(MidWidth, ground + 6, MidHeight, new Wave(6, 10, 0.2f), new Wave(15, 6, 0.5f));
        bank.Paint(c, tone, tone.Light, Ink);
        // The coast keeps a bare bank; the other themes go on to get drifts or bushes.
        if (theme.Key == "haidao") return;
        var random = new SeededRandom(21);
        for (float x = 60; x < MidWidth; x += random.Range(150, 240))
        {
            float r = random.Range(26, 40);
            float px0 = x;
            // The seed is taken from the loop's x and not from px. With px, the copy across the
            // seam would get another shape.
            Wrapped(px0, r * 1.6f, MidWidth, px => Ornaments.Puff(c, px, ground + 4, r, Tone.Of(theme.Key == "xuedi" ? 0xFFFFFFu : 0x4FAE3Eu), Ink, (uint)x, 5));
        }
    }

    private static void RoundTree(SKCanvas c, float x, float ground, float height, Tone leaves)
    {
        // The trunk rises to half the height, while the crown's side lobes hang down to about 0.36
        // of it, so the crown covers the trunk's top.
        using var trunk = Shapes.Rounded(Shapes.Polygon((x - 12, ground), (x - 7, ground - height * 0.5f), (x + 7, ground - height * 0.5f), (x + 12, ground)), 4);
        Toon.Body(c, trunk, Palette.DarkWood, Ink, Finish.Standard);
        float r = height * 0.3f, cy = ground - height * 0.68f;
        // One main ball and three smaller lobes form the crown. At height 300 the main radius is
        // 90 and the centre 204 px above the ground, and the upper lobe ends about 316 px up,
        // slightly over the nominal height.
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
        // Tiers go from bottom to top so that each overlaps the one below. At height 300 they span
        // 48 to 174, 123 to 249 and 198 to 324 px above the ground.
        for (int tier = 0; tier < 3; tier++)
        {
            float bottom = ground - height * (0.16f + tier * 0.25f), top = bottom - height * 0.42f, half = height * (0.3f - tier * 0.07f);
            using var layer = Shapes.Rounded(Shapes.Polygon((x - half, bottom), (x, top), (x + half, bottom)), 8);
            Toon.Body(c, layer, needles, Ink, Finish.Standard);
            if (!snowy) continue;
            // The snow's sides stop 0.45 of the way down the tier, where the tier is 0.45 of its
            // half width; the cap's 0.42 keeps it inside the green. The two uneven inner points
            // give it a ragged lower edge.
            using var snow = Shapes.Rounded(Shapes.Polygon((x - half * 0.42f, top + (bottom - top) * 0.45f), (x, top), (x + half * 0.42f, top + (bottom - top) * 0.45f),
                (x + half * 0.15f, top + (bottom - top) * 0.38f), (x - half * 0.1f, top + (bottom - top) * 0.5f)), 5);
            Toon.Body(c, snow, Tone.Of(0xFFFFFF).WithInk(needles.Ink), 3, Finish.Shade);
        }
    }

    /// <summary>
    /// Lean moves the top by four times its value, so 12 puts the crown 48 px to the side; Mid's
    /// reach for palms relies on this.
    /// </summary>
    private static void Palm(SKCanvas c, float x, float ground, float lean, float height)
    {
        using var trunk = new SKPath();
        trunk.MoveTo(x, ground);
        trunk.QuadTo(x + lean * 2, ground - height * 0.5f, x + lean * 4, ground - height);
        using var stem = Shapes.Thick(trunk, 20);
        Toon.Body(c, stem, Tone.Of(0xB98A55), Ink, Finish.Standard);
        // Seven bark rings result, from 0.12 to 0.84 of the height; the next step, 0.96, is past
        // the limit, which keeps the rings clear of the crown.
        for (float t = 0.12f; t < 0.95f; t += 0.12f)
        {
            float py = ground - height * t, px = x + lean * 4 * t * t;
            Toon.Line(c, px - 9, py, px + 9, py + 3, Tone.Of(0xB98A55).Dark, 3);
        }
        float topX = x + lean * 4, topY = ground - height;
        var frond = Tone.Of(0x3FAE4A);
        // Angles are in degrees with y pointing down, so 200 to 335 rise from the top, and 20 and
        // 160 hang to the sides.
        foreach (float angle in new[] { 200f, 240f, 290f, 335f, 20f, 160f })
        {
            float a = angle * MathF.PI / 180, len = 95;
            using var leaf = new SKPath();
            leaf.MoveTo(topX, topY);
            // The control point is lifted 30 px and the end dropped 30 px, so a frond arches
            // before it droops. At 20 degrees it ends about 89 px to the right and 46 px below the
            // crown.
            leaf.QuadTo(topX + MathF.Cos(a) * len * 0.6f, topY + MathF.Sin(a) * len * 0.6f - 30, topX + MathF.Cos(a) * len, topY + MathF.Sin(a) * len * 0.5f + 30);
            using var blade = Shapes.Thick(leaf, 22);
            Toon.Body(c, blade, frond, Ink, Finish.Standard);
        }
        // The nuts come after the fronds and so cover the place where these join.
        foreach (var (dx, dy) in new[] { (-8f, 8f), (8f, 10f) })
        {
            using var nut = Shapes.Circle(topX + dx, topY + dy, 9);
            Toon.Body(c, nut, Tone.Of(0x8E5B33), 3, Finish.Shiny);
        }
    }

    /// <summary>
    /// Radius is both the half width and the full height of the rock, whose flat base lies on the
    /// ground line.
    /// </summary>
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
        // The stripe is drawn 220 px to either side, past both ends of the hull, and the clip
        // trims it to the slanted sides.
        Toon.Within(c, hull, () =>
        {
            Toon.Line(c, x - 220, ground - 70, x + 220, ground - 76, Palette.Gold.Base, 8);
            // Four portholes result, at -120, -50, 20 and 90 px from x.
            for (float px = x - 120; px < x + 150; px += 70)
            {
                using var port = Shapes.Circle(px, ground - 44, 10);
                Toon.Flat(c, port, Palette.Ink, Palette.Gold.Dark, 3);
            }
        });
        // Masts stand on the hull's upper edge, and each sail is painted after its own mast and
        // covers part of it. The taller mast is the left one, 60 px left of x.
        foreach (var (mx, h) in new[] { (x - 60, 300f), (x + 90, 250f) })
        {
            using var mast = Shapes.RoundRect(mx - 7, ground - 100 - h, 14, h, 5);
            Toon.Body(c, mast, wood, Ink, Finish.Standard);
            using var sail = new SKPath();
            sail.MoveTo(mx - 70, ground - 90 - h * 0.92f);
            sail.QuadTo(mx, ground - 110 - h * 0.98f, mx + 70, ground - 90 - h * 0.92f);
            // Both sides of the sail bend to the right, this one outwards to 86 and the other
            // inwards to -52, so it looks filled by wind from the left.
            sail.QuadTo(mx + 86, ground - 100 - h * 0.55f, mx + 66, ground - 130 - h * 0.12f);
            sail.LineTo(mx - 66, ground - 130 - h * 0.12f);
            sail.QuadTo(mx - 52, ground - 100 - h * 0.55f, mx - 70, ground - 90 - h * 0.92f);
            sail.Close();
            Toon.Body(c, sail, Tone.Of(0xFFF3DA), Ink, Finish.Standard);
        }
        // The flag's straight side lies at x - 53, the right edge of the left mast (-60 + 7), and
        // starts at that mast's top, 400 px up. Moving the mast means moving the flag and skull
        // with it.
        using var flag = Shapes.Polygon((x - 53, ground - 400), (x + 10, ground - 388), (x - 53, ground - 372));
        Toon.Body(c, flag, Tone.Of(0x3A3450), 3, Finish.Highlight);
        using var skull = Shapes.Circle(x - 36, ground - 386, 6);
        Toon.Fill(c, skull, Palette.White);
    }
}
