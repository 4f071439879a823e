/*
 * Holds the drawing code for three towers and the table that offers them as designs. An entry in
 * All pairs a drawing method with its name, a rectangle and debris in the tower's own tones. The
 * methods paint from back to front in absolute pixels with y running down, so parts drawn later
 * hide the unfinished ends of earlier ones, and moving a call changes what is covered. Shapes
 * shared with other towers, such as Boards, Arch, Flag and CannonPort, come from TowerParts
 * through the static using.
 */
using SkiaSharp;
using WarWagon.ArtGen.Style;
using static WarWagon.ArtGen.Families.EnemyTowers.TowerParts;

namespace WarWagon.ArtGen.Families.EnemyTowers;

/// <summary>Pirate coast towers: a crow's nest over a stockade, a striped lighthouse fort, and a fort on a skull rock.</summary>
public static class IslandTowers
{
    /// <summary>
    /// Shapes built on G follow the ground line; others carry literal heights and have to be moved
    /// by hand.
    /// </summary>
    private const float G = TowerLooks.Ground;
    private static readonly Tone Logs = Tone.Of(0x9A6237);
    private static readonly Tone Rock = Tone.Of(0x8C8074);
    private static readonly Tone Brick = Tone.Of(0xE8E0D0);
    private static readonly Tone Stripe = Tone.Of(0xD9483B);
    private static readonly Tone Rope = Tone.Of(0xD9B27C);
    private static readonly Tone Jolly = Tone.Of(0x2B2438);
    private static readonly Tone Sail = Tone.Of(0xF2E6C8);

    /// <summary>
    /// Must stay below the tones: static initialisers run in textual order, so an entry built
    /// before Logs, Rock, Brick or Jolly were set would capture their default values.
    /// </summary>
    public static IReadOnlyList<TowerDesign> All { get; } =
    [
        new("TowerIsland1", Lookout, SKRect.Create(40, 200, 320, 516), 420, new Debris(Logs, Palette.Wood, Jolly, false), 201),
        new("TowerIsland2", Lighthouse, SKRect.Create(110, 230, 180, 486), 380, new Debris(Brick, null, Jolly, true), 202),
        new("TowerIsland3", SkullRock, SKRect.Create(30, 220, 340, 496), 360, new Debris(Rock, Palette.DarkWood, Jolly, false), 203),
    ];

    /// <summary>A stockade of pointed logs from <paramref name="left"/> to <paramref name="right"/>, their tips near <paramref name="top"/>.</summary>
    private static void Stockade(SKCanvas c, float left, float right, float top, int count)
    {
        // The logs share the width evenly: 30 to 370 with 10 logs gives 34 each, the first centred
        // on 47. Odd logs are 14 pixels shorter, so the tips alternate between 520 and 534.
        float w = (right - left) / count;
        for (int i = 0; i < count; i++)
        {
            float x = left + w * (i + 0.5f), tip = top + (i % 2) * 14;
            using var log = Shapes.Rounded(Shapes.Polygon((x - w / 2, G), (x - w / 2, tip + 20), (x, tip), (x + w / 2, tip + 20), (x + w / 2, G)), 4);
            Toon.Body(c, log, Logs, Ink, Finish.Standard);
        }
        // Painted after the logs and 6 pixels longer at both ends, so it appears tied round them.
        using var rope = Shapes.RoundRect(left - 6, top + 70, right - left + 12, 14, 7);
        Toon.Body(c, rope, Rope, 3.5f, Finish.Standard);
    }

    private static void Lookout(SKCanvas c)
    {
        // The mast stops at 600, above the ground; the stockade painted later hides its foot.
        using var mast = Shapes.RoundRect(186, 120, 28, 480, 8);
        Toon.Body(c, mast, Palette.DarkWood, Ink, Finish.Standard);
        foreach (var (x0, y0, x1, y1) in new[] { (200f, 190f, 44f, 540f), (200f, 190f, 356f, 540f), (200f, 300f, 90f, 540f), (200f, 300f, 310f, 540f) })
            Toon.Line(c, x0, y0, x1, y1, Rope.Ink, 3.5f);
        using var yard = Shapes.RoundRect(80, 300, 240, 16, 7);
        Toon.Body(c, yard, Palette.DarkWood, 4, Finish.Standard);
        using var furled = new SKPath();
        furled.MoveTo(92, 314);
        // Six scallops of 36 pixels lead from 92 to exactly 308. A control point at 350 pulls the
        // curve down only half as far, to 332, and Close runs the straight edge back along the
        // yard.
        for (float x = 92; x < 308; x += 36) furled.QuadTo(x + 18, 350, x + 36, 314);
        furled.Close();
        Toon.Body(c, furled, Sail, 4, Finish.Shade);
        using var nest = Shapes.Rounded(Shapes.Polygon((130, 150), (270, 150), (254, 232), (146, 232)), 8);
        Boards(c, nest, 3, Palette.Wood, 21);
        foreach (float y in new[] { 160f, 222f }) Toon.Line(c, 136, y, 264, y, Palette.Iron.Base, 6);
        // Turned about the middle of its left end, so that end stays at the nest while the far end
        // rises.
        using var spyglass = Shapes.Turned(Shapes.RoundRect(240, 128, 60, 14, 5), -18, 240, 135);
        Toon.Body(c, spyglass, Palette.Gold, 3.5f, Finish.Shiny);
        Flag(c, 200, 30, Jolly, 92, skull: true);

        Stockade(c, 30, 370, 520, 10);
        using var gate = Arch(160, 240, G, 600);
        Boards(c, gate, 5, Palette.DarkWood, 23, nails: false);
        foreach (float y in new[] { 640f, 690f })
        {
            using var band = Shapes.RoundRect(158, y, 84, 10, 3);
            Toon.Body(c, band, Palette.Iron, 3, Finish.Standard);
        }
        CannonPort(c, 90, 640, 26, Logs);
        CannonPort(c, 310, 640, 26, Logs);
        foreach (var (x, y, r) in new[] { (56f, 690f, 24f), (344f, 694f, 20f) })
        {
            // Height 2.4 r starting 1.4 r above y puts the bottom at y + r, so both barrels stand
            // at 714 despite their different sizes.
            using var barrel = Shapes.RoundRect(x - r, y - r * 1.4f, r * 2, r * 2.4f, r * 0.6f);
            Toon.Body(c, barrel, Palette.Wood, Ink, Finish.Shiny);
            Toon.Line(c, x - r + 2, y - r * 0.6f, x + r - 2, y - r * 0.6f, Palette.Iron.Base, 5);
        }
    }

    private static void Lighthouse(SKCanvas c)
    {
        using var shaft = Shapes.Rounded(Shapes.Polygon((96, 640), (136, 236), (264, 236), (304, 640)), 6);
        // Fill, stripes, shading and outline are separate steps here because the stripes must lie
        // between the fill and the outline; stroking last keeps the edge whole.
        Toon.Fill(c, shaft, Brick.Base);
        Toon.Within(c, shaft, () =>
        {
            for (int band = 0; band < 4; band++)
            {
                // Bands start at 256, 356, 456 and 556, are 50 high with 50 of brick between, and
                // climb 20 pixels to the right. They run from 60 to 340, wider than the shaft, and
                // the clip trims them to its taper.
                float top = 256 + band * 100;
                using var stripe = Shapes.Rounded(Shapes.Polygon((60, top + 10), (340, top - 10), (340, top + 40), (60, top + 60)), 4);
                Toon.Fill(c, stripe, Stripe.Base);
            }
            Cylinder(c, shaft, Tone.Of(0xB0A090));
        });
        Toon.Stroke(c, shaft, Stripe.Ink, Ink);
        Window(c, SKRect.Create(180, 300, 40, 54), Stripe);
        CannonPort(c, 150, 470, 22, Stripe);
        CannonPort(c, 250, 470, 22, Stripe);

        using var rocks = Shapes.Blob((70, 690, 50), (150, 672, 56), (250, 674, 58), (330, 692, 48), (200, 700, 40));
        using var ground = Shapes.RoundRect(24, 690, 352, 26, 12);
        // Joining boulders and ground first gives them one common outline. The mass hides the
        // shaft's lower edge at 640, and the door is painted on top of it.
        using var base_ = Shapes.Union(rocks, ground);
        Toon.Body(c, base_, Rock, Ink, Finish.Standard);
        using var door = Arch(170, 230, 690, 600);
        Boards(c, door, 4, Palette.DarkWood, 27, nails: false);

        using var gallery = Shapes.RoundRect(104, 220, 192, 26, 8);
        Toon.Body(c, gallery, Tone.Of(0x3A3450), Ink, Finish.Raised);
        for (float x = 116; x < 290; x += 22) Toon.Line(c, x, 192, x, 222, Tone.Of(0x3A3450).Ink, 4);
        Toon.Line(c, 108, 192, 292, 192, Tone.Of(0x3A3450).Ink, 6);
        // A broad glow goes behind the lamp room, and a small bright one follows after the bars so
        // that the light spills over them.
        Toon.Glow(c, 200, 160, 120, Palette.Rgb(0xFFE27A, 140));
        using var lamp = Shapes.RoundRect(146, 120, 108, 82, 10);
        Toon.Body(c, lamp, Tone.Of(0xFFE066), Ink, Finish.Shiny);
        foreach (float x in new[] { 182f, 218f }) Toon.Line(c, x, 122, x, 200, Tone.Of(0x3A3450).Base, 6);
        Toon.Glow(c, 200, 160, 34, Palette.Rgb(0xFFFBE0, 230));
        using var dome = new SKPath();
        dome.MoveTo(132, 126);
        // The arc starts at the left end of the oval, (132, 126), where the path already is, and
        // passes over the top at y 56 to (268, 126). Close adds the flat underside.
        dome.ArcTo(new SKRect(132, 56, 268, 196), 180, 180, false);
        dome.Close();
        Toon.Body(c, dome, Stripe, Ink, Finish.Shiny);
        using var cap = Shapes.Circle(200, 54, 10);
        Toon.Body(c, cap, Palette.Gold, 3, Finish.Shiny);
        Flag(c, 200, 10, Jolly, 40, skull: true);
    }

    private static void SkullRock(SKCanvas c)
    {
        using var mast = Shapes.RoundRect(192, 28, 18, 220, 6);
        Toon.Body(c, mast, Palette.DarkWood, 4, Finish.Standard);
        using var sail = new SKPath();
        sail.MoveTo(206, 56);
        sail.CubicTo(262, 70, 300, 110, 316, 160);
        sail.LineTo(206, 196);
        sail.Close();
        Toon.Body(c, sail, Jolly, Ink, Finish.Standard);
        using var sailSkull = Shapes.Circle(246, 136, 15);
        Toon.Fill(c, sailSkull, Palette.White);
        Toon.Line(c, 226, 166, 266, 152, Palette.White, 5);
        Toon.Line(c, 226, 152, 266, 166, Palette.White, 5);
        Flag(c, 201, 10, Stripe, 36);

        using var fort = Shapes.RoundRect(80, 230, 240, 150, 8);
        Boards(c, fort, 5, Palette.Wood, 31);
        for (int i = 0; i < 6; i++)
        {
            using var merlon = Shapes.RoundRect(76 + i * 42, 206, 30, 34, 5);
            Toon.Body(c, merlon, Palette.Wood, 4, Finish.Standard);
        }
        Window(c, SKRect.Create(176, 270, 48, 50), Palette.Wood);
        foreach (int side in new[] { -1, 1 })
        {
            // The side mirrors the cannon about x = 200: barrels span 18 to 78 and 322 to 382. The
            // carriage comes second and covers the inner 4 pixels of the barrel.
            float x = 200 + side * 110;
            using var barrel = Shapes.RoundRect(side < 0 ? x - 72 : x + 12, 292, 60, 26, 10);
            Toon.Body(c, barrel, Tone.Of(0x4A5468), 4, Finish.Shiny);
            using var carriage = Shapes.RoundRect(x - 16, 300, 32, 34, 6);
            Toon.Body(c, carriage, Palette.DarkWood, 4, Finish.Standard);
        }

        using var rock = Shapes.Blob((200, 520, 170), (98, 620, 84), (302, 620, 84), (200, 640, 120));
        using var foot = Shapes.RoundRect(20, 650, 360, 66, 20);
        using var mass = Shapes.Union(rock, foot);
        using var sky = Shapes.RoundRect(0, 0, TowerLooks.Width, 360, 0);
        // The big circle would reach up to about 350. Cutting away everything above 360 leaves a
        // flat shelf, which still covers the middle of the fort's lower edge at 380.
        using var clipped = Shapes.Minus(mass, sky);
        Toon.Body(c, clipped, Rock, Ink, Finish.Standard);
        // Cracks are clipped to the rock, so they can't show beyond its edge.
        Toon.Within(c, clipped, () =>
        {
            foreach (var (x0, y0, x1, y1) in new[] { (60f, 420f, 110f, 520f), (330f, 440f, 290f, 540f), (120f, 640f, 160f, 700f), (280f, 650f, 250f, 706f) })
                Toon.Line(c, x0, y0, x1, y1, Rock.Dark, 5);
        });
        foreach (float x in new[] { 140f, 260f })
        {
            using var socket = Shapes.Ellipse(x, 460, 44, 40);
            Toon.Flat(c, socket, Palette.Rgb(0x241830), Rock.Ink, Ink);
            Toon.Within(c, socket, () => Toon.Glow(c, x, 466, 30, Palette.Rgb(0xFF5A3A, 230)));
        }
        using var nose = Shapes.Polygon((200, 500), (182, 540), (218, 540));
        Toon.Flat(c, nose, Palette.Rgb(0x241830), Rock.Ink, 4);
        using var mouth = Arch(130, 270, G, 570);
        Toon.Gradient(c, mouth, Palette.Rgb(0x1A1024), Palette.Rgb(0x2A1A3A), Palette.Rgb(0x4A2A5E));
        Toon.Stroke(c, mouth, Rock.Ink, Ink);
        // Five teeth, 20 wide with gaps of 4. Their upper corners drop by 0.35 pixels for each
        // pixel away from x = 200, following the arch: about 589 beside the centre but 606 at the
        // far left. The points all end at 620.
        for (float x = 142; x < 262; x += 24)
        {
            using var tooth = Shapes.Polygon((x, 586 + Math.Abs(x - 200) * 0.35f), (x + 20, 586 + Math.Abs(x + 20 - 200) * 0.35f), (x + 10, 620));
            Toon.Body(c, tooth, Tone.Of(0xEFE6D0), 3, Finish.Highlight);
        }
        // The cord's end is the lantern's top, so a new length moves both.
        foreach (var (x, y, len) in new[] { (86f, 372f, 60f), (314f, 380f, 80f) })
        {
            Toon.Line(c, x, y, x, y + len, Rope.Ink, 3);
            using var lantern = Shapes.RoundRect(x - 10, y + len, 20, 26, 6);
            Toon.Body(c, lantern, Tone.Of(0xFFC04A), 3, Finish.Shiny);
        }
    }
}
