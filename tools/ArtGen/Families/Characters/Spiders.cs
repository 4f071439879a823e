/*
 * Generates the skeleton, artwork and five motions of three spider enemies that share one build
 * path and differ by their row in a table. The build step declares bones parent first, then pieces
 * from back to front with a drawing callback each, and last the motions, which address those bones
 * and slots by name. Drawing code works in pixels at size 1 with y pointing down, while bone
 * positions and motion offsets have y pointing up and are multiplied by the look's size. Names are
 * plain strings, so a renamed bone or piece must be changed in the build step and the motions
 * together.
 */
using SkiaSharp;
using WarWagon.ArtGen.Skeletons;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families.Characters;

/// <summary>
/// The spitting enemies <c>Enemy4</c>–<c>6</c>: big-eyed spiders (0.6, 0.75 and 0.9 units tall),
/// facing left, the origin under the body between the legs. Enemy4 is a green hopper, Enemy5 a
/// spiny violet one, Enemy6 a red and black armoured matriarch with glowing marks. "attack" rears
/// and spits once per 1.5 s loop at "Attack" (a glob flashes at the fangs); "die" flips over with
/// the legs curled and fades out.
/// </summary>
public sealed class Spiders : SkeletonFamily
{
    /// <summary>
    /// Outline widths wanted on the finished art; Build divides them by the look's size before
    /// drawing.
    /// </summary>
    private const float Ink = 3.2f, Fine = 2.2f;

    /// <summary>
    /// Size scales shapes, bone positions and motion offsets alike. Id goes into the design name
    /// alone, Belly colours the base of the fangs and Spit the glob. Spines and Armour are separate
    /// switches, but spines turn silver when both are set.
    /// </summary>
    public sealed record Look(int Id, float Size, Tone Body, Tone Belly, Tone Marks, SKColor Spit, bool Spines, bool Armour);

    public static readonly IReadOnlyList<Look> Kinds =
    [
        new(4, 1f, Tone.Of(0x6FBF4A), Tone.Of(0xC8E870), Tone.Of(0x3F8A3A), Palette.Rgb(0xB8F040), false, false),
        new(5, 1.2f, Tone.Of(0x9A5AD0), Tone.Of(0xE0A8FF), Tone.Of(0x5E2E96), Palette.Rgb(0xD070FF), true, false),
        new(6, 1.45f, Tone.Of(0x4A3A50), Tone.Of(0xE04848), Tone.Of(0xFF6A3A), Palette.Rgb(0xFF8A3A), true, true),
    ];

    // Legs from front to back; each pair has a far leg (behind the body) and a near one.
    private static readonly (float X, float Turn, bool Fore)[] Legs = [(-13, 14, true), (-7, -4, true), (1, 4, false), (7, -12, false)];

    /// <summary>
    /// Select is lazy, so a design is built when the result is enumerated, and enumerating twice
    /// builds it twice.
    /// </summary>
    protected override IEnumerable<SkeletonDesign> Design() => Kinds.Select(Build);

    private static SkeletonDesign Build(Look look)
    {
        // The callbacks are enlarged by k through size.Scaled, so widths are divided by k first to
        // keep outlines equal across the family: for Enemy6, 3.2 / 1.45 is about 2.21, which
        // scales back to 3.2.
        float k = look.Size, ink = Ink / k, fine = Fine / k;
        var size = new SizeScale(k);

        var d = new SkeletonDesign($"Enemy{look.Id}", new Area(-size.U(50), 0, size.U(96), size.U(62))) { PreviewZoom = 1.5f };
        d.Bone("root", null);
        d.Bone("body", "root", y: size.U(19));
        d.Bone("abdomen", "body", x: size.U(8), y: size.U(4));
        d.Bone("head", "body", x: size.U(-12));
        // The mouth point hangs on the head, so the glob follows its turns, and having a bone of
        // its own lets Attack scale the glob without scaling the head.
        d.Bone("spit", "head", x: size.U(-14), y: size.U(-6));
        for (int i = 0; i < Legs.Length; i++)
        {
            // A far leg is rooted 2 px further back and 4 px higher than its near partner, which
            // keeps the pair from hiding one another.
            d.Bone($"legFar{i + 1}", "body", x: size.U(Legs[i].X + 2), y: size.U(-1), rotation: Legs[i].Turn);
            d.Bone($"legNear{i + 1}", "body", x: size.U(Legs[i].X), y: size.U(-5), rotation: Legs[i].Turn);
        }
        // Collects the piece names as they are added, so the tint loops and Die cover the legs
        // without a second list to maintain.
        var slots = new List<string>();
        for (int i = 0; i < Legs.Length; i++)
        {
            // Copied into a local inside the loop because the callback captures it. Capturing i
            // instead would share one variable between the callbacks, which would read 4, past the
            // end of Legs, if drawn after the loop.
            bool fore = Legs[i].Fore;
            d.Piece($"legFar{i + 1}", $"legFar{i + 1}", size.P(76), size.P(48), size.P(38), size.P(22), size.Scaled(c => Leg(c, look, ink, fore, far: true)));
            slots.Add($"legFar{i + 1}");
        }
        d.Piece("abdomen", "abdomen", size.P(52), size.P(48), size.P(18), size.P(26), size.Scaled(c => Abdomen(c, look, ink, fine)));
        slots.Add("abdomen");
        // A second pass, so that the abdomen lies between the far legs and the near ones.
        for (int i = 0; i < Legs.Length; i++)
        {
            bool fore = Legs[i].Fore;
            d.Piece($"legNear{i + 1}", $"legNear{i + 1}", size.P(76), size.P(48), size.P(38), size.P(22), size.Scaled(c => Leg(c, look, ink, fore, far: false)));
            slots.Add($"legNear{i + 1}");
        }
        d.Piece("head", "head", size.P(44), size.P(42), size.P(24), size.P(22), size.Scaled(c => Head(c, look, ink, fine)));
        // Hidden in the rest pose; Attack switches it on for a moment.
        d.Piece("glob", "spit", size.P(24), size.P(24), size.P(12), size.P(12), size.Scaled(c => Glob(c, look)), shown: false);
        slots.AddRange(["head", "glob"]);

        Walk(d.Animate("walk", 0.6f), k);
        Attack(d.Animate("attack", 1.5f), k);
        Climb(d.Animate("climb", 0.5f), k);
        Die(d.Animate("die", 0.9f), k, slots);
        Idle(d.Animate("idle", 1.2f), k);
        // Has to run after the Animate calls, since it walks the motions made so far. Die ends
        // with the slots transparent, so the other motions state full white at time 0. The glob is
        // left out because it is switched by Show instead of faded.
        foreach (var motion in d.Motions.Where(m => m.Name != "die"))
            foreach (string slot in slots.Where(s => s != "glob")) motion.Tint(slot, new ColorKey(0, Palette.White));
        return d;
    }

    // Alternating groups: near 1 and 3 with far 2 and 4 step together, the others half a step later.
    private static void Gait(Motion m, float amplitude, int cycles)
    {
        // With i = 0 the near leg has phase 0 and the far one 0.5; with i = 1 they have 0.5 and
        // 1.0, and a whole cycle equals 0, so far 2 moves with near 1.
        for (int i = 0; i < Legs.Length; i++)
        {
            float phase = i % 2 == 0 ? 0 : 0.5f;
            m.Wave($"legNear{i + 1}", Channel.Rotate, amplitude, phase: phase, cycles: cycles)
             .Wave($"legFar{i + 1}", Channel.Rotate, amplitude, phase: phase + 0.5f, cycles: cycles);
        }
    }

    private static void Walk(Motion m, float k)
    {
        Gait(m, 14, 1);
        // The body bobs twice per loop because two leg groups take their step in each loop.
        m.Wave("body", Channel.Translate, 0, 1.5f * k / 100, phase: 0.25f, cycles: 2)
         .Wave("abdomen", Channel.Rotate, 5, phase: 0.3f)
         .Wave("head", Channel.Rotate, 3, phase: 0.1f, cycles: 2)
         .Show("glob", (0, null));
    }

    private static void Attack(Motion m, float k)
    {
        // One drawing pixel is 0.01 unit at size 1, so 5 * u is 0.05 for Enemy4 and 0.0725 for
        // Enemy6.
        float u = k / 100;
        // The moment of the spit in seconds. The snap of the body, the glob's peak size and the
        // event hang on this value, so move them by changing it here.
        const float spit = 0.9f;
        // Key times are absolute and fit the 1.5 s set in Build; change both together. Body,
        // abdomen and head end on their starting values so the loop joins without a jump. The glob
        // is visible from 0.86 to 0.98 s, which brackets the event at 0.9.
        m.Rotate("body", Key.Turn(0, 0), Key.Turn(0.7f, -16, Ease.Gather), Key.Turn(spit, 10, Ease.Snap), Key.Turn(1.1f, 4), Key.Turn(1.5f, 0))
         .Move("body", Key.At(0, 0, 0), Key.At(0.7f, 4 * u, 5 * u, Ease.Gather), Key.At(spit, -4 * u, -2 * u, Ease.Snap), Key.At(1.5f, 0, 0))
         .Scale("abdomen", Key.At(0, 1, 1), Key.At(0.7f, 1.12f, 1.1f, Ease.Gather), Key.At(spit, 0.9f, 0.92f, Ease.Snap), Key.At(1.15f, 1.03f, 1.03f), Key.At(1.5f, 1, 1))
         .Rotate("head", Key.Turn(0, 0), Key.Turn(0.7f, -10), Key.Turn(spit, 12, Ease.Snap), Key.Turn(1.5f, 0))
         .Show("glob", (0, null), (spit - 0.04f, "glob"), (spit + 0.08f, null))
         .Scale("spit", Key.At(0, 0.3f, 0.3f), Key.At(spit - 0.04f, 0.5f, 0.5f, Ease.Out), Key.At(spit, 1.3f, 1.1f), Key.At(spit + 0.08f, 0.8f, 0.8f))
         .Event(spit, "Attack");
        for (int i = 0; i < Legs.Length; i++)
        {
            // Negative turns raise the two front legs while the rear pair braces the other way. At
            // the spit each leg swings 30 % past rest to the opposite side: -18 becomes 5.4 and 6
            // becomes -1.8.
            float lift = i < 2 ? -18 : 6;
            // Far legs run 0.02 s behind the near ones so that a pair doesn't move as one.
            m.Rotate($"legNear{i + 1}", Key.Turn(0, 0), Key.Turn(0.7f, lift), Key.Turn(spit, -lift * 0.3f, Ease.Snap), Key.Turn(1.5f, 0))
             .Rotate($"legFar{i + 1}", Key.Turn(0, 0), Key.Turn(0.72f, lift), Key.Turn(spit + 0.02f, -lift * 0.3f, Ease.Snap), Key.Turn(1.5f, 0));
        }
    }

    private static void Climb(Motion m, float k)
    {
        float u = k / 100;
        // Crouch until 0.12 s, stretch until 0.3 s, then settle at 0.5 s. Width and height change
        // in opposite directions, 1.1 by 0.88 and then 0.92 by 1.1, so the body seems to keep its
        // volume.
        m.Move("body", Key.At(0, 0, 0), Key.At(0.12f, 0, -6 * u, Ease.Snap), Key.At(0.3f, 0, 6 * u, Ease.Out), Key.At(0.5f, 0, 0))
         .Scale("body", Key.At(0, 1, 1), Key.At(0.12f, 1.1f, 0.88f, Ease.Snap), Key.At(0.3f, 0.92f, 1.1f), Key.At(0.5f, 1, 1, Ease.Overshoot))
         .Rotate("body", Key.Turn(0, 0), Key.Turn(0.3f, -12), Key.Turn(0.5f, 0));
        for (int i = 0; i < Legs.Length; i++)
        {
            // The legs first pull against the coming stretch: -30 gives 9 at 0.12 s, then -30 at
            // 0.3 s.
            float reach = i < 2 ? -30 : 24;
            m.Rotate($"legNear{i + 1}", Key.Turn(0, 0), Key.Turn(0.12f, -reach * 0.3f), Key.Turn(0.3f, reach), Key.Turn(0.5f, 0))
             .Rotate($"legFar{i + 1}", Key.Turn(0, 0), Key.Turn(0.12f, -reach * 0.3f), Key.Turn(0.32f, reach), Key.Turn(0.5f, 0));
        }
    }

    private static void Die(Motion m, float k, List<string> slots)
    {
        float u = k / 100;
        // The body is lifted 16 px while it turns over and comes to rest upside down, 6 px above
        // its standing height. The turn ends at 0.45 s, before the fade starts.
        m.Move("body", Key.At(0, 0, 0, Ease.Out), Key.At(0.2f, 0, 16 * u, Ease.In), Key.At(0.45f, 0, 6 * u, Ease.Overshoot), Key.At(0.9f, 0, 6 * u))
         .Rotate("body", Key.Turn(0, 0), Key.Turn(0.45f, -180, Ease.Out), Key.Turn(0.9f, -180))
         .Rotate("head", Key.Turn(0, 0), Key.Turn(0.3f, -15), Key.Turn(0.9f, -10))
         .Show("glob", (0, null));
        for (int i = 0; i < Legs.Length; i++)
        {
            // Opposite signs fold the front and rear legs toward each other under the belly; the
            // later keys loosen and tighten the curl as a twitch.
            float curl = Legs[i].Fore ? 40 : -40;
            m.Rotate($"legNear{i + 1}", Key.Turn(0, 0), Key.Turn(0.3f, curl), Key.Turn(0.5f, curl * 0.6f), Key.Turn(0.6f, curl), Key.Turn(0.9f, curl * 0.9f))
             .Rotate($"legFar{i + 1}", Key.Turn(0, 0), Key.Turn(0.32f, curl), Key.Turn(0.55f, curl * 0.5f), Key.Turn(0.9f, curl));
        }
        // Full colour holds until 0.6 s, then alpha runs to 0 at 0.9 s, the motion's end. The glob
        // needs no fade, being hidden throughout.
        foreach (string slot in slots.Where(s => s != "glob"))
            m.Tint(slot, new ColorKey(0, Palette.White), new ColorKey(0.6f, Palette.White, Ease.In), new ColorKey(0.9f, Palette.White.WithAlpha(0)));
    }

    private static void Idle(Motion m, float k)
    {
        // The walking gait at 3 degrees instead of 14, enough to keep the legs from freezing.
        Gait(m, 3, 1);
        m.Wave("body", Channel.Translate, 0, -1 * k / 100)
         .Wave("abdomen", Channel.Scale, 0.03f, 0.03f, phase: 0.2f)
         .Wave("head", Channel.Rotate, 3, phase: 0.4f)
         .Show("glob", (0, null));
    }

    // A leg from its root under the body: out and up to the knee beside the body, then down to the claw on the ground.
    private static void Leg(SKCanvas c, Look look, float ink, bool fore, bool far)
    {
        var tone = far ? Tone.Of(look.Body.Dark) : look.Body;
        // The spider faces left, so front legs reach toward negative x.
        float side = fore ? -1 : 1;
        // Far legs are drawn shorter for depth: the knee lies at 15.3 instead of 18 and the claw
        // at 25.5 instead of 30.
        float reach = far ? 0.85f : 1;
        using var upper = Anatomy.Limb(0, 0, 3.8f, side * 18 * reach, -13, 3.2f);
        // Starts at the exact knee point and radius where the upper limb ends; change both
        // together or the leg breaks apart.
        using var lower = Anatomy.Limb(side * 18 * reach, -13, 3.2f, side * 30 * reach, 17, 1.6f);
        // Joined before drawing so that one outline runs round the leg, with no ink line across
        // the knee.
        using var leg = Shapes.Union(upper, lower);
        Toon.Body(c, leg, tone, ink);
        using var band = Shapes.Circle(side * 18 * reach, -13, 3.6f);
        Toon.Body(c, band, far ? Tone.Of(look.Marks.Dark) : look.Marks, ink * 0.7f);
    }

    private static void Abdomen(SKCanvas c, Look look, float ink, float fine)
    {
        using var abdomen = Shapes.Ellipse(12, -4, 18, 16);
        Toon.Body(c, abdomen, look.Body, ink, Finish.Shiny);
        Toon.Within(c, abdomen, () =>
        {
            foreach (var (x, y, r) in new[] { (10f, -12f, 4f), (18f, -4f, 3.4f), (10f, 2f, 3f) })
            {
                using var spot = Shapes.Circle(x, y, r);
                Toon.Fill(c, spot, look.Marks.Base);
            }
        });
        // The angles fan out along the curve of the back; -90 points straight up, as y runs
        // downward here.
        if (look.Spines)
            foreach (var (x, y, a) in new[] { (4f, -18f, -110f), (12f, -20f, -90f), (20f, -17f, -65f), (27f, -10f, -35f) })
            {
                using var claw = Anatomy.Claw(x, y, 3.4f, 7, a, 1);
                Toon.Body(c, claw, look.Armour ? Palette.Silver : Tone.Of(look.Marks.Light), fine);
            }
        if (!look.Armour) return;
        using var plate = Shapes.Rounded(Shapes.Polygon((-2, -14), (8, -20), (14, -10), (4, -4)), 3);
        Toon.Body(c, plate, Tone.Of(0x6A5A70), fine, Finish.Shiny);
    }

    private static void Head(SKCanvas c, Look look, float ink, float fine)
    {
        using var head = Shapes.Ellipse(-4, -3, 15, 13);
        Toon.Body(c, head, look.Body, ink);
        using var fangs = Shapes.Blob((-14, 6, 3.6f), (-8, 7, 3.6f));
        Toon.Body(c, fangs, look.Belly, fine);
        foreach (float x in new[] { -15f, -9f })
        {
            using var fang = Anatomy.Claw(x, 8, 3, 6, 100, -1.5f);
            Toon.Flat(c, fang, Palette.Cream.Base, look.Body.Ink, fine * 0.7f);
        }
        var ink2 = look.Body.Ink;
        // The armoured look gets four glowing eyes and returns before the ordinary pair and the
        // two small dark ones are drawn.
        if (look.Armour)
        {
            Faces.Glowing(c, -11, -5, 3.4f, look.Marks.Base);
            Faces.Glowing(c, -3, -5, 3.1f, look.Marks.Base);
            Faces.Glowing(c, -8, -11, 2, look.Marks.Base);
            Faces.Glowing(c, -1, -11, 1.8f, look.Marks.Base);
            return;
        }
        Faces.Eye(c, -11, -5, 4.8f, 5.6f, Palette.Rgb(0xE8304A), ink2, fine * 0.8f, lookX: -0.3f, lid: 0.3f, lidColor: look.Body.Dark);
        Faces.Eye(c, -1, -5, 4.2f, 5.2f, Palette.Rgb(0xE8304A), ink2, fine * 0.8f, lookX: -0.3f, lid: 0.3f, lidColor: look.Body.Dark);
        using var small = Shapes.Circle(-7, -12, 1.8f);
        Toon.Flat(c, small, Palette.Ink, ink2, 0);
        using var small2 = Shapes.Circle(-1, -12, 1.6f);
        Toon.Flat(c, small2, Palette.Ink, ink2, 0);
    }

    private static void Glob(SKCanvas c, Look look)
    {
        // The halo goes down first so that the solid glob sits on top of it.
        Toon.Glow(c, 0, 0, 11, look.Spit.WithAlpha(180));
        using var glob = Shapes.Blob((0, 0, 5.5f), (-5, -3, 3), (-4, 4, 2.5f));
        Toon.Body(c, glob, Tone.Of(look.Spit), 1.8f, Finish.Shiny);
    }
}
