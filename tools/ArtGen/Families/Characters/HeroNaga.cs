/*
 * Draws and animates three tiers of a serpent-bodied archer and paints two interface icons for
 * each. Every Look in Tiers goes through Build, which lays out the bones, hangs the painted pieces
 * on them and adds the idle, attack and skill animations; Recipes appends the icons, whose
 * portrait calls Build again with thinner ink. Bones are measured in units with y upwards, the art
 * in pixels with y downwards, 100 pixels to a unit, so a bone offset and the art meeting it must
 * change together. Shot moves the draw arm, string and arrow in step through the shared reach
 * constants.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Skeletons;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families.Characters;

/// <summary>
/// The frost archers <c>HeroNaga1</c>–<c>3</c>: serpent-tailed naga with a bow, about 1 unit tall,
/// facing right; the origin is at the bottom of the coil, to stand on a box's floor (the box front
/// hides the coil). Tier 2 wears ice-steel armour and a silver bow, tier 3 crystal armour, a crown
/// and a glowing crystal bow. "attack" draws and looses at "Attack" (0.34 s) and ends at
/// "AttackEnd"; "skill" is the quick ice shot the game replays for its volley. "legamy" aims (it
/// lifts or ducks the archer); "amy2" sits above it unused by archers.
/// </summary>
public sealed class HeroNaga : SkeletonFamily
{
    /// <summary>
    /// Outline widths in pixels at game size: Ink for silhouettes, Fine for details laid over them.
    /// Build receives only the ink and derives the finer width from the ratio of these two, so both
    /// thin together.
    /// </summary>
    private const float Ink = 3.2f, Fine = 2.2f;
    /// <summary>
    /// Lengths in units: the two bones of the draw arm, the hand's distance from the shoulder at
    /// rest, and how far it draws back. At full draw the hand is 0.29 - 0.23 = 0.06 from the
    /// shoulder, still more than Lower - Upper = 0.03, the nearest point a two-bone arm can reach;
    /// a larger Pull eats into that margin.
    /// </summary>
    private const float Upper = 0.12f, Lower = 0.15f, Rest = 0.29f, Pull = 0.23f;

    /// <summary>
    /// Tier picks the art in the drawing methods (tests for 1, for 2 and up, for 3) and ends the
    /// names of the skeleton and its icons, so it must be unique within Tiers. Arrow names the
    /// projectile sprite laid on the string, and ArrowScale brings it to the figure's size.
    /// </summary>
    public sealed record Look(int Tier, Tone Scales, Tone Belly, Tone Hair, Tone Gear, Tone Trim, Tone Bow, Tone Wrap, string Arrow, float ArrowScale);

    /// <summary>
    /// Skeletons and icons are both made from this list, so one more entry yields one more skeleton
    /// and two more icons.
    /// </summary>
    public static readonly IReadOnlyList<Look> Tiers =
    [
        new(1, Tone.Of(0x3FBFA0), Tone.Of(0xBFF2D6), Tone.Of(0xA8E4FF), Tone.Of(0x9A6A3E), Tone.Of(0xD9B26A), Palette.Wood, Tone.Of(0x3C8CF0), "Bullets/Arrow", 0.55f),
        new(2, Tone.Of(0x33AFC4), Tone.Of(0xC8F4F0), Tone.Of(0xD2F2FF), Tone.Of(0x8FB6E0), Palette.Ice, Palette.Silver, Palette.Ice, "Bullets/PassArrow", 0.5f),
        new(3, Tone.Of(0x3A86D6), Tone.Of(0xD6F0FF), Tone.Of(0xF2FBFF), Palette.Ice, Palette.Gold, Palette.Ice, Palette.Gold, "Bullets/SkillArrow", 0.42f),
    ];

    private static readonly Tone Disc = Tone.Of(0x3C8CF0);

    protected override IEnumerable<SkeletonDesign> Design() => Tiers.Select(t => Build(t, Ink));

    /// <summary>
    /// The base class's recipes come first, then two icons per tier, 3 x 2 = 6 of them.
    /// </summary>
    public override IEnumerable<SpriteRecipe> Recipes() => base.Recipes().Concat(Tiers.SelectMany(Icons));

    // The bust at twice the game's size, its outlines thinned to the interface's; the skill: a volley of ice arrows, one more per tier.
    private static IEnumerable<SpriteRecipe> Icons(Look look)
    {
        const float zoom = 2.2f;
        // The ink is divided by the zoom because the pose is enlarged by it: 3.2 x 1.4 / 2.2 is
        // about 2.04, which comes out at 4.48 pixels on the icon whatever the zoom. The offset 80
        // + 1.04 x 220 likewise keeps the height 1.04 units above the origin at row 80 if the zoom
        // changes.
        yield return Portrait.Icon($"IconHero/HeroNaga{look.Tier}", Disc, look.Tier,
            c => Portrait.Pose(c, Build(look, Ink * 1.4f / zoom), zoom * 100, 68, 80 + 1.04f * zoom * 100, "frost"));
        yield return Portrait.Icon($"IconHero/HeroNaga{look.Tier}Skill", Disc, look.Tier, c =>
        {
            var projectiles = new Projectiles();
            Toon.Glow(c, 84, 78, 60, Palette.Rgb(0xCFF6FF, 150));
            for (int i = 0; i < look.Tier + 2; i++)
            {
                // Centres the volley on (82, 84) for odd and even counts alike. Tier 1 has three
                // arrows in lanes -1, 0 and 1, so at (68, 64), (82, 84) and (96, 104); tier 2 has
                // four, in lanes -1.5 to 1.5.
                float lane = i - (look.Tier + 1) / 2f;
                Portrait.Sprite(c, projectiles, "Bullets/IceArrow", 82 + lane * 14, 84 + lane * 20, 0.85f, -28);
            }
            Ornaments.Sparkle(c, 118, 40, 12, Palette.White);
            Ornaments.Sparkle(c, 40, 118, 8, Palette.Rgb(0xCFF6FF));
        });
    }

    /// <summary>
    /// Returns a fresh design on each call, so the game skeleton and the icon portrait can differ
    /// in ink without touching each other. Bones come first because pieces and slots name them, and
    /// the animations come last because they name bones, slots and attachments.
    /// </summary>
    public static SkeletonDesign Build(Look look, float ink)
    {
        float fine = ink * Fine / Ink;
        var d = new SkeletonDesign($"HeroNaga{look.Tier}", new Area(-0.42f, 0, 0.95f, 1.4f));
        d.Bone("root", null);
        d.Bone("hip", "root", y: 0.58f);
        d.Bone("tail", "hip");
        // Puts the two aiming bones between hip and chest and returns the name of the one the
        // chest must hang from. Torso, head and both arms therefore turn with the aim, while the
        // tail, a child of the hip itself, stays planted.
        string aim = Aiming.Chain(d, "hip", "amy2", "legamy");
        d.Bone("chest", aim);
        d.Bone("quiver", "chest", x: -0.09f, y: 0.14f, rotation: -24);
        d.Bone("head", "chest", x: 0.01f, y: 0.25f);
        d.Bone("hair", "head", x: -0.07f, y: 0.34f);
        d.Bone("bowArm", "chest", x: 0.03f, y: 0.22f);
        // The 0.31 is where BowArm paints its fist, 31 pixels along the arm; move one without the
        // other and the bow leaves the hand.
        d.Bone("bow", "bowArm", x: 0.31f);
        // The string and the arrow hang 0.07 behind the bow bone, level with the ends of the bow's
        // limbs, which Bow draws at x = -7.
        d.Bone("pull", "bow", x: -0.07f, scaleX: 0.05f);
        d.Bone("arrow", "bow", x: -0.07f);
        // The arm's angles with the hand resting at the string. They become the setup rotations of
        // the two arm bones, and Shot subtracts the same values from its keys, so both must come
        // from this one result.
        var rest = Reach.Angles(Upper, Lower, Rest, 0, bendUp: true);
        d.Bone("drawUpper", "chest", x: -0.03f, y: 0.22f, rotation: rest.Upper);
        d.Bone("drawLower", "drawUpper", x: Upper, rotation: rest.Lower);

        // The pieces are stacked from back to front in the order they are added: hair and quiver
        // behind the body, the draw arm last, over string and arrow. The four numbers are the
        // canvas size and the pixel where the bone sits, so this canvas covers x from -40 to 14
        // and y from -8 to 62 around the hair's root.
        d.Piece("hair", "hair", 54, 70, 40, 8, c => HairBack(c, look, ink));
        d.Piece("quiver", "quiver", 26, 50, 13, 25, c => Quiver(c, look, ink, fine));
        d.Piece("tail", "tail", 74, 76, 34, 8, c => Tail(c, look, ink, fine));
        d.Piece("bowArm", "bowArm", 46, 20, 7, 10, c => BowArm(c, look, ink, fine));
        d.Piece("torso", "chest", 46, 42, 23, 33, c => Torso(c, look, ink, fine));
        d.Piece("head", "head", 66, 64, 30, 58, c => Head(c, look, ink, fine));
        // The open, closed and aiming faces use the head's canvas size and origin, so swapping
        // them never shifts the features. Idle and Shot pick them by the names "face", "blink" and
        // "aim".
        string face = d.Part("face", 66, 64, 30, 58, c => Face(c, look, fine, 0));
        d.Slot("face", "head", "face");
        d.Attach(SkeletonDesign.DefaultSkin, "face", "face", new AttachmentSetup(face));
        d.Attach(SkeletonDesign.DefaultSkin, "face", "blink", new AttachmentSetup(d.Part("faceBlink", 66, 64, 30, 58, c => Face(c, look, fine, 1))));
        d.Attach(SkeletonDesign.DefaultSkin, "face", "aim", new AttachmentSetup(d.Part("faceAim", 66, 64, 30, 58, c => Face(c, look, fine, 2))));
        d.Piece("frost", "bow", 70, 80, 35, 40, c => Frost(c, look), shown: look.Tier == 3);
        d.Piece("bow", "bow", 32, 76, 18, 38, c => Bow(c, look, ink, fine));
        d.Slot("string", "pull", "rest");
        d.Attach(SkeletonDesign.DefaultSkin, "string", "rest", new AttachmentSetup(d.Part("string", 8, 66, 4, 33, c => String(c, look, 0))));
        // The drawn string's corner lies Pull x 100 = 23 pixels behind the bow, matching the
        // travel of arrow and hand. The canvas reaches 25 pixels to the left, which just holds the
        // corner and half its 3.4 pixel stroke; a longer Pull needs a wider canvas.
        d.Attach(SkeletonDesign.DefaultSkin, "string", "drawn", new AttachmentSetup(d.Part("stringDrawn", 28, 66, 25, 33, c => String(c, look, Pull * 100))));
        d.Slot("arrow", "arrow", "arrow");
        // The sprite is shifted 0.25 forward of its bone, so the bone can stay on the string while
        // the shaft points ahead past the bow.
        d.Attach(SkeletonDesign.DefaultSkin, "arrow", "arrow", new AttachmentSetup(look.Arrow, X: 0.25f, ScaleX: look.ArrowScale, ScaleY: look.ArrowScale));
        d.Attach(SkeletonDesign.DefaultSkin, "arrow", "ice", new AttachmentSetup("Bullets/IceArrow", X: 0.27f, ScaleX: 0.45f, ScaleY: 0.45f));
        d.Piece("drawUpper", "drawUpper", 30, 24, 10, 12, c => DrawUpper(c, look, ink, fine));
        d.Piece("drawLower", "drawLower", 30, 20, 6, 10, c => DrawLower(c, look, ink, fine));

        Idle(d.Animate("idle", 2f), look);
        // The times must keep the order start, full, release, with room after the release for the
        // kick to settle before the animation ends. Both shots run through the same method; the
        // skill is quicker and names the ice arrow and the glow.
        Shot(d.Animate("attack", 0.6f), rest, start: 0.05f, full: 0.26f, release: 0.34f, arrow: "arrow", glow: false);
        Shot(d.Animate("skill", 0.5f), rest, start: 0.02f, full: 0.2f, release: 0.27f, arrow: "ice", glow: true);
        return d;
    }

    private static void Idle(Motion m, Look look)
    {
        // The phases differ from part to part, so head, hair, quiver and tail trail the breathing
        // instead of swinging as one block. The eyes close for 0.09 seconds, from 1.3 to 1.39.
        m.Wave("hip", Channel.Translate, 0, 0.012f)
         .Wave("chest", Channel.Scale, 0.01f, 0.02f, phase: 0.1f)
         .Wave("tail", Channel.Rotate, 3, phase: 0.4f)
         .Wave("head", Channel.Rotate, 2, phase: 0.2f)
         .Wave("hair", Channel.Rotate, 6, phase: 0.45f)
         .Wave("bowArm", Channel.Rotate, 1.5f, phase: 0.15f)
         .Wave("quiver", Channel.Rotate, 3, phase: 0.3f)
         .Show("face", (0, "face"), (1.3f, "blink"), (1.39f, "face"))
         .Show("string", (0, "rest"))
         .Show("arrow", (0, "arrow"))
         .Scale("pull", Key.At(0, 1, 1));
        // The pulse starts and ends at the same alpha, so the two-second loop has no jump. Its
        // keys at 0, 1 and 2 are written for the duration Build passes and must change with it.
        if (look.Tier == 3) m.Tint("frost", new ColorKey(0, Palette.White.WithAlpha(120), Ease.InOut), new ColorKey(1, Palette.White, Ease.InOut), new ColorKey(2, Palette.White.WithAlpha(120)));
        else m.Tint("frost", new ColorKey(0, Palette.White.WithAlpha(0)));
    }

    // Draw, hold and loose: the string hand follows the string, the bow kicks at the release.
    private static void Shot(Motion m, (float Upper, float Lower) rest, float start, float full, float release, string arrow, bool glow)
    {
        // Flick is the moment the freed hand is farthest back, 30% of the way from release to end.
        // For "attack" that is 0.34 + 0.26 x 0.3 = 0.418, and "AttackEnd", at 60%, falls at 0.496;
        // for "skill" they come at 0.339 and 0.408.
        float end = m.Duration, flick = release + (end - release) * 0.3f;
        // Where the hand should be, relative to the draw shoulder: at rest, eased in slightly,
        // fully drawn, a touch further just before the loose, thrown back and up past the
        // shoulder, and home again. First and last rows are equal, so the arm ends where it began.
        var hand = new (float Time, float X, float Y, Ease Ease)[]
        {
            (0, Rest, 0, Ease.InOut), (start, Rest - 0.01f, 0, Ease.Out), (full, Rest - Pull, 0, Ease.InOut), (release, Rest - Pull - 0.01f, 0.005f, Ease.Snap),
            (flick, -0.03f, 0.04f, Ease.InOut), (end, Rest, 0, Ease.InOut),
        };
        foreach (var (time, x, y, ease) in hand)
        {
            var (upper, lower) = Reach.Angles(Upper, Lower, x, y, bendUp: true);
            // Keys are turns away from the setup pose, which already holds the rest angles. At
            // time 0 the target is the rest point itself, so both differences are 0; leaving out
            // the subtraction would count the rest angles twice.
            m.Rotate("drawUpper", Key.Turn(time, upper - rest.Upper, ease)).Rotate("drawLower", Key.Turn(time, lower - rest.Lower, ease));
        }
        // Arrow and hand move back by the same Pull, then both by 0.01 more at the release. The
        // arrow vanishes at the very time "Attack" fires and a new one appears 0.02 seconds before
        // the end. Chest, bow and hair hold their tension up to the release and then snap the
        // other way, the bow from -3 to 7 degrees within 0.04 seconds.
        m.Scale("pull", Key.At(0, 0.05f, 1, Ease.Stepped), Key.At(start, 0.1f, 1, Ease.Out), Key.At(full, 1, 1), Key.At(release, 1.04f, 1, Ease.Snap),
                Key.At(release + 0.03f, 0.05f, 1))
         .Move("arrow", Key.At(0, 0, 0), Key.At(start, -0.01f, 0, Ease.Out), Key.At(full, -Pull, 0), Key.At(release, -Pull - 0.01f, 0))
         .Show("string", (0, "rest"), (start, "drawn"), (release + 0.03f, "rest"))
         .Show("arrow", (0, arrow), (release, null), (end - 0.02f, "arrow"))
         .Rotate("bow", Key.Turn(0, 0), Key.Turn(full, -3), Key.Turn(release, -3, Ease.Snap), Key.Turn(release + 0.04f, 7, Ease.Out), Key.Turn(flick + 0.06f, -2), Key.Turn(end, 0))
         .Move("bow", Key.At(0, 0, 0), Key.At(release, 0, 0, Ease.Snap), Key.At(release + 0.04f, 0.02f, 0, Ease.Out), Key.At(end, 0, 0))
         .Rotate("chest", Key.Turn(0, 0), Key.Turn(full, 4), Key.Turn(release, 4, Ease.Snap), Key.Turn(release + 0.05f, -3), Key.Turn(end, 0))
         .Scale("chest", Key.At(0, 1, 1), Key.At(full, 0.98f, 1.03f), Key.At(release, 0.98f, 1.03f, Ease.Snap), Key.At(release + 0.05f, 1.03f, 0.97f), Key.At(end, 1, 1))
         .Rotate("head", Key.Turn(0, 0), Key.Turn(full, -4), Key.Turn(release + 0.08f, 2), Key.Turn(end, 0))
         .Rotate("hair", Key.Turn(0, 0), Key.Turn(full, -4), Key.Turn(release + 0.06f, 10), Key.Turn(end, 0))
         .Rotate("tail", Key.Turn(0, 0), Key.Turn(full, 3), Key.Turn(end, 0))
         .Show("face", (0, "face"), (start, "aim"), (flick, "face"))
         .Event(release, "Attack")
         .Event(release + (end - release) * 0.6f, "AttackEnd");
        if (glow)
            m.Tint("frost", new ColorKey(0, Palette.White.WithAlpha(0), Ease.Out), new ColorKey(full, Palette.White), new ColorKey(release, Palette.White, Ease.In), new ColorKey(end, Palette.White.WithAlpha(60)));
    }

    private static void Tail(SKCanvas c, Look look, float ink, float fine)
    {
        // Painted from back to front: the tail's tip in the darker tone, the coil over it, then
        // the rising column, which hides the middle of the coil.
        using var tip = Anatomy.Limb(-8, 42, 6, -28, 18, 2.5f);
        Toon.Body(c, tip, Tone.Of(look.Scales.Dark), ink);
        using var coil = Shapes.Ellipse(6, 40, 30, 8);
        Toon.Body(c, coil, look.Scales, ink);
        using var column = Anatomy.Limb(0, -4, 11, 5, 34, 13);
        Toon.Body(c, column, look.Scales, ink);
        using var belly = Anatomy.Limb(5, 0, 5, 10, 34, 6.5f);
        Toon.Body(c, belly, look.Belly, fine, Finish.Shade);
        // Each belly line sits 6 pixels lower and a little further right than the last, following
        // the column's lean: the first starts at (4, 5), the fifth at (8.8, 29).
        for (int i = 0; i < 5; i++) Toon.Line(c, 4 + i * 1.2f, 5 + i * 6, 11 + i * 1.4f, 4 + i * 6, look.Belly.Dark, 1.5f);
    }

    private static void Torso(SKCanvas c, Look look, float ink, float fine)
    {
        using var body = Shapes.Rounded(Shapes.Polygon((-11, -26), (12, -26), (10, -10), (13, 4), (-12, 4), (-10, -10)), 6);
        Toon.Body(c, body, look.Scales, ink);
        // The belly ellipse reaches x = 14 and y = 8, beyond the torso's outline, so it is clipped
        // to the body; the lines across it are clipped the same way.
        Toon.Within(c, body, () =>
        {
            using var belly = Shapes.Ellipse(7, -6, 7, 14);
            Toon.Fill(c, belly, look.Belly.Base);
            for (int i = 0; i < 3; i++) Toon.Line(c, 2, -12 + i * 6, 12, -13 + i * 6, look.Belly.Dark, 1.4f);
        });
        if (look.Tier == 1)
        {
            using var strap = Shapes.Thick(Shapes.Segment(-9, -25, 11, 0), 5);
            Toon.Body(c, strap, look.Gear, fine);
            Ornaments.Rivet(c, 3, -11, 2.2f, look.Trim);
        }
        else
        {
            using var plate = Shapes.Rounded(Shapes.Polygon((-10, -25), (11, -25), (12, -12), (1, -5), (-10, -12)), 4);
            Toon.Body(c, plate, look.Gear, fine, Finish.Shiny);
            using var rim = Shapes.RoundRect(-11, -27, 24, 5, 2.5f);
            Toon.Body(c, rim, look.Trim, fine, Finish.Shiny);
            Figure.Draw(c, Figures.Gem(look.Tier == 3 ? Palette.Sapphire : Palette.Ice), SKRect.Create(-3, -21, 9, 9), 1.2f);
        }
        // Laid last, across y -3 to 4, so that it covers the torso's lower edge where it meets the
        // tail.
        using var sash = Shapes.RoundRect(-13, -3, 27, 7, 3);
        Toon.Body(c, sash, look.Tier == 1 ? look.Gear : look.Trim, fine);
    }

    private static void Quiver(SKCanvas c, Look look, float ink, float fine)
    {
        // Shafts and fletching go first because the tube, whose top is at y = -16, must cover the
        // shafts' lower ends at -14.
        for (int i = 0; i < 3; i++)
        {
            float x = -4 + i * 4;
            Toon.Line(c, x, -14, x, -22, Palette.DarkWood.Base, 2);
            using var fletch = Shapes.Polygon((x - 3, -30), (x + 3, -30), (x + 2, -21), (x - 2, -21));
            Toon.Flat(c, fletch, look.Wrap.Base, look.Wrap.Ink, 1.4f);
        }
        using var tube = Shapes.RoundRect(-7, -16, 14, 38, 5);
        Toon.Body(c, tube, look.Tier == 1 ? look.Gear : Tone.Of(look.Gear.Dark), ink);
        using var band = Shapes.RoundRect(-8, -17, 16, 5, 2);
        Toon.Body(c, band, look.Trim, fine);
    }

    private static void HairBack(SKCanvas c, Look look, float ink)
    {
        // The path starts at the hair bone near the crown and falls to y = 54, so a small turn of
        // the bone swings the loose ends widely.
        using var hair = new SKPath();
        hair.MoveTo(-8, -4);
        hair.CubicTo(-22, 8, -24, 30, -32, 52);
        hair.CubicTo(-24, 46, -20, 48, -17, 54);
        hair.CubicTo(-14, 40, -10, 36, -8, 28);
        hair.CubicTo(-4, 34, 0, 32, 2, 30);
        hair.CubicTo(4, 16, 8, 4, -8, -4);
        hair.Close();
        Toon.Body(c, hair, look.Hair, ink);
        Toon.Line(c, -13, 12, -22, 40, look.Hair.Dark, 1.6f);
    }

    private static void Head(SKCanvas c, Look look, float ink, float fine)
    {
        // Two fins from one formula, the second raised by 9 and overlapping the first: its upper
        // point moves from (-27, -36) to (-27, -45) while the lower root stays at (-10, -16). They
        // are painted before the head so that it covers their roots.
        foreach (float lift in new[] { 0f, 9f })
        {
            using var fin = Shapes.Polygon((-10, -24 - lift * 0.3f), (-27, -36 - lift), (-24, -26 - lift * 0.5f), (-29, -18 - lift * 0.2f), (-10, -16));
            Toon.Body(c, fin, Tone.Of(Palette.Mix(look.Scales.Base, look.Belly.Base, 0.35f)), fine);
        }
        using var neck = Shapes.RoundRect(-5, -8, 10, 10, 4);
        Toon.Body(c, neck, look.Scales, ink, Finish.Shade);
        using var head = Shapes.Ellipse(3, -25, 21, 20);
        Toon.Body(c, head, look.Scales, ink);
        Toon.Within(c, head, () =>
        {
            for (int i = 0; i < 3; i++)
            {
                using var scale = Shapes.Circle(-8 + i * 5, -40 + (i % 2) * 3, 2.6f);
                Toon.Fill(c, scale, look.Scales.Dark.WithAlpha(120));
            }
        });
        using var fringe = new SKPath();
        fringe.MoveTo(-16, -30);
        fringe.CubicTo(-16, -50, 14, -54, 24, -36);
        fringe.LineTo(16, -38);
        fringe.LineTo(12, -32);
        fringe.LineTo(6, -38);
        fringe.LineTo(-2, -33);
        fringe.LineTo(-6, -38);
        fringe.Close();
        Toon.Body(c, fringe, look.Hair, ink, Finish.Shiny);
        if (look.Tier >= 2)
        {
            using var circlet = new SKPath();
            circlet.MoveTo(-14, -38);
            circlet.QuadTo(4, -48, 22, -38);
            // A wide dark stroke under a narrower bright one leaves an outline of (5.5 - 3) / 2 =
            // 1.25 pixels on each side. Multiplying by fine / Fine is 1 at game size and thins
            // both strokes for the icon.
            Toon.Stroke(c, circlet, look.Trim.Ink, 5.5f * fine / Fine);
            Toon.Stroke(c, circlet, look.Trim.Base, 3f * fine / Fine);
        }
        if (look.Tier == 3)
        {
            using var crown = Shapes.Polygon((-4, -42), (0, -56), (4, -46), (8, -60), (12, -46), (16, -54), (18, -40));
            Toon.Body(c, crown, Palette.Gold, fine, Finish.Shiny);
            Figure.Draw(c, Figures.Gem(Palette.Sapphire), SKRect.Create(4, -50, 8, 8), 1);
        }
    }

    /// <summary>0 open, 1 closed, 2 narrowed to aim.</summary>
    private static void Face(SKCanvas c, Look look, float fine, int mood)
    {
        var ink = look.Scales.Ink;
        var iris = Palette.Rgb(look.Tier == 3 ? 0x7FE0FFu : 0xFFB02Eu);
        // The closed lids use the same x positions and widths as the open eyes, 10 and 20, so a
        // blink stays in place.
        if (mood == 1)
        {
            Faces.Closed(c, 10, -24, 4.5f, ink, fine);
            Faces.Closed(c, 20, -24, 3.6f, ink, fine);
        }
        else
        {
            // Aiming lowers the lid by 0.38, drops the brow's left end by two pixels and flattens
            // the mouth.
            float lid = mood == 2 ? 0.38f : 0;
            Faces.Eye(c, 10, -25, 4.5f, 6, iris, ink, fine * 0.8f, lookX: 0.35f, lid: lid, lidColor: look.Scales.Base);
            Faces.Eye(c, 20, -25, 3.6f, 5.5f, iris, ink, fine * 0.8f, lookX: 0.35f, lid: lid, lidColor: look.Scales.Base);
        }
        Faces.Brow(c, 6, mood == 2 ? -32 : -34, 13, -34, mood == 2 ? -0.5f : 1.5f, look.Hair.Dark, fine);
        if (mood == 2) Faces.Smile(c, 18, -13, 3.5f, 0.5f, ink, fine * 0.9f);
        else Faces.Smile(c, 17, -13, 4, 3, ink, fine * 0.9f);
    }

    private static void BowArm(SKCanvas c, Look look, float ink, float fine)
    {
        using var arm = Anatomy.Limb(0, 0, 4.8f, 27, 0, 3.8f);
        Toon.Body(c, arm, Tone.Of(look.Scales.Dark), ink);
        using var bracer = Shapes.RoundRect(16, -5, 9, 10, 3);
        Toon.Body(c, bracer, look.Tier == 1 ? look.Gear : look.Trim, fine);
        // The fist sits 31 pixels out, where the bow bone is attached at 0.31 units. The darker
        // tone sets this arm behind the torso, which is painted over it.
        using var hand = Anatomy.Fist(31, 0, 4.8f, -90);
        Toon.Body(c, hand, Tone.Of(look.Scales.Dark), ink);
    }

    private static void DrawUpper(SKCanvas c, Look look, float ink, float fine)
    {
        // Ends at 12 pixels, the length Upper in units, so the forearm's bone starts at the elbow.
        using var arm = Anatomy.Limb(0, 0, 5.2f, 12, 0, 4.4f);
        Toon.Body(c, arm, look.Scales, ink);
        if (look.Tier < 2) return;
        using var pad = Shapes.Rounded(Shapes.Polygon((-8, -7), (6, -8), (8, 2), (-8, 5)), 4);
        Toon.Body(c, pad, look.Gear, fine, Finish.Shiny);
        using var edge = Shapes.RoundRect(-9, 2, 17, 4, 2);
        Toon.Body(c, edge, look.Trim, fine);
    }

    private static void DrawLower(SKCanvas c, Look look, float ink, float fine)
    {
        using var arm = Anatomy.Limb(0, 0, 4.4f, 13, 0, 3.6f);
        Toon.Body(c, arm, look.Scales, ink);
        using var bracer = Shapes.RoundRect(5, -4.5f, 8, 9, 3);
        Toon.Body(c, bracer, look.Tier == 1 ? look.Gear : look.Trim, fine);
        // The hand lies 15 pixels out, the length Lower, which is the point Reach.Angles steers;
        // elsewhere it would miss the string.
        using var hand = Anatomy.Fist(15, 0, 4.6f, -100);
        Toon.Body(c, hand, look.Scales, ink);
    }

    private static void Bow(SKCanvas c, Look look, float ink, float fine)
    {
        // An open line from tip to tip, which Shapes.Thick turns into a closed outline for
        // filling. Its ends at x = -7 meet the string's bone.
        using var limbs = new SKPath();
        limbs.MoveTo(-7, -33);
        limbs.CubicTo(-2, -30, 5, -22, 3, -8);
        limbs.LineTo(3, 8);
        limbs.CubicTo(5, 22, -2, 30, -7, 33);
        using var body = Shapes.Thick(limbs, look.Tier == 1 ? 5.5f : 6.5f);
        Toon.Body(c, body, look.Bow, ink, Finish.Shiny);
        foreach (int side in new[] { -1, 1 })
        {
            using var tip = Shapes.Drop(-7, side * 31, 3.5f, 8);
            // Mirrors the lower tip about its own height: y becomes 62 - y, so the point at 31
            // stays put and the shape turns over to match the upper one.
            if (side > 0) tip.Transform(SKMatrix.CreateScale(1, -1, 0, side * 31));
            Toon.Body(c, tip, look.Tier == 1 ? Palette.DarkWood : look.Trim, fine, Finish.Shiny);
        }
        using var grip = Shapes.RoundRect(-1, -8, 8, 16, 3);
        Toon.Body(c, grip, look.Wrap, fine);
        if (look.Tier >= 2) Figure.Draw(c, Figures.Gem(look.Tier == 3 ? Palette.Sapphire : Palette.Ice), SKRect.Create(-1, -16, 8, 8), 1);
    }

    private static void String(SKCanvas c, Look look, float pull)
    {
        // With a pull of 0 the three points lie on one vertical line; with 23 the middle one moves
        // to (-23, 0) and the string forms a V.
        using var line = new SKPath();
        line.MoveTo(0, -31);
        line.LineTo(-pull, 0);
        line.LineTo(0, 31);
        var color = look.Tier == 1 ? Palette.Rgb(0xF4ECD8) : Palette.Rgb(0xDDF8FF);
        Toon.Stroke(c, line, look.Bow.Ink, 3.4f);
        Toon.Stroke(c, line, color, 1.8f);
    }

    private static void Frost(SKCanvas c, Look look)
    {
        // The glow's radius of 34 stays within the 70 by 80 canvas, whose centre is the bow bone.
        Toon.Glow(c, 0, 0, 34, Palette.Rgb(look.Tier == 3 ? 0x8FE8FFu : 0xBFF2FFu, 170));
        Ornaments.Sparkle(c, -8, -26, 6, Palette.White);
        Ornaments.Sparkle(c, 9, 20, 5, Palette.Rgb(0xCFF6FF));
        Ornaments.Sparkle(c, 12, -8, 4, Palette.White);
    }
}
