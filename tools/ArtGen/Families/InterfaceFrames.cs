/*
 * Paints frames, buttons and bars that are meant to be stretched, and gives each a border whose
 * corners keep their shape. Recipes ties a path, a canvas size and a border to a draw callback, so
 * the numbers in a draw method and its border have to be changed together. The draw methods work
 * from back to front, clipping with Within where a shade or plank must stay inside a shape, and
 * stroke an outline late because earlier paint would cover it. Shapes that should run off the
 * screen are drawn larger than the canvas and cut by a clip. Previews lists sample stacks by
 * sprite path, so it depends on the names used in recipes.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// Stretchable interface pieces at the size they appear on the 1080 × 1920 canvas, each with its
/// nine-slice border: panels, buttons, tab backs, the top and bottom bars, the coin counter and the bars.
/// </summary>
public sealed class InterfaceFrames : ISpriteFamily
{
    /// <summary>
    /// The name becomes the end of the path, as in UI/ButtonGreen, so renaming an entry renames its
    /// sprite. Adding one is enough to get another button.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Tone Tone)> ButtonColours =
    [
        ("Green", Tone.Of(0x62C72E)), ("Yellow", Tone.Of(0xFFC531)), ("Blue", Tone.Of(0x3BA4F2)),
        ("Red", Tone.Of(0xF0524A)), ("Grey", Tone.Of(0xA9B1BA)),
    ];

    /// <summary>
    /// Names end the paths here too, and Previews spells out UI/BarGreen and UI/BarRed by hand, so
    /// renaming either entry means changing the preview as well.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Tone Tone)> BarColours =
    [
        ("Red", Tone.Of(0xF04848)), ("Green", Tone.Of(0x6BD434)), ("Blue", Tone.Of(0x3DA6F5)),
        ("Yellow", Tone.Of(0xFFC52E)), ("White", Tone.Of(0xFFF1E6)),
    ];

    // The frames are of the wagon's timber: warm wood, iron corner angles and rivets, the ink outline.
    private static readonly Tone Timber = Palette.Wood;
    /// <summary>
    /// Serves as the shaded end of the two screen bars' gradients, as the wood of the unselected
    /// tab and as the lit lower edge of the bar groove.
    /// </summary>
    private static readonly Tone DarkTimber = Tone.Of(0x7A4A2C);

    public IEnumerable<SpriteRecipe> Recipes()
    {
        // The iron caps end 60 in from the frame's edge, at x 66 on the left, so a border of 84
        // keeps them whole and leaves a band of 88 to stretch.
        yield return new("UI/Panel", 256, 256, Panel) { Border = NineSlice.All(84) };
        yield return new("UI/PanelInner", 128, 128, PanelInner) { Border = NineSlice.All(40) };
        yield return new("UI/PanelDark", 128, 128, PanelDark) { Border = NineSlice.All(44) };
        yield return new("UI/PanelTitle", 520, 120, c => Ornaments.Ribbon(c, new SKRect(64, 22, 456, 88), Tone.Of(0xFFB12E), Toon.UiOutline, 56))
            { Border = NineSlice.Sides(130, 50) };
        // C# gives each turn of a foreach its own tone, so the callback can capture it directly
        // and still paint the right colour when run later.
        foreach (var (name, tone) in ButtonColours)
            yield return new($"UI/Button{name}", 256, 128, c => Button(c, tone)) { Border = new NineSlice(56, 56, 56, 44) };
        yield return new("UI/TabOn", 360, 200, TabOn) { Border = new NineSlice(64, 40, 64, 72) };
        yield return new("UI/TabOff", 360, 170, TabOff) { Border = new NineSlice(56, 40, 56, 56) };
        yield return new("UI/TabBar", 160, 200, TabBar) { Border = new NineSlice(40, 20, 40, 40) };
        // The 40 in the border equals 150 - 110, the depth from the top of the iron trim to the
        // foot of the canvas. Moving the trim means changing it.
        yield return new("UI/TopBar", 160, 150, TopBar) { Border = new NineSlice(48, 40, 48, 30) };
        yield return new("UI/CoinBack", 240, 80, CoinBack) { Border = NineSlice.All(38) };
        // Back, fill and frame share one size and one border, so the three stay aligned when
        // stacked and stretched together. Changing one of them alone would break the fit.
        yield return new("UI/BarBack", 200, 44, BarBack) { Border = NineSlice.All(21) };
        foreach (var (name, tone) in BarColours)
            yield return new($"UI/Bar{name}", 200, 44, c => BarFill(c, tone)) { Border = NineSlice.All(21) };
        yield return new("UI/BarFrame", 200, 44, BarFrame) { Border = NineSlice.All(21) };
    }

    /// <summary>
    /// Layers are listed from back to front with their offsets. The paths are plain strings that
    /// the compiler cannot check against the recipes.
    /// </summary>
    public IEnumerable<SpritePreview> Previews()
    {
        // A chest icon is 160 wide, so the offset of 20 centres it in the cell of 200.
        yield return new("cell, quality 5, with a chest", 200, 200,
            [("IconOther/CellBG5", 0, 0), ("IconOther/Chest3", 20, 14), ("IconOther/CellDown5", 0, 0), ("IconOther/CellUp5", 0, 0)]);
        yield return new("skill card, quality 4", 360, 500,
            [("IconSkill/SkillBigBG4", 0, 0), ("IconSkill/SkillTitleBG4", 10, 228), ("IconOther/Diamond", 100, 86)]);
        yield return new("bar in its back", 200, 44, [("UI/BarBack", 0, 0), ("UI/BarGreen", 0, 0)]);
        yield return new("health bar in its frame", 200, 44, [("UI/BarBack", 0, 0), ("UI/BarRed", 0, 0), ("UI/BarFrame", 0, 0)]);
    }

    /// <summary>
    /// The wooden ring is finished first, with its caps and outer outline, and the cream field is
    /// painted afterwards into the opening.
    /// </summary>
    private static void Panel(SKCanvas c)
    {
        var outerRect = SKRect.Create(6, 4, 244, 240);
        using var outer = Shapes.RoundRect(outerRect, 46);
        Toon.DropShadow(c, outer, 6);
        using var inner = Shapes.RoundRect(24, 24, 208, 200, 30);
        // Cutting the inner shape out leaves a ring 18 wide at the sides and 20 at the top and
        // foot. The wood, the light edge and the caps are held to this ring.
        using var frame = Shapes.Minus(outer, inner);
        Ornaments.FrameWood(c, frame, outerRect, 46, Timber, 2);
        // The stroke runs along the outer edge, but the clip drops its outside half, which leaves
        // a light edge of 3 just within the frame.
        Toon.Within(c, frame, () => Toon.Stroke(c, outer, Timber.Light.WithAlpha(200), 6));
        // Iron caps over the four corners of the frame, each held by a rivet.
        foreach (var (x, y, sx, sy) in new[] { (outerRect.Left, outerRect.Top, 1, 1), (outerRect.Right, outerRect.Top, -1, 1), (outerRect.Left, outerRect.Bottom, 1, -1), (outerRect.Right, outerRect.Bottom, -1, -1) })
        {
            // sx and sy point from the corner into the panel. At the right edge, x = 250 with sx =
            // -1, the box runs from 190 to 250, so the same code serves the four corners.
            using var box = Shapes.RoundRect(SKRect.Create(sx > 0 ? x : x - 60, sy > 0 ? y : y - 60, 60, 60), 0);
            // Cutting the square box with the ring gives the cap the frame's curve outside and its
            // opening inside. Op returns null when it fails, and the empty path then leaves the
            // corner without a cap.
            using var cap = frame.Op(box, SKPathOp.Intersect) ?? new SKPath();
            Toon.Body(c, cap, Palette.Iron, 3.5f, Finish.Standard);
            Ornaments.Rivet(c, x + sx * 19, y + sy * 19, 5, Palette.Iron);
        }
        // Stroked after the caps, whose own thinner outlines also run along the outer edge, so
        // that one even line goes round the panel.
        Toon.Stroke(c, outer, Palette.Ink, Toon.UiOutline);
        Toon.Gradient(c, inner, Palette.Cream.Light, Palette.Cream.Base, Palette.Rgb(0xF6E6C4));
        Toon.Within(c, inner, () =>
        {
            // This rounded box is higher than the field and wider, so the clip leaves only part of
            // its stroke: along the straight edges 5 shows at the foot, 1 at the sides and nothing
            // at the top.
            using var shade = Shapes.RoundRect(20, 16, 216, 208, 32);
            Toon.Stroke(c, shade, Palette.Rgb(0xC9A877, 120), 10);
        });
        Toon.Stroke(c, inner, Palette.Ink, 3.5f);
    }

    private static void PanelInner(SKCanvas c)
    {
        using var well = Shapes.RoundRect(4, 4, 120, 120, 24);
        Toon.Fill(c, well, Palette.Rgb(0xEFD7A8));
        Toon.Within(c, well, () =>
        {
            // The same uneven shade as in the panel: its stroke shows 4.5 at the foot of the well
            // and none along the top. The outline that follows has to come after it to stay clear.
            using var shade = Shapes.RoundRect(0, -2, 128, 126, 26);
            Toon.Stroke(c, shade, Palette.Rgb(0xB98E55, 150), 9);
        });
        Toon.Stroke(c, well, Palette.Rgb(0xB98E55), 3);
    }

    private static void PanelDark(SKCanvas c)
    {
        using var back = Shapes.RoundRect(4, 4, 120, 120, 36);
        // The ink is partly transparent, at 150 of 255, so whatever lies behind the panel shows
        // through darkened.
        Toon.Fill(c, back, Palette.Ink.WithAlpha(150));
        Toon.Stroke(c, back, Palette.White.WithAlpha(60), 3);
    }

    /// <summary>A raised button: a darker lip below the face, a gloss band over its upper half.</summary>
    public static void Button(SKCanvas c, Tone tone)
    {
        var face = SKRect.Create(6, 6, 244, 100);
        // The lip is the face moved down by 12, so exactly that much shows under it. It ends at y
        // 118, which leaves 10 of the canvas for the shadow.
        using var lip = Shapes.RoundRect(SKRect.Create(face.Left, face.Top + 12, face.Width, face.Height), 40);
        Toon.DropShadow(c, lip, 6);
        Toon.Flat(c, lip, tone.Dark, tone.Ink, Toon.UiOutline);
        using var body = Shapes.RoundRect(face, 40);
        Toon.Body(c, body, tone, Toon.UiOutline, Finish.Standard);
        using var gloss = Shapes.RoundRect(face.Left + 16, face.Top + 9, face.Width - 32, face.Height * 0.36f, 20);
        Toon.Fill(c, gloss, Palette.White.WithAlpha(80));
    }

    private static void TabOn(SKCanvas c)
    {
        var tone = Tone.Of(0xFFC43A);
        // The tab reaches y 226 on a canvas 200 high, so the clip cuts off its foot with the
        // outline there, and the tab looks open towards what lies below.
        using var tab = Shapes.RoundRect(6, 6, 348, 220, 44);
        Toon.Within(c, SKRect.Create(360, 200), () =>
        {
            Toon.Body(c, tab, tone, Toon.UiOutline, Finish.Standard);
            // The gloss ends at y 72, the same depth as the 72 in this tab's border.
            using var gloss = Shapes.RoundRect(24, 16, 312, 56, 26);
            Toon.Fill(c, gloss, Palette.White.WithAlpha(70));
        });
    }

    private static void TabOff(SKCanvas c)
    {
        // Runs to y 196 on a canvas of 170, so its foot is cut off as on the selected tab, which
        // is 30 taller.
        using var tab = Shapes.RoundRect(6, 6, 348, 190, 40);
        Toon.Within(c, SKRect.Create(360, 170), () =>
        {
            Toon.Gradient(c, tab, DarkTimber.Light, DarkTimber.Base, DarkTimber.Dark);
            // Plank seams at y 40, 74, 108 and 142. The inner clip keeps them from crossing the
            // rounded shoulders, and the outline is stroked after them.
            Toon.Within(c, tab, () => { for (float y = 40; y < 170; y += 34) Toon.Line(c, 0, y, 360, y, DarkTimber.Dark.WithAlpha(150), 3); });
            Toon.Stroke(c, tab, Palette.Ink, Toon.UiOutline);
        });
    }

    /// <summary>Planks along the bottom of the screen under an iron band; grain and band run along it, so it stretches without a mark.</summary>
    private static void TabBar(SKCanvas c)
    {
        // Overhangs the canvas by 20 at either side and 26 below, so the ends and the foot are
        // clipped away and the outline shows only along the top.
        using var bar = Shapes.RoundRect(-20, 6, 200, 220, 30);
        Toon.Within(c, SKRect.Create(160, 200), () =>
        {
            Toon.Gradient(c, bar, Timber.Light, Timber.Base, DarkTimber.Base);
            // The wide dark lines are seams between planks, the thin ones in the next loop the
            // grain. Both run past the sides, so no line end can show.
            foreach (float y in new[] { 70f, 134f }) Toon.Line(c, -20, y, 180, y, Palette.Ink.WithAlpha(150), 3);
            foreach (float y in new[] { 46f, 98f, 112f, 160f }) Toon.Line(c, -20, y, 180, y, Timber.Dark.WithAlpha(120), 2);
            using var band = Shapes.RoundRect(-20, 10, 200, 16, 0);
            Toon.Body(c, band, Palette.Iron, 3, Finish.Standard);
            Toon.Stroke(c, bar, Palette.Ink, Toon.UiOutline);
        });
    }

    /// <summary>A wooden beam across the top of the screen with an iron band along its foot and rivets in its corners.</summary>
    private static void TopBar(SKCanvas c)
    {
        // Starts 40 above the canvas so that the top edge and upper corners are cut off. The foot
        // at y 136 leaves 14 for the shadow.
        using var bar = Shapes.RoundRect(6, -40, 148, 176, 34);
        Toon.Within(c, SKRect.Create(160, 150), () =>
        {
            Toon.DropShadow(c, bar, 6);
            Toon.Gradient(c, bar, Timber.Light, Timber.Base, DarkTimber.Base);
            // This second clip trims the seams and the iron to the beam's rounded lower corners.
            // The shadow stays outside it, because it falls beyond the beam and would be cut away.
            Toon.Within(c, bar, () =>
            {
                foreach (float y in new[] { 36f, 76f }) Toon.Line(c, 0, y, 160, y, Palette.Ink.WithAlpha(140), 3);
                foreach (float y in new[] { 20f, 56f, 96f }) Toon.Line(c, 0, y, 160, y, Timber.Dark.WithAlpha(120), 2);
                using var trim = Shapes.RoundRect(0, 110, 160, 24, 0);
                Toon.Body(c, trim, Palette.Iron, 3.5f, Finish.Standard);
            });
            // The rivets sit at the trim's mid height, 110 + 12 = 122, and lie within the side
            // borders of 48, so widening the bar neither moves them from the corners nor distorts
            // them.
            foreach (float x in new[] { 26f, 134f }) Ornaments.Rivet(c, x, 122, 5, Palette.Iron);
            Toon.Stroke(c, bar, Palette.Ink, Toon.UiOutline);
        });
    }

    private static void CoinBack(SKCanvas c)
    {
        // A radius of 34 is half the height of 68, which makes the ends half circles. They finish
        // 38 from the canvas edge, and the border is 38 to match.
        using var pill = Shapes.RoundRect(4, 6, 232, 68, 34);
        Toon.Fill(c, pill, Palette.Ink.WithAlpha(170));
        Toon.Within(c, pill, () => Toon.Line(c, 30, 12, 210, 12, Palette.White.WithAlpha(40), 4));
        Toon.Stroke(c, pill, Palette.White.WithAlpha(90), 3);
    }

    /// <summary>A groove cut in dark timber for the bar to run in, its ends pinned.</summary>
    private static void BarBack(SKCanvas c)
    {
        using var track = Shapes.RoundRect(2, 2, 196, 40, 20);
        Toon.Gradient(c, track, Palette.Rgb(0x2E1E20), Palette.Rgb(0x3E2A26), Palette.Rgb(0x54382C));
        Toon.Within(c, track, () =>
        {
            // A dark line under the upper edge and a light one along the lower edge make the track
            // look sunken, as if lit from above; the raised pieces carry their light at the top
            // instead.
            Toon.Line(c, 14, 6, 186, 6, Palette.Ink.WithAlpha(200), 6);
            Toon.Line(c, 16, 39, 184, 39, DarkTimber.Light.WithAlpha(160), 3);
        });
        Toon.Stroke(c, track, Palette.Ink, 4);
    }

    /// <summary>A wooden rim laid over a world health bar: open in the middle, it keeps the fill readable over any ground.</summary>
    private static void BarFrame(SKCanvas c)
    {
        using var outer = Shapes.RoundRect(2, 2, 196, 40, 20);
        // The opening runs from 7 to 193 and from 7 to 37, while BarFill paints from 6 to 194 and
        // 6 to 38. The rim therefore overlaps the fill by 1 all round and no gap shows.
        using var inner = Shapes.RoundRect(7, 7, 186, 30, 15);
        using var rim = Shapes.Minus(outer, inner);
        Toon.Gradient(c, rim, Palette.Wood.Light, Palette.Wood.Base, Palette.DarkWood.Dark);
        Toon.Within(c, rim, () => Toon.Line(c, 20, 4, 180, 4, Palette.White.WithAlpha(110), 3));
        Toon.Stroke(c, inner, Palette.Ink, 2.5f);
        Toon.Stroke(c, outer, Palette.Ink, 4);
        // The rivets reach no further than 14.5 from the ends, inside the border of 21, so they
        // keep their place and width when the bar is lengthened.
        foreach (float x in new[] { 11f, 189f }) Ornaments.Rivet(c, x, 22, 3.5f, Palette.Iron);
    }

    private static void BarFill(SKCanvas c, Tone tone)
    {
        // Inset by 4 from the track in BarBack, so the dark groove stays visible round the colour
        // even without the frame.
        using var fill = Shapes.RoundRect(6, 6, 188, 32, 16);
        Toon.Gradient(c, fill, tone.Light, tone.Base, tone.Dark);
        using var gloss = Shapes.RoundRect(16, 10, 168, 8, 4);
        Toon.Fill(c, gloss, Palette.White.WithAlpha(120));
    }
}
