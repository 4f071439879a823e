/*
 * Generates the skeleton, artwork and five motions of three goblin enemies from one table of
 * looks, where optional metal, club and horns decide which extra parts are drawn. The build step
 * sets up bones from the hip outward, adds pieces from back to front, then fills the motions,
 * which turn bones by name and tint pieces by slot name. The two sets of names overlap but differ:
 * the slot "torso" sits on the bone "body". Artwork is drawn around its bone's origin with y
 * pointing down, whereas bone positions and motion offsets have y pointing up and grow with the
 * look's size.
 */
using SkiaSharp;
using WarWagon.ArtGen.Skeletons;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families.Characters;

/// <summary>
/// The walking enemies <c>Enemy1</c>–<c>3</c>: shambling zombie goblins of rising toughness (0.6,
/// 0.75 and 0.9 units tall), facing left toward the wagon, the origin between the feet. Enemy1 is a
/// bandaged runt, Enemy2 wears a dented pot and swings a club, Enemy3 is a horned, tusked brute
/// with a spiked club. "attack" loops one blow per cycle (1, 1.2, 1.4 s) with "Attack" on the hit;
/// "climb" crouches and springs up; "die" pops the head off and crumples, fading out.
/// </summary>
public sealed class Walkers : SkeletonFamily
{
    /// <summary>
    /// Line widths wanted on the finished art, divided by the look's size in Build.
    /// </summary>
    private const float Ink = 3.2f, Fine = 2.2f;

    /// <summary>
    /// Beat is the length of the attack loop in seconds. A null Metal leaves out the shoulder pad
    /// and the pot, and with them the pad spikes and helmet horns, which are drawn inside those
    /// branches. Horns also brings red eyes, a tusk and a spiked club, and these don't depend on
    /// Metal.
    /// </summary>
    public sealed record Look(int Id, float Size, float Beat, Tone Skin, Tone Cloth, Tone? Metal, bool Club, bool Horns);

    public static readonly IReadOnlyList<Look> Kinds =
    [
        new(1, 1f, 1f, Tone.Of(0x9CCB6A), Tone.Of(0x8A6A4A), null, false, false),
        new(2, 1.25f, 1.2f, Tone.Of(0x7FB88C), Tone.Of(0x6A5A8A), Palette.Iron, true, false),
        new(3, 1.5f, 1.4f, Tone.Of(0x6E9A50), Tone.Of(0x7A3A3A), Tone.Of(0x5E6F86), true, true),
    ];

    /// <summary>
    /// Slot names, which must match the pieces added in Build. The tint loops run over this list,
    /// so a new piece missing here would not fade in "die".
    /// </summary>
    private static readonly string[] Slots = ["armBack", "legBack", "legFront", "torso", "head", "jaw", "club", "armFront"];

    protected override IEnumerable<SkeletonDesign> Design() => Kinds.Select(Build);

    private static SkeletonDesign Build(Look look)
    {
        // Cancels the enlargement done by size.Scaled: for Enemy3, 3.2 / 1.5 is about 2.13, drawn
        // 1.5 times larger as 3.2 again.
        float k = look.Size, ink = Ink / k, fine = Fine / k;
        var size = new SizeScale(k);

        var d = new SkeletonDesign($"Enemy{look.Id}", new Area(-size.U(40), 0, size.U(72), size.U(80))) { PreviewZoom = 1.5f };
        d.Bone("root", null);
        // The feet are drawn down to 22 px below the hip, so this height puts the soles at y = 0.
        d.Bone("hip", "root", y: size.U(22));
        // Legs hang on the hip beside the body, so a lean of the body leaves them standing while a
        // move of the hip carries the whole figure.
        d.Bone("legBack", "hip", x: size.U(4));
        d.Bone("legFront", "hip", x: size.U(-4));
        d.Bone("body", "hip");
        d.Bone("head", "body", x: size.U(-8), y: size.U(19));
        // The jaw is a child of the head, so it flies along when the head comes off.
        d.Bone("jaw", "head", x: size.U(-9), y: size.U(6));
        d.Bone("armBack", "body", x: size.U(-4), y: size.U(16));
        d.Bone("armFront", "body", x: size.U(3), y: size.U(15));
        // The club hangs on the front arm and follows its swing. Its origin falls within the hand
        // drawn by Arm around (-6, 20), with the sign of y reversed; move one and the other must
        // follow.
        d.Bone("club", "armFront", x: size.U(-6), y: size.U(-21), rotation: 80);

        // Pieces are added from back to front: the jaw comes after the head so its teeth overlap
        // the face, and the front arm comes last so its hand covers the grip of the club.
        d.Piece("armBack", "armBack", size.P(30), size.P(34), size.P(14), size.P(6), size.Scaled(c => Arm(c, look, ink, back: true)));
        d.Piece("legBack", "legBack", size.P(30), size.P(30), size.P(14), size.P(4), size.Scaled(c => Leg(c, look, ink, back: true)));
        d.Piece("legFront", "legFront", size.P(30), size.P(30), size.P(14), size.P(4), size.Scaled(c => Leg(c, look, ink, back: false)));
        d.Piece("torso", "body", size.P(40), size.P(34), size.P(20), size.P(26), size.Scaled(c => Torso(c, look, ink, fine)));
        d.Piece("head", "head", size.P(52), size.P(52), size.P(24), size.P(40), size.Scaled(c => Head(c, look, ink, fine)));
        d.Piece("jaw", "jaw", size.P(28), size.P(20), size.P(16), size.P(4), size.Scaled(c => Jaw(c, look, ink, fine)));
        // Built for each look and merely hidden for Enemy1, so that the name "club" in Slots has a
        // piece behind it in all three designs.
        d.Piece("club", "club", size.P(24), size.P(50), size.P(12), size.P(42), size.Scaled(c => Club(c, look, ink, fine)), shown: look.Club);
        d.Piece("armFront", "armFront", size.P(30), size.P(34), size.P(14), size.P(6), size.Scaled(c => Arm(c, look, ink, back: false)));

        Walk(d.Animate("walk", 0.8f), k);
        Attack(d.Animate("attack", look.Beat), k);
        Climb(d.Animate("climb", 0.6f), k);
        Die(d.Animate("die", 0.9f), k);
        Idle(d.Animate("idle", 1.4f), k);
        // Runs once the motions exist. Die leaves the slots transparent at its end, so the
        // remaining motions state full white from time 0.
        foreach (var motion in d.Motions.Where(m => m.Name != "die"))
            foreach (string slot in Slots) motion.Tint(slot, new ColorKey(0, Palette.White));
        return d;
    }

    private static void Walk(Motion m, float k)
    {
        float u = k / 100;
        // The legs swing half a cycle apart, and each arm runs opposite to the leg on its own
        // side. The hip rises twice per loop, once for each step.
        m.Wave("legBack", Channel.Rotate, 24)
         .Wave("legFront", Channel.Rotate, 24, phase: 0.5f)
         .Wave("hip", Channel.Translate, 0, 2.2f * u, phase: 0.25f, cycles: 2)
         .Wave("body", Channel.Rotate, 5, phase: 0.1f)
         .Wave("head", Channel.Rotate, 7, phase: 0.3f)
         .Wave("armBack", Channel.Rotate, 14, phase: 0.5f)
         .Wave("armFront", Channel.Rotate, 14)
         .Wave("jaw", Channel.Rotate, 6, phase: 0.2f, cycles: 2);
    }

    private static void Attack(Motion m, float k)
    {
        // The duration is the look's Beat, so times are fractions of it: the hit falls at 0.55 s
        // for Enemy1, 0.66 s for Enemy2 and 0.77 s for Enemy3.
        float u = k / 100, t = m.Duration, hit = t * 0.55f;
        // Wind-up until 0.4 t, blow at 0.55 t, then back to the starting pose at t so the loop
        // closes. The front arm covers 120 degrees, from -160 to -40, in the last 0.08 t before
        // the hit, which gives the blow its weight. The back arm lands a fixed 0.03 s later. The
        // event uses the same variable as the pose keys, so damage timing and picture stay
        // together.
        m.Rotate("body", Key.Turn(0, 0), Key.Turn(t * 0.4f, -10, Ease.In), Key.Turn(hit, 16, Ease.Snap), Key.Turn(t * 0.7f, 10), Key.Turn(t, 0))
         .Scale("body", Key.At(0, 1, 1), Key.At(t * 0.4f, 0.96f, 1.06f), Key.At(hit, 1.08f, 0.93f, Ease.Snap), Key.At(t, 1, 1))
         .Move("hip", Key.At(0, 0, 0), Key.At(t * 0.4f, 3 * u, 1 * u), Key.At(hit, -3 * u, -2 * u, Ease.Snap), Key.At(t, 0, 0))
         .Rotate("armFront", Key.Turn(0, 0), Key.Turn(t * 0.4f, -150, Ease.Out), Key.Turn(t * 0.47f, -160, Ease.In), Key.Turn(hit, -40, Ease.Snap), Key.Turn(t * 0.75f, -30), Key.Turn(t, 0))
         .Rotate("armBack", Key.Turn(0, 0), Key.Turn(t * 0.42f, -120, Ease.Out), Key.Turn(hit + 0.03f, -30, Ease.Snap), Key.Turn(t, 0))
         .Rotate("head", Key.Turn(0, 0), Key.Turn(t * 0.4f, -12), Key.Turn(hit, 10, Ease.Snap), Key.Turn(t, 0))
         .Rotate("jaw", Key.Turn(0, 0), Key.Turn(t * 0.4f, 20), Key.Turn(hit, 28, Ease.Snap), Key.Turn(t * 0.8f, 0))
         .Rotate("legBack", Key.Turn(0, 0), Key.Turn(hit, -12, Ease.Snap), Key.Turn(t, 0))
         .Rotate("legFront", Key.Turn(0, 0), Key.Turn(hit, 14, Ease.Snap), Key.Turn(t, 0))
         .Event(hit, "Attack");
    }

    private static void Climb(Motion m, float k)
    {
        float u = k / 100;
        // Times are absolute and fit the 0.6 s set in Build. The hip sinks 7 px by 0.15 s and is 4
        // px above rest at 0.32 s, while the body squashes to 1.12 by 0.86 and stretches to 0.9 by
        // 1.14, wide when low and narrow when high.
        m.Move("hip", Key.At(0, 0, 0), Key.At(0.15f, 0, -7 * u, Ease.Snap), Key.At(0.32f, -2 * u, 4 * u, Ease.Out), Key.At(0.6f, 0, 0))
         .Scale("body", Key.At(0, 1, 1), Key.At(0.15f, 1.12f, 0.86f, Ease.Snap), Key.At(0.3f, 0.9f, 1.14f, Ease.Out), Key.At(0.6f, 1, 1, Ease.Overshoot))
         .Rotate("body", Key.Turn(0, 0), Key.Turn(0.15f, 12), Key.Turn(0.32f, -8), Key.Turn(0.6f, 0))
         .Rotate("armFront", Key.Turn(0, 0), Key.Turn(0.15f, 30), Key.Turn(0.32f, -170, Ease.Out), Key.Turn(0.6f, -40))
         .Rotate("armBack", Key.Turn(0, 0), Key.Turn(0.15f, 20), Key.Turn(0.34f, -160, Ease.Out), Key.Turn(0.6f, -30))
         .Rotate("legBack", Key.Turn(0, 0), Key.Turn(0.15f, -25), Key.Turn(0.34f, 35), Key.Turn(0.6f, 0))
         .Rotate("legFront", Key.Turn(0, 0), Key.Turn(0.15f, 25), Key.Turn(0.34f, -30), Key.Turn(0.6f, 0))
         .Rotate("head", Key.Turn(0, 0), Key.Turn(0.15f, 10), Key.Turn(0.34f, -14), Key.Turn(0.6f, 0))
         .Rotate("jaw", Key.Turn(0, 0), Key.Turn(0.3f, 22), Key.Turn(0.6f, 0));
    }

    private static void Die(Motion m, float k)
    {
        // Offsets below are in drawing pixels times u. The head's path is relative to the body
        // bone, so the falling body carries it too. Its turn of -400 degrees is one full spin plus
        // 40, with 20 more as it rolls out.
        float u = k / 100;
        // The head pops off and spins up while the body staggers; the body falls once the head has flown.
        m.Move("head", Key.At(0, 0, 0, Ease.Out), Key.At(0.32f, 8 * u, 40 * u, Ease.In), Key.At(0.7f, 30 * u, 18 * u, Ease.Out), Key.At(0.9f, 32 * u, 16 * u))
         .Rotate("head", Key.Turn(0, 0, Ease.Linear), Key.Turn(0.7f, -400, Ease.Out), Key.Turn(0.9f, -420))
         .Rotate("jaw", Key.Turn(0, 0), Key.Turn(0.15f, 35), Key.Turn(0.9f, 30))
         .Rotate("body", Key.Turn(0, 0, Ease.Out), Key.Turn(0.12f, -14), Key.Turn(0.34f, -8), Key.Turn(0.62f, 72, Ease.In), Key.Turn(0.72f, 62), Key.Turn(0.9f, 66))
         .Move("hip", Key.At(0, 0, 0), Key.At(0.2f, 0, 2 * u), Key.At(0.62f, -6 * u, -9 * u, Ease.In), Key.At(0.9f, -7 * u, -9 * u))
         .Rotate("armFront", Key.Turn(0, 0, Ease.Out), Key.Turn(0.15f, -120), Key.Turn(0.6f, -60), Key.Turn(0.9f, -50))
         .Rotate("armBack", Key.Turn(0, 0, Ease.Out), Key.Turn(0.15f, -100), Key.Turn(0.6f, -40))
         .Rotate("legFront", Key.Turn(0, 0), Key.Turn(0.3f, -10), Key.Turn(0.62f, 62, Ease.In), Key.Turn(0.9f, 70))
         .Rotate("legBack", Key.Turn(0, 0), Key.Turn(0.3f, 10), Key.Turn(0.62f, 50, Ease.In), Key.Turn(0.9f, 58));
        // The fade starts at 0.65 s, just after the body comes down at 0.62 s, and ends with the
        // motion at 0.9 s, so the fall is seen at full strength.
        foreach (string slot in Slots) m.Tint(slot, new ColorKey(0, Palette.White), new ColorKey(0.65f, Palette.White, Ease.In), new ColorKey(0.9f, Palette.White.WithAlpha(0)));
    }

    private static void Idle(Motion m, float k)
    {
        float u = k / 100;
        // The waves have different phases so the parts don't sway as one block. The jaw is keyed
        // instead, because it should stay shut for most of the loop: it opens after 0.5 s, is
        // widest at 0.7 s and is closed again at 0.95 s.
        m.Wave("hip", Channel.Translate, 0, -1.2f * u)
         .Wave("body", Channel.Rotate, 3, phase: 0.15f)
         .Wave("head", Channel.Rotate, 5, phase: 0.3f)
         .Wave("armFront", Channel.Rotate, 8, phase: 0.4f)
         .Wave("armBack", Channel.Rotate, 8, phase: 0.6f)
         .Rotate("jaw", Key.Turn(0, 0), Key.Turn(0.5f, 0), Key.Turn(0.7f, 18), Key.Turn(0.95f, 0), Key.Turn(1.4f, 0));
    }

    private static void Leg(SKCanvas c, Look look, float ink, bool back)
    {
        // Limbs on the far side take the dark shade as their base tone, which sets them apart from
        // the near ones.
        var skin = back ? Tone.Of(look.Skin.Dark) : look.Skin;
        using var leg = Anatomy.Limb(0, 0, 5, 1, 14, 4);
        Toon.Body(c, leg, skin, ink);
        // The toes reach to x = -11 and the heel to 6, so the foot points left. Its sole at y = 22
        // has to equal the hip height in Build.
        using var foot = Shapes.Rounded(Shapes.Polygon((-11, 22), (-9, 14), (4, 13), (6, 22)), 3.5f);
        Toon.Body(c, foot, skin, ink);
        // Chosen by Id and not by a switch in Look, so a further look with a higher Id would get
        // the leg wraps too.
        if (look.Id > 1)
        {
            using var wrap = Shapes.RoundRect(-5, 6, 11, 6, 2);
            Toon.Body(c, wrap, look.Cloth, ink * 0.7f);
        }
    }

    private static void Torso(SKCanvas c, Look look, float ink, float fine)
    {
        using var body = Shapes.Rounded(Shapes.Polygon((-12, -22), (6, -21), (13, -6), (11, 4), (-11, 4), (-14, -8)), 6);
        Toon.Body(c, body, look.Skin, ink);
        // The rag is drawn wider and longer than the torso, down to y = 7 where the body stops at
        // 4, and is cut off at the body's outline.
        Toon.Within(c, body, () =>
        {
            using var rag = Shapes.Polygon((-14, -6), (14, -8), (14, 6), (8, 2), (2, 7), (-4, 2), (-10, 7), (-14, 4));
            Toon.Body(c, rag, look.Cloth, fine);
        });
        using var stitch = new SKPath();
        stitch.MoveTo(-6, -18);
        stitch.LineTo(2, -10);
        Toon.Stroke(c, stitch, look.Skin.Ink, fine * 0.9f);
        // Three short stitches across the scar, each moved 3 px right and 3 px down. The scar runs
        // at the same slope, from (-6, -18) to (2, -10), so they stay on it.
        for (int i = 0; i < 3; i++) Toon.Line(c, -5 + i * 3, -16 + i * 3, -1 + i * 3, -19 + i * 3, look.Skin.Ink, fine * 0.6f);
        if (look.Metal is { } metal)
        {
            using var pad = Shapes.Rounded(Shapes.Polygon((-2, -24), (12, -22), (14, -12), (0, -14)), 3);
            Toon.Body(c, pad, metal, fine, Finish.Shiny);
            // The spikes stand on the pad: a base point of (4, -24) gives a tip at (5, -30).
            if (look.Horns)
                foreach (var (x, y) in new[] { (4f, -24f), (11f, -21f) })
                {
                    using var spike = Shapes.Polygon((x - 2.5f, y + 1), (x + 1, y - 6), (x + 3, y + 1));
                    Toon.Body(c, spike, Palette.Silver, fine * 0.8f);
                }
        }
    }

    private static void Head(SKCanvas c, Look look, float ink, float fine)
    {
        // Ears come before the skull so that it covers their roots. Side 1 is the far ear, in the
        // dark tone, and side -1 the near one; the sign mirrors the shape.
        foreach (int side in new[] { 1, -1 })
        {
            float x = side > 0 ? 8 : -18;
            using var ear = Shapes.Polygon((x, -20), (x + side * 14, -30), (x + side * 2, -12));
            Toon.Body(c, ear, side > 0 ? Tone.Of(look.Skin.Dark) : look.Skin, ink);
        }
        using var head = Shapes.Ellipse(-4, -18, 15, 14);
        Toon.Body(c, head, look.Skin, ink);
        var ink2 = look.Skin.Ink;
        // Horned looks get red eyes, the others yellow ones.
        var iris = Palette.Rgb(look.Horns ? 0xFF4A3Au : 0xE8F060u);
        Faces.Eye(c, -11, -19, 4, 4.5f, iris, ink2, fine * 0.8f, lookX: -0.35f, lid: 0.35f, lidColor: look.Skin.Dark);
        Faces.Eye(c, -1, -19, 3.5f, 4, iris, ink2, fine * 0.8f, lookX: -0.35f, lid: 0.35f, lidColor: look.Skin.Dark);
        using var nose = Shapes.Ellipse(-17, -13, 4, 3);
        Toon.Body(c, nose, look.Skin, fine);
        if (look.Id == 1)
        {
            using var bandage = Shapes.RoundRect(-16, -31, 24, 6, 3);
            Toon.Body(c, bandage, Palette.Cream, fine);
            Toon.Line(c, -6, -31, -4, -25, Palette.Cream.Dark, fine * 0.7f);
        }
        // Drawn after the face, so the rim overlaps the top of the eyes and the pot seems pulled
        // down over the brow. Enemy1 has no metal and keeps its bandage visible.
        if (look.Metal is { } metal)
        {
            using var pot = new SKPath();
            pot.MoveTo(-20, -24);
            pot.CubicTo(-20, -42, 12, -44, 12, -24);
            // Closing the path adds the straight lower edge, which the rim then covers.
            pot.Close();
            Toon.Body(c, pot, metal, ink, Finish.Shiny);
            using var rim = Shapes.RoundRect(-22, -26, 36, 5, 2.5f);
            Toon.Body(c, rim, Tone.Of(metal.Dark), fine);
            // A horned pot gets two mirrored horns, leaning out at -120 and -60 degrees; without
            // horns it gets the dent instead.
            if (look.Horns)
                foreach (int side in new[] { -1, 1 })
                {
                    using var horn = Anatomy.Claw(side < 0 ? -16 : 8, -34, 6, 14, side < 0 ? -120 : -60, side * 4);
                    Toon.Body(c, horn, Palette.Cream, fine, Finish.Shade);
                }
            else
            {
                using var dent = Shapes.Circle(0, -34, 2.5f);
                Toon.Fill(c, dent, metal.Dark);
            }
        }
    }

    private static void Jaw(SKCanvas c, Look look, float ink, float fine)
    {
        // Drawn around the hinge at the origin, so a turn of the jaw bone opens the mouth.
        using var jaw = Shapes.Rounded(Shapes.Polygon((-12, -2), (8, -2), (6, 8), (-10, 9)), 4);
        Toon.Body(c, jaw, look.Skin, ink);
        using var tooth = Shapes.Polygon((-8, -2), (-6, -8), (-4, -2));
        Toon.Flat(c, tooth, Palette.Cream.Base, look.Skin.Ink, fine * 0.7f);
        // Looks without horns stop at the single tooth; the tusk is taller, its tip at y = -11
        // against -8.
        if (!look.Horns) return;
        using var tusk = Shapes.Polygon((-2, -1), (2, -11), (3, -1));
        Toon.Flat(c, tusk, Palette.Cream.Base, look.Skin.Ink, fine * 0.8f);
    }

    private static void Arm(SKCanvas c, Look look, float ink, bool back)
    {
        var skin = back ? Tone.Of(look.Skin.Dark) : look.Skin;
        // The shoulder is the origin and the arm hangs down to the wrist at (-5, 17), where the
        // hand overlaps it.
        using var arm = Anatomy.Limb(0, 0, 4.5f, -5, 17, 3.8f);
        Toon.Body(c, arm, skin, ink);
        using var hand = Shapes.Blob((-6, 20, 5), (-10, 22, 2.6f), (-6, 25, 2.6f));
        Toon.Body(c, hand, skin, ink);
    }

    private static void Club(SKCanvas c, Look look, float ink, float fine)
    {
        // The club is drawn upright and widens from 3 at the grip to 7 at the head; the 80 degree
        // rotation of its bone lays it across the hand.
        using var club = Anatomy.Limb(0, -4, 3, 0, -34, 7);
        Toon.Body(c, club, Palette.Wood, ink);
        Toon.Line(c, -2, -20, 1, -26, Palette.Wood.Dark, fine);
        if (!look.Horns) return;
        // Each spike has its root and its direction in degrees: 180 points left, 0 right, and the
        // two negative angles up and outward.
        foreach (var (x, y, a) in new[] { (-6f, -30f, 180f), (6f, -26f, 0f), (-5f, -38f, -140f), (5f, -36f, -40f) })
        {
            using var spike = Anatomy.Claw(x, y, 3.5f, 6, a, 0);
            Toon.Body(c, spike, Palette.Silver, fine * 0.8f);
        }
    }
}
