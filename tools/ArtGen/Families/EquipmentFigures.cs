/*
 * Builds vector drawings of bows, body armour, pendants and rings from fixed coordinates, with y
 * growing downward. A public method starts a Figure, appends layers from back to front, partly
 * through private helpers that add to the figure they are handed, and returns a sequence that
 * EquipmentIcons draws; EquipSlots merges WindBow's into a silhouette. The EquipmentLook steers
 * the variation: Material and Stone swap a plain tone for the quality's own, while Gem, Runed and
 * Ornate switch extra layers on. No state passes from one call to the next, but the order of
 * appending matters, because later layers hide the roots and edges of earlier ones.
 */
using SkiaSharp;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// The eight kinds of equipment as figures in the 100 × 100 design box, each dressed by an
/// <see cref="EquipmentLook"/>: the silhouette stays, the materials, gems, runes and flourishes grow with quality.
/// </summary>
public static class EquipmentFigures
{
    /// <summary>
    /// Tones handed to Material or Stone show at quality 1 and give way to the tint or gem from
    /// quality 2 on; Leather, Ember and Bedrock are used directly and stay the same at every
    /// quality.
    /// </summary>
    private static readonly Tone Leather = Palette.DarkWood;
    private static readonly Tone Linen = Tone.Of(0xD8B884);
    private static readonly Tone HawkFeather = Tone.Of(0xB08A62);
    private static readonly Tone WhiteFeather = Tone.Of(0xF2EEE6);
    private static readonly Tone Ember = Tone.Of(0xFF6A1F);
    private static readonly Tone Bedrock = Tone.Of(0x9A8066);
    private static readonly Tone Garnet = Tone.Of(0xB65C4C);
    private static readonly Tone Amber = Tone.Of(0xFFB52E);
    private static readonly SKColor Gut = Palette.Rgb(0xF6EBD2);

    /// <summary>Bows lie across the box, the arrow's way pointing to the top right.</summary>
    private const float BowTurn = -45;

    /// <summary>A slender longbow drawn to full pull, an arrow on the string.</summary>
    public static IEnumerable<Figure> WindBow(EquipmentLook look)
    {
        var bow = new Figure();
        // The string runs from tip to tip through (9, 50), the point of full pull; its ends at
        // (36, 5) and (36, 95) lie under the round tip caps added further down.
        var pulled = new SKPath();
        pulled.MoveTo(36, 5);
        pulled.LineTo(9, 50);
        pulled.LineTo(36, 95);
        Bowstring(bow, pulled);
        // The outline goes down the outer edge and back up the inner one. At y = 50 the edges are
        // at x = 87 and x = 69, so the limb is 18 wide at the belly and narrows to about 9 at the
        // tips.
        var limb = new SKPath();
        limb.MoveTo(38, 0);
        limb.CubicTo(67, 5, 87, 25, 87, 50);
        limb.CubicTo(87, 75, 67, 95, 38, 100);
        limb.LineTo(33, 92);
        limb.CubicTo(55, 86, 69, 70, 69, 50);
        limb.CubicTo(69, 30, 55, 14, 33, 8);
        limb.Close();
        // The blades go in before the limb, so that the limb covers their roots.
        if (look.Ornate) TipBlades(bow, look, (37, 4), (37, 96));
        bow.Body(limb, look.Material(Palette.Wood), Finish.Shiny);
        if (look.Runed) bow.Line(LimbCentre(), look.RuneGlow, 2);
        foreach (float y in new[] { 5f, 95f }) bow.Body(Shapes.Circle(35, y, 4.5f), look.Trim, Finish.Shiny);
        Grip(bow, look);
        // Gem is null at quality 1, so the limb jewels start at quality 2, before the runes (4)
        // and the blades (5).
        if (look.Gem is { } gem)
            foreach (float y in new[] { 28f, 72f }) Jewel(bow, 76, y, 5, gem);
        var feather = look.Material(WhiteFeather);
        var arrow = Arrows.Fletched(Palette.Wood, look.Trim, feather);
        // Bow and arrow are separate figures drawn in the same upright coordinates; both need the
        // same turn, or the arrow would leave the string.
        return [bow.Turn(BowTurn), arrow.Turn(BowTurn)];

        static SKPath LimbCentre()
        {
            // Follows the middle of the limb: at the belly x = 78 lies halfway between the edges
            // at 69 and 87. Reshape it together with the limb, or the glowing line drifts off the
            // wood.
            var centre = new SKPath();
            centre.MoveTo(42, 6);
            centre.CubicTo(63, 11, 78, 29, 78, 50);
            centre.CubicTo(78, 71, 63, 89, 42, 94);
            return centre;
        }
    }

    /// <summary>A metal recurve bow whose limbs carry hawk wings, a watching eye set at the grip.</summary>
    public static IEnumerable<Figure> HawkBow(EquipmentLook look)
    {
        var bow = new Figure();
        Bowstring(bow, Shapes.Segment(50, 14, 50, 86));
        var feather = look.Material(HawkFeather);
        (float X, float Y, float Angle, float Length)[] wing = look.Ornate
            ? [(51, 19, -78, 28), (55, 27, -68, 33), (61, 32, -58, 34), (68, 36, -48, 31), (74, 41, -38, 26)]
            : [(54, 26, -70, 31), (61, 32, -60, 33), (68, 36, -50, 30), (74, 41, -40, 25)];
        // The table describes the upper wing; the lower one is its mirror image about y = 50. An
        // entry (54, 26) at -70° becomes (54, 74) at 70°.
        foreach (int side in new[] { -1, 1 })
            foreach (var (x, y, angle, length) in wing)
            {
                var anchor = new SKPoint(x, side < 0 ? y : 100 - y);
                float a = side < 0 ? angle : -angle;
                // The quill line starts at the feather's root and stops at three quarters of its
                // length, so a feather 31 long gets a line of 23.25 that ends short of the tip.
                bow.Body(Feather(anchor, a, length, 8.5f), feather)
                   .Line(Shapes.Segment(anchor.X, anchor.Y, anchor.X + Cos(a) * length * 0.75f, anchor.Y + Sin(a) * length * 0.75f), feather.Dark, 1.5f);
            }
        // One centre line serves twice: thickened to 9 it becomes the limb, and from quality 4 it
        // is stroked again as the rune glow, so the two cannot drift apart. The limb comes after
        // the feathers to hide their roots.
        var centre = new SKPath();
        centre.MoveTo(60, 4);
        centre.QuadTo(46, 7, 49, 20);
        centre.CubicTo(52, 34, 77, 36, 77, 50);
        centre.CubicTo(77, 64, 52, 66, 49, 80);
        centre.QuadTo(46, 93, 60, 96);
        if (look.Ornate) TipBlades(bow, look, (60, 4), (60, 96));
        bow.Body(Shapes.Thick(centre, 9), look.Trim, Finish.Shiny);
        if (look.Runed) bow.Line(centre, look.RuneGlow, 2);
        bow.Body(Shapes.Circle(77, 50, 11), Leather, Finish.Shiny);
        Eye(bow, 77, 50, look.Stone(Amber));
        return [bow.Turn(BowTurn)];
    }

    /// <summary>A belted cloth tunic with short sleeves.</summary>
    public static IEnumerable<Figure> Tunic(EquipmentLook look)
    {
        var cloth = look.Material(Linen);
        // Quality 2 already has a trim of its own, but the collar and hem keep a darker shade of
        // the cloth until quality 3.
        var band = look.Quality >= 3 ? look.Trim : Tone.Of(cloth.Dark).WithInk(cloth.Ink);
        var tunic = new Figure()
            .Body(Shapes.Rounded(Shapes.Polygon((37, 11), (63, 11), (80, 16), (95, 38), (83, 50), (73, 42), (74, 62), (81, 90),
                (50, 95), (19, 90), (26, 62), (27, 42), (17, 50), (5, 38), (20, 16)), 4), cloth, Finish.Shiny)
            .Fill(Shapes.Polygon((40, 11), (50, 29), (60, 11)), cloth.Ink.WithAlpha(200))
            .Body(Shapes.Thick(Polyline((37, 11), (50, 31), (63, 11)), 5), band)
            .Line(Polyline((22, 86.5f), (50, 91), (78, 86.5f)), band.Base, 3.5f)
            .Line(Shapes.Segment(37, 69, 34, 87), cloth.Dark, 2)
            .Line(Shapes.Segment(63, 69, 66, 87), cloth.Dark, 2);
        if (look.Runed) tunic.Fill(Shapes.Star(50, 43, 9, 4, 5, 1), look.RuneGlow);
        if (look.Ornate)
            foreach (float x in new[] { 24f, 76f }) tunic.Body(Shapes.Ellipse(x, 19, 11, 7.5f), look.Trim, Finish.Shiny);
        // The buckle spans x 43.5 to 56.5 and y 54.5 to 68.5, so its centre is (50, 61.5), where
        // the jewel goes; move the two together.
        tunic.Body(Shapes.RoundRect(25.5f, 57, 49, 9, 3), Leather)
             .Body(Shapes.RoundRect(43.5f, 54.5f, 13, 14, 3), look.Trim, Finish.Shiny);
        if (look.Gem is { } gem) Jewel(tunic, 50, 61.5f, 3.5f, gem);
        return [tunic];
    }

    /// <summary>A steel breastplate with pauldrons and a skirt of plates.</summary>
    public static IEnumerable<Figure> Plate(EquipmentLook look)
    {
        var metal = look.Material(Palette.Iron);
        // The skirt is layered upward: the lowest plate first, the next overlapping it between y
        // 79 and 81, and the breastplate last, reaching down to 73 over the upper plate's edge at
        // 70.
        var plate = new Figure()
            .Body(Shapes.RoundRect(37, 9, 26, 12, 4), metal)
            .Body(Shapes.RoundRect(30, 79, 40, 10, 3), metal)
            .Body(Shapes.RoundRect(27, 70, 46, 11, 3), metal)
            .Body(Shapes.Rounded(Shapes.Polygon((28, 21), (41, 15), (50, 23), (59, 15), (72, 21), (75, 47), (70, 73), (30, 73), (25, 47)), 6), metal, Finish.Shiny)
            .Line(Shapes.Segment(50, 28, 50, 69), metal.Dark, 2.5f)
            .Line(Curve((31, 44), (50, 58), (69, 44)), metal.Dark, 2);
        if (look.Gem is { } gem) Jewel(plate, 50, 39, 6, gem);
        foreach (int side in new[] { -1, 1 })
        {
            // Shoulder centres fall at x = 23 and x = 77. Multiplying offsets and turn angles by
            // side mirrors the rest, so a positive offset points away from the body on both sides.
            float x = 50 + side * 27;
            // The spike's base lies inside the shoulder cap, which is added later and covers it;
            // the tip ends at (9, 4) or (91, 4).
            if (look.Ornate)
                plate.Body(Shapes.Rounded(Shapes.Polygon((x - side * 2, 22), (x + side * 14, 4), (x + side * 11, 24)), 1.5f), look.Trim, Finish.Shiny);
            plate.Body(Shapes.Turned(Shapes.Ellipse(x + side * 2, 38, 12, 7.5f), side * 28, x, 38), metal)
                 .Body(Shapes.Turned(Shapes.Ellipse(x, 29, 15, 11), side * 28, x, 29), metal, Finish.Shiny)
                 .Line(Shapes.Turned(Curve((x - 13, 31), (x, 38), (x + 13, 31)), side * 28, x, 29), metal.Dark, 2);
            if (look.Runed) Rune(plate, x, 27, 5, look.RuneGlow);
        }
        return [plate];
    }

    /// <summary>A pendant holding a glass orb with a flame inside, under a crown of flame-shaped prongs.</summary>
    public static IEnumerable<Figure> EmberOrb(EquipmentLook look)
    {
        var setting = look.Material(Palette.Iron);
        var pendant = new Figure();
        Chain(pendant, look);
        if (look.Ornate) Wings(pendant, look);
        // The ring has radius 32 against the orb's 27, which leaves a gap of about 4 around the
        // glass.
        if (look.Runed) pendant.Line(Shapes.Circle(50, 64, 32), look.RuneGlow, 2.2f);
        // The orb and its flames use fixed colours, so quality shows in the setting, chain, jewel
        // and extras rather than in the fire.
        pendant.Body(Shapes.Circle(50, 64, 27), Ember, Finish.Shiny)
            .Fill(Shapes.Drop(50, 73, 12, 33), Palette.Rgb(0xFFD23A, 235))
            .Fill(Shapes.Drop(50, 75, 6.5f, 19), Palette.Rgb(0xFFF6C8))
            .Body(Shapes.Rounded(Shapes.Polygon((31, 46), (35, 31), (43, 39), (50, 28), (57, 39), (65, 31), (69, 46), (50, 41)), 1.5f), setting, Finish.Shiny)
            .Body(Shapes.Rounded(Shapes.Polygon((42, 88), (58, 88), (50, 98)), 1.5f), setting);
        if (look.Gem is { } gem) Jewel(pendant, 50, 40, 3.8f, gem);
        return [pendant];
    }

    /// <summary>A pendant clamping a rough stone whose cracks glow once a quality brings a gem.</summary>
    public static IEnumerable<Figure> RockOrb(EquipmentLook look)
    {
        var setting = look.Material(Palette.Iron);
        var pendant = new Figure();
        Chain(pendant, look);
        if (look.Ornate) Wings(pendant, look);
        if (look.Runed) pendant.Line(Shapes.Circle(50, 65, 33), look.RuneGlow, 2.2f);
        (float Angle, float Radius)[] corners = [(0, 28), (40, 26), (80, 29), (125, 27), (165, 29), (205, 25), (250, 29), (295, 26), (330, 28)];
        // Corners are given as angle and distance from (50, 65), with angles running clockwise on
        // screen. The entry (40, 26) lands at about (69.9, 81.7); the uneven distances, 25 to 29,
        // make the stone look rough.
        var stone = Shapes.Rounded(Shapes.Polygon(corners.Select(c => (50 + Cos(c.Angle) * c.Radius, 65 + Sin(c.Angle) * c.Radius)).ToArray()), 4);
        var cracks = new SKPath();
        cracks.MoveTo(36, 52); cracks.LineTo(46, 63); cracks.LineTo(41, 77);
        cracks.MoveTo(46, 63); cracks.LineTo(60, 65); cracks.LineTo(65, 80);
        cracks.MoveTo(60, 65); cracks.LineTo(67, 53);
        pendant.Body(stone, Bedrock, Finish.Shiny);
        // The glow is a wide dark stroke under a narrow light one. The path is copied for the
        // first stroke, so each Line call receives its own SKPath.
        if (look.Gem is { } glow) pendant.Line(new SKPath(cracks), glow.Dark, 5).Line(cracks, glow.Light, 2.5f);
        else pendant.Line(cracks, Bedrock.Ink.WithAlpha(200), 2.6f);
        // The clamps straddle the stone's sides, covering x 16.5 to 25.5 and 74.5 to 83.5, so they
        // must be added after the stone.
        foreach (int side in new[] { -1, 1 })
            pendant.Body(Shapes.RoundRect(50 + side * 29 - 4.5f, 57, 9, 17, 3), setting, Finish.Shiny);
        pendant.Body(Shapes.Rounded(Shapes.Polygon((35, 32), (65, 32), (60, 45), (40, 45)), 2), setting, Finish.Shiny)
            .Body(Shapes.Rounded(Shapes.Polygon((42, 90), (58, 90), (50, 98)), 1.5f), setting);
        if (look.Gem is { } gem) Jewel(pendant, 50, 38.5f, 3.8f, gem);
        return [pendant];
    }

    /// <summary>A ring crowned by a pointed stone between two spikes.</summary>
    public static IEnumerable<Figure> MightRing(EquipmentLook look)
    {
        var metal = look.Material(Palette.Iron);
        var ring = new Figure();
        Band(ring, metal, look);
        foreach (int side in new[] { -1, 1 })
            ring.Body(Shapes.Rounded(Shapes.Polygon((50 + side * 13, 40), (50 + side * 31, 20), (50 + side * 21, 44)), 1.5f), look.Trim, Finish.Shiny);
        var stone = look.Stone(Garnet);
        // The seat comes first and the pointed stone stands on it. The two translucent triangles
        // are facets, a light one at the upper left and a dark one at the lower right, set in from
        // the edge so the stone's own rim stays visible.
        ring.Body(Shapes.Rounded(Shapes.Polygon((36, 45), (41, 37), (59, 37), (64, 45), (50, 52)), 2), metal)
            .Body(Shapes.Rounded(Shapes.Polygon((50, 5), (65, 25), (50, 45), (35, 25)), 1.5f), stone, Finish.Shiny)
            .Fill(Shapes.Polygon((50, 9), (50, 25), (38.5f, 25)), stone.Light.WithAlpha(200))
            .Fill(Shapes.Polygon((50, 25), (61.5f, 25), (50, 41)), stone.Dark.WithAlpha(200));
        return [ring];
    }

    /// <summary>A ring bearing a small shield with a stone boss.</summary>
    public static IEnumerable<Figure> WardRing(EquipmentLook look)
    {
        var metal = look.Material(Palette.Iron);
        var ring = new Figure();
        Band(ring, metal, look);
        // The shield is drawn twice, in trim and then in metal 6 smaller at the sides and top and
        // 7 at the bottom; what remains of the first forms the rim.
        ring.Body(Shapes.Rounded(Shapes.Polygon((37, 45), (63, 45), (57, 52), (43, 52)), 2), metal)
            .Body(Shapes.Shield(new SKRect(31, 6, 69, 50)), look.Trim, Finish.Shiny)
            .Body(Shapes.Shield(new SKRect(37, 12, 63, 43)), metal)
            .Line(Shapes.Segment(50, 14, 50, 40), metal.Dark, 2);
        Jewel(ring, 50, 25, 6, look.Stone(Palette.Steel));
        return [ring];
    }

    /// <summary>
    /// The dark stroke is 4.4 wide and the light one 2, which leaves an outline of 1.2 on either
    /// side of the string.
    /// </summary>
    private static void Bowstring(Figure bow, SKPath path) =>
        bow.Line(path, Palette.Ink, 4.4f).Line(new SKPath(path), Gut, 2);

    // The leather wrap at the belly of the longbow, where the arrow rests.
    private static void Grip(Figure bow, EquipmentLook look)
    {
        // The wrap spans x 68.5 to 87.5, slightly more than the limb, and so hides the rune line
        // beneath it. From quality 4 the middle binding glows instead, carrying the light across
        // the leather.
        bow.Body(Shapes.RoundRect(68.5f, 38, 19, 24, 6), Leather);
        foreach (float y in new[] { 44f, 50f, 56f }) bow.Line(Shapes.Segment(70, y, 86, y), y == 50 && look.Runed ? look.RuneGlow : Leather.Dark, 1.6f);
    }

    // Little blades that golden and crimson bows carry beyond their tips.
    private static void TipBlades(Figure bow, EquipmentLook look, params (float X, float Y)[] tips)
    {
        foreach (var (x, y) in tips)
        {
            // Tips above the middle of the bow point up, the others down. The tip (37, 4) gives
            // the corners (31, 4), (41, -9) and (43, 6), so a blade reaches outside the 0 to 100
            // box.
            float away = y < 50 ? -1 : 1;
            bow.Body(Shapes.Rounded(Shapes.Polygon((x - 6, y), (x + 4, y + away * 13), (x + 6, y - away * 2)), 1.5f), look.Trim, Finish.Shiny);
        }
    }

    private static SKPath Feather(SKPoint anchor, float angle, float length, float width)
    {
        // The leaf is shaped along the x axis with its root at the origin, then rotated and only
        // then moved to the anchor. In the reverse order it would swing around the corner of the
        // design box. An angle of -90 points up.
        var leaf = new SKPath();
        leaf.MoveTo(0, 0);
        leaf.CubicTo(length * 0.2f, -width * 0.9f, length * 0.95f, -width * 0.95f, length, 0);
        leaf.CubicTo(length * 0.9f, width * 0.55f, length * 0.3f, width * 0.6f, 0, 0);
        leaf.Close();
        leaf.Transform(SKMatrix.CreateRotationDegrees(angle).PostConcat(SKMatrix.CreateTranslation(anchor.X, anchor.Y)));
        return leaf;
    }

    private static void Eye(Figure figure, float cx, float cy, Tone iris)
    {
        var almond = new SKPath();
        // A quadratic curve passes halfway to its control point, so control points 9 away give
        // lids 4.5 from the centre, just enough for the iris of radius 3.8.
        almond.MoveTo(cx - 9, cy);
        almond.QuadTo(cx, cy - 9, cx + 9, cy);
        almond.QuadTo(cx, cy + 9, cx - 9, cy);
        almond.Close();
        figure.Body(almond, Palette.Cream, Finish.Shade)
              .Body(Shapes.Circle(cx, cy, 3.8f), iris, Finish.None)
              .Fill(Shapes.Circle(cx, cy, 1.7f), Palette.Ink)
              .Fill(Shapes.Circle(cx - 1.3f, cy - 1.5f, 0.9f), Palette.White);
    }

    // A chain hanging from both upper corners to the bail above the pendant.
    private static void Chain(Figure pendant, EquipmentLook look)
    {
        var chain = new SKPath();
        chain.MoveTo(20, 2);
        chain.CubicTo(20, 16, 36, 23, 50, 24);
        chain.CubicTo(64, 23, 80, 16, 80, 2);
        pendant.Line(chain, look.Trim.Ink, 5.5f).Line(new SKPath(chain), look.Trim.Light, 2.6f);
        // The bail is a disc with its centre cut out, placed over the chain's lowest point at (50,
        // 24) to hide where the two halves meet.
        using var bail = Shapes.Circle(50, 26, 5.5f);
        using var eye = Shapes.Circle(50, 26, 2.6f);
        pendant.Body(Shapes.Minus(bail, eye), look.Trim, Finish.Highlight);
    }

    // Swept wings beside a pendant: the flourish of golden and crimson pieces.
    private static void Wings(Figure pendant, EquipmentLook look)
    {
        foreach (int side in new[] { -1, 1 })
            for (int i = 0; i < 3; i++)
            {
                var anchor = new SKPoint(50 + side * 24, 56 + i * 7);
                // The left angles are 180 minus the right ones: -35, -10 and 15 on the right
                // become 215, 190 and 165. The anchors lie within the orb or stone, so callers add
                // the wings before it.
                float angle = side < 0 ? 180 + 35 - i * 25 : -35 + i * 25;
                pendant.Body(Feather(anchor, angle, 24 - i * 4, 7.5f), look.Trim, Finish.Shiny);
            }
    }

    private static void Band(Figure ring, Tone metal, EquipmentLook look)
    {
        // The hole sits 4 lower than the outer ellipse, which makes the band 18 thick at the top,
        // under the setting, and 10 at the bottom.
        ring.Body(Shapes.Minus(Shapes.Ellipse(50, 67, 34, 29), Shapes.Ellipse(50, 71, 20, 15)), metal, Finish.Shiny);
        // This ellipse runs midway between the band's edges: y 47 at the top, 91 at the bottom and
        // 27 to either side, where the side jewels also sit.
        if (look.Runed) ring.Line(Shapes.Ellipse(50, 69, 27, 22), look.RuneGlow, 2);
        if (look.Ornate && look.Gem is { } gem)
            foreach (float x in new[] { 23f, 77f }) Jewel(ring, x, 72, 4, gem);
    }

    /// <summary>
    /// The highlight scales with the radius and sits up and to the left: for radius 6 it is a dot
    /// of 1.8, moved by 1.8 and 2.1.
    /// </summary>
    private static void Jewel(Figure figure, float cx, float cy, float radius, Tone tone) =>
        figure.Body(Shapes.Regular(cx, cy, radius, 6), tone, Finish.Shiny)
              .Fill(Shapes.Circle(cx - radius * 0.3f, cy - radius * 0.35f, radius * 0.3f), Palette.White.WithAlpha(230));

    // A branched rune mark: a stroke with two arms.
    private static void Rune(Figure figure, float cx, float cy, float size, SKColor glow)
    {
        var mark = new SKPath();
        mark.MoveTo(cx, cy - size);
        mark.LineTo(cx, cy + size);
        // A second MoveTo keeps the arms apart from the upright stroke. At size 5 they start 3.5
        // aside and 2.5 up, and meet 0.5 below the centre.
        mark.MoveTo(cx - size * 0.7f, cy - size * 0.5f);
        mark.LineTo(cx, cy + size * 0.1f);
        mark.LineTo(cx + size * 0.7f, cy - size * 0.5f);
        figure.Line(mark, glow, 2);
    }

    private static SKPath Polyline(params (float X, float Y)[] points)
    {
        // Needs at least one point, as an empty list fails on points[0]. The path is left open.
        var path = new SKPath();
        path.MoveTo(points[0].X, points[0].Y);
        foreach (var (x, y) in points.Skip(1)) path.LineTo(x, y);
        return path;
    }

    private static SKPath Curve((float X, float Y) from, (float X, float Y) control, (float X, float Y) to)
    {
        var path = new SKPath();
        path.MoveTo(from.X, from.Y);
        path.QuadTo(control.X, control.Y, to.X, to.Y);
        return path;
    }

    /// <summary>
    /// Takes degrees, the unit used for angles throughout the class; as y grows downward, Sin(-90)
    /// = -1 means up.
    /// </summary>
    private static float Cos(float degrees) => MathF.Cos(degrees * MathF.PI / 180);

    private static float Sin(float degrees) => MathF.Sin(degrees * MathF.PI / 180);
}
