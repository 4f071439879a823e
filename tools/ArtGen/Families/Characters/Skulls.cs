/*
 * Builds three flying skulls from one set of drawings and motions, varied by the entries in Kinds.
 * Design runs Build for each entry, and Build scales bones, canvases and drawings by the entry's
 * size before it adds the animations. The drawing methods work in pixels at size 1, and the
 * motions turn such pixels into units with u = k / 100, so that movement grows with the skull. Die
 * fades the pieces out, and the other animations set them opaque again at their start.
 */
using SkiaSharp;
using WarWagon.ArtGen.Skeletons;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families.Characters;

/// <summary>
/// The flying enemies <c>Enemy7</c>–<c>9</c>: winged skulls (0.6, 0.75 and 0.9 units tall with
/// their wings), facing left, the origin under the skull. Enemy7 is a bone-white skull on grey bat
/// wings, Enemy8 a horned one with violet fire in its sockets, Enemy9 a crowned skull on red demon
/// wings trailing flame. "walk" is the flapping flight, "idle" a slower hover, "attack" rears and
/// spits once per 1.5 s loop at "Attack", "climb" a hard upward flap, "die" folds the wings and
/// drops the skull, fading out.
/// </summary>
public sealed class Skulls : SkeletonFamily
{
    /// <summary>
    /// Outline widths as they should appear at any size; Build divides them by the scale before
    /// they are used.
    /// </summary>
    private const float Ink = 3.2f, Fine = 2.2f;

    /// <summary>
    /// Crown does more than add the crown: it also shows the flame trail and picks the darker horn
    /// colour. Eyes colours the trail and the spat glob as well as the sockets.
    /// </summary>
    public sealed record Look(int Id, float Size, Tone Bone, Tone Wing, SKColor Eyes, bool Horns, bool Crown);

    public static readonly IReadOnlyList<Look> Kinds =
    [
        new(7, 1f, Tone.Of(0xF2ECDC), Tone.Of(0x7A7288), Palette.Rgb(0x7CFF8A), false, false),
        new(8, 1.25f, Tone.Of(0xE6DCF0), Tone.Of(0x7A4AB0), Palette.Rgb(0xC070FF), true, false),
        new(9, 1.5f, Tone.Of(0xF4E4C8), Tone.Of(0xC03A3A), Palette.Rgb(0xFF9A2A), true, true),
    ];

    /// <summary>
    /// Slot names as Build gives them to its pieces. The fade in Die and the reset in Build both
    /// walk this list, so a new piece must be added here to fade and come back with the rest.
    /// </summary>
    private static readonly string[] Slots = ["trail", "wingBack", "skull", "eyes", "jaw", "wingFront", "glob"];

    /// <summary>
    /// Runs lazily, so each enumeration builds the designs afresh.
    /// </summary>
    protected override IEnumerable<SkeletonDesign> Design() => Kinds.Select(Build);

    private static SkeletonDesign Build(Look look)
    {
        // Dividing by the scale cancels the enlargement of the drawing. At size 1.25 the outline
        // is 3.2 / 1.25 = 2.56, which is drawn 1.25 times larger and so comes out at 3.2 again;
        // larger skulls keep the same line weight.
        float k = look.Size, ink = Ink / k, fine = Fine / k;
        var size = new SizeScale(k);

        var d = new SkeletonDesign($"Enemy{look.Id}", new Area(-size.U(36), 0, size.U(80), size.U(82))) { PreviewZoom = 1.5f };
        d.Bone("root", null);
        d.Bone("body", "root", y: size.U(22));
        d.Bone("trail", "body", x: size.U(10));
        d.Bone("wingBack", "body", x: size.U(8), y: size.U(9), rotation: 16);
        d.Bone("skull", "body");
        d.Bone("jaw", "skull", x: size.U(-2), y: size.U(-8));
        // A child of the jaw, so the glob follows the mouth as it opens.
        d.Bone("spit", "jaw", x: size.U(-12), y: size.U(2));
        d.Bone("wingFront", "body", x: size.U(10), y: size.U(6));

        // Built for all three looks, but shown only with a crown, so the motions can key the trail
        // without asking which skull they move.
        d.Piece("trail", "trail", size.P(50), size.P(30), size.P(6), size.P(15), size.Scaled(c => Trail(c, look)), shown: look.Crown);
        d.Piece("wingBack", "wingBack", size.P(54), size.P(44), size.P(6), size.P(34), size.Scaled(c => Wing(c, look, ink, fine, far: true)));
        d.Piece("skull", "skull", size.P(48), size.P(52), size.P(24), size.P(30), size.Scaled(c => Skull(c, look, ink, fine)));
        // Same canvas and pivot as the skull, so the glow falls on the painted sockets. Having a
        // slot of their own lets the eyes dim and go out separately from the bone.
        d.Piece("eyes", "skull", size.P(48), size.P(52), size.P(24), size.P(30), size.Scaled(c => Eyes(c, look)));
        d.Piece("jaw", "jaw", size.P(32), size.P(18), size.P(18), size.P(4), size.Scaled(c => Jaw(c, look, ink, fine)));
        d.Piece("wingFront", "wingFront", size.P(54), size.P(44), size.P(6), size.P(34), size.Scaled(c => Wing(c, look, ink, fine, far: false)));
        d.Piece("glob", "spit", size.P(26), size.P(26), size.P(13), size.P(13), size.Scaled(c => Glob(c, look)), shown: false);

        Fly(d.Animate("walk", 0.4f), k, 1);
        Attack(d.Animate("attack", 1.5f), k);
        Climb(d.Animate("climb", 0.5f), k);
        Die(d.Animate("die", 0.9f), k);
        Fly(d.Animate("idle", 0.6f), k, 0.6f);
        // Die leaves these slots at alpha 0, so the other animations key them to opaque white at
        // time 0 and bring the pieces back. The eyes are left out because each of those motions
        // tints them itself, and the glob because Die does not fade it. The loop must come after
        // the animations have been added, as it goes through d.Motions.
        foreach (var motion in d.Motions.Where(m => m.Name != "die"))
            foreach (string slot in Slots.Where(s => s != "glob" && s != "eyes")) motion.Tint(slot, new ColorKey(0, Palette.White));
        return d;
    }

    // Down-stroke squashes the wings and lifts the skull; the skull bobs against the beat.
    private static void Fly(Motion m, float k, float strength)
    {
        // Keys are fractions of the duration, which lets the 0.4 s walk and the 0.6 s idle share
        // this code. With a strength of 0.6 the front wing swings from 18 down to -21 degrees
        // instead of 30 to -35. First and last keys match, so the loop has no jump, and the back
        // wing reaches its low point slightly later, at 0.47 against 0.45.
        float u = k / 100, t = m.Duration;
        m.Rotate("wingFront", Key.Turn(0, 30 * strength, Ease.In), Key.Turn(t * 0.45f, -35 * strength, Ease.Out), Key.Turn(t, 30 * strength))
         .Rotate("wingBack", Key.Turn(0, 24 * strength, Ease.In), Key.Turn(t * 0.47f, -28 * strength, Ease.Out), Key.Turn(t, 24 * strength))
         .Scale("wingFront", Key.At(0, 1, 1), Key.At(t * 0.45f, 1.05f, 0.8f), Key.At(t, 1, 1))
         .Move("body", Key.At(0, 0, -2 * u * strength, Ease.Out), Key.At(t * 0.5f, 0, 3 * u * strength, Ease.InOut), Key.At(t, 0, -2 * u * strength))
         .Rotate("skull", Key.Turn(0, -3), Key.Turn(t * 0.5f, 3), Key.Turn(t, -3))
         .Rotate("jaw", Key.Turn(0, 0), Key.Turn(t * 0.3f, 8 * strength), Key.Turn(t * 0.6f, 0), Key.Turn(t, 0))
         .Scale("trail", Key.At(0, 1, 1), Key.At(t * 0.5f, 1.15f, 0.85f), Key.At(t, 1, 1))
         .Tint("eyes", new ColorKey(0, Palette.White))
         .Show("glob", (0, null));
    }

    private static void Attack(Motion m, float k)
    {
        float u = k / 100;
        // Time of the event, and of the forward lunge that goes with it.
        const float spit = 0.9f;
        // The skull faces left, so +8 * u draws it back and -8 * u throws it forward. The eyes
        // rise from alpha 170 to full by 0.7, which announces the attack before the spit at 0.9.
        // The glob shows only from 0.86 to 0.98, growing on the spit bone as the jaw snaps open to
        // 34 degrees. Start and end poses agree, so the attack can loop.
        m.Move("body", Key.At(0, 0, 0), Key.At(0.7f, 8 * u, 4 * u, Ease.Gather), Key.At(spit, -8 * u, -2 * u, Ease.Snap), Key.At(1.5f, 0, 0))
         .Rotate("skull", Key.Turn(0, 0), Key.Turn(0.7f, -14, Ease.Gather), Key.Turn(spit, 10, Ease.Snap), Key.Turn(1.5f, 0))
         .Scale("skull", Key.At(0, 1, 1), Key.At(0.7f, 0.94f, 1.06f), Key.At(spit, 1.1f, 0.92f, Ease.Snap), Key.At(1.2f, 1, 1))
         .Rotate("jaw", Key.Turn(0, 0), Key.Turn(0.7f, 10), Key.Turn(spit, 34, Ease.Snap), Key.Turn(1.2f, 4), Key.Turn(1.5f, 0))
         .Rotate("wingFront", Key.Turn(0, 20), Key.Turn(0.35f, -25), Key.Turn(0.7f, 45, Ease.Gather), Key.Turn(spit, -40, Ease.Snap), Key.Turn(1.2f, 10), Key.Turn(1.5f, 20))
         .Rotate("wingBack", Key.Turn(0, 16), Key.Turn(0.37f, -20), Key.Turn(0.72f, 38), Key.Turn(spit + 0.02f, -34, Ease.Snap), Key.Turn(1.5f, 16))
         .Scale("wingFront", Key.At(0, 1, 1))
         .Scale("trail", Key.At(0, 1, 1), Key.At(spit, 1.3f, 0.8f, Ease.Snap), Key.At(1.5f, 1, 1))
         .Tint("eyes", new ColorKey(0, Palette.White.WithAlpha(170)), new ColorKey(0.7f, Palette.White, Ease.Out), new ColorKey(spit + 0.1f, Palette.White), new ColorKey(1.5f, Palette.White.WithAlpha(170)))
         .Show("glob", (0, null), (spit - 0.04f, "glob"), (spit + 0.08f, null))
         .Scale("spit", Key.At(0, 0.4f, 0.4f), Key.At(spit - 0.04f, 0.5f, 0.5f, Ease.Out), Key.At(spit, 1.3f, 1.1f), Key.At(spit + 0.08f, 0.8f, 0.8f))
         .Event(spit, "Attack");
    }

    private static void Climb(Motion m, float k)
    {
        // The wings lift, then beat down hard while the body dips by 3 * u and surges by 8 * u.
        // The body returns to 0 at the end, so this motion adds no lasting height.
        float u = k / 100;
        m.Rotate("wingFront", Key.Turn(0, 20), Key.Turn(0.12f, 60, Ease.Out), Key.Turn(0.26f, -50, Ease.Snap), Key.Turn(0.5f, 20))
         .Rotate("wingBack", Key.Turn(0, 16), Key.Turn(0.13f, 52, Ease.Out), Key.Turn(0.27f, -44, Ease.Snap), Key.Turn(0.5f, 16))
         .Scale("wingFront", Key.At(0, 1, 1), Key.At(0.26f, 1.05f, 0.75f), Key.At(0.5f, 1, 1))
         .Move("body", Key.At(0, 0, 0), Key.At(0.12f, 0, -3 * u), Key.At(0.3f, 0, 8 * u, Ease.Out), Key.At(0.5f, 0, 0))
         .Rotate("skull", Key.Turn(0, 0), Key.Turn(0.3f, -10), Key.Turn(0.5f, 0))
         .Scale("skull", Key.At(0, 1, 1), Key.At(0.12f, 1.06f, 0.94f), Key.At(0.3f, 0.94f, 1.08f), Key.At(0.5f, 1, 1, Ease.Overshoot))
         .Tint("eyes", new ColorKey(0, Palette.White));
    }

    private static void Die(Motion m, float k)
    {
        // The body bone sits 22 scaled pixels above the root, so a drop of 18 * u leaves it 4
        // above the origin. The eyes are out by 0.3, well before the rest begins to fade.
        float u = k / 100;
        m.Rotate("wingFront", Key.Turn(0, 0), Key.Turn(0.1f, 60, Ease.Out), Key.Turn(0.5f, -70), Key.Turn(0.9f, -80))
         .Rotate("wingBack", Key.Turn(0, 0), Key.Turn(0.1f, 50, Ease.Out), Key.Turn(0.5f, -60), Key.Turn(0.9f, -70))
         .Move("body", Key.At(0, 0, 0, Ease.Out), Key.At(0.15f, 0, 6 * u, Ease.In), Key.At(0.65f, 4 * u, -18 * u, Ease.Overshoot), Key.At(0.9f, 4 * u, -18 * u))
         .Rotate("skull", Key.Turn(0, 0), Key.Turn(0.65f, 160, Ease.In), Key.Turn(0.75f, 140), Key.Turn(0.9f, 150))
         .Rotate("jaw", Key.Turn(0, 0), Key.Turn(0.2f, 40), Key.Turn(0.9f, 30))
         .Move("jaw", Key.At(0, 0, 0), Key.At(0.3f, 0, 0, Ease.In), Key.At(0.7f, -4 * u, -10 * u), Key.At(0.9f, -4 * u, -10 * u))
         .Tint("eyes", new ColorKey(0, Palette.White, Ease.Out), new ColorKey(0.3f, Palette.White.WithAlpha(0)))
         .Show("glob", (0, null));
        // Holds the pieces opaque until 0.6, so that the fall can be seen, then fades them to
        // nothing by 0.9.
        foreach (string slot in Slots.Where(s => s != "glob" && s != "eyes"))
            m.Tint(slot, new ColorKey(0, Palette.White), new ColorKey(0.6f, Palette.White, Ease.In), new ColorKey(0.9f, Palette.White.WithAlpha(0)));
    }

    // A bat wing from its shoulder at the origin: a bony arm up and back, fingers fanning down to a scalloped membrane.
    private static void Wing(SKCanvas c, Look look, float ink, float fine, bool far)
    {
        var wing = far ? Tone.Of(look.Wing.Dark) : look.Wing;
        // Finger ends, ordered from the top outwards and down. The membrane joins them in this
        // order, so a swapped pair would make its edge cross itself.
        var tips = new[] { (42f, -24f), (46f, -8f), (38f, 4f), (22f, 6f) };
        using var membrane = new SKPath();
        membrane.MoveTo(0, 0);
        membrane.LineTo(24, -26);
        membrane.LineTo(tips[0].Item1, tips[0].Item2);
        for (int i = 1; i < tips.Length; i++)
        {
            var (px, py) = tips[i - 1];
            var (x, y) = tips[i];
            // Pulls the control point 6 left and 1 up from the midpoint, towards the arm, which
            // scoops the edge between two fingers. From (42, -24) to (46, -8) the midpoint is (44,
            // -16) and the control point (38, -17).
            membrane.QuadTo((px + x) / 2 - 6, (py + y) / 2 - 1, x, y);
        }
        membrane.QuadTo(8, 2, 0, 0);
        membrane.Close();
        Toon.Body(c, membrane, wing, ink);
        // The fingers fan out from the wrist at (24, -26), where the arm drawn next also ends and
        // covers their meeting point.
        foreach (var (x, y) in tips) Toon.Line(c, 24, -26, x, y, wing.Ink.WithAlpha(190), fine * 0.8f);
        using var arm = Anatomy.Limb(0, 0, 2.6f, 24, -26, 1.8f);
        Toon.Body(c, arm, Tone.Of(wing.Dark), fine * 0.8f);
        using var claw = Anatomy.Claw(24, -27, 2.4f, 6, -110, -1.5f);
        Toon.Flat(c, claw, look.Bone.Base, look.Bone.Ink, fine * 0.6f);
    }

    private static void Skull(SKCanvas c, Look look, float ink, float fine)
    {
        // Horns come first so that the skull hides their roots. The side mirrors the bend, while
        // position and angle are set for each horn.
        if (look.Horns)
            foreach (int side in new[] { -1, 1 })
            {
                using var horn = Anatomy.Claw(side < 0 ? -10 : 8, -14, 6, 16, side < 0 ? -115 : -50, side * 6);
                Toon.Body(c, horn, Tone.Of(look.Crown ? 0x3A2A30u : 0x5A4A6Au), fine, Finish.Shade);
            }
        using var cranium = Shapes.Ellipse(0, -2, 17, 16);
        using var cheeks = Shapes.RoundRect(-13, 2, 22, 12, 5);
        // Merges cranium and cheeks so that one outline runs round both.
        using var skull = Shapes.Union(cranium, cheeks);
        Toon.Body(c, skull, look.Bone, ink, Finish.Shiny);
        using var crack = new SKPath();
        crack.MoveTo(6, -17);
        crack.LineTo(3, -10);
        crack.LineTo(7, -6);
        Toon.Stroke(c, crack, look.Bone.Ink, fine * 0.8f);
        foreach (var (x, r) in new[] { (-8f, 5.5f), (3f, 5f) })
        {
            using var socket = Shapes.Ellipse(x, -1, r, r * 1.05f);
            Toon.Fill(c, socket, Palette.Rgb(0x2A1A30));
        }
        using var nose = Shapes.Polygon((-4, 6), (-2, 2), (0, 6));
        Toon.Fill(c, nose, Palette.Rgb(0x2A1A30));
        // Teeth 4 wide at steps of 4.6 start at -11, -6.4, -1.8 and 2.8, leaving gaps of 0.6.
        for (int i = 0; i < 4; i++)
        {
            using var tooth = Shapes.RoundRect(-11 + i * 4.6f, 10, 4, 5, 1.2f);
            Toon.Flat(c, tooth, look.Bone.Light, look.Bone.Ink, fine * 0.6f);
        }
        if (!look.Crown) return;
        using var crown = Shapes.Polygon((-14, -14), (-12, -26), (-6, -18), (0, -28), (6, -18), (11, -26), (13, -13));
        Toon.Body(c, crown, Palette.Gold, fine, Finish.Shiny);
        Figure.Draw(c, Figures.Gem(Palette.Ruby), SKRect.Create(-3.5f, -22, 7, 7), 1);
    }

    private static void Eyes(SKCanvas c, Look look)
    {
        Faces.Glowing(c, -8, -1, 3.2f, look.Eyes);
        Faces.Glowing(c, 3, -1, 2.9f, look.Eyes);
    }

    private static void Jaw(SKCanvas c, Look look, float ink, float fine)
    {
        // The origin is the hinge and most of the jaw lies to its left, so a positive turn lowers
        // the chin and opens the mouth.
        using var jaw = Shapes.Rounded(Shapes.Polygon((-13, 0), (9, 0), (8, 7), (-11, 9)), 4);
        Toon.Body(c, jaw, look.Bone, ink);
        for (int i = 0; i < 4; i++)
        {
            using var tooth = Shapes.RoundRect(-11 + i * 4.6f, -3, 4, 4.5f, 1.2f);
            Toon.Flat(c, tooth, look.Bone.Light, look.Bone.Ink, fine * 0.6f);
        }
    }

    private static void Trail(SKCanvas c, Look look)
    {
        Toon.Glow(c, 16, 0, 20, look.Eyes.WithAlpha(150));
        foreach (var (x, y, r, h) in new[] { (24f, -4f, 6f, 22f), (14f, 4f, 7f, 18f), (8f, -2f, 8f, 14f) })
        {
            using var flame = Shapes.Drop(0, 0, r, h);
            // Each flame is shaped at the origin, turned by 80 degrees and only then moved into
            // place. With the order reversed, the turn would swing its position round the origin
            // too.
            flame.Transform(SKMatrix.CreateRotationDegrees(80).PostConcat(SKMatrix.CreateTranslation(x, y)));
            Toon.Body(c, flame, Tone.Of(look.Eyes), 1.6f, Finish.Highlight);
        }
    }

    private static void Glob(SKCanvas c, Look look)
    {
        // Centred on the spit bone, so that scaling the bone swells the glob in place. The glow's
        // radius of 12 just fits the canvas, which reaches 13 to each side.
        Toon.Glow(c, 0, 0, 12, look.Eyes.WithAlpha(190));
        using var orb = Shapes.Circle(0, 0, 5.5f);
        Toon.Body(c, orb, Tone.Of(look.Eyes), 1.8f, Finish.Shiny);
    }
}
