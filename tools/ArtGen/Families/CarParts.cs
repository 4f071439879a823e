/*
 * Draws the wagon's parts in code for each entry of Levels. Recipes pairs each resource path with
 * a drawing method, and these build their shapes from shared helpers for panels, beams and
 * brackets. Shapes are painted back to front, so later ones hide the ends and seams of earlier
 * ones, and the order of the calls matters. A level's colours and materials come from its CarLook,
 * while the level number picks shapes and extra details. Previews stacks the finished sprites into
 * a wagon, using the same paths as Recipes.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>How the wagon is built at one level: its panels (wood planks or metal plates), the frame beams, the fittings.</summary>
public sealed record CarLook(Tone Panel, bool Plates, Tone Frame, Tone? Fitting, Tone? Gem, Tone Flag);

/// <summary>
/// The wagon by level 1–6, at 100 px per unit. A box (1.6 × 1.4 units) is its body <c>Box{n}</c> — the
/// back wall seen through an open window — with <c>BoxFront{n}</c> laid over the hero: the lower front
/// panel and the side posts. On top of the highest box lie the floor <c>Up{n}</c> and the rail
/// <c>UpFront{n}</c>; under the lowest one the <c>Chassis{n}</c> with its <c>Wheel{n}</c>, and the
/// <c>Flag{n}</c> on the <c>FlagPole</c>. <c>BoxSlot</c> marks the slot of a dragged box.
/// </summary>
public sealed class CarParts : ISpriteFamily
{
    // The front panel stops low, so the hero in the box shows down to the waist.
    private const int BoxWidth = 160, BoxHeight = 140, Post = 16, Beam = 14, PanelTop = 100;
    /// <summary>
    /// Outline width of the large shapes; small fittings pass their own widths.
    /// </summary>
    private const float Ink = Toon.WorldOutline;

    // Neighbouring levels differ in colour as well as in fittings: bare wood, red-painted wood with
    // iron, blue-painted wood on a steel frame, steel plates, violet plates with gold, crimson and gold.
    public static readonly IReadOnlyList<CarLook> Levels =
    [
        new(Palette.Wood, false, Palette.DarkWood, null, null, Tone.Of(0xE8473F)),
        new(Tone.Of(0xC8553D), false, Palette.DarkWood, Palette.Iron, null, Tone.Of(0xFFC531)),
        new(Tone.Of(0x3F8FC8), false, Palette.Iron, Palette.Steel, null, Tone.Of(0xF08A2A)),
        new(Palette.Steel, true, Tone.Of(0x5E6F86), Palette.Silver, Palette.Sapphire, Tone.Of(0x2F8FE0)),
        new(Tone.Of(0x6A58B8), true, Tone.Of(0x3A2F6E), Palette.Gold, Palette.Emerald, Tone.Of(0x2FC47A)),
        new(Tone.Of(0xA23452), true, Palette.Gold, Palette.Gold, Palette.Ruby, Tone.Of(0xFFC22E)),
    ];

    public IEnumerable<SpriteRecipe> Recipes()
    {
        for (int i = 0; i < Levels.Count; i++)
        {
            // Both locals belong to one pass of the loop, so each lambda keeps its own level.
            // Capturing i instead would let drawings that run after the loop see i = 6, past the
            // end of Levels.
            var look = Levels[i];
            int n = i + 1;
            yield return new($"Car/Box{n}", BoxWidth, BoxHeight, c => Body(c, look, n));
            yield return new($"Car/BoxFront{n}", BoxWidth, BoxHeight, c => Front(c, look, n));
            // Floor, rail and pole pivot on the middle of their bottom edge, the flag on the
            // middle of its pole side; the other parts keep the centre pivot.
            yield return new($"Car/Up{n}", 190, 34, c => Floor(c, look, n)) { Pivot = new SKPoint(0.5f, 0) };
            yield return new($"Car/UpFront{n}", 190, 62, c => Rail(c, look, n)) { Pivot = new SKPoint(0.5f, 0) };
            yield return new($"Car/Chassis{n}", 200, 46, c => Chassis(c, look, n));
            yield return new($"Car/Wheel{n}", 110, 110, c => Wheel(c, look, n));
            yield return new($"Car/Flag{n}", 112, 76, c => Flag(c, look, n)) { Pivot = new SKPoint(0, 0.5f) };
        }
        yield return new("Car/FlagPole", 20, 180, Pole) { Pivot = new SKPoint(0.5f, 0) };
        yield return new("Car/BoxSlot", BoxWidth, BoxHeight, Slot);
    }

    /// <summary>
    /// Layers are listed back to front. Box, floor and chassis share the centre line x = 130: 50 +
    /// 160 / 2, 35 + 190 / 2 and 30 + 200 / 2. A path that no recipe draws makes the contact sheet
    /// throw.
    /// </summary>
    public IEnumerable<SpritePreview> Previews()
    {
        for (int n = 1; n <= Levels.Count; n++)
        {
            const float boxX = 50, floorX = 35, firstBoxTop = 296;
            // The pole's foot is at 82 + 180 = 262, the top of the floor sprite, and the flag
            // starts at the pole's centre, 43 + 10 = 53.
            var layers = new List<(string, float, float)> { ("Car/FlagPole", 43, 82), ($"Car/Flag{n}", 53, 88) };
            for (int b = 0; b < 3; b++) layers.Add(($"Car/Box{n}", boxX, firstBoxTop + b * BoxHeight));
            for (int b = 0; b < 3; b++) layers.Add(($"Car/BoxFront{n}", boxX, firstBoxTop + b * BoxHeight));
            layers.Add(($"Car/Up{n}", floorX, firstBoxTop - 34));
            // The rail sprite is 62 px high but raised by 60, so it overlaps the floor sprite by 2
            // px.
            layers.Add(($"Car/UpFront{n}", floorX, firstBoxTop - 34 - 60));
            layers.Add(($"Car/Chassis{n}", 30, firstBoxTop + 3 * BoxHeight - 10));
            // Wheel centres fall at 13 + 55 = 68 and 137 + 55 = 192, on the chassis mounts at 30 +
            // 38 and 30 + 162. Change these together with the mounts in Chassis.
            foreach (float x in new[] { 13f, 137f }) layers.Add(($"Car/Wheel{n}", x, firstBoxTop + 3 * BoxHeight - 19));
            yield return new SpritePreview($"wagon, level {n}", 260, 830, layers);
        }
    }

    /// <summary>
    /// The seed only affects planks; plates look the same at any seed.
    /// </summary>
    private static void Panel(SKCanvas c, SKRect area, CarLook look, int rows, uint seed)
    {
        if (look.Plates) Plates(c, area, look.Panel, rows);
        else Ornaments.Planks(c, area, rows, look.Panel, seed, nails: false);
    }

    private static void Plates(SKCanvas c, SKRect area, Tone metal, int rows)
    {
        float h = area.Height / rows;
        for (int i = 0; i < rows; i++)
        {
            using var plate = Shapes.RoundRect(area.Left, area.Top + i * h, area.Width, h, 2);
            Toon.Body(c, plate, metal, 2.5f, Finish.Standard);
            // Four steps across the width less 20 px put five rivets on a plate. In the 124 px
            // window of a box the step is 26 and the last rivet sits 10 px from the right edge.
            // The area must be wider than 20 px so that the step is positive.
            for (float x = area.Left + 10; x < area.Right - 4; x += (area.Width - 20) / 4)
                Ornaments.Rivet(c, x, area.Top + i * h + h / 2, 2.6f, Tone.Of(metal.Light).WithInk(metal.Dark));
        }
    }

    /// <summary>
    /// Draws the back wall, darkens it, then sets the frame on top. The window is inset by exactly
    /// one post and one beam, so the frame covers none of the wall but its outline.
    /// </summary>
    private static void Body(SKCanvas c, CarLook look, int level)
    {
        var all = SKRect.Create(2, 2, BoxWidth - 4, BoxHeight - 4);
        var window = new SKRect(all.Left + Post, all.Top + Beam, all.Right - Post, all.Bottom - Beam);
        Panel(c, window, look, 5, (uint)level * 17);
        using var depth = Shapes.RoundRect(window, 0);
        // Translucent ink makes the wall look deeper than the frame; it comes before the beams so
        // that they keep their full colour.
        Toon.Gradient(c, depth, Palette.Ink.WithAlpha(150), Palette.Ink.WithAlpha(80), Palette.Ink.WithAlpha(40));
        Beams(c, all, look, top: true);
        using var edge = Shapes.RoundRect(all, 6);
        Toon.Stroke(c, edge, look.Frame.Ink, Ink);
    }

    /// <summary>
    /// Leaves the area above the trim band transparent between the posts, so the hero drawn between
    /// Box and BoxFront stays visible.
    /// </summary>
    private static void Front(SKCanvas c, CarLook look, int level)
    {
        var all = SKRect.Create(2, 2, BoxWidth - 4, BoxHeight - 4);
        // Reaches 2 px under the posts and the bottom beam, which are drawn later and hide the
        // panel's edge. The result spans x 16 to 144 and y 100 to 126.
        var panel = new SKRect(all.Left + Post - 2, PanelTop, all.Right - Post + 2, all.Bottom - Beam + 2);
        using var frontShape = Shapes.RoundRect(panel, 3);
        Toon.Within(c, frontShape, () => Panel(c, panel, look, 3, (uint)level * 31));
        Toon.Stroke(c, frontShape, look.Panel.Ink, 3);
        // Repeats the posts and bottom beam at the same place as in Body, so they pass in front of
        // the hero; the top beam stays behind.
        Beams(c, all, look, top: false);
        var trim = look.Fitting ?? look.Frame;
        // Covers y 94 to 105 and so hides the panel's upper edge at 100. It comes after the beams
        // because it laps 4 px over each post.
        using var band = Shapes.RoundRect(all.Left + Post - 4, PanelTop - 6, all.Width - 2 * Post + 8, 11, 4);
        Toon.Body(c, band, trim, 3, Finish.Standard);
        if (look.Gem is { } gem)
        {
            using var crest = Shapes.Shield(SKRect.Create(BoxWidth / 2f - 14, PanelTop, 28, 28));
            Toon.Body(c, crest, look.Fitting ?? Palette.Gold, 3, Finish.Shiny);
            Figure.Draw(c, Figures.Gem(gem), SKRect.Create(BoxWidth / 2f - 8, PanelTop + 4, 16, 16), 2.5f);
        }
        if (look.Fitting is { } metal) Brackets(c, all, metal);
    }

    // The two posts, the bottom beam and (for the back) the top beam, with their outlines.
    private static void Beams(SKCanvas c, SKRect all, CarLook look, bool top)
    {
        var frame = look.Frame;
        using var bottom = Shapes.RoundRect(all.Left, all.Bottom - Beam, all.Width, Beam, 4);
        Toon.Body(c, bottom, frame, 3, Finish.Standard);
        if (top)
        {
            using var lintel = Shapes.RoundRect(all.Left, all.Top, all.Width, Beam, 4);
            Toon.Body(c, lintel, frame, 3, Finish.Standard);
        }
        // Posts come last so that they cover the ends of the horizontal beams.
        foreach (float x in new[] { all.Left, all.Right - Post })
        {
            using var post = Shapes.RoundRect(x, all.Top, Post, all.Height, 5);
            Toon.Body(c, post, frame, 3, Finish.Standard);
            // A short grain line for the levels with plank panels, 1 to 3.
            if (!look.Plates)
                Toon.Line(c, x + Post * 0.5f, all.Top + 18, x + Post * 0.5f, all.Top + 46, frame.Dark.WithAlpha(170), 2);
        }
    }

    private static void Brackets(SKCanvas c, SKRect all, Tone metal)
    {
        // sx and sy point from each corner into the box, so one L-shaped outline serves all four.
        // At the right edge sx = -1 takes the 30 px arm from x = 158 back to 128.
        foreach (var (x, y, sx, sy) in new[] { (all.Left, all.Top, 1, 1), (all.Right, all.Top, -1, 1), (all.Left, all.Bottom, 1, -1), (all.Right, all.Bottom, -1, -1) })
        {
            using var bracket = Shapes.Rounded(Shapes.Polygon((x, y), (x + sx * 30, y), (x + sx * 30, y + sy * 9),
                (x + sx * 9, y + sy * 9), (x + sx * 9, y + sy * 30), (x, y + sy * 30)), 3);
            Toon.Body(c, bracket, metal, 3, Finish.Standard);
            Ornaments.Rivet(c, x + sx * 5, y + sy * 5, 2.6f, metal);
        }
    }

    private static void Floor(SKCanvas c, CarLook look, int level)
    {
        var board = SKRect.Create(3, 4, 184, 22);
        using var shape = Shapes.RoundRect(board, 6);
        Toon.Body(c, shape, look.Frame, Ink, Finish.Standard);
        Toon.Within(c, shape, () =>
        {
            // Seams at x = 33, 64, 95, 126 and 157 divide the 184 px board into six planks of 30
            // or 31 px.
            for (float x = board.Left + 30; x < board.Right - 10; x += 31)
                Toon.Line(c, x, board.Top, x, board.Bottom, look.Frame.Ink.WithAlpha(140), 2);
        });
        // Overlaps the board's lower edge by 2 px and takes the panel colour at level 1, which has
        // no fitting.
        using var lip = Shapes.RoundRect(12, 24, 166, 8, 3);
        Toon.Body(c, lip, look.Fitting ?? look.Panel, 3, Finish.Shade);
        if (level >= 4)
            foreach (float x in new[] { 18f, 172f }) Ornaments.Rivet(c, x, 15, 3.5f, look.Fitting ?? Palette.Iron);
    }

    private static void Rail(SKCanvas c, CarLook look, int level)
    {
        var metal = look.Fitting ?? look.Frame;
        float left = 8, right = 182, top = 10, bottom = 58;
        for (int i = 0; i < 5; i++)
        {
            // Spreads five balusters evenly from x = 14 to 176, 40.5 px apart. Their tops start
            // inside the top rail, which is drawn later and hides them.
            float x = left + 6 + i * (right - left - 12) / 4;
            using var baluster = Shapes.RoundRect(x - 6, top + 6, 12, bottom - top - 6, 4);
            Toon.Body(c, baluster, look.Frame, 3, Finish.Standard);
        }
        using var midRail = Shapes.RoundRect(left + 4, 34, right - left - 8, 8, 3);
        Toon.Body(c, midRail, look.Panel, 3, Finish.Standard);
        using var topRail = Shapes.RoundRect(left, top, right - left, 12, 6);
        // Level 2 has iron fittings but keeps a top rail in the frame's colour, so its iron shows
        // only in the end caps.
        Toon.Body(c, topRail, look.Plates || level >= 3 ? metal : look.Frame, Ink, Finish.Shiny);
        foreach (float x in new[] { left + 6, right - 6 })
        {
            using var cap = Shapes.Circle(x, top + 4, 8);
            Toon.Body(c, cap, metal, 3, Finish.Shiny);
        }
        if (look.Gem is { } gem) Figure.Draw(c, Figures.Gem(gem), SKRect.Create(95 - 9, top - 4, 18, 18), 2.5f);
    }

    private static void Chassis(SKCanvas c, CarLook look, int level)
    {
        using var beam = Shapes.RoundRect(4, 8, 192, 26, 8);
        Toon.Body(c, beam, look.Frame, Ink, Finish.Standard);
        Toon.Within(c, beam, () => Toon.Line(c, 4, 21, 196, 21, look.Frame.Dark.WithAlpha(160), 2.5f));
        var metal = look.Fitting ?? Palette.Iron;
        // Mounts hang over the beam's lower edge, above the wheel centres that Previews uses.
        foreach (float x in new[] { 38f, 162f })
        {
            using var mount = Shapes.RoundRect(x - 15, 24, 30, 18, 5);
            Toon.Body(c, mount, metal, 3, Finish.Standard);
        }
        if (level >= 2)
            for (float x = 16; x < 190; x += 28) Ornaments.Rivet(c, x, 15, 3, metal);
    }

    /// <summary>
    /// Each level its own wheel: wooden spokes, then an iron-banded rim, thick spokes on steel, a
    /// steel disc with holes, curved golden blades, and a studded golden rim.
    /// </summary>
    private static void Wheel(SKCanvas c, CarLook look, int level)
    {
        const float cx = 55, cy = 55;
        // The studs of level 6 reach r + 7.5 = 53.5 px from the centre, so the smaller radius
        // keeps them inside the 110 px sprite.
        float r = level == 6 ? 46 : 50;
        var rim = level >= 3 ? look.Fitting ?? Palette.Iron : Palette.DarkWood;
        if (level == 6)
            for (int i = 0; i < 10; i++)
            {
                // Each stud is a triangle whose base lies 2 px inside the tyre's edge. Studs are
                // drawn first, so the ring covers their bases.
                float a = i * MathF.Tau / 10;
                using var stud = Shapes.Rounded(Shapes.Polygon((cx + MathF.Cos(a - 0.13f) * (r - 2), cy + MathF.Sin(a - 0.13f) * (r - 2)),
                    (cx + MathF.Cos(a) * (r + 7.5f), cy + MathF.Sin(a) * (r + 7.5f)), (cx + MathF.Cos(a + 0.13f) * (r - 2), cy + MathF.Sin(a + 0.13f) * (r - 2))), 2);
                Toon.Body(c, stud, Palette.Gold, 2.5f, Finish.Highlight);
            }
        using var tyre = Shapes.Circle(cx, cy, r);
        using var hole = Shapes.Circle(cx, cy, r - 12);
        using var ring = Shapes.Minus(tyre, hole);
        // Sets the number of spokes and of rim rivets. Level 4 has a disc instead of spokes, so
        // its 8 counts rivets only.
        int count = level switch { 1 => 6, 2 => 8, 3 => 5, 5 => 6, _ => 8 };
        if (level == 4)
        {
            using var disc = Shapes.Circle(cx, cy, r - 8);
            for (int i = 0; i < 5; i++)
            {
                // Starts at the top, as y grows downwards, and sets the five holes 72° apart.
                float a = i * MathF.Tau / 5 - MathF.PI / 2;
                using var port = Shapes.Circle(cx + MathF.Cos(a) * 24, cy + MathF.Sin(a) * 24, 8.5f);
                using var cut = Shapes.Minus(disc, port);
                // A using variable cannot be reassigned, so the cut shape is copied back into disc
                // and each pass cuts one more hole.
                disc.Reset();
                disc.AddPath(cut);
            }
            Toon.Body(c, disc, look.Panel, 3, Finish.Standard);
        }
        else
            for (int i = 0; i < count; i++)
            {
                float a = i * MathF.Tau / count;
                using var centre = new SKPath();
                centre.MoveTo(cx, cy);
                // The control point lies at half the radius, turned 0.5 radians ahead of the
                // spoke's end, which bends the blade. Both kinds end at r - 8, 4 px under the ring
                // that begins at r - 12, so the ring must be drawn after them.
                if (level == 5) centre.QuadTo(cx + MathF.Cos(a + 0.5f) * r * 0.5f, cy + MathF.Sin(a + 0.5f) * r * 0.5f, cx + MathF.Cos(a) * (r - 8), cy + MathF.Sin(a) * (r - 8));
                else centre.LineTo(cx + MathF.Cos(a) * (r - 8), cy + MathF.Sin(a) * (r - 8));
                using var spoke = Shapes.Thick(centre, level == 3 ? 13 : 9);
                Toon.Body(c, spoke, level >= 5 ? look.Fitting ?? Palette.Gold : Palette.Wood, 3, Finish.Standard);
                // Lays a steel core along the spoke's centre line, clipped to the spoke.
                if (level == 3) Toon.Within(c, spoke, () => Toon.Stroke(c, centre, Palette.Steel.Base, 4));
            }
        Toon.Body(c, ring, rim, Ink, Finish.Standard);
        if (level == 2 || level >= 5)
        {
            using var band = Shapes.Circle(cx, cy, r - 2.5f);
            Toon.Stroke(c, band, (level >= 5 ? look.Fitting ?? Palette.Gold : Palette.Iron).Base, 4);
        }
        for (int i = 0; i < count; i++)
        {
            // The half step puts rivets midway between spokes: six spokes stand 60° apart, so the
            // first rivet is at 30°. Radius r - 6 is the middle of the 12 px ring.
            float a = (i + 0.5f) * MathF.Tau / count;
            Ornaments.Rivet(c, cx + MathF.Cos(a) * (r - 6), cy + MathF.Sin(a) * (r - 6), 2.4f, level >= 5 ? Palette.Gold : Palette.Iron);
        }
        // At level 4 the holes begin 24 - 8.5 = 15.5 px from the centre, and the smaller hub stays
        // clear of them.
        using var hub = Shapes.Circle(cx, cy, level == 4 ? 12 : 14);
        Toon.Body(c, hub, level >= 5 ? Palette.Gold : Palette.Iron, 3, Finish.Shiny);
        using var cap = Shapes.Circle(cx, cy, 6);
        Toon.Body(c, cap, look.Gem ?? Palette.Iron, 2.5f, Finish.Gloss);
        // The rim's outline is drawn again at the end because the band and its stroke run close to
        // the edge.
        using var edge = Shapes.Circle(cx, cy, r);
        Toon.Stroke(c, edge, rim.Ink, Ink);
    }

    private static void Flag(SKCanvas c, CarLook look, int level)
    {
        // Cloth expects its origin at the pole side, at mid-height. The cloth of 104 × 60 then
        // spans y 8 to 68, leaving room for the outline and for tassels that reach 2 px past its
        // end.
        c.Translate(2, 38);
        Cloth(c, look, level, 104, 60);
    }

    /// <summary>
    /// The wagon's flag cloth from the pole side (x 0 to <paramref name="length"/>, centred on y 0), cut
    /// and marked by level: a swallowtail, a pennant, a fringed banner, then the same cuts again richer
    /// (a stripe, a star, gold, a gem).
    /// </summary>
    public static void Cloth(SKCanvas c, CarLook look, int level, float length, float height)
    {
        float half = height / 2, end = length;
        // The remainder repeats the cuts: levels 1 and 4 get the swallowtail, 2 and 5 the pennant,
        // 3 and 6 the banner.
        using var cloth = (level % 3) switch
        {
            1 => Shapes.Polygon((0, -half), (end, -half + 3), (end - 18, 0), (end, half - 3), (0, half)),
            2 => Shapes.Polygon((0, -half), (end * 0.7f, -half * 0.7f), (end, 0), (end * 0.7f, half * 0.7f), (0, half)),
            _ => Shapes.Polygon((0, -half), (end - 6, -half + 2), (end - 6, half - 2), (0, half)),
        };
        // Tassels go under the cloth, which hides their first 2 px. At a height of 60 they sit at
        // y = -22, -10, 2 and 14.
        if (level % 3 == 0)
            for (float y = -half + 8; y < half - 4; y += 12)
            {
                using var tassel = Shapes.Polygon((end - 8, y - 5), (end + 2, y), (end - 8, y + 5));
                Toon.Body(c, tassel, level >= 5 ? Palette.Gold : Palette.Cream, 2.5f, Finish.Highlight);
            }
        Toon.Body(c, cloth, look.Flag, Ink, Finish.Standard);
        // Stripes run 4 px past both ends and are trimmed to the cloth's cut. The hem is filled
        // last so that it covers them at the pole.
        Toon.Within(c, cloth, () =>
        {
            if (level >= 2)
            {
                using var stripe = Shapes.RoundRect(-4, half - 15, end + 8, 7, 0);
                Toon.Fill(c, stripe, (level >= 5 ? Palette.Gold.Light : Palette.White).WithAlpha(230));
            }
            if (level >= 4)
            {
                using var upper = Shapes.RoundRect(-4, -half + 8, end + 8, 5, 0);
                Toon.Fill(c, upper, (level >= 5 ? Palette.Gold.Light : Palette.White).WithAlpha(200));
            }
            using var hem = Shapes.RoundRect(-4, -half, 10, height, 0);
            Toon.Fill(c, hem, look.Flag.Dark);
        });
        if (level >= 3)
        {
            using var star = Shapes.Star(end * 0.36f, -3, 14, 6, 5, 1.5f);
            Toon.Body(c, star, level >= 5 ? Palette.Gold : Tone.Of(0xFFFFFF), 3, Finish.Shade);
        }
        // Levels 4 and 5 have a gem too, but on the flag it appears from level 6, centred on the
        // star.
        if (look.Gem is { } gem && level >= 6) Figure.Draw(c, Figures.Gem(gem), SKRect.Create(end * 0.36f - 6, -9, 12, 12), 2);
        foreach (float y in new[] { -half + 8, half - 8 }) Ornaments.Rivet(c, 3, y, 2.6f, Palette.Gold);
    }

    private static void Pole(SKCanvas c)
    {
        using var pole = Shapes.RoundRect(6, 14, 8, 164, 4);
        Toon.Body(c, pole, Palette.DarkWood, 3, Finish.Standard);
        // Centred on the pole and drawn after it, hiding the pole's top end.
        using var knob = Shapes.Circle(10, 10, 7.5f);
        Toon.Body(c, knob, Palette.Gold, 2.5f, Finish.Shiny);
    }

    private static void Slot(SKCanvas c)
    {
        using var slot = Shapes.RoundRect(6, 6, BoxWidth - 12, BoxHeight - 12, 14);
        Toon.Fill(c, slot, Palette.White.WithAlpha(70));
        // Round caps add half the 5 px stroke at each end, so the 16 px dashes look 21 px long and
        // the 10 px gaps 5 px.
        using var dash = SKPathEffect.CreateDash([16, 10], 0);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Palette.White.WithAlpha(230), PathEffect = dash, StrokeCap = SKStrokeCap.Round };
        c.DrawPath(slot, paint);
    }
}
