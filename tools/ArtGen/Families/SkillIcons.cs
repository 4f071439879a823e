/*
 * Paints the run skills' symbols as vector drawings, one private method per icon. The Icons table
 * ties each name to its method, and both Recipes and Previews walk that table, so a new icon needs
 * a drawing method and a row. Drawing works from back to front: later shapes cover the joins and
 * loose ends of earlier ones, so the order of calls within a method matters. Coordinates are
 * literal pixels on the square canvas, many of them set out around its centre at (80, 80).
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// Run skill icons by effect, "IconSkill/" + name, 160 × 160: one bright symbol on a transparent
/// ground, read inside the dark well of the skill frames of every quality.
/// </summary>
public sealed class SkillIcons : ISpriteFamily
{
    private const int Size = 160;
    /// <summary>
    /// The usual outline width in pixels, not a colour; the colour is Palette.Ink. Some smaller
    /// details pass a little less than this width.
    /// </summary>
    private const float Ink = Toon.UiOutline;
    private static readonly SKRect Box = SKRect.Create(8, 8, 144, 144);
    private static readonly Tone Skin = Tone.Of(0xFFC48E);
    private static readonly Tone Bomb = Tone.Of(0x5D6B84);
    private static readonly Tone Embers = Tone.Of(0xFF7A1F);

    /// <summary>
    /// Row order also picks the preview card: index % 6 + 1 puts SkillAtk (index 0) and SkillTwin
    /// (index 6) both on quality 1. The name becomes part of the sprite path, which Previews uses
    /// again to refer to the icon. It places the icon at (100, 88), so that its centre falls on the
    /// card's socket at (180, 168).
    /// </summary>
    private static readonly (string Name, Action<SKCanvas> Draw)[] Icons =
    [
        ("SkillAtk", Attack),
        ("SkillCrit", Critical),
        ("SkillFinal", FinalDamage),
        ("SkillNormal", NormalAttack),
        ("SkillPower", Power),
        ("SkillDouble", DoubleAttack),
        ("SkillTwin", DoubleSkill),
        ("SkillGrenade", Grenade),
        ("SkillRally", Rally),
        ("SkillFrost", Frost),
        ("SkillFlameTime", FlameTime),
        ("SkillFlameRange", FlameRange),
    ];

    public IEnumerable<SpriteRecipe> Recipes() => Icons.Select(i => new SpriteRecipe($"IconSkill/{i.Name}", Size, Size, i.Draw));

    /// <summary>Every icon on the top of a skill card, the qualities taken in turn.</summary>
    public IEnumerable<SpritePreview> Previews() =>
        Icons.Select((icon, i) => new SpritePreview($"{icon.Name} on a quality {i % 6 + 1} card", 360, 320,
            [($"IconSkill/SkillBigBG{i % 6 + 1}", 0, 0), ($"IconSkill/SkillTitleBG{i % 6 + 1}", 10, 228), ($"IconSkill/{icon.Name}", 100, 88)]));

    private static void Attack(SKCanvas c)
    {
        Toon.Glow(c, 80, 80, 78, Palette.Rgb(0xFF9A5A, 170));
        Figure.Draw(c, Figures.Sword(Palette.Silver, Palette.Ruby), SKRect.Create(-4, -2, 168, 168), Ink);
    }

    private static void Critical(SKCanvas c)
    {
        var red = Tone.Of(0xF0404E);
        Toon.Glow(c, 80, 80, 76, Palette.Rgb(0xFFD0A0, 130));
        using var outer = Shapes.Circle(80, 80, 54);
        using var inner = Shapes.Circle(80, 80, 40);
        using var ring = Shapes.Minus(outer, inner);
        Toon.Body(c, ring, red, Ink, Finish.Shiny);
        // Each tick is centred 44 from the middle and sticks out on both sides of the ring, whose
        // band runs from 40 to 54. For (0, -1) the tick spans y 22 to 50, while the band there
        // spans 26 to 40. A dx of 0 selects the upright bar, any other the flat one.
        foreach (var (dx, dy) in new[] { (0, -1), (1, 0), (0, 1), (-1, 0) })
        {
            var tick = dx == 0 ? SKRect.Create(74, 80 + dy * 44 - 14, 12, 28) : SKRect.Create(80 + dx * 44 - 14, 74, 28, 12);
            using var bar = Shapes.RoundRect(tick, 5);
            Toon.Body(c, bar, red, Ink, Finish.Standard);
        }
        using var star = Shapes.Star(80, 82, 28, 12, 5, 2);
        Toon.Body(c, star, Palette.Gold, Ink, Finish.Shiny);
    }

    private static void FinalDamage(SKCanvas c)
    {
        Effects.Fireball(c, 80, 80, 52, 12, Ink);
        var bone = Tone.Of(0xF4EEDC);
        using var cranium = Shapes.Circle(80, 72, 29);
        using var jaw = Shapes.RoundRect(64, 82, 32, 25, 8);
        // Joining cranium and jaw before drawing gives the skull a single outline; drawn apart, an
        // ink line would cross the face where they overlap.
        using var skull = Shapes.Union(cranium, jaw);
        Toon.Body(c, skull, bone, Ink, Finish.Shiny);
        foreach (float x in new[] { 68.5f, 91.5f })
        {
            using var socket = Shapes.Ellipse(x, 75, 9, 10);
            Toon.Fill(c, socket, Palette.Ink);
        }
        using var nose = Shapes.Rounded(Shapes.Polygon((80, 86), (85, 94), (75, 94)), 2);
        Toon.Fill(c, nose, Palette.Ink);
        foreach (float x in new[] { 73f, 80f, 87f }) Toon.Line(c, x, 98, x, 106, bone.Ink, 3);
    }

    private static void NormalAttack(SKCanvas c)
    {
        foreach (var (y, length) in new[] { (58f, 26f), (80f, 34f), (102f, 22f) })
            Toon.Line(c, 8, y, 8 + length, y, Palette.White.WithAlpha(210), 6);
        using var cuff = Shapes.RoundRect(58, 114, 64, 36, 10);
        Toon.Body(c, cuff, Palette.Sapphire, Ink, Finish.Shiny);
        using var palm = Shapes.RoundRect(44, 54, 90, 70, 24);
        Toon.Body(c, palm, Skin, Ink, Finish.Standard);
        // Four fingers of 22.5 fill the palm's width of 90, from x 44 to 134. The middle two start
        // at y 32 and the outer two at 38, and they all reach below the palm's top edge at 54, so
        // they cover its outline.
        for (int i = 0; i < 4; i++)
        {
            using var finger = Shapes.RoundRect(44 + i * 22.5f, 32 + (i is 1 or 2 ? 0 : 6), 22.5f, 46, 11);
            Toon.Body(c, finger, Skin, Ink, Finish.Shiny);
        }
        // Drawn last so that it lies across the palm and the lower ends of the fingers. The pivot
        // is close to the thumb's own centre, so the turn tilts it without moving it away.
        using var thumb = Shapes.Turned(Shapes.RoundRect(36, 80, 62, 26, 13), -12, 66, 93);
        Toon.Body(c, thumb, Skin, Ink, Finish.Shiny);
    }

    private static void Power(SKCanvas c)
    {
        Toon.Glow(c, 80, 80, 76, Palette.Rgb(0xFFF08A, 160));
        using var bolt = Shapes.Rounded(Shapes.Polygon((96, 6), (34, 88), (72, 88), (54, 154), (128, 62), (88, 62), (114, 6)), 3);
        Toon.Body(c, bolt, Tone.Of(0xFFD93A), Ink, Finish.Shadow | Finish.Shiny);
    }

    private static void DoubleAttack(SKCanvas c)
    {
        var feather = Tone.Of(0x5DBB3A);
        // The arrows differ only by a diagonal shift of 18 either way. Their boxes run from -10 to
        // 134 and from 26 to 170, so each overhangs the canvas by 10, and anything drawn there is
        // cut off.
        foreach (float offset in new[] { -18f, 18f })
            Figure.Draw(c, Arrows.Fletched(Palette.Wood, Palette.Silver, feather).Turn(-45), SKRect.Create(8 + offset, 8 + offset, 144, 144), Ink);
    }

    private static void DoubleSkill(SKCanvas c)
    {
        // The big spark comes first so that the small one and its glow lie over it. An inner
        // radius of 0.28 times the outer one makes the points slender: 50 is paired with 14.
        foreach (var (x, y, radius, tone) in new[] { (62f, 64f, 50f, Tone.Of(0x5FE0FF)), (110f, 108f, 38f, Tone.Of(0xFFD23A)) })
        {
            Toon.Glow(c, x, y, radius * 1.1f, tone.Light.WithAlpha(170));
            using var spark = Shapes.Star(x, y, radius, radius * 0.28f, 4, 2);
            Toon.Body(c, spark, tone, Ink, Finish.Shiny);
        }
        Ornaments.Sparkle(c, 126, 36, 12, Palette.White);
        Ornaments.Sparkle(c, 30, 124, 10, Palette.White);
    }

    private static void Grenade(SKCanvas c)
    {
        Toon.Glow(c, 76, 96, 62, Palette.Rgb(0xFFE0B0, 110));
        using var fuse = new SKPath();
        fuse.MoveTo(80, 40);
        fuse.QuadTo(84, 20, 108, 24);
        // Two strokes along one path make an outlined cord: the second, 5 wide, leaves 2.5 of ink
        // showing on each side. The cord is drawn before the cap, which then hides its lower end
        // at (80, 40).
        Toon.Stroke(c, fuse, Palette.Ink, 10);
        Toon.Stroke(c, fuse, Palette.Rgb(0xB08A5E), 5);
        using var ball = Shapes.Circle(76, 96, 50);
        Toon.Body(c, ball, Bomb, Ink, Finish.Shadow | Finish.Shiny);
        Toon.Within(c, ball, () =>
        {
            Toon.Line(c, 26, 96, 126, 96, Bomb.Dark, 4);
            Toon.Line(c, 76, 46, 76, 146, Bomb.Dark, 4);
        });
        using var cap = Shapes.RoundRect(60, 36, 32, 20, 5);
        Toon.Body(c, cap, Palette.Gold, Ink, Finish.Shiny);
        Toon.Glow(c, 112, 26, 24, Palette.Rgb(0xFFB347, 200));
        Ornaments.Sparkle(c, 112, 26, 18, Palette.Rgb(0xFFF2A0));
    }

    private static void Rally(SKCanvas c)
    {
        using var flag = new SKPath();
        flag.MoveTo(50, 26);
        flag.CubicTo(80, 16, 104, 40, 146, 28);
        flag.LineTo(124, 64);
        flag.LineTo(146, 100);
        flag.CubicTo(104, 112, 80, 88, 50, 98);
        flag.Close();
        Toon.Body(c, flag, Palette.Ruby, Ink, Finish.Shadow | Finish.Standard);
        using var star = Shapes.Star(90, 62, 22, 9.5f, 5, 2);
        Toon.Body(c, star, Palette.Gold, Ink - 1, Finish.Shiny);
        // The pole spans x 38 to 51 and hides the flag's straight edge at x 50, so it has to
        // follow the flag. The tip is centred on the same axis, x 44.5.
        using var pole = Shapes.RoundRect(38, 20, 13, 134, 6);
        Toon.Body(c, pole, Palette.DarkWood, Ink, Finish.Standard);
        using var tip = Shapes.Rounded(Shapes.Polygon((44.5f, 6), (56, 24), (33, 24)), 2);
        Toon.Body(c, tip, Palette.Gold, Ink, Finish.Shiny);
    }

    private static void Frost(SKCanvas c)
    {
        Toon.Glow(c, 80, 80, 76, Palette.Rgb(0xCFF4FF, 150));
        using var arms = new SKPath();
        for (int i = 0; i < 6; i++)
        {
            // Starts at -90 degrees, which is straight up because y grows downwards, and steps by
            // 60. For i = 0 the arm ends at (80, 16), and its first pair of twigs leaves (80, 46)
            // at 45 degrees to either side, ending near (64, 30) and (96, 30).
            float a = -MathF.PI / 2 + i * MathF.PI / 3;
            var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
            arms.MoveTo(80, 80);
            arms.LineTo(80 + dx * 64, 80 + dy * 64);
            foreach (var (at, length) in new[] { (34f, 22f), (52f, 13f) })
                foreach (float side in new[] { -1f, 1f })
                {
                    float b = a + side * MathF.PI / 4;
                    arms.MoveTo(80 + dx * at, 80 + dy * at);
                    arms.LineTo(80 + dx * at + MathF.Cos(b) * length, 80 + dy * at + MathF.Sin(b) * length);
                }
        }
        // Until here the path holds only bare lines; thickening them to 11 gives a shape that Body
        // can fill and outline.
        using var flake = Shapes.Thick(arms, 11);
        Toon.Body(c, flake, Palette.Ice, Ink, Finish.Shiny);
        using var heart = Shapes.Regular(80, 80, 13, 6);
        Toon.Body(c, heart, Tone.Of(0xE8FBFF), Ink - 1.5f, Finish.Shade);
    }

    private static void FlameTime(SKCanvas c)
    {
        Effects.Fire(c, 112, 120, 32, 92, Ink);
        var frame = Palette.Gold;
        // The outline mirrors itself about x 64, with a waist 12 wide at y 80. The sand and its
        // stream are centred on 64 too, so shift them along with it.
        using var glass = new SKPath();
        glass.MoveTo(34, 36);
        glass.LineTo(94, 36);
        glass.CubicTo(94, 62, 70, 70, 70, 80);
        glass.CubicTo(70, 90, 94, 98, 94, 124);
        glass.LineTo(34, 124);
        glass.CubicTo(34, 98, 58, 90, 58, 80);
        glass.CubicTo(58, 70, 34, 62, 34, 36);
        glass.Close();
        Toon.Body(c, glass, Tone.Of(0xCFEFFF), Ink, Finish.Highlight);
        // The sand relies on the clip for its shape: the lower heap runs from x 30 to 98, past the
        // glass walls at 34 and 94, and is trimmed to their curve.
        Toon.Within(c, glass, () =>
        {
            using var sand = Shapes.Polygon((30, 126), (64, 96), (98, 126));
            Toon.Body(c, sand, Embers, 0, Finish.Highlight);
            using var top = Shapes.Polygon((44, 56), (84, 56), (64, 76));
            Toon.Body(c, top, Embers, 0, Finish.Highlight);
            Toon.Line(c, 64, 76, 64, 110, Embers.Light, 3);
        });
        // The sand paints over the inner half of the outline, so it is stroked again on top.
        Toon.Stroke(c, glass, Palette.Ink, Ink);
        foreach (float y in new[] { 24f, 124f })
        {
            using var plate = Shapes.RoundRect(22, y, 84, 14, 6);
            Toon.Body(c, plate, frame, Ink, Finish.Shiny);
        }
        foreach (float x in new[] { 28f, 100f })
        {
            using var post = Shapes.RoundRect(x - 3.5f, 36, 7, 90, 3);
            Toon.Body(c, post, Palette.DarkWood, Ink - 2, Finish.Standard);
        }
    }

    private static void FlameRange(SKCanvas c)
    {
        Toon.Glow(c, 80, 92, 66, Palette.Rgb(0xFFB347, 140));
        foreach (var (angle, radius, height) in new[] { (-38f, 22f, 70f), (38f, 22f, 70f), (0f, 28f, 96f) })
        {
            // Save and Restore keep the turns from adding up. The pivot lies below the point where
            // the flames are placed, so they fan out from a common root: -38 leans left, 38 leans
            // right, and the tall upright one comes last, in front.
            c.Save();
            c.RotateDegrees(angle, 80, 146);
            Effects.Fire(c, 80, 118, radius, height, Ink);
            c.Restore();
        }
        // The sign mirrors the arrow about x 80: the left one points from x 24 to 6, the right one
        // from 136 to 154.
        foreach (int side in new[] { -1, 1 })
        {
            using var arrow = Shapes.Rounded(Shapes.Polygon((80 + side * 74, 120), (80 + side * 56, 104), (80 + side * 56, 136)), 2);
            Toon.Body(c, arrow, Tone.Of(0xFFFFFF).WithInk(Palette.Ink), Ink - 1, Finish.Shade);
        }
    }
}
