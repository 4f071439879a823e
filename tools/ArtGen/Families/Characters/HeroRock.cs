/*
 * Draws and animates three tiers of a stone golem and paints a portrait and a skill icon for each.
 * Build turns one Look into bones, painted pieces and three animations: Idle, Smash for "attack"
 * and Throw for "skill". The stone itself comes from Stone, which makes a seeded outline, and
 * Facets and Speckle, which work its surface; the other drawing methods combine these with plain
 * polygons. Runes and eyes are layers of their own, so that the animations can fade them without
 * the stone beneath. Bones are in units with y upwards, the art in pixels with y downwards, 100 to
 * a unit.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Families;
using WarWagon.ArtGen.Skeletons;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families.Characters;

/// <summary>
/// The rock brawlers <c>HeroRock1</c>–<c>3</c>: golems of cut stone with blocky fists and a chest
/// they lead with, about 1.1 units tall, facing right, the origin under their stumps (the box front hides them). Tier 1 is mossy field
/// stone, tier 2 sandstone with iron bracers and glowing runes, tier 3 basalt with magma cracks,
/// crystals and a gold band. "attack" raises both fists and smashes at "Attack" (0.5 s of 1 s),
/// "AttackEnd" follows; "skill" heaves the boulder (the projectile's own sprite on the fist) and
/// throws it at "Attack". They do not aim; "amy2" and "legamy" are there all the same.
/// </summary>
public sealed class HeroRock : SkeletonFamily
{
    /// <summary>
    /// Outline widths in pixels at game size. Build scales the finer one by their ratio, so a
    /// caller sets only the ink.
    /// </summary>
    private const float Ink = 3.5f, Fine = 2.4f;

    /// <summary>
    /// Metal and Crystal are null for tiers without them, and the drawing methods test for that
    /// instead of the tier, so giving a tier a metal is enough to add belt, shoulder pad and cuffs.
    /// Glow colours the eyes, the runes and the magma.
    /// </summary>
    public sealed record Look(int Tier, Tone Stone, Tone Accent, Tone? Metal, SKColor Glow, Tone? Crystal);

    public static readonly IReadOnlyList<Look> Tiers =
    [
        new(1, Palette.Stone, Tone.Of(0x6DBB4A), null, Palette.Rgb(0xFFE070), null),
        new(2, Tone.Of(0xC9A06A), Tone.Of(0xE8C890), Palette.Iron, Palette.Rgb(0xFFB040), null),
        new(3, Tone.Of(0x5E5868), Tone.Of(0x3E3A48), Palette.Gold, Palette.Rgb(0xFF7A2A), Palette.Amethyst),
    ];

    private static readonly Tone Disc = Tone.Of(0xB07A45);

    protected override IEnumerable<SkeletonDesign> Design() => Tiers.Select(t => Build(t, Ink));

    /// <summary>
    /// Adds two icons per tier after the recipes of the base class.
    /// </summary>
    public override IEnumerable<SpriteRecipe> Recipes() => base.Recipes().Concat(Tiers.SelectMany(Icons));

    // The bust at twice the game's size, its outlines thinned to the interface's; the skill: a boulder hurled through the air.
    private static IEnumerable<SpriteRecipe> Icons(Look look)
    {
        const float zoom = 1.9f;
        // Dividing by the zoom keeps the line width on the icon fixed: 3.5 x 1.4 / 1.9 is about
        // 2.58 before enlargement and 4.9 after it. The offset, 80 + 0.9 x 190 = 251, holds the
        // height 0.9 units above the origin at row 80.
        yield return Portrait.Icon($"IconHero/HeroRock{look.Tier}", Disc, look.Tier,
            c => Portrait.Pose(c, Build(look, Ink * 1.4f / zoom), zoom * 100, 62, 80 + 0.9f * zoom * 100, "boulder"));
        yield return Portrait.Icon($"IconHero/HeroRock{look.Tier}Skill", Disc, look.Tier, c =>
        {
            // Speed lines behind the boulder, each rising 20 pixels over its own length: the first
            // runs from (22, 90) to (72, 70).
            foreach (var (y, length) in new[] { (70f, 50f), (90f, 64f), (110f, 44f) })
                Toon.Line(c, 22, y + 20, 22 + length, y, Palette.White.WithAlpha(170), 6);
            if (look.Tier == 3) Toon.Glow(c, 96, 70, 56, look.Glow.WithAlpha(170));
            // The seed is 21, 22 or 23 by tier, so each icon has a boulder of its own that comes
            // out the same on every run.
            Projectiles.Rock(c, 96, 70, 40, (uint)(20 + look.Tier));
            if (look.Tier >= 2)
            {
                using var band = new SKPath();
                band.MoveTo(62, 76);
                band.QuadTo(96, 100, 132, 64);
                Toon.Stroke(c, band, look.Tier == 3 ? look.Glow : Palette.Iron.Base, 6);
            }
            // Each chip's seed is the sum of its coordinates, 164, 198 and 262, which gives the
            // three different outlines without another table.
            foreach (var (x, y, r) in new[] { (44f, 120f, 9f), (64f, 134f, 6f), (138f, 124f, 7f) }) Projectiles.Rock(c, x, y, r, (uint)(x + y));
        });
    }

    /// <summary>
    /// Makes a new design on each call, at game ink for the skeleton and thinner for the portrait.
    /// Bones are added parents first, then the pieces that hang on them, then the animations that
    /// name both.
    /// </summary>
    public static SkeletonDesign Build(Look look, float ink)
    {
        float fine = ink * Fine / Ink;
        var d = new SkeletonDesign($"HeroRock{look.Tier}", new Area(-0.45f, 0, 1.05f, 1.42f));
        d.Bone("root", null);
        d.Bone("hip", "root", y: 0.52f);
        // Inserts the two aiming bones and returns the name of the one the chest hangs from. All
        // the stone above the hip is under them; the stumps hang on the hip and would not turn.
        string aim = Aiming.Chain(d, "hip", "amy2", "legamy");
        d.Bone("chest", aim);
        d.Bone("head", "chest", x: 0.07f, y: 0.36f);
        // Arms point along their bone's x axis, so -70 degrees lets this one hang down and
        // slightly forward. The fist's own 35 brings it to -70 + 35 = -35, knuckles ahead; the
        // front arm comes to -78 + 50 = -28.
        d.Bone("shoulderBack", "chest", x: 0.15f, y: 0.3f, rotation: -70);
        d.Bone("fistBack", "shoulderBack", x: 0.15f, rotation: 35);
        d.Bone("shoulderFront", "chest", x: -0.06f, y: 0.28f, rotation: -78);
        d.Bone("fistFront", "shoulderFront", x: 0.15f, rotation: 50);
        // A child of the front fist, so the boulder follows the throwing hand without keys for its
        // position.
        d.Bone("boulder", "fistFront", x: 0.2f, y: 0.14f);

        // Stacked from back to front: the far arm, stumps, torso, head, boulder, and last the near
        // arm, whose fist thus overlaps the boulder it holds.
        d.Piece("armBack", "shoulderBack", 40, 34, 14, 17, c => Upper(c, look, ink, fine, back: true));
        d.Piece("fistBack", "fistBack", 50, 44, 10, 22, c => Fist(c, look, ink, fine, back: true));
        d.Piece("stumps", "hip", 66, 58, 33, 6, c => Stumps(c, look, ink));
        d.Piece("torso", "chest", 90, 86, 44, 70, c => Torso(c, look, ink, fine));
        // Same canvas size and origin as the torso, so Runes can use the torso's coordinates; the
        // eyes share the head's canvas in the same way.
        d.Piece("runes", "chest", 90, 86, 44, 70, c => Runes(c, look), shown: look.Tier >= 2);
        d.Piece("head", "head", 56, 60, 26, 52, c => Head(c, look, ink, fine));
        d.Piece("eyes", "head", 56, 60, 26, 52, c => Eyes(c, look));
        // The slot starts empty. Throw fills it for part of its run, and all three animations key
        // it empty at time 0, so a boulder cannot linger from the one before.
        d.Slot("boulder", "boulder", null);
        d.Attach(SkeletonDesign.DefaultSkin, "boulder", "boulder", new AttachmentSetup("Bullets/Boulder", ScaleX: 0.42f, ScaleY: 0.42f));
        d.Piece("armFront", "shoulderFront", 40, 34, 14, 17, c => Upper(c, look, ink, fine, back: false));
        d.Piece("fistFront", "fistFront", 56, 48, 10, 24, c => Fist(c, look, ink, fine, back: false));

        Idle(d.Animate("idle", 2.2f), look);
        Smash(d.Animate("attack", 1f), look);
        Throw(d.Animate("skill", 1.2f), look);
        return d;
    }

    private static void Idle(Motion m, Look look)
    {
        // The phases are spread from 0.15 to 0.45 so that the arms and head follow the chest's
        // heave with a delay. The blink is a dip of the eyes' alpha to 30 at 1.56 seconds, back to
        // full by 1.64, since a golem has no lids.
        m.Wave("chest", Channel.Scale, 0.015f, 0.03f)
         .Wave("hip", Channel.Translate, 0, -0.01f)
         .Wave("head", Channel.Rotate, 2.5f, phase: 0.2f)
         .Wave("shoulderBack", Channel.Rotate, 3, phase: 0.15f)
         .Wave("shoulderFront", Channel.Rotate, 3.5f, phase: 0.3f)
         .Wave("fistFront", Channel.Rotate, 3, phase: 0.45f)
         .Tint("eyes", new ColorKey(0, Palette.White), new ColorKey(1.5f, Palette.White), new ColorKey(1.56f, Palette.White.WithAlpha(30)), new ColorKey(1.64f, Palette.White))
         .Show("boulder", (0, null));
        // The number repeats the duration given in Build, as it does in the other two animations;
        // change them together or the pulse no longer ends with the loop.
        Glow(m, look, 2.2f);
    }

    private static void Smash(Motion m, Look look)
    {
        const float impact = 0.5f;
        foreach (var (shoulder, fist, lag) in new[] { ("shoulderBack", "fistBack", 0f), ("shoulderFront", "fistFront", 0.03f) })
        {
            // Turns are added to the setup pose: 160 on the back shoulder's -70 gives 90, straight
            // up, and 40 at the impact gives -30, in front and below. The front arm lags 0.03
            // seconds on the way up, yet both strike at the impact. The lag must stay under 0.07,
            // or the key at 0.36 + lag would pass the one at 0.43.
            m.Rotate(shoulder, Key.Turn(0, 0), Key.Turn(0.1f + lag, -12), Key.Turn(0.36f + lag, 160, Ease.Out), Key.Turn(0.43f, 168, Ease.In),
                    Key.Turn(impact, 40, Ease.Snap), Key.Turn(0.58f, 48), Key.Turn(1f, 0))
             .Rotate(fist, Key.Turn(0, 0), Key.Turn(0.36f + lag, -25), Key.Turn(impact, 18, Ease.Snap), Key.Turn(1f, 0));
        }
        // The body crouches, stretches upwards as the arms rise, then squashes to 1.12 by 0.88 as
        // the fists land. The hip's quick steps of 0.02, -0.01 and 0.01 within 0.08 seconds are
        // the jolt of the blow. "Attack" shares the impact constant with these keys, so event and
        // picture move together.
        m.Rotate("chest", Key.Turn(0, 0), Key.Turn(0.1f, -3), Key.Turn(0.4f, 12, Ease.In), Key.Turn(impact, -14, Ease.Snap), Key.Turn(0.6f, -9), Key.Turn(1f, 0))
         .Scale("chest", Key.At(0, 1, 1), Key.At(0.1f, 1.05f, 0.95f), Key.At(0.4f, 0.95f, 1.08f, Ease.In), Key.At(impact, 1.12f, 0.88f, Ease.Snap), Key.At(0.66f, 1, 1))
         .Move("hip", Key.At(0, 0, 0), Key.At(0.1f, 0, -0.02f), Key.At(0.4f, 0, 0.02f, Ease.In), Key.At(impact, 0.02f, -0.03f, Ease.Snap), Key.At(0.54f, -0.01f, -0.02f), Key.At(0.58f, 0.01f, -0.02f), Key.At(1f, 0, 0))
         .Rotate("head", Key.Turn(0, 0), Key.Turn(0.4f, 6), Key.Turn(impact + 0.04f, -10), Key.Turn(0.7f, 3), Key.Turn(1f, 0))
         .Tint("eyes", new ColorKey(0, Palette.White))
         .Show("boulder", (0, null))
         .Event(impact, "Attack")
         .Event(0.7f, "AttackEnd");
        Glow(m, look, 1f);
    }

    private static void Throw(Motion m, Look look)
    {
        const float release = 0.74f;
        // Reach is the turn that brings each arm overhead: -70 + 150 = 80 degrees behind, -78 +
        // 170 = 92 in front. Both go 6 degrees further to gather, then whip down to a turn of 110
        // at the release.
        foreach (var (shoulder, fist, reach) in new[] { ("shoulderBack", "fistBack", 150f), ("shoulderFront", "fistFront", 170f) })
        {
            m.Rotate(shoulder, Key.Turn(0, 0), Key.Turn(0.15f, -25), Key.Turn(0.55f, reach, Ease.Out), Key.Turn(0.66f, reach + 6, Ease.Gather),
                    Key.Turn(release, 110, Ease.Snap), Key.Turn(0.86f, 30, Ease.Out), Key.Turn(1.2f, 0))
             .Rotate(fist, Key.Turn(0, 0), Key.Turn(0.15f, 10), Key.Turn(0.55f, -30), Key.Turn(release, 0, Ease.Snap), Key.Turn(1.2f, 0));
        }
        // The boulder appears at 0.15 seconds at 0.3 of its size and swells to full by 0.3; the
        // stepped first key holds it small until it shows. It vanishes at the release, the moment
        // "Attack" fires, so the game's projectile can take over from the same instant.
        m.Show("boulder", (0, null), (0.15f, "boulder"), (release, null))
         .Scale("boulder", Key.At(0, 0.3f, 0.3f, Ease.Stepped), Key.At(0.15f, 0.3f, 0.3f, Ease.Overshoot), Key.At(0.3f, 1, 1))
         .Rotate("chest", Key.Turn(0, 0), Key.Turn(0.15f, -8), Key.Turn(0.6f, 14, Ease.Gather), Key.Turn(release, -16, Ease.Snap), Key.Turn(0.9f, -8), Key.Turn(1.2f, 0))
         .Scale("chest", Key.At(0, 1, 1), Key.At(0.15f, 1.08f, 0.92f), Key.At(0.6f, 0.95f, 1.07f), Key.At(release, 1.08f, 0.94f, Ease.Snap), Key.At(1.2f, 1, 1))
         .Move("hip", Key.At(0, 0, 0), Key.At(0.15f, 0, -0.04f), Key.At(0.6f, -0.02f, 0.02f), Key.At(release, 0.03f, -0.01f, Ease.Snap), Key.At(1.2f, 0, 0))
         .Rotate("head", Key.Turn(0, 0), Key.Turn(0.6f, 8), Key.Turn(release + 0.05f, -8), Key.Turn(1.2f, 0))
         .Tint("eyes", new ColorKey(0, Palette.White))
         .Event(release, "Attack")
         .Event(0.9f, "AttackEnd");
        Glow(m, look, 1.2f);
    }

    private static void Glow(Motion m, Look look, float length)
    {
        // Tier 1 has no runes, so its layer is held at alpha 0. For the others the light rises
        // from 110 to full at half the length and falls back, at 1.1 seconds in the 2.2 second
        // idle; equal ends let it loop without a jump.
        if (look.Tier < 2) m.Tint("runes", new ColorKey(0, Palette.White.WithAlpha(0)));
        else m.Tint("runes", new ColorKey(0, Palette.White.WithAlpha(110), Ease.InOut), new ColorKey(length / 2, Palette.White, Ease.InOut), new ColorKey(length, Palette.White.WithAlpha(110)));
    }

    // A cut stone around (cx, cy): few corners, barely rounded, so it reads as rock and not as dough.
    private static SKPath Stone(float cx, float cy, float rx, float ry, uint seed, int corners = 7)
    {
        // A fixed seed gives the same stone on every run. The numbers are drawn corner by corner,
        // angle before radius, so changing that order reshapes every stone.
        var random = new SeededRandom(seed);
        var points = Enumerable.Range(0, corners).Select(i =>
        {
            // With seven corners the step is about 0.90 radians and the jitter at most 0.12 either
            // way, so neighbours stay at least 0.66 apart and the outline cannot cross itself. The
            // radius factor stays between 0.84 and 1, so no corner leaves the given ellipse.
            float a = i * MathF.Tau / corners + random.Range(-0.12f, 0.12f), r = random.Range(0.84f, 1f);
            return new SKPoint(cx + MathF.Cos(a) * rx * r, cy + MathF.Sin(a) * ry * r);
        }).ToArray();
        // Rounds by 14% of the smaller radius: 3.78 pixels for the torso's 27.
        return Shapes.Rounded(Shapes.Polygon(points), Math.Min(rx, ry) * 0.14f);
    }

    /// <summary>The chiselled faces of a stone: a lit plane at the top-left, a shaded one at the bottom-right, their edges cut in.</summary>
    private static void Facets(SKCanvas c, SKPath stone, Tone tone, float fine)
    {
        var b = stone.Bounds;
        // Maps fractions of the stone's bounding box to pixels, so one pattern fits stones of any
        // size: in a box of 100 by 100 at the origin, (0.62, -0.1) is (62, -10).
        SKPoint At(float u, float v) => new(b.Left + b.Width * u, b.Top + b.Height * v);
        // Both planes run to -0.1 or 1.1, past the box, so that they cover the stone's edge fully
        // and the clip cuts them to its outline. Being translucent, they let the base tone show
        // through.
        using var lit = Shapes.Polygon(At(-0.1f, -0.1f), At(0.62f, -0.1f), At(0.48f, 0.3f), At(0.22f, 0.5f), At(-0.1f, 0.56f));
        using var shade = Shapes.Polygon(At(1.1f, 0.38f), At(1.1f, 1.1f), At(0.3f, 1.1f), At(0.46f, 0.74f), At(0.74f, 0.6f));
        Toon.Within(c, stone, () =>
        {
            Toon.Fill(c, lit, tone.Light.WithAlpha(190));
            Toon.Fill(c, shade, tone.Dark.WithAlpha(170));
            // The cuts retrace the inner borders of both planes and add the ridge joining them,
            // from (0.48, 0.3) to (0.74, 0.6). These corners are written out twice, so a plane
            // moved above must be moved here too.
            using var edges = new SKPath();
            edges.MoveTo(At(0.62f, -0.1f));
            edges.LineTo(At(0.48f, 0.3f));
            edges.LineTo(At(0.22f, 0.5f));
            edges.LineTo(At(-0.1f, 0.56f));
            edges.MoveTo(At(0.48f, 0.3f));
            edges.LineTo(At(0.74f, 0.6f));
            edges.LineTo(At(1.1f, 0.38f));
            edges.MoveTo(At(0.74f, 0.6f));
            edges.LineTo(At(0.46f, 0.74f));
            edges.LineTo(At(0.3f, 1.1f));
            Toon.Stroke(c, edges, tone.Ink.WithAlpha(120), fine * 0.75f);
        });
    }

    private static void Speckle(SKCanvas c, SKPath rock, Look look, uint seed)
    {
        var b = rock.Bounds;
        var random = new SeededRandom(seed);
        Toon.Within(c, rock, () =>
        {
            for (int i = 0; i < 6; i++)
            {
                // Takes x, y and radius from the generator in that order. The dots start 30% down,
                // which leaves the lit top of the stone bare, and those falling outside the
                // outline are clipped.
                using var dot = Shapes.Circle(b.Left + random.Range(0.15f, 0.85f) * b.Width, b.Top + random.Range(0.3f, 0.85f) * b.Height, random.Range(1.2f, 2.4f));
                Toon.Fill(c, dot, look.Stone.Dark.WithAlpha(150));
            }
        });
    }

    private static void Stumps(SKCanvas c, Look look, float ink)
    {
        // Builds a tone from the stone's dark shade but keeps the stone's own ink; otherwise the
        // outline would be derived from the darker colour and differ from the rest of the body.
        // Brow, jaw and far arm do the same.
        var stone = Tone.Of(look.Stone.Dark).WithInk(look.Stone.Ink);
        foreach (float x in new[] { -14f, 14f })
        {
            using var stump = Shapes.Rounded(Shapes.Polygon((x - 12, 2), (x + 11, 0), (x + 14, 32), (x + 8, 50), (x - 10, 50), (x - 14, 28)), 3);
            Toon.Body(c, stump, stone, ink);
            Facets(c, stump, stone, ink * 0.7f);
        }
    }

    private static void Torso(SKCanvas c, Look look, float ink, float fine)
    {
        // The seed is 12, 13 or 14 by tier, so each tier has a silhouette of its own.
        using var body = Stone(2, -24, 36, 27, (uint)(11 + look.Tier), 7);
        Toon.Body(c, body, look.Stone, ink);
        Facets(c, body, look.Stone, fine);
        // The chest it leads with: a broad slab facing the way it walks, split down the middle.
        using var chest = Shapes.Rounded(Shapes.Polygon((4, -44), (32, -40), (36, -22), (28, -8), (6, -12)), 3);
        Toon.Body(c, chest, Tone.Of(look.Stone.Light).WithInk(look.Stone.Ink), fine, Finish.Shade);
        Toon.Line(c, 20, -40, 18, -12, look.Stone.Ink.WithAlpha(150), fine * 0.8f);
        Speckle(c, body, look, 5);
        using var crack = new SKPath();
        crack.MoveTo(-20, -32);
        crack.LineTo(-12, -24);
        crack.LineTo(-16, -14);
        Toon.Stroke(c, crack, look.Stone.Ink.WithAlpha(190), fine * 0.9f);
        if (look.Tier == 1)
        {
            using var moss = Shapes.Blob((-18, -46, 9), (-6, -50, 10), (8, -48, 8));
            // Intersecting the paths, instead of clipping the paint, gives the moss an outline
            // that follows the stone's edge. Op returns null if the operation fails, and the empty
            // path then stands in so that nothing is drawn.
            using var cap = moss.Op(body, SKPathOp.Intersect) ?? new SKPath();
            Toon.Body(c, cap, look.Accent, fine, Finish.Highlight);
            foreach (var (x, y) in new[] { (-12f, -40f), (2f, -42f) })
            {
                using var leaf = Shapes.Ellipse(x, y, 4, 2.5f);
                Toon.Fill(c, leaf, look.Accent.Light);
            }
        }
        if (look.Metal is { } metal)
        {
            using var belt = Shapes.RoundRect(-32, -10, 68, 9, 4);
            // The belt is wider than the stone at its height, so it is clipped to the body; the
            // rivets sit at y = -5.5, half-way down its 9 pixels.
            Toon.Within(c, body, () => Toon.Body(c, belt, metal, fine, Finish.Shiny));
            foreach (float x in new[] { -18f, 2f, 22f }) Ornaments.Rivet(c, x, -5.5f, 2.2f, metal);
        }
        if (look.Crystal is { } crystal)
            foreach (var (x, h, turn) in new[] { (-24f, 16f, -20f), (-14f, 22f, -6f), (-4f, 14f, 10f) })
            {
                using var shard = Shapes.Polygon((x - 5, -46), (x + turn * 0.3f, -46 - h), (x + 5, -46));
                Toon.Body(c, shard, crystal, fine, Finish.Shiny);
            }
    }

    private static void Runes(SKCanvas c, Look look)
    {
        var glow = look.Glow;
        if (look.Tier == 3)
        {
            using var cracks = new SKPath();
            cracks.MoveTo(-26, -18);
            cracks.LineTo(-12, -24);
            cracks.LineTo(0, -16);
            cracks.LineTo(14, -28);
            cracks.LineTo(26, -22);
            cracks.MoveTo(0, -16);
            cracks.LineTo(4, -4);
            // One path stroked three times, ever narrower and brighter: a translucent halo, the
            // magma, and a pale hot core.
            Toon.Stroke(c, cracks, glow.WithAlpha(120), 7);
            Toon.Stroke(c, cracks, glow, 3.5f);
            Toon.Stroke(c, cracks, Palette.Rgb(0xFFE6A0), 1.4f);
            return;
        }
        Toon.Glow(c, 4, -26, 14, glow.WithAlpha(140));
        // A vertical and two diagonals crossing at (4, -26), the centre of the glow beneath.
        using var rune = new SKPath();
        rune.MoveTo(4, -36);
        rune.LineTo(4, -16);
        rune.MoveTo(-3, -30);
        rune.LineTo(11, -22);
        rune.MoveTo(11, -30);
        rune.LineTo(-3, -22);
        Toon.Stroke(c, rune, glow, 2.8f);
    }

    private static void Head(SKCanvas c, Look look, float ink, float fine)
    {
        // A block of a head: a flat crown, a jaw jutting forward under a heavy brow.
        using var head = Shapes.Rounded(Shapes.Polygon((-16, -30), (4, -36), (20, -30), (24, -14), (22, -2), (-2, 0), (-16, -10)), 4);
        Toon.Body(c, head, look.Stone, ink);
        Facets(c, head, look.Stone, fine);
        Speckle(c, head, look, 9);
        // The brow ends at y = -20 and the jaw begins near -12, which leaves the gap where Eyes
        // puts its lights at -17 and -18.
        using var brow = Shapes.Rounded(Shapes.Polygon((-6, -28), (24, -30), (23, -20), (-5, -20)), 3);
        Toon.Body(c, brow, Tone.Of(look.Stone.Dark).WithInk(look.Stone.Ink), fine);
        using var jaw = Shapes.Rounded(Shapes.Polygon((4, -12), (25, -13), (24, -2), (4, -2)), 2);
        Toon.Body(c, jaw, Tone.Of(look.Stone.Dark).WithInk(look.Stone.Ink), fine, Finish.Highlight);
        Toon.Line(c, 8, -8, 22, -8, look.Stone.Ink, fine);
        if (look.Tier == 3)
        {
            using var band = Shapes.Polygon((-16, -30), (-10, -42), (-2, -34), (6, -44), (14, -34), (20, -38), (20, -28), (-16, -26));
            Toon.Body(c, band, Palette.Gold, fine, Finish.Shiny);
            Figure.Draw(c, Figures.Gem(Palette.Ruby), SKRect.Create(1, -38, 8, 8), 1);
        }
        else if (look.Tier == 1)
        {
            using var sprout = Shapes.Blob((-6, -38, 4), (-1, -40, 3.5f));
            Toon.Body(c, sprout, look.Accent, fine);
        }
    }

    private static void Eyes(SKCanvas c, Look look)
    {
        Faces.Glowing(c, 8, -17, 3.6f, look.Glow);
        Faces.Glowing(c, 19, -18, 3.2f, look.Glow);
    }

    private static void Upper(SKCanvas c, Look look, float ink, float fine, bool back)
    {
        var stone = back ? Tone.Of(look.Stone.Dark).WithInk(look.Stone.Ink) : look.Stone;
        // Spans x from -5 to 23 at most, while the fist's bone sits at 15, so the stone overlaps
        // both the shoulder and the fist and no gap opens when the joints turn. The seeds differ
        // so that the two arms are not twins.
        using var arm = Stone(9, 0, 14, 11, back ? 51u : 52u, 6);
        Toon.Body(c, arm, stone, ink);
        Facets(c, arm, stone, fine);
        if (look.Metal is { } metal && !back)
        {
            using var pad = Shapes.Ellipse(2, -3, 12, 9);
            Toon.Body(c, pad, metal, fine, Finish.Shiny);
            Ornaments.Rivet(c, 2, -4, 2, metal);
        }
    }

    /// <summary>A fist of cut stone: a block with three knuckles leading and a thumb folded over them.</summary>
    private static void Fist(SKCanvas c, Look look, float ink, float fine, bool back)
    {
        var stone = back ? Tone.Of(look.Stone.Dark).WithInk(look.Stone.Ink) : look.Stone;
        // The far fist is smaller and darker, for depth. Block, knuckles and thumb are all given
        // as multiples of this radius, so they scale together.
        float r = back ? 15.5f : 17.5f;
        using var fist = Shapes.Rounded(Shapes.Polygon((-1, -r * 0.8f), (r * 1.4f, -r), (r * 2.05f, -r * 0.55f), (r * 2.1f, r * 0.7f), (r * 1.5f, r), (0, r * 0.85f)), 4);
        Toon.Body(c, fist, stone, ink);
        Facets(c, fist, stone, fine);
        // Two cuts make three knuckles: at 0.38 of the radius above the middle and 0.24 below, or
        // y = -6.65 and 4.2 for the near fist.
        for (int i = 1; i < 3; i++)
        {
            float y = -r + i * r * 0.62f;
            Toon.Line(c, r * 1.35f, y, r * 2.05f, y + 1, stone.Ink.WithAlpha(200), fine);
        }
        using var thumb = Shapes.Rounded(Shapes.Polygon((r * 0.5f, -r * 0.1f), (r * 1.45f, -r * 0.2f), (r * 1.5f, r * 0.35f), (r * 0.55f, r * 0.45f)), 3);
        Toon.Body(c, thumb, Tone.Of(stone.Light).WithInk(stone.Ink), fine, Finish.Shade);
        if (look.Metal is { } metal)
        {
            using var cuff = Shapes.RoundRect(-4, -11, 9, 22, 3);
            Toon.Body(c, cuff, metal, fine, Finish.Shiny);
        }
        // Only the near fist carries a shard, rooted in the top of the block and rising 12 pixels
        // above it.
        if (look.Crystal is { } crystal && !back)
        {
            using var shard = Shapes.Polygon((r * 0.7f, -r * 0.85f), (r * 1.05f, -r - 12), (r * 1.35f, -r * 0.9f));
            Toon.Body(c, shard, crystal, fine, Finish.Shiny);
        }
    }
}
