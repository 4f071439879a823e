/*
 * Builds the skeletons, drawn parts, animations and icons of the three flame throwers from the
 * Look entries in Tiers. Build does the main work: it lays out the bones, hangs the drawn pieces
 * on them and then fills "idle", "attack" and "skill", which refer to those bones and slots by
 * name. Design calls it with the game's outline width, and Icons calls it again with a thinner one
 * to pose a portrait. The drawing methods work in pixels around their bone with y pointing down,
 * while bone offsets are in units of 100 pixels with y pointing up.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Skeletons;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families.Characters;

/// <summary>
/// The flame throwers <c>HeroFire1</c>–<c>3</c>: bearded tinkers with a fuel tank on the back and a
/// flame lance in both hands, about 1 unit tall, facing right, the origin between the boots. Tier 2
/// wears a riveted steel helmet and a brass tank, tier 3 a golden dragon helm, a glowing fuel core
/// and a dragon-mouthed lance. "attack" lights the jet at "Attack" and lets it die at "AttackEnd";
/// "skill" (replayed while the skill lasts) blasts the wider flame wave from its "Attack" on and has
/// no "AttackEnd", so the skill zone stays on. "amy2" aims (it lifts or ducks the tinker); "legamy" sits below it.
/// </summary>
public sealed class HeroFire : SkeletonFamily
{
    /// <summary>The lance is drawn a size up, so the weapon reads from a distance.</summary>
    private const float LanceScale = 1.2f;
    /// <summary>
    /// Only the ratio of Fine to Ink reaches Build, which derives its fine width from whatever ink
    /// it is given: 3.4 gives 2.3, and the portrait's 2.27 gives about 1.53.
    /// </summary>
    private const float Ink = 3.4f, Fine = 2.3f;
    private static readonly Tone Skin = Tone.Of(0xF6C29A);
    private static readonly Tone Flame = Tone.Of(0xFF9A2A);

    /// <summary>
    /// Tier feeds the skeleton and icon names and selects the tier's extra shapes. Beard also
    /// colours the brows, and Trim colours the tank bands, buckle and lance chamber, plus the
    /// helmet rim from tier 2 up.
    /// </summary>
    public sealed record Look(int Tier, Tone Clothes, Tone Beard, Tone Helmet, Tone Tank, Tone Trim, Tone Lance);

    public static readonly IReadOnlyList<Look> Tiers =
    [
        new(1, Tone.Of(0xC0503A), Tone.Of(0xE07A2E), Tone.Of(0x9A6A3E), Tone.Of(0xD07A45), Palette.Iron, Palette.Iron),
        new(2, Tone.Of(0x3F6FB0), Tone.Of(0xB8582A), Palette.Steel, Tone.Of(0xE0A83A), Tone.Of(0xE0A83A), Palette.Steel),
        new(3, Tone.Of(0x8A2E44), Tone.Of(0xF2F0EA), Palette.Gold, Tone.Of(0x7A3A90), Palette.Gold, Palette.Gold),
    ];

    private static readonly Tone Disc = Tone.Of(0xE8553A);

    protected override IEnumerable<SkeletonDesign> Design() => Tiers.Select(t => Build(t, Ink));

    /// <summary>
    /// Adds two icons per tier, a portrait and a skill picture, to the recipes the base class makes
    /// from the skeletons.
    /// </summary>
    public override IEnumerable<SpriteRecipe> Recipes() => base.Recipes().Concat(Tiers.SelectMany(Icons));

    // The bust at twice the game's size, its outlines thinned to the interface's; the skill: a wave of flames rolling forward.
    private static IEnumerable<SpriteRecipe> Icons(Look look)
    {
        const float zoom = 2.1f;
        // Dividing the ink by zoom cancels the enlargement, so outlines end up 3.4 × 1.4 = 4.76
        // pixels wide on the icon. The vertical offset puts the ground at 80 + 218.4 = 298.4, so
        // the point 1.04 units above the boots lands at y 80.
        yield return Portrait.Icon($"IconHero/HeroFire{look.Tier}", Disc, look.Tier,
            c => Portrait.Pose(c, Build(look, Ink * 1.4f / zoom), zoom * 100, 64, 80 + 1.04f * zoom * 100, "pilot", "core"));
        yield return Portrait.Icon($"IconHero/HeroFire{look.Tier}Skill", Disc, look.Tier, c =>
        {
            Toon.Glow(c, 80, 96, 66, Palette.Rgb(look.Tier == 3 ? 0xFFF0A0u : 0xFFB040u, 170));
            for (int i = 0; i < 5; i++)
            {
                // From left to right x runs from 30 to 130 and grow from 0.55 to 1.03. In tier 1
                // the last size argument of Fire therefore climbs from about 39 to 69, which makes
                // the wave swell forwards.
                float x = 30 + i * 25, grow = 0.55f + i * 0.12f;
                Effects.Fire(c, x, 128 - i * 4, 16 * grow + look.Tier * 1.5f, 62 * grow + look.Tier * 5);
            }
        });
    }

    public static SkeletonDesign Build(Look look, float ink)
    {
        float fine = ink * Fine / Ink;
        var d = new SkeletonDesign($"HeroFire{look.Tier}", new Area(-0.42f, 0, 1.45f, 1.42f));
        d.Bone("root", null);
        d.Bone("hip", "root", y: 0.56f);
        // Chain returns the name of the bone the chest must hang from. Everything above the waist
        // then follows the aim, while the legs, attached to "hip", stay planted.
        string aim = Aiming.Chain(d, "hip", "amy2", "legamy");
        d.Bone("chest", aim);
        d.Bone("tank", "chest", x: -0.15f, y: 0.16f);
        d.Bone("head", "chest", x: 0.02f, y: 0.27f);
        d.Bone("arms", "chest", x: 0.02f, y: 0.22f);
        d.Bone("armBack", "arms", x: 0.05f, y: 0.01f);
        d.Bone("lance", "arms", x: 0.05f, y: -0.1f);
        // Must agree with the muzzle drawn in Lance, hence the same scale. Before scaling the bone
        // is at x 46 and the muzzle ends at 48, or 52 for the dragon jaw, so the flame starts just
        // inside the mouth.
        d.Bone("tip", "lance", x: 0.46f * LanceScale, y: 0.01f * LanceScale);
        d.Bone("armFront", "arms", x: -0.04f);

        // The numbers are the picture's width and height, then the bone's position inside it. This
        // 44 × 62 box with its origin at (22, 30) has room for x -22 to 22 and y -30 to 32, so a
        // drawing that grows past that needs a larger box. The pieces are added from the back of
        // the figure to the front.
        d.Piece("tank", "tank", 44, 62, 22, 30, c => Tank(c, look, ink, fine));
        // The slot is made for each tier, though shown only on tier 3, so the shared animations
        // can tint "core" without checking that it exists.
        d.Piece("core", "tank", 44, 62, 22, 30, c => Core(c), shown: look.Tier == 3);
        d.Piece("armBack", "armBack", 46, 28, 8, 8, c => ArmBack(c, look, ink));
        d.Piece("legs", "hip", 52, 54, 26, 4, c => Legs(c, look, ink, fine));
        d.Piece("torso", "chest", 54, 44, 26, 34, c => Torso(c, look, ink, fine));
        d.Piece("head", "head", 70, 78, 32, 70, c => Head(c, look, ink, fine));
        // The three faces use the same box and origin as the head, so swapping the attachment
        // changes the expression without shifting it.
        string face = d.Part("face", 70, 78, 32, 70, c => Face(c, look, fine, 0));
        d.Slot("face", "head", "face");
        d.Attach(SkeletonDesign.DefaultSkin, "face", "face", new AttachmentSetup(face));
        d.Attach(SkeletonDesign.DefaultSkin, "face", "blink", new AttachmentSetup(d.Part("faceBlink", 70, 78, 32, 70, c => Face(c, look, fine, 1))));
        d.Attach(SkeletonDesign.DefaultSkin, "face", "grit", new AttachmentSetup(d.Part("faceGrit", 70, 78, 32, 70, c => Face(c, look, fine, 2))));
        d.Piece("beard", "head", 70, 78, 32, 70, c => Beard(c, look, ink, fine));
        // Starts with no attachment; Blast puts "jet" or "wave" here when the lance fires. It
        // comes before the lance, so the root of the flame is tucked behind the muzzle.
        d.Slot("jet", "tip", null);
        // The box must hold the length given to Jet: 70 wide with the origin 4 in leaves 66 for a
        // flame of 62, and the wave's 96 leaves 92 for 88.
        d.Attach(SkeletonDesign.DefaultSkin, "jet", "jet", new AttachmentSetup(d.Part("jet", 70, 40, 4, 20, c => Jet(c, 62, 15, wave: false))));
        d.Attach(SkeletonDesign.DefaultSkin, "jet", "wave", new AttachmentSetup(d.Part("jetWave", 96, 64, 4, 32, c => Jet(c, 88, 26, wave: true))));
        // The canvas is enlarged, so the outline widths are divided by the same factor and come
        // out as thick as on the other pieces: 3.4 / 1.2 × 1.2 = 3.4.
        d.Piece("lance", "lance", 96, 44, 24 * LanceScale, 16 * LanceScale, c => { c.Scale(LanceScale); Lance(c, look, ink / LanceScale, fine / LanceScale); });
        d.Piece("pilot", "tip", 20, 22, 4, 11, c => Pilot(c));
        d.Piece("armFront", "armFront", 32, 34, 12, 8, c => ArmFront(c, look, ink, fine));

        Idle(d.Animate("idle", 1.8f), look);
        Blast(d.Animate("attack", 1f), look, "jet", start: 0.12f, stop: 0.85f, end: true);
        Blast(d.Animate("skill", 1f), look, "wave", start: 0.08f, stop: 1f, end: false);
        return d;
    }

    private static void Idle(Motion m, Look look)
    {
        m.Wave("hip", Channel.Translate, 0, -0.01f, 0.25f)
         .Wave("chest", Channel.Scale, 0.015f, 0.025f)
         .Wave("head", Channel.Rotate, 2, phase: 0.12f)
         .Wave("arms", Channel.Rotate, 1.5f, phase: 0.25f)
         .Wave("tank", Channel.Rotate, 1.5f, phase: 0.4f)
         .Wave("tip", Channel.Scale, 0.12f, 0.18f, cycles: 3)
         .Show("face", (0, "face"), (0.7f, "blink"), (0.79f, "face"))
         .Show("jet", (0, null));
        // The length has to match the duration given to Animate("idle") in Build, or the glow
        // would not finish its pulse with the loop.
        Core(m, look, 1.8f);
    }

    // Brace, then hold the jet with the lance shaking; the jet flickers in length and width.
    private static void Blast(Motion m, Look look, string jet, float start, float stop, bool end)
    {
        float length = m.Duration;
        var shake = new List<Key> { Key.Turn(0, 0), Key.Turn(start * 0.6f, -4, Ease.In), Key.Turn(start, 5, Ease.Snap) };
        var flicker = new List<Key> { Key.At(0, 0.4f, 0.4f, Ease.Stepped), Key.At(start, 0.5f, 0.6f, Ease.Out) };
        int i = 0;
        // Adds a key every 0.05 seconds and stops 0.02 short of the end, so the last one stays
        // ahead of the closing key at stop. For "attack" the keys run from 0.17 to 0.82, fourteen
        // in all.
        for (float t = start + 0.05f; t < stop - 0.02f; t += 0.05f, i++)
        {
            shake.Add(Key.Turn(t, i % 2 == 0 ? 1.5f : -1.5f));
            // Length alternates on every key and width peaks on every third, so the pattern
            // repeats only after six keys, or 0.3 seconds. A shared rhythm would look like plain
            // pulsing.
            flicker.Add(Key.At(t, i % 2 == 0 ? 1.08f : 0.94f, i % 3 == 0 ? 1.12f : 0.92f));
        }
        shake.Add(Key.Turn(stop, 2));
        shake.Add(Key.Turn(length, 0));
        // A finished attack shrinks the flame to 0.3 as it goes out, while the skill stays at full
        // size. The scale is on the "tip" bone, so the pilot flame changes with it.
        flicker.Add(Key.At(stop, end ? 0.3f : 1, end ? 0.3f : 1));
        // The moves share three moments: a wind-up at 60% of start, the recoil at start and the
        // release at stop. For "attack" these are 0.072, 0.12 and 0.85 seconds. The jet appears at
        // the same instant as the "Attack" event, so a new start time moves both together.
        m.Rotate("lance", shake.ToArray())
         .Scale("tip", flicker.ToArray())
         .Move("arms", Key.At(0, 0, 0), Key.At(start * 0.6f, 0.02f, -0.005f, Ease.In), Key.At(start, -0.03f, 0.005f, Ease.Snap), Key.At(stop, -0.02f, 0), Key.At(length, 0, 0))
         .Rotate("chest", Key.Turn(0, 0), Key.Turn(start * 0.6f, -4), Key.Turn(start, 3, Ease.Snap), Key.Turn(stop, 2), Key.Turn(length, 0))
         .Scale("chest", Key.At(0, 1, 1), Key.At(start * 0.6f, 1.04f, 0.96f), Key.At(start, 0.98f, 1.02f, Ease.Snap), Key.At(length, 1, 1))
         .Rotate("head", Key.Turn(0, 0), Key.Turn(start, -3), Key.Turn(stop, -2), Key.Turn(length, 0))
         .Wave("tank", Channel.Rotate, 1.2f, cycles: 8)
         .Show("jet", (0, null), (start, jet), (stop, end ? null : jet))
         .Show("face", (0, "face"), (start * 0.6f, "grit"), (end ? stop : length, end ? "face" : "grit"))
         .Event(start, "Attack");
        if (end) m.Event(stop, "AttackEnd");
        Core(m, look, length);
    }

    private static void Core(Motion m, Look look, float length)
    {
        // Tiers below 3 have the core tinted fully transparent as well as not shown. On tier 3 the
        // glow begins and ends at the same alpha of 140, so the loop has no jump.
        if (look.Tier < 3) m.Tint("core", new ColorKey(0, Palette.White.WithAlpha(0)));
        else m.Tint("core", new ColorKey(0, Palette.White.WithAlpha(140), Ease.InOut), new ColorKey(length / 2, Palette.White, Ease.InOut), new ColorKey(length, Palette.White.WithAlpha(140)));
    }

    private static void Legs(SKCanvas c, Look look, float ink, float fine)
    {
        // Each boot is drawn after its leg so that it covers the lower end of the limb.
        foreach (float x in new[] { -9f, 9f })
        {
            using var leg = Anatomy.Limb(x, 0, 7, x, 30, 6.5f);
            Toon.Body(c, leg, Tone.Of(look.Clothes.Dark), ink);
            using var boot = Anatomy.Boot(x + 1, 48, 20, 16);
            Toon.Body(c, boot, Tone.Of(0x5A3A30), ink, Finish.Shiny);
        }
    }

    private static void Torso(SKCanvas c, Look look, float ink, float fine)
    {
        using var body = Shapes.Rounded(Shapes.Polygon((-17, -28), (17, -28), (21, -6), (20, 6), (-20, 6), (-21, -6)), 8);
        Toon.Body(c, body, look.Clothes, ink);
        // The apron reaches y 8 and x 22, slightly past the body, and the clip trims it to the
        // coat's outline. Strap, belt and buckle are drawn later and unclipped, so they lie over
        // it with full outlines.
        Toon.Within(c, body, () =>
        {
            using var apron = Shapes.RoundRect(-4, -22, 26, 30, 5);
            Toon.Body(c, apron, Tone.Of(0x7A5238), fine);
            using var pocket = Shapes.RoundRect(4, -6, 12, 9, 2);
            Toon.Flat(c, pocket, Tone.Of(0x7A5238).Dark, Tone.Of(0x7A5238).Ink, fine * 0.7f);
        });
        using var strap = Shapes.Thick(Shapes.Segment(-16, -26, 12, 2), 5);
        Toon.Body(c, strap, Tone.Of(0x5A3A2A), fine);
        using var belt = Shapes.RoundRect(-21, -4, 42, 7, 3);
        Toon.Body(c, belt, Tone.Of(0x5A3A2A), fine);
        using var buckle = Shapes.RoundRect(-4, -5.5f, 9, 10, 2);
        Toon.Body(c, buckle, look.Trim, fine, Finish.Shiny);
    }

    private static void Tank(SKCanvas c, Look look, float ink, float fine)
    {
        using var hose = new SKPath();
        hose.MoveTo(6, 18);
        hose.CubicTo(18, 26, 22, 14, 20, 4);
        // An open path has no body to outline, so it is stroked twice: 7 pixels of ink under 4 of
        // grey leave a 1.5-pixel edge on both sides.
        Toon.Stroke(c, hose, Palette.Ink, 7);
        Toon.Stroke(c, hose, Tone.Of(0x4A4A58).Base, 4);
        using var tank = Shapes.RoundRect(-13, -24, 26, 48, 12);
        Toon.Body(c, tank, look.Tank, ink, Finish.Shiny);
        foreach (float y in new[] { -12f, 10f })
        {
            using var band = Shapes.RoundRect(-14, y, 28, 5, 2);
            Toon.Body(c, band, look.Trim, fine);
        }
        using var cap = Shapes.RoundRect(-5, -29, 10, 7, 2.5f);
        Toon.Body(c, cap, look.Trim, fine, Finish.Shiny);
        using var gauge = Shapes.Circle(0, -2, 5.5f);
        Toon.Body(c, gauge, Palette.Cream, fine);
        Toon.Line(c, 0, -2, 2.5f, -5, Palette.Ruby.Base, 1.4f);
    }

    private static void Core(SKCanvas c)
    {
        // Centred on the same point as the gauge in Tank. The two pictures share one box, origin
        // and bone, so they stay aligned as the tank sways.
        Toon.Glow(c, 0, -2, 16, Palette.Rgb(0xFFB040, 200));
        using var core = Shapes.Drop(0, 2, 5, 13);
        Toon.Fill(c, core, Palette.Rgb(0xFFE27A));
    }

    private static void Head(SKCanvas c, Look look, float ink, float fine)
    {
        using var ear = Shapes.Ellipse(-14, -24, 6, 7);
        Toon.Body(c, ear, Skin, ink, Finish.Shade);
        using var head = Shapes.Ellipse(3, -26, 22, 21);
        Toon.Body(c, head, Skin, ink);
        using var helmet = new SKPath();
        helmet.MoveTo(-21, -28);
        helmet.CubicTo(-22, -58, 28, -60, 27, -32);
        helmet.LineTo(-21, -26);
        helmet.Close();
        Toon.Body(c, helmet, look.Helmet, ink, Finish.Shiny);
        using var rim = Shapes.RoundRect(-23, -33, 52, 7, 3.5f);
        // Tier 1 takes a darkened helmet colour for the rim rather than its Trim.
        Toon.Body(c, rim, look.Tier == 1 ? Tone.Of(look.Helmet.Dark) : look.Trim, fine);
        if (look.Tier == 2)
            foreach (float x in new[] { -12f, 0f, 12f }) Ornaments.Rivet(c, x, -44, 2, Palette.Iron);
        if (look.Tier == 3)
        {
            foreach (int side in new[] { -1, 1 })
            {
                // The horns mirror each other around x 2, and their angles lie 35 degrees to
                // either side of straight up (-90).
                float x = side < 0 ? -14 : 18;
                using var horn = Anatomy.Claw(x, -48, 7, 18, side < 0 ? -125 : -55, side * 5);
                Toon.Body(c, horn, Palette.Cream, fine, Finish.Shade);
            }
            Figure.Draw(c, Figures.Gem(Palette.Ruby), SKRect.Create(-1, -50, 10, 10), 1.2f);
        }
        // The goggles are pushed up on the helmet at y -40, above the rim, which keeps them clear
        // of the eyes that Face draws around y -27.
        foreach (var x in new[] { -2f, 12f })
        {
            using var lensRim = Shapes.Circle(x, -40, 6.5f);
            Toon.Body(c, lensRim, Tone.Of(0xC08A40), fine, Finish.Shiny);
            using var glass = Shapes.Circle(x, -40, 4);
            Toon.Gradient(c, glass, Palette.Rgb(0xFFE8B0), Palette.Rgb(0xF0A040), Palette.Rgb(0xB05A20));
        }
    }

    /// <summary>0 open, 1 closed, 2 gritted.</summary>
    private static void Face(SKCanvas c, Look look, float fine, int mood)
    {
        var ink = Skin.Ink;
        if (mood == 1)
        {
            Faces.Closed(c, 9, -26, 4, ink, fine);
            Faces.Closed(c, 19, -26, 3.4f, ink, fine);
        }
        else
        {
            float lid = mood == 2 ? 0.4f : 0;
            Faces.Eye(c, 9, -27, 4, 5.2f, Palette.Rgb(0x5A3A2A), ink, fine * 0.8f, lookX: 0.3f, lid: lid, lidColor: Skin.Base);
            Faces.Eye(c, 19, -27, 3.4f, 5, Palette.Rgb(0x5A3A2A), ink, fine * 0.8f, lookX: 0.3f, lid: lid, lidColor: Skin.Base);
        }
        // When gritted, the inner ends of both brows drop to y -31 while the outer ends stay at
        // -33, which makes the frown. No mouth is drawn for any mood, since the beard covers that
        // area.
        Faces.Brow(c, 3, mood == 2 ? -33 : -35, 13, mood == 2 ? -31 : -35, mood == 2 ? -1 : 1.5f, look.Beard.Dark, fine * 1.4f);
        Faces.Brow(c, 16, mood == 2 ? -31 : -35, 24, mood == 2 ? -33 : -34, 1, look.Beard.Dark, fine * 1.3f);
    }

    private static void Beard(SKCanvas c, Look look, float ink, float fine)
    {
        using var beard = Shapes.Blob((2, -12, 10), (12, -10, 10), (22, -14, 7), (6, -4, 8), (-6, -14, 7));
        Toon.Body(c, beard, look.Beard, ink);
        // The nose goes between beard and moustache: it overlaps the first and is overlapped by
        // the second.
        using var nose = Shapes.Ellipse(22, -19, 6, 5);
        Toon.Body(c, nose, Tone.Of(0xF2A080), fine);
        using var moustache = Shapes.Blob((12, -15, 5), (20, -14, 4.5f));
        Toon.Body(c, moustache, look.Beard, fine);
    }

    private static void ArmBack(SKCanvas c, Look look, float ink)
    {
        // The fist must meet the lance, which hangs from the same "arms" bone. With the bone
        // offsets added, the hand lies 31 pixels ahead of the lance's origin, on the pipe; the
        // front fist falls on the grip in the same way. Moving one of these bones alone pulls a
        // hand off the weapon.
        using var sleeve = Anatomy.Limb(0, 0, 6.5f, 22, 7, 5.5f);
        Toon.Body(c, sleeve, Tone.Of(look.Clothes.Dark), ink);
        using var hand = Anatomy.Fist(31, 10, 6, -60);
        Toon.Body(c, hand, Tone.Of(0x6A4A3A), ink);
    }

    private static void ArmFront(SKCanvas c, Look look, float ink, float fine)
    {
        using var upper = Anatomy.Limb(0, 0, 7.5f, -2, 12, 6.5f);
        using var fore = Anatomy.Limb(-2, 12, 6.5f, 7, 15, 5.5f);
        // Joining both halves before drawing gives the sleeve one continuous outline, with no ink
        // line across the elbow.
        using var sleeve = Shapes.Union(upper, fore);
        Toon.Body(c, sleeve, look.Clothes, ink);
        using var hand = Anatomy.Fist(9, 14, 6.5f, -70);
        Toon.Body(c, hand, Tone.Of(0x8A5A40), ink);
    }

    private static void Lance(SKCanvas c, Look look, float ink, float fine)
    {
        using var grip = Shapes.RoundRect(-4, 0, 9, 14, 3);
        Toon.Body(c, grip, Palette.DarkWood, fine);
        using var pipe = Shapes.RoundRect(-20, -6, 52, 10, 5);
        Toon.Body(c, pipe, look.Lance, ink, Finish.Shiny);
        using var chamber = Shapes.RoundRect(-8, -9, 18, 16, 5);
        Toon.Body(c, chamber, look.Trim, fine, Finish.Shiny);
        if (look.Tier == 3)
        {
            // The third point, (44, -1), is set back between the two tips at x 52, and that notch
            // forms the open mouth.
            using var jaw = Shapes.Polygon((30, -11), (52, -6), (44, -1), (52, 5), (30, 8));
            Toon.Body(c, jaw, Palette.Gold, ink, Finish.Shiny);
            using var eye = Shapes.Circle(36, -5, 2.2f);
            Toon.Fill(c, eye, Palette.Ruby.Base);
        }
        else
        {
            using var mouth = Shapes.Rounded(Shapes.Polygon((30, -8), (48, -12), (48, 9), (30, 6)), 2);
            Toon.Body(c, mouth, look.Tier == 2 ? Tone.Of(0xE0A83A) : Palette.Iron, ink, Finish.Shiny);
        }
        using var valve = Shapes.Circle(14, -10, 3.5f);
        Toon.Body(c, valve, Palette.Ruby, fine);
    }

    private static void Pilot(SKCanvas c)
    {
        Toon.Glow(c, 4, 0, 10, Palette.Rgb(0xFFB040, 170));
        using var flame = Shapes.Drop(0, 0, 4, 10);
        // Turn first, then shift. The other way round, the rotation would swing the 4-pixel offset
        // from in front of the muzzle to below it.
        flame.Transform(SKMatrix.CreateRotationDegrees(90, 0, 0));
        flame.Transform(SKMatrix.CreateTranslation(4, 0));
        Toon.Body(c, flame, Flame, 1.6f, Finish.Highlight);
    }

    private static void Jet(SKCanvas c, float length, float half, bool wave)
    {
        var outer = wave ? Tone.Of(0xFF6A2A) : Flame;
        Toon.Glow(c, length * 0.45f, 0, length * 0.55f, Palette.Rgb(0xFFB040, 150));
        using var cone = new SKPath();
        // The lower edge mirrors the upper around y 0, so a change to one curve needs the same
        // change in the other. The control points reach 1.1 × half from the axis: 16.5 for the jet
        // and 28.6 for the wave, within the 20 and 32 pixels their boxes allow on each side.
        cone.MoveTo(0, -4);
        cone.CubicTo(length * 0.4f, -half, length * 0.9f, -half * 1.1f, length, -half * 0.3f);
        cone.QuadTo(length * 1.02f, 0, length, half * 0.3f);
        cone.CubicTo(length * 0.9f, half * 1.1f, length * 0.4f, half, 0, 4);
        cone.Close();
        Toon.Body(c, cone, outer, 2.4f, Finish.Highlight);
        using var inner = Shapes.Ellipse(length * 0.45f, 0, length * 0.4f, half * 0.45f);
        Toon.Fill(c, inner, Palette.Rgb(wave ? 0xFFF3C0u : 0xFFE27Au));
        if (wave)
            foreach (var (x, y, r) in new[] { (length * 0.7f, -half * 0.6f, 5f), (length * 0.85f, half * 0.5f, 4f) })
                Ornaments.Sparkle(c, x, y, r, Palette.White);
    }
}
